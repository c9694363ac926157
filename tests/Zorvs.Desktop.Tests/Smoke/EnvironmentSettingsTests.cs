/*
 * Checks how settings from environment variables are accepted or refused, at two levels. The first
 * tests call EnvironmentSettings.Read with a lookup function of their own, so the test process's
 * environment is left alone; a good reading gives settings and a null error, a refused one gives
 * null settings and a message. The last test passes the variables to the built program through
 * DesktopProcess and checks its exit code, its output and that no data folder appears. That test
 * is skipped where xvfb-run is not installed.
 */
using Zorvs.Desktop.Options;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>
/// A setting from the environment that cannot be used stops the program as a bad option does: one line, exit code 2;
/// one that is present but empty counts as unset.
/// </summary>
public class EnvironmentSettingsTests
{
    /// <summary>
    /// The default range, 31 December 2020 to 2 January 2021, expected whenever a variable is unset
    /// or empty. The process test's case with a first day of 2021-01-03 depends on this last day
    /// too.
    /// </summary>
    private static readonly DateOnly christmasEve = new(2020, 12, 31);
    private static readonly DateOnly christmasEnd = new(2021, 1, 2);

    [Theory]
    [InlineData("ZORVS_ServerUrl")]
    [InlineData("ZORVS_SeasonalEventFirstDay")]
    [InlineData("ZORVS_SeasonalEventLastDay")]
    [InlineData("ZORVS_StorePageUrl")]
    [InlineData("ZORVS_ForumPageUrl")]
    [InlineData("every one")]
    public void A_variable_that_is_present_but_empty_leaves_its_default(string name)
    {
        // The lookup gives an empty string for the variable under test and null, meaning unset,
        // for the others. "every one" is no variable's name but a marker that makes the lookup
        // answer empty for whatever is asked.
        var settings = EnvironmentSettings.Read(variable => name == "every one" || variable == name ? "" : null, out string? error);

        Assert.Null(error);
        Assert.NotNull(settings);
        Assert.Equal(new Uri("http://127.0.0.1:5080"), settings.ServerUrl);
        Assert.Equal((christmasEve, christmasEnd), (settings.SeasonalEvent.FirstDay, settings.SeasonalEvent.LastDay));
        Assert.Null(settings.StorePageUrl);
        Assert.Null(settings.ForumPageUrl);
    }

    [Fact]
    public void An_empty_first_day_beside_a_given_last_day_keeps_the_default_first_day()
    {
        // Each day falls back by itself: the empty first day becomes 2020-12-31 while the given
        // 2021-01-09 stays, so one empty variable must not discard its neighbour.
        var given = new Dictionary<string, string> { ["ZORVS_SeasonalEventFirstDay"] = "", ["ZORVS_SeasonalEventLastDay"] = "2021-01-09" };

        var settings = EnvironmentSettings.Read(variable => given.GetValueOrDefault(variable), out string? error);

        Assert.Null(error);
        Assert.Equal((christmasEve, new DateOnly(2021, 1, 9)), (settings!.SeasonalEvent.FirstDay, settings.SeasonalEvent.LastDay));
    }

    [Theory]
    [InlineData("ZORVS_ServerUrl", "http://127.0.0.1:5000/\nwarning: forged", @"http://127.0.0.1:5000/\nwarning: forged")]
    [InlineData("ZORVS_ServerUrl", "http://127.0.0.1:5000/\r", @"http://127.0.0.1:5000/\r")]
    [InlineData("ZORVS_ServerUrl", "\thttp://127.0.0.1:5000/", @"\thttp://127.0.0.1:5000/")]
    [InlineData("ZORVS_ServerUrl", "http://127.0.0.1:5000/\u2028", @"http://127.0.0.1:5000/\u2028")]
    [InlineData("ZORVS_ForumPageUrl", "https://forum.example/\u0085x", @"https://forum.example/\u0085x")]
    [InlineData("ZORVS_SeasonalEventFirstDay", "2024-01-01\u007f", @"2024-01-01\u007F")]
    public void A_variable_holding_a_control_character_is_refused_on_one_line_naming_it(string name, string value, string shown)
    {
        var settings = EnvironmentSettings.Read(variable => variable == name ? value : null, out string? error);

        Assert.Null(settings);
        Assert.Equal($"{name} \"{shown}\" holds a line break or another control character; give the value on one line, without them.", error);
    }

    /// <summary>
    /// An empty otherName means that one variable is set. 2024-02-30 has the right form but is no
    /// real day. With a first day of 2021-01-03 alone, the default last day 2021-01-02 comes before
    /// it, so the message names a variable that was never set.
    /// </summary>
    [SkippableTheory]
    [InlineData("ZORVS_SeasonalEventFirstDay", "garbage", "", "", "ZORVS_SeasonalEventFirstDay \"garbage\" is not a date of the form yyyy-MM-dd.")]
    [InlineData("ZORVS_SeasonalEventLastDay", "2024-02-30", "", "", "ZORVS_SeasonalEventLastDay \"2024-02-30\" is not a date of the form yyyy-MM-dd.")]
    [InlineData("ZORVS_SeasonalEventFirstDay", "2024-02-01", "ZORVS_SeasonalEventLastDay", "2024-01-31",
        "The seasonal event ends (ZORVS_SeasonalEventLastDay 2024-01-31) before it begins (ZORVS_SeasonalEventFirstDay 2024-02-01).")]
    [InlineData("ZORVS_SeasonalEventFirstDay", "2021-01-03", "", "",
        "The seasonal event ends (ZORVS_SeasonalEventLastDay 2021-01-02) before it begins (ZORVS_SeasonalEventFirstDay 2021-01-03).")]
    [InlineData("ZORVS_ServerUrl", "ftp://127.0.0.1/", "", "", "ZORVS_ServerUrl \"ftp://127.0.0.1/\" is not an http or https address.")]
    [InlineData("ZORVS_ForumPageUrl", "file:///etc/passwd", "", "", "ZORVS_ForumPageUrl \"file:///etc/passwd\" is not an http or https address.")]
    [InlineData("ZORVS_ServerUrl", "http://127.0.0.1:5000/\nerror: forged", "", "",
        @"ZORVS_ServerUrl ""http://127.0.0.1:5000/\nerror: forged"" holds a line break or another control character; give the value on one line, without them.")]
    public void A_setting_that_cannot_be_used_is_refused_in_one_line_before_anything_is_made(string name, string value, string otherName, string otherValue, string line)
    {
        string xvfbRun = DesktopProcess.RequireXvfbRun();
        var data = Directory.CreateTempSubdirectory("zorvs-settings-");
        try
        {
            var environment = new Dictionary<string, string> { [name] = value };
            if (otherName.Length > 0)
                environment[otherName] = otherValue;
            // Only the parent folder exists at this point, so finding this one after the run would
            // show that the program made it.
            string profiles = Path.Combine(data.FullName, "profiles");

            var (code, output) = DesktopProcess.Run(xvfbRun, ["--data", profiles], environment);

            // The output goes into the message because the code alone explains little; a run
            // killed at the time limit gives -1.
            Assert.True(code == 2, $"exit code {code}:\n{output}");
            // Run merges standard output and standard error, so comparing the whole text also
            // rules out any extra line on either. TrimEnd drops the line end that Run appends.
            Assert.Equal(line, output.TrimEnd());
            Assert.False(Directory.Exists(profiles), $"{profiles} was made");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
