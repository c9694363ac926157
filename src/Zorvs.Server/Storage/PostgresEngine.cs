using System.Data.Common;
using System.Security.Cryptography;
using System.Text;
using Npgsql;

namespace Zorvs.Server.Storage;

/// <summary>
/// PostgreSQL through Npgsql, for several server instances on one database. Writers lock the paths they replace
/// (and share-lock the paths above) with transaction-scoped advisory locks taken in one global order.
/// </summary>
public sealed class PostgresEngine : SqlEngine
{
    private const long SchemaLockKey = 0x5A6F727673;
    private readonly NpgsqlDataSource dataSource;

    /// <summary>An engine on the database named by an Npgsql connection string ("Host=…;Database=…").</summary>
    public PostgresEngine(string connectionString) => dataSource = NpgsqlDataSource.Create(connectionString);

    /// <inheritdoc />
    public override string Name => "postgresql";

    /// <inheritdoc />
    protected override IReadOnlyList<string> Schema { get; } =
    [
        "CREATE TABLE IF NOT EXISTS nodes (path TEXT COLLATE \"C\" NOT NULL PRIMARY KEY, parent TEXT COLLATE \"C\" NOT NULL, name TEXT COLLATE \"C\" NOT NULL, kind INTEGER NOT NULL, num DOUBLE PRECISION, str TEXT COLLATE \"C\")",
        "CREATE INDEX IF NOT EXISTS nodes_parent ON nodes (parent, name)",
        "CREATE TABLE IF NOT EXISTS accounts (uid TEXT NOT NULL PRIMARY KEY, email TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL, created_ms BIGINT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS sessions (token_hash TEXT NOT NULL PRIMARY KEY, uid TEXT NOT NULL, expires_ms BIGINT NOT NULL)",
        "CREATE INDEX IF NOT EXISTS sessions_uid ON sessions (uid)",
        "CREATE TABLE IF NOT EXISTS reset_codes (code_hash TEXT NOT NULL PRIMARY KEY, uid TEXT NOT NULL, expires_ms BIGINT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS throttles (kind TEXT NOT NULL, subject TEXT NOT NULL, window_start_ms BIGINT NOT NULL, count INTEGER NOT NULL, PRIMARY KEY (kind, subject))",
    ];

    /// <inheritdoc />
    public override void Dispose()
    {
        dataSource.Dispose();
        base.Dispose();
    }

    /// <inheritdoc />
    protected override DbConnection CreateConnection() => dataSource.CreateConnection();

    /// <inheritdoc />
    protected override async ValueTask<DbTransaction> BeginAsync(DbConnection connection, bool write, CancellationToken cancellation) =>
        await connection.BeginTransactionAsync(System.Data.IsolationLevel.ReadCommitted, cancellation);

    /// <inheritdoc />
    protected override Task BeforeSchemaAsync(StoreTransaction transaction) =>
        transaction.ExecuteAsync("SELECT pg_advisory_xact_lock(@k)", ("k", SchemaLockKey));

    /// <inheritdoc />
    protected override async Task LockPathsAsync(StoreTransaction transaction, IReadOnlyList<PathLock> locks)
    {
        var byKey = new SortedDictionary<long, bool>();
        foreach (var pathLock in locks)
        {
            long key = KeyOf(pathLock.Path);
            byKey[key] = pathLock.Exclusive || (byKey.TryGetValue(key, out bool exclusive) && exclusive);
        }
        foreach (var (key, exclusive) in byKey)
            await transaction.ExecuteAsync(exclusive ? "SELECT pg_advisory_xact_lock(@k)" : "SELECT pg_advisory_xact_lock_shared(@k)", ("k", key));
    }

    /// <inheritdoc />
    protected override bool IsTransient(DbException exception) =>
        exception is PostgresException { SqlState: PostgresErrorCodes.DeadlockDetected or PostgresErrorCodes.SerializationFailure };

    private static long KeyOf(string path) => BitConverter.ToInt64(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0);
}
