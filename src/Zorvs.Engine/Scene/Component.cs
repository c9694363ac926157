using System.Collections;
using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Time;

namespace Zorvs.Engine.Scene;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The world calls its handlers:
/// <see cref="Awake"/> when first active, <see cref="OnEnable"/>/<see cref="OnDisable"/> on activity changes,
/// <see cref="Start"/> once before the first <see cref="Update"/>, and <see cref="OnDestroy"/> when destroyed.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The object's transform.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The world of the object.</summary>
    public World World => GameObject.World;

    /// <summary>The world's clocks.</summary>
    public EngineTime Time => GameObject.World.Time;

    /// <summary>The world's random source.</summary>
    public IRandomSource Random => GameObject.World.Random;

    /// <summary>The world's log.</summary>
    public EngineLog Log => GameObject.World.Log;

    /// <summary>The object's name.</summary>
    public string Name => GameObject.Name;

    /// <summary>The object's tag.</summary>
    public string Tag => GameObject.Tag;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>Whether the enable handler has run without a matching disable.</summary>
    internal bool EnableState { get; set; }

    /// <summary>
    /// A disabled component gets no update handlers; its routines keep running.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            GameObject?.World.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Runs once when the object is first active, before any start handler of its scene.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs when the component becomes enabled and active.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs every fixed step while active and enabled.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Runs every frame while active and enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs every frame after the routines have resumed.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Runs when the component stops being enabled and active, including on destroy.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Starts a routine; it runs up to its first wait before this call returns.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine, RoutineNames.Of(routine));

    /// <summary>
    /// Starts the routine method of this name (the most derived override), optionally with one argument.
    /// </summary>
    public Routine StartRoutine(string methodName, object? argument = null) =>
        World.Routines.Start(this, RoutineNames.Invoke(this, methodName, argument), methodName);

    /// <summary>Stops every routine of this name on this component.</summary>
    public void StopRoutine(string methodName) => World.Routines.StopByName(this, methodName);

    /// <summary>Stops one routine.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component, with the nested waits they are in.</summary>
    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Finds an active object by name, or a root's descendant by "/" path.</summary>
    public GameObject? FindObject(string nameOrPath) => World.Find(nameOrPath);

    /// <summary>Creates a fresh copy of the template at a resource path.</summary>
    public GameObject Instantiate(string templatePath, Transform? parent = null) => World.Templates.Instantiate(templatePath, parent);

    /// <summary>Destroys an object at the end of the frame.</summary>
    public void Destroy(GameObject? target) => World.Destroy(target);

    /// <summary>Destroys a component at the end of the frame.</summary>
    public void Destroy(Component? target) => World.Destroy(target);

    /// <summary>The first component of type <typeparamref name="T"/> on the same object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on the object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Every component of type <typeparamref name="T"/> on the object and below it.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first component of type <typeparamref name="T"/> on the object or a parent.</summary>
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <inheritdoc />
    public override string ToString() => $"{GameObject?.Name} ({GetType().Name})";
}
