using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

// The two endings, boss destroyed and time or mana out, both hand over to the reward box and then leave.
public partial class DayStageManager
{
    private const string ClearPanelPath = "Canvas2/ClearPanel";

    /// <summary>The mission popup.</summary>
    protected virtual string? MissionTerm => ScriptLocalization.DayMissionMent;

    /// <summary>The popup when the boss is destroyed and the box starts paying.</summary>
    protected virtual string? RewardStartTerm => ScriptLocalization.DayRewardStartMent;

    /// <summary>The popup of a failed fight by its reason.</summary>
    protected virtual string? FailTerm(int reason) => reason == 0 ? ScriptLocalization.DayFailMent : ScriptLocalization.DayFailMent2;

    /// <summary>The closing popup: back to the main stage or home.</summary>
    protected virtual string? GoingTerm(bool toDungeon) => toDungeon ? ScriptLocalization.DayGoDungeonMent : ScriptLocalization.DayGoHomeMent;

    /// <summary>The boss is destroyed: the clear popup, the balls gathered, the box pays, then the way out.</summary>
    public override IEnumerator DelayStageChange()
    {
        yield return new WaitSeconds(0.3f);
        SetCount(dayName);
        inGameUI?.SetPopup(ScriptLocalization.BossRaidClearMent.Fill("{boss}", dayName), 3);
        Vibrate();
        clearEffect?.SetActive(true);
        bossManaManager?.StageEndChangeMoveManaBall();
        yield return new WaitSeconds(1.2f);
        yield return PayAndLeave(RewardStartTerm);
    }

    /// <summary>Time or mana ran out: everything stops, the box pays what was gathered, then the way out.</summary>
    public override IEnumerator DelayStageEnd()
    {
        clear = true;
        if (tData is not null)
        {
            tData.arenaClear = false;
        }

        inGameUI?.CallNotEnoughManaEffect();
        SoundEffectManager.Instance?.UseErrorSound();
        gControl?.SetDontUseMagic();
        if (gControl is { autoOn: true })
        {
            gControl.SetAutoAttack(true);
        }

        yield return new WaitSeconds(0.4f);
        SetCount(dayName);
        Vibrate();
        inGameUI?.CallNotEnoughManaEffect();
        clearEffect?.SetActive(true);
        SweepGroundBalls();
        eManager?.DisableAllOverEffect();
        skillManager?.DisableAllEffect();
        charSpellManager?.ForceSkillOff(1);
        pInfo?.DisablePetSkill();
        pInfo?.DontUsePetSkill();
        (monsterManager?.monObj.FirstOrDefault()?.GetComponent<OtherBaseMonsterAction>())?.StopAllRoutines();
        yield return new WaitSeconds(1.2f);
        yield return PayAndLeave(FailTerm(failReason));
    }

    /// <summary>Sends the ground mana balls to the player until the scene is left.</summary>
    protected virtual void SweepGroundBalls() => StartRoutine(nameof(AutoBossManaBallDelete));

    private IEnumerator PayAndLeave(string? popup)
    {
        bgmManager?.ChangeTreasureChestBGM();
        yield return new WaitSeconds(0.5f);
        yield return WaitForRewardBalls();
        var panel = World.Find(ClearPanelPath);
        panel?.SetActive(true);
        var cover = panel?.GetComponent<Image>();
        Paint(cover, 0f);

        // Of the same importance as the box's refusal for too little gathered, so that one replaces it a second later.
        inGameUI?.SetPopup(popup, 2);
        if (GetComponent<DayRewardBoxManager>() is { } box)
        {
            yield return box.StartRoutine(nameof(DayRewardBoxManager.EndRewardRoutine));
        }

        yield return new WaitSeconds(0.2f);
        yield return WaitForBalls(0.25f);

        StopRoutine(nameof(AutoBossManaBallDelete));
        yield return new WaitSeconds(0.3f);
        advancedCam?.SetActive(false);
        inGameUI?.SetPopup(GoingTerm(tData is { changeToDungeon: true }), 3);
        yield return new WaitSeconds(1.8f);
        for (float alpha = 0f; alpha < 0.99f; alpha += 0.028f)
        {
            Paint(cover, alpha);
            yield return new WaitSeconds(0.02f);
        }

        Paint(cover, 1f);
        yield return new WaitSeconds(0.1f);
        inGameUI?.LeaveRun();
    }

    // A ball that cannot arrive within the bound is credited where it is, so the box pays its share.
    private IEnumerator WaitForRewardBalls()
    {
        var balls = GetComponent<DropDayItemManager>();
        float waited = 0f;
        while (balls is not null && balls.CheckActiveBall() && waited < BallWaitBound)
        {
            yield return new WaitSeconds(0.25f);
            waited += 0.25f;
        }

        balls?.LandAll();
        yield return new WaitSeconds(0.5f);
    }

    private static void Paint(Image? cover, float alpha)
    {
        if (cover is not null)
        {
            cover.Color = new Rgba(0.025f, 0.025f, 0.025f, Math.Min(alpha, 1f));
        }
    }

    private void Vibrate()
    {
        if (EnvironmentSet.current is { vibrate: 0 })
        {
            World.Device.Vibrate();
        }
    }
}
