using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>
/// The event dungeon's three reward boxes (gems, dark souls, boss points): gathered together, refused together
/// below a quarter of the fight's maximum, and paid box by box once the server record has counted the entry.
/// </summary>
public class EventRewardBoxManager : DayRewardBoxManager
{
    /// <summary>Boxes of the event.</summary>
    public const int Boxes = 3;

    /// <summary>The stored count of event entries used on the day of the last one.</summary>
    public const string EventEnterNumKey = "LatestEventDungeonEnterNum";

    /// <summary>The maximum has not been told yet.</summary>
    public bool eventFirst = true;

    /// <summary>Tells the boxes the sum of the three kinds' maxima and shows them; only the first call counts.</summary>
    public void SetFirst(int max)
    {
        if (!eventFirst)
        {
            return;
        }

        eventFirst = false;
        maxNum = max;
        for (int i = 0; i < Boxes; i++)
        {
            ShowBox(i);
        }
    }

    /// <summary>The payout: all boxes against a quarter of the maximum, the entry recorded, then each box in turn.</summary>
    public override IEnumerator EndRewardRoutine()
    {
        if (!Payable())
        {
            yield return Refuse();
            yield break;
        }

        bool recorded = false;
        yield return RecordEntry(ok => recorded = ok, fb => fb.EventDungeonUpdateDatas(), fb => fb.eventDungeonUpdating, EventEnterNumKey);
        if (!recorded)
        {
            yield break;
        }

        for (int i = 0; i < Boxes; i++)
        {
            if (Grant(type[i], amountNum[i], DropPoint(i)) && type[i] == 2)
            {
                yield return new WaitSeconds(2f);
            }
        }

        yield return new WaitSeconds(2f);
        SetCleared(true);
    }

    /// <inheritdoc />
    protected override void MakeBoxes()
    {
        rewardBoxNum = Boxes;
        base.MakeBoxes();
        type = [1, 3, 4];
    }

    /// <inheritdoc />
    protected override bool Payable() => !(maxNum > 0 && maxNum * 0.25 > amountNum.Sum());
}
