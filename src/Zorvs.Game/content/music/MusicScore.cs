namespace Zorvs;

/// <summary>
/// One music track as data: its key, tempo and groove, the chord of each bar, and the lines played over them,
/// each on its instrument. <see cref="MusicRenderer"/> turns it into a loop; the loop is the chords' bars long.
/// </summary>
/// <remarks>
/// Lines are written one token a step, separated by spaces ("|" between bars is only for reading): a number
/// is a note that many semitones above the root (a chord line's tokens name chord tones instead), "-" holds
/// the note before and "." is a rest. A line shorter than the loop repeats.
/// </remarks>
internal sealed record MusicScore
{
    /// <summary>The key's root note in Hz.</summary>
    public required float Root { get; init; }

    /// <summary>Beats a minute.</summary>
    public required float Bpm { get; init; }

    /// <summary>Beats in a bar.</summary>
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Steps in a beat: 2 for eighth notes, 4 for sixteenths, 3 for triplets.</summary>
    public int StepsPerBeat { get; init; } = 2;

    /// <summary>How late every second step comes, as a share of a step: 0 is straight, 0.3 a lazy shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>The chord of each bar: semitones of its root above the key's root (0 to 11), then "m" minor, "d" diminished, "s" suspended, "x" with a minor seventh, "M" with a major seventh.</summary>
    public required string Chords { get; init; }

    /// <summary>Tunes written as semitones above the root.</summary>
    public IReadOnlyList<NoteLine> Tunes { get; init; } = [];

    /// <summary>Lines that follow the bar's chord: the bass, pads and arpeggios.</summary>
    public IReadOnlyList<ChordLine> ChordLines { get; init; } = [];

    /// <summary>The drums.</summary>
    public IReadOnlyList<DrumLine> Drums { get; init; } = [];
}

/// <summary>A tune on <paramref name="Instrument"/>, <paramref name="Transpose"/> semitones from where it is written.</summary>
internal sealed record NoteLine(MusicInstrument Instrument, string Notes, int Transpose = 0, float Velocity = 1f);

/// <summary>
/// A line on the bar's chord, the same pattern every bar: "r" is the chord's root, "3" its third, "5" its
/// fifth, "7" its seventh (the octave when it has none), "o" the root an octave up, "c" the whole chord.
/// The chord sits between the key's root and its octave; <paramref name="Transpose"/> moves the line
/// (−12: the bass, one octave under the root at most).
/// </summary>
internal sealed record ChordLine(MusicInstrument Instrument, string Pattern, int Transpose = 0, float Velocity = 1f);

/// <summary>A drum's hits: "x" a hit, "X" an accent, "g" a ghost note, "." nothing.</summary>
internal sealed record DrumLine(MusicInstrument Instrument, string Pattern);

/// <summary>Plays a note: the voices of <paramref name="frequency"/> starting at <paramref name="start"/> s, held <paramref name="seconds"/> s, at <paramref name="velocity"/> (0 to 1).</summary>
internal delegate IEnumerable<Engine.Audio.SynthVoice> MusicInstrument(float frequency, float start, float seconds, float velocity, uint seed);
