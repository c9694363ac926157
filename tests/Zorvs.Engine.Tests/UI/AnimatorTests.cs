/*
 * Checks that an Animator records the triggers, parameters and controller names it is given, and
 * derives a fading cue from its last trigger. The constructor attaches one to an object in an
 * EngineHost, and time moves only when a test calls StepFrames.
 */
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.UI;

public class AnimatorTests
{
    private readonly EngineHost host = new(new SeededRandom(1));
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = new GameObject(host.World, "Toast").AddComponent<Animator>();
        host.StepFrames(30);
    }

    [Fact]
    public void Triggers_parameters_and_controller_swaps_are_recorded()
    {
        animator.SetTrigger("viewOn");
        animator.SetTrigger("Whirl");
        // A reset clears the trigger's set state but not its history, so "Whirl" is still the last
        // trigger below.
        animator.ResetTrigger("Whirl");
        animator.SetBool("view", true);
        animator.SetInteger("grade", 3);
        animator.SetFloat("speed", 0.5f);
        animator.RuntimeControllerName = "Animations/Gem3_1";
        // Clearing the controller counts as a swap and adds a null entry to the history.
        animator.RuntimeControllerName = null;

        Assert.Equal(new[] { "viewOn", "Whirl" }, animator.TriggerHistory);
        Assert.Equal("Whirl", animator.LastTrigger);
        Assert.True(animator.IsTriggerSet("viewOn"));
        Assert.False(animator.IsTriggerSet("Whirl"));
        Assert.True(animator.GetBool("view"));
        Assert.False(animator.GetBool("None"));
        Assert.Equal(3, animator.GetInteger("grade"));
        Assert.Equal(0.5f, animator.GetFloat("speed"));
        Assert.Equal(new[] { "Animations/Gem3_1", null }, animator.ControllerHistory);
        Assert.Null(animator.RuntimeControllerName);
    }

    [Fact]
    public void The_cue_jumps_on_a_trigger_and_fades_over_a_quarter_second_of_game_time()
    {
        Assert.Equal(0f, animator.CueStrength);
        animator.SetTrigger("On");
        Assert.Equal(1f, animator.CueStrength);

        // The range surrounds 0.6, which is 1 - 0.1 / 0.25: six frames at 60 a second take 0.1 s
        // of the quarter second.
        host.StepFrames(6);
        Assert.InRange(animator.CueStrength, 0.55f, 0.65f);

        host.Time.TimeScale = 0f;
        float frozen = animator.CueStrength;
        host.StepFrames(30);
        Assert.Equal(frozen, animator.CueStrength);

        host.Time.TimeScale = 1f;
        // With the six frames before the pause this makes 16, about 0.27 s, just past the end of
        // the fade.
        host.StepFrames(10);
        Assert.Equal(0f, animator.CueStrength);
    }

    [Fact]
    public void A_copied_object_keeps_a_snapshot_of_the_records_without_sharing_them()
    {
        animator.SetTrigger("Set");
        var copy = host.World.Templates.Instantiate(animator.GameObject).GetComponent<Animator>()!;

        // Each side is changed after the copy, so a shared list or dictionary would show up in the
        // other.
        copy.SetTrigger("Reset");
        animator.SetBool("on", true);

        Assert.Equal(new[] { "Set" }, animator.TriggerHistory);
        Assert.Equal(new[] { "Set", "Reset" }, copy.TriggerHistory);
        Assert.False(copy.GetBool("on"));
    }
}
