namespace Zorvs;

/// <summary>Whether the selected spell is strong enough to skip the magician of the next five stages.</summary>
public static class StageJumpRule
{
    /// <summary>
    /// The hit expected of a full mana bar once critical hits are weighed in: D × (1 − p) + D × p × C / 100, with
    /// p the critical chance (tenths of a percent, at most 1 in all) and C the critical damage in percent.
    /// </summary>
    public static BigLong ExpectedHit(BigLong damage, int criticalPer, int criticalDiameter)
    {
        double p = Math.Min(criticalPer * 0.001, 1d);
        return damage * (1d - p) + damage * (p * criticalDiameter / 100d);
    }

    /// <summary>
    /// The expected hit beats a magician of health <paramref name="health"/> at magician level
    /// <paramref name="magicianLevel"/> when the spell needs <paramref name="casts"/> casts for a full bar.
    /// </summary>
    public static bool Beats(BigLong expectedHit, BigLong health, double casts, int magicianLevel)
    {
        var (a, b, k) = magicianLevel <= 4 ? (0.016, 0.1, magicianLevel) : (0.012, 0.18, magicianLevel - 5);
        return expectedHit > health * (Math.Max(0.08 * casts, 1d) * (a * k + b + 1) * 1.04);
    }
}
