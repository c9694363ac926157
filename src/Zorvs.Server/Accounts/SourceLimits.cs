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
