using static Zorvs.DrumSounds;
using static Zorvs.MusicInstruments;

namespace Zorvs;

/// <summary>The tracks of the home and of each mode's scene: each its own mood, tempo and band.</summary>
internal static class SceneScores
{
    /// <summary>The home: a calm waltz, a flute over a warm pad and a harp, brushed lightly.</summary>
    public static MusicScore Home { get; } = new()
    {
        Root = 262f, Bpm = 84f, BeatsPerBar = 3,
        Chords = "0 9m 5 7 0 4m 5 7",
        Tunes =
        [
            new(Flute,
                "7 - - 9 7 4 | 4 - - - 0 2 | 5 - 4 - 2 - | 2 - - - . . " +
                "7 - - 9 12 11 | 11 - - - 7 4 | 5 - 9 - 12 - | 11 - - - . .", 12),
        ],
        ChordLines = [new(WarmPad, "c-----", 0, 0.8f), new(Pluck, "..c.c.", 0, 0.5f), new(RoundBass, "r-----", -12, 0.8f)],
        Drums = [new(SoftKick, "x....."), new(Brush, "..g.g."), new(Shaker, "x.g.g.")],
    };

    /// <summary>The arena: a fast breakbeat in D minor, saw lead over brass stabs.</summary>
    public static MusicScore Arena { get; } = new()
    {
        Root = 294f, Bpm = 164f,
        Chords = "0m 0m 10 10 8 8 7 7 0m 10 8 7",
        Tunes =
        [
            new(SawLead,
                "12 - 12 10 12 - 15 - | 14 - 12 - 10 - 7 - | 10 - 10 8 10 - 14 - | 12 - 10 - 9 - 7 - " +
                "0 - 3 - 7 - 10 - | 12 - 10 - 7 - 3 - | 2 - 5 - 9 - 12 - | 11 - 9 - 7 - . . " +
                "15 - 14 - 12 - 10 - | 12 - 10 - 8 - 7 - | 8 - 10 - 12 - 14 - | 13 - - - 12 - - -"),
        ],
        ChordLines = [new(Stab, "..c..c..", 0, 0.8f), new(SynthBass, "r.rr.r.o", -12)],
        Drums = [new(Kick, "X..x.x.."), new(Snare, "..X...Xg"), new(Hat, "xgxgxgxg")],
    };

    /// <summary>The world boss: a slow, crushing phrygian in G, growl and choir over taiko and a distorted bass.</summary>
    public static MusicScore WorldBoss { get; } = new()
    {
        Root = 196f, Bpm = 92f,
        Chords = "0m 0m 1 1 8 8 6d 7",
        Tunes =
        [
            new(GrowlLead,
                "0 - - - 1 - 0 - | 3 - - - 1 - . . | 1 - - - 5 - 3 - | 1 - 0 - 1 - . . " +
                "8 - - - 7 - 3 - | 12 - - - 10 - 8 - | 7 - - - 6 - 3 - | 6 - - - 7 - - -", 12),
        ],
        ChordLines = [new(Choir, "c-------", 12), new(Stab, "c..c....", 12, 0.7f), new(HeavyBass, "r-r-rrr-", -12)],
        Drums = [new(Taiko, "X..x..X."), new(LowTom, ".....x.x"), new(Snare, "....X..."), new(Crash, MusicPatterns.Every(16))],
    };

    /// <summary>The daily dungeon: a sneaking, lightly swung tune in B♭ minor on marimba and pizzicato, with toms.</summary>
    public static MusicScore DayDungeon { get; } = new()
    {
        Root = 233f, Bpm = 112f, Swing = 0.15f,
        Chords = "0m 0m 8 7 0m 0m 5m 7",
        Tunes =
        [
            new(Marimba,
                "0 . 3 . 7 . 8 7 | 3 - - - . . . . | 8 . 7 . 3 . 2 3 | -1 - - - . . . . " +
                "12 . 15 . 14 . 12 10 | 8 - - - . . . . | 10 . 8 . 7 . 5 3 | 11 - - - 7 - . .", 12),
        ],
        ChordLines = [new(Pluck, "r.5.o.5.", 0, 0.7f), new(RoundBass, "r...r...", -12)],
        Drums = [new(LowTom, "x..x..x."), new(Tom, "......x."), new(Shaker, "xgxgxgxg"), new(Rim, "..x...x.")],
    };

    /// <summary>The winter event's dungeon: a jolly swung tune in D on bells, with sleigh bells.</summary>
    public static MusicScore EventDungeon { get; } = new()
    {
        Root = 294f, Bpm = 132f, Swing = 0.2f,
        Chords = "0 0 5 0 7 7 0 0 5 7",
        Tunes =
        [
            new(Bell,
                "0 2 4 7 4 2 0 - | 0 2 4 7 9 - 7 - | 5 7 9 12 9 7 5 - | 4 - 2 - 0 - . . " +
                "7 - 11 - 14 - 11 - | 9 - 11 - 7 - - - | 4 - 7 - 12 - 11 - | 9 - 7 - 4 - 2 - " +
                "5 - 9 - 12 - 9 - | 7 - 11 - 14 - . .", 12),
        ],
        ChordLines = [new(Strings, "c-------", 0, 0.7f), new(RoundBass, "r.5.r.5.", -12)],
        Drums = [new(SoftKick, "x...x..."), new(Sleigh, "XgxgXgxg"), new(Brush, "..x...x.")],
    };
}
