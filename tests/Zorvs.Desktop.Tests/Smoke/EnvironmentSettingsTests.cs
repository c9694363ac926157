namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>A setting from the environment that cannot be used stops the program as a bad option does: one line, exit code 2.</summary>
public class EnvironmentSettingsTests
{
    [SkippableTheory]
    [InlineData("ZORVS_SeasonalEventFirstDay", "garbage", "", "", "ZORVS_SeasonalEventFirstDay \"garbage\" is not a date of the form yyyy-MM-dd.")]
    [InlineData("ZORVS_SeasonalEventLastDay", "2024-02-30", "", "", "ZORVS_SeasonalEventLastDay \"2024-02-30\" is not a date of the form yyyy-MM-dd.")]
    [InlineData("ZORVS_SeasonalEventFirstDay", "2024-02-01", "ZORVS_SeasonalEventLastDay", "2024-01-31",
        "The seasonal event ends (ZORVS_SeasonalEventLastDay 2024-01-31) before it begins (ZORVS_SeasonalEventFirstDay 2024-02-01).")]
    [InlineData("ZORVS_SeasonalEventFirstDay", "2021-01-03", "", "",
        "The seasonal event ends (ZORVS_SeasonalEventLastDay 2021-01-02) before it begins (ZORVS_SeasonalEventFirstDay 2021-01-03).")]
    [InlineData("ZORVS_ServerUrl", "ftp://127.0.0.1/", "", "", "ZORVS_ServerUrl \"ftp://127.0.0.1/\" is not an http or https address.")]
    [InlineData("ZORVS_ForumPageUrl", "file:///etc/passwd", "", "", "ZORVS_ForumPageUrl \"file:///etc/passwd\" is not an http or https address.")]
    public void A_setting_that_cannot_be_used_is_refused_in_one_line_before_anything_is_made(string name, string value, string otherName, string otherValue, string line)
    {
        string xvfbRun = DesktopProcess.RequireXvfbRun();
        var data = Directory.CreateTempSubdirectory("zorvs-settings-");
        try
        {
            var environment = new Dictionary<string, string> { [name] = value };
            if (otherName.Length > 0)
                environment[otherName] = otherValue;
            string profiles = Path.Combine(data.FullName, "profiles");

            var (code, output) = DesktopProcess.Run(xvfbRun, ["--data", profiles], environment);

            Assert.True(code == 2, $"exit code {code}:\n{output}");
            Assert.Equal(line, output.TrimEnd());
            Assert.False(Directory.Exists(profiles), $"{profiles} was made");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
