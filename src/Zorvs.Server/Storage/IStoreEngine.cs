using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// The database behind the server. Every request runs its work in one transaction, so several server
/// instances can share one database and nothing about sessions or records lives in process memory.
/// </summary>
public interface IStoreEngine : IDisposable
{
    /// <summary>A short name for logs and benchmark tables ("sqlite", "postgresql").</summary>
    string Name { get; }

    /// <summary>
    /// Creates the tables when they are missing and readies the store to serve, migrating an older one where the
    /// engine does so at start; safe to run from several instances at once.
    /// </summary>
    Task InitializeAsync(CancellationToken cancellation = default);

    /// <summary>
    /// The same, migrating an older store on any engine: the operator's command. Returns the layout the store was
    /// migrated from, or null when it needed no migration.
    /// </summary>
    Task<int?> MigrateAsync(CancellationToken cancellation = default);

    /// <summary>
    /// Runs <paramref name="work"/> in one transaction and commits it when it returns. A <paramref name="write"/>
    /// transaction takes the engine's write locks; transient conflicts run the work again.
    /// </summary>
    Task<T> InTransactionAsync<T>(bool write, Func<StoreTransaction, Task<T>> work, CancellationToken cancellation = default);

    /// <summary>
    /// Runs <paramref name="write"/> in a write transaction; an engine may commit it together with other such
    /// writes. It returns only once the write is committed, and a write that fails changes nothing.
    /// </summary>
    Task InWriteGroupAsync(TreeWrite write, CancellationToken cancellation = default);
}
