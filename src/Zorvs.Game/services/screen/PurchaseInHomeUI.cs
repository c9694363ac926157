using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The actions of the shop's buttons: each hands its pack to the store bridge, when there is one.</summary>
public class PurchaseInHomeUI : Component
{
    /// <summary>The 200-gem pack.</summary>
    public void Purchase100Zorvs() => InAppPurchaseManager.Instance?.Buy100Zorvs();

    /// <summary>The 1200-gem pack.</summary>
    public void Purchase550Zorvs() => InAppPurchaseManager.Instance?.Buy550Zorvs();

    /// <summary>The level pack.</summary>
    public void PurchaseLevelZorvs() => InAppPurchaseManager.Instance?.BuyLevelZorvs();

    /// <summary>The 220 boss-pass pack.</summary>
    public void PurchaseBossPassSet() => InAppPurchaseManager.Instance?.BuyBossPassSet();

    /// <summary>The 1150 boss-pass pack.</summary>
    public void PurchaseBossPassSetAndSet() => InAppPurchaseManager.Instance?.BuyBossPassSetAndSet();
}
