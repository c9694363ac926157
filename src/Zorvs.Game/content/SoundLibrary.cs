using System.Globalization;
using Zorvs.Engine.Audio;

namespace Zorvs;

/// <summary>
/// Every sound effect and music track the game loads, each synthesised by its voice (<see cref="EffectVoices"/>,
/// <see cref="MusicRenderer"/> playing each track's <see cref="MusicScore"/>). A clip's samples are rendered in the background the first time it is loaded;
/// its length is known at once.
/// </summary>
internal static class SoundLibrary
{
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

    /// <summary>
    /// Each track by its number: the eight main stage tracks, the home, the arena, the raid's three, the world
    /// boss, the two dungeons and the three clear tracks. The scores are made on first use.
    /// </summary>
    private static readonly (int Number, Func<MusicScore> Score)[] tracks =
    [
        (0, () => BattleScores.Onward), (1, () => BattleScores.Charge), (2, () => BattleScores.Gallop), (3, () => BattleScores.Shuffle),
        (4, () => BattleScores.Siege), (5, () => BattleScores.Sprint), (6, () => BattleScores.Carnival), (7, () => BattleScores.Legend),
        (100, () => SceneScores.Home), (9999, () => SceneScores.Arena),
        (10000, () => RaidScores.Stalk), (10001, () => RaidScores.Ritual), (10002, () => RaidScores.Onslaught),
        (100000, () => SceneScores.WorldBoss), (100001, () => SceneScores.DayDungeon), (100002, () => SceneScores.EventDungeon),
        (1000, () => ClearScores.Victory), (1001, () => ClearScores.RaidVictory), (1002, () => ClearScores.WorldBossVictory),
    ];

    /// <summary>Each track's loop, put together on its first load and kept for the process.</summary>
    private static readonly Lazy<SynthSound>[] loops = [.. tracks.Select(t => new Lazy<SynthSound>(() => MusicRenderer.Render(t.Score())))];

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
