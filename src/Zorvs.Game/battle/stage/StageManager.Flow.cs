using Zorvs.Engine.Scene;
using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class StageManager
{
    private const int TermMoveStages = 20;
    private const int HighStageTitle = 12;
    private const int StageClearMission = 0;

    /// <summary>The longest the stage change waits for pickup balls still in flight, in seconds; a lost ball must not hold the run.</summary>
    public const float BallWaitBound = 6f;

    /// <summary>Called when the wave's last monster has died: ignored while clearing; otherwise starts the mode's stage change.</summary>
    public virtual void NextLevel()
    {
        if (clear)
        {
            return;
        }

        nowLevel += 1;
        SaveStageWithPay();
        KeepStageInRun();
        if (nowLevel % TermMoveStages == 0)
        {
            tData?.CheckOneTermMove();
        }

        if (nowLevel > highLevel)
        {
            highLevel = nowLevel;
            WriteHighLevel();
            ReportHighLevel();
        }

        clear = true;
        StopFailCheck();
        StartRoutine(nameof(DelayStageChange));
    }

    /// <summary>The stage change started by <see cref="NextLevel"/>; ends with <see cref="clear"/> false and the next wave built.</summary>
    public virtual IEnumerator DelayStageChange()
    {
        bool chest = RollChest();
        if (chest)
        {
            yield return new WaitSeconds(0.2f);
            ShowChest();
            while (chestDelay && clearTreasureChest.IsAlive())
            {
                yield return new WaitSeconds(0.1f);
            }

            chestDelay = false;
            CameraOnUnlessLowPower();
        }

        RetryLoop();
        yield return JumpSequence();
        bossManaManager?.StageEndChangeMoveManaBall();
        yield return new WaitSeconds(0.2f);
        ShowStageMessage();
        gControl?.RetrunChaingedSkill();
        clearEffect?.SetActive(true);
        yield return WaitForBalls();
        yield return new WaitSeconds(0.4f);
        yield return FadeOutMusic(chest);
        yield return ClearFade();
    }

    /// <summary>The new stage and what the cleared one paid commit together: a crash in between must not keep the stage and lose its pay.</summary>
    private void SaveStageWithPay()
    {
        using var transaction = World.Stores.BeginTransaction();
        World.Stores.Base.SetInt(NowLevelKey, nowLevel);
        pInfo?.SaveHoldings();
    }

    private void StopFailCheck()
    {
        if (stageChecking)
        {
            StopRoutine(nameof(CheckStageFail));
            stageChecking = false;
        }
    }

    private void WriteHighLevel()
    {
        var store = World.Stores.Base;
        store.SetInt(HighLevelKey, highLevel);
        store.SetInt(HighStageCountKey, highLevel);
    }

    private void ReportHighLevel()
    {
        achievementManager?.SaveArchivement(AchievementManager.ArchiveType.HighStage, new BigLong(highLevel, 1));
        DDGM?.GetComponent<TitleManager>()?.ChangeCheckTitle(HighStageTitle, 1);
        KeepHighStageInRun();
    }

    private void CameraOnUnlessLowPower()
    {
        if (!(lowPowerModePossible && lowPowerModeManager is { lowPowerModeOn: true }))
        {
            advancedCam?.SetActive(true);
        }
    }

    private void ShowStageMessage()
    {
        if (jumpStage || retryOpiton)
        {
            jumpStage = false;
            inGameUI?.SetPopup(ScriptLocalization.StageMoveMent.Fill("{stage}", Invariant(nowLevel)), 2);
            return;
        }

        overManager?.CountMissionPoint(StageClearMission, 1);
        inGameUI?.SetPopup(ScriptLocalization.StageClearMent.Fill("{stage}", Invariant(nowLevel - 1)), 2);
    }

    private IEnumerator WaitForBalls() => WaitForPickupBalls(0.1f);

    /// <summary>Waits in steps of <paramref name="step"/> while pickup balls still fly to the player, for at most <see cref="BallWaitBound"/>.</summary>
    protected IEnumerator WaitForPickupBalls(float step)
    {
        float waited = 0f;
        while (eManager is { aliveBallNum: >= 1 } && waited < BallWaitBound)
        {
            yield return new WaitSeconds(step);
            waited += step;
        }
    }

    private IEnumerator FadeOutMusic(bool afterChest)
    {
        if (!afterChest)
        {
            bgmManager?.SoundSmoothDownWithChangeStage();
            yield return new WaitSeconds(0.1f);
            yield break;
        }

        bgmManager?.CallOffRoutine();
        yield return new WaitSeconds(0.3f);
        yield return new WaitSeconds(0.1f);
    }

    private static string Invariant(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
