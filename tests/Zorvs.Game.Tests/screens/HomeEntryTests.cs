/*
 * Enters the home screen under chosen conditions and checks what it shows by itself: the last
 * run's result lines, the scenery, the reminder popup and the review request. ReturnHomeWith fills
 * the run record and ReloadHome loads the scene again, because these things are decided on entry;
 * the tests then step time and read texts, sprites and animator triggers. The results come first,
 * and reminders and the review request wait behind them. Objects of the home scene have to be
 * looked up again after a reload.
 */
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens;

/// <summary>Entering home: the paged result lines of the last run, the scenery by hour and event, the relay popup.</summary>
public sealed class HomeEntryTests
{
    private const string Results = "Canvas/ClearNoticePanel";

    [Fact]
    public void Nine_result_lines_page_by_four_and_wrap_to_the_first()
    {
        using var home = new HomeRun();
        ReturnHomeWith(home, 9);

        Assert.True(home.IsShown(Results));
        Assert.Equal(["L0", "L1", "L2", "L3"], Page(home));
        Assert.Equal(["Set"], ResultCues(home));
        // The page must still stand at 4.0 seconds and have turned by 4.2, which brackets the
        // paging interval.
        home.Run.StepSeconds(4.0);
        Assert.Equal(["L0", "L1", "L2", "L3"], Page(home));
        home.Run.StepSeconds(0.2);
        Assert.Equal(["L4", "L5", "L6", "L7"], Page(home));
        home.Run.StepSeconds(4.1);
        Assert.Equal(["L8", "L0", "L1", "L2"], Page(home));
        // One Set for the opening and one Reset for each of the two page turns.
        Assert.Equal(["Set", "Reset", "Reset"], ResultCues(home));
    }

    [Fact]
    public void Three_result_lines_show_once_and_the_back_key_closes_them()
    {
        using var home = new HomeRun();
        ReturnHomeWith(home, 3);

        // Nine seconds would cover two page turns; three lines fit on one page, so none happens
        // and the fourth row stays empty.
        home.Run.StepSeconds(9.0);
        Assert.Equal(["L0", "L1", "L2", ""], Page(home));
        Assert.Equal(["Set"], ResultCues(home));
        Assert.Equal(AndroidBackButton.Status.ClearNotice, home.Back.nowStatus[home.Back.nowNum]);

        home.PressBack();
        Assert.False(home.IsShown(Results));
        // -1 is the empty back-key stack: closing the panel must also take its entry off.
        Assert.Equal(-1, home.Back.nowNum);
    }

    [Fact]
    public void Closing_the_results_stops_the_paging()
    {
        using var home = new HomeRun();
        ReturnHomeWith(home, 9);

        home.Ui.Tap(Results + "/Popup/CloseBt");
        // Longer than one paging interval, so paging still alive behind the closed panel would
        // show up in the texts and the triggers.
        home.Run.StepSeconds(5.0);
        Assert.Equal(["L0", "L1", "L2", "L3"], Page(home));
        Assert.Equal(["Set"], ResultCues(home));
    }

    [Fact]
    public void Closing_the_results_early_drops_the_reminders()
    {
        using var home = new HomeRun();
        // Being offline gives the game a reminder to show, so a hidden popup at the end means that
        // it was dropped.
        home.Run.Device.IsInternetReachable = false;
        ReturnHomeWith(home, 2);

        // Closes the results 0.3 seconds after the reload, then waits well past the second or so
        // that a reminder takes to appear.
        home.Run.StepSeconds(0.3);
        home.Home.GetComponent<HomeSetting>()!.SetClearNoticePanel(false);
        home.Run.StepSeconds(2.0);
        Assert.False(home.IsShown("Canvas/RelayPopup"));
    }

    [Fact]
    public void No_result_lines_leave_the_panel_hidden()
    {
        using var home = new HomeRun();
        Assert.False(home.IsShown(Results));
        Assert.Equal(-1, home.Back.nowNum);
    }

    /// <summary>
    /// The cases sit at the edges of the periods: 5:59 is still night and 6:00 is not, and 11:00
    /// and 19:00 each begin a new picture set. Index 0 runs across midnight.
    /// </summary>
    [Theory]
    [InlineData(23, 30, 0)]
    [InlineData(5, 59, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(10, 59, 2)]
    [InlineData(11, 0, 3)]
    [InlineData(18, 59, 4)]
    [InlineData(19, 0, 5)]
    public void The_scenery_follows_the_local_hour(int hour, int minute, int timeOfDay)
    {
        // The clock is set before the run starts, since the scenery is picked when home is
        // entered.
        using var home = new HomeRun(run => run.Device.LocalNow = new DateTime(2026, 3, 4, hour, minute, 0));
        string t = timeOfDay.ToString(CultureInfo.InvariantCulture);

        Assert.Equal("Images/InHome/0Home-" + t + "BackSky", SpriteOf(home, "BackgroundSky"));
        Assert.Equal("Images/InHome/0Home-" + t + "Mountain", SpriteOf(home, "BackgroundMountain"));
        Assert.Equal("Images/InHome/0Home-" + t + "BackGround", SpriteOf(home, "BackgroundGround"));
    }

    [Fact]
    public void The_christmas_scenery_keeps_the_plain_sky()
    {
        using var home = new HomeRun(run => run.Device.LocalNow = new DateTime(2026, 12, 24, 12, 0, 0));
        var events = home.Run.DataManagers.GetComponent<GameEventChecker>()!;
        // The switch and the type are set together before the reload, which then chooses the
        // event's pictures.
        events.eventOn = true;
        GameEventChecker.eventType = GameEventChecker.ChristmasEventType;
        ReloadHome(home);

        // The first number names the scenery set and the second the time of day: noon is 3 in both
        // sets, while the sky stays with set 0.
        Assert.Equal("Images/InHome/2Home-3Mountain", SpriteOf(home, "BackgroundMountain"));
        Assert.Equal("Images/InHome/2Home-3BackGround", SpriteOf(home, "BackgroundGround"));
        Assert.Equal("Images/InHome/0Home-3BackSky", SpriteOf(home, "BackgroundSky"));
    }

    [Fact]
    public void Offline_home_shows_the_network_reminder_until_ok()
    {
        using var home = new HomeRun();
        home.Run.Device.IsInternetReachable = false;
        ReloadHome(home);
        var relay = home.Managers.GetComponent<RelayPopupUI>()!;

        // Nothing at 0.9 seconds and the popup by 1.1: the reminder comes about a second after
        // entry.
        home.Run.StepSeconds(0.9);
        Assert.False(home.IsShown("Canvas/RelayPopup"));
        home.Run.StepSeconds(0.2);
        Assert.True(home.IsShown("Canvas/RelayPopup"));
        Assert.Equal(ScriptLocalization.RelayInternetErrorMent, relay.mentTx!.Value);

        // The back key doesn't dismiss this reminder; the OK button does, and the wait after it
        // covers the closing.
        home.PressBack();
        Assert.True(home.IsShown("Canvas/RelayPopup"));
        home.Ui.Tap("Canvas/RelayPopup/OkBt");
        home.Run.StepSeconds(0.6);
        Assert.False(home.IsShown("Canvas/RelayPopup"));
    }

    [Fact]
    public void The_relay_popup_moves_on_ignores_ok_during_a_change_and_advances_by_itself()
    {
        using var home = new HomeRun();
        home.Run.StepSeconds(1.0);
        var relay = home.Managers.GetComponent<RelayPopupUI>()!;
        Assert.Equal(ScriptLocalization.RelayServerLogInMent, relay.mentTx!.Value);
        // Clears the reminder that a plain start raises, so the list is empty before the test adds
        // its own lines.
        relay.RelayPopupOk();
        home.Run.StepSeconds(0.6);
        Assert.False(home.IsShown("Canvas/RelayPopup"));
        // With nothing in the list, asking for the popup leaves it closed.
        relay.ViewRelayPopup();
        Assert.False(home.IsShown("Canvas/RelayPopup"));

        relay.AddMent("first");
        relay.AddMent("second");
        relay.AddMent("third");
        relay.ViewRelayPopup();
        Assert.Equal("first", relay.mentTx!.Value);

        relay.RelayPopupOk();
        // The second OK falls into the change begun by the first and must be ignored; otherwise
        // "second" would be skipped.
        relay.RelayPopupOk();
        home.Run.StepSeconds(1.0);
        Assert.Equal("second", relay.mentTx.Value);
        // The line on show has already left the list, so "third" alone is waiting.
        Assert.Single(relay.mentList);

        // 5.7 seconds after the OK the line still stands; at 6.5 the popup has moved on with no
        // press.
        home.Run.StepSeconds(4.7);
        Assert.Equal("second", relay.mentTx.Value);
        home.Run.StepSeconds(0.8);
        Assert.Equal("third", relay.mentTx.Value);
        // Lets the change to "third" finish, since an OK during it would be ignored and the popup
        // would stay open.
        home.Run.StepSeconds(0.5);
        relay.RelayPopupOk();
        home.Run.StepSeconds(0.6);
        Assert.False(home.IsShown("Canvas/RelayPopup"));
    }

    [Fact]
    public void At_a_first_start_the_reminders_wait_for_the_welcome_and_follow_it()
    {
        // Uses a bare GameRun because HomeRun hides the welcome popup, which is the very thing
        // this test needs.
        using var run = new GameRun();
        run.Start();
        Assert.True(run.RunToHome());
        var ui = new UiTestKit(run.Host);
        var relay = run.World.Find("GameManager")!.GetComponent<RelayPopupUI>()!;

        // Three times the usual delay of a reminder, so its absence is due to the welcome still
        // being open.
        run.StepSeconds(3.0);
        Assert.True(run.World.Find("Canvas/FirstPlayPopup")!.ActiveSelf);
        Assert.False(run.World.Find("Canvas/RelayPopup")!.ActiveSelf);
        ui.Tap("Canvas/FirstPlayPopup/Popup/CloseBt");
        run.Host.StepFrame();

        Assert.False(run.World.Find("Canvas/FirstPlayPopup")!.ActiveSelf);
        Assert.True(run.World.Find("Canvas/RelayPopup")!.ActiveSelf);
        Assert.Equal(ScriptLocalization.RelayServerLogInMent, relay.mentTx!.Value);
    }

    [Fact]
    public void A_server_that_cannot_be_reached_is_said_once_before_the_other_reminders()
    {
        // Marked before the start, so the game already knows of the failure when it enters home.
        using var home = new HomeRun(run => GameServices.Of(run.World).Reach.MarkUnreachable());
        var relay = home.Managers.GetComponent<RelayPopupUI>()!;

        home.Run.StepSeconds(1.0);
        Assert.True(home.IsShown("Canvas/RelayPopup"));
        Assert.Equal(ScriptLocalization.RelayServerUnreachableMent, relay.mentTx!.Value);
        home.Ui.Tap("Canvas/RelayPopup/OkBt");
        home.Run.StepSeconds(1.0);
        Assert.Equal(ScriptLocalization.RelayServerLogInMent, relay.mentTx.Value);

        ReloadHome(home);
        // The reload builds a new GameManager, so the old popup component must not be read any
        // more.
        relay = home.Managers.GetComponent<RelayPopupUI>()!;
        home.Run.StepSeconds(1.1);
        Assert.Equal(ScriptLocalization.RelayServerLogInMent, relay.mentTx!.Value);
        // An empty list shows that the server message isn't merely queued behind the login
        // reminder.
        Assert.Empty(relay.mentList);
    }

    // Back from a battle past stage 100 with the first of the five requests drawn: the run's results come first, the
    // request once they are closed; a second return draws against one in ten.
    [Fact]
    public void Back_from_a_battle_the_results_come_before_the_review_request()
    {
        using var home = new HomeRun();
        home.Run.Stores.Base.SetInt(RunKeys.HighLevel, 150);
        // Hands out a fixed draw and records the ranges asked for, so the odds are checked by
        // their bounds and not by luck.
        var draws = new RecordingRandom(1);
        home.World.Random = draws;
        // Marks the entry as a return from battle; it is set again before the second return for
        // the same reason.
        PlayerInfo.nowSceneNum = 2;
        ReturnHomeWith(home, 3);

        Assert.True(home.IsShown(Results));
        Assert.False(home.IsShown("Canvas/ReviewPopup"));
        home.Ui.Tap(Results + "/Popup/CloseBt");
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown("Canvas/ReviewPopup"));
        Assert.Contains((0, 2), draws.Asked);

        home.Home.CloseReviewPopup();
        var second = new RecordingRandom();
        home.World.Random = second;
        PlayerInfo.nowSceneNum = 2;
        ReturnHomeWith(home, 3);
        Assert.Contains((0, 10), second.Asked);
        // Still 1 after two returns: the second one, with no request shown, isn't counted.
        Assert.Equal(1, home.Run.Stores.Base.GetInt(PlayerKeys.ReviewTryCnt));
    }

    // Fills the run record with n lines "L0"… and enters home again, as after a run.
    private static void ReturnHomeWith(HomeRun home, int n)
    {
        // The record must be complete before the reload, because the lines, their count and the
        // show flag are read on entry.
        var record = home.Run.DataManagers.GetComponent<TempSaveData>()!;
        record.clearMents = [.. Enumerable.Range(0, n).Select(i => "L" + i.ToString(CultureInfo.InvariantCulture))];
        record.clearMentLength = n;
        record.showClearView = true;
        ReloadHome(home);
    }

    private static void ReloadHome(HomeRun home)
    {
        home.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
        // The scene change is carried out as frames run, so two are stepped before anything is
        // looked up. The welcome popup is then hidden, as it would hold back the reminders.
        home.Run.Host.StepFrame();
        home.Run.Host.StepFrame();
        home.World.Find("Canvas/FirstPlayPopup")?.SetActive(false);
    }

    /// <summary>
    /// Reads the rows by path whether or not the panel is shown, so it also works after the results
    /// are closed.
    /// </summary>
    private static string[] Page(HomeRun home) =>
        [.. Enumerable.Range(0, HomeSetting.PageLines).Select(i => home.Ui.RawTextOf(Results + "/Popup/Ment" + i.ToString(CultureInfo.InvariantCulture)))];

    private static string[] ResultCues(HomeRun home) => [.. home.World.Find(Results)!.GetComponent<Animator>()!.TriggerHistory];

    private static string? SpriteOf(HomeRun home, string name) => home.World.Find(name)!.GetComponent<SpriteRenderer>()!.SpritePath;
}
