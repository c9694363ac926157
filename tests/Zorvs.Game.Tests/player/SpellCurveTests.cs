/*
 * Checks the game's number curves (spell prices and cost levels, experience, advance power and
 * mana, over levels) against fixed values, without loading a player. The average price table is
 * built once and only read. CostLevel searches that table within one tier's block, so several
 * tests rest on where the blocks begin and end. BigAssert takes the two parts of a BigLong, num
 * and lv, in that order.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class SpellCurveTests
{
    private static readonly BigLong[] table = SpellAveragePrices.Build();

    [Fact]
    public void The_average_price_table_opens_each_tier_with_the_mean_standing_price()
    {
        // The blocks are 25 Normal, 35 Hidden, 55 Over and 350 Mythic entries, 465 in all; they
        // end at indexes 24, 59, 114 and 464.
        Assert.Equal(465, table.Length);

        // Normal tier: 487,115,000 / 10, added up at eight significant digits.
        BigAssert.Equal(48_710_000, 1, table[0]);

        // Hidden tier, all at level 3: 8,190,000 / 10.
        BigAssert.Equal(819_000, 3, table[25]);
        Assert.True(table[24] > table[0]);
    }

    [Theory]
    [InlineData(SpellTier.Normal, 24)]
    [InlineData(SpellTier.Hidden, 59)]
    [InlineData(SpellTier.Over, 114)]
    [InlineData(SpellTier.Mythic, 464)]
    public void A_price_above_every_entry_reaches_its_tiers_last_cost_level(SpellTier tier, int costLv)
    {
        var unaffordable = new BigLong(10_000, 1_000);

        Assert.Equal(costLv, SpellCurve.CostLevel(unaffordable, tier, 0, 0, table));
    }

    [Fact]
    public void The_cost_level_is_the_last_entry_the_price_exceeds_and_stays_when_the_first_is_not()
    {
        // One percent above entry 10 is still below entry 11, so the search must stop at 10.
        var justAboveTen = table[10] * 1.01;

        Assert.Equal(10, SpellCurve.CostLevel(justAboveTen, SpellTier.Normal, 0, 0, table));
        // The comparison is strict: a price equal to entry 0 does not exceed it, so the given cost
        // level 7 is returned.
        Assert.Equal(7, SpellCurve.CostLevel(table[0], SpellTier.Normal, 0, 7, table));
        // Here the search starts at entry 11, which the price does not exceed, so 7 stays although
        // earlier entries are lower.
        Assert.Equal(7, SpellCurve.CostLevel(justAboveTen, SpellTier.Normal, 11, 7, table));
    }

    [Fact]
    public void A_tier_value_outside_zero_to_two_takes_the_mythic_row()
    {
        Assert.Equal(SpellTier.Mythic, SpellTiers.Of(7));
        Assert.Equal(SpellBaseValues.Of(0, SpellTier.Mythic), SpellBaseValues.Of(0, SpellTiers.Of(-1)));
        BigAssert.Equal(12_000, 2, SpellBaseValues.Of((int)PlayerInfo.Skill.FireRain, SpellTier.Over).Mana);
    }

    /// <summary>
    /// Levels 2990 and 3000 need the same amount, so the curve is flat at its end.
    /// </summary>
    [Theory]
    [InlineData(1, 400_000, 0)]
    [InlineData(2, 1_030_000, 0)]
    [InlineData(100, 1_139_020, 1)]
    [InlineData(900, 16_000_430, 2)]
    [InlineData(2990, 28_000, 4)]
    [InlineData(3000, 28_000, 4)]
    public void Experience_needed_by_level(int level, long num, int lv) =>
        BigAssert.Equal(num, lv, PlayerLevelCurve.MaxExp(level));

    [Theory]
    [InlineData(1, 304_000, 0)]
    [InlineData(10, 3_412_000, 0)]
    [InlineData(100, 96_000_000, 0)]
    [InlineData(900, 7_378_560, 1)]
    public void Advance_power_by_level(int level, long num, int lv) =>
        BigAssert.Equal(num, lv, AdvanceCurve.Power(level));

    [Theory]
    [InlineData(0, 200_000, 0)]
    [InlineData(1, 440_000, 0)]
    [InlineData(10, 7_280_000, 0)]
    [InlineData(99, 104_101, 1)]
    [InlineData(100, 167_620, 1)]
    [InlineData(900, 24_379, 2)]
    public void Advance_mana_by_level(int level, long num, int lv) =>
        BigAssert.Equal(num, lv, AdvanceCurve.Mana(level));

    /// <summary>
    /// Early over levels are worth little and late ones much: going from 200 to 201 adds 7 extra
    /// levels, going from 999 to 1,000 adds 235.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(200, 1_200)]
    [InlineData(201, 1_207)]
    [InlineData(999, 61_765)]
    [InlineData(1_000, 62_000)]
    public void Over_levels_stand_for_extra_levels_band_by_band(int overLevel, long extra) =>
        Assert.Equal(extra, OverLevelTable.ExtraLevels(overLevel));

    /// <summary>
    /// Up to 950, power gains 0.0042 and mana 0.00049 per level above 200: 750 levels give 1 + 3.15
    /// and 1 + 0.3675. The last row lies far above that line for power, so later bands have rates
    /// of their own.
    /// </summary>
    [Theory]
    [InlineData(200, 1.0, 1.0)]
    [InlineData(201, 1.0042, 1.00049)]
    [InlineData(950, 4.15, 1.3675)]
    [InlineData(1_950, 8.35, 1.748)]
    [InlineData(4_000, 172.6, 5.218)]
    public void Over_level_factors_start_above_two_hundred(int overLevel, double power, double mana)
    {
        Assert.Equal(power, OverLevelTable.PowerFactor(overLevel), 9);
        Assert.Equal(mana, OverLevelTable.ManaFactor(overLevel), 9);
    }
}
