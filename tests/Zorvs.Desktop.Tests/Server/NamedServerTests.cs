/*
 * Runs the real game with --server and checks that it uses that address as given and starts no
 * embedded server. One test hosts a ServerApp inside the test process and watches its request log,
 * which RequestLines copies into a queue, until the game asks for /time.php. The other names a
 * port where nothing listens and waits for the message in the game's output. Both end the game
 * with SIGTERM and expect exit code 0.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Zorvs.Desktop.Tests.Faults;
using Zorvs.Desktop.Tests.Smoke;
using Zorvs.Server;

namespace Zorvs.Desktop.Tests.Server;

/// <summary>
/// The real program given --server: the server named is used as given, even one on this machine started with a data
/// folder of its own, and one that cannot be reached is said once while the game plays on.
/// </summary>
public sealed class NamedServerTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"zorvs-named-server-{Guid.NewGuid():N}");

    [SkippableFact]
    public async Task A_server_started_apart_with_its_own_folder_takes_the_games_requests()
    {
        // Filled on the server's threads while the test reads it, hence a concurrent queue.
        var requests = new ConcurrentQueue<string>();
        var url = $"http://127.0.0.1:{LoopbackPort.Free()}";
        // Server and game get separate data folders, so the game cannot take this server for its
        // own embedded one and has to accept it because it was named.
        var app = ServerApp.Build(["--urls", url, $"--DataFolder={Path.Combine(folder, "server")}", "--LogRequests=true"],
            builder => builder.Logging.AddProvider(new RequestLines(requests)));
        await app.StartAsync();
        try
        {
            using var game = RunningGame.Start(DesktopProcess.RequireXvfbRun(), RunningGame.WindowRunning, "--data", Path.Combine(folder, "game"), "--server", url);
            var watch = Stopwatch.StartNew();
            // Running out of the 30 seconds fails nothing here; the Contains check after the
            // game's exit does.
            while (!requests.Any(line => line.Contains("/time.php", StringComparison.Ordinal)) && watch.Elapsed < TimeSpan.FromSeconds(30))
                await Task.Delay(50);
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());

            Assert.Contains(requests, line => line.Contains("/time.php", StringComparison.Ordinal));
            Assert.DoesNotContain("embedded server", game.Output);
            Assert.DoesNotContain("cannot be reached", game.Output);
        }
        finally
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
    }

    [SkippableFact]
    public void A_named_server_that_is_not_there_is_said_and_the_game_plays_on_without_one_of_its_own()
    {
        var url = $"http://127.0.0.1:{LoopbackPort.Free()}/";
        using var game = RunningGame.Start(DesktopProcess.RequireXvfbRun(), RunningGame.WindowRunning, "--data", Path.Combine(folder, "game"), "--server", url);

        game.WaitFor("[Server] " + url + " cannot be reached");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("embedded server", game.Output);
        Assert.Contains("[Quit] stores saved for quitting", game.Output);
    }

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    // The server's one line per request.
    private sealed class RequestLines(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        /// <summary>
        /// Only the request category reaches the queue. Other categories get a logger that writes
        /// nothing, so no start-up or framework message can be mistaken for a request.
        /// </summary>
        public ILogger CreateLogger(string categoryName) => categoryName == ServerApp.RequestLogCategory ? this : Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            lines.Enqueue(formatter(state, exception));

        public void Dispose()
        {
        }
    }
}
