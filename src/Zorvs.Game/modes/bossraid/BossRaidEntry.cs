using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A way straight into a raid fight for play-testing and screenshots (players enter through the home raid page):
/// once start-up reaches the home scene it stores the page, place and difficulty, starts a boss-raid run and loads "InBossScene".
/// </summary>
public class BossRaidEntry : StartUpEntry
{
    /// <summary>The page of the boss, 0 to 3.</summary>
    public int page;

    /// <summary>The place on the page, 0 to 8.</summary>
    public int place;

    /// <summary>The difficulty to fight.</summary>
    public int difficulty;

    /// <summary>Puts a kept-alive entry into the world for boss 0 at its first difficulty.</summary>
    public static BossRaidEntry Create(World world) => Create<BossRaidEntry>(world);

    /// <inheritdoc />
    protected override void Enter()
    {
        int bn = (page * BossRaidManager.BossNum) + place;
        World.Stores.Layered.SetInt(RunKeys.BossMode, page);
        World.Stores.Layered.SetInt(RunKeys.BossNum, place);
        World.Stores.Base.SetInt(BossRaidManager.LevelKey + bn.ToString(System.Globalization.CultureInfo.InvariantCulture), difficulty);
        StartRun(2);
        World.Scenes.LoadScene(InBossSceneBuilder.SceneName);
    }
}
