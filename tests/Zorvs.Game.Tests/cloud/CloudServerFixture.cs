using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Zorvs.Game.Tests.Core;
using Zorvs.Server;
using Zorvs.Server.Admin;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>Our real server, in process on a free loopback port, with its data in a temporary folder and a clock the tests set.</summary>
public sealed class CloudServerFixture : IAsyncLifetime
{
    private readonly TempFolder data = new();
    private WebApplication? app;

    /// <summary>The server's clock.</summary>
    public SettableClock Clock { get; } = new(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero));

    /// <summary>The server's base address.</summary>
    public Uri Url { get; private set; } = null!;

    /// <summary>Where the reset mails are written.</summary>
    public string MailFolder => Path.Combine(data.Path, "mail");

    private string Database => "Data Source=" + Path.Combine(data.Path, "cloud.db");

    public async Task InitializeAsync()
    {
        app = ServerApp.Build(
            ["--urls", "http://127.0.0.1:0", "--DataFolder=" + data.Path, "--Database=" + Database, "--PasswordIterations=1000"],
            builder => builder.Services.AddSingleton<TimeProvider>(Clock));
        await app.StartAsync();
        Url = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
    }

    /// <summary>Writes a record as the operator does, read-only ones included.</summary>
    public async Task SetAsync(string path, string json)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        int code = await AdminCommand.RunAsync(["admin", "set", path, json, "--Database=" + Database], output, error);
        Assert.True(code == 0, error.ToString());
    }

    /// <summary>Creates an account straight on the server; its id and a session token.</summary>
    public async Task<(string Uid, string Token)> SignUpAsync(string email, string password = "secret1")
    {
        using var client = new HttpClient { BaseAddress = Url };
        using var answer = await client.PostAsJsonAsync("/auth/signup", new { email, password });
        answer.EnsureSuccessStatusCode();
        var body = await answer.Content.ReadFromJsonAsync<JsonObject>();
        return (body!["uid"]!.GetValue<string>(), body["token"]!.GetValue<string>());
    }

    /// <summary>Signs in to an existing account; a new session token.</summary>
    public async Task<string> SignInAsync(string email, string password = "secret1")
    {
        using var client = new HttpClient { BaseAddress = Url };
        using var answer = await client.PostAsJsonAsync("/auth/signin", new { email, password });
        answer.EnsureSuccessStatusCode();
        return (await answer.Content.ReadFromJsonAsync<JsonObject>())!["token"]!.GetValue<string>();
    }

    /// <summary>Sends one database request as the session <paramref name="token"/>; the answer's body.</summary>
    public async Task<string> DbAsync(HttpMethod method, string path, string token, string? json = null)
    {
        using var client = new HttpClient { BaseAddress = Url };
        using var request = new HttpRequestMessage(method, "/db/" + path);
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (json is not null)
        {
            request.Content = new StringContent(json, System.Text.Encoding.UTF8, "application/json");
        }

        using var answer = await client.SendAsync(request);
        answer.EnsureSuccessStatusCode();
        return await answer.Content.ReadAsStringAsync();
    }

    /// <summary>Sends one request outside the database as the session <paramref name="token"/>; the answer's body.</summary>
    public async Task<string> GamesAsync(HttpMethod method, string path, string token)
    {
        using var client = new HttpClient { BaseAddress = Url };
        using var request = new HttpRequestMessage(method, path);
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var answer = await client.SendAsync(request);
        answer.EnsureSuccessStatusCode();
        return await answer.Content.ReadAsStringAsync();
    }

    public async Task DisposeAsync()
    {
        if (app is not null)
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }

        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        data.Dispose();
    }
}
