using Zorvs.Engine.Audio;
using static Zorvs.SoundKit;

namespace Zorvs;

/// <summary>
/// Turns a <see cref="MusicScore"/> into its loop: every line's notes on their instruments, placed on the
/// score's steps (swung where the score swings). The loop is a whole number of equal steps long; notes
/// ringing past its end carry on at its start, so it plays round without a seam.
/// </summary>
internal static class MusicRenderer
{
    /// <summary>The loop of <paramref name="score"/>, brought to the music's loudness.</summary>
    public static SynthSound Render(MusicScore score)
    {
        var grid = new Grid(score);
        var voices = new List<SynthVoice>();
        uint seed = 1;
        foreach (var line in score.Tunes)
        {
            foreach (var (step, length, semitones) in Notes(line.Notes, grid.Steps))
                voices.AddRange(line.Instrument(Pitch(score.Root, semitones + line.Transpose), grid.At(step), grid.Span(step, length), line.Velocity, seed++));
        }

        var chords = score.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Chord.Parse).ToArray();
        foreach (var line in score.ChordLines)
        {
            foreach (var (step, length, tone) in Spans(Steps(line.Pattern, grid.StepsPerBar), grid.Steps))
            {
                var chord = chords[step / grid.StepsPerBar];
                int[] tones = tone == 'c' ? chord.Tones : [chord.Tone(tone)];
                float velocity = tone == 'c' ? line.Velocity * 0.6f : line.Velocity;
                foreach (int t in tones)
                    voices.AddRange(line.Instrument(Pitch(score.Root, chord.Root + t + line.Transpose), grid.At(step), grid.Span(step, length), velocity, seed++));
            }
        }

        foreach (var drum in score.Drums)
        {
            var hits = Steps(drum.Pattern, grid.StepsPerBar);
            for (int step = 0; step < grid.Steps; step++)
            {
                float velocity = hits[step % hits.Count] switch { 'X' => 1f, 'x' => 0.75f, 'g' => 0.35f, _ => 0f };
                if (velocity > 0f)
                    voices.AddRange(drum.Instrument(0f, grid.At(step), grid.StepSeconds, velocity, seed++));
            }
        }

        return new SynthSound(grid.Steps * grid.StepSamples, voices, MusicLoudness, loops: true);
    }

    // The notes of a tune: each one's first step, how many steps it lasts and its semitones above the root.
    private static IEnumerable<(int Step, int Length, int Semitones)> Notes(string notes, int loopSteps)
    {
        var tokens = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0 || loopSteps % tokens.Length != 0)
            throw new ArgumentException($"A tune of {tokens.Length} steps does not fill a loop of {loopSteps}.", nameof(notes));
        var chars = tokens.Select(t => t switch { "-" => '-', "." => '.', _ => 'n' }).ToList();
        foreach (var (step, length, _) in Spans(chars, loopSteps))
            yield return (step, length, int.Parse(tokens[step % tokens.Length], System.Globalization.CultureInfo.InvariantCulture));
    }

    // Each note's first step and length: it lasts over the holds after it.
    private static IEnumerable<(int Step, int Length, char Token)> Spans(IReadOnlyList<char> pattern, int loopSteps)
    {
        for (int step = 0; step < loopSteps; step++)
        {
            char token = pattern[step % pattern.Count];
            if (token is '-' or '.')
                continue;
            int length = 1;
            while (step + length < loopSteps && pattern[(step + length) % pattern.Count] == '-')
                length++;
            yield return (step, length, token);
        }
    }

    // A pattern's steps, one character each; the bars' separators and spaces are for reading.
    private static List<char> Steps(string pattern, int stepsPerBar)
    {
        var steps = pattern.Where(c => !char.IsWhiteSpace(c) && c != '|').ToList();
        if (steps.Count == 0 || (steps.Count % stepsPerBar != 0 && stepsPerBar % steps.Count != 0))
            throw new ArgumentException($"A pattern of {steps.Count} steps does not fit bars of {stepsPerBar}.", nameof(pattern));
        return steps;
    }

    // The score's steps: whole samples each, so the loop's length is exact; swing delays every second step.
    private readonly struct Grid(MusicScore score)
    {
        public int StepsPerBar { get; } = score.BeatsPerBar * score.StepsPerBeat;

        public int Steps { get; } = score.BeatsPerBar * score.StepsPerBeat * score.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;

        public int StepSamples { get; } = (int)MathF.Round(AudioClip.DefaultSampleRate * 60f / score.Bpm / score.StepsPerBeat);

        public float StepSeconds => StepSamples / (float)AudioClip.DefaultSampleRate;

        public float At(int step) => (step + (step % 2 == 1 ? score.Swing : 0f)) * StepSeconds;

        public float Span(int step, int length) => At(step + length) - At(step);
    }

    // A bar's chord: its root above the key's and the semitones of its tones above its root.
    private sealed record Chord(int Root, int Third, int Fifth, int? Seventh)
    {
        public int[] Tones => Seventh is int s ? [0, Third, Fifth, s] : [0, Third, Fifth];

        public int Tone(char tone) => tone switch
        {
            'r' => 0,
            '3' => Third,
            '5' => Fifth,
            '7' => Seventh ?? 12,
            'o' => 12,
            _ => throw new ArgumentException($"'{tone}' is no chord tone."),
        };

        public static Chord Parse(string text)
        {
            int digits = text.TakeWhile(char.IsDigit).Count();
            int root = int.Parse(text[..digits], System.Globalization.CultureInfo.InvariantCulture);
            if (root is < 0 or > 11)
                throw new ArgumentException($"Chord root {root} is outside the key's octave.", nameof(text));
            string kind = text[digits..];
            int third = kind.Contains('m') || kind.Contains('d') ? 3 : kind.Contains('s') ? 5 : 4;
            int fifth = kind.Contains('d') ? 6 : 7;
            int? seventh = kind.Contains('x') ? 10 : kind.Contains('M') ? 11 : null;
            return new Chord(root, third, fifth, seventh);
        }
    }
}
