using Raylib_cs;
using Zorvs.Engine.Audio;

namespace Zorvs.Desktop.Audio;

/// <summary>
/// A source's sound on the device: an alias of its clip's sound, so sources sharing a clip play independently,
/// and, while it plays from a later position, a sound of the clip's remainder (raylib sounds cannot seek).
/// </summary>
internal sealed class DeviceVoice : IDisposable
{
    private readonly ClipSounds sounds;
    private readonly Sound alias;
    private Sound? remainder;
    private float volume = 1f;
    private float pitch = 1f;

    /// <summary>Takes an alias of <paramref name="clip"/>'s sound from <paramref name="sounds"/>.</summary>
    public DeviceVoice(ClipSounds sounds, AudioClip clip)
    {
        this.sounds = sounds;
        Clip = clip;
        alias = Raylib.LoadSoundAlias(sounds.Acquire(clip));
    }

    /// <summary>The clip this voice plays.</summary>
    public AudioClip Clip { get; }

    /// <summary>Whether the device is sounding it now (not paused, stopped or run out).</summary>
    public bool IsSounding => Raylib.IsSoundPlaying(Current);

    private Sound Current => remainder ?? alias;

    /// <summary>Plays from <paramref name="seconds"/> into the clip.</summary>
    public void Start(float seconds)
    {
        Stop();
        int first = (int)(seconds * Clip.SampleRate);
        if (first >= Clip.Samples.Length)
            return;
        if (first > 0)
            remainder = ClipSounds.Load(Clip.Samples, Clip.SampleRate, first);
        SetLevel(volume, pitch);
        Raylib.PlaySound(Current);
    }

    /// <summary>Stops the sound and drops any remainder.</summary>
    public void Stop()
    {
        Raylib.StopSound(Current);
        if (remainder is { } sound)
            Raylib.UnloadSound(sound);
        remainder = null;
    }

    /// <summary>Holds the sound at its position.</summary>
    public void Pause() => Raylib.PauseSound(Current);

    /// <summary>Carries on from the held position.</summary>
    public void Resume() => Raylib.ResumeSound(Current);

    /// <summary>Sets loudness and pitch.</summary>
    public void SetLevel(float newVolume, float newPitch)
    {
        volume = newVolume;
        pitch = newPitch;
        Raylib.SetSoundVolume(Current, volume);
        Raylib.SetSoundPitch(Current, pitch);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Stop();
        Raylib.UnloadSoundAlias(alias);
        sounds.Release(Clip);
    }
}
