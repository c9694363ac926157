namespace Zorvs;

/// <summary>The numbers behind a boss pass's payout, by boss, family and difficulty.</summary>
internal static class BossRewardTables
{
    /// <summary>Gold multiplier, experience multiplier and gems by boss number.</summary>
    public static readonly (double Gold, double Exp, int Gems)[] bosses =
    [
        (16, 1, 50), (19.1, 1.05, 80), (27, 1.1, 140), (17.5, 1, 65), (20.2, 1.05, 100), (28.5, 1.1, 180),
        (24.2, 1.1, 220), (26.5, 1.15, 270), (37.5, 1.2, 340), (37.4, 1.25, 360), (42.4, 1.25, 390), (56.5, 1.3, 420),
        (39.9, 1.25, 370), (45.5, 1.25, 400), (58, 1.3, 440), (49, 1.3, 480), (53.5, 1.3, 530), (71.5, 1.35, 600),
        (72.7, 1.35, 700), (77.5, 1.35, 730), (87.7, 1.4, 780), (78.8, 1.35, 720), (80.2, 1.35, 750), (90.2, 1.4, 810),
        (80.5, 1.35, 780), (88.8, 1.35, 820), (93.5, 1.4, 890), (91.1, 1.4, 890), (92.2, 1.4, 900), (95.2, 1.45, 920),
        (91.1, 1.4, 890), (92.2, 1.4, 900), (95.2, 1.45, 920), (92.2, 1.4, 900), (93.4, 1.4, 910), (96.1, 1.45, 930),
    ];

    /// <summary>Boss points at difficulty 0, 1, and the base from 2 on, by boss number.</summary>
    public static readonly (int Z, int A, int B)[] points =
    [
        (1, 2, 3), (3, 5, 6), (6, 9, 12), (2, 3, 4), (4, 6, 8), (7, 11, 14), (8, 12, 16), (9, 14, 18), (11, 17, 22),
        (11, 17, 22), (13, 20, 26), (18, 27, 36), (13, 20, 26), (15, 23, 30), (19, 29, 38), (18, 27, 36), (20, 30, 40), (23, 35, 46),
        (29, 44, 58), (31, 47, 62), (35, 53, 70), (31, 47, 62), (33, 50, 66), (36, 54, 72), (37, 56, 74), (39, 59, 78), (44, 66, 88),
        (52, 78, 104), (56, 84, 112), (60, 90, 120), (54, 81, 108), (58, 87, 116), (62, 93, 124), (60, 90, 120), (62, 93, 124), (66, 99, 132),
    ];

    /// <summary>
    /// The gem-stone roll by family: the lowest rank and the three thresholds (base + step × place in family) of
    /// its three bands; the top band's upgrade draw runs 0 to <c>Top</c>, giving rank 5 at or below <c>Hit5</c>
    /// (−1: never) and one rank more at or below <c>Hit4</c>.
    /// </summary>
    public static readonly (int Low, int T0, int K0, int T1, int K1, int T2, int K2, int Top, int Hit5, int Hit4)[] stones =
    [
        (0, 90, 8, 110, 12, 108, 14, 104, -1, 2),
        (0, 90, 10, 115, 15, 126, 17, 99, -1, 2),
        (0, 110, 12, 140, 18, 154, 21, 95, -1, 2),
        (0, 140, 13, 200, 19, 216, 22, 99, -1, 9),
        (0, 140, 15, 200, 22, 217, 26, 99, -1, 9),
        (0, 160, 18, 240, 26, 257, 32, 97, -1, 9),
        (1, 300, 20, 390, 35, 460, 45, 104, 1, 14),
        (1, 320, 20, 410, 35, 490, 45, 104, 2, 15),
        (1, 350, 20, 450, 35, 535, 46, 104, 2, 17),
        (1, 400, 20, 540, 35, 640, 46, 102, 2, 17),
    ];

    /// <summary>The rare-item draw's range by stage level: the first band whose bound the level stays below.</summary>
    public static readonly (long Below, int M)[] rareRanges =
    [
        (50000, 1200), (300000, 1180), (1000000, 1160), (2000000, 1140), (3000000, 1120), (4000000, 1100),
        (5000000, 1080), (6000000, 1060), (8000000, 1040), (10000000, 1020), (12000000, 1000), (14000000, 990),
    ];

    /// <summary>The rare-item range past the last band.</summary>
    public const int RareRangeLast = 980;

    /// <summary>Gem-stone chances (in a thousand, at or below) of ranks 3, 4 and 5 with the parts from difficulty 3, by band: 16+, 11–15, 6–10, 3–5.</summary>
    public static readonly int[][] extraStonesMid = [[399, 49], [329, 23], [249, 14], [149, 4]];

    /// <summary>The same for bosses 18 and up.</summary>
    public static readonly int[][] extraStonesHigh = [[499, 100, 9], [449, 87, 6], [349, 64, 3], [199, 32, 1]];

    /// <summary>Sure parts and tries from difficulty 3, by the same bands: bosses 9–17, then 18 and up.</summary>
    public static readonly (int Sure, int Tries)[] partsMid = [(3, 1), (2, 2), (2, 1), (1, 1)];

    /// <summary>The same for bosses 18 and up.</summary>
    public static readonly (int Sure, int Tries)[] partsHigh = [(2, 2), (2, 1), (1, 2), (1, 1)];

    /// <summary>The band of a difficulty from 3: 16+, 11–15, 6–10, 3–5.</summary>
    public static int Band(int e) => e >= 16 ? 0 : e >= 11 ? 1 : e >= 6 ? 2 : 3;
}
