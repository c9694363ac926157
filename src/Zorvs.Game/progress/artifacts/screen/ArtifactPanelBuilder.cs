using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the artifact selection panel and, over it, the normal-artifact panel under "Canvas/Panel".</summary>
internal static class ArtifactPanelBuilder
{
    /// <summary>The tint of an icon not yet owned; owning one lights it white.</summary>
    public static readonly Rgba unownedIconColor = new(0.56f, 0.56f, 0.62f, 0.9f);

    private static readonly Vector2 buttonSize = new(200f, 76f);

    // The buy button's top edge (-390 + 45), less a gap.
    private const float CostBottom = -335f;

    /// <summary>Builds both panels; their buttons call <paramref name="home"/>.</summary>
    public static void Build(GameObject panels, HomeUI home)
    {
        home.artifactEffect = UpgradeEffectTemplates.ArtifactUpgradePath;
        var epic = home.GetComponent<EpicArtifactUI>();
        BuildSelection(panels, home, epic);
        BuildNormalPanel(panels, home);
        if (epic is not null)
        {
            EpicArtifactPanelBuilder.Build(panels, epic);
        }

        if (home.GetComponent<BossArtifactUI>() is { } boss)
        {
            BossArtifactPanelBuilder.Build(panels, boss);
        }
    }

    // The three families.
    private static void BuildSelection(GameObject panels, HomeUI home, EpicArtifactUI? epic)
    {
        var box = Box(UiParts.Popup(panels, "SelectArtifactPanel", new Vector2(600f, 620f)));
        UiParts.Title(box, "Title", new Vector2(0f, 240f), new Vector2(540f, 70f), ScriptLocalization.Artifact_Home, 42);
        (string Name, string? Caption, int Kind, Action? Click)[] families =
        [
            ("NormalArtifact", ScriptLocalization.Artifact_Home, 0, () => home.ClickArtifactMenu(true)),
            ("BossArtifact", ScriptLocalization.BossArtifact, 1, BossEntry(home)),
            ("EpicArtifact", ScriptLocalization.EpicArtifact, 2, epic is null ? null : () => epic.ClickArtifactWithSelectArtifactPanel(true)),
        ];
        for (int i = 0; i < families.Length; i++)
        {
            var family = families[i];
            var button = UiParts.Button(box, family.Name, new Vector2(0f, 120f - (120f * i)), new Vector2(460f, 100f), family.Caption, 32, family.Click);
            button.Interactable = family.Click is not null;
            UiParts.Box(button.GameObject, "Image", new Vector2(-180f, 0f), new Vector2(72f, 72f), Rgba.White, FamilyIcon(family.Kind)).RaycastTarget = false;
        }

        UiParts.Button(box, "CloseBt", new Vector2(0f, -250f), buttonSize, ScriptLocalization.Exit, 32, () => home.ClickSelectArtifactBt(false));
    }

    private static void BuildNormalPanel(GameObject panels, HomeUI home)
    {
        var box = ArtifactPopup(panels, "ArtifactPanel");
        BuildList(box, home);
        AddButtons(box, home.ClickArtifactBuyBt, () => home.ClickArtifactMenu(false), costHeight: 60f);
    }

    /// <summary>An artifact family's popup with its title box, level badge and description; returns the popup box.</summary>
    internal static GameObject ArtifactPopup(GameObject panels, string name)
    {
        var box = Box(UiParts.Popup(panels, name, new Vector2(680f, 1080f)));
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 470f), new Vector2(620f, 80f));
        UiParts.Title(title, "TitleTx", Vector2.Zero, new Vector2(440f, 70f), "", 38);
        var badge = UiParts.Box(title, "PlusImg", new Vector2(260f, 0f), new Vector2(96f, 56f), UiParts.ButtonColor);
        UiParts.AddText(UiParts.Fill(badge.GameObject, "Text"), "", 30);
        badge.GameObject.SetActive(false);
        UiParts.Label(box, "ContentsTx", new Vector2(0f, 320f), new Vector2(620f, 200f), "", 28);
        return box;
    }

    /// <summary>
    /// The price text, the buy button and the close button at the foot of an artifact popup; the price's lines grow
    /// upwards from just above the buy button, so none of them lies under it.
    /// </summary>
    internal static void AddButtons(GameObject box, Action buy, Action close, float costHeight)
    {
        UiParts.Label(box, "CostTx", new Vector2(0f, CostBottom + (costHeight / 2f)), new Vector2(620f, costHeight), "", 30);
        UiParts.Button(box, "BuyBt", new Vector2(0f, -390f), new Vector2(300f, 90f), "", 34, buy);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -485f), buttonSize, ScriptLocalization.Exit, 32, close);
    }

    // Four rows of four: the frame takes the touch, the icon carries the upgrade marker, the label the level.
    private static void BuildList(GameObject box, HomeUI home)
    {
        var list = UiParts.Rect(box, "ArtifactList", UiParts.Center, new Vector2(0f, 0f), new Vector2(620f, 500f));
        var inPanel = UiParts.Fill(list, "InPanel");
        for (int i = 0; i < ArtifactManager.artifactCount; i++)
        {
            int n = i;
            var position = new Vector2(-225f + (150f * (i % 4)), 180f - (120f * (i / 4)));
            var frame = UiParts.Box(inPanel, "Artifact" + Num(i), position, new Vector2(110f, 110f), home.emptyColor);
            frame.GameObject.AddComponent<Button>().Click += () => home.SelectArtifact(n);
            UiParts.Box(frame.GameObject, "Image", Vector2.Zero, new Vector2(90f, 90f), unownedIconColor, "Images/Artifacts/NormalArtifact" + Num(i)).RaycastTarget = false;
            UiParts.Label(frame.GameObject, "Text", new Vector2(28f, -36f), new Vector2(70f, 36f), "", 26);
        }
    }

    private static Action? BossEntry(HomeUI home) =>
        home.GetComponent<BossArtifactUI>() is { } boss ? () => boss.ClickArtifactWithSelectArtifactPanel(true) : null;

    private static string FamilyIcon(int kind) => "Images/Artifacts/" + (kind switch { 1 => "BossArtifact", 2 => "EpicArtifact", _ => "NormalArtifact" }) + "0";

    internal static GameObject Box(GameObject popup) => popup.Transform.Find("Popup")!.GameObject;

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
