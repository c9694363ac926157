using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The store transactions granted but not yet confirmed, kept in the base store with their grant, so that a
/// purchase the store reports again after a quit is confirmed without a second grant.
/// </summary>
internal static class GrantedPurchases
{
    /// <summary>The key of the list.</summary>
    public const string Key = "GrantedPurchases";

    /// <summary>Whether <paramref name="transactionId"/> has been granted.</summary>
    public static bool Has(IKeyValueStore store, string transactionId) => Read(store).Contains(transactionId, StringComparer.Ordinal);

    /// <summary>Marks <paramref name="transactionId"/> granted.</summary>
    public static void Add(IKeyValueStore store, string transactionId) => Write(store, [.. Read(store), transactionId]);

    /// <summary>Drops the mark once the store has forgotten the purchase.</summary>
    public static void Forget(IKeyValueStore store, string transactionId) =>
        Write(store, Read(store).Where(id => id != transactionId).ToList());

    private static List<string> Read(IKeyValueStore store) => [.. store.GetText(Key).Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    private static void Write(IKeyValueStore store, List<string> ids)
    {
        if (ids.Count == 0)
        {
            store.DeleteKey(Key);
        }
        else
        {
            store.SetText(Key, string.Join('\n', ids));
        }
    }
}
