using System.Runtime.CompilerServices;

namespace Zorvs.Engine.Audio;

/// <summary>
/// A two-pole state-variable filter (12 dB an octave) whose cutoff may move every sample without zipper noise
/// or blowing up, so a sweep is as easy as a fixed cutoff.
/// </summary>
internal struct SynthFilter
{
    private float ic1;
    private float ic2;
    private float lastCutoff;
    private float lastResonance;
    private float k;
    private float a1;
    private float a2;
    private float a3;

    /// <summary>Filters <paramref name="input"/> at <paramref name="cutoff"/> Hz; gives the low-pass and the high-pass output.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Process(float input, float cutoff, float resonance, int sampleRate, out float low, out float high)
    {
        // A fixed cutoff (the common case) costs its coefficients once.
        if (cutoff != lastCutoff || resonance != lastResonance)
        {
            lastCutoff = cutoff;
            lastResonance = resonance;
            float g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, sampleRate * 0.45f) / sampleRate);
            k = 1f / Math.Max(resonance, 0.1f);
            a1 = 1f / (1f + g * (g + k));
            a2 = g * a1;
            a3 = g * a2;
        }

        float v3 = input - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        low = v2;
        high = input - k * v1 - v2;
    }
}
