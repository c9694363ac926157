namespace Zorvs.Engine.Audio;

/// <summary>
/// One voice of a synthesised sound: an oscillator with its envelope, pitch slide and vibrato, a touch of
/// distortion and a low- and high-pass filter, placed at a time in the sound. Sounds layer several voices.
/// </summary>
public sealed record SynthVoice
{
    /// <summary>The oscillator's shape.</summary>
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>The pitch at the start in Hz (for noise: how often a new value is drawn; 0 is every sample).</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>The pitch the voice slides to on an exponential curve; 0 holds <see cref="Frequency"/>.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Seconds the slide takes; 0 slides over the whole voice.</summary>
    public float SlideSeconds { get; init; }

    /// <summary>Vibrato cycles a second.</summary>
    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones either side.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>The square's share of the cycle spent high.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>The voice's loudness over time.</summary>
    public Envelope Envelope { get; init; } = Envelope.Held(0.005f);

    /// <summary>Seconds into the sound the voice starts.</summary>
    public float Start { get; init; }

    /// <summary>Seconds the note is held before its release.</summary>
    public float Hold { get; init; } = 0.1f;

    /// <summary>Peak amplitude before filtering, 0 to 1.</summary>
    public float Gain { get; init; } = 0.5f;

    /// <summary>Low-pass cutoff in Hz at the start; 0 leaves the top open.</summary>
    public float LowPass { get; init; }

    /// <summary>The low-pass cutoff at the voice's end (an exponential sweep); 0 keeps it at <see cref="LowPass"/>.</summary>
    public float LowPassEnd { get; init; }

    /// <summary>High-pass cutoff in Hz; 0 leaves the bottom open.</summary>
    public float HighPass { get; init; }

    /// <summary>The filters' resonance (Q); 0.707 is flat.</summary>
    public float Resonance { get; init; } = 0.707f;

    /// <summary>Soft-clipping drive: 0 is clean, 1 and more a growing crunch.</summary>
    public float Drive { get; init; }

    /// <summary>The noise's seed, so every render of the voice is the same.</summary>
    public uint Seed { get; init; } = 1;

    /// <summary>Seconds from the voice's start to the end of its release.</summary>
    public float Seconds => Hold + Envelope.Release;
}
