/*
 * Checks the rule that turns a device status and two successive source states into one voice
 * command, without a device or an engine. Each table row is one transition; its text is both the
 * test case's name and the key by which the test finds the row again. The Playing, Paused and
 * Stopped helpers build the states, and rows vary them with another clip, a higher play count or a
 * clip that is not ready.
 */
using Zorvs.Desktop.Audio;
using Zorvs.Engine.Audio;

namespace Zorvs.Desktop.Tests.Audio;

public class VoiceRulesTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so both clips must stay above
    /// the table: its rows call helpers that read clipA, which would still be null.
    /// </summary>
    private static readonly AudioClip clipA = new("Sounds/A", new float[22050]);
    private static readonly AudioClip clipB = new("Sounds/B", new float[22050]);

    /// <summary>Each row: what changed, the device's status, the source last frame and now, the expected action and start position.</summary>
    private static readonly (string Change, VoiceStatus Status, SourceState Last, SourceState Now, VoiceAction Action, float StartAt)[] table =
    [
        ("first play", VoiceStatus.Stopped, default, Playing(0f, 0.016f), VoiceAction.Start, 0f),
        ("play continues", VoiceStatus.Playing, Playing(0f, 0.2f), Playing(0.2f, 0.216f), VoiceAction.None, 0f),
        ("play from a set position", VoiceStatus.Stopped, Stopped(0), Playing(2.5f, 2.516f), VoiceAction.Start, 2.5f),
        ("stop and play again", VoiceStatus.Playing, Playing(0.1f, 0.3f), Playing(0f, 0.016f, plays: 2), VoiceAction.Start, 0f),
        ("play on a playing source keeps going", VoiceStatus.Playing, Playing(0.1f, 0.3f), Playing(0.3f, 0.316f, plays: 2), VoiceAction.None, 0f),
        ("loop wraps", VoiceStatus.Playing, Playing(0.98f, 0.99f), Playing(0f, 0.006f), VoiceAction.Start, 0f),
        ("another clip while playing", VoiceStatus.Playing, Playing(0.1f, 0.3f), Playing(0.3f, 0.316f, clip: clipB), VoiceAction.Start, 0.3f),
        ("pause", VoiceStatus.Playing, Playing(0.1f, 0.3f), Paused(0.3f), VoiceAction.Pause, 0f),
        ("stays paused", VoiceStatus.Paused, Paused(0.3f), Paused(0.3f), VoiceAction.None, 0f),
        ("resume counts as a play but carries on", VoiceStatus.Paused, Paused(0.3f), Playing(0.3f, 0.316f, plays: 2), VoiceAction.Resume, 0f),
        ("position set while paused", VoiceStatus.Paused, Paused(0.3f), Paused(0.7f), VoiceAction.Stop, 0f),
        ("another clip while paused", VoiceStatus.Paused, Paused(0.3f), Paused(0.3f, clip: clipB), VoiceAction.Stop, 0f),
        ("resume after the held sound was dropped", VoiceStatus.Stopped, Paused(0.7f), Playing(0.7f, 0.716f, plays: 2), VoiceAction.Start, 0.7f),
        ("paused before it was ever heard", VoiceStatus.Stopped, default, Paused(0f), VoiceAction.None, 0f),
        ("stop", VoiceStatus.Playing, Playing(0.1f, 0.3f), Stopped(), VoiceAction.Stop, 0f),
        ("stop while paused", VoiceStatus.Paused, Paused(0.3f), Stopped(), VoiceAction.Stop, 0f),
        ("stays stopped", VoiceStatus.Stopped, Stopped(), Stopped(), VoiceAction.None, 0f),
        ("played and ran out within one frame", VoiceStatus.Stopped, Stopped(1), Stopped(2), VoiceAction.Start, 0f),
        ("resumed and ran out within one frame", VoiceStatus.Paused, Paused(0.99f, plays: 1), Stopped(2), VoiceAction.Stop, 0f),
        ("first play of a clip still rendering waits", VoiceStatus.Stopped, default, Playing(0f, 0.016f) with { ClipReady = false }, VoiceAction.None, 0f),
        ("the clip rendered: it starts where the source has got to", VoiceStatus.Stopped, Playing(0.2f, 0.216f) with { ClipReady = false }, Playing(0.216f, 0.232f), VoiceAction.Start, 0.216f),
        ("another clip still rendering stops the old sound", VoiceStatus.Playing, Playing(0.1f, 0.3f), Playing(0.3f, 0.316f, clip: clipB) with { ClipReady = false }, VoiceAction.Stop, 0f),
        ("played and ran out within one frame of a clip still rendering", VoiceStatus.Stopped, Stopped(1), Stopped(2) with { ClipReady = false }, VoiceAction.None, 0f),
        ("clip taken away", VoiceStatus.Playing, Playing(0.1f, 0.3f), Stopped() with { Clip = null }, VoiceAction.Stop, 0f),
    ];

    /// <summary>
    /// Only the text is handed to the test runner, so it must be unique in the table: Single throws
    /// on a second match.
    /// </summary>
    public static TheoryData<string> Changes => new(table.Select(row => row.Change));

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_sound_follows_the_source(string change)
    {
        var row = table.Single(r => r.Change == change);

        // A play count that rises does not by itself restart a playing sound; what counts is
        // whether the frame began where the last one ended. Last position 0.3 and start 0.3 with a
        // second play gives None, while start 0 gives Start, as does a wrap from 0.99 to 0. For a
        // source stopped in both frames the count is the only trace of a short play: 1 to 2 gives
        // Start.
        var command = VoiceRules.Decide(row.Status, row.Last, row.Now);

        Assert.Equal(row.Action, command.Action);
        // The start position is compared only for a Start; in other rows the table's value is not
        // checked.
        if (row.Action == VoiceAction.Start)
            Assert.Equal(row.StartAt, command.StartAt, 3);
    }

    /// <summary>
    /// Start is the position before the frame's advance and position the one after it. The state
    /// takes them the other way round, position first, so keep the swap when editing.
    /// </summary>
    private static SourceState Playing(float start, float position, int plays = 1, AudioClip? clip = null) =>
        new(clip ?? clipA, true, false, plays, position, start, 1f, 1f);

    /// <summary>
    /// A paused source does not advance, so its start and position are the same; a row that differs
    /// from the last frame's means the position was set by hand.
    /// </summary>
    private static SourceState Paused(float position, int plays = 1, AudioClip? clip = null) =>
        new(clip ?? clipA, false, true, plays, position, position, 1f, 1f);

    /// <summary>
    /// Position falls back to 0 on a stop, so only the play count tells two stopped states apart.
    /// </summary>
    private static SourceState Stopped(int plays = 1) =>
        new(clipA, false, false, plays, 0f, 0f, 1f, 1f);
}
