/*
 * Checks the staff panel on a running home screen, from the stored slot to the texts and pictures
 * shown. HomeRun is given the stored stones before start-up, the panel is opened by a tap or by
 * ItemButton, and widgets are then looked up by their path under Popup. Without stones, the panel
 * offers the way to the gem stone screen instead.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Screens;
using static Zorvs.Game.Tests.Gemstones.IdentifyAndFuseTests;

namespace Zorvs.Game.Tests.Gemstones;

public sealed class StaffPanelLineTests
{
    private const string Popup = "Canvas/Panel/ItemPanel/Popup/";

    [Fact]
    public void The_staff_button_opens_the_panel_with_the_first_slots_stone_and_the_back_key_closes_it()
    {
        // Staff 0, slot 0 gets a grade 4 stone. Its main type 3 picks both the title and the
        // animation legendAnims/3, and its value 520 reads as +52.0% and counts as 0.52.
        using var home = new HomeRun(run => GemRun.StoreSlot(run.Stores.Layered, 0, 0, 4, (3, 520), (0, 245), (2, 30)));
        var stones = home.Run.DataManagers.GetComponent<ZorvStoneManager>()!;

        home.Ui.Tap("Canvas/MenuPanel/StaffBt");

        Assert.True(home.IsShown("Canvas/Panel/ItemPanel"));
        Assert.False(home.IsShown(Popup + "ZorvStoneMove"));
        Assert.True(home.IsShown(Popup + "NowStaff/Slot0/ZorvStoneImg"));
        Assert.Equal(
            $"<b>{Term("LEGEND")} {Term("CriDamZorvStone")}</b>\n{Term("CriticalDamage")} +52.0%\n{Term("MagicPower")} +24.5%\n{Term("CriticalPer")} +3.0%",
            home.Ui.RawTextOf(Popup + "ZorvStone0/Text"));
        Assert.Equal("legendAnims/3", home.Ui.Get<Animator>(Popup + "NowStaff/Slot0/ZorvStoneImg").RuntimeControllerName);
        Assert.Equal(0.52, stones.GetAmountCriDiaPlusPer(), 9);

        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/ItemPanel"));
    }

    [Fact]
    public void A_staff_without_stones_shows_the_way_to_the_gem_stone_screen()
    {
        using var home = new HomeRun();

        home.Home.ItemButton(true);

        Assert.True(home.IsShown(Popup + "ZorvStoneMove"));
        Assert.False(home.IsShown(Popup + "ZorvStone0"));
        Assert.False(home.IsShown(Popup + "NowStaff/Slot0/ZorvStoneImg"));
    }
}
