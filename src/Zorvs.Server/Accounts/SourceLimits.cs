using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>
/// Limits on one kind of attempt by where it comes from: per client address across every subject, per address and
/// subject, and a ceiling per subject. The ceiling holds back only sources that have already tried the subject in
/// their own window, so strangers failing on an account never shut out the owner's device. Subjects are kept as
/// hashes, so text of any length fits the table's key.
/// </summary>
public sealed class SourceLimits(AttemptRule perAddress, AttemptRule perSource, AttemptRule perSubject)
{
    private static readonly long pruneEveryMs = (long)TimeSpan.FromMinutes(10).TotalMilliseconds;
    private long nextPruneMs;

    /// <summary>
    /// Whether this instance should drop the ended windows now: at most once every ten minutes, so the rows that
    /// failing sources leave behind stay bounded by the limits themselves.
    /// </summary>
    public bool PruneDue(long nowMs)
    {
        long due = Interlocked.Read(ref nextPruneMs);
        return nowMs >= due && Interlocked.CompareExchange(ref nextPruneMs, nowMs + pruneEveryMs, due) == due;
    }

    /// <summary>Drops the rows of every window that has ended.</summary>
    public async Task PruneAsync(StoreTransaction tx, long nowMs)
    {
        foreach (var rule in new[] { perAddress, perSource, perSubject })
            await Throttle.PruneAsync(tx, rule, nowMs);
    }

    /// <summary>
    /// Counts an attempt from <paramref name="address"/> on <paramref name="subject"/>; when a limit says wait,
    /// counts nothing and returns the wait instead (zero: go ahead).
    /// </summary>
    public async Task<TimeSpan> ReserveAsync(StoreTransaction tx, string address, string subject, long nowMs)
    {
        string source = SourceOf(address, subject);
        string hashed = Secrets.HashOf(subject);
        // Always in this order, so concurrent requests take the rows' locks alike and never deadlock.
        var byAddress = await Throttle.AddAsync(tx, perAddress, address, nowMs);
        var bySource = await Throttle.AddAsync(tx, perSource, source, nowMs);
        var bySubject = await Throttle.AddAsync(tx, perSubject, hashed, nowMs);
        long wait = Math.Max(perAddress.WaitMs(byAddress, nowMs), perSource.WaitMs(bySource, nowMs));
        // A source new to the subject always passes the ceiling; one that has tried it waits at most until its own window ends.
        if (bySource.Count > 1)
            wait = Math.Max(wait, Math.Min(perSubject.WaitMs(bySubject, nowMs), bySource.WindowStartMs + perSource.WindowMs - nowMs));
        if (wait > 0)
        {
            await Throttle.UndoAsync(tx, perAddress.Kind, address);
            await Throttle.UndoAsync(tx, perSource.Kind, source);
            await Throttle.UndoAsync(tx, perSubject.Kind, hashed);
        }
        return TimeSpan.FromMilliseconds(wait);
    }

    /// <summary>Takes back an attempt that succeeded, and forgets the failures of its source on <paramref name="subject"/>.</summary>
    public async Task ReleaseAsync(StoreTransaction tx, string address, string subject)
    {
        await Throttle.UndoAsync(tx, perAddress.Kind, address);
        await Throttle.ClearAsync(tx, perSource.Kind, SourceOf(address, subject));
        await Throttle.UndoAsync(tx, perSubject.Kind, Secrets.HashOf(subject));
    }

    private static string SourceOf(string address, string subject) => Secrets.HashOf(address + "\n" + subject);
}
