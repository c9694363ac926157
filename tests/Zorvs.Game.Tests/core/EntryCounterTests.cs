/*
 * Tests how TimeCounter grants, stores and spends arena, raid boss and world boss entries, and how
 * it keeps the reward and cloud-load cooldowns. A test usually writes keys into a ClockRun's
 * stores, calls Restore with a server time, or with null for none, then spends, ticks or reads
 * texts and compares the timer's fields with the stores. Online the end date of the period
 * decides; offline the stored remaining seconds do, so several tests run in both modes. The
 * purchase tests attach FakeBossRaid after the restore to record the points taken.
 */
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class EntryCounterTests
{
    /// <summary>
    /// The rows below fix this at 2024-01-02 12:04:05: an end date 300 seconds ahead is expected
    /// unchanged as 12:09:05.
    /// </summary>
    private static readonly DateTime now = ClockRun.ServerNow;

    [Fact]
    public void On_a_first_start_online_the_gem_reward_is_ready_and_entries_come_one_period_after_another()
    {
        using var clock = new ClockRun(online: true, keepTicking: true);
        var timer = clock.Timer;
        Assert.True(timer.GetRewardable());
        Assert.Equal(0, timer.GetArenaEnterNum());

        // The counts are read just before and just after a period ends: the arena holds 1 entry
        // after 1 second, still 1 at 599 and 2 at 601.
        clock.Run.Host.StepSeconds(1.0, 0.25f);
        Assert.Equal(1, timer.GetArenaEnterNum());
        clock.Run.Host.StepSeconds(598, 0.25f);
        Assert.Equal(1, timer.GetArenaEnterNum());
        clock.Run.Host.StepSeconds(2, 0.25f);
        Assert.Equal(2, timer.GetArenaEnterNum());

        // With 601 seconds gone this stops at 1798, just short of the 1800-second raid boss
        // period; the next step reaches 1801.
        clock.Run.Host.StepSeconds(1798 - 601, 0.25f);
        Assert.Equal(0, timer.GetBossEnterNum(0));
        clock.Run.Host.StepSeconds(3, 0.25f);
        Assert.All(Enumerable.Range(0, 9), k => Assert.Equal(1, timer.GetBossEnterNum(k)));

        // 1801 + 1798 = 3599 seconds, one short of the world boss period of 3600.
        clock.Run.Host.StepSeconds(1798, 0.25f);
        Assert.Equal(0, timer.GetBossEnterNum(100));
        clock.Run.Host.StepSeconds(3, 0.25f);
        Assert.Equal(1, timer.GetBossEnterNum(100));
        Assert.Equal(1, clock.Layered.GetInt("SpBossRaidEnterNum0"));
    }

    [Fact]
    public void On_a_first_start_offline_everything_waits_a_whole_period()
    {
        using var clock = new ClockRun(online: false);
        var timer = clock.Timer;

        // Without server time nothing is granted at the start, so the waits stand at their full
        // length in seconds.
        Assert.Equal((600, 7200, 600, 1800, 3600), (timer.remainRewardZorvTime, timer.remainSaveLoadTime, timer.remainArenaEnterTime, timer.remainBossRaidEnterTime[4], timer.remainSpBossRaidEnterTime[0]));
        Assert.Equal((0, 0, 0), (timer.GetArenaEnterNum(), timer.GetBossEnterNum(4), timer.GetBossEnterNum(100)));
        Assert.False(timer.GetRewardable());
    }

    /// <summary>
    /// The stored date is the end of the running period: passing it gives one entry, and each
    /// further whole 600 seconds another. An end 1500 seconds ago gives 1 + 2 = 3, so 2 becomes 5
    /// and the new end lies 1800 - 1500 = 300 seconds ahead. An end 36000 seconds ago would give
    /// 61, so the count stops at 10, the date is cleared to the minimum and the remaining time
    /// returns to 600.
    /// </summary>
    [Theory]
    [InlineData(2, -36000, 10, "0001-01-01", 600)]
    [InlineData(2, -1500, 5, "2024-01-02 12:09:05", 0)]
    [InlineData(2, -1, 3, "2024-01-02 12:14:04", 0)]
    [InlineData(2, 300, 2, "2024-01-02 12:09:05", 0)]
    public void An_online_restore_grants_one_entry_per_whole_period_passed_up_to_the_maximum(int held, int dateFromNow, int expectedCount, string expectedDate, int expectedRemain)
    {
        using var clock = new ClockRun(online: true);
        clock.Layered.SetInt("ArenaEnterNum", held);
        clock.Base.SetDate("ArenaEnterTimeNew", now.AddSeconds(dateFromNow));
        clock.Base.SetInt("LatestRemainArenaEnterTime", 0);

        clock.Restore(now);

        var date = expectedDate == "0001-01-01" ? DateTime.MinValue : DateTime.Parse(expectedDate, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((expectedCount, date), (clock.Timer.accumArenaEnterNum, clock.Timer.arenaEnterTimer));
        Assert.Equal(expectedCount, clock.Layered.GetInt("ArenaEnterNum"));
        Assert.Equal(date, clock.Base.GetDate("ArenaEnterTimeNew"));
        // A 0 in the row means the remaining seconds are not compared, not that 0 is expected.
        if (expectedRemain > 0)
        {
            Assert.Equal(expectedRemain, clock.Timer.remainArenaEnterTime);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Spending_at_the_maximum_starts_a_period_and_spending_below_it_leaves_the_period_alone(bool online)
    {
        using var clock = new ClockRun(online);
        clock.Layered.SetInt("ArenaEnterNum", 10);
        clock.Restore(online ? now : null);

        // The spend from 10 to 9 opens a period: online it ends 600 seconds from now, offline the
        // date stays at the minimum and only the 600 remaining seconds are kept.
        Assert.True(clock.Timer.ArenaEnterOk());
        var started = online ? now.AddSeconds(600) : DateTime.MinValue;
        Assert.Equal((9, started, 600), (clock.Timer.GetArenaEnterNum(), clock.Timer.arenaEnterTimer, clock.Timer.remainArenaEnterTime));
        Assert.Equal(started, clock.Base.GetDate("ArenaEnterTimeNew"));

        // Time moves on so that a period restarted by the second spend would end at 700 seconds
        // instead of 600 and fail the online run.
        clock.Timer.nowServerTime = now.AddSeconds(100);
        Assert.True(clock.Timer.ArenaEnterOk());
        Assert.Equal((8, started), (clock.Layered.GetInt("ArenaEnterNum"), clock.Timer.arenaEnterTimer));
    }

    [Fact]
    public void Spending_with_no_entry_left_is_refused_and_never_stores_a_negative_count()
    {
        using var clock = new ClockRun(online: true);
        clock.Restore(now);

        Assert.False(clock.Timer.ArenaEnterOk());
        Assert.False(clock.Timer.BossRaidEnterOk(100));

        // A refusal must leave the stored counts alone; storing the count minus one would put -1
        // here.
        Assert.Equal(0, clock.Layered.GetInt("ArenaEnterNum"));
        Assert.Equal(0, clock.Layered.GetInt("SpBossRaidEnterNum0"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Negative_stored_counts_are_read_as_none(bool online)
    {
        using var clock = new ClockRun(online);
        clock.Layered.SetInt("ArenaEnterNum", -3);
        clock.Layered.SetInt("BossRaidEnterNum5", -1);

        clock.Restore(online ? now : null);

        Assert.Equal((0, 0), (clock.Timer.GetArenaEnterNum(), clock.Timer.GetBossEnterNum(5)));
    }

    /// <summary>
    /// Raid boss numbers share a slot when their remainder by 9 is equal: 3, 12, 21 and 30 all use
    /// slot 3, so three spends take it from 6 to 3. Number 36 is refused, 100 is the world boss,
    /// and 101 reads as no entries.
    /// </summary>
    [Fact]
    public void The_four_raid_bosses_of_a_place_share_its_slot_and_the_world_boss_has_its_own()
    {
        using var clock = new ClockRun(online: true);
        clock.Layered.SetInt("BossRaidEnterNum3", 6);
        clock.Layered.SetInt("SpBossRaidEnterNum0", 1);
        clock.Restore(now);

        Assert.True(clock.Timer.BossRaidEnterOk(3));
        Assert.True(clock.Timer.BossRaidEnterOk(12));
        Assert.True(clock.Timer.BossRaidEnterOk(30));
        Assert.True(clock.Timer.BossRaidEnterOk(100));

        Assert.Equal(3, clock.Layered.GetInt("BossRaidEnterNum3"));
        Assert.Equal(3, clock.Timer.GetBossEnterNum(21));
        Assert.Equal(0, clock.Timer.GetBossEnterNum(100));
        Assert.False(clock.Timer.BossRaidEnterOk(36));
        Assert.Equal(0, clock.Timer.GetBossEnterNum(101));
    }

    /// <summary>
    /// One entry comes when the remaining seconds run out and one more for each whole period after
    /// that. In the arena row 1210 - 5 = 1205 seconds lie past the end, giving 1 + 2 = 3 entries
    /// and leaving 600 - 5 = 595. The world boss row would earn two but stops at 1, and a full
    /// counter goes back to a whole period. In the last row 3699 - 100 = 3599 gives 2 entries with
    /// 1 second to go.
    /// </summary>
    [Theory]
    [InlineData("Arena", 10, 3, 5, 1210, 6, 595)]
    [InlineData("SpBossRaid", 1, 0, 10, 5000, 1, 3600)]
    [InlineData("BossRaid", 6, 5, 100, 100, 6, 1800)]
    [InlineData("BossRaid", 6, 1, 100, 3699, 3, 1)]
    public void Offline_the_tick_counts_the_seconds_down_and_grants_one_entry_per_period_with_the_rest_carried(
        string counter, int max, int held, int remain, double elapsed, int expectedCount, int expectedRemain)
    {
        using var clock = new ClockRun(online: false);
        var keys = counter == "Arena" ? TimeCounter.arenaKeys : counter == "BossRaid" ? TimeCounter.bossRaidKeys[0] : TimeCounter.spBossRaidKeys[0];
        clock.Layered.SetInt(keys.Num, held);
        clock.Base.SetInt(keys.Remain, remain);
        clock.StartTicking();

        clock.OneTickAfter(elapsed);

        Assert.True(held < max);
        Assert.Equal(expectedCount, clock.Layered.GetInt(keys.Num));
        Assert.Equal(expectedRemain, clock.Base.GetInt(keys.Remain));
    }

    /// <summary>
    /// From now back to DateTime.MinValue is about -63.8 billion seconds, more than an int can
    /// hold, and a wrapped value could look like a cooldown still running. The reward tries this
    /// with a stored "0", the cloud load with a missing key.
    /// </summary>
    [Fact]
    public void Seconds_to_the_minimum_date_do_not_overflow_into_a_running_cooldown()
    {
        using var clock = new ClockRun(online: true);
        clock.Base.SetText("RewardZorvTimeNew", "0");
        clock.Base.DeleteKey("SaveLoadTimeNew");

        clock.Restore(now);
        clock.Timer.ResetSaveLoadTime();

        Assert.True(clock.Timer.GetRewardable());
        Assert.True(clock.Timer.remainRewardZorvTime < 1);
        Assert.True(clock.Timer.GetSaveLoadable());
        Assert.Equal(0, clock.Base.GetInt("LatestRemainSaveLoadTime"));
    }

    /// <summary>
    /// The price rises with the day's purchases: 500, then 1500, then 2500 once two or more were
    /// made. A last purchase on another date counts as none, even on the same day number of the
    /// month before.
    /// </summary>
    [Theory]
    [InlineData("2024-01-02", 0, 500)]
    [InlineData("2024-01-02", 1, 1500)]
    [InlineData("2024-01-02", 2, 2500)]
    [InlineData("2024-01-02", 7, 2500)]
    [InlineData("2024-01-01", 2, 500)]
    [InlineData("2023-12-02", 2, 500)]
    public void A_bought_world_boss_entry_costs_by_the_purchases_of_the_same_calendar_day(string lastPurchaseDay, int purchases, int expectedPrice)
    {
        using var clock = new ClockRun(online: true);
        var points = clock.Run.DataManagers.AddComponent<FakeBossRaid>();
        clock.Restore(now);
        clock.Timer.bossRaidManager = points;
        // Eight o'clock differs from the time of day in now, so the same-day rows pass only if the
        // dates alone are compared.
        clock.Timer.leviathanTimeResetDate = DateTime.Parse(lastPurchaseDay, System.Globalization.CultureInfo.InvariantCulture).AddHours(8);
        clock.Base.SetInt("LeviathanResetNum", purchases);

        Assert.Equal(TimeCounter.LeviathanResetBought, clock.Timer.ResetLeviathanBossTimer());

        Assert.Equal([expectedPrice], points.Spent);
        // A price of 500 marks the day's first purchase, so the stored number becomes 1 even where
        // the row held 2 from another day.
        Assert.Equal(expectedPrice == 500 ? 1 : purchases + 1, clock.Base.GetInt("LeviathanResetNum"));
        // Buying moves the period's end to now and leaves no seconds to wait, so that the next
        // tick grants the entry.
        Assert.Equal(now, clock.Base.GetDate("SpBossRaidEnterTimeNew0"));
        Assert.Equal(0, clock.Base.GetInt("LatestRemainSpBossRaidEnterTime0"));
    }

    [Fact]
    public void A_world_boss_entry_is_not_bought_while_one_is_held_without_server_time_or_without_the_points()
    {
        using var clock = new ClockRun(online: true);
        var points = clock.Run.DataManagers.AddComponent<FakeBossRaid>();
        clock.Restore(now);
        clock.Timer.bossRaidManager = points;

        // One point short of the first price. The balance stays at 499 below, so the other two
        // results show that a held entry and a missing server time are checked before the points.
        points.Balance = 499;
        Assert.Equal(TimeCounter.LeviathanResetRefusedPoints, clock.Timer.ResetLeviathanBossTimer());
        Assert.Equal(0, clock.Base.GetInt("LeviathanResetNum"));

        clock.Timer.accumSpBossRaidEnterNum[0] = 1;
        Assert.Equal(TimeCounter.LeviathanResetRefusedHeld, clock.Timer.ResetLeviathanBossTimer());

        clock.Timer.accumSpBossRaidEnterNum[0] = 0;
        clock.Timer.connectedServer = false;
        Assert.Equal(TimeCounter.LeviathanResetRefusedNoTime, clock.Timer.ResetLeviathanBossTimer());
        Assert.Empty(points.Spent);
    }

    [Fact]
    public void The_cloud_record_comes_from_the_stored_keys_with_zero_for_what_is_absent()
    {
        using var clock = new ClockRun(online: false);
        foreach (var key in new[] { "RewardZorvTimeNew", "ArenaEnterTimeNew", "BossRaidEnterTimeNew4", "SpBossRaidEnterTimeNew0", "ArenaEnterNum" })
        {
            clock.Base.DeleteKey(key);
            clock.Layered.DeleteKey(key);
        }

        // Written to the stores after the timer was set up, so these values appear only if the
        // record is read from the stores and not from the timer's fields.
        clock.Layered.SetInt("BossRaidEnterNum4", 5);
        clock.Base.SetText("BossRaidEnterTimeNew7", "638397866450000000");

        var record = clock.Timer.GetTimeData();

        Assert.Equal(("0", "0", "0", "0", 0), (record.rewardZorvTime, record.arenaEnterTime, record.bossEnterTime4, record.spBossEnterTime0, record.arenaEnterNum));
        Assert.Equal((5, "638397866450000000"), (record.bossEnterNum4, record.bossEnterTime7));
    }

    /// <summary>
    /// Exactly 3600 seconds still reads as 60 minutes, hours appear from 3601, and 0 gives an empty
    /// text. The braces are filled with the unit words of the current language.
    /// </summary>
    [Theory]
    [InlineData(3600, "60{m} 00{s}")]
    [InlineData(3601, "01{h} 00{m} 01{s}")]
    [InlineData(59, "00{m} 59{s}")]
    [InlineData(0, "")]
    public void The_cloud_load_cooldown_reads_in_minutes_up_to_an_hour_and_in_hours_above(int remain, string expected)
    {
        using var clock = new ClockRun(online: false);
        clock.Timer.remainSaveLoadTime = remain;

        var text = expected.Replace("{h}", ScriptLocalization.Hour).Replace("{m}", ScriptLocalization.Minute).Replace("{s}", ScriptLocalization.Second);
        Assert.Equal(text, clock.Timer.GetNeedsSaveLoadTimeStr());
    }

    [Theory]
    [InlineData(true, 125, 4000, "02:05", "01:06:40")]
    [InlineData(false, 125, 4000, "02:05", "01:06:40")]
    [InlineData(false, 0, 3599, "00:00", "59:59")]
    public void Entry_countdowns_read_in_minutes_and_the_world_boss_with_hours(bool online, int raidLeft, int worldLeft, string raidText, string worldText)
    {
        using var clock = new ClockRun(online);
        var timer = clock.Timer;
        timer.connectedServer = online;
        timer.nowServerTime = now;
        // Each wait is set both as seconds and as an end date, because the text comes from the
        // seconds offline and from the date online.
        timer.remainBossRaidEnterTime[2] = raidLeft;
        timer.bossRaidEnterTimer[2] = now.AddSeconds(raidLeft);
        timer.remainSpBossRaidEnterTime[0] = worldLeft;
        timer.spBossRaidEnterTimer[0] = now.AddSeconds(worldLeft);

        // Boss 29 uses slot 2, since 29 = 3 x 9 + 2.
        Assert.Equal(raidText, timer.GetNeedsBossRaidEnterTimeStr(29));
        Assert.Equal(worldText, timer.GetNeedsBossRaidEnterTimeStr(100));
        Assert.Equal(worldText, timer.GetNeedsBossRaidEnterTimeStr(101));
        Assert.Equal("?", timer.GetNeedsBossRaidEnterTimeStr(36));
        Assert.Equal("", timer.GetNeedsBossRaidEnterTimeStr(-1));
    }

    /// <summary>
    /// Fractions are cut, not rounded, so 3599.9 reads 59:59 and 0.6 reads 00:00; a passed end
    /// stays at 00:00. At 3600 seconds the world boss text gains an hour part, while the arena and
    /// raid texts show 60:00.
    /// </summary>
    [Theory]
    // Online the wait is read from the period's end date; the remaining seconds, renewed every tenth tick, say 0.
    [InlineData(true, 3600.0, "60:00", "01:00:00")]
    [InlineData(true, 3599.9, "59:59", "59:59")]
    [InlineData(true, 60.0, "01:00", "01:00")]
    [InlineData(true, 1.0, "00:01", "00:01")]
    [InlineData(true, 0.6, "00:00", "00:00")]
    [InlineData(true, 0.0, "00:00", "00:00")]
    [InlineData(true, -0.9, "00:00", "00:00")]
    // Offline (the server time unknown) the counted seconds are read.
    [InlineData(false, 3600, "60:00", "01:00:00")]
    [InlineData(false, 1, "00:01", "00:01")]
    [InlineData(false, 0, "00:00", "00:00")]
    [InlineData(false, -3, "00:00", "00:00")]
    public void An_entry_countdown_reads_a_time_to_its_last_second_and_past_it_until_the_tick_grants_the_entry(bool online, double left, string minutes, string withHours)
    {
        using var clock = new ClockRun(online);
        var timer = clock.Timer;
        timer.connectedServer = online;
        timer.nowServerTime = online ? now : DateTime.MinValue;
        var end = online ? now.AddSeconds(left) : DateTime.MinValue;
        int remain = online ? 0 : (int)left;
        (timer.arenaEnterTimer, timer.remainArenaEnterTime, timer.accumArenaEnterNum) = (end, remain, 0);
        (timer.bossRaidEnterTimer[4], timer.remainBossRaidEnterTime[4], timer.accumBossRaidEnterNum[4]) = (end, remain, 0);
        (timer.spBossRaidEnterTimer[0], timer.remainSpBossRaidEnterTime[0], timer.accumSpBossRaidEnterNum[0]) = (end, remain, 0);

        Assert.Equal(minutes, timer.GetNeedsArenaEnterTimeStr());
        Assert.Equal(minutes, timer.GetNeedsBossRaidEnterTimeStr(13));
        Assert.Equal(withHours, timer.GetNeedsBossRaidEnterTimeStr(100));
    }

    [Theory]
    // Online the tenth tick renews the remaining seconds to 0 half a second before the period ends.
    [InlineData(true, 10.5, 10)]
    // Offline a restore can find 0 seconds stored (a bought entry the network went away from).
    [InlineData(false, 0.0, 0)]
    public void The_world_boss_wait_reads_a_time_at_every_frame_up_to_the_tick_that_grants_the_entry(bool online, double endFromNow, int storedRemain)
    {
        using var clock = new ClockRun(online);
        var keys = TimeCounter.spBossRaidKeys[0];
        clock.Layered.SetInt(keys.Num, 0);
        clock.Base.SetDate(keys.Date, now.AddSeconds(endFromNow));
        clock.Base.SetInt(keys.Remain, storedRemain);
        clock.Restore(online ? now : null);
        clock.StartTicking();
        var seen = new List<string>();

        Assert.True(clock.Run.Host.StepUntil(() =>
        {
            // Checking for the entry before reading the text keeps the granting frame out of the
            // list.
            if (clock.Timer.GetBossRaidEnterable(100))
                return true;
            seen.Add(clock.Timer.GetNeedsBossRaidEnterTimeStr(100));
            return false;
        }, 120, 0.25f));

        // The pattern rejects an empty text, a question mark and an hour part. It would pass on an
        // empty list, but reading the last item below would not.
        Assert.All(seen, t => Assert.Matches("^[0-5][0-9]:[0-5][0-9]$", t));
        Assert.Equal("00:00", seen[^1]);
    }

    [Fact]
    public void A_bought_world_boss_entry_reads_as_no_time_left_until_the_next_tick_grants_it()
    {
        using var clock = new ClockRun(online: true);
        var points = clock.Run.DataManagers.AddComponent<FakeBossRaid>();
        clock.Layered.SetInt(TimeCounter.spBossRaidKeys[0].Num, 0);
        clock.Restore(now);
        clock.Timer.bossRaidManager = points;

        Assert.Equal(TimeCounter.LeviathanResetBought, clock.Timer.ResetLeviathanBossTimer());
        Assert.Equal("00:00", clock.Timer.GetNeedsBossRaidEnterTimeStr(100));
        clock.StartTicking();
        clock.OneTickAfter(1);
        Assert.True(clock.Timer.GetBossRaidEnterable(100));
    }

    /// <summary>Boss points that the tests hand out.</summary>
    private sealed class FakeBossRaid : Component, IBossRaidServices
    {
        public int Balance { get; set; } = 100_000;

        public List<int> Spent { get; } = [];

        public int GetBosLevelInt(int bn) => 0;

        /// <summary>
        /// Refuses a negative amount or one above the balance without changing anything, so Spent
        /// lists just the accepted payments. An amount equal to the balance is accepted and leaves
        /// 0.
        /// </summary>
        public bool UseBossPointsInt(int bp)
        {
            if (bp < 0 || Balance < bp)
            {
                return false;
            }

            Balance -= bp;
            Spent.Add(bp);
            return true;
        }
    }
}
