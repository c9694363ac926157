/*
 * Pins down the order and timing of component handlers as objects are created, disabled,
 * deactivated and destroyed. Recorders made by Add share the events list, so one sequence shows
 * the calls of a whole hierarchy. Tests usually step a frame to get past Awake and Start, clear
 * the list, make one change and compare what was written after it.
 */
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly EngineHost host = new();
    private readonly List<string> events = new();

    private Recorder Add(string name, Transform? parent = null)
    {
        var obj = new GameObject(host.World, name);
        if (parent is not null)
            obj.Transform.SetParent(parent);
        var recorder = obj.AddComponent(new Recorder { events = events });
        return recorder;
    }

    [Fact]
    public void Every_creation_handler_of_a_scene_runs_before_any_start_and_start_before_the_first_update()
    {
        host.World.Scenes.Register("Three", _ => { Add("A"); Add("B"); Add("C"); });
        host.StartScene("Three");
        host.StepFrame();

        int lastAwake = events.FindLastIndex(e => e.EndsWith(".Awake"));
        int firstStart = events.FindIndex(e => e.EndsWith(".Start"));
        // The count also supports the index check below: with no Awake at all lastAwake would be
        // -1, and the comparison could pass without proving anything.
        Assert.Equal(3, events.Count(e => e.EndsWith(".Awake")));
        Assert.True(lastAwake < firstStart);
        foreach (var name in new[] { "A", "B", "C" })
            Assert.True(events.IndexOf($"{name}.Start") < events.IndexOf($"{name}.Update"));
    }

    [Fact]
    public void A_disabled_component_gets_no_update_and_its_disable_handler_runs_once()
    {
        var a = Add("A");
        host.StepFrame();
        a.Enabled = false;
        a.Enabled = false;
        events.Clear();
        host.StepFrames(3);
        Assert.Empty(events);
        a.Enabled = true;
        host.StepFrame();
        // Start is missing here because it already ran in the first frame; enabling the component
        // again repeats OnEnable but not Awake or Start.
        Assert.Equal(new[] { "A.OnEnable", "A.Update" }, events);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_reactivating_enables_them_again()
    {
        var parent = Add("P");
        var child = Add("C", parent.Transform);
        host.StepFrame();
        events.Clear();

        parent.GameObject.SetActive(false);
        // No frame is stepped between the call and this check, so the handlers have to run inside
        // SetActive itself, parent before child.
        Assert.Equal(new[] { "P.OnDisable", "C.OnDisable" }, events);
        Assert.False(child.GameObject.ActiveInHierarchy);
        Assert.True(child.GameObject.ActiveSelf);

        events.Clear();
        parent.GameObject.SetActive(true);
        Assert.Equal(new[] { "P.OnEnable", "C.OnEnable" }, events);
    }

    [Fact]
    public void An_object_created_inactive_wakes_when_first_activated()
    {
        var obj = new GameObject(host.World, "Late");
        // This has to come before AddComponent, or the recorder would join an active object and
        // wake before the list is checked.
        obj.SetActive(false);
        obj.AddComponent(new Recorder { events = events });
        host.StepFrame();
        Assert.Empty(events);
        obj.SetActive(true);
        host.StepFrame();
        Assert.Equal(new[] { "Late.Awake", "Late.OnEnable", "Late.Start", "Late.Update" }, events);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_runs_disable_then_destroy()
    {
        var a = Add("A");
        var child = Add("Child", a.Transform);
        host.StepFrame();
        events.Clear();

        host.World.Destroy(a.GameObject);
        // Destroy only marks the object: until the frame ends it still counts as alive and can
        // still be found by name.
        Assert.True(a.GameObject.IsAlive());
        Assert.Same(a.GameObject, host.World.Find("A"));

        host.StepFrame();
        Assert.False(a.GameObject.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Null(host.World.Find("A"));
        Assert.Contains("A.OnDisable", events);
        Assert.True(events.IndexOf("Child.OnDisable") < events.IndexOf("Child.OnDestroy"));
        events.Clear();
        host.StepFrame();
        Assert.Empty(events);
    }
}
