/*
 * Assembles the whole special-staff screen and wires its controls to SpecialStaffUI. Build makes
 * both group panels with SpecialStaffMainPanelBuilder, then the change list, then the buy and
 * rating popups. Popup supplies the shared message box with OK and cancel, which the gem-slot
 * expansion uses too. Many texts start empty and are filled later through their object names.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the special-staff screen under "Canvas/Panel": the two group panels, the change list and the popups.</summary>
internal static class SpecialStaffPanelBuilder
{
    /// <summary>Builds the screen; its controls call <paramref name="ui"/> and, for the gem slots, the gem-stone screen beside it.</summary>
    public static void Build(GameObject panels, SpecialStaffUI ui)
    {
        // Either may be null; the gem-slot buttons then do nothing, since Stones calls both
        // through null-conditional access.
        var gems = ui.GetComponent<ZorvStoneUI>();
        var home = ui.GetComponent<HomeUI>();
        // Both group panels get the same content; only the name and the close action differ, so a
        // layout change reaches both.
        foreach (var (name, close) in new (string, Action)[] { ("SpecialItemPanel", () => ui.SpecialStaffButton(false)), ("SpecialItemPanel2", () => ui.SpecialStaffButton2(false)) })
        {
            var box = UiParts.Popup(panels, name, new Vector2(660f, 1180f)).Transform.Find("Popup")!.GameObject;
            SpecialStaffMainPanelBuilder.Build(box, ui, close);
            SpecialStaffMainPanelBuilder.Stones(box, gems, home);
        }

        SpecialStaffListBuilder.Build(panels, ui);
        // The lambda drops the bool that BuyStaff returns, because the button takes a plain
        // Action.
        var buy = Popup(panels, "SpecialItemBuyPopup", () => ui.BuyStaff(), () => ui.SetUpgradePopup(false));
        UiParts.Label(buy, "BossPointTx", new Vector2(0f, 250f), new Vector2(400f, 50f), "", 30);
        var buy2 = Popup(panels, "SpecialItemBuyPopup2", () => ui.BuyStaff2(), () => ui.SetUpgradePopup2(false));
        // The shared message is raised from y 40 to 60 here, as this popup has a second text,
        // SubMent, further down.
        buy2.Transform.Find("Ment")!.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, 60f);
        UiParts.Label(buy2, "SubMent", new Vector2(0f, -100f), new Vector2(560f, 180f), "", 28);
        UiParts.Label(buy2, "BossPointTx", new Vector2(0f, 270f), new Vector2(400f, 50f), "", 30);
        UiParts.Box(buy2, "StaffImg", new Vector2(0f, 190f), new Vector2(70f, 180f), Rgba.White);
        var rating = Popup(panels, "SpecialItemRatingPopup", ui.ChangeRatingStaff, () => ui.SetRatingPopup(false));
        UiParts.Label(rating, "PriceTx", new Vector2(0f, -150f), new Vector2(400f, 50f), "- " + SpecialStaffUI.RatingPrice + " Z -", 30);
        // Popup returned the inner box, so its parent is the rating popup's root. The warning
        // hangs there, beside the box rather than inside it.
        var warning = UiParts.Popup(rating.Transform.Parent!.GameObject, "RatingWarningPopup", new Vector2(560f, 420f));
        var warningBox = warning.Transform.Find("Popup")!.GameObject;
        UiParts.Label(warningBox, "Ment", new Vector2(0f, 60f), new Vector2(520f, 220f), "", 30);
        UiParts.Button(warningBox, "OkBt", new Vector2(-120f, -140f), new Vector2(200f, 70f), ScriptLocalization.HomeOk, 30, ui.WarningRatingOk);
        UiParts.Button(warningBox, "CancelBt", new Vector2(120f, -140f), new Vector2(200f, 70f), ScriptLocalization.Cancel2, 30, ui.WarningRatingCancel);
    }

    /// <summary>A popup box with its message and OK and cancel buttons; returns the box.</summary>
    internal static GameObject Popup(GameObject parent, string name, Action ok, Action close, Vector2? size = null)
    {
        // Without a size the box is 620 by 620. What is returned is the inner "Popup" object, so
        // callers add their extra parts directly to the box.
        var box = UiParts.Popup(parent, name, size ?? new Vector2(620f, 620f)).Transform.Find("Popup")!.GameObject;
        // Message height and button row follow from the box height: 620 gives a message 420 high
        // and buttons at y -240, while the expansion popup's 460 gives 260 and -160. A box 200
        // high or less would leave no room for the message.
        float half = box.GetComponent<RectTransform>()!.SizeDelta.Y / 2f;
        UiParts.Label(box, "Ment", new Vector2(0f, 40f), new Vector2(580f, (half * 2f) - 200f), "", 28);
        UiParts.Button(box, "OkBt", new Vector2(-130f, 70f - half), new Vector2(220f, 70f), ScriptLocalization.HomeOk, 30, ok);
        UiParts.Button(box, "CancelBt", new Vector2(130f, 70f - half), new Vector2(220f, 70f), ScriptLocalization.Cancel2, 30, close);
        return box;
    }
}
