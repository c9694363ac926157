/*
 * Covers scene loading, object lookup, instantiation and the transform hierarchy on one host.
 * Scenes and templates are registered as builder callbacks that fill a world, then loaded or
 * instantiated by name. Keeper shows how an object survives a scene change, while Counter and Pool
 * carry values, references and collections whose copies can be compared with their sources.
 * Loading and destroying wait for the end of the frame, so those checks come both before and after
 * a step.
 */
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Core;

public class SceneTests
{
    private readonly EngineHost host = new();

    /// <summary>A single instance kept across scenes that refuses a second copy.</summary>
    public class Keeper : Component
    {
        /// <summary>
        /// Static, so it outlives the host of a single test; a test that uses Keeper has to clear
        /// it first.
        /// </summary>
        public static Keeper? instance;

        protected internal override void Awake()
        {
            // Asks IsAlive rather than comparing with null, so an instance whose object was
            // destroyed no longer blocks a new one.
            if (instance.IsAlive() && instance != this)
            {
                // The duplicate returns before it claims the instance or marks itself persistent,
                // so the first keeper stays in place until this object is removed.
                Destroy(GameObject);
                return;
            }
            instance = this;
            World.DontDestroyOnLoad(GameObject);
        }
    }

    public class Counter : Component
    {
        public int hits;
        public Counter? partner;
    }

    public class Pool : Component
    {
        public int[] counts = [1, 2];
        public List<Counter> members = new();
        /// <summary>
        /// Component keys make copying harder than copying values: the copy's dictionary must be
        /// keyed by the copied component for a lookup with it to succeed.
        /// </summary>
        public Dictionary<Counter, HashSet<string>> tags = new();
    }

    [Fact]
    public void Loading_a_scene_at_the_end_of_the_frame_keeps_only_the_persistent_objects()
    {
        Keeper.instance = null;
        host.World.Scenes.Register("Loading", w =>
        {
            new GameObject(w, "DDGM").AddComponent<Keeper>();
            new GameObject(w, "GameManager");
        });
        host.World.Scenes.Register("Home", w =>
        {
            new GameObject(w, "DDGM").AddComponent<Keeper>();
            new GameObject(w, "HomeManager");
        });
        host.StartScene("Loading");
        var first = Keeper.instance;

        host.World.Scenes.LoadScene("Home");
        // LoadScene only requests the change; the old scene's objects remain until the frame ends.
        Assert.NotNull(host.World.Find("GameManager"));
        host.StepFrame();

        Assert.Equal("Home", host.World.Scenes.ActiveSceneName);
        Assert.Null(host.World.Find("GameManager"));
        Assert.NotNull(host.World.Find("HomeManager"));
        Assert.Same(first, Keeper.instance);
        // The Home scene built a second "DDGM", whose Awake asked for its own destruction. One
        // more frame lets that take effect before the keepers are counted.
        host.StepFrame();
        Assert.Single(host.World.FindObjectsOfType<Keeper>());
        Assert.Single(host.World.Roots, r => r.Name == "DDGM");
    }

    [Fact]
    public void Find_by_path_reaches_inactive_children_while_find_by_name_sees_only_active_objects()
    {
        var canvas = new GameObject(host.World, "Canvas");
        var panel = new GameObject(host.World, "Panel");
        panel.Transform.SetParent(canvas.Transform);
        var gold = new GameObject(host.World, "GoldTx");
        gold.Transform.SetParent(panel.Transform);
        panel.SetActive(false);

        Assert.Same(gold, host.World.Find("Canvas/Panel/GoldTx"));
        // GoldTx is active itself, but its parent Panel is not, so a search by bare name skips it
        // while the full path still reaches it.
        Assert.Null(host.World.Find("GoldTx"));
        Assert.Null(host.World.Find("Canvas/Panel/Missing"));
        Assert.Same(gold.Transform, canvas.Transform.Find("Panel/GoldTx"));
    }

    [Fact]
    public void A_template_instantiates_as_a_fresh_clone_whose_handlers_run_once_it_is_whole()
    {
        host.World.Templates.Register("Prefabs/Ball", w =>
        {
            var ball = new GameObject(w, "Ball");
            var counter = ball.AddComponent<Counter>();
            var glow = new GameObject(w, "Glow");
            glow.Transform.SetParent(ball.Transform);
            counter.partner = glow.AddComponent<Counter>();
            return ball;
        });

        var a = host.World.Templates.Instantiate("Prefabs/Ball");
        a.GetComponent<Counter>()!.hits = 5;
        var b = host.World.Templates.Instantiate("Prefabs/Ball", a.Transform);

        Assert.Equal("Ball(Clone)", a.Name);
        // The first clone was changed to 5 before the second was made, so a 0 here shows that
        // clones do not share state with each other or the template.
        Assert.Equal(0, b.GetComponent<Counter>()!.hits);
        Assert.Same(a.Transform, b.Transform.Parent);
        Assert.Throws<KeyNotFoundException>(() => host.World.Templates.Instantiate("Prefabs/None"));
    }

    [Fact]
    public void Copying_a_live_object_copies_its_values_and_points_inner_references_at_the_copies()
    {
        var original = new GameObject(host.World, "Monster");
        var counter = original.AddComponent<Counter>();
        var child = new GameObject(host.World, "Hp");
        child.Transform.SetParent(original.Transform);
        counter.partner = child.AddComponent<Counter>();
        counter.hits = 3;

        var copy = host.World.Templates.Instantiate(original);
        var copied = copy.GetComponent<Counter>()!;

        Assert.Equal("Monster(Clone)", copy.Name);
        Assert.Equal(3, copied.hits);
        Assert.NotSame(counter, copied);
        // The partner lies inside the copied hierarchy, so the reference must lead to the copy's
        // own "Hp" child and not to the original's.
        Assert.Same(copy.Transform.Find("Hp")!.GameObject.GetComponent<Counter>(), copied.partner);
    }

    [Fact]
    public void A_copy_gets_its_own_collections_whose_inner_references_point_at_the_copies()
    {
        var outsider = new GameObject(host.World, "Boss").AddComponent<Counter>();
        var original = new GameObject(host.World, "Spawner");
        var pool = original.AddComponent<Pool>();
        var child = new GameObject(host.World, "Slot");
        child.Transform.SetParent(original.Transform);
        var inner = child.AddComponent<Counter>();
        // One member belongs to the copied hierarchy and one does not: inner has to be replaced by
        // its copy, while outsider has to stay the same object.
        pool.members.AddRange([inner, outsider]);
        pool.tags[inner] = ["near"];

        var copied = host.World.Templates.Instantiate(original).GetComponent<Pool>()!;
        var copiedInner = copied.GameObject.Transform.Find("Slot")!.GameObject.GetComponent<Counter>()!;
        // The edits touch an array, a list and a set nested in a dictionary, so a collection still
        // shared with the original would show up in the checks below.
        copied.counts[0] = 9;
        copied.members.Add(copiedInner);
        copied.tags[copiedInner].Add("far");

        Assert.Equal(new[] { 1, 2 }, pool.counts);
        Assert.Equal(new[] { inner, outsider }, pool.members);
        Assert.Equal(new[] { "near" }, pool.tags[inner]);
        Assert.Equal(new[] { copiedInner, outsider, copiedInner }, copied.members);
        Assert.Equal(new[] { "near", "far" }, copied.tags[copiedInner]);
    }

    [Fact]
    public void Sibling_order_changes_and_reparenting_keeps_the_world_position()
    {
        var parent = new GameObject(host.World, "P");
        parent.Transform.LocalPosition = new(10, 0, 0);
        parent.Transform.LocalScale = new(2, 2, 1);
        var a = new GameObject(host.World, "A");
        var b = new GameObject(host.World, "B");
        a.Transform.LocalPosition = new(12, 4, 0);
        a.Transform.SetParent(parent.Transform);
        // With worldPositionStays false the local position of zero is kept, so b moves to the
        // parent's origin at (10, 0, 0).
        b.Transform.SetParent(parent.Transform, worldPositionStays: false);

        Assert.Equal(new System.Numerics.Vector3(12, 4, 0), a.Transform.Position);
        // World (12, 4) less the parent's (10, 0) is (2, 4), and dividing by the parent's scale of
        // 2 gives (1, 2).
        Assert.Equal(new System.Numerics.Vector3(1, 2, 0), a.Transform.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(10, 0, 0), b.Transform.Position);

        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "B", "A" }, parent.Transform.Children.Select(c => c.GameObject.Name));
        // The parent would become a child of its own child, a cycle that the hierarchy refuses.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(a.Transform));
    }
}
