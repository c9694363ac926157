/*
 * Holds the upgrade prices of the staffs as lookup tables and indexes them by staff and level.
 * Normal staffs and staffs 0–5 use flat arrays with one entry per step, while the gem price of
 * staffs 0–5 comes from a switch with tiers up to level 8, 9 to 13, and 14 upward. Staffs 6 to 10
 * use grids whose row is the staff number minus 6, filled once by the helpers at the end when the
 * type initialises. Grid widths differ: gold and boss points have 20 columns, dark souls 23 and
 * gems 4, so a column valid in one can be out of range in another.
 */
namespace Zorvs;

public partial class SpecialStaffManager
{
    /// <summary>Gold from normal staff n to n + 1.</summary>
    public static readonly BigLong[] staffUpCostGold =
    [
        new(15000, 1), new(120000, 1), new(1500000, 1), new(20000000, 1), new(30000, 2), new(400000, 2),
        new(5000000, 2), new(60000000, 2), new(77700, 3), new(999900, 3), new(999900, 3),
    ];

    /// <summary>Gems from normal staff n to n + 1.</summary>
    public static readonly int[] staffUpCostZorv = [0, 10, 30, 60, 120, 200, 400, 850, 1800, 2000, 2000];

    /// <summary>Gold for a staff 0–5 leaving level L.</summary>
    public static readonly BigLong[] needsGold =
    [
        new(1000000, 3), new(5000000, 3), new(18000000, 3), new(50000000, 3), new(12500, 4), new(38000, 4),
        new(134000, 4), new(380000, 4), new(1500000, 4), new(12000000, 4), new(85000000, 4), new(20000, 5),
        new(3000000, 5), new(12000, 6), new(1800000, 6), new(22000, 7), new(2800000, 7), new(33000, 8),
        new(4000000, 8), new(4000000, 8),
    ];

    /// <summary>Boss points for a staff 0–5 leaving level L.</summary>
    public static readonly int[] needsbossPoint =
    [
        150, 200, 200, 200, 300, 350, 400, 420, 560, 1000, 1500, 2400, 3200, 4500, 6000, 7500, 9000, 10500, 12500, 12500,
    ];

    /// <summary>Gold for staff 6 + row leaving level L.</summary>
    public static readonly BigLong[,] needsGoldsStaffs = GoldsStaffs();

    /// <summary>Boss points for staff 6 + row leaving level L.</summary>
    public static readonly int[,] needsbossPointsStaffs = ToGrid(
    [
        [16000, 16000, 16000, 16000, 18000, 19000, 19000, 19000, 19000, 22000, 24000, 26000, 28000, 30000, 32000, 34000, 36000, 38000, 40000, 42000],
        [52000, 53000, 54000, 55000, 58000, 60000, 61000, 62000, 63000, 68000, 70000, 72000, 74000, 76000, 80000, 82000, 84000, 86000, 88000, 90000],
        [90000, 91000, 92000, 93000, 94000, .. Steps(96000, 2000, 124000)],
        Steps(126000, 2000, 164000),
        Steps(166000, 2000, 204000),
    ]);

    /// <summary>Dark souls for staff 6 + row leaving level L.</summary>
    public static readonly int[,] needsDarkSoulsStaffs = ToGrid(
    [
        [500, 450, 450, 450, 650, 600, 550, 550, 550, 800, 750, 700, 700, 700, 950, 900, 850, 850, 850, 1100, 1200, 1300, 1400],
        [1200, 1300, 1400, 1500, 1800, 1900, 2000, 2100, 2200, 2500, 2600, 2700, 2800, 2900, 3200, 3300, 3400, 3500, 3600, 3800, 4200, 4400, 4600],
        [3800, 4000, 4200, 4400, 4600, 4800, 5000, 5200, 5400, 5600, 5800, 6000, 6100, 6200, 6300, 6400, 6500, 6600, 6700, 6800, 6900, 7000, 7100],
        Steps(6800, 100, 9000),
        Steps(8700, 100, 10900),
    ]);

    /// <summary>Gems for staff 6 + row by level / 5.</summary>
    public static readonly int[,] needsZorvsStaffs = ToGrid(
    [
        [120000, 250000, 380000, 450000],
        [500000, 550000, 600000, 650000],
        [700000, 750000, 800000, 850000],
        [850000, 900000, 950000, 1000000],
        [1000000, 1050000, 1100000, 1150000],
    ]);

    /// <summary>Gems for a staff 0–5 leaving level <paramref name="level"/>.</summary>
    public static int FirstGroupZorv(int level) => level switch
    {
        <= 8 => needsZorv,
        <= 13 => needsZorv2,
        _ => needsZorv3,
    };

    /// <summary>
    /// Evenly spaced prices with both ends included, hence the + 1: Steps(6800, 100, 9000) gives
    /// 2200 / 100 + 1 = 23 values. The division truncates, so when the span is not a multiple of
    /// the step the list stops at the last value before the end. A step of 0 throws.
    /// </summary>
    private static int[] Steps(int from, int step, int to) =>
        [.. Enumerable.Range(0, (to - from) / step + 1).Select(i => from + i * step)];

    /// <summary>
    /// Copies jagged rows into a rectangular grid, which lets the tables above be written as row
    /// lists and mixed with Steps.
    /// </summary>
    private static int[,] ToGrid(int[][] rows)
    {
        // The first row fixes the width for the whole grid, so adding a level means extending each
        // row by one entry.
        var grid = new int[rows.Length, rows[0].Length];
        for (int r = 0; r < rows.Length; r++)
        {
            // Runs over the row's own length: a row shorter than the first leaves zeros, which
            // read as a price of 0, and a longer one throws while the type initialises.
            for (int c = 0; c < rows[r].Length; c++)
            {
                grid[r, c] = rows[r][c];
            }
        }

        return grid;
    }

    /// <summary>
    /// Keeps the gold prices as plain number pairs and turns them into BigLong at the end. Each row
    /// starts with the pair that ended the row before, such as (2100000, 18), so changing one of
    /// these means changing both. The last row is computed: the first number alternates and the
    /// second rises every other column, from (10000, 47) and (1000000, 47) to (1000000, 56) at
    /// column 19.
    /// </summary>
    private static BigLong[,] GoldsStaffs()
    {
        (long, int)[][] rows =
        [
            [(100000, 9), (9000000, 9), (80000, 10), (7200000, 10), (68000, 11), (6100000, 11), (55000, 12), (5000000, 12), (45000, 13), (4500000, 13), (41000, 14), (3600000, 14), (33000, 15), (3000000, 15), (30000, 16), (2700000, 16), (25000, 17), (2300000, 17), (21000, 18), (2100000, 18)],
            [(2100000, 18), (20500, 19), (2000000, 19), (19500, 20), (1950000, 20), (19000, 21), (1850000, 21), (18000, 22), (1750000, 22), (17500, 23), (1700000, 23), (16500, 24), (1600000, 24), (15500, 25), (1550000, 25), (15000, 26), (1450000, 26), (14000, 27), (1350000, 27), (13500, 28)],
            [(13500, 28), (1350000, 28), (13000, 29), (1300000, 29), (12800, 30), (1280000, 30), (12600, 31), (1260000, 31), (12400, 32), (1240000, 32), (12200, 33), (1220000, 33), (12000, 34), (1200000, 34), (11800, 35), (1180000, 35), (11600, 36), (1160000, 36), (11400, 37), (1140000, 37)],
            [(1140000, 37), (11200, 38), (1120000, 38), (11000, 39), (1100000, 39), (10800, 40), (1080000, 40), (10600, 41), (1060000, 41), (10400, 42), (1040000, 42), (10200, 43), (1020000, 43), (10000, 44), (1000000, 44), (10000, 45), (1000000, 45), (10000, 46), (1000000, 46), (10000, 47)],
            [.. Enumerable.Range(0, 20).Select(c => (c % 2 == 0 ? 10000L : 1000000L, 47 + c / 2))],
        ];
        // Sized by the first row, as in ToGrid, so the computed last row's count of 20 must match
        // the written rows.
        var grid = new BigLong[rows.Length, rows[0].Length];
        for (int r = 0; r < rows.Length; r++)
        {
            for (int c = 0; c < rows[r].Length; c++)
            {
                // Item1 and Item2 go to the constructor in the same order as the pairs are
                // written.
                grid[r, c] = new BigLong(rows[r][c].Item1, rows[r][c].Item2);
            }
        }

        return grid;
    }
}
