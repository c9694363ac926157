using System.Data.Common;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// The embedded default: one SQLite file in WAL mode. A group's commit writes the log with synchronous NORMAL,
/// and its writes are answered once the log has been synced to the disk after it (as synchronous FULL would
/// sync inside the commit), so an answered write survives a power loss or a crash of the system, while the next
/// group runs beside the sync. SQLite has one writer at a time,
/// so this process queues its writers for one <see cref="GroupWriter"/>, which commits them in groups; other
/// processes wait on the file lock.
/// </summary>
public sealed class SqliteEngine : SqlEngine
{
    // Checkpoints flush the WAL into the file with fsync; a timer runs them beside the writer instead of inside
    // a commit, and the writer's own checkpoints only start at a far larger WAL, should the timer fall behind.
    private static readonly TimeSpan checkpointEvery = TimeSpan.FromSeconds(1);
    private const int WriterCheckpointPages = 10_000;
    // A new file gets pages large enough to hold a family's row of a few kilobytes in its page, where 4 KB pages
    // would spill each one into pages of its own; a file that exists keeps its pages.
    private const int PageSize = 8192;
    private readonly string connectionString;
    private readonly GroupWriter writer;
    private readonly string logFile;
    private Timer? checkpoints;
    private int checkpointing;

    /// <summary>
    /// An engine on the file named by <paramref name="connectionString"/> ("Data Source=…"). <paramref name="log"/>
    /// and <paramref name="migrationBatchRows"/> serve the start-up's migration.
    /// </summary>
    public SqliteEngine(string connectionString, ILogger? log = null, int migrationBatchRows = FamilyRowsMigration.DefaultBatchRows)
        : base(log, migrationBatchRows)
    {
        var builder = new SqliteConnectionStringBuilder(connectionString) { Pooling = true };
        if (builder.DataSource is { Length: > 0 } file && builder.Mode != SqliteOpenMode.Memory)
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        this.connectionString = builder.ToString();
        // data_version changes on this connection whenever another one has committed to the file.
        writer = new GroupWriter(OpenWriterAsync, LockPathsAsync, RowsPerStatement, "PRAGMA data_version",
            connection => new SqliteRowStatements((SqliteConnection)connection), builder.Mode == SqliteOpenMode.Memory ? null : SyncLog);
        logFile = builder.DataSource + "-wal";
    }

    /// <inheritdoc />
    public override string Name => "sqlite";

    /// <inheritdoc />
    /// <remarks>
    /// One row a statement: the writer runs the same prepared insert again with new values, which SQLite binds
    /// faster than the many named parameters of a multi-row statement.
    /// </remarks>
    protected override int RowsPerStatement => 1;

    /// <inheritdoc />
    protected override IReadOnlyList<string> Schema { get; } = SchemaIn("TEXT", "REAL", "INTEGER", " WITHOUT ROWID");

    /// <inheritdoc />
    protected override string TableExistsSql => "SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = @name";

    /// <inheritdoc />
    public override async Task InitializeAsync(CancellationToken cancellation = default)
    {
        await base.InitializeAsync(cancellation);
        checkpoints ??= new Timer(_ => Checkpoint(), null, checkpointEvery, checkpointEvery);
    }

    /// <inheritdoc />
    private protected override StorePresence CreatePresence() => new SqlitePresence(connectionString, PageSize);

    /// <inheritdoc />
    public override void Dispose()
    {
        if (checkpoints is not null)
        {
            // Waits for a running checkpoint, so nothing holds the file once the engine is gone.
            using var stopped = new ManualResetEvent(false);
            if (checkpoints.Dispose(stopped))
                stopped.WaitOne();
        }
        writer.Dispose();
        base.Dispose();
    }

    /// <inheritdoc />
    public override Task InWriteGroupAsync(TreeWrite write, CancellationToken cancellation = default)
    {
        // The one writer compares the digests with what it stored: they are worked out on the request's thread.
        write.DigestFamilies();
        return base.InWriteGroupAsync(write, cancellation);
    }

    /// <inheritdoc />
    protected override DbConnection CreateConnection() => new SqliteConnection(connectionString);

    /// <inheritdoc />
    protected override async Task<T> RunOnceAsync<T>(bool write, bool large, Func<StoreTransaction, Task<T>> work, CancellationToken cancellation)
    {
        if (!write)
            return await base.RunOnceAsync(write, large, work, cancellation);
        return await writer.RunAsync(work, cancellation, large);
    }

    private async Task<DbConnection> OpenWriterAsync()
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync();
        await using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA synchronous=NORMAL; PRAGMA wal_autocheckpoint={WriterCheckpointPages}";
        await command.ExecuteNonQueryAsync();
        return connection;
    }

    // The log is opened for each sync: SQLite may delete it and make it anew when every connection has closed.
    // A log that is not there holds nothing uncheckpointed, which SQLite has synced into the file.
    private void SyncLog()
    {
        try
        {
            using var log = new FileStream(logFile, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.None);
            log.Flush(flushToDisk: true);
        }
        catch (FileNotFoundException)
        {
        }
        Interlocked.Increment(ref logSyncs);
    }

    private long logSyncs;

    /// <summary>How many times the log has been synced to the disk before writes were answered.</summary>
    internal long LogSyncs => Interlocked.Read(ref logSyncs);

    // A passive checkpoint never waits for the writer or readers; what it cannot copy yet, the next one does.
    private void Checkpoint()
    {
        if (Interlocked.Exchange(ref checkpointing, 1) == 1)
            return;
        try
        {
            using var connection = new SqliteConnection(connectionString);
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // Busy or gone for now: the next tick tries again, and the writer's own checkpoints remain.
        }
        finally
        {
            Volatile.Write(ref checkpointing, 0);
        }
    }

    /// <inheritdoc />
    protected override async ValueTask<DbTransaction> BeginAsync(DbConnection connection, bool write, CancellationToken cancellation)
    {
        await using (var command = connection.CreateCommand())
        {
            command.CommandText = "PRAGMA synchronous=NORMAL";
            await command.ExecuteNonQueryAsync(cancellation);
        }
        // A writer takes the file's write lock at BEGIN, so two writers never deadlock upgrading a read lock.
        return ((SqliteConnection)connection).BeginTransaction(deferred: !write);
    }

    /// <inheritdoc />
    protected override Task LockPathsAsync(StoreTransaction transaction, IReadOnlyList<PathLock> locks) => Task.CompletedTask;

    /// <inheritdoc />
    protected override bool IsTransient(DbException exception) =>
        exception is SqliteException { SqliteErrorCode: 5 or 6 };
}
