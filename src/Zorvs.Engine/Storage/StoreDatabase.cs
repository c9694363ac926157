using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zorvs.Engine.Storage;

/// <summary>
/// The SQLite file under an encrypted store: one table of opaque ids and sealed values. In WAL mode with
/// synchronous NORMAL a commit is in the log when its call returns, so it survives a killed process without
/// waiting for the disk; only a power loss can take the newest commits back, never damage the file. A
/// <see cref="Checkpoint"/> syncs the log and folds it in, making everything before it durable. A file that
/// is not ours is refused before anything is written to it.
/// </summary>
internal sealed class StoreDatabase : IDisposable
{
    /// <summary>Marks the file as a store of this program ("ZRVS").</summary>
    private const int ApplicationId = 0x5A525653;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteFull = 13;

    /// <summary>Log pages between the checkpoints SQLite makes on its own (each syncs the disk); save points make the rest.</summary>
    private const int AutoCheckpointPages = 4000;
    private static readonly byte[] sqliteHeader = "SQLite format 3\0"u8.ToArray();

    /// <summary>What SQLite keeps beside a file: the rollback journal, the write-ahead log and its index.</summary>
    private static readonly string[] companionSuffixes = ["-journal", "-wal", "-shm"];

    private readonly SqliteConnection connection;

    // The statements of a write run straight on SQLite's handle: through commands they cost more than the write.
    private readonly sqlite3_stmt upsert;
    private readonly sqlite3_stmt delete;
    private readonly sqlite3_stmt begin;
    private readonly sqlite3_stmt commit;
    private readonly SqliteCommand checkpoint;

    private StoreDatabase(SqliteConnection connection, string location)
    {
        this.connection = connection;
        Location = location;
        upsert = Prepare("INSERT INTO kv (id, value) VALUES (?1, ?2) ON CONFLICT (id) DO UPDATE SET value = excluded.value");
        delete = Prepare("DELETE FROM kv WHERE id = ?1");
        begin = Prepare("BEGIN IMMEDIATE");
        commit = Prepare("COMMIT");
        checkpoint = connection.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(FULL)";
    }

    /// <summary>The file path, or ":memory:".</summary>
    public string Location { get; }

    /// <summary>For fault tests: while true, every commit fails as on a full disk.</summary>
    public bool DiskFull { get; set; }

    /// <summary>Loads SQLite and opens a database in memory, so that the first file opened later finds it ready.</summary>
    public static void LoadLibrary()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
    }

    /// <summary>Whether <paramref name="path"/> holds no data yet: no file, or an empty one.</summary>
    public static bool IsNew(string path) => !File.Exists(path) || new FileInfo(path).Length == 0;

    /// <summary>Whether the file at <paramref name="path"/> or anything SQLite keeps beside it exists.</summary>
    public static bool AnyFileOf(string path) => File.Exists(path) || companionSuffixes.Any(suffix => File.Exists(path + suffix));

    /// <summary>Removes the file at <paramref name="path"/> with everything SQLite keeps beside it.</summary>
    public static void DeleteWithCompanions(string path)
    {
        File.Delete(path);
        foreach (string suffix in companionSuffixes)
        {
            File.Delete(path + suffix);
        }
    }

    /// <summary>
    /// Whether the file at <paramref name="path"/> holds nothing but the row <paramref name="onlyId"/> once what SQLite
    /// left unfinished beside it (a hot journal, a log) is settled: an empty database, or our table with at most that
    /// row. It is read from a copy, so the file and its companions stay byte for byte as they are; a file that is not
    /// ours, or cannot be read, holds something.
    /// </summary>
    public static bool HoldsNoRowBut(string path, byte[] onlyId)
    {
        var scratch = Directory.CreateTempSubdirectory("zorvs-unfinished-");
        try
        {
            string copy = Path.Combine(scratch.FullName, "store.db");
            foreach (string suffix in companionSuffixes.Prepend(""))
            {
                if (File.Exists(path + suffix))
                {
                    File.Copy(path + suffix, copy + suffix);
                }
            }

            var builder = new SqliteConnectionStringBuilder { DataSource = copy, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
            using var connection = new SqliteConnection(builder.ToString());
            connection.Open();
            long tables = Scalar(connection, "SELECT count(*) FROM sqlite_master");
            if (tables == 0)
            {
                return true;
            }

            using var command = connection.CreateCommand();
            command.CommandText = "SELECT count(*) FROM kv WHERE id <> $only";
            command.Parameters.AddWithValue("$only", onlyId);
            return tables == 1 && Scalar(connection, "PRAGMA application_id") == ApplicationId
                && Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 0;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Reads every row of the existing store file at <paramref name="path"/> through a read-only
    /// connection, after SQLite's own check of the file's structure, so a damaged file is found
    /// before anything could be written to it.
    /// </summary>
    /// <exception cref="StoreCorruptException">The file is missing, empty, not ours or damaged.</exception>
    public static List<KeyValuePair<byte[], byte[]>> ReadAllRows(string path)
    {
        if (IsNew(path))
        {
            throw new StoreCorruptException(path, "is missing or empty although its profile has been used");
        }

        RefuseForeignFile(path);
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            if (Scalar(connection, "PRAGMA application_id") != ApplicationId)
            {
                throw new StoreCorruptException(path, "is not a store of this game");
            }

            RequireSound(connection, path);
            return ReadRows(connection, path);
        }
        catch (SqliteException exception) when (!IsDamage(exception))
        {
            throw new StoreWriteException(path, exception);
        }
        catch (SqliteException exception)
        {
            throw new StoreCorruptException(path, $"cannot be read as a store ({exception.Message})", exception);
        }
    }

    /// <summary>Opens the store file at <paramref name="path"/> for writing, creating it when it is new.</summary>
    public static StoreDatabase OpenFile(string path)
    {
        RefuseForeignFile(path);
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
        return Open(builder.ToString(), path);
    }

    /// <summary>Opens a private database that lives as long as this object.</summary>
    public static StoreDatabase OpenInMemory() => Open("Data Source=:memory:", ":memory:");

    /// <summary>Stores or replaces the value under <paramref name="id"/>; only inside <see cref="InTransaction"/>.</summary>
    public void Write(byte[] id, byte[] value)
    {
        raw.sqlite3_bind_blob(upsert, 1, id);
        raw.sqlite3_bind_blob(upsert, 2, value);
        Step(upsert);
    }

    /// <summary>Removes the value under <paramref name="id"/>, if any; only inside <see cref="InTransaction"/>.</summary>
    public void Delete(byte[] id)
    {
        raw.sqlite3_bind_blob(delete, 1, id);
        Step(delete);
    }

    /// <summary>
    /// Runs <paramref name="writes"/> as one committed transaction: all of it reaches the file or none.
    /// </summary>
    /// <exception cref="StoreWriteException">The file could not take the writes (full disk, I/O error); nothing was changed.</exception>
    public void InTransaction(Action writes)
    {
        try
        {
            Step(begin);
            if (DiskFull)
            {
                throw new SqliteException("database or disk is full", SqliteFull);
            }

            writes();
            Step(commit);
        }
        catch (SqliteException exception) when (!IsDamage(exception))
        {
            RollBack();
            throw new StoreWriteException(Location, exception);
        }
        catch
        {
            RollBack();
            throw;
        }
    }

    /// <summary>Syncs the write-ahead log and copies it into the main file: every commit before it survives a power loss.</summary>
    /// <exception cref="StoreWriteException">The file could not take it.</exception>
    public void Checkpoint()
    {
        try
        {
            RunCheckpoint();
        }
        catch (SqliteException exception)
        {
            throw new StoreWriteException(Location, exception);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        checkpoint.Dispose();
        begin.Dispose();
        commit.Dispose();
        connection.Dispose();
    }

    private static StoreDatabase Open(string connectionString, string location)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            PrepareSchema(connection, location);
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = NORMAL");
            Execute(connection, $"PRAGMA wal_autocheckpoint = {AutoCheckpointPages}");
            return new StoreDatabase(connection, location);
        }
        catch (SqliteException exception) when (!IsDamage(exception))
        {
            connection.Dispose();
            throw new StoreWriteException(location, exception);
        }
        catch (SqliteException exception)
        {
            connection.Dispose();
            throw new StoreCorruptException(location, $"cannot be read as a store ({exception.Message})", exception);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Creates the table in an empty database; an existing one must carry our mark.</summary>
    private static void PrepareSchema(SqliteConnection connection, string location)
    {
        if (Scalar(connection, "SELECT count(*) FROM sqlite_master") == 0)
        {
            Execute(connection, "BEGIN; CREATE TABLE kv (id BLOB PRIMARY KEY NOT NULL, value BLOB NOT NULL) WITHOUT ROWID; "
                + $"PRAGMA application_id = {ApplicationId}; COMMIT;");
        }
        else if (Scalar(connection, "PRAGMA application_id") != ApplicationId)
        {
            throw new StoreCorruptException(location, "is a database of another program");
        }
    }

    private static void RequireSound(SqliteConnection connection, string path)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var result = command.ExecuteScalar() as string;
        if (result != "ok")
        {
            throw new StoreCorruptException(path, $"is damaged ({result})");
        }
    }

    private static List<KeyValuePair<byte[], byte[]>> ReadRows(SqliteConnection connection, string path)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id, value FROM kv";
        using var reader = command.ExecuteReader();
        var rows = new List<KeyValuePair<byte[], byte[]>>();
        while (reader.Read())
        {
            if (reader.GetValue(0) is not byte[] id || reader.GetValue(1) is not byte[] value)
            {
                throw new StoreCorruptException(path, "holds a row that this game did not write");
            }

            rows.Add(new(id, value));
        }

        return rows;
    }

    /// <summary>Checks the header ourselves, so SQLite never gets to write to a file that is not a database.</summary>
    private static void RefuseForeignFile(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.Length == 0)
            {
                return;
            }

            var header = new byte[sqliteHeader.Length];
            if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.AsSpan().SequenceEqual(sqliteHeader))
            {
                throw new StoreCorruptException(path, "is not a store database");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StoreCorruptException(path, $"cannot be read ({exception.Message})", exception);
        }
    }

    /// <summary>Whether SQLite found the file damaged, as opposed to unable to write or lock it (a full disk, an I/O error).</summary>
    private static bool IsDamage(SqliteException exception) => exception.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    private static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>SQLite may already have rolled back after a full disk; a second rollback then fails harmlessly.</summary>
    private void RollBack()
    {
        try
        {
            Execute(connection, "ROLLBACK");
        }
        catch (SqliteException)
        {
        }
    }

    private sqlite3_stmt Prepare(string sql)
    {
        int result = raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement);
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
        return statement;
    }

    /// <summary>Runs a statement to its end and readies it for the next use, failed or not; damage found is reported as a corrupt store.</summary>
    private void Step(sqlite3_stmt statement)
    {
        int result = raw.sqlite3_step(statement);
        try
        {
            SqliteException.ThrowExceptionForRC(result, connection.Handle);
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            throw Damaged(exception);
        }
        finally
        {
            raw.sqlite3_reset(statement);
            raw.sqlite3_clear_bindings(statement);
        }
    }

    /// <summary>Runs the checkpoint; damage found is reported as a corrupt store, other failures pass on.</summary>
    private void RunCheckpoint()
    {
        try
        {
            checkpoint.ExecuteNonQuery();
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            throw Damaged(exception);
        }
    }

    private StoreCorruptException Damaged(SqliteException exception) =>
        new(Location, $"is damaged ({exception.Message})", exception);
}
