using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs.Engine.Tests.Storage;

/// <summary>
/// Ordinary commits stay in the write-ahead log (they survive a killed process); a save point syncs them into
/// the main file, which is what a power loss keeps. Read here as the main file alone, without its log.
/// </summary>
public sealed class SavePointTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly StoreProfile profile;

    public SavePointTests() => profile = new StoreProfile(temp.Path, "player1");

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_scene_load_syncs_every_earlier_commit_into_the_main_file()
    {
        using var stores = profile.Open();
        var host = new EngineHost();
        host.World.Stores = stores;
        host.World.Scenes.Register("First", w => _ = new GameObject(w, "first"));
        host.World.Scenes.Register("Second", w => _ = new GameObject(w, "second"));
        host.StartScene("First");

        stores.Layered.SetInt("HaveGoldsLv", 7);
        stores.Base.SetInt("HighLevel", 40);
        Assert.True(stores.Layered.Save());
        Assert.Equal((0, 0), MainFileAlone());

        host.World.Scenes.LoadScene("Second");
        host.StepFrame();
        Assert.Equal((7, 40), MainFileAlone());
    }

    [Fact]
    public void The_profile_save_is_a_save_point_even_inside_a_transaction_scope()
    {
        using var stores = profile.Open();
        using (stores.BeginTransaction())
        {
            stores.Layered.SetInt("HaveGoldsLv", 3);
            Assert.True(stores.Save());
            Assert.Equal((3, 0), MainFileAlone());
        }
    }

    /// <summary>What a copy of the main file and the profile's settings, without the log, reads.</summary>
    private (int Layered, int Base) MainFileAlone()
    {
        var copy = new StoreProfile(Path.Combine(temp.Path, "copy-" + Guid.NewGuid().ToString("N")), profile.Name);
        Directory.CreateDirectory(copy.Folder);
        File.Copy(profile.DatabasePath, copy.DatabasePath);
        File.Copy(profile.SettingsPath, copy.SettingsPath);
        using var stores = copy.Open();
        return (stores.Layered.GetInt("HaveGoldsLv"), stores.Base.GetInt("HighLevel"));
    }
}
