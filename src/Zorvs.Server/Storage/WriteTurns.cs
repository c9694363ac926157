namespace Zorvs.Server.Storage;

/// <summary>
/// The order in which the single writer takes its queued writes into groups. Small writes share a group; a large
/// one runs in a group of its own, so the small ones committed before it are answered without waiting for its
/// work. While both kinds wait, groups take turns: no two groups of small writes run in a row while a large one
/// waits, and no two large ones while a small one waits, however fast the other kind keeps coming. Not
/// thread-safe: the writer's loop alone uses it.
/// </summary>
internal sealed class WriteTurns<T>
    where T : class
{
    private readonly Queue<T> small = new();
    private readonly Queue<T> large = new();
    private bool started;
    private bool largeGroup;
    private bool largeTurn;

    /// <summary>Whether no write waits.</summary>
    public bool IsEmpty => small.Count == 0 && large.Count == 0;

    /// <summary>Queues <paramref name="write"/> behind the others of its kind.</summary>
    public void Add(T write, bool isLarge) => (isLarge ? large : small).Enqueue(write);

    /// <summary>Starts a group: the next write taken decides what kind of group it is.</summary>
    public void StartGroup() => started = false;

    /// <summary>The group's next write, or null when the group is complete.</summary>
    public T? Next()
    {
        if (started)
            return !largeGroup && small.TryDequeue(out var more) ? more : null;
        started = true;
        largeGroup = large.Count > 0 && (largeTurn || small.Count == 0);
        // Whoever runs now, the other kind has the next turn.
        largeTurn = !largeGroup;
        if (largeGroup)
            return large.Dequeue();
        return small.TryDequeue(out var first) ? first : null;
    }
}
