using Zorvs.Engine.Audio;
using static Zorvs.SoundKit;

namespace Zorvs;

/// <summary>
/// The voice of each sound effect under "Sounds/SoundEffects/": what a player expects to hear at its event.
/// Each is short enough to end before its source is reused or its temporary clip is let go.
/// </summary>
internal static class EffectVoices
{
    /// <summary>A button touch: a short bright tick with a snap of noise.</summary>
    public static SynthSound TouchButton { get; } = Effect(0.08f,
        Struck(Waveform.Triangle, 1900f, 0f, 0.035f, 0.6f) with { EndFrequency = 1300f },
        Burst(0f, 0.008f, 9000f, 0f, 3000f, 0.25f, 11));

    /// <summary>A refusal: two low buzzing notes falling, a little crunchy.</summary>
    public static SynthSound Error { get; } = Effect(0.32f,
        new SynthVoice { Wave = Waveform.Square, Frequency = 233f, Hold = 0.09f, Envelope = Envelope.Held(0.006f), Gain = 0.5f, LowPass = 1800f, Drive = 0.8f },
        new SynthVoice { Wave = Waveform.Square, Frequency = 185f, EndFrequency = 165f, Start = 0.12f, Hold = 0.15f, Envelope = new(0.006f, 0.1f, 0.6f, 0.04f), Gain = 0.5f, LowPass = 1500f, Drive = 0.8f },
        new SynthVoice { Wave = Waveform.Saw, Frequency = 117f, Hold = 0.27f, Envelope = Envelope.Held(0.01f), Gain = 0.2f, LowPass = 600f });

    /// <summary>A revival: a warm rising arpeggio with a shimmer on top.</summary>
    public static SynthSound Revive { get; } = Effect(0.55f,
    [
        .. Arpeggio(Waveform.Triangle, 523f, [0, 4, 7, 12], 0f, 0.07f, 0.25f, 0.45f),
        new SynthVoice { Frequency = 1047f, EndFrequency = 2093f, Start = 0.2f, Hold = 0.2f, Envelope = new(0.05f, 0.1f, 0.5f, 0.12f), Gain = 0.2f, VibratoRate = 7f, VibratoDepth = 0.3f },
    ]);

    /// <summary>A question: two soft notes, the second gliding up as a question does.</summary>
    public static SynthSound PopupQuastion { get; } = Effect(0.32f,
    [
        .. Bell(587f, 0f, 0.12f, 0.45f),
        new SynthVoice { Wave = Waveform.Triangle, Frequency = 698f, EndFrequency = 880f, SlideSeconds = 0.08f, Start = 0.09f, Hold = 0.12f, Envelope = new(0.008f, 0.08f, 0.5f, 0.08f), Gain = 0.45f },
    ]);

    /// <summary>A notice: a bright two-note chime.</summary>
    public static SynthSound Inform { get; } = Effect(0.4f, [.. Bell(988f, 0f, 0.18f, 0.45f), .. Bell(1319f, 0.08f, 0.28f, 0.45f)]);

    /// <summary>A seal snapping shut: a latch click and a low falling knock.</summary>
    public static SynthSound SkillLock { get; } = Effect(0.18f,
        Burst(0f, 0.012f, 7000f, 0f, 1500f, 0.5f, 21),
        Struck(Waveform.Square, 420f, 0.01f, 0.06f, 0.35f) with { EndFrequency = 210f, LowPass = 1600f },
        Thump(160f, 90f, 0.01f, 0.09f, 0.5f));

    /// <summary>A mana ball collected: a bubbly upward slide.</summary>
    public static SynthSound GetBall { get; } = Effect(0.2f,
        new SynthVoice { Frequency = 620f, EndFrequency = 1480f, Hold = 0.12f, Envelope = new(0.01f, 0.06f, 0.6f, 0.06f), Gain = 0.5f, VibratoRate = 24f, VibratoDepth = 0.4f },
        new SynthVoice { Wave = Waveform.Triangle, Frequency = 1240f, EndFrequency = 2960f, Hold = 0.1f, Envelope = new(0.01f, 0.05f, 0.4f, 0.05f), Gain = 0.15f });

    /// <summary>Gold collected: the bright two-step jingle of a coin.</summary>
    public static SynthSound GetGold { get; } = Effect(0.32f,
        Struck(Waveform.Square, 1976f, 0f, 0.08f, 0.3f) with { Hold = 0.08f, LowPass = 4000f },
        Struck(Waveform.Square, 2637f, 0.08f, 0.22f, 0.3f) with { LowPass = 8000f },
        Struck(Waveform.Sine, 5274f, 0.08f, 0.16f, 0.15f),
        Burst(0.08f, 0.03f, 10000f, 0f, 6000f, 0.08f, 31));

    /// <summary>A gem collected: a quick crystal arpeggio of bell notes.</summary>
    public static SynthSound GetZorv { get; } = Effect(0.45f,
    [
        .. Bell(1319f, 0f, 0.15f, 0.4f),
        .. Bell(1661f, 0.05f, 0.15f, 0.4f),
        .. Bell(1976f, 0.1f, 0.18f, 0.4f),
        .. Bell(2637f, 0.15f, 0.28f, 0.45f),
        Burst(0.15f, 0.2f, 10000f, 0f, 7000f, 0.05f, 41),
    ]);

    /// <summary>The player's cast: a fire ball leaving with a whoosh that opens up as it flies.</summary>
    public static SynthSound CastWhoosh { get; } = Effect(0.3f,
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.18f, Envelope = new(0.08f, 0.1f, 0.5f, 0.1f), Gain = 0.7f, LowPass = 500f, LowPassEnd = 5000f, HighPass = 250f, Resonance = 1.6f, Seed = 51 },
        new SynthVoice { Wave = Waveform.Saw, Frequency = 90f, EndFrequency = 180f, Hold = 0.16f, Envelope = new(0.05f, 0.1f, 0.4f, 0.08f), Gain = 0.2f, LowPass = 400f, LowPassEnd = 1200f, Drive = 1f });

    /// <summary>The player's other cast: a blade of flame swishing through the air, high to low.</summary>
    public static SynthSound CastSwish { get; } = Effect(0.25f,
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.1f, Envelope = new(0.02f, 0.08f, 0.3f, 0.12f), Gain = 0.7f, LowPass = 6000f, LowPassEnd = 700f, HighPass = 300f, Resonance = 2.5f, Seed = 61 },
        Struck(Waveform.Triangle, 900f, 0.01f, 0.12f, 0.12f) with { EndFrequency = 300f });

    /// <summary>A character's magic circle: a glittering rise over a swelling pad.</summary>
    public static SynthSound CharMagicCircle { get; } = Effect(0.6f,
    [
        new SynthVoice { Wave = Waveform.Saw, Frequency = 196f, Hold = 0.45f, Envelope = new(0.15f, 0.2f, 0.6f, 0.12f), Gain = 0.25f, LowPass = 400f, LowPassEnd = 3000f, VibratoRate = 5f, VibratoDepth = 0.1f },
        .. Arpeggio(Waveform.Sine, 392f, [0, 5, 9, 12, 17, 21], 0.05f, 0.06f, 0.2f, 0.35f),
    ]);

    /// <summary>A reincarnation: a rising arpeggio that lands on a full chord.</summary>
    public static SynthSound Reincarnation { get; } = Effect(0.6f,
    [
        .. Arpeggio(Waveform.Square, 262f, [0, 4, 7, 12, 16], 0f, 0.07f, 0.12f, 0.3f).Select(v => v with { Duty = 0.25f, LowPass = 3500f }),
        .. Arpeggio(Waveform.Triangle, 523f, [0, 4, 7], 0.35f, 0f, 0.24f, 0.3f),
        Struck(Waveform.Sine, 1047f, 0.35f, 0.24f, 0.2f) with { VibratoRate = 6f, VibratoDepth = 0.2f },
    ]);

    /// <summary>A super success: a firework whistling up, bursting and crackling.</summary>
    public static SynthSound FireWork { get; } = Effect(0.6f,
    [
        new SynthVoice { Frequency = 900f, EndFrequency = 2600f, Hold = 0.2f, Envelope = new(0.02f, 0.1f, 0.7f, 0.03f), Gain = 0.3f, VibratoRate = 30f, VibratoDepth = 0.2f },
        Burst(0.22f, 0.25f, 6000f, 800f, 0f, 0.8f, 71),
        Thump(110f, 45f, 0.22f, 0.25f, 0.6f),
        .. Crackle(0.3f, 0.3f, 6, 81),
    ]);
}
