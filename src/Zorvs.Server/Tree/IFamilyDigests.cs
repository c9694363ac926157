namespace Zorvs.Server.Tree;

/// <summary>
/// What a write transaction knows of the families stored at its targets (<see cref="FamilyHashes"/>), so that a
/// save reads and compares only the families that may differ. Every tree write forgets what it may change
/// before its first statement and records what it stored after its last, in the same transaction.
/// </summary>
internal interface IFamilyDigests
{
    /// <summary>
    /// The families stored at <paramref name="target"/>: every stored child's name (perhaps more), each with its
    /// digest when its rows are known, else null. Null when nothing is known of the target.
    /// </summary>
    Task<IReadOnlyDictionary<string, UInt128?>?> KnownAsync(DbPath target);

    /// <summary>Forgets all that replacing the subtrees at <paramref name="targets"/> may change.</summary>
    Task ForgetAsync(IReadOnlyList<WriteTarget> targets);

    /// <summary>Records that each of <paramref name="targets"/> with families now holds exactly them.</summary>
    Task StoredAsync(IReadOnlyList<WriteTarget> targets);
}
