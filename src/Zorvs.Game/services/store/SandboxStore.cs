using System.Collections;
using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The in-app purchase service of this build: a sandbox that charges nothing. It keeps the catalogue it was given,
/// asks the player to confirm each purchase in a dialog of its own, and reports the purchase paid or cancelled a
/// frame later, as a real store answers. A paid purchase stays on its ledger, in the profile, until the game
/// confirms it, and is reported again when the store next starts. One sits on "DDGM".
/// </summary>
public partial class SandboxStore : Component
{
    /// <summary>The reason given for a purchase the player cancelled.</summary>
    public const string UserCancelled = "UserCancelled";

    /// <summary>The reason given for a purchase asked while the dialog already shows one.</summary>
    public const string ExistingPurchasePending = "ExistingPurchasePending";

    private readonly Dictionary<string, StoreProduct> products = new(StringComparer.Ordinal);
    private IPurchaseReceiver? receiver;

    /// <summary>The products, in the order they were registered.</summary>
    public IReadOnlyCollection<StoreProduct> Products => products.Values;

    /// <summary>The paid purchases the game has not confirmed yet.</summary>
    public IReadOnlyList<PurchaseReport> Pending => ReadLedger();

    /// <summary>Registers the catalogue and the receiver, reports itself ready, then reports again every purchase paid but not confirmed.</summary>
    public void Initialize(IEnumerable<StoreProduct> catalogue, IPurchaseReceiver purchaseReceiver)
    {
        products.Clear();
        foreach (var product in catalogue)
        {
            products[product.Id] = product;
        }

        receiver = purchaseReceiver;
        receiver.OnInitialized(this);
        foreach (var purchase in ReadLedger())
        {
            Deliver(purchase);
        }
    }

    /// <summary>The product of <paramref name="productId"/>, or null when the catalogue has none.</summary>
    public StoreProduct? FindProduct(string productId) => products.GetValueOrDefault(productId);

    /// <summary>Asks the player to confirm buying <paramref name="product"/>; the answer is reported to the receiver.</summary>
    public void InitiatePurchase(StoreProduct product)
    {
        if (IsAsking)
        {
            StartRoutine(ReportNextFrame(() => receiver?.OnPurchaseFailed(product.Id, ExistingPurchasePending)));
            return;
        }

        ShowDialog(product);
    }

    /// <summary>The game has granted and saved <paramref name="transactionId"/>: the store forgets it.</summary>
    public void ConfirmPendingPurchase(string transactionId)
    {
        var rest = ReadLedger().Where(p => p.TransactionId != transactionId).ToList();
        WriteLedger(rest);
    }

    // The player paid: the purchase goes on the ledger first, so that a quit before the game hears of it loses nothing.
    private void Pay(StoreProduct product)
    {
        var purchase = new PurchaseReport(product.Id, Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture));
        WriteLedger([.. ReadLedger(), purchase]);
        StartRoutine(ReportNextFrame(() => Deliver(purchase)));
    }

    private void Cancel(StoreProduct product) => StartRoutine(ReportNextFrame(() => receiver?.OnPurchaseFailed(product.Id, UserCancelled)));

    private void Deliver(PurchaseReport purchase) => receiver?.ProcessPurchase(purchase);

    private static IEnumerator ReportNextFrame(Action report)
    {
        yield return null;
        report();
    }
}
