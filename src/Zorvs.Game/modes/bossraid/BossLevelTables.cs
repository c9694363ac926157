namespace Zorvs;

/// <summary>
/// The raid's difficulty data: the player level each boss needs, its highest difficulty index, its health lines and
/// the stage level of every boss at every difficulty (four pages of nine places).
/// </summary>
public static class BossLevelTables
{
    /// <summary>Places on a page.</summary>
    public const int BossNum = 9;

    /// <summary>Pages of bosses.</summary>
    public const int BossTypeSetNum = 4;

    /// <summary>Raid bosses in all.</summary>
    public const int BossTotalNum = 36;

    /// <summary>The answer for a boss or page outside the raid.</summary>
    public const int NoLevel = 99999999;

    /// <summary>The health lines of a boss number outside the raid.</summary>
    public const int NoHealthLine = 4444;

    private const int PageStep = 300000;

    private static readonly int[] possibleLevel =
    [
        25, 200, 700, 50, 400, 1000, 1200, 1600, 2000,
        2200, 2500, 3000, 2400, 2800, 3000, 3000, 3000, 3000,
        3000, 3000, 3000, 3000, 3000, 3000, 3000, 3000, 3000,
        3000, 3000, 3000, 3000, 3000, 3000, 3000, 3000, 3000,
    ];

    private static readonly int[] healthLines =
    [
        20, 30, 40, 25, 35, 40, 40, 45, 50, 55, 55, 65, 60, 60, 70, 60, 60, 70,
        70, 70, 75, 70, 70, 75, 70, 70, 75, 70, 70, 75, 70, 70, 75, 70, 70, 75,
    ];

    private static readonly int[][] page0 =
    [
        [206, 854, 3511, 7511, 12351, 23351, 40351, 60351, 110351, 140351, 200351, 295001],
        [1311, 3059, 7201, 12103, 16805, 28847, 47475, 70228, 116169, 146892, 224868, 315001],
        [3801, 6222, 11751, 16280, 22585, 38520, 88145, 130895, 175832, 259050, 313344, 455006],
        [555, 1746, 5251, 10351, 15251, 26991, 52617, 78368, 128306, 157025, 227995, 318001],
        [2511, 5201, 9901, 14102, 19028, 34266, 69869, 94792, 152695, 177068, 244771, 335101],
        [4961, 7426, 13820, 19874, 26046, 48415, 105944, 147778, 196570, 288299, 343133, 500914],
        [6651, 12637, 27201, 53765, 93657, 124338, 159621, 211960, 260883, 333682, 386560, 494494],
        [9521, 18090, 32001, 63912, 114718, 152504, 187857, 262280, 313808, 405994, 450545, 577549],
        [13341, 24548, 37801, 87054, 152919, 202270, 252673, 353956, 412059, 532059, 602059, 773122],
    ];

    private static readonly int[][] page1Head =
    [
        [15891, 30193, 84801, 164801, 248801, 341201, 447461, 574973, 734363, 941570, 1221299, 1612919, 1912919, 2212919],
        [19601, 37242, 104801, 184801, 268801, 361201, 467461, 594973, 754363, 961570, 1241299, 1632919, 1932919, 2232919],
        [25901, 53812, 212701, 371590, 538423, 721939, 932982, 1186233, 1502796, 1802796, 2102796, 2402796, 2702796, 3002796],
        [18791, 35703, 107801, 187801, 271801, 364201, 470461, 597973, 757363, 964570, 1244299, 1635919, 1935919, 2235919],
        [23941, 45488, 124901, 204901, 288901, 381301, 487561, 615073, 774463, 981670, 1261399, 1653019, 1953019, 2253019],
        [31291, 62453, 236101, 409749, 592079, 792642, 1023289, 1300065, 1646035, 1946035, 2246035, 2546035, 2846035, 3146035],
        [36301, 69972, 187001, 304030, 426910, 562078, 717521, 904052, 1137215, 1440326, 1740326, 2040326, 2340326, 2640326],
        [42951, 83507, 219701, 355895, 498898, 656201, 837099, 1054176, 1325522, 1678271, 1978271, 2278271, 2578271, 2878271],
        [52051, 111100, 293601, 476102, 667728, 878516, 1120922, 1411809, 1775417, 2075417, 2375417, 2675417, 2975417, 3275417],
    ];

    private static readonly int[][] page2Head =
    [
        [511217, 654668, 837966, 1081434, 1417109, 1762919],
        [531217, 674668, 857966, 1101434, 1437109, 1782919],
        [827460, 1059607, 1344514, 1652796, 1952796, 2252796],
        [534217, 677668, 860966, 1104434, 1440109, 1785919],
        [551317, 694768, 878066, 1121534, 1457209, 1803019],
        [907965, 1161677, 1473050, 1796035, 2096035, 2396035],
        [639799, 810786, 1020633, 1288770, 1590326, 1890326],
        [746650, 945637, 1189849, 1501896, 1828271, 2128271],
        [999719, 1266365, 1593613, 1925417, 2225417, 2525417],
    ];

    private static readonly int[] page3First = [2542919, 2562919, 2732796, 2565919, 2583019, 2876035, 2670326, 2908271, 3005417];

    /// <summary>The four grids, page by page: [page][place][difficulty].</summary>
    private static readonly int[][][] grids = [page0, Grow(page1Head, 22, 250000), Grow(page2Head, 32, PageStep), Page3()];

    /// <summary>The player level boss <paramref name="bn"/> (0 to 35) needs.</summary>
    public static int PossibleLevel(int bn) => possibleLevel[bn];

    /// <summary>The highest difficulty index of boss <paramref name="bn"/> (0 to 35): 11, 21, 31 or 41 by page.</summary>
    public static int LimitHardLevel(int bn) => (10 * (bn / BossNum)) + 11;

    /// <summary>The health lines of boss <paramref name="bn"/>; 4444 outside 0 to 35.</summary>
    public static int HealthLine(int bn) => bn is >= 0 and < BossTotalNum ? healthLines[bn] : NoHealthLine;

    /// <summary>The stage level on <paramref name="page"/> at <paramref name="place"/> and a difficulty already held in range.</summary>
    public static int Level(int page, int place, int difficulty) => grids[page][place][difficulty];

    // Columns past the listed ones: the first adds firstStep, every later one 300000.
    private static int[][] Grow(int[][] head, int columns, int firstStep) =>
        head.Select(row =>
        {
            var full = new int[columns];
            row.CopyTo(full, 0);
            for (int c = row.Length; c < columns; c++)
            {
                full[c] = full[c - 1] + (c == row.Length ? firstStep : PageStep);
            }

            return full;
        }).ToArray();

    // One step into column 8 (column 9 for the last place) is 270000 instead of 300000.
    private static int[][] Page3() =>
        page3First.Select((first, place) => Enumerable.Range(0, 42)
            .Select(c => first + (PageStep * c) - (c >= (place == 8 ? 9 : 8) ? 30000 : 0)).ToArray()).ToArray();
}
