using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Storage;

/// <summary>
/// What a server does with its database before it serves: holds its mark, reads the store's layout, creates
/// the tables, and migrates an older layout when it is allowed to (taking the mark exclusively, so only while no
/// other server or session holds the database). It serves a store of its own layout only: a newer one, an older
/// one it may not migrate, or one that another server keeps it from migrating, is refused, and left as it is.
/// </summary>
internal static class StoreStartUp
{
    // Servers of this build starting together take turns with the exclusive mark; what still holds the database
    // after this long is another server.
    private static readonly TimeSpan turnsFor = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Runs the start-up on <paramref name="presence"/>, which then holds the shared mark until it is disposed.
    /// <paramref name="schema"/> creates the tables; <paramref name="tableExists"/> counts the tables named @name;
    /// an older store is migrated only when <paramref name="migrate"/>. Returns the layout the store was migrated
    /// from, or null when it needed no migration.
    /// </summary>
    public static async Task<int?> RunAsync(StorePresence presence, IReadOnlyList<string> schema, string tableExists, bool migrate, int batchRows,
        ILogger log, CancellationToken cancellation)
    {
        Stopwatch? held = null;
        string? told = null;
        int? migratedFrom = null;
        while (true)
        {
            await presence.EnterSharedAsync(log, cancellation);
            int layout = await presence.InTransactionAsync(tx => PrepareAsync(tx, schema, tableExists, migrate), cancellation);
            if (layout == StoreLayout.Current)
                return migratedFrom;
            if (layout > StoreLayout.Current || !migrate)
            {
                await presence.LeaveAsync();
                throw layout > StoreLayout.Current ? Newer(layout) : NotMigrated(layout);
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
                migratedFrom ??= layout;
                continue;
            }
            held ??= Stopwatch.StartNew();
            if (held.Elapsed >= turnsFor)
            {
                throw new StoreRefusedException(
                    $"The store is in layout {layout} and must be migrated to layout {StoreLayout.Current} before this build serves it, but {reason}. "
                    + "An older server may still be running on this database: stop every server on it, then try again.",
                    StoreRefusedException.Held);
            }
            if (reason != told)
                log.LogWarning("The store is to be migrated, but {Reason}; trying again for {Seconds:F0} s.", reason, (turnsFor - held.Elapsed).TotalSeconds);
            told = reason;
            await Task.Delay(TimeSpan.FromMilliseconds(Random.Shared.Next(100, 400)), cancellation);
        }
    }

    private static StoreRefusedException Newer(int layout) => new(
        $"The database holds store layout {layout}, newer than this build knows (layout {StoreLayout.Current}): a newer build has "
        + "migrated it. This build does not serve it; start that build or a later one.", StoreRefusedException.NewerLayout);

    private static StoreRefusedException NotMigrated(int layout) => new(
        $"The store is in layout {layout} and must be migrated to layout {StoreLayout.Current} before this build serves it, which on this "
        + "database only the operator's command does: stop every older server on it, run \"admin migrate\" with the same settings, "
        + "then start this build again.", StoreRefusedException.NotMigrated);

    // The stored layout, after creating what tables are missing; a new database is made in this build's layout
    // at once. A database this start may not serve (a newer layout, or an older one it may not migrate) is left
    // as it is.
    private static async Task<int> PrepareAsync(StoreTransaction tx, IReadOnlyList<string> schema, string tableExists, bool migrate)
    {
        var layout = await StoreLayout.ReadAsync(tx, tableExists);
        if (layout > StoreLayout.Current || (layout < StoreLayout.Current && !migrate))
            return layout.Value;
        foreach (var statement in schema)
            await tx.ExecuteAsync(statement);
        if (layout is not null)
            return layout.Value;
        await StoreLayout.WriteAsync(tx, StoreLayout.Current);
        return StoreLayout.Current;
    }
}
