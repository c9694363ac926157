using System.Numerics;

namespace Zorvs;

/// <summary>An event minion: the daily minion's twin, a little tougher, whose drop is always gems for box 0.</summary>
public class EventNormalMonsterInfo : HeadNormalMonsterInfo
{
    /// <inheritdoc />
    protected override double HealthFactor => 1.3;

    /// <inheritdoc />
    protected override float CentreHeight => 1.5f;

    /// <summary>Gems by highest stage: 1, 1 or 2, 2, 2 or 3.</summary>
    public static int EventDropUnits(long l, Func<int> draw) => l switch
    {
        < 10_000 => 1,
        < 100_000 => draw() > 49 ? 1 : 2,
        < 1_000_000 => 2,
        _ => draw() > 49 ? 2 : 3,
    };

    /// <inheritdoc />
    protected override void Drop(Vector3 dir)
    {
        if (mManager?.GetComponent<DropDayItemManager>() is DropEventItemManager balls)
        {
            balls.SetBallItem(tempThisPos, EventDropUnits(level, () => Random.Range(0, 100)), dir, 0);
        }
    }
}
