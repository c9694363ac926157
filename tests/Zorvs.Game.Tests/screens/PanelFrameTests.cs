/*
 * Checks how two home panels are dressed once opened, the settings panel and the stone screen.
 * Both tests build their own home screen, clear the start popups, tap a menu button, step three
 * frames and then read the live scene objects. They hand their title and title bar to one helper,
 * which checks drawing order and screen rectangles.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens;

/// <summary>A panel a player opens shows a framed face (a gradient inside a rim) and its title over a title bar.</summary>
[Collection(LanguageCollection.Name)]
public sealed class PanelFrameTests
{
    [Fact]
    public void The_settings_panel_opens_framed_with_its_title_over_a_title_bar()
    {
        using var home = new HomeRun();
        home.CloseStartPopups();
        home.Ui.Tap(home.World.Find("Canvas/MenuPanel/SettingBt")!);
        home.Run.Host.StepFrames(3);

        // The box is found by its own name together with its parent's, since other panels also
        // have a child named Popup. Single fails the test when nothing matches or when more than
        // one image does.
        var box = home.World.Roots.SelectMany(r => r.GetComponentsInChildren<Image>()).Single(i => i.GameObject.Name == "Popup" && i.Transform.Parent!.GameObject.Name == "SettingPanel");
        Assert.True(box.IsActiveAndEnabled);
        var face = box.Sprite!;
        Assert.NotNull(face.Outline);
        Assert.NotNull(face.Backdrop);
        // Lit from the top: the face's top is lighter than its bottom.
        Assert.True(face.Backdrop!.SkyTop.R + face.Backdrop.SkyTop.G + face.Backdrop.SkyTop.B > face.Backdrop.SkyBottom.R + face.Backdrop.SkyBottom.G + face.Backdrop.SkyBottom.B);

        var title = box.Transform.Find("Title")!.GameObject.GetComponent<Text>()!;
        var bar = box.Transform.Find("TitleBar")!.GameObject.GetComponent<Image>()!;
        Assert.Equal(ScriptLocalization.HomeSettingMenu, title.PlainText);
        AssertOverBar(title, bar);
        Assert.NotNull(bar.Sprite?.Backdrop);
    }

    [Fact]
    public void The_stone_screen_names_the_shown_stone_over_a_title_bar()
    {
        using var home = new HomeRun();
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/MenuPanel/ZorvStoneBt");
        home.Run.Host.StepFrames(3);

        var box = home.World.Find(ZorvStoneUI.MainPanelPath + "/Popup")!;
        var title = box.Transform.Find("ZorvStoneTitle")!.GameObject.GetComponent<Text>()!;
        var bar = box.Transform.Find("ZorvStoneTitleBar")!.GameObject.GetComponent<Image>()!;
        Assert.NotEqual("", title.PlainText);
        Assert.True(bar.IsActiveAndEnabled);
        AssertOverBar(title, bar);
    }

    private static void AssertOverBar(Text title, Image bar)
    {
        // A lower sibling index is drawn earlier, so the title lands on top of the bar. Indexes
        // only compare between siblings; both callers find the two under the same box.
        Assert.True(bar.Transform.GetSiblingIndex() < title.Transform.GetSiblingIndex(), "the bar is drawn behind the title");
        Assert.True(bar.ScreenRect.Contains(title.ScreenRect.Position) && bar.ScreenRect.Right >= title.ScreenRect.Right && bar.ScreenRect.Bottom >= title.ScreenRect.Bottom);
    }
}
