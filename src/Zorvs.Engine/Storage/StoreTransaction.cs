namespace Zorvs.Engine.Storage;

/// <summary>
/// One scope of writes that commit together: the outermost scope's end writes them in one transaction,
/// so a crash keeps all of them or none. Ending a scope twice ends it once.
/// </summary>
public sealed class StoreTransaction : IDisposable
{
    private EncryptedStore? store;

    internal StoreTransaction(EncryptedStore store) => this.store = store;

    /// <summary>Ends the scope; the outermost scope commits its writes.</summary>
    public void Dispose()
    {
        var ending = store;
        store = null;
        ending?.EndTransaction();
    }
}
