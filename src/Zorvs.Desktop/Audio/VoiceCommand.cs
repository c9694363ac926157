namespace Zorvs.Desktop.Audio;

/// <summary>One frame's instruction for a source's sound.</summary>
/// <param name="Action">What to do.</param>
/// <param name="StartAt">For <see cref="VoiceAction.Start"/>: the clip position to start from, in seconds.</param>
/// <param name="Volume">Loudness to set (0 when muted).</param>
/// <param name="Pitch">Pitch to set.</param>
internal readonly record struct VoiceCommand(VoiceAction Action, float StartAt, float Volume, float Pitch);
