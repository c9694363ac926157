using Zorvs.Engine.Audio;

namespace Zorvs.Desktop.Audio;

/// <summary>What a source says after the audio system moved it on: the input the voice rules compare frame to frame.</summary>
/// <param name="Clip">The clip on the source.</param>
/// <param name="IsPlaying">Whether the source plays.</param>
/// <param name="IsPaused">Whether the source is paused.</param>
/// <param name="PlayCount">Plays started so far.</param>
/// <param name="Position">Play position after this frame's advance, in seconds.</param>
/// <param name="StartPosition">Play position before this frame's advance: where a sound started this frame begins.</param>
/// <param name="Volume">Loudness as heard (0 when muted).</param>
/// <param name="Pitch">Speed and pitch factor.</param>
/// <param name="ClipReady">Whether the clip's samples are rendered, so starting its sound waits for nothing.</param>
internal readonly record struct SourceState(
    AudioClip? Clip,
    bool IsPlaying,
    bool IsPaused,
    int PlayCount,
    float Position,
    float StartPosition,
    float Volume,
    float Pitch,
    bool ClipReady = true)
{
    /// <summary>The state of <paramref name="source"/> after it advanced by <paramref name="frameSeconds"/> of real time.</summary>
    public static SourceState Of(AudioSource source, float frameSeconds)
    {
        float advanced = source.IsPlaying ? frameSeconds * Math.Max(source.Pitch, 0f) : 0f;
        return new SourceState(
            source.Clip,
            source.IsPlaying,
            source.IsPaused,
            source.PlayCount,
            source.PlaybackTime,
            Math.Max(0f, source.PlaybackTime - advanced),
            source.Mute ? 0f : source.Volume,
            source.Pitch,
            source.Clip?.IsReady ?? true);
    }
}
