using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>
/// Limits on one kind of attempt by where it comes from: per client address across every subject, per address and
/// subject, and a ceiling per subject. The ceiling holds back only sources that have already tried the subject in
/// their own window, so strangers failing on an account never shut out the owner's device. Subjects are kept as
/// hashes, so text of any length fits the table's key.
/// </summary>
public sealed class SourceLimits : AttemptLimits
{
    private readonly AttemptRule perAddress;
    private readonly AttemptRule perSource;
    private readonly AttemptRule perSubject;

    /// <summary>Limits with the three rules.</summary>
    public SourceLimits(AttemptRule perAddress, AttemptRule perSource, AttemptRule perSubject)
        : base(perAddress, perSource, perSubject)
    {
        this.perAddress = perAddress;
        this.perSource = perSource;
        this.perSubject = perSubject;
    }

    /// <summary>
    /// The wait before an attempt from <paramref name="address"/> on <paramref name="subject"/> may be made (zero:
    /// go ahead), by reading alone or, while a refusal lasts, from memory: a refused attempt leaves no trace.
    /// </summary>
    public async Task<TimeSpan> WaitAsync(StoreTransaction tx, string address, string subject, long nowMs)
    {
        string source = SourceOf(address, subject);
        long kept = Math.Max(Refusals.WaitMs(perAddress.Kind, address, nowMs), Refusals.WaitMs(perSource.Kind, source, nowMs));
        if (kept > 0)
            return TimeSpan.FromMilliseconds(kept);
        var byAddress = await Throttle.PeekAsync(tx, perAddress, address, nowMs);
        var bySource = await Throttle.PeekAsync(tx, perSource, source, nowMs);
        var bySubject = await Throttle.PeekAsync(tx, perSubject, Secrets.HashOf(subject), nowMs);
        long wait = WaitMs(byAddress, bySource, bySubject, nowMs);
        // An address over its own limit waits for every subject alike.
        Refusals.Keep(perAddress.Kind, address, nowMs, perAddress.WaitMs(byAddress, nowMs));
        Refusals.Keep(perSource.Kind, source, nowMs, wait);
        return TimeSpan.FromMilliseconds(wait);
    }

    /// <summary>
    /// Counts an attempt from <paramref name="address"/> on <paramref name="subject"/>; when a limit says wait
    /// (another attempt was counted since the check), counts nothing and returns the wait instead (zero: go ahead).
    /// </summary>
    public async Task<TimeSpan> ReserveAsync(StoreTransaction tx, string address, string subject, long nowMs)
    {
        // Always in this order, so concurrent requests take the rows' locks alike and never deadlock.
        var byAddress = await Throttle.AddAsync(tx, perAddress, address, nowMs);
        var bySource = await Throttle.AddAsync(tx, perSource, SourceOf(address, subject), nowMs);
        var bySubject = await Throttle.AddAsync(tx, perSubject, Secrets.HashOf(subject), nowMs);
        long wait = WaitMs(byAddress, bySource, bySubject, nowMs);
        if (wait > 0)
            await UndoAsync(tx, address, subject);
        return TimeSpan.FromMilliseconds(wait);
    }

    /// <summary>Takes back an attempt counted but never made.</summary>
    public async Task UndoAsync(StoreTransaction tx, string address, string subject)
    {
        await Throttle.UndoAsync(tx, perAddress.Kind, address);
        await Throttle.UndoAsync(tx, perSource.Kind, SourceOf(address, subject));
        await Throttle.UndoAsync(tx, perSubject.Kind, Secrets.HashOf(subject));
    }

    /// <summary>Takes back an attempt that succeeded, and forgets the failures of its source on <paramref name="subject"/>.</summary>
    public async Task ReleaseAsync(StoreTransaction tx, string address, string subject)
    {
        await Throttle.UndoAsync(tx, perAddress.Kind, address);
        await Throttle.ClearAsync(tx, perSource.Kind, SourceOf(address, subject));
        await Throttle.UndoAsync(tx, perSubject.Kind, Secrets.HashOf(subject));
    }

    /// <summary>The key of one address trying one subject, as a hash so text of any length fits.</summary>
    public static string SourceOf(string address, string subject) => Secrets.HashOf(address + "\n" + subject);

    private long WaitMs(ThrottleCount byAddress, ThrottleCount bySource, ThrottleCount bySubject, long nowMs)
    {
        long wait = Math.Max(perAddress.WaitMs(byAddress, nowMs), perSource.WaitMs(bySource, nowMs));
        // A source new to the subject always passes the ceiling; one that has tried it waits at most until its own window ends.
        if (bySource.Count > 1)
            wait = Math.Max(wait, Math.Min(perSubject.WaitMs(bySubject, nowMs), bySource.WindowStartMs + perSource.WindowMs - nowMs));
        return wait;
    }
}
