namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>The world boss's numbers: the side a newcomer joins, the shield's hits, the mana-steal count, the score and the week's end.</summary>
public sealed class SpBossRulesTests
{
    [Theory]
    [InlineData(5000, 5600, 2, SpBossRules.Red)]   // blue leads by 600 > 560: to red
    [InlineData(5000, 5500, 2, 2)]                 // 500 is not above 550: the coin
    [InlineData(5500, 5000, 1, 1)]
    [InlineData(6000, 5000, 1, SpBossRules.Blue)]  // red leads by 1000 > 600: to blue
    [InlineData(0, 1000, 2, 2)]                    // a leader at or below 1000 never decides
    [InlineData(40000, 30000, 1, SpBossRules.Blue)] // margin 6 % of 40000 = 2400
    [InlineData(0, 0, 1, 1)]
    public void A_newcomer_joins_the_trailing_side_only_when_the_leader_is_well_ahead(int red, int blue, int coin, int team) =>
        Assert.Equal(team, SpBossRules.ChooseTeam(red, blue, coin));

    [Theory]
    [InlineData(0, 32)]
    [InlineData(2, 38)]
    [InlineData(8, 56)]
    [InlineData(9, 61)]
    [InlineData(18, 106)]
    [InlineData(20, 118)]
    [InlineData(29, 171)]
    [InlineData(39, 219)]
    public void The_shield_needs_more_hits_as_the_level_rises(int level, int hits) => Assert.Equal(hits, SpBossRules.ShieldHits(level));

    [Theory]
    [InlineData(8, 3)]
    [InlineData(9, 3)]
    [InlineData(14, 4)]
    [InlineData(49, 11)]
    public void The_mana_steal_mission_sends_more_balls_from_level_9(int level, int balls) => Assert.Equal(balls, SpBossRules.ManaStealNum(level));

    [Fact]
    public void The_score_adds_damage_time_and_missions()
    {
        // 4 per myriad level, the mantissa's part, 1 per 30 of the counter, 1 per mission.
        Assert.Equal((2 * 4) + 3 + (95 / 30) + 4, SpBossRules.Score(new BigLong(80_000_000, 2), 95, 4));
        Assert.Equal(0, SpBossRules.Score(BigLong.zero, 29, 0));
    }

    [Fact]
    public void The_week_ends_at_the_next_sunday_midnight()
    {
        var lastMinute = new DateTime(2024, 1, 13, 23, 59, 30);
        Assert.Equal(new DateTime(2024, 1, 14), SpBossRules.WeekEnd(lastMinute));
        Assert.Equal(new DateTime(2024, 1, 21), SpBossRules.WeekEnd(new DateTime(2024, 1, 14, 0, 0, 0)));
    }
}
