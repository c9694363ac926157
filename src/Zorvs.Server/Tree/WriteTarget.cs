namespace Zorvs.Server.Tree;

/// <summary>One subtree a write replaces: its rows, and the digests of its families when it is an object.</summary>
internal sealed record WriteTarget(DbPath Path, Flattened Flattened, IReadOnlyDictionary<string, UInt128?>? Families);
