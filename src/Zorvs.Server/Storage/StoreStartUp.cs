using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// What a server does with its database before it serves: holds its mark, reads the store's layout, creates
/// the tables, and migrates an older layout (taking the mark exclusively, so only while no other server or
/// session holds the database). It serves a store of its own layout only: a newer one, or an older one that
/// another server keeps it from migrating, is refused.
/// </summary>
internal static class StoreStartUp
{
    // Servers of this build starting together take turns with the exclusive mark; what still holds the database
    // after this long is another server.
    private static readonly TimeSpan turnsFor = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Runs the start-up on <paramref name="presence"/>, which then holds the shared mark until it is disposed.
    /// <paramref name="schema"/> creates the tables; <paramref name="tableExists"/> counts the tables named @name.
    /// </summary>
    public static async Task RunAsync(StorePresence presence, IReadOnlyList<string> schema, string tableExists, int batchRows, ILogger log,
        CancellationToken cancellation)
    {
        Stopwatch? held = null;
        string? told = null;
        while (true)
        {
            await presence.EnterSharedAsync(log, cancellation);
            int layout = await presence.InTransactionAsync(tx => PrepareAsync(tx, schema, tableExists), cancellation);
            if (layout == StoreLayout.Current)
                return;
            if (layout > StoreLayout.Current)
            {
                await presence.LeaveAsync();
                throw new StoreRefusedException(
                    $"The database holds store layout {layout}, newer than this build knows (layout {StoreLayout.Current}): a newer build has "
                    + "migrated it. This build does not serve it; start that build or a later one.", StoreRefusedException.NewerLayout);
            }
            if (await presence.TryEnterExclusiveAsync(cancellation) is not { } reason)
            {
                try
                {
                    await FamilyRowsMigration.RunAsync(presence, batchRows, log, cancellation);
                }
                finally
                {
                    await presence.LeaveAsync();
                }
                continue;
            }
            held ??= Stopwatch.StartNew();
            if (held.Elapsed >= turnsFor)
            {
                throw new StoreRefusedException(
                    $"The store is in layout {layout} and must be migrated to layout {StoreLayout.Current} before this build serves it, but {reason}. "
                    + "An older server may still be running on this database: stop every server on it, then start this one again.",
                    StoreRefusedException.Held);
            }
            if (reason != told)
                log.LogWarning("The store is to be migrated, but {Reason}; trying again for {Seconds:F0} s.", reason, (turnsFor - held.Elapsed).TotalSeconds);
            told = reason;
            await Task.Delay(TimeSpan.FromMilliseconds(Random.Shared.Next(100, 400)), cancellation);
        }
    }

    // The stored layout, after creating what tables are missing; a new database is made in this build's layout
    // at once. A newer layout's database is left as it is.
    private static async Task<int> PrepareAsync(StoreTransaction tx, IReadOnlyList<string> schema, string tableExists)
    {
        var layout = await StoreLayout.ReadAsync(tx, tableExists);
        if (layout > StoreLayout.Current)
            return layout.Value;
        foreach (var statement in schema)
            await tx.ExecuteAsync(statement);
        if (layout is not null)
            return layout.Value;
        await StoreLayout.WriteAsync(tx, StoreLayout.Current);
        return StoreLayout.Current;
    }
}
