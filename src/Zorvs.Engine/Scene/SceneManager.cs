namespace Zorvs.Engine.Scene;

/// <summary>
/// Builds scenes by name. Loading takes effect at the end of the frame: every object not kept
/// across loads is destroyed, then the new scene is built with its handlers deferred until it is whole.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<World>> builders = new();
    private string? pending;

    internal SceneManager(World world) => this.world = world;

    /// <summary>The name of the scene built last, or null before the first.</summary>
    public string? ActiveSceneName { get; private set; }

    /// <summary>The scene a load asked for that has not happened yet.</summary>
    public string? PendingSceneName => pending;

    /// <summary>Raised after a scene has been built and its creation handlers have run.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Registers the code that builds a scene.</summary>
    public void Register(string sceneName, Action<World> build) => builders[sceneName] = build;

    /// <summary>The names of the scenes that can be loaded, in the order they were registered; for listing them to a person.</summary>
    public IReadOnlyCollection<string> Names => builders.Keys;

    /// <summary>Whether a scene of this name can be loaded.</summary>
    public bool Has(string sceneName) => builders.ContainsKey(sceneName);

    /// <summary>Asks for a scene; it replaces the current one at the end of this frame.</summary>
    public void LoadScene(string sceneName)
    {
        if (!builders.ContainsKey(sceneName))
            throw new ArgumentException($"No scene named '{sceneName}'.", nameof(sceneName));
        pending = sceneName;
    }

    /// <summary>Replaces the current scene now (used to build the first scene before the first frame).</summary>
    public void LoadSceneNow(string sceneName)
    {
        pending = null;
        foreach (var root in world.Roots.ToArray())
            if (!root.IsPersistent)
                world.DestroyNow(root);
        world.ProcessDestroys();
        world.Construct(() =>
        {
            builders[sceneName](world);
            return 0;
        });
        ActiveSceneName = sceneName;
        foreach (var system in world.Systems.ToArray())
            system.SceneLoaded(world, sceneName);
        SceneLoaded?.Invoke(sceneName);
        // A scene change is a save point: what the old scene wrote on its way out reaches the disk.
        world.OpenedStores?.Save();
    }

    internal void ApplyPending()
    {
        if (pending is { } name)
            LoadSceneNow(name);
    }
}
