using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// Opening one more gem slot of the special staff in use, from the special-staff screen's expansion popup.
public partial class ZorvStoneUI
{
    /// <summary>The expansion button of a special-staff panel: offers the next slot for gems, or refuses once all four are open.</summary>
    public void TouchExpansionButton()
    {
        if (Stones is not { } stones)
        {
            return;
        }

        int s = stones.GetStaffEquipSlotAmountNum();
        if (s >= ZorvStoneManager.maxSlotNum)
        {
            PlayError();
            Toast(ScriptLocalization.ZorvStoneExpansionErrorMent);
            return;
        }

        SpecialStaffs?.SetSpecialStaffMainEffect(false);
        PlayTouch();
        ExpansionPopup?.SetActive(true);
        string price = stones.expansionZorv[Math.Max(0, s - 1)].ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        if (World.Find(ExpansionPath + "/Popup/Ment")?.GetComponent<Text>() is { } ment)
        {
            ment.Value = "<size=60>" + ScriptLocalization.ZorvStoneExpansion + "</size>\n\n"
                + ScriptLocalization.ZorvStoneExpansionMent.Fill("{zorv}", price) + " ( " + SpriteKit.Num(s) + " -> " + SpriteKit.Num(s + 1) + " )";
        }
    }

    /// <summary>The expansion popup's OK: pays and opens the slot when the gems suffice.</summary>
    public void ExpansionOkButton()
    {
        int s = Stones?.GetStaffEquipSlotAmountNum() ?? 0;
        if (Stones is { } stones && s >= 1 && s < ZorvStoneManager.maxSlotNum
            && pInfo?.CheckHaveZorv(stones.expansionZorv[s - 1]) == true && stones.ExpansionStaffSlot())
        {
            Toast(ScriptLocalization.ZorvStoneExpansionOkMent);
            SpecialStaffs?.ZorvStoneInfoSetter();
            SpecialStaffs?.useItems = true;
        }
        else
        {
            Toast(ScriptLocalization.ZorvErrorMent);
        }

        ExpansionCancelButton();
    }

    /// <summary>The expansion popup's cancel: hides it and shows the staff's glow again.</summary>
    public void ExpansionCancelButton()
    {
        ExpansionPopup?.SetActive(false);
        SpecialStaffs?.SetSpecialStaffMainEffect(true);
    }

    private SpecialStaffUI? SpecialStaffs => GetComponent<SpecialStaffUI>();

    // The popup lives on the panel of the selected staff's group.
    private string ExpansionPath => "Canvas/Panel/" + ((SpecialStaffs?.nowSelectStaffUI ?? 0) >= SpecialStaffManager.FirstHighStaff ? "SpecialItemPanel2" : "SpecialItemPanel")
        + "/Popup/PopupInExpansion";

    private GameObject? ExpansionPopup => World.Find(ExpansionPath);
}
