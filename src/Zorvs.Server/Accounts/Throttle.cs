using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>Counts events per subject in a fixed window, in the database so every instance sees the same count.</summary>
public static class Throttle
{
    /// <summary>
    /// Counts one event of <paramref name="rule"/>'s kind; returns the events in the window so far and when the
    /// window began. A window that has ended starts again at one. On PostgreSQL the row stays locked until the
    /// transaction ends, so concurrent requests count one after the other.
    /// </summary>
    public static async Task<ThrottleCount> AddAsync(StoreTransaction tx, AttemptRule rule, string subject, long nowMs)
    {
        var rows = await tx.QueryAsync(
            "INSERT INTO throttles (kind, subject, window_start_ms, count) VALUES (@kind, @subject, @now, 1) "
            + "ON CONFLICT (kind, subject) DO UPDATE SET "
            + "count = CASE WHEN throttles.window_start_ms > @cut THEN throttles.count + 1 ELSE 1 END, "
            + "window_start_ms = CASE WHEN throttles.window_start_ms > @cut THEN throttles.window_start_ms ELSE @now END "
            + "RETURNING count, window_start_ms",
            r => new ThrottleCount(Convert.ToInt32(r.GetValue(0), System.Globalization.CultureInfo.InvariantCulture), r.GetInt64(1)),
            ("kind", rule.Kind), ("subject", subject), ("now", nowMs), ("cut", nowMs - rule.WindowMs));
        return rows[0];
    }

    /// <summary>Takes back one event of <paramref name="subject"/>; a window left with none goes, so only failures leave rows behind.</summary>
    public static async Task UndoAsync(StoreTransaction tx, string kind, string subject)
    {
        await tx.ExecuteAsync("DELETE FROM throttles WHERE kind = @kind AND subject = @subject AND count <= 1", ("kind", kind), ("subject", subject));
        await tx.ExecuteAsync("UPDATE throttles SET count = count - 1 WHERE kind = @kind AND subject = @subject", ("kind", kind), ("subject", subject));
    }

    /// <summary>Drops the rows of <paramref name="rule"/>'s kind whose window has ended; counting treats them as gone anyway.</summary>
    public static Task PruneAsync(StoreTransaction tx, AttemptRule rule, long nowMs) =>
        tx.ExecuteAsync("DELETE FROM throttles WHERE kind = @kind AND window_start_ms <= @cut", ("kind", rule.Kind), ("cut", nowMs - rule.WindowMs));

    /// <summary>Forgets the events of <paramref name="subject"/>.</summary>
    public static Task ClearAsync(StoreTransaction tx, string kind, string subject) =>
        tx.ExecuteAsync("DELETE FROM throttles WHERE kind = @kind AND subject = @subject", ("kind", kind), ("subject", subject));
}
