using static Zorvs.DrumSounds;
using static Zorvs.MusicInstruments;

namespace Zorvs;

/// <summary>
/// The main stage's eight tracks, a new one every ten stages: all driving, each in its own key, tempo,
/// groove and lead, so a player climbing the stages hears the battle change.
/// </summary>
internal static class BattleScores
{
    /// <summary>Stages 1–10: a bright rock march in C major, square lead.</summary>
    public static MusicScore Onward { get; } = new()
    {
        Root = 262f, Bpm = 140f,
        Chords = "0 7 9m 5 0 7 5 7 9m 5 0 7",
        Tunes =
        [
            new(SquareLead,
                "7 - 7 9 7 - 4 - | 2 - 2 4 2 - -1 - | 0 - 4 - 9 - 7 - | 5 - 4 - 2 - . . " +
                "12 - 11 - 9 - 7 - | 14 - 12 - 11 - 7 - | 9 - 12 - 9 - 5 - | 7 - - - 11 - 14 - " +
                "16 - 14 - 12 - 9 - | 12 - 9 - 5 - 9 - | 7 - 12 - 16 - 12 - | 14 - - - 11 - . ."),
        ],
        ChordLines = [new(Strings, "c-------"), new(PickBass, "rrrr5ror", -12)],
        Drums = [new(Kick, "X...xx.."), new(Snare, "..X...X."), new(Hat, "xgxgxgxg"), new(Crash, MusicPatterns.Every(32))],
    };

    /// <summary>Stages 11–20: four on the floor in D dorian, saw lead over a plucked arpeggio.</summary>
    public static MusicScore Charge { get; } = new()
    {
        Root = 294f, Bpm = 150f,
        Chords = "0m 10 8 10 0m 10 8 10 3 5 0m 10",
        Tunes =
        [
            new(SawLead,
                "0 2 3 5 7 - 5 3 | 2 - 10 - 7 - 2 - | 3 5 7 8 10 - 8 7 | 5 - 7 - 2 - . . " +
                "0 2 3 5 7 - 5 3 | 2 - 10 - 7 - 2 - | 3 5 7 8 10 - 12 14 | 12 - 10 - 12 - . . " +
                "12 - 10 - 8 - 7 - | 7 - 9 - 10 - 12 - | 14 - 12 - 10 - 9 - | 7 - - - - - . ."),
        ],
        ChordLines = [new(Pluck, "r35o53r5", 12, 0.6f), new(SynthBass, ".r.r.r.o", -12)],
        Drums = [new(Kick, "x.x.x.x."), new(Clap, "..x...x."), new(OpenHat, ".x.x.x.x")],
    };

    /// <summary>Stages 21–30: a galloping 12/8 in A minor, brass lead.</summary>
    public static MusicScore Gallop { get; } = new()
    {
        Root = 220f, Bpm = 128f, StepsPerBeat = 3,
        Chords = "0m 8 3 10 0m 8 5m 7 0m 7",
        Tunes =
        [
            new(Brass,
                "7 - - 7 - 8 10 - - 12 - - | 8 - - 7 - 5 3 - - 0 - - | 3 - - 5 - 7 10 - - 12 - - | 14 - - 12 - 10 12 - - - - - " +
                "12 - - 15 - - 14 - - 12 - - | 11 - - 12 - - 14 - - 8 - - | 7 - - 8 - 10 12 - - 10 - 8 | 11 - - - - - 14 - - - - - " +
                "12 - - 10 - 8 7 - - 3 - 5 | 7 - - - - - 11 - - . . .", 12),
        ],
        ChordLines = [new(Strings, "c-----------"), new(PickBass, "r-rr-rr-rr-r", -12)],
        Drums = [new(Kick, "X.....x....."), new(Snare, "...X.....X.."), new(Tom, "x.gx.gx.gx.g"), new(Crash, MusicPatterns.Every(48))],
    };

    /// <summary>Stages 31–40: a swung blues shuffle in E, organ lead over a walking bass.</summary>
    public static MusicScore Shuffle { get; } = new()
    {
        Root = 330f, Bpm = 144f, Swing = 0.3f,
        Chords = "0x 0x 0x 0x 5x 5x 0x 0x 7x 5x 0x 7x",
        Tunes =
        [
            new(Organ,
                "12 - 10 - 7 - 10 12 | . . 15 - 12 - 10 - | 7 - 10 - 7 5 3 - | 0 - - - . . . . " +
                "17 - 15 - 12 - 10 - | 12 - 10 - 9 - 5 - | 12 - 10 - 7 - 10 12 | 7 - - - . . . . " +
                "14 - 14 - 11 - 14 - | 12 - 12 - 9 - 12 - | 10 - 7 - 4 - 0 - | 2 - - - 7 - - -"),
        ],
        ChordLines = [new(RoundBass, "r-3-5-7-", -12)],
        Drums = [new(Kick, "x...x..g"), new(Snare, "..x..gx."), new(Ride, "XxXxXxXx")],
    };

    /// <summary>Stages 41–50: a heavy half-time in G minor, growling lead over a dark choir.</summary>
    public static MusicScore Siege { get; } = new()
    {
        Root = 196f, Bpm = 136f,
        Chords = "0m 0m 8 8 3 10 5m 7 0m 7",
        Tunes =
        [
            new(GrowlLead,
                "0 - - - 3 - 5 - | 7 - - - 5 - 3 - | 3 - 8 - 7 - 3 - | 5 - - - - - . . " +
                "10 - 12 - 10 - 7 - | 14 - 12 - 10 - 5 - | 8 - 7 - 5 - 3 - | 6 - - - 7 - 9 - " +
                "12 - 10 - 7 - 3 - | 2 - - - 6 - 7 -", 12),
        ],
        ChordLines = [new(Choir, "c-------", 12), new(HeavyBass, "r-r-r-.r", -12)],
        Drums = [new(Kick, "X.....x."), new(Snare, "....X..."), new(Hat, "xgxgxgxg"), new(Crash, MusicPatterns.Every(32))],
    };

    /// <summary>Stages 51–60: a fast chip-tune punk run in B minor.</summary>
    public static MusicScore Sprint { get; } = new()
    {
        Root = 247f, Bpm = 156f,
        Chords = "0m 8 3 10 0m 8 3 10 5m 8 10 10",
        Tunes =
        [
            new(Chip,
                "7 7 5 3 2 3 5 - | 3 3 2 0 -2 0 2 - | 10 - 7 - 3 - 2 3 | 5 - 3 - 2 - . . " +
                "7 7 5 3 2 3 5 - | 3 3 2 0 -2 0 2 - | 10 - 7 - 3 - 7 10 | 12 - 10 - 12 - . . " +
                "14 - 12 - 10 - 12 - | 15 - 14 - 12 - 10 - | 10 - 12 - 14 - 10 - | 12 - - - 10 - - -", 12),
        ],
        ChordLines = [new(PickBass, "rorororo", -12, 0.6f), new(Chip, "r.3.5.3.", 12, 0.5f)],
        Drums = [new(Kick, "x...x..."), new(Snare, "..X...X."), new(Hat, "XxXxXxXx")],
    };

    /// <summary>Stages 61–70: a sunny samba in F, marimba lead and a flute answering.</summary>
    public static MusicScore Carnival { get; } = new()
    {
        Root = 349f, Bpm = 146f,
        Chords = "0 0 9m 9m 5 7 0 0 2m 7 0 0",
        Tunes =
        [
            new(Marimba,
                "0 - 4 7 - 9 7 4 | 5 - - 4 2 - 0 - | 9 - 7 - 4 - 7 9 | 12 - 9 - 7 - . . " +
                "5 - 9 12 - 9 5 - | 7 - 11 14 - 11 7 - | 12 - 11 - 9 - 7 4 | 5 - - - 7 - - - " +
                "2 - 5 9 - 5 2 - | 7 - 5 4 2 - -1 - | 0 - 4 7 12 - 16 - | 12 - - - . . . ."),
            new(Flute, ". . . . . . . . | . . . . 12 - 14 - | . . . . . . . . | . . . . 16 - 14 -", 0, 0.7f),
        ],
        ChordLines = [new(RoundBass, "r..r5.r.", -12)],
        Drums = [new(Kick, "x..xx..x"), new(Rim, "x.x..x.x"), new(Shaker, "xgxgxgxg"), new(Tom, "......xx")],
    };

    /// <summary>Stages 71–80: an epic march in C minor, brass over strings and taiko.</summary>
    public static MusicScore Legend { get; } = new()
    {
        Root = 262f, Bpm = 124f,
        Chords = "0m 8 3 10 0m 8 5m 7 0m 0m",
        Tunes =
        [
            new(Brass,
                "0 - - - 7 - - - | 8 - 7 - 5 - 3 - | 3 - - - 10 - - - | 12 - 10 - 7 - - - " +
                "12 - - - 15 - 14 - | 12 - - - 8 - - - | 8 - 10 - 12 - 13 - | 14 - - - 11 - - - " +
                "12 - 11 - 12 - 14 - | 15 - - - - - . ."),
        ],
        ChordLines = [new(Strings, "c-------"), new(Pluck, "r5o5r5o5", 12, 0.5f), new(RoundBass, "r---5---", -12)],
        Drums = [new(Taiko, "X...x.x."), new(Snare, "....X..g"), new(Crash, MusicPatterns.Every(16))],
    };

    /// <summary>The eight in stage order.</summary>
    public static IReadOnlyList<MusicScore> All { get; } = [Onward, Charge, Gallop, Shuffle, Siege, Sprint, Carnival, Legend];
}
