using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The way into the arena when the game is started on it directly: start-up runs, and at home the arena panel is
/// opened and its start pressed, as a player would, with the last selection.
/// </summary>
public class ArenaEntry : Component
{
    /// <summary>The scene that starts the game straight into an arena fight.</summary>
    public const string FromStartSceneName = "InArenaSceneFromStart";

    /// <summary>Builds the loading scene with an entry that takes the game into the arena once start-up has finished.</summary>
    public static void BuildFromStart(World world)
    {
        LoadingSceneBuilder.Build(world);
        var obj = new GameObject(world, nameof(ArenaEntry));
        world.DontDestroyOnLoad(obj);
        obj.AddComponent<ArenaEntry>();
    }

    /// <inheritdoc />
    protected override void Awake() => World.Scenes.SceneLoaded += OnSceneLoaded;

    /// <inheritdoc />
    protected override void OnDestroy() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName)
    {
        if (sceneName != HomeSceneBuilder.SceneName)
        {
            return;
        }

        World.Scenes.SceneLoaded -= OnSceneLoaded;
        StartRoutine(PressStart());
    }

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
