namespace Zorvs;

/// <summary>
/// The event dungeon's boss: the daily boss's twin that sheds three reward kinds at once (gems, dark souls, boss
/// points), each by its own plan, and grows stronger and richer on the second run of the day.
/// </summary>
public class EventBossMonsterInfo : HeadMonsterInfo
{
    /// <summary>Event runs already completed today: 0 on the first, 1 on the second.</summary>
    public int eventEnterNum;

    /// <inheritdoc />
    protected override double HealthFactor => eventEnterNum == 0 ? 7.8 : 8.9;

    /// <inheritdoc />
    protected override (int Above, int Singles) LineSplit => (4, 3);

    /// <inheritdoc />
    protected override (int Above, int Singles) DeathSplit => (7, 6);

    /// <inheritdoc />
    protected override void ReadRun() => eventEnterNum = World.Stores.Base.GetInt(EventRewardBoxManager.EventEnterNumKey, 0);

    /// <summary>The event ball pool and the three plans; the boxes are told their sum.</summary>
    protected override void PlanRewards()
    {
        Balls()?.SettingBalls(100, 100);
        double grow = eventEnterNum == 0 ? 1.2 : 1.4;
        plans = new DayRewardPlan[EventRewardBoxManager.Boxes];
        int total = 0;
        for (int k = 0; k < plans.Length; k++)
        {
            int n = (int)(DayRewardPlan.EventUnits(k, level) * grow);
            total += n;
            plans[k] = DayRewardPlan.Split(n);
        }

        (mManager?.GetComponent<DayRewardBoxManager>() as EventRewardBoxManager)?.SetFirst(total);
    }

    /// <summary>Every event ball names the box of its kind.</summary>
    protected override void ShedUnits(int kind, int units)
    {
        if (Balls() is DropEventItemManager balls)
        {
            var start = BallStart(out var dir);
            balls.SetBallItem(start, units, dir, kind);
        }
    }
}
