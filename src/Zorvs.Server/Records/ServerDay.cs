using System.Globalization;

namespace Zorvs.Server.Records;

/// <summary>
/// The game's day and week, from the server's own clock: UTC moved on by the hours the game adds, so a day
/// counted here is the day the players' screens show.
/// </summary>
public static class ServerDay
{
    /// <summary>The hours the game adds to the time endpoint's UTC.</summary>
    public const int HoursAhead = 9;

    /// <summary>The form of day and week keys.</summary>
    public const string DayFormat = "yyyy-MM-dd";

    /// <summary>The game's time now.</summary>
    public static DateTime Now(TimeProvider clock) =>
        DateTime.SpecifyKind(clock.GetUtcNow().UtcDateTime.AddHours(HoursAhead), DateTimeKind.Unspecified);

    /// <summary>The day of <paramref name="time"/> as "yyyy-MM-dd".</summary>
    public static string DayText(DateTime time) => time.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>The week key of <paramref name="time"/>: the date of the Sunday that begins its week.</summary>
    public static string WeekOf(DateTime time) => DayText(time.Date.AddDays(-(int)time.DayOfWeek));

    /// <summary>The week key of the week before the one holding <paramref name="time"/>.</summary>
    public static string WeekBefore(DateTime time) => WeekOf(time.AddDays(-7));
}
