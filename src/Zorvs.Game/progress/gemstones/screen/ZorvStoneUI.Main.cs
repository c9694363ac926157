using Zorvs.Engine.Rendering;

namespace Zorvs;

// Opening and closing, the shown rank, the button groups and the inventory row.
public partial class ZorvStoneUI
{
    /// <summary>Opens or closes the main panel; closing is refused while a flow is open.</summary>
    public void ZorvStoneMainButton(bool on)
    {
        if (!on && invState != InvenTouchState.Normal)
        {
            PlayError();
            return;
        }

        if (mainPanel is null || mainPanel.ActiveSelf == on)
        {
            return;
        }

        mainPanel.SetActive(on);
        SpecialStaffs?.SetSpecialStaffMainEffect(!on);
        if (!on)
        {
            AndroidBackButton.Instance?.CancelStatus();
            return;
        }

        PlayTouch();
        if (!firstSetOk)
        {
            ChangeZorvStoneContents();
            firstSetOk = true;
        }

        buyOnePanel?.SetActive(false);
        buyTwoPanel?.SetActive(false);
        if (infoPanel is { ActiveSelf: true })
        {
            InformTempAbilitys(false);
        }

        SetAllInventoryUnSelectColor();
        ResumePendingStone();
        AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.ZorvStoneMain);
    }

    /// <summary>Shows the previous (-1) or next (+1) rank; only with nothing open.</summary>
    public void ChangeSelectZorvStone(int direc)
    {
        int r = nowSelectZorvStone;
        bool can = invState == InvenTouchState.Normal
            && ((direc == -1 && r > 0) || (direc == 1 && r < ZorvStoneManager.FireGodGrade));
        if (!can)
        {
            PlayError();
            return;
        }

        nowSelectZorvStone = r + direc;
        PlayTouch();
        ChangeZorvStoneContents();
    }

    /// <summary>Fills the main panel for the shown rank: title, picture, count and the bulk-discard button.</summary>
    public void ChangeZorvStoneContents()
    {
        int r = nowSelectZorvStone;
        if (r < 0 || r > ZorvStoneManager.FireGodGrade)
        {
            Log.Error($"? (stone grade {r} does not exist; the panel is left as it is)");
            return;
        }

        titleTx?.Value = RankTitle(r);
        bigImg?.SpritePath = UnidentifiedZorvStones[r];
        bigEffectImg?.Color = Rgba.Clear;
        int count = Stones?.GetNowHaveZovrStones(r) ?? 0;
        haveNumTx?.Value = CountText(count);
        normalDumpBt?.SetActive(IsBulkRank(r) && count > 0);
    }

    /// <summary>Rewrites the count text when rank <paramref name="n"/> is the one shown.</summary>
    public void ChangeNowUnidentifiedZorvStoneNum(int n)
    {
        if (n == nowSelectZorvStone)
        {
            haveNumTx?.Value = CountText(Stones?.GetNowHaveZovrStones(n) ?? 0);
        }
    }

    /// <summary>Shows button group <paramref name="tn"/>: 0 normal, 1 identified stone, 2 inventory stone.</summary>
    public void MainButtonSet(int tn)
    {
        switch (tn)
        {
            case 0:
                if (normalBts is { ActiveSelf: false })
                {
                    normalBts.SetActive(true);
                    normalDumpBt?.SetActive(IsBulkRank(nowSelectZorvStone));
                }

                identifiedBts?.SetActive(false);
                inventoryBts?.SetActive(false);
                invState = InvenTouchState.Normal;
                break;
            case 1:
                normalBts?.SetActive(false);
                if (identifiedBts is { ActiveSelf: false })
                {
                    identifiedBts.SetActive(true);
                    keepBtTx?.Value = ScriptLocalization.Keep.OrEmpty();
                }

                inventoryBts?.SetActive(false);
                invState = InvenTouchState.Scaning;
                break;
            case 2:
                normalBts?.SetActive(false);
                identifiedBts?.SetActive(false);
                inventoryBts?.SetActive(true);
                bool low = (Stones?.GetInvenGrade(touchedInventoryNum) ?? -1) < ZorvStoneManager.LegendGrade;
                dumpInvenBt?.SetActive(low);
                collectBt?.SetActive(!low);
                break;
        }
    }

    /// <summary>Redraws the inventory row in display order.</summary>
    public void KeepOk()
    {
        if (Stones is not { } stones)
        {
            return;
        }

        stones.ResetInventoryVirtualNumber();
        for (int i = 0; i < ZorvStoneManager.inventoryNum; i++)
        {
            int p = stones.invenVirNum[i];
            var anim = invenAnims[i];
            if (p < 0 || stones.GetInvenGrade(p) < 0)
            {
                anim?.GameObject.SetActive(false);
                continue;
            }

            anim?.GameObject.SetActive(true);
            SetStoneAnim(anim, stones.GetInvenGrade(p), stones.GetInvenMainType(p));
        }
    }

    /// <summary>Gives every inventory frame the unselected colour.</summary>
    public void SetAllInventoryUnSelectColor()
    {
        foreach (var frame in invenFrames)
        {
            frame?.Color = unselectColor;
        }
    }

    // A stone identified before a quit is still stored; it comes back for its choice and cannot be overwritten.
    private void ResumePendingStone()
    {
        if (invState != InvenTouchState.Normal || Stones is not { } stones || stones.GetTempzorvStoneGrade() < 0)
        {
            return;
        }

        InformTempAbilitys(true);
        SetStoneAnim(bigAnim, stones.GetTempzorvStoneGrade(), stones.GetTempzorvStoneMainType());
        MainButtonSet(1);
    }

    private static string CountText(int count) => ScriptLocalization.HaveUnidentifiedZorvStone + " : " + SpriteKit.Num(count);

    // Only the three lowest ranks can be discarded in bulk.
    private static bool IsBulkRank(int r) => r is >= 0 and <= 2;

    private void ClearBigAnim()
    {
        bigAnim?.RuntimeControllerName = null;
    }

    private void ClearSelection()
    {
        touchedInventoryNum = -1;
        touchedInvenNumForColor = -1;
        SetAllInventoryUnSelectColor();
    }
}
