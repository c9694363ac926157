/*
 * Holds the starting point from which SpellCurve grows a spell's damage and mana and computes its
 * price. Of picks a tier's array and then the row at the spell number, so row order is part of the
 * data and a number outside 0 to 9 throws. SpellAveragePrices averages the standing prices over
 * all ten spells, so one changed price can also move the cost levels of other spells.
 */
namespace Zorvs;

/// <summary>The base values of every spell at every tier, as mantissa and level.</summary>
public static class SpellBaseValues
{
    /// <summary>
    /// A mantissa counts ten-thousandths and each level multiplies by 10,000: (1_250_000, 0) is 125
    /// damage, and the price (120_000, 1) is 12 × 10,000 = 120,000.
    /// </summary>
    private static readonly SpellBase[] normal =
    [
        Row(1_250_000, 0, 130_000, 0, 60_000_000, 0),
        Row(1_000_000, 0, 200_000, 0, 90_000_000, 0),
        Row(4_900_000, 0, 300_000, 0, 120_000, 1),
        Row(14_500_000, 0, 800_000, 0, 4_200_000, 1),
        Row(9_900_000, 0, 1_100_000, 0, 2_600_000, 1),
        Row(18_500_000, 0, 4_200_000, 0, 60_000_000, 1),
        Row(18_000_000, 0, 6_750_000, 0, 28_000, 2),
        Row(3_500_000, 0, 460_000, 0, 180_000, 1),
        Row(21_000_000, 0, 3_000_000, 0, 40_000_000, 1),
        Row(58_000_000, 0, 2_700_000, 0, 10_000, 2),
    ];

    private static readonly SpellBase[] hidden =
    [
        Row(1_580_000, 1, 60_000, 1, 690_000, 3),
        Row(955_000, 1, 60_000, 1, 695_000, 3),
        Row(1_495_000, 1, 61_000, 1, 720_000, 3),
        Row(1_503_000, 1, 63_000, 1, 790_000, 3),
        Row(730_000, 1, 62_000, 1, 780_000, 3),
        Row(575_000, 1, 95_000, 1, 850_000, 3),
        Row(570_000, 1, 120_000, 1, 1_100_000, 3),
        Row(738_000, 1, 61_000, 1, 735_000, 3),
        Row(705_000, 1, 67_000, 1, 840_000, 3),
        Row(2_410_000, 1, 70_500, 1, 990_000, 3),
    ];

    /// <summary>
    /// Mantissas compare only at equal levels: mana (12_000, 2) is 120,000,000, more than
    /// (82_550_000, 1), which is 82,550,000. SpellCurve.Price adds the standing price before the
    /// tier factor, so at level 5 it counts double.
    /// </summary>
    private static readonly SpellBase[] over =
    [
        Row(477_500, 2, 55_750_000, 1, 29_600, 6),
        Row(270_000, 2, 56_500_000, 1, 29_200, 6),
        Row(431_500, 2, 55_080_000, 1, 29_400, 6),
        Row(388_000, 2, 54_280_000, 1, 31_200, 6),
        Row(227_500, 2, 55_100_000, 1, 30_500, 6),
        Row(167_500, 2, 82_550_000, 1, 32_800, 6),
        Row(170_000, 2, 12_000, 2, 36_200, 6),
        Row(217_500, 2, 54_700_000, 1, 29_800, 6),
        Row(200_000, 2, 72_000_000, 1, 32_800, 6),
        Row(643_000, 2, 65_800_000, 1, 35_600, 6),
    ];

    /// <summary>
    /// SpellCurve.Grow multiplies mythic mana by 1.121 per level without reading damage, so a
    /// changed base mana scales the whole mana curve of that spell.
    /// </summary>
    private static readonly SpellBase[] mythic =
    [
        Row(1_478_500, 3, 2_315_000, 2, 29_360_000, 9),
        Row(1_396_000, 3, 2_375_000, 2, 33_460_000, 9),
        Row(1_004_500, 3, 2_232_500, 2, 32_050_000, 9),
        Row(1_300_000, 3, 2_875_000, 2, 35_720_000, 9),
        Row(429_000, 3, 1_925_000, 2, 31_450_000, 9),
        Row(477_500, 3, 2_412_500, 2, 29_870_000, 9),
        Row(451_100, 3, 3_285_500, 2, 38_820_000, 9),
        Row(509_000, 3, 2_432_000, 2, 37_050_000, 9),
        Row(405_000, 3, 2_245_500, 2, 33_980_000, 9),
        Row(1_503_500, 3, 2_700_550, 2, 38_190_000, 9),
    ];

    /// <summary>The base values of spell <paramref name="sn"/> (0 to 9) at <paramref name="tier"/>.</summary>
    public static SpellBase Of(int sn, SpellTier tier) => tier switch
    {
        SpellTier.Normal => normal[sn],
        SpellTier.Hidden => hidden[sn],
        SpellTier.Over => over[sn],
        _ => mythic[sn],
    };

    /// <summary>
    /// The standing price the average-price table uses; two spells differ there from their own price.
    /// </summary>
    public static BigLong AverageTableStandPrice(int sn, SpellTier tier) => (sn, tier) switch
    {
        ((int)PlayerInfo.Skill.FlameSword, SpellTier.Over) => new BigLong(33_500, 6),
        ((int)PlayerInfo.Skill.FireTornado, SpellTier.Mythic) => new BigLong(29_770_000, 9),
        _ => Of(sn, tier).StandPrice,
    };

    /// <summary>
    /// Takes three mantissa and level pairs in the order damage, mana, price; swapped numbers still
    /// compile.
    /// </summary>
    private static SpellBase Row(long damage, int damageLv, long mana, int manaLv, long price, int priceLv) =>
        new(new BigLong(damage, damageLv), new BigLong(mana, manaLv), new BigLong(price, priceLv));
}
