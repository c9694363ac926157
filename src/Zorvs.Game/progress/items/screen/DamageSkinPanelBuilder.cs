/*
 * Creates the widgets that DamageSkinUI later fills, shows and hides. Build lays out one row per
 * normal and seasonal skin, then the two bottom buttons and the nested popup, leaving digit images
 * and item texts blank. The object names are the link between the two classes, since DamageSkinUI
 * finds rows, digits, labels and buttons by path, so a rename has to be made on both sides. Clicks
 * go back through Call, which looks the component up at that moment.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the damage-skin panel "DamageSkinPanel", hidden, under the settings (home) or the pause panel (battle):
/// a row per skin in "Popup/DetailList/InPanel", the event button and the seasonal-skin popup.
/// </summary>
internal static class DamageSkinPanelBuilder
{
    /// <summary>
    /// Serves as both the visible window and the starting content size; DamageSkinUI enlarges the
    /// content once the shown rows need more than 720 in height.
    /// </summary>
    private static readonly Vector2 listSize = new(640f, 720f);
    private static readonly Vector2 buttonSize = new(220f, 76f);
    private static readonly Rgba rowBack = Rgba.FromBytes(30, 24, 40);

    /// <summary>Builds the panel under <paramref name="parent"/>; its buttons call the scene's <see cref="DamageSkinUI"/>.</summary>
    public static GameObject Build(GameObject parent)
    {
        var world = parent.World;
        var panel = UiParts.Popup(parent, "DamageSkinPanel", new Vector2(680f, 1060f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 480f), new Vector2(600f, 70f), ScriptLocalization.DamageSkinTitle, 40);
        var list = UiParts.ScrollList(box, "DetailList", new Vector2(0f, 20f), listSize, "InPanel", listSize);
        for (int i = 0; i <= DamageExpression.LastNormalSkin; i++)
        {
            // A for loop has one variable shared by all its closures, so without this copy each
            // row would select the value i holds after the loop.
            int n = i;
            Row(list, i, i, "No." + Num(i), () => Call(world, ui => ui.SelectDamageType(n)));
        }

        for (int i = 0; i < DamageSkinUI.EventSkinCount; i++)
        {
            int n = i;
            // Seasonal rows are stacked at index 0 and hidden, because their place depends on
            // which skins are owned; ShowRow moves and shows them later. The row is named by the
            // full skin id, but the click passes the seasonal number counted from 0.
            Row(list, DamageExpression.FirstSpecialSkin + i, 0, "★" + Num(i + 1), () => Call(world, ui => ui.SelectEventDamageType(n))).SetActive(false);
        }

        var eventBt = UiParts.Button(box, "EventSkinBt", new Vector2(-130f, -440f), buttonSize, ScriptLocalization.Create, 30, () => Call(world, ui => ui.CreateDamageSkinPanel(true)));
        // Stays hidden until ShowEventButton finds a running event whose skin is not owned yet.
        eventBt.GameObject.SetActive(false);
        UiParts.Button(box, "CloseBt", new Vector2(130f, -440f), buttonSize, ScriptLocalization.Exit, 30, () => Call(world, ui => ui.DamageSkinPanel(false)));
        BuildCreatePopup(box, world);
        return panel;
    }

    // A row: its label box on the left and six digit images of the skin.
    private static GameObject Row(GameObject list, int id, int index, string label, Action click)
    {
        // Rows hang from the top, 150 apart: index 2 lies at -(90 + 300) = -390. ShowRow places
        // rows with the same 90 and 150, so the two must change together.
        var row = UiParts.Rect(list, DamageSkinUI.RowName(id), UiParts.Top, new Vector2(0f, -(90f + (150f * index))), new Vector2(600f, 130f));
        UiParts.AddImage(row, rowBack);
        row.AddComponent<Button>().Click += click;
        var labelBox = UiParts.Box(row, "Image", new Vector2(-220f, 0f), new Vector2(140f, 110f), UiParts.ButtonColor);
        // The label and digit boxes ignore pointer hits, so a tap anywhere on the row reaches the
        // row's own button.
        labelBox.RaycastTarget = false;
        UiParts.Label(labelBox.GameObject, "Text", Vector2.Zero, new Vector2(140f, 110f), label, 30).RaycastTarget = false;
        for (int d = 0; d < DamageSkinUI.SampleDigits; d++)
        {
            // The centres run from -90 to 220 in steps of 62, and N0 is the leftmost digit,
            // matching the order in which ShowRow reads the sample number.
            UiParts.Box(row, "N" + Num(d), new Vector2(-90f + (62f * d), 0f), new Vector2(56f, 90f), Rgba.White).RaycastTarget = false;
        }

        return row;
    }

    private static void BuildCreatePopup(GameObject box, World world)
    {
        // The inner box is again called "Popup", so its full path below the panel is
        // Popup/CreateEventSkin/Popup.
        var popup = UiParts.Popup(box, "CreateEventSkin", new Vector2(620f, 640f)).Transform.Find("Popup")!.GameObject;
        UiParts.Label(popup, "ContentsTx", new Vector2(0f, 200f), new Vector2(580f, 180f), "", 28);
        // Two slots cover the largest recipe; an event that takes a single item hides the second
        // icon.
        for (int i = 0; i < 2; i++)
        {
            float x = i == 0 ? -140f : 140f;
            UiParts.Label(popup, "Item" + Num(i) + "Tx", new Vector2(x, 60f), new Vector2(260f, 50f), "", 26);
            var icon = UiParts.Box(popup, "Item" + Num(i), new Vector2(x, -40f), new Vector2(110f, 110f), Rgba.White);
            // The count is a child of the icon, so hiding the icon hides the count with it.
            UiParts.Label(icon.GameObject, "Tx", new Vector2(0f, -80f), new Vector2(220f, 44f), "", 26);
        }

        UiParts.Button(popup, "CreateBt", new Vector2(-130f, -250f), buttonSize, ScriptLocalization.Create, 30, () => Call(world, ui => ui.CreateEventSkinBt()));
        UiParts.Button(popup, "CloseBt", new Vector2(130f, -250f), buttonSize, ScriptLocalization.Exit, 30, () => Call(world, ui => ui.CreateDamageSkinPanel(false)));
    }

    /// <summary>
    /// The component is looked up on each click instead of being captured while building, so it
    /// need not exist yet when the panel is built; a click without it does nothing.
    /// </summary>
    private static void Call(World world, Action<DamageSkinUI> action)
    {
        if (world.Find("GameManager")?.GetComponent<DamageSkinUI>() is { } ui)
        {
            action(ui);
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
