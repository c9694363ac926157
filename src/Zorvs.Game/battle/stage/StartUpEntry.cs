using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A way straight into one scene when the game is started on it: the loading scene runs first so the data managers
/// exist, and once start-up reaches the home scene the entry leaves it for its own and goes away.
/// </summary>
public abstract class StartUpEntry : Component
{
    /// <inheritdoc />
    protected override void Awake() => World.Scenes.SceneLoaded += OnSceneLoaded;

    /// <inheritdoc />
    protected override void OnDestroy() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    /// <summary>Puts a kept-alive entry of kind <typeparamref name="T"/> into the world.</summary>
    protected static T Create<T>(World world)
        where T : StartUpEntry, new()
    {
        var obj = new GameObject(world, typeof(T).Name);
        world.DontDestroyOnLoad(obj);
        return obj.AddComponent<T>();
    }

    /// <summary>Starts the run record of mode <paramref name="indunType"/>, as the mode's own start button does.</summary>
    protected void StartRun(int indunType)
    {
        if (World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>() is { } run)
        {
            run.indunType = indunType;
            run.Init();
        }
    }

    /// <summary>Loads the entry's scene in place of the home scene.</summary>
    protected abstract void Enter();

    /// <summary>Whether the entry waits one frame after the home scene loads, for home panels that wake in that frame.</summary>
    protected virtual bool WaitsAFrame => false;

    private void OnSceneLoaded(string sceneName)
    {
        if (sceneName != HomeSceneBuilder.SceneName)
        {
            return;
        }

        World.Scenes.SceneLoaded -= OnSceneLoaded;
        if (WaitsAFrame)
        {
            StartRoutine(EnterNextFrame());
            return;
        }

        Enter();
        World.Destroy(GameObject);
    }

    private System.Collections.IEnumerator EnterNextFrame()
    {
        yield return null;
        Enter();
        World.Destroy(GameObject);
    }
}
