/*
 * Checks the speed scales and the stored countdowns of TimeManager in a game brought to its home
 * screen. Create sets the device's local time, fetches the manager and steps it, and the tests
 * then move the device time and the frames separately. Countdown targets are kept in the store as
 * one number made of month, day, hour, minute and second, which lets a test compare a whole target
 * at once.
 */
namespace Zorvs.Game.Tests.Core;

public sealed class TimeManagerTests : IDisposable
{
    private readonly GameRun run = new();

    public TimeManagerTests()
    {
        run.Start();
        Assert.True(run.RunToHome());
    }

    public void Dispose() => run.Dispose();

    private TimeManager Create(DateTime localNow)
    {
        // The local time has to be set before the manager is fetched and stepped, because its
        // counts take their targets from this time.
        run.Device.LocalNow = localNow;
        var manager = TimeManager.Instance!;
        run.Host.StepFrames(3);
        return manager;
    }

    [Fact]
    public void A_pause_keeps_the_scale_and_the_products_follow_within_a_tenth_of_a_second()
    {
        var time = Create(new DateTime(2024, 3, 4, 12, 0, 0));
        time.SetTimeScale(0.5f, TimeManager.AllType);
        time.SetTimeScale(0.8f, TimeManager.MonsterType);
        // Neither a negative scale nor the unknown type 7 changes anything: the monster product
        // stays 0.8 x 0.5 = 0.4.
        time.SetTimeScale(-1f, TimeManager.MonsterType);
        time.SetTimeScale(0.3f, 7);
        Assert.Equal(0.4f, time.timeScale[1], 5);

        time.SetTimePause(true, TimeManager.MonsterType);
        // The monster scale itself drops to 0 at once, but its product in timeScale[1] is
        // refreshed on a beat of its own, hence the 0.11 seconds before it is read.
        Assert.Equal(0f, time.monsterTimeScale);
        run.Host.StepSeconds(0.11);
        Assert.Equal(0f, time.timeScale[1]);

        time.SetTimePause(false, TimeManager.MonsterType);
        run.Host.StepSeconds(0.11);
        Assert.Equal(0.8f, time.monsterTimeScale);
        Assert.Equal(0.4f, time.timeScale[1], 5);
        Assert.Equal(0.5f, time.timeScale[0], 5);
    }

    [Fact]
    public void A_smooth_reset_climbs_by_tenths_to_full_speed()
    {
        var time = Create(new DateTime(2024, 3, 4, 12, 0, 0));
        time.SetTimeScale(0.35f, TimeManager.PlayerType);
        time.SmoothTimeResetFunc(TimeManager.PlayerType);
        var seen = new List<float> { time.playerTimeScale };
        for (int i = 0; i < 7; i++)
        {
            run.Host.StepSeconds(0.1);
            seen.Add(time.playerTimeScale);
        }

        // Seven steps of 0.1 would lead from 0.35 to 1.05, so the last one must stop at 1.
        // Rounding to two places removes the float drift of the repeated additions.
        Assert.Equal([0.35f, 0.45f, 0.55f, 0.65f, 0.75f, 0.85f, 0.95f, 1f], seen.Select(s => MathF.Round(s, 2)));
    }

    [Fact]
    public void A_count_started_before_midnight_targets_the_next_day_and_ends_just_after_it()
    {
        var time = Create(new DateTime(2024, 3, 14, 23, 50, 10));
        var store = run.Stores.Base;
        // Reads as 3-15 00:10:10, twenty minutes after 23:50:10 and so on the next day.
        Assert.Equal(315_001_010, store.GetInt("TimerSet0"));
        Assert.True(time.countArr[0].hourOverflow);

        // At exactly the target time the count still runs; it ends one second later, when the
        // reward flag is set and the stored target goes back to 0.
        run.Device.LocalNow = new DateTime(2024, 3, 15, 0, 10, 10);
        run.Host.StepSeconds(1.05);
        Assert.True(time.GetCountingStatus(0));
        run.Device.LocalNow = new DateTime(2024, 3, 15, 0, 10, 11);
        run.Host.StepSeconds(1.05);
        Assert.False(time.GetCountingStatus(0));
        Assert.Equal(1, store.GetInt(TimeManager.AdsZorvsOkKey));
        Assert.Equal(0, store.GetInt("TimerSet0"));
    }

    [Theory]
    [InlineData(5, 10, 50, true, 0)]
    [InlineData(6, 9, 0, false, 1)]
    public void A_stored_ticket_count_resumes_the_same_day_and_pays_on_a_later_one(int day, int hour, int minute, bool resumes, int ticket)
    {
        var first = Create(new DateTime(2024, 6, 5, 10, 40, 0));
        var store = run.Stores.Base;
        // Reads as 6-05 11:05:00, twenty-five minutes after 10:40.
        Assert.Equal(605_110_500, store.GetInt("TimerSet1"));

        // A later process: a fresh manager over the same store.
        run.World.Destroy(first.GameObject);
        // The old manager is destroyed and a frame stepped before the clock moves, so it is the
        // fresh manager that meets the later time.
        run.Host.StepFrame();
        run.Device.LocalNow = new DateTime(2024, 6, day, hour, minute, 0);
        var time = new Zorvs.Engine.Scene.GameObject(run.World, "Time").AddComponent<TimeManager>();
        run.Host.StepFrames(3);

        Assert.Equal(ticket, store.GetInt(TimeManager.TicketKey));
        Assert.True(time.GetCountingStatus(1));
        // cTime holds second, minute, hour. At 10:50 on the same day the stored 11:05 target
        // stands; at 9:00 on the next day the ticket is paid and a new count runs to 9:25.
        Assert.Equal(resumes ? new[] { 0, 5, 11 } : new[] { 0, 25, 9 }, time.countArr[1].cTime);
        Assert.Equal(resumes ? 605_110_500 : 606_092_500, store.GetInt("TimerSet1"));
    }
}
