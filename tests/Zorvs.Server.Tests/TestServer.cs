using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Zorvs.Server.Storage;

using Zorvs.Server.Testing;

namespace Zorvs.Server.Tests;

/// <summary>The real server, in process, on a free loopback port, with its own data folder and database.</summary>
public sealed class TestServer : IAsyncDisposable
{
    /// <summary>The engines every database test runs against.</summary>
    public static TheoryData<string> Engines => new() { "sqlite", "postgresql" };

    private readonly WebApplication app;

    private TestServer(WebApplication app, Uri address, string dataFolder, string database)
    {
        this.app = app;
        Address = address;
        DataFolder = dataFolder;
        Database = database;
        Client = new HttpClient { BaseAddress = address };
    }

    /// <summary>The server's address.</summary>
    public Uri Address { get; }

    /// <summary>A client without a token.</summary>
    public HttpClient Client { get; }

    /// <summary>The server's data folder (mail, identity key, SQLite file).</summary>
    public string DataFolder { get; }

    /// <summary>The connection string of its database.</summary>
    public string Database { get; }

    /// <summary>The server's store, for looking at what it keeps.</summary>
    public IStoreEngine Store => app.Services.GetRequiredService<IStoreEngine>();

    /// <summary>One of the server's services, for holding its state still.</summary>
    public T Service<T>() where T : notnull => app.Services.GetRequiredService<T>();

    /// <summary>
    /// Starts a server on <paramref name="engine"/> ("sqlite" or "postgresql"; skips the test when PostgreSQL is
    /// not installed). <paramref name="database"/> shares another server's database.
    /// </summary>
    public static Task<TestServer> StartAsync(string engine = "sqlite", TimeProvider? clock = null, string? database = null, params string[] settings) =>
        StartAsync(engine, builder =>
        {
            if (clock is not null)
                builder.Services.AddSingleton(clock);
        }, database, settings);

    /// <summary>The same with <paramref name="configure"/> changing the server's services before it is built.</summary>
    public static async Task<TestServer> StartAsync(string engine, Action<WebApplicationBuilder> configure, string? database = null, params string[] settings)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"zorvs-server-{Guid.NewGuid():N}");
        database ??= engine switch
        {
            "sqlite" => $"Data Source={Path.Combine(folder, "cloud.db")}",
            _ => Postgres().NewDatabase(),
        };
        var app = ServerApp.Build(["--urls", "http://127.0.0.1:0", $"--DataFolder={folder}", $"--Database={database}", "--PasswordIterations=1000", .. settings], configure);
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new TestServer(app, new Uri(address), folder, database);
    }

    /// <summary>Signs up a new account; returns its uid and a client that carries its token.</summary>
    public async Task<(string Uid, string Token, HttpClient Client)> SignUpAsync(string? email = null)
    {
        email ??= $"player{Guid.NewGuid():N}@example.com";
        var response = await Client.PostAsJsonAsync("/auth/signup", new { email, password = "secret1" });
        response.EnsureSuccessStatusCode();
        var body = await response.Content.ReadFromJsonAsync<JsonElement>();
        string token = body.GetProperty("token").GetString()!;
        return (body.GetProperty("uid").GetString()!, token, Authorized(token));
    }

    /// <summary>A client whose connections come from <paramref name="localAddress"/>, another loopback address such as "127.0.0.2".</summary>
    public HttpClient ClientFrom(string localAddress) => LoopbackClient.From(Address, localAddress);

    /// <summary>A client that sends <paramref name="token"/>.</summary>
    public HttpClient Authorized(string token)
    {
        var client = new HttpClient { BaseAddress = Address };
        client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return client;
    }

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static PostgresServer Postgres()
    {
        var (server, reason) = PostgresServer.Shared;
        Skip.If(server is null, reason);
        return server!;
    }
}
