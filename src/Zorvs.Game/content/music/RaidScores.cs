using static Zorvs.DrumSounds;
using static Zorvs.MusicInstruments;

namespace Zorvs;

/// <summary>The boss raid's three tracks, one for each third of the bosses: all tense, each its own way.</summary>
internal static class RaidScores
{
    /// <summary>A pulsing phrygian ostinato in A under a sparse, high saw line.</summary>
    public static MusicScore Stalk { get; } = new()
    {
        Root = 220f, Bpm = 118f,
        Chords = "0m 0m 1 1 0m 0m 5m 5m 1 0m",
        Tunes =
        [
            new(SawLead,
                "12 - - - - - - - | 13 - - - 12 - 10 - | 8 - - - - - - - | 8 - 7 - 5 - 7 - " +
                "12 - - - - - - - | 15 - - - 13 - 12 - | 12 - - - 10 - 8 - | 8 - - - - - - - " +
                "13 - - - 12 - 8 - | 7 - - - - - . .", 12),
        ],
        ChordLines = [new(Strings, "c-------"), new(PickBass, "rrrrrrrr", -12, 0.8f)],
        Drums = [new(Kick, "x...x..."), new(Rim, "xgxgxgxg"), new(Snare, "......x."), new(LowTom, MusicPatterns.Every(16))],
    };

    /// <summary>A 12/8 dread in B harmonic minor: bells over a choir, taiko and a shaker.</summary>
    public static MusicScore Ritual { get; } = new()
    {
        Root = 247f, Bpm = 126f, StepsPerBeat = 3,
        Chords = "0m 0m 5m 7 8 3 5m 7 0m 7",
        Tunes =
        [
            new(Bell,
                "0 - - 3 - - 7 - - 11 - - | 12 - - 11 - - 7 - - 3 - - | 5 - - 8 - - 12 - - 11 - - | 11 - - - - - 7 - - - - - " +
                "12 - - 14 - - 15 - - 14 - - | 12 - - 11 - - 8 - - 7 - - | 8 - - 7 - - 5 - - 3 - - | 6 - - - - - 11 - - - - - " +
                "12 - - 11 - - 7 - - 3 - - | 2 - - - - - . . . . . .", 12),
        ],
        ChordLines = [new(Choir, "c-----------", 12), new(RoundBass, "r.....5.....", -12)],
        Drums = [new(Taiko, "X.....x....."), new(Shaker, "xggxggxggxgg"), new(Tom, "........x.x.")],
    };

    /// <summary>A grinding half-time in F♯ minor: brass and stabs over a synth bass; the loudest of the three.</summary>
    public static MusicScore Onslaught { get; } = new()
    {
        Root = 185f, Bpm = 104f,
        Chords = "0m 0m 9 9 5m 5m 1d 7",
        Tunes =
        [
            new(Brass,
                "7 - - - 8 - 7 - | 3 - - - 0 - . . | 9 - - - 8 - 7 - | 5 - - - 3 - 5 - " +
                "12 - - - 10 - 8 - | 12 - - - 15 - 13 - | 12 - - - 11 - 8 - | 7 - - - - - . .", 12),
        ],
        ChordLines = [new(Choir, "c-------", 12, 0.8f), new(Stab, "...c...c", 12, 0.7f), new(SynthBass, "r..r..r.", -12)],
        Drums = [new(Kick, "X.....x."), new(Snare, "....X..."), new(OpenHat, "..x...x."), new(Crash, MusicPatterns.Every(32))],
    };
}
