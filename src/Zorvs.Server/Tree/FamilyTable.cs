using System.Buffers.Binary;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Tree;

/// <summary>
/// The families' digests kept in table "family_digests" beside the rows, for an engine that many connections
/// and server instances write at once: a row (path, digest) says that the subtree at path, a family of the
/// target above it, holds the rows with that digest. Each write keeps the table exact in its own transaction:
/// the path locks order a save against every write inside or above its target, and every write drops the
/// digests its targets may change before its first statement.
/// </summary>
internal sealed class FamilyTable(StoreTransaction tx) : IFamilyDigests
{
    /// <summary>The table, for the engine's schema.</summary>
    public const string Schema = "CREATE TABLE IF NOT EXISTS family_digests (path TEXT COLLATE \"C\" NOT NULL PRIMARY KEY, digest BYTEA NOT NULL)";

    // One statement over key ranges: each path above a target as the range from itself to the next text after
    // it, and each target with all below it, but those of its own families written again with a digest: those
    // are renewed once stored. A target's range also takes a sibling whose name is the target's followed by a
    // character before "0": a digest dropped more than it must costs only a read.
    private const string ForgetSql =
        "DELETE FROM family_digests d USING unnest(@digest_from, @digest_to) AS r(lo, hi) "
        + "WHERE d.path >= r.lo AND d.path < r.hi AND NOT (d.path = ANY(@digest_keep))";

    private const string StoreSql =
        "INSERT INTO family_digests (path, digest) SELECT * FROM unnest(@paths, @digests) ON CONFLICT (path) DO UPDATE SET digest = excluded.digest";

    private readonly Dictionary<string, IReadOnlyDictionary<string, UInt128?>> known = new(StringComparer.Ordinal);

    /// <inheritdoc />
    /// <remarks>Every stored child of the target is listed, so a family left out of the answer is not stored.</remarks>
    public async Task<IReadOnlyDictionary<string, UInt128?>?> KnownAsync(DbPath target)
    {
        if (target.IsRoot)
            return null;
        var children = await tx.QueryAsync<(string Name, UInt128? Digest)>(
            "SELECT n.name, d.digest FROM nodes n LEFT JOIN family_digests d ON d.path = n.path WHERE n.parent = @parent",
            reader => (reader.GetString(0), reader.IsDBNull(1) ? null : Digest((byte[])reader.GetValue(1))),
            ("parent", target.Text));
        var families = new Dictionary<string, UInt128?>(StringComparer.Ordinal);
        foreach (var (name, digest) in children)
            families[name] = digest;
        known[target.Text] = families;
        return families;
    }

    /// <inheritdoc />
    /// <remarks>
    /// The digests go with the write's first change, in its round trip: a write that changes nothing leaves
    /// every digest true.
    /// </remarks>
    public Task ForgetAsync(IReadOnlyList<WriteTarget> targets)
    {
        if (targets.Any(t => t.Path.IsRoot))
        {
            tx.RunBeforeNextChange("DELETE FROM family_digests");
            return Task.CompletedTask;
        }
        // Text never holds NUL, so "\u0001" is the first character that can follow a path.
        var above = targets.SelectMany(t => t.Path.Ancestors()).Select(p => p.Text).Distinct(StringComparer.Ordinal).ToList();
        var from = above.Concat(targets.Select(t => t.Path.Text)).ToArray();
        var to = above.Select(p => p + "\u0001").Concat(targets.Select(t => t.Path.Text + "0")).ToArray();
        var keep = targets.SelectMany(t => Renewed(t).Select(name => t.Path.Text + "/" + name)).ToArray();
        tx.RunBeforeNextChange(ForgetSql, ("digest_from", from), ("digest_to", to), ("digest_keep", keep));
        return Task.CompletedTask;
    }

    /// <inheritdoc />
    public async Task StoredAsync(IReadOnlyList<WriteTarget> targets)
    {
        var paths = new List<string>();
        var digests = new List<byte[]>();
        foreach (var target in targets.Where(t => !t.Path.IsRoot && t.Families is not null))
        {
            var before = known.GetValueOrDefault(target.Path.Text);
            foreach (var name in Renewed(target))
            {
                var digest = target.Families![name]!.Value;
                if (before?.GetValueOrDefault(name) == digest)
                    continue;
                paths.Add(target.Path.Text + "/" + name);
                digests.Add(Bytes(digest));
            }
        }
        if (paths.Count > 0)
            await tx.ExecuteAsync(StoreSql, ("paths", paths.ToArray()), ("digests", digests.ToArray()));
    }

    // The families of a target written again with a digest (none holds an increment).
    private static IEnumerable<string> Renewed(WriteTarget target) =>
        target.Path.IsRoot || target.Families is not { } families ? [] : families.Where(f => f.Value is not null).Select(f => f.Key);

    private static UInt128 Digest(byte[] bytes) => BinaryPrimitives.ReadUInt128LittleEndian(bytes);

    private static byte[] Bytes(UInt128 digest)
    {
        var bytes = new byte[16];
        BinaryPrimitives.WriteUInt128LittleEndian(bytes, digest);
        return bytes;
    }
}
