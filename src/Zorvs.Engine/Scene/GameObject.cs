namespace Zorvs.Engine.Scene;

/// <summary>A named object of the scene graph: a transform, flags and an ordered list of components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    /// <summary>Creates an active root object in the current world.</summary>
    public GameObject(string name = "GameObject") : this(World.Current, name)
    {
    }

    /// <summary>Creates an active root object in <paramref name="world"/>.</summary>
    public GameObject(World world, string name = "GameObject")
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        world.AddRoot(this);
    }

    /// <summary>The world the object lives in.</summary>
    public World World { get; }

    /// <summary>The object's name, used by finds and paths.</summary>
    public string Name { get; set; }

    /// <summary>The tag contacts and finds compare; "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer index ray casts filter on; 0 is "Default".</summary>
    public int Layer { get; set; }

    /// <summary>The transform of this object.</summary>
    public Transform Transform { get; }

    /// <summary>Kept across scene loads.</summary>
    public bool IsPersistent { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the object's tag equals <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Switches the object on or off; handlers of the object and its children run at once.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
            return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        World.OnHierarchyActivityChanged(this, wasActive);
    }

    /// <summary>Adds a component; its creation and enable handlers run at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    /// <summary>Adds an already constructed component.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed)
                return match;
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed)
                result.Add(match);
        return result;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or a parent.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void RemoveComponent(Component component) => components.Remove(component);

    private void Attach(Component component)
    {
        if (component.GameObject is not null)
            throw new InvalidOperationException("A component belongs to one object.");
        component.GameObject = this;
        components.Add(component);
        World.OnComponentAdded(component);
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed)
                result.Add(match);
        foreach (var child in Transform.Children)
            child.GameObject.CollectInChildren(result, includeInactive);
    }
}
