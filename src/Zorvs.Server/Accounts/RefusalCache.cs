using System.Collections.Concurrent;

namespace Zorvs.Server.Accounts;

/// <summary>
/// The refusals this instance has answered, kept until their wait ends, so a source that keeps trying while it must
/// wait is answered from memory instead of the database. Within a window the stored counts only grow (what another
/// instance counts included), so a refusal stays true until its wait has passed; at worst, when tries sent at once
/// take back their counts, one is kept a little too long. Bounded: past the bound the database is asked again.
/// </summary>
public sealed class RefusalCache
{
    private const int MaxEntries = 100_000;
    private static readonly long sweepEveryMs = (long)TimeSpan.FromMinutes(1).TotalMilliseconds;
    private readonly ConcurrentDictionary<(string Kind, string Subject), long> refusedUntilMs = new();
    private long nextSweepMs;

    /// <summary>How long <paramref name="subject"/> must still wait under the rule of <paramref name="kind"/>; zero when no refusal is kept.</summary>
    public long WaitMs(string kind, string subject, long nowMs) =>
        refusedUntilMs.TryGetValue((kind, subject), out long until) && until > nowMs ? until - nowMs : 0;

    /// <summary>Keeps a refusal of <paramref name="subject"/> for <paramref name="waitMs"/>.</summary>
    public void Keep(string kind, string subject, long nowMs, long waitMs)
    {
        long due = Interlocked.Read(ref nextSweepMs);
        if (nowMs >= due && Interlocked.CompareExchange(ref nextSweepMs, nowMs + sweepEveryMs, due) == due)
        {
            foreach (var (key, until) in refusedUntilMs)
            {
                if (until <= nowMs)
                    refusedUntilMs.TryRemove(key, out _);
            }
        }
        if (waitMs > 0 && refusedUntilMs.Count < MaxEntries)
            refusedUntilMs[(kind, subject)] = nowMs + waitMs;
    }
}
