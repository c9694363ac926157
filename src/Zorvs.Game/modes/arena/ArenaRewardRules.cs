using Zorvs.Engine.Random;

namespace Zorvs;

/// <summary>The amounts of the arena's reward roll, each from the fight's stage level <c>S</c>.</summary>
public static class ArenaRewardRules
{
    // Dark souls: below each bound, the lowest count and whether one more may come up.
    private static readonly (int Below, int Count, bool OneMore)[] darkSoulSteps =
    [
        (7_000, 1, false), (70_000, 1, true), (350_000, 2, false), (700_000, 2, true),
        (1_400_000, 3, false), (2_800_000, 3, true), (5_600_000, 4, false), (int.MaxValue, 4, true),
    ];

    /// <summary>Which reward a draw <paramref name="r"/> of 0 to 999 gives.</summary>
    public static ArenaReward Kind(int r, bool challenge) => r switch
    {
        < 160 => ArenaReward.Gold,
        < 300 => challenge ? ArenaReward.DarkSouls : ArenaReward.Gems,
        < 580 => ArenaReward.Runes,
        < 690 => ArenaReward.ZorvStone,
        < 800 => ArenaReward.DarkSouls,
        < 900 => ArenaReward.BossParts,
        < 910 => ArenaReward.PetEgg,
        _ => ArenaReward.BossPoints,
    };

    /// <summary>The count D of dark souls.</summary>
    public static int DarkSouls(int s, IRandomSource random)
    {
        var step = darkSoulSteps.First(d => s < d.Below || d.Below == int.MaxValue);
        return step.OneMore ? step.Count + random.Range(0, 2) : step.Count;
    }

    /// <summary>The count R of runes.</summary>
    public static int Runes(int s, IRandomSource random)
    {
        int m = 3 + random.Range(0, 2);
        int r = m;
        if (s > 7_000) r = m + 1;
        if (s > 35_000) r = m + 3;
        if (s > 100_000) r = m + 4;
        if (s <= 230_000)
        {
            return r;
        }

        int m1 = m + 4 + 1 + random.Range(0, 2);
        r = m1;
        if (s > 440_000) r = m1 + 1;
        if (s > 700_000) r = m1 + 3;
        if (s > 1_000_000) r = m1 + 4;
        if (s <= 1_400_000)
        {
            return r;
        }

        int m2 = m1 + 4 + 1 + random.Range(0, 2);
        return s > 2_800_000 ? m2 + 1 : m2;
    }

    /// <summary>The rank G of the unidentified gem stone.</summary>
    public static int ZorvStoneRank(int s, IRandomSource random)
    {
        int u = random.Range(0, 100);
        int h = random.Range(0, 1000);
        int m = s / 700;
        bool high = u >= 70;
        if (s < 70_000)
        {
            return h < (2 * m) + (high ? 150 : 100) ? 1 : h < (3 * m) + (high ? 230 : 150) ? 2 : 0;
        }

        if (s < 210_000)
        {
            return h < m + (high ? 240 : 200) ? 1 : h < (2 * m) + (high ? 280 : 200) ? 2 : 0;
        }

        int o = s < 420_700 ? m - 300 : 300;
        if (h < X(0.5f, o) + (high ? 190 : 180)) return 2;
        if (h < X(0.7f, o) + (high ? 250 : 230)) return 3;
        return h < X(0.73f, o) + (high ? 259 : 238) ? 4 : 1;
    }

    /// <summary>The count C of boss-artifact parts.</summary>
    public static int BossParts(int s, IRandomSource random)
    {
        int u = random.Range(0, 100);
        return s < 8_000 ? (u < 60 ? 1 : 2) : (u >= 70 ? 3 : 2);
    }

    /// <summary>The count P of boss points.</summary>
    public static int BossPoints(int s, IRandomSource random)
    {
        if (s > 2_000_000)
        {
            return Math.Min(99, 50 + random.Range(0, 3) + ((s - 2_000_000) / 100_000));
        }

        if (s > 300_000)
        {
            return Math.Min(50, 22 + random.Range(0, 3) + ((s - 300_000) / 50_000));
        }

        return s > 30_000 ? 12 + random.Range(0, 2) + (s / 30_000) : 1 + random.Range(0, 2) + (s / 3_000);
    }

    /// <summary>The range of raid bosses whose parts a fight at <paramref name="s"/> may give, by the bosses' own levels.</summary>
    public static (int From, int To) BossRange(int s, Func<int, int> level)
    {
        if (s < level(9)) return (0, 8);
        if (s <= level(17)) return (0, 17);
        if (s <= level(18)) return (9, 17);
        if (s <= level(26)) return (9, 26);
        if (s <= level(27)) return (18, 26);
        return s <= level(35) ? (18, 35) : (27, 35);
    }

    private static int X(float f, int o) => (int)(f * o);
}
