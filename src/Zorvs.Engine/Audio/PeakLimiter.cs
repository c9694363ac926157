using System.Runtime.CompilerServices;

namespace Zorvs.Engine.Audio;

/// <summary>
/// A look-ahead peak limiter: the signal is delayed by a few milliseconds while the gain that keeps every
/// coming peak under the ceiling is found and eased in before the peak arrives, then let go slowly, so loud
/// moments are turned down without clipping and without the crackle of a hard clamp. The channels of a frame
/// share one gain, so a stereo image does not wander. Allocates only when made.
/// </summary>
public sealed class PeakLimiter
{
    private readonly int channels;
    private readonly int window;
    private readonly float ceiling;
    private readonly float release;
    private readonly float[] delay;
    private readonly float[] eased;
    private readonly float[] minValues;
    private readonly long[] minFrames;
    private int minHead;
    private int minCount;
    private double easedSum;
    private float held = 1f;
    private long frame;

    /// <summary>A limiter for frames of <paramref name="channels"/> interleaved samples at <paramref name="sampleRate"/>.</summary>
    /// <param name="sampleRate">Frames a second.</param>
    /// <param name="channels">Samples a frame.</param>
    /// <param name="ceilingDb">The level no output sample exceeds, in dB relative to full scale.</param>
    /// <param name="lookAheadSeconds">How far ahead peaks are seen; also the delay the limiter adds.</param>
    /// <param name="releaseSeconds">The time constant with which the gain comes back after a peak.</param>
    public PeakLimiter(int sampleRate, int channels, float ceilingDb, float lookAheadSeconds = 0.004f, float releaseSeconds = 0.1f)
    {
        this.channels = Math.Max(1, channels);
        window = Math.Max(1, (int)(sampleRate * lookAheadSeconds));
        ceiling = SoundLevels.FromDb(ceilingDb);
        release = 1f - MathF.Exp(-1f / (releaseSeconds * sampleRate));
        delay = new float[window * this.channels];
        eased = new float[window];
        Array.Fill(eased, 1f);
        easedSum = window;
        minValues = new float[window];
        minFrames = new long[window];
    }

    /// <summary>Frames between a sample going in and coming out.</summary>
    public int Latency => window - 1;

    /// <summary>Limits interleaved frames in place; what comes out is what went in <see cref="Latency"/> frames earlier.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> interleaved)
    {
        for (int at = 0; at + channels <= interleaved.Length; at += channels)
        {
            var current = interleaved.Slice(at, channels);
            float gain = NextGain(Peak(current));
            int slot = (int)(frame % window) * channels;
            int oldest = (int)((frame + 1) % window) * channels;
            for (int c = 0; c < channels; c++)
                delay[slot + c] = current[c];
            for (int c = 0; c < channels; c++)
                current[c] = delay[oldest + c] * gain;
            frame++;
        }
    }

    /// <summary>
    /// Limits a mono clip in place with no delay left in it. A looping clip is limited as it sounds when played
    /// round: the gain at its start already knows the peaks at its end.
    /// </summary>
    public static void LimitClip(float[] samples, int sampleRate, float ceilingDb, bool loops)
    {
        if (samples.Length == 0)
            return;
        var limiter = new PeakLimiter(sampleRate, 1, ceilingDb);
        int latency = limiter.Latency;
        int lead = loops ? samples.Length : 0;
        var run = new float[lead + samples.Length + latency];
        for (int i = 0; i < run.Length; i++)
            run[i] = i < lead + samples.Length ? samples[i % samples.Length] : loops ? samples[(i - lead) % samples.Length] : 0f;
        limiter.Process(run);
        Array.Copy(run, lead + latency, samples, 0, samples.Length);
    }

    private static float Peak(ReadOnlySpan<float> frameSamples)
    {
        float peak = 0f;
        foreach (float s in frameSamples)
            peak = Math.Max(peak, float.IsFinite(s) ? MathF.Abs(s) : 0f);
        return peak;
    }

    // The gain for the frame leaving the delay: the lowest needed over the look-ahead, released slowly and
    // averaged over the look-ahead, which stays at or under what each frame needs when it comes out.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float NextGain(float peak)
    {
        float needed = peak > ceiling ? ceiling / peak : 1f;
        if (minCount > 0 && minFrames[minHead] <= frame - window)
        {
            minHead = (minHead + 1) % window;
            minCount--;
        }
        while (minCount > 0 && minValues[(minHead + minCount - 1) % window] >= needed)
            minCount--;
        minValues[(minHead + minCount) % window] = needed;
        minFrames[(minHead + minCount) % window] = frame;
        minCount++;
        float lowest = minValues[minHead];
        held = lowest < held ? lowest : held + (lowest - held) * release;
        int slot = (int)(frame % window);
        easedSum += held - eased[slot];
        eased[slot] = held;
        return Math.Min(1f, (float)(easedSum / window));
    }
}
