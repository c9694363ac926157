using Zorvs.Engine.Audio;
using static Zorvs.SoundKit;

namespace Zorvs;

/// <summary>
/// The voices of the sounds objects play on their own sources. Each ends before its object switches off
/// or plays it again (the explosion's object goes 0.34 s after its blast, the hell fire's look 0.32 s after
/// its strike, the fire rain's last pulse comes 0.24 s after its first).
/// </summary>
internal static class SpellVoices
{
    /// <summary>The explosion: a sharp crack over a rumbling, darkening burst with a deep body.</summary>
    public static SynthSound Explosion { get; } = Effect(0.33f,
        Burst(0f, 0.05f, 11000f, 0f, 1500f, 0.6f, 101),
        Burst(0f, 0.3f, 3000f, 250f, 0f, 0.9f, 102) with { Drive = 1.5f },
        Thump(95f, 38f, 0f, 0.3f, 0.8f));

    /// <summary>The hell fire: a roaring gout of flame with a growl under it.</summary>
    public static SynthSound HellFire { get; } = Effect(0.3f,
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.18f, Envelope = new(0.02f, 0.15f, 0.5f, 0.1f), Gain = 0.8f, LowPass = 5000f, LowPassEnd = 800f, HighPass = 80f, Drive = 1.2f, Seed = 111 },
        Struck(Waveform.Saw, 147f, 0f, 0.25f, 0.35f) with { EndFrequency = 80f, LowPass = 700f, Drive = 1f },
        Burst(0f, 0.06f, 11000f, 0f, 1500f, 0.5f, 112));

    /// <summary>A fire rain pulse: a meteor striking the ground, a short thudding burst.</summary>
    public static SynthSound FireRain { get; } = Effect(0.2f,
        Burst(0f, 0.16f, 8000f, 600f, 0f, 0.9f, 121) with { Drive = 1f },
        Thump(120f, 48f, 0f, 0.18f, 0.6f),
        Burst(0f, 0.04f, 11000f, 0f, 2000f, 0.5f, 122));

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

    /// <summary>The world boss powering up: a deep roar that rises and swells.</summary>
    public static SynthSound LeviathanPowerUp { get; } = Effect(0.9f,
        new SynthVoice { Wave = Waveform.Saw, Frequency = 70f, EndFrequency = 140f, Hold = 0.7f, Envelope = new(0.12f, 0.3f, 0.7f, 0.18f), Gain = 0.5f, LowPass = 300f, LowPassEnd = 1800f, Drive = 2f, VibratoRate = 9f, VibratoDepth = 0.5f },
        new SynthVoice { Wave = Waveform.Square, Frequency = 35f, EndFrequency = 70f, Hold = 0.7f, Envelope = new(0.15f, 0.3f, 0.6f, 0.18f), Gain = 0.35f, LowPass = 250f },
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.6f, Envelope = new(0.2f, 0.3f, 0.5f, 0.2f), Gain = 0.25f, LowPass = 800f, LowPassEnd = 3000f, Seed = 151 });

    /// <summary>The world boss's magic ball: a dark wavering zap that falls away.</summary>
    public static SynthSound LeviathanMagic { get; } = Effect(0.35f,
        new SynthVoice { Wave = Waveform.Triangle, Frequency = 880f, EndFrequency = 260f, Hold = 0.22f, Envelope = new(0.01f, 0.15f, 0.5f, 0.1f), Gain = 0.5f, VibratoRate = 14f, VibratoDepth = 0.8f },
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.2f, Envelope = new(0.01f, 0.15f, 0.3f, 0.1f), Gain = 0.35f, LowPass = 3000f, LowPassEnd = 600f, HighPass = 200f, Seed = 161 });

    /// <summary>A monster magician's cast, which heals or steals mana: a wavering shimmer rising.</summary>
    public static SynthSound MagicianCast { get; } = Effect(0.5f,
    [
        .. Arpeggio(Waveform.Triangle, 440f, [0, 3, 7, 10, 15], 0f, 0.06f, 0.2f, 0.4f).Select(v => v with { VibratoRate = 8f, VibratoDepth = 0.25f }),
        new SynthVoice { Frequency = 880f, EndFrequency = 1760f, Start = 0.1f, Hold = 0.25f, Envelope = new(0.08f, 0.1f, 0.5f, 0.1f), Gain = 0.2f, VibratoRate = 6f, VibratoDepth = 0.3f },
    ]);
}
