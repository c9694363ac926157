namespace Zorvs;

// The purchases paid and not yet confirmed, kept in the profile's base store as "transaction|product" lines.
public partial class SandboxStore
{
    /// <summary>The key of the ledger.</summary>
    public const string LedgerKey = "SandboxStorePending";

    private const char Separator = '|';

    // Lines that are not a transaction of a product in the catalogue are dropped.
    private List<PurchaseReport> ReadLedger()
    {
        var ledger = new List<PurchaseReport>();
        foreach (string line in World.Stores.Base.GetText(LedgerKey).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = line.Split(Separator);
            if (parts.Length == 2 && parts[0].Length > 0 && products.ContainsKey(parts[1]))
            {
                ledger.Add(new PurchaseReport(parts[1], parts[0]));
            }
            else
            {
                Log.Warning("Sandbox store: dropped the ledger line '" + line + "'");
            }
        }

        return ledger;
    }

    private void WriteLedger(IReadOnlyList<PurchaseReport> ledger)
    {
        var store = World.Stores.Base;
        if (ledger.Count == 0)
        {
            store.DeleteKey(LedgerKey);
            return;
        }

        store.SetText(LedgerKey, string.Join('\n', ledger.Select(p => p.TransactionId + Separator + p.ProductId)));
    }
}
