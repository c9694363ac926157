/*
 * Exercises a coroutine's wait on a Task and the masking of logged text. The constructor starts a
 * one-object scene and keeps its Waiter; each waiting test runs Waiter.WaitFor as a routine, and
 * the Waiter notes the frame in which it got past the wait. Tests step frames by hand, so they can
 * tell a resume after a frame from one that needs no frame.
 */
using System.Collections;
using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class TaskWaitTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly Waiter waiter;

    public TaskWaitTests()
    {
        // The scene has to be registered under its name before it is started, and started and
        // stepped before the Waiter is looked up.
        run.World.Scenes.Register("Wait", world => new GameObject(world, "Waiter").AddComponent<Waiter>());
        run.Host.StartScene("Wait");
        run.Host.StepFrame();
        waiter = run.World.FindObjectOfType<Waiter>()!;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_waiting_routine_resumes_on_the_frame_in_which_the_task_is_seen_completed()
    {
        var source = new TaskCompletionSource<int>();
        var routine = waiter.StartRoutine(waiter.WaitFor(source.Task));
        // With the task still open, three frames must not end the wait; after SetResult a single
        // frame is enough.
        run.Host.StepFrames(3);
        Assert.False(routine.IsDone);

        source.SetResult(7);
        run.Host.StepFrame();

        Assert.True(routine.IsDone);
        Assert.Equal(run.World.Time.FrameCount, waiter.resumedFrame);
    }

    [Fact]
    public void A_task_already_complete_ends_the_wait_at_once_without_a_frame()
    {
        var routine = waiter.StartRoutine(waiter.WaitFor(Task.FromResult(1)));

        Assert.True(routine.IsDone);
        Assert.Equal(run.World.Time.FrameCount, waiter.resumedFrame);
    }

    [Fact]
    public void A_faulted_task_ends_the_wait_normally_and_logs_the_fault_with_addresses_and_mail_masked()
    {
        // The task is faulted from the outset, so no frame is stepped, and the message carries
        // both a mail address and a web address for the scrubber to replace.
        var fault = new InvalidOperationException("sign-in failed for kim@example.com at https://db.example.com/users?auth=abc");
        var routine = waiter.StartRoutine(waiter.WaitFor(Task.FromException(fault)));

        Assert.True(routine.IsDone);
        var line = Assert.Single(run.World.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal("InvalidOperationException: sign-in failed for <e-mail> at <address>", line.Text);
    }

    [Theory]
    [InlineData("token eyJhbGciOiJIUzI1NiIsInR5cCI6IkpXVCJ9 expired", "token <token> expired")]
    [InlineData("no route to host", "no route to host")]
    [InlineData(null, "")]
    public void The_log_scrubber_masks_tokens_and_keeps_plain_text(string? text, string expected) =>
        Assert.Equal(expected, LogScrubber.Scrub(text));

    private sealed class Waiter : Component
    {
        /// <summary>
        /// Starts at -1, so a routine that never got past its yield cannot pass for one that
        /// resumed on frame 0.
        /// </summary>
        public long resumedFrame = -1;

        public IEnumerator WaitFor(Task task)
        {
            yield return task.YieldWait();
            resumedFrame = Time.FrameCount;
        }
    }
}
