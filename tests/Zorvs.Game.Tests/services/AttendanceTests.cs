/*
 * Follows a daily claim from the home icon through the calendar to the server's answer, including
 * the answers that refuse it. Tests set the shared server clock, build an account's profile with
 * Profile or Open, and read the result from the home's stores, toast and panel. The calendar's
 * step tells its state: 1 while a claim is open and 3 once there is none left to take today. Claim
 * taps the panel's button and waits for the server.
 */
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Services;

/// <summary>The attendance calendar from the quick icon to the claim, checked by the device, the account and our server.</summary>
[Collection(LanguageCollection.Name)]
public sealed class AttendanceTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private const string Popup = AttendanceUI.PopupPath;
    private const string Icon = "Canvas/Panel/AttendanceBt";

    [Fact]
    public async Task The_first_claim_pays_100_gems_and_a_ticket_and_a_second_the_same_day_is_refused()
    {
        // 14:59 UTC is 23:59 on 31 January in server time, nine hours ahead, so the two minutes
        // added later cross into the next day.
        server.Clock.Now = new DateTimeOffset(2024, 1, 31, 14, 59, 0, TimeSpan.Zero);
        using var cloud = await Open("first");
        var attendance = Attendance(cloud);
        long gems = cloud.Home.Player.haveZorvs;

        attendance.SetAttendanceButton(true);
        Assert.True(cloud.Home.IsShown(Icon));
        cloud.Home.Ui.Tap(Icon);
        Assert.Equal(1, attendance.step);
        Assert.Equal("Lv.1", cloud.Home.Ui.TextOf(Popup + "/LvTx"));
        // The first claim lies in the first row, which gives one ticket beside the day's reward.
        Assert.Equal("100Z, " + ScriptLocalization.AttendTicket + " x1", cloud.Home.Ui.TextOf(Popup + "/ContentsTx"));
        Claim(cloud);

        Assert.Equal(gems + 100, cloud.Home.Player.haveZorvs);
        Assert.Equal(1, cloud.Home.Run.Stores.Base.GetInt("HaveAttendTicket"));
        Assert.Equal(1, cloud.Home.Run.Stores.Base.GetInt(AttendanceUI.AttendCountKey));
        Assert.Equal(new DateTime(2024, 1, 31), cloud.Home.Run.Stores.Base.GetDate(AttendanceUI.FirstAttendTimeKey).Date);
        Assert.Equal(ScriptLocalization.AttendRewardZorvMent.Fill("{num1}", "1").Fill("{zorv}", "100"), cloud.Toast);
        Assert.Equal(3, attendance.step);
        Assert.Equal(ScriptLocalization.Exit, cloud.Home.Ui.TextOf(Popup + "/OkBt/Tx"));

        // The same button claims at step 1 and closes the panel at step 3, so this tap must not
        // pay again. Opening the calendar once more still finds step 3.
        cloud.Home.Ui.Tap(Popup + "/OkBt");
        Assert.False(cloud.Home.IsShown("Canvas/Panel/AttendancePanel"));
        cloud.Home.Ui.Tap(Icon);
        Assert.Equal(3, attendance.step);

        // 23:59 and 00:01 of server time are two days.
        server.Clock.Now = server.Clock.Now.AddMinutes(2);
        // Moving the server's clock is not enough: the home has to take over the new time, and the
        // panel is closed and reopened so that it works out its step again.
        SignedInHome.Resync(cloud);
        cloud.Home.Ui.Tap(Popup + "/OkBt");
        cloud.Home.Ui.Tap(Icon);
        Assert.Equal(1, attendance.step);
        Claim(cloud);
        Assert.Equal(2, cloud.Home.Run.Stores.Base.GetInt(AttendanceUI.AttendCountKey));
        Assert.Equal(2, cloud.Home.Run.Stores.Base.GetInt("HaveAttendTicket"));
        // Day two pays an item instead of gems, so the toast uses the message with an item name
        // and an amount.
        Assert.Equal(ScriptLocalization.AttendRewardMent.Fill("{num1}", "1").Fill("{item}", InventoryUI.GetItemName(AttendanceRewards.BossPasss)).Fill("{num2}", "40"), cloud.Toast);
    }

    [Fact]
    public async Task A_claim_already_taken_today_on_another_device_is_refused_by_the_server_and_adopted()
    {
        server.Clock.Now = new DateTimeOffset(2024, 5, 1, 3, 0, 0, TimeSpan.Zero);
        string email = AccountServerTests.Unique("roam");
        var (_, token) = await server.SignUpAsync(email);
        // The first device claims and is closed before the second opens, so the two share only the
        // account on the server.
        using (var first = SignedInHome.Open(server, SignedInHome.Profile(email, token)))
        {
            Attendance(first).AttendanceCheckAndSet(true);
            Claim(first);
            Assert.Equal(1, first.Home.Run.Stores.Base.GetInt(AttendanceUI.AttendCountKey));
        }

        using var second = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        var attendance = Attendance(second);
        long gems = second.Home.Player.haveZorvs;
        attendance.AttendanceCheckAndSet(true);
        // The second profile knows nothing of the claim, so the device alone would allow it. Only
        // the server can refuse.
        Assert.Equal(1, attendance.step);
        Claim(second);

        Assert.Equal(gems, second.Home.Player.haveZorvs);
        Assert.Equal(0, second.Home.Run.Stores.Base.GetInt("HaveAttendTicket"));
        Assert.Equal(ScriptLocalization.AttendOverErrorMent, second.Toast);
        // The refusal pays no gems and no ticket, but the device stores today's date and moves to
        // step 3, so it does not offer the claim again today.
        Assert.Equal(new DateTime(2024, 5, 1), second.Home.Run.Stores.Base.GetDate(AttendanceUI.AttendTimeKey).Date);
        Assert.True(attendance.reward);
        Assert.Equal(3, attendance.step);
    }

    [Fact]
    public async Task The_31st_claim_pays_day_one_of_the_last_row_with_three_tickets()
    {
        server.Clock.Now = new DateTimeOffset(2024, 7, 1, 3, 0, 0, TimeSpan.Zero);
        var stores = await Profile("row");
        // 30 claims fill the three rows. The next one stays in the last row and starts at its
        // first day, 30 % 10 = 0, worth 2,500 gems and three tickets. The ten days missed since 20
        // June do not reset the count.
        stores.Base.SetInt(AttendanceUI.AttendCountKey, 30);
        stores.Base.SetDate(AttendanceUI.FirstAttendTimeKey, new DateTime(2024, 5, 1, 12, 0, 0));
        stores.Base.SetDate(AttendanceUI.AttendTimeKey, new DateTime(2024, 6, 20, 12, 0, 0));
        using var cloud = SignedInHome.Open(server, stores);
        long gems = cloud.Home.Player.haveZorvs;

        Attendance(cloud).AttendanceCheckAndSet(true);
        Assert.Equal("Lv.3", cloud.Home.Ui.TextOf(Popup + "/LvTx"));
        Claim(cloud);

        Assert.Equal(gems + 2_500, cloud.Home.Player.haveZorvs);
        Assert.Equal(3, stores.Base.GetInt("HaveAttendTicket"));
        Assert.Equal(31, stores.Base.GetInt(AttendanceUI.AttendCountKey));
    }

    [Fact]
    public async Task A_device_behind_the_saved_play_time_is_refused_with_the_servers_count_and_may_try_again()
    {
        server.Clock.Now = new DateTimeOffset(2024, 8, 1, 3, 0, 0, TimeSpan.Zero);
        string email = AccountServerTests.Unique("behind");
        var (uid, token) = await server.SignUpAsync(email);
        // The account's saved play time is 90,000 seconds, while the new device profile has played
        // far less, so the server takes the device to be behind.
        await server.DbAsync(HttpMethod.Put, "basicInfo/" + uid, token, """{"playCount": 90000}""");
        using var cloud = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        var attendance = Attendance(cloud);

        attendance.AttendanceCheckAndSet(true);
        Claim(cloud);

        // Unlike a claim already taken, this refusal leaves the calendar at step 1 with its claim
        // label, so the player can try again.
        Assert.Equal(1, attendance.step);
        Assert.Equal(ScriptLocalization.ServerDataTimeError + " (90,000" + ScriptLocalization.Second + ")", cloud.Toast);
        Assert.Equal(0, cloud.Home.Run.Stores.Base.GetInt(AttendanceUI.AttendCountKey));
        Assert.Equal(ScriptLocalization.Get_Post, cloud.Home.Ui.TextOf(Popup + "/OkBt/Tx"));
    }

    [Fact]
    public async Task A_stored_claim_count_beyond_any_calendar_is_bounded_and_the_calendar_still_opens()
    {
        var stores = await Profile("huge");
        // The largest int cannot be raised by one without overflow. The calendar bounds it to
        // MaxCount, shows the last row and offers no claim.
        stores.Base.SetInt(AttendanceUI.AttendCountKey, int.MaxValue);
        using var cloud = SignedInHome.Open(server, stores);
        var attendance = Attendance(cloud);

        attendance.AttendanceCheckAndSet(true);

        Assert.Equal(AttendanceUI.MaxCount, attendance.attCount);
        Assert.Equal(3, attendance.step);
        Assert.Equal("Lv.3", cloud.Home.Ui.TextOf(Popup + "/LvTx"));
    }

    [Fact]
    public void Signed_out_the_calendar_stays_closed_with_its_message()
    {
        using var home = new Screens.HomeRun();
        // Connection and server time are set by hand, so the missing sign-in is the one thing left
        // to keep the calendar closed.
        home.Run.Timer.connectedServer = true;
        home.Run.Timer.nowServerTime = new DateTime(2024, 1, 1, 12, 0, 0);

        home.Managers.GetComponent<AttendanceUI>()!.AttendanceCheckAndSet(true);

        Assert.False(home.IsShown("Canvas/Panel/AttendancePanel"));
        Assert.Equal(ScriptLocalization.AttendServerLogInErrorMent, home.Home.countPopupMent!.Value);
    }

    [Fact]
    public async Task Closing_the_coin_popup_refreshes_the_calendars_coin_button_and_the_quick_icon()
    {
        server.Clock.Now = new DateTimeOffset(2024, 9, 1, 3, 0, 0, TimeSpan.Zero);
        var stores = await Profile("coins");
        // Today's claim is taken and its three tickets are spent on the power bonus.
        stores.Base.SetDate(AttendanceUI.AttendTimeKey, new DateTime(2024, 9, 1, 12, 0, 0));
        stores.Base.SetDate(AttendanceUI.FirstAttendTimeKey, new DateTime(2024, 8, 30, 12, 0, 0));
        stores.Base.SetInt(AttendanceUI.AttendCountKey, 3);
        // Three tickets earned and power level 3 mean that none is free. With today's claim taken
        // as well, the icon stays hidden even when asked to show.
        stores.Base.SetInt("TotalAttendTicket", 3);
        stores.Base.SetInt("CoinPowerPlusLv", 3);
        using var cloud = SignedInHome.Open(server, stores);
        var attendance = Attendance(cloud);
        attendance.SetAttendanceButton(true);
        Assert.False(cloud.Home.IsShown(Icon));
        attendance.AttendanceCheckAndSet(true);
        var coinButton = cloud.Home.Ui.Get<Zorvs.Engine.UI.Image>(Popup + "/CoinUpBt");
        Assert.Null(coinButton.Material);

        cloud.Home.Ui.Tap(Popup + "/CoinUpBt");
        // The reset gives the three tickets back. Closing the popup must then mark the coin button
        // and bring the icon back, with no new claim involved.
        cloud.Home.Ui.Tap(CoinUpgradeUI.PanelPath + "/Popup/ResetBt");
        cloud.Home.Ui.Tap(CoinUpgradeUI.PanelPath + "/Popup/OkBt");

        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, coinButton.Material);
        Assert.True(cloud.Home.IsShown(Icon));

        cloud.Home.Ui.Tap(Popup + "/CoinUpBt");
        // Each tap spends one ticket, so three taps bring the free tickets to 0, and closing the
        // popup clears both signs again.
        for (int i = 0; i < 3; i++)
        {
            cloud.Home.Ui.Tap(CoinUpgradeUI.PanelPath + "/Popup/PowerPlusBox/PlusBt");
        }

        cloud.Home.Ui.Tap(CoinUpgradeUI.PanelPath + "/Popup/OkBt");

        Assert.Equal(0, cloud.Home.Run.Stores.Base.GetInt("HaveAttendTicket"));
        Assert.Null(coinButton.Material);
        Assert.False(cloud.Home.IsShown(Icon));
    }

    private static AttendanceUI Attendance(CloudHome cloud) => cloud.Home.Managers.GetComponent<AttendanceUI>()!;

    /// <summary>
    /// Call it only while a claim is open, because at step 3 the same button closes the panel. The
    /// wait gives the server's answer time to reach the stores and the toast.
    /// </summary>
    private static void Claim(CloudHome cloud)
    {
        cloud.Home.Ui.Tap(Popup + "/OkBt");
        cloud.Settle(1.5);
    }

    /// <summary>
    /// Signs up a new account per call, so tests on the shared server do not meet each other's
    /// claims.
    /// </summary>
    private async Task<Zorvs.Engine.Storage.ProfileStores> Profile(string name)
    {
        string email = AccountServerTests.Unique(name);
        var (_, token) = await server.SignUpAsync(email);
        return SignedInHome.Profile(email, token);
    }

    private async Task<CloudHome> Open(string name) => SignedInHome.Open(server, await Profile(name));
}
