using System.Collections.Concurrent;
using Zorvs.Server.Accounts;

namespace Zorvs.Server.Endpoints;

/// <summary>
/// Valid sessions remembered for at most <see cref="Lifetime"/> by the server's clock, and never past their end, so a
/// busy player costs one session read a second instead of one per request. A token signed out or revoked on any
/// instance sharing the database stops working here once its entry is that old; one extended elsewhere is read
/// again here before its remembered end. Unknown tokens are never remembered.
/// </summary>
public sealed class SessionCache(AccountService accounts, TimeProvider clock)
{
    /// <summary>How long a looked-up session is trusted without reading it again.</summary>
    public static TimeSpan Lifetime { get; } = TimeSpan.FromSeconds(1);

    // Past this many entries the old ones are swept, so tokens passing through cannot grow the memory.
    private const int MaxEntries = 100_000;

    private readonly ConcurrentDictionary<string, Entry> entries = new(StringComparer.Ordinal);

    /// <summary>The account of a valid session token, or null.</summary>
    public async Task<SessionUser?> AuthenticateAsync(string token, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow();
        if (entries.TryGetValue(token, out var entry) && entry.HoldsAt(now))
            return entry.User;
        var user = await accounts.AuthenticateAsync(token, cancellation);
        if (user is null)
        {
            entries.TryRemove(token, out _);
            return null;
        }
        if (entries.Count >= MaxEntries)
            Sweep(now);
        entries[token] = new Entry(user, now);
        return user;
    }

    /// <summary>Forgets a token at once: signed out here, it must not outlive the request that did it.</summary>
    public void Forget(string token) => entries.TryRemove(token, out _);

    private void Sweep(DateTimeOffset now)
    {
        foreach (var (token, entry) in entries)
        {
            if (!entry.HoldsAt(now))
                entries.TryRemove(token, out _);
        }
        if (entries.Count >= MaxEntries)
            entries.Clear();
    }

    private sealed record Entry(SessionUser User, DateTimeOffset ReadAt)
    {
        public bool HoldsAt(DateTimeOffset now) => now >= ReadAt && now - ReadAt < Lifetime && now < User.Ends;
    }
}
