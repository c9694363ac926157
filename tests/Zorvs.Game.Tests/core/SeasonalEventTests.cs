/*
 * Checks when the seasonal event is on, by setting the server clock by hand and asking
 * GameEventChecker. The constructor starts a headless game and waits for Timer.firstSetOk, so the
 * start-up synchronisation is over before a test sets its own time. SetServerTime then moves the
 * clock, and FirstEventCheck or the passing of game time makes the checker look at it. The last
 * two tests cover the settings that supply the event's days.
 */
namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class SeasonalEventTests : IDisposable
{
    private readonly GameRun run;

    public SeasonalEventTests() : this(GameSettings.Default)
    {
    }

    /// <summary>
    /// Private because xUnit accepts just one public constructor; the settings test calls it to
    /// start a second game with other days.
    /// </summary>
    private SeasonalEventTests(GameSettings settings)
    {
        run = new GameRun(settings: settings);
        run.Start();
        Assert.True(run.StepUntil(() => run.Timer.firstSetOk, 600));
    }

    private GameEventChecker Checker => run.DataManagers.GetComponent<GameEventChecker>()!;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Both days count in full: the event is on from 00:00:00 of the first to 23:59:59 of the last.
    /// The year counts too, so 31 December 2021 is off.
    /// </summary>
    [Theory]
    [InlineData("2020-12-30 23:59:59", false)]
    [InlineData("2020-12-31 00:00:00", true)]
    [InlineData("2021-01-02 23:59:59", true)]
    [InlineData("2021-01-03 00:00:00", false)]
    [InlineData("2021-12-31 12:00:00", false)]
    public void The_christmas_event_runs_from_the_last_day_of_2020_to_the_second_of_january(string serverTime, bool on)
    {
        SetServerTime(DateTime.Parse(serverTime, System.Globalization.CultureInfo.InvariantCulture));

        Checker.FirstEventCheck();

        Assert.Equal(on, Checker.NowEventOn());
        Assert.Equal(on ? 2 : -1, GameEventChecker.NowEventType());
        Assert.Equal(on ? "/Christmas" : "", Checker.NowEventStr());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Once_its_days_are_over_the_event_ends_within_five_minutes_on_the_home_screen_but_not_in_battle(int scene, bool stillOn)
    {
        // The home scene's entry sets the marker itself, so the test's marker goes in after it.
        Assert.True(run.RunToHome());
        // The check a minute before the end switches the event on. After that the clock passes the
        // end without another FirstEventCheck, so only the checker's own repeated check can switch
        // it off.
        SetServerTime(new DateTime(2021, 1, 2, 23, 59, 0));
        Checker.FirstEventCheck();
        PlayerInfo.nowSceneNum = scene;
        SetServerTime(new DateTime(2021, 1, 3, 0, 0, 0));

        // 299.5 s and 0.5 s make exactly the five minutes; steps of 0.25 s add up without rounding
        // error. Until then the event stays on although its days are over.
        run.Host.StepSeconds(299.5, 0.25f);
        Assert.True(Checker.NowEventOn());
        run.Host.StepSeconds(0.5, 0.25f);

        Assert.Equal(stillOn, Checker.NowEventOn());
    }

    [Fact]
    public void The_events_days_come_from_the_settings()
    {
        var settings = GameSettings.FromValues(new Dictionary<string, string>
        {
            [GameSettings.SeasonalFirstDayKey] = "2024-07-01",
            [GameSettings.SeasonalLastDayKey] = "2024-07-03",
        });
        using var summer = new SeasonalEventTests(settings);

        summer.SetServerTime(new DateTime(2024, 7, 3, 22, 0, 0));
        summer.Checker.FirstEventCheck();
        Assert.True(summer.Checker.NowEventOn());

        // A day inside the default window must now be off: the settings replace the default days
        // and do not add to them.
        summer.SetServerTime(new DateTime(2020, 12, 31, 12, 0, 0));
        summer.Checker.FirstEventCheck();
        Assert.False(summer.Checker.NowEventOn());
    }

    [Fact]
    public void Settings_keep_their_defaults_where_no_value_is_given_and_refuse_values_they_cannot_read()
    {
        var defaults = GameSettings.FromValues(new Dictionary<string, string>());
        Assert.Equal(GameSettings.Default, defaults);
        Assert.Equal(new SeasonalWindow(new DateOnly(2020, 12, 31), new DateOnly(2021, 1, 2)), defaults.SeasonalEvent);
        Assert.Equal(new Uri("http://127.0.0.1:5080"), defaults.ServerUrl);

        Assert.Throws<FormatException>(() => GameSettings.FromValues(new Dictionary<string, string> { [GameSettings.SeasonalFirstDayKey] = "31.12.2020" }));
        // This date is readable, but the last day keeps its default of 2 January 2021, so the
        // window would end before it begins.
        Assert.Throws<FormatException>(() => GameSettings.FromValues(new Dictionary<string, string> { [GameSettings.SeasonalFirstDayKey] = "2021-01-03" }));
        Assert.Throws<FormatException>(() => GameSettings.FromValues(new Dictionary<string, string> { [GameSettings.ServerUrlKey] = "file:///etc/passwd" }));
        Assert.Throws<FormatException>(() => GameSettings.FromValues(new Dictionary<string, string> { [GameSettings.RequestTimeoutKey] = "0" }));
    }

    private void SetServerTime(DateTime time)
    {
        run.Timer.connectedServer = true;
        run.Timer.nowServerTime = time;
    }
}
