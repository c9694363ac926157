/*
 * Runs the event dungeon's fight and checks the reward plans, the boss's health and the three
 * boxes that the balls fill. The boss sheds its plans as balls, each ball carries an amount and a
 * box index, and the amount is added to that box on landing. Box amounts are therefore read after
 * the last ball has gone.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Modes.Dungeon;

// The event dungeon: three reward kinds planned and shed at once, balls naming their box, a stronger second run.
public sealed class EventDungeonFightTests
{
    [Fact]
    public void The_first_and_second_runs_plan_three_kinds_and_the_second_boss_is_stronger()
    {
        BigLong firstLine;
        // The first run is disposed before the second starts, so its boss's health is kept in
        // firstLine for the comparison.
        using (var first = new DayRun(highLevel: 1_000, eventRuns: 0))
        {
            var boss = (EventBossMonsterInfo)first.Boss;
            Assert.Equal(
                [new DayRewardPlan(0.1f, 1, 19, 116), new DayRewardPlan(1f, 0, 1, 5), new DayRewardPlan(0.5f, 1, 1, 4)],
                boss.plans);
            // The maximum is the sum of the three plans' totals: 696 + 25 + 64 = 785, the same
            // amounts the killed boss leaves in the boxes below.
            Assert.Equal(785, first.Box.maxNum);
            Assert.Equal(new[] { 1, 3, 4 }, first.Box.type);
            firstLine = boss.GetMaxHealth();
        }

        using var second = new DayRun(highLevel: 1_000, eventRuns: 1);
        var stronger = (EventBossMonsterInfo)second.Boss;
        Assert.Equal(new[] { 812, 29, 75 }, stronger.plans.Select(p => p.Total));
        Assert.Equal(new DayRewardPlan(0.05f, 1, 16, 92), stronger.plans[0]);
        // The % of two BigLongs serves here as their ratio, not a remainder: 8.9 / 7.8 is about
        // 1.141.
        Assert.Equal(8.9f / 7.8f, stronger.GetMaxHealth() % firstLine, 3);
        Assert.StartsWith("ChristmasSantaMon", second.Wave.GetMonsterObj(0)!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void A_killed_event_boss_fills_each_box_with_its_own_kind()
    {
        using var run = new DayRun(highLevel: 1_000, eventRuns: 0);
        run.KeepMana();
        run.KillBoss();
        Assert.True(run.Run.StepUntil(() => !run.Balls.CheckActiveBall(), 60 * 10));
        Assert.Equal(new[] { 696, 25, 64 }, run.Box.amountNum);
    }

    [Fact]
    public void A_ball_for_a_box_without_its_target_is_not_launched_and_the_pool_stays_whole()
    {
        using var run = new DayRun(highLevel: 1_000, eventRuns: 0);
        var balls = (DropEventItemManager)run.Balls;
        // This ball, worth 3 for box 2, is launched while all targets stand and is still flying
        // when box 1 loses its target.
        balls.SetBallItem(Vector3.Zero, 3, new Vector3(0f, -1f, 0f), 2);
        run.World.Destroy(run.World.Find(DropDayItemManager.TargetName + "1"));
        run.Run.Host.StepFrames(1);
        balls.SetBallItem(Vector3.Zero, 5, new Vector3(0f, -1f, 0f), 1);

        // The ball worth 5 for box 1 was not launched, so one is alive and box 1 stays at 0.
        Assert.Equal(1, balls.aliveBallNum);
        Assert.True(run.Run.StepUntil(() => !balls.CheckActiveBall(), 60 * 10));
        Assert.Equal(new[] { 0, 0, 3 }, run.Box.amountNum);
        Assert.Equal(100, balls.balls.Count(b => b.IsAlive()));
    }
}
