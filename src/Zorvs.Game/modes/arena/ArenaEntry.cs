using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The way into the arena when the game is started on it directly: start-up runs, and at home the arena panel is
/// opened and its start pressed, as a player would, with the last selection.
/// </summary>
public class ArenaEntry : StartUpEntry
{
    /// <summary>The scene that starts the game straight into an arena fight.</summary>
    public const string FromStartSceneName = "InArenaSceneFromStart";

    /// <summary>Builds the loading scene with an entry that takes the game into the arena once start-up has finished.</summary>
    public static void BuildFromStart(World world)
    {
        LoadingSceneBuilder.Build(world);
        Create<ArenaEntry>(world);
    }

    /// <inheritdoc />
    protected override bool WaitsAFrame => true;

    /// <summary>Presses the home panel's start instead of going to the main stage.</summary>
    protected override void Enter()
    {
        var arena = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<ArenaUI>();
        arena?.ArenaButton(true);
        arena?.StartBtArena();
    }
}
