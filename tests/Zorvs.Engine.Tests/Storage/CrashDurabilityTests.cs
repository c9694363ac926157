/*
 * Starts a separate probe process that writes to a profile and prints a line per write, kills it
 * after enough lines, and reopens the profile here to see what survived. One case follows single
 * writes to either store, the other follows pairs written to both. StartProbe launches the child
 * through the dotnet host, with its output piped back and its error text collected for the failure
 * message.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;
using Zorvs.Engine.Storage;

namespace Zorvs.Engine.Tests.Storage;

/// <summary>A write whose call has returned must survive the process being killed right after it.</summary>
public sealed class CrashDurabilityTests
{
    private const int ReportedBeforeKill = 300;
    private const string ProfileName = "crash";

    [Fact]
    public void Every_reported_write_survives_a_killed_process()
    {
        using var temp = new TempFolder();
        var errors = new StringBuilder();
        var reported = new List<string>();

        using (var child = StartProbe(temp.Path, errors))
        {
            // ReadLine gives null when the probe exits early; the loop then ends short and the
            // count check below reports it.
            while (reported.Count < ReportedBeforeKill && child.StandardOutput.ReadLine() is { } key)
            {
                reported.Add(key);
            }

            child.Kill(entireProcessTree: true);
            // The profile is opened again below, so the child has to be gone first.
            child.WaitForExit();
        }

        Assert.True(reported.Count == ReportedBeforeKill, $"the probe stopped after {reported.Count} writes: {errors}");
        using var stores = new StoreProfile(temp.Path, ProfileName).Open();
        foreach (var key in reported)
        {
            // The key carries its own answer: Layered12 belongs in the layered store with value
            // 12, Base12 in the base store. A lost key reads as -1 and fails.
            var layered = key.StartsWith("Layered", StringComparison.Ordinal);
            var store = layered ? stores.Layered : stores.Base;
            var value = int.Parse(key.AsSpan(layered ? "Layered".Length : "Base".Length), CultureInfo.InvariantCulture);
            Assert.Equal(value, store.GetInt(key, -1));
        }
    }

    [Fact]
    public void A_killed_transaction_keeps_both_keys_or_neither_and_the_store_opens_whole()
    {
        using var temp = new TempFolder();
        var errors = new StringBuilder();
        int reported = -1;
        using (var child = StartProbe(temp.Path, errors, "pairs"))
        {
            while (reported < ReportedBeforeKill && child.StandardOutput.ReadLine() is { } line)
            {
                reported = int.Parse(line, CultureInfo.InvariantCulture);
            }

            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }

        Assert.True(reported == ReportedBeforeKill, $"the probe stopped after {reported} pairs: {errors}");
        using var stores = new StoreProfile(temp.Path, ProfileName).Open();
        // Looks past the last reported pair, up to 350 when 300 was reported, because the probe
        // may have got further before it died. Those later pairs may be present or absent, but
        // never half present.
        for (int i = 0; i <= reported + 50; i++)
        {
            bool inBase = stores.Base.HasKey("PairBase" + i);
            Assert.Equal(inBase, stores.Layered.HasKey("PairLayered" + i));
            Assert.True(inBase || i > reported, $"reported pair {i} was lost");
        }
    }

    private static Process StartProbe(string dataFolder, StringBuilder errors, string? mode = null)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // OfType drops a null mode, so the single-write case passes four arguments and the pairs
        // case five.
        foreach (var argument in new[] { ProbePath(), dataFolder, ProfileName, "1000000", mode }.OfType<string>())
        {
            start.ArgumentList.Add(argument);
        }

        var child = Process.Start(start) ?? throw new InvalidOperationException("the store probe did not start");
        child.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        // Errors are drained in the background, so a full error pipe cannot stall the probe while
        // the test reads its output.
        child.BeginErrorReadLine();
        return child;
    }

    private static string ProbePath()
    {
        // The probe's path is built into this assembly as metadata; Single throws if the entry is
        // missing or doubled.
        var path = typeof(CrashDurabilityTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "StoreProbePath").Value!;
        Assert.True(File.Exists(path), $"the store probe was not built at {path}");
        return path;
    }

    /// <summary>The host running the tests, so the probe runs on the same runtime.</summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
