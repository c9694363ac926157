using System.Numerics;

namespace Zorvs;

// The reward leaves the boss as balls from the lower half of its collider, flung outward; each reward kind has its
// own plan and its own progress through the current line.
public partial class HeadMonsterInfo
{
    /// <summary>Health of one line in standard healths.</summary>
    protected virtual double HealthFactor => 6.9;

    /// <summary>A line payment above the first number is one ball of the rest and the second number of single units.</summary>
    protected virtual (int Above, int Singles) LineSplit => (8, 7);

    /// <summary>The same for the death payment.</summary>
    protected virtual (int Above, int Singles) DeathSplit => (15, 14);

    /// <summary>The ball pool of the fight.</summary>
    protected DropDayItemManager? Balls() => mManager?.GetComponent<DropDayItemManager>();

    /// <summary>Builds the pool and the plans, and tells the box the fight's maximum.</summary>
    protected virtual void PlanRewards()
    {
        rewardType = dayType;
        Balls()?.SettingBalls(rewardType, 80);
        var box = mManager?.GetComponent<DayRewardBoxManager>();
        if (dayType is < 0 or > 4)
        {
            Log.Error($"?? (daily dungeon {dayType} does not exist; its boss pays nothing)");
            plans = [];
            return;
        }

        if (dayType == 0)
        {
            plans = [DayRewardPlan.Gold];
            haveGold = GetGradeLevelInfo(level, 1, 0) * 1.5;
            box?.SetFirst(0, haveGold * DayRewardPlan.Gold.Total);
            return;
        }

        int e = DayRewardPlan.DailyUnits(dayType, level);
        plans = [DayRewardPlan.Split(e)];
        box?.SetFirst(dayType, e);
    }

    /// <summary>Launches one ball of reward kind <paramref name="kind"/>: gold carries its units' gold, any other its units.</summary>
    protected virtual void ShedUnits(int kind, int units)
    {
        if (Balls() is not { } balls)
        {
            return;
        }

        var start = BallStart(out var dir);
        if (dayType == 0)
        {
            balls.SetBallItem(start, haveGold * units, dir);
            return;
        }

        balls.SetBallItem(start, units, dir);
    }

    /// <summary>A ball's start in the lower half of the collider circle and its outward direction.</summary>
    protected Vector3 BallStart(out Vector3 dir)
    {
        float angle = Random.Range(0f, MathF.PI * 2f);
        float dist = MathF.Sqrt(Random.Range(0f, 1f));
        var p = new Vector2(MathF.Cos(angle), -MathF.Abs(MathF.Sin(angle))) * dist * colRad;
        dir = p.LengthSquared() > 0f ? new Vector3(Vector2.Normalize(p), 0f) : new Vector3(0f, -1f, 0f);
        return Transform.Position + new Vector3(colPos + p, 0f);
    }

    private void ResetProgress() => rewardHpPers = Enumerable.Repeat(1f, plans.Length).ToArray();

    private void PayStep()
    {
        float r = curHealth % maxHealth;
        for (int k = 0; k < plans.Length; k++)
        {
            if (!plans[k].HasSteps)
            {
                continue;
            }

            int paid = (int)((1.0001f - rewardHpPers[k]) / plans[k].MinPer);
            int due = (int)((1.0001f - r) / plans[k].MinPer);
            if (due > paid)
            {
                ShedUnits(k, (due - paid) * plans[k].PerNum);
                rewardHpPers[k] = r;
            }
        }
    }

    // The rest of the line's steps and then its line payment, kind by kind.
    private void PayLineEnd()
    {
        for (int k = 0; k < plans.Length; k++)
        {
            var plan = plans[k];
            if (plan.HasSteps)
            {
                int paid = (int)((1.0001f - rewardHpPers[k]) / plan.MinPer);
                if (paid < plan.StepsPerLine)
                {
                    ShedUnits(k, (plan.StepsPerLine - paid) * plan.PerNum);
                }

                rewardHpPers[k] = 1f;
            }

            ShedSplit(k, plan.LineNum, LineSplit);
        }
    }

    private void PayDeath()
    {
        for (int k = 0; k < plans.Length; k++)
        {
            ShedSplit(k, plans[k].DeathNum, DeathSplit);
        }
    }

    private void ShedSplit(int kind, int n, (int Above, int Singles) split)
    {
        if (n > split.Above)
        {
            ShedUnits(kind, n - split.Singles);
            n = split.Singles;
        }

        for (int i = 0; i < n; i++)
        {
            ShedUnits(kind, 1);
        }
    }
}
