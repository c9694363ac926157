using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>
/// The player's music and sound-effect levels (−1 silent … 4 loudest), each turned into a volume factor;
/// the single instance lives on the persistent object "SoundManager".
/// </summary>
public class AudioManager : Singleton<AudioManager>
{
    /// <summary>The base-store key of the music level.</summary>
    public const string MusicLevelKey = "BGMLv";

    /// <summary>The base-store key of the sound-effect level.</summary>
    public const string SoundEffectLevelKey = "SoundEffectLv";

    /// <summary>The base-store key set to 1 once the levels have been set up.</summary>
    public const string FirstSetKey = "FirstSetAudio";

    /// <summary>The lowest level: silence.</summary>
    public const int MinLevel = -1;

    /// <summary>The highest sound-effect level; music reaches it too, by one press above 3.</summary>
    public const int MaxLevel = 4;

    // Factors by level + 1, levels −1 … 4.
    private static readonly float[] musicFactors = [0f, 0.15f, 0.4f, 0.7f, 1.1f, 1.5f];
    private static readonly float[] soundEffectFactors = [0f, 0.3f, 0.75f, 1.1f, 1.55f, 2f];

    /// <summary>The factor of the music level.</summary>
    public float backgroundMusicVolume = 0.7f;

    /// <summary>The factor of the sound-effect level.</summary>
    public float soundEffectVolume = 0.75f;

    /// <summary>The music level, −1 … 4.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Named after its stored key, as the options screens know it.")]
    public int BGMLv = 2;

    /// <summary>The sound-effect level, −1 … 4.</summary>
    public int soundEffectLv = 1;

    /// <summary>
    /// Loads the levels: the stored ones once they have been set up, otherwise the first levels 2 and 1,
    /// which are stored. Also called after a cloud load.
    /// </summary>
    public void GetSetPPDatas()
    {
        var store = World.Stores.Base;
        bool firstSet = store.GetInt(FirstSetKey, 0) != 0;
        if (firstSet || store.GetInt(MusicLevelKey, 0) != 0 || store.GetInt(SoundEffectLevelKey, 0) != 0)
        {
            BGMLv = store.GetIntInRange(MusicLevelKey, 0, MinLevel, MaxLevel);
            soundEffectLv = store.GetIntInRange(SoundEffectLevelKey, 0, MinLevel, MaxLevel);
        }
        else
        {
            BGMLv = 2;
            soundEffectLv = 1;
            store.SetInt(MusicLevelKey, BGMLv);
            store.SetInt(SoundEffectLevelKey, soundEffectLv);
        }

        SetBGMVolume();
        SetSoundEffectVolume();
        if (!firstSet)
        {
            store.SetInt(FirstSetKey, 1);
        }
    }

    /// <summary>One level up (<paramref name="pm"/> ≥ 1, up to 4) or down (below 1, down to −1); stores and returns the music level.</summary>
    public int ChangeBGMVolume(int pm)
    {
        BGMLv = Step(BGMLv, pm);
        World.Stores.Base.SetInt(MusicLevelKey, BGMLv);
        SetBGMVolume();
        return BGMLv;
    }

    /// <summary>One level up (<paramref name="pm"/> ≥ 1, up to 4) or down (below 1, down to −1); stores and returns the sound-effect level.</summary>
    public int ChangeSoundEffectVolume(int pm)
    {
        soundEffectLv = Step(soundEffectLv, pm);
        World.Stores.Base.SetInt(SoundEffectLevelKey, soundEffectLv);
        SetSoundEffectVolume();
        return soundEffectLv;
    }

    /// <summary>Sets the music factor from the music level; a level above 3 gives the loudest factor.</summary>
    public void SetBGMVolume() =>
        backgroundMusicVolume = BGMLv is >= MinLevel and <= 3 ? musicFactors[BGMLv + 1] : musicFactors[^1];

    /// <summary>Sets the sound-effect factor from its level; a level out of range leaves it as it is.</summary>
    public void SetSoundEffectVolume()
    {
        if (soundEffectLv is >= MinLevel and <= MaxLevel)
        {
            soundEffectVolume = soundEffectFactors[soundEffectLv + 1];
        }
    }

    /// <inheritdoc />
    protected override void Awake() => StartRoutine(DelayLoadAwake());

    private static int Step(int level, int pm)
    {
        if (pm >= 1)
        {
            return level <= MaxLevel - 1 ? level + 1 : level;
        }

        return level >= MinLevel + 1 ? level - 1 : level;
    }

    private IEnumerator DelayLoadAwake()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime1);
        GetSetPPDatas();
    }
}
