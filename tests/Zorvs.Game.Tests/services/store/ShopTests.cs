/*
 * Plays the home shop through ShopHome: the tests tap a pack, answer the store's dialog, step
 * frames and then compare gems, stored counters, toasts and row texts. Gem checks are relative to
 * the sum read before buying, so they do not depend on what a new player starts with. An answer to
 * the dialog is handled on a later frame, so a frame is stepped after a cancel or the back key
 * before anything is checked. The level pack cases also depend on the server date and the stored
 * daily record.
 */
using System.Globalization;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Services.Store;

/// <summary>The home shop from its menu button through the store's dialog to what the player holds and sees.</summary>
[Collection(LanguageCollection.Name)]
public sealed class ShopTests
{
    [Fact]
    public void The_shop_lists_the_five_packs_with_their_prices_and_the_store_dialog_names_the_product()
    {
        using var shop = new ShopHome();
        shop.Open();

        Assert.Equal(ScriptLocalization.ShopPrice200ZorvAndroid, shop.Home.Ui.TextOf(ShopHome.List + "Item1/BuyBt/PriceTx"));
        Assert.Equal(ScriptLocalization.ShopBossPass.Fill("{num}", "1150"), shop.ItemText("Item9"));
        Assert.Equal(ScriptLocalization.ShopLevelZorv.Fill("{zorv}", "6,000"), shop.ItemText("Item6"));

        shop.TapBuy("Item2");
        Assert.True(shop.Asking);
        Assert.Equal(ScriptLocalization.ShopBuyZorv.Fill("{num}", "1,200"), shop.Home.Ui.TextOf(ShopHome.Dialog + "ProductTx"));
        Assert.Equal(ScriptLocalization.ShopPrice1200ZorvAndroid, shop.Home.Ui.TextOf(ShopHome.Dialog + "PriceTx"));
    }

    [Fact]
    public void Escape_on_the_store_dialog_answers_it_as_its_cancel_does_and_leaves_the_shop_open()
    {
        using var shop = new ShopHome();
        shop.Open();
        long gems = shop.Home.Player.haveZorvs;

        shop.TapBuy("Item1");
        Assert.True(shop.Asking);
        shop.Home.PressBack();
        shop.Home.Run.Host.StepFrame();

        Assert.False(shop.Asking);
        Assert.Equal(gems, shop.Home.Player.haveZorvs);
        Assert.True(shop.Home.IsShown(InAppShopUI.PanelPath));
        // Buying the same pack again shows that the back key released the purchase. One still in
        // progress would be refused with a toast and pay nothing.
        shop.Buy("Item1");
        Assert.Equal(gems + 200, shop.Home.Player.haveZorvs);
    }

    [Fact]
    public void A_confirmed_gem_pack_pays_once_saved_and_a_cancelled_one_pays_nothing()
    {
        using var shop = new ShopHome();
        shop.Open();
        long gems = shop.Home.Player.haveZorvs;

        shop.TapBuy("Item1");
        shop.Home.Ui.Tap(ShopHome.Dialog + "CancelBt");
        shop.Home.Run.Host.StepFrame();
        Assert.Equal(gems, shop.Home.Player.haveZorvs);

        shop.Buy("Item1");

        Assert.False(shop.Asking);
        Assert.Equal(gems + 200, shop.Home.Player.haveZorvs);
        // The player's gems and the stored value are both compared, because the grant must be
        // saved as well as held in memory before the pending list may empty.
        Assert.Equal(gems + 200, shop.Home.Run.Stores.Layered.GetInt(PlayerKeys.HaveZorvs));
        Assert.Equal(ScriptLocalization.ShopBuyZorvsMent.Fill("{num}", "200"), shop.Toast);
        Assert.True(shop.Home.IsShown("Canvas/CountPopup"));
        Assert.True(shop.Home.IsShown("Canvas/TopBar/ZorvTx/PlusZorvEffectWithIcon(Clone)"));
        Assert.Empty(shop.Store.Pending);
    }

    [Fact]
    public void A_purchase_in_progress_refuses_another_and_stays_the_one_asked()
    {
        using var shop = new ShopHome();
        shop.Open();
        long gems = shop.Home.Player.haveZorvs;

        shop.TapBuy("Item1");
        // The store's dialog covers the shop, so the second pack's button action is called as its tap would.
        shop.Home.Managers.GetComponent<PurchaseInHomeUI>()!.Purchase550Zorvs();

        Assert.Equal(ScriptLocalization.ShopBuyOverErrorMent, shop.Toast);
        // The dialog still names the 200 pack, so the refused request for 550 has not replaced it,
        // and approving pays 200.
        Assert.Equal(ScriptLocalization.ShopBuyZorv.Fill("{num}", "200"), shop.Home.Ui.TextOf(ShopHome.Dialog + "ProductTx"));
        shop.Approve();
        Assert.Equal(gems + 200, shop.Home.Player.haveZorvs);
    }

    /// <summary>
    /// The rows sit on both sides of each step: level 300 still pays 6,000 and 301 already 8,000,
    /// and 2700 to 2701 goes from 46,000 to 55,000. At level 3000 the over level decides, with 99
    /// paying 66,000 and 100 paying 77,000.
    /// </summary>
    [Theory]
    [InlineData(300, 0, "6,000")]
    [InlineData(301, 0, "8,000")]
    [InlineData(2700, 0, "46,000")]
    [InlineData(2701, 0, "55,000")]
    // an over level exists only from player level 3000
    [InlineData(3000, 99, "66,000")]
    [InlineData(3000, 100, "77,000")]
    [InlineData(3000, 1000, "170,000")]
    public void The_level_pack_shows_and_pays_the_gems_of_the_players_level_and_over_level(int level, int overLevel, string zorvs)
    {
        using var shop = new ShopHome(level, overLevel);
        shop.Open();
        long gems = shop.Home.Player.haveZorvs;
        Assert.Equal(ScriptLocalization.ShopLevelZorv.Fill("{zorv}", zorvs), shop.ItemText("Item6"));

        shop.Buy("Item6");

        // The row's text doubles as the expected sum, so "6,000" is parsed with thousands allowed.
        // The invariant culture keeps the comma a group separator on a machine with other
        // settings.
        Assert.Equal(gems + int.Parse(zorvs, NumberStyles.AllowThousands, CultureInfo.InvariantCulture), shop.Home.Player.haveZorvs);
    }

    [Fact]
    public void The_level_pack_counts_down_five_a_day_then_sells_out_and_its_button_stays_off_until_home_loads_again()
    {
        using var shop = new ShopHome();
        shop.Open();

        shop.Buy("Item6");
        // One purchase leaves 4 of the day's five; the loop buys those four, which brings the
        // stored count to 5 and sells the pack out.
        Assert.Equal(ScriptLocalization.ShopLevelZorv2.Fill("{zorv}", "6,000").Fill("{num}", "4"), shop.ItemText("Item6"));
        for (int i = 0; i < 4; i++)
        {
            shop.Buy("Item6");
        }

        Assert.Equal(ScriptLocalization.ShopLevelZorv3.Fill("{zorv}", "6,000"), shop.ItemText("Item6"));
        Assert.False(shop.ItemEnabled("Item6"));
        Assert.Equal(5, shop.Home.Run.Stores.Base.GetInt(LevelPackDay.CountKey));

        // The next day frees the pack, but the switched-off button stays off for this home visit.
        shop.SetServerTime(ShopHome.Today.AddDays(1));
        shop.Home.Ui.Tap(InAppShopUI.PanelPath + "/Popup/CloseBt");
        shop.Open();
        // The daily state and the row's text follow the new date at once, but the button keeps its
        // own switched-off state. The tap below therefore raises no dialog, although the pack
        // counts as not bought.
        Assert.Equal(LevelPackDay.NotBought, shop.Shop.IsPossibleBuy1Type());
        Assert.Equal(ScriptLocalization.ShopLevelZorv.Fill("{zorv}", "6,000"), shop.ItemText("Item6"));
        Assert.False(shop.ItemEnabled("Item6"));
        shop.TapBuy("Item6");
        Assert.False(shop.Asking);

        shop.Home.Ui.Tap(InAppShopUI.PanelPath + "/Popup/CloseBt");
        // Loading the home scene again is what turns the button back on. The start popups have to
        // be cleared once more before the shop button is tapped.
        shop.Home.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
        shop.Home.Run.Host.StepFrames(2);
        shop.Home.World.Find("Canvas/FirstPlayPopup")?.SetActive(false);
        shop.Home.CloseStartPopups();
        shop.Open();
        Assert.True(shop.ItemEnabled("Item6"));
        shop.Buy("Item6");
        // The old count of 5 belongs to the day before, so this purchase starts the record at 1
        // and does not continue to 6.
        Assert.Equal(1, shop.Home.Run.Stores.Base.GetInt(LevelPackDay.CountKey));
    }

    [Fact]
    public void Without_the_store_bridge_the_shop_toasts_and_still_shows_the_level_packs_gems()
    {
        using var shop = new ShopHome(level: 2701);
        // A frame is stepped between Destroy and Open, so the shop opens with the bridge already
        // gone.
        shop.Home.World.Destroy(InAppPurchaseManager.Instance);
        shop.Home.Run.Host.StepFrame();

        shop.Open();

        Assert.Equal(ScriptLocalization.ShopErrorMent, shop.Toast);
        Assert.Equal(ScriptLocalization.ShopLevelZorv.Fill("{zorv}", "55,000"), shop.ItemText("Item6"));
    }

    /// <summary>
    /// A full count of 5 from the year before no longer matters. A count of -1 leaves the key
    /// unwritten, which reads as bought today with 5 left. Without server time the pack is sold out
    /// even though the count is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true, LevelPackDay.NotBought)]
    [InlineData(0, -1, true, LevelPackDay.BoughtToday)]
    [InlineData(0, 0, false, LevelPackDay.SoldOut)]
    public void The_level_pack_day_is_the_whole_server_date_and_needs_server_time(int yearsBefore, int count, bool serverTime, int state)
    {
        // The same day of the year, yearsBefore years back.
        var recorded = new DateTime(ShopHome.Today.Year - yearsBefore, 1, 1, 9, 0, 0).AddDays(ShopHome.Today.DayOfYear - 1);
        // Today, 10 June 2024, is day 162 of a leap year, so one year back gives 11 June 2023. The
        // day number is equal and only the year differs, which a comparison by day of year alone
        // would miss.
        using var shop = new ShopHome(before: stores =>
        {
            stores.Base.SetDate(LevelPackDay.DateKey, recorded);
            if (count >= 0)
            {
                stores.Base.SetInt(LevelPackDay.CountKey, count);
            }
        });
        shop.SetServerTime(serverTime ? ShopHome.Today : DateTime.MinValue);
        shop.Open();

        Assert.Equal(state, shop.Shop.IsPossibleBuy1Type());
        string expected = state switch
        {
            LevelPackDay.NotBought => ScriptLocalization.ShopLevelZorv.Fill("{zorv}", "6,000"),
            LevelPackDay.BoughtToday => ScriptLocalization.ShopLevelZorv2.Fill("{zorv}", "6,000").Fill("{num}", "5"),
            _ => ScriptLocalization.ShopLevelZorv3.Fill("{zorv}", "6,000"),
        };
        Assert.Equal(expected, shop.ItemText("Item6"));
        Assert.Equal(state != LevelPackDay.SoldOut, shop.ItemEnabled("Item6"));
    }

    /// <summary>
    /// The id's suffix cannot be computed from the option value: 0 picks the plain id, 1 picks _2
    /// and 2 picks _3, but for the level pack 5 also picks _3.
    /// </summary>
    [Theory]
    [InlineData("Item6", "BuyZorvOthers", 0, "levelzorvs")]
    [InlineData("Item6", "BuyZorvOthers", 5, "levelzorvs_3")]
    [InlineData("Item8", "BuyBossPassOthers", 1, "bosspassset_2")]
    [InlineData("Item9", "BuyBossPassOthers", 2, "bosspasssetandset_3")]
    public void The_purchase_option_picks_which_id_of_a_pack_is_bought(string item, string option, int value, string productId)
    {
        using var shop = new ShopHome(before: stores => stores.Base.SetInt(option, value));
        shop.Open();

        shop.TapBuy(item);
        shop.Home.Ui.Tap(ShopHome.Dialog + "CancelBt");
        shop.Home.Run.Host.StepFrame();

        // The product id is read from the engine log, where it appears although the purchase was
        // cancelled, so the test needs no grant.
        Assert.Contains(shop.Home.World.Log.Entries, e => e.Text.Contains("Product: '" + productId + "'", StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_closes_the_shop_and_pops_its_status_once()
    {
        using var shop = new ShopHome();
        int depth = shop.Home.Back.nowNum;
        shop.Open();
        // The shop is already open from the tap, so this second call must not push another status.
        // One back press then returns the depth to where it started.
        shop.Home.Managers.GetComponent<InAppShopUI>()!.ClickShopButton(true);
        Assert.Equal(depth + 1, shop.Home.Back.nowNum);

        shop.Home.PressBack();

        Assert.False(shop.Home.IsShown(InAppShopUI.PanelPath));
        Assert.Equal(depth, shop.Home.Back.nowNum);
    }
}
