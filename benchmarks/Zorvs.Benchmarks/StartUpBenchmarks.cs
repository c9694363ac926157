using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Zorvs.Desktop.Window;

namespace Zorvs.Benchmarks;

/// <summary>
/// The game program as a player starts it, on a fresh profile (stores created, the embedded server started), from the
/// process start to the first frame shown in the window, and to the home screen shown after the loading screen. The
/// program is the desktop project's own Release build; the moments are the lines the window writes in the run's log
/// when it shows them. Each run is one process, ended as a player's quit signal ends it once the moment is reached.
/// Needs a display (run under xvfb-run).
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 10)]
[MedianColumn, MinColumn, MaxColumn]
public class StartUpBenchmarks
{
    private const int TerminateSignal = 15;
    private static readonly TimeSpan limit = TimeSpan.FromMinutes(1);
    private string program = null!;
    private string data = null!;
    private Process? game;

    /// <summary>
    /// True: every profile is new in one data folder that earlier starts used, as a player's next start is; false: each
    /// start has a data folder of its own, so its profile, its stores and the embedded server's data are all made anew
    /// (the start-up's record of compiled methods is in the user's cache folder, and found either way).
    /// </summary>
    [Params(true, false)]
    public bool EarlierStarts { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        program = Environment.GetEnvironmentVariable("ZORVS_DESKTOP") is { Length: > 0 } other ? other
            : typeof(StartUpBenchmarks).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopPath").Value!;
        if (!File.Exists(program))
            throw new InvalidOperationException($"the desktop program was not built at {program}");
        data = Path.Combine(Path.GetTempPath(), "zorvs-startup-" + Guid.NewGuid().ToString("N"));
    }

    /// <summary>Process start to the first frame shown.</summary>
    [Benchmark]
    public TimeSpan ToFirstFrame() => RunUntil(ShownTimes.FirstFrameText);

    /// <summary>Process start to the home screen's first frame shown.</summary>
    [Benchmark]
    public TimeSpan ToHomeScreen() => RunUntil($"{ShownTimes.SceneText} \"{HomeSceneBuilder.SceneName}\"");

    [IterationCleanup]
    public void StopGame()
    {
        if (game is null)
            return;
        if (!game.HasExited && (kill(game.Id, TerminateSignal) != 0 || !game.WaitForExit(limit)))
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        game.Dispose();
        game = null;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
    }

    private TimeSpan RunUntil(string line)
    {
        var watch = Stopwatch.StartNew();
        string folder = Path.Combine(data, EarlierStarts ? "shared" : Guid.NewGuid().ToString("N"));
        string profile = "p" + Guid.NewGuid().ToString("N");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { program, "--data", folder, "--profile", profile })
            start.ArgumentList.Add(argument);
        game = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        string logs = Path.Combine(folder, profile, "logs");
        while (!LogHas(logs, line))
        {
            if (game.HasExited)
                throw new InvalidOperationException($"the game exited with {game.ExitCode} before \"{line}\"");
            if (watch.Elapsed > limit)
                throw new TimeoutException($"no \"{line}\" in the run's log after {limit.TotalSeconds} s");
            Thread.Sleep(1);
        }
        return watch.Elapsed;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    private static bool LogHas(string logs, string line)
    {
        if (!Directory.Exists(logs))
            return false;
        foreach (string file in Directory.EnumerateFiles(logs, "*.log"))
        {
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            if (reader.ReadToEnd().Contains(line, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
