/*
 * Checks which renderers and effects SpriteCollector hands out for drawing, and in what order. The
 * tests fill a world, mostly through Add, call Collect and compare the names in the list it
 * returns; effects without a sorting order are read from Effects afterwards. The last test instead
 * plays the real first scene on a host of its own until the background effect appears.
 */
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
        // Together with int.MaxValue below, this catches a comparison made by subtraction, which
        // would overflow.
        Add("lowest order", "Default", int.MinValue);
        Add("negative order", "Default", -2);
        Add("highest order", "Default", int.MaxValue);

        var names = new SpriteCollector().Collect(World).Select(renderer => renderer.Name);

        // The layer outweighs the order: "staff" at -5 still follows "highest order". Equal orders
        // keep the order of adding, so the unlisted layer's sprite comes before "default order 0".
        Assert.Equal(["lowest order", "negative order", "unlisted layer counts as Default", "default order 0", "default high order", "child after parent", "highest order", "staff", "front"], names);
    }

    [Fact]
    public void Inactive_objects_disabled_renderers_and_renderers_without_sprites_are_not_drawn()
    {
        var inactiveParent = Add("inactive parent", "Default", 0);
        Add("under inactive parent", "Default", 0, inactiveParent);
        // The child stays active itself; only the parent being switched off keeps it out.
        inactiveParent.GameObject.SetActive(false);
        Add("disabled", "Default", 0).Enabled = false;
        new GameObject(World, "no sprite").AddComponent<SpriteRenderer>();
        Add("shown", "Default", 0);

        var names = new SpriteCollector().Collect(World).Select(renderer => renderer.Name);

        Assert.Equal(["shown"], names);
    }

    [Fact]
    public void An_effect_with_a_sorting_order_draws_among_the_sprites_and_one_without_over_all_of_them()
    {
        Add("ground", "Default", -10);
        Add("magician", "Default", 10);
        var behind = new GameObject(World, "glow behind").AddComponent<ParticleEffect>();
        behind.SortingOrder = 0;
        // Its SortingOrder stays unset, which sends it to Effects instead of the sorted list.
        var over = new GameObject(World, "burst over").AddComponent<ParticleEffect>();

        var collector = new SpriteCollector();
        var names = collector.Collect(World).Select(drawn => drawn.Name);

        Assert.Equal(["ground", "glow behind", "magician"], names);
        Assert.Equal([over], collector.Effects);
    }

    [Fact]
    public void The_homes_background_effect_draws_behind_the_magician()
    {
        var home = new EngineHost(new SeededRandom(7));
        home.World.Stores = Engine.Storage.ProfileStores.OpenInMemory();
        GameSetup.Configure(home.World);
        home.StartScene(GameSetup.FirstSceneName);
        // Stops as soon as the effect exists and gives up after 3600 frames.
        for (int i = 0; i < 3600 && home.World.Find("BackEffect0(Clone)") is null; i++)
            home.StepFrame();
        try
        {
            var drawn = new SpriteCollector().Collect(home.World).Select(d => d.Name).ToList();
            int glow = drawn.IndexOf("BackEffect0(Clone)");
            // IndexOf gives -1 for a missing name, so this also fails when the effect or the
            // magician was not collected.
            Assert.InRange(glow, 0, drawn.IndexOf("Magician") - 1);
            Assert.True(drawn.IndexOf("BackgroundGround") < glow);
        }
        finally
        {
            home.World.Stores.Dispose();
        }
    }

    private SpriteRenderer Add(string name, string layer, int order, SpriteRenderer? parent = null)
    {
        // Registered under the path the renderer gets below, because a renderer without a sprite
        // is not drawn.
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
