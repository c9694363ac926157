namespace Zorvs;

/// <summary>
/// How many levels an over level stands for (piecewise linear, m × o − k on each band) and the factors
/// that lift the cap's power and mana above over level 200.
/// </summary>
public static class OverLevelTable
{
    /// <summary>The factors apply above this over level.</summary>
    public const int FactorStart = 200;

    // (last over level of the band, m, k)
    private static readonly (int Last, int M, int K)[] bands =
    [
        (200, 6, 0), (300, 7, 200), (400, 9, 800), (500, 15, 3_200), (600, 29, 10_200),
        (700, 57, 27_000), (800, 100, 57_100), (900, 156, 101_900), (999, 235, 173_000),
        (1_100, 202, 140_000), (1_200, 182, 118_000), (1_300, 163, 95_200), (1_400, 151, 79_600),
        (1_500, 142, 67_000), (1_600, 133, 53_500), (1_700, 127, 43_900), (1_800, 123, 37_100),
        (1_900, 121, 33_500), (2_000, 122, 35_400), (2_200, 123, 37_400), (2_400, 125, 41_800),
        (2_700, 128, 49_000), (3_000, 133, 62_500), (3_300, 140, 83_500), (3_600, 149, 113_200),
        (3_900, 159, 149_200), (4_200, 171, 196_000), (4_500, 185, 254_800), (4_800, 201, 326_800),
        (5_100, 217, 403_600), (5_400, 235, 495_400), (5_700, 255, 603_400), (6_100, 277, 728_800),
        (6_500, 301, 875_200), (7_000, 328, 1_050_700), (7_500, 358, 1_260_700), (8_000, 393, 1_523_200),
        (9_000, 433, 1_843_200), (int.MaxValue, 478, 2_248_200),
    ];

    // (first over level of the band, origin of d, power slope, power base, mana slope, mana base)
    private static readonly (int First, int Origin, double PowerSlope, double PowerBase, double ManaSlope, double ManaBase)[] factors =
    [
        (5_000, 5_000, 0.68, 497.6, 0.0046, 8.598),
        (4_000, 4_000, 0.325, 172.6, 0.00338, 5.218),
        (2_950, 2_950, 0.125, 41.35, 0.0023, 2.698),
        (1_950, 1_950, 0.033, 8.35, 0.00095, 1.748),
        (950, 950, 0.0042, 4.15, 0.00038, 1.3675),
        (201, 200, 0.0042, 1, 0.00049, 1),
    ];

    /// <summary>The extra levels over level <paramref name="overLevel"/> stands for.</summary>
    public static long ExtraLevels(int overLevel)
    {
        var band = bands.First(b => overLevel <= b.Last);
        return (long)band.M * overLevel - band.K;
    }

    /// <summary>The power factor of an over level; 1 up to over level 200.</summary>
    public static double PowerFactor(int overLevel)
    {
        if (overLevel <= FactorStart)
        {
            return 1;
        }

        var band = factors.First(f => overLevel >= f.First);
        return (overLevel - band.Origin) * band.PowerSlope + band.PowerBase;
    }

    /// <summary>The mana factor of an over level; 1 up to over level 200.</summary>
    public static double ManaFactor(int overLevel)
    {
        if (overLevel <= FactorStart)
        {
            return 1;
        }

        var band = factors.First(f => overLevel >= f.First);
        return (overLevel - band.Origin) * band.ManaSlope + band.ManaBase;
    }
}
