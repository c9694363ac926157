namespace Zorvs;

/// <summary>
/// What one collected stone of each collection entry gives, as multiples of the base, with the entry's cap.
/// Entry c = 6 × (grade − 4) + main type; critical-chance stones give critical damage like critical-damage stones.
/// </summary>
internal static class CollectionRates
{
    // By grade 4, 5, 6: magic power, mana, critical damage, gold, and each of power and mana for the all-spell-levels stone.
    private static readonly double[] power = [0.07, 0.15, 0.4];
    private static readonly double[] mana = [0.07, 0.15, 0.4];
    private static readonly double[] critical = [0.08, 0.16, 0.35];
    private static readonly double[] gold = [0.1, 0.2, 0.45];
    private static readonly double[] both = [0.05, 0.1, 0.25];
    private static readonly int[] powerInt = [7, 15, 40];
    private static readonly int[] bothInt = [5, 10, 25];
    private static readonly int[] criticalInt = [8, 16, 35];
    private static readonly int[] goldInt = [10, 20, 45];
    private static readonly int[] caps = [ZorvStoneManager.collectLegendMax, ZorvStoneManager.collectGodMax, ZorvStoneManager.collectFireGodMax];

    /// <summary>The cap of entry <paramref name="c"/>: the bonus stops growing there.</summary>
    public static int Cap(int c) => caps[c / 6];

    /// <summary>Magic-power rate of entry <paramref name="c"/>.</summary>
    public static double Power(int c) => (c % 6) switch { 0 => power[c / 6], 5 => both[c / 6], _ => 0 };

    /// <summary>Mana rate of entry <paramref name="c"/>.</summary>
    public static double Mana(int c) => (c % 6) switch { 1 => mana[c / 6], 5 => both[c / 6], _ => 0 };

    /// <summary>Critical-damage rate of entry <paramref name="c"/>.</summary>
    public static double Critical(int c) => c % 6 is 2 or 3 ? critical[c / 6] : 0;

    /// <summary>Gold rate of entry <paramref name="c"/>.</summary>
    public static double Gold(int c) => c % 6 == 4 ? gold[c / 6] : 0;

    /// <summary>Critical-damage whole percents per stone of entry <paramref name="c"/>.</summary>
    public static int CriticalInt(int c) => c % 6 is 2 or 3 ? criticalInt[c / 6] : 0;

    /// <summary>Magic-power (or mana) whole percents per stone of entry <paramref name="c"/>; the all-spell-levels stone gives this of each.</summary>
    public static int PowerInt(int c) => c % 6 == 5 ? bothInt[c / 6] : powerInt[c / 6];

    /// <summary>Gold whole percents per stone of entry <paramref name="c"/>.</summary>
    public static int GoldInt(int c) => c % 6 == 4 ? goldInt[c / 6] : 0;
}
