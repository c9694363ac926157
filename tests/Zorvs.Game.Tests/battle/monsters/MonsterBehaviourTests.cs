/*
 * Steps a single monster's action frame by frame to check its slides, walks, casting and death.
 * Each test takes the action from a MonsterField, starts something on it, then advances the host
 * and reads position, facing and flags. Movement runs in routines, so a call such as Push changes
 * the position only once a frame is stepped.
 */
using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;

namespace Zorvs.Game.Tests.Battle.Monsters;

// Frames of 0.03 s resume a 0.025 s step wait once per frame.
public sealed class MonsterBehaviourTests : IDisposable
{
    private const float Frame = 0.03f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no game or routine carries over
    /// from one test to the next.
    /// </summary>
    private readonly MonsterField field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void A_push_slides_with_decaying_steps_then_pauses_half_a_second()
    {
        var action = field.Single().action!;
        // Lowered below 0.12 because the slide uses the larger of the current power and the one
        // passed in.
        action.pushPower = 0.01f;
        action.Push(1, 0.12f);

        var xs = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            field.Run.Host.StepFrame(Frame);
            xs.Add(action.Transform.Position.X);
        }

        // Each step is 0.8 of the one before: 0.12, 0.096, 0.0768 and so on. After the seventh,
        // 0.03145728, the position holds while pushed stays true for the pause.
        float[] expected = [0.12f, 0.216f, 0.2928f, 0.35424f, 0.403392f, 0.4427136f, 0.47417088f, 0.47417088f];
        Assert.Equal(expected, xs, new FloatNear(1e-4f));
        Assert.True(action.pushed);
        field.Run.Host.StepSeconds(0.6, Frame);
        Assert.False(action.pushed);
    }

    [Fact]
    public void A_new_monster_slides_with_at_least_its_starting_power()
    {
        var action = field.Single().action!;
        action.Push(-1, 0.03f);
        field.Run.Host.StepFrame(Frame);

        // The 0.03 asked for loses to the starting 0.14, so the first step is 0.14 to the left.
        Assert.Equal(-0.14f, action.Transform.Position.X, 4);
        Assert.True(action.Transform.LocalScale.X > 0f);
    }

    [Fact]
    public void A_slide_past_the_edge_stops_there_turns_back_and_turns_the_bar()
    {
        var action = field.Single(x: 5.35f).action!;
        // Read before the push, because the monster turns once at the push and again at the edge,
        // and the bar must end with the scale it had here.
        float barX = action.healthBarTf!.LocalScale.X;
        action.pushPower = 0.01f;
        action.Push(1, 0.12f);
        Assert.True(action.Transform.LocalScale.X < 0f);

        field.Run.Host.StepFrame(Frame);

        // 5.35 + 0.12 would be 5.47, so the position is held at 5.4. The next step keeps its
        // decayed length of 0.096 but goes inward.
        Assert.Equal(5.4f, action.Transform.Position.X, 4);
        Assert.Equal(-1, action.pushDirec);
        Assert.True(action.Transform.LocalScale.X > 0f);
        Assert.Equal(barX, action.healthBarTf.LocalScale.X);
        field.Run.Host.StepFrame(Frame);
        Assert.Equal(5.4f - 0.096f, action.Transform.Position.X, 4);
    }

    [Fact]
    public void Casting_blocks_the_push_and_the_hurt_animation()
    {
        var action = field.Single().action!;
        action.spelling = true;
        var anim = action.GetComponent<Animator>()!;
        int triggers = anim.TriggerHistory.Count;

        action.Push(1, 0.12f);
        action.Damage();

        Assert.False(action.pushed);
        Assert.Equal(0f, action.Transform.Position.X);
        Assert.Equal(triggers, anim.TriggerHistory.Count);
    }

    [Fact]
    public void A_walk_toward_a_near_edge_heads_the_other_way()
    {
        var action = field.Single(x: 4.6f).action!;
        // These draws lead to a walk, and being close to the right edge forces direction -1. The
        // extra frame after the first second lets the walk move the monster.
        field.Script(9, 1, 1);
        field.Run.Host.StepSeconds(1.0, Frame);
        field.Run.Host.StepFrame(Frame);

        Assert.Equal(Pattern.Move, action.nowPattern);
        Assert.Equal(-1, action.direc);
        Assert.True(action.moving);
        Assert.True(action.Transform.Position.X < 4.6f);
    }

    [Fact]
    public void A_monster_that_dies_mid_slide_finishes_it_and_then_stays()
    {
        var action = field.Single().action!;
        action.pushPower = 0.01f;
        action.Push(1, 0.12f);
        field.Run.Host.StepFrame(Frame);
        action.Death();
        // 0.8 s covers the six slide steps still to come, about 0.18 s, and the half-second pause.
        // The end position equals that of an uninterrupted slide.
        field.Run.Host.StepSeconds(0.8, Frame);

        Assert.Equal(0.47417088f, action.Transform.Position.X, 4);
        Assert.False(action.pushed);
        Assert.Equal("dead", action.GetComponent<Animator>()!.LastTrigger);
        Assert.DoesNotContain(field.World.Routines.Of(action), r => !r.IsDone);
    }

    [Fact]
    public void Named_routines_run_the_most_derived_override()
    {
        var monster = field.Single();
        // Stops the template's own action, which would otherwise run beside the added one and
        // could take the scripted draw.
        monster.action!.StopAllRoutines();
        var obj = monster.GameObject;
        var derived = obj.AddComponent<WaitingBehaviour>();
        field.Script(0);
        derived.SetInit();
        field.Run.Host.StepSeconds(1.05, Frame);

        Assert.Equal(Pattern.Wait, derived.nowPattern);
        Assert.True(derived.overrideRan);
    }

    private sealed class WaitingBehaviour : OtherNormalMonsterAction
    {
        public bool overrideRan;

        protected override IEnumerator WaitPattern()
        {
            // An iterator body runs only once it is advanced, so the flag proves the routine was
            // really stepped and not just created.
            overrideRan = true;
            yield return new WaitSeconds(1f);
        }
    }

    private sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to ensure that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
