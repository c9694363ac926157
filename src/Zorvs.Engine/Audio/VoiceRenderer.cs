using System.Runtime.CompilerServices;

namespace Zorvs.Engine.Audio;

/// <summary>Adds one voice into a sound's samples.</summary>
internal static class VoiceRenderer
{
    /// <summary>Samples between updates of a voice's pitch and filter cutoff (a power of two; 0.7 ms at 22,050 Hz).</summary>
    private const int ControlStep = 16;

    /// <summary>
    /// Adds <paramref name="voice"/> into <paramref name="samples"/>. In a looping sound a voice running past
    /// the end carries on at the start, so the loop has no seam; otherwise it is cut at the end.
    /// </summary>
    // Fully optimised from the first call: a clip rendered at start-up would otherwise run this loop unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(SynthVoice voice, float[] samples, int rate, bool loops)
    {
        int first = (int)MathF.Round(voice.Start * rate);
        int count = (int)MathF.Ceiling(voice.Seconds * rate);
        if (samples.Length == 0 || count <= 0)
            return;
        var oscillator = new Oscillator(voice.Seed);
        var low = new SynthFilter();
        var high = new SynthFilter();
        float slide = voice.SlideSeconds > 0f ? voice.SlideSeconds : voice.Seconds;
        float pitchRatio = voice.EndFrequency > 0f ? voice.EndFrequency / voice.Frequency : 1f;
        float sweepRatio = voice.LowPass > 0f && voice.LowPassEnd > 0f ? voice.LowPassEnd / voice.LowPass : 1f;
        float drive = 1f + voice.Drive;
        float driveNorm = 1f / MathF.Tanh(drive);
        float frequency = voice.Frequency;
        float cutoff = voice.LowPass;
        for (int i = 0; i < count; i++)
        {
            int at = first + i;
            if (loops)
                at %= samples.Length;
            else if (at >= samples.Length)
                break;
            float t = i / (float)rate;
            float level = voice.Envelope.Level(t, voice.Hold);

            // Slides, vibrato and sweeps move slowly: worked out every ControlStep samples, not every sample.
            if ((i & (ControlStep - 1)) == 0)
            {
                frequency = pitchRatio == 1f ? voice.Frequency : voice.Frequency * MathF.Pow(pitchRatio, Math.Min(t / slide, 1f));
                if (voice.VibratoDepth > 0f)
                    frequency *= MathF.Pow(2f, voice.VibratoDepth / 12f * MathF.Sin(2f * MathF.PI * voice.VibratoRate * t));
                if (sweepRatio != 1f)
                    cutoff = voice.LowPass * MathF.Pow(sweepRatio, t / voice.Seconds);
            }

            float x = oscillator.Next(voice.Wave, frequency / rate, voice.Duty);
            if (voice.Drive > 0f)
                x = MathF.Tanh(x * drive) * driveNorm;
            if (voice.LowPass > 0f)
            {
                low.Process(x, cutoff, voice.Resonance, rate, out x, out _);
            }
            if (voice.HighPass > 0f)
            {
                high.Process(x, voice.HighPass, voice.Resonance, rate, out _, out x);
            }
            samples[at] += x * level * voice.Gain;
        }
    }
}
