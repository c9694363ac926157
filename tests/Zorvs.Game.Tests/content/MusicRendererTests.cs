/*
 * Tests how MusicRenderer turns a text score into timed notes, without listening to any sound.
 * Each score gets Recorder as its instrument, which writes the notes it is asked for into the
 * played list and returns no voices. The tests then compare that list, by position, with
 * frequencies and times worked out by hand. The list belongs to the instance, and xUnit makes a
 * new one per test case, so notes don't carry over.
 */
using Zorvs.Engine.Audio;

namespace Zorvs.Game.Tests.Content;

public sealed class MusicRendererTests
{
    private readonly List<(float Frequency, float Start, float Seconds, float Velocity)> played = [];

    private IEnumerable<SynthVoice> Recorder(float frequency, float start, float seconds, float velocity, uint seed)
    {
        played.Add((frequency, start, seconds, velocity));
        return [];
    }

    // 150 beats a minute in eighths: a step is 0.2 s (4,410 samples), a bar of four beats 1.6 s.
    private static MusicScore Score(string chords, NoteLine[]? tunes = null, ChordLine[]? lines = null, DrumLine[]? drums = null, float swing = 0f) => new()
    {
        Root = 220f, Bpm = 150f, Swing = swing, Chords = chords, Tunes = tunes ?? [], ChordLines = lines ?? [], Drums = drums ?? [],
    };

    [Fact]
    public void A_score_plays_its_notes_on_their_steps_for_as_long_as_they_are_held_and_loops_its_bars()
    {
        // Numbers are semitones from the 220 Hz root, a dash holds the note one more step and a
        // dot rests. So 12 sounds at 440 Hz for two steps (0.4 s), and 7 starts on step 3, at 0.6
        // s.
        var sound = MusicRenderer.Render(Score("0 5m", tunes: [new(Recorder, "12 - . 7 | -3 - - -")]));

        Assert.Equal(16 * 4410, sound.SampleCount);
        Assert.True(sound.Loops);
        // The one-bar tune repeats over the two bars.
        Assert.Equal(6, played.Count);
        Assert.Equal((440f, 0f, 0.4f), (played[0].Frequency, played[0].Start, played[0].Seconds), new Near());
        Assert.Equal((329.63f, 0.6f, 0.2f), (played[1].Frequency, played[1].Start, played[1].Seconds), new Near());
        Assert.Equal((185f, 0.8f, 0.8f), (played[2].Frequency, played[2].Start, played[2].Seconds), new Near());
        // The second bar's chord is 5m, yet the repeated tune starts at 440 Hz again: tunes don't
        // move with the chords.
        Assert.Equal((440f, 1.6f, 0.4f), (played[3].Frequency, played[3].Start, played[3].Seconds), new Near());
    }

    [Fact]
    public void Chord_lines_follow_each_bars_chord_and_the_bass_sits_an_octave_under_it()
    {
        // The first five marks give one note each and c gives one per chord tone, so a three-tone
        // bar records 8 notes and the four-tone 5x bar 9. The bars therefore start at indexes 0,
        // 8, 16 and 25.
        MusicRenderer.Render(Score("0 9m 5x 7d", lines: [new(Recorder, "r35o7c--", -12)]));

        // Each bar: root, third, fifth, octave, seventh (the octave without one), then the chord held three steps.
        var firstBar = played.Take(8).Select(p => MathF.Round(p.Frequency)).ToArray();
        Assert.Equal([110f, 139f, 165f, 220f, 220f, 110f, 139f, 165f], firstBar);
        Assert.Equal(0.6f, played[5].Seconds, 3);
        Assert.Equal(0.6f, played[5].Velocity, 3);
        var minor = played.Skip(8).Take(2).Select(p => MathF.Round(p.Frequency)).ToArray();
        Assert.Equal([185f, 220f], minor);
        var seventh = played[16 + 4];
        Assert.Equal(MathF.Round(Pitch(5 + 10 - 12)), MathF.Round(seventh.Frequency));
        // The seventh chord's bar held four tones: the fourth bar starts at 25.
        var diminishedFifth = played[25 + 2];
        Assert.Equal(MathF.Round(Pitch(7 + 6 - 12)), MathF.Round(diminishedFifth.Frequency));
        Assert.All(played, p => Assert.True(p.Frequency >= 110f, "the bass went more than an octave under the root"));
    }

    [Fact]
    public void Drums_hit_by_their_marks_and_swing_delays_every_second_step()
    {
        // The hits fall on steps 0, 2 and 3. Only the odd step is delayed, by 0.2 of a step: 0.6 +
        // 0.2 × 0.2 = 0.64 s.
        MusicRenderer.Render(Score("0", drums: [new(Recorder, "X.xg....")], swing: 0.2f));

        Assert.Equal([1f, 0.75f, 0.35f], played.Select(p => p.Velocity));
        Assert.Equal([0f, 0.4f, 0.64f], played.Select(p => MathF.Round(p.Start, 3)));
    }

    /// <summary>
    /// The loop has 8 steps; the first tune has 3, which don't divide it, and the second has 9.
    /// </summary>
    [Theory]
    [InlineData("0 2 4")]
    [InlineData("0 - - - - - - - 0")]
    public void A_tune_that_does_not_fill_the_loop_is_refused(string notes)
    {
        Assert.Throws<ArgumentException>(() => MusicRenderer.Render(Score("0", tunes: [new(Recorder, notes)])));
    }

    [Fact]
    public void A_chord_outside_the_keys_octave_is_refused()
    {
        Assert.Throws<ArgumentException>(() => MusicRenderer.Render(Score("12")));
    }

    private static float Pitch(int semitones) => 220f * MathF.Pow(2f, semitones / 12f);

    private sealed class Near : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 0.05f && Math.Abs(a.Item2 - b.Item2) < 1e-3f && Math.Abs(a.Item3 - b.Item3) < 1e-3f;

        /// <summary>
        /// Closeness within a tolerance isn't transitive, so no finer hash could agree with Equals;
        /// a constant keeps the two consistent.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;
    }
}
