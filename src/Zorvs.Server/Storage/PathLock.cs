namespace Zorvs.Server.Storage;

/// <summary>A lock on one database path: exclusive where a write replaces the subtree, shared on the paths above it.</summary>
public readonly record struct PathLock(string Path, bool Exclusive);
