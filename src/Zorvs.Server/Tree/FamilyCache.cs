namespace Zorvs.Server.Tree;

/// <summary>
/// What a single writer connection last stored at the targets it wrote: the names of each target's families,
/// with the digest of each one known to be stored as it is. It stays exact only while every write to the rows
/// goes through that connection: the writer forgets it all when another connection has committed, forgets what
/// a failed write touched, and every tree write forgets what it may change before its first statement.
/// </summary>
internal sealed class FamilyCache
{
    // About 70 bytes a family (a save has some twenty): the cache stays under about 35 MB.
    private const int MaxFamilies = 500_000;
    private readonly Dictionary<string, Dictionary<string, UInt128?>> known = new(StringComparer.Ordinal);
    private readonly SortedSet<string> targets = new(StringComparer.Ordinal);
    private readonly List<DbPath> touched = [];
    private int families;

    /// <summary>
    /// The families stored at <paramref name="target"/>: every stored child's name (perhaps more), each with its
    /// digest when its rows are known, else null. Null when nothing is known of the target.
    /// </summary>
    public IReadOnlyDictionary<string, UInt128?>? Known(DbPath target) => known.GetValueOrDefault(target.Text);

    /// <summary>Forgets all that a write to the subtree at <paramref name="path"/> may change; call it before the write's statements.</summary>
    public void Forget(DbPath path)
    {
        touched.Add(path);
        ForgetAt(path);
    }

    /// <summary>Records that the subtree at <paramref name="target"/> now holds exactly the families given.</summary>
    public void Stored(DbPath target, IReadOnlyDictionary<string, UInt128?> stored)
    {
        if (target.IsRoot)
            return;
        Drop(target.Text);
        if (families + stored.Count > MaxFamilies)
            ForgetAt(DbPath.Root);
        known[target.Text] = new Dictionary<string, UInt128?>(stored, StringComparer.Ordinal);
        targets.Add(target.Text);
        families += stored.Count;
    }

    /// <summary>Starts a write whose changes <see cref="Undo"/> may have to forget.</summary>
    public void Begin() => touched.Clear();

    /// <summary>After a write was rolled back: forgets every path it touched, so nothing it stored is trusted.</summary>
    public void Undo()
    {
        foreach (var path in touched)
            ForgetAt(path);
        touched.Clear();
    }

    /// <summary>Forgets everything.</summary>
    public void Clear()
    {
        ForgetAt(DbPath.Root);
        touched.Clear();
    }

    // A target above the path loses the digest of the family holding it (its name stays listed, since the
    // write may add that family); the targets at and below the path are dropped.
    private void ForgetAt(DbPath path)
    {
        if (path.IsRoot)
        {
            known.Clear();
            targets.Clear();
            families = 0;
            return;
        }
        string text = path.Text;
        for (int level = 1, slash = text.IndexOf('/'); slash >= 0; level++, slash = text.IndexOf('/', slash + 1))
        {
            if (known.TryGetValue(text[..slash], out var above))
            {
                if (above.TryAdd(path.Keys[level], null))
                    families++;
                else
                    above[path.Keys[level]] = null;
            }
        }
        Drop(text);
        if (targets.Count == 0)
            return;
        var below = targets.GetViewBetween(text + "/", text + "0");
        if (below.Count > 0)
        {
            foreach (var target in below.ToList())
                Drop(target);
        }
    }

    private void Drop(string target)
    {
        if (known.Remove(target, out var dropped))
        {
            targets.Remove(target);
            families -= dropped.Count;
        }
    }
}
