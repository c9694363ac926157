/*
 * Prices every artifact upgrade after the first level, which is priced by the artifact's own cost
 * instead. The gold table is written out as mantissa and level, where (30000, 1) is 3 × 10,000 =
 * 30,000 gold, and the gem table is computed once when the type is initialized. Both use the
 * current level minus one as index, so level 0 must not be looked up here. They hold 112 gold and
 * 117 gem entries, so an index valid for one may lie outside the other.
 */
namespace Zorvs;

// The two price tables of the levels after the first, indexed by the current level minus one.
public partial class ArtifactManager
{
    /// <summary>Gold price of raising an artifact from level L (1 or more) to L + 1, at index L − 1.</summary>
    public static readonly BigLong[] artifactUpgradeCost =
    [
        new(30000, 1), new(6000000, 1), new(10000, 2), new(500000, 2), new(25000000, 2), new(50000, 3), new(900000, 3), new(12000000, 3),
        new(15000, 4), new(4000000, 4), new(37000, 5), new(3400000, 5), new(31000, 6), new(2800000, 6), new(25000, 7), new(2200000, 7),
        new(19000, 8), new(1600000, 8), new(13000, 9), new(1100000, 9), new(10000, 10), new(900000, 10), new(80000000, 10), new(700000, 11),
        new(65000000, 11), new(600000, 12), new(55000000, 12), new(500000, 13), new(46000000, 13), new(420000, 14), new(40000000, 14), new(380000, 15),
        new(36000000, 15), new(340000, 16), new(32000000, 16), new(300000, 17), new(29000000, 17), new(280000, 18), new(27000000, 18), new(260000, 19),
        new(25000000, 19), new(240000, 20), new(23000000, 20), new(225000, 21), new(22000000, 21), new(215000, 22), new(21000000, 22), new(205000, 23),
        new(20000000, 23), new(195000, 24), new(19000000, 24), new(190000, 25), new(18500000, 25), new(180000, 26), new(17500000, 26), new(170000, 27),
        new(16500000, 27), new(160000, 28), new(15500000, 28), new(150000, 29), new(14500000, 29), new(140000, 30), new(13500000, 30), new(130000, 31),
        new(12500000, 31), new(120000, 32), new(11750000, 32), new(115000, 33), new(11250000, 33), new(110000, 34), new(10750000, 34), new(105000, 35),
        new(10250000, 35), new(100000, 36), new(9750000, 36), new(97500, 37), new(9500000, 37), new(92500, 38), new(9000000, 38), new(87500, 39),
        new(8500000, 39), new(82500, 40), new(8000000, 40), new(77500, 41), new(7500000, 41), new(73000, 42), new(7100000, 42), new(69000, 43),
        new(6700000, 43), new(65000, 44), new(6300000, 44), new(61000, 45), new(5900000, 45), new(57000, 46), new(5550000, 46), new(54000, 47),
        new(5250000, 47), new(51000, 48), new(4950000, 48), new(48000, 49), new(4650000, 49), new(45000, 50), new(4350000, 50), new(42000, 51),
        new(4100000, 51), new(40000, 52), new(3900000, 52), new(38000, 53), new(3700000, 53), new(36000, 54), new(3500000, 54), new(34000, 55),
    ];

    /// <summary>Gem price of raising an artifact from level L (1 or more) to L + 1, at index L − 1; none for the first.</summary>
    public static readonly int[] artifactUpgradeCostZorv = BuildGemCosts();

    /// <summary>
    /// Joins a hand-set start to two straight lines. It reads no other static field, so its place
    /// among the initializers does not matter.
    /// </summary>
    private static int[] BuildGemCosts()
    {
        // Must keep at least 16 entries, since the switch below reads it for indexes 0 to 15.
        int[] first = [0, 30, 100, 300, 600, 800, 1000, 1000, 1200, 2300, 4500, 7000, 11000, 15000, 19000, 21000];
        var costs = new int[117];
        for (int i = 0; i < costs.Length; i++)
        {
            // The arms are tried in order, so the second covers 16 to 29 and the last 30 to 116.
            // Prices run on without a drop at the joins: 21,000 at 15, 23,000 at 16, 49,000 at 29,
            // 50,000 at 30 and 136,000 at 116.
            costs[i] = i switch
            {
                < 16 => first[i],
                < 30 => 23_000 + (2_000 * (i - 16)),
                _ => 50_000 + (1_000 * (i - 30)),
            };
        }

        return costs;
    }
}
