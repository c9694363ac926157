using System.Data.Common;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// What the two engines share: connection per transaction, commit on success, retry on transient conflicts, and
/// the start-up that holds the server's mark on the database (<see cref="StorePresence"/>) from its start to its end.
/// </summary>
public abstract class SqlEngine(ILogger? log, int migrationBatchRows) : IStoreEngine
{
    private const int MaxAttempts = 5;
    private readonly ILogger log = log ?? NullLogger.Instance;
    private StorePresence? presence;

    /// <inheritdoc />
    public abstract string Name { get; }

    /// <summary>The statements that create the tables, one per entry.</summary>
    protected abstract IReadOnlyList<string> Schema { get; }

    /// <summary>
    /// The tables in the engine's types: <paramref name="key"/> for paths and keys (compared byte by byte, so a
    /// subtree is one key range), <paramref name="real"/> for doubles, <paramref name="big"/> for 64-bit integers.
    /// </summary>
    protected static IReadOnlyList<string> SchemaIn(string key, string real, string big, string nodesSuffix = "") =>
    [
        $"CREATE TABLE IF NOT EXISTS nodes (path {key} NOT NULL PRIMARY KEY, parent {key} NOT NULL, name {key} NOT NULL, kind INTEGER NOT NULL, num {real}, str {key}){nodesSuffix}",
        "CREATE INDEX IF NOT EXISTS nodes_parent ON nodes (parent, name)",
        $"CREATE TABLE IF NOT EXISTS accounts (uid TEXT NOT NULL PRIMARY KEY, email TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL, created_ms {big} NOT NULL)",
        $"CREATE TABLE IF NOT EXISTS sessions (token_hash TEXT NOT NULL PRIMARY KEY, uid TEXT NOT NULL, expires_ms {big} NOT NULL)",
        "CREATE INDEX IF NOT EXISTS sessions_uid ON sessions (uid)",
        $"CREATE TABLE IF NOT EXISTS reset_codes (code_hash TEXT NOT NULL PRIMARY KEY, uid TEXT NOT NULL, expires_ms {big} NOT NULL)",
        StoreLayout.Schema,
        $"CREATE TABLE IF NOT EXISTS throttles (kind TEXT NOT NULL, subject TEXT NOT NULL, window_start_ms {big} NOT NULL, count INTEGER NOT NULL, PRIMARY KEY (kind, subject))",
    ];

    /// <inheritdoc />
    /// <remarks>
    /// Holds the server's mark on the database until the engine is disposed, migrates an older store where the
    /// engine does so at start (<see cref="MigratesAtStart"/>; only while no other server holds the database) and
    /// refuses, with <see cref="StoreRefusedException"/>, a store it may not serve.
    /// </remarks>
    public virtual Task InitializeAsync(CancellationToken cancellation = default) => StartAsync(MigratesAtStart, cancellation);

    /// <inheritdoc />
    public Task<int?> MigrateAsync(CancellationToken cancellation = default) => StartAsync(migrate: true, cancellation);

    /// <summary>
    /// Whether a server's start migrates an older store. Where a running older server may hold nothing on the
    /// database that this build can see, only the operator, who knows every server is stopped, migrates it.
    /// </summary>
    protected virtual bool MigratesAtStart => true;

    private async Task<int?> StartAsync(bool migrate, CancellationToken cancellation)
    {
        if (presence is not null)
            return null;
        var starting = CreatePresence();
        int? migratedFrom;
        try
        {
            migratedFrom = await StoreStartUp.RunAsync(starting, Schema, TableExistsSql, migrate, migrationBatchRows, log, cancellation);
        }
        catch
        {
            await starting.DisposeAsync();
            throw;
        }
        presence = starting;
        return migratedFrom;
    }

    /// <inheritdoc />
    public Task<T> InTransactionAsync<T>(bool write, Func<StoreTransaction, Task<T>> work, CancellationToken cancellation = default) =>
        InTransactionAsync(write, large: false, work, cancellation);

    /// <summary>The same, for a write of many rows when <paramref name="large"/>: an engine may run it apart from smaller ones.</summary>
    protected async Task<T> InTransactionAsync<T>(bool write, bool large, Func<StoreTransaction, Task<T>> work, CancellationToken cancellation)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return await RunOnceAsync(write, large, work, cancellation);
            }
            catch (DbException e) when (attempt < MaxAttempts && IsTransient(e))
            {
                await Task.Delay(TimeSpan.FromMilliseconds(5 * attempt * Random.Shared.Next(1, 4)), cancellation);
            }
        }
    }

    /// <inheritdoc />
    public virtual Task InWriteGroupAsync(TreeWrite write, CancellationToken cancellation = default)
    {
        write.PackFamilies();
        return InTransactionAsync(write: true, write.StoredRows > LargeWriteRows, async tx =>
        {
            await write.ApplyAsync(tx);
            return 0;
        }, cancellation);
    }

    /// <inheritdoc />
    public virtual void Dispose()
    {
        presence?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        presence = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// How many rows one insert carries: many saves round trips to a server; an embedded engine has no round
    /// trips to save.
    /// </summary>
    protected virtual int RowsPerStatement => 200;

    /// <summary>A new, closed connection.</summary>
    protected abstract DbConnection CreateConnection();

    /// <summary>Starts the transaction on an open connection.</summary>
    protected abstract ValueTask<DbTransaction> BeginAsync(DbConnection connection, bool write, CancellationToken cancellation);

    /// <summary>Takes the path locks of a write; engines that serialise every writer need none.</summary>
    protected abstract Task LockPathsAsync(StoreTransaction transaction, IReadOnlyList<PathLock> locks);

    /// <summary>Whether running the transaction again may succeed (a deadlock or serialisation conflict).</summary>
    protected abstract bool IsTransient(DbException exception);

    /// <summary>The server's mark on the database, not held yet.</summary>
    private protected abstract StorePresence CreatePresence();

    /// <summary>A query counting the tables named by its parameter @name.</summary>
    protected abstract string TableExistsSql { get; }

    /// <summary>A write that stores more rows than this is a large one (a game's whole save stores a few dozen).</summary>
    protected const int LargeWriteRows = 256;

    /// <summary>Wraps one attempt; the SQLite engine queues its writers here.</summary>
    protected virtual async Task<T> RunOnceAsync<T>(bool write, bool large, Func<StoreTransaction, Task<T>> work, CancellationToken cancellation)
    {
        await using var connection = CreateConnection();
        await connection.OpenAsync(cancellation);
        await using var transaction = await BeginAsync(connection, write, cancellation);
        var result = await work(new StoreTransaction(connection, transaction, LockPathsAsync, RowsPerStatement, cancellation));
        await transaction.CommitAsync(cancellation);
        return result;
    }
}
