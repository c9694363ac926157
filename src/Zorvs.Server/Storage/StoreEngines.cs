namespace Zorvs.Server.Storage;

/// <summary>Chooses the engine by the connection string.</summary>
public static class StoreEngines
{
    /// <summary>PostgreSQL for an Npgsql connection string (one with "Host="), SQLite otherwise.</summary>
    public static IStoreEngine Create(string connectionString) =>
        connectionString.Split(';').Any(part => part.Trim().StartsWith("Host=", StringComparison.OrdinalIgnoreCase))
            ? new PostgresEngine(connectionString)
            : new SqliteEngine(connectionString);
}
