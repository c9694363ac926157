using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Gathers what the world draws: enabled sprite renderers with a sprite on active objects and the particle effects
/// given a sorting order, in drawing order (sorting layer, then order in the layer, then place in the tree), and apart
/// the effects without one, which draw over everything. Canvas trees are left to the UI. The lists are reused from
/// frame to frame.
/// </summary>
internal sealed class SpriteCollector
{
    // A sprite's drawing order packed in one number: layer, order in the layer (made unsigned), place in the tree.
    private const int IndexBits = 24;
    private const ulong IndexMask = (1UL << IndexBits) - 1;

    private readonly List<Component> found = new();
    private readonly List<Component> items = new();
    private readonly List<ParticleEffect> effects = new();
    private ulong[] keys = new ulong[1024];
    private List<string> layers = new();
    private int defaultLayer;

    /// <summary>The particle effects without a sorting order found by the last <see cref="Collect"/>, in tree order.</summary>
    public List<ParticleEffect> Effects => effects;

    /// <summary>The sprite renderers and sorted particle effects of <paramref name="world"/>, back to front.</summary>
    public List<Component> Collect(World world)
    {
        found.Clear();
        items.Clear();
        effects.Clear();
        layers = world.SortingLayers;
        defaultLayer = Math.Max(0, layers.IndexOf("Default"));
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i]);
        // Sorting plain numbers rather than through a comparer: a crowd draws thousands of sprites a frame.
        var order = keys.AsSpan(0, found.Count);
        order.Sort();
        foreach (ulong key in order)
            items.Add(found[(int)(key & IndexMask)]);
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
                    Add(renderer, renderer.SortingLayer, renderer.SortingOrder);
                    break;
                case ParticleEffect { Enabled: true, IsDestroyed: false, SortingOrder: { } order } sorted:
                    Add(sorted, sorted.SortingLayer, order);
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

    private void Add(Component drawn, string sortingLayer, int sortingOrder)
    {
        int index = found.Count;
        if (index == keys.Length)
            Array.Resize(ref keys, keys.Length * 2);
        ulong layer = (ulong)LayerIndex(sortingLayer);
        ulong order = (uint)(sortingOrder ^ int.MinValue);
        keys[index] = (layer << (32 + IndexBits)) | (order << IndexBits) | ((ulong)index & IndexMask);
        found.Add(drawn);
    }

    private int LayerIndex(string name)
    {
        int index = layers.IndexOf(name);
        return index < 0 ? defaultLayer : index;
    }
}
