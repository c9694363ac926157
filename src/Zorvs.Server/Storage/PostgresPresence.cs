using System.Data.Common;
using System.Globalization;
using Npgsql;

namespace Zorvs.Server.Storage;

/// <summary>
/// A session-level advisory lock as the mark, on a connection of its own (never pooled, so closing it ends the
/// session and its locks): shared while a server serves, exclusive to migrate. It is the key every build has
/// always taken exclusively at its start, so an older build cannot start while a server of this build serves.
/// Older builds take it only while they start; a running one is seen by its sessions on the database.
/// </summary>
internal sealed class PostgresPresence(string connectionString, long key, long tablesKey) : StorePresence(rowsPerStatement: 200)
{
    // The lock as pg_locks shows a bigint key: its high and low halves, and 1 for a key of one number.
    private const string LockOfKey = "l.locktype = 'advisory' AND l.classid::bigint = @hi AND l.objid::bigint = @lo AND l.objsubid = 1 "
        + "AND l.database = (SELECT oid FROM pg_database WHERE datname = current_database())";

    private const string Sessions = "SELECT a.pid, a.application_name, host(a.client_addr), a.backend_start FROM pg_stat_activity a ";

    private const string ExclusiveHolders = Sessions + "JOIN pg_locks l ON l.pid = a.pid WHERE " + LockOfKey + " AND l.granted AND l.mode = 'ExclusiveLock'";

    private const string Holders = Sessions + "JOIN pg_locks l ON l.pid = a.pid WHERE " + LockOfKey + " AND l.granted AND a.pid <> pg_backend_pid()";

    // Every other client on this database but servers of this build named as this one is (they wait for the mark).
    private const string Others = Sessions + "WHERE a.datname = current_database() AND a.pid <> pg_backend_pid() AND a.backend_type = 'client backend' "
        + "AND a.application_name IS DISTINCT FROM current_setting('application_name')";

    private const int MostNamed = 5;

    // Whether this session may checkpoint (a superuser, or a member of pg_checkpoint where it exists); asked once.
    private const string MayCheckpoint = "SELECT r.rolsuper OR EXISTS (SELECT 1 FROM pg_roles c WHERE c.rolname = 'pg_checkpoint' "
        + "AND pg_has_role(current_user, c.oid, 'MEMBER')) FROM pg_roles r WHERE r.rolname = current_user";

    private bool? mayCheckpoint;

    private readonly string connectionString = new NpgsqlConnectionStringBuilder(connectionString) { Pooling = false }.ConnectionString;

    /// <inheritdoc />
    protected override async Task<(DbConnection? Connection, string? Holder)> TryOpenSharedAsync(CancellationToken cancellation)
    {
        var connection = await OpenAsync(cancellation);
        if (await LockAsync(connection, "pg_try_advisory_lock_shared", cancellation))
            return (connection, null);
        string holder = await DescribeAsync(connection, ExclusiveHolders, cancellation);
        await connection.DisposeAsync();
        return (null, holder);
    }

    /// <inheritdoc />
    protected override async Task<(DbConnection? Connection, string? Reason)> TryOpenExclusiveAsync(DbConnection? shared, CancellationToken cancellation)
    {
        var connection = (NpgsqlConnection?)shared ?? await OpenAsync(cancellation);
        if (shared is not null)
            await LockAsync(connection, "pg_advisory_unlock_shared", cancellation);
        string? reason = null;
        if (!await LockAsync(connection, "pg_try_advisory_lock", cancellation))
            reason = $"servers hold the database: {await DescribeAsync(connection, Holders, cancellation)}";
        else if (await DescribeAsync(connection, Others, cancellation) is { Length: > 0 } others)
            reason = $"other sessions are open on the database: {others}";
        if (reason is null)
            return (connection, null);
        await connection.DisposeAsync();
        return (null, reason);
    }

    /// <inheritdoc />
    /// <remarks>Servers starting together create the tables one after another.</remarks>
    protected override async ValueTask<DbTransaction> BeginAsync(DbConnection held, CancellationToken cancellation)
    {
        var transaction = await held.BeginTransactionAsync(System.Data.IsolationLevel.ReadCommitted, cancellation);
        await using var command = new NpgsqlCommand("SELECT pg_advisory_xact_lock(@k)", (NpgsqlConnection)held, (NpgsqlTransaction)transaction);
        command.Parameters.AddWithValue("k", tablesKey);
        await command.ExecuteNonQueryAsync(cancellation);
        return transaction;
    }

    /// <inheritdoc />
    /// <remarks>
    /// A checkpoint after each batch lets the cluster recycle the log the batch wrote, so it holds about one batch
    /// instead of the whole migration; without the right to checkpoint, the cluster's own checkpoints bound it.
    /// </remarks>
    public override async Task AfterBatchAsync(CancellationToken cancellation)
    {
        var held = (NpgsqlConnection)Held!;
        if (mayCheckpoint is null)
        {
            await using var ask = new NpgsqlCommand(MayCheckpoint, held);
            mayCheckpoint = await ask.ExecuteScalarAsync(cancellation) is true;
        }
        if (mayCheckpoint is true)
        {
            await using var command = new NpgsqlCommand("CHECKPOINT", held) { CommandTimeout = 300 };
            await command.ExecuteNonQueryAsync(cancellation);
        }
    }

    private async Task<NpgsqlConnection> OpenAsync(CancellationToken cancellation)
    {
        var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync(cancellation);
        return connection;
    }

    private async Task<bool> LockAsync(NpgsqlConnection connection, string function, CancellationToken cancellation)
    {
        await using var command = new NpgsqlCommand($"SELECT {function}(@k)", connection);
        command.Parameters.AddWithValue("k", key);
        return await command.ExecuteScalarAsync(cancellation) is true;
    }

    // The sessions a query finds, for the log: "pid 123 (application "x", from 127.0.0.1, since 2024-05-01 10:00:00Z)".
    private async Task<string> DescribeAsync(NpgsqlConnection connection, string sql, CancellationToken cancellation)
    {
        await using var command = new NpgsqlCommand(sql, connection);
        if (sql.Contains("@hi", StringComparison.Ordinal))
        {
            command.Parameters.AddWithValue("hi", key >> 32);
            command.Parameters.AddWithValue("lo", key & 0xFFFF_FFFF);
        }
        var sessions = new List<string>();
        await using var reader = await command.ExecuteReaderAsync(cancellation);
        while (await reader.ReadAsync(cancellation))
        {
            sessions.Add(string.Create(CultureInfo.InvariantCulture,
                $"pid {reader.GetInt32(0)} (application \"{(reader.IsDBNull(1) ? "" : reader.GetString(1))}\", from {(reader.IsDBNull(2) ? "a local socket" : reader.GetString(2))}, since {(reader.IsDBNull(3) ? "?" : reader.GetDateTime(3).ToUniversalTime().ToString("u", CultureInfo.InvariantCulture))})"));
        }
        return sessions.Count <= MostNamed
            ? string.Join("; ", sessions)
            : string.Join("; ", sessions.Take(MostNamed)) + $"; and {sessions.Count - MostNamed} more";
    }
}
