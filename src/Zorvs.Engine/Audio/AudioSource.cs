using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Audio;

/// <summary>
/// Plays one clip at a time with volume, pitch and a play position. Audio runs on real time:
/// the time scale does not slow it. The position advances once a frame by real time × pitch.
/// </summary>
public class AudioSource : Component
{
    private float volume = 1f;
    private float time;

    /// <summary>The clip to play.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Loudness from 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Speed and pitch factor; 1 is normal.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>Start again at the end instead of stopping.</summary>
    public bool Loop { get; set; }

    /// <summary>
    /// Switching the object off lets a playing clip sound to its end instead of pausing it: the ringing tail
    /// of an impact whose object goes away before its sound does. A looping clip still pauses.
    /// </summary>
    public bool PlaysOut { get; set; }

    /// <summary>Silenced while keeping its position.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the source is playing (not paused, not stopped).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether the source is paused (it resumes from its position).</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Counts plays started, so a backend can tell a restart from a continued play.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Play position in seconds, kept within the clip.</summary>
    public float PlaybackTime
    {
        get => time;
        set => time = Clip is null ? 0f : Math.Clamp(value, 0f, Clip.Length);
    }

    /// <summary>Plays the clip from the current position (0 after a stop).</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        if (!IsPlaying && !IsPaused && time >= Clip.Length)
            time = 0f;
        IsPlaying = true;
        IsPaused = false;
        PlayCount++;
    }

    /// <summary>Plays the clip from its start, cutting off a play that is still sounding.</summary>
    public void PlayFromStart()
    {
        Stop();
        Play();
    }

    /// <summary>Pauses, keeping the position.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        IsPaused = true;
    }

    /// <summary>Resumes a paused source.</summary>
    public void UnPause()
    {
        if (IsPaused)
            Play();
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        time = 0f;
    }

    /// <summary>Moves the position on by <paramref name="realSeconds"/>; called by the audio system.</summary>
    internal void Advance(float realSeconds)
    {
        if (!IsPlaying || Clip is null)
            return;
        time += realSeconds * Math.Max(Pitch, 0f);
        if (time < Clip.Length)
            return;
        if (Loop && Clip.Length > 0f)
            time %= Clip.Length;
        else
            Stop();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        if (!PlaysOut || Loop)
            Pause();
    }
}
