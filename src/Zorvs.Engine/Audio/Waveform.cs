namespace Zorvs.Engine.Audio;

/// <summary>The shape an oscillator repeats.</summary>
public enum Waveform
{
    /// <summary>A pure tone.</summary>
    Sine,

    /// <summary>A hollow, buzzy tone of odd harmonics; its pulse width is the voice's duty.</summary>
    Square,

    /// <summary>A bright tone of every harmonic.</summary>
    Saw,

    /// <summary>A soft tone of weak odd harmonics.</summary>
    Triangle,

    /// <summary>Seeded white noise; below the sample rate, the voice's frequency is how often a new value is drawn.</summary>
    Noise,
}
