/*
 * Checks how many reward units a daily or event boss is worth, and how Split shares them between
 * steps of lost health, finished lines and the death. The shares must add up to the units exactly,
 * since rounding would otherwise lose or invent reward.
 */
namespace Zorvs.Game.Tests.Modes.Dungeon;

// The daily boss's reward plan: units by kind and highest stage, split so that the plan pays exactly its units.
public sealed class DayRewardPlanTests
{
    /// <summary>
    /// The rows fit 20 × (per / step + line) + death. For 480 units that is 20 × (1 / 0.1 + 11) +
    /// 60 = 200 + 220 + 60.
    /// </summary>
    public static TheoryData<int, long, int, float, int, int, int> Plans() => new()
    {
        { 1, 1_000, 480, 0.1f, 1, 11, 60 },
        { 2, 1_000, 31, 1f, 0, 1, 11 },
        { 3, 1_000, 21, 1f, 0, 1, 1 },
        { 4, 1_000, 55, 0.5f, 1, 0, 15 },
        { 1, 2_000_000, 19_600, 0.05f, 24, 400, 2_000 },
        { 1, 9_000_000, 40_000, 0.05f, 50, 800, 4_000 },
        { 4, 250_000, 675, 0.1f, 1, 19, 95 },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void The_units_split_into_steps_lines_and_death_that_add_up(int kind, long level, int units, float step, int per, int line, int death)
    {
        Assert.Equal(units, DayRewardPlan.DailyUnits(kind, level));
        var plan = DayRewardPlan.Split(units);
        Assert.Equal((step, per, line, death), (plan.MinPer, plan.PerNum, plan.LineNum, plan.DeathNum));
        Assert.Equal(units, plan.Total);
    }

    // The last band still counts at its cap stage; one stage above it every kind pays its fixed amount.
    [Theory]
    [InlineData(false, 1, 7_099_999, 39_998)]
    [InlineData(false, 1, 7_100_000, 40_000)]
    [InlineData(false, 2, 7_099_999, 686)]
    [InlineData(false, 2, 7_100_000, 680)]
    [InlineData(false, 3, 6_999_999, 409)]
    [InlineData(false, 3, 7_000_000, 410)]
    [InlineData(false, 4, 6_999_999, 3_699)]
    [InlineData(false, 4, 7_000_000, 3_700)]
    [InlineData(true, 0, 7_099_999, 40_098)]
    [InlineData(true, 0, 7_100_000, 40_100)]
    [InlineData(true, 1, 6_999_999, 409)]
    [InlineData(true, 1, 7_000_000, 410)]
    [InlineData(true, 2, 6_999_999, 3_049)]
    [InlineData(true, 2, 7_000_000, 3_050)]
    public void The_units_follow_the_last_band_up_to_the_cap_stage_and_are_fixed_above_it(bool eventDungeon, int kind, long level, int units) =>
        Assert.Equal(units, eventDungeon ? DayRewardPlan.EventUnits(kind, level) : DayRewardPlan.DailyUnits(kind, level));

    [Fact]
    public void Every_split_pays_its_units_and_below_forty_there_are_no_steps()
    {
        for (int e = 0; e < 5_000; e++)
        {
            var plan = DayRewardPlan.Split(e);
            Assert.Equal(e, plan.Total);
            // One unit for each half line over twenty lines takes 40 units, so smaller amounts are
            // left to lines and death, as 31 = 20 × 1 + 11.
            Assert.Equal(e >= 40, plan.HasSteps);
        }

        // The gold plan is fixed and does not come from Split, so its total is checked by itself.
        Assert.Equal(800, DayRewardPlan.Gold.Total);
    }
}
