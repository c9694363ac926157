using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>Counters of attempts whose ended windows are dropped now and then, at most once every ten minutes per instance.</summary>
public abstract class AttemptLimits(params AttemptRule[] rules)
{
    private static readonly long pruneEveryMs = (long)TimeSpan.FromMinutes(10).TotalMilliseconds;
    private long nextPruneMs;

    /// <summary>
    /// Whether this instance should drop the ended windows now: at most once every ten minutes, so the rows the
    /// counted attempts leave behind stay bounded by the limits themselves.
    /// </summary>
    public bool PruneDue(long nowMs)
    {
        long due = Interlocked.Read(ref nextPruneMs);
        return nowMs >= due && Interlocked.CompareExchange(ref nextPruneMs, nowMs + pruneEveryMs, due) == due;
    }

    /// <summary>The refusals this instance keeps until their waits end.</summary>
    protected RefusalCache Refusals { get; } = new();

    /// <summary>Drops the rows of every window that has ended.</summary>
    public async Task PruneAsync(StoreTransaction tx, long nowMs)
    {
        foreach (var rule in rules)
            await Throttle.PruneAsync(tx, rule, nowMs);
    }
}
