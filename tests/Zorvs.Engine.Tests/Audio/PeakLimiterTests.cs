using Zorvs.Engine.Audio;

namespace Zorvs.Engine.Tests.Audio;

public class PeakLimiterTests
{
    private const int Rate = 48000;

    // Eight loud effects at once, as a busy battle stacks them: summed sines, well over full scale together.
    private static float[] Crowd(int frames, int channels)
    {
        var mixed = new float[frames * channels];
        var random = new System.Random(3);
        for (int v = 0; v < 8; v++)
        {
            float frequency = 150f + 120f * v, phase = (float)random.NextDouble() * 6.28f;
            int start = random.Next(frames / 4);
            for (int f = start; f < frames; f++)
            {
                for (int c = 0; c < channels; c++)
                    mixed[f * channels + c] += 0.4f * MathF.Sin(2f * MathF.PI * frequency * f / Rate + phase + c);
            }
        }
        return mixed;
    }

    [Fact]
    public void Many_effects_at_once_stay_under_the_ceiling_in_every_channel()
    {
        var mixed = Crowd(Rate, 2);
        Assert.True(SoundLevels.PeakDb(mixed) > 5f, $"{SoundLevels.PeakDb(mixed)} dB before");
        var limiter = new PeakLimiter(Rate, 2, -1f);

        // The device hands the mix over in blocks of its own size.
        for (int at = 0; at < mixed.Length; at += 882)
            limiter.Process(mixed.AsSpan(at, Math.Min(882, mixed.Length - at)));

        Assert.True(SoundLevels.PeakDb(mixed) <= -1f + 1e-4f, $"{SoundLevels.PeakDb(mixed)} dB");
        Assert.True(SoundLevels.LoudnessDb(mixed, Rate * 2) > -10f, $"{SoundLevels.LoudnessDb(mixed, Rate * 2)} dB after");
    }

    [Fact]
    public void A_quiet_signal_comes_through_untouched_only_delayed_and_the_gain_comes_back_after_a_peak()
    {
        var limiter = new PeakLimiter(Rate, 1, -1f);
        var signal = new float[Rate];
        for (int i = 0; i < signal.Length; i++)
            signal[i] = 0.5f * MathF.Sin(2f * MathF.PI * 300f * i / Rate);
        signal[Rate / 10] = 3f;
        var output = (float[])signal.Clone();

        limiter.Process(output);

        int latency = limiter.Latency;
        Assert.Equal(signal[1000], output[1000 + latency], 5);
        Assert.True(MathF.Abs(output[Rate / 10 + latency]) <= SoundLevels.FromDb(-1f) + 1e-5f);
        // Half a second later the release has long given the gain back.
        Assert.Equal(signal[Rate * 6 / 10], output[Rate * 6 / 10 + latency], 3);
    }

    [Fact]
    public void A_limited_loop_keeps_its_length_and_meets_itself_at_the_seam()
    {
        var loop = new float[Rate / 2];
        for (int i = 0; i < loop.Length; i++)
            loop[i] = 1.5f * MathF.Sin(2f * MathF.PI * 100f * i / Rate);

        PeakLimiter.LimitClip(loop, Rate, -1f, loops: true);

        Assert.Equal(Rate / 2, loop.Length);
        Assert.True(SoundLevels.PeakDb(loop) <= -1f + 1e-4f);
        // The gain at the start already knows the end's peaks: the seam steps no more than a sine's step.
        Assert.True(MathF.Abs(loop[0] - loop[^1]) < 2f * MathF.PI * 100f / Rate);
    }
}
