using Zorvs.Engine.Audio;

namespace Zorvs;

/// <summary>The parts the game's sounds are layered from, and the loudness of each group.</summary>
internal static class SoundKit
{
    /// <summary>The loudness every effect is brought to (dB, <see cref="SoundLevels.LoudnessDb"/>).</summary>
    public const float EffectLoudness = -14f;

    /// <summary>The loudness of the music loops: well under the effects, so events are heard over the music.</summary>
    public const float MusicLoudness = -20f;

    /// <summary>An effect of fixed length layering <paramref name="voices"/>, at the effects' loudness.</summary>
    public static SynthSound Effect(float seconds, params IEnumerable<SynthVoice> voices) => SynthSound.Of(seconds, [.. voices], EffectLoudness);

    /// <summary>A struck tone: full level at once, then a fall to silence over <paramref name="decay"/>.</summary>
    public static SynthVoice Struck(Waveform wave, float frequency, float start, float decay, float gain) =>
        new() { Wave = wave, Frequency = frequency, Start = start, Hold = decay + 0.003f, Envelope = Envelope.Strike(decay), Gain = gain };

    /// <summary>A bell-like note: a sine with its octave and a faint inharmonic partial that fade faster.</summary>
    public static IEnumerable<SynthVoice> Bell(float frequency, float start, float decay, float gain) =>
    [
        Struck(Waveform.Sine, frequency, start, decay, gain),
        Struck(Waveform.Sine, frequency * 2f, start, decay * 0.6f, gain * 0.35f),
        Struck(Waveform.Sine, frequency * 2.76f, start, decay * 0.3f, gain * 0.15f),
    ];

    /// <summary>A burst of noise through a low-pass that sweeps from <paramref name="lowPass"/> to <paramref name="lowPassEnd"/>.</summary>
    public static SynthVoice Burst(float start, float decay, float lowPass, float lowPassEnd, float highPass, float gain, uint seed) =>
        Struck(Waveform.Noise, 0f, start, decay, gain) with { LowPass = lowPass, LowPassEnd = lowPassEnd, HighPass = highPass, Seed = seed };

    /// <summary>The weight under an impact: a low sine whose pitch drops as it dies away.</summary>
    public static SynthVoice Thump(float frequency, float endFrequency, float start, float decay, float gain) =>
        Struck(Waveform.Sine, frequency, start, decay, gain) with { EndFrequency = endFrequency, SlideSeconds = decay * 0.6f, Drive = 0.5f };

    /// <summary>Struck notes one after another, <paramref name="semitones"/> above <paramref name="root"/>.</summary>
    public static IEnumerable<SynthVoice> Arpeggio(Waveform wave, float root, int[] semitones, float start, float step, float decay, float gain) =>
        semitones.Select((s, i) => Struck(wave, Pitch(root, s), start + i * step, decay, gain));

    /// <summary>The frequency <paramref name="semitones"/> above <paramref name="root"/>.</summary>
    public static float Pitch(float root, float semitones) => root * MathF.Pow(2f, semitones / 12f);

    /// <summary>Tiny high clicks scattered over <paramref name="seconds"/>: the sparkle after a burst, the crackle of a spark.</summary>
    public static IEnumerable<SynthVoice> Crackle(float start, float seconds, int count, uint seed)
    {
        var noise = new Random((int)seed);
        return [.. Enumerable.Range(0, count).Select(i =>
            Burst(start + seconds * (i + (float)noise.NextDouble() * 0.8f) / count, 0.006f, 11000f, 0f, 2500f, 0.35f + 0.3f * (float)noise.NextDouble(), seed + (uint)i))];
    }
}
