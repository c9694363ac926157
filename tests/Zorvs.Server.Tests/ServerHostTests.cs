using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvs.Server.Endpoints;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class ServerHostTests
{
    private sealed class ListLogger(List<(string, LogLevel)> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        public bool IsEnabled(LogLevel logLevel) => true;
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            lock (lines)
                lines.Add((formatter(state, exception), logLevel));
        }
        public void Dispose() { }
    }

    [Theory]
    [InlineData("evil.example", 400)]
    [InlineData("localhost", 200)]
    [InlineData("127.0.0.1", 200)]
    public async Task Only_the_loopback_host_names_are_answered_by_default(string host, int status)
    {
        await using var server = await TestServer.StartAsync();
        using var request = new HttpRequestMessage(HttpMethod.Get, "/time.php");
        request.Headers.Host = host;
        Assert.Equal(status, (int)(await server.Client.SendAsync(request)).StatusCode);
    }

    [Fact]
    public async Task The_identity_proof_holds_for_the_servers_key_file_and_port()
    {
        await using var server = await TestServer.StartAsync();
        var key = IdentityKey.Read(ServerSettings.IdentityKeyFileIn(server.DataFolder))!;

        var plain = await server.Client.GetFromJsonAsync<JsonElement>("/identity");
        var proved = await server.Client.GetFromJsonAsync<JsonElement>("/identity?challenge=abc123");

        Assert.Equal("zorvs-cloud", plain.GetProperty("service").GetString());
        Assert.Equal(1, plain.GetProperty("version").GetInt32());
        Assert.Equal(IdentityKey.Proof(key, "abc123", server.Address.Port), proved.GetProperty("proof").GetString());
        Assert.NotEqual(IdentityKey.Proof(key, "abc123", server.Address.Port + 1), proved.GetProperty("proof").GetString());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(ServerSettings.IdentityKeyFileIn(server.DataFolder)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public async Task Requests_log_nothing_below_warnings_unless_one_line_each_is_asked_for(bool logRequests, int infoLines)
    {
        var lines = new List<(string Text, LogLevel Level)>();
        string folder = Path.Combine(Path.GetTempPath(), $"zorvs-server-{Guid.NewGuid():N}");
        var app = ServerApp.Build(["--urls", "http://127.0.0.1:0", $"--DataFolder={folder}", $"--LogRequests={logRequests}"],
            builder => builder.Logging.AddProvider(new ListLogger(lines)));
        await app.StartAsync();
        try
        {
            using var client = new HttpClient { BaseAddress = new Uri(app.Urls.First()) };
            await client.GetStringAsync("/time.php");
            await client.GetStringAsync("/identity");
            await client.GetAsync("/db/x");
        }
        finally
        {
            await app.StopAsync();
            await app.DisposeAsync();
            Directory.Delete(folder, recursive: true);
        }
        Assert.Equal(infoLines, lines.Count(line => line.Level < LogLevel.Warning));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Two_instances_on_one_database_share_sessions_and_records(string engine)
    {
        await using var first = await TestServer.StartAsync(engine);
        await using var second = await TestServer.StartAsync(engine, database: first.Database);
        var player = await first.SignUpAsync();
        await player.Client.SendAsync(HttpMethod.Put, $"/db/basicInfo/{player.Uid}", """{"saveCnt":1}""");

        using var elsewhere = second.Authorized(player.Token);
        Json.Equal("""{"saveCnt":1}""", await elsewhere.SendAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}"));
        await elsewhere.SendAsync(HttpMethod.Post, "/auth/signout");
        Assert.Equal(401, await player.Client.StatusAsync(HttpMethod.Get, "/auth/me"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Two_instances_writing_one_player_at_once_both_land(string engine)
    {
        await using var first = await TestServer.StartAsync(engine);
        await using var second = await TestServer.StartAsync(engine, database: first.Database);
        var player = await first.SignUpAsync();
        using var elsewhere = second.Authorized(player.Token);
        string path = $"/db/basicInfo/{player.Uid}";

        var writes = Enumerable.Range(0, 24).SelectMany(i => new[] { player.Client, elsewhere }.Select((client, side) =>
            client.SendAsync(HttpMethod.Patch, path, $$$"""{"saveCnt":{".sv":{"increment":1}},"k{{{side}}}_{{{i}}}":{{{i}}}}""")));
        await Task.WhenAll(writes);

        using var stored = JsonDocument.Parse(await player.Client.SendAsync(HttpMethod.Get, path));
        Assert.Equal(48, stored.RootElement.GetProperty("saveCnt").GetInt64());
        Assert.Equal(49, stored.RootElement.EnumerateObject().Count());
    }
}
