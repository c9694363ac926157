namespace Zorvs.Server.Accounts;

/// <summary>
/// How long a session lives: <see cref="ServerSettings.SessionDays"/> from its latest use, never past
/// <see cref="ServerSettings.SessionMaxDays"/> from its sign-in. The stored end moves only when it has fallen more
/// than a day behind (or to the cap), so a player's requests cost the database's writer one write a day at most.
/// A session whose sign-in time is unknown (made by an older build) keeps the end it was stored with.
/// </summary>
public sealed class SessionLife(ServerSettings settings)
{
    private const long DayMs = 86_400_000;

    private long IdleMs => Math.Max(0, settings.SessionDays) * DayMs;

    private long MaxMs => Math.Max(0, settings.SessionMaxDays) * DayMs;

    /// <summary>The end of a session signed in at <paramref name="signedInMs"/>.</summary>
    public long FirstEnd(long signedInMs) => signedInMs + Math.Min(IdleMs, MaxMs);

    /// <summary>The moment a session stops working unless it is used again: its stored end, or its cap when that comes first.</summary>
    public long EndOf(long? signedInMs, long storedEndMs) =>
        signedInMs is { } signedIn ? Math.Min(storedEndMs, signedIn + MaxMs) : storedEndMs;

    /// <summary>The end to store for a use at <paramref name="nowMs"/>, or null when the stored one is near enough.</summary>
    public long? ExtendedEnd(long? signedInMs, long storedEndMs, long nowMs)
    {
        if (signedInMs is not { } signedIn)
            return null;
        long cap = signedIn + MaxMs;
        long end = Math.Min(nowMs + IdleMs, cap);
        return end > storedEndMs && (end - storedEndMs > DayMs || end == cap) ? end : null;
    }
}
