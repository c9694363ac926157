namespace Zorvs.Server.Accounts;

/// <summary>
/// How many attempts of one kind a subject gets in a window that begins at its first: <see cref="Free"/> at once,
/// the next one from <see cref="FirstDelay"/> after the window began, each further one from twice the time before,
/// and none once that time reaches the window's end. A zero delay refuses every attempt past the free ones until the
/// window ends.
/// </summary>
public sealed record AttemptRule(string Kind, int Free, TimeSpan Window, TimeSpan FirstDelay)
{
    /// <summary>The window in milliseconds.</summary>
    public long WindowMs => (long)Window.TotalMilliseconds;

    /// <summary>Milliseconds until the attempt just counted in <paramref name="counted"/> may be made; zero when it may go now.</summary>
    public long WaitMs(ThrottleCount counted, long nowMs) =>
        counted.Count <= Free ? 0 : Math.Max(0, counted.WindowStartMs + OpensAfterMs(counted.Count - Free) - nowMs);

    private long OpensAfterMs(int extra)
    {
        if (FirstDelay <= TimeSpan.Zero)
            return WindowMs;
        double ms = FirstDelay.TotalMilliseconds * Math.Pow(2, Math.Min(extra - 1, 62));
        return ms >= WindowMs ? WindowMs : (long)ms;
    }
}
