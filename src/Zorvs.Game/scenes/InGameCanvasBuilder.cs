using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The battle screen's elements on the two canvases, named as the battle screen looks them up.</summary>
internal static class InGameCanvasBuilder
{
    private static readonly Vector2 full = new(720f, 1280f);
    // Nearly opaque: the battle goes on behind the panels and must not show through their texts.
    private static readonly Rgba panelBack = new(0.05f, 0.04f, 0.03f, 0.97f);
    private static readonly Rgba buttonBack = new(0.3f, 0.25f, 0.15f, 0.95f);

    /// <summary>Adds the spell bar, panels, retry and reward panels.</summary>
    public static void Build(World world, GameObject canvas, GameObject normalPanel, GameObject overlay)
    {
        BuildSkillBar(world, normalPanel);
        QuickButtonsBuilder.Build(world, normalPanel, overlay);
        CharacterHudBuilder.Build(world, normalPanel);
        SymbolSprites.AddTo(Button(world, canvas, "PauseBt", new Vector2(580f, 1150f), new Vector2(120f, 90f), string.Empty, ui => ui.ClickPauseButton(true)), SymbolSprites.Pause);
        BuildSkillInfo(world, canvas);
        BuildNormalHighlight(world);
        BuildStagePanel(world, overlay);
        BuildPausePanel(world, overlay);
        var flash = Element(world, overlay, "NotEnoughManaPanel", Vector2.Zero, full);
        var flashImage = flash.AddComponent<Image>();
        flashImage.Color = new Rgba(1f, 0f, 0f, 0f);
        flashImage.RaycastTarget = false;
        flash.SetActive(false);
        RetryPanelBuilder.Build(world, overlay);
        BuildRewardPanel(world, overlay);
    }

    /// <summary>One style of the battle popup: a tappable strip with its text "Ment".</summary>
    public static void BuildPopup(World world, GameObject overlay, string name, float y)
    {
        // Room for three lines at the popup's size, as the longest tips take.
        var popup = Element(world, overlay, name, new Vector2(30f, y), new Vector2(660f, 120f));
        popup.AddComponent<Image>().Color = new Rgba(0f, 0f, 0f, 0.6f);
        popup.AddComponent<Animator>();
        popup.AddComponent<Button>().Click += () => Screen(world)?.ChangeDisablePopup();
        var ment = InGameSceneBuilder.Label(world, popup, "Ment", string.Empty, 30);
        ment.RaycastTarget = false;
        ment.Wrap = true;
        popup.SetActive(false);
    }

    /// <summary>A child element at a bottom-left position within its parent.</summary>
    public static GameObject Element(World world, GameObject parent, string name, Vector2 position, Vector2 size) =>
        InGameSceneBuilder.UiElement(world, parent, name, position, size);

    /// <summary>A labelled button that calls the battle screen.</summary>
    public static GameObject Button(World world, GameObject parent, string name, Vector2 position, Vector2 size, string label, Action<InGameUI> click)
    {
        var obj = Element(world, parent, name, position, size);
        obj.AddComponent<Image>().Color = buttonBack;
        obj.AddComponent<Button>().Click += () => Call(world, click);
        Text(world, obj, "Text", label, size, 30);
        return obj;
    }

    /// <summary>A text at a bottom-left position within its parent.</summary>
    public static Text Text(World world, GameObject parent, string name, string value, Vector2 size, int fontSize, Vector2 position = default)
    {
        var text = InGameSceneBuilder.Label(world, parent, name, value, fontSize);
        var rect = text.GameObject.GetComponent<RectTransform>() ?? text.GameObject.AddComponent<RectTransform>();
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A full-screen panel, switched off, with a framed popup box in its middle.</summary>
    public static GameObject Panel(World world, GameObject overlay, string name, out GameObject popup)
    {
        var panel = Element(world, overlay, name, Vector2.Zero, full);
        panel.AddComponent<Image>().Color = new Rgba(0f, 0f, 0f, 0.75f);
        popup = Element(world, panel, "Popup", new Vector2(60f, 400f), new Vector2(600f, 480f));
        UiParts.Framed(popup.AddComponent<Image>());
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Calls the scene's battle screen, when there is one.</summary>
    public static void Call(World world, Action<InGameUI> action)
    {
        if (Screen(world) is { } ui)
        {
            action(ui);
        }
    }

    private static InGameUI? Screen(World world) => world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<InGameUI>();

    private static void BuildSkillBar(World world, GameObject normalPanel)
    {
        var bottom = Element(world, normalPanel, "BottomPanel", Vector2.Zero, new Vector2(720f, 150f));
        var icons = TemplateParts.Child(world, TemplateParts.Child(world, bottom, "TopIcons"), "Panel");
        for (int a = 0; a < 10; a++)
        {
            int slot = a;
            var icon = Element(world, icons, "Skill" + a.ToString(CultureInfo.InvariantCulture), new Vector2(8f + (a * 71f), 10f), new Vector2(64f, 64f));
            icon.AddComponent<Image>().Color = new Rgba(0.3f, 0.3f, 0.3f, 1f);
            icon.AddComponent<Button>().Click += () => Call(world, ui => ui.TouchSkillIcon(slot));
            var edge = Element(world, icon, "Edge", Vector2.Zero, new Vector2(64f, 64f)).AddComponent<Image>();
            edge.SpritePath = SkillSprites.BarEdge;
            edge.Color = new Rgba(0.4f, 0.4f, 0.4f, 0.5f);
            edge.RaycastTarget = false;
        }

        BuildStatusWidgets(world, bottom);
        PetHudBuilder.Build(world, bottom);
    }

    // The player's widgets that the record binds by path on entering a battle: mana, level and experience
    // above the spell bar, gold and gems along the top of the screen.
    private static void BuildStatusWidgets(World world, GameObject bottom)
    {
        var manaBack = Element(world, bottom, "ManaBar", new Vector2(8f, 84f), new Vector2(704f, 26f));
        manaBack.AddComponent<Image>().Color = new Rgba(0.08f, 0.1f, 0.25f, 0.9f);
        // The bar's anchors size the handle; a size of its own would add to theirs.
        var handle = Element(world, manaBack, "Handle", Vector2.Zero, Vector2.Zero);
        var fill = handle.AddComponent<Image>();
        fill.Color = new Rgba(0.25f, 0.5f, 1f, 1f);
        fill.RaycastTarget = false;
        var bar = manaBack.AddComponent<Scrollbar>();
        bar.HandleRect = handle.GetComponent<RectTransform>();
        bar.Size = 1f;
        UiParts.OverPicture(Text(world, bottom, "ManaTx", string.Empty, new Vector2(704f, 26f), 20, new Vector2(8f, 84f)));

        var exp = Element(world, bottom, "Exp", new Vector2(8f, 114f), new Vector2(704f, 12f));
        var expBar = Element(world, exp, "ExpBar", Vector2.Zero, new Vector2(704f, 12f));
        expBar.AddComponent<Image>().Color = new Rgba(0.15f, 0.15f, 0.1f, 0.9f);
        var gauge = Element(world, expBar, "Gauge", Vector2.Zero, new Vector2(704f, 12f));
        var gaugeImage = gauge.AddComponent<Image>();
        gaugeImage.Color = new Rgba(1f, 0.8f, 0.2f, 1f);
        gaugeImage.RaycastTarget = false;
        UiParts.OverPicture(Text(world, bottom, "LevelTx", string.Empty, new Vector2(200f, 30f), 22, new Vector2(8f, 128f)));
        UiParts.OverPicture(Text(world, bottom, "ExpTx", string.Empty, new Vector2(200f, 30f), 22, new Vector2(512f, 128f)));

        StatusBox(world, bottom, "GoldBox", "GoldTx", "Images/DropItems/GoldIcon", new Vector2(345f, 1214f));
        StatusBox(world, bottom, "ZorvBox", "ZorvTx", "Images/DropItems/ZorvIcon", new Vector2(345f, 1152f));
    }

    private static void StatusBox(World world, GameObject bottom, string name, string textName, string icon, Vector2 position)
    {
        var box = Element(world, bottom, name, position, new Vector2(220f, 56f));
        box.AddComponent<Image>().Color = new Rgba(0f, 0f, 0f, 0.45f);
        var picture = Element(world, box, "Icon", new Vector2(6f, 8f), new Vector2(40f, 40f)).AddComponent<Image>();
        picture.SpritePath = icon;
        picture.RaycastTarget = false;
        Text(world, box, textName, string.Empty, new Vector2(150f, 56f), 24, new Vector2(50f, 0f));
    }

    // The normal-tier highlight; the screen moves it onto the selected icon.
    private static void BuildNormalHighlight(World world)
    {
        var highlight = new GameObject(world, "SkillOnEffect");
        highlight.AddComponent<RectTransform>().SizeDelta = new Vector2(64f, 64f);
        var image = highlight.AddComponent<Image>();
        image.Color = new Rgba(1f, 0.2f, 0.2f, 0.6f);
        image.RaycastTarget = false;
    }

    private static void BuildSkillInfo(World world, GameObject canvas)
    {
        // Under the field where the monsters stand and the player taps: over the magician, between the guard, the
        // character spells and the auto button, above the bars over the spell bar.
        var info = Element(world, canvas, "PopupSelectSkillInfo", new Vector2(178f, 170f), new Vector2(388f, 140f));
        var back = info.AddComponent<Image>();
        back.Color = panelBack;
        back.RaycastTarget = false;
        info.AddComponent<Animator>();
        Text(world, info, "NameTx", string.Empty, new Vector2(368f, 36f), 28, new Vector2(10f, 100f));
        Text(world, info, "DamageTx", string.Empty, new Vector2(368f, 32f), 26, new Vector2(10f, 66f));
        Text(world, info, "ManaTx", string.Empty, new Vector2(368f, 32f), 26, new Vector2(10f, 34f));
        // A character spell's text takes the place of the damage and mana lines, which it leaves empty.
        var contents = Text(world, info, "ContentsTx", string.Empty, new Vector2(368f, 94f), 22, new Vector2(10f, 4f));
        contents.Wrap = true;
        info.SetActive(false);
    }

    private static void BuildStagePanel(World world, GameObject overlay)
    {
        Panel(world, overlay, "StagePanel", out var popup);
        Text(world, popup, "LevelTx", string.Empty, new Vector2(600f, 100f), 34, new Vector2(0f, 300f));
        Button(world, popup, "ExitBt", new Vector2(60f, 60f), new Vector2(220f, 90f), ScriptLocalization.GoHome.OrEmpty(), ui => ui.TouchStageExitBt());
        Button(world, popup, "CloseBt", new Vector2(320f, 60f), new Vector2(220f, 90f), ScriptLocalization.Exit.OrEmpty(), ui => ui.ClickStageBt(false));
    }

    private static void BuildPausePanel(World world, GameObject overlay)
    {
        Panel(world, overlay, "PausePanel", out var popup);
        VolumeRow(world, popup, "BGMBt", 360f, ScriptLocalization.HomeMusicVolume, (ui, n) => ui.ChangeBGMVolume(n));
        VolumeRow(world, popup, "FXBt", 240f, ScriptLocalization.HomeEffectVolume, (ui, n) => ui.ChangeSoundEffectVolume(n));
        SymbolSprites.AddTo(Button(world, popup, "ResumeBt", new Vector2(190f, 24f), new Vector2(220f, 90f), string.Empty, ui => ui.ClickPauseButton(false)), SymbolSprites.ArrowRight);
        var options = Element(world, popup, "DetailOptionBt", new Vector2(20f, 130f), new Vector2(270f, 80f));
        options.AddComponent<Image>().Color = buttonBack;
        options.AddComponent<Button>().Click += () => world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<DetailOptionUI>()?.DetailOptionButton(true);
        Text(world, options, "Text", ScriptLocalization.OptionTitle.OrEmpty(), new Vector2(270f, 80f), 30);
        var skins = Element(world, popup, "DamageSkinBt", new Vector2(310f, 130f), new Vector2(270f, 80f));
        skins.AddComponent<Image>().Color = buttonBack;
        skins.AddComponent<Button>().Click += () => world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<DamageSkinUI>()?.DamageSkinPanel(true);
        Text(world, skins, "Text", ScriptLocalization.DamageSkinTitle.OrEmpty(), new Vector2(270f, 80f), 30);
        OptionsPanelBuilder.Build(popup.Transform.Parent!.GameObject, home: false);
        DamageSkinPanelBuilder.Build(popup.Transform.Parent!.GameObject);
    }

    // The slider's name over its five marks, between its minus and plus buttons.
    private static void VolumeRow(World world, GameObject popup, string name, float y, string? label, Action<InGameUI, int> change)
    {
        Text(world, popup, name + "Label", label.OrEmpty(), new Vector2(600f, 44f), 30, new Vector2(0f, y + 64f));
        var row = Element(world, popup, name, new Vector2(110f, y), new Vector2(380f, 60f));
        for (int i = 0; i < 5; i++)
        {
            Element(world, row, i.ToString(CultureInfo.InvariantCulture), new Vector2(i * 76f, 0f), new Vector2(70f, 60f)).AddComponent<Image>();
        }

        // The two signs as big glyphs: on a button this low a pictured sign would be a few pixels tall.
        Sign(Button(world, popup, name + "Down", new Vector2(20f, y), new Vector2(80f, 60f), "\u2212", ui => change(ui, 0)));
        Sign(Button(world, popup, name + "Up", new Vector2(500f, y), new Vector2(80f, 60f), "+", ui => change(ui, 1)));
    }

    private static void Sign(GameObject button)
    {
        var text = button.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
        text.FontSize = 52;
    }

    private static void BuildRewardPanel(World world, GameObject overlay)
    {
        Panel(world, overlay, "RewardPanel", out var popup);
        Text(world, popup, "Rewards", string.Empty, new Vector2(600f, 160f), 36, new Vector2(0f, 280f));
        Text(world, popup, "CountTx", string.Empty, new Vector2(600f, 60f), 28, new Vector2(0f, 180f));
        Button(world, popup, "AdsBt", new Vector2(60f, 40f), new Vector2(220f, 90f), string.Empty, ui => ui.TreasureChestAdsClick());
        Button(world, popup, "GetBt", new Vector2(320f, 40f), new Vector2(220f, 90f), ScriptLocalization.HomeOk.OrEmpty(), ui => ui.TreasureChestGetRewardClick());
    }
}
