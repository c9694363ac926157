using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Npgsql;
using Zorvs.Server.Testing;

namespace Zorvs.ServerLoad;

/// <summary>
/// The migration case: a store made by a build before family rows (a row per value everywhere), holding the game's
/// whole save of many players made through that build, opened by each build measured. The figures are the time
/// from the server's start (on PostgreSQL, from the operator's "admin migrate" before it) until it serves and the
/// most log the database held meanwhile: SQLite's WAL file, and on PostgreSQL the log written since the last
/// checkpoint (what the cluster keeps), with all it wrote.
/// </summary>
internal sealed class MigrationRun : IAsyncDisposable
{
    private static readonly TimeSpan sampleEvery = TimeSpan.FromMilliseconds(5);
    private readonly PostgresServer? postgres;
    private readonly string store;
    private int copies;

    private MigrationRun(PostgresServer? postgres, string store)
    {
        this.postgres = postgres;
        this.store = store;
    }

    /// <summary>
    /// Makes the store once: the server in <paramref name="olderDll"/> takes <paramref name="players"/> players' sign-ups
    /// and each one's first save, on SQLite (<paramref name="postgres"/> null) or on a database of that cluster.
    /// </summary>
    public static async Task<MigrationRun> MakeAsync(string olderDll, PostgresServer? postgres, int players)
    {
        string store = postgres is null ? Path.Combine(Path.GetTempPath(), $"zorvs-migration-{Guid.NewGuid():N}", "cloud.db") : postgres.NewDatabase();
        if (postgres is null)
            Directory.CreateDirectory(Path.GetDirectoryName(store)!);
        await using (var older = await ServerProcess.StartAsync(olderDll, postgres is null ? $"Data Source={store}" : store))
        {
            using var run = new LoadRun(older.Address, TimeSpan.Zero, TimeSpan.Zero);
            await run.SaveEachOnceAsync(players);
        }
        if (postgres is null)
        {
            // The older server was killed: what its log held goes into the file, so each copy starts from the file alone.
            using (var connection = new SqliteConnection($"Data Source={store};Pooling=False"))
            {
                connection.Open();
                using var checkpoint = connection.CreateCommand();
                checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
                checkpoint.ExecuteNonQuery();
            }
        }
        else
        {
            postgres.Checkpoint();
        }
        return new MigrationRun(postgres, store);
    }

    /// <summary>Starts the server in <paramref name="dll"/> on a copy of the store; returns its figures.</summary>
    public async Task<string> MeasureAsync(string dll)
    {
        string copy = Copy();
        using var stop = new CancellationTokenSource();
        var sampling = postgres is null ? SampleFileAsync(copy + "-wal", stop.Token) : SampleLogAsync(stop.Token);
        var clock = Stopwatch.StartNew();
        try
        {
            if (postgres is not null)
                await OperatorMigrationAsync(dll, copy);
            await using var server = await ServerProcess.StartAsync(dll, postgres is null ? $"Data Source={copy}" : copy);
            var serving = clock.Elapsed;
            await stop.CancelAsync();
            var (most, written) = await sampling;
            return postgres is null
                ? FormattableString.Invariant($"serving after {serving.TotalSeconds:F1} s; WAL file at most {most / 1e6:F1} MB")
                : FormattableString.Invariant($"serving after {serving.TotalSeconds:F1} s; log at most {most / 1e6:F0} MB since a checkpoint, {written / 1e6:F0} MB written");
        }
        finally
        {
            if (postgres is null)
                Directory.Delete(Path.GetDirectoryName(copy)!, recursive: true);
            else
                postgres.DropDatabase(copy);
        }
    }

    // A PostgreSQL store is migrated by the operator's "admin migrate" before the server starts; a build that does
    // not know the command (exit 2) migrates at its start instead.
    private static async Task OperatorMigrationAsync(string dll, string database)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { dll, "admin", "migrate", $"--Database={database}" })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode is not (0 or 2))
            throw new InvalidOperationException($"{dll} admin migrate exited with {process.ExitCode}: {await output}{await error}");
    }

    public ValueTask DisposeAsync()
    {
        if (postgres is null)
            Directory.Delete(Path.GetDirectoryName(store)!, recursive: true);
        else
            postgres.DropDatabase(store);
        return ValueTask.CompletedTask;
    }

    private string Copy()
    {
        if (postgres is null)
        {
            string file = Path.Combine(Path.GetTempPath(), $"zorvs-migration-{Guid.NewGuid():N}", "cloud.db");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Copy(store, file);
            return file;
        }
        string template = new NpgsqlConnectionStringBuilder(store).Database!;
        string name = string.Create(CultureInfo.InvariantCulture, $"{template}_copy{++copies}");
        using (var connection = new NpgsqlConnection(postgres.ConnectionString()))
        {
            connection.Open();
            // A template takes no sessions: the older server's may outlive its killed process for a moment.
            using var ended = new NpgsqlCommand("SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE datname = @name", connection);
            ended.Parameters.AddWithValue("name", template);
            ended.ExecuteNonQuery();
            using var create = new NpgsqlCommand($"CREATE DATABASE {name} TEMPLATE {template}", connection) { CommandTimeout = 600 };
            create.ExecuteNonQuery();
        }
        postgres.Checkpoint();
        return postgres.ConnectionString(name);
    }

    // The largest size the file reached while it was sampled.
    private static async Task<(long Most, long Written)> SampleFileAsync(string file, CancellationToken stop)
    {
        long most = 0;
        while (!stop.IsCancellationRequested)
        {
            var info = new FileInfo(file);
            if (info.Exists)
                most = Math.Max(most, info.Length);
            await Delay(stop);
        }
        return (most, 0);
    }

    // The log since the last checkpoint, from the cluster's own database: a session on the store's would be
    // another client there, which keeps a migration from starting.
    private async Task<(long Most, long Written)> SampleLogAsync(CancellationToken stop)
    {
        await using var connection = new NpgsqlConnection(postgres!.ConnectionString());
        await connection.OpenAsync(CancellationToken.None);
        await using var since = new NpgsqlCommand(
            "SELECT pg_wal_lsn_diff(pg_current_wal_lsn(), (pg_control_checkpoint()).redo_lsn)::bigint, pg_current_wal_lsn()::text", connection);
        long most = 0;
        string? first = null, last = null;
        while (!stop.IsCancellationRequested)
        {
            await using (var reader = await since.ExecuteReaderAsync(CancellationToken.None))
            {
                await reader.ReadAsync(CancellationToken.None);
                most = Math.Max(most, reader.GetInt64(0));
                last = reader.GetString(1);
                first ??= last;
            }
            await Delay(stop);
        }
        await using var written = new NpgsqlCommand("SELECT pg_wal_lsn_diff(@last::pg_lsn, @first::pg_lsn)::bigint", connection);
        written.Parameters.AddWithValue("last", last!);
        written.Parameters.AddWithValue("first", first!);
        return (most, (long)(await written.ExecuteScalarAsync(CancellationToken.None))!);
    }

    private static async Task Delay(CancellationToken stop)
    {
        try
        {
            await Task.Delay(sampleEvery, stop);
        }
        catch (OperationCanceledException)
        {
        }
    }
}
