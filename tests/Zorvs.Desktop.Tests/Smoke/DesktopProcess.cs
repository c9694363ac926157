using System.Diagnostics;
using System.Reflection;
using System.Text;
using Zorvs.Desktop.Tests.Server;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>Runs the built desktop program under a virtual X display and collects what it printed.</summary>
internal static class DesktopProcess
{
    private static readonly TimeSpan limit = TimeSpan.FromMinutes(3);

    /// <summary>The xvfb-run wrapper on the PATH, or null.</summary>
    public static string? FindXvfbRun() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, "xvfb-run"))
            .FirstOrDefault(File.Exists);

    /// <summary>The xvfb-run wrapper; skips the test when it is not installed.</summary>
    public static string RequireXvfbRun()
    {
        var xvfbRun = FindXvfbRun();
        Skip.If(xvfbRun is null, "xvfb-run is not installed");
        return xvfbRun!;
    }

    /// <summary>
    /// Runs the program with <paramref name="arguments"/> (and <paramref name="environment"/> added to the test's);
    /// returns its exit code and output (killed after a generous limit).
    /// </summary>
    public static (int ExitCode, string Output) Run(string xvfbRun, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null) =>
        Run(xvfbRun, DesktopPath(), arguments, environment);

    /// <summary>Runs the built program at <paramref name="program"/> with <paramref name="arguments"/> under the display.</summary>
    public static (int ExitCode, string Output) Run(string xvfbRun, string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(xvfbRun)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var authority = new XvfbAuthority();
        foreach (var argument in authority.XvfbRunArguments("-screen 0 1280x1024x24").Concat([DotnetHost(), program]).Concat(arguments))
            start.ArgumentList.Add(argument);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment[LoopbackPort.GameServerVariable] = LoopbackPort.FreeAddress().ToString();
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Append(output, line.Data);
        process.ErrorDataReceived += (_, line) => Append(output, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, $"killed after {limit.TotalMinutes} minutes\n{output}");
        }
        process.WaitForExit();
        return (process.ExitCode, output.ToString());
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is null)
            return;
        lock (output)
            output.AppendLine(line);
    }

    private static string DesktopPath()
    {
        var path = typeof(DesktopProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "DesktopPath").Value!;
        Assert.True(File.Exists(path), $"the desktop program was not built at {path}");
        return Path.GetFullPath(path);
    }

    /// <summary>The host running the tests, so the program runs on the same runtime.</summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
