namespace Zorvs.Game.Tests.Modes.Dungeon;

// The daily boss's reward plan: units by kind and highest stage, split so that the plan pays exactly its units.
public sealed class DayRewardPlanTests
{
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

    [Fact]
    public void Every_split_pays_its_units_and_below_forty_there_are_no_steps()
    {
        for (int e = 0; e < 5_000; e++)
        {
            var plan = DayRewardPlan.Split(e);
            Assert.Equal(e, plan.Total);
            Assert.Equal(e >= 40, plan.HasSteps);
        }

        Assert.Equal(800, DayRewardPlan.Gold.Total);
    }
}
