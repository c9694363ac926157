namespace Zorvs.Engine.Audio;

/// <summary>Builds clips by code: tones with a short fade in and out, and simple note sequences.</summary>
public static class ClipSynth
{
    /// <summary>A sine tone of a frequency and length at a loudness, faded at both ends so it does not click.</summary>
    public static AudioClip Tone(string path, float frequency, float seconds, float loudness = 0.4f) =>
        Sequence(path, [(frequency, seconds)], loudness);

    /// <summary>Notes (frequency, seconds) one after another; a frequency of 0 is a rest.</summary>
    public static AudioClip Sequence(string path, IReadOnlyList<(float Frequency, float Seconds)> notes, float loudness = 0.3f)
    {
        int rate = AudioClip.DefaultSampleRate;
        int total = notes.Sum(n => (int)(n.Seconds * rate));
        var samples = new float[total];
        int at = 0;
        foreach (var (frequency, seconds) in notes)
        {
            int count = (int)(seconds * rate);
            int fade = Math.Min(count / 4, rate / 100);
            for (int i = 0; i < count; i++)
            {
                float envelope = Math.Min(1f, Math.Min(i, count - 1 - i) / (float)Math.Max(fade, 1));
                samples[at + i] = frequency <= 0f ? 0f : loudness * envelope * MathF.Sin(2f * MathF.PI * frequency * i / rate);
            }
            at += count;
        }
        return new AudioClip(path, samples, rate);
    }
}
