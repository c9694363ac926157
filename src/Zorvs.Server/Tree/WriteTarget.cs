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
}
