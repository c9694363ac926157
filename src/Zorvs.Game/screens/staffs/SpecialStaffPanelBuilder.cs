/*
 * Lays out the special-staff popups once and wires each button straight to the SpecialStaffUI
 * passed in, which stays captured by the handlers. That class later finds the texts by paths such
 * as "Canvas/Panel/SpecialItemPanel/Popup/StatTx" and skips a path that is not found, so a renamed
 * child simply stops updating. From a main panel the player reaches the change list, the rating
 * popup or the upgrade popup; the OK buttons of the two buy popups lead to UpgradeStaff and
 * UpgradeStaff2.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the special-staff screen under "Canvas/Panel": the two group panels, the change list and the popups.</summary>
internal static class SpecialStaffPanelBuilder
{
    /// <summary>Builds the screen; its controls call <paramref name="ui"/>.</summary>
    public static void Build(GameObject panels, SpecialStaffUI ui)
    {
        // Each panel closes through its own method, because each has its own back-key status.
        MainPanel(panels, "SpecialItemPanel", ui, () => ui.SpecialStaffButton(false));
        MainPanel(panels, "SpecialItemPanel2", ui, () => ui.SpecialStaffButton2(false));
        ChangeList(panels, ui);
        // UpgradeStaff returns a bool, so it needs a lambda to fit Action; the result is dropped,
        // as the method reports refusals itself.
        var buy = Popup(panels, "SpecialItemBuyPopup", () => ui.UpgradeStaff(), () => ui.SetUpgradePopup(false));
        UiParts.Label(buy, "BossPointTx", new Vector2(0f, 250f), new Vector2(400f, 50f), "", 30);
        var buy2 = Popup(panels, "SpecialItemBuyPopup2", () => ui.UpgradeStaff2(), () => ui.SetUpgradePopup2(false));
        UiParts.Label(buy2, "SubMent", new Vector2(0f, -60f), new Vector2(560f, 180f), "", 28);
        UiParts.Label(buy2, "BossPointTx", new Vector2(0f, 250f), new Vector2(400f, 50f), "", 30);
        UiParts.Box(buy2, "StaffImg", new Vector2(0f, 170f), new Vector2(100f, 100f), UiParts.BoxColor);
        var rating = Popup(panels, "SpecialItemRatingPopup", ui.ChangeRatingStaff, () => ui.SetRatingPopup(false));
        UiParts.Label(rating, "PriceTx", new Vector2(0f, -150f), new Vector2(400f, 50f), "- " + SpecialStaffUI.RatingPrice + " Z -", 30);
        // Popup returned the inner box, so its parent is the rating popup's root. The warning
        // hangs there beside the box and disappears whenever that root is hidden.
        var warning = UiParts.Popup(rating.Transform.Parent!.GameObject, "RatingWarningPopup", new Vector2(560f, 420f));
        var box = warning.Transform.Find("Popup")!.GameObject;
        UiParts.Label(box, "Ment", new Vector2(0f, 60f), new Vector2(520f, 220f), "", 30);
        UiParts.Button(box, "OkBt", new Vector2(-120f, -140f), new Vector2(200f, 70f), ScriptLocalization.HomeOk, 30, ui.WarningRatingOk);
        UiParts.Button(box, "CancelBt", new Vector2(120f, -140f), new Vector2(200f, 70f), ScriptLocalization.Cancel2, 30, ui.WarningRatingCancel);
    }

    /// <summary>
    /// Both main panels get identical child names, which lets SetNowEquipStaffText fill them in one
    /// loop; only the name and the close action differ.
    /// </summary>
    private static void MainPanel(GameObject panels, string name, SpecialStaffUI ui, Action close)
    {
        var box = UiParts.Popup(panels, name, new Vector2(640f, 900f)).Transform.Find("Popup")!.GameObject;
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 390f), new Vector2(560f, 70f));
        UiParts.Label(title, "TitleTx", new Vector2(-40f, 0f), new Vector2(460f, 70f), "", 38);
        var plus = UiParts.Rect(title, "PlusImg", UiParts.Center, new Vector2(240f, 0f), new Vector2(80f, 60f));
        UiParts.AddText(UiParts.Fill(plus, "Text"), "", 32);
        var now = UiParts.Rect(box, "NowStaff", UiParts.Center, new Vector2(0f, 190f), new Vector2(300f, 300f));
        UiParts.Box(now, "Img", Vector2.Zero, new Vector2(200f, 260f), UiParts.BoxColor);
        UiParts.Label(box, "StatTx", new Vector2(0f, -30f), new Vector2(560f, 110f), "", 30);
        // Neither this handler nor the upgrade one says which panel was pressed, so SpecialStaffUI
        // has to tell the groups apart from its own state.
        UiParts.Button(box, "RatingBt", new Vector2(-150f, -150f), new Vector2(260f, 70f), "", 30, () => ui.SetRatingPopup(true));
        UiParts.Edge(UiParts.Button(box, "UpgradeBt", new Vector2(150f, -150f), new Vector2(260f, 70f), ScriptLocalization.Enhance, 30, () => ui.SetUpgradePopup(true)));
        UiParts.Button(box, "ChangeBt", new Vector2(0f, -250f), new Vector2(360f, 70f), ScriptLocalization.Staff, 30, () => ui.SpecialStaffChangeButton(true));
        UiParts.Button(box, "CloseBt", new Vector2(0f, -380f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, close);
    }

    private static void ChangeList(GameObject panels, SpecialStaffUI ui)
    {
        var box = UiParts.Popup(panels, "SpecialItemChangePanel", new Vector2(680f, 900f)).Transform.Find("Popup")!.GameObject;
        var list = UiParts.Rect(box, "TopIcons", UiParts.Center, new Vector2(0f, 350f), new Vector2(640f, 150f));
        var inPanel = UiParts.Rect(list, "InPanel", UiParts.Center, Vector2.Zero, new Vector2(640f, 150f));
        // LastStaff is included. Staffs 0 to 10 get x = -290 + 58 * sn, from -290 to 290, so the
        // 54-wide buttons sit 4 apart and centred.
        for (int sn = 0; sn <= SpecialStaffManager.LastStaff; sn++)
        {
            // The lambda needs its own copy; the shared loop variable would end at LastStaff + 1,
            // which SetStaffInfo ignores.
            int n = sn;
            var entry = UiParts.Button(inPanel, "Staff" + sn, new Vector2(-290f + sn * 58f, 0f), new Vector2(54f, 120f), (sn + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 24, () => ui.SetStaffInfo(n));
            // Buttons from FirstHighStaff up start hidden. Captions count from one, so "Staff0"
            // shows "1".
            entry.GameObject.SetActive(sn < SpecialStaffManager.FirstHighStaff);
        }

        // The array order is the order down the screen: y runs 230, 150, 70, -10, -90, -170,
        // leaving 10 between the 70-high labels and ending above the buttons at -270.
        float y = 230f;
        foreach (string name in new[] { "NameTx", "ContentsTx", "SpecialTx", "PassiveTx", "PowerTx", "ManaTx" })
        {
            UiParts.Label(box, name, new Vector2(0f, y), new Vector2(620f, 70f), "", 28);
            y -= 80f;
        }

        UiParts.Button(box, "RatingBt", new Vector2(-150f, -270f), new Vector2(260f, 70f), "", 30, () => ui.SetRatingPopup(true));
        // The caption is blank until SetStaffInfo writes Buy for a level below 1 or Enhance
        // otherwise.
        UiParts.Button(box, "BuyReinforceBt", new Vector2(150f, -270f), new Vector2(260f, 70f), "", 30, () => ui.SetUpgradePopup(true));
        // Leaving is not a cancel: closing the list also tries to equip the selected staff when it
        // differs from the equipped one.
        UiParts.Button(box, "CloseBt", new Vector2(0f, -380f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => ui.SpecialStaffChangeButton(false));
    }

    /// <summary>
    /// Returns the inner "Popup" box, not the root, so callers can add labels to it. OK only runs
    /// the given action; closing the popup is left to that action.
    /// </summary>
    private static GameObject Popup(GameObject panels, string name, Action ok, Action close)
    {
        var box = UiParts.Popup(panels, name, new Vector2(620f, 620f)).Transform.Find("Popup")!.GameObject;
        UiParts.Label(box, "Ment", new Vector2(0f, 60f), new Vector2(580f, 300f), "", 28);
        UiParts.Button(box, "OkBt", new Vector2(-130f, -240f), new Vector2(220f, 70f), ScriptLocalization.HomeOk, 30, ok);
        UiParts.Button(box, "CancelBt", new Vector2(130f, -240f), new Vector2(220f, 70f), ScriptLocalization.Cancel2, 30, close);
        return box;
    }
}
