using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The way into the main stage when the game is started on it directly: the loading scene runs first so the
/// data managers exist, and the battle is loaded in place of the home scene it switches to.
/// </summary>
public class BattleEntry : Component
{
    /// <summary>Puts a kept-alive entry into the world that waits for the end of start-up.</summary>
    public static void Create(World world) => Create<BattleEntry>(world);

    /// <summary>Puts a kept-alive entry of kind <typeparamref name="T"/> into the world that waits for the end of start-up.</summary>
    public static void Create<T>(World world) where T : BattleEntry, new()
    {
        var obj = new GameObject(world, typeof(T).Name);
        world.DontDestroyOnLoad(obj);
        obj.AddComponent<T>();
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
        AtHome();
    }

    /// <summary>What the entry does once start-up has reached the home scene: here, the main stage replaces it.</summary>
    protected virtual void AtHome()
    {
        World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
        World.Destroy(GameObject);
    }
}
