using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tree;

/// <summary>
/// Brings a store written with a row per value everywhere to the family rows of players' records: every family
/// stored as an object becomes its one row. It runs at start-up while the server holds the database alone, in
/// batches of a bounded number of rows, each its own transaction that packs whole families. A packed family is
/// one row, which the next batch, or the next start after a kill, passes over: each batch's commit is the
/// durable mark of what it did, and nothing is served until the last one has committed.
/// </summary>
public static class FamilyRowsMigration
{
    /// <summary>The layout version with family rows.</summary>
    public const int Version = 2;

    /// <summary>The most rows a batch reads when none is configured: some ten megabytes of log each.</summary>
    public const int DefaultBatchRows = 50_000;

    /// <summary>The fewest rows a batch may be given, so that each one moves past the rows it read.</summary>
    public const int MinBatchRows = 16;

    // Strings can be long: a batch also stops at this many characters of paths and texts.
    private const long MaxBatchChars = 16 << 20;

    private const int ChunkRows = 1_000;

    private const string Columns = "SELECT path, kind, num, str FROM nodes ";

    /// <summary>
    /// Migrates what an older build stored, on the connection of <paramref name="presence"/>, which holds the
    /// database alone; <paramref name="batchRows"/> bounds the rows a batch reads. Progress goes to <paramref name="log"/>.
    /// </summary>
    internal static async Task RunAsync(StorePresence presence, int batchRows, ILogger log, CancellationToken cancellation)
    {
        if (await presence.InTransactionAsync(StoreLayout.ReadVersionAsync, cancellation) >= Version)
            return;
        batchRows = Math.Max(MinBatchRows, batchRows);
        var clock = Stopwatch.StartNew();
        var records = await presence.InTransactionAsync(async tx =>
        {
            var counts = new List<long>();
            foreach (var prefix in FamilyRows.RecordPrefixes)
                counts.Add(await CountAsync(tx, "SELECT COUNT(*) FROM nodes WHERE parent = @parent", ("parent", prefix[..^1])));
            return counts;
        }, cancellation);
        long total = records.Sum();
        log.LogInformation("The store keeps a row per value (layout {Old}): migrating its {Total} players' records to family rows (layout {New}) "
            + "in batches of at most {Rows} rows before serving.", StoreLayout.RowsPerValue, total, Version, batchRows);
        int batches = 0;
        long families = 0;
        long before = 0;
        for (int record = 0; record < records.Count; record++)
        {
            string prefix = FamilyRows.RecordPrefixes[record];
            for (string? from = prefix; from is not null;)
            {
                string start = from;
                var batch = await presence.InTransactionAsync(tx => BatchAsync(tx, start, prefix[..^1] + "0", batchRows), cancellation);
                await presence.AfterBatchAsync(cancellation);
                batches++;
                families += batch.Packed;
                from = batch.Next;
                long done = before + (from is null ? records[record] : batch.RecordsBefore);
                log.LogInformation("Store migration: {Done} of {Total} players' records ({Percent:F0} %), {Families} families in {Batches} batches, {Seconds:F1} s.",
                    done, total, total == 0 ? 100 : 100.0 * done / total, families, batches, clock.Elapsed.TotalSeconds);
            }
            before += records[record];
        }
        await presence.InTransactionAsync(async tx =>
        {
            await StoreLayout.WriteAsync(tx, Version);
            return 0;
        }, cancellation);
        log.LogInformation("Store migrated to family rows: {Families} families of {Total} players' records in {Batches} batches, {Seconds:F1} s.",
            families, total, batches, clock.Elapsed.TotalSeconds);
    }

    // Reads rows in path order from "from" (a record's first key with its slash, or a path) until the batch's
    // bound, and packs every family still kept as a row per value whose rows it read whole; a family larger than
    // a batch is read on its own. Every such family before where the next batch starts is then packed: a family
    // packed before, read again, is one row and passed over.
    private static async Task<BatchResult> BatchAsync(StoreTransaction tx, string from, string end, int batchRows)
    {
        var rows = new List<NodeRow>(Math.Min(batchRows, 64 * ChunkRows));
        long chars = 0;
        bool exhausted = false;
        for (string lower = from, op = ">="; rows.Count < batchRows && chars < MaxBatchChars; lower = rows[^1].Path.Text, op = ">")
        {
            int limit = Math.Min(ChunkRows, batchRows - rows.Count);
            var chunk = await tx.QueryAsync(Columns + $"WHERE path {op} @lo AND path < @hi ORDER BY path LIMIT @n", TreeStore.Map, ("lo", lower), ("hi", end), ("n", limit));
            rows.AddRange(chunk);
            chars += chunk.Sum(row => row.Path.Text.Length + (row.Str?.Length ?? 0));
            if (chunk.Count < limit)
            {
                exhausted = true;
                break;
            }
        }
        if (rows.Count == 0)
            return new BatchResult(null, 0, 0);
        string last = rows[^1].Path.Text;
        // A family's rows are all read once the last row read lies past its subtree; rows of a sibling whose
        // name extends its own ("items-2") come between the family's row and its subtree.
        var unpacked = rows.Where(row => row.Kind == NodeKind.Object && FamilyRows.FamilyLength(row.Path.Text) == row.Path.Text.Length)
            .Select(row => row.Path.Text).ToList();
        string? partial = unpacked.FirstOrDefault(family => !exhausted && string.CompareOrdinal(last, family + "0") < 0);
        var whole = unpacked.TakeWhile(family => family != partial).ToHashSet(StringComparer.Ordinal);
        if (whole.Count == 0 && partial is not null)
        {
            rows = await tx.QueryAsync(Columns + "WHERE path = @p OR (path > @lo AND path < @hi)", TreeStore.Map, ("p", partial), ("lo", partial + "/"), ("hi", partial + "0"));
            whole.Add(partial);
        }
        var byFamily = new Dictionary<string, List<NodeRow>>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (FamilyRows.FamilyOf(row.Path.Text) is { } family && whole.Contains(family))
                (byFamily.TryGetValue(family, out var of) ? of : byFamily[family] = []).Add(row);
        }
        await TreeStore.PackFamiliesAsync(tx, byFamily.Select(family => (DbPath.FromStored(family.Key), FamilyRows.Stored(DbPath.FromStored(family.Key), family.Value))).ToList());
        string? next = partial ?? (exhausted ? null : last);
        return new BatchResult(next, whole.Count, next is null ? 0 : await RecordsBeforeAsync(tx, next));
    }

    // The records before the one the path lies in, for the log.
    private static Task<long> RecordsBeforeAsync(StoreTransaction tx, string path)
    {
        var keys = path.Split('/');
        return CountAsync(tx, "SELECT COUNT(*) FROM nodes WHERE parent = @parent AND name < @name", ("parent", keys[0]), ("name", keys[1]));
    }

    private static async Task<long> CountAsync(StoreTransaction tx, string sql, params (string, object?)[] parameters) =>
        Convert.ToInt64(await tx.ScalarAsync(sql, parameters), CultureInfo.InvariantCulture);

    private sealed record BatchResult(string? Next, int Packed, long RecordsBefore);
}
