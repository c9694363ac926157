namespace Zorvs;

/// <summary>
/// The level curve of a spell: growth from level to level, the price at a level and the cost level the
/// price reaches in the average-price table. Every step is big-number arithmetic, truncating as it goes.
/// </summary>
public static class SpellCurve
{
    /// <summary>The over tier's price slope above level 50 wherever a spell's own price is taken.</summary>
    public const double OverSlope = 0.3;

    /// <summary>The same slope where the average-price table and a selected-level change take the price.</summary>
    public const double OverSlopeAverage = 0.25;

    private const int OverBandStart = 50;

    /// <summary>The factor a tier's damage grows by per level (BigLong(12600) is 1.26).</summary>
    public static BigLong DamageFactor(SpellTier tier) => tier switch
    {
        SpellTier.Over => new BigLong(12_000),
        SpellTier.Mythic => new BigLong(12_275),
        _ => new BigLong(12_600),
    };

    /// <summary>One growth step to level <paramref name="i"/>: the mana step from the current damage, then the damage factor.</summary>
    public static void Grow(ref PlayerInfo.Spell spell, int sn, int i)
    {
        var tier = SpellTiers.Of(spell.hidden);
        double m = spell.magicRangeType * 0.039;
        spell.useMana = tier switch
        {
            SpellTier.Normal => spell.useMana + spell.damagePerBL * new BigLong(2_600) * m,
            SpellTier.Hidden => spell.useMana + spell.damagePerBL * new BigLong(2_400) * m * (1 - Math.Min(0.019 * i, 0.96)),
            SpellTier.Over => spell.useMana + spell.damagePerBL * (1 - Math.Min(0.036 * i, 0.96)) * OverManaRate(sn) * m,
            _ => spell.useMana * 1.121,
        };
        spell.damagePerBL = spell.damagePerBL * DamageFactor(tier);
    }

    /// <summary>The damage carried up <paramref name="levels"/> levels without a mana step.</summary>
    public static BigLong CarryDamage(BigLong damage, SpellTier tier, int levels)
    {
        var factor = DamageFactor(tier);
        for (int k = 0; k < levels; k++)
        {
            damage = damage * factor;
        }

        return damage;
    }

    /// <summary>The price of spell <paramref name="sn"/> at level <paramref name="level"/> from its damage there.</summary>
    public static BigLong Price(int sn, SpellTier tier, int level, BigLong damage, double magicRangeType, BigLong standCost, double overSlope)
    {
        var t = damage * PriceRate(sn, tier);
        var p = t * t * 0.59;
        p = p * (new BigLong(10_000, 0) + t * 0.016);
        p = p * magicRangeType;
        p = p + standCost;
        return ApplyTierFactor(p, tier, level, overSlope);
    }

    /// <summary>
    /// The last index of <paramref name="table"/> from <paramref name="start"/> on whose entry the price exceeds,
    /// capped per tier; <paramref name="costLv"/> when the first entry looked at is not exceeded.
    /// </summary>
    public static int CostLevel(BigLong price, SpellTier tier, int start, int costLv, IReadOnlyList<BigLong> table)
    {
        for (int i = Math.Max(start, 0); i < table.Count; i++)
        {
            if (!(price > table[i]))
            {
                break;
            }

            if (i >= 115 && tier != SpellTier.Mythic)
            {
                return 114;
            }

            if (i >= 60 && tier is SpellTier.Normal or SpellTier.Hidden)
            {
                return 59;
            }

            if (i >= 25 && tier == SpellTier.Normal)
            {
                return 24;
            }

            costLv = i;
        }

        return costLv;
    }

    private static double OverManaRate(int sn) => sn == (int)PlayerInfo.Skill.FlameSword ? 0.035 : 0.033;

    private static double PriceRate(int sn, SpellTier tier)
    {
        var skill = (PlayerInfo.Skill)sn;
        bool lowRate = tier is SpellTier.Normal or SpellTier.Hidden
            ? skill == PlayerInfo.Skill.HellFire
            : skill is PlayerInfo.Skill.FireBall or PlayerInfo.Skill.Explosion or PlayerInfo.Skill.Meteor or PlayerInfo.Skill.HellFire;
        return lowRate ? 0.133 : 0.26;
    }

    private static BigLong ApplyTierFactor(BigLong p, SpellTier tier, int level, double overSlope)
    {
        switch (tier)
        {
            case SpellTier.Hidden when level > 29:
                return p * ((level - 29) * 0.3 + 1);
            case SpellTier.Over when level <= OverBandStart:
                return p * ((level - 1) * 0.25 + 1);
            case SpellTier.Over:
                return p * ((level - 1) * 0.25 * ((level - OverBandStart) * overSlope + 1) + 1);
            case SpellTier.Mythic:
                return ApplyMythicFactor(p, level);
            default:
                return p;
        }
    }

    private static BigLong ApplyMythicFactor(BigLong p, int level)
    {
        double factor = ((level - 1) * 0.34 + 1.1) * (level % 3 + 1);
        if (level > 200)
        {
            factor *= (level - 200) * 0.1 + 1.1;
        }

        p = p * factor;
        for (int k = 0; k < level / 3; k++)
        {
            p = p * 4.43;
        }

        return level > 25 ? p * ((level - 25) * 0.325 + 1) : p;
    }
}
