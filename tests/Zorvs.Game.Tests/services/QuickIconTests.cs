/*
 * Checks the column of quick icons that hangs below the gem offer button on the home screen.
 * Switching an icon on gives it the next free slot, counted from 1, and switching one off moves
 * the later ones up; slot n lies n * 110 canvas units below the offer. The tests look at this
 * three ways: slot numbers and positions, taps on nearby buttons, and screen rectangles compared
 * with the other controls at two window sizes. No server is involved, so a plain HomeRun is
 * enough.
 */
using System.Numerics;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Services;

/// <summary>The home quick icons stack in the order they come, close their gaps when one goes and hide no other button.</summary>
public sealed class QuickIconTests
{
    [Fact]
    public void Icons_take_slots_in_order_and_the_ones_below_a_hidden_icon_move_up()
    {
        using var home = new HomeRun();
        var icons = home.Managers.GetComponent<QuickNoticeIconSettingInHome>()!;
        var offer = home.World.Find("Canvas/Panel/AdsZorvBt")!.GetComponent<RectTransform>()!.AnchoredPosition;

        icons.SettingQuickNoticeIcon(true);
        icons.SettingQuickAttendIcon(true);
        icons.SettingQuickPostIcon(true);
        // Slots follow the order of the calls: notice 1, attendance 2, post 3, with nowNum as the
        // count. A hidden icon has slot 0.
        Assert.Equal((2, 1, 3, 3), (icons.attendIcon, icons.noticeIcon, icons.postIcon, icons.nowNum));
        // Slot 3 * 110 = 330 units down; once attendance goes, post moves to slot 2 and 220.
        Assert.Equal(offer - new Vector2(0f, 330f), Position(home, "PostBt"));

        icons.SettingQuickAttendIcon(false);
        Assert.Equal((0, 1, 2, 2), (icons.attendIcon, icons.noticeIcon, icons.postIcon, icons.nowNum));
        Assert.False(home.IsShown("Canvas/Panel/AttendanceBt"));
        Assert.Equal(offer - new Vector2(0f, 220f), Position(home, "PostBt"));

        // From attendance 0, notice 1, post 2, attendance takes slot 3. Repeating a call for an
        // icon already in that state must change nothing. Hiding notice then moves attendance from
        // 3 to 2 and post from 2 to 1, with two icons left.
        icons.SettingQuickAttendIcon(true);
        icons.SettingQuickAttendIcon(true);
        icons.SettingQuickPostIcon(true);
        icons.SettingQuickNoticeIcon(false);
        icons.SettingQuickNoticeIcon(false);
        Assert.Equal((2, 0, 1, 2), (icons.attendIcon, icons.noticeIcon, icons.postIcon, icons.nowNum));
        Assert.Equal(offer - new Vector2(0f, 220f), Position(home, "AttendanceBt"));
        Assert.True(home.IsShown("Canvas/Panel/AttendanceBt"));
    }

    [Theory]
    [InlineData("Canvas/InvenBt", InventoryUI.HomePanelPath)]
    [InlineData("Canvas/AltarBt", AltarUI.HomePanelPath)]
    [InlineData("Canvas/CoinUpBt", CoinUpgradeUI.PanelPath)]
    public void The_buttons_of_the_right_column_stay_reachable_under_three_quick_icons(string button, string panel)
    {
        using var home = new HomeRun();
        var icons = home.Managers.GetComponent<QuickNoticeIconSettingInHome>()!;
        icons.SettingQuickAttendIcon(true);
        icons.SettingQuickNoticeIcon(true);
        icons.SettingQuickPostIcon(true);

        home.Ui.Tap(button);
        home.Run.Host.StepFrame();

        Assert.True(home.IsShown(panel));
        // An icon lying over the button would take the tap and open its own panel, so these three
        // must stay closed.
        Assert.False(home.IsShown("Canvas/Panel/AttendancePanel"));
        Assert.False(home.IsShown("Canvas/Panel/NoticePanel"));
        Assert.False(home.IsShown("Canvas/Panel/PostPanel"));
    }

    // Every control the home shows with all three icons up, the menus and the side columns among them, at the default
    // window and at a larger one: the icons stand in their own column at the 110-unit pitch, each its own picture.
    [Theory]
    [InlineData(450, 800)]
    [InlineData(720, 1280)]
    public void Three_icons_stand_at_the_column_pitch_under_the_gem_offer_and_cover_no_other_control(int width, int height)
    {
        using var home = new HomeRun(run => (run.World.Screen.Width, run.World.Screen.Height) = (width, height));
        var icons = home.Managers.GetComponent<QuickNoticeIconSettingInHome>()!;
        icons.SettingQuickPostIcon(true);
        icons.SettingQuickNoticeIcon(true);
        icons.SettingQuickAttendIcon(true);
        home.Run.Host.StepFrame();

        // Must match the order of the calls above, since the place in this list is taken as the
        // slot.
        string[] order = ["PostBt", "NoticeBt", "AttendanceBt"];
        var shown = order.Select(n => home.World.Find("Canvas/Panel/" + n)!).ToList();
        // Turns canvas units into screen units, so the 110 pitch can be checked at both window
        // sizes.
        float unit = CanvasScaling.Factor(home.World.Screen);
        var offer = UiLayout.ScreenRectOf(home.World.Find("Canvas/Panel/AdsZorvBt")!);
        Assert.All(shown.Select((icon, k) => (Rect: UiLayout.ScreenRectOf(icon), Slot: k + 1)), icon =>
        {
            Assert.Equal(offer.Center.X, icon.Rect.Center.X, 0.01f);
            // Screen y grows downwards, so the pitch is added here, whereas anchored positions in
            // the first test subtract it.
            Assert.Equal(offer.Center.Y + (110f * icon.Slot * unit), icon.Rect.Center.Y, 0.01f);
        });
        Assert.Equal(3, shown.Select(i => i.GetComponent<Image>()!.SpritePath).Distinct().Count());

        // Keeps the active controls whose graphic takes taps; hidden or purely decorative ones
        // cannot be blocked by an icon.
        var controls = home.World.Find("Canvas")!.GetComponentsInChildren<Selectable>()
            .Where(b => b.IsActiveAndEnabled && b.GetComponent<Graphic>() is { RaycastTarget: true })
            .Select(b => b.GameObject)
            .ToList();
        // Guards the check below, which would pass without testing anything if the search found no
        // controls.
        Assert.True(controls.Count > 15, $"only {controls.Count} controls");
        // An icon is itself a control, so it is left out of its own comparison. Each overlap
        // becomes a text naming both sides, which the failure then prints.
        var covered = shown.SelectMany(icon => controls.Where(c => c != icon && !UiLayout.ScreenRectOf(icon).Intersect(UiLayout.ScreenRectOf(c)).IsEmpty)
            .Select(c => $"{icon.Name} covers {c.Name}"));
        Assert.Empty(covered);
    }

    /// <summary>
    /// Gives canvas units relative to the anchor, not screen coordinates.
    /// </summary>
    private static Vector2 Position(HomeRun home, string icon) =>
        home.World.Find("Canvas/Panel/" + icon)!.GetComponent<RectTransform>()!.AnchoredPosition;
}
