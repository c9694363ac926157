using Microsoft.Extensions.Logging;
using Zorvs.Server.StartUp;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>Chooses the engine by the connection string.</summary>
public static class StoreEngines
{
    /// <summary>
    /// PostgreSQL for an Npgsql connection string (one with "Host="), SQLite otherwise. <paramref name="log"/>
    /// hears the start-up (waits, a migration's progress); <paramref name="migrationBatchRows"/> bounds a migration's batches.
    /// A connection string its engine cannot read is refused as a bad setting; the refusal does not repeat the
    /// string, which may hold a password.
    /// </summary>
    public static IStoreEngine Create(string connectionString, ILogger? log = null, int migrationBatchRows = FamilyRowsMigration.DefaultBatchRows)
    {
        try
        {
            return connectionString.Split(';').Any(part => part.Trim().StartsWith("Host=", StringComparison.OrdinalIgnoreCase))
                ? new PostgresEngine(connectionString, log, migrationBatchRows)
                : new SqliteEngine(connectionString, log, migrationBatchRows);
        }
        catch (ArgumentException unread)
        {
            throw new StartUpException($"The Database setting is not a connection string this server reads: {unread.Message}", ExitCodes.BadLine);
        }
    }
}
