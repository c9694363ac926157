/*
 * Fills and shows the two purchase popups from the selected staff's level, taking the cost of the
 * next step from StaffStepPrice; level 0 means the staff is still to be bought or created.
 * SetUpgradePopup serves the first group and hands over to SetUpgradePopup2 for a second-group
 * selection, or when a first-group staff at its top level may lead on to the second group. Both
 * show and hide their panel through SetPopup. The text helpers at the end also serve the rating
 * and equipped-staff code.
 */
using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class SpecialStaffUI
{
    private const string BuyPopup = "SpecialItemBuyPopup";
    private const string BuyPopup2 = "SpecialItemBuyPopup2";

    /// <summary>Opens or closes the buy/upgrade popup of the selected staff of 0–5 (the second group goes to its own).</summary>
    public void SetUpgradePopup(bool on)
    {
        if (HighSelected)
        {
            SetUpgradePopup2(true);
            return;
        }

        // With no selection (−1) the popup falls back to staff 0.
        int sn = Math.Max(0, nowSelectStaffUI);
        int level = staffs?.GetStaffLevel(sn) ?? 0;
        // Only opening is diverted at the top level, so a close request still reaches SetPopup
        // below.
        if (on && level >= SpecialStaffManager.staffMaxLv)
        {
            TopLevelOfFirstGroup();
            return;
        }

        PlayTouch();
        // Texts are written only once the panel has opened; a close or a refused change ends here.
        if (!SetPopup(BuyPopup, on, AndroidBackButton.Status.SpecialStaffBuy) || !on)
        {
            return;
        }

        var price = StaffStepPrice.Of(sn, level);
        string p = Panel + BuyPopup + "/Popup/";
        SetText(p + "Ment", StepMent(sn, level, level == 0 ? "StaffBuyMent_1" : "StaffUpgradeMent_1") + "\n\n" + PriceLines(price)
            + "\n\n<size=48>" + Term(level == 0 ? "StaffBuyMent_2" : "StaffUpgradeMent_2") + "</size>");
        SetText(p + "OkBt/Text", level == 0 ? ScriptLocalization.Buy : ScriptLocalization.Enhance);
        SetText(p + "BossPointTx", Grouped(raid?.bossPoints ?? 0) + " BP");
    }

    /// <summary>Opens or closes the create/upgrade popup of staffs 6–10.</summary>
    public void SetUpgradePopup2(bool on)
    {
        PlayTouch();
        if (!on)
        {
            SetPopup(BuyPopup2, false, AndroidBackButton.Status.SpecialStaffBuy2);
            return;
        }

        if (staffs is not { } m)
        {
            return;
        }

        int s = Math.Max(0, nowSelectStaffUI), level = m.GetStaffLevel(s), t = s;
        // At the top level the offer moves to another staff, priced and worded as a creation
        // because level is reset to 0. A first-group staff leads to FirstHighStaff, a second-group
        // one to its successor: staff 7 gives t = 8.
        if (level >= SpecialStaffManager.staffMaxLv)
        {
            t = s <= 5 ? SpecialStaffManager.FirstHighStaff : s + 1;
            if (!m.GetPossibleHighSpecialStaff(t))
            {
                Refuse("HighLevelStaffMent_Staff");
                return;
            }

            SoundEffectManager.Instance?.UseInformSound();
            level = 0;
        }

        var price = StaffStepPrice.Of(t, level);
        string p = Panel + BuyPopup2 + "/Popup/";
        SetText(p + "Ment", StepMent(t, level, level == 0 ? "StaffBuyMent_1" : "StaffUpgradeMent_1"));
        SetText(p + "SubMent", PriceLines(price) + "\n- " + InventoryUI.GetItemName((int)InventoryUI.invenType.darkSoul) + " " + Grouped(price.DarkSoul) + " -");
        SetText(p + "OkBt/Text", level == 0 ? Term("Create") : ScriptLocalization.Enhance);
        // Previews the look after the upgrade: level 4 shows ImageStep(5) = 2, while level 3 still
        // shows step 1.
        SetImage(p + "StaffImg", StaffImage(t, level == 0 ? 0 : ImageStep(level + 1)));
        SetText(p + "BossPointTx", Grouped(raid?.bossPoints ?? 0) + " BP");
        SetPopup(BuyPopup2, true, AndroidBackButton.Status.SpecialStaffBuy2);
    }

    private void TopLevelOfFirstGroup()
    {
        var m = staffs!;
        if (m.GetHaveSpecialStaff(SpecialStaffManager.FirstHighStaff))
        {
            Refuse("HighLevelStaffMent_Staff");
        }
        else if (!m.GetPossibleHighSpecialStaff(SpecialStaffManager.FirstHighStaff))
        {
            PlayTouch();
            Message(Term("HighLevelStaffMent_Staff") + "\n\n<size=38>" + Term("AllinOneStaffPossibleMent") + "</size>");
        }
        else
        {
            // No touch sound here, since SetUpgradePopup2 plays it; it finds the selected staff at
            // its top level and moves on to FirstHighStaff by itself.
            SetUpgradePopup2(true);
        }
    }

    // Shows or hides a popup; the home camera hides behind it.
    private bool SetPopup(string name, bool on, AndroidBackButton.Status status)
    {
        if (!AndroidBackButton.SetPanel(Find(name), on, status))
        {
            return false;
        }

        // Reached only when SetPanel accepted the change, so a refused call leaves the camera as
        // it was.
        World.Find("AdvancedCamera")?.SetActive(!on);
        return true;
    }

    /// <summary>
    /// The level suffix starts at 2: level 1 reads as the bare name, level 4 adds " +4".
    /// </summary>
    private string StepMent(int sn, int level, string term) =>
        Term(term).Replace("{staff}", "<size=48>'" + staffs!.GetStaffNameMent(sn) + (level >= 2 ? " +" + Num(level) : "") + "'</size>", StringComparison.Ordinal);

    private static string PriceLines(StaffStepPrice price) =>
        "<color='#FFB300'>- " + price.Gold + " G -</color>\n<color='#D500F9FF'>- " + Grouped(price.Zorv)
        + " Z -</color>\n<color='#2196F3'>- " + Grouped(price.BossPoint) + " BP -</color>";

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // Amounts read with thousands separators, as the raid page writes boss points.
    private static string Grouped(int n) => n.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
}
