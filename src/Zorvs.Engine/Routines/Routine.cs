using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Routines;

/// <summary>
/// A running routine: a stack of enumerators (a yielded enumerator runs nested) and what it waits for.
/// Yield null for the next frame, a wait object, another <see cref="Routine"/> or a <see cref="System.Threading.Tasks.Task"/>.
/// </summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        stack.Push(body);
    }

    /// <summary>The component the routine belongs to; stopping and deactivation go through it.</summary>
    public Component Owner { get; }

    /// <summary>The routine's method name, which stop-by-name matches.</summary>
    public string? Name { get; }

    /// <summary>True once the routine has finished or been stopped.</summary>
    public bool IsDone { get; internal set; }

    internal WaitKind Wait { get; set; }

    internal long WaitFrame { get; set; }

    internal long WaitFixedSteps { get; set; }

    internal double WaitUntilTime { get; set; }

    internal Func<bool>? WaitCondition { get; set; }

    internal Routine? WaitTarget { get; set; }

    internal Task? WaitTask { get; set; }

    internal RoutineScheduler? Scheduler { get; set; }

    /// <summary>Stops the routine; it never resumes. Its enumerators are disposed, so their finally blocks run.</summary>
    public void Stop() => Scheduler?.Stop(this);

    internal void ClearWait()
    {
        Wait = WaitKind.None;
        WaitCondition = null;
        WaitTarget = null;
        WaitTask = null;
    }
}
