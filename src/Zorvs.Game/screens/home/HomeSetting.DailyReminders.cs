/*
 * Decides which reminders a signed-in player gets and adds them to the relay popup, which the
 * caller shows afterwards. The checks run in order, and the first ones can end the method: a local
 * play count behind the cloud's, no time counter, or no server time. The dungeon and boss checks
 * then stand alone, so several messages can be queued together.
 */
using System.Globalization;
using Zorvs.Engine.Storage;

namespace Zorvs;

// The signed-in reminders: play time behind the cloud, automatic save off, and the entries left today.
public partial class HomeSetting
{
    private const int WorldBossKind = 100;

    private void QueueDailyReminders(RelayPopupUI? relay, int serverPlayTime)
    {
        var store = World.Stores.Base;
        if (store.GetInt(TimeCounter.PlayCountKey, 0) < serverPlayTime)
        {
            relay?.AddMent(ScriptLocalization.RelayPlayTimeMent.Fill("{sec}", serverPlayTime.ToString("N0", CultureInfo.InvariantCulture)));
            return;
        }

        if (EnvironmentSet.current is { autoSaveTerm: > 1 })
        {
            relay?.AddMent(ScriptLocalization.RelayAutoSaveMent.OrEmpty());
        }

        if (FindObject(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>() is not { } timer)
        {
            return;
        }

        var now = timer.GetServerTime();
        // MinValue stands for no server time. Going on with it would make stored entry days look
        // later than today, and EntriesLeft would answer false.
        if (now == DateTime.MinValue)
        {
            relay?.AddMent(ScriptLocalization.RelayServerTimeErrorMent.OrEmpty());
            return;
        }

        var today = now.Date;
        // An event dungeon with no stored date still counts as open, whereas the day dungeon below
        // is mentioned only once a date has been stored.
        if (GameEventChecker.NowEventType() != -1 && (!store.HasKey("LatestEventDungeonDate") || EntriesLeft(store, "LatestEventDungeon", today, 1)))
        {
            relay?.AddMent(ScriptLocalization.RelayEventDungeonMent.OrEmpty());
        }

        if (store.HasKey("LatestDayDungeonDate") && EntriesLeft(store, "LatestDayDungeon", today, 1))
        {
            relay?.AddMent(ScriptLocalization.RelayDayDungeonMent.OrEmpty());
        }

        string bossDay = store.GetText("LeviathanLatestDay", "");
        if (bossDay.Length > 0 && timer.GetBossEnterNum(WorldBossKind) > 0
            && (today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) != bossDay || store.GetInt("LeviathanLatestCNum", 0) <= 2))
        {
            relay?.AddMent(ScriptLocalization.RelayJormungandMent.OrEmpty());
        }
    }

    // Entered on an earlier day, or today at most maxEntered times.
    private static bool EntriesLeft(IKeyValueStore store, string prefix, DateTime today, int maxEntered)
    {
        var day = store.GetDate(prefix + "Date").Date;
        // The limit is inclusive: with maxEntered 1, a count of 0 or 1 today passes and 2 does
        // not. A stored day later than today gives false.
        return day < today || (day == today && store.GetInt(prefix + "EnterNum", 0) <= maxEntered);
    }
}
