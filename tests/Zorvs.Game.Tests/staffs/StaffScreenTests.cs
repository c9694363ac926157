using Zorvs.Game.Tests.Gemstones;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Staffs;

public class StaffScreenTests
{
    private const string Panels = "Canvas/Panel/";

    private static HomeRun Home(int equipedStaff, params (int Sn, int Level)[] owned) => new(run =>
    {
        run.Stores.Base.SetInt("PlayerLevel", 1);
        run.Stores.Layered.SetInt(PlayerKeys.EquipStaff, equipedStaff);
        foreach (var (sn, level) in owned)
        {
            StaffRun.Own(run.Stores.Layered, sn, level);
        }

        GemRun.StoreSlot(run.Stores.Layered, 0, 0, 2, (0, 5));
    });

    private static void Fund(HomeRun home, int bossPoints = 100_000)
    {
        home.Player.haveGolds = new BigLong(99_999_999, 20);
        home.Player.haveZorvs = 10_000_000;
        home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints = bossPoints;
    }

    private static SpecialStaffManager Staffs(HomeRun home) => home.Run.DataManagers.GetComponent<SpecialStaffManager>()!;

    [Fact]
    public void The_first_purchase_from_the_staff_panel_equips_the_staff_books_the_points_and_moves_the_stone()
    {
        using var home = Home(9);
        Fund(home);
        home.Home.ItemButton(true);
        home.Ui.Tap(Panels + "ItemPanel/Popup/UpgradeBt");
        Assert.True(home.IsShown(Panels + "SpecialItemChangePanel"));
        home.Ui.Tap(Panels + "SpecialItemChangePanel/Popup/TopIcons/InPanel/Staff2");
        home.Ui.Tap(Panels + "SpecialItemChangePanel/Popup/BuyReinforceBt");
        Assert.True(home.IsShown(Panels + "SpecialItemBuyPopup"));
        int gems = home.Player.haveZorvs;
        home.Ui.Tap(Panels + "SpecialItemBuyPopup/Popup/OkBt");

        Assert.Equal(1, Staffs(home).GetStaffLevel(2));
        Assert.Equal(StaffPowerTable.SpecialStaff, home.Player.GetNowEquipStaff());
        Assert.Equal(150, home.Run.Stores.Base.GetInt(SpecialStaffUI.StaffLedgerKey));
        Assert.Equal(gems - 2300, home.Player.haveZorvs);
        Assert.True(home.IsShown(Panels + "SpecialItemPanel"));
        Assert.False(home.IsShown(Panels + "ItemPanel"));
        var stones = home.Run.DataManagers.GetComponent<ZorvStoneManager>()!;
        Assert.True(stones.staffSlots[2].zorvStones[0].HasStone);
        Assert.False(stones.staffSlots[0].zorvStones[0].HasStone);
    }

    [Fact]
    public void Upgrades_grow_the_ledger_by_exactly_what_was_spent_and_a_shortage_takes_nothing()
    {
        using var home = Home(10, (0, 9));
        Fund(home);
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        home.Home.ItemButton(true);
        Assert.True(home.IsShown(Panels + "SpecialItemPanel"));
        ui.SetStaffInfo(0);
        Assert.True(ui.UpgradeStaff());
        Assert.Equal(1000, home.Run.Stores.Base.GetInt(SpecialStaffUI.StaffLedgerKey));

        home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints = 1499;
        int gems = home.Player.haveZorvs;
        var gold = home.Player.haveGolds;
        Assert.False(ui.UpgradeStaff());
        Assert.Equal(10, Staffs(home).GetStaffLevel(0));
        Assert.Equal(gems, home.Player.haveZorvs);
        Assert.Equal(gold, home.Player.haveGolds);
        Assert.Equal(1000, home.Run.Stores.Base.GetInt(SpecialStaffUI.StaffLedgerKey));
    }

    [Fact]
    public void A_full_first_group_creates_staff_six_with_dark_souls_and_opens_the_second_panel()
    {
        using var home = Home(10, [.. Enumerable.Range(0, 6).Select(sn => (sn, 19))]);
        Fund(home);
        home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls = 500;
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        ui.SetStaffInfo(5);
        ui.SetUpgradePopup(true);
        Assert.True(home.IsShown(Panels + "SpecialItemBuyPopup2"));
        Assert.True(ui.UpgradeStaff2());
        Assert.Equal(1, Staffs(home).GetStaffLevel(6));
        Assert.Equal(0, home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls);
        Assert.Equal(16000, home.Run.Stores.Base.GetInt(SpecialStaffUI.StaffLedgerKey));
        Assert.True(home.IsShown(Panels + "SpecialItemPanel2"));
    }

    [Fact]
    public void A_reroll_costs_four_hundred_gems_and_a_high_rating_asks_first()
    {
        using var home = Home(10, (1, 3));
        Fund(home);
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        ui.SetStaffInfo(1);
        home.Run.World.Random = new IntScript(70, 4, 53, 70, 919, 45);
        int gems = home.Player.haveZorvs;
        ui.SetRatingPopup(true);
        ui.ChangeRatingStaff();
        Assert.Equal(53, Staffs(home).GetRatingLv(1));
        Assert.Equal(gems - 400, home.Player.haveZorvs);

        ui.SetRatingPopup(true);
        ui.ChangeRatingStaff();
        Assert.True(home.IsShown(Panels + "SpecialItemRatingPopup/RatingWarningPopup"));
        home.PressBack();
        Assert.True(home.IsShown(Panels + "SpecialItemRatingPopup"));
        Assert.False(home.IsShown(Panels + "SpecialItemRatingPopup/RatingWarningPopup"));
        ui.ChangeRatingStaff();
        ui.WarningRatingOk();
        Assert.Equal(45, Staffs(home).GetRatingLv(1));
        Assert.Equal(gems - 800, home.Player.haveZorvs);
    }

    [Fact]
    public void The_upgrade_marker_follows_what_the_next_step_costs()
    {
        using var home = Home(10, (0, 3));
        var markers = home.Managers.GetComponent<UpgradePossibleInHomeUI>()!;
        var edge = home.World.Find(Panels + "SpecialItemPanel/Popup/UpgradeBt/Edge")!.GetComponent<Zorvs.Engine.UI.Image>()!;
        markers.StaffButtonSet();
        Assert.Null(edge.Material);
        Fund(home);
        markers.StaffButtonSet();
        Assert.NotNull(edge.Material);
        Assert.Equal(markers.UIMat, edge.Material);
    }
}
