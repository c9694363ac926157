/*
 * Drives the dungeon panel on the home scene through taps, for a device signed up on the shared
 * test server. Open sets the server's clock, signs up, raises the play count and opens the panel;
 * a test then picks a popup and presses its enter button. An accepted entry loads the dungeon's
 * scene, while a refused one shows a toast and stays home. Checks cover both the screen and the
 * values stored on the device. The language and the event type outlive a test, so the tests that
 * change them restore them in finally blocks.
 */
using System.Globalization;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Modes.Dungeon;

/// <summary>The daily and event dungeons entered from the dungeon panel, by a signed-in player on our real server.</summary>
[Collection(LanguageCollection.Name)]
public sealed class SelectDungeonEntryTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private const string Popup = SelectDungeonUI.PanelPath + "/Popup/";
    private const string Day = SelectDungeonUI.PanelPath + "/DayPopup/";
    private const string Event = SelectDungeonUI.PanelPath + "/EventPopup/Popup/";

    // Game time runs nine hours ahead of the server's UTC: these are noon on a Saturday and on a Wednesday.
    private static readonly DateTimeOffset saturday = new(2024, 1, 13, 3, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset wednesday = new(2024, 1, 10, 3, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// The same moment as the field above in game time, 03:00 + 9 h = 12:00, as a plain DateTime
    /// because the stored days are in game time.
    /// </summary>
    private static readonly DateTime wednesdayNoon = new(2024, 1, 10, 12, 0, 0);

    [Fact]
    public async Task On_a_saturday_any_kind_may_be_chosen_and_entering_loads_the_daily_dungeon_of_that_kind()
    {
        using var device = await Open(saturday);
        var home = device.Cloud.Home;
        var dayBt = home.World.Find(Popup + "OtherDayBt")!.GetComponent<Image>()!;
        Assert.Equal((UiParts.ButtonColor, UpgradePossibleInHomeUI.UpPossibleMatPath), (dayBt.Color, dayBt.Material));
        Assert.Equal(new DateTime(2024, 1, 13), device.Base.GetDate(SelectDungeonUI.DayDateKey).Date);
        // The default of -1 tells a stored 0 from a missing key: opening the panel has written the
        // day and a count of 0.
        Assert.Equal(0, device.Base.GetInt(SelectDungeonUI.DayCountKey, -1));

        home.Ui.Tap(Popup + "OtherDayBt");
        Assert.Equal(ScriptLocalization.DayDungeon0, home.Ui.TextOf(Day + "TitleTx"));
        Assert.Equal("( 0 / 2 )", home.Ui.TextOf(Day + "EnterTx"));
        home.Ui.Tap(Day + "OtherDayBt2");

        // The chosen kind changes places with the one shown: kind 0 was first, and tapping button
        // 2 puts kind 2 first and kind 0 in its slot.
        Assert.Equal([2, 1, 0, 3, 4], Panel(device).dayTypes);
        Assert.Equal(ScriptLocalization.DayDungeon2, home.Ui.TextOf(Day + "TitleTx"));
        // White is the look of a kind that may be chosen; on a weekday the same image has the
        // locked color.
        Assert.Equal(Engine.Rendering.Rgba.White, home.Ui.Get<Image>(Day + "OtherDayBt4/Img").Color);
        home.Ui.Tap(Day + "InDunBt");
        Assert.True(home.Run.StepUntil(() => home.World.Scenes.ActiveSceneName == InDayDungeonSceneBuilder.SceneName, 600));

        // The chosen kind goes into the device's store for the dungeon to load, and indunType 3
        // marks a daily run, where the event dungeon uses 4.
        Assert.Equal(2, device.Base.GetInt(FireBaseManager.DayDungeonNumKey));
        Assert.Equal(3, home.Run.DataManagers.GetComponent<TempSaveData>()!.indunType);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public async Task On_a_weekday_the_other_kinds_say_when_they_open(int language)
    {
        using var device = await Open(wednesday);
        var home = device.Cloud.Home;
        // Set before the daily popup opens, so that the texts read below are filled in for this
        // language.
        EnvironmentSet.current!.languageSetNum = language;
        try
        {
            home.Ui.Tap(Popup + "OtherDayBt");
            string? day = language == 1 ? ScriptLocalization.Day : ScriptLocalization.WednesDay;
            Assert.Equal(ScriptLocalization.DayDungeonMent2.Fill("{day}", day), home.Ui.RawTextOf(Day + "ContentsTx"));
            Assert.Equal(SelectDungeonUI.lockedColor, home.Ui.Get<Image>(Day + "OtherDayBt4/Img").Color);

            home.Ui.Tap(Day + "OtherDayBt4");

            // The tap on a locked kind leaves the choice at 2, Wednesday's kind, and just raises
            // the toast. For kind 4 that names Friday, or the numbers 2 and 3 when the language
            // number is 1.
            Assert.Equal(2, Panel(device).dayType);
            Assert.Equal(language == 1
                ? ScriptLocalization.DayDungeonEnterInfoMentOtherCountry.Fill("{day1}", "2").Fill("{day2}", "3")
                : ScriptLocalization.DayErrorMent.Fill("{day}", ScriptLocalization.FriDay), device.Cloud.Toast);

            // The information popup closes with the panel, which reopens on the daily popup.
            home.Ui.Tap(Day + "InfoBt");
            Assert.True(home.IsShown(SelectDungeonUI.PanelPath + "/DayInfoPopup"));
            home.PressBack();
            Assert.False(home.IsShown(SelectDungeonUI.PanelPath));
            home.Ui.Tap("Canvas/StartBt");
            Assert.True(home.IsShown(Day + "InDunBt") && !home.IsShown(SelectDungeonUI.PanelPath + "/DayInfoPopup"));
        }
        finally
        {
            // The setting is shared, so without this a failed check would leave language 0 to
            // later tests.
            EnvironmentSet.current!.languageSetNum = 1;
        }
    }

    /// <summary>
    /// The device always starts with one entry today. Row 1 has no record and fails on its low play
    /// count, so the device keeps 1. In row 2 the record has two entries today, and the device's
    /// count rises to 2. In row 3 the record is dated tomorrow, and the device takes over that day
    /// with its count of 1.
    /// </summary>
    public static TheoryData<int, int?, int, string, int, int> Refusals => new()
    {
        // play count, server record's day (days after today, none when null), its entries, the message's term, the count and the day kept.
        { 5, null, 0, "ServerDataTimeError", 1, 0 },
        { 1000, 0, 2, "EventOverNumberErrorMent", 2, 0 },
        { 1000, 1, 1, "EventDayOverErrorMent", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task The_entry_is_refused_when_the_account_is_ahead_of_the_device(int playCount, int? recordDay, int recordEntries, string ment, int count, int keptDay)
    {
        using var device = await RecordsHome.SignUpAsync(server);
        server.Clock.Now = wednesday;
        // The clock was moved after the sign-up, so the device must fetch the time again before a
        // day is stored or the panel opened.
        device.Resync();
        // The stored day has to be today for the count of 1 to hold; the popup then shows 1 / 2
        // and leaves room for an entry, so the refusal comes from the checks made on entering.
        device.Base.SetDate(SelectDungeonUI.DayDateKey, wednesdayNoon);
        device.Base.SetInt(SelectDungeonUI.DayCountKey, 1);
        if (recordDay is { } days)
        {
            string latest = wednesdayNoon.AddDays(days).ToBinary().ToString(CultureInfo.InvariantCulture);
            // With two dollar signs only doubled braces insert values, so the single ones are the
            // JSON's own. The day is stored as the text of DateTime.ToBinary.
            await server.SetAsync($"DayDungeon/{device.Uid}", $$"""{"latestDay":"{{latest}}","enterNum":{{recordEntries}},"accomNum":9}""");
        }

        var home = device.Cloud.Home;
        device.Base.SetInt(TimeCounter.PlayCountKey, playCount);
        home.CloseStartPopups();
        // The home menu's daily-dungeon button opens the panel straight on the daily popup.
        home.Ui.Tap("Canvas/MenuPanel/DayDungeonBt");
        Assert.Equal("( 1 / 2 )", home.Ui.TextOf(Day + "EnterTx"));

        home.Ui.Tap(Day + "InDunBt");
        device.Cloud.Settle(2);

        string? expected = LocalizationService.GetTranslation(ment);
        // The refusal without a record also tells a wait of 10 seconds; those made by the record
        // show the plain message.
        Assert.Equal(recordDay is null ? expected + " (10" + ScriptLocalization.Second + ")" : expected, device.Cloud.Toast);
        Assert.Equal(HomeSceneBuilder.SceneName, home.World.Scenes.ActiveSceneName);
        // The waiting panel must be gone after a refusal, or it would go on covering the home
        // screen.
        Assert.False(home.IsShown(ArenaUI.DelayPanelPath));
        Assert.Equal(count, device.Base.GetInt(SelectDungeonUI.DayCountKey));
        Assert.Equal(wednesdayNoon.Date.AddDays(keptDay), device.Base.GetDate(SelectDungeonUI.DayDateKey).Date);
        // Refused by the record, the view is back on the stages, where the full or later day offers no daily dungeon.
        bool byRecord = recordDay is not null;
        Assert.Equal(byRecord, home.IsShown(Popup + "StartBt"));
        // This holds for the rows refused by the record; in the first row the condition is false
        // from the start and nothing is checked.
        Assert.False(byRecord && home.IsShown(Popup + "OtherDayBt"));
    }

    [Fact]
    public async Task During_the_event_its_popup_shows_the_days_and_entries_and_enters_the_event_dungeon()
    {
        var day = new DateOnly(2024, 1, 10);
        try
        {
            // Opened inside the try, so the event type is reset even when opening fails. The
            // season runs from the 10th to the 12th, the two dates the popup shows.
            using var device = await Open(wednesday, new SeasonalWindow(day, day.AddDays(2)));
            var home = device.Cloud.Home;
            home.Ui.Tap(Popup + "OtherEventBt");

            Assert.Equal(ScriptLocalization.ChristmasDungeon, home.Ui.TextOf(Event + "TitleTx"));
            Assert.Equal("2024/01/10~2024/01/12", home.Ui.TextOf(Event + "DateTx"));
            Assert.Equal(("( 0 / 2 )", ScriptLocalization.Enter), (home.Ui.TextOf(Event + "EnterTx"), home.Ui.TextOf(Event + "OkBt/Tx")));
            // Back closes the event popup alone and leaves the panel open, unlike the daily
            // information popup, where it closes the whole panel.
            home.PressBack();
            Assert.False(home.IsShown(SelectDungeonUI.PanelPath + "/EventPopup"));
            Assert.True(home.IsShown(SelectDungeonUI.PanelPath));

            home.Ui.Tap(Popup + "OtherEventBt");
            home.Ui.Tap(Event + "OkBt");
            Assert.True(home.Run.StepUntil(() => home.World.Scenes.ActiveSceneName == InEventDungeonSceneBuilder.SceneName, 600));
            Assert.Equal(GameEventChecker.ChristmasEventType, device.Base.GetInt(EventMonsterManager.EventNumKey));
            Assert.Equal(4, home.Run.DataManagers.GetComponent<TempSaveData>()!.indunType);
        }
        finally
        {
            GameEventChecker.eventType = -1;
        }
    }

    [Fact]
    public async Task An_event_record_full_on_the_server_closes_the_event_popup_and_its_button()
    {
        var day = new DateOnly(2024, 1, 10);
        try
        {
            using var device = await Open(wednesday, new SeasonalWindow(day, day));
            string latest = wednesdayNoon.ToBinary().ToString(CultureInfo.InvariantCulture);
            // The record is written after the panel has opened with no entries counted on the
            // device, so the full count is first met when the enter button is tapped.
            await server.SetAsync($"EventDungeon/{device.Uid}", $$"""{"latestDay":"{{latest}}","enterNum":2,"accomNum":2}""");
            var home = device.Cloud.Home;
            home.Ui.Tap(Popup + "OtherEventBt");

            home.Ui.Tap(Event + "OkBt");
            device.Cloud.Settle(2);

            Assert.Equal(ScriptLocalization.EventOverNumberErrorMent, device.Cloud.Toast);
            // The device takes over the server's count of 2, which is why the event button is
            // hidden as well.
            Assert.Equal(2, device.Base.GetInt(SelectDungeonUI.EventCountKey));
            Assert.False(home.IsShown(SelectDungeonUI.PanelPath + "/EventPopup") || home.IsShown(Popup + "OtherEventBt") || home.IsShown(ArenaUI.DelayPanelPath));
            Assert.Equal(HomeSceneBuilder.SceneName, home.World.Scenes.ActiveSceneName);
        }
        finally
        {
            GameEventChecker.eventType = -1;
        }
    }

    [Fact]
    public async Task Signed_out_on_the_event_popup_the_entry_is_refused_and_the_popup_stays_open()
    {
        var day = new DateOnly(2024, 1, 10);
        try
        {
            using var device = await Open(wednesday, new SeasonalWindow(day, day));
            var home = device.Cloud.Home;
            home.Ui.Tap(Popup + "OtherEventBt");
            // Signing out comes after the popup is open, so the refusal is made by the enter
            // button and not by the button that opens the popup.
            device.Manager.auth!.SignOut();

            home.Ui.Tap(Event + "OkBt");
            device.Cloud.Settle(2);

            Assert.Equal(ScriptLocalization.ServerLoginError_Dungeon, device.Cloud.Toast);
            Assert.True(home.IsShown(SelectDungeonUI.PanelPath + "/EventPopup"));
            Assert.False(home.IsShown(ArenaUI.DelayPanelPath));
            Assert.Equal(HomeSceneBuilder.SceneName, home.World.Scenes.ActiveSceneName);
            // A refusal for the missing sign-in uses up no entry, and the open popup lets the
            // player try again.
            Assert.Equal(0, device.Base.GetInt(SelectDungeonUI.EventCountKey));
        }
        finally
        {
            GameEventChecker.eventType = -1;
        }
    }

    private static SelectDungeonUI Panel(RecordsHome device) => device.Cloud.Home.Managers.GetComponent<SelectDungeonUI>()!;

    /// <summary>
    /// The start popups are closed first, so that the tap reaches the start button.
    /// </summary>
    private static void OpenPanel(RecordsHome device)
    {
        device.Cloud.Home.CloseStartPopups();
        device.Cloud.Home.Ui.Tap("Canvas/StartBt");
        Assert.True(device.Cloud.Home.IsShown(SelectDungeonUI.PanelPath));
    }

    /// <summary>
    /// The clock is set before the sign-up, so the device starts with the wanted time and needs no
    /// Resync. The play count of 1000 avoids the time-error refusal that a count of 5 meets in the
    /// refusal test. The caller owns the returned device and must dispose it.
    /// </summary>
    private async Task<RecordsHome> Open(DateTimeOffset now, SeasonalWindow? season = null)
    {
        server.Clock.Now = now;
        var device = await RecordsHome.SignUpAsync(server, season);
        device.Base.SetInt(TimeCounter.PlayCountKey, 1000);
        OpenPanel(device);
        return device;
    }
}
