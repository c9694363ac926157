/*
 * Supplies the constant numbers that scale monster health, gold and experience, and turns a grade
 * or a level into factors. Two number forms are in use: GradeFactor and BandFactors return whole
 * ten-thousandths, so 14_000 means 1.4, while a row of the step chains yields a plain double
 * through MonsterStatStep.Factor. The chains are built once, when the type is initialised, by
 * Health and Gold, which fix the span of their rows. Rows stand in ascending threshold order, so a
 * walk along a chain can end at the first threshold the level has not passed.
 */
namespace Zorvs;

/// <summary>The data of the monster stat formula: grade factors, level bands and the two step chains.</summary>
internal static class MonsterStatTables
{
    // Ten-thousandths of health, gold, experience; per grade 1 to 3, then with the tenth-stage factors.
    private static readonly int[][] gradeFactors =
    [
        [14_000, 14_800, 14_300],
        [54_000, 33_000, 60_000],
        [80_000, 41_000, 76_000],
        [80_000, 47_000, 95_000],
        [102_000, 52_000, 105_000],
    ];

    /// <summary>Health steps: rate per full 100 levels above each threshold, applied in order.</summary>
    public static readonly MonsterStatStep[] healthSteps =
    [
        Health(500_000, 0.0005),
        Health(750_000, 0.0004),
        Health(1_000_000, 0.00027),
        Health(1_200_000, 0.00045),
        Health(1_400_000, 0.00045),
        Health(1_600_000, 0.0006),
        Health(1_800_000, 0.0008),
        Health(2_000_000, 0.00092),
        Health(2_200_000, 0.00095),
        Health(2_400_000, 0.001),
        Health(2_600_000, 0.001),
        Health(2_800_000, 0.001),
        Health(3_000_000, 0.00102),
        Health(3_200_000, 0.00102),
        Health(3_400_000, 0.00102),
        Health(3_600_000, 0.00102),
        Health(3_800_000, 0.001),
        Health(4_000_000, 0.001),
        Health(4_200_000, 0.001),
        Health(4_400_000, 0.001),
        Health(4_600_000, 0.001),
        Health(4_800_000, 0.001),
        Health(5_000_000, 0.001),
        Health(5_200_000, 0.001),
        Health(5_400_000, 0.001),
        Health(5_600_000, 0.001),
        Health(5_800_000, 0.001),
        Health(6_000_000, 0.001),
        Health(6_200_000, 0.001),
        Health(6_400_000, 0.001),
        Health(6_600_000, 0.0011),
        Health(6_800_000, 0.0011),
        Health(7_000_000, 0.0011),
        Health(7_200_000, 0.0011),
        Health(7_400_000, 0.0011),
        Health(7_600_000, 0.0011),
        Health(7_800_000, 0.0011),
        Health(8_000_000, 0.0011),
        Health(8_200_000, 0.0011),
        Health(8_500_000, 0.0012),
        Health(8_800_000, 0.0013),
        Health(9_100_000, 0.0014),
        Health(9_500_000, 0.0015),
        Health(9_900_000, 0.0016),
        Health(10_300_000, 0.0017),
        Health(10_700_000, 0.0018),
        Health(11_100_000, 0.0019),
        Health(11_500_000, 0.002),
        Health(12_000_000, 0.0021),
        Health(12_500_000, 0.0022),
        Health(13_000_000, 0.0023),
        Health(13_500_000, 0.0024),
        Health(14_000_000, 0.0025),
        Health(14_500_000, 0.0026),
        Health(15_000_000, 0.0027),
    ];

    /// <summary>Gold steps: rate per full 1,000 levels above each threshold, applied in order.</summary>
    public static readonly MonsterStatStep[] goldSteps =
    [
        Gold(160_000, 0.0045),
        Gold(220_000, 0.007),
        Gold(300_000, 0.0095),
        Gold(400_000, 0.013),
        Gold(600_000, 0.0175),
        Gold(800_000, 0.022),
        Gold(1_000_000, 0.029, 0.0027),
        Gold(1_200_000, 0.036),
        Gold(1_400_000, 0.0465),
        Gold(1_600_000, 0.059),
        Gold(1_800_000, 0.0745),
        Gold(2_000_000, 0.093, 0.0025),
        Gold(2_200_000, 0.115),
        Gold(2_400_000, 0.14),
        Gold(2_600_000, 0.168),
        Gold(2_800_000, 0.2),
        Gold(3_000_000, 0.225),
        Gold(3_200_000, 0.252),
        Gold(3_400_000, 0.28),
        Gold(3_600_000, 0.31),
        Gold(3_800_000, 0.343),
        Gold(4_000_000, 0.375),
        Gold(4_200_000, 0.39),
        Gold(4_400_000, 0.41),
        Gold(4_600_000, 0.43),
        Gold(4_800_000, 0.45),
        Gold(5_000_000, 0.47),
        Gold(5_200_000, 0.49),
        Gold(5_400_000, 0.51),
        Gold(5_600_000, 0.53),
        Gold(5_800_000, 0.55),
        Gold(6_000_000, 0.57),
        Gold(6_200_000, 0.59),
        Gold(6_400_000, 0.61),
        Gold(6_600_000, 0.63),
        Gold(6_800_000, 0.65),
        Gold(7_000_000, 0.67),
        Gold(7_200_000, 0.69),
        Gold(7_400_000, 0.71),
        Gold(7_600_000, 0.73),
        Gold(7_800_000, 0.75),
        Gold(8_000_000, 0.77),
        Gold(8_200_000, 0.79),
        Gold(8_500_000, 0.81),
        Gold(8_800_000, 0.83),
        Gold(9_100_000, 0.85),
        Gold(9_500_000, 0.87),
        Gold(9_900_000, 0.89),
        Gold(10_300_000, 0.91),
        Gold(10_700_000, 0.93),
        Gold(11_100_000, 0.95),
        Gold(11_500_000, 0.97),
        Gold(12_000_000, 0.99),
        Gold(12_500_000, 1.01),
        Gold(13_000_000, 1.03),
        Gold(13_500_000, 1.05),
        Gold(14_000_000, 1.07),
        Gold(14_500_000, 1.09),
        Gold(15_000_000, 1.11),
    ];

    /// <summary>
    /// The factor in ten-thousandths for grade 1 to 3, kind <paramref name="t"/> (0 health, 1 gold, 2 experience);
    /// <paramref name="tenthStage"/> picks the larger magician factors.
    /// </summary>
    public static int GradeFactor(int grade, bool tenthStage, int t)
    {
        // Grade 1 has one row and ignores tenthStage; grades 2 and 3 own two neighbouring rows
        // each, plain first. Grade 3 with tenthStage gives (3 - 2) * 2 + 1 + 1 = 4, the last row.
        int row = grade == 1 ? 0 : (grade - 2) * 2 + 1 + (tenthStage ? 1 : 0);
        // Nothing is clamped: a grade outside 1 to 3 or a t outside 0 to 2 throws an index error.
        return gradeFactors[row][t];
    }

    /// <summary>The band factors in ten-thousandths of health, gold and experience for a level above 700.</summary>
    public static (long health, long gold, long exp) BandFactors(long lv)
    {
        // Both upper bounds are inclusive, so 1,400 and 2,100 still belong to the band below them.
        if (lv <= 1_400)
        {
            // Whole steps of 70 levels, 0 to 9 within the band: 701 to 770 give 0 and 1,400 gives
            // 699 / 70 = 9.
            long t = (lv - 701) / 70;
            // At level 1,400 this is 14_800, 15_380 and 16_700; level 1,401 then jumps to the next
            // band's 18_900, 19_200 and 21_000.
            return (13_000 + 200 * t, 13_400 + 220 * t, 14_000 + 300 * t);
        }

        if (lv <= 2_100)
        {
            // Counts from 1,401 so that t starts again at 0 in this band and ends at 9 on level
            // 2,100.
            long t = (lv - 1_401) / 70;
            return (18_900 + 250 * t, 19_200 + 280 * t, 21_000 + 360 * t);
        }

        // From 2,101 on, one formula serves every further 700 levels. Taking off 1 keeps a
        // multiple of 700, such as 2,800, in the lower block, as in the bands above.
        long d = lv - 1;
        long q = d / 700;
        // The remainder inside the block of 700, in steps of 70, so 0 to 9. Level 3,000 gives d =
        // 2,999, q = 4 and s = 199 / 70 = 2.
        long s = d % 700 / 70;
        // For level 3,000 health is 8_400 * 4 + 450 * 2 = 34_500, or 3.45 times.
        return (8_400 * q + 450 * s, 8_600 * q + 470 * s, 10_800 * q + 530 * s);
    }

    /// <summary>
    /// Leaves longRate at 0, so Factor returns the plain step: 250 levels above a threshold with
    /// rate 0.0005 give 2 * 0.0005 + 1 = 1.001.
    /// </summary>
    private static MonsterStatStep Health(long threshold, double rate) => new(threshold, 100, rate);

    /// <summary>
    /// A longRate counts per full 10,000 levels here, ten times the span. The 1,000,000 row at
    /// level 1,025,000 gives (25 * 0.029 + 1) * (2 * 0.0027 + 1), about 1.734.
    /// </summary>
    private static MonsterStatStep Gold(long threshold, double rate, double longRate = 0) => new(threshold, 1_000, rate, longRate);
}
