/*
 * Turns a paid purchase into gems or boss passes. Grant checks the transaction mark, lets
 * GrantProduct pick the reward by pack kind inside a store transaction, then shows the toast and
 * queues the purchase for ConfirmSaved. ProcessPurchase and Update call it only when CanGrant
 * holds. The stores and the unsaved list are shared with the rest of the class, and Update retries
 * the confirmation while a save fails.
 */
using System.Globalization;

namespace Zorvs;

// What a paid product grants: written with its transaction's mark in one commit, then confirmed once saved.
public partial class InAppPurchaseManager
{
    private void Grant(PurchaseReport purchase)
    {
        var stores = World.Stores;
        // A purchase reported again skips the reward but still reaches the queue below, otherwise
        // the store would go on reporting it at every start.
        if (!GrantedPurchases.Has(stores.Base, purchase.TransactionId))
        {
            string? ment;
            using (stores.BeginTransaction())
            {
                GrantedPurchases.Add(stores.Base, purchase.TransactionId);
                ment = GrantProduct(purchase.ProductId);
            }

            if (ment is not null)
            {
                Toast(ment);
            }

            // RecordPurchase has changed the day's count, so the shop's details are refreshed;
            // other packs leave that record alone.
            if (StoreCatalogue.PackOf(purchase.ProductId)?.Grants == StorePack.Kind.LevelGems)
            {
                World.Find("GameManager")?.GetComponent<InAppShopUI>()?.SetDetailUI();
            }
        }

        unsaved.Add(purchase);
        ConfirmSaved();
    }

    // The toast of the grant, or null for an id of no pack.
    private string? GrantProduct(string productId)
    {
        // PackOf matches plain and variant ids alike, so every variant of a pack grants the same
        // reward.
        switch (StoreCatalogue.PackOf(productId))
        {
            case { Grants: StorePack.Kind.Gems } pack:
                return GrantGems(pack.Amount);
            case { Grants: StorePack.Kind.LevelGems }:
                // Without a TimeCounter the minimum date is passed, which State treats as sold
                // out: an error is logged, but the gems are still granted.
                LevelPackDay.RecordPurchase(World.Stores.Base, GetComponent<TimeCounter>()?.GetServerTime() ?? DateTime.MinValue, Log);
                // The catalogue amount of this pack is 0, so the gems come from the player's
                // progress: level 250 gives 6000, level 2800 with over-level 150 gives 77000.
                return GrantGems(LevelPackZorvs());
            case { Grants: StorePack.Kind.BossPasses } pack:
                return GrantBossPasses(pack.Amount);
            default:
                return null;
        }
    }

    private string? GrantGems(int amount)
    {
        GetComponent<PlayerInfo>()?.GetZorvs(amount);
        GemGainEffect.At(World, GemGainEffect.HomeIcon(World));
        return ScriptLocalization.ShopBuyZorvsMent.Fill("{num}", amount.ToString(CultureInfo.InvariantCulture));
    }

    private string? GrantBossPasses(int amount)
    {
        var items = GetComponent<ItemManager>();
        // Read before the grant so the toast can show the change: 10 held and 220 added in full
        // ends in "(10->230)".
        int before = items?.GetHaveBossPasss() ?? 0;
        items?.GetBossPass(amount);
        int after = items?.GetHaveBossPasss() ?? 0;
        return ScriptLocalization.ShopBuyBossPasssMent.Fill("{num}", amount.ToString(CultureInfo.InvariantCulture))
            + " (" + before.ToString(CultureInfo.InvariantCulture) + "->" + after.ToString(CultureInfo.InvariantCulture) + ")";
    }

    /// <summary>The level pack's gems for the player's level and over-level now.</summary>
    public int LevelPackZorvs() => LevelZorvPack.Of(GameObject);

    // The name the store's confirmation shows.
    private string TitleOf(StorePack pack) => pack.Grants == StorePack.Kind.BossPasses
        ? ScriptLocalization.ShopBossPass.Fill("{num}", pack.Amount.ToString(CultureInfo.InvariantCulture))
        : ScriptLocalization.ShopBuyZorv.Fill("{num}", (pack.Grants == StorePack.Kind.LevelGems ? LevelPackZorvs() : pack.Amount).ToString("N0", CultureInfo.InvariantCulture));
}
