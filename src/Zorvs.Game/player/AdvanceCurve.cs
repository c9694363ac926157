namespace Zorvs;

/// <summary>The magic power and mana that the advance power and mana levels give.</summary>
public static class AdvanceCurve
{
    /// <summary>The power of advance power level <paramref name="level"/>: 0.4 × L² × F + 30 × L, to four decimals.</summary>
    public static BigLong Power(int level)
    {
        long fifties = level / 50;
        double f = 1 + 0.03 * (level / 10) + 0.13 * (level / 100) + 0.055 * (fifties * fifties);
        long n = (long)(4000.0 * level * level * f) + 300_000L * level;
        return new BigLong(n);
    }

    /// <summary>The mana of advance mana level <paramref name="level"/>: a whole number, 20 at level 0.</summary>
    public static BigLong Mana(int level)
    {
        long fifties = level / 50;
        double g = 1 + 0.13 * (level / 10) + 0.8 * (level / 100) + 0.145 * (fifties * fifties);
        long a = (long)((double)level * level * 4.5 * g);
        return level <= 99
            ? new BigLong(200_000L * level + a * 10_000 + 200_000)
            : new BigLong(a + 20L * level + 20, 1);
    }
}
