/*
 * Assembles the upgrade panel's object tree once, switched off, and hands it back without keeping
 * a reference. Most texts and pictures start blank, because PlayAndUpInGameUI finds the objects by
 * name and fills them as a tab opens. Names and nesting are therefore a contract: renaming a child
 * here without changing the path in BindPanel leaves that field null. Clicks travel the other way,
 * through Call, which looks the component up at the moment of the press.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the hidden in-battle upgrade panel "PlayAndUpPanel": title, edges, the cover "ImpossiblePanel" and
/// "UpgradePanel" with the four tab pictures, the information and cost lists and the upgrade button.
/// </summary>
internal static class PlayAndUpPanelBuilder
{
    /// <summary>
    /// Shared by the panel and its centred "UpgradePanel" body, so offsets inside either one mean
    /// the same place on screen.
    /// </summary>
    private static readonly Vector2 boxSize = new(560f, 900f);
    private static readonly Vector2 listSize = new(520f, 190f);

    /// <summary>Builds the panel under the battle popups' holder <paramref name="popups"/>.</summary>
    public static GameObject Build(GameObject popups)
    {
        var world = popups.World;
        var panel = UiParts.Rect(popups, "PlayAndUpPanel", UiParts.Center, new Vector2(-70f, 40f), boxSize);
        UiParts.Framed(UiParts.AddImage(panel, UiParts.BoxColor));
        UiParts.Box(panel, "TitleImg", new Vector2(0f, 400f), new Vector2(380f, 80f), Rgba.White);
        UiParts.Box(panel, "TitleL", new Vector2(-240f, 400f), new Vector2(60f, 80f), Rgba.White);
        UiParts.Box(panel, "TitleR", new Vector2(240f, 400f), new Vector2(60f, 80f), Rgba.White);
        UiParts.Title(panel, "TitleTx", new Vector2(0f, 400f), new Vector2(400f, 70f), "", 38);

        var body = UiParts.Rect(panel, "UpgradePanel", UiParts.Center, Vector2.Zero, boxSize);
        BuildPictures(world, UiParts.Rect(body, "ImgBox", UiParts.Center, new Vector2(0f, 250f), new Vector2(520f, 220f)));
        var info = UiParts.Rect(body, "InfoBox", UiParts.Center, new Vector2(0f, 20f), new Vector2(540f, 240f));
        UiParts.Label(info, "TitleTx", new Vector2(0f, 100f), new Vector2(520f, 40f), "", 30);
        // The counts 12 and 16 match optionListNum and costListNum in PlayAndUpInGameUI, so change
        // them together. Twelve rows of 56 need 672 units against a view of 190, hence the scroll
        // list.
        Rows(UiParts.ScrollList(info, "List", new Vector2(0f, -20f), listSize, "Panel", listSize), 12, InfoRow);
        var cost = UiParts.Rect(body, "CostBox", UiParts.Center, new Vector2(0f, -225f), new Vector2(540f, 230f));
        Rows(UiParts.ScrollList(cost, "List", Vector2.Zero, new Vector2(520f, 206f), "Panel", new Vector2(520f, 206f)), 16, CostRow);
        var upgrade = UiParts.Button(body, "UpgradeBt", new Vector2(0f, -390f), new Vector2(300f, 80f), ScriptLocalization.Upgrade, 34, () => Call(world, ui => ui.UpgradeButton()));
        // The button's label child is called "Text"; after this, a path lookup must use
        // "UpgradeBt/Tx".
        upgrade.GameObject.Transform.Find("Text")!.GameObject.Name = "Tx";

        // Same centre and size as "CostBox", so it covers just the costs: y -340 to -110, while
        // the upgrade button (-430 to -350) stays clear. SetCover switches it on.
        var cover = UiParts.Rect(panel, "ImpossiblePanel", UiParts.Center, new Vector2(0f, -225f), new Vector2(540f, 230f), active: false);
        UiParts.AddImage(UiParts.Fill(cover, "Image"), new Rgba(0f, 0f, 0f, 0.8f));
        UiParts.AddText(UiParts.Fill(cover, "Text"), "", 30);
        // Starting hidden agrees with nowSelectType = -1, the closed state.
        panel.SetActive(false);
        return panel;
    }

    // One picture shows at a time; the open tab switches it on.
    private static void BuildPictures(World world, GameObject box)
    {
        UiParts.Box(box, "StaffImg", Vector2.Zero, new Vector2(180f, 180f), Rgba.White);
        UiParts.Box(box, "ClothesImg", Vector2.Zero, new Vector2(180f, 180f), Rgba.White);
        var skill = UiParts.Box(box, "SkillImg", Vector2.Zero, new Vector2(160f, 160f), Rgba.White).GameObject;
        // The arrows are children of the picture, so they appear and vanish with its tab.
        Arrows(skill, ui => ui.ChangeSelectSkill(-1), ui => ui.ChangeSelectSkill(1));
        UiParts.Label(skill, "HiddenTx", new Vector2(0f, -95f), new Vector2(300f, 30f), "", 22);
        UiParts.Box(skill, "SkillHiddenLv", new Vector2(0f, 95f), new Vector2(120f, 24f), Rgba.White);
        foreach (var (name, x) in new[] { ("DamBook", -110f), ("ManaBook", 110f) })
        {
            var book = UiParts.Box(skill, name, new Vector2(x, -60f), new Vector2(50f, 50f), Rgba.White).GameObject;
            UiParts.AddText(UiParts.Fill(book, "Tx"), "", 20);
        }

        var artifact = UiParts.Rect(box, "ArtifactImg", UiParts.Center, Vector2.Zero, new Vector2(520f, 220f));
        UiParts.Box(artifact, "Img", new Vector2(0f, -20f), new Vector2(150f, 150f), Rgba.White);
        Arrows(artifact, ui => ui.ChangeArtifactInType(-1), ui => ui.ChangeArtifactInType(1));
        // The order is the number handed to SetArtifact: 0 normal, 1 boss, 2 epic. The icons sit
        // at x -47, 0 and 47.
        string[] kinds = ["NormalArt", "BossArt", "EpicArt"];
        for (int k = 0; k < kinds.Length; k++)
        {
            // A for loop has one variable for all its lambdas; without this copy every icon would
            // pass 3, the value left after the loop.
            int kind = k;
            var icon = UiParts.Box(artifact, kinds[k], new Vector2(-47f + (47f * k), 93f), new Vector2(44f, 44f), Rgba.White, "Images/UIs/InGame/" + kinds[k] + "Off");
            icon.GameObject.AddComponent<Button>().Click += () => Call(world, ui => ui.SetArtifact(kind));
        }

        // Only the four direct children are switched off. Their own children stay on, so
        // ShowPicture needs to activate just the picture.
        foreach (var picture in box.Transform.Children)
        {
            picture.GameObject.SetActive(false);
        }
    }

    private static void Arrows(GameObject picture, Action<PlayAndUpInGameUI> left, Action<PlayAndUpInGameUI> right)
    {
        var world = picture.World;
        UiParts.Button(picture, "LeftBt", new Vector2(-200f, 0f), new Vector2(70f, 90f), "<", 44, () => Call(world, left));
        UiParts.Button(picture, "RightBt", new Vector2(200f, 0f), new Vector2(70f, 90f), ">", 44, () => Call(world, right));
    }

    /// <summary>
    /// Adds the rows "Row0" to "Row(count-1)", all inactive and at the same point, and lets the
    /// callback fill each with its columns.
    /// </summary>
    private static void Rows(GameObject list, int count, Action<GameObject> fill)
    {
        for (int i = 0; i < count; i++)
        {
            var row = UiParts.Rect(list, "Row" + i.ToString(CultureInfo.InvariantCulture), UiParts.Top, Vector2.Zero, new Vector2(520f, 56f), active: false);
            // With anchor and pivot both at the top, a row's y is its top edge: at 0 it covers 0
            // to -56 rather than sticking out 28 above.
            row.GetComponent<RectTransform>()!.Pivot = UiParts.Top;
            fill(row);
        }
    }

    private static void InfoRow(GameObject row)
    {
        UiParts.Label(row, "NameTx", new Vector2(-170f, 0f), new Vector2(180f, 50f), "", 24);
        UiParts.Label(row, "StatTx", new Vector2(20f, 0f), new Vector2(180f, 50f), "", 24);
        UiParts.Label(row, "PlusTx", new Vector2(180f, 0f), new Vector2(150f, 50f), "", 24);
    }

    private static void CostRow(GameObject row)
    {
        UiParts.Box(row, "Img", new Vector2(-225f, 0f), new Vector2(48f, 48f), Rgba.White);
        // Rich text lets markup in the two amounts style them instead of showing as plain
        // characters.
        UiParts.Label(row, "HaveTx", new Vector2(-70f, 0f), new Vector2(230f, 50f), "", 24).RichText = true;
        UiParts.Label(row, "TargetTx", new Vector2(150f, 0f), new Vector2(200f, 50f), "", 24).RichText = true;
    }

    /// <summary>
    /// Finding the component per click means the panel can be built before it exists; if the object
    /// or component is absent, the click does nothing.
    /// </summary>
    private static void Call(World world, Action<PlayAndUpInGameUI> action)
    {
        if (world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<PlayAndUpInGameUI>() is { } ui)
        {
            action(ui);
        }
    }
}
