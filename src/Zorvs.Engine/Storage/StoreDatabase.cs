using Microsoft.Data.Sqlite;

namespace Zorvs.Engine.Storage;

/// <summary>
/// The SQLite file under an encrypted store: one table of opaque ids and sealed values. Commits are
/// synchronous in WAL mode, so a write is on disk when its call returns. A file that is not ours is
/// refused before anything is written to it.
/// </summary>
internal sealed class StoreDatabase : IDisposable
{
    /// <summary>Marks the file as a store of this program ("ZRVS").</summary>
    private const int ApplicationId = 0x5A525653;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private static readonly byte[] sqliteHeader = "SQLite format 3\0"u8.ToArray();

    private readonly SqliteConnection connection;
    private readonly SqliteCommand select;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand anyRow;
    private readonly SqliteCommand checkpoint;

    private StoreDatabase(SqliteConnection connection, string location)
    {
        this.connection = connection;
        Location = location;
        select = Prepare("SELECT value FROM kv WHERE id = $id", "$id");
        upsert = Prepare("INSERT INTO kv (id, value) VALUES ($id, $value) ON CONFLICT (id) DO UPDATE SET value = excluded.value", "$id", "$value");
        delete = Prepare("DELETE FROM kv WHERE id = $id", "$id");
        anyRow = Prepare("SELECT EXISTS (SELECT 1 FROM kv)");
        checkpoint = Prepare("PRAGMA wal_checkpoint(FULL)");
    }

    /// <summary>The file path, or ":memory:".</summary>
    public string Location { get; }

    /// <summary>Opens or creates the store file at <paramref name="path"/>.</summary>
    public static StoreDatabase OpenFile(string path)
    {
        RefuseForeignFile(path);
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
        return Open(builder.ToString(), path);
    }

    /// <summary>Opens a private database that lives as long as this object.</summary>
    public static StoreDatabase OpenInMemory() => Open("Data Source=:memory:", ":memory:");

    /// <summary>The sealed value stored under <paramref name="id"/>, or null.</summary>
    public byte[]? Read(byte[] id)
    {
        select.Parameters["$id"].Value = id;
        return Guard(() => select.ExecuteScalar() as byte[]);
    }

    /// <summary>Stores or replaces the value under <paramref name="id"/> in its own committed transaction.</summary>
    public void Write(byte[] id, byte[] value)
    {
        upsert.Parameters["$id"].Value = id;
        upsert.Parameters["$value"].Value = value;
        Guard(upsert.ExecuteNonQuery);
    }

    /// <summary>Removes the value under <paramref name="id"/>, if any.</summary>
    public void Delete(byte[] id)
    {
        delete.Parameters["$id"].Value = id;
        Guard(delete.ExecuteNonQuery);
    }

    /// <summary>Whether the table holds no value at all.</summary>
    public bool IsEmpty() => Guard(() => Convert.ToInt64(anyRow.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 0);

    /// <summary>Copies the write-ahead log into the main file.</summary>
    public void Checkpoint() => Guard(checkpoint.ExecuteNonQuery);

    /// <inheritdoc />
    public void Dispose()
    {
        select.Dispose();
        upsert.Dispose();
        delete.Dispose();
        anyRow.Dispose();
        checkpoint.Dispose();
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
            Execute(connection, "PRAGMA synchronous = FULL");
            return new StoreDatabase(connection, location);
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
        catch (IOException exception)
        {
            throw new StoreCorruptException(path, $"cannot be read ({exception.Message})", exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StoreCorruptException(path, $"cannot be read ({exception.Message})", exception);
        }
    }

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

    private SqliteCommand Prepare(string sql, params string[] parameterNames)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameterNames)
        {
            command.Parameters.Add(name, SqliteType.Blob);
        }

        command.Prepare();
        return command;
    }

    /// <summary>Reports damage found while running a statement as a corrupt store; other failures pass on.</summary>
    private T Guard<T>(Func<T> statement)
    {
        try
        {
            return statement();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new StoreCorruptException(Location, $"is damaged ({exception.Message})", exception);
        }
    }
}
