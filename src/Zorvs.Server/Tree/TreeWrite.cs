using System.Text.Json;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tree;

/// <summary>
/// A set or an update, flattened and checked before any transaction starts, so that the transaction only runs
/// its statements. It may run more than once (a retried transaction): each run starts from the flattened rows.
/// </summary>
public sealed class TreeWrite
{
    private readonly IReadOnlyList<Target> targets;
    private readonly bool keyed;
    private List<NodeRow>[]? stored;
    private (Func<DbPath, DbPath?> RecordOf, int MaxValues)? bound;

    private TreeWrite(IReadOnlyList<Target> targets, bool keyed)
    {
        this.targets = targets;
        this.keyed = keyed;
    }

    /// <summary>About how many rows the write stores: a whole record's one a family, else one a value.</summary>
    public int StoredRows => targets.Sum(t => t.Written.Packed?.Count ?? t.Flattened.Rows.Count);

    /// <summary>The paths written, for the locks and the deletes.</summary>
    public IReadOnlyList<DbPath> Paths => targets.Select(t => t.Path).ToList();

    /// <summary>Replaces the subtree at <paramref name="path"/> with <paramref name="value"/>.</summary>
    public static TreeWrite Set(DbPath path, JsonElement value, long nowMs) =>
        new([new Target(path.Text, path, JsonFlattener.Flatten(path, value, nowMs))], keyed: false);

    /// <summary>
    /// Sets each member of <paramref name="children"/> below <paramref name="path"/>; a member's key may be a
    /// path "a/b", and no key may lie inside another.
    /// </summary>
    public static TreeWrite Update(DbPath path, JsonElement children, long nowMs)
    {
        if (children.ValueKind != JsonValueKind.Object)
            throw new TreeException("invalid-value");
        var targets = new List<Target>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in children.EnumerateObject())
        {
            var relative = DbPath.Parse(member.Name);
            var target = relative is { IsRoot: false } ? path.Append(relative) : null;
            if (target is null || !seen.Add(target.Text))
                throw new TreeException("invalid-path");
            targets.Add(new Target(member.Name, target, JsonFlattener.Flatten(target, member.Value, nowMs)));
        }
        // Each key against the paths above it only: a set lookup per level, not every pair of keys.
        if (targets.Any(t => t.Path.Ancestors().Any(a => seen.Contains(a.Text))))
            throw new TreeException("invalid-path");
        return new TreeWrite(targets, keyed: true);
    }

    /// <summary>
    /// Refuses the write, within its transaction, when a record it adds rows to would then hold more than
    /// <paramref name="maxValues"/> values; <paramref name="recordOf"/> names the record a written path lies in.
    /// A write's work is then bounded by what it deletes as well as by what it carries.
    /// </summary>
    public TreeWrite Bounded(Func<DbPath, DbPath?> recordOf, int maxValues)
    {
        bound = (recordOf, maxValues);
        return this;
    }

    /// <summary>Locks the paths, adds the increments to what is stored, and replaces the subtrees.</summary>
    public async Task ApplyAsync(StoreTransaction tx)
    {
        await TreeStore.LockAsync(tx, Paths);
        (stored, int added) = await TreeStore.ReplaceAllAsync(tx, targets.Select(t => t.Written).ToList());
        if (added == 0 || bound is not var (recordOf, maxValues))
            return;
        var records = targets.Select(t => recordOf(t.Path)).OfType<DbPath>().Distinct().ToList();
        // Writers below one record hold only shared locks on it, so each counts after taking the record's
        // counting lock, held to its commit: a writer counts what every writer before it committed.
        await TreeStore.LockCountsAsync(tx, records);
        foreach (var record in records)
        {
            if (await TreeStore.CountAsync(tx, record) > maxValues)
                throw new TreeException("too-many-values", 413);
        }
    }

    /// <summary>What the last run stored: the value of a set, or an object of the stored values by the given keys.</summary>
    public string Answer()
    {
        var rows = stored ?? throw new InvalidOperationException("The write has not run.");
        if (!keyed)
            return targets[0].Written.Packed is { } record ? JsonAssembler.RecordJson(record) : JsonAssembler.ToJson(targets[0].Path, rows[0]);
        return JsonAssembler.WithRecordsToJson(targets.Select((t, i) => (t.Key, t.Path, (IReadOnlyList<NodeRow>)rows[i], t.Written.Packed)).ToList());
    }

    /// <summary>
    /// Works out the families' digests now, before the transaction, for a writer that compares them: otherwise
    /// they would be worked out inside its transaction.
    /// </summary>
    internal void DigestFamilies()
    {
        // A whole record's families are compared by their rows, not by the writer's digests.
        foreach (var target in targets)
        {
            if (target.Written.Packed is null)
                _ = target.Written.Families;
        }
    }

    /// <summary>Works out the family rows of whole records written, before the transaction.</summary>
    internal void PackFamilies()
    {
        foreach (var target in targets)
            _ = target.Written.Packed;
    }

    private sealed record Target(string Key, DbPath Path, Flattened Flattened)
    {
        public WriteTarget Written { get; } = new(Path, Flattened);
    }
}
