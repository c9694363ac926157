namespace Zorvs;

/// <summary>One delivery of a watched value: its snapshot, or the database's error message.</summary>
public sealed class ValueChangedEventArgs(DataSnapshot? snapshot, string? databaseError) : EventArgs
{
    /// <summary>The value read; null when the read failed.</summary>
    public DataSnapshot? Snapshot { get; } = snapshot;

    /// <summary>Why the read failed; null on success.</summary>
    public string? DatabaseError { get; } = databaseError;
}
