/*
 * Creates the battle screen's shortcut controls as scene objects and wires their clicks. Build is
 * the entry point and hands each of the three areas to its own method. Clicks are forwarded to
 * components on the managers object, found at the moment of the click, so the chosen shortcuts are
 * not stored here. Button numbers carry meaning: in the quick bar and the setting row they are
 * slots 0 to 3, while in the side menu and the setting grid 0 to 9 are IconType values.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The battle screen's quick bar, side menu with its button, and the quick-button setting panel.</summary>
internal static class QuickButtonsBuilder
{
    private static readonly Vector2 quickButtonSize = new(96f, 96f);
    private static readonly Vector2 menuButtonSize = new(80f, 80f);
    private static readonly Vector2 cellSize = new(128f, 128f);

    // The side menu's name tags, left of their icons: wide enough for the longest name at a readable size.
    private static readonly Vector2 tagSize = new(156f, 46f);
    private static readonly Rgba tagColor = new(0.06f, 0.04f, 0.08f, 0.82f);

    /// <summary>Adds the quick bar to "BottomPanel", the side menu to <paramref name="normalPanel"/> and the setting panel to <paramref name="overlay"/>.</summary>
    public static void Build(World world, GameObject normalPanel, GameObject overlay)
    {
        // "BottomPanel" must already be a child of the normal panel; without it this line throws
        // and none of the three areas is built.
        var bottom = normalPanel.Transform.Find("BottomPanel")!.GameObject;
        BuildQuickBar(world, bottom);
        BuildSideMenu(world, normalPanel);
        BuildSettingPanel(world, overlay);
    }

    /// <summary>
    /// Object names such as "QuickBt0" are built from this, so the invariant culture keeps them the
    /// same under every language setting.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs the action on the quick-button component if the managers object carries one at click
    /// time; otherwise the click does nothing. The late lookup means the managers need not exist
    /// while the canvas is being built.
    /// </summary>
    private static void Call(World world, Action<InGameQuickButtonSet> action)
    {
        if (world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<InGameQuickButtonSet>() is { } set)
        {
            action(set);
        }
    }

    // Two buttons fit the bar; a third or fourth scrolls it.
    private static void BuildQuickBar(World world, GameObject bottom)
    {
        var bar = InGameCanvasBuilder.Element(world, bottom, "QuickButtons", new Vector2(8f, 500f), new Vector2(240f, 110f));
        bar.AddComponent<RectMask>();
        var list = UiParts.Rect(bar, "List", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(240f, 110f));
        // With the pivot on the left edge, a change of the list's width moves only its right end,
        // so the first button keeps its place.
        list.GetComponent<RectTransform>()!.Pivot = new Vector2(0f, 0.5f);
        var scroll = bar.AddComponent<ScrollRect>();
        scroll.Content = list.GetComponent<RectTransform>();
        scroll.Viewport = bar.GetComponent<RectTransform>();
        scroll.Vertical = false;
        for (int k = 0; k < 4; k++)
        {
            // The handler needs its own copy: a for loop has a single k, which is 4 by the time
            // anyone clicks, so capturing k would send slot 4 from all the buttons.
            int slot = k;
            // A step of 104 leaves 8 between buttons 96 wide: the positions are 60, 164, 268 and
            // 372, the last two reaching past the bar's width of 240.
            var button = UiParts.Rect(list, "QuickBt" + Number(k), new Vector2(0f, 0.5f), new Vector2(60f + (104f * k), 0f), quickButtonSize);
            UiParts.AddImage(button, Rgba.White);
            Caption(button, "", 20);
            button.AddComponent<Button>().Click += () => Call(world, set => set.QuickButton(slot));
            var count = UiParts.AddText(UiParts.Rect(button, "Text", UiParts.Bottom, new Vector2(0f, 14f), new Vector2(96f, 28f)), "", 20);
            // The count and its button start hidden separately, so showing a slot with a count
            // takes activating both.
            count.GameObject.SetActive(false);
            button.SetActive(false);
        }
    }

    private static void BuildSideMenu(World world, GameObject normalPanel)
    {
        var toggle = InGameCanvasBuilder.Element(world, normalPanel, "MenuBt", new Vector2(600f, 1050f), new Vector2(100f, 90f));
        UiParts.AddImage(toggle, new Rgba(0.3f, 0.25f, 0.15f, 0.95f));
        // The toggle does not switch the menu itself. It goes to PlayAndUpInGameUI, a different
        // component from the one Call looks up.
        toggle.AddComponent<Button>().Click += () =>
            world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<PlayAndUpInGameUI>()?.ClickMenuButton();
        // "Icon": the screens light it while their shortcut waits in the closed side menu.
        SymbolSprites.AddTo(toggle, SymbolSprites.Menu).GameObject.Name = "Icon";

        var menu = InGameCanvasBuilder.Element(world, normalPanel, "MenuList", new Vector2(595f, 1040f), new Vector2(110f, 120f));
        // The pivot is the top left corner, so a change of height moves the bottom edge and the
        // menu grows downwards.
        menu.GetComponent<RectTransform>()!.Pivot = new Vector2(0f, 1f);
        UiParts.AddImage(menu, new Rgba(0f, 0f, 0f, 0.45f));
        for (int a = 0; a < 10; a++)
        {
            // Copied for the click handler, as the loop variable ends at 10. The same number picks
            // the name, picture, caption and screen, so renumbering IconType changes what each
            // entry opens.
            int kind = a;
            var button = MenuEntry(menu, "MenuBt" + Number(a), QuickIcons.PicturePath((InGameQuickButtonSet.IconType)a));
            NameTag(button, QuickIcons.Caption((InGameQuickButtonSet.IconType)a));
            var menuButton = button.AddComponent<Button>();
            menuButton.Click += () => Call(world, set => set.OpenScreen((InGameQuickButtonSet.IconType)kind));
            // Evaluated once, while building; an entry whose screen does not open stays visible
            // but cannot be pressed.
            menuButton.Interactable = QuickIcons.Opens((InGameQuickButtonSet.IconType)kind);
            button.SetActive(false);
        }

        // Unlike the ten shortcuts this entry is not deactivated, so it appears whenever the menu
        // does and leads to the setting panel.
        var settings = MenuEntry(menu, "MenuBt10", QuickIcons.PicturePath(InGameQuickButtonSet.IconType.etc));
        UiParts.AddText(UiParts.Fill(settings, "Text"), "+", 44);
        settings.AddComponent<Button>().Click += () => Call(world, set => set.SetQuickButtonPanel(true));
        menu.SetActive(false);
    }

    // The shortcut's name over its picture, in the current language.
    private static void Caption(GameObject button, string text, int fontSize) =>
        UiParts.OverPicture(UiParts.AddText(UiParts.Fill(button, "Caption"), text, fontSize));

    // The side menu's icons are too narrow for their names: each name sits on a dark tag beside its icon, over the
    // field while the menu is open, and a touch on the tag opens the screen as the icon does.
    private static void NameTag(GameObject button, string text)
    {
        // Measured from the icon's centre: -40 - 6 - 78 = -124, so the tag spans -202 to -46 and
        // ends 6 short of the icon's left edge at -40.
        float x = -(menuButtonSize.X / 2f) - 6f - (tagSize.X / 2f);
        var tag = UiParts.Box(button, "Tag", new Vector2(x, 0f), tagSize, tagColor);
        UiParts.AddText(UiParts.Fill(tag.GameObject, "Caption"), text, 24);
    }

    private static GameObject MenuEntry(GameObject menu, string name, string picture)
    {
        // Each entry gets this same position, so shown entries overlap until they are laid out.
        var button = UiParts.Rect(menu, name, UiParts.Top, new Vector2(0f, -60f), menuButtonSize);
        UiParts.AddImage(button, Rgba.White, picture);
        return button;
    }

    private static void BuildSettingPanel(World world, GameObject overlay)
    {
        var panel = UiParts.Popup(overlay, "QuickPanel", new Vector2(640f, 800f));
        var popup = panel.Transform.Find("Popup")!.GameObject;
        var slots = UiParts.Rect(popup, "QuickList", UiParts.Top, new Vector2(0f, -100f), new Vector2(600f, 120f));
        UiParts.AddImage(slots, new Rgba(0f, 0f, 0f, 0.35f));
        for (int k = 0; k < 4; k++)
        {
            int slot = k;
            // Centres at -219, -73, 73 and 219 keep the row symmetric about the middle of the
            // list.
            var button = UiParts.Rect(slots, "QuickBt" + Number(k), UiParts.Center, new Vector2(-219f + (146f * k), 0f), quickButtonSize);
            UiParts.AddImage(button, Rgba.White, QuickIcons.PicturePath(InGameQuickButtonSet.IconType.etc));
            Caption(button, "", 20);
            button.AddComponent<Button>().Click += () => Call(world, set => set.SetOffQuickButton(slot));
        }

        var grid = UiParts.Rect(popup, "MenuList", UiParts.Center, new Vector2(0f, -60f), new Vector2(600f, 440f));
        for (int a = 0; a < 10; a++)
        {
            int kind = a;
            // Cells and fillers are all created at the grid's centre; their places are not set
            // here.
            var button = UiParts.Rect(grid, "MenuBt" + Number(a), UiParts.Center, Vector2.Zero, cellSize);
            UiParts.AddImage(button, Rgba.White, QuickIcons.PicturePath((InGameQuickButtonSet.IconType)a));
            Caption(button, QuickIcons.Caption((InGameQuickButtonSet.IconType)a), 24);
            button.AddComponent<Button>().Click += () => Call(world, set => set.SetQuickButton(kind));
        }

        for (int f = 0; f < 8; f++)
        {
            // Fillers carry a picture but no Button, so they only occupy cells.
            var filler = UiParts.Rect(grid, "MenuBtEmpty" + Number(f), UiParts.Center, Vector2.Zero, cellSize);
            UiParts.AddImage(filler, Rgba.White, QuickIcons.PicturePath(InGameQuickButtonSet.IconType.etc));
        }

        UiParts.Button(popup, "CloseBt", new Vector2(0f, -340f), new Vector2(240f, 80f), ScriptLocalization.Exit, 32,
            () => Call(world, set => set.SetQuickButtonPanel(false)));
    }
}
