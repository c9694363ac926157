using Zorvs.Engine.Audio;
using static Zorvs.SoundKit;

namespace Zorvs;

/// <summary>
/// The music loops: two bars of eighth-note steps with a bass line, a beat of kick, snare and hi-hat, and the
/// track's melody on top. Notes ringing past the end carry on at the start, so the loop has no seam.
/// </summary>
internal static class MusicVoices
{
    /// <summary>The melody steps of a loop.</summary>
    public const int Steps = 16;

    /// <summary>A melody step that plays no note.</summary>
    public const int Rest = int.MinValue;

    private const int StepsPerBeat = 2;

    /// <summary>
    /// The loop of a melody (semitones above <paramref name="root"/>, one a step) at <paramref name="stepSeconds"/>
    /// a step, its lead played on <paramref name="lead"/>. The loop is exactly <see cref="Steps"/> whole steps long.
    /// </summary>
    public static SynthSound Track(float root, int[] melody, float stepSeconds, Waveform lead)
    {
        int stepSamples = (int)(stepSeconds * AudioClip.DefaultSampleRate);
        float step = stepSamples / (float)AudioClip.DefaultSampleRate;
        var voices = new List<SynthVoice>();
        for (int i = 0; i < Steps; i++)
        {
            float at = i * step;
            if (melody[i] != Rest)
                voices.Add(Lead(lead, Pitch(root, melody[i]), at, step));
            voices.Add(Bass(Pitch(root / 4f, ChordRoot(melody, i) + (i % 4 == 2 ? 12 : 0)), at, step));
            voices.AddRange(Beat(i, at, step));
        }
        return new SynthSound(Steps * stepSamples, voices, MusicLoudness, loops: true);
    }

    // The melody's voice: a slightly singing note, held for most of its step.
    private static SynthVoice Lead(Waveform wave, float frequency, float at, float step) => new()
    {
        Wave = wave,
        Frequency = frequency,
        Duty = 0.3f,
        Start = at,
        Hold = step * 0.8f,
        Envelope = new(0.008f, 0.12f, 0.55f, 0.08f),
        Gain = 0.3f,
        LowPass = wave == Waveform.Sine ? 0f : 3500f,
        VibratoRate = 5f,
        VibratoDepth = 0.08f,
    };

    // The bass: a round low note on every step, following the melody's note at the start of each half bar;
    // each rings a little into the next, the last one over the loop's end into its start.
    private static SynthVoice Bass(float frequency, float at, float step) => new()
    {
        Wave = Waveform.Triangle,
        Frequency = frequency,
        Start = at,
        Hold = step * 0.85f,
        Envelope = new(0.005f, 0.1f, 0.6f, 0.12f),
        Gain = 0.55f,
        LowPass = 900f,
    };

    private static int ChordRoot(int[] melody, int i)
    {
        int group = i / 4 * 4;
        for (int k = group; k >= 0; k--)
        {
            if (melody[k] != Rest)
                return ((melody[k] % 12) + 12) % 12;
        }
        return 0;
    }

    // Kick on the beats, snare on the back beats, a hi-hat on the off-beats.
    private static IEnumerable<SynthVoice> Beat(int i, float at, float step)
    {
        uint seed = 1000u + (uint)i;
        if (i % StepsPerBeat == 1)
        {
            yield return Burst(at, 0.04f, 11000f, 0f, 6000f, 0.18f, seed);
            yield break;
        }
        if (i % (2 * StepsPerBeat) == 0)
        {
            yield return Thump(150f, 45f, at, Math.Min(0.2f, step * 0.9f), 0.9f);
            yield return Burst(at, 0.01f, 4000f, 0f, 0f, 0.25f, seed);
        }
        else
        {
            yield return Burst(at, Math.Min(0.14f, step * 0.8f), 6000f, 2500f, 700f, 0.45f, seed);
            yield return Struck(Waveform.Sine, 190f, at, 0.06f, 0.3f);
        }
    }
}
