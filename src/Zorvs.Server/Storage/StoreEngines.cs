using Microsoft.Extensions.Logging;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>Chooses the engine by the connection string.</summary>
public static class StoreEngines
{
    /// <summary>
    /// PostgreSQL for an Npgsql connection string (one with "Host="), SQLite otherwise. <paramref name="log"/>
    /// hears the start-up (waits, a migration's progress); <paramref name="migrationBatchRows"/> bounds a migration's batches.
    /// </summary>
    public static IStoreEngine Create(string connectionString, ILogger? log = null, int migrationBatchRows = FamilyRowsMigration.DefaultBatchRows) =>
        connectionString.Split(';').Any(part => part.Trim().StartsWith("Host=", StringComparison.OrdinalIgnoreCase))
            ? new PostgresEngine(connectionString, log, migrationBatchRows)
            : new SqliteEngine(connectionString, log, migrationBatchRows);
}
