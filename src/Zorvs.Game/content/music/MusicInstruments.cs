using Zorvs.Engine.Audio;
using static Zorvs.SoundKit;

namespace Zorvs;

/// <summary>
/// The pitched instruments the scores play. Their weight sits above 300 Hz, where a small speaker still
/// plays: the basses carry bright harmonics over a fundamental an octave under the key's root at most.
/// </summary>
internal static class MusicInstruments
{
    /// <summary>A breathy flute: a soft sine with a little octave, slow to speak, with vibrato and a breath of noise.</summary>
    public static IEnumerable<SynthVoice> Flute(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Sine, f, start, seconds * 0.92f, new(0.05f, 0.2f, 0.8f, 0.12f), 0.32f * velocity) with { VibratoRate = 5f, VibratoDepth = 0.12f },
        Held(Waveform.Triangle, f * 2f, start, seconds * 0.9f, new(0.08f, 0.2f, 0.6f, 0.1f), 0.06f * velocity),
        Held(Waveform.Noise, 0f, start, Math.Min(0.12f, seconds), new(0.02f, 0.08f, 0.2f, 0.05f), 0.05f * velocity) with { HighPass = Math.Min(f * 4f, 6000f), LowPass = 8000f, Seed = seed },
    ];

    /// <summary>A music-box bell that rings on past its note.</summary>
    public static IEnumerable<SynthVoice> Bell(float f, float start, float seconds, float velocity, uint seed) =>
        SoundKit.Bell(f, start, Math.Max(0.6f, seconds * 1.5f), 0.22f * velocity);

    /// <summary>A plucked string: bright at the pluck, darkening as it dies.</summary>
    public static IEnumerable<SynthVoice> Pluck(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Struck(Waveform.Saw, f, start, Math.Clamp(seconds * 1.2f, 0.15f, 0.6f), 0.22f * velocity) with { LowPass = 5000f, LowPassEnd = 900f },
        Struck(Waveform.Triangle, f, start, Math.Clamp(seconds * 1.5f, 0.2f, 0.8f), 0.15f * velocity),
    ];

    /// <summary>A wooden mallet: a short round knock with a high overtone.</summary>
    public static IEnumerable<SynthVoice> Marimba(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Struck(Waveform.Sine, f, start, 0.35f, 0.4f * velocity),
        Struck(Waveform.Sine, f * 4f, start, 0.05f, 0.12f * velocity),
    ];

    /// <summary>A hollow chip-tune square, narrow and nasal.</summary>
    public static IEnumerable<SynthVoice> Chip(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Square, f, start, seconds * 0.75f, new(0.004f, 0.08f, 0.55f, 0.04f), 0.3f * velocity) with { Duty = 0.2f, LowPass = 6000f },
    ];

    /// <summary>A square lead that sings a little.</summary>
    public static IEnumerable<SynthVoice> SquareLead(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Square, f, start, seconds * 0.85f, new(0.006f, 0.12f, 0.6f, 0.08f), 0.24f * velocity) with { Duty = 0.3f, LowPass = 3800f, VibratoRate = 5.5f, VibratoDepth = 0.1f },
    ];

    /// <summary>A bright saw lead, two voices a shade apart.</summary>
    public static IEnumerable<SynthVoice> SawLead(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Saw, f, start, seconds * 0.9f, new(0.008f, 0.15f, 0.65f, 0.1f), 0.16f * velocity) with { LowPass = 3200f, Resonance = 1.1f, VibratoRate = 5f, VibratoDepth = 0.08f },
        Held(Waveform.Saw, f * 1.006f, start, seconds * 0.9f, new(0.008f, 0.15f, 0.65f, 0.1f), 0.12f * velocity) with { LowPass = 2800f },
    ];

    /// <summary>A saw lead pushed into a growl: the heavy tracks' voice.</summary>
    public static IEnumerable<SynthVoice> GrowlLead(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Saw, f, start, seconds * 0.9f, new(0.01f, 0.2f, 0.7f, 0.12f), 0.2f * velocity) with { LowPass = 2600f, Drive = 2f, VibratoRate = 6f, VibratoDepth = 0.15f },
        Held(Waveform.Square, f * 0.5f, start, seconds * 0.9f, new(0.01f, 0.2f, 0.6f, 0.12f), 0.08f * velocity) with { LowPass = 1800f, HighPass = 250f },
    ];

    /// <summary>Brass: a saw whose filter opens as the note swells.</summary>
    public static IEnumerable<SynthVoice> Brass(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Saw, f, start, seconds * 0.9f, new(0.04f, 0.2f, 0.75f, 0.1f), 0.22f * velocity) with { LowPass = 900f, LowPassEnd = 3500f, Drive = 0.6f, VibratoRate = 5f, VibratoDepth = 0.06f },
        Held(Waveform.Saw, f * 1.004f, start, seconds * 0.9f, new(0.05f, 0.2f, 0.7f, 0.1f), 0.12f * velocity) with { LowPass = 1200f, LowPassEnd = 3000f },
    ];

    /// <summary>A short brass stab on a chord.</summary>
    public static IEnumerable<SynthVoice> Stab(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Saw, f, start, Math.Min(seconds, 0.12f), new(0.01f, 0.1f, 0.5f, 0.08f), 0.2f * velocity) with { LowPass = 3000f, LowPassEnd = 1200f, Drive = 0.8f },
    ];

    /// <summary>A drawbar organ: the note, its octave and its twelfth.</summary>
    public static IEnumerable<SynthVoice> Organ(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Sine, f, start, seconds * 0.9f, Envelope.Held(0.01f), 0.2f * velocity) with { VibratoRate = 6.5f, VibratoDepth = 0.05f },
        Held(Waveform.Sine, f * 2f, start, seconds * 0.9f, Envelope.Held(0.01f), 0.14f * velocity),
        Held(Waveform.Sine, f * 3f, start, seconds * 0.9f, Envelope.Held(0.01f), 0.08f * velocity),
        Struck(Waveform.Sine, f * 4f, start, 0.04f, 0.06f * velocity),
    ];

    /// <summary>A string section pad: detuned saws, slow to swell and to fade.</summary>
    public static IEnumerable<SynthVoice> Strings(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Saw, f, start, seconds, new(0.25f, 0.3f, 0.8f, 0.35f), 0.09f * velocity) with { LowPass = 2200f, HighPass = 200f, VibratoRate = 4.5f, VibratoDepth = 0.08f },
        Held(Waveform.Saw, f * 1.008f, start, seconds, new(0.3f, 0.3f, 0.8f, 0.35f), 0.07f * velocity) with { LowPass = 1800f, HighPass = 200f },
    ];

    /// <summary>A soft, warm pad for calm tracks.</summary>
    public static IEnumerable<SynthVoice> WarmPad(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Triangle, f, start, seconds, new(0.4f, 0.3f, 0.8f, 0.5f), 0.12f * velocity) with { VibratoRate = 3f, VibratoDepth = 0.06f },
        Held(Waveform.Sine, f * 2.003f, start, seconds, new(0.5f, 0.3f, 0.7f, 0.5f), 0.05f * velocity),
    ];

    /// <summary>A dark choir: a vowel of filtered saws, swelling slowly.</summary>
    public static IEnumerable<SynthVoice> Choir(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Saw, f, start, seconds, new(0.35f, 0.3f, 0.85f, 0.4f), 0.1f * velocity) with { LowPass = 1100f, Resonance = 2.5f, HighPass = 250f, VibratoRate = 5f, VibratoDepth = 0.12f },
        Held(Waveform.Saw, f * 0.996f, start, seconds, new(0.4f, 0.3f, 0.85f, 0.4f), 0.08f * velocity) with { LowPass = 2400f, Resonance = 2f, HighPass = 600f },
    ];

    /// <summary>A round bass: a triangle with its octave over it, so a small speaker still shows the line.</summary>
    public static IEnumerable<SynthVoice> RoundBass(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Triangle, f, start, seconds * 0.85f, new(0.005f, 0.12f, 0.6f, 0.08f), 0.22f * velocity) with { LowPass = 1500f },
        Held(Waveform.Triangle, f * 2f, start, seconds * 0.85f, new(0.005f, 0.12f, 0.5f, 0.08f), 0.12f * velocity),
    ];

    /// <summary>A picked electric bass: a saw with a bite that closes.</summary>
    public static IEnumerable<SynthVoice> PickBass(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Saw, f, start, seconds * 0.8f, new(0.003f, 0.15f, 0.45f, 0.05f), 0.2f * velocity) with { LowPass = 2500f, LowPassEnd = 900f, Drive = 0.5f },
    ];

    /// <summary>A synth bass: a square with a snappy filter.</summary>
    public static IEnumerable<SynthVoice> SynthBass(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Square, f, start, seconds * 0.7f, new(0.003f, 0.1f, 0.4f, 0.04f), 0.18f * velocity) with { Duty = 0.35f, LowPass = 3000f, LowPassEnd = 700f, Resonance = 1.5f },
    ];

    /// <summary>A distorted bass for the heavy tracks: its growl is in the harmonics, not the sub.</summary>
    public static IEnumerable<SynthVoice> HeavyBass(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Held(Waveform.Saw, f, start, seconds * 0.85f, new(0.004f, 0.2f, 0.6f, 0.06f), 0.2f * velocity) with { LowPass = 2200f, Drive = 2.5f, HighPass = 90f },
    ];

    // A note held for its part of the step, then released.
    private static SynthVoice Held(Waveform wave, float frequency, float start, float hold, Envelope envelope, float gain) =>
        new() { Wave = wave, Frequency = frequency, Start = start, Hold = Math.Max(hold, envelope.Attack), Envelope = envelope, Gain = gain };
}
