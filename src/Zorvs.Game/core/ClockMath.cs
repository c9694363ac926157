namespace Zorvs;

/// <summary>Second counts between dates and sums of seconds, kept inside the 32 bits they are stored in.</summary>
public static class ClockMath
{
    /// <summary>The whole seconds from <paramref name="from"/> to <paramref name="to"/>, cut toward zero and held within the 32-bit range (the minimum date lies some 6×10^10 s back).</summary>
    public static int WholeSecondsUntil(DateTime from, DateTime to) =>
        Saturate((to.Ticks - from.Ticks) / TimeSpan.TicksPerSecond);

    /// <summary>A 64-bit count held within the 32-bit range.</summary>
    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>The date <paramref name="seconds"/> after <paramref name="date"/>, held within the calendar's range.</summary>
    public static DateTime AddSeconds(DateTime date, double seconds)
    {
        double ticks = Math.Round(seconds * TimeSpan.TicksPerSecond);
        double room = ticks >= 0 ? DateTime.MaxValue.Ticks - date.Ticks : -date.Ticks;
        return Math.Abs(ticks) >= Math.Abs(room) ? new DateTime(date.Ticks + (long)room, date.Kind) : date.AddTicks((long)ticks);
    }
}
