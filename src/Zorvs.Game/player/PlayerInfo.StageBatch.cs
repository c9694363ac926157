using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// In a battle gold and experience stay in memory; they are written at each stage change, when a boss raid
// pays its reward and on the way home, so a crash loses at most what was gained since the last write.
public partial class PlayerInfo
{
    private const int GoldTitle = 5;
    private const float AutoSaveDelay = 0.5f;

    /// <summary>Battle gold the holdings' precision could not take yet; merged at each stage change.</summary>
    public BigLong stageAcumGold = BigLong.zero;

    /// <summary>What was still too small to merge; merged at the end of a run when it can be.</summary>
    public BigLong stageAcumGoldDetail = BigLong.zero;

    /// <summary>The last digits split off the experience batch at a merge.</summary>
    public BigLong stageAcumExpDetail = BigLong.zero;

    /// <summary>Merges the gold batch into the holdings as far as their precision takes it; the rest waits in the second batch.</summary>
    public void TryGetStageAcumGold()
    {
        var credited = CreditGold(stageAcumGold, ref stageAcumGoldDetail);
        stageAcumGold = BigLong.zero;
        if (credited.num <= 0)
        {
            return;
        }

        sData.accumGolds += credited;
        if (nowSceneNum == BattleScene && goldTx is not null)
        {
            goldTx.Value = haveGolds.ToDotThreeString();
        }
    }

    /// <summary>Merges the experience batch when its level allows; otherwise it waits for a later merge.</summary>
    public void TryGetStageAcumExp()
    {
        if (stageAcumExp.num <= 0)
        {
            return;
        }

        if (stageAcumExp.lv != curEXP.lv)
        {
            if (curEXP.lv != stageAcumExp.lv + 1)
            {
                return;
            }

            stageAcumExpDetail += new BigLong(stageAcumExp.num % 10_000 * 10_000, stageAcumExp.lv - 1);
            stageAcumExp.num = stageAcumExp.num / 10_000 * 10_000;
        }

        curEXP += stageAcumExp;
        stageAcumExp = BigLong.zero;
    }

    /// <summary>Writes the gold, gems and experience held in memory, in one commit.</summary>
    public void SaveHoldings()
    {
        using var transaction = World.Stores.BeginTransaction();
        SaveGold();
        SaveGems();
        SaveExperience();
    }

    /// <summary>Merges the gold batch and writes gold, gems, experience and the gold income count; the caller flushes the stores.</summary>
    public void SavePPInfo()
    {
        TryGetStageAcumGold();
        using var transaction = World.Stores.BeginTransaction();
        SaveHoldings();
        if (titleGetGoldCnt > 0)
        {
            LayeredStore.SetInt(PlayerKeys.GetGoldCnt, titleGetGoldCnt);
        }

        titleManager.ChangeCheckTitle(GoldTitle, 1);
    }

    /// <summary>The main stage's stage change: full mana, the stage's values saved, the pets paused and cleared.</summary>
    public void SetStageChange()
    {
        curMP = maxMP;
        RefreshManaDisplay();
        SavePPInfo();
        DelayPetsAtStageChange();
    }

    /// <summary>
    /// The end of a run: every batch is merged into the totals as far as their precision takes it. The run's gold
    /// total counts the whole second batch, so a short run against large holdings still shows what it earned.
    /// The home scene's entry writes the values.
    /// </summary>
    public void LastAccumSave()
    {
        TryGetStageAcumGold();
        var detail = stageAcumGoldDetail;
        stageAcumGoldDetail = BigLong.zero;
        var belowPrecision = BigLong.zero;
        CreditGold(detail, ref belowPrecision);
        sData.accumGolds += detail;
        TryGetStageAcumExp();
        if (stageAcumExpDetail.num > 0)
        {
            curEXP += stageAcumExpDetail;
            stageAcumExpDetail = BigLong.zero;
        }
    }

    /// <summary>Asks the cloud manager for an auto-save half a second after the home scene is entered from a battle.</summary>
    public IEnumerator DelayTryAutoSave()
    {
        yield return new WaitSeconds(AutoSaveDelay);
        GetComponent<FireBaseManager>()?.StartRoutine(nameof(FireBaseManager.TryAutoSave));
    }

    /// <summary>Stops the bar animations before another scene is loaded.</summary>
    public void StopCoroutineWithChangeScene()
    {
        if (expLerpCnt != 0)
        {
            StopRoutine(ExpLerpRoutine);
            StopRoutine(ExpOverLerpRoutine);
            expLerpCnt = 0;
        }

        if (manaLerpCnt != 0)
        {
            StopRoutine(ManaLerpRoutine);
            manaLerpCnt = 0;
        }
    }
}
