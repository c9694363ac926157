using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A developer's way straight into a daily-dungeon fight, past the dungeon panel's checks: once start-up reaches
/// home it starts a daily run of the stored kind and loads "InDayDungeonScene".
/// </summary>
public class DayDungeonEntry : StartUpEntry
{
    /// <summary>The scene that starts the game straight into a daily-dungeon fight.</summary>
    public const string FromStartSceneName = "InDayDungeonSceneFromStart";

    /// <summary>Builds the loading scene with an entry that takes the game into the daily dungeon once start-up has finished.</summary>
    public static void BuildFromStart(World world)
    {
        LoadingSceneBuilder.Build(world);
        Create<DayDungeonEntry>(world);
    }

    /// <summary>Starts a daily run and loads its scene.</summary>
    protected override void Enter()
    {
        StartRun(3);
        World.Scenes.LoadScene(InDayDungeonSceneBuilder.SceneName);
    }
}
