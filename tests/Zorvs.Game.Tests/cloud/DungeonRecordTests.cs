/*
 * Runs the manager's dungeon entry routines against a real cloud server and compares the device's
 * stored day and count with the account's entry record. A test sets the server's clock, signs up a
 * device, writes its day and count keys with SetDay, runs the routine to its end and then reads
 * SaveSuccess and the updating flag. The recorded requests tell an entry refused on the device
 * from one that was posted. The server is shared by the class, so each test sets the clock first
 * and uses an account of its own.
 */
namespace Zorvs.Game.Tests.Cloud;

/// <summary>The daily and event dungeons' entry records from the game: the device's count checked against the record, the entry counted by our server.</summary>
public sealed class DungeonRecordTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private const string EventDate = "LatestEventDungeonDate";
    private const string EventCount = "LatestEventDungeonEnterNum";

    // Game time (UTC + 9 h) Wednesday 2024-01-10 12:00.
    private static readonly DateTimeOffset wednesday = new(2024, 1, 10, 3, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// The same instant in game time, 03:00 UTC plus nine hours; change it together with the
    /// server's time above.
    /// </summary>
    private static readonly DateTime today = new(2024, 1, 10, 12, 0, 0);

    [Fact]
    public async Task Two_event_entries_count_a_day_and_a_second_device_follows_the_record()
    {
        server.Clock.Now = wednesday;
        using var device = await RecordsHome.SignUpAsync(server);
        var manager = device.Manager;
        SetDay(device, EventDate, EventCount, today, 0);

        for (int entry = 1; entry <= 2; entry++)
        {
            device.Run(manager.EventDungeonUpdateDatas());
            Assert.True(manager.SaveSuccess());
            Assert.False(manager.eventDungeonUpdating);
            Assert.Equal((entry, entry), (manager.GetEventDungeonInfo().enterNum, manager.GetEventDungeonInfo().accomNum));
            // Counts the entry just accepted on the device too, so after the loop it has counted
            // both.
            device.Base.SetInt(EventCount, device.Base.GetInt(EventCount) + 1);
        }

        // Taken before the third attempt: an unchanged number afterwards shows that the device
        // refused the entry without posting it.
        int posts = Posts(device);
        device.Run(manager.EventDungeonUpdateDatas());
        Assert.False(manager.SaveSuccess());
        // A refused entry leaves the flag set; only the accepted ones above cleared it.
        Assert.True(manager.eventDungeonUpdating);
        Assert.Equal(posts, Posts(device));

        // A second device that counted nothing today takes the record's count and is refused too.
        using var other = await device.SecondDeviceAsync();
        SetDay(other, EventDate, EventCount, today, 0);
        other.Run(other.Manager.EventDungeonUpdateDatas());
        Assert.False(other.Manager.SaveSuccess());
        Assert.Equal(2, other.Base.GetInt(EventCount));

        // A device whose day runs behind the record takes the record's day; one whose day runs ahead is refused by the server.
        SetDay(other, EventDate, EventCount, today.AddDays(-1), 0);
        other.Run(other.Manager.EventDungeonUpdateDatas());
        Assert.Equal(today.Date, other.Base.GetDate(EventDate).Date);
        // The device now says 11 January while the server's clock stands at the 10th.
        SetDay(other, EventDate, EventCount, today.AddDays(1), 0);
        other.Run(other.Manager.EventDungeonUpdateDatas());
        Assert.False(other.Manager.SaveSuccess());
        // None of the second device's three attempts raised the account's count, which still reads
        // 2.
        Assert.Equal(2, (int)(await device.ReadAsync($"EventDungeon/{device.Uid}/enterNum"))!);
    }

    [Fact]
    public async Task The_daily_dungeon_counts_its_weekday_kind_and_nothing_offline_or_without_the_day_keys()
    {
        server.Clock.Now = wednesday;
        using var device = await RecordsHome.SignUpAsync(server);
        var manager = device.Manager;

        // No day or count key has been stored yet, so the entry is refused.
        device.Run(manager.DayDungeonUpdateDatas());
        Assert.False(manager.SaveSuccess());

        SetDay(device, "LatestDayDungeonDate", "LatestDayDungeonEnterNum", today, 0);
        // Kind 1 is refused on this Wednesday without a post, while kind 2 is accepted below with
        // the same day and count.
        device.Base.SetInt(FireBaseManager.DayDungeonNumKey, 1);
        device.Run(manager.DayDungeonUpdateDatas());
        Assert.False(manager.SaveSuccess());
        Assert.Equal(0, Posts(device));

        device.Cloud.Home.Run.Device.IsInternetReachable = false;
        // The checker runs after each change of reachability, so its result matches the device
        // before the routine starts.
        device.Run(NetworkChecker.BeforeCheckStatus(device.Cloud.Home.Run.Device));
        // With the kind now right for the day, only the missing network is left to refuse the
        // entry.
        device.Base.SetInt(FireBaseManager.DayDungeonNumKey, 2);
        device.Run(manager.DayDungeonUpdateDatas());
        Assert.False(manager.SaveSuccess());
        Assert.True(manager.dayDungeonUpdating);
        Assert.Equal(0, Posts(device));

        device.Cloud.Home.Run.Device.IsInternetReachable = true;
        device.Run(NetworkChecker.BeforeCheckStatus(device.Cloud.Home.Run.Device));
        // The flag left set by the offline attempt does not block this one, which clears it.
        device.Run(manager.DayDungeonUpdateDatas());
        Assert.True(manager.SaveSuccess());
        Assert.False(manager.dayDungeonUpdating);
        Assert.Equal(1, (int)(await device.ReadAsync($"DayDungeon/{device.Uid}/accomNum"))!);
        device.Run(manager.TryGetDayDungeonUserInfoRoutine());
        Assert.Equal(today.Date, StoredValueExtensions.ParseDate(manager.GetDayDungeonInfo().latestDay).Date);
    }

    private static void SetDay(RecordsHome device, string dateKey, string countKey, DateTime day, int count)
    {
        device.Base.SetDate(dateKey, day);
        device.Base.SetInt(countKey, count);
    }

    /// <summary>
    /// Requests are recorded before they are sent on, so a post that the server refuses is counted
    /// as well.
    /// </summary>
    private static int Posts(RecordsHome device) => device.Cloud.Http.Requests.Count(r => r.StartsWith("POST /dungeon/", StringComparison.Ordinal));
}
