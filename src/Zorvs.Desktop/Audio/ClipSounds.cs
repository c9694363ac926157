using Raylib_cs;
using Zorvs.Engine.Audio;

namespace Zorvs.Desktop.Audio;

/// <summary>
/// One raylib sound per clip, converted when a source first needs it and unloaded when the last source using
/// it lets go (or on shutdown).
/// </summary>
internal sealed class ClipSounds : IDisposable
{
    private readonly Dictionary<AudioClip, (Sound Sound, int Users)> loaded = new();

    /// <summary>The clip's sound, counted as used until <see cref="Release"/>.</summary>
    public Sound Acquire(AudioClip clip)
    {
        var (sound, users) = loaded.TryGetValue(clip, out var entry) ? entry : (Load(clip.Samples, clip.SampleRate), 0);
        loaded[clip] = (sound, users + 1);
        return sound;
    }

    /// <summary>Lets go of the clip's sound; the last user unloads it.</summary>
    public void Release(AudioClip clip)
    {
        if (!loaded.TryGetValue(clip, out var entry))
            return;
        if (entry.Users > 1)
        {
            loaded[clip] = (entry.Sound, entry.Users - 1);
            return;
        }
        loaded.Remove(clip);
        Raylib.UnloadSound(entry.Sound);
    }

    /// <summary>A sound of the samples from <paramref name="firstSample"/> on, owned by the caller.</summary>
    public static unsafe Sound Load(float[] samples, int sampleRate, int firstSample = 0)
    {
        var pcm = PcmConvert.ToPcm16(samples, firstSample);
        fixed (short* data = pcm)
        {
            // raylib converts the wave into its own buffer, so the pinned array only has to live for the call.
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)sampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var (sound, _) in loaded.Values)
            Raylib.UnloadSound(sound);
        loaded.Clear();
    }
}
