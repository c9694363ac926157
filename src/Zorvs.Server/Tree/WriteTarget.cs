namespace Zorvs.Server.Tree;

/// <summary>
/// One subtree a write replaces: its rows, and the digests of its families when it is an object. The digests
/// are worked out on first use: only a writer that keeps what it stored needs them.
/// </summary>
internal sealed class WriteTarget(DbPath path, Flattened flattened)
{
    private readonly Lazy<IReadOnlyDictionary<string, UInt128?>?> families = new(() => FamilyHashes.Of(path, flattened), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The path replaced.</summary>
    public DbPath Path => path;

    /// <summary>The rows and increments written there.</summary>
    public Flattened Flattened => flattened;

    /// <summary>Each family's digest, null for a family holding an increment; null when the value is no object.</summary>
    public IReadOnlyDictionary<string, UInt128?>? Families => families.Value;

    /// <summary>
    /// When the target is a player's whole record written as an object without increments: the record's row and
    /// each family's one row, as they are stored, so the write compares and writes those rows without reading
    /// the families. Null otherwise.
    /// </summary>
    public IReadOnlyList<NodeRow>? Packed => packed.Value;

    private readonly Lazy<IReadOnlyList<NodeRow>?> packed = new(() => Pack(path, flattened), LazyThreadSafetyMode.ExecutionAndPublication);

    // The flattened rows come in the body's order, so each family's rows lie side by side after the record's own.
    private static IReadOnlyList<NodeRow>? Pack(DbPath path, Flattened flattened)
    {
        var rows = flattened.Rows;
        if (flattened.Increments.Count > 0 || rows.Count == 0 || rows[0].Kind != NodeKind.Object || !FamilyRows.IsRecord(path.Text))
            return null;
        int depth = path.Keys.Count;
        var packed = new List<NodeRow> { rows[0] };
        for (int start = 1; start < rows.Count;)
        {
            string family = rows[start].Path.Keys[depth];
            int end = start + 1;
            while (end < rows.Count && string.Equals(rows[end].Path.Keys[depth], family, StringComparison.Ordinal))
                end++;
            var familyPath = rows[start].Path.Keys.Count == depth + 1 ? rows[start].Path : path.Child(family)!;
            packed.Add(FamilyRows.Stored(familyPath, rows.GetRange(start, end - start))!);
            start = end;
        }
        return packed;
    }
}
