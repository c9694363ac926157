/*
 * Handles selection in the inventory row and the removal of the selected stone. TouchInventory
 * turns a display place into the manager's place through invenVirNum and keeps both numbers, one
 * for the frame colour and one for the stone. In Normal the selection fills the info panel; in
 * ChangeInven it fills the comparison panel. InvenDumpOk and CollectOk run from the popup's OK,
 * act on the selected stone and end in ResetAfterInventoryChange.
 */
namespace Zorvs;

// Touching the inventory places, and discarding or collecting one inventory stone.
public partial class ZorvStoneUI
{
    /// <summary>A touch on inventory display place <paramref name="n"/>: selects its stone, or deselects it when touched again.</summary>
    public void TouchInventory(int n)
    {
        // The range checks on n come before invenVirNum[n] is read; a negative entry there is a
        // place without a stone.
        if (Stones is not { } stones || invState is not (InvenTouchState.Normal or InvenTouchState.ChangeInven)
            || n < 0 || n >= ZorvStoneManager.inventoryNum || stones.invenVirNum[n] < 0)
        {
            PlayError();
            return;
        }

        PlayTouch();
        int p = stones.invenVirNum[n];
        if (p == touchedInventoryNum)
        {
            // In ChangeInven a second touch only drops the selection, after which
            // KeepTempZorvStone does nothing until another stone is chosen.
            if (invState == InvenTouchState.Normal)
            {
                MainButtonSet(0);
                InformTempAbilitys(false);
            }

            UnselectHighlighted();
            return;
        }

        // Has to run before the two numbers are overwritten, or the old frame would keep the
        // selection colour. If display place 2 shows the manager's place 5,
        // touchedInvenNumForColor becomes 2 and touchedInventoryNum 5.
        UnselectHighlighted();
        invenFrames[n]?.Color = selectColor;
        touchedInvenNumForColor = n;
        touchedInventoryNum = p;
        if (invState == InvenTouchState.Normal)
        {
            // Both calls read touchedInventoryNum, so it is set first; MainButtonSet(2) picks
            // discard or collect by that stone's grade and leaves invState at Normal.
            InformInvenAbilitys();
            MainButtonSet(2);
            return;
        }

        oneTx?.Value = "-" + ScriptLocalization.Inventory + "-\n" + stones.GetTitleInvenZorvStoneMainType(p)
            + LinesText(stones.GetInvenGrade(p), l => stones.ViewInventoryZorvStoneAbility(p, l), "\n\n", "\n", "+1");
        if (!firstTouchChangeInven)
        {
            keepBtTx?.Value = ScriptLocalization.Change.OrEmpty();
            firstTouchChangeInven = true;
        }
    }

    /// <summary>Shows the selected inventory stone in the info panel.</summary>
    public void InformInvenAbilitys()
    {
        if (Stones is not { } stones || touchedInventoryNum is < 0 or >= 10)
        {
            return;
        }

        int p = touchedInventoryNum;
        infoPanel?.SetActive(true);
        titleTx?.Value = stones.GetTitleInvenZorvStoneMainType(p);
        infoTx?.Value = InfoText(stones.GetInvenGrade(p), l => stones.ViewInventoryZorvStoneAbility(p, l), " +1</color>\n");
    }

    /// <summary>The discard button of the selected inventory stone: asks first.</summary>
    public void DumpInventoryZorvStone()
    {
        if (Stones is not { } stones || invState != InvenTouchState.Normal)
        {
            return;
        }

        OpenPopup(
            "<size=60>" + ScriptLocalization.ZorvStoneDiscard + "</size>\n\n"
                + ScriptLocalization.ZorvStoneDiscardMent.Fill("{zorvstone}", stones.GetTitleInvenZorvStoneMainType(touchedInventoryNum)),
            ScriptLocalization.Dump);
        // While this state lasts TouchInventory refuses touches, so the stone named in the popup
        // stays the one that OK discards.
        invState = InvenTouchState.InvenDump;
    }

    private void InvenDumpOk(ZorvStoneManager stones)
    {
        Toast(ScriptLocalization.ZorvStoneDiscardOkMent.Fill("{zorvstone}", stones.GetTitleInvenZorvStoneMainType(touchedInventoryNum)));
        stones.DumpInvenZorvStone(touchedInventoryNum);
        ResetAfterInventoryChange();
    }

    private void CollectOk(ZorvStoneManager stones)
    {
        int p = touchedInventoryNum;
        Toast(ScriptLocalization.ZorvStoneSaveCollectionOkMent.Fill("{zorvstone}", stones.GetTitleInvenZorvStoneMainType(p)));
        // Grade and type are read while the stone is still in its place, since the collection
        // entry is redrawn only after the removal and the reset.
        int g = stones.GetInvenGrade(p);
        int t = stones.GetInvenMainType(p);
        bool collected = stones.CollectInvenZorvStone(p);
        ResetAfterInventoryChange();
        if (collected)
        {
            RedrawCollectionEntry(g, t);
        }
    }

    // After a stone left the inventory: normal buttons, no info, the row redrawn and nothing selected.
    private void ResetAfterInventoryChange()
    {
        MainButtonSet(0);
        infoPanel?.SetActive(false);
        ClearBigAnim();
        // Follows MainButtonSet(0), which can show the bulk-discard button by rank alone; this
        // call hides it again at a count of 0. It also puts the rank title back over the stone's
        // title.
        ChangeZorvStoneContents();
        twoInfoPanel?.SetActive(false);
        KeepOk();
        UnselectHighlighted();
    }

    private void UnselectHighlighted()
    {
        if (touchedInvenNumForColor >= 0)
        {
            invenFrames[touchedInvenNumForColor]?.Color = unselectColor;
        }

        touchedInventoryNum = -1;
        touchedInvenNumForColor = -1;
    }
}
