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

    /// <summary>The most rows a batch reads when none is configured: a few megabytes of log each.</summary>
    public const int DefaultBatchRows = 20_000;

    /// <summary>The fewest rows a batch may be given, so that each one moves past the rows it read.</summary>
    public const int MinBatchRows = 16;

    // Strings can be long: a batch also stops at this many characters of paths and texts.
    private const long MaxBatchChars = 16 << 20;

    private const int ChunkRows = 1_000;

    private const string Columns = "SELECT path, kind, num, str FROM nodes ";

    // An object three keys deep in a record is a family still kept as a row per value.
    private const string UnpackedFamily = "kind = 5 AND length(path) - length(replace(path, '/', '')) = 2";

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
        var records = await presence.InTransactionAsync(RecordsAsync, cancellation);
        long total = records.Sum(record => record.Count);
        long done = records.Sum(record => record.Done);
        log.LogInformation(
            "The store keeps a row per value (layout {Old}): migrating it to family rows (layout {New}) in batches of at most {Rows} rows before serving; "
            + "{Left} of {Total} players' records still to migrate.", StoreLayout.RowsPerValue, Version, batchRows, total - done, total);
        int batches = 0;
        long families = 0;
        long before = 0;
        foreach (var record in records)
        {
            for (var from = record.First; from is not null;)
            {
                var batch = await presence.InTransactionAsync(tx => BatchAsync(tx, from, record.End, batchRows), cancellation);
                await presence.AfterBatchAsync(cancellation);
                batches++;
                families += batch.Packed;
                from = batch.Next;
                done = before + (from is null ? record.Count : batch.RecordsBefore);
                log.LogInformation("Store migration: {Done} of {Total} players' records ({Percent:F0} %), {Families} families in {Batches} batches, {Seconds:F1} s.",
                    done, total, total == 0 ? 100 : 100.0 * done / total, families, batches, clock.Elapsed.TotalSeconds);
            }
            before += record.Count;
        }
        await presence.InTransactionAsync(async tx =>
        {
            await StoreLayout.WriteAsync(tx, Version);
            return 0;
        }, cancellation);
        log.LogInformation("Store migrated to family rows: {Families} families of {Total} players' records in {Batches} batches, {Seconds:F1} s.",
            families, total, batches, clock.Elapsed.TotalSeconds);
    }

    // Each record's rows lie in one range of paths: "basicInfo/" up to "basicInfo0".
    private static async Task<List<RecordRange>> RecordsAsync(StoreTransaction tx)
    {
        var ranges = new List<RecordRange>();
        foreach (var prefix in FamilyRows.RecordPrefixes)
        {
            string end = prefix[..^1] + "0";
            long count = await CountAsync(tx, "SELECT COUNT(*) FROM nodes WHERE parent = @parent", ("parent", prefix[..^1]));
            var first = await NextFamilyAsync(tx, prefix, end);
            ranges.Add(new RecordRange(end, count, first, first is null ? count : await RecordsBeforeAsync(tx, first)));
        }
        return ranges;
    }

    // Reads rows in path order from the family at "from" until the batch's bound, packs every family whose rows
    // it read whole (a family larger than a batch is read on its own), and finds where the next batch starts.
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
        var next = await NextFamilyAsync(tx, partial ?? last, end);
        return new BatchResult(next, whole.Count, next is null ? 0 : await RecordsBeforeAsync(tx, next));
    }

    private static async Task<string?> NextFamilyAsync(StoreTransaction tx, string from, string end) =>
        (string?)await tx.ScalarAsync("SELECT path FROM nodes WHERE path >= @lo AND path < @hi AND " + UnpackedFamily + " ORDER BY path LIMIT 1",
            ("lo", from), ("hi", end));

    // The records before the one the family lies in, for the log.
    private static Task<long> RecordsBeforeAsync(StoreTransaction tx, string family)
    {
        var keys = family.Split('/');
        return CountAsync(tx, "SELECT COUNT(*) FROM nodes WHERE parent = @parent AND name < @name", ("parent", keys[0]), ("name", keys[1]));
    }

    private static async Task<long> CountAsync(StoreTransaction tx, string sql, params (string, object?)[] parameters) =>
        Convert.ToInt64(await tx.ScalarAsync(sql, parameters), CultureInfo.InvariantCulture);

    private sealed record RecordRange(string End, long Count, string? First, long Done);

    private sealed record BatchResult(string? Next, int Packed, long RecordsBefore);
}
