using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The way into the arena when the game is started on it directly: start-up runs, and at home the arena panel is
/// opened and its start pressed, as a player would, with the last selection.
/// </summary>
public class ArenaEntry : BattleEntry
{
    /// <summary>The scene that starts the game straight into an arena fight.</summary>
    public const string FromStartSceneName = "InArenaSceneFromStart";

    /// <summary>Builds the loading scene with an entry that takes the game into the arena once start-up has finished.</summary>
    public static void BuildFromStart(World world)
    {
        LoadingSceneBuilder.Build(world);
        Create<ArenaEntry>(world);
    }

    /// <summary>Presses the home panel's start instead of going to the main stage.</summary>
    protected override void AtHome() => StartRoutine(PressStart());

    // The home panel's own components wake in the frame after the load.
    private System.Collections.IEnumerator PressStart()
    {
        yield return null;
        var arena = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<ArenaUI>();
        arena?.ArenaButton(true);
        arena?.StartBtArena();
        World.Destroy(GameObject);
    }
}
