using System.Numerics;

namespace Zorvs;

// The day's reward leaves the boss as balls from the lower half of its collider, flung outward.
public partial class HeadMonsterInfo
{
    private DropDayItemManager? Balls() => mManager?.GetComponent<DropDayItemManager>();

    private void PlanRewards()
    {
        var box = mManager?.GetComponent<DayRewardBoxManager>();
        if (dayType is < 0 or > 4)
        {
            Log.Error("??");
            plan = null;
            return;
        }

        if (dayType == 0)
        {
            plan = DayRewardPlan.Gold;
            haveGold = GetGradeLevelInfo(level, 1, 0) * 1.5;
            box?.SetFirst(0, haveGold * plan.Total);
            return;
        }

        int e = DayRewardPlan.DailyUnits(dayType, level);
        plan = DayRewardPlan.Split(e);
        box?.SetFirst(dayType, e);
    }

    private void PayStep()
    {
        if (plan is not { HasSteps: true })
        {
            return;
        }

        float r = curHealth % maxHealth;
        int paid = (int)((1.0001f - rewardHpPer) / plan.MinPer);
        int due = (int)((1.0001f - r) / plan.MinPer);
        if (due > paid)
        {
            Shed(due - paid);
            rewardHpPer = r;
        }
    }

    private void PayRestOfLine()
    {
        if (plan is not { HasSteps: true })
        {
            return;
        }

        int paid = (int)((1.0001f - rewardHpPer) / plan.MinPer);
        if (paid < plan.StepsPerLine)
        {
            Shed(plan.StepsPerLine - paid);
        }

        rewardHpPer = 1f;
    }

    private void PayLine() => ShedSplit(plan?.LineNum ?? 0, 8, 7);

    private void PayDeath() => ShedSplit(plan?.DeathNum ?? 0, 15, 14);

    // Above the threshold one big ball and a tail of single units; otherwise single units only.
    private void ShedSplit(int n, int threshold, int singles)
    {
        if (n < 1)
        {
            return;
        }

        if (n > threshold)
        {
            ShedUnits(n - singles);
            n = singles;
        }

        for (int i = 0; i < n; i++)
        {
            ShedUnits(1);
        }
    }

    // A step ball carries steps × units per step; a gold one their gold.
    private void Shed(int steps)
    {
        if (dayType == 0)
        {
            Launch(ball => ball.SetBallItem(BallStart(out var dir), haveGold * steps, dir));
            return;
        }

        ShedUnits(steps * (plan?.PerNum ?? 0));
    }

    private void ShedUnits(int units)
    {
        if (dayType == 0)
        {
            Launch(ball => ball.SetBallItem(BallStart(out var dir), haveGold * units, dir));
            return;
        }

        Launch(ball => ball.SetBallItem(BallStart(out var dir), units, dir));
    }

    private void Launch(Action<DropDayItemManager> launch)
    {
        if (Balls() is { } balls)
        {
            launch(balls);
        }
    }

    private Vector3 BallStart(out Vector3 dir)
    {
        float angle = Random.Range(0f, MathF.PI * 2f);
        float dist = MathF.Sqrt(Random.Range(0f, 1f));
        var p = new Vector2(MathF.Cos(angle), -MathF.Abs(MathF.Sin(angle))) * dist * colRad;
        dir = p.LengthSquared() > 0f ? new Vector3(Vector2.Normalize(p), 0f) : new Vector3(0f, -1f, 0f);
        return Transform.Position + new Vector3(colPos + p, 0f);
    }
}
