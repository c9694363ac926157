/*
 * Pins the arena's number rules row by row: what a won level pays, how strong a fight is, what the
 * chest and the reward draw give, and how many magicians join a wave. The rules are called as
 * static methods on plain numbers, so no game world runs and no state passes between tests. Rules
 * that use chance take the random source as an argument; Draws scripts its answers, and the rows
 * then hold the lowest and highest results. Many bounds are tested in pairs, one value on each
 * side, so a failing row points at the comparison or constant that moved.
 */
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Modes.Arena;

/// <summary>
/// The scripted numbers are the raw results handed to a rule, not the rewards. A rule that asks for
/// one more draw, or asks in another order, changes what the same row means.
/// </summary>
public class ArenaRulesTests
{
    // Each type's pay at the levels where its formula changes form.
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 3, 1)]
    [InlineData(0, 4, 2)]
    [InlineData(1, 1, 7)]
    [InlineData(2, 1, 14)]
    [InlineData(2, 199, 113)]
    [InlineData(2, 200, 113)]
    [InlineData(2, 201, 113)]
    [InlineData(2, 400, 312)]
    [InlineData(2, 401, 314)]
    [InlineData(2, 799, 1110)]
    [InlineData(2, 800, 1112)]
    [InlineData(3, 1, 6)]
    [InlineData(3, 99, 251)]
    [InlineData(3, 100, 254)]
    [InlineData(3, 150, 504)]
    [InlineData(3, 200, 804)]
    [InlineData(4, 5, 0)]
    public void A_won_level_pays_by_its_type(int type, int level, int pay) => Assert.Equal(pay, ArenaRules.Pay(type, level));

    /// <summary>
    /// The type 0 rows all lie on 51 + 17.5 × level + 2.5 × level²: level 10 gives 51 + 175 + 250 =
    /// 476, and level 0 leaves the bare 51. Type 7 is not a type with a formula of its own here and
    /// must give 0 for both values instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 71, 70)]
    [InlineData(0, 2, 96, 90)]
    [InlineData(0, 10, 476, 470)]
    [InlineData(0, 50, 7176, 7170)]
    [InlineData(1, 1, 701, 700)]
    [InlineData(1, 2, 748, 740)]
    [InlineData(1, 10, 1376, 1370)]
    [InlineData(2, 1, 2001, 2000)]
    [InlineData(2, 2, 2056, 2050)]
    [InlineData(2, 50, 16456, 16450)]
    [InlineData(3, 1, 140, 140)]
    [InlineData(3, 2, 265, 260)]
    [InlineData(3, 10, 3245, 3240)]
    [InlineData(3, 50, 73435, 73430)]
    [InlineData(0, 0, 51, 50)]
    [InlineData(7, 3, 0, 0)]
    public void A_fight_is_built_at_its_stage_level_and_the_panels_show_it_in_tens(int type, int level, int stage, int shown)
    {
        // The exact stage level is what the other rules compare with their bounds, so it must stay
        // unrounded.
        Assert.Equal(stage, ArenaRules.StageLevel(type, level));
        // The shown value drops the last digit and never rounds up: 748 shows as 740 and 1376 as
        // 1370, while 140 stays as it is.
        Assert.Equal(shown, ArenaRules.ShownStageLevel(type, level));
    }

    /// <summary>
    /// Type 0 stands still between levels 111 and 171 at 125 gems and moves to 135 at 172, so the
    /// end of that plateau is pinned from both sides. Type 3 grows much faster, from 30 at level 1
    /// to 12,870 at level 100, and meets a cap of 30,000: levels 145 and 100,000 give the same
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 15)]
    [InlineData(0, 111, 125)]
    [InlineData(0, 171, 125)]
    [InlineData(0, 172, 135)]
    [InlineData(0, 2000, 175)]
    [InlineData(1, 1, 25)]
    [InlineData(2, 1, 35)]
    [InlineData(3, 1, 30)]
    [InlineData(3, 2, 40)]
    [InlineData(3, 6, 83)]
    [InlineData(3, 10, 135)]
    [InlineData(3, 50, 2695)]
    [InlineData(3, 100, 12870)]
    [InlineData(3, 145, 30000)]
    [InlineData(3, 100000, 30000)]
    public void The_chest_holds_gems_by_type_and_level(int type, int level, int gems) => Assert.Equal(gems, ArenaTreasureChest.Gems(type, level));

    // Both sides of every band of the 0 to 999 draw.
    [Theory]
    [InlineData(0, ArenaReward.Gold, ArenaReward.Gold)]
    [InlineData(159, ArenaReward.Gold, ArenaReward.Gold)]
    [InlineData(160, ArenaReward.Gems, ArenaReward.DarkSouls)]
    [InlineData(299, ArenaReward.Gems, ArenaReward.DarkSouls)]
    [InlineData(300, ArenaReward.Runes, ArenaReward.Runes)]
    [InlineData(579, ArenaReward.Runes, ArenaReward.Runes)]
    [InlineData(580, ArenaReward.ZorvStone, ArenaReward.ZorvStone)]
    [InlineData(689, ArenaReward.ZorvStone, ArenaReward.ZorvStone)]
    [InlineData(690, ArenaReward.DarkSouls, ArenaReward.DarkSouls)]
    [InlineData(799, ArenaReward.DarkSouls, ArenaReward.DarkSouls)]
    [InlineData(800, ArenaReward.BossParts, ArenaReward.BossParts)]
    [InlineData(899, ArenaReward.BossParts, ArenaReward.BossParts)]
    [InlineData(900, ArenaReward.PetEgg, ArenaReward.PetEgg)]
    [InlineData(909, ArenaReward.PetEgg, ArenaReward.PetEgg)]
    [InlineData(910, ArenaReward.BossPoints, ArenaReward.BossPoints)]
    [InlineData(999, ArenaReward.BossPoints, ArenaReward.BossPoints)]
    public void The_reward_draw_falls_in_its_band(int r, ArenaReward others, ArenaReward challenge)
    {
        // The bands are 160, 140, 280, 110, 110, 100, 10 and 90 wide and add up to 1,000, so
        // widening one must narrow another or the draw leaves a gap.
        Assert.Equal(others, ArenaRewardRules.Kind(r, challenge: false));
        // A challenge differs only from 160 to 299, where dark souls replace gems. Together with
        // their own band from 690 to 799, dark souls then cover 140 + 110 = 250 of the 1,000
        // values.
        Assert.Equal(challenge, ArenaRewardRules.Kind(r, challenge: true));
    }

    // The lowest and highest draws at stage levels on both sides of the bounds.
    [Theory]
    [InlineData(6_999, 1, 1, 3, 4, 3, 4)]
    [InlineData(7_000, 1, 2, 3, 4, 3, 4)]
    [InlineData(7_001, 1, 2, 4, 5, 3, 4)]
    [InlineData(69_999, 1, 2, 6, 7, 14, 15)]
    [InlineData(70_000, 2, 2, 6, 7, 14, 15)]
    [InlineData(230_001, 2, 2, 8, 10, 19, 20)]
    [InlineData(300_001, 2, 2, 8, 10, 22, 24)]
    [InlineData(2_000_001, 3, 4, 13, 16, 50, 52)]
    [InlineData(5_600_000, 4, 5, 14, 17, 86, 88)]
    [InlineData(9_000_000, 4, 5, 14, 17, 99, 99)]
    public void Counts_grow_with_the_stage_level(int s, int soulsLow, int soulsHigh, int runesLow, int runesHigh, int pointsLow, int pointsHigh)
    {
        // One draw decides between two neighbouring counts. At some stage levels both draws give
        // the same count, as at 70,000, where low and high are both 2.
        Assert.Equal((soulsLow, soulsHigh), (ArenaRewardRules.DarkSouls(s, Draws(0)), ArenaRewardRules.DarkSouls(s, Draws(1))));
        // The rune count takes three draws, so the script needs three numbers even at low stage
        // levels where the later ones do not show in the result.
        Assert.Equal((runesLow, runesHigh), (ArenaRewardRules.Runes(s, Draws(0, 0, 0)), ArenaRewardRules.Runes(s, Draws(1, 1, 1))));
        // The highest draw is 2 only above 300,000, where the rule chooses among three values.
        // Below that it chooses between two, and a scripted 2 would lie outside the range.
        Assert.Equal((pointsLow, pointsHigh), (ArenaRewardRules.BossPoints(s, Draws(0)), ArenaRewardRules.BossPoints(s, Draws(s > 300_000 ? 2 : 1))));
    }

    /// <summary>
    /// The stage level is held at 1 here so that the spell level stays at the base of its type: 7,
    /// 9, 10 and 10 for types 0 to 3. Level alone moves the count, as when type 0 goes from 2 to 3
    /// between levels 27 and 28.
    /// </summary>
    [Theory]
    [InlineData(0, 27, 2, 3, 7)]
    [InlineData(0, 28, 3, 4, 7)]
    [InlineData(0, 48, 4, 5, 7)]
    [InlineData(1, 31, 3, 4, 9)]
    [InlineData(2, 28, 5, 6, 10)]
    [InlineData(3, 24, 6, 7, 10)]
    [InlineData(3, 44, 7, 8, 10)]
    [InlineData(3, 384, 10, 11, 10)]
    public void A_wave_holds_magicians_by_type_and_level(int type, int level, int fewest, int most, int spellLevel)
    {
        // The result is compared as a whole pair, count first and spell level second.
        Assert.Equal((fewest, spellLevel), ArenaMagicians.For(type, level, 1, Draws(0)));
        // The higher draw adds exactly one magician and must leave the spell level alone.
        Assert.Equal((most, spellLevel), ArenaMagicians.For(type, level, 1, Draws(1)));
    }

    /// <summary>
    /// Type 3 at level 30 is fixed, so only the stage level can move the result. The bound belongs
    /// to the lower side: 200,000 still gives 10 and 200,001 gives 11. The method can return null
    /// for no magicians, in which case reading Value throws and the test fails.
    /// </summary>
    [Theory]
    [InlineData(200_000, 10)]
    [InlineData(200_001, 11)]
    [InlineData(6_000_001, 17)]
    public void The_top_spell_level_rises_with_the_stage_level(int s, int spellLevel) =>
        Assert.Equal(spellLevel, ArenaMagicians.For(3, 30, s, Draws(0))!.Value.Level);

    // Boss b stands at stage level 1000 × (b + 1): the fight's level picks the rows of bosses it may pay parts of.
    [Theory]
    [InlineData(9_999, 0, 8)]
    [InlineData(10_000, 0, 17)]
    [InlineData(18_000, 0, 17)]
    [InlineData(18_001, 9, 17)]
    [InlineData(19_000, 9, 17)]
    [InlineData(19_001, 9, 26)]
    [InlineData(27_000, 9, 26)]
    [InlineData(27_001, 18, 26)]
    [InlineData(28_000, 18, 26)]
    [InlineData(28_001, 18, 35)]
    [InlineData(36_000, 18, 35)]
    [InlineData(36_001, 27, 35)]
    public void Boss_parts_come_from_the_rows_the_stage_level_has_reached(int s, int from, int to) =>
        Assert.Equal((from, to), ArenaRewardRules.BossRange(s, b => 1000 * (b + 1)));

    // Both sides of every step of the dark-soul count: the lowest and the highest draw.
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(6_999, 1, 1)]
    [InlineData(7_000, 1, 2)]
    [InlineData(69_999, 1, 2)]
    [InlineData(70_000, 2, 2)]
    [InlineData(349_999, 2, 2)]
    [InlineData(350_000, 2, 3)]
    [InlineData(699_999, 2, 3)]
    [InlineData(700_000, 3, 3)]
    [InlineData(1_399_999, 3, 3)]
    [InlineData(1_400_000, 3, 4)]
    [InlineData(2_799_999, 3, 4)]
    [InlineData(2_800_000, 4, 4)]
    [InlineData(5_599_999, 4, 4)]
    [InlineData(5_600_000, 4, 5)]
    public void The_dark_soul_count_steps_at_its_bounds(int s, int low, int high) =>
        Assert.Equal((low, high), (ArenaRewardRules.DarkSouls(s, Draws(0)), ArenaRewardRules.DarkSouls(s, Draws(1))));

    // m is 3 or 4, k and k' 1 or 2: the lowest draws give m = 3, k = k' = 1, the highest m = 4, k = k' = 2.
    [Theory]
    [InlineData(7_000, 3, 4)]
    [InlineData(7_001, 4, 5)]
    [InlineData(35_000, 4, 5)]
    [InlineData(35_001, 6, 7)]
    [InlineData(100_000, 6, 7)]
    [InlineData(100_001, 7, 8)]
    [InlineData(230_000, 7, 8)]
    [InlineData(230_001, 8, 10)]
    [InlineData(440_000, 8, 10)]
    [InlineData(440_001, 9, 11)]
    [InlineData(700_000, 9, 11)]
    [InlineData(700_001, 11, 13)]
    [InlineData(1_000_000, 11, 13)]
    [InlineData(1_000_001, 12, 14)]
    [InlineData(1_400_000, 12, 14)]
    [InlineData(1_400_001, 13, 16)]
    [InlineData(2_800_000, 13, 16)]
    [InlineData(2_800_001, 14, 17)]
    public void The_rune_count_steps_past_each_bound(int s, int low, int high) =>
        Assert.Equal((low, high), (ArenaRewardRules.Runes(s, Draws(0, 0, 0)), ArenaRewardRules.Runes(s, Draws(1, 1, 1))));

    // The lowest and highest v on both sides of each band, and the two caps.
    [Theory]
    [InlineData(2_999, 1, 2)]
    [InlineData(3_000, 2, 3)]
    [InlineData(30_000, 11, 12)]
    [InlineData(30_001, 13, 14)]
    [InlineData(300_000, 22, 23)]
    [InlineData(300_001, 22, 24)]
    [InlineData(1_599_999, 47, 49)]
    [InlineData(1_600_000, 48, 50)]
    [InlineData(1_900_000, 50, 50)]
    [InlineData(2_000_000, 50, 50)]
    [InlineData(2_000_001, 50, 52)]
    [InlineData(6_700_000, 97, 99)]
    [InlineData(6_900_000, 99, 99)]
    public void The_boss_point_count_grows_by_band_up_to_its_caps(int s, int low, int high)
    {
        // The scripted draw has to match the width of the band, three values above 300,000 and two
        // up to it, or the high column would not be the true maximum.
        int top = s > 300_000 ? 2 : 1;
        // With whole-number division the low column fits s / 3,000 + 1 up to 30,000, s / 30,000 +
        // 12 up to 300,000, s / 50,000 + 16 up to 2,000,000 and s / 100,000 + 30 above. So
        // 1,600,000 gives 32 + 16 = 48. At 1,900,000 the sum is 54 and the cap makes it 50; at
        // 9,000,000 it is 120 and the cap makes it 99.
        Assert.Equal((low, high), (ArenaRewardRules.BossPoints(s, Draws(0)), ArenaRewardRules.BossPoints(s, Draws(top))));
    }

    // Up to 300,000 v is one of two values (12 or 13), above it one of three (22 to 24).
    [Theory]
    [InlineData(300_000, 2)]
    [InlineData(300_001, 3)]
    public void The_boss_point_draw_widens_past_three_hundred_thousand(int s, int choices)
    {
        // This source notes the bounds of each request, which a scripted one could not show: a
        // draw of 0 looks the same whether two or three values were possible.
        var draws = new Core.RecordingRandom();
        ArenaRewardRules.BossPoints(s, draws);
        // Comparing the whole list also proves that the rule draws once only. The upper bound is
        // exclusive, so (0, 3) means 0, 1 or 2.
        Assert.Equal([(0, choices)], draws.Asked);
    }

    // Below 8,000: 1 under u = 60, else 2; from 8,000: 2 under u = 70, else 3.
    [Theory]
    [InlineData(7_999, 59, 1)]
    [InlineData(7_999, 60, 2)]
    [InlineData(7_999, 99, 2)]
    [InlineData(8_000, 0, 2)]
    [InlineData(8_000, 69, 2)]
    [InlineData(8_000, 70, 3)]
    public void The_boss_part_count_turns_at_eight_thousand(int s, int u, int count) =>
        Assert.Equal(count, ArenaRewardRules.BossParts(s, Draws(u)));

    // M = S / 700. Below 70,000 (M = 99 at 69,999): rank 1 under 2M + 100 or 2M + 150, rank 2 under 3M + 150 or
    // 3M + 230. From 70,000 (M = 100) to 209,999 (M = 299): rank 1 under M + 200 or M + 240, rank 2 under 2M + 200 or
    // 2M + 280. From 210,000: O = M − 300 (0 at 210,000; 150 at 315,000), then 300; ranks 2, 3, 4 under x(0.5),
    // x(0.7), x(0.73) plus 180, 230, 238 or 190, 250, 259, else rank 1.
    [Theory]
    [InlineData(69_999, 69, 297, 1)]
    [InlineData(69_999, 69, 298, 2)]
    [InlineData(69_999, 69, 446, 2)]
    [InlineData(69_999, 69, 447, 0)]
    [InlineData(69_999, 70, 347, 1)]
    [InlineData(69_999, 70, 348, 2)]
    [InlineData(69_999, 70, 526, 2)]
    [InlineData(69_999, 70, 527, 0)]
    [InlineData(70_000, 69, 299, 1)]
    [InlineData(70_000, 69, 300, 2)]
    [InlineData(70_000, 69, 399, 2)]
    [InlineData(70_000, 69, 400, 0)]
    [InlineData(70_000, 70, 339, 1)]
    [InlineData(70_000, 70, 340, 2)]
    [InlineData(70_000, 70, 479, 2)]
    [InlineData(70_000, 70, 480, 0)]
    [InlineData(209_999, 69, 498, 1)]
    [InlineData(209_999, 69, 797, 2)]
    [InlineData(209_999, 69, 798, 0)]
    [InlineData(210_000, 69, 179, 2)]
    [InlineData(210_000, 69, 180, 3)]
    [InlineData(210_000, 69, 229, 3)]
    [InlineData(210_000, 69, 230, 4)]
    [InlineData(210_000, 69, 237, 4)]
    [InlineData(210_000, 69, 238, 1)]
    [InlineData(210_000, 70, 189, 2)]
    [InlineData(210_000, 70, 249, 3)]
    [InlineData(210_000, 70, 258, 4)]
    [InlineData(210_000, 70, 259, 1)]
    [InlineData(315_000, 69, 254, 2)]
    [InlineData(315_000, 69, 255, 3)]
    [InlineData(315_000, 69, 334, 3)]
    [InlineData(315_000, 69, 335, 4)]
    [InlineData(315_000, 69, 346, 4)]
    [InlineData(315_000, 69, 347, 1)]
    [InlineData(420_700, 70, 339, 2)]
    [InlineData(420_700, 70, 340, 3)]
    [InlineData(420_700, 70, 459, 3)]
    [InlineData(420_700, 70, 460, 4)]
    [InlineData(420_700, 70, 477, 4)]
    [InlineData(420_700, 70, 478, 1)]
    [InlineData(9_000_000, 99, 478, 1)]
    public void The_gem_stone_rank_turns_at_the_draw_bounds_of_its_band(int s, int u, int h, int rank) =>
        Assert.Equal(rank, ArenaRewardRules.ZorvStoneRank(s, Draws(u, h)));

    /// <summary>
    /// Hands out the given numbers in the order the rule asks for them, as in u before h for the
    /// gem stone rank. The cast boxes each number, since an int array cannot stand in for a
    /// sequence of objects.
    /// </summary>
    private static ScriptedRandom Draws(params int[] draws) => new(null, [.. draws.Cast<object>()]);
}
