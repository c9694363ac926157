using Zorvs.Engine.Random;

namespace Zorvs;

/// <summary>The chance tables of the magicians' death drops, by stage level (32-bit integer arithmetic).</summary>
public static class MagicianDropChances
{
    /// <summary>No gem stone.</summary>
    public const int NoStone = -1;

    // Magician's stone: by the last level of each band, the rank of the low draws, the highest draw for it and the
    // highest draw for the next rank up.
    private static readonly (int UpTo, int Rank, int FirstMax, int SecondMax)[] magicianStones =
    [
        (8_000, 0, 20, 23), (16_000, 0, 24, 28), (24_000, 0, 29, 34), (32_000, 0, 32, 38), (300_000, 0, 34, 41),
        (1_000_000, 1, 29, 34),
    ];

    private static readonly (int Rank, int FirstMax, int SecondMax) topMagicianStone = (1, 39, 49);

    // Altar weights when the player is not far behind: the bound is (E − N) + share × N, the first that A is below.
    private static readonly (float Share, int Weight)[] altarWeights = [(0f, 12_000), (0.3f, 9_000), (0.6f, 8_500), (0.8f, 7_000)];

    // The miracle-piece draw's range, by the level it applies below.
    private static readonly (int Below, int Range)[] miracleRanges =
    [
        (50_000, 1_500), (300_000, 1_450), (1_000_000, 1_400), (2_000_000, 1_350), (4_000_000, 1_300), (5_000_000, 1_250),
        (6_000_000, 1_200), (8_000_000, 1_150), (10_000_000, 1_100), (12_000_000, 1_050), (14_000_000, 1_000),
    ];

    private const int TopMiracleRange = 950;

    /// <summary>The magician's gem-stone rank for the draw <paramref name="r"/> in [0, 1,000) at <paramref name="level"/>; <see cref="NoStone"/> for none.</summary>
    public static int MagicianStoneRank(int level, int r)
    {
        var (rank, firstMax, secondMax) = topMagicianStone;
        foreach (var band in magicianStones)
        {
            if (level <= band.UpTo)
            {
                (rank, firstMax, secondMax) = (band.Rank, band.FirstMax, band.SecondMax);
                break;
            }
        }

        return r <= firstMax ? rank : r <= secondMax ? rank + 1 : NoStone;
    }

    /// <summary>The magician's dark-soul bound: a draw in [0, 10,000) below it drops one.</summary>
    public static int MagicianDarkSoul(int level)
    {
        int extra = level switch
        {
            < 200_800 => level / 800,
            <= 400_000 => (level - 200_000) / 2_000 + 250,
            <= 800_000 => (level - 400_000) / 4_000 + 350,
            <= 1_600_000 => (level - 800_000) / 8_000 + 450,
            _ when level - 1_600_000 < 2_416_000 => (level - 1_600_000) / 16_000 + 550,
            _ => 700,
        };
        return 200 + extra;
    }

    /// <summary>The magician's rune bound: a draw in [0, 10,000) below it drops one; richer on every tenth stage.</summary>
    public static int MagicianRune(int level) =>
        level % 10 == 0 ? Math.Min(level / 110 + 3_600, 5_400) : Math.Min(level / 110 + 2_400, 4_400);

    /// <summary>The magician's first gem-ball roll: the draw's range and the bound it must fall below.</summary>
    public static (int Range, int Below) MagicianGemBall(int level) => level switch
    {
        <= 120 => (10_000, (level - 1) / 10 * 12 + 400),
        < 601 => (10_000, (level - 121) / 10 * 7 + 550),
        _ => (1_000, 90),
    };

    /// <summary>
    /// The magician's altar chance in ten-thousandths with <paramref name="accum"/> accumulated, <paramref name="expected"/>
    /// expected and <paramref name="need"/> needed; above 10,000 the excess is the chance of a second material.
    /// </summary>
    public static int MagicianAltarChance(int level, int accum, int expected, int need)
    {
        float v = level % 10 == 0 ? 1f : level % 5 == 0 ? 0.4f : 0f;
        if (accum < expected - 3_000)
        {
            return (int)(v * 6_000f) + 10_000;
        }

        return (int)(v * AltarWeight(accum, expected, need));
    }

    /// <summary>The dark magician's gem-stone rank for the draw <paramref name="r"/> in [0, 1,000); later draws come from <paramref name="random"/>.</summary>
    public static int DarkStoneRank(int level, int r, IRandomSource random)
    {
        int e = level / 800;
        if (level < 80_000)
        {
            return r < 2 * e + 400 ? 0 : r < 3 * e + 450 ? 1 : r < 3 * e + level / 1_600 + 455 ? 2 : NoStone;
        }

        if (level < 240_000)
        {
            int h = (int)((e - 100) * 1.5f) + 400;
            return r < e + 250 ? 1 : r < h ? 2 : r < 2 * e + 350 ? 0 : NoStone;
        }

        return HighDarkStoneRank(level, r, random, level < 480_800 ? e - 300 : 300);
    }

    /// <summary>The dark magician's dark-soul bound: a draw in [0, 10,000) below it drops one.</summary>
    public static int DarkDarkSoul(int level) => level < 960_400 ? level / 400 + 1_100 : 3_500;

    /// <summary>The range m of the rare-rune draw for kind <paramref name="kind"/>; a draw of at most 9 grants it.</summary>
    public static int RareRuneRange(int kind) => kind switch
    {
        < 7 => 27,
        < 10 => 30,
        < 15 => 33,
        <= 24 => 36,
        _ => 40,
    };

    /// <summary>The range of the miracle-piece and fire-orb draw at <paramref name="level"/>.</summary>
    public static int MiracleRange(int level)
    {
        foreach (var (below, range) in miracleRanges)
        {
            if (level < below)
            {
                return range;
            }
        }

        return TopMiracleRange;
    }

    private static int AltarWeight(int accum, int expected, int need)
    {
        int behind = expected - need;
        foreach (var (share, weight) in altarWeights)
        {
            if (accum < behind + share * need)
            {
                return weight;
            }
        }

        return accum switch
        {
            _ when accum < expected => 6_000,
            _ when accum < behind + 1.5f * need => 3_300,
            _ when accum < behind + 2f * need => 600,
            _ => 25,
        };
    }

    // From 240,000 the rolls reach the high ranks, which later draws pick among.
    private static int HighDarkStoneRank(int level, int r, IRandomSource random, int f)
    {
        int a = (int)(0.5f * f) + 170;
        int b = (int)(0.7f * f) + 210;
        int t = (int)(0.718f * f) + 212;
        int o = (int)(0.72f * f) + 213;
        int z = 2 * f + 500;
        if (r < a)
        {
            return level >= 4_000_000 ? 3 : 2;
        }

        if (r < b)
        {
            return MiddleDarkStone(level, random);
        }

        if (r < t)
        {
            int s = random.Range(0, 100);
            return level >= 2_000_000 ? (s <= 21 ? 5 : 4) : (s <= 6 ? 1 : 4);
        }

        if (r < o)
        {
            return level >= 1_000_000 && random.Range(0, 100) <= 74 ? 5 : 4;
        }

        return r < z ? (level >= 4_000_000 ? 2 : 1) : NoStone;
    }

    private static int MiddleDarkStone(int level, IRandomSource random)
    {
        if (level >= 4_000_000)
        {
            int s = random.Range(0, 10_000);
            return s <= 89 ? 5 : s <= 1_199 ? 4 : 3;
        }

        if (level >= 3_000_000 && random.Range(0, 100) <= 11)
        {
            return random.Range(0, 100) <= 3 ? 5 : 4;
        }

        return 3;
    }
}
