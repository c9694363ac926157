namespace Zorvs;

/// <summary>Mailbox dates: yyyymmdd integers, claimable through the fifteenth day after the day sent.</summary>
public static class PostDate
{
    /// <summary>Days a post stays claimable after it was sent.</summary>
    public const int OpenDays = 15;

    /// <summary>The date <paramref name="value"/> names, or null when it names none (a month 13, a 31 February).</summary>
    public static DateTime? Parse(long value)
    {
        long year = value / 10000, month = value % 10000 / 100, day = value % 100;
        return year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth((int)year, (int)month)
            ? new DateTime((int)year, (int)month, (int)day)
            : null;
    }

    /// <summary>The yyyymmdd integer of <paramref name="date"/>.</summary>
    public static int ToInt(DateTime date) => (date.Year * 10000) + (date.Month * 100) + date.Day;

    /// <summary>Whole days from <paramref name="today"/> to the last day a post sent on <paramref name="sent"/> is open.</summary>
    public static int DaysLeft(DateTime sent, DateTime today) => (int)(sent.Date.AddDays(OpenDays) - today.Date).TotalDays;
}
