using Microsoft.Data.Sqlite;

namespace Zorvs.Server.Tests;

/// <summary>A database of a test's own, removed when disposed: a SQLite file in a folder of its own, or a database of the tests' PostgreSQL.</summary>
internal sealed class TestDatabase : IDisposable
{
    private readonly string? folder;

    private TestDatabase(string connectionString, string? folder)
    {
        ConnectionString = connectionString;
        this.folder = folder;
    }

    /// <summary>Its connection string.</summary>
    public string ConnectionString { get; }

    /// <summary>The SQLite file, or null on PostgreSQL.</summary>
    public string? File => folder is null ? null : Path.Combine(folder, "cloud.db");

    /// <summary>A new, empty database on <paramref name="engine"/>; skips the test when PostgreSQL is not installed.</summary>
    public static TestDatabase Empty(string engine)
    {
        if (engine == "sqlite")
        {
            string folder = Path.Combine(Path.GetTempPath(), $"zorvs-db-{Guid.NewGuid():N}");
            Directory.CreateDirectory(folder);
            return new TestDatabase($"Data Source={Path.Combine(folder, "cloud.db")}", folder);
        }
        var (postgres, reason) = Testing.PostgresServer.Shared;
        Skip.If(postgres is null, reason);
        return new TestDatabase(postgres!.NewDatabase(), null);
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        if (folder is null)
            Testing.PostgresServer.Shared.Server?.DropDatabase(ConnectionString);
        else if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
