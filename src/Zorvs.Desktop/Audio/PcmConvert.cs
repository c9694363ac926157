namespace Zorvs.Desktop.Audio;

/// <summary>Turns float samples into the 16-bit PCM the sound device is fed.</summary>
internal static class PcmConvert
{
    /// <summary>
    /// The samples from <paramref name="firstSample"/> to the end as 16-bit values, clamped to -1…1 first so
    /// an over-loud sample saturates instead of wrapping round.
    /// </summary>
    public static short[] ToPcm16(float[] samples, int firstSample = 0)
    {
        int start = Math.Clamp(firstSample, 0, samples.Length);
        var pcm = new short[samples.Length - start];
        for (int i = 0; i < pcm.Length; i++)
        {
            float sample = samples[start + i];
            pcm[i] = float.IsNaN(sample) ? (short)0 : (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
        }
        return pcm;
    }
}
