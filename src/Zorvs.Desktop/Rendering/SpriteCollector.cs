using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Gathers the sprites to draw (enabled renderers with a sprite on active objects) in drawing order,
/// reusing one list from frame to frame.
/// </summary>
internal sealed class SpriteCollector
{
    private readonly List<SpriteDrawItem> items = new();
    private List<string> layers = new();
    private int defaultLayer;

    /// <summary>The sprites of <paramref name="world"/>, back to front.</summary>
    public List<SpriteDrawItem> Collect(World world)
    {
        items.Clear();
        layers = world.SortingLayers;
        defaultLayer = Math.Max(0, layers.IndexOf("Default"));
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i]);
        items.Sort(SpriteDrawOrder.Instance);
        return items;
    }

    private void Visit(GameObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
            return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is SpriteRenderer { Enabled: true, IsDestroyed: false, Sprite: not null } renderer)
                items.Add(new SpriteDrawItem(renderer, LayerIndex(renderer.SortingLayer), renderer.SortingOrder, items.Count));
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i].GameObject);
    }

    private int LayerIndex(string name)
    {
        int index = layers.IndexOf(name);
        return index < 0 ? defaultLayer : index;
    }
}
