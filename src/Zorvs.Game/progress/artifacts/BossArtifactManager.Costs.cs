namespace Zorvs;

// The price of each step, by tier (artifact number / 9) and the level the step starts from.
public partial class BossArtifactManager
{
    /// <summary>Parts of the artifact's own kind that the step from each level takes.</summary>
    public static readonly int[] artifactTargetNum = [5, 10, 20, 30, 45, 60, 80, 110, 140, 210, 700, 999, 1200, 1350, 1500];

    /// <summary>Gems of each step, [tier, level].</summary>
    public static readonly int[,] artifactUpgradeCostZorvs = Grid(
        [100, 300, 500, 800, 1100, 1400, 1800, 2300, 3400, 5000, 5000, 5000, 5000, 5000, 5000, 5000],
        [200, 600, 1000, 1600, 2300, 3300, 4500, 6000, 8000, 13000, 23000, 36000, 45000, 53000, 60000, 60000],
        [3000, 7000, 12000, 20000, 30000, 40000, 52000, 65000, 80000, 100000, 120000, 140000, 160000, 190000, 220000, 220000],
        [9000, 20000, 35000, 50000, 70000, 90000, 110000, 130000, 150000, 170000, 190000, 210000, 240000, 270000, 300000, 300000]);

    /// <summary>Boss points of each step, [tier, level].</summary>
    public static readonly int[,] artifactUpgradeCostBPs = Grid(
        [10, 30, 50, 100, 160, 240, 400, 550, 900, 1800, 1800, 1800, 1800, 1800, 1800, 1800],
        [40, 120, 200, 400, 640, 960, 1500, 2200, 3500, 7000, 11000, 14000, 18000, 21000, 26000, 26000],
        [600, 1800, 2600, 5000, 7200, 11500, 16500, 22000, 28000, 35000, 47000, 52000, 58000, 64000, 70000, 70000],
        [1200, 3600, 5200, 10000, 14500, 23000, 33000, 44000, 56000, 70000, 94000, 104000, 116000, 128000, 140000, 140000]);

    /// <summary>Dark souls of each step, [tier, level]; only the over levels of the upper tiers take any.</summary>
    public static readonly int[,] artifactUpgradeCostDarkSouls = Grid(
        new int[16],
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 500, 900, 1200, 1500, 2000, 2000],
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1000, 1500, 2000, 2500, 3000, 3000],
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2000, 2500, 3000, 4000, 5000, 5000]);

    /// <summary>The tier of artifact <paramref name="n"/>, which is also its boss's page.</summary>
    public static int Tier(int n) => n / 9;

    /// <summary>The gems, boss points and dark souls of artifact <paramref name="n"/>'s step from <paramref name="lv"/>.</summary>
    public static (int Gems, int BossPoints, int DarkSouls) StepCost(int n, int lv)
    {
        int t = Tier(n), l = Math.Clamp(lv, 0, 15);
        return (artifactUpgradeCostZorvs[t, l], artifactUpgradeCostBPs[t, l], artifactUpgradeCostDarkSouls[t, l]);
    }

    private static int[,] Grid(params int[][] rows)
    {
        var grid = new int[rows.Length, rows[0].Length];
        for (int t = 0; t < rows.Length; t++)
        {
            for (int l = 0; l < rows[t].Length; l++)
            {
                grid[t, l] = rows[t][l];
            }
        }

        return grid;
    }
}
