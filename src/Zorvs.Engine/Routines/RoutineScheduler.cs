/*
 * Moves routines forward by calling MoveNext on the enumerator at the top of each one's stack
 * until a yielded value sets up a wait. Start registers a routine and advances it; the resume
 * methods each hand Resume a test, and Resume advances the routines whose wait passes it. A live
 * routine sits both in the running list and in its owner's list, and Finish takes it out of both
 * whether it ended, was stopped or threw. Routine code can start and stop routines while it runs,
 * so loops go over copies and IsDone is checked again after such code.
 */
using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Routines;

/// <summary>
/// Runs the routines of a world. A started routine runs at once up to its first wait; after that it resumes
/// in the phase its wait belongs to: after each fixed step, after the update handlers, or at the end of the frame.
/// </summary>
public sealed class RoutineScheduler
{
    // Waits compare times that were summed frame by frame; this absorbs the rounding of those sums.
    private const double TimeTolerance = 1e-6;

    private readonly World world;
    private readonly List<Routine> running = new();
    /// <summary>
    /// Keyed by object identity. An owner has an entry only while it has live routines, as Finish
    /// drops emptied lists.
    /// </summary>
    private readonly Dictionary<Component, List<Routine>> byOwner = new(ReferenceEqualityComparer.Instance);
    private readonly List<Routine> resumeBatch = new();
    private readonly Func<Routine, bool> fixedStepOver;
    private readonly Func<Routine, bool> frameWaitOver;
    private readonly Func<Routine, bool> endOfFrame = static r => r.Wait == WaitKind.EndOfFrame;
    private long fixedSteps;
    /// <summary>
    /// Frame number the cached frameWaitOver delegate reads, so no closure is built per frame;
    /// ResumeFrame must set it before calling Resume.
    /// </summary>
    private long resumeFrame;

    internal RoutineScheduler(World world)
    {
        this.world = world;
        fixedStepOver = r => r.Wait == WaitKind.FixedStep && r.WaitFixedSteps < fixedSteps;
        frameWaitOver = r => IsFrameWaitOver(r, resumeFrame);
    }

    /// <summary>Number of routines not yet finished.</summary>
    public int RunningCount => running.Count;

    /// <summary>The running routines of a component.</summary>
    public IReadOnlyList<Routine> Of(Component owner) => byOwner.TryGetValue(owner, out var list) ? list : [];

    /// <summary>
    /// The routine returned may already be done: refused because of its owner's state, or finished
    /// during its first advance.
    /// </summary>
    internal Routine Start(Component owner, IEnumerator body, string? name)
    {
        var routine = new Routine(owner, body, name);
        if (owner.IsDestroyed || owner.IsDestroyPending || !owner.GameObject.ActiveInHierarchy)
        {
            world.Log.Warning($"Routine '{name}' not started: '{owner.GameObject.Name}' is inactive or destroyed.");
            routine.IsDone = true;
            return routine;
        }
        routine.Scheduler = this;
        // Registered before advancing, because the body may end or stop itself in that first run
        // and Finish must find it in both lists.
        running.Add(routine);
        if (!byOwner.TryGetValue(owner, out var list))
            byOwner[owner] = list = new List<Routine>();
        list.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void StopByName(Component owner, string name)
    {
        if (!byOwner.TryGetValue(owner, out var list))
            return;
        // Stop removes the routine from this very list through Finish, so the loop needs a copy.
        foreach (var routine in list.ToArray())
            if (routine.Name == name)
                Stop(routine);
    }

    internal void StopAll(Component owner)
    {
        if (!byOwner.TryGetValue(owner, out var list))
            return;
        foreach (var routine in list.ToArray())
            Stop(routine);
    }

    internal void Stop(Routine routine)
    {
        if (routine.IsDone)
            return;
        // Marked done before disposal, so a finally block that stops the same routine again
        // returns early. Enumerators are then disposed innermost first.
        Finish(routine);
        while (routine.stack.Count > 0)
            (routine.stack.Pop() as IDisposable)?.Dispose();
    }

    internal void ResumeAfterFixedStep()
    {
        // Counted up before the test: a wait recorded at step 5 passes once the count is 6, and
        // one begun during that pass records 6 and waits for 7.
        fixedSteps++;
        Resume(fixedStepOver);
    }

    internal void ResumeFrame()
    {
        resumeFrame = world.Time.FrameCount;
        Resume(frameWaitOver);
    }

    internal void ResumeEndOfFrame() => Resume(endOfFrame);

    private bool IsFrameWaitOver(Routine r, long frame)
    {
        var time = world.Time;
        // Timed and condition waits need a later frame, so even a zero-second wait skips the
        // current one. Waits on a routine or task have no frame check, so a routine can resume in
        // the same pass in which its target, earlier in the batch, finished.
        return r.Wait switch
        {
            WaitKind.NextFrame => frame > r.WaitFrame,
            WaitKind.GameSeconds => frame > r.WaitFrame && time.GameTimeAsDouble + TimeTolerance >= r.WaitUntilTime,
            WaitKind.RealSeconds => frame > r.WaitFrame && time.RealTimeAsDouble + TimeTolerance >= r.WaitUntilTime,
            WaitKind.Condition => frame > r.WaitFrame && r.WaitCondition!(),
            WaitKind.OtherRoutine => r.WaitTarget!.IsDone,
            WaitKind.Task => r.WaitTask!.IsCompleted,
            _ => false,
        };
    }

    private void Resume(Func<Routine, bool> isReady)
    {
        // The routines running when the phase began; one list is reused, a nested resume gets its own.
        var batch = resumeBatch.Count == 0 ? resumeBatch : new List<Routine>(running.Count);
        batch.AddRange(running);
        try
        {
            foreach (var routine in batch)
            {
                // A routine earlier in the batch may have stopped this one.
                if (routine.IsDone || !isReady(routine))
                    continue;
                // Cleared before advancing, so a nested resume finds no wait that is over and does
                // not re-enter this routine.
                routine.ClearWait();
                Advance(routine);
            }
        }
        finally
        {
            // Also runs when an exception is rethrown; a batch left filled would make later calls
            // allocate their own list.
            batch.Clear();
        }
    }

    private void Advance(Routine routine)
    {
        while (!routine.IsDone)
        {
            var top = routine.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop(routine);
                if (world.RethrowExceptions)
                    throw;
                world.Log.Error($"Routine '{routine.Name}' of {routine.Owner}: {e}");
                return;
            }
            // The body may have stopped its own routine, which leaves the stack empty, so it must
            // not be popped or peeked again.
            if (routine.IsDone)
                return;
            if (!moved)
            {
                (routine.stack.Pop() as IDisposable)?.Dispose();
                if (routine.stack.Count == 0)
                {
                    Finish(routine);
                    return;
                }
                // The parent enumerator goes on at once, without losing a frame to the nested
                // one's end.
                continue;
            }
            if (BeginWait(routine, top.Current))
                return;
        }
    }

    /// <summary>Sets up the wait for a yielded value; false when the routine should go on at once.</summary>
    private bool BeginWait(Routine routine, object? yielded)
    {
        var time = world.Time;
        routine.WaitFrame = time.FrameCount;
        switch (yielded)
        {
            case IEnumerator nested:
                // Advance loops and runs the nested enumerator straight away, up to its first
                // wait.
                routine.stack.Push(nested);
                return false;
            case Routine other:
                if (other.IsDone)
                    return false;
                routine.Wait = WaitKind.OtherRoutine;
                routine.WaitTarget = other;
                return true;
            case Task task:
                if (task.IsCompleted)
                    return false;
                routine.Wait = WaitKind.Task;
                routine.WaitTask = task;
                return true;
            case WaitSeconds seconds:
                routine.Wait = WaitKind.GameSeconds;
                routine.WaitUntilTime = time.GameTimeAsDouble + seconds.Seconds;
                return true;
            case WaitRealSeconds real:
                routine.Wait = WaitKind.RealSeconds;
                routine.WaitUntilTime = time.RealTimeAsDouble + real.Seconds;
                return true;
            case WaitFixedStep:
                routine.Wait = WaitKind.FixedStep;
                routine.WaitFixedSteps = fixedSteps;
                return true;
            case WaitEndOfFrame:
                routine.Wait = WaitKind.EndOfFrame;
                return true;
            case WaitUntil until:
                routine.Wait = WaitKind.Condition;
                routine.WaitCondition = until.Condition;
                return true;
            case WaitWhile whileWait:
                routine.Wait = WaitKind.Condition;
                routine.WaitCondition = () => !whileWait.Condition();
                return true;
            default:
                // Null and any value not matched above wait for the next frame.
                routine.Wait = WaitKind.NextFrame;
                return true;
        }
    }

    /// <summary>
    /// Leaves the stack alone: Stop disposes what remains on it, while Advance calls this only once
    /// it is empty.
    /// </summary>
    private void Finish(Routine routine)
    {
        routine.IsDone = true;
        routine.ClearWait();
        running.Remove(routine);
        if (byOwner.TryGetValue(routine.Owner, out var list))
        {
            list.Remove(routine);
            if (list.Count == 0)
                byOwner.Remove(routine.Owner);
        }
    }
}
