using System.Collections;
using System.Text.Json.Nodes;

namespace Zorvs;

// The daily and event dungeons' entry records. The device checks its own count against the record, then
// the server counts the entry on its own day and answers the record; the twins differ in path, keys and
// the daily dungeon's weekday rule.
public partial class FireBaseManager
{
    /// <summary>The base-store key of the daily dungeon kind chosen, 0 to 4.</summary>
    public const string DayDungeonNumKey = "DayDungeonNum";

    private static readonly DungeonTwin dayTwin = new("DayDungeon", "LatestDayDungeonDate", "LatestDayDungeonEnterNum", WeekdayRule: true);
    private static readonly DungeonTwin eventTwin = new("EventDungeon", "LatestEventDungeonDate", "LatestEventDungeonEnterNum", WeekdayRule: false);

    /// <summary>The daily dungeon's record as last read or counted.</summary>
    public DayDungeonInfo dayDungeonInfo = new();

    /// <summary>The event dungeon's record as last read or counted.</summary>
    public EventDungeonInfo eventDungeonInfo = new();

    /// <summary>True from the start of a daily update until it has succeeded.</summary>
    public bool dayDungeonUpdating;

    /// <summary>True from the start of an event update until it has succeeded.</summary>
    public bool eventDungeonUpdating;

    /// <summary>A copy of the daily record.</summary>
    public DayDungeonInfo GetDayDungeonInfo() => dayDungeonInfo.Copy();

    /// <summary>A copy of the event record.</summary>
    public EventDungeonInfo GetEventDungeonInfo() => eventDungeonInfo.Copy();

    /// <summary>Reads the daily record, or leaves it empty.</summary>
    public IEnumerator TryGetDayDungeonUserInfoRoutine() => ReadDungeon(dayTwin, dayDungeonInfo = new DayDungeonInfo(), _ => { });

    /// <summary>Reads the event record, or leaves it empty.</summary>
    public IEnumerator TryGetEventDungeonUserInfoRoutine() => ReadDungeon(eventTwin, eventDungeonInfo = new EventDungeonInfo(), _ => { });

    /// <summary>Counts one daily entry when the device's count and the weekday allow it; success when <see cref="SaveSuccess"/> is true and the flag is cleared.</summary>
    public IEnumerator DayDungeonUpdateDatas()
    {
        dayDungeonUpdating = true;
        saveSuccess = false;
        yield return UpdateDungeon(dayTwin, dayDungeonInfo = new DayDungeonInfo());
        dayDungeonUpdating = !saveSuccess;
    }

    /// <summary>Counts one event entry when the device's count allows it; success when <see cref="SaveSuccess"/> is true and the flag is cleared.</summary>
    public IEnumerator EventDungeonUpdateDatas()
    {
        eventDungeonUpdating = true;
        saveSuccess = false;
        yield return UpdateDungeon(eventTwin, eventDungeonInfo = new EventDungeonInfo());
        eventDungeonUpdating = !saveSuccess;
    }

    private IEnumerator ReadDungeon(DungeonTwin twin, DungeonInfo info, Action<bool> done)
    {
        if (!NetworkChecker.networkOn || auth?.CurrentUser is not { } current || databaseReference is null)
        {
            done(false);
            yield break;
        }

        var read = databaseReference.Child(twin.Record + "/" + current.UserId).GetValueAsync();
        yield return read.YieldWait();
        if (read.IsCompletedSuccessfully)
        {
            info.Read(read.Result);
        }

        done(read.IsCompletedSuccessfully);
    }

    // Offline, or with a read that failed, the record is unknown, and no count is written over it.
    private IEnumerator UpdateDungeon(DungeonTwin twin, DungeonInfo info)
    {
        var store = World.Stores.Base;
        if (!store.HasKey(twin.DateKey) || !store.HasKey(twin.CountKey))
        {
            Log.Error("????? (the dungeon entry has no stored day or count on the device; no entry is made)");
            yield break;
        }

        bool read = false;
        yield return ReadDungeon(twin, info, ok => read = ok);
        if (!read)
        {
            yield break;
        }

        var localDay = store.GetDate(twin.DateKey);
        int localCount = store.GetInt(twin.CountKey);
        if (info.latestDay.Length > 0)
        {
            var recordDay = StoredValueExtensions.ParseDate(info.latestDay);
            if (localDay.Date < recordDay.Date)
            {
                store.SetText(twin.DateKey, info.latestDay);
                Log.Error($"?? (the account entered this dungeon on {info.latestDay}, after the device's day; the device takes that day)");
                yield break;
            }

            if (localDay.Date == recordDay.Date)
            {
                if (localCount < info.enterNum)
                {
                    localCount = info.enterNum;
                    store.SetInt(twin.CountKey, localCount);
                }

                if (localCount >= 2)
                {
                    Log.Error($"?? ({localCount} entries of this dungeon today already; no entry is made)");
                    yield break;
                }
            }
        }
        else
        {
            Log.Info("First (no dungeon entry of this server day on the device yet)");
        }

        int dungeon = store.GetInt(DayDungeonNumKey);
        if (twin.WeekdayRule && !(localDay.DayOfWeek is DayOfWeek.Sunday or DayOfWeek.Saturday || (int)localDay.DayOfWeek - 1 == dungeon))
        {
            Log.Error($"?? (daily dungeon {dungeon} is not open on a {localDay.DayOfWeek}; no entry is made)");
            yield break;
        }

        var enter = PostRecord("/dungeon/" + twin.Record + "/enter", twin.WeekdayRule ? new JsonObject { [DayDungeonNumKey] = dungeon } : []);
        yield return enter.YieldWait();
        if (enter.IsCompletedSuccessfully && enter.Result.IsSuccess)
        {
            info.Read(new DataSnapshot(twin.Record, enter.Result.Body));
            saveSuccess = true;
        }
    }

    private sealed record DungeonTwin(string Record, string DateKey, string CountKey, bool WeekdayRule);
}
