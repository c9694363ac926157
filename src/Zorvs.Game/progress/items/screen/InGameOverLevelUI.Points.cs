/*
 * Handles the presses that plan over-level points before they are spent. PlusOverStat only raises
 * the count in plan, while the rows show nowPlus plus the pending points. The manager gets them
 * when PointSetOkButton applies the plan, with ReadBack to reload a row; CancelButton clears the
 * plan and repaints the stored values.
 */
namespace Zorvs;

// Planning points one press at a time, then confirming or dropping them.
public partial class InGameOverLevelUI
{
    private const int PopupImportance = 2;

    /// <summary>A row's plus button: one more pending point for stat <paramref name="typeNum"/> (0..4).</summary>
    public void PlusOverStat(int typeNum)
    {
        if (overLevelManager is null)
        {
            return;
        }

        if (typeNum is < 0 or >= OverLevelManager.StatCount)
        {
            Log.Warning($"??? (over-level stat {typeNum} does not exist; nothing is added)");
            return;
        }

        int u = overLevelManager.GetHaveOverPoint();
        // The manager's count still includes the pending points, so the plan's total is the limit:
        // with 3 unspent and 3 planned, a fourth press only plays the error sound.
        if (plan.VirUsePoint >= u)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        // The cap covers stored and pending points together: at a cap of 10, 8 stored and 2
        // pending would refuse the next one.
        if (nowPlus[typeNum] + plan.Pending(typeNum) >= OverLevelManager.StatCap(typeNum))
        {
            inGameUI?.SetPopup(OverStatTexts.CapError(typeNum), PopupImportance);
            return;
        }

        plan.Add(typeNum, 1);
        SetStatMents(typeNum, true);
        UpgradeEffectTemplates.PlayAt(UpgradeEffectTemplates.OverPointPath, plusBt[typeNum]);

        ShowConfirm(true);
        // u was read without the plan, so the pending points are taken off for display: 5 unspent
        // with 2 planned shows 3.
        SetHavePoint(u - plan.VirUsePoint);
        SoundEffectManager.Instance?.UseTouchButtonSound();
    }

    /// <summary>The confirm button: the pending points go to the manager.</summary>
    public void PointSetOkButton()
    {
        if (plan.VirUsePoint == 0)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            inGameUI?.SetPopup(ScriptLocalization.UsePointError_Over, PopupImportance);
        }
        else if (overLevelManager is { } manager && plan.Apply(manager, ReadBack))
        {
            SetHavePoint(manager.GetHaveOverPoint());
            SoundEffectManager.Instance?.UseInformSound();
            inGameUI?.SetPopup(ScriptLocalization.SuccessSetOk, PopupImportance);
        }

        ShowConfirm(false);
    }

    /// <summary>The cancel button: the pending points are dropped.</summary>
    public void CancelButton()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        // Clearing comes before the repaint, because SetStatMents adds whatever the plan still
        // holds.
        plan.Clear();
        for (int t = 0; t < nowPlus.Length; t++)
        {
            SetStatMents(t, false);
        }

        SetHavePoint(overLevelManager?.GetHaveOverPoint() ?? 0);
        ShowConfirm(false);
    }

    private void ReadBack(int t)
    {
        // The manager is known to exist here: the method is only handed to plan.Apply, after
        // PointSetOkButton's null check.
        nowPlus[t] = overLevelManager!.GetStatPoint(t);
        SetStatMents(t, false);
    }
}
