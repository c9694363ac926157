using Zorvs.Engine.Audio;
using static Zorvs.SoundKit;

namespace Zorvs;

/// <summary>
/// The drums the scores play (their frequency is their own). Kicks and toms are short and carry a click,
/// so the beat stays on a small speaker that does not play their low body.
/// </summary>
internal static class DrumSounds
{
    /// <summary>A punchy kick: a falling thump with a beater click.</summary>
    public static IEnumerable<SynthVoice> Kick(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Thump(200f, 75f, start, 0.1f, 0.36f * velocity),
        Burst(start, 0.012f, 7000f, 0f, 1200f, 0.4f * velocity, seed),
    ];

    /// <summary>A soft, padded kick for calm tracks.</summary>
    public static IEnumerable<SynthVoice> SoftKick(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Thump(130f, 65f, start, 0.12f, 0.25f * velocity),
        Burst(start, 0.01f, 3000f, 0f, 600f, 0.12f * velocity, seed),
    ];

    /// <summary>A snare: a crack of noise over a short tuned body.</summary>
    public static IEnumerable<SynthVoice> Snare(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Burst(start, 0.13f, 7500f, 3000f, 900f, 0.45f * velocity, seed),
        Struck(Waveform.Triangle, 330f, start, 0.06f, 0.25f * velocity) with { EndFrequency = 220f },
    ];

    /// <summary>A clap: a few quick slaps and a short tail.</summary>
    public static IEnumerable<SynthVoice> Clap(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Burst(start, 0.008f, 5000f, 0f, 1000f, 0.4f * velocity, seed),
        Burst(start + 0.011f, 0.008f, 5000f, 0f, 1000f, 0.4f * velocity, seed + 1),
        Burst(start + 0.022f, 0.12f, 4500f, 2000f, 1000f, 0.45f * velocity, seed + 2),
    ];

    /// <summary>A brush swept on a snare: soft and airy.</summary>
    public static IEnumerable<SynthVoice> Brush(float f, float start, float seconds, float velocity, uint seed) =>
    [
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Start = start, Hold = 0.04f, Envelope = new(0.02f, 0.1f, 0.3f, 0.1f), Gain = 0.2f * velocity, LowPass = 6000f, HighPass = 1800f, Seed = seed },
    ];

    /// <summary>A closed hi-hat.</summary>
    public static IEnumerable<SynthVoice> Hat(float f, float start, float seconds, float velocity, uint seed) =>
        [Burst(start, 0.03f, 11000f, 0f, 7000f, 0.22f * velocity, seed)];

    /// <summary>An open hi-hat that hisses on.</summary>
    public static IEnumerable<SynthVoice> OpenHat(float f, float start, float seconds, float velocity, uint seed) =>
        [Burst(start, 0.2f, 11000f, 0f, 6000f, 0.18f * velocity, seed)];

    /// <summary>A shaker: a soft-edged grain of high noise.</summary>
    public static IEnumerable<SynthVoice> Shaker(float f, float start, float seconds, float velocity, uint seed) =>
    [
        new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Start = start, Hold = 0.02f, Envelope = new(0.015f, 0.04f, 0f, 0.02f), Gain = 0.16f * velocity, LowPass = 10000f, HighPass = 5000f, Seed = seed },
    ];

    /// <summary>A ride cymbal: a ping over a long shimmer.</summary>
    public static IEnumerable<SynthVoice> Ride(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Burst(start, 0.35f, 11000f, 0f, 5000f, 0.1f * velocity, seed),
        Struck(Waveform.Sine, 3150f, start, 0.3f, 0.05f * velocity),
        Struck(Waveform.Sine, 4410f, start, 0.2f, 0.03f * velocity),
    ];

    /// <summary>A crash: a wide splash that dies slowly.</summary>
    public static IEnumerable<SynthVoice> Crash(float f, float start, float seconds, float velocity, uint seed) =>
        [Burst(start, 1.1f, 10000f, 5000f, 3500f, 0.22f * velocity, seed)];

    /// <summary>A rim click: a short wooden knock.</summary>
    public static IEnumerable<SynthVoice> Rim(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Struck(Waveform.Triangle, 1700f, start, 0.02f, 0.25f * velocity),
        Burst(start, 0.006f, 8000f, 0f, 2500f, 0.2f * velocity, seed),
    ];

    /// <summary>A high tom.</summary>
    public static IEnumerable<SynthVoice> Tom(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Struck(Waveform.Sine, 300f, start, 0.18f, 0.35f * velocity) with { EndFrequency = 200f },
        Burst(start, 0.04f, 4000f, 0f, 800f, 0.18f * velocity, seed),
    ];

    /// <summary>A low tom.</summary>
    public static IEnumerable<SynthVoice> LowTom(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Struck(Waveform.Sine, 210f, start, 0.22f, 0.35f * velocity) with { EndFrequency = 140f },
        Burst(start, 0.05f, 3500f, 0f, 700f, 0.2f * velocity, seed),
    ];

    /// <summary>A taiko: a big skin struck hard, its slap as loud as its boom.</summary>
    public static IEnumerable<SynthVoice> Taiko(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Thump(140f, 70f, start, 0.3f, 0.35f * velocity),
        Burst(start, 0.09f, 2500f, 600f, 350f, 0.5f * velocity, seed) with { Drive = 1f },
    ];

    /// <summary>Sleigh bells: a shake of tiny jingles.</summary>
    public static IEnumerable<SynthVoice> Sleigh(float f, float start, float seconds, float velocity, uint seed) =>
    [
        Burst(start, 0.1f, 12000f, 0f, 6000f, 0.2f * velocity, seed),
        Struck(Waveform.Sine, 5200f, start + 0.004f, 0.06f, 0.05f * velocity),
        Struck(Waveform.Sine, 6100f, start + 0.012f, 0.05f, 0.04f * velocity),
        Struck(Waveform.Sine, 7300f, start + 0.02f, 0.05f, 0.03f * velocity),
    ];
}
