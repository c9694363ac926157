using System.Text.RegularExpressions;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>A start named straight at the home goes through start-up, and its run log says only what happened.</summary>
public partial class HomeStartLogTests
{
    [SkippableFact]
    public void A_start_at_the_home_logs_no_error_and_no_line_without_words()
    {
        string xvfbRun = DesktopProcess.RequireXvfbRun();
        var temp = Directory.CreateTempSubdirectory("zorvs-home-log-");
        try
        {
            string data = Path.Combine(temp.FullName, "data");
            var (code, output) = DesktopProcess.Run(xvfbRun,
                ["--scene", "HomeScene", "--screenshot", Path.Combine(temp.FullName, "shot.png"), "--frames", "240", "--data", data]);
            Assert.True(code == 0, output);

            string[] lines = File.ReadAllLines(Assert.Single(Directory.GetFiles(Path.Combine(data, "default", "logs"), "run-*.log")));
            Assert.Contains(lines, line => line.Contains("Scene shown: \"HomeScene\"", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, line => line.Contains(" error: ", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, line => WordlessLine().IsMatch(line));
        }
        finally
        {
            temp.Delete(recursive: true);
        }
    }

    // "04:01:33.405 error: ??": a time, a level and nothing a reader can use.
    [GeneratedRegex(@"^\S+ \w+: [?\s]*$")]
    private static partial Regex WordlessLine();
}
