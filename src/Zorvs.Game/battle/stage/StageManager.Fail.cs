using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class StageManager
{
    /// <summary>Reprieves in a row that a character spell in use grants the failing run.</summary>
    private const int CharSpellReprieves = 3;

    /// <summary>The fail check, started by name at the stage start and after each stage change; ends by starting <see cref="DelayStageEnd"/>.</summary>
    public virtual IEnumerator CheckStageFail()
    {
        int charSpellUseCnt = 0;
        stageChecking = true;
        yield return new WaitSeconds(1f);
        while (true)
        {
            while (!ManaEmpty() || InFlight())
            {
                charSpellUseCnt = 0;
                yield return new WaitSeconds(1f);
            }

            yield return new WaitSeconds(0.8f);
            if (InFlight() || !ManaEmpty() || clear)
            {
                charSpellUseCnt = 0;
            }
            else if (charSpellUseCnt <= CharSpellReprieveLimit && (charSpellManager?.NowUseCharSpell() ?? false))
            {
                charSpellUseCnt += 1;
            }
            else if (!SomethingStillActive())
            {
                OnManaRunOut();
                stageChecking = false;
                yield break;
            }

            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>Reprieves in a row that a character spell in use grants a run out of mana.</summary>
    protected virtual int CharSpellReprieveLimit => CharSpellReprieves;

    /// <summary>The fail check found the player out of mana with nothing left that could bring mana back.</summary>
    protected virtual void OnManaRunOut() => DeclareFail();

    /// <summary>The immediate failure after too many unaffordable casts; a second call is ignored.</summary>
    public virtual void SetStageFail()
    {
        if (isFail)
        {
            return;
        }

        StopRoutine(nameof(CheckStageFail));
        DeclareFail();
        stageChecking = false;
    }

    /// <summary>The end of a failed run; the main stage's opens the retry panel.</summary>
    public virtual IEnumerator DelayStageEnd()
    {
        advancedCam?.SetActive(false);
        StartRoutine(NetworkChecker.BeforeCheckStatus(World.Device));
        World.Find("Canvas2/PopupPanelInGame")?.SetActive(false);
        yield return new WaitSeconds(0.3f);
        Time.TimeScale = 0f;
        if (EnvironmentSet.current is { lowPowerMode: > 0 })
        {
            World.Find("Canvas2/LowPowerPanel/NotEnoughManaTx")?.SetActive(true);
        }

        inGameUI ??= GetComponent<InGameUI>();
        inGameUI?.SetRetryPanel();
    }

    private void DeclareFail()
    {
        isFail = true;
        bgmManager?.CallOffRoutine();
        if (EnvironmentSet.current is { vibrate: 0 or 1 })
        {
            World.Device.Vibrate();
        }

        StartRoutine(nameof(DelayStageEnd));
    }

    /// <summary>The player cannot pay even the cheapest owned spell.</summary>
    protected bool ManaEmpty() => pInfo is null || !pInfo.CheckEnoughMana();

    private bool InFlight() => eManager is not null && (eManager.activeSkillNum >= 1 || eManager.aliveBallNum >= 1);

    /// <summary>An over-skill, a pet skill or a spell object is still active: any of them can still bring mana back.</summary>
    protected bool SomethingStillActive() =>
        (eManager?.CheckActiveOverSkill() ?? false) || (pInfo?.CheckActivePetSkill() ?? false) || (skillManager?.IsNowActiveSkill() ?? false);
}
