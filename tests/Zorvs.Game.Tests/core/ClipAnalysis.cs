using Zorvs.Engine.Audio;

namespace Zorvs.Game.Tests.Core;

/// <summary>
/// What a listener would notice in a clip, measured from its samples: its spectrum frame by frame (Hann
/// windows of 512 samples, half overlapping), how noise-like it is, where its pitch goes and how it differs
/// from another clip.
/// </summary>
internal sealed class ClipAnalysis
{
    private const int FrameSize = 512;
    private const int Hop = FrameSize / 2;

    /// <summary>Frames more than this many dB under the loudest frame are the clip's silence.</summary>
    private const double SoundingDb = 30;

    private readonly int rate;
    private readonly List<double[]> frames = [];
    private readonly List<double> energies = [];

    public ClipAnalysis(float[] samples, int sampleRate)
    {
        rate = sampleRate;
        var window = Enumerable.Range(0, FrameSize).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / FrameSize)).ToArray();
        for (int start = 0; start < Math.Max(1, samples.Length - FrameSize / 2); start += Hop)
        {
            var re = new double[FrameSize];
            var im = new double[FrameSize];
            for (int i = 0; i < FrameSize && start + i < samples.Length; i++)
                re[i] = samples[start + i] * window[i];
            Fft(re, im);
            var power = new double[FrameSize / 2 + 1];
            for (int k = 0; k < power.Length; k++)
                power[k] = re[k] * re[k] + im[k] * im[k];
            frames.Add(power);
            energies.Add(power.Sum());
        }
        double loudest = energies.Max();
        Sounding = [.. Enumerable.Range(0, frames.Count).Where(f => energies[f] > 0 && energies[f] >= loudest * Math.Pow(10, -SoundingDb / 10))];
    }

    /// <summary>The frames that are not silence, in order.</summary>
    public IReadOnlyList<int> Sounding { get; }

    /// <summary>
    /// The spectral flatness (geometric over arithmetic mean of the power) between 200 Hz and 8 kHz (above an impact's low body) of the
    /// spectrum averaged over the sounding frames: near 1 for white noise, near 0 for a few tones.
    /// </summary>
    public double Flatness()
    {
        int low = Bin(200), high = Bin(8000);
        var mean = new double[high - low + 1];
        foreach (int f in Sounding)
        {
            for (int k = low; k <= high; k++)
                mean[k - low] += frames[f][k] / Sounding.Count;
        }
        double floor = mean.Max() * 1e-12;
        double logMean = mean.Average(p => Math.Log(p + floor));
        return Math.Exp(logMean) / (mean.Average() + floor);
    }

    /// <summary>The spectral centroid (Hz, 60 Hz to 10 kHz) of each sounding frame.</summary>
    public double[] Centroids()
    {
        int low = Bin(60), high = Bin(10000);
        return [.. Sounding.Select(f =>
        {
            double sum = 0, weighted = 0;
            for (int k = low; k <= high; k++)
            {
                sum += frames[f][k];
                weighted += frames[f][k] * k * rate / (double)FrameSize;
            }
            return weighted / Math.Max(sum, 1e-30);
        })];
    }

    /// <summary>
    /// How far the pitch moves, in semitones: the mean centroid of the last third of the sounding frames over
    /// that of the first third (at least one frame each).
    /// </summary>
    public double PitchMovement()
    {
        var c = Centroids();
        int third = Math.Max(1, c.Length / 3);
        double first = c.Take(third).Average(), last = c.Skip(c.Length - third).Average();
        return 12 * Math.Log2(last / first);
    }

    /// <summary>
    /// A picture of the clip for comparing: its level in dB in 20 bands (60 Hz to 10 kHz, spaced evenly in pitch)
    /// over 6 equal parts of its sounding span, less the picture's mean level, so loudness alone does not count.
    /// </summary>
    public double[] Picture()
    {
        const int bands = 20, parts = 6;
        var edges = Enumerable.Range(0, bands + 1).Select(b => Bin(60 * Math.Pow(10000.0 / 60, b / (double)bands))).ToArray();
        var picture = new double[bands * parts];
        int first = Sounding[0], span = Sounding[^1] - first + 1;
        for (int p = 0; p < parts; p++)
        {
            int from = first + p * span / parts, to = Math.Max(from + 1, first + (p + 1) * span / parts);
            for (int b = 0; b < bands; b++)
            {
                double sum = 1e-12;
                for (int f = from; f < to; f++)
                {
                    for (int k = edges[b]; k <= Math.Max(edges[b], edges[b + 1] - 1); k++)
                        sum += frames[f][k];
                }
                picture[p * bands + b] = 10 * Math.Log10(sum / (to - from));
            }
        }
        double top = picture.Max();
        for (int i = 0; i < picture.Length; i++)
            picture[i] = Math.Max(picture[i], top - 60);
        double mean = picture.Average();
        return [.. picture.Select(v => v - mean)];
    }

    /// <summary>The root-mean-square difference in dB of two clips' pictures.</summary>
    public static double Distance(ClipAnalysis a, ClipAnalysis b)
    {
        var pa = a.Picture();
        var pb = b.Picture();
        return Math.Sqrt(pa.Zip(pb, (x, y) => (x - y) * (x - y)).Average());
    }

    /// <summary>
    /// The rhythm of a clip: the autocorrelation of its onset strength (how much the spectrum rises from frame
    /// to frame) at lags from 0.1 s to 2 s, over its value at no lag. Its peaks sit at the beat, the bar and the
    /// groove's repeats, so two tracks of one tempo and drum pattern give nearly the same curve.
    /// </summary>
    public double[] Rhythm()
    {
        var onsets = new double[frames.Count];
        for (int f = 1; f < frames.Count; f++)
        {
            double rise = 0;
            for (int k = 1; k < FrameSize / 2; k++)
                rise += Math.Max(0, Math.Log(frames[f][k] + 1e-10) - Math.Log(frames[f - 1][k] + 1e-10));
            onsets[f] = rise;
        }
        double mean = onsets.Average();
        for (int f = 0; f < onsets.Length; f++)
            onsets[f] -= mean;
        double Lag(int lag)
        {
            double sum = 0;
            for (int f = 0; f + lag < onsets.Length; f++)
                sum += onsets[f] * onsets[f + lag];
            return sum / (onsets.Length - lag);
        }
        double zero = Lag(0);
        int first = (int)(0.1 * rate / Hop), last = (int)(2.0 * rate / Hop);
        return [.. Enumerable.Range(first, last - first + 1).Select(lag => Lag(lag) / zero)];
    }

    /// <summary>The clip's mean level in dB in 20 bands (60 Hz to 10 kHz, even in pitch), less the mean over the bands: its colour.</summary>
    public double[] Colour()
    {
        const int bands = 20;
        var edges = Enumerable.Range(0, bands + 1).Select(b => Bin(60 * Math.Pow(10000.0 / 60, b / (double)bands))).ToArray();
        var colour = new double[bands];
        for (int b = 0; b < bands; b++)
        {
            double sum = 1e-12;
            foreach (var frame in frames)
            {
                for (int k = edges[b]; k <= Math.Max(edges[b], edges[b + 1] - 1); k++)
                    sum += frame[k];
            }
            colour[b] = 10 * Math.Log10(sum / frames.Count);
        }
        double mean = colour.Average();
        return [.. colour.Select(v => v - mean)];
    }

    /// <summary>
    /// How many separate strikes the samples hold: 5 ms blocks whose power rises past three times the least of
    /// the three before, above −30 dB of the loudest block, at least 15 ms after the last strike counted.
    /// </summary>
    public static int Strikes(float[] samples, int sampleRate)
    {
        var powers = BlockPowers(samples, sampleRate / 200);
        double top = powers.Max();
        int strikes = 0, last = -3;
        for (int i = 3; i < powers.Length; i++)
        {
            double least = Math.Min(powers[i - 1], Math.Min(powers[i - 2], powers[i - 3]));
            if (powers[i] > top / 1000 && powers[i] > 3 * least && i - last >= 3)
            {
                strikes++;
                last = i;
            }
        }
        return strikes;
    }

    /// <summary>Seconds of the samples that sound within 20 dB of their loudest 25 ms block.</summary>
    public static double SoundingSeconds(float[] samples, int sampleRate)
    {
        int block = (int)(sampleRate * 0.025);
        var powers = BlockPowers(samples, block);
        return powers.Count(p => p >= powers.Max() / 100) * block / (double)sampleRate;
    }

    /// <summary>The level in dB of the samples from <paramref name="from"/> to <paramref name="to"/> seconds, over the clip's loudness.</summary>
    public static double LevelBetween(float[] samples, int sampleRate, double from, double to)
    {
        int first = (int)(from * sampleRate), end = Math.Min(samples.Length, (int)(to * sampleRate));
        if (end <= first)
            return double.NegativeInfinity;
        double sum = 0;
        for (int i = first; i < end; i++)
            sum += samples[i] * (double)samples[i];
        return 10 * Math.Log10(sum / (end - first) + 1e-30) - SoundLevels.LoudnessDb(samples, sampleRate);
    }

    private static double[] BlockPowers(float[] samples, int block)
    {
        var powers = new double[samples.Length / block];
        for (int b = 0; b < powers.Length; b++)
        {
            double sum = 0;
            for (int i = b * block; i < (b + 1) * block; i++)
                sum += samples[i] * (double)samples[i];
            powers[b] = sum / block;
        }
        return powers;
    }

    /// <summary>The Pearson correlation of two curves of one length.</summary>
    public static double Correlation(double[] a, double[] b)
    {
        double ma = a.Average(), mb = b.Average();
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < a.Length; i++)
        {
            ab += (a[i] - ma) * (b[i] - mb);
            aa += (a[i] - ma) * (a[i] - ma);
            bb += (b[i] - mb) * (b[i] - mb);
        }
        return ab / Math.Sqrt(aa * bb + 1e-30);
    }

    /// <summary>
    /// How many dB quieter the samples play through a 300 Hz two-pole high-pass (Butterworth, the way a laptop
    /// or phone speaker drops the bass): the loss in mean power.
    /// </summary>
    public static double HighPassLossDb(float[] samples, int sampleRate, double cutoff = 300)
    {
        double w = 2 * Math.PI * cutoff / sampleRate, alpha = Math.Sin(w) / (2 * Math.Sqrt(0.5)), cos = Math.Cos(w);
        double a0 = 1 + alpha;
        double b0 = (1 + cos) / 2 / a0, b1 = -(1 + cos) / a0, b2 = b0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0, before = 0, after = 0;
        foreach (float x in samples)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            before += x * (double)x;
            after += y * y;
        }
        return 10 * Math.Log10(before / Math.Max(after, 1e-30));
    }

    /// <summary>The clip as heard at <paramref name="pitch"/>: read faster by that factor, as a source's pitch plays it.</summary>
    public static float[] Repitched(float[] samples, float pitch)
    {
        var result = new float[(int)(samples.Length / pitch)];
        for (int i = 0; i < result.Length; i++)
        {
            double at = i * (double)pitch;
            int j = (int)at;
            double frac = at - j;
            float next = j + 1 < samples.Length ? samples[j + 1] : 0f;
            result[i] = (float)(samples[j] * (1 - frac) + next * frac);
        }
        return result;
    }

    /// <summary>The analysis of a clip's samples.</summary>
    public static ClipAnalysis Of(AudioClip clip) => new(clip.Samples, clip.SampleRate);

    private int Bin(double hz) => (int)Math.Round(hz * FrameSize / rate);

    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            double angle = -2 * Math.PI / len;
            for (int i = 0; i < n; i += len)
            {
                for (int k = 0; k < len / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    double xr = re[i + k + len / 2] * wr - im[i + k + len / 2] * wi;
                    double xi = re[i + k + len / 2] * wi + im[i + k + len / 2] * wr;
                    re[i + k + len / 2] = re[i + k] - xr;
                    im[i + k + len / 2] = im[i + k] - xi;
                    re[i + k] += xr;
                    im[i + k] += xi;
                }
            }
        }
    }
}
