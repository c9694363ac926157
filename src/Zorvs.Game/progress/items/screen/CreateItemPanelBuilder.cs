/*
 * Creates the crafting panel's objects in one pass and sends the clicks to CreateItemUI, where
 * selecting and crafting happen. The scrolling list is driven by that class's tables: subListNames
 * gives the groups, groupListY their offsets, GroupSize their lengths and listTypeNum the columns.
 * An entry is known by its group and its index within the group, and this pair picks its icon,
 * name, position and handler. The detail and where-to-find popups become children of the panel,
 * each with its content in an inner "Popup" box.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

/// <summary>Builds the crafting panel, its detail popup and its where-to-find popup under "Canvas/Panel".</summary>
internal static class CreateItemPanelBuilder
{
    private const float ItemTop = 50f;
    private const float Pitch = 127f;
    /// <summary>
    /// Indexed by group. A pitch must clear the name under the icon: the name box reaches 95 + 37 =
    /// 132 below its frame's centre, and at the smallest pitch, 190, the next frame begins at 190 -
    /// 55 = 135.
    /// </summary>
    private static readonly float[] rowPitch = [240f, 190f, 205f, 205f];
    private static readonly Vector2 buttonSize = new(200f, 76f);
    private static readonly Vector2 listSize = new(640f, 560f);

    /// <summary>Builds the panel; its buttons call <paramref name="ui"/>.</summary>
    public static void Build(GameObject panels, CreateItemUI ui)
    {
        var panel = UiParts.Popup(panels, "CreateItemPanel", new Vector2(680f, 1180f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 530f), new Vector2(620f, 70f));
        UiParts.Title(title, "TitleTx", Vector2.Zero, new Vector2(620f, 70f), ScriptLocalization.Create, 38);
        var contents = UiParts.Rect(box, "ContentsBox", UiParts.Center, new Vector2(0f, 390f), new Vector2(620f, 200f));
        UiParts.Label(contents, "ContentsTx", Vector2.Zero, new Vector2(620f, 200f), ScriptLocalization.CreateMent, 22);
        BuildJumps(box, ui);
        BuildList(box, ui);
        UiParts.Button(box, "DetailBt", new Vector2(-220f, -520f), buttonSize, ScriptLocalization.Create, 32, () => ui.ClickCreateItemDetailBt(true));
        UiParts.Button(box, "HowToGetItemBt", new Vector2(0f, -520f), buttonSize, "?", 40, () => ui.ClickHowToGetItemBt(true));
        UiParts.Button(box, "CloseBt", new Vector2(220f, -520f), buttonSize, ScriptLocalization.Exit, 32, () => ui.ClickCreateItemBt(false));
        BuildDetail(panel, ui);
        BuildHowToGet(panel, ui);
    }

    // One button per group, showing the group's first item, that jumps the list to it.
    private static void BuildJumps(GameObject box, CreateItemUI ui)
    {
        // The index is the group number passed to SetListPanelPosition, so the order must follow
        // CreateItemUI.subListNames.
        string[] icons =
        [
            "Images/Artifacts/EpicArtifact0", InventoryUI.GetItemImage((int)Kind.petEgg),
            "Images/DropItems/BossArtifactPart0", InventoryUI.GetItemImage((int)Kind.rune3),
        ];
        for (int g = 0; g < icons.Length; g++)
        {
            // Each handler needs its own copy, because the lambdas would share the loop variable
            // and all pass its final value, 4.
            int group = g;
            var jump = UiParts.Button(box, "JumpBt" + Num(g), new Vector2(-225f + (150f * g), 240f), new Vector2(130f, 80f), "", 20, () => ui.SetListPanelPosition(group));
            UiParts.Box(jump.GameObject, "Icon", Vector2.Zero, new Vector2(64f, 64f), Rgba.White, icons[g]).RaycastTarget = false;
        }
    }

    private static void BuildList(GameObject box, CreateItemUI ui)
    {
        // The content ends with group 3, so its height is that group's offset plus the top gap and
        // its rows; two rows, for instance, would add 50 + 2 * 205 = 460.
        float height = CreateItemUI.groupListY[^1] + ItemTop + (Rows(3) * rowPitch[3]);
        var list = UiParts.ScrollList(box, "CreateList", new Vector2(0f, -110f), listSize, "InPanel", new Vector2(listSize.X, height));
        // Handlers stand in group order. A further name in subListNames also needs an entry here
        // and in rowPitch, or the indexing throws.
        Action<int>[] selects = [ui.SelectEPIBt, ui.SelectUIBt, ui.SelectBPIBt, ui.SelectRIBt];
        for (int g = 0; g < CreateItemUI.subListNames.Length; g++)
        {
            string name = CreateItemUI.subListNames[g];
            var sub = UiParts.Rect(list, name, UiParts.Top, new Vector2(0f, -CreateItemUI.groupListY[g]), new Vector2(listSize.X, 10f));
            // With the pivot on the upper edge, groupListY measures to the top of the group and
            // not to its middle.
            sub.GetComponent<RectTransform>()!.Pivot = UiParts.Top;
            for (int n = 0; n < CreateItemUI.GroupSize(g); n++)
            {
                Entry(sub, name + Num(n), g, n, selects[g]);
            }
        }
    }

    private static void Entry(GameObject sub, string name, int g, int n, Action<int> select)
    {
        int col = n % CreateItemUI.listTypeNum, row = n / CreateItemUI.listTypeNum;
        // Columns spread evenly around x 0; dividing by 2f keeps the half pitch that an even
        // column count needs. Row 0 lies at -(50 + 55) = -105, where 55 is half a frame, and row 1
        // of group 0 at -345.
        var position = new Vector2(Pitch * (col - ((CreateItemUI.listTypeNum - 1) / 2f)), -(ItemTop + 55f + (rowPitch[g] * row)));
        var frame = UiParts.Box(sub, name, position, new Vector2(110f, 110f), Rgba.White);
        frame.GameObject.AddComponent<Button>().Click += () => select(n);
        // Icon and name ignore raycasts, so a click on them reaches the frame's button.
        UiParts.Box(frame.GameObject, "Image", Vector2.Zero, new Vector2(92f, 92f), Rgba.White, EntryIcon(g, n)).RaycastTarget = false;
        // Narrower than the pitch by half a letter: with their neighbours', the names keep a letter apart as columns.
        var label = UiParts.Label(frame.GameObject, "NameTx", new Vector2(0f, -95f), new Vector2(Pitch - 9f, 74f), EntryName(g, n), 20);
        label.RaycastTarget = false;
    }

    // The epic and boss-part icons are loaded by the panel on its first opening.
    private static string? EntryIcon(int g, int n) => g switch
    {
        1 => InventoryUI.GetItemImage((int)(n == 0 ? Kind.petEgg : Kind.darkSoul)),
        3 => InventoryUI.GetItemImage((int)Kind.rune0 + n),
        _ => null,
    };

    /// <summary>
    /// Groups 2 and 3 add the index to their first kind, so the boss part and rune members of
    /// invenType must be consecutive and in list order. In group 1, index 0 is the pet egg and any
    /// other index the dark soul. An artifact without a translation gets an empty name.
    /// </summary>
    private static string EntryName(int g, int n) => g switch
    {
        0 => LocalizationService.GetTranslation("EpicArtifact" + Num(n)) ?? "",
        1 => InventoryUI.GetItemName((int)(n == 0 ? Kind.petEgg : Kind.darkSoul)),
        2 => InventoryUI.GetItemName((int)Kind.bossPart0 + n),
        _ => InventoryUI.GetItemName((int)Kind.rune0 + n),
    };

    private static void BuildDetail(GameObject panel, CreateItemUI ui)
    {
        var popup = UiParts.Popup(panel, "CreateDetail", new Vector2(640f, 900f)).Transform.Find("Popup")!.GameObject;
        UiParts.Label(popup, "TitleTx", new Vector2(0f, 390f), new Vector2(600f, 70f), "", 32);
        var item = UiParts.Rect(popup, "ItemImg", UiParts.Center, new Vector2(0f, 260f), new Vector2(130f, 130f));
        UiParts.Box(item, "Img", Vector2.Zero, new Vector2(120f, 120f), Rgba.White).RaycastTarget = false;
        UiParts.Label(item, "Text", new Vector2(60f, -50f), new Vector2(110f, 44f), "", 30);
        var lines = UiParts.Rect(popup, "ListPanel", UiParts.Center, new Vector2(0f, -40f), new Vector2(600f, 420f));
        UiParts.Label(lines, "ListTx", Vector2.Zero, new Vector2(600f, 420f), "", 27, TextAnchor.UpperCenter);
        var mul = UiParts.Button(popup, "ChangeMulBt", new Vector2(220f, 260f), new Vector2(120f, 70f), "X1", 30, ui.ChangeMulButton);
        // Built hidden, so it stays out of sight until other code activates it.
        mul.GameObject.SetActive(false);
        UiParts.Button(popup, "CreateBt", new Vector2(-120f, -385f), buttonSize, ScriptLocalization.Create, 32, ui.CreateItem);
        UiParts.Button(popup, "CloseBt", new Vector2(120f, -385f), buttonSize, ScriptLocalization.Exit, 32, () => ui.ClickCreateItemDetailBt(false));
    }

    private static void BuildHowToGet(GameObject panel, CreateItemUI ui)
    {
        var popup = UiParts.Popup(panel, "HowToGetItem", new Vector2(640f, 900f)).Transform.Find("Popup")!.GameObject;
        UiParts.Label(popup, "TitleTx", new Vector2(0f, 390f), new Vector2(600f, 70f), "", 32);
        // The text box spans 340 to -340, which keeps it below the title, ending at 355, and above
        // the close button, starting at -347.
        UiParts.Label(popup, "ListTx", new Vector2(0f, 0f), new Vector2(600f, 680f), "", 20, TextAnchor.UpperLeft);
        UiParts.Button(popup, "CloseBt", new Vector2(0f, -385f), buttonSize, ScriptLocalization.Exit, 32, () => ui.ClickHowToGetItemBt(false));
    }

    /// <summary>
    /// Rounds up so that a partly filled last row counts: 7 items in 5 columns would give (7 + 4) /
    /// 5 = 2. An empty group gives 0.
    /// </summary>
    private static int Rows(int g) => (CreateItemUI.GroupSize(g) + CreateItemUI.listTypeNum - 1) / CreateItemUI.listTypeNum;

    /// <summary>
    /// The invariant culture keeps object names and translation keys the same under every system
    /// language.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
