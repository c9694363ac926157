namespace Zorvs;

/// <summary>The days of the seasonal event, first to last, both included, compared by the server's calendar date.</summary>
public sealed record SeasonalWindow(DateOnly FirstDay, DateOnly LastDay)
{
    /// <summary>The Christmas window the game shipped with.</summary>
    public static SeasonalWindow Default { get; } = new(new DateOnly(2020, 12, 31), new DateOnly(2021, 1, 2));

    /// <summary>Whether the date falls on one of the window's days.</summary>
    public bool Contains(DateTime date)
    {
        var day = DateOnly.FromDateTime(date);
        return day >= FirstDay && day <= LastDay;
    }

    /// <summary>Whether the window's last day is over at the date.</summary>
    public bool HasPassed(DateTime date) => DateOnly.FromDateTime(date) > LastDay;
}
