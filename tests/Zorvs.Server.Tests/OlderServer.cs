using System.Diagnostics;
using System.Reflection;

namespace Zorvs.Server.Tests;

/// <summary>
/// The server as the last build before family rows made it, which kept a row per value everywhere: built from the
/// repository's history once per machine into a temporary folder (its sources as that commit holds them), so
/// tests run the real older build beside this one.
/// </summary>
internal static class OlderServer
{
    private static readonly Lazy<(string? Dll, string? Reason)> built = new(Build);

    /// <summary>The older build's server; skips the test when the repository's history or git is not at hand.</summary>
    public static string Require()
    {
        var (dll, reason) = built.Value;
        Skip.If(dll is null, reason);
        return dll!;
    }

    private static (string? Dll, string? Reason) Build()
    {
        string root = Path.GetFullPath(typeof(OlderServer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "RepositoryRoot").Value!);
        // The commit before the one that brought family rows.
        var (added, _, found) = Run("git", root, "log", "--diff-filter=A", "--reverse", "--format=%H", "--", "src/Zorvs.Server/Tree/FamilyRows.cs");
        if (!found || added.Split('\n', StringSplitOptions.RemoveEmptyEntries) is not [var introduced, ..])
            return (null, "the repository's history (git log) is not at hand, so the older build cannot be made");
        var (commit, _, parsed) = Run("git", root, "rev-parse", introduced + "^");
        if (!parsed)
            return (null, $"the commit before {introduced} is not in this clone's history");
        string folder = Path.Combine(Path.GetTempPath(), $"zorvs-older-server-{commit.Trim()[..12]}");
        string dll = Path.Combine(folder, "out", "Zorvs.Server.dll");
        if (File.Exists(dll))
            return (dll, null);
        string work = $"{folder}-{Guid.NewGuid():N}";
        Directory.CreateDirectory(work);
        string archive = Path.Combine(work, "sources.tar");
        if (!Run("git", root, "archive", "-o", archive, commit.Trim(), "src/Zorvs.Server", "Directory.Build.props", ".editorconfig").Ok
            || !Run("tar", work, "-xf", archive).Ok)
        {
            Directory.Delete(work, recursive: true);
            return (null, "the older build's sources could not be taken from the repository");
        }
        var (output, errors, builds) = Run(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet", work,
            "build", Path.Combine(work, "src", "Zorvs.Server"), "-c", "Release", "-o", Path.Combine(work, "out"), "--disable-build-servers", "-nologo", "-v", "q");
        Assert.True(builds, $"the older build did not build:\n{output}{errors}");
        try
        {
            Directory.Move(work, folder);
        }
        catch (IOException)
        {
            // Another test run made it first.
            Directory.Delete(work, recursive: true);
        }
        return (dll, null);
    }

    private static (string Output, string Errors, bool Ok) Run(string program, string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            var error = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (output, error.Result, process.ExitCode == 0);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return ("", $"{program} is not installed", false);
        }
    }
}
