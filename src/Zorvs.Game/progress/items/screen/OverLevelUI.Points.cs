/*
 * Collects point presses in a plan and hands them to the manager only on confirmation.
 * PlusOverStat works out the row and amount, limits the amount by the points left and the row's
 * cap, adds it to the plan and rewrites the texts; PointSetOkButton applies the plan and
 * CancelButton empties it. The manager's unspent count does not include pending points, so what is
 * left is that count minus plan.VirUsePoint. latestPlusStatType links the presses: a single plus
 * sets it, and the 10 and 100 buttons add to that row.
 */
using System.Numerics;

namespace Zorvs;

// Planning points with the 1, 10 and 100 plus buttons, then confirming or dropping them.
public partial class OverLevelUI
{
    private const int TenPlus = 10;
    private const int HundredPlus = 100;
    /// <summary>
    /// Measured from the centre of the row's plus button. The two centres are 68 apart vertically
    /// and the buttons 52 high, which leaves a gap of 16.
    /// </summary>
    private static readonly Vector2 tenShift = new(68f, 34f);
    private static readonly Vector2 hundredShift = new(68f, -34f);

    /// <summary>A plus button: 0..4 one point on that row; 10 and 100 that many (or what is left) on the row last chosen.</summary>
    public void PlusOverStat(int typeNum)
    {
        int u = Unspent();
        if (plan.VirUsePoint >= u)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            homeUI?.SetCountPopup(ScriptLocalization.HaveStatError_Over);
            HideMultiPlus();
            return;
        }

        if (!PlusAmount(typeNum, u, out int row, out int b, out bool rowChanged))
        {
            return;
        }

        // Stored and pending points together, so the cap also limits what is only planned.
        int g = Shown(row);
        int cap = OverLevelManager.StatCap(row);
        if (g >= cap)
        {
            homeUI?.SetCountPopup(OverStatTexts.CapError(row));
            HideMultiPlus();
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        // Reaching the cap exactly counts too, since the row then has no room for another press.
        // With a cap of 50, 45 shown and +10 pressed, b becomes 5.
        bool clipped = g + b >= cap;
        if (clipped)
        {
            b = cap - g;
            HideMultiPlus();
        }

        // The plan must change first, because WriteRow and WritePoints read the pending points
        // from it.
        plan.Add(row, b);
        WriteRow(row);
        if (typeNum == TenPlus || typeNum == HundredPlus)
        {
            UpgradeEffectTemplates.PlayAt(typeNum == TenPlus ? UpgradeEffectTemplates.OverPointPath : UpgradeEffectTemplates.OverTenPointPath, typeNum == TenPlus ? tenPlusBt : hundredPlusBt);
        }
        else
        {
            AfterSinglePlus(row, u, rowChanged, clipped);
        }

        WritePoints();
        // Comes after AfterSinglePlus, which may just have moved a visible multi-plus button to
        // this row although the last point is now used.
        if (u - plan.VirUsePoint == 0)
        {
            HideMultiPlus();
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
    }

    /// <summary>The confirm button: the pending points go to the manager; spending every point takes the home glow away.</summary>
    public void PointSetOkButton()
    {
        if (plan.VirUsePoint == 0)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            homeUI?.SetCountPopup(ScriptLocalization.UsePointError_Over);
        }
        else if (overLevelManager is { } manager)
        {
            SoundEffectManager.Instance?.UseTouchButtonSound();
            // Compared before Apply, while both figures still describe the unconfirmed state.
            bool allSpent = Unspent() == plan.VirUsePoint;
            if (plan.Apply(manager))
            {
                homeUI?.SetCountPopup(ScriptLocalization.SuccessSetOk);
                HideMultiPlus();
                if (allSpent && PlayerInfo.GetNowScene() == 1)
                {
                    GetComponent<UpgradePossibleInHomeUI>()?.InfoButtonSet(false);
                }
            }
        }

        ShowConfirm(false);
    }

    /// <summary>The cancel button: the pending points are dropped and the rows show the stored points.</summary>
    public void CancelButton()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        // Cleared before the rows are written, as they show stored plus pending points.
        plan.Clear();
        for (int t = 0; t < OverLevelManager.StatCount; t++)
        {
            WriteRow(t);
        }

        WritePoints();
        HideMultiPlus();
        latestPlusStatType = -1;
        ShowConfirm(false);
    }

    /// <summary>A touch on the panel: the 10 and 100 buttons go and no row is chosen.</summary>
    public void TouchPanel()
    {
        // Pending points stay in the plan; only the shortcut buttons and the chosen row are
        // dropped.
        HideMultiPlus();
        latestPlusStatType = -1;
    }

    /// <summary>
    /// On false the caller must not use row, which may be -1 or out of range.
    /// </summary>
    private bool PlusAmount(int typeNum, int u, out int row, out int b, out bool rowChanged)
    {
        rowChanged = false;
        row = typeNum;
        b = 1;
        if (typeNum == TenPlus || typeNum == HundredPlus)
        {
            row = latestPlusStatType;
            if (row < 0)
            {
                Log.Warning("??? (+10 or +100 pressed before a stat was chosen; nothing is added)");
                return false;
            }

            tempStandPlus = typeNum;
            // With 7 points left, +10 adds 7. The caller has already turned away the case of none
            // left, so b is at least 1.
            b = Math.Min(typeNum, u - plan.VirUsePoint);
            return true;
        }

        if (typeNum is < 0 or >= OverLevelManager.StatCount)
        {
            return false;
        }

        tempStandPlus = 1;
        // Must be compared before the next line overwrites the previous row.
        rowChanged = typeNum != latestPlusStatType;
        latestPlusStatType = typeNum;
        return true;
    }

    // The effect at the row, and the multi-plus buttons offered beside it while enough points remain.
    private void AfterSinglePlus(int row, int u, bool rowChanged, bool clipped)
    {
        UpgradeEffectTemplates.PlayAt(UpgradeEffectTemplates.OverPointPath, Row(row)?.Find("PlusBt")?.GameObject);
        if (!clipped)
        {
            // The point just added is already counted, so this asks for at least 10 left. The next
            // line asks for 50, not 100, so +100 can be offered with 60 left and then adds 60.
            Offer(tenPlusBt, row, rowChanged, plan.VirUsePoint + 9 < u, tenShift);
            Offer(hundredPlusBt, row, rowChanged, plan.VirUsePoint + 49 < u, hundredShift);
        }

        ShowConfirm(true);
    }

    private void Offer(Engine.Scene.GameObject? button, int row, bool rowChanged, bool enoughLeft, Vector2 shift)
    {
        if (button is null)
        {
            return;
        }

        // A visible button only moves when the row changes, even if few points are left; a hidden
        // one appears only when enough remain.
        if (button.ActiveSelf ? rowChanged : enoughLeft)
        {
            PlaceAt(button, row, shift);
            button.SetActive(true);
        }
    }
}
