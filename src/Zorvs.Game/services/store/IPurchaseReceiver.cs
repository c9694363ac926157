namespace Zorvs;

/// <summary>What the store reports to the game.</summary>
public interface IPurchaseReceiver
{
    /// <summary>The store is ready; <paramref name="controller"/> buys and confirms from now on.</summary>
    void OnInitialized(SandboxStore controller);

    /// <summary>The store could not start.</summary>
    void OnInitializeFailed(string reason);

    /// <summary>
    /// A paid purchase, live or left over from an earlier run; the store reports it again at every start until
    /// <see cref="SandboxStore.ConfirmPendingPurchase"/> is called for it.
    /// </summary>
    void ProcessPurchase(PurchaseReport purchase);

    /// <summary>A purchase that was not paid, with the store's reason.</summary>
    void OnPurchaseFailed(string productId, string reason);
}
