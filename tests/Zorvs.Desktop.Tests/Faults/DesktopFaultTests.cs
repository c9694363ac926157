/*
 * Starts built programs as child processes over profiles in a temporary folder, then judges them
 * by exit code, printed text and the store left on disk. Tests that act on a game while it runs
 * use RunningGame, which waits for a printed line before handing the game over; runs expected to
 * be refused go through DesktopProcess.Run. Profile and Arguments give the test and the program
 * the same folder and name. A game must have ended before the test opens its store, since a
 * profile in use is refused.
 */
using System.Diagnostics;
using Zorvs.Desktop.Tests.Smoke;
using Zorvs.Engine.Storage;

namespace Zorvs.Desktop.Tests.Faults;

/// <summary>
/// The real program over a real profile: quit signals save and end it, a second game on the profile is
/// refused, a killed game leaves a store that opens whole, and a damaged store stops it unchanged.
/// </summary>
public sealed class DesktopFaultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the Guid gives every case a folder of its
    /// own and fixed profile names such as "p" cannot collide.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), "zorvs-desktop-faults-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A case skipped before it starts a program has created no folder, and deleting a missing
        // one would throw.
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
    }

    [SkippableTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_quit_signal_saves_as_the_exit_panel_does_and_ends_the_game(string signal)
    {
        // A program started with SIGINT ignored (a shell's background job) keeps ignoring it, as the game does.
        Skip.If(signal == "INT" && RunningGame.IgnoredHere(2), "SIGINT is ignored in this run (started as a background job), so the game inherits that");
        using var game = RunningGame.Start(DesktopProcess.RequireXvfbRun(), RunningGame.WindowRunning, Arguments("p"));

        game.Signal(signal);

        // WaitForExit also drains the redirected output, so the text searched on the next line is
        // complete.
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("[Quit] stores saved for quitting", game.Output);
        // Opening from this process proves two things: the store is whole, and the ended game no
        // longer holds the profile.
        Assert.True(ProfileOpener.TryOpen(Profile("p"), out var stores, out var message), message);
        stores.Dispose();
    }

    [SkippableFact]
    public void A_second_game_on_a_profile_in_use_is_refused_and_the_first_plays_on()
    {
        using var first = RunningGame.Start(DesktopProcess.RequireXvfbRun(), RunningGame.WindowRunning, Arguments("shared"));

        // The first game is past opening its stores, so this run meets a profile that is already
        // locked.
        var (code, output) = DesktopProcess.Run(DesktopProcess.RequireXvfbRun(), Arguments("shared"));

        // Exit code 2 also stands for a damaged store and an unusable lock file, so the text has
        // to tell the cases apart.
        Assert.True(code == 2, $"exit code {code}:\n{output}");
        Assert.Contains("already open in another game", output);
        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit());
        Assert.Contains("[Quit] stores saved for quitting", first.Output);
    }

    [SkippableFact]
    public void A_game_killed_while_it_creates_or_loads_the_profile_leaves_a_store_that_opens_whole()
    {
        // All three rounds share one profile: the first kill hits a profile just created, the
        // later two hit a game that loaded what the round before left behind.
        foreach (var moment in new[] { RunningGame.StoresOpen, RunningGame.WindowRunning, RunningGame.WindowRunning })
        {
            using var game = RunningGame.Start(DesktopProcess.RequireXvfbRun(), moment, Arguments("killed"));
            game.Signal("KILL");
            // The exit code is ignored, as a killed game has no clean one; the wait matters
            // because the store is opened next.
            game.WaitForExit();

            Assert.True(ProfileOpener.TryOpen(Profile("killed"), out var stores, out var message), $"after a kill at \"{moment}\": {message}");
            stores.Dispose();
        }
    }

    [Fact]
    public void A_first_start_killed_at_any_moment_until_its_profile_is_open_is_a_first_start_again()
    {
        // Kills 25 ms apart from the process's start, until a start gets through by itself: with no display it ends
        // once its stores are open, so the sweep covers the whole making of the profile however slow the machine is.
        var cutOff = new List<string>();
        // The last try kills at 25 * 199 = 4975 ms, which is where the 5 s in the failure text
        // comes from.
        for (int kill = 0; kill < 200; kill++)
        {
            var moment = TimeSpan.FromMilliseconds(25 * kill);
            // A new name for each try makes every start a first start, whatever the try before
            // left on disk.
            var profile = Profile("first" + kill);
            bool endedByItself = StartWithoutDisplay(profile.Name, moment);
            // A folder without its settings file means the kill fell inside the making of the
            // profile. That is no failure in itself; it is noted for the final message.
            if (Directory.Exists(profile.Folder) && !File.Exists(profile.SettingsPath))
                cutOff.Add($"{moment.TotalMilliseconds} ms: {string.Join(", ", Directory.GetFiles(profile.Folder).Select(Path.GetFileName))}");

            // This must hold for an early kill too, when little or nothing of the profile has been
            // written, and for the start that got through.
            Assert.True(ProfileOpener.TryOpen(profile, out var stores, out var message), $"after a kill {moment.TotalMilliseconds} ms into a first start: {message}");
            stores.Dispose();
            if (endedByItself)
                return;
        }

        Assert.Fail("no first start got through by itself within 5 s; profiles cut off before their settings: " + string.Join("; ", cutOff));
    }

    [SkippableFact]
    public void A_damaged_store_stops_the_game_with_a_message_and_stays_byte_for_byte_as_it_was()
    {
        var profile = Profile("damaged");
        using (var stores = profile.Open())
        {
            stores.Base.SetInt("PlayerLevel", 4);
            stores.Layered.SetInt("HaveZorvs", 999_999);
        }
        // The stores are closed by the end of the using block, so these bytes are the finished
        // file.
        var bytes = File.ReadAllBytes(profile.DatabasePath);
        // Flipping the lowest bit of the middle byte (0x41 would become 0x40) damages the content
        // and keeps the file's length.
        bytes[bytes.Length / 2] ^= 0x01;
        File.WriteAllBytes(profile.DatabasePath, bytes);

        var (code, output) = DesktopProcess.Run(DesktopProcess.RequireXvfbRun(), Arguments("damaged"));

        Assert.True(code == 2, $"exit code {code}:\n{output}");
        Assert.Contains(profile.DatabasePath, output);
        Assert.Contains("backup copy", output);
        // The comparison is with the damaged bytes, so a repair or a rewrite by the game would
        // fail here as well.
        Assert.Equal(bytes, File.ReadAllBytes(profile.DatabasePath));
    }

    [SkippableFact]
    public void A_folder_in_place_of_the_lock_file_stops_the_game_naming_it_and_the_store_stays_as_it_was()
    {
        var profile = Profile("locked");
        using (var stores = profile.Open())
        {
            stores.Base.SetInt("PlayerLevel", 4);
        }
        string lockPath = Path.Combine(profile.Folder, "profile.lock");
        // The file has to go first, because a directory cannot be created at a path where a file
        // exists.
        File.Delete(lockPath);
        Directory.CreateDirectory(lockPath);
        var bytes = File.ReadAllBytes(profile.DatabasePath);

        var (code, output) = DesktopProcess.Run(DesktopProcess.RequireXvfbRun(), Arguments("locked"));

        Assert.True(code == 2, $"exit code {code}:\n{output}");
        Assert.Contains($"The lock file \"{lockPath}\" is a folder, not a file", output);
        // The backup wording belongs to a damaged store; here the store is whole and just the lock
        // is unusable.
        Assert.DoesNotContain("backup copy", output);
        Assert.Equal(bytes, File.ReadAllBytes(profile.DatabasePath));
    }

    [Fact]
    public void A_short_kill_run_of_auto_battles_loses_nothing()
    {
        var start = new ProcessStartInfo(RunningGame.DotnetHost()) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { RunningGame.ProgramPath("FaultRunPath"), "--kills", "3", "--data", data })
            start.ArgumentList.Add(argument);
        using var run = Process.Start(start)!;
        // Reading to the end before waiting keeps the child from blocking on a full output pipe.
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();

        Assert.True(run.ExitCode == 0, output);
        Assert.Contains("Kills survived: 3 of 3; values lost: 0", output);
    }

    private StoreProfile Profile(string name) => new(data, name);

    // Starts the program on a new profile with no display and kills it at the moment given; true when it ended first.
    private bool StartWithoutDisplay(string profile, TimeSpan killAt)
    {
        var start = new ProcessStartInfo(RunningGame.DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in (string[])[RunningGame.ProgramPath("DesktopPath"), .. Arguments(profile)])
            start.ArgumentList.Add(argument);
        // Without either variable the program finds no X or Wayland display, so it ends by itself
        // after opening its stores instead of running on.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // At a limit of zero this merely checks whether the process has already ended.
        if (game.WaitForExit(killAt))
            return true;
        game.Kill();
        // Kill returns before the process is gone, and the caller opens the same profile straight
        // away.
        game.WaitForExit();
        return false;
    }

    private string[] Arguments(string profile) => ["--data", data, "--profile", profile];
}
