using System.Collections;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class SoundEffectManager
{
    /// <summary>The rare, longer clip loaded last; null once released.</summary>
    public AudioClip? tempClip;

    /// <summary>How long, in game seconds, the temporary clip stays loaded after it starts.</summary>
    public float tempTime;

    /// <summary>A character's magic circle; its clip is kept for 1 s.</summary>
    public void UseCharMagicCircleSound() => UseTempClip(SoundEffects.CharMagicCircle, 1f);

    /// <summary>A pet's reincarnation; its clip is kept for 4 s.</summary>
    public void UseReincarnationSound() => UseTempClip(SoundEffects.Reincarnation, 4f);

    /// <summary>Fireworks, played at once and again 0.5 s later; the clip is kept for 2 s.</summary>
    public void UseUpgradeSuperSuccessSound()
    {
        UseTempClip(SoundEffects.FireWork, 2f);
        StartRoutine(MorePlayRoutine(0.5f, 1));
    }

    /// <summary>Releases the temporary clip still loaded, if any, with its pending release.</summary>
    public void BeforeUseToTempClip()
    {
        if (tempClip is null)
        {
            return;
        }

        StopRoutine(nameof(AfterUseToTempClip));
        ReleaseTempClip();
    }

    /// <summary>Releases the temporary clip once its time is over.</summary>
    public IEnumerator AfterUseToTempClip()
    {
        yield return new WaitSeconds(tempTime);
        ReleaseTempClip();
    }

    /// <summary><paramref name="n"/> times, waits <paramref name="t"/> seconds and plays the temporary clip again, at its replay loudness.</summary>
    public IEnumerator MorePlayRoutine(float t, int n)
    {
        for (int i = 0; i < n; i++)
        {
            yield return new WaitSeconds(t);
            if (tempClip is null)
            {
                yield break;
            }

            changeClip = tempClip;
            SettingClip(false, SoundEffects.FireWorkReplayFactor);
        }
    }

    private void UseTempClip(SoundEffect sound, float keepSeconds)
    {
        tempTime = keepSeconds;
        BeforeUseToTempClip();
        tempClip = LoadClip(sound.Resource);
        changeClip = tempClip;
        SettingClip(sound.RandomPitch, sound.Factor);
        StartRoutine(AfterUseToTempClip());
    }

    private void ReleaseTempClip()
    {
        if (tempClip is null)
        {
            return;
        }

        foreach (var source in seObjs)
        {
            if (source.Clip != tempClip)
            {
                continue;
            }

            if (source.IsPlaying)
            {
                source.Stop();
            }

            source.Clip = null;
        }

        AudioSystem.For(World).Clips.Unload(tempClip.Path);
        tempClip = null;
    }
}
