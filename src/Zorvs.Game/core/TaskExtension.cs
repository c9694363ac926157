using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Lets a routine wait for an asynchronous task (the account and database calls) without blocking the frame.</summary>
public static class TaskExtension
{
    /// <summary>
    /// A routine that checks the task at once and then once a frame, and ends on the frame it sees the task
    /// completed; a fault is written to the log (with addresses and tokens masked) and left for the caller to read.
    /// </summary>
    public static IEnumerator YieldWait(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        while (!task.IsCompleted)
        {
            yield return null;
        }

        if (task.IsFaulted)
        {
            World.Current.Log.Error(DescribeFault(task.Exception!));
        }
    }

    private static string DescribeFault(AggregateException fault) =>
        string.Join("; ", fault.Flatten().InnerExceptions.Select(e => e.GetType().Name + ": " + LogScrubber.Scrub(e.Message)));
}
