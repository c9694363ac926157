/*
 * Runs a server and checks what a client or an operator gets from it: answers, log lines, help
 * text, exit codes. Tests of HTTP behaviour go through TestServer, the logging test builds the app
 * itself so that it can add a log provider, and tests of help and start-up failures use
 * ServerProcess, where exit code and printed output are the result. The failure test takes its
 * rows from OperatorFailures and hands each row's text to OperatorFailure, which prepares the
 * files, port and arguments, so the texts in both must stay the same. The last two tests start a
 * second server on the first one's database.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvs.Server.Endpoints;

namespace Zorvs.Server.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, and the collection's fixture stops
/// the shared PostgreSQL only after the last of them.
/// </summary>
[Collection(ServerCollection.Name)]
public class ServerHostTests
{
    /// <summary>
    /// Provider and logger in one: each category gets this same object, so the whole server's
    /// output lands in the one list the test passed in.
    /// </summary>
    private sealed class ListLogger(List<(string, LogLevel)> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        /// <summary>
        /// Accepting each level here leaves the choice to the logging framework's own filters,
        /// which run before this logger is called. What reaches the list is therefore what the
        /// server's level settings let through.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // Requests are served on several threads, and List does not bear concurrent adds.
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
        // Replaces the Host header the client would derive from its base address. The connection
        // still goes to the same server, so the status depends on the name alone.
        request.Headers.Host = host;
        Assert.Equal(status, (int)(await server.Client.SendAsync(request)).StatusCode);
    }

    [Fact]
    public async Task The_identity_proof_holds_for_the_servers_key_file_and_port()
    {
        await using var server = await TestServer.StartAsync();
        // Read only after the start, from the running server's own data folder, so the proof below
        // is computed from the key on disk and not from anything the server answered.
        var key = IdentityKey.Read(ServerSettings.IdentityKeyFileIn(server.DataFolder))!;

        var plain = await server.Client.GetFromJsonAsync<JsonElement>("/identity");
        var proved = await server.Client.GetFromJsonAsync<JsonElement>("/identity?challenge=abc123");

        Assert.Equal("zorvs-cloud", plain.GetProperty("service").GetString());
        Assert.Equal(1, plain.GetProperty("version").GetInt32());
        Assert.Equal(IdentityKey.Proof(key, "abc123", server.Address.Port), proved.GetProperty("proof").GetString());
        // The same key and challenge with the next port must give another proof; without this
        // check, a proof that ignored the port would pass.
        Assert.NotEqual(IdentityKey.Proof(key, "abc123", server.Address.Port + 1), proved.GetProperty("proof").GetString());
        // Compares the whole mode, so a single extra group or other bit fails too. The call is not
        // supported on Windows, hence the condition.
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
        // Port 0 lets the system pick a free port; the real address is in app.Urls only after
        // StartAsync.
        var app = ServerApp.Build(["--urls", "http://127.0.0.1:0", $"--DataFolder={folder}", $"--LogRequests={logRequests}"],
            builder => builder.Logging.AddProvider(new ListLogger(lines)));
        await app.StartAsync();
        try
        {
            using var client = new HttpClient { BaseAddress = new Uri(app.Urls.First()) };
            await client.GetStringAsync("/time.php");
            await client.GetStringAsync("/identity");
            // GetAsync does not throw on an error status as GetStringAsync does, so this request
            // may be refused and still has to be logged: three requests, three lines.
            await client.GetAsync("/db/x");
        }
        finally
        {
            // The app is stopped and disposed before its folder goes, so that it no longer holds
            // files there.
            await app.StopAsync();
            await app.DisposeAsync();
            Directory.Delete(folder, recursive: true);
        }
        // Counted after shutdown, so start-up and stop messages below Warning would count as well:
        // 0 means the whole run was quiet, 3 that only the requests spoke.
        Assert.Equal(infoLines, lines.Count(line => line.Level < LogLevel.Warning));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("admin", "-h", "get", "Notice")]
    public async Task The_help_lists_every_setting_with_its_default_the_admin_commands_and_the_exit_codes_and_ends(params string[] line)
    {
        using var database = TestDatabase.Empty("sqlite");
        // Values given on the line and a secret among them: the help shows defaults only.
        await using var server = ServerProcess.Start(ServerProcess.ThisBuild, database.ConnectionString, [.. line, "--SmtpPassword=hunter2", "--SessionDays=7"]);

        Assert.Equal(0, await server.ExitAsync());
        string help = server.Output;
        foreach (var (name, shown) in new[] { ("urls", "http://127.0.0.1:5080"), ("PasswordIterations", "600000"), ("SessionDays", "90"),
            ("MigrationBatchRows", "50000"), ("SmtpPassword", "\"\""), ("LogRequests", "false"), ("Database", "\"\"") })
            Assert.Matches($@"(?m)^  {name} +{System.Text.RegularExpressions.Regex.Escape(shown)}$", help);
        // Taken from the settings class by reflection, so a new writable setting without a line in
        // the help fails here.
        Assert.All(typeof(ServerSettings).GetProperties().Where(property => property.CanWrite), property => Assert.Matches($"(?m)^  {property.Name} ", help));
        Assert.DoesNotContain("hunter2", help, StringComparison.Ordinal);
        Assert.Matches(@"(?m)^  admin migrate +migrate an older store(.|\n)*Stop every older server on the database first", help);
        Assert.All(new[] { 0, 2, 3, 4, 5, 6, 7 }, code => Assert.Matches($"(?m)^  {code}   ", help));
        // Opening a SQLite database normally creates its file, so a missing file shows that help
        // was printed without touching the store.
        Assert.False(File.Exists(database.File), "the help opened the database");
    }

    /// <summary>The start-up failures an operator can cause, each with its exit code and a piece of its one line.</summary>
    public static TheoryData<string, int, string> OperatorFailures => new()
    {
        { "the address is held by another program", 6, "The address http://127.0.0.1:{port} is already in use by another program" },
        { "the data folder lies under a file", 7, "The server cannot use a file or folder it needs: Could not find a part of the path" },
        { "the data folder holds a database file that is not one", 7, "The database file cannot be used: SQLite Error 26" },
        { "nothing listens on the database's port", 7, "The database cannot be reached: Failed to connect to 127.0.0.1:{port} (Connection refused)" },
        { "the database does not know the user", 7, "The database refuses this server: role \"nobody\" does not exist (28000)" },
        { "the admin command on a database that does not know the user", 7, "The database refuses this server: role \"nobody\" does not exist (28000)" },
        { "a setting's value is not of its kind", 2, "Failed to convert configuration value 'many' at 'SessionDays'" },
        { "the address to listen on is not one", 2, "The urls setting is not a list of addresses to listen on (Invalid url: 'somewhere')" },
    };

    [SkippableTheory]
    [MemberData(nameof(OperatorFailures))]
    public async Task A_start_up_failure_an_operator_causes_ends_in_one_line_and_a_code_of_its_own(string failure, int code, string told)
    {
        using var holder = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        holder.Start();
        // Port 0 above made the system choose; the number has to be read now, because a stopped
        // listener reports the endpoint it was created with, and one of the cases stops it.
        int port = ((System.Net.IPEndPoint)holder.LocalEndpoint).Port;
        string folder = Path.Combine(Path.GetTempPath(), $"zorvs-failure-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            var (database, line) = OperatorFailure(failure, folder, holder);
            await using var server = ServerProcess.Start(ServerProcess.ThisBuild, database, line);

            Assert.Equal(code, await server.ExitAsync());
            Assert.StartsWith(told.Replace("{port}", port.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal), server.Output,
                StringComparison.Ordinal);
            // Output joins the printed lines with a newline and adds none at the end, so a second
            // line of any kind, such as a stack trace, fails this.
            Assert.DoesNotContain('\n', server.Output);
            Assert.DoesNotContain("secret1", server.Output, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The database and the line after the test's own settings for each failure; holder holds the port named.
    private static (string Database, string[] Line) OperatorFailure(string failure, string folder, System.Net.Sockets.TcpListener holder)
    {
        int port = ((System.Net.IPEndPoint)holder.LocalEndpoint).Port;
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "not a folder");
        string notADatabase = Path.Combine(folder, "data");
        Directory.CreateDirectory(notADatabase);
        File.WriteAllText(Path.Combine(notADatabase, "cloud.db"), "not a database");
        string sqlite = $"Data Source={Path.Combine(folder, "cloud.db")}";
        // The arguments follow ServerProcess's own, and the last value given for a key wins, so a
        // --DataFolder or --urls here replaces the default one. A text that matches no case falls
        // through to the bad address, so a renamed row would run that failure instead.
        return failure switch
        {
            "the address is held by another program" => (sqlite, ["--urls", $"http://127.0.0.1:{port}"]),
            "the data folder lies under a file" => ("", [$"--DataFolder={Path.Combine(file, "server")}"]),
            "the data folder holds a database file that is not one" => ("", [$"--DataFolder={notADatabase}"]),
            "nothing listens on the database's port" => (Refusing(holder), []),
            "the database does not know the user" => (UnknownUser(), []),
            "the admin command on a database that does not know the user" => (UnknownUser(), ["admin", "get", "Notice"]),
            "a setting's value is not of its kind" => (sqlite, ["--SessionDays=many"]),
            _ => (sqlite, ["--urls", "somewhere"]),
        };
    }

    // A connection string to the held port once nothing listens there.
    private static string Refusing(System.Net.Sockets.TcpListener holder)
    {
        int port = ((System.Net.IPEndPoint)holder.LocalEndpoint).Port;
        // Closing the listener only now gives a port that was free a moment ago, so a connection
        // to it is refused.
        holder.Stop();
        return $"Host=127.0.0.1;Port={port};Username=postgres;Database=zorvs;Password=secret1";
    }

    private static string UnknownUser()
    {
        var (postgres, reason) = Testing.PostgresServer.Shared;
        // Skip.If throws when there is no PostgreSQL to use, which ends the test as skipped and
        // keeps the next line from seeing null. This is why the calling test is a SkippableTheory.
        Skip.If(postgres is null, reason);
        return new Npgsql.NpgsqlConnectionStringBuilder(postgres!.ConnectionString()) { Username = "nobody" }.ConnectionString;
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
        // Signing out through the second server must end the session on the first as well, so
        // neither may go on accepting a token from its own memory.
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

        // Lazy until WhenAll walks it, which starts the 24 × 2 = 48 requests without waiting
        // between them; walking it twice would send them twice. For i = 5 on the second client the
        // body is {"saveCnt":{".sv":{"increment":1}},"k1_5":5}.
        var writes = Enumerable.Range(0, 24).SelectMany(i => new[] { player.Client, elsewhere }.Select((client, side) =>
            client.SendAsync(HttpMethod.Patch, path, $$$"""{"saveCnt":{".sv":{"increment":1}},"k{{{side}}}_{{{i}}}":{{{i}}}}""")));
        await Task.WhenAll(writes);

        using var stored = JsonDocument.Parse(await player.Client.SendAsync(HttpMethod.Get, path));
        // One per request: a lost update between the two servers would leave less than 48.
        Assert.Equal(48, stored.RootElement.GetProperty("saveCnt").GetInt64());
        // The 48 keys differ by side and number, and saveCnt makes 49, so a patch that overwrote
        // another's key would show here.
        Assert.Equal(49, stored.RootElement.EnumerateObject().Count());
    }
}
