using System.Globalization;

namespace Zorvs;

/// <summary>
/// The event dungeon's wave: the daily wave's layout with the Christmas boss of the run (Rudolf or the gift on the
/// first run of the day, Santa on the second) and fairy minions. Nothing is built unless that event is in force.
/// </summary>
public class EventMonsterManager : DayMonsterManager
{
    /// <summary>The store key of the event entered.</summary>
    public const string EventNumKey = "EventDungeonNum";

    /// <summary>Builds the wave of the Christmas event.</summary>
    public override void StageSetter()
    {
        int e = GameEventChecker.NowEventType();
        if (e != dayNum)
        {
            Log.Error($"? (the event now is {e}, not this dungeon's {dayNum}; no wave is built)");
            return;
        }

        if (e != GameEventChecker.ChristmasEventType)
        {
            Log.Error($"?? (event {e} has no dungeon wave)");
            return;
        }

        SetBackground("Images/Backgrounds/Christmas/background_event", DayDungeonTemplates.ChristmasBackgroundEffect);
        int runs = World.Stores.Base.GetInt(EventRewardBoxManager.EventEnterNumKey, 0);
        string boss = runs == 1 ? "ChristmasSantaMon" : Random.Range(0, 2) == 1 ? "ChristmasRudolfMon" : "ChristmasGiftMon";
        BuildWave("Prefabs/Christmas/" + boss, i => "Prefabs/Christmas/ChristmasFairyMon" + (i % 2).ToString(CultureInfo.InvariantCulture));
    }

    /// <inheritdoc />
    protected override string KindKey => EventNumKey;
}
