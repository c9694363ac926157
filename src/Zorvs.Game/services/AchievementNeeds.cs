namespace Zorvs;

/// <summary>
/// What each achievement line needs per level, its top level and whether it repeats. The last value of a row holds
/// for every higher level.
/// </summary>
public static class AchievementNeeds
{
    private static readonly Row[] rows =
    [
        new(true, 3, [3_000, 6_000, 9_000]),
        new(true, 3, [500, 2_000, 4_000]),
        new(true, 3, [1_200, 2_500, 5_000]),
        new(true, 3, [1_200, 2_400, 3_600]),
        new(false, 10, [500, 3_000, 10_000, 70_000, 300_000, 1_000_000, 3_500_000, 7_000_000, 20_000_000, 50_000_000]),
        new(false, 20, HighStageNeeds()),
        new(false, 5, [10, 30, 50, 100, 300]),
        new(false, 20, [10, 30, 150, 300, 600, 1_000, 1_500, 2_200, 3_000, 4_000, 5_000, 6_000, 7_000, 8_000, 9_000, 10_000, 12_000, 14_000, 16_000, 18_000]),
        new(true, 3, [3, 5, 10]),
        new(true, 3, [5, 25, 50]),
    ];

    /// <summary>Whether line <paramref name="line"/> repeats at its top level.</summary>
    public static bool Repeats(int line) => rows[line].Repeat;

    /// <summary>The top level of line <paramref name="line"/>.</summary>
    public static int TopLevel(int line) => rows[line].Top;

    /// <summary>The count line <paramref name="line"/> needs at <paramref name="level"/>.</summary>
    public static int At(int line, int level)
    {
        var needs = rows[line].Needs;
        return needs[System.Math.Clamp(level, 0, needs.Length - 1)];
    }

    /// <summary>Gems one claim pays at <paramref name="level"/>: 20, 35, then 50.</summary>
    public static int RewardAt(int level) => level < 3 ? 20 + (15 * level) : 50;

    // 30, 140, 700, 3,500, then 7,000 × (level − 3) up to level 18, and 114,000 from level 19.
    private static int[] HighStageNeeds()
    {
        var needs = new List<int> { 30, 140, 700, 3_500 };
        for (int level = 4; level <= 18; level++)
        {
            needs.Add(7_000 * (level - 3));
        }

        needs.Add(114_000);
        return [.. needs];
    }

    private sealed record Row(bool Repeat, int Top, int[] Needs);
}
