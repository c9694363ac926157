namespace Zorvs;

// Starting a purchase: every refusal is a home toast.
public partial class InAppPurchaseManager
{
    /// <summary>Starts buying <paramref name="productId"/> after the network, busy, store and product checks.</summary>
    public void BuyProductID(string productId)
    {
        if (!NetworkChecker.networkOn)
        {
            Toast(ScriptLocalization.InternetErrorMent);
        }
        else if (m_PurchaseInProgress)
        {
            Toast(ScriptLocalization.ShopBuyOverErrorMent);
        }
        else if (storeController is null)
        {
            Toast(ScriptLocalization.ShopBuyInitSetErrorMent);
        }
        else if (storeController.FindProduct(productId) is not { } product)
        {
            Log.Error("No product has id " + productId);
        }
        else if (!product.AvailableToPurchase)
        {
            Toast(ScriptLocalization.ShopBuyFailProductErrorMent);
        }
        else
        {
            m_PurchaseInProgress = true;
            storeController.InitiatePurchase(product);
        }
    }

    /// <summary>Buys the 200-gem pack.</summary>
    public void Buy100Zorvs() => BuyPack(StoreCatalogue.Zorvs200);

    /// <summary>Buys the 1200-gem pack.</summary>
    public void Buy550Zorvs() => BuyPack(StoreCatalogue.Zorvs1200);

    /// <summary>Buys the level pack while the shop shows it available today.</summary>
    public void BuyLevelZorvs()
    {
        if (!ReadyToBuy())
        {
            return;
        }

        int state = World.Find("GameManager")?.GetComponent<InAppShopUI>()?.IsPossibleBuy1Type() ?? LevelPackDay.SoldOut;
        if (state == LevelPackDay.SoldOut)
        {
            Toast(ScriptLocalization.ShopBuyMaxCntErrorMent);
            return;
        }

        BuyPack(StoreCatalogue.LevelZorvs);
    }

    /// <summary>Buys the 220 boss-pass pack unless it would lift the passes above the limit.</summary>
    public void BuyBossPassSet() => BuyBossPasses(StoreCatalogue.BossPass220);

    /// <summary>Buys the 1150 boss-pass pack unless it would lift the passes above the limit.</summary>
    public void BuyBossPassSetAndSet() => BuyBossPasses(StoreCatalogue.BossPass1150);

    private void BuyBossPasses(StorePack pack)
    {
        if (!ReadyToBuy())
        {
            return;
        }

        int held = GetComponent<ItemManager>()?.GetHaveBossPasss() ?? 0;
        if (!BossPassLimit.Allows(held, pack.Amount))
        {
            Toast(BossPassLimit.Refusal(held));
            return;
        }

        BuyPack(pack);
    }

    private void BuyPack(StorePack pack)
    {
        if (ReadyToBuy())
        {
            BuyProductID(pack.IdFor(pack.VariantKey is null ? 0 : World.Stores.Base.GetInt(pack.VariantKey, 0)));
        }
    }

    private bool ReadyToBuy()
    {
        if (IsInitialized())
        {
            return true;
        }

        Toast(ScriptLocalization.InternetErrorMent);
        return false;
    }

    private void Toast(string? ment) => World.Find("GameManager")?.GetComponent<HomeUI>()?.SetCountPopup(ment);
}
