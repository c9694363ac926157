using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// Fills a battle with look-alikes of its wave: copies of each monster's drawn parts (transforms and sprite
/// renderers only, no behaviour), laid out in a grid over the field, so drawing a crowd can be measured.
/// </summary>
internal static class MonsterCrowd
{
    /// <summary>Adds copies of the monsters under "Monsters" until the field holds <paramref name="total"/>.</summary>
    public static void Fill(World world, int total)
    {
        var monsters = world.Find("Monsters")?.Transform;
        if (monsters is null || monsters.ChildCount == 0)
            return;
        var originals = monsters.Children.ToArray();
        var parent = new GameObject(world, "Crowd").Transform;
        for (int i = originals.Length; i < total; i++)
        {
            var copy = Copy(world, originals[i % originals.Length], parent);
            copy.LocalPosition = new Vector3((i % 20 * 0.5f) - 4.75f, (i / 20 % 25 * 0.5f) - 3f, 0f);
        }
    }

    private static Transform Copy(World world, Transform original, Transform parent)
    {
        var copy = new GameObject(world, original.GameObject.Name).Transform;
        copy.SetParent(parent, worldPositionStays: false);
        copy.LocalPosition = original.LocalPosition;
        copy.LocalRotation = original.LocalRotation;
        copy.LocalScale = original.LocalScale;
        copy.GameObject.SetActive(original.GameObject.ActiveSelf);
        if (original.GameObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            var drawn = copy.GameObject.AddComponent<SpriteRenderer>();
            drawn.SpritePath = renderer.SpritePath;
            drawn.Color = renderer.Color;
            drawn.SortingLayer = renderer.SortingLayer;
            drawn.SortingOrder = renderer.SortingOrder;
            drawn.Enabled = renderer.Enabled;
        }
        foreach (var child in original.Children)
            Copy(world, child, copy);
        return copy;
    }
}
