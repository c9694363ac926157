namespace Zorvs;

/// <summary>The chance tables of a monster's death drops, by stage level.</summary>
public static class MonsterDropChances
{
    /// <summary>Altar material kinds; the kind changes every 10 levels and repeats every 80.</summary>
    public const int AltarKinds = 8;

    // Gem-stone roll: the highest draw in [0, 100,000) that still drops, by the last level of each band.
    private static readonly (long UpTo, int MaxDraw)[] gemStoneBands = [(7_000, 9), (14_000, 14), (21_000, 19), (28_000, 29)];
    private const int GemStoneTopDraw = 39;

    // Extra expected altar material from these levels on; only the largest that applies counts.
    private static readonly (int From, int Plus)[] altarBonus = [(40_001, 15), (16_001, 12), (8_001, 8), (3_201, 6), (801, 3), (321, 1)];

    /// <summary>The highest draw in [0, 100,000) that drops a gem stone at stage level <paramref name="level"/>.</summary>
    public static int GemStoneMaxDraw(long level)
    {
        foreach (var (upTo, maxDraw) in gemStoneBands)
        {
            if (level <= upTo)
            {
                return maxDraw;
            }
        }

        return GemStoneTopDraw;
    }

    /// <summary>
    /// The gem-ball roll at <paramref name="level"/>: below 601 a draw in [0, 10,000) must fall below the
    /// threshold; from 601 a draw in [0, 1,000) must be at most 80.
    /// </summary>
    public static (int Range, int Threshold, bool Inclusive) GemBall(long level)
    {
        if (level >= 601)
        {
            return (1_000, 80, true);
        }

        int threshold = level <= 120 ? (int)((level - 1) / 10 * 12 + 300) : (int)((level - 121) / 10 * 7 + 460);
        return (10_000, threshold, false);
    }

    /// <summary>The altar material kind 0 to 7 of stage level <paramref name="level"/>.</summary>
    public static int AltarKind(int level) => (level - 1) % 80 / 10;

    /// <summary>The expected accumulated altar material at <paramref name="level"/>.</summary>
    public static int AltarExpected(int level)
    {
        int expected = level <= 80_000 ? level / 80 * 3 + 6 : (level - 80_000) / 80 * 2 + 3_006;
        foreach (var (from, plus) in altarBonus)
        {
            if (level >= from)
            {
                return expected + plus;
            }
        }

        return expected;
    }

    /// <summary>
    /// The altar-material chance in ten-thousandths with <paramref name="accum"/> of the kind accumulated, an expected
    /// amount <paramref name="expected"/> and <paramref name="need"/> needed for the kind's next level. The further
    /// the player lags behind the expected amount, the likelier the drop.
    /// </summary>
    public static int AltarChance(int accum, int expected, int need)
    {
        int behind = expected - need;
        if (accum < expected - 3_000)
        {
            return Math.Min(2_000, (expected - accum) / 3_000 * 100 + 300);
        }

        if (accum < expected - 1_500)
        {
            return 230;
        }

        if (accum < behind)
        {
            return 110;
        }

        return accum switch
        {
            _ when accum < behind + 0.3f * need => 60,
            _ when accum < behind + 0.6f * need => 45,
            _ when accum < behind + 0.8f * need => 25,
            _ when accum < expected => 17,
            _ when accum < behind + 1.5f * need => 7,
            _ when accum < behind + 2f * need => 5,
            _ => 0,
        };
    }
}
