/*
 * Checks trading in the boss-point shop, from the quantity popup to the balance, the parts held
 * and the shop's own ledgers. Opened sets the balance first, then reaches the shop through the
 * raid page as a player would. A test selects an item, opens the buy or sell popup, sets a
 * quantity and confirms it with TradeOkButton. Refused trades must leave balance, holdings and
 * ledgers as they were and keep the popup open where that is checked.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>The boss-point shop: quantity limits and steps, the held change, sales, and a refused grant.</summary>
public sealed class BossPointShopTests
{
    private const string Trade = BossPointShopUI.PanelPath + "/TradePopup";

    /// <summary>
    /// Boss 35's part costs 88, so the largest purchase is the balance divided by 88, rounded down:
    /// 99 gives 1, 880 gives 10 and 8800 gives 100. A largest amount of 1 shows no step buttons, 10
    /// shows two and 100 shows all three.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0)]
    [InlineData(8800, 100, 3)]
    [InlineData(880, 10, 2)]
    public void The_largest_purchase_and_its_step_buttons_follow_the_balance(int balance, int largest, int steps)
    {
        using var home = Opened(balance);
        var shop = Shop(home);
        shop.SelectBossPart(35);
        Assert.True(home.IsShown(BossPointShopUI.PanelPath + "/Popup/BuyBt"));
        home.Ui.Tap(BossPointShopUI.PanelPath + "/Popup/BuyBt");

        Assert.Equal(largest, shop.nowTradeMaxNum);
        Assert.Equal(steps, new[] { "S1Bt", "S10Bt", "S100Bt" }.Count(s => home.IsShown(Trade + "/Popup/" + s)));
    }

    [Fact]
    public void Holding_plus_by_ten_stops_at_the_largest_and_minus_at_one()
    {
        // At 2 points a part, a balance of 50 allows at most 25.
        using var home = Opened(25 * 2);
        var shop = Shop(home);
        shop.SelectBossPart(0);
        shop.ClickBuyButton();
        // With a step of 10 the count runs 1, 11, 21, and the next step is held to 25 instead of
        // reaching 31.
        shop.SettingSetPlusNumButton(10);
        var seen = new List<string>();
        // The press changes the number at once, and it goes on repeating until TradePBtOff. Each
        // sample is therefore read before time is stepped, or the first value of 11 could be
        // missed.
        shop.TradePlusNum(1);
        for (int i = 0; i < 6; i++)
        {
            seen.Add(TextAt(home, Trade + "/Popup/TradeNumTx"));
            home.Run.StepSeconds(0.16);
        }

        shop.TradePBtOff();
        // Distinct removes repeated readings, so the check covers the order of values and not how
        // many samples each one lasted.
        Assert.Equal(["11", "21", "25"], seen.Distinct());
        // Going down by 10 from 25 passes 15 and 5, then is held at 1.
        shop.TradePlusNum(-1);
        home.Run.StepSeconds(1);
        shop.TradePBtOff();
        Assert.Equal("1", TextAt(home, Trade + "/Popup/TradeNumTx"));
    }

    [Fact]
    public void Buying_parts_spends_and_selling_gives_half_price_back()
    {
        using var home = Opened(100);
        var shop = Shop(home);
        var parts = home.Run.DataManagers.GetComponent<BossArtifactManager>()!;
        int before = parts.GetBossArtifactPartNum(2);
        shop.SelectBossPart(2);
        shop.ClickBuyButton();
        shop.tradeItemNumbers = 3;
        shop.TradeOkButton();
        // Boss 2's part costs 9, so three cost 27, and the same amount is added to the BPUShop
        // ledger.
        Assert.Equal(100 - 27, Raid(home).bossPoints);
        Assert.Equal(before + 3, parts.GetBossArtifactPartNum(2));
        Assert.Equal(27, home.World.Stores.Base.GetInt("BPUShop", 0));

        shop.ClickSellButton();
        shop.tradeItemNumbers = 3;
        shop.TradeOkButton();
        // Half of 9 is rounded down to 4 for each part before multiplying: three parts return 12,
        // not 13. Sales are counted under BPShop, separate from purchases.
        Assert.Equal(100 - 27 + 12, Raid(home).bossPoints);
        Assert.Equal(12, home.World.Stores.Base.GetInt("BPShop", 0));
        Assert.False(home.IsShown(Trade));
    }

    // Boss 0's part costs 2 boss points, boss 35's 88: a balance of exactly the cost buys, one point less buys nothing.
    [Theory]
    [InlineData(0, 10, 20, true)]
    [InlineData(0, 10, 19, false)]
    [InlineData(35, 1, 88, true)]
    [InlineData(35, 1, 87, false)]
    public void A_purchase_needs_its_whole_cost_in_the_balance(int boss, int count, int balance, bool bought)
    {
        using var home = Opened(balance);
        var shop = Shop(home);
        var parts = home.Run.DataManagers.GetComponent<BossArtifactManager>()!;
        int before = parts.GetBossArtifactPartNum(boss);
        shop.SelectBossPart(boss);
        shop.ClickBuyButton();
        shop.tradeItemNumbers = count;
        shop.TradeOkButton();

        // In both successful rows the cost equals the balance (10 x 2 = 20 and 1 x 88 = 88), so
        // the balance ends at 0 and the ledger equals the starting balance.
        Assert.Equal(bought ? (0, before + count, balance) : (balance, before, 0), (Raid(home).bossPoints, parts.GetBossArtifactPartNum(boss), home.World.Stores.Base.GetInt("BPUShop", 0)));
        if (!bought)
        {
            Assert.Equal(ScriptLocalization.BossPointErrorMent, home.Home.countPopupMent!.Value);
            Assert.True(home.IsShown(Trade));
        }
    }

    // Boss 35's part sells for 44: every part held may go, one more than held sells nothing.
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Selling_takes_up_to_every_part_held(int count, bool sold)
    {
        using var home = Opened(0);
        var shop = Shop(home);
        var parts = home.Run.DataManagers.GetComponent<BossArtifactManager>()!;
        // Passing the difference to 5 brings the holding to exactly 5, whatever the run started
        // with.
        parts.GetBossArtifactPart(35, 5 - parts.GetBossArtifactPartNum(35));
        shop.SelectBossPart(35);
        shop.ClickSellButton();
        shop.tradeItemNumbers = count;
        shop.TradeOkButton();

        // Five parts at 44 each bring 220. Asking for 6 sells none, rather than the 5 that are
        // held.
        Assert.Equal(sold ? (220, 0, 220) : (0, 5, 0), (Raid(home).bossPoints, parts.GetBossArtifactPartNum(35), home.World.Stores.Base.GetInt("BPShop", 0)));
        if (!sold)
        {
            // Part names sit in the item list from 39 on, so boss 35's part is item 39 + 35 = 74.
            Assert.Equal(ScriptLocalization.ItemErrorMent.Fill("{item}", InventoryUI.GetItemName(39 + 35)), home.Home.countPopupMent!.Value);
        }
    }

    [Fact]
    public void A_pet_egg_the_player_cannot_take_costs_nothing_in_memory_or_in_the_stores()
    {
        using var home = Opened(20000);
        var shop = Shop(home);
        shop.SelectItem(4);
        shop.ClickBuyButton();
        shop.tradeItemNumbers = 2;
        shop.TradeOkButton();

        Assert.Equal(20000, Raid(home).bossPoints);
        // Defaults of -1 here and for the spent ledger mean that missing keys fail: the stores
        // must hold the full balance and a spent total of 0.
        Assert.Equal(20000, home.World.Stores.Layered.GetInt(BossRaidManager.BossPointsKey, -1));
        Assert.Equal(0, home.World.Stores.Base.GetInt(BossRaidManager.SpentLedgerKey, -1));
        Assert.Equal(0, home.World.Stores.Base.GetInt("BPUShop", 0));
        Assert.Equal(ScriptLocalization.AccessErrorMent, home.Home.countPopupMent!.Value);
        Assert.True(home.IsShown(Trade));
    }

    /// <summary>
    /// The balance is set before the page and shop are opened, so the shop starts from it. The
    /// check that the panel is shown makes a failed opening stop here and not in a later assertion.
    /// </summary>
    private static HomeRun Opened(int balance)
    {
        var home = new HomeRun();
        Raid(home).bossPoints = balance;
        home.Managers.GetComponent<BossRaidUI>()!.BossRaidButton(true);
        home.Ui.Tap(BossRaidUI.PagePath + "/Popup/BPShopBt");
        Assert.True(home.IsShown(BossPointShopUI.PanelPath));
        return home;
    }

    private static BossPointShopUI Shop(HomeRun home) => home.Managers.GetComponent<BossPointShopUI>()!;

    private static BossRaidManager Raid(HomeRun home) => home.Run.DataManagers.GetComponent<BossRaidManager>()!;

    private static string TextAt(HomeRun home, string path) => home.World.Find(path)!.GetComponent<Text>()!.Value;
}
