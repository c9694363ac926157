using System.Globalization;
using Zorvs.Engine.Audio;

namespace Zorvs;

/// <summary>
/// Every sound effect and music track the game loads, each synthesised by its voice (<see cref="EffectVoices"/>,
/// <see cref="MusicVoices"/>). A clip's samples are rendered in the background the first time it is loaded;
/// its length is known at once.
/// </summary>
internal static class SoundLibrary
{
    private const int Rest = MusicVoices.Rest;

    /// <summary>Each effect's voice by resource name; the voices are put together on the first load, not at start-up.</summary>
    private static readonly (string Name, Func<SynthSound> Sound)[] effects =
    [
        (SoundEffects.TouchButton.Resource, () => EffectVoices.TouchButton),
        (SoundEffects.Error.Resource, () => EffectVoices.Error),
        (SoundEffects.Revive.Resource, () => EffectVoices.Revive),
        (SoundEffects.PopupQuastion.Resource, () => EffectVoices.PopupQuastion),
        (SoundEffects.Inform.Resource, () => EffectVoices.Inform),
        (SoundEffects.SkillLock.Resource, () => EffectVoices.SkillLock),
        (SoundEffects.GetBall.Resource, () => EffectVoices.GetBall),
        (SoundEffects.GetGold.Resource, () => EffectVoices.GetGold),
        (SoundEffects.GetZorv.Resource, () => EffectVoices.GetZorv),
        (SoundEffects.PlayerAttackName + "0", () => EffectVoices.CastWhoosh),
        (SoundEffects.PlayerAttackName + "1", () => EffectVoices.CastSwish),
        (SoundEffects.CharMagicCircle.Resource, () => EffectVoices.CharMagicCircle),
        (SoundEffects.Reincarnation.Resource, () => EffectVoices.Reincarnation),
        (SoundEffects.FireWork.Resource, () => EffectVoices.FireWork),
    ];

    /// <summary>Melodies of sixteen steps, in semitones above the track's root.</summary>
    private static readonly int[][] motifs =
    [
        [0, 4, 7, 12, 7, 4, 0, Rest, 2, 5, 9, 14, 9, 5, 2, Rest],
        [0, 3, 7, 10, 7, 3, 5, 8, 12, 8, 5, 3, 0, Rest, 0, Rest],
        [12, 11, 9, 7, 9, 7, 5, 4, 5, 4, 2, 0, 2, 4, 0, Rest],
        [0, 0, 7, 7, 9, 9, 7, Rest, 5, 5, 4, 4, 2, 2, 0, Rest],
    ];

    /// <summary>The leads the tracks take in turn.</summary>
    private static readonly Waveform[] leads = [Waveform.Square, Waveform.Triangle, Waveform.Saw];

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

    /// <summary>Each track's loop, put together on its first load and kept for the process.</summary>
    private static readonly Lazy<SynthSound>[] loops =
        [.. tracks.Select((t, i) => new Lazy<SynthSound>(() => MusicVoices.Track(t.Root, motifs[t.Motif], t.Step, leads[i % leads.Length])))];

    /// <summary>The numbers of every music track the game plays.</summary>
    public static IEnumerable<int> TrackNumbers => tracks.Select(t => t.Number);

    /// <summary>Registers every sound's builder.</summary>
    public static void Register(AudioClipRegistry clips)
    {
        foreach (var (name, sound) in effects)
        {
            string path = SoundEffects.Folder + name;
            clips.Register(path, () => sound().ToClip(path));
        }

        for (int i = 0; i < tracks.Length; i++)
        {
            string path = BackgroundMusicManager.TrackPath + tracks[i].Number.ToString(CultureInfo.InvariantCulture);
            var loop = loops[i];
            clips.Register(path, () => loop.Value.ToClip(path));
        }
    }
}
