using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Modes.Arena;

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
        Assert.Equal(stage, ArenaRules.StageLevel(type, level));
        Assert.Equal(shown, ArenaRules.ShownStageLevel(type, level));
    }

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
        Assert.Equal(others, ArenaRewardRules.Kind(r, challenge: false));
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
        Assert.Equal((soulsLow, soulsHigh), (ArenaRewardRules.DarkSouls(s, Draws(0)), ArenaRewardRules.DarkSouls(s, Draws(1))));
        Assert.Equal((runesLow, runesHigh), (ArenaRewardRules.Runes(s, Draws(0, 0, 0)), ArenaRewardRules.Runes(s, Draws(1, 1, 1))));
        Assert.Equal((pointsLow, pointsHigh), (ArenaRewardRules.BossPoints(s, Draws(0)), ArenaRewardRules.BossPoints(s, Draws(s > 300_000 ? 2 : 1))));
    }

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
        Assert.Equal((fewest, spellLevel), ArenaMagicians.For(type, level, 1, Draws(0)));
        Assert.Equal((most, spellLevel), ArenaMagicians.For(type, level, 1, Draws(1)));
    }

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
    [InlineData(18_001, 9, 17)]
    [InlineData(19_001, 9, 26)]
    [InlineData(27_001, 18, 26)]
    [InlineData(28_001, 18, 35)]
    [InlineData(36_001, 27, 35)]
    public void Boss_parts_come_from_the_rows_the_stage_level_has_reached(int s, int from, int to) =>
        Assert.Equal((from, to), ArenaRewardRules.BossRange(s, b => 1000 * (b + 1)));

    private static ScriptedRandom Draws(params int[] draws) => new(null, [.. draws.Cast<object>()]);
}
