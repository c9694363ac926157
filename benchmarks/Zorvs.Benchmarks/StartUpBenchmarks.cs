using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Zorvs.Benchmarks;

/// <summary>
/// The game program from its start to its first frame drawn, on a fresh profile (stores created, the embedded
/// server started): the window's first frame written as a screenshot. Needs a display (run under xvfb-run).
/// </summary>
public class StartUpBenchmarks
{
    private string program = null!;
    private string data = null!;

    [GlobalSetup]
    public void Setup()
    {
        program = Path.Combine(AppContext.BaseDirectory, "Zorvs.Desktop.dll");
        data = Path.Combine(Path.GetTempPath(), "zorvs-startup-" + Guid.NewGuid().ToString("N"));
    }

    /// <summary>Start-up to the first frame, then exit.</summary>
    [Benchmark]
    public int ToFirstFrame()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { program, "--data", Path.Combine(data, Guid.NewGuid().ToString("N")), "--screenshot", Path.Combine(data, "first.png"), "--frames", "1" })
            start.ArgumentList.Add(argument);
        using var game = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        game.StandardOutput.ReadToEnd();
        game.StandardError.ReadToEnd();
        game.WaitForExit();
        return game.ExitCode == 0 ? 0 : throw new InvalidOperationException($"the game exited with {game.ExitCode}");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
    }
}
