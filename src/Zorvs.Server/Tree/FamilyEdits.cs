namespace Zorvs.Server.Tree;

/// <summary>
/// A write's changes that fall in families of a player's record, gathered by family and applied to the rows the
/// write read there; each family touched is then one row to write again, or to delete once nothing is left.
/// </summary>
internal sealed class FamilyEdits(Dictionary<string, List<NodeRow>> read)
{
    private readonly Dictionary<string, Dictionary<string, NodeRow>> edited = new(StringComparer.Ordinal);

    /// <summary>Deletes the row at <paramref name="path"/> when it lies in a family; false when it does not.</summary>
    public bool Delete(string path) => Edit(path, rows => rows.Remove(path));

    /// <summary>Deletes every row below <paramref name="path"/> when it lies in a family; false when it does not.</summary>
    public bool DeleteBelow(string path) => Edit(path, rows =>
    {
        string below = path + "/";
        foreach (var key in rows.Keys.Where(key => key.StartsWith(below, StringComparison.Ordinal)).ToList())
            rows.Remove(key);
    });

    /// <summary>Makes <paramref name="path"/> an object (a value there goes) when it lies in a family; false when it does not.</summary>
    public bool MakeObject(DbPath path) => Edit(path.Text, rows =>
    {
        if (rows.GetValueOrDefault(path.Text) is not { Kind: NodeKind.Object })
            rows[path.Text] = NodeRow.Object(path);
    });

    /// <summary>Stores <paramref name="row"/> when it lies in a family; false when it does not.</summary>
    public bool Set(NodeRow row) => Edit(row.Path.Text, rows => rows[row.Path.Text] = row);

    /// <summary>The family rows to delete, and those to write, for every family edited.</summary>
    public (List<string> Gone, List<NodeRow> Written) Rows()
    {
        var gone = new List<string>();
        var written = new List<NodeRow>();
        foreach (var (family, rows) in edited)
        {
            if (FamilyRows.Stored(DbPath.FromStored(family), rows.Values) is { } row)
                written.Add(row);
            else if (read.ContainsKey(family))
                gone.Add(family);
        }
        return (gone, written);
    }

    private bool Edit(string path, Action<Dictionary<string, NodeRow>> change)
    {
        if (FamilyRows.FamilyOf(path) is not { } family)
            return false;
        if (!edited.TryGetValue(family, out var rows))
        {
            // A family the write did not find stored starts empty.
            rows = (read.GetValueOrDefault(family) ?? []).ToDictionary(row => row.Path.Text, StringComparer.Ordinal);
            edited[family] = rows;
        }
        change(rows);
        return true;
    }
}
