using System.Diagnostics;
using System.Reflection;
using System.Text;
using Zorvs.Desktop.Tests.Server;
using Zorvs.Desktop.Tests.Smoke;

namespace Zorvs.Desktop.Tests.Faults;

/// <summary>
/// The real desktop program running under a virtual X display, for signals, kills and input: the shell
/// prints its own process number and the display and then becomes the program, so a signal reaches the game itself.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan limit = TimeSpan.FromSeconds(90);
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly string? logFolder;
    private readonly XvfbAuthority authority = new();
    private readonly TaskCompletionSource<(int Pid, string Display, string Authority)> started = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private RunningGame(string xvfbRun, IReadOnlyList<string> arguments, string? screenFolder)
    {
        logFolder = LogFolder(arguments);
        var start = new ProcessStartInfo(xvfbRun) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var command = "echo \"game-pid $$ $DISPLAY $XAUTHORITY\"; exec \"$0\" \"$@\"";
        // Xvfb keeps its screen in a file in the folder given, where a test reads what the window shows.
        string server = "-screen 0 1280x1024x24" + (screenFolder is null ? "" : " -fbdir " + screenFolder);
        foreach (var argument in authority.XvfbRunArguments(server).Concat(["sh", "-c", command, DotnetHost(), ProgramPath("DesktopPath")]).Concat(arguments))
            start.ArgumentList.Add(argument);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment[LoopbackPort.GameServerVariable] = GameServer.ToString();
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Take(line.Data);
        process.ErrorDataReceived += (_, line) => Take(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>What the program printed, then its run logs (the console only hears warnings and errors).</summary>
    public string Output
    {
        get
        {
            string printed;
            lock (output)
                printed = output.ToString();
            return printed + RunLogs();
        }
    }

    /// <summary>The game's own server address, on a port of this game's: where it looks for its server and may start one.</summary>
    public Uri GameServer { get; } = LoopbackPort.FreeAddress();

    /// <summary>The line the program prints once its stores are open and locked.</summary>
    public const string StoresOpen = "Cloud server:";

    /// <summary>The line the program prints once the window runs the first scene.</summary>
    public const string WindowRunning = "Running \"";

    /// <summary>Starts the game on <paramref name="arguments"/> and waits until it prints a line starting with <paramref name="mark"/>.</summary>
    public static RunningGame Start(string xvfbRun, string mark, params string[] arguments) => StartWithScreen(xvfbRun, null, mark, arguments);

    /// <summary>Starts the game as <see cref="Start"/> does, with the screen kept in <paramref name="screenFolder"/> when given.</summary>
    public static RunningGame StartWithScreen(string xvfbRun, string? screenFolder, string mark, params string[] arguments)
    {
        var game = new RunningGame(xvfbRun, arguments, screenFolder);
        try
        {
            game.WaitFor(mark);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The X display the game runs on and its authority file, for the tools that drive it.</summary>
    public (string Display, string Authority) Display
    {
        get
        {
            Assert.True(started.Task.Wait(limit));
            return (started.Task.Result.Display, started.Task.Result.Authority);
        }
    }

    /// <summary>Waits until the program has printed a line starting with <paramref name="mark"/>.</summary>
    public void WaitFor(string mark)
    {
        var end = DateTime.UtcNow + limit;
        lock (output)
        {
            while (!Printed(mark))
            {
                var left = end - DateTime.UtcNow;
                Assert.True(left > TimeSpan.Zero && !process.HasExited, $"the game never printed \"{mark}\":\n{output}");
                Monitor.Wait(output, TimeSpan.FromMilliseconds(Math.Min(left.TotalMilliseconds, 500)));
            }
        }
    }

    /// <summary>Sends <paramref name="signal"/> ("TERM", "INT", "KILL") to the game process.</summary>
    public void Signal(string signal)
    {
        Assert.True(started.Task.Wait(limit));
        using var kill = Process.Start("kill", ["-s", signal, started.Task.Result.Pid.ToString(System.Globalization.CultureInfo.InvariantCulture)])!;
        kill.WaitForExit();
    }

    /// <summary>Whether this process ignores signal <paramref name="number"/>, which a program it starts inherits.</summary>
    public static bool IgnoredHere(int number)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (number - 1))) != 0;
    }

    /// <summary>Waits for the program to end; its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(limit), $"the game did not end:\n{Output}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        authority.Dispose();
    }

    /// <summary>The path of a program built beside the tests, from the assembly's metadata.</summary>
    public static string ProgramPath(string key)
    {
        var path = typeof(RunningGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == key).Value!;
        Assert.True(File.Exists(path), $"the program was not built at {path}");
        return Path.GetFullPath(path);
    }

    public static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    private void Take(string? line)
    {
        if (line is null)
            return;
        lock (output)
        {
            output.AppendLine(line);
            Monitor.PulseAll(output);
        }
        if (line.StartsWith("game-pid ", StringComparison.Ordinal) && line.Split(' ') is [_, var pid, var display, var authority])
            started.TrySetResult((int.Parse(pid, System.Globalization.CultureInfo.InvariantCulture), display, authority));
    }

    private bool Printed(string mark) =>
        Output.Split('\n').Any(line => line.StartsWith(mark, StringComparison.Ordinal) || line.Contains(": " + mark, StringComparison.Ordinal));

    // The run logs live in "<data>/<profile>/logs"; only runs started with --data can be read back.
    private static string? LogFolder(IReadOnlyList<string> arguments)
    {
        string? Value(string name)
        {
            int at = arguments.ToList().IndexOf(name);
            return at >= 0 && at + 1 < arguments.Count ? arguments[at + 1] : null;
        }

        return Value("--data") is { } data ? Path.Combine(data, Value("--profile") ?? "default", "logs") : null;
    }

    private string RunLogs()
    {
        if (logFolder is null || !Directory.Exists(logFolder))
            return "";
        var text = new StringBuilder();
        foreach (var file in Directory.GetFiles(logFolder, "run-*.log").Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            text.Append(reader.ReadToEnd());
        }
        return text.ToString();
    }
}
