using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// The order the UI draws in, above the world: root canvases by ascending sort order (ties in creation order); in
/// each, its tree depth first, a parent before its children and children in sibling order, so a later sibling
/// draws on top. Inactive objects and disabled components are left out. Touches test the same list from the end.
/// An instance keeps its lists, so a caller that gathers every frame allocates nothing.
/// </summary>
public sealed class UiDrawOrder
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Component> items = new();

    /// <summary>
    /// The enabled <see cref="Graphic"/>s (<see cref="Image"/>, <see cref="Text"/>) and UI <see cref="ParticleEffect"/>s
    /// of every active canvas, back to front, in a new list.
    /// </summary>
    public static List<Component> Collect(World world) => new(new UiDrawOrder().Gather(world));

    /// <summary>The same items as <see cref="Collect"/>, in this instance's list, valid until its next gather.</summary>
    public IReadOnlyList<Component> Gather(World world)
    {
        // Asked twice a frame (drawing and touches): the world keeps its canvases apart from the other components.
        world.TrackType<Canvas>();
        world.FindObjectsOfType(canvases);
        canvases.RemoveAll(static c => !c.IsRoot);
        SortStably(canvases);
        items.Clear();
        foreach (var canvas in canvases)
            Visit(canvas.GameObject);
        canvases.Clear();
        return items;
    }

    // Insertion sort: stable, so canvases of one sort order keep their creation order; there are only a few.
    private static void SortStably(List<Canvas> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var canvas = list[i];
            int j = i - 1;
            for (; j >= 0 && list[j].SortOrder > canvas.SortOrder; j--)
                list[j + 1] = list[j];
            list[j + 1] = canvas;
        }
    }

    private void Visit(GameObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
            return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Enabled && !c.IsDestroyed && c is Graphic or ParticleEffect)
                items.Add(c);
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i].GameObject);
    }
}
