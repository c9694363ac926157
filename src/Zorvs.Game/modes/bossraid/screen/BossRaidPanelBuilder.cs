/*
 * Creates the whole raid page as an object tree whose root starts inactive, and wires each button
 * to a callback on BossRaidUI or on a component beside it. Build makes the page root first because
 * the pages, set panel, pass panels and help are all parented to it. Nothing is returned or kept:
 * BossRaidUI later reaches objects by name, for example "UseAllBossPass" or "NumIcon/BossPass", so
 * renaming or re-parenting one here breaks a lookup there. Many texts are created empty, to be
 * filled at run time. Boss numbers come from position: nine per page, three per set, one per
 * entry.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>Builds the home raid page under "Canvas/Panel": four page popups, the set panel, the help panel, and the fade under "Canvas".</summary>
internal static class BossRaidPanelBuilder
{
    /// <summary>
    /// The index is the page number used in all the arithmetic below, and the array's length
    /// decides which page lacks a "next" arrow.
    /// </summary>
    private static readonly string[] pageNames = ["Popup", "Popup2", "Popup3", "Popup4"];
    /// <summary>
    /// Object names only, repeated on each page; the caption a player reads comes from the
    /// "BossStageName" translations.
    /// </summary>
    private static readonly string[] setButtons = ["UndeadBt", "DemonBt", "EvilBt"];

    /// <summary>Builds the page; its buttons call <paramref name="ui"/>.</summary>
    public static void Build(GameObject canvas, BossRaidUI ui)
    {
        // "Panel" must already exist under the canvas, since a missing one throws here.
        var page = UiParts.Fill(canvas.Transform.Find("Panel")!.GameObject, "BossRaidPanel", active: false);
        UiParts.AddImage(page, UiParts.DimColor);
        page.AddComponent<Animator>();
        for (int p = 0; p < pageNames.Length; p++)
        {
            BuildPage(page, p, ui);
        }

        BuildSetPanel(page, ui);
        BuildPassPanels(page, ui);
        SpBossPanelBuilder.Build(page);
        BuildInfo(page, ui);
        // Parented to the canvas, not the page, so hiding the page does not hide it. It is both
        // inactive and at zero alpha, so activating it alone shows nothing.
        var delay = UiParts.Fill(canvas, "DelayPanel", active: false);
        UiParts.AddImage(delay, new Rgba(0f, 0f, 0f, 0f));
    }

    // The help: the raid's rules, entries, difficulties, rewards and passes.
    private static void BuildInfo(GameObject page, BossRaidUI ui)
    {
        var info = UiParts.Popup(page, "InfoPopup", new Vector2(640f, 930f));
        // UiParts.Popup returns the outer object; the content belongs in its "Popup" child, as in
        // the set panel.
        var box = info.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 410f), new Vector2(600f, 60f), ScriptLocalization.BossRaid_Home, 36);
        UiParts.Label(box, "Ment", new Vector2(0f, 20f), new Vector2(600f, 700f), ScriptLocalization.BossRaidInfoMent, 24, TextAnchor.MiddleLeft);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -410f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => ui.BossInfoButton(false));
    }

    /// <summary>
    /// Builds page p, counted from 0. With p = 1 and k = 2, the tile reads "BossStageName6", takes
    /// colour 5 and shows pictures 15, 16 and 17.
    /// </summary>
    private static void BuildPage(GameObject page, int p, BossRaidUI ui)
    {
        var popup = UiParts.Framed(UiParts.Box(page, pageNames[p], Vector2.Zero, new Vector2(680f, 1000f), UiParts.BoxColor)).GameObject;
        // The pages all sit at the same centre position, so just the first may start visible.
        popup.SetActive(p == 0);
        UiParts.Title(popup, "TitleTx", new Vector2(0f, 440f), new Vector2(600f, 70f), ScriptLocalization.BossRaid_Home + " " + (p + 1).ToString(CultureInfo.InvariantCulture), 44);
        UiParts.Label(popup, "BossPointTx", new Vector2(0f, 370f), new Vector2(600f, 50f), "0 BP", 32);
        var list = UiParts.Rect(popup, "BossList", UiParts.Center, new Vector2(0f, 20f), new Vector2(620f, 620f));
        var inPanel = UiParts.Rect(list, "InPanel", UiParts.Center, Vector2.Zero, new Vector2(620f, 620f));
        var strip = popup.AddComponent<PastBossCountViewerUI>();
        // The loops below fill slots 0 to 8, so BossNum must be at least 9 or the assignment
        // throws. The page number is left out of the slot because the bosses of one place share
        // their entries across pages.
        strip.countTxs = new Text?[BossRaidManager.BossNum];
        for (int k = 0; k < setButtons.Length; k++)
        {
            // The click handler needs its own copy: a for loop's variable is shared by its
            // lambdas, so every tile would otherwise pass 3, the value after the loop.
            int set = k;
            // Centres fall at 210, 0 and -210; a height of 190 leaves a gap of 20 between tiles.
            var slot = UiParts.Rect(inPanel, "Set" + k.ToString(CultureInfo.InvariantCulture), UiParts.Center, new Vector2(0f, 210f - (210f * k)), new Vector2(620f, 190f));
            var glow = UiParts.Fill(slot, "GameObject");
            // The glow fills the 620 by 190 slot behind a 600 by 170 button, so a rim of 10 shows
            // around it. It ignores raycasts so that it takes no touches.
            UiParts.AddImage(glow, new Rgba(0.95f, 0.75f, 0.3f, 0.35f)).RaycastTarget = false;
            glow.AddComponent<Animator>();
            // The translation key runs from 1 to 12 over the pages, by the same formula as the
            // title of the use-all list. The click passes only the set within the page, 0 to 2, so
            // BossRaidUI must know the page itself.
            var button = UiParts.Button(slot, setButtons[k], Vector2.Zero, new Vector2(600f, 170f), LocalizationService.GetTranslation("BossStageName" + ((3 * p) + k + 1).ToString(CultureInfo.InvariantCulture)), 34, () => ui.SelectBossButton(set));
            var face = button.GameObject.GetComponent<Image>()!;
            face.SpritePath = null;
            // Each tile in its boss family's colour, dark enough that the white name and the bosses' pictures read on it.
            face.Color = RaidPlaces.TileColor((3 * p) + k);
            // Lifts the caption clear of the three entries, whose top edge lies at -24 + 61 = 37.
            button.GameObject.Transform.Find("Text")!.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, 58f);
            for (int i = 0; i < 3; i++)
            {
                // Three columns a letter apart at least; the entry line's time wraps under it, in its smaller type.
                var entry = UiParts.Rect(button.GameObject, "Place" + i.ToString(CultureInfo.InvariantCulture), UiParts.Center, new Vector2(-200f + (200f * i), -24f), new Vector2(196f, 122f));
                // The picture takes the full boss number, 0 to 35, while the label below it shows
                // the place, 1 to 9, which repeats on each page.
                RaidPlaces.AddPicture(entry, (9 * p) + (3 * k) + i);
                UiParts.Label(entry, "LevelChkTx", new Vector2(-58f, 34f), new Vector2(40f, 28f), ((3 * k) + i + 1).ToString(CultureInfo.InvariantCulture), 20);
                var line = UiParts.Label(entry, "Tx", new Vector2(0f, -28f), new Vector2(196f, 64f), "", 28);
                line.Wrap = true;
                strip.countTxs[(3 * k) + i] = line;
            }
        }

        // The first page gets no "<" and the last no ">", so the arrows cannot ask for a page
        // beyond either end.
        if (p < pageNames.Length - 1)
        {
            Arrow(popup, "NextBossSet", new Vector2(250f, -380f), ">", () => ui.ChangeBossPopup(1));
        }

        if (p > 0)
        {
            Arrow(popup, "PastBossSet", new Vector2(-250f, -380f), "<", () => ui.ChangeBossPopup(-1));
        }

        // The shop is looked up at the click, not during the build; without that component the
        // press does nothing.
        UiParts.Button(popup, "BPShopBt", new Vector2(0f, -365f), new Vector2(300f, 60f), ScriptLocalization.BPShop, 26, () => ui.GetComponent<BossPointShopUI>()?.SetBossPointShopPanel(true));
        UiParts.Button(popup, "InfoBt", new Vector2(270f, 440f), new Vector2(80f, 70f), "?", 36, () => ui.BossInfoButton(true));
        UiParts.Button(popup, "LeviathanBt", new Vector2(-215f, 370f), new Vector2(190f, 56f), ScriptLocalization.JormungandName, 26, () => ui.LeviathanBossButton(true));
        UiParts.Button(popup, "BossArtifactBt", new Vector2(215f, 370f), new Vector2(190f, 56f), ScriptLocalization.BossArtifact, 26, () => ui.GetComponent<BossArtifactUI>()?.ClickArtifactMenu(true));
        UiParts.Button(popup, "CloseBt", new Vector2(0f, -440f), new Vector2(200f, 76f), ScriptLocalization.Exit, 30, () => ui.BossRaidButton(false));
    }

    private static void Arrow(GameObject popup, string name, Vector2 position, string caption, Action click)
    {
        var button = UiParts.Button(popup, name, position, new Vector2(120f, 90f), caption, 44, click);
        var glow = UiParts.Fill(button.GameObject, "GameObject");
        UiParts.AddImage(glow, new Rgba(1f, 1f, 1f, 0.15f)).RaycastTarget = false;
        // The glow is added after the button's caption, so it is moved to the front of the child
        // order to lie beneath the text.
        glow.Transform.SetAsFirstSibling();
    }

    /// <summary>
    /// One panel serves all twelve sets, so its title and three entries are built without boss data
    /// and must be refilled for each chosen set. Its exit button calls SelectBossButton with -1 in
    /// place of a set index.
    /// </summary>
    private static void BuildSetPanel(GameObject page, BossRaidUI ui)
    {
        var panel = UiParts.Popup(page, "SelectPanel", new Vector2(680f, 1100f));
        panel.AddComponent<BossCountViewerUI>();
        var box = panel.Transform.Find("Popup")!.GameObject;
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 500f), new Vector2(600f, 70f));
        UiParts.AddText(UiParts.Fill(title, "TitleTx"), "", 40);
        UiParts.Label(box, "BossPassNum", new Vector2(230f, 440f), new Vector2(180f, 44f), "0", 28);
        var list = UiParts.Rect(box, "BossList", UiParts.Center, new Vector2(0f, -20f), new Vector2(640f, 900f));
        var inPanel = UiParts.Rect(list, "InPanel", UiParts.Center, Vector2.Zero, new Vector2(640f, 900f));
        for (int i = 0; i < 3; i++)
        {
            BuildEntry(inPanel, i, ui);
        }

        UiParts.Button(box, "UseBossPass", new Vector2(-230f, 440f), new Vector2(180f, 56f), ScriptLocalization.BossPass, 24, ui.ClickUseBossPassBt);
        // Starts hidden because ClickUseBossPassBt shows it only in pass mode and while the set
        // has at least one entry left.
        UiParts.Button(box, "UseAllBossPass", new Vector2(0f, 440f), new Vector2(200f, 56f), ScriptLocalization.AllBossPass, 24, ui.SetUseAllBossPassPopupAndMent).GameObject.SetActive(false);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -500f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => ui.SelectBossButton(-1));
    }

    /// <summary>
    /// The callbacks differ in what they keep: the confirm preserves the pending pass counts and
    /// starts the sequence, while closing the use-all panel clears them. Closing the result popup
    /// also drives the sequence, as each close during a use-all run triggers the next pass.
    /// </summary>
    private static void BuildPassPanels(GameObject page, BossRaidUI ui) =>
        BossPassPanelsBuilder.Build(page, ui.FirstTryUseAllBossPassBt, () => ui.SetUseAllBossPassPanel(false), () => ui.SetBossPassPopup(false));

    // Illustration on the left, title and difficulty badge over it, the chooser on top when open.
    private static void BuildEntry(GameObject list, int i, BossRaidUI ui)
    {
        // Entries are centred at 300, 0 and -300. Here i is a parameter, so the lambdas below can
        // capture it without a copy.
        var entry = UiParts.Box(list, "Boss" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 300f - (300f * i)), new Vector2(620f, 280f), Rgba.White).GameObject;
        var titleImage = UiParts.Box(entry, "Title", new Vector2(90f, 80f), new Vector2(420f, 100f), new Rgba(0.1f, 0.08f, 0.14f, 0.85f));
        titleImage.GameObject.AddComponent<Button>().Click += () => ui.TouchBossTitleDetail(i);
        var title = titleImage.GameObject;
        UiParts.Label(title, "BossNumTx", new Vector2(-182f, 0f), new Vector2(52f, 60f), "", 34);
        // The name between the number and the reward's icon, clear of both.
        UiParts.Label(title, "Text", new Vector2(-14f, 0f), new Vector2(246f, 80f), "", 30);
        var art = UiParts.Rect(title, "BossArt", UiParts.Center, new Vector2(170f, 0f), new Vector2(70f, 70f));
        UiParts.Box(art, "Img", Vector2.Zero, new Vector2(64f, 64f), Rgba.White);
        var detail = UiParts.Box(title, "DetailInfo", new Vector2(0f, -120f), new Vector2(420f, 150f), new Rgba(0f, 0f, 0f, 0.85f)).GameObject;
        UiParts.AddText(UiParts.Fill(detail, "Text"), "", 22);
        detail.SetActive(false);
        var numIcon = UiParts.Rect(entry, "NumIcon", UiParts.Center, new Vector2(-250f, 100f), new Vector2(80f, 60f));
        // Hidden until pass mode is switched on; ClickUseBossPassBt finds it by the path
        // "NumIcon/BossPass".
        UiParts.Box(numIcon, "BossPass", new Vector2(0f, 40f), new Vector2(60f, 30f), new Rgba(0.3f, 0.6f, 1f, 1f)).GameObject.SetActive(false);
        UiParts.Label(numIcon, "NumTx", new Vector2(0f, 0f), new Vector2(80f, 34f), "", 28);
        UiParts.Label(numIcon, "TimeTx", new Vector2(0f, -30f), new Vector2(120f, 28f), "", 20);
        var hard = UiParts.Box(entry, "HardLevel", new Vector2(-240f, -80f), new Vector2(120f, 90f), new Rgba(0.2f, 0.15f, 0.25f, 0.9f)).GameObject;
        hard.AddComponent<Button>().Click += () => ui.TouchChangeBossLevelIcon(i);
        UiParts.Box(hard, "Img", new Vector2(0f, 10f), new Vector2(56f, 56f), Rgba.White);
        UiParts.Label(hard, "Tx", new Vector2(0f, -32f), new Vector2(110f, 30f), "", 22);
        UiParts.Label(entry, "Recommend", new Vector2(90f, 0f), new Vector2(420f, 44f), "", 26);
        UiParts.Button(entry, "EnterBt", new Vector2(200f, -90f), new Vector2(180f, 76f), ScriptLocalization.Enter, 30, () => ui.BossEnterButton(i));
        // Added last so that the chooser, which is as large as the entry, comes after the other
        // children and covers them when open.
        BuildChooser(entry, ui);
    }

    /// <summary>
    /// The buttons here pass a step of -1 or 1, or nothing, but not the entry's index. BossRaidUI
    /// must therefore remember which entry is open from TouchChangeBossLevelIcon, the call that
    /// carries it.
    /// </summary>
    private static void BuildChooser(GameObject entry, BossRaidUI ui)
    {
        var chooser = UiParts.Box(entry, "SelectLevelUI", Vector2.Zero, new Vector2(620f, 280f), new Rgba(0.05f, 0.04f, 0.08f, 0.95f)).GameObject;
        chooser.AddComponent<Animator>();
        var levelBox = UiParts.Rect(chooser, "LevelBox", UiParts.Center, new Vector2(0f, 50f), new Vector2(360f, 110f));
        UiParts.Box(levelBox, "Img", new Vector2(-130f, 0f), new Vector2(80f, 80f), Rgba.White);
        UiParts.Label(levelBox, "Text", new Vector2(40f, 0f), new Vector2(260f, 80f), "", 32);
        var bottom = UiParts.Rect(chooser, "BottomBlack", UiParts.Center, new Vector2(0f, -50f), new Vector2(600f, 50f));
        UiParts.AddText(UiParts.Fill(bottom, "Text"), "", 24);
        UiParts.Button(chooser, "MinusBt", new Vector2(-250f, 50f), new Vector2(90f, 90f), "-", 44, () => ui.ChangeBossLevel(-1));
        UiParts.Button(chooser, "PlusBt", new Vector2(250f, 50f), new Vector2(90f, 90f), "+", 44, () => ui.ChangeBossLevel(1));
        UiParts.Button(chooser, "CloseBt", new Vector2(0f, -110f), new Vector2(180f, 50f), ScriptLocalization.Exit, 26, ui.DisableChangeBossLevel);
        chooser.SetActive(false);
    }
}
