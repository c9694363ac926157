/*
 * Creates the objects of the clothes screen once and wires each click to a ClothesUI method; which
 * type or design is selected is kept by ClothesUI, not here. Object names and nesting are a
 * contract, because ClothesUI reaches parts by paths such as "TitleBox/PlusImg/Text", so a rename
 * has to be made on both sides. Labels created with an empty text are placeholders to be written
 * later, while the ScriptLocalization labels take the text in force during the build.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the clothes screen under the home "Panel": the status button that opens it, the clothes panel with its info
/// popup, the design panel and the price popup, hidden, bound to <see cref="ClothesUI"/> by the names it looks up.
/// </summary>
internal static class ClothesPanelBuilder
{
    private static readonly Vector2 iconSize = new(130f, 130f);
    private static readonly Vector2 buttonSize = new(230f, 84f);
    private static readonly Rgba frameColor = Rgba.FromBytes(70, 56, 88);
    private static readonly Rgba edgeColor = Rgba.FromBytes(255, 90, 60);

    /// <summary>Builds every part; the buttons call <paramref name="ui"/>.</summary>
    public static void Build(GameObject panels, ClothesUI ui)
    {
        BuildStatusButton(panels, ui);
        BuildClothesPanel(panels, ui);
        BuildDesignPanel(panels, ui);
        BuildBuyPopup(panels, ui);
    }

    // Beside the pet slots under the status bar, with the badge the home markers show while a type can be raised.
    private static void BuildStatusButton(GameObject panels, ClothesUI ui)
    {
        var status = UiParts.StatusPanel(panels);
        // The button always carries the picture of type 0 in design 1 when built, whatever the
        // player wears.
        var button = UiParts.Box(status, "ClothesBt", new Vector2(-70f, 470f), new Vector2(96f, 96f), frameColor, ClothesUI.IconPath(0, 1));
        button.GameObject.AddComponent<Button>().Click += () => ui.ClicClothesButton(true);
        UiParts.OverPicture(UiParts.Label(button.GameObject, "Text", new Vector2(0f, -62f), new Vector2(120f, 30f), ScriptLocalization.CharInfoClothes, 20));
        UiParts.StatusBadge(panels, "ClothesEdge", new Vector2(-30f, 510f), edgeColor);
    }

    private static void BuildClothesPanel(GameObject panels, ClothesUI ui)
    {
        var panel = UiParts.Popup(panels, "ClothesPanel", new Vector2(640f, 960f));
        // Content goes into the "Popup" child that UiParts.Popup creates, not onto the panel
        // itself. The build fails here with a null reference if that child is missing.
        var box = panel.Transform.Find("Popup")!.GameObject;
        // Groups the title with its plus mark; WriteTitleBlock addresses both through "TitleBox".
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 410f), new Vector2(420f, 70f));
        UiParts.Title(title, "TitleTx", Vector2.Zero, new Vector2(420f, 70f), "", 42);
        var plus = UiParts.Box(title, "PlusImg", new Vector2(250f, 0f), new Vector2(80f, 50f), UiParts.ButtonColor);
        // The plus mark is only a picture, so it is kept out of raycasts and doesn't take clicks.
        plus.RaycastTarget = false;
        UiParts.AddText(UiParts.Fill(plus.GameObject, "Text"), "", 28);
        UiParts.Button(box, "InfoBt", new Vector2(-270f, 410f), new Vector2(64f, 64f), "?", 34, () => ui.InfoPopup(true));
        var frame = UiParts.Box(box, "MagicianFrame", new Vector2(0f, 220f), new Vector2(260f, 280f), frameColor);
        frame.RaycastTarget = false;
        UiParts.Rect(box, "MagicianPos", UiParts.Center, new Vector2(0f, 200f), new Vector2(150f, 210f));
        // Filled by WriteTitleBlock with the option text of the worn type, with markup enabled.
        UiParts.Label(box, "ContentsTx", new Vector2(0f, 10f), new Vector2(580f, 110f), "", 30).RichText = true;
        var list = UiParts.Rect(box, "ClothesList", UiParts.Center, new Vector2(0f, -150f), new Vector2(560f, 150f));
        for (int t = 0; t < ClothesManager.typeNum; t++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy, each icon
            // would pass the value t has after the loop, which is typeNum, instead of its own
            // type.
            int type = t;
            // The three icons sit at x = -180, 0 and 180 for types 0, 1 and 2. Picture 0 is the
            // one the design panel gives to locked designs; ClicClothesButton replaces it with the
            // chosen design each time the panel opens.
            var icon = UiParts.Box(list, "ClothesT" + SpriteKit.Num(t), new Vector2(-180f + (180f * t), 0f), iconSize, Rgba.White, ClothesUI.IconPath(t, 0));
            icon.GameObject.AddComponent<Button>().Click += () => ui.SelectClothesType(type);
        }

        // This label and that of UpgradeBt stay empty here because SetButtons writes them to suit
        // the selected type's level.
        UiParts.Button(box, "EquipBt", new Vector2(-140f, -310f), buttonSize, "", 30, ui.EquipAndDesignButton);
        UiParts.Edge(UiParts.Button(box, "UpgradeBt", new Vector2(140f, -310f), buttonSize, "", 30, () => ui.UpgradePanelOn(true)));
        // Closing goes through ClicClothesButton, not a plain hide, so that the info popup, the
        // markers and the back-button status are brought up to date too.
        UiParts.Button(box, "CloseBt", new Vector2(0f, -420f), new Vector2(200f, 76f), ScriptLocalization.Exit, 32, () => ui.ClicClothesButton(false));

        // A child of the clothes panel, not of the home panel like the other popups, because it
        // belongs to that panel and is closed along with it.
        var info = UiParts.Popup(panel, "InfoPopup", new Vector2(560f, 420f));
        var infoBox = info.Transform.Find("Popup")!.GameObject;
        UiParts.Title(infoBox, "TitleTx", new Vector2(0f, 150f), new Vector2(500f, 60f), ScriptLocalization.CharInfoClothes, 38);
        UiParts.Label(infoBox, "MentTx", new Vector2(0f, 20f), new Vector2(500f, 180f), ScriptLocalization.TIP29, 28);
        UiParts.Button(infoBox, "CloseBt", new Vector2(0f, -150f), new Vector2(200f, 76f), ScriptLocalization.Exit, 32, () => ui.InfoPopup(false));
    }

    private static void BuildDesignPanel(GameObject panels, ClothesUI ui)
    {
        var panel = UiParts.Popup(panels, "SelectClothesPanel", new Vector2(640f, 860f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "TitleTx", new Vector2(0f, 370f), new Vector2(560f, 70f), ScriptLocalization.ChangeDesign_Clothes_Home, 40);
        var list = UiParts.Rect(box, "ClothesList", UiParts.Center, new Vector2(0f, 40f), new Vector2(600f, 560f));
        var inPanel = UiParts.Fill(list, "InPanel");
        for (int n = 0; n < ClothesManager.clothesDesignNum; n++)
        {
            // Designs count from 1 while n counts from 0, so icon "ClothesL1" is design 1 and
            // ClothesUI finds it at designIcons[0]. The copy also gives each click handler its own
            // number.
            int design = n + 1;
            // Six icons to a row, left to right and then down, the integer division giving the
            // row. For n = 7 the column is 1 and the row 1, so the icon sits at (-150, 115).
            var position = new Vector2(-250f + (100f * (n % 6)), 230f - (115f * (n / 6)));
            // Created without a picture, since that depends on the type; SelectClothesPanelOn sets
            // it on opening.
            var icon = UiParts.Box(inPanel, "ClothesL" + SpriteKit.Num(design), position, new Vector2(90f, 90f), Rgba.White);
            icon.GameObject.AddComponent<Button>().Click += () => ui.SelectClothesLevel(design);
        }

        // Clicking an icon only highlights a design; this button is what wears it.
        UiParts.Button(box, "OkBt", new Vector2(-130f, -340f), buttonSize, ScriptLocalization.ChangeDesign_Clothes_Home, 28, ui.ChangeSelectClothesLevelBt);
        UiParts.Button(box, "CloseBt", new Vector2(130f, -340f), buttonSize, ScriptLocalization.Exit, 30, () => ui.SelectClothesPanelOn(false));
    }

    private static void BuildBuyPopup(GameObject panels, ClothesUI ui)
    {
        // The images and texts of this popup start blank, as they depend on the type and level
        // being raised. UpgradePanelOn opens and closes it, and TryUpgradeBt answers the OK
        // button.
        var popup = UiParts.Popup(panels, "ClothesBuyPopup", new Vector2(600f, 820f));
        var box = popup.Transform.Find("Popup")!.GameObject;
        UiParts.Box(box, "ClothesImg", new Vector2(-80f, 300f), iconSize, Rgba.White).RaycastTarget = false;
        UiParts.Box(box, "ClothesUpImg", new Vector2(80f, 300f), new Vector2(90f, 90f), Rgba.White).RaycastTarget = false;
        UiParts.Label(box, "Ment", new Vector2(0f, 170f), new Vector2(540f, 90f), "", 30);
        UiParts.Label(box, "SubMent", new Vector2(0f, 10f), new Vector2(540f, 200f), "", 28).RichText = true;
        UiParts.Label(box, "UpMent", new Vector2(0f, -170f), new Vector2(540f, 100f), "", 26).RichText = true;
        UiParts.Button(box, "OkBt", new Vector2(-130f, -330f), buttonSize, "", 30, ui.TryUpgradeBt);
        UiParts.Button(box, "CloseBt", new Vector2(130f, -330f), buttonSize, ScriptLocalization.Exit, 30, () => ui.UpgradePanelOn(false));
    }
}
