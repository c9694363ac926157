/*
 * Lays out the change list once and leaves its texts empty; SpecialStaffUI fills them by object
 * path when a staff is selected. Names such as "InPanel", "Staff0" and "NameTx" are therefore part
 * of the contract and must change in both places. Entries and buttons only call back into the
 * SpecialStaffUI they are given.
 */
using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the change list: a side-scrolling row of the eleven staffs over the selected staff's texts.</summary>
internal static class SpecialStaffListBuilder
{
    private const float EntryWidth = 235f;
    private const float FirstEntryX = 130f;

    /// <summary>Builds "SpecialItemChangePanel".</summary>
    public static void Build(GameObject panels, SpecialStaffUI ui)
    {
        var box = UiParts.Popup(panels, "SpecialItemChangePanel", new Vector2(710f, 1100f)).Transform.Find("Popup")!.GameObject;
        // The 690 width has to agree with ListViewWidth, which ScrollFor uses to stop the list at
        // its right end.
        var window = UiParts.Rect(box, "TopIcons", UiParts.Center, new Vector2(0f, 350f), new Vector2(690f, 300f));
        window.AddComponent<RectMask>();
        // Sized for the first group only, without the gap after the last entry: 261 * 6 - 26 =
        // 1540. ShowListEntry widens it to 1801 when entry 6 appears.
        var inPanel = UiParts.Rect(window, "InPanel", Left, Vector2.Zero, new Vector2(SpecialStaffUI.EntryStep * SpecialStaffManager.FirstHighStaff - 26f, 300f));
        var listRect = inPanel.GetComponent<RectTransform>()!;
        // With the pivot on the left edge, a wider list grows to the right and the entries already
        // shown keep their place.
        listRect.Pivot = Left;
        var scroll = window.AddComponent<ScrollRect>();
        scroll.Content = listRect;
        scroll.Viewport = window.GetComponent<RectTransform>();
        scroll.Vertical = false;
        for (int sn = 0; sn <= SpecialStaffManager.LastStaff; sn++)
        {
            // The click handler needs its own copy: a captured loop variable would have passed
            // LastStaff by the time of a click, and SetStaffInfo ignores such a number.
            int n = sn;
            var entry = UiParts.Rect(inPanel, "Staff" + sn, Left, new Vector2(FirstEntryX + (SpecialStaffUI.EntryStep * sn), 0f), new Vector2(EntryWidth, 280f));
            UiParts.AddImage(entry, ui.normalColor);
            entry.AddComponent<Button>().Click += () => ui.SetStaffInfo(n);
            UiParts.Box(entry, "Img", Vector2.Zero, new Vector2(90f, 240f), ui.normalColor).RaycastTarget = false;
            // Second-group entries are built hidden, and ShowListEntry reveals one when its staff
            // is created.
            entry.SetActive(sn < SpecialStaffManager.FirstHighStaff);
        }

        UiParts.Label(box, "NameTx", new Vector2(0f, 160f), new Vector2(660f, 60f), "", 38);
        UiParts.Label(box, "ContentsTx", new Vector2(0f, 90f), new Vector2(660f, 80f), "", 24);
        UiParts.Label(box, "SpecialTx", new Vector2(0f, -10f), new Vector2(660f, 110f), "", 26);
        UiParts.Label(box, "PassiveTx", new Vector2(0f, -110f), new Vector2(660f, 80f), "", 22);
        UiParts.Label(box, "PowerTx", new Vector2(-165f, -220f), new Vector2(320f, 110f), "", 28);
        UiParts.Label(box, "ManaTx", new Vector2(165f, -220f), new Vector2(320f, 110f), "", 28);
        UiParts.Button(box, "RatingBt", new Vector2(-150f, -340f), new Vector2(260f, 70f), "", 30, () => ui.SetRatingPopup(true));
        UiParts.Button(box, "BuyReinforceBt", new Vector2(150f, -340f), new Vector2(260f, 70f), "", 30, () => ui.SetUpgradePopup(true));
        // Closing is more than hiding: it also equips the selected staff if that one is owned and
        // not yet worn.
        UiParts.Button(box, "CloseBt", new Vector2(0f, -460f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => ui.SpecialStaffChangeButton(false));
    }

    private static Vector2 Left => new(0f, 0.5f);
}
