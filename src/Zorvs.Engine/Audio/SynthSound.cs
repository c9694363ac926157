namespace Zorvs.Engine.Audio;

/// <summary>
/// A sound built by code: layered voices in a clip of fixed length, brought to a loudness and kept under a
/// peak ceiling. Rendering is deterministic (seeded noise) and done once: the first clip asked for starts it
/// in the background, and every clip of the sound shares the result.
/// </summary>
public sealed class SynthSound
{
    /// <summary>The peak level no rendered sample exceeds, in dB, a little under −1 dB for what rounding to 16 bits adds.</summary>
    public const float CeilingDb = -1.2f;

    /// <summary>Sounds of at least this many voices are rendered on <see cref="Shares"/> threads.</summary>
    private const int VoicesToShare = 64;

    private const int Shares = 4;

    private readonly Lazy<Task<float[]>> rendered;

    /// <summary>A sound of <paramref name="sampleCount"/> samples layering <paramref name="voices"/>.</summary>
    /// <param name="sampleCount">The clip's fixed length in samples.</param>
    /// <param name="voices">The voices, each at its own start.</param>
    /// <param name="loudnessDb">The loudness (<see cref="SoundLevels.LoudnessDb"/>) the sound is brought to and held
    /// under the ceiling; null leaves the voices' own levels untouched.</param>
    /// <param name="loops">Whether the clip plays round: voices running past the end carry on at its start.</param>
    /// <param name="sampleRate">Samples a second.</param>
    public SynthSound(int sampleCount, IReadOnlyList<SynthVoice> voices, float? loudnessDb = null, bool loops = false, int sampleRate = AudioClip.DefaultSampleRate)
    {
        SampleCount = sampleCount;
        Voices = voices;
        LoudnessDb = loudnessDb;
        Loops = loops;
        SampleRate = sampleRate;
        rendered = new Lazy<Task<float[]>>(() => Task.Run(Render));
    }

    /// <summary>A sound <paramref name="seconds"/> long; see the main constructor.</summary>
    public static SynthSound Of(float seconds, IReadOnlyList<SynthVoice> voices, float? loudnessDb = null, bool loops = false) =>
        new((int)MathF.Round(seconds * AudioClip.DefaultSampleRate), voices, loudnessDb, loops);

    /// <summary>The clip's length in samples.</summary>
    public int SampleCount { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The voices layered.</summary>
    public IReadOnlyList<SynthVoice> Voices { get; }

    /// <summary>The loudness the sound is brought to, or null.</summary>
    public float? LoudnessDb { get; }

    /// <summary>Whether the clip plays round.</summary>
    public bool Loops { get; }

    /// <summary>A clip of this sound at <paramref name="path"/>; its samples come from the shared background render.</summary>
    public AudioClip ToClip(string path) => new(path, SampleCount, rendered.Value, SampleRate);

    /// <summary>Renders the samples afresh.</summary>
    public float[] Render()
    {
        var samples = new float[SampleCount];
        if (Voices.Count < VoicesToShare)
        {
            foreach (var voice in Voices)
                VoiceRenderer.Add(voice, samples, SampleRate, Loops);
        }
        else
        {
            RenderShared(samples);
        }
        if (LoudnessDb is float target)
            Master(samples, target);
        return samples;
    }

    // A long sound of many voices (a music loop) is shared out over a few threads, each adding its own voices
    // into its own buffer. The split is fixed and the buffers are summed in order, so the result is the same
    // on every run and machine.
    private void RenderShared(float[] samples)
    {
        var parts = new float[Shares][];
        Parallel.For(0, Shares, share =>
        {
            var part = new float[SampleCount];
            for (int v = share; v < Voices.Count; v += Shares)
                VoiceRenderer.Add(Voices[v], part, SampleRate, Loops);
            parts[share] = part;
        });
        foreach (var part in parts)
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] += part[i];
        }
    }

    // Loudness by gain, peaks by the limiter; limiting takes a little loudness away, so a few more passes make it up.
    private void Master(float[] samples, float target)
    {
        for (int pass = 0; pass < 8; pass++)
        {
            float loudness = SoundLevels.LoudnessDb(samples, SampleRate);
            if (!float.IsFinite(loudness) || (pass > 0 && Math.Abs(loudness - target) < 0.25f))
                return;
            float gain = SoundLevels.FromDb(target - loudness);
            for (int i = 0; i < samples.Length; i++)
                samples[i] *= gain;
            if (SoundLevels.PeakDb(samples) > CeilingDb)
                PeakLimiter.LimitClip(samples, SampleRate, CeilingDb, Loops);
        }
    }
}
