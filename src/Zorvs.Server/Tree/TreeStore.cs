using System.Data.Common;
using System.Text;
using System.Text.Json;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tree;

/// <summary>
/// The JSON tree on the rows of table "nodes": one row per value and per object node, keyed by path, so that a
/// subtree is one range of the primary key and a node's children are one range of the parent index. A player's
/// record keeps each of its families as one row (<see cref="FamilyRows"/>): reads expand it, and a write that
/// changes anything in a family writes that family's row again.
/// </summary>
public static class TreeStore
{
    private const string Columns = "path, kind, num, str";

    private static readonly JsonDocument nothing = JsonDocument.Parse("null");

    // SQLite allows 32,766 parameters in a statement; far fewer keep each statement quick to bind.
    private const int MaxParameters = 300;

    // A save changes a few of its twenty-odd families; a body that changes more is read whole.
    private const int MaxFamilyReads = 64;

    /// <summary>The JSON at <paramref name="path"/>, "null" when nothing is stored.</summary>
    public static async Task<string> ReadAsync(StoreTransaction tx, DbPath path) =>
        JsonAssembler.ToJson(path, await SubtreeAsync(tx, path));

    /// <summary>Replaces the subtree at <paramref name="path"/> with <paramref name="value"/>; returns what was stored.</summary>
    public static Task<string> SetAsync(StoreTransaction tx, DbPath path, JsonElement value, long nowMs) =>
        RunAsync(tx, TreeWrite.Set(path, value, nowMs));

    /// <summary>
    /// Sets each member of <paramref name="children"/> below <paramref name="path"/>; a member's key may be a
    /// path "a/b". Returns an object of the stored values by the given keys.
    /// </summary>
    public static Task<string> UpdateAsync(StoreTransaction tx, DbPath path, JsonElement children, long nowMs) =>
        RunAsync(tx, TreeWrite.Update(path, children, nowMs));

    /// <summary>
    /// Takes the write locks of <paramref name="targets"/> at once, before an operation reads what it will write;
    /// later writes to those paths in the same transaction find their locks held.
    /// </summary>
    public static Task LockAsync(StoreTransaction tx, IReadOnlyList<DbPath> targets) => tx.LockAsync(LocksFor(targets));

    /// <summary>Removes the subtree at <paramref name="path"/>.</summary>
    public static async Task DeleteAsync(StoreTransaction tx, DbPath path)
    {
        // Inside a family the family's row is written again without the subtree.
        if (FamilyRows.FamilyLength(path.Text) >= 0)
        {
            await RunAsync(tx, TreeWrite.Set(path, nothing.RootElement, 0));
            return;
        }
        await tx.LockAsync(LocksFor([path]));
        tx.Families?.Forget(path);
        await DeleteSubtreesAsync(tx, [path]);
    }

    /// <summary>
    /// The last <paramref name="limit"/> children of <paramref name="path"/> ordered by their child
    /// <paramref name="child"/> (missing, false, true, numbers, strings, objects; then by key), as one object in that order.
    /// </summary>
    public static async Task<string> QueryLastAsync(StoreTransaction tx, DbPath path, string child, long limit)
    {
        // A record's families hold their children in one row each: a record is ordered from its rows.
        if (FamilyRows.InRecord(path.Text))
            return ChildOrder.LastOf(path, await SubtreeAsync(tx, path), child, limit);
        var keys = await tx.QueryAsync(
            "SELECT c.name FROM nodes c LEFT JOIN nodes v ON v.path = c.path || '/' || @child "
            + "WHERE c.parent = @parent AND (c.kind <> 5 OR EXISTS (SELECT 1 FROM nodes d WHERE d.path > c.path || '/' AND d.path < c.path || '0' AND d.kind <> 5)) "
            + "ORDER BY COALESCE(v.kind, 0) DESC, v.num DESC, v.str DESC, c.name DESC LIMIT @limit",
            reader => reader.GetString(0),
            ("child", child), ("parent", path.Text), ("limit", limit));
        keys.Reverse();
        var children = new List<(string, DbPath, IReadOnlyList<NodeRow>)>();
        foreach (var key in keys)
        {
            var at = path.Child(key)!;
            children.Add((key, at, await SubtreeAsync(tx, at)));
        }
        return JsonAssembler.ToJson(children);
    }

    // Writes only what differs: one read of the targets' subtrees and their ancestors, then the rows that went
    // away are deleted and the new or changed ones upserted. A save that changes a few of its values writes
    // those few. Where the engine's writer knows what it stored at a target, the read leaves out the families
    // whose digest is unchanged. The flattened rows are left as they are, so a retried transaction starts
    // again from them.
    internal static async Task<(List<NodeRow>[] Stored, int Added)> ReplaceAllAsync(StoreTransaction tx, IReadOnlyList<WriteTarget> targets)
    {
        if (!targets.Any(t => t.Packed is not null))
            return await ReplaceRowsAsync(tx, targets);
        int added = await ReplaceRecordsAsync(tx, targets.Where(t => t.Packed is not null).ToList());
        var rest = targets.Where(t => t.Packed is null).ToList();
        var (restStored, restAdded) = rest.Count > 0 ? await ReplaceRowsAsync(tx, rest) : ([], 0);
        var stored = new List<NodeRow>[targets.Count];
        for (int i = 0, r = 0; i < targets.Count; i++)
            stored[i] = targets[i].Packed is not null ? targets[i].Flattened.Rows : restStored[r++];
        return (stored, added + restAdded);
    }

    // Whole records: the record's rows (its own and one a family) are compared with the rows worked out before
    // the transaction, without reading what the families hold; a family that differs is written again, one the
    // body leaves out is deleted. Returns how many rows the records grew by.
    private static async Task<int> ReplaceRecordsAsync(StoreTransaction tx, IReadOnlyList<WriteTarget> records)
    {
        var cache = tx.Families;
        foreach (var record in records)
            cache?.Forget(record.Path);
        var ancestors = records.SelectMany(t => t.Path.Ancestors()).Select(a => a.Text).Distinct(StringComparer.Ordinal).ToList();
        var before = await PhysicalRowsAtAsync(tx, records.Select(t => t.Path.Text).ToList(), ancestors, ancestors.Count + records.Sum(t => t.Packed!.Count));
        var index = new Dictionary<string, Stored>(before.Count, StringComparer.Ordinal);
        foreach (var row in before)
            index.TryAdd(row.Path, row);
        var changed = new List<NodeRow>();
        var gone = new List<string>();
        int added = 0;
        foreach (var record in records)
        {
            var wanted = new HashSet<string>(StringComparer.Ordinal);
            foreach (var row in record.Packed!)
            {
                wanted.Add(row.Path.Text);
                if (!index.TryGetValue(row.Path.Text, out var old))
                {
                    changed.Add(row);
                    added += Counted(row.Kind, row.Num);
                }
                else if (old.Kind != row.Kind || old.Num != row.Num || old.Str != row.Str)
                {
                    changed.Add(row);
                    added += Math.Max(0, Counted(row.Kind, row.Num) - Counted(old.Kind, old.Num));
                }
            }
            string below = record.Path.Text + "/";
            gone.AddRange(index.Keys.Where(path => path.StartsWith(below, StringComparison.Ordinal) && !wanted.Contains(path)));
        }
        await InChunksAsync(tx, gone, RowsShape.Paths, FillPaths);
        await EnsureObjectsAsync(tx, ancestors.Where(a => index.GetValueOrDefault(a).Kind != NodeKind.Object).Select(DbPath.FromStored).ToList());
        await UpsertAsync(tx, changed);
        return added;
    }

    private static int Counted(NodeKind kind, double? num) => kind == NodeKind.Family ? (int)num!.Value : 1;

    private static async Task<(List<NodeRow>[] Stored, int Added)> ReplaceRowsAsync(StoreTransaction tx, IReadOnlyList<WriteTarget> targets)
    {
        var cache = tx.Families;
        var ancestors = targets.SelectMany(t => t.Path.Ancestors()).Select(a => a.Text).ToHashSet(StringComparer.Ordinal);
        var points = new List<string>(ancestors);
        var subtrees = new List<string>();
        var unchanged = new HashSet<string>?[targets.Count];
        for (int i = 0; i < targets.Count; i++)
            unchanged[i] = Plan(targets[i], cache?.Known(targets[i].Path), points, subtrees);
        // A save reads back some 1,600 rows: they are looked up by their place in one list, so that no table of
        // them grows large enough for the large object heap, whose every few megabytes cost a full collection.
        int expected = points.Count + targets.Where((_, i) => unchanged[i] is null).Sum(t => t.Flattened.Rows.Count);
        var (before, familyRows) = await RowsAtAsync(tx, subtrees, points, expected);
        var index = new Dictionary<string, int>(before.Count, StringComparer.Ordinal);
        for (int i = 0; i < before.Count; i++)
            index[before[i].Path] = i;
        Stored? At(string path) => index.TryGetValue(path, out int i) ? before[i] : null;
        var stored = targets.Select(t => t.Flattened.Increments.Count == 0 ? t.Flattened.Rows : [.. t.Flattened.Rows]).ToArray();
        for (int i = 0; i < targets.Count; i++)
            stored[i].AddRange(targets[i].Flattened.Increments.Select(increment => Add(At(increment.Path.Text), increment)));

        // The rows of unchanged families are stored as they are: neither compared nor written.
        var after = stored.SelectMany((rows, i) => unchanged[i] is { } same ? rows.Where(row => !InFamilies(row, targets[i].Path, same)) : rows);
        foreach (var target in targets)
            cache?.Forget(target.Path);
        var kept = new bool[before.Count];
        var changed = new List<NodeRow>();
        int added = 0;
        foreach (var row in after)
        {
            if (!index.TryGetValue(row.Path.Text, out int i))
            {
                changed.Add(row);
                added++;
                continue;
            }
            kept[i] = true;
            var old = before[i];
            if (old.Kind != row.Kind || old.Str != row.Str || old.Num != row.Num)
                changed.Add(row);
        }
        var (gone, goneBelow) = Gone(targets, stored, index.Where(entry => !kept[entry.Value] && !ancestors.Contains(entry.Key)).Select(entry => entry.Key));
        var parents = stored.Where(rows => rows.Count > 0).SelectMany(rows => rows[0].Path.Ancestors()).Distinct()
            .Where(parent => At(parent.Text) is not { Kind: NodeKind.Object }).ToList();

        // What falls in a family of a player's record becomes that family's one row, written again or deleted.
        var edits = new FamilyEdits(familyRows);
        goneBelow.RemoveAll(edits.DeleteBelow);
        gone.RemoveAll(edits.Delete);
        parents.RemoveAll(edits.MakeObject);
        changed.RemoveAll(edits.Set);
        var (familiesGone, familiesWritten) = edits.Rows();
        gone.AddRange(familiesGone);
        changed.AddRange(familiesWritten);
        await InChunksAsync(tx, goneBelow, RowsShape.Below, FillBelow);
        await InChunksAsync(tx, gone, RowsShape.Paths, FillPaths);

        await EnsureObjectsAsync(tx, parents);
        await UpsertAsync(tx, changed);
        foreach (var target in targets)
        {
            if (cache is not null && target.Families is { } families)
                cache.Stored(target.Path, families);
        }
        return (stored, added);
    }

    /// <summary>
    /// Stores each family kept as a row per value as its one row (<paramref name="packed"/>: the family with its
    /// row, or null when it holds no value): the rows below it go and its own row is replaced.
    /// </summary>
    internal static async Task PackFamiliesAsync(StoreTransaction tx, IReadOnlyList<(DbPath Family, NodeRow? Stored)> packed)
    {
        await InChunksAsync(tx, packed.Select(family => family.Family.Text).ToList(), RowsShape.BelowEach, FillBelow);
        await InChunksAsync(tx, packed.Where(family => family.Stored is null).Select(family => family.Family.Text).ToList(), RowsShape.Paths, FillPaths);
        await UpsertAsync(tx, packed.Where(family => family.Stored is not null).Select(family => family.Stored!).ToList());
    }

    /// <summary>How many rows the subtree at <paramref name="path"/> holds, a family's row counting the rows it stands for.</summary>
    public static async Task<long> CountAsync(StoreTransaction tx, DbPath path) =>
        Convert.ToInt64(await tx.ScalarAsync(
            "SELECT COALESCE(SUM(CASE WHEN kind = 6 THEN num ELSE 1 END), 0) FROM nodes WHERE path = @p OR (path > @lo AND path < @hi)",
            RangeOf(path)), System.Globalization.CultureInfo.InvariantCulture);

    // The stored rows a write leaves out, to delete: a family it does not write at all goes as one range below the
    // family's own row, every other row by its path. Targets never lie inside one another, so a path's first
    // prefix that is a target is its own.
    private static (List<string> Rows, List<string> Below) Gone(IReadOnlyList<WriteTarget> targets, List<NodeRow>[] stored, IEnumerable<string> paths)
    {
        var written = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        for (int i = 0; i < targets.Count; i++)
        {
            int depth = targets[i].Path.Keys.Count;
            written[targets[i].Path.Text] = stored[i].Where(row => row.Path.Keys.Count > depth).Select(row => row.Path.Keys[depth]).ToHashSet(StringComparer.Ordinal);
        }
        var targetAt = written.GetAlternateLookup<ReadOnlySpan<char>>();
        var rows = new List<string>();
        var below = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in paths)
        {
            var (names, familyFrom) = TargetOf(path, targetAt);
            int familyEnd = names is null ? -1 : path.IndexOf('/', familyFrom);
            if (familyEnd > 0 && !names!.Contains(path[familyFrom..familyEnd]))
                below.Add(path[..familyEnd]);
            else
                rows.Add(path);
        }
        return (rows, below.ToList());
    }

    // The family names written at the target a stored path lies in, and where the family's key starts in the path.
    private static (HashSet<string>? Names, int FamilyFrom) TargetOf(string path, Dictionary<string, HashSet<string>>.AlternateLookup<ReadOnlySpan<char>> targets)
    {
        if (targets.TryGetValue("", out var all))
            return (all, 0);
        for (int slash = path.IndexOf('/'); slash >= 0; slash = path.IndexOf('/', slash + 1))
        {
            if (targets.TryGetValue(path.AsSpan(0, slash), out var names))
                return (names, slash + 1);
        }
        return (null, -1);
    }

    // What to read of one target: all of it, or, when what is stored there is known, its own row and the
    // families that may differ. Returns the names of the families left out. When more than a few families
    // differ, one scan of the whole target costs less than a lookup for each of them.
    private static HashSet<string>? Plan(WriteTarget target, IReadOnlyDictionary<string, UInt128?>? known, List<string> points, List<string> subtrees)
    {
        if (known is null || target.Families is not { } families)
        {
            subtrees.Add(target.Path.Text);
            return null;
        }
        var same = new HashSet<string>(StringComparer.Ordinal);
        var differing = new List<string>();
        foreach (var (name, digest) in known)
        {
            if (digest is { } stored && families.TryGetValue(name, out var written) && written == stored)
                same.Add(name);
            else
                differing.Add(target.Path.Text + "/" + name);
        }
        // A family not listed is not stored; its range is read all the same, which costs one empty seek.
        differing.AddRange(families.Keys.Where(name => !known.ContainsKey(name)).Select(name => target.Path.Text + "/" + name));
        if (differing.Count > MaxFamilyReads)
        {
            subtrees.Add(target.Path.Text);
            return null;
        }
        points.Add(target.Path.Text);
        subtrees.AddRange(differing);
        return same;
    }

    private static bool InFamilies(NodeRow row, DbPath target, HashSet<string> families) =>
        row.Path.Keys.Count > target.Keys.Count && families.Contains(row.Path.Keys[target.Keys.Count]);

    private static async Task<string> RunAsync(StoreTransaction tx, TreeWrite write)
    {
        await write.ApplyAsync(tx);
        return write.Answer();
    }

    private static NodeRow Add(Stored? current, Increment increment)
    {
        if (current is not { Kind: NodeKind.Number })
            return increment.Whole is { } start ? NodeRow.Integer(increment.Path, start) : NodeRow.Real(increment.Path, increment.Real);
        // Two integers stay an integer: a sum past 64 bits is refused, never turned into a rounded double.
        if (increment.IsInteger && long.TryParse(current.Value.Str, System.Globalization.CultureInfo.InvariantCulture, out long whole))
        {
            if (increment.Whole is not { } delta || (delta > 0 ? whole > long.MaxValue - delta : whole < long.MinValue - delta))
                throw new TreeException("overflow");
            return NodeRow.Integer(increment.Path, whole + delta);
        }
        double sum = current.Value.Num!.Value + increment.Real;
        return double.IsFinite(sum) ? NodeRow.Real(increment.Path, sum) : throw new TreeException("invalid-value");
    }

    /// <summary>
    /// Takes the counting locks of <paramref name="records"/>, held to the commit: a writer growing a record
    /// counts it only once no other writer that may grow it is still uncommitted.
    /// </summary>
    public static Task LockCountsAsync(StoreTransaction tx, IReadOnlyList<DbPath> records) =>
        tx.LockAsync(records.Select(record => new PathLock(CountLockPrefix + record.Text, true)).ToList());

    // No path holds a control character, so these locks never meet a path's.
    private const string CountLockPrefix = "\u0001count:";

    // A write inside a family of a player's record writes the family's one row, so it locks the whole family:
    // writers of two paths in one family take turns instead of each writing the row from what it read.
    private static List<PathLock> LocksFor(IReadOnlyList<DbPath> targets) =>
        targets.Select(LockedAt).SelectMany(t => t.Ancestors().Select(a => new PathLock(a.Text, false)).Prepend(new PathLock("", false)).Append(new PathLock(t.Text, true))).ToList();

    private static DbPath LockedAt(DbPath target) =>
        FamilyRows.FamilyLength(target.Text) is >= 0 and var length && length < target.Text.Length ? DbPath.FromStored(target.Text[..length]) : target;

    // The rows of every subtree named and of the single rows named, a bounded number of parameters per statement.
    // The rows at the paths come first, in one list of keys; only a subtree whose top is stored as an object
    // has rows below it, so only those ranges are read next.
    // The family rows of a player's record are read whole and expanded; of their rows only those asked for are
    // kept in the list, and all of them by family, for the family's row written again.
    private static async Task<(List<Stored> Rows, Dictionary<string, List<NodeRow>> Families)> RowsAtAsync(
        StoreTransaction tx, IReadOnlyList<string> subtrees, IReadOnlyCollection<string> points, int expected)
    {
        var pointsIn = new HashSet<string>(StringComparer.Ordinal);
        var subtreesIn = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var readPoints = new List<string>(points.Count);
        var readSubtrees = new List<string>(subtrees.Count);
        foreach (var point in points)
        {
            if (FamilyRows.FamilyOf(point) is { } family)
            {
                pointsIn.Add(point);
                readPoints.Add(family);
            }
            else
            {
                readPoints.Add(point);
            }
        }
        foreach (var subtree in subtrees)
        {
            if (FamilyRows.FamilyOf(subtree) is { } family)
            {
                (subtreesIn.TryGetValue(family, out var inFamily) ? inFamily : subtreesIn[family] = []).Add(subtree);
                readPoints.Add(family);
            }
            else
            {
                readSubtrees.Add(subtree);
            }
        }
        var read = await PhysicalRowsAtAsync(tx, readSubtrees, readPoints, expected);
        var families = new Dictionary<string, List<NodeRow>>(StringComparer.Ordinal);
        var ranges = readSubtrees.ToHashSet(StringComparer.Ordinal);
        var rows = new List<Stored>(expected);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in read)
        {
            if (!seen.Add(row.Path))
                continue;
            if (FamilyRows.FamilyLength(row.Path) != row.Path.Length)
            {
                rows.Add(row);
                continue;
            }
            var all = FamilyRows.Expand(new NodeRow(DbPath.FromStored(row.Path), row.Kind, row.Num, row.Str)).ToList();
            families[row.Path] = all;
            var asked = subtreesIn.GetValueOrDefault(row.Path);
            bool whole = ranges.Contains("") || (asked?.Contains(row.Path) ?? false) || AncestorsOf(row.Path).Any(ranges.Contains);
            foreach (var logical in all)
            {
                var text = logical.Path.Text;
                if (whole || pointsIn.Contains(text) || (asked?.Any(subtree => AtOrBelow(text, subtree)) ?? false))
                    rows.Add(new Stored(text, logical.Kind, logical.Num, logical.Str));
            }
        }
        return (rows, families);
    }

    private static IEnumerable<string> AncestorsOf(string path)
    {
        for (int slash = path.LastIndexOf('/'); slash > 0; slash = path.LastIndexOf('/', slash - 1))
            yield return path[..slash];
    }

    private static bool AtOrBelow(string path, string top) =>
        path.StartsWith(top, StringComparison.Ordinal) && (path.Length == top.Length || path[top.Length] == '/');

    private static async Task<List<Stored>> PhysicalRowsAtAsync(StoreTransaction tx, IReadOnlyList<string> subtrees, IReadOnlyCollection<string> points, int expected)
    {
        var rows = new List<Stored>(expected);
        if (subtrees.Any(t => t.Length == 0))
        {
            await tx.QueryIntoAsync(rows, "SELECT " + Columns + " FROM nodes", MapStored);
            return rows;
        }
        var keys = points.Concat(subtrees).Distinct(StringComparer.Ordinal).ToList();
        for (int start = 0; start < keys.Count; start += MaxParameters)
        {
            int count = Math.Min(MaxParameters, keys.Count - start);
            await tx.QueryIntoAsync(rows, "SELECT " + Columns + " FROM nodes WHERE path IN (" + Names("a", count) + ")", MapStored,
                Texts("a", keys.Skip(start).Take(count)));
        }
        var objects = rows.Where(row => row.Kind == NodeKind.Object).Select(row => row.Path).ToHashSet(StringComparer.Ordinal);
        var below = subtrees.Where(objects.Contains).Distinct(StringComparer.Ordinal).ToList();
        const int perRange = 2;
        for (int start = 0; start < below.Count; start += MaxParameters / perRange)
        {
            var chunk = below.Skip(start).Take(MaxParameters / perRange).ToList();
            await tx.QueryIntoAsync(rows,
                "SELECT " + Columns + " FROM nodes WHERE " + string.Join(" OR ", chunk.Select((_, i) => $"(path > @lo{i} AND path < @hi{i})")), MapStored,
                chunk.SelectMany((path, i) => RangeOf(path, i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Skip(1)).ToArray());
        }
        return rows;
    }

    private static string Names(string prefix, int count) => string.Join(", ", Enumerable.Range(0, count).Select(i => "@" + prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    private static (string, object?)[] Texts(string prefix, IEnumerable<string> texts) =>
        texts.Select((text, i) => (prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), (object?)text)).ToArray();

    // Inside a family only the family's row is read; a family's row read in a range stands for all its rows.
    private static async Task<IReadOnlyList<NodeRow>> SubtreeAsync(StoreTransaction tx, DbPath path)
    {
        int family = FamilyRows.FamilyLength(path.Text);
        if (family >= 0 && family < path.Text.Length)
        {
            var rows = await tx.QueryAsync("SELECT " + Columns + " FROM nodes WHERE path = @p", Map, ("p", path.Text[..family]));
            return rows.SelectMany(FamilyRows.Expand).Where(row => AtOrBelow(row.Path.Text, path.Text)).ToList();
        }
        var stored = path.IsRoot
            ? await tx.QueryAsync("SELECT " + Columns + " FROM nodes ORDER BY path", Map)
            : await tx.QueryAsync("SELECT " + Columns + " FROM nodes WHERE path = @p OR (path > @lo AND path < @hi) ORDER BY path", Map, RangeOf(path));
        return stored.Any(row => row.Kind == NodeKind.Family) ? stored.SelectMany(FamilyRows.Expand).ToList() : stored;
    }

    private static Task<int> DeleteSubtreesAsync(StoreTransaction tx, IReadOnlyList<DbPath> paths) =>
        paths.Any(p => p.IsRoot)
            ? tx.ExecuteAsync("DELETE FROM nodes")
            : tx.ExecuteAsync("DELETE FROM nodes WHERE " + string.Join(" OR ", paths.Select((_, i) => $"path = @p{i} OR (path > @lo{i} AND path < @hi{i})")),
                paths.SelectMany((p, i) => RangeOf(p, i.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToArray());

    private static (string, object?)[] RangeOf(DbPath path, string suffix = "") => RangeOf(path.Text, suffix);

    private static (string, object?)[] RangeOf(string path, string suffix = "") =>
        [("p" + suffix, path), ("lo" + suffix, path + "/"), ("hi" + suffix, path + "0")];

    // A parent stored as a leaf becomes an object; an existing object row is left untouched, so that writers
    // below one parent never queue on its row.
    private static async Task EnsureObjectsAsync(StoreTransaction tx, IReadOnlyList<DbPath> paths)
    {
        for (int start = 0; start < paths.Count; start += tx.RowsPerStatement)
        {
            var chunk = paths.Skip(start).Take(tx.RowsPerStatement).ToList();
            var (values, parameters) = Values(chunk.Select(NodeRow.Object).ToList());
            await tx.ExecuteAsync("INSERT INTO nodes (path, parent, name, kind, num, str) VALUES " + values + " ON CONFLICT (path) DO NOTHING", parameters);
            await tx.ExecuteAsync("UPDATE nodes SET kind = 5, num = NULL, str = NULL WHERE kind <> 5 AND path IN (" + Names("a", chunk.Count) + ")",
                Texts("a", chunk.Select(p => p.Text)));
        }
    }

    // The rows inserted or replaced: an existing row keeps its place and takes the new values.
    private static Task UpsertAsync(StoreTransaction tx, List<NodeRow> rows) => InChunksAsync(tx, rows, RowsShape.Upsert, Fill);

    // Runs the statement shaped for a chunk of items once per chunk: chunks of the engine's rows a statement,
    // then one of the rest.
    private static async Task InChunksAsync<T>(StoreTransaction tx, IReadOnlyList<T> items, Func<int, RowsShape> shapeFor,
        Action<IReadOnlyList<T>, int, int, object?[]> fill)
    {
        int each = tx.RowsPerStatement;
        int whole = items.Count / each;
        if (whole > 0)
        {
            var shape = shapeFor(each);
            await tx.ExecuteEachAsync(shape.Text, shape.Names, Enumerable.Range(0, whole).Select(i => i * each).ToList(), (start, values) => fill(items, start, each, values));
        }
        int rest = items.Count - (whole * each);
        if (rest > 0)
        {
            var shape = shapeFor(rest);
            await tx.ExecuteEachAsync(shape.Text, shape.Names, [whole * each], (start, values) => fill(items, start, rest, values));
        }
    }

    // The ranges below paths, for RowsShape.Below.
    private static void FillBelow(IReadOnlyList<string> paths, int start, int count, object?[] values)
    {
        for (int i = 0; i < count; i++)
            (values[i * 2], values[(i * 2) + 1]) = (paths[start + i] + "/", paths[start + i] + "0");
    }

    // The paths themselves, for RowsShape.Paths.
    private static void FillPaths(IReadOnlyList<string> paths, int start, int count, object?[] values)
    {
        for (int i = 0; i < count; i++)
            values[i] = paths[start + i];
    }

    // The values of rows for a multi-row insert.
    private static (string Values, (string, object?)[] Parameters) Values(IReadOnlyList<NodeRow> rows)
    {
        var shape = RowsShape.Values(rows.Count);
        var values = new object?[shape.Names.Length];
        Fill(rows, 0, rows.Count, values);
        return (shape.Text, shape.Names.Select((name, i) => (name, values[i])).ToArray());
    }

    // Six values a row, in the order of the insert's columns.
    private static void Fill(IReadOnlyList<NodeRow> rows, int start, int count, object?[] values)
    {
        for (int i = 0; i < count; i++)
        {
            var row = rows[start + i];
            values[i * 6] = row.Path.Text;
            values[(i * 6) + 1] = row.Path.ParentText;
            values[(i * 6) + 2] = row.Path.Name;
            values[(i * 6) + 3] = (int)row.Kind;
            values[(i * 6) + 4] = row.Num;
            values[(i * 6) + 5] = row.Str;
        }
    }

    // A statement's text and parameter names for a number of rows, made once per count: a large write runs the
    // same statement thousands of times.
    private sealed record RowsShape(string Text, string[] Names)
    {
        private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, RowsShape> values = new();
        private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, RowsShape> upserts = new();
        private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, RowsShape> paths = new();
        private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, RowsShape> below = new();
        private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, RowsShape> belowEach = new();

        /// <summary>The VALUES list of rows: "(@p0, @q0, @n0, @k0, @v0, @s0), …".</summary>
        public static RowsShape Values(int rows) => values.GetOrAdd(rows, count =>
        {
            var sql = new StringBuilder();
            var names = new string[count * 6];
            for (int i = 0; i < count; i++)
            {
                sql.Append(i == 0 ? "" : ", ").Append(System.Globalization.CultureInfo.InvariantCulture, $"(@p{i}, @q{i}, @n{i}, @k{i}, @v{i}, @s{i})");
                for (int f = 0; f < 6; f++)
                    names[(i * 6) + f] = "pqnkvs"[f] + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            return new RowsShape(sql.ToString(), names);
        });

        /// <summary>The insert of rows that replaces the values of rows already stored at their paths.</summary>
        public static RowsShape Upsert(int rows) => upserts.GetOrAdd(rows, count =>
        {
            var list = Values(count);
            return new RowsShape("INSERT INTO nodes (path, parent, name, kind, num, str) VALUES " + list.Text
                + " ON CONFLICT (path) DO UPDATE SET kind = excluded.kind, num = excluded.num, str = excluded.str", list.Names);
        });

        /// <summary>The delete of every row below paths, not the rows at the paths themselves.</summary>
        public static RowsShape Below(int rows) => below.GetOrAdd(rows, count =>
            new RowsShape("DELETE FROM nodes WHERE " + string.Join(" OR ", Enumerable.Range(0, count).Select(i => $"(path > @lo{i} AND path < @hi{i})")),
                Enumerable.Range(0, count).SelectMany(i => new[] { $"lo{i}", $"hi{i}" }).ToArray()));

        /// <summary>
        /// The same as one statement a path: each is planned as one range of the key, where the planner may scan
        /// the whole table for many ranges in one statement.
        /// </summary>
        public static RowsShape BelowEach(int rows) => belowEach.GetOrAdd(rows, count =>
            new RowsShape(string.Join("; ", Enumerable.Range(0, count).Select(i => $"DELETE FROM nodes WHERE path > @lo{i} AND path < @hi{i}")), Below(count).Names));

        /// <summary>The delete of the rows at paths.</summary>
        public static RowsShape Paths(int rows) => paths.GetOrAdd(rows, count =>
            new RowsShape("DELETE FROM nodes WHERE path IN (" + TreeStore.Names("a", count) + ")",
                Enumerable.Range(0, count).Select(i => "a" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray()));
    }

    // A row as the diff needs it: its path stays text, since most rows of a save are only compared.
    private static Stored MapStored(DbDataReader reader) => new(
        reader.GetString(0),
        (NodeKind)reader.GetInt32(1),
        reader.IsDBNull(2) ? null : reader.GetDouble(2),
        reader.IsDBNull(3) ? null : reader.GetString(3));

    private readonly record struct Stored(string Path, NodeKind Kind, double? Num, string? Str);

    /// <summary>A row as a query of its path, kind, number and text reads it.</summary>
    internal static NodeRow Map(DbDataReader reader) => new(
        DbPath.FromStored(reader.GetString(0)),
        (NodeKind)reader.GetInt32(1),
        reader.IsDBNull(2) ? null : reader.GetDouble(2),
        reader.IsDBNull(3) ? null : reader.GetString(3));
}
