using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// The order the UI draws in, above the world: root canvases by ascending sort order (ties in creation order); in
/// each, its tree depth first, a parent before its children and children in sibling order, so a later sibling
/// draws on top. Inactive objects and disabled components are left out. Touches test the same list from the end.
/// </summary>
public static class UiDrawOrder
{
    /// <summary>
    /// The enabled <see cref="Graphic"/>s (<see cref="Image"/>, <see cref="Text"/>) and UI <see cref="ParticleEffect"/>s
    /// of every active canvas, back to front.
    /// </summary>
    public static List<Component> Collect(World world)
    {
        var items = new List<Component>();
        var canvases = world.FindObjectsOfType<Canvas>().Where(c => c.IsRoot).OrderBy(c => c.SortOrder);
        foreach (var canvas in canvases)
            Visit(canvas.GameObject, items);
        return items;
    }

    private static void Visit(GameObject obj, List<Component> items)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
            return;
        foreach (var c in obj.Components)
            if (c.Enabled && !c.IsDestroyed && c is Graphic or ParticleEffect)
                items.Add(c);
        foreach (var child in obj.Transform.Children)
            Visit(child.GameObject, items);
    }
}
