namespace Zorvs.Desktop.Audio;

/// <summary>
/// Decides what a source's sound does this frame from what the device does now, the source's state last frame
/// and its state now. A raylib sound cannot seek, so a move of the play position (a loop wrapping, a stop and
/// play, a position set) starts the sound again from the new position; resuming after a pause, which also
/// counts as a play, carries on instead. A clip still rendering is not waited for: its sound starts on the
/// first frame it is ready, from where the source has got to, so a long music loop never stalls a frame.
/// </summary>
internal static class VoiceRules
{
    /// <summary>Position moves below this (seconds) are float noise, not a seek.</summary>
    public const float Tolerance = 0.001f;

    /// <summary>The command for the frame.</summary>
    public static VoiceCommand Decide(VoiceStatus status, SourceState last, SourceState now) =>
        new(Choose(status, last, now, out float startAt), startAt, now.Volume, now.Pitch);

    /// <summary>What the device does after <paramref name="action"/> was carried out.</summary>
    public static VoiceStatus After(VoiceStatus status, VoiceAction action, SourceState now) => action switch
    {
        VoiceAction.Start => now.IsPlaying ? VoiceStatus.Playing : VoiceStatus.Stopped,
        VoiceAction.Stop or VoiceAction.Release => VoiceStatus.Stopped,
        VoiceAction.Pause => VoiceStatus.Paused,
        VoiceAction.Resume => VoiceStatus.Playing,
        _ => status,
    };

    private static VoiceAction Choose(VoiceStatus status, SourceState last, SourceState now, out float startAt)
    {
        startAt = now.StartPosition <= Tolerance ? 0f : now.StartPosition;
        if (now.Clip is null)
            return status == VoiceStatus.Stopped ? VoiceAction.None : VoiceAction.Stop;
        if (now.IsPlaying)
            return Playing(status, last, now);
        if (now.IsPaused)
            return Paused(status, last, now);
        return Stopped(status, last, now, ref startAt);
    }

    private static VoiceAction Playing(VoiceStatus status, SourceState last, SourceState now)
    {
        if (!now.ClipReady)
            return status == VoiceStatus.Stopped ? VoiceAction.None : VoiceAction.Stop;
        if (status == VoiceStatus.Stopped || Changed(last, now))
            return VoiceAction.Start;
        return status == VoiceStatus.Paused ? VoiceAction.Resume : VoiceAction.None;
    }

    private static VoiceAction Paused(VoiceStatus status, SourceState last, SourceState now)
    {
        // A held sound would resume the old clip or place: drop it, and the resume starts afresh.
        if (status != VoiceStatus.Stopped && Changed(last, now))
            return VoiceAction.Stop;
        return status == VoiceStatus.Playing ? VoiceAction.Pause : VoiceAction.None;
    }

    private static VoiceAction Stopped(VoiceStatus status, SourceState last, SourceState now, ref float startAt)
    {
        // Started and ended within one long frame: let the short sound play out rather than lose it.
        if (now.PlayCount != last.PlayCount && status != VoiceStatus.Paused && now.ClipReady)
        {
            startAt = 0f;
            return VoiceAction.Start;
        }
        return status == VoiceStatus.Stopped ? VoiceAction.None : VoiceAction.Stop;
    }

    /// <summary>Whether the sound the device holds no longer matches the source: another clip or another place in it.</summary>
    private static bool Changed(SourceState last, SourceState now) =>
        now.Clip != last.Clip || Math.Abs(now.StartPosition - last.Position) > Tolerance;
}
