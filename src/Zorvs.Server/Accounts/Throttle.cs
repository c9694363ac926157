using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>Counts events per subject in a fixed window, in the database so every instance sees the same count.</summary>
public static class Throttle
{
    /// <summary>
    /// What <see cref="AddAsync"/> would return, without counting: the events of <paramref name="subject"/> in
    /// <paramref name="rule"/>'s window with one more, and when the window began (now, when it has ended).
    /// </summary>
    public static async Task<ThrottleCount> PeekAsync(StoreTransaction tx, AttemptRule rule, string subject, long nowMs)
    {
        var rows = await tx.QueryAsync(
            "SELECT count, window_start_ms FROM throttles WHERE kind = @kind AND subject = @subject AND window_start_ms > @cut",
            CountOf,
            ("kind", rule.Kind), ("subject", subject), ("cut", nowMs - rule.WindowMs));
        return rows.Count == 0 ? new ThrottleCount(1, nowMs) : rows[0] with { Count = rows[0].Count + 1 };
    }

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
            CountOf,
            ("kind", rule.Kind), ("subject", subject), ("now", nowMs), ("cut", nowMs - rule.WindowMs));
        return rows[0];
    }

    /// <summary>Takes back one event of <paramref name="subject"/>; a window left with none goes, so only failures leave rows behind.</summary>
    public static async Task UndoAsync(StoreTransaction tx, string kind, string subject)
    {
        await tx.ExecuteAsync("DELETE FROM throttles WHERE kind = @kind AND subject = @subject AND count <= 1", ("kind", kind), ("subject", subject));
        await tx.ExecuteAsync("UPDATE throttles SET count = count - 1 WHERE kind = @kind AND subject = @subject", ("kind", kind), ("subject", subject));
    }

    /// <summary>Notes an event of <paramref name="subject"/> whose window starts again now, so the row lasts one window past the latest.</summary>
    public static Task MarkAsync(StoreTransaction tx, AttemptRule rule, string subject, long nowMs) =>
        tx.ExecuteAsync(
            "INSERT INTO throttles (kind, subject, window_start_ms, count) VALUES (@kind, @subject, @now, 1) "
            + "ON CONFLICT (kind, subject) DO UPDATE SET window_start_ms = @now, count = 1",
            ("kind", rule.Kind), ("subject", subject), ("now", nowMs));

    /// <summary>Drops the rows of <paramref name="rule"/>'s kind whose window has ended; counting treats them as gone anyway.</summary>
    public static Task PruneAsync(StoreTransaction tx, AttemptRule rule, long nowMs) =>
        tx.ExecuteAsync("DELETE FROM throttles WHERE kind = @kind AND window_start_ms <= @cut", ("kind", rule.Kind), ("cut", nowMs - rule.WindowMs));

    private static ThrottleCount CountOf(System.Data.Common.DbDataReader row) =>
        new(Convert.ToInt32(row.GetValue(0), System.Globalization.CultureInfo.InvariantCulture), row.GetInt64(1));

    /// <summary>Forgets the events of <paramref name="subject"/>.</summary>
    public static Task ClearAsync(StoreTransaction tx, string kind, string subject) =>
        tx.ExecuteAsync("DELETE FROM throttles WHERE kind = @kind AND subject = @subject", ("kind", kind), ("subject", subject));
}
