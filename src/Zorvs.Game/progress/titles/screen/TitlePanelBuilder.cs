/*
 * Lays out the title panel once with empty texts, which TitleUI fills later. Build makes the panel
 * frame, then the list and the info popup; clicks go straight to the TitleUI passed in. TitleUI
 * finds the objects again by name and the boxes by child index, so names, nesting and build order
 * here must match its lookups.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>
/// Builds the hidden title panel "InfoPanel/TitlePanel" under the home "Canvas/Panel": a scrolling list of 29 boxes
/// ("TitleTx", "ContentsTx") under "Popup/InfoList/InPanel", a close button, and the info popup "PopupInInfo".
/// </summary>
internal static class TitlePanelBuilder
{
    private const float BoxPitch = 104f;
    private static readonly Vector2 boxSize = new(600f, 96f);
    private static readonly Vector2 top = new(0.5f, 1f);
    private static readonly Rgba boxColor = Rgba.FromBytes(236, 222, 196);

    /// <summary>Builds the panel; its controls call <paramref name="ui"/>.</summary>
    public static void Build(GameObject panels, TitleUI ui)
    {
        var info = panels.Transform.Find("InfoPanel")?.GameObject ?? UiParts.Fill(panels, "InfoPanel");
        var panel = UiParts.Popup(info, "TitlePanel", new Vector2(680f, 1120f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 510f), new Vector2(600f, 70f), ScriptLocalization.CharInfoTitle, 44);
        BuildList(box, ui);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -500f), new Vector2(200f, 76f), ScriptLocalization.Exit, 32, () => ui.SetTitlePanel(false));
        BuildInfoPopup(panel, ui);
    }

    private static void BuildList(GameObject box, TitleUI ui)
    {
        int count = TitleManager.LastTitle + 1;
        // The content is 104 * 29 + 8 = 3024 high: a gap of 8 above each 96-high box and one below
        // the last, scrolled in an 890-high view.
        var list = UiParts.ScrollList(box, "InfoList", new Vector2(0f, 5f), new Vector2(630f, 890f), "InPanel", new Vector2(620f, (BoxPitch * count) + 8f));
        for (int s = 0; s < count; s++)
        {
            // Passing s as an argument gives each click handler its own slot; a handler capturing
            // s itself would see 29 after the loop.
            BuildBox(list, ui, s);
        }
    }

    private static void BuildBox(GameObject list, TitleUI ui, int slot)
    {
        var entry = UiParts.Rect(list, "Box" + slot.ToString(CultureInfo.InvariantCulture), top, new Vector2(0f, -8f - (BoxPitch * slot)), boxSize);
        // With the pivot on the top edge, the offset places the box's top: slot 0 at -8, slot 1 at
        // -112.
        entry.GetComponent<RectTransform>()!.Pivot = top;
        UiParts.AddImage(entry, boxColor);
        // The slot is a screen position, not a title number; TitleUI maps it through arrNum, which
        // changes with sorting.
        entry.AddComponent<Button>().Click += () => ui.SetTitlePopupInfoPanel(slot);
        UiParts.Box(entry, "Emblem", new Vector2(-252f, 0f), new Vector2(76f, 76f), Rgba.White).RaycastTarget = false;
        var name = UiParts.Label(entry, "TitleTx", new Vector2(-92f, 0f), new Vector2(236f, 90f), "", 32);
        name.RichText = true;
        name.Wrap = true;
        var contents = UiParts.Label(entry, "ContentsTx", new Vector2(160f, 0f), new Vector2(270f, 90f), "", 22);
        contents.Wrap = true;
    }

    private static void BuildInfoPopup(GameObject panel, TitleUI ui)
    {
        var popup = UiParts.Popup(panel, "PopupInInfo", new Vector2(600f, 620f));
        // The popup itself is a button too, passing -1, since a negative slot closes it.
        popup.AddComponent<Button>().Click += () => ui.SetTitlePopupInfoPanel(-1);
        var box = popup.Transform.Find("Popup")!.GameObject;
        var ment = UiParts.Label(box, "Ment", new Vector2(0f, 50f), new Vector2(540f, 460f), "", 44);
        // TitleUI writes name and description into this one label, shrinking the latter with a
        // size tag, which needs rich text.
        ment.RichText = true;
        ment.Wrap = true;
        UiParts.Button(box, "OkBt", new Vector2(0f, -240f), new Vector2(200f, 76f), ScriptLocalization.Exit, 32, () => ui.SetTitlePopupInfoPanel(-1));
    }
}
