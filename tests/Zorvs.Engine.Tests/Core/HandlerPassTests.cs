/*
 * Exercises what happens when the set of components changes in the middle of an update pass.
 * Recorder objects write their handler calls into the events list, while a Spawner adds one object
 * and destroys another in its first Update. Stepping the host then shows, through event order or
 * type queries, when the newcomer joins and when the destroyed object leaves.
 */
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Core;

/// <summary>The update pass over a crowd that changes while it runs: creation order, late joiners, destroys.</summary>
public sealed class HandlerPassTests
{
    private readonly EngineHost host = new();
    private readonly List<string> events = [];

    /// <summary>On its first update creates a sibling and destroys a victim, as a wave change does.</summary>
    private sealed class Spawner : Component
    {
        public List<string> events = [];
        public GameObject? victim;
        private bool done;

        protected internal override void Update()
        {
            events.Add(Name + ".Update");
            if (done)
                return;
            // Without this guard each later frame would add another "Late" object, and the exact
            // event list of the following frames would no longer match.
            done = true;
            new GameObject(World, "Late").AddComponent(new Recorder { events = events });
            World.Destroy(victim);
        }
    }

    [Fact]
    public void A_component_made_in_an_update_starts_next_frame_and_a_destroyed_one_never_runs_again()
    {
        Recorded("First");
        var spawner = new GameObject(host.World, "Spawner").AddComponent(new Spawner { events = events });
        var victim = Recorded("Victim");
        spawner.victim = victim.GameObject;
        host.StepFrame();
        // Victim comes after Spawner in creation order, so it still gets its Update in the frame
        // that destroys it. OnDisable and OnDestroy follow once the pass is over, and Late has no
        // Update yet.
        Assert.Equal(["First.Update", "Spawner.Update", "Victim.Update", "Victim.OnDisable", "Victim.OnDestroy"],
            events.Where(e => e.EndsWith(".Update") || e.Contains(".OnD")));

        events.Clear();
        host.StepFrames(2);
        Assert.Equal(["Late.Start", "First.Update", "Spawner.Update", "Late.Update", "First.Update", "Spawner.Update", "Late.Update"], events);
        Assert.Equal(2, host.World.FindObjectsOfType<Recorder>().Count);
    }

    [Fact]
    public void A_tracked_type_is_found_as_an_untracked_one_is_in_creation_order_through_adds_and_destroys()
    {
        Recorded("First");
        new GameObject(host.World, "Other").AddComponent<Spawner>();
        var second = Recorded("Second");
        // Tracking begins with two recorders already present and others still to be made, so it
        // has to cover existing components as well as later ones.
        host.World.TrackType<Recorder>();
        var third = Recorded("Third");
        host.World.Destroy(second.GameObject);
        third.GameObject.SetActive(false);
        Recorded("Fourth");
        host.StepFrame();

        var all = new List<Recorder>();
        host.World.FindObjectsOfType(all, includeInactive: true);
        // The spawner's update added "Late" during the frame.
        Assert.Equal(["First", "Third", "Fourth", "Late"], all.Select(r => r.Name));
        Assert.Equal(["First", "Fourth", "Late"], host.World.FindObjectsOfType<Recorder>().Select(r => r.Name));
    }

    private Recorder Recorded(string name) => new GameObject(host.World, name).AddComponent(new Recorder { events = events });
}
