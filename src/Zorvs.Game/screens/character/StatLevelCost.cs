namespace Zorvs;

/// <summary>Gem prices of the bought stat levels.</summary>
public static class StatLevelCost
{
    /// <summary>The highest bought critical level.</summary>
    public const int CriticalMax = 30;

    /// <summary>The highest bought power and mana level.</summary>
    public const int OtherMax = 900;

    /// <summary>Gems for one level from <paramref name="level"/>; critical is priced alone.</summary>
    public static int Of(bool critical, int level) => critical ? 20 + (5 * level) : level switch
    {
        < 200 => 30 + (5 * level),
        < 500 => (15 * level) - 1900,
        _ => 600 + (10 * level),
    };

    /// <summary>Gems for <paramref name="count"/> levels from <paramref name="level"/>.</summary>
    public static int Of(bool critical, int level, int count) => Enumerable.Range(level, count).Sum(l => Of(critical, l));
}
