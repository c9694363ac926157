namespace Zorvs;

/// <summary>Days <see cref="FirstDay"/> to <see cref="LastDay"/> of a month, in every year or in one.</summary>
public readonly record struct DayRange(int Month, int FirstDay, int LastDay, int? Year = null)
{
    /// <summary>Whether the date falls in the range.</summary>
    public bool Contains(DateTime date) =>
        date.Month == Month && date.Day >= FirstDay && date.Day <= LastDay && (Year is null || date.Year == Year);
}
