namespace Zorvs;

/// <summary>
/// Whether our server could be reached at all: the program's transport marks it when a request finds nobody at the
/// address (no connection, no such host), and <see cref="ServerUnreachableNotice"/> tells the player once. Requests
/// end on worker threads, so the mark is thread-safe.
/// </summary>
public sealed class ServerReach
{
    private int unreachable;

    /// <summary>Whether a request has found no server.</summary>
    public bool Unreachable => Volatile.Read(ref unreachable) == 1;

    /// <summary>Notes that a request found no server at the address.</summary>
    public void MarkUnreachable() => Interlocked.Exchange(ref unreachable, 1);
}
