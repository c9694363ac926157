using System.Numerics;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Services;

/// <summary>The home quick icons stack in the order they come and close their gaps when one goes.</summary>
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
        Assert.Equal((2, 1, 3, 3), (icons.attendIcon, icons.noticeIcon, icons.postIcon, icons.nowNum));
        Assert.Equal(offer - new Vector2(0f, 330f), Position(home, "PostBt"));

        icons.SettingQuickAttendIcon(false);
        Assert.Equal((0, 1, 2, 2), (icons.attendIcon, icons.noticeIcon, icons.postIcon, icons.nowNum));
        Assert.False(home.IsShown("Canvas/Panel/AttendanceBt"));
        Assert.Equal(offer - new Vector2(0f, 220f), Position(home, "PostBt"));

        icons.SettingQuickAttendIcon(true);
        icons.SettingQuickAttendIcon(true);
        icons.SettingQuickPostIcon(true);
        icons.SettingQuickNoticeIcon(false);
        icons.SettingQuickNoticeIcon(false);
        Assert.Equal((2, 0, 1, 2), (icons.attendIcon, icons.noticeIcon, icons.postIcon, icons.nowNum));
        Assert.Equal(offer - new Vector2(0f, 220f), Position(home, "AttendanceBt"));
        Assert.True(home.IsShown("Canvas/Panel/AttendanceBt"));
    }

    // The column of icons below the gem offer is kept free: with all three up, the home's other buttons still take taps.
    [Theory]
    [InlineData("Canvas/InvenBt", "Canvas/Panel/" + InventoryUI.PanelName)]
    [InlineData("Canvas/AltarBt", "Canvas/Panel/AltarPanel")]
    [InlineData("Canvas/CoinUpBt", "Canvas/Panel/CoinUpgradePanel")]
    public void With_all_three_icons_up_the_buttons_beside_them_still_open_their_panels(string button, string panel)
    {
        using var home = new HomeRun();
        var icons = home.Managers.GetComponent<QuickNoticeIconSettingInHome>()!;
        icons.SettingQuickNoticeIcon(true);
        icons.SettingQuickAttendIcon(true);
        icons.SettingQuickPostIcon(true);
        home.Run.StepSeconds(8.0);

        home.Ui.Tap(button);
        Assert.True(home.IsShown(panel));
    }

    private static Vector2 Position(HomeRun home, string icon) =>
        home.World.Find("Canvas/Panel/" + icon)!.GetComponent<RectTransform>()!.AnchoredPosition;
}
