/*
 * Runs the real program on a virtual display and reads its log to check that the embedded server
 * starts on the game's own address, and only after the first frame was shown. The test waits for
 * the start message, ends the game with SIGTERM and reads the log file once the process has
 * exited.
 */
using Zorvs.Desktop.Tests.Faults;
using Zorvs.Desktop.Tests.Smoke;

namespace Zorvs.Desktop.Tests.Server;

/// <summary>The real program starts its embedded server where its own address says, and not before its first frame is shown.</summary>
public sealed class GameServerStartTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvs-game-server-");

    [SkippableFact]
    public void The_embedded_server_starts_on_the_games_own_address_once_the_first_frame_is_shown()
    {
        string data = Path.Combine(folder.FullName, "data");
        using var game = RunningGame.Start(DesktopProcess.RequireXvfbRun(), RunningGame.WindowRunning, "--data", data);

        game.WaitFor("Started the embedded server on");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        string[] log = File.ReadAllLines(Assert.Single(Directory.GetFiles(Path.Combine(data, "default", "logs"), "run-*.log")));
        int firstFrame = Array.FindIndex(log, line => line.Contains("First frame shown", StringComparison.Ordinal));
        // The full stop after the address keeps a longer port number with the same first digits
        // from matching.
        int server = Array.FindIndex(log, line => line.Contains("Started the embedded server on " + game.GameServer.GetLeftPart(UriPartial.Authority) + ".", StringComparison.Ordinal));
        Assert.True(firstFrame >= 0 && server > firstFrame, string.Join(Environment.NewLine, log));
    }

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }
}
