using System.Data.Common;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;
using Npgsql;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// PostgreSQL through Npgsql, for several server instances on one database. Writers lock the paths they replace
/// (and share-lock the paths above) with transaction-scoped advisory locks taken in one global order; readers
/// see one snapshot for all their statements. Every session it opens is named <see cref="ApplicationName"/> on the
/// database unless the connection string names it otherwise.
/// </summary>
public sealed class PostgresEngine : SqlEngine
{
    /// <summary>The application name of the server's sessions, for operators and for the next build's start.</summary>
    public const string ApplicationName = "zorvs-server";

    // Every build has taken this key exclusively at its start; this one holds it shared while it serves.
    private const long SchemaLockKey = 0x5A6F727673;

    // Servers starting together create the tables under this key, one after another.
    private const long TablesLockKey = SchemaLockKey + 1;
    // Locks each key in the array order; unnest keeps that order, so every writer locks in one global order.
    private const string LockSql =
        "SELECT CASE WHEN t.e THEN pg_advisory_xact_lock(t.k) ELSE pg_advisory_xact_lock_shared(t.k) END FROM unnest(@k, @e) AS t(k, e)";

    private readonly NpgsqlDataSource dataSource;
    private readonly string connectionString;

    /// <summary>
    /// An engine on the database named by an Npgsql connection string ("Host=…;Database=…"). Statements run
    /// often are prepared on each connection unless the string says otherwise. <paramref name="log"/> and
    /// <paramref name="migrationBatchRows"/> serve the start-up's migration.
    /// </summary>
    public PostgresEngine(string connectionString, ILogger? log = null, int migrationBatchRows = FamilyRowsMigration.DefaultBatchRows)
        : base(log, migrationBatchRows)
    {
        var builder = new NpgsqlConnectionStringBuilder(connectionString);
        if (string.IsNullOrEmpty(builder.ApplicationName))
            builder.ApplicationName = ApplicationName;
        if (builder.MaxAutoPrepare == 0)
        {
            builder.MaxAutoPrepare = 64;
            builder.AutoPrepareMinUsages = 2;
        }
        // The planner's estimates for key ranges grow with the table until short statements cross the JIT
        // threshold, and then take far longer to compile than to run.
        if (string.IsNullOrEmpty(builder.Options))
            builder.Options = "-c jit=off";
        this.connectionString = builder.ConnectionString;
        dataSource = NpgsqlDataSource.Create(this.connectionString);
    }

    /// <inheritdoc />
    public override string Name => "postgresql";

    /// <inheritdoc />
    protected override IReadOnlyList<string> Schema { get; } = SchemaIn("TEXT COLLATE \"C\"", "DOUBLE PRECISION", "BIGINT");

    /// <inheritdoc />
    /// <remarks>An older build's pool closes its sessions after 5 idle minutes, and then nothing shows that it runs.</remarks>
    protected override bool MigratesAtStart => false;

    /// <inheritdoc />
    protected override string TableExistsSql => "SELECT COUNT(*) FROM pg_tables WHERE schemaname = current_schema() AND tablename = @name";

    /// <inheritdoc />
    public override void Dispose()
    {
        base.Dispose();
        dataSource.Dispose();
    }

    /// <inheritdoc />
    private protected override StorePresence CreatePresence() => new PostgresPresence(connectionString, SchemaLockKey, TablesLockKey);

    /// <inheritdoc />
    protected override DbConnection CreateConnection() => dataSource.CreateConnection();

    /// <inheritdoc />
    protected override async ValueTask<DbTransaction> BeginAsync(DbConnection connection, bool write, CancellationToken cancellation) =>
        await connection.BeginTransactionAsync(write ? System.Data.IsolationLevel.ReadCommitted : System.Data.IsolationLevel.RepeatableRead, cancellation);

    /// <inheritdoc />
    protected override async Task LockPathsAsync(StoreTransaction transaction, IReadOnlyList<PathLock> locks)
    {
        var (keys, exclusive) = LockKeys(locks);
        await transaction.ExecuteAsync(LockSql, ("k", keys), ("e", exclusive));
    }

    /// <summary>The advisory lock keys of <paramref name="locks"/> in the global order, exclusive where any lock on a key is.</summary>
    internal static (long[] Keys, bool[] Exclusive) LockKeys(IEnumerable<PathLock> locks)
    {
        var byKey = new SortedDictionary<long, bool>();
        foreach (var pathLock in locks)
        {
            long key = KeyOf(pathLock.Path);
            byKey[key] = pathLock.Exclusive || (byKey.TryGetValue(key, out bool exclusive) && exclusive);
        }
        return (byKey.Keys.ToArray(), byKey.Values.ToArray());
    }

    /// <inheritdoc />
    protected override bool IsTransient(DbException exception) =>
        exception is PostgresException { SqlState: PostgresErrorCodes.DeadlockDetected or PostgresErrorCodes.SerializationFailure };

    private static long KeyOf(string path) => BitConverter.ToInt64(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0);
}
