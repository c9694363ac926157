using Zorvs.Server.Storage;

namespace Zorvs.Server.Accounts;

/// <summary>Counts events per subject in a fixed window, in the database so every instance sees the same count.</summary>
public static class Throttle
{
    /// <summary>Counts one event and returns the events in the window so far; a window that has ended starts again at one.</summary>
    public static async Task<int> AddAsync(StoreTransaction tx, string kind, string subject, long nowMs, TimeSpan window) =>
        Convert.ToInt32(await tx.ScalarAsync(
            "INSERT INTO throttles (kind, subject, window_start_ms, count) VALUES (@kind, @subject, @now, 1) "
            + "ON CONFLICT (kind, subject) DO UPDATE SET "
            + "count = CASE WHEN throttles.window_start_ms > @cut THEN throttles.count + 1 ELSE 1 END, "
            + "window_start_ms = CASE WHEN throttles.window_start_ms > @cut THEN throttles.window_start_ms ELSE @now END RETURNING count",
            ("kind", kind), ("subject", subject), ("now", nowMs), ("cut", nowMs - (long)window.TotalMilliseconds)), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Forgets the events of <paramref name="subject"/>.</summary>
    public static Task ClearAsync(StoreTransaction tx, string kind, string subject) =>
        tx.ExecuteAsync("DELETE FROM throttles WHERE kind = @kind AND subject = @subject", ("kind", kind), ("subject", subject));
}
