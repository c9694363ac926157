namespace Zorvs.Engine.Scene;

/// <summary>
/// Object templates by resource path ("Prefabs/…"). A template is code that builds a fresh object tree;
/// an instance is named "&lt;name&gt;(Clone)" and its handlers run once the whole tree exists.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly World world;
    private readonly Dictionary<string, Func<World, GameObject>> templates = new();

    internal TemplateRegistry(World world) => this.world = world;

    /// <summary>Registers (or replaces) the builder of a template.</summary>
    public void Register(string path, Func<World, GameObject> build) => templates[path] = build;

    /// <summary>Whether a template exists at the path.</summary>
    public bool Has(string path) => templates.ContainsKey(path);

    /// <summary>Every registered path.</summary>
    public IEnumerable<string> Paths => templates.Keys;

    /// <summary>Builds a fresh instance of the template, optionally under a parent (keeping its local values).</summary>
    public GameObject Instantiate(string path, Transform? parent = null)
    {
        if (!templates.TryGetValue(path, out var build))
            throw new KeyNotFoundException($"No template at '{path}'.");
        return world.Construct(() =>
        {
            var obj = build(world);
            obj.Name += "(Clone)";
            if (parent is not null)
                obj.Transform.SetParent(parent, worldPositionStays: false);
            return obj;
        });
    }

    /// <summary>Copies a live object and its children, components included, as "&lt;name&gt;(Clone)".</summary>
    public GameObject Instantiate(GameObject original, Transform? parent = null) =>
        world.Construct(() =>
        {
            var copy = ObjectCloner.Clone(original, parent ?? original.Transform.Parent);
            copy.Name = original.Name + "(Clone)";
            return copy;
        });
}
