/*
 * Pins down what the Instance getter of Singleton does in each state: none present, one placed,
 * two placed, and one destroyed. A created instance survives scene loads, whereas a placed one
 * goes with its scene. Each test starts in the empty scene First, and loading Second shows which
 * objects outlive it. Probe and AskingProbe are separate type arguments, so each has its own
 * instance.
 */
using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class SingletonTests : IDisposable
{
    private readonly GameRun run = new();

    public SingletonTests()
    {
        run.World.Scenes.Register("First", _ => { });
        run.World.Scenes.Register("Second", _ => { });
        run.Host.StartScene("First");
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void With_none_anywhere_the_first_call_creates_one_kept_across_scene_loads_and_later_calls_return_it()
    {
        // Creating the probe runs its Awake, which asks for Instance again. That inner call must
        // return the probe being made, or a second one would be created.
        var first = AskingProbe.Instance;

        Assert.NotNull(first);
        Assert.Equal("(singleton) AskingProbe", first.GameObject.Name);
        Assert.Same(first, first.seenInAwake);
        run.World.Scenes.LoadSceneNow("Second");
        Assert.True(first.IsAlive());
        Assert.Same(first, AskingProbe.Instance);
        Assert.Single(run.World.FindObjectsOfType<AskingProbe>(includeInactive: true));
    }

    [Fact]
    public void Two_placed_instances_log_the_error_and_one_of_them_is_returned_without_creating_a_third()
    {
        var a = new GameObject(run.World, "A").AddComponent<Probe>();
        var b = new GameObject(run.World, "B").AddComponent<Probe>();

        var found = Probe.Instance;

        // Which of the two comes back is left open; the rule is that it is one of them and that
        // both stay in the world.
        Assert.True(found == a || found == b);
        Assert.Contains(run.World.Log.Entries, e => e.Level == LogLevel.Error
            && e.Text == "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
        Assert.Equal(2, run.World.FindObjectsOfType<Probe>(includeInactive: true).Count);
    }

    [Fact]
    public void A_placed_instance_is_found_and_is_not_made_to_outlive_its_scene()
    {
        // The object belongs to scene First. Finding it through the getter must not mark it as
        // kept, so loading Second destroys it.
        var placed = new GameObject(run.World, "Placed").AddComponent<Probe>();

        Assert.Same(placed, Probe.Instance);
        run.World.Scenes.LoadSceneNow("Second");
        Assert.False(placed.IsAlive());
    }

    [Fact]
    public void After_an_instance_is_destroyed_the_getter_returns_none_with_a_warning_for_good()
    {
        var first = Probe.Instance!;
        run.World.Destroy(first.GameObject);
        // The frame lets the destruction take effect before the getter is asked.
        run.Host.StepFrame();

        Assert.Null(Probe.Instance);
        // Asked twice, because the first null must not clear the way for a new instance.
        Assert.Null(Probe.Instance);
        Assert.True(run.World.Log.Contains("[Singleton] Instance 'Probe' already destroyed on application quit. Won't create again - returning null."));
        Assert.Empty(run.World.FindObjectsOfType<Probe>(includeInactive: true));
    }

    private sealed class Probe : Singleton<Probe>
    {
    }

    /// <summary>Asks for the instance while it is being created.</summary>
    private sealed class AskingProbe : Singleton<AskingProbe>
    {
        /// <summary>
        /// Holds what the getter returned during Awake, for comparison with the finished instance.
        /// </summary>
        public AskingProbe? seenInAwake;

        protected override void Awake() => seenInAwake = Instance;
    }
}
