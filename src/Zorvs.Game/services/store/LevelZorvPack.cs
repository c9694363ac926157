using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The gems of the level pack by player level and, above level 2700, by over-level.</summary>
public static class LevelZorvPack
{
    /// <summary>The player level above which the over-level decides.</summary>
    public const int OverLevelFrom = 2700;

    // Highest player level of each step and its gems.
    private static readonly (int UpTo, int Zorvs)[] byLevel =
    [
        (300, 6000), (600, 8000), (900, 12000), (1200, 16000), (1500, 20000),
        (1800, 25000), (2100, 30000), (2400, 38000), (2700, 46000),
    ];

    // Lowest over-level of each step and its gems, highest first.
    private static readonly (int From, int Zorvs)[] byOverLevel =
    [
        (1000, 170000), (900, 160000), (800, 150000), (700, 140000), (600, 130000), (500, 120000),
        (400, 110000), (300, 99000), (200, 88000), (100, 77000), (1, 66000),
    ];

    private const int NoOverLevelZorvs = 55000;

    /// <summary>The gems for the player and over-level on <paramref name="ddgm"/> (level 1, over-level 0 when absent).</summary>
    public static int Of(GameObject? ddgm) =>
        For(ddgm?.GetComponent<PlayerInfo>()?.GetPlayerLevel() ?? 1, ddgm?.GetComponent<OverLevelManager>()?.GetOverLevel() ?? 0);

    /// <summary>The gems for player level <paramref name="level"/> and over-level <paramref name="overLevel"/>.</summary>
    public static int For(int level, int overLevel)
    {
        foreach (var (upTo, zorvs) in byLevel)
        {
            if (level <= upTo)
            {
                return zorvs;
            }
        }

        foreach (var (from, zorvs) in byOverLevel)
        {
            if (overLevel >= from)
            {
                return zorvs;
            }
        }

        return NoOverLevelZorvs;
    }
}
