namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>
/// The record of the methods a start compiled is kept where every start finds it: the user's cache folder, not the data
/// folder, so a start in a new data folder is as quick as a later one. Nothing else is made outside the data folder chosen.
/// </summary>
public class StartUpRecordTests
{
    [SkippableFact]
    public void A_start_keeps_its_record_in_the_users_cache_folder_makes_no_other_folder_and_a_refused_start_makes_none()
    {
        string xvfbRun = DesktopProcess.RequireXvfbRun();
        Skip.If(Environment.ProcessorCount < 2, "the runtime records no start-up on a single core");
        var temp = Directory.CreateTempSubdirectory("zorvs-record-");
        try
        {
            string share = Path.Combine(temp.FullName, "share");
            var cache = new Dictionary<string, string>
            {
                ["XDG_CACHE_HOME"] = Path.Combine(temp.FullName, "cache"),
                ["XDG_DATA_HOME"] = share,
            };
            string records = Path.Combine(temp.FullName, "cache", "Zorvs");
            string data = Path.Combine(temp.FullName, "data");

            var (refused, _) = DesktopProcess.Run(xvfbRun, ["--scene", "Nope", "--data", data], cache);
            Assert.Equal(2, refused);
            Assert.False(Directory.Exists(records), $"{records} was made by a refused start");

            var (code, output) = DesktopProcess.Run(xvfbRun, ["--screenshot", Path.Combine(temp.FullName, "shot.png"), "--frames", "2", "--data", data], cache);
            Assert.True(code == 0, output);
            Assert.Single(Directory.GetFiles(records, "startup-*.jitprofile"));
            Assert.Empty(Directory.GetFiles(data, "*.jitprofile", SearchOption.AllDirectories));
            Assert.False(Directory.Exists(share), $"{share} was made although --data chose the folder");
        }
        finally
        {
            temp.Delete(recursive: true);
        }
    }
}
