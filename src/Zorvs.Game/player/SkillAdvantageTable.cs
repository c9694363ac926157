namespace Zorvs;

/// <summary>
/// One set of spell factors by tier: fixed numbers at the normal and hidden tiers, a formula of the real level
/// at the over tier and of the first three trait levels at the mythic tier.
/// </summary>
public sealed class SkillAdvantageTable(
    double[] normal,
    double[] hidden,
    Func<int, int, double> over,
    Func<int, int, int, int, double> mythic)
{
    /// <summary>The factor of spell <paramref name="sn"/> (0 to 9) at <paramref name="tier"/>.</summary>
    public double Of(int sn, SpellTier tier, int realLevel, int t0, int t1, int t2) => tier switch
    {
        SpellTier.Normal => normal[sn],
        SpellTier.Hidden => hidden[sn],
        SpellTier.Over => over(sn, realLevel),
        _ => mythic(sn, t0, t1, t2),
    };
}
