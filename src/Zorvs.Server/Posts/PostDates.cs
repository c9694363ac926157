using System.Globalization;

namespace Zorvs.Server.Posts;

/// <summary>A post's date is yyyymmdd; it may be claimed through the fifteenth day after it.</summary>
internal static class PostDates
{
    /// <summary>Days a post stays claimable after the day it was sent.</summary>
    public const int OpenDays = 15;

    /// <summary>Whether a post dated <paramref name="date"/> is still open on <paramref name="today"/> ("yyyy-MM-dd").</summary>
    public static bool IsOpen(long date, string today) =>
        Parse(date) is { } sent
        && DateTime.TryParseExact(today, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var now)
        && now <= sent.AddDays(OpenDays);

    /// <summary>The calendar date of <paramref name="date"/>, or null when it names none.</summary>
    public static DateTime? Parse(long date)
    {
        long year = date / 10000, month = date % 10000 / 100, day = date % 100;
        return year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth((int)year, (int)month)
            ? new DateTime((int)year, (int)month, (int)day, 0, 0, 0, DateTimeKind.Unspecified)
            : null;
    }
}
