using System.Text;

namespace Zorvs.Server.Tree;

/// <summary>
/// An ordered query worked out from a subtree's rows, where the children's values lie in family rows and no
/// statement can order by them: the same order the statement gives (missing, false, true, numbers, strings,
/// objects; ties by key, compared byte by byte).
/// </summary>
internal static class ChildOrder
{
    /// <summary>The last <paramref name="limit"/> children of <paramref name="path"/> by their child <paramref name="child"/>, as one object in that order.</summary>
    public static string LastOf(DbPath path, IReadOnlyList<NodeRow> rows, string child, long limit)
    {
        int depth = path.Keys.Count;
        var children = new Dictionary<string, List<NodeRow>>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (row.Path.Keys.Count > depth)
                (children.TryGetValue(row.Path.Keys[depth], out var list) ? list : children[row.Path.Keys[depth]] = []).Add(row);
        }
        var ordered = children
            .Where(entry => entry.Value.Any(row => row.Kind != NodeKind.Object))
            .Select(entry => (Key: entry.Key, Rows: entry.Value, By: ValueAt(entry.Value, depth + 1, child)))
            .OrderBy(entry => entry.By.Kind)
            .ThenBy(entry => entry.By.Num)
            .ThenBy(entry => entry.By.Str, Utf8Order.Instance)
            .ThenBy(entry => entry.Key, Utf8Order.Instance)
            .ToList();
        var last = ordered.Skip((int)Math.Max(0, ordered.Count - limit)).ToList();
        return JsonAssembler.ToJson(last.Select(entry => (entry.Key, path.Child(entry.Key)!, (IReadOnlyList<NodeRow>)entry.Rows)));
    }

    // The child's value: its leaf, an object when values lie below it, else missing.
    private static (NodeKind Kind, double? Num, string? Str) ValueAt(List<NodeRow> rows, int depth, string child)
    {
        bool below = false;
        foreach (var row in rows)
        {
            if (row.Path.Keys.Count <= depth || row.Path.Keys[depth] != child)
                continue;
            if (row.Path.Keys.Count == depth + 1 && row.Kind != NodeKind.Object)
                return (row.Kind, row.Num, row.Str);
            below |= row.Kind != NodeKind.Object;
        }
        return below ? (NodeKind.Object, null, null) : (NodeKind.Missing, null, null);
    }

    private sealed class Utf8Order : IComparer<string?>
    {
        public static Utf8Order Instance { get; } = new();

        public int Compare(string? x, string? y) =>
            x is null || y is null ? (x is null ? (y is null ? 0 : -1) : 1) : Encoding.UTF8.GetBytes(x).AsSpan().SequenceCompareTo(Encoding.UTF8.GetBytes(y));
    }
}
