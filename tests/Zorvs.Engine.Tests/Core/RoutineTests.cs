/*
 * Tests how routines start, wait, nest and stop. Patterns and Waits hold enumerators that append
 * to a log around their waits, so the log shows how far each one got. Make puts a component on its
 * own object in the host's world, StartRoutine runs the enumerator up to its first wait, and
 * stepping the host moves game time, real time and fixed steps on. Most checks compare the log
 * after a step slightly longer than the wait.
 */
using System.Collections;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Time;

namespace Zorvs.Engine.Tests.Core;

public class RoutineTests
{
    private readonly EngineHost host = new();

    public class Patterns : Component
    {
        public List<string> log = new();
        public int bars;

        public virtual IEnumerator SetPattern()
        {
            log.Add("head");
            yield return new WaitSeconds(1f);
            log.Add("tail");
        }

        public IEnumerator Outer()
        {
            log.Add("outer");
            // Yielding an enumerator suspends this one until the inner one has finished, so "outer
            // tail" comes after "inner tail".
            yield return Inner();
            log.Add("outer tail");
        }

        public IEnumerator Inner()
        {
            yield return new WaitSeconds(0.5f);
            log.Add("inner tail");
        }

        public IEnumerator Bars(int count)
        {
            for (int i = 0; i < count; i++)
            {
                yield return new WaitSeconds(0.04f);
                bars++;
            }
        }

        public IEnumerator Real()
        {
            yield return new WaitRealSeconds(0.5f);
            log.Add("real");
        }

        public IEnumerator Cleanup()
        {
            try
            {
                yield return new WaitSeconds(5f);
            }
            finally
            {
                // The log entry shows that stopping disposes the enumerator: the five-second wait
                // has not ended, yet the finally block runs.
                log.Add("finally");
            }
        }
    }

    public class DerivedPatterns : Patterns
    {
        public override IEnumerator SetPattern()
        {
            log.Add("derived");
            // Makes the method an iterator although it never waits, so the routine ends within the
            // StartRoutine call.
            yield break;
        }
    }

    /// <summary>
    /// Each call makes a separate object, so deactivating one owner leaves the routines of another
    /// alone.
    /// </summary>
    private T Make<T>() where T : Component, new() => new GameObject(host.World, "Owner").AddComponent<T>();

    [Fact]
    public void A_routine_started_by_name_runs_to_its_first_wait_before_the_call_returns()
    {
        var p = Make<Patterns>();
        p.StartRoutine("SetPattern");
        Assert.Equal(new[] { "head" }, p.log);
        host.StepSeconds(1.1);
        Assert.Equal(new[] { "head", "tail" }, p.log);
    }

    [Fact]
    public void A_name_resolves_to_the_most_derived_override()
    {
        var p = Make<DerivedPatterns>();
        p.StartRoutine("SetPattern");
        Assert.Equal(new[] { "derived" }, p.log);
    }

    [Fact]
    public void Stopping_by_name_skips_the_tail_of_every_instance_while_other_names_survive()
    {
        var p = Make<Patterns>();
        p.StartRoutine("SetPattern");
        // Started from an enumerator rather than by name, yet StopRoutine("SetPattern") below ends
        // this one too: neither "head" is followed by a "tail".
        p.StartRoutine(p.SetPattern());
        p.StartRoutine("Real");
        p.StopRoutine("SetPattern");
        host.StepSeconds(2);
        Assert.Equal(new[] { "head", "head", "real" }, p.log);
    }

    [Fact]
    public void Stop_all_also_ends_the_nested_wait_and_runs_finally_blocks()
    {
        var p = Make<Patterns>();
        p.StartRoutine(p.Outer());
        p.StartRoutine(p.Cleanup());
        p.StopAllRoutines();
        host.StepSeconds(6);
        // Neither "inner tail" nor "outer tail" appears, so stopping the parent also ended the
        // enumerator it was waiting on.
        Assert.Equal(new[] { "outer", "finally" }, p.log);
        Assert.Empty(host.World.Routines.Of(p));
    }

    [Fact]
    public void A_nested_enumerator_runs_inside_its_parent()
    {
        var p = Make<Patterns>();
        p.StartRoutine(p.Outer());
        host.StepSeconds(1);
        Assert.Equal(new[] { "outer", "inner tail", "outer tail" }, p.log);
    }

    [Fact]
    public void Twenty_five_waits_of_four_hundredths_take_seventy_five_frames_at_sixty_frames_a_second()
    {
        var p = Make<Patterns>();
        var routine = p.StartRoutine(p.Bars(25));
        int frames = 0;
        // The cap of 1000 frames turns a routine that never finishes into a failed assertion
        // instead of an endless loop.
        while (!routine.IsDone && frames < 1000)
        {
            host.StepFrame();
            frames++;
        }
        // A wait of 0.04 s is 2.4 frames at 60 frames a second, so it ends on the third. The
        // surplus is not carried into the next wait, which gives 25 × 3 = 75 frames rather than
        // 60.
        Assert.Equal(75, frames);
        Assert.Equal(25, p.bars);
    }

    [Fact]
    public void At_time_scale_zero_game_waits_never_end_and_real_waits_do()
    {
        var p = Make<Patterns>();
        host.Time.TimeScale = 0f;
        p.StartRoutine("SetPattern");
        p.StartRoutine("Real");
        host.StepSeconds(10);
        Assert.Equal(new[] { "head", "real" }, p.log);

        host.Time.TimeScale = 1f;
        host.StepSeconds(1.05);
        // The one-second wait needed a full second after the scale was restored, since the ten
        // seconds at scale zero counted nothing towards it.
        Assert.Equal(new[] { "head", "real", "tail" }, p.log);
    }

    [Fact]
    public void A_stall_counts_in_full_in_real_time_while_game_time_and_its_fixed_steps_are_capped()
    {
        var p = Make<Patterns>();
        p.StartRoutine("SetPattern");
        p.StartRoutine("Real");
        // Taken after the routines start and before the long frame, so the checks below measure
        // only what that frame added.
        var before = (host.Time.GameTimeAsDouble, host.Time.RealTimeAsDouble, host.Time.FixedTime);

        host.StepFrame(5f);
        // FixedTime advances in whole steps, so dividing by the step length gives their number;
        // rounding removes the floating-point error of the subtraction.
        int fixedSteps = (int)Math.Round((host.Time.FixedTime - before.FixedTime) / EngineTime.FixedDeltaTime);

        Assert.Equal(5.0, host.Time.RealTimeAsDouble - before.RealTimeAsDouble, 6);
        Assert.Equal(5f, host.Time.UnscaledDeltaTime);
        Assert.Equal(EngineTime.MaximumDeltaTime, host.Time.DeltaTime);
        Assert.Equal(EngineTime.MaximumDeltaTime, host.Time.GameTimeAsDouble - before.GameTimeAsDouble, 6);
        Assert.Equal(16, fixedSteps);
        // The real wait of 0.5 s ended within the five-second frame, while the game wait of 1 s
        // did not, because game time moved only by the capped delta.
        Assert.Equal(new[] { "head", "real" }, p.log);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good_but_disabling_the_component_does_not()
    {
        var stopped = Make<Patterns>();
        var disabled = Make<Patterns>();
        stopped.StartRoutine("SetPattern");
        disabled.StartRoutine("SetPattern");

        stopped.GameObject.SetActive(false);
        // Reactivating at once, with no frame between, shows that the routine is ended by the
        // deactivation itself and is not merely suspended.
        stopped.GameObject.SetActive(true);
        disabled.Enabled = false;
        host.StepSeconds(2);

        Assert.Equal(new[] { "head" }, stopped.log);
        Assert.Equal(new[] { "head", "tail" }, disabled.log);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        var p = Make<Patterns>();
        p.GameObject.SetActive(false);
        var routine = p.StartRoutine("SetPattern");
        // The refused start still returns a routine, already done, so callers can test or wait on
        // it without a null check. The empty log shows that not even the code before the first
        // wait ran.
        Assert.True(routine.IsDone);
        Assert.Empty(p.log);
    }

    public class Waits : Component
    {
        public List<string> log = new();

        public IEnumerator WaitOther(Routine other)
        {
            yield return other;
            log.Add("after other");
        }

        public IEnumerator WaitTask(Task task)
        {
            yield return task;
            log.Add("after task");
        }

        public IEnumerator Fixed()
        {
            yield return WaitFixedStep.Instance;
            // Writes the phase flag into the log, so the test can tell that the routine resumed
            // during a fixed step and not just some time later.
            log.Add($"fixed {Time.InFixedStep}");
        }

        public IEnumerator EndOfFrame()
        {
            yield return WaitEndOfFrame.Instance;
            log.Add("end of frame");
        }

        public IEnumerator Until(Func<bool> condition)
        {
            yield return new WaitUntil(condition);
            log.Add("until");
        }

        public IEnumerator NextFrame()
        {
            yield return null;
            log.Add($"frame {Time.FrameCount}");
        }
    }

    [Fact]
    public void Each_wait_kind_resumes_in_its_own_phase()
    {
        var w = Make<Waits>();
        var p = Make<Patterns>();
        var source = new TaskCompletionSource();
        bool flag = false;

        // The inner StartRoutine runs on the other component, so this wait crosses owners and
        // lasts as long as the one-second wait in SetPattern.
        w.StartRoutine(w.WaitOther(p.StartRoutine("SetPattern")));
        w.StartRoutine(w.WaitTask(source.Task));
        w.StartRoutine(w.Fixed());
        w.StartRoutine(w.EndOfFrame());
        w.StartRoutine(w.Until(() => flag));
        w.StartRoutine(w.NextFrame());

        host.StepFrame();
        // The null wait resumes before the end-of-frame wait although it was started later, so the
        // phase decides the order. No fixed step has happened yet; the next frame brings one.
        Assert.Equal(new[] { "frame 1", "end of frame" }, w.log);
        host.StepFrame();
        Assert.Contains("fixed True", w.log);

        // Both conditions change between frames, so the routines waiting on them can only go on in
        // the next step.
        flag = true;
        source.SetResult();
        host.StepFrame();
        Assert.Contains("after task", w.log);
        Assert.Contains("until", w.log);
        // Three frames are about 0.05 s, far short of the one second the other routine still waits
        // for.
        Assert.DoesNotContain("after other", w.log);

        host.StepSeconds(1);
        Assert.Contains("after other", w.log);
    }

    [Fact]
    public void Fixed_steps_stop_at_time_scale_zero()
    {
        var w = Make<Waits>();
        host.Time.TimeScale = 0f;
        w.StartRoutine(w.Fixed());
        host.StepFrames(30);
        // A fixed-step wait depends on game time, so thirty frames at scale zero bring no step to
        // resume it.
        Assert.Empty(w.log);
        host.Time.TimeScale = 1f;
        host.StepFrames(2);
        Assert.Equal(new[] { "fixed True" }, w.log);
    }
}
