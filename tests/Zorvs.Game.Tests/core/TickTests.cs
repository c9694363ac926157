/*
 * Steps a game clock by chosen amounts and checks what each tick does to the play count, the
 * countdowns, the server time and the day change. Each test builds its own ClockRun, sets stored
 * values and timer fields, and only then starts ticking, so the first tick already works on the
 * prepared state. The last test leaves the tick aside and runs the home button's countdown routine
 * on its own.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class TickTests
{
    [Fact]
    public void A_tick_one_point_seven_seconds_after_the_last_counts_one_whole_second_and_moves_the_clock_by_all_of_it()
    {
        using var clock = new ClockRun(online: true);
        clock.Restore(ClockRun.ServerNow);
        clock.Timer.RewardOk();
        clock.Layered.SetInt("ArenaEnterNum", 3);
        clock.Restore(null);
        clock.Timer.connectedServer = true;
        clock.Timer.nowServerTime = ClockRun.ServerNow;
        // Read before ticking starts, so the difference asserted below comes from the one tick
        // alone.
        int played = clock.Timer.GetNowCount();
        clock.StartTicking();

        // Of the 1.7 seconds only one whole second reaches the play count and the reward
        // countdown, which ends at 599, while the server time moves by the full 1.7.
        clock.OneTickAfter(1.7);

        Assert.Equal(played + 1, clock.Timer.GetNowCount());
        Assert.Equal(599, clock.Timer.remainRewardZorvTime);
        Assert.Equal(ClockRun.ServerNow.AddSeconds(1.7), clock.Timer.GetServerTime());
    }

    [Fact]
    public void Offline_each_real_second_is_counted_once()
    {
        using var clock = new ClockRun(online: false, keepTicking: true);
        int before = clock.Timer.GetNowCount();
        // Stepping until the count changes lines the test up with a tick. Otherwise the ten-second
        // window could start anywhere between two ticks and hold one tick more or less.
        Assert.True(clock.Run.Host.StepUntil(() => clock.Timer.GetNowCount() != before, 10, 0.25f));
        int played = clock.Timer.GetNowCount();
        int remain = clock.Timer.remainArenaEnterTime;

        clock.Run.Host.StepSeconds(10.0, 0.25f);

        Assert.Equal(played + 10, clock.Timer.GetNowCount());
        Assert.Equal(remain - 10, clock.Timer.remainArenaEnterTime);
    }

    [Fact]
    public void A_larger_stored_play_time_wins_over_the_counted_one_and_play_time_saturates()
    {
        using var clock = new ClockRun(online: false);
        // Two below the top of int, so the seconds counted below would wrap to a negative number
        // if they were simply added; the count must stop at int.MaxValue, both in memory and in
        // the store.
        clock.Base.SetInt("PlayCount", int.MaxValue - 2);
        clock.StartTicking();

        clock.OneTickAfter(10);
        clock.Run.Host.StepSeconds(4.0, 0.25f);

        Assert.Equal(int.MaxValue, clock.Timer.GetNowCount());
        Assert.Equal(int.MaxValue, clock.Base.GetInt("PlayCount"));
    }

    [Fact]
    public void A_new_server_day_seen_while_playing_is_counted_once_and_starts_the_days_purchases_again()
    {
        using var clock = new ClockRun(online: true);
        // Two seconds before midnight, so the ten seconds stepped below cross into 3 January once
        // and the later ticks of that day must not report it again.
        var lateEvening = new DateTime(2024, 1, 2, 23, 59, 58);
        clock.Base.SetDate("LeviathanResetDate", lateEvening);
        clock.Base.SetInt("LeviathanResetNum", 2);
        clock.Restore(lateEvening);
        clock.Timer.startServerTime = lateEvening;
        var changes = new List<bool>();
        clock.Timer.ServerDayChanged += changes.Add;
        clock.StartTicking();

        clock.Run.Host.StepSeconds(10.0, 0.25f);

        // One entry means the event was raised once, with true; the two purchases stored for the
        // old day are back at 0 and the reset date has moved to the new day.
        Assert.Equal([true], changes);
        Assert.Equal(1, clock.Layered.GetInt("YesterdayAndTodayCnt"));
        Assert.Equal(0, clock.Base.GetInt("LeviathanResetNum"));
        Assert.Equal(new DateTime(2024, 1, 3), clock.Base.GetDate("LeviathanResetDate").Date);
    }

    [Theory]
    [InlineData(599, "09:59")]
    [InlineData(5, "00:05")]
    public void The_home_button_counts_the_gem_reward_down_and_shows_it_ready_when_over(int remain, string shown)
    {
        using var clock = new ClockRun(online: false);
        var (animator, text) = AdsButton(clock.Run.World);
        PlayerInfo.nowSceneNum = 1;
        clock.Timer.rewardable = false;
        clock.Timer.remainRewardZorvTime = remain;

        // The routine runs up to its first yield inside StartRoutine, so the label can be read
        // without stepping a frame: 599 seconds is 9 minutes 59, shown as 09:59.
        clock.Timer.StartRoutine(clock.Timer.SetHomeCountUI());

        Assert.Equal(shown, text.Value);
        Assert.True(text.GameObject.ActiveSelf);
        Assert.False(animator.GetBool(TimeCounter.CompleteFlag));

        clock.Timer.remainRewardZorvTime = 0;
        // A little over one second gives the running routine its next turn, in which it sees 0,
        // hides the text and sets the complete flag.
        clock.Run.Host.StepSeconds(1.1);

        Assert.False(text.GameObject.ActiveSelf);
        Assert.True(animator.GetBool(TimeCounter.CompleteFlag));
    }

    // The home screen's own free-gem button, which the counter finds by its path.
    private static (Animator Animator, Text Text) AdsButton(World world)
    {
        var button = world.Find(TimeCounter.AdsZorvButtonPath)!;
        return (button.GetComponent<Animator>()!, button.Transform.Find("Text")!.GameObject.GetComponent<Text>()!);
    }
}
