/*
 * Lays out the gem-stone main panel in code and wires its controls to one ZorvStoneUI, keeping
 * only fixed colours and a button size. Build creates the popup, fills its inner box directly and
 * through three private helpers, then passes popup and box to ZorvStonePopupsBuilder, which adds
 * the layers last. Some parts share one spot: the two info panels, the three button groups, and
 * two buttons of the inventory group. At most one of each set starts active, so whoever shows one
 * has to hide its rivals.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the hidden gem-stone main panel under "Canvas/Panel": title, rank arrows, the big stone, the count, the
/// info and comparison panels, the three button groups, the ten inventory places and the collection button; its
/// popups come from <see cref="ZorvStonePopupsBuilder"/>.
/// </summary>
internal static class ZorvStonePanelBuilder
{
    private static readonly Rgba frameColor = Rgba.FromBytes(232, 186, 91);
    private static readonly Rgba placeColor = Rgba.FromBytes(30, 24, 40);
    private static readonly Rgba panelColor = Rgba.FromBytes(24, 18, 32);
    /// <summary>
    /// Width 150 fits the 160 spacing of the four buttons in NormalBts and leaves 10 between
    /// neighbours; above 160 they would overlap.
    /// </summary>
    private static readonly Vector2 buttonSize = new(150f, 80f);

    /// <summary>Builds the panel; its controls call <paramref name="ui"/>.</summary>
    public static void Build(GameObject panels, ZorvStoneUI ui)
    {
        var panel = UiParts.Popup(panels, "ZorvStoneMainPanel", new Vector2(700f, 1200f));
        // Later parts hang on this inner box, found by name. The ! adds no check, so a popup
        // without a child named "Popup" throws here.
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "ZorvStoneTitle", new Vector2(0f, 545f), new Vector2(600f, 64f), "", 38).RichText = true;
        UiParts.Button(box, "LeftBt", new Vector2(-250f, 420f), new Vector2(90f, 90f), "<", 48, () => ui.ChangeSelectZorvStone(-1));
        UiParts.Button(box, "RightBt", new Vector2(250f, 420f), new Vector2(90f, 90f), ">", 48, () => ui.ChangeSelectZorvStone(1));
        var big = UiParts.Box(box, "ZorvStoneImg", new Vector2(0f, 420f), new Vector2(180f, 180f), Rgba.White);
        big.RaycastTarget = false;
        big.GameObject.AddComponent<Animator>();
        UiParts.AddImage(UiParts.Fill(big.GameObject, "Image"), Rgba.Clear).RaycastTarget = false;
        UiParts.Label(box, "HaveZorvsStoneNum", new Vector2(0f, 305f), new Vector2(600f, 50f), "", 28);
        BuildInfoPanels(box, ui);
        BuildButtonGroups(box, ui);
        BuildInventory(box, ui);
        // Starts hidden and keeps its place, so the bottom row first shows only the exit button,
        // off centre at x 150.
        UiParts.Button(box, "CollectionBt", new Vector2(-150f, -530f), new Vector2(260f, 80f), ScriptLocalization.ZorvStoneCollection, 28, () => ui.ZorvStoneCollectionPopupOn(true))
            .GameObject.SetActive(false);
        UiParts.Button(box, "ExitBt", new Vector2(150f, -530f), new Vector2(260f, 80f), ScriptLocalization.Exit, 30, () => ui.ZorvStoneMainButton(false));
        ZorvStonePopupsBuilder.Build(panel, box, ui);
    }

    private static void BuildInfoPanels(GameObject box, ZorvStoneUI ui)
    {
        var info = UiParts.Box(box, "InfoPanel", new Vector2(0f, 175f), new Vector2(640f, 200f), panelColor).GameObject;
        Rich(UiParts.Label(info, "ContentsTx", new Vector2(-30f, 0f), new Vector2(560f, 190f), "", 28));
        UiParts.Button(info, "CloseBt", new Vector2(290f, 70f), new Vector2(50f, 50f), "X", 28, () => ui.InformTempAbilitys(false));
        info.SetActive(false);

        // Has the same centre as InfoPanel, so showing both lays one over the other. Its two
        // columns are 310 wide at x -160 and 160, spanning -315 to -5 and 5 to 315 inside the 640
        // box.
        var two = UiParts.Box(box, "TwoInfoPanel", new Vector2(0f, 175f), new Vector2(640f, 220f), panelColor).GameObject;
        Rich(UiParts.Label(two, "OneTx", new Vector2(-160f, -15f), new Vector2(310f, 190f), "", 22));
        Rich(UiParts.Label(two, "TwoTx", new Vector2(160f, -15f), new Vector2(310f, 190f), "", 22));
        UiParts.Label(two, "FullInvenMent", new Vector2(0f, 95f), new Vector2(620f, 30f), ScriptLocalization.ZorvStoneFullInvenMent, 20).Color = Rgba.FromBytes(255, 120, 90);
        two.SetActive(false);
    }

    private static void BuildButtonGroups(GameObject box, ZorvStoneUI ui)
    {
        var normal = UiParts.Rect(box, "NormalBts", UiParts.Center, new Vector2(0f, 20f), new Vector2(660f, 90f));
        // A bare method name binds ui while the panel is built, so a null ui already throws here;
        // the lambdas first use it on a click.
        UiParts.Button(normal, "ScanBt", new Vector2(-240f, 0f), buttonSize, ScriptLocalization.ZorvStoneIdentify, 28, ui.ScanZorvStoneAbility);
        UiParts.Button(normal, "FusionBt", new Vector2(-80f, 0f), buttonSize, ScriptLocalization.Fusion, 28, ui.TouchFusionButton);
        UiParts.Button(normal, "DumpBt", new Vector2(80f, 0f), buttonSize, ScriptLocalization.Dump, 28, () => ui.TouchDumpZorvStones(true)).GameObject.SetActive(false);
        UiParts.Button(normal, "BuyBt", new Vector2(240f, 0f), buttonSize, ScriptLocalization.Buy, 28, () => ui.ZorvStoneBuyOneButton(true));

        var identified = UiParts.Rect(box, "IdentifiedBts", UiParts.Center, new Vector2(0f, 20f), new Vector2(660f, 90f), active: false);
        UiParts.Button(identified, "KeepBt", new Vector2(-110f, 0f), buttonSize, ScriptLocalization.Keep, 28, ui.KeepTempZorvStone);
        UiParts.Button(identified, "DumpBt", new Vector2(110f, 0f), buttonSize, ScriptLocalization.Dump, 28, ui.DumpTempZorvStone);

        var inventory = UiParts.Rect(box, "InventoryBts", UiParts.Center, new Vector2(0f, 20f), new Vector2(660f, 90f), active: false);
        UiParts.Button(inventory, "EquipBt", new Vector2(-110f, 0f), buttonSize, ScriptLocalization.Equip, 28, ui.TouchEquipButton);
        UiParts.Button(inventory, "DumpInvenBt", new Vector2(110f, 0f), buttonSize, ScriptLocalization.Dump, 28, ui.DumpInventoryZorvStone);
        // Has the same place as DumpInvenBt, which starts shown, so the two must be switched
        // together: one visible, the other hidden.
        UiParts.Button(inventory, "CollectBt", new Vector2(110f, 0f), buttonSize, ScriptLocalization.CharInfoCollect, 28, ui.CollectInventoryZorvStone).GameObject.SetActive(false);
    }

    // Two rows of five places; each place is its frame, with the stone image "ZorvStoneImg" inside.
    private static void BuildInventory(GameObject box, ZorvStoneUI ui)
    {
        var row = UiParts.Rect(box, "TopIcons", UiParts.Center, new Vector2(0f, -230f), new Vector2(640f, 260f));
        UiParts.Label(row, "Title", new Vector2(0f, 115f), new Vector2(600f, 36f), ScriptLocalization.Inventory, 26);
        for (int i = 0; i < ZorvStoneManager.inventoryNum; i++)
        {
            // Each handler needs its own copy. A for loop has one i for all passes, so handlers
            // capturing i would all send 10 once the loop is over.
            int n = i;
            // Column is i % 5 and row is i / 5. Place 7 is column 2, row 1: x = -240 + 240 = 0 and
            // y = 35 - 120 = -85.
            var frame = UiParts.Box(row, SpriteKit.Num(i), new Vector2(-240f + (120f * (i % 5)), 35f - (120f * (i / 5))), new Vector2(108f, 108f), frameColor);
            frame.GameObject.AddComponent<Button>().Click += () => ui.TouchInventory(n);
            // The 96 back inside the 108 frame leaves a border of 6 on each side. Back and stone
            // take no pointer hits, so a touch lands on the frame, which has the button.
            UiParts.Box(frame.GameObject, "Back", Vector2.Zero, new Vector2(96f, 96f), placeColor).RaycastTarget = false;
            var stone = UiParts.Box(frame.GameObject, "ZorvStoneImg", Vector2.Zero, new Vector2(84f, 84f), Rgba.White);
            stone.RaycastTarget = false;
            stone.GameObject.AddComponent<Animator>();
            stone.GameObject.SetActive(false);
        }
    }

    /// <summary>A text that reads the colour and size tags.</summary>
    public static Text Rich(Text text)
    {
        // Changes the given text itself and returns it, so callers can wrap the call that creates
        // the label; the popups builder uses it too.
        text.RichText = true;
        text.Wrap = true;
        return text;
    }
}
