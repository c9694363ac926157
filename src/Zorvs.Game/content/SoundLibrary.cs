using System.Globalization;
using Zorvs.Engine.Audio;

namespace Zorvs;

/// <summary>
/// Stand-ins for every sound the game loads: a short chirp of its own pitch and shape for each effect, and a
/// looping tune of fixed length for each music track. A clip is synthesised the first time it is loaded.
/// </summary>
internal static class SoundLibrary
{
    private const int Rest = int.MinValue;

    /// <summary>Each effect's notes (frequency in Hz, 0 a rest; seconds).</summary>
    private static readonly (string Name, (float Frequency, float Seconds)[] Notes)[] effects =
    [
        (SoundEffects.TouchButton.Resource, [(1320f, 0.06f)]),
        (SoundEffects.Error.Resource, [(233f, 0.09f), (0f, 0.02f), (185f, 0.14f)]),
        (SoundEffects.Revive.Resource, [(523f, 0.08f), (659f, 0.08f), (784f, 0.08f), (1047f, 0.16f)]),
        (SoundEffects.PopupQuastion.Resource, [(587f, 0.07f), (880f, 0.11f)]),
        (SoundEffects.Inform.Resource, [(988f, 0.07f), (1319f, 0.13f)]),
        (SoundEffects.SkillLock.Resource, [(392f, 0.05f), (262f, 0.09f)]),
        (SoundEffects.GetBall.Resource, [(1175f, 0.04f), (1568f, 0.06f)]),
        (SoundEffects.GetGold.Resource, [(1976f, 0.04f), (2637f, 0.08f)]),
        (SoundEffects.GetZorv.Resource, [(1319f, 0.05f), (1760f, 0.05f), (2637f, 0.12f)]),
        (SoundEffects.PlayerAttackName + "0", [(440f, 0.03f), (349f, 0.03f), (294f, 0.05f)]),
        (SoundEffects.PlayerAttackName + "1", [(494f, 0.03f), (392f, 0.03f), (330f, 0.05f)]),
        (SoundEffects.CharMagicCircle.Resource, [(392f, 0.1f), (523f, 0.1f), (659f, 0.1f), (784f, 0.2f)]),
        (SoundEffects.Reincarnation.Resource, [(262f, 0.1f), (330f, 0.1f), (392f, 0.1f), (523f, 0.1f), (659f, 0.2f)]),
        (SoundEffects.FireWork.Resource, [(1568f, 0.05f), (0f, 0.05f), (2093f, 0.05f), (0f, 0.05f), (1760f, 0.1f), (2349f, 0.2f)]),
    ];

    /// <summary>Melodies of sixteen steps, in semitones above the track's root.</summary>
    private static readonly int[][] motifs =
    [
        [0, 4, 7, 12, 7, 4, 0, Rest, 2, 5, 9, 14, 9, 5, 2, Rest],
        [0, 3, 7, 10, 7, 3, 5, 8, 12, 8, 5, 3, 0, Rest, 0, Rest],
        [12, 11, 9, 7, 9, 7, 5, 4, 5, 4, 2, 0, 2, 4, 0, Rest],
        [0, 0, 7, 7, 9, 9, 7, Rest, 5, 5, 4, 4, 2, 2, 0, Rest],
    ];

    /// <summary>Each track: its number, root note, melody and step length (sixteen steps make the track's length).</summary>
    private static readonly (int Number, float Root, int Motif, float Step)[] tracks =
    [
        (0, 262f, 0, 0.375f), (1, 294f, 2, 0.375f), (2, 220f, 1, 0.3f), (3, 330f, 3, 0.4f),
        (4, 196f, 1, 0.45f), (5, 247f, 2, 0.35f), (6, 349f, 0, 0.375f), (7, 175f, 1, 0.5f),
        (100, 262f, 3, 0.45f), (9999, 294f, 0, 0.3f),
        (10000, 165f, 1, 0.3f), (10001, 185f, 2, 0.28f), (10002, 147f, 1, 0.32f),
        (100000, 131f, 1, 0.35f), (100001, 233f, 0, 0.35f), (100002, 392f, 3, 0.3f),
        (1000, 523f, 0, 0.25f), (1001, 440f, 2, 0.25f), (1002, 392f, 0, 0.25f),
    ];

    /// <summary>The numbers of every music track the game plays.</summary>
    public static IEnumerable<int> TrackNumbers => tracks.Select(t => t.Number);

    /// <summary>Registers every sound's builder.</summary>
    public static void Register(AudioClipRegistry clips)
    {
        foreach (var (name, notes) in effects)
        {
            string path = SoundEffects.Folder + name;
            clips.Register(path, () => ClipSynth.Sequence(path, notes, 0.4f));
        }

        foreach (var track in tracks)
        {
            string path = BackgroundMusicManager.TrackPath + track.Number.ToString(CultureInfo.InvariantCulture);
            clips.Register(path, () => ClipSynth.Sequence(path, Tune(track.Root, motifs[track.Motif], track.Step)));
        }
    }

    private static (float Frequency, float Seconds)[] Tune(float root, int[] motif, float step) =>
        motif.Select(s => (s == Rest ? 0f : root * MathF.Pow(2f, s / 12f), step)).ToArray();
}
