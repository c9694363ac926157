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
        Assert.Equal(["First.Update", "Spawner.Update", "Victim.Update", "Victim.OnDisable", "Victim.OnDestroy"],
            events.Where(e => e.EndsWith(".Update") || e.Contains(".OnD")));

        events.Clear();
        host.StepFrames(2);
        Assert.Equal(["Late.Start", "First.Update", "Spawner.Update", "Late.Update", "First.Update", "Spawner.Update", "Late.Update"], events);
        Assert.Equal(2, host.World.FindObjectsOfType<Recorder>().Count);
    }

    private Recorder Recorded(string name) => new GameObject(host.World, name).AddComponent(new Recorder { events = events });
}
