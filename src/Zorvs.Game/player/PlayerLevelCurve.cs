namespace Zorvs;

/// <summary>
/// The experience a level needs and the magic power and mana a level gives; at the level cap the over
/// level stands in for extra levels. Products marked single are taken in single precision, as stored.
/// </summary>
public static class PlayerLevelCurve
{
    /// <summary>Experience needed at <paramref name="level"/> for the next level.</summary>
    public static BigLong MaxExp(int level) => level switch
    {
        < 500 => BigCount.Of(LowBandCount(level) + 20),
        < 900 => BigCount.Of(MidBandCount(level)),
        < 1100 => new BigLong(16_000_000, 2) + new BigLong(Square(level - 899) * 430, 2),
        < 1500 => new BigLong(27_000_000, 2) + new BigLong(Square(level - 1059), 3) * 0.5,
        < 2000 => new BigLong(100_000, 3) + new BigLong(Square(level - 1489) * 6, 3),
        < 2990 => new BigLong(1_500_000, 3) + new BigLong(Square(level - 1949) * 100, 3),
        _ => new BigLong(28_000, 4),
    };

    /// <summary>The magic power of a level below the cap.</summary>
    public static BigLong Power(int level)
    {
        float rise = level * 0.0137f + 1f;
        long mantissa = 3L * level + 6 * (long)(level * 0.1f) + 13 * (long)(level * 0.04f);
        return BigCount.Of(12) + new BigLong(mantissa, 1) * rise;
    }

    /// <summary>The mana of a level below the cap.</summary>
    public static BigLong Mana(int level)
    {
        var amount = new BigLong(level * 230_000L) + new BigLong((long)(level * 0.1f) * 250_000L);
        return BigCount.Of(70) + amount * (level * 0.0064 + 1) * ((level / 100) * 0.4 + 1);
    }

    /// <summary>The magic power at the cap <paramref name="level"/> with over level <paramref name="overLevel"/>.</summary>
    public static BigLong OverPower(int level, int overLevel)
    {
        long e = OverLevelTable.ExtraLevels(overLevel) + level;
        float rise = e * 0.0145f + 1f;
        long mantissa = 3 * e + 6 * (long)(e * 0.1f) + 14 * (long)(e * 0.04f);
        var power = new BigLong(mantissa, 1) * rise;
        return overLevel > OverLevelTable.FactorStart ? power * OverLevelTable.PowerFactor(overLevel) : power;
    }

    /// <summary>The mana at the cap <paramref name="level"/> with over level <paramref name="overLevel"/>.</summary>
    public static BigLong OverMana(int level, int overLevel)
    {
        long e = OverLevelTable.ExtraLevels(overLevel) + level;
        var amount = new BigLong(e * 230_000) + new BigLong((long)(e * 0.1f) * 240_000);
        var mana = amount * (e * 0.00635 + 1) * ((e / 100) * 0.4 + 1);
        return overLevel > OverLevelTable.FactorStart ? mana * OverLevelTable.ManaFactor(overLevel) : mana;
    }

    private static long LowBandCount(int level)
    {
        int hundreds = level / 100;
        return (long)((level * 0.0235 + 1) * (20L * level * level) * (hundreds * 0.7 * hundreds * ((level / 200) * 0.6 + 1) + 1));
    }

    private static long MidBandCount(int level)
    {
        int hundreds = level / 100;
        return (long)((level * 0.0245 + 1) * (22L * level * level) * (hundreds * 0.8 * hundreds * ((level / 200) * 0.74 + 1) + 1));
    }

    private static long Square(int n) => (long)n * n;
}
