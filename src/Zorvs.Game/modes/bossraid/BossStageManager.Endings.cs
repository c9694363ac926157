using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

// The two endings of a fight: the win after the kill and the loss; each offers the next boss or leaves.
public partial class BossStageManager
{
    /// <summary>The scene's next-boss panel; a scene without it always leaves.</summary>
    public const string SelectPanelPath = "Canvas2/BossSelectPanel";

    /// <summary>The stored count of lost raid fights.</summary>
    public const string FailCountKey = "BossFailCnt";

    private const string ClearPanelPath = "Canvas2/ClearPanel";
    private const float CoverShade = 0.025f;
    private const int FailTitle = 2;

    /// <summary>The win: the clear popup, the pickups gathered, then the next boss or the way out.</summary>
    public override IEnumerator DelayStageChange()
    {
        yield return new WaitSeconds(0.3f);
        inGameUI?.SetPopup(ScriptLocalization.BossRaidClearMent.Fill("{boss}", bossName), 3);
        Vibrate();
        clearEffect?.SetActive(true);
        StartRoutine(nameof(AutoBossManaBallDelete));
        yield return new WaitSeconds(1.2f);
        bgmManager?.ChangeTreasureChestBGM();
        yield return new WaitSeconds(0.6f);
        yield return WaitForBalls(0.25f);

        StopRoutine(nameof(AutoBossManaBallDelete));
        yield return new WaitSeconds(0.3f);
        advancedCam?.SetActive(false);
        if (EnvironmentSet.current?.quickStartModeNew != 2 && OfferNextBoss())
        {
            yield break;
        }

        inGameUI?.SetPopup(WayOutText(), 3);
        yield return new WaitSeconds(1.8f);
        yield return CoverField(0.028f, 0f);
        LeaveScene();
    }

    /// <summary>The loss: everything stops, the reason is shown, then the next boss or the way out.</summary>
    public override IEnumerator DelayStageEnd()
    {
        clear = true;
        if (tData is not null)
        {
            tData.arenaClear = false;
        }

        inGameUI?.CallNotEnoughManaEffect();
        SoundEffectManager.Instance?.UseErrorSound();
        yield return new WaitSeconds(0.4f);
        StopEverything();
        string reason = failReason == FailTroop ? ScriptLocalization.BossRaidFailTroopMent.OrEmpty() : ScriptLocalization.BossRaidFailManaMent.OrEmpty();
        if (EnvironmentSet.current is { quickStartModeNew: not 2 })
        {
            FightEndMessage.Show(inGameUI, reason);
            yield return new WaitSeconds(2f);
            if (OfferNextBoss())
            {
                CountFail();
                yield break;
            }
        }

        FightEndMessage.Show(inGameUI, reason + "\n" + WayOutText());
        yield return CoverField(0.025f, 2f);

        // Closing the run record on the way home counts the lost fight itself; counting it here too would count it twice.
        if (tData is not { changeToDungeon: false })
        {
            CountFail();
        }

        LeaveScene();
    }

    // The boss stops before casting is blocked, so a seal it lifts on its way out does not open the casting again.
    private void StopEverything()
    {
        bgmManager?.CallOffRoutine();
        advancedCam?.SetActive(false);
        inGameUI?.CallNotEnoughManaEffect();
        if (BossAction() is { } boss)
        {
            boss.StopAllRoutines();
            boss.anim?.SetTrigger("idle");
        }

        StopCasting();
        pInfo?.DisablePetSkill();
        pInfo?.DontUsePetSkill();
        Vibrate();
    }

    private void StopCasting()
    {
        if (gControl is { autoOn: true })
        {
            gControl.SetAutoAttack(false);
        }

        gControl?.SetDontUseMagic();
        skillManager?.DisableAllEffect();
        eManager?.DisableAllOverEffect();
        charSpellManager?.ForceSkillOff(1);
    }

    // The first place of the page with an entry left and a met level opens the scene's next-boss panel.
    private bool OfferNextBoss()
    {
        var panel = World.Find(SelectPanelPath);
        var timer = DDGM?.GetComponent<TimeCounter>();
        if (panel is null || timer is null || pInfo is null)
        {
            return false;
        }

        int page = Math.Clamp(World.Stores.Layered.GetInt(RunKeys.BossMode, 0), 0, BossRaidManager.BossTypeSetNum - 1);
        for (int i = 0; i < BossRaidManager.BossNum; i++)
        {
            if (timer.GetBossRaidEnterable(i) && BossRaidManager.GetBosLevelInt((page * BossRaidManager.BossNum) + i) <= pInfo.GetPlayerLevel())
            {
                panel.SetActive(true);
                AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.ClearBoss);
                BossAction()?.StopAllRoutines();
                StopCasting();
                return true;
            }
        }

        return false;
    }

    private OtherBaseMonsterAction? BossAction() =>
        (monsterManager as BossMonsterManager)?.GetMonsterObj(0)?.GetComponent<OtherBaseMonsterAction>();

    private string WayOutText() => (tData is { changeToDungeon: true } ? ScriptLocalization.BossRaidGoDungeon : ScriptLocalization.BossRaidGoHome).OrEmpty();

    private void CountFail()
    {
        var layered = World.Stores.Layered;
        layered.SetInt(FailCountKey, (int)Math.Min(int.MaxValue, (long)layered.GetInt(FailCountKey, 0) + 1));
        DDGM?.GetComponent<TitleManager>()?.ChangeCheckTitle(FailTitle, 1);
    }

    private void Vibrate()
    {
        if (EnvironmentSet.current is { vibrate: 0 })
        {
            World.Device.Vibrate();
        }
    }

    private void LeaveScene() => inGameUI?.LeaveRun();
}
