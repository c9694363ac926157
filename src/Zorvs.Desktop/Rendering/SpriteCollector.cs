using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Gathers what the world draws: enabled sprite renderers with a sprite on active objects, in drawing order, and
/// the world's particle effects. Canvas trees are left to the UI. The lists are reused from frame to frame.
/// </summary>
internal sealed class SpriteCollector
{
    private readonly List<SpriteDrawItem> items = new();
    private readonly List<ParticleEffect> effects = new();
    private List<string> layers = new();
    private int defaultLayer;

    /// <summary>The particle effects found by the last <see cref="Collect"/>, in tree order.</summary>
    public List<ParticleEffect> Effects => effects;

    /// <summary>The sprites of <paramref name="world"/>, back to front.</summary>
    public List<SpriteDrawItem> Collect(World world)
    {
        items.Clear();
        effects.Clear();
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
        {
            switch (components[i])
            {
                case Canvas:
                    return;
                case SpriteRenderer { Enabled: true, IsDestroyed: false, Sprite: not null } renderer:
                    items.Add(new SpriteDrawItem(renderer, LayerIndex(renderer.SortingLayer), renderer.SortingOrder, items.Count));
                    break;
                case ParticleEffect { Enabled: true, IsDestroyed: false } effect:
                    effects.Add(effect);
                    break;
            }
        }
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
