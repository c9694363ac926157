using System.Numerics;
using Zorvs.Desktop.Rendering;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Tests.Rendering;

public class SpriteCollectorTests
{
    private readonly EngineHost host = new(new SeededRandom(1));

    private World World => host.World;

    [Fact]
    public void Sprites_are_drawn_by_layer_then_order_then_tree_order()
    {
        World.SortingLayers.AddRange(["Staff", "Front"]);
        Add("front", "Front", 0);
        Add("unlisted layer counts as Default", "NoSuchLayer", 0);
        Add("default order 0", "Default", 0);
        Add("staff", "Staff", -5);
        var parent = Add("default high order", "Default", 3);
        Add("child after parent", "Default", 3, parent);
        Add("lowest order", "Default", int.MinValue);
        Add("negative order", "Default", -2);
        Add("highest order", "Default", int.MaxValue);

        var names = new SpriteCollector().Collect(World).Select(renderer => renderer.Name);

        Assert.Equal(["lowest order", "negative order", "unlisted layer counts as Default", "default order 0", "default high order", "child after parent", "highest order", "staff", "front"], names);
    }

    [Fact]
    public void Inactive_objects_disabled_renderers_and_renderers_without_sprites_are_not_drawn()
    {
        var inactiveParent = Add("inactive parent", "Default", 0);
        Add("under inactive parent", "Default", 0, inactiveParent);
        inactiveParent.GameObject.SetActive(false);
        Add("disabled", "Default", 0).Enabled = false;
        new GameObject(World, "no sprite").AddComponent<SpriteRenderer>();
        Add("shown", "Default", 0);

        var names = new SpriteCollector().Collect(World).Select(renderer => renderer.Name);

        Assert.Equal(["shown"], names);
    }

    private SpriteRenderer Add(string name, string layer, int order, SpriteRenderer? parent = null)
    {
        World.Sprites.Register(new Sprite("Images/Test", SpriteShape.Rectangle, Vector2.One, Rgba.White));
        var obj = new GameObject(World, name);
        obj.Transform.SetParent(parent?.Transform);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpritePath = "Images/Test";
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
