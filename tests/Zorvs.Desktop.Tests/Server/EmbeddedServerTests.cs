/*
 * Checks when the game starts a server of its own and when it does not. StartIfNeeded gives null
 * if the address is on another machine, if a server with the same data folder already answers
 * there, or if none could be started; otherwise it returns a running server, on the address asked
 * for or, when something else holds that port, on another one. BackgroundServer starts nothing
 * until Start is called and holds back requests made through its Handler. Each test has folders of
 * its own, which Dispose removes.
 */
using System.Net.Http.Json;
using System.Net;
using System.Net.Sockets;
using Zorvs.Desktop.Server;
using Zorvs.Engine.Diagnostics;
using Zorvs.Server;

namespace Zorvs.Desktop.Tests.Server;

public sealed class EmbeddedServerTests : IDisposable
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), $"zorvs-embedded-{Guid.NewGuid():N}");
    private readonly string otherUsersFolder = Path.Combine(Path.GetTempPath(), $"zorvs-embedded-{Guid.NewGuid():N}");

    [Fact]
    public async Task A_silent_loopback_address_gets_an_embedded_server_there_and_it_is_then_recognised_as_ours()
    {
        var url = new Uri($"http://127.0.0.1:{LoopbackPort.Free()}");
        using var server = EmbeddedServer.StartIfNeeded(url, dataFolder, new EngineLog());

        Assert.NotNull(server);
        Assert.Equal(url, server.Url);
        using var client = new HttpClient();
        Assert.Matches("^[0-9]{14}$", await client.GetStringAsync(new Uri(url, "/time.php")));
        // The same data folder is passed again, so the server above is found to be ours and no
        // second one starts.
        Assert.Null(EmbeddedServer.StartIfNeeded(url, dataFolder, new EngineLog()));
    }

    [Fact]
    public async Task A_server_of_another_user_on_the_configured_port_is_not_used_and_ours_starts_on_a_free_port()
    {
        var url = new Uri($"http://127.0.0.1:{LoopbackPort.Free()}");
        // The different data folder is what makes this server another user's.
        using var othersServer = EmbeddedServer.StartIfNeeded(url, otherUsersFolder, new EngineLog());
        var log = new EngineLog();

        using var ours = EmbeddedServer.StartIfNeeded(url, dataFolder, log);

        Assert.NotNull(ours);
        Assert.NotEqual(url.Port, ours.Url.Port);
        Assert.True(ours.Url.IsLoopback);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);
        // The server that moved to a free port is recognised in its turn when asked for at its new
        // address.
        Assert.Null(EmbeddedServer.StartIfNeeded(ours.Url, dataFolder, new EngineLog()));
        using var client = new HttpClient();
        Assert.Matches("^[0-9]{14}$", await client.GetStringAsync(new Uri(ours.Url, "/time.php")));
    }

    [Fact]
    public async Task Something_that_is_not_our_server_on_the_configured_port_is_not_used()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}");
        // Started before StartIfNeeded, so that whatever asks this port gets an answer.
        var accepting = AnswerGarbageAsync(listener);

        using var ours = EmbeddedServer.StartIfNeeded(url, dataFolder, new EngineLog());

        Assert.NotNull(ours);
        Assert.NotEqual(url.Port, ours.Url.Port);
        // Has to come before the await: stopping the listener makes the pending accept throw,
        // which ends the answering loop.
        listener.Stop();
        await accepting;
    }

    [Fact]
    public async Task A_player_of_the_embedded_server_is_mailed_a_reset_link_that_opens_its_form()
    {
        using var server = EmbeddedServer.StartIfNeeded(LoopbackPort.FreeAddress(), dataFolder, new EngineLog());
        using var client = new HttpClient { BaseAddress = server!.Url };
        var account = new { email = "player@example.com", password = "secret1" };
        (await client.PostAsJsonAsync("/auth/signup", account)).EnsureSuccessStatusCode();

        Assert.Equal(202, (int)(await client.PostAsJsonAsync("/auth/reset", new { account.email })).StatusCode);

        // Single fails both when no mail was written and when the one request produced several.
        string mail = await File.ReadAllTextAsync(Assert.Single(Directory.GetFiles(Path.Combine(dataFolder, "mail"), "*.eml")));
        string link = System.Text.RegularExpressions.Regex.Match(mail, @"http://\S+/auth/reset/confirm\?code=\S+").Value;
        // The link has to lead back to the host and port this server really runs on.
        Assert.StartsWith(server.Url.GetLeftPart(UriPartial.Authority), link);
        Assert.Contains("type=\"password\"", await client.GetStringAsync(new Uri(link)));
    }

    [Fact]
    public void An_embedded_server_that_cannot_open_its_database_starts_none_and_says_so_in_one_line_for_each_address_tried()
    {
        Directory.CreateDirectory(dataFolder);
        // Plain text in place of the SQLite file makes opening it fail with the message matched
        // below.
        File.WriteAllText(Path.Combine(dataFolder, "cloud.db"), "not a database");
        var log = new EngineLog();

        Assert.Null(EmbeddedServer.StartIfNeeded(LoopbackPort.FreeAddress(), dataFolder, log));

        var warnings = log.Entries.Where(e => e.Level == LogLevel.Warning).ToList();
        // Assert.All passes on an empty list, so without this line a start that failed silently
        // would go unnoticed.
        Assert.NotEmpty(warnings);
        // Neither the dot nor the last class matches a line break, so an error text running over
        // several lines fails.
        Assert.All(warnings, warning => Assert.Matches("^The embedded server could not start on http://127.0.0.1:[0-9]+: .*file is not a database[^\n]*$", warning.Text));
    }

    /// <summary>
    /// The .invalid domain is reserved and never resolves, so the null cannot come from a server
    /// found there.
    /// </summary>
    [Fact]
    public void A_server_elsewhere_is_never_replaced() =>
        Assert.Null(EmbeddedServer.StartIfNeeded(new Uri("https://zorvs.invalid"), dataFolder, new EngineLog()));

    [Fact]
    public async Task The_background_server_starts_only_when_asked_and_a_request_made_before_waits_for_it()
    {
        var url = new Uri($"http://127.0.0.1:{LoopbackPort.Free()}");
        var server = new BackgroundServer(url, named: false, dataFolder, new Zorvs.ServerReach(), new EngineLog());
        // The handler belongs to the background server, so the client must not dispose it.
        using var client = new HttpClient(server.Handler, disposeHandler: false);

        var asking = client.GetStringAsync(new Uri(url, "/time.php"));
        Assert.False(asking.IsCompleted);
        // Starting the server creates its data folder, so a missing folder shows that it has not
        // started.
        Assert.False(Directory.Exists(dataFolder), "the server started before it was asked to");
        server.Start();

        Assert.Matches("^[0-9]{14}$", await asking);
        server.Dispose();
    }

    [Fact]
    public void A_background_server_ended_before_it_was_asked_to_start_starts_nothing()
    {
        var url = new Uri($"http://127.0.0.1:{LoopbackPort.Free()}");

        new BackgroundServer(url, named: false, dataFolder, new Zorvs.ServerReach(), new EngineLog()).Dispose();

        Assert.False(Directory.Exists(dataFolder));
    }

    public void Dispose()
    {
        // Pooled SQLite connections can keep database files open after their server has stopped,
        // which would block the deletion on Windows.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (var folder in new[] { dataFolder, otherUsersFolder })
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Answers each connection with a well-formed 200 whose body is "hi", so a successful status
    /// alone must not pass for our server.
    /// </summary>
    private static async Task AnswerGarbageAsync(TcpListener listener)
    {
        try
        {
            while (true)
            {
                using var socket = await listener.AcceptSocketAsync();
                await socket.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nhi"u8.ToArray());
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
        }
    }
}
