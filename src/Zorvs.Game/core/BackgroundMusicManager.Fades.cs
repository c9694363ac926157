using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class BackgroundMusicManager
{
    private const float FadeInStep = 0.02f;
    private const float FadeOutStep = 0.015f;

    /// <summary>Each fade step moves the volume by this share of the target.</summary>
    private const float FadeShare = 0.1f;

    /// <summary>The clear music starts at a random point at least this far before its end.</summary>
    private const float ClearMusicTail = 1f;

    /// <summary>Remembers where the stage track will resume (1.5 s on, or its start near the end) and fades out; before a stage change.</summary>
    public void SoundSmoothDownWithChangeStage()
    {
        float resume = bgmAS.PlaybackTime + 1.5f;
        pTime = bgmAS.Clip is null || resume > bgmAS.Clip.Length - EndMargin ? 0f : resume;
        CallOffRoutine();
    }

    /// <summary>Stops the running fades and fades the music out to a pause.</summary>
    public void CallOffRoutine()
    {
        StopAllRoutines();
        StartRoutine(SoundSmoothDown());
    }

    /// <summary>Remembers where the scene track will resume and switches to the clear music.</summary>
    public void ChangeTreasureChestBGM()
    {
        pTime = bgmAS.PlaybackTime + 1.5f;
        StopAllRoutines();
        StartRoutine(TreasureChestRoutine());
    }

    /// <summary>True pauses the music; false plays it again from silence with a fade-in.</summary>
    public void SetPauseAudio(bool t)
    {
        if (t)
        {
            bgmAS.Pause();
            return;
        }

        bgmAS.Volume = 0f;
        bgmAS.Play();
        StopAllRoutines();
        StartRoutine(SoundSmoothUp());
    }

    /// <summary>Off pauses the music; on resumes it as the pause button does.</summary>
    public void OnOffBGM(bool on)
    {
        if (on)
        {
            SetPauseAudio(false);
        }
        else
        {
            bgmAS.Pause();
        }
    }

    private IEnumerator SoundSmoothUp()
    {
        saveVolume = TargetVolume();
        if (saveVolume <= 0f)
        {
            yield break;
        }

        float volume = 0f;
        while (true)
        {
            yield return new WaitSeconds(FadeInStep);
            volume += saveVolume * FadeShare;
            if (volume >= saveVolume)
            {
                bgmAS.Volume = saveVolume;
                yield break;
            }

            bgmAS.Volume = volume;
        }
    }

    private IEnumerator SoundSmoothDown()
    {
        if (bgmAS.Clip is null)
        {
            yield break;
        }

        float volume = saveVolume;
        while (volume > 0f)
        {
            bgmAS.Volume = volume;
            volume -= saveVolume * FadeShare;
            yield return new WaitSeconds(FadeOutStep);
        }

        bgmAS.Volume = 0f;
        bgmAS.Pause();
    }

    private IEnumerator TreasureChestRoutine()
    {
        yield return SoundSmoothDown();
        if (treasureChestBGM is null)
        {
            yield break;
        }

        PutClip(treasureChestBGM);
        bgmAS.PlaybackTime = Random.Range(0f, Math.Max(0f, treasureChestBGM.Length - ClearMusicTail));
        standardBGMVolume = ManagerType switch
        {
            4 => 0.24f,
            3 => 0.3f,
            _ => standardBGMVolume,
        };
        ChangeBGMvolume();
        bgmAS.Play();
        yield return SoundSmoothUp();
    }
}
