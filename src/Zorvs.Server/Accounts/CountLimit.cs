using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>One plain limit: at most the rule's free attempts per subject in its window, whoever makes them.</summary>
public sealed class CountLimit : AttemptLimits
{
    private readonly AttemptRule rule;

    /// <summary>A limit of <paramref name="rule"/>'s free attempts.</summary>
    public CountLimit(AttemptRule rule)
        : base(rule) => this.rule = rule;

    /// <summary>The wait before an attempt on <paramref name="subject"/> may be made (zero: go ahead), by reading alone, or from memory while a refusal lasts.</summary>
    public async Task<TimeSpan> WaitAsync(StoreTransaction tx, string subject, long nowMs)
    {
        long wait = Refusals.WaitMs(rule.Kind, subject, nowMs);
        if (wait == 0)
        {
            wait = rule.WaitMs(await Throttle.PeekAsync(tx, rule, subject, nowMs), nowMs);
            Refusals.Keep(rule.Kind, subject, nowMs, wait);
        }
        return TimeSpan.FromMilliseconds(wait);
    }

    /// <summary>Takes back an attempt counted but never made.</summary>
    public Task UndoAsync(StoreTransaction tx, string subject) => Throttle.UndoAsync(tx, rule.Kind, subject);

    /// <summary>Counts an attempt on <paramref name="subject"/>; past the limit counts nothing and returns the wait until its window ends (zero: go ahead).</summary>
    public async Task<TimeSpan> ReserveAsync(StoreTransaction tx, string subject, long nowMs)
    {
        long wait = rule.WaitMs(await Throttle.AddAsync(tx, rule, subject, nowMs), nowMs);
        if (wait > 0)
            await UndoAsync(tx, subject);
        return TimeSpan.FromMilliseconds(wait);
    }
}
