/*
 * Leads the player from an inventory stone to a staff slot. TouchEquipButton asks first; EquipOk
 * then equips directly if the manager's slot check passes, or opens the slot chooser. There a slot
 * is touched, SelectHowToChangeZorvStone asks for trade or replacement, and the matching button
 * shows the price before TradeOk or ReplaceOk carries it out. invState records which confirmation
 * is pending, changeEquipSlotNum carries the chosen slot between the steps, and the manager's
 * selectEquipNum carries the stone.
 */
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// Equipping the selected inventory stone, and changing a slot's stone by trade or by replacement.
public partial class ZorvStoneUI
{
    /// <summary>The staff slot chosen in the change flow; -1 none.</summary>
    public int changeEquipSlotNum = -1;

    /// <summary>
    /// Indexed by staff slot, the same number the manager's slot methods take; equipAnims runs in
    /// step with it.
    /// </summary>
    private readonly Image?[] equipFrames = new Image?[ZorvStoneManager.maxSlotNum];
    private readonly Animator?[] equipAnims = new Animator?[ZorvStoneManager.maxSlotNum];
    private GameObject? equipChangeObj;
    private GameObject? changedPopup;
    private Text? changedMentTx;

    /// <summary>The equip button of the selected inventory stone: asks first.</summary>
    public void TouchEquipButton()
    {
        if (Stones is not { } stones)
        {
            return;
        }

        OpenPopup(
            "<size=60>" + ScriptLocalization.ZorvStoneEquip + "</size>\n\n"
                + ScriptLocalization.ZorvStoneEquipMent.Fill("{zorvstone}", stones.GetTitleInvenZorvStoneMainType(touchedInventoryNum)),
            ScriptLocalization.Equip);
        // The stone is handed over before the player confirms, because the equip calls made later
        // pass at most a slot number and no inventory place.
        stones.selectEquipNum = touchedInventoryNum;
        invState = InvenTouchState.Equip;
    }

    /// <summary>A touch on slot <paramref name="eqN"/> of the slot chooser: shows its stone and selects it.</summary>
    public void TouchChangeEquipZorvStoneTarget(int eqN)
    {
        // Touching the slot that is already selected does nothing, not even a sound. The range is
        // checked against the maximum, not against the open slots; OpenSlotChooser hides the
        // frames of closed ones.
        if (eqN == changeEquipSlotNum || Stones is not { } stones || eqN < 0 || eqN >= ZorvStoneManager.maxSlotNum)
        {
            return;
        }

        PlayTouch();
        oneTx?.Value = "-" + ScriptLocalization.NowZorvStone + "-\n" + stones.GetTitleStaffEquipZorvStoneMainType(eqN) + "\n" + stones.ViewStaffEquipZorvStoneAbility(eqN);
        // On the first touch after the chooser opens the old value is -1, so there is no frame to
        // reset and indexing with it would throw. Going from slot 0 to slot 2 resets frame 0 and
        // then colours frame 2.
        if (changeEquipSlotNum >= 0)
        {
            equipFrames[changeEquipSlotNum]?.Color = unselectColor;
        }

        changeEquipSlotNum = eqN;
        equipFrames[eqN]?.Color = selectColor;
    }

    /// <summary>Opens the popup that asks how to change the chosen slot's stone, or closes it.</summary>
    public void SelectHowToChangeZorvStone(bool on)
    {
        // Closing hides only this popup; invState and the chosen slot stay as they are, so the
        // chooser behind it can go on.
        if (!on)
        {
            changedPopup?.SetActive(false);
            return;
        }

        // Catches the -1 of a chooser in which no slot was touched yet. The upper bound 3 is
        // written out here, in TradeOk and in ReplaceOk, so a change to maxSlotNum must reach all
        // three.
        if (changeEquipSlotNum is < 0 or > 3 || Stones is not { } stones)
        {
            PlayError();
            Toast(ScriptLocalization.ZorvStoneChangeSelectMent);
            return;
        }

        PlayTouch();
        changedPopup?.SetActive(true);
        changedMentTx?.Value = "<size=64>" + ScriptLocalization.ZorvStoneChange + "</size>\n\n"
            + ScriptLocalization.ZorvStoneChangeMent.Fill("{zorvstone}", stones.GetTitleStaffEquipZorvStoneMainType(changeEquipSlotNum));
    }

    /// <summary>Trade: the slot's stone goes back to the inventory, for a price by its grade.</summary>
    public void ChangeZorvStoneTradeBt()
    {
        if (Stones is not { } stones)
        {
            return;
        }

        invState = InvenTouchState.ChangeEquipZorvStoneTrade;
        // The price is only displayed here; TradeOk asks the manager for it again when it checks
        // the gems. The N0 format groups digits the same way in every language, so 1500 reads
        // 1,500.
        OpenPopup(
            "<size=70>" + ScriptLocalization.ZorvStoneSave + "</size>\n\n<size=42>" + ScriptLocalization.Cost + " : <color='#D500F9FF'>"
                + stones.GetSwapPrice(changeEquipSlotNum).ToString("N0", CultureInfo.InvariantCulture) + " Z</color></size>\n\n"
                + ScriptLocalization.ZorvStoneChangeAndSaveMent.Fill("{zorvstone}", stones.GetTitleStaffEquipZorvStoneMainType(changeEquipSlotNum)),
            ScriptLocalization.Save,
            inform: false);
    }

    /// <summary>Replacement: the slot's stone is discarded, for a fixed price.</summary>
    public void ChangeZorvStoneDeleteBt()
    {
        if (Stones is not { } stones)
        {
            return;
        }

        invState = InvenTouchState.ChangeEquipZorvStoneDelete;
        OpenPopup(
            "<size=70>" + ScriptLocalization.ZorvStoneChange + "</size>\n\n<size=42>" + ScriptLocalization.Cost
                + " : <color='#D500F9FF'>" + SpriteKit.Num(ReplacePrice) + " Z</color></size>\n\n"
                + ScriptLocalization.ZorvStoneChangeAndDiscardMent.Fill("{zorvstone}", stones.GetTitleStaffEquipZorvStoneMainType(changeEquipSlotNum)),
            ScriptLocalization.Change,
            inform: false);
    }

    /// <summary>
    /// One of two prices, chosen by the kind of staff in use each time it is read. The popup text
    /// and the check in ReplaceOk both read it, so they agree as long as the staff in use stays the
    /// same.
    /// </summary>
    private int ReplacePrice => SpecialStaffInUse ? ZorvStoneManager.ReplacePrice : ZorvStoneManager.ReplaceLowerPrice;

    private void BindEquip()
    {
        equipChangeObj = World.Find(Box + "EquipChangeZorvStone");
        for (int j = 0; j < ZorvStoneManager.maxSlotNum; j++)
        {
            string slot = Box + "EquipChangeZorvStone/Popup/Equip" + SpriteKit.Num(j);
            equipFrames[j] = Find<Image>(slot);
            equipAnims[j] = Find<Animator>(slot + "/ZorvStoneImg");
        }

        changedPopup = World.Find(Box + "PopupChangedZorvStone");
        changedMentTx = Find<Text>(Box + "PopupChangedZorvStone/Popup/Ment");
    }

    private void EquipOk(ZorvStoneManager stones)
    {
        // A failed check is not an error: the player gets the slot chooser, and nothing is
        // equipped until a trade or replacement is confirmed.
        if (!stones.CheckEquipStaffSlot())
        {
            OpenSlotChooser(stones);
            return;
        }

        MainButtonSet(0);
        stones.EquipStaffSlot();
        KeepOk();
        ZorvStoneMainButton(false);
        RefreshStaffScreen();
        Toast(ScriptLocalization.ZorvStoneEquipOkMent);
        invState = InvenTouchState.Normal;
    }

    private void OpenSlotChooser(ZorvStoneManager stones)
    {
        PlayInform();
        invState = InvenTouchState.ChangeEquipZorvStone;
        twoInfoPanel?.SetActive(true);
        fullInvenMent?.SetActive(false);
        int p = touchedInventoryNum;
        twoTx?.Value = "-" + ScriptLocalization.TargetZorvStone + "-\n" + stones.GetTitleInvenZorvStoneMainType(p)
            + LinesText(stones.GetInvenGrade(p), l => stones.ViewInventoryZorvStoneAbility(p, l), "\n\n", "\n\n", "+1");
        oneTx?.Value = "-";
        equipChangeObj?.SetActive(true);
        int s = stones.GetStaffEquipSlotAmountNum();
        // Forgetting the last choice matters because TouchChangeEquipZorvStoneTarget ignores a
        // touch on the current slot; otherwise the slot chosen last time could not be picked
        // first. The loop below repaints the open frames to match.
        changeEquipSlotNum = -1;
        for (int j = 0; j < ZorvStoneManager.maxSlotNum; j++)
        {
            // Visits closed slots too, so that frames left visible for another staff are hidden.
            // With 2 slots open, frames 0 and 1 show and 2 and 3 are hidden.
            equipFrames[j]?.GameObject.SetActive(j < s);
            if (j < s)
            {
                equipFrames[j]?.Color = unselectColor;
                CopySlotLook(j);
            }
        }
    }

    // The chooser's slot shows what the staff panel's slot animator shows.
    private void CopySlotLook(int j)
    {
        // A special staff has one animator per slot, while otherwise the single home-screen
        // animator is the source whatever j is. If either side is missing, the chooser slot keeps
        // its previous look.
        var source = SpecialStaffInUse ? SpecialStaffs?.SelectedSlotAnims[j] : homeUI?.zorvStoneSlotAnim;
        if (equipAnims[j] is not { } anim || source is null)
        {
            return;
        }

        anim.RuntimeControllerName = source.RuntimeControllerName;
        anim.GetComponent<Image>()?.SpritePath = source.GetComponent<Image>()?.SpritePath;
    }

    private void TradeOk(ZorvStoneManager stones)
    {
        // Closing first means a refusal also ends with the chooser gone and invState back to
        // Normal.
        CloseChooser();
        if (changeEquipSlotNum is < 0 or > 3)
        {
            return;
        }

        // The order counts: when the gems fall short, or there is no player info, the swap is not
        // attempted. A swap the manager refuses ends in the same message.
        if (pInfo?.CheckHaveZorv(stones.GetSwapPrice(changeEquipSlotNum)) != true || !stones.EquipStaffSlotAndSaveZorvStone(changeEquipSlotNum))
        {
            Toast(ScriptLocalization.ZorvErrorMent);
            return;
        }

        FinishChange();
        MarkGemsSpent();
    }

    private void ReplaceOk(ZorvStoneManager stones)
    {
        CloseChooser();
        if (changeEquipSlotNum is < 0 or > 3)
        {
            return;
        }

        bool special = SpecialStaffInUse;
        // The staff kind picks the equip method just as it picks ReplacePrice, so the two must
        // change together. The equip call runs only if the gem check passed.
        bool paid = pInfo?.CheckHaveZorv(ReplacePrice) == true
            && (special ? stones.EquipStaffSlot(changeEquipSlotNum) : stones.EquipStaffSlotLower(changeEquipSlotNum));
        if (!paid)
        {
            Toast(ScriptLocalization.ZorvErrorMent);
            return;
        }

        FinishChange();
        MarkGemsSpent();
    }

    /// <summary>
    /// Leaves changeEquipSlotNum alone, since TradeOk and ReplaceOk still read it after this call.
    /// </summary>
    private void CloseChooser()
    {
        twoInfoPanel?.SetActive(false);
        equipChangeObj?.SetActive(false);
        invState = InvenTouchState.Normal;
    }

    /// <summary>
    /// Shared ending of trade and replacement, to be called only after the manager has accepted the
    /// change, because it reports success without checking anything.
    /// </summary>
    private void FinishChange()
    {
        KeepOk();
        ZorvStoneMainButton(false);
        RefreshStaffScreen();
        Toast(ScriptLocalization.ZorvStoneChangeOkMent);
        changedPopup?.SetActive(false);
        invState = InvenTouchState.Normal;
    }
}
