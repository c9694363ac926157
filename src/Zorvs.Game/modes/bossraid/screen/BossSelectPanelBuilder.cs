using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds a battle scene's next-boss panel "Canvas2/BossSelectPanel", hidden, and the fade over it.</summary>
internal static class BossSelectPanelBuilder
{
    // The way out swapped with the places lands at the first place's height over the box's bottom, which puts it in
    // the pass buttons' row (-335) for this height.
    private const float BoxHeight = 1160f;

    /// <summary>Builds the panel; <paramref name="dungeonType"/> is nonzero in the raid scene.</summary>
    public static void Build(World world, int dungeonType)
    {
        var overlay = world.Find("Canvas2")!;
        var panel = UiParts.Popup(overlay, "BossSelectPanel", new Vector2(690f, BoxHeight));
        var ui = panel.AddComponent<SelectBossInBossSceneUI>();
        ui.dungeonType = dungeonType;
        var box = panel.Transform.Find("Popup")!.GameObject;
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 500f), new Vector2(600f, 70f));
        UiParts.AddText(UiParts.Fill(title, "TitleTx"), "", 40);
        UiParts.Label(box, "CountTx", new Vector2(0f, 430f), new Vector2(640f, 60f), "", 28);
        // The places and the way out trade places now and then, and so do the pass buttons and the use-all button:
        // the way out, anchored to the bottom, then lands in the row of the pass buttons, between them, and the places
        // move up; the box is tall enough that the row then stays clear of the lowest places.
        var buttons = UiParts.Rect(box, "BSBts", UiParts.Center, new Vector2(0f, 30f), new Vector2(660f, 660f));
        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            BuildPlace(buttons, q, ui);
        }

        Arrow(box, "PastBossSet", new Vector2(-300f, -335f), "<", () => ui.TouchHellBt(-1));
        Arrow(box, "NextBossSet", new Vector2(300f, -335f), ">", () => ui.TouchHellBt(1));
        UiParts.Button(box, "ChangeLevel", new Vector2(-165f, -335f), new Vector2(150f, 76f), ScriptLocalization.Difficulty, 26, ui.ChangeLevelBt);
        UiParts.Button(box, "UseBossPass", new Vector2(165f, -335f), new Vector2(150f, 76f), ScriptLocalization.BossPass, 26, ui.ClickUseBossPassBt);
        UiParts.Button(box, "UseAllBossPass", new Vector2(165f, -420f), new Vector2(190f, 56f), ScriptLocalization.AllBossPass, 22, ui.SetUseAllBossPassPopupAndMent).GameObject.SetActive(false);
        UiParts.Label(box, "BossPassNum", new Vector2(260f, 500f), new Vector2(140f, 44f), "0", 26);
        var home = UiParts.Button(box, "HomeBt", Vector2.Zero, new Vector2(160f, 64f), "", 26, ui.TouchHomeBt).GameObject.GetComponent<RectTransform>()!;
        home.SetAnchors(UiParts.Bottom, UiParts.Bottom);
        home.AnchoredPosition = new Vector2(0f, 60f);
        BuildPassPanels(panel, ui);
        var delay = UiParts.Fill(overlay, "DelayPanel", active: false);
        UiParts.AddImage(delay, new Rgba(0f, 0f, 0f, 0f));
    }

    private static void BuildPassPanels(GameObject panel, SelectBossInBossSceneUI ui)
    {
        // Above the box, shown once a pass has written the balance into it.
        var points = UiParts.Box(panel, "HaveBossPoint", new Vector2(0f, (BoxHeight / 2f) + 30f), new Vector2(300f, 50f), new Rgba(0.1f, 0.2f, 0.4f, 0.85f)).GameObject;
        points.AddComponent<Animator>();
        UiParts.AddText(UiParts.Fill(points, "Text"), "", 28);
        points.SetActive(false);
        var allBox = BossPassPanelsBuilder.Build(panel, ui.FirstTryUseAllBossPassBt, () => ui.SetUseAllBossPassPanel(false), () => ui.SetBossPassPopup(false));
        var title = UiParts.Rect(allBox, "TitleBox", UiParts.Center, new Vector2(0f, 350f), new Vector2(560f, 60f));
        UiParts.AddText(UiParts.Fill(title, "TitleTx"), "", 34);
        UiParts.Button(allBox, "AllBoss", new Vector2(0f, 270f), new Vector2(260f, 60f), "", 26, ui.ChangeAllBossPassType);
    }

    private static void BuildPlace(GameObject buttons, int q, SelectBossInBossSceneUI ui)
    {
        var position = new Vector2(-215f + (215f * (q % 3)), 215f - (215f * (q / 3)));
        var image = UiParts.Box(buttons, "BS" + q.ToString(CultureInfo.InvariantCulture), position, new Vector2(200f, 200f), Rgba.White);
        image.GameObject.AddComponent<Button>().Click += () => ui.SelectBossBt(q);
        var edge = UiParts.Fill(image.GameObject, "Edge");
        UiParts.AddImage(edge, new Rgba(1f, 0.85f, 0.3f, 0.25f)).RaycastTarget = false;
        edge.AddComponent<Animator>();
        UiParts.Label(image.GameObject, "Recommend", new Vector2(0f, 60f), new Vector2(190f, 70f), "", 22);
        var hard = UiParts.Box(image.GameObject, "HardLevel", new Vector2(-60f, -55f), new Vector2(80f, 80f), new Rgba(0.15f, 0.1f, 0.2f, 0.85f)).GameObject;
        hard.AddComponent<Button>().Click += ui.ChangeLevelBt;
        UiParts.Box(hard, "Img", new Vector2(0f, 8f), new Vector2(50f, 50f), Rgba.White);
        UiParts.Label(hard, "Tx", new Vector2(0f, -28f), new Vector2(190f, 28f), "", 20);
        var clv = UiParts.Box(image.GameObject, "CLV", new Vector2(0f, -10f), new Vector2(200f, 60f), new Rgba(0f, 0f, 0f, 0.8f)).GameObject;
        UiParts.Label(clv, "HpTx", new Vector2(0f, -20f), new Vector2(196f, 24f), "", 16);
        UiParts.Button(clv, "MinusBt", new Vector2(-75f, 10f), new Vector2(46f, 36f), "-", 28, () => ui.BossRaidPastLevel(q));
        UiParts.Button(clv, "PlusBt", new Vector2(75f, 10f), new Vector2(46f, 36f), "+", 28, () => ui.BossRaidNextLevel(q));
        clv.SetActive(false);
        UiParts.Label(image.GameObject, "Num", new Vector2(70f, -75f), new Vector2(60f, 40f), "", 26);
    }

    private static void Arrow(GameObject box, string name, Vector2 position, string caption, Action click)
    {
        var button = UiParts.Button(box, name, position, new Vector2(80f, 76f), caption, 40, click);
        var glow = UiParts.Fill(button.GameObject, "Img");
        UiParts.AddImage(glow, new Rgba(1f, 1f, 1f, 0.15f)).RaycastTarget = false;
        glow.AddComponent<Animator>();
        glow.Transform.SetAsFirstSibling();
    }
}
