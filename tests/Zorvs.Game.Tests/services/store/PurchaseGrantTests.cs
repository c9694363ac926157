/*
 * Drives purchases through ShopHome and the sandbox store, and compares the player's holdings, the
 * saved values and the store's pending list. A purchase stays pending until its grant is written,
 * so the tests interrupt that chain at different points: a refusal before paying, a full disk, a
 * quit after paying and a quit after granting. The restart cases prepare the stores before home
 * loads, because reported purchases are settled during the start.
 */
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Services.Store;

/// <summary>
/// What a paid purchase grants and when the store may forget it: the boss-pass limit, the save before the
/// confirmation, and purchases that the store reports again while the game starts.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class PurchaseGrantTests
{
    /// <summary>
    /// The limit is inclusive: 4780 + 220 and 3850 + 1150 both land on 5000 and are sold, while one
    /// pass more would give 5001 and no dialog opens.
    /// </summary>
    [Theory]
    [InlineData("Item8", 4780, true)]
    [InlineData("Item8", 4781, false)]
    [InlineData("Item9", 3850, true)]
    [InlineData("Item9", 3851, false)]
    public void A_boss_pass_pack_is_refused_before_paying_when_it_would_lift_the_passes_above_5000(string item, int held, bool sold)
    {
        using var shop = new ShopHome();
        shop.Items.haveBossPasss = held;
        shop.Open();

        shop.TapBuy(item);

        Assert.Equal(sold, shop.Asking);
        if (!sold)
        {
            Assert.Equal(BossPassLimit.Refusal(held), shop.Toast);
            Assert.Contains("5000", shop.Toast);
            return;
        }

        shop.Approve();
        Assert.Equal(5000, shop.Items.GetHaveBossPasss());
        Assert.Equal(5000, shop.Home.Run.Stores.Layered.GetInt("HaveBossPasss"));
        string pack = item == "Item8" ? "220" : "1150";
        Assert.Equal(ScriptLocalization.ShopBuyBossPasssMent.Fill("{num}", pack) + " (" + held + "->5000)", shop.Toast);
    }

    [Fact]
    public void A_paid_purchase_is_confirmed_to_the_store_only_once_its_grant_is_on_disk()
    {
        using var shop = new ShopHome();
        shop.Open();
        long gems = shop.Home.Player.haveZorvs;
        shop.TapBuy("Item1");
        shop.Home.Ui.Tap(ShopHome.Dialog + "BuyBt");

        shop.Home.Run.Stores.SimulateFullDisk = true;
        // With the disk full the gems are already in memory, yet the purchase must stay pending
        // over more than one frame.
        shop.Home.Run.Host.StepFrame();
        shop.Home.Run.Host.StepFrame();
        Assert.Equal(gems + 200, shop.Home.Player.haveZorvs);
        Assert.Single(shop.Store.Pending);

        shop.Home.Run.Stores.SimulateFullDisk = false;
        // A single frame with a writable disk saves and confirms, with no new tap. The saved sum
        // is gems + 200, so the repeated attempts did not grant again.
        shop.Home.Run.Host.StepFrame();
        Assert.Empty(shop.Store.Pending);
        Assert.Equal(gems + 200, shop.Home.Run.Stores.Layered.GetInt(PlayerKeys.HaveZorvs));
    }

    [Fact]
    public void A_purchase_paid_just_before_a_quit_is_granted_once_at_the_next_start_when_home_is_up()
    {
        using var folder = new TempFolder();
        var profile = new StoreProfile(folder.Path, "p");
        long gems;
        // The first home is disposed before the same profile is opened again, so the second run
        // starts from what that profile kept.
        using (var first = new ShopHome(stores: profile.Open()))
        {
            first.Open();
            gems = first.Home.Player.haveZorvs;
            first.TapBuy("Item2");
            // Paid; the game quits before the store's report arrives.
            first.Home.Ui.Tap(ShopHome.Dialog + "BuyBt");
        }

        var run = new GameRun(profile.Open());
        using var second = new HomeRun(run: run);
        Assert.Equal(gems + 1200, second.Player.haveZorvs);
        Assert.Empty(run.DataManagers.GetComponent<SandboxStore>()!.Pending);
        Assert.Equal(ScriptLocalization.ShopBuyZorvsMent.Fill("{num}", "1200"), second.Ui.TextOf("Canvas/CountPopup/Ment"));
    }

    [Fact]
    public void A_purchase_granted_but_not_yet_confirmed_is_only_confirmed_when_the_store_reports_it_again()
    {
        static void GrantedBeforeTheQuit(ProfileStores stores)
        {
            // The ledger reports t1 as paid and the granted list already names t1, so the start
            // must confirm it without adding 550 gems.
            stores.Base.SetText(SandboxStore.LedgerKey, "t1|550zorvs");
            stores.Base.SetText(GrantedPurchases.Key, "t1");
        }

        long fresh;
        using (var plain = new ShopHome())
        {
            fresh = plain.Home.Player.haveZorvs;
        }

        using var shop = new ShopHome(before: GrantedBeforeTheQuit);

        Assert.Equal(fresh, shop.Home.Player.haveZorvs);
        Assert.Empty(shop.Store.Pending);
        Assert.False(shop.Home.Run.Stores.Base.HasKey(GrantedPurchases.Key));
    }
}
