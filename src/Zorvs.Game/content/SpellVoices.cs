using Zorvs.Engine.Audio;
using static Zorvs.SoundKit;

namespace Zorvs;

/// <summary>
/// The voices of the sounds objects play on their own sources. Their sources play them to the end after the
/// object is switched off (the explosion's object goes 0.34 s after its blast, long before its rumble ends).
/// </summary>
internal static class SpellVoices
{
    /// <summary>The explosion: a sharp crack over a darkening burst with a deep body, then a long rumble with debris falling.</summary>
    public static SynthSound Explosion { get; } = Effect(1.4f,
    [
        Burst(0f, 0.05f, 11000f, 0f, 1500f, 0.6f, 101),
        Burst(0f, 0.3f, 3000f, 250f, 0f, 0.9f, 102) with { Drive = 1.5f },
        Thump(95f, 38f, 0f, 0.3f, 0.8f),
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Start = 0.04f, Hold = 0.6f, Envelope = new(0.04f, 0.35f, 0.55f, 0.7f), Gain = 0.5f, LowPass = 3500f, LowPassEnd = 150f, Drive = 1.2f, Seed = 103 },
        .. Crackle(0.1f, 0.45f, 9, 104).Select(v => v with { Gain = v.Gain * 0.6f, LowPass = 4000f, HighPass = 500f }),
    ]);

    /// <summary>The hell fire: a gout of flame roaring up and guttering down, a fluttering growl under it and crackles in it.</summary>
    public static SynthSound HellFire { get; } = Effect(0.95f,
    [
        Burst(0f, 0.06f, 11000f, 0f, 1500f, 0.5f, 112),
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.45f, Envelope = new(0.03f, 0.2f, 0.7f, 0.4f), Gain = 0.8f, LowPass = 2800f, LowPassEnd = 500f, Resonance = 2.5f, HighPass = 150f, Drive = 1.5f, Seed = 111 },
        new SynthVoice { Wave = Waveform.Saw, Frequency = 120f, EndFrequency = 70f, Hold = 0.5f, Envelope = new(0.02f, 0.2f, 0.6f, 0.3f), Gain = 0.35f, LowPass = 1000f, Drive = 2f, VibratoRate = 13f, VibratoDepth = 1.2f },
        .. Crackle(0.08f, 0.7f, 10, 113),
    ]);

    /// <summary>The fire rain: a meteor striking, then a patter of smaller ones and embers falling thinner and darker.</summary>
    public static SynthSound FireRain { get; } = Effect(0.7f,
    [
        Burst(0f, 0.16f, 8000f, 600f, 0f, 0.9f, 121) with { Drive = 1f },
        Thump(120f, 48f, 0f, 0.18f, 0.6f),
        Burst(0f, 0.04f, 11000f, 0f, 2000f, 0.5f, 122),
        .. Patter(0.08f, 0.55f, 14, 123),
    ]);
    /// <summary>The pet's strike: a heavy thud with a slap on top.</summary>
    public static SynthSound Pet2Strike { get; } = Effect(0.35f,
        Thump(150f, 55f, 0f, 0.22f, 0.7f),
        Burst(0f, 0.1f, 5000f, 500f, 0f, 0.8f, 131) with { Drive = 1f },
        Burst(0f, 0.03f, 10000f, 0f, 1500f, 0.5f, 132));

    /// <summary>The chain spark: an electric zap that crackles.</summary>
    public static SynthSound ChainSpark { get; } = Effect(0.3f,
    [
        Struck(Waveform.Saw, 1400f, 0f, 0.12f, 0.25f) with { EndFrequency = 350f, Drive = 2f, HighPass = 300f },
        new SynthVoice { Wave = Waveform.Noise, Frequency = 3000f, Hold = 0.2f, Envelope = new(0.003f, 0.15f, 0.2f, 0.05f), Gain = 0.45f, HighPass = 1200f, Seed = 141 },
        .. Crackle(0f, 0.25f, 8, 142),
    ]);

    /// <summary>The world boss powering up: a roar that rises and swells, its growl and breath carried well above its deep body.</summary>
    public static SynthSound LeviathanPowerUp { get; } = Effect(0.9f,
        new SynthVoice { Wave = Waveform.Saw, Frequency = 140f, EndFrequency = 280f, Hold = 0.7f, Envelope = new(0.12f, 0.3f, 0.7f, 0.18f), Gain = 0.45f, LowPass = 600f, LowPassEnd = 3200f, HighPass = 220f, Drive = 2.5f, VibratoRate = 9f, VibratoDepth = 0.5f },
        new SynthVoice { Wave = Waveform.Saw, Frequency = 280f, EndFrequency = 560f, Hold = 0.7f, Envelope = new(0.15f, 0.3f, 0.6f, 0.18f), Gain = 0.25f, LowPass = 700f, LowPassEnd = 3500f, Drive = 1.5f, VibratoRate = 7f, VibratoDepth = 0.4f },
        new SynthVoice { Wave = Waveform.Saw, Frequency = 70f, EndFrequency = 140f, Hold = 0.7f, Envelope = new(0.15f, 0.3f, 0.6f, 0.18f), Gain = 0.12f, LowPass = 350f },
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.6f, Envelope = new(0.2f, 0.3f, 0.5f, 0.2f), Gain = 0.3f, LowPass = 600f, LowPassEnd = 3500f, Resonance = 2.5f, HighPass = 400f, Seed = 151 });

    /// <summary>The world boss's magic ball: a dark wavering zap that falls away.</summary>
    public static SynthSound LeviathanMagic { get; } = Effect(0.35f,
        new SynthVoice { Wave = Waveform.Triangle, Frequency = 880f, EndFrequency = 260f, Hold = 0.22f, Envelope = new(0.01f, 0.15f, 0.5f, 0.1f), Gain = 0.5f, VibratoRate = 14f, VibratoDepth = 0.8f },
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.2f, Envelope = new(0.01f, 0.15f, 0.3f, 0.1f), Gain = 0.35f, LowPass = 3000f, LowPassEnd = 600f, HighPass = 200f, Seed = 161 });

    /// <summary>A monster magician's cast, which heals or steals mana: a sinister warbling rise, a tritone apart, in a rushing whoosh.</summary>
    public static SynthSound MagicianCast { get; } = Effect(0.6f,
        new SynthVoice { Wave = Waveform.Saw, Frequency = 220f, EndFrequency = 660f, SlideSeconds = 0.45f, Hold = 0.42f, Envelope = new(0.04f, 0.15f, 0.7f, 0.15f), Gain = 0.35f, LowPass = 700f, LowPassEnd = 4000f, Drive = 1f, VibratoRate = 11f, VibratoDepth = 0.7f },
        new SynthVoice { Wave = Waveform.Square, Frequency = 311f, EndFrequency = 933f, SlideSeconds = 0.45f, Hold = 0.42f, Envelope = new(0.06f, 0.15f, 0.6f, 0.15f), Gain = 0.15f, Duty = 0.2f, LowPass = 2500f, VibratoRate = 11f, VibratoDepth = 0.7f },
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.35f, Envelope = new(0.15f, 0.1f, 0.6f, 0.12f), Gain = 0.3f, LowPass = 800f, LowPassEnd = 5000f, HighPass = 400f, Resonance = 2f, Seed = 171 });

    // Small strikes scattered over a span, each quieter and darker than the one before: a patter of falling fire.
    private static IEnumerable<SynthVoice> Patter(float start, float seconds, int count, uint seed)
    {
        var random = new Random((int)seed);
        for (int i = 0; i < count; i++)
        {
            float share = i / (float)count;
            float at = start + seconds * (share + (float)random.NextDouble() * 0.7f / count);
            float fade = 1f - 0.75f * share;
            yield return Burst(at, 0.03f + 0.04f * (float)random.NextDouble(), 7000f - 5000f * share, 900f, 350f, (0.35f + 0.25f * (float)random.NextDouble()) * fade, seed + (uint)i);
            yield return Thump(260f - 120f * share, 110f, at, 0.05f, 0.25f * fade);
        }
    }
}
