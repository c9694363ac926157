/*
 * Ends a lost arena fight. CheckStageFail polls the mana in a loop and, once nothing can go on,
 * sets failReason and starts DelayStageEnd by name. DelayStageEnd marks the fight as over through
 * clear, freezes both sides and shows the reason. It then either opens the selector and stays in
 * the scene, or fades the clear panel in and calls Leave, which picks the next scene by the run
 * record's changeToDungeon.
 */
using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class ArenaStageManager
{
    private const int NoSelector = 2;
    private const string ClearPanelPath = "Canvas2/ClearPanel";

    /// <summary>The mana check: the fight is lost once no spell can be paid and nothing that could bring mana back is still at work.</summary>
    public override IEnumerator CheckStageFail()
    {
        stageChecking = true;
        while (true)
        {
            yield return new WaitSeconds(1f);
            if (CanGoOn())
            {
                continue;
            }

            yield return new WaitSeconds(0.8f);
            // A second look 0.8 s later gives a spell or pet skill still running the chance to
            // bring mana back. Testing clear here keeps a fight that ended during the wait from
            // being lost on top of it.
            if ((charSpellManager?.NowUseCharSpell() ?? false) || CanGoOn() || clear || StillAtWork())
            {
                continue;
            }

            // Selects the out-of-mana text in DelayStageEnd; 0 would give the time limit text and
            // any other value the general one.
            failReason = 1;
            StartRoutine(nameof(DelayStageEnd));
            stageChecking = false;
            yield break;
        }
    }

    /// <summary>The loss: freezes the fight, tells why, then offers the selector or leaves.</summary>
    public override IEnumerator DelayStageEnd()
    {
        // Set before the first yield, because CheckStageFail tests it after its own wait and could
        // otherwise start this ending again.
        clear = true;
        if (tData is not null)
        {
            tData.arenaClear = false;
        }

        bgmManager?.CallOffRoutine();
        advancedCam?.SetActive(false);
        SetGameOverPlayerAndMonster();
        string? reason = failReason switch
        {
            1 => ScriptLocalization.BossRaidFailManaMent,
            0 => ScriptLocalization.FailTimeLimitMent,
            _ => ScriptLocalization.BossRaidFailMent,
        };
        if (EnvironmentSet.current is { } options)
        {
            VibrateAtEnd(options);
            // This way out skips Leave, so changeToDungeon and the stored stage stay as they are
            // for the selector. With no entry left, or with mode 2, the player is sent out below.
            if (options.quickStartModeNew != NoSelector && EntryLeft())
            {
                FightEndMessage.Show(inGameUI, reason);
                yield return new WaitSeconds(1.8f);
                World.Find(SelectPanelPath)?.SetActive(true);
                AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.ClearBoss);
                yield break;
            }
        }

        FightEndMessage.Show(inGameUI, reason + "\n" + GoingTerm());
        var panel = ShowClearPanel();
        yield return new WaitSeconds(1.8f);
        yield return FadeIn(panel, 0.025f);
        yield return new WaitSeconds(0.1f);
        Leave();
    }

    /// <summary>Stops every spell, pet skill and opponent where it stands.</summary>
    public void SetGameOverPlayerAndMonster()
    {
        skillManager?.DisableAllEffect();
        eManager?.DisableAllOverEffect();
        charSpellManager?.ForceSkillOff(1);
        pInfo?.DisablePetSkill();
        pInfo?.DontUsePetSkill();
        foreach (var monster in monsterManager?.monObj ?? [])
        {
            // The pattern rejects empty slots as well as inactive opponents.
            if (monster is not { ActiveInHierarchy: true })
            {
                continue;
            }

            monster.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
            monster.GetComponent<Animator>()?.SetTrigger("idle");
        }
    }

    /// <summary>
    /// A missing manager counts as a no, so each part can only keep the fight going when its object
    /// exists.
    /// </summary>
    private bool CanGoOn() => (pInfo?.CheckEnoughMana() ?? false) || eManager is { activeSkillNum: >= 1 } || eManager is { aliveBallNum: >= 1 };

    private bool StillAtWork() =>
        (eManager?.CheckActiveOverSkill() ?? false) || (pInfo?.CheckActivePetSkill() ?? false) || (skillManager?.IsNowActiveSkill() ?? false);

    private bool EntryLeft() => DDGM?.GetComponent<TimeCounter>()?.GetArenaEnterable() ?? false;

    private void VibrateAtEnd(EnvironmentSet options)
    {
        // Here 0 is the setting that turns vibration on.
        if (options.vibrate == 0)
        {
            World.Device.Vibrate();
        }
    }

    private string? GoingTerm() => tData is { changeToDungeon: true } ? ScriptLocalization.ArenaGoDungeon : ScriptLocalization.ArenaGoHome;

    private Image? ShowClearPanel()
    {
        var panel = World.Find(ClearPanelPath);
        panel?.SetActive(true);
        var image = panel?.GetComponent<Image>();
        if (image is not null)
        {
            // Starts fully transparent, since FadeIn only adds to the alpha it finds.
            image.Color = new Rgba(0.025f, 0.025f, 0.025f, 0f);
        }

        return image;
    }

    private static IEnumerator FadeIn(Image? image, float step)
    {
        while (image is not null && image.Color.A < 0.99f)
        {
            // With the step of 0.025 the alpha needs 40 rounds of 0.02 s from 0 to 1, about 0.8 s;
            // a missing image ends the routine without a wait.
            image.Color = image.Color with { A = Math.Min(1f, image.Color.A + step) };
            yield return new WaitSeconds(0.02f);
        }

        if (image is not null)
        {
            image.Color = image.Color with { A = 1f };
        }
    }

    // Back to the main stage when the arena was entered from there, else home with the run's results.
    private void Leave()
    {
        pInfo?.StopCoroutineWithChangeScene();
        if (tData is { changeToDungeon: true })
        {
            tData.changeToDungeon = false;
            tData.indunType = 0;
            // The key held the arena level during the fight, so the main stage to return to must
            // be written before the scene loads.
            World.Stores.Base.SetInt(NowLevelKey, InGameUI.ReturnStage(tData.tempSaveStage));
            charSpellManager?.SetIndungeon(false);
            pInfo?.SetHomeScene();
            World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
            return;
        }

        tData?.TempSaveEnd();
        charSpellManager?.SetIndungeon(false);
        World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
    }
}
