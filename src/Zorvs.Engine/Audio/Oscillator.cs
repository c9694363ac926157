using System.Runtime.CompilerServices;

namespace Zorvs.Engine.Audio;

/// <summary>
/// One oscillator's running phase. Square and saw have their jumps smoothed (poly-BLEP), so high notes do not
/// alias into the low, grating tones a plain square would fold back at a 22 kHz sample rate.
/// </summary>
internal struct Oscillator(uint seed)
{
    private NoiseSource noise = new(seed);
    private float phase;
    private float held = 0f;
    private bool drawn;

    /// <summary>The next sample of <paramref name="wave"/> at <paramref name="step"/> cycles a sample (frequency / rate).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(Waveform wave, float step, float duty)
    {
        float p = phase;
        phase += step;
        bool wrapped = phase >= 1f;
        if (wrapped)
            phase -= MathF.Floor(phase);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
            // Centred on zero: a narrow pulse's offset would thump at every note's start and end.
            Waveform.Square => (p < duty ? 1f : -1f) + 1f - 2f * duty + Blep(p, step) - Blep(Wrap(p - duty), step),
            Waveform.Saw => 2f * p - 1f - Blep(p, step),
            Waveform.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            _ => NextNoise(step, wrapped),
        };
    }

    private float NextNoise(float step, bool wrapped)
    {
        // A step of a sample or more (or none) is plain white noise; a smaller one holds each value for 1 / step samples.
        if (step <= 0f || step >= 1f || wrapped || !drawn)
        {
            held = noise.Next();
            drawn = true;
        }
        return held;
    }

    private static float Wrap(float p) => p < 0f ? p + 1f : p;

    // The correction that rounds a jump of -2 at phase 0 over one sample on either side.
    private static float Blep(float p, float step)
    {
        if (step <= 0f)
            return 0f;
        if (p < step)
        {
            float t = p / step;
            return t + t - t * t - 1f;
        }
        if (p > 1f - step)
        {
            float t = (p - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
