using static Zorvs.DrumSounds;
using static Zorvs.MusicInstruments;

namespace Zorvs;

/// <summary>The music after a win, while the rewards are shown: a fanfare for each kind of fight.</summary>
internal static class ClearScores
{
    /// <summary>A stage, the arena or a dungeon cleared: a brass fanfare in C with a marching snare.</summary>
    public static MusicScore Victory { get; } = new()
    {
        Root = 262f, Bpm = 126f,
        Chords = "0 5 7 0 0 5 7 7 0",
        Tunes =
        [
            new(Brass,
                "0 - 4 - 7 - 12 - | 9 - 12 - 17 - - - | 14 - 12 - 11 - 14 - | 12 - - - 7 - . . " +
                "0 - 4 - 7 - 12 - | 9 - 12 - 17 - 16 - | 14 - - - 11 - 7 - | 14 - 12 - 11 - 14 - " +
                "12 - - - - - . ."),
        ],
        ChordLines = [new(Strings, "c-------"), new(RoundBass, "r-5-r-5-", -12)],
        Drums = [new(Kick, "x...x..."), new(Snare, "X.xgx.xg"), new(Crash, MusicPatterns.Every(32))],
    };

    /// <summary>A raid boss beaten: bells and a warm choir in D, gently swinging.</summary>
    public static MusicScore RaidVictory { get; } = new()
    {
        Root = 294f, Bpm = 100f,
        Chords = "0 4m 5 7 0 9m 2m 7",
        Tunes =
        [
            new(Bell,
                "7 - - - 4 - 7 - | 11 - - - 7 - . . | 9 - - - 12 - 9 - | 11 - - - 14 - - - " +
                "12 - - - 16 - 14 - | 12 - - - 9 - . . | 5 - - - 9 - 14 - | 11 - - - - - . .", 12),
        ],
        ChordLines = [new(WarmPad, "c-------"), new(RoundBass, "r---5---", -12)],
        Drums = [new(Ride, "x.x.x.x."), new(Brush, "..x...x."), new(SoftKick, "x...x...")],
    };

    /// <summary>The world boss beaten: a broad, slow anthem in B♭, brass over strings and taiko.</summary>
    public static MusicScore WorldBossVictory { get; } = new()
    {
        Root = 233f, Bpm = 88f,
        Chords = "0 5 9m 7 8 5 0",
        Tunes =
        [
            new(Brass,
                "0 - - - 4 - 7 - | 9 - - - 5 - . . | 9 - 7 - 4 - 2 - | 7 - - - 11 - 14 - " +
                "15 - - - 12 - 8 - | 12 - - - 9 - 5 - | 12 - - - - - . .", 12),
        ],
        ChordLines = [new(Strings, "c-------"), new(Choir, "c-------", 12, 0.6f), new(PickBass, "r-------", -12)],
        Drums = [new(Taiko, "X.....x."), new(Crash, MusicPatterns.Every(32))],
    };
}
