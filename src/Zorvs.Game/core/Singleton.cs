using System.Diagnostics.CodeAnalysis;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Base of components wanted exactly once for the whole process: <see cref="Instance"/> finds the live one,
/// or creates it (kept across scene loads) when there is none. Once any instance has been destroyed the
/// process is taken to be shutting down and <see cref="Instance"/> returns null from then on.
/// </summary>
/// <typeparam name="T">The component type, deriving from this base.</typeparam>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The underscore marks state shared by every instance of the type.")]
    private static T? _instance;

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The underscore marks state shared by every instance of the type.")]
    private static readonly object _lock;

    private static bool applicationIsQuitting;

    static Singleton()
    {
        _lock = new object();
        SingletonState.OnReset(static () =>
        {
            _instance = null;
            applicationIsQuitting = false;
        });
    }

    /// <summary>The one live instance, found or created in the current world; null once an instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            var world = World.Current;
            if (applicationIsQuitting)
            {
                world.Log.Warning("[Singleton] Instance '" + typeof(T).Name + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                if (!_instance.IsAlive())
                {
                    _instance = FindOrCreate(world);
                }

                return _instance;
            }
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T? FindOrCreate(World world)
    {
        var found = world.FindObjectsOfType<T>(includeInactive: true);
        if (found.Count > 1)
        {
            world.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
        }

        return found.Count > 0 ? found[0] : Create(world);
    }

    private static T Create(World world)
    {
        string name = typeof(T).Name;
        T created;

        // The component's creation handler may ask for the instance, so it runs only once the instance is known.
        world.BeginConstruction();
        try
        {
            var obj = new GameObject(world, "(singleton) " + name);
            created = obj.AddComponent<T>();
            _instance = created;
            world.DontDestroyOnLoad(obj);
        }
        finally
        {
            world.EndConstruction();
        }

        world.Log.Info("[Singleton] An instance of " + name + " is needed in the scene, so '(singleton) " + name + "' was created with DontDestroyOnLoad.");
        return created;
    }
}
