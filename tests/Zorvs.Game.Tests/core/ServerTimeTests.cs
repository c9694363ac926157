/*
 * Follows the server time from the HTTP answer to the game's clock. The answer is 14 digits of UTC
 * time, to which the timer adds nine hours; firstSetOk marks the end of the first synchronisation,
 * whether or not it got a time. The first test asks the fixture's server through a real HTTP
 * handler, while the others use FakeTimeHandler, which hands out scripted answers in order and
 * counts the requests. The pause and resume tests depend on how many seconds the game has run, so
 * their step lengths matter.
 */
using Zorvs.Game.Tests.Cloud;

namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class ServerTimeTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    /// <summary>
    /// The time 03:04:05 used in the scripted answers and on the fixture's clock, plus nine hours.
    /// </summary>
    private static readonly DateTime answered = new(2024, 1, 2, 12, 4, 5);

    [Fact]
    public void The_clock_takes_our_servers_time_plus_nine_hours_and_reports_the_minimum_date_until_then()
    {
        server.Clock.Now = new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero);
        using var run = new GameRun(http: new SocketsHttpHandler(), settings: GameSettings.Default with { ServerUrl = server.Url });
        run.Start();
        run.StepSeconds(1.75);
        Assert.Equal(DateTime.MinValue, run.Timer.GetServerTime());

        Assert.True(run.StepUntil(() => run.Timer.firstSetOk, 600));

        Assert.Equal(answered, run.Timer.GetServerTime());
        Assert.Equal(answered, run.Timer.startServerTime);
        // GetTimeStr keeps the server's own text, without the nine hours.
        Assert.Equal("20240102030405", run.DataManagers.GetComponent<ServerManager>()!.GetTimeStr());
    }

    /// <summary>
    /// Failure then success takes two requests and sets the clock; two failures also stop at two
    /// and leave it at the minimum date; a first success needs no second request.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 1)]
    public void A_failed_request_is_tried_once_more_and_never_a_third_time(bool firstAnswers, bool secondAnswers, int expectedRequests)
    {
        var http = new FakeTimeHandler();
        Script(http, firstAnswers);
        Script(http, secondAnswers);
        // A good answer waits in third place, so a wrong third request would show both in the
        // count and in the clock.
        http.Answer("20240102030405");
        using var run = new GameRun(http: http);
        run.Start();

        Assert.True(run.StepUntil(() => run.Timer.firstSetOk, 600));

        Assert.Equal(expectedRequests, http.Requests);
        Assert.Equal(firstAnswers || secondAnswers ? answered : DateTime.MinValue, run.Timer.GetServerTime());
    }

    [Fact]
    public void Without_network_nothing_is_asked_the_clock_stays_unset_and_no_event_runs()
    {
        // This answer would become 21:00 on 31 December 2020, inside the default event days. A
        // request made by mistake would therefore switch the event on as well as raise the count.
        var http = new FakeTimeHandler().Answer("20201231120000");
        using var run = new GameRun(http: http);
        run.Device.IsInternetReachable = false;
        run.Device.LocalNow = new DateTime(2023, 5, 6, 7, 8, 9, DateTimeKind.Local);
        run.Start();

        Assert.True(run.StepUntil(() => run.Timer.firstSetOk, 600));

        Assert.Equal(0, http.Requests);
        Assert.Equal(DateTime.MinValue, run.Timer.GetServerTime());
        Assert.Equal(-1, GameEventChecker.NowEventType());
        Assert.Equal("", run.DataManagers.GetComponent<GameEventChecker>()!.NowEventStr());
        // With no server time to use, the first play date is the device's local time.
        Assert.Equal(run.Device.LocalNow, run.Stores.Base.GetDate("FirstPlayDate"));
    }

    [Fact]
    public void A_resume_synchronises_anew_and_keeps_the_first_server_time_of_the_run()
    {
        // The first answer serves the start-up and the second, an hour later, the resume. The
        // clock must move on to 13:04:05 while startServerTime stays at 12:04:05.
        var http = new FakeTimeHandler().Answer("20240102030405").Answer("20240102040405");
        using var run = new GameRun(http: http);
        run.Start();
        Assert.True(run.RunToHome());
        PlayerInfo.nowSceneNum = 1;
        run.Timer.remainArenaEnterTime = 123;

        // The pause stores the remaining arena time; the resume then sends the second request.
        run.Timer.OnApplicationPause(true);
        Assert.Equal(123, run.Stores.Base.GetInt("LatestRemainArenaEnterTime"));
        run.Timer.OnApplicationPause(false);
        run.StepSeconds(0.1);

        Assert.Equal(2, http.Requests);
        Assert.Equal(answered.AddHours(1), run.Timer.GetServerTime());
        Assert.Equal(answered, run.Timer.startServerTime);
    }

    [Fact]
    public void A_resume_before_the_second_start_up_wave_is_ignored_and_a_pause_before_the_first_restore_stores_nothing()
    {
        var http = new FakeTimeHandler().Answer("20240102030405");
        using var run = new GameRun(http: http);
        PlayerInfo.nowSceneNum = 1;
        run.Start();
        // The pause comes at 0.5 s, before stored values are restored, so it must not write the
        // arena time. The resume comes at 1.9 s, still before the second start-up wave.
        run.StepSeconds(0.5);

        run.Timer.OnApplicationPause(true);
        Assert.False(run.Stores.Base.HasKey("LatestRemainArenaEnterTime"));
        run.StepSeconds(1.4);
        run.Timer.OnApplicationPause(false);
        run.StepSeconds(0.2);

        // By 2.1 s the start-up has sent its own request. A second one would come from the resume,
        // which must be ignored and so leaves bPaused set.
        Assert.Equal(1, http.Requests);
        Assert.True(run.Timer.bPaused);
    }

    [Fact]
    public void A_resume_that_cuts_the_start_up_synchronisation_short_still_finishes_the_first_restore()
    {
        // The scripted answers come at once, except the hanging one, which no frame may wait for.
        var http = new FakeTimeHandler().Hang().Answer("20240102030405");
        // The timeout of five minutes is far longer than the wait below, so the hanging request
        // cannot end by timing out; only the resume can get the start-up going again.
        using var run = new GameRun(http: http, settings: GameSettings.Default with { RequestTimeout = TimeSpan.FromMinutes(5) });
        run.Start();
        PlayerInfo.nowSceneNum = 1;
        run.Host.StepSeconds(2.1);
        Assert.Equal(1, http.Requests);

        run.Timer.OnApplicationPause(true);
        run.Timer.OnApplicationPause(false);

        Assert.True(run.Host.StepUntil(() => run.Timer.firstSetOk, 10));
        Assert.Equal(answered, run.Timer.GetServerTime());
        // The stored key shows that the restore ran as well, not just the clock.
        Assert.True(run.Stores.Base.HasKey("BossRaidEnterTimeNew0"));
    }

    private static void Script(FakeTimeHandler http, bool answers)
    {
        if (answers)
        {
            http.Answer("20240102030405");
        }
        else
        {
            http.Fail();
        }
    }
}
