using Zorvs.Engine.Device;
using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Storage;
using Zorvs.Engine.Time;

namespace Zorvs.Engine.Scene;

/// <summary>
/// The scene graph and everything that runs it: objects, lifecycle handlers, routines, clocks,
/// randomness, templates, scenes and the systems (physics, input, UI) that plug into the frame.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    private readonly List<GameObject> roots = new();
    private readonly List<Component> components = new();
    private readonly List<Component> pendingStarts = new();
    private readonly List<Component> pendingAwakes = new();
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<IEngineSystem> systems = new();

    // The components whose type overrides each per-frame handler, in creation order, so a pass visits only those.
    private readonly List<Component>[] handlerLists = [new(), new(), new()];

    // The components of the types searched for every frame, in creation order, so those searches skip the rest.
    private readonly Dictionary<Type, List<Component>> trackedTypes = new();
    private readonly List<Component> startBatch = new();
    private IEngineSystem[]? systemsSnapshot;
    private int destroyedComponents;
    private int handlerPasses;
    private int constructionDepth;
    private ProfileStores? stores;

    /// <summary>Creates a world with a random source and a log.</summary>
    public World(IRandomSource? random = null, EngineLog? log = null)
    {
        Random = random ?? new SeededRandom(Environment.TickCount);
        Log = log ?? new EngineLog();
        Routines = new RoutineScheduler(this);
        Templates = new TemplateRegistry(this);
        Scenes = new SceneManager(this);
        current ??= this;
    }

    /// <summary>The world the running host works on for this thread; objects created without a world go here.</summary>
    public static World Current
    {
        get => current ?? throw new InvalidOperationException("No world is current on this thread.");
        set => current = value;
    }

    /// <summary>The game and real clocks.</summary>
    public EngineTime Time { get; } = new();

    /// <summary>The one random source of the game.</summary>
    public IRandomSource Random { get; set; }

    /// <summary>Log lines of the engine and the game.</summary>
    public EngineLog Log { get; }

    /// <summary>Routine scheduler.</summary>
    public RoutineScheduler Routines { get; }

    /// <summary>Templates by resource path.</summary>
    public TemplateRegistry Templates { get; }

    /// <summary>Scene builders and loading.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Sprites by resource path.</summary>
    public SpriteRegistry Sprites { get; } = new();

    /// <summary>Sorting layers from back to front; a layer not listed draws with "Default".</summary>
    public List<string> SortingLayers { get; } = new() { "Default" };

    /// <summary>The drawing surface.</summary>
    public ScreenInfo Screen { get; } = new();

    /// <summary>The profile's two stores; an in-memory pair until the program sets the profile's own.</summary>
    public ProfileStores Stores
    {
        get => stores ??= ProfileStores.OpenInMemory();
        set => stores = value;
    }

    /// <summary>The stores when they have been opened or set, else null (nothing to save).</summary>
    internal ProfileStores? OpenedStores => stores;

    /// <summary>Root objects in order.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>The systems plugged into the frame, in the order they were added.</summary>
    public IReadOnlyList<IEngineSystem> Systems => systems;

    /// <summary>Whether exceptions thrown by handlers and routines propagate (tests) or are logged (the window).</summary>
    public bool RethrowExceptions { get; set; } = true;

    /// <summary>Plugs a system into the frame.</summary>
    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        systems.Add(system);
        systemsSnapshot = null;
        return system;
    }

    /// <summary>The first system of type <typeparamref name="T"/>, or null.</summary>
    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var s in systems)
            if (s is T match)
                return match;
        return null;
    }

    /// <summary>
    /// Defers creation and enable handlers of everything added until the matching <see cref="EndConstruction"/>,
    /// so that a scene or template is whole before any of its handlers run.
    /// </summary>
    public void BeginConstruction() => constructionDepth++;

    /// <summary>Ends a construction and runs the deferred handlers in order.</summary>
    public void EndConstruction()
    {
        if (constructionDepth == 0)
            throw new InvalidOperationException("EndConstruction without BeginConstruction.");
        if (--constructionDepth > 0)
            return;
        var batch = pendingAwakes.ToArray();
        pendingAwakes.Clear();
        foreach (var c in batch)
            ActivateComponent(c);
    }

    /// <summary>Builds objects with their handlers deferred until <paramref name="build"/> returns.</summary>
    public T Construct<T>(Func<T> build)
    {
        BeginConstruction();
        try
        {
            return build();
        }
        finally
        {
            EndConstruction();
        }
    }

    /// <summary>
    /// Finds an active object by name (depth first over the roots); a name with "/" is a path from an active root,
    /// and its later steps may be inactive.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        int slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            var rootName = nameOrPath[..slash];
            foreach (var root in roots)
                if (root.Name == rootName && root.ActiveInHierarchy)
                {
                    var found = root.Transform.Find(nameOrPath[(slash + 1)..]);
                    if (found is not null)
                        return found.GameObject;
                }
            return null;
        }
        foreach (var root in roots)
        {
            var found = FindActive(root, nameOrPath);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/>, active or not when asked.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        FindObjectsOfType(result, includeInactive);
        return result;
    }

    /// <summary>Fills <paramref name="result"/> (emptied first) with every live component of type <typeparamref name="T"/>; for callers that ask every frame.</summary>
    public void FindObjectsOfType<T>(List<T> result, bool includeInactive = false) where T : class
    {
        result.Clear();
        var candidates = trackedTypes.TryGetValue(typeof(T), out var tracked) ? tracked : components;
        foreach (var c in candidates)
            if (c is T match && !c.IsDestroyed && !c.IsDestroyPending && (includeInactive || c.IsActiveAndEnabled))
                result.Add(match);
    }

    /// <summary>
    /// Keeps a list of the components of type <typeparamref name="T"/> from now on, so that searching for them costs
    /// what they number rather than every component of the world; for a type searched for every frame.
    /// </summary>
    public void TrackType<T>() where T : Component
    {
        if (trackedTypes.ContainsKey(typeof(T)))
            return;
        var list = new List<Component>();
        foreach (var c in components)
            if (c is T)
                list.Add(c);
        trackedTypes.Add(typeof(T), list);
    }

    /// <summary>The first live component of type <typeparamref name="T"/>, or null.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed && !c.IsDestroyPending && (includeInactive || c.IsActiveAndEnabled))
                return match;
        return null;
    }

    /// <summary>Keeps a root object across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject target)
    {
        var root = target.Transform;
        while (root.Parent is not null)
            root = root.Parent;
        root.GameObject.IsPersistent = true;
    }

    /// <summary>Destroys an object and its children at the end of the frame.</summary>
    public void Destroy(GameObject? target) => QueueDestroy(target);

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void Destroy(Component? target) => QueueDestroy(target);

    internal static World? CurrentOrNull => current;

    internal int RootIndexOf(GameObject obj) => roots.IndexOf(obj);

    internal void AddRoot(GameObject obj) => roots.Add(obj);

    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);

    internal void MoveRoot(GameObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    internal IReadOnlyList<Component> AllComponents => components;

    /// <summary>The systems as an array the frame can walk while a system adds another.</summary>
    internal IEngineSystem[] SystemsSnapshot => systemsSnapshot ??= [.. systems];

    private static GameObject? FindActive(GameObject obj, string name)
    {
        if (!obj.ActiveInHierarchy)
            return null;
        if (obj.Name == name)
            return obj;
        foreach (var child in obj.Transform.Children)
        {
            var found = FindActive(child.GameObject, name);
            if (found is not null)
                return found;
        }
        return null;
    }

    private void QueueDestroy(EngineObject? target)
    {
        if (target is null || target.IsDestroyed || target.IsDestroyPending)
            return;
        target.IsDestroyPending = true;
        destroyQueue.Add(target);
    }
}
