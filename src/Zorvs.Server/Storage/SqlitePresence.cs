using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Zorvs.Server.Storage;

/// <summary>
/// SQLite's own locks as the mark. A connection in WAL mode that has read holds a shared lock on the file for as
/// long as it stays open, in every build (older ones keep one open for their checkpoints). The exclusive mark
/// is a connection in exclusive locking mode: its first read takes the file's exclusive lock, which it gets only
/// when no other process has the file open, and it keeps every other process out until it closes.
/// </summary>
internal sealed class SqlitePresence(string connectionString, int pageSize) : StorePresence(rowsPerStatement: 1)
{
    private const int Busy = 5;

    // A lock is tried for this long before the file counts as held; SQLite would otherwise wait 30 s.
    private const int TrySeconds = 1;

    private readonly string connectionString = new SqliteConnectionStringBuilder(connectionString) { Pooling = false }.ToString();

    /// <inheritdoc />
    /// <remarks>A new file gets large pages before its first write (a file that exists keeps its own) and WAL mode.</remarks>
    protected override async Task<(DbConnection? Connection, string? Holder)> TryOpenSharedAsync(CancellationToken cancellation) =>
        await TryOpenAsync($"PRAGMA page_size={pageSize}; PRAGMA journal_mode=WAL", "PRAGMA synchronous=NORMAL", cancellation) is { } connection
            ? (connection, null)
            : (null, "another process holds the database file alone");

    /// <inheritdoc />
    protected override async Task<(DbConnection? Connection, string? Reason)> TryOpenExclusiveAsync(DbConnection? shared, CancellationToken cancellation)
    {
        if (shared is not null)
            await shared.DisposeAsync();
        return await TryOpenAsync("PRAGMA locking_mode=EXCLUSIVE; SELECT COUNT(*) FROM sqlite_master", "PRAGMA synchronous=NORMAL", cancellation) is { } connection
            ? (connection, null)
            : (null, "another process has the database file open");
    }

    /// <inheritdoc />
    protected override ValueTask<DbTransaction> BeginAsync(DbConnection held, CancellationToken cancellation) =>
        ValueTask.FromResult<DbTransaction>(((SqliteConnection)held).BeginTransaction(deferred: false));

    /// <inheritdoc />
    /// <remarks>The log is copied into the file and cut to nothing, so it holds no more than one batch.</remarks>
    public override async Task AfterBatchAsync(CancellationToken cancellation)
    {
        await using var command = Held!.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
        await command.ExecuteNonQueryAsync(cancellation);
    }

    // Opens a connection and runs the statements that take its lock; null when another process holds the file.
    private async Task<SqliteConnection?> TryOpenAsync(string locking, string settings, CancellationToken cancellation)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            await connection.OpenAsync(cancellation);
            await using var command = connection.CreateCommand();
            command.CommandTimeout = TrySeconds;
            command.CommandText = locking;
            await command.ExecuteNonQueryAsync(cancellation);
            command.CommandText = settings;
            await command.ExecuteNonQueryAsync(cancellation);
            return connection;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == Busy)
        {
            await connection.DisposeAsync();
            return null;
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }
}
