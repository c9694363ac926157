using System.Runtime.CompilerServices;

namespace Zorvs.Engine.Audio;

/// <summary>Levels of a sound's samples in dB relative to full scale.</summary>
public static class SoundLevels
{
    /// <summary>The length of a loudness block, in seconds.</summary>
    public const float BlockSeconds = 0.025f;

    /// <summary>Blocks this many dB below the loudest block count as silence for <see cref="LoudnessDb"/>.</summary>
    public const float GateDb = 20f;

    /// <summary>The highest sample's level; negative infinity for silence.</summary>
    public static float PeakDb(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples)
            peak = Math.Max(peak, MathF.Abs(s));
        return ToDb(peak);
    }

    /// <summary>
    /// How loud the sounding part is: the mean power of the 25 ms blocks (half overlapping) that lie within
    /// 20 dB of the loudest block, so a short sound and its silent tail measure as the sound itself and a
    /// steady loop as its whole. A full-scale sine measures −3 dB; silence negative infinity.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float LoudnessDb(ReadOnlySpan<float> samples, int sampleRate)
    {
        int block = Math.Max(1, (int)(sampleRate * BlockSeconds));
        int hop = Math.Max(1, block / 2);
        var powers = new List<double>();
        for (int start = 0; start < samples.Length; start += hop)
        {
            var part = samples.Slice(start, Math.Min(block, samples.Length - start));
            double sum = 0;
            foreach (float s in part)
                sum += s * (double)s;
            powers.Add(sum / part.Length);
            if (start + block >= samples.Length)
                break;
        }
        double loudest = powers.Count == 0 ? 0 : powers.Max();
        if (loudest <= 0)
            return float.NegativeInfinity;
        double gate = loudest * Math.Pow(10, -GateDb / 10);
        double mean = powers.Where(p => p >= gate).Average();
        return (float)(10 * Math.Log10(mean));
    }

    /// <summary>An amplitude in dB (negative infinity for 0).</summary>
    public static float ToDb(float amplitude) => amplitude <= 0f ? float.NegativeInfinity : 20f * MathF.Log10(amplitude);

    /// <summary>The amplitude of a level in dB.</summary>
    public static float FromDb(float db) => MathF.Pow(10f, db / 20f);
}
