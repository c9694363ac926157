using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The way into the main stage when the game is started on it directly, in place of the home scene.</summary>
public class BattleEntry : StartUpEntry
{
    /// <summary>Puts a kept-alive entry into the world that waits for the end of start-up.</summary>
    public static void Create(World world) => Create<BattleEntry>(world);

    /// <summary>Starts a main-stage run at the stored stage, as the dungeon panel's start does, and loads the battle.</summary>
    protected override void Enter()
    {
        StartRun(0);
        World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
    }
}
