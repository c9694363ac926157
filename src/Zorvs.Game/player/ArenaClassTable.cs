namespace Zorvs;

/// <summary>What an arena class (1 to 74) adds to power and mana, as a multiple of the base, and to the gold multiplier.</summary>
public static class ArenaClassTable
{
    /// <summary>The highest arena class.</summary>
    public const int LastClass = 74;

    /// <summary>The first class that adds gold.</summary>
    public const int FirstGoldClass = 6;

    private static readonly double[] statFactors =
    [
        0.03, 0.07, 0.12, 0.16, 0.2, 0.24, 0.28, 0.32, 0.36, 0.4,
        0.45, 0.5, 0.55, 0.6, 0.65, 0.72, 0.8, 0.9, 1.0, 1.1,
        1.25, 1.4, 1.55, 1.75, 1.95, 2.15, 2.4, 2.65, 2.9, 3.2,
        3.5, 3.9, 4.3, 4.7, 5.1, 5.5, 5.9, 6.3, 6.8, 7.3,
        7.8, 8.3, 8.9, 9.5, 10.1, 10.7, 11.3, 12.0, 12.7, 13.4,
        14.1, 14.8, 15.6, 16.4, 17.2, 18.0, 18.9, 19.8, 20.7, 21.6,
        22.5, 23.5, 24.5, 25.5, 26.5, 27.5, 28.5, 29.6, 30.7, 31.8,
        32.9, 34.1, 35.3, 36.5,
    ];

    // From class 6.
    private static readonly double[] goldAmounts =
    [
        0.05, 0.1, 0.15, 0.2, 0.25,
        0.3, 0.4, 0.45, 0.5, 0.6, 0.65, 0.7, 0.8, 0.9, 1.0,
        1.1, 1.2, 1.3, 1.5, 1.6, 1.7, 1.9, 2.1, 2.3, 2.6,
        2.85, 3.1, 3.35, 3.6, 3.9, 4.2, 4.5, 4.8, 5.1, 5.6,
        6.0, 6.4, 6.8, 7.2, 7.8, 8.3, 8.8, 9.3, 9.8, 10.5,
        11.1, 11.7, 12.3, 12.9, 13.7, 14.4, 15.1, 15.8, 16.5, 17.4,
        18.2, 19.0, 19.8, 20.7, 21.6, 22.5, 23.5, 24.5, 25.5, 26.6,
        27.7, 28.8, 29.9, 31.0,
    ];

    /// <summary>Whether <paramref name="arenaClass"/> adds power and mana.</summary>
    public static bool HasStatFactor(int arenaClass) => arenaClass is >= 1 and <= LastClass;

    /// <summary>The power and mana factor of a class from 1 to 74.</summary>
    public static double StatFactor(int arenaClass) => statFactors[arenaClass - 1];

    /// <summary>What the class adds to the gold multiplier; 0 outside classes 6 to 74.</summary>
    public static double GoldAmount(int arenaClass) =>
        arenaClass is >= FirstGoldClass and <= LastClass ? goldAmounts[arenaClass - FirstGoldClass] : 0;
}
