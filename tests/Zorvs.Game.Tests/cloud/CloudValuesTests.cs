/*
 * Starts a home screen against the test cloud server and checks what it shows once the published
 * version and the account's play time are known. Each test first fills the stores and any server
 * data it needs, then builds a CloudHome through Online and reads the result straight away, so
 * whatever the start has to see must be in place before that call. SignedInDevice prepares an
 * account with its session, and Reminders turns the relay popup into a list that can be compared
 * whole.
 */
using System.Globalization;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>The published version read at home start, and the signed-in reminders that compare with the saved play time.</summary>
public sealed class CloudValuesTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    /// <summary>
    /// The limit lies between 304 and 305: the lower number leaves the home screen open, the higher
    /// one blocks it whether or not a player is signed in.
    /// </summary>
    [Theory]
    [InlineData(304, false, true)]
    [InlineData(305, true, true)]
    [InlineData(305, true, false)]
    public async Task A_newer_published_version_blocks_the_home_screen(int published, bool blocked, bool signedIn)
    {
        await server.SetAsync("Version/android", published.ToString(CultureInfo.InvariantCulture));
        var stores = signedIn ? (await SignedInDevice()).Item1 : ProfileStores.OpenInMemory();

        using var cloud = Online(stores);
        Assert.Equal(published, cloud.Home.Player.serverVerNum);
        Assert.Equal(blocked, cloud.Home.IsShown("Canvas/DontTouch"));
        // A popup that is open with some other text counts as not blocked, so the version message
        // itself is tested.
        Assert.Equal(blocked, cloud.Home.IsShown("Canvas/PopupPanelInHome")
            && cloud.Home.Ui.RawTextOf("Canvas/PopupPanelInHome/Popup/Ment").Contains(ScriptLocalization.VersionError!, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Play_time_behind_the_cloud_is_the_only_cloud_reminder()
    {
        var (stores, (uid, token)) = await SignedInDevice();
        await server.DbAsync(HttpMethod.Put, "basicInfo/" + uid, token, """{"playCount": 7200}""");
        stores.Base.SetInt(TimeCounter.PlayCountKey, 100);
        // The next test uses the same term and next save time and does get the auto-save reminder,
        // so its absence here comes from the play time reminder.
        stores.Base.SetInt("AutoSaveTerm", 2);

        // The count keeps its comma on a machine whose culture groups with dots.
        using var culture = CultureScope.CommaDecimals();
        using var cloud = Online(stores);
        Assert.Equal(7200, cloud.Manager.serverPlayTime);
        Assert.Equal([ScriptLocalization.RelayPlayTimeMent.Fill("{sec}", "7,200")], Reminders(cloud));
    }

    [Fact]
    public async Task An_account_without_a_record_counts_ten_seconds_and_the_daily_reminders_follow()
    {
        var (stores, _) = await SignedInDevice();
        stores.Base.SetInt(TimeCounter.PlayCountKey, 10);
        stores.Base.SetInt("AutoSaveTerm", 2);
        stores.Base.SetDate("LatestDayDungeonDate", new DateTime(2024, 1, 1, 20, 0, 0, DateTimeKind.Local));

        using var cloud = Online(stores);
        Assert.Equal(FireBaseManager.NoSavedPlayTime, cloud.Manager.serverPlayTime);
        Assert.Equal([ScriptLocalization.RelayAutoSaveMent!, ScriptLocalization.RelayDayDungeonMent!], Reminders(cloud));
    }

    [Fact]
    public void A_signed_out_player_is_reminded_to_sign_in()
    {
        using var cloud = Online(ProfileStores.OpenInMemory());
        Assert.Equal([ScriptLocalization.RelayServerLogInMent!], Reminders(cloud));
    }

    // The reminder shown now and those queued behind it.
    private static string[] Reminders(CloudHome cloud)
    {
        // A hidden popup gives an empty list, whatever text its label still holds.
        var relay = cloud.Home.Managers.GetComponent<RelayPopupUI>()!;
        return cloud.Home.IsShown("Canvas/RelayPopup") ? [relay.mentTx!.Value, .. relay.mentList] : [];
    }

    private async Task<(ProfileStores Stores, (string Uid, string Token) Account)> SignedInDevice()
    {
        // The fixture's server is shared by the tests of this class, so each account needs its own
        // address.
        string email = AccountServerTests.Unique("values");
        var account = await server.SignUpAsync(email);
        var stores = ProfileStores.OpenInMemory();
        stores.Layered.SetText("LogID", email);
        stores.Layered.SetText(StoreSessionKeeper.Key, account.Token);
        stores.Base.SetDate(FireBaseManager.NextSaveTimeKey, new DateTime(2024, 3, 4, 13, 0, 0, DateTimeKind.Local));
        return (stores, account);
    }

    private CloudHome Online(ProfileStores stores) => new(new RecordingHandler(new SocketsHttpHandler()), stores, server.Url);
}
