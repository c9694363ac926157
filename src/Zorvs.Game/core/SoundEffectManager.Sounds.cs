/*
 * Gives the rest of the game one call per common sound and holds the clips those calls play. Awake
 * sets the folder, then runs LoadNamedClips and SettingPlayerAttackSound, so the clips are ready
 * before the first request. Each play method pairs a loaded clip with its SoundEffect entry and
 * goes through Use to SettingClip, which picks the next source of the pool.
 */
using System.Globalization;
using Zorvs.Engine.Audio;

namespace Zorvs;

public partial class SoundEffectManager
{
    /// <summary>The player's attack sounds.</summary>
    public AudioClip?[] playerAttackClips = [];

    /// <summary>How many attack sounds there are.</summary>
    public int playerAttackClipNum;

    /// <summary>The name the attack sounds' resources begin with.</summary>
    public string plusPath = string.Empty;

    /// <summary>
    /// Null until Awake has loaded them, then kept for reuse, so playing one of these sounds needs
    /// no loading.
    /// </summary>
    private AudioClip? touchButtonClip;
    private AudioClip? errorClip;
    private AudioClip? skillLockClip;
    private AudioClip? informSoundClip;
    private AudioClip? getBallSoundClip;
    private AudioClip? getGoldSoundClip;
    private AudioClip? getZorvSoundClip;
    private AudioClip? reviveSoundClip;
    private AudioClip? popupQuastionSoundClip;

    /// <summary>Loads the player's attack sounds.</summary>
    public void SettingPlayerAttackSound()
    {
        // Count and name prefix are overwritten from SoundEffects on each call, so values set on
        // the fields beforehand are lost. A count of 2 loads AttackNormal0 and AttackNormal1.
        playerAttackClipNum = SoundEffects.PlayerAttackCount;
        plusPath = SoundEffects.PlayerAttackName;
        playerAttackClips = new AudioClip?[playerAttackClipNum];
        for (int i = 0; i < playerAttackClipNum; i++)
        {
            playerAttackClips[i] = LoadClip(plusPath + i.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The button touch.</summary>
    public void UseTouchButtonSound() => Use(touchButtonClip, SoundEffects.TouchButton);

    /// <summary>A refused action.</summary>
    public void UseErrorSound() => Use(errorClip, SoundEffects.Error);

    /// <summary>A revival.</summary>
    public void UseReviveSound() => Use(reviveSoundClip, SoundEffects.Revive);

    /// <summary>A question popup.</summary>
    public void UsePopupQuastionSound() => Use(popupQuastionSoundClip, SoundEffects.PopupQuastion);

    /// <summary>A notice.</summary>
    public void UseInformSound() => Use(informSoundClip, SoundEffects.Inform);

    /// <summary>A spell sealed or unsealed.</summary>
    public void UseSkillLockSound() => Use(skillLockClip, SoundEffects.SkillLock);

    /// <summary>A mana ball collected.</summary>
    public void UseGetBallSound() => Use(getBallSoundClip, SoundEffects.GetBall);

    /// <summary>Gold collected.</summary>
    public void UseGetGoldSound() => Use(getGoldSoundClip, SoundEffects.GetGold);

    /// <summary>A gem collected.</summary>
    public void UseGetZorvSound() => Use(getZorvSoundClip, SoundEffects.GetZorv);

    /// <summary>One of the attack sounds, chosen at random.</summary>
    public void UsePlayerAttackSound()
    {
        int n = Random.Range(0, playerAttackClipNum);
        // An index past the end of the array gives a null clip instead of an exception. Loudness
        // and pitch come from the shared PlayerAttack entry, whichever clip is drawn.
        Use(n < playerAttackClips.Length ? playerAttackClips[n] : null, SoundEffects.PlayerAttack);
    }

    private void LoadNamedClips()
    {
        // Each clip must come from the same SoundEffects entry its play method passes to Use, or a
        // sound would play at another's loudness.
        touchButtonClip = LoadClip(SoundEffects.TouchButton.Resource);
        errorClip = LoadClip(SoundEffects.Error.Resource);
        skillLockClip = LoadClip(SoundEffects.SkillLock.Resource);
        informSoundClip = LoadClip(SoundEffects.Inform.Resource);
        getBallSoundClip = LoadClip(SoundEffects.GetBall.Resource);
        getGoldSoundClip = LoadClip(SoundEffects.GetGold.Resource);
        getZorvSoundClip = LoadClip(SoundEffects.GetZorv.Resource);
        reviveSoundClip = LoadClip(SoundEffects.Revive.Resource);
        popupQuastionSoundClip = LoadClip(SoundEffects.PopupQuastion.Resource);
    }

    /// <summary>
    /// The clip is handed over through changeClip, which SettingClip clears even when the level is
    /// too low to play, so it has to be set before every call. A factor of 0.41 at level 0.5 gives
    /// a volume of 0.205.
    /// </summary>
    private void Use(AudioClip? clip, SoundEffect sound)
    {
        changeClip = clip;
        SettingClip(sound.RandomPitch, sound.Factor);
    }
}
