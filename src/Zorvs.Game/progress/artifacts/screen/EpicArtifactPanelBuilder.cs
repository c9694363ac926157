using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>Builds the epic artifact panel and its reinforce popup under "Canvas/Panel".</summary>
internal static class EpicArtifactPanelBuilder
{
    private const int ListColumns = 7;
    private const float ListPitch = 90f;

    private static readonly Vector2 buttonSize = new(200f, 76f);

    // Reinforce and Craft sit between the list and the close button, clear of both.
    private static readonly Vector2 actionSize = new(280f, 84f);

    /// <summary>Builds the panel; its buttons call <paramref name="epic"/>.</summary>
    public static void Build(GameObject panels, EpicArtifactUI epic)
    {
        var box = UiParts.Popup(panels, "EpicArtifactPanel", new Vector2(680f, 1140f)).Transform.Find("Popup")!.GameObject;
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 505f), new Vector2(620f, 80f));
        UiParts.Title(title, "TitleTx", Vector2.Zero, new Vector2(440f, 70f), ScriptLocalization.EpicArtifact, 38);
        var badge = UiParts.Box(title, "PlusImg", new Vector2(260f, 0f), new Vector2(96f, 56f), UiParts.ButtonColor);
        UiParts.AddText(UiParts.Fill(badge.GameObject, "Text"), "", 30);
        badge.GameObject.SetActive(false);
        // The description's band runs from under the title to just above the list: the artifact's own line and its effect lines.
        UiParts.Label(box, "ContentsTx", new Vector2(0f, 316f), new Vector2(620f, 284f), ScriptLocalization.EpicArtifactMent, 24);
        BuildList(box, epic);
        var upgrade = UiParts.Button(box, "UpgradeBt", ActionAt(-160f), actionSize, ScriptLocalization.Reinforce, 34, () => epic.UpgradeEpicArtifact(true));
        upgrade.GameObject.SetActive(false);

        UiParts.Button(box, "CreateBt", ActionAt(160f), actionSize, ScriptLocalization.Create, 34, epic.TouchCreateBt);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -515f), buttonSize, ScriptLocalization.Exit, 32, () => epic.ClickArtifactWithSelectArtifactPanel(false));
        BuildUpgradeDetail(box, epic);
    }

    // Rows of seven, the last one short, on an even pitch: the frame takes the touch, the icon and the level label sit
    // inside it. The list keeps the panel's lower half, so the description above it has room for its longest lines.
    private static void BuildList(GameObject box, EpicArtifactUI epic)
    {
        var list = UiParts.Rect(box, "ArtifactList", UiParts.Center, new Vector2(0f, -105f), new Vector2(640f, 540f));
        var inPanel = UiParts.Fill(list, "InPanel");
        for (int i = 0; i < EpicArtifactManager.artifactCount; i++)
        {
            int n = i;
            var position = new Vector2(ListPitch * ((i % ListColumns) - ((ListColumns - 1) / 2f)), 225f - (ListPitch * (i / ListColumns)));
            var frame = UiParts.Box(inPanel, "EpicArtifact" + Num(i), position, new Vector2(84f, 84f), epic.emptyColor);
            frame.GameObject.AddComponent<Button>().Click += () => epic.SelectArtifact(n);
            UiParts.Box(frame.GameObject, "Image", Vector2.Zero, new Vector2(70f, 70f), ArtifactPanelBuilder.unownedIconColor, "Images/Artifacts/EpicArtifact" + Num(i)).RaycastTarget = false;
            UiParts.Label(frame.GameObject, "Text", new Vector2(22f, -28f), new Vector2(56f, 30f), "", 22);
        }
    }

    private static void BuildUpgradeDetail(GameObject box, EpicArtifactUI epic)
    {
        var popup = UiParts.Popup(box, "UpgradeDetail", new Vector2(640f, 900f)).Transform.Find("Popup")!.GameObject;
        UiParts.Label(popup, "TitleTx", new Vector2(0f, 390f), new Vector2(600f, 70f), "", 34);
        var item = UiParts.Rect(popup, "ItemImg", UiParts.Center, new Vector2(0f, 280f), new Vector2(120f, 120f));
        UiParts.Box(item, "Img", Vector2.Zero, new Vector2(110f, 110f), Rgba.White).RaycastTarget = false;
        var compare = UiParts.Rect(popup, "UpgrdePanel", UiParts.Center, new Vector2(0f, 20f), new Vector2(600f, 380f));
        UiParts.Label(compare, "BeforLvTx", new Vector2(-150f, 160f), new Vector2(280f, 50f), "", 32);
        UiParts.Label(compare, "AfterLvTx", new Vector2(150f, 160f), new Vector2(280f, 50f), "", 32);
        UiParts.Label(compare, "BeforTxs", new Vector2(-150f, -30f), new Vector2(290f, 320f), "", 24, TextAnchor.UpperCenter);
        UiParts.Label(compare, "AfterTxs", new Vector2(150f, -30f), new Vector2(290f, 320f), "", 24, TextAnchor.UpperCenter);
        var costs = UiParts.Rect(popup, "ListPanel", UiParts.Center, new Vector2(0f, -250f), new Vector2(600f, 140f));
        UiParts.Label(costs, "ListTx", Vector2.Zero, new Vector2(600f, 140f), "", 26);
        UiParts.Button(popup, "OkBt", new Vector2(-120f, -385f), buttonSize, ScriptLocalization.Reinforce, 32, epic.TryUpgradeEpicArtifact);
        UiParts.Button(popup, "CloseBt", new Vector2(120f, -385f), buttonSize, ScriptLocalization.Exit, 32, () => epic.UpgradeEpicArtifact(false));
    }

    private static Vector2 ActionAt(float x) => new(x, -422f);

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
