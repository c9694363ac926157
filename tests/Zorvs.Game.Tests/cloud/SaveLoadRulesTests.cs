/*
 * Checks FireBaseManager's refusal rules in two ways: directly, by passing hand-made records to
 * SaveRefusal, LoadRefusal and CooldownRefusal, and end to end, by tapping save and load on a home
 * screen that talks to the fixture's server. In the direct tests null means no refusal, and any
 * other result is the translated message. In the end-to-end tests nowUseTempLoadData marks a
 * running operation: the game has to be stepped until it falls before the final toast, the stores
 * or the server's record are read. These tests sign up an account of their own, so no record
 * carries over from one to another.
 */
using System.Text.Json.Nodes;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>The rules that decide whether a save may overwrite the account's data and a load may replace the device's.</summary>
public sealed class SaveLoadRulesTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    /// <summary>
    /// The rows sit on both sides of the limits. A save may have equal play time (5,000 against
    /// 5,000) but not less (4,999). A load may throw away up to 36,000 of device play: 41,000 -
    /// 5,000 passes, 41,001 - 5,000 does not. Once both sides stand at load level 1 that allowance
    /// is gone, and 5,001 against 5,000 is refused. A record of version 304 loads, one of 305 does
    /// not.
    /// </summary>
    public static TheoryData<string, int, int, int, int, string, int, string?> Cases => new()
    {
        // operation, local play, local load level, server play, server load level, server e-mail, server version, refusal
        { "save", 4999, 0, 5000, 0, "me@x", 304, "ServerSavePlayTimeErrorMent" },
        { "save", 5000, 0, 5000, 0, "me@x", 304, null },
        { "save", 9000, 0, 5000, 1, "me@x", 304, "ServerSaveFailAfterLoadErrorMent" },
        { "save", 9000, 0, 5000, 0, "other@x", 304, "ServerLoadDataCheckMent" },
        { "load", 41000, 0, 5000, 1, "me@x", 304, null },
        { "load", 41001, 0, 5000, 1, "me@x", 304, "ServerLoadFailCheckMent" },
        { "load", 5001, 1, 5000, 1, "me@x", 304, "ServerLoadFailCheckMent2" },
        { "load", 5000, 1, 5000, 1, "me@x", 304, null },
        { "load", 10, 0, 5000, 0, "other@x", 304, "ServerLoadDataCheckMent" },
        { "load", 10, 0, 5000, 0, "me@x", 305, "ServerLoadVersionCheckMent" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_rules_compare_play_time_load_level_email_and_version(string operation, int localPlay, int localLoadLv, int serverPlay, int serverLoadLv, string serverEmail, int ver, string? refusal)
    {
        using var cloud = new CloudHome(new RecordingHandler(new SocketsHttpHandler()));
        var manager = cloud.Manager;
        manager.email = "me@x";
        cloud.Home.Run.Stores.Base.SetInt(TimeCounter.PlayCountKey, localPlay);
        cloud.Home.Run.Stores.Base.SetInt(FireBaseManager.LoadLvKey, localLoadLv);
        var record = new FireBaseManager.BasicInfoStr { playCount = serverPlay, loadLv = serverLoadLv, email = serverEmail, ver = ver };

        string? result = operation == "save" ? manager.SaveRefusal(record) : manager.LoadRefusal(record);

        // Every row has a server play time of 5,000, which is why the {sec} text can be fixed
        // here; a row with another value would need its own text. In messages without the
        // placeholder Replace changes nothing.
        Assert.Equal(refusal is null ? null : LocalizationService.GetTranslation(refusal)!.Replace("{sec}", "5,000"), result);
    }

    /// <summary>
    /// 3,903 seconds are 1 h 5 min 3 s. 3,540 seconds are 59 min 0 s, less than an hour, and pick
    /// the second message. With 0 seconds left the cooldown ends exactly now and no longer refuses.
    /// </summary>
    [Theory]
    [InlineData(3903, "ServerLoadDelayErrorMent", "1", "5", "3")]
    [InlineData(3540, "ServerLoadDelayErrorMent2", "0", "59", "0")]
    [InlineData(0, null, "", "", "")]
    public void The_accounts_cooldown_shows_its_hours_minutes_and_seconds(int secondsLeft, string? term, string hour, string min, string sec)
    {
        var now = new DateTime(2024, 1, 2, 12, 0, 0);
        var record = new FireBaseManager.BasicInfoStr { reLoadTime = now.AddSeconds(secondsLeft).ToBinary().ToString() };

        string? expected = term is null ? null : LocalizationService.GetTranslation(term)!.Replace("{hour}", hour).Replace("{min}", min).Replace("{sec}", sec);
        Assert.Equal(expected, FireBaseManager.CooldownRefusal(record, now));
    }

    /// <summary>
    /// Three ways to hold no date: text that is no number, a number that fits a long but whose
    /// ticks lie beyond DateTime's range, and no value at all. CooldownRefusal must return null for
    /// them, not throw.
    /// </summary>
    [Theory]
    [InlineData("junk")]
    [InlineData("9223372036854775807")]
    [InlineData(null)]
    public void A_cooldown_that_is_no_date_refuses_nothing(string? reLoadTime) =>
        Assert.Null(FireBaseManager.CooldownRefusal(new FireBaseManager.BasicInfoStr { reLoadTime = reLoadTime }, new DateTime(2024, 1, 2)));

    [Fact]
    public async Task A_busy_second_request_is_refused_and_the_running_save_ends_well()
    {
        string email = AccountServerTests.Unique("busy");
        var (uid, token) = await server.SignUpAsync(email);
        using var cloud = SaveLoadRun.Open(SaveLoadRun.SignedIn(email, token, 300), server.Url);
        cloud.OpenServerPanel();
        cloud.Home.Ui.Tap(SaveLoadRun.SaveBt);
        Assert.True(cloud.Manager.nowUseTempLoadData);

        cloud.Manager.StartRoutine(cloud.Manager.LoadDatas());
        Assert.Equal(LocalizationService.GetTranslation("ServerBusyErrorMent"), cloud.Toast);
        cloud.Manager.StartRoutine(cloud.Manager.SaveDatas());
        // A refused request must leave the flag alone: if it cleared it, the running save would
        // look finished and the wait below would end too early.
        Assert.True(cloud.Manager.nowUseTempLoadData);

        Assert.True(cloud.Home.Run.StepUntil(() => !cloud.Manager.nowUseTempLoadData, 3000));
        Assert.Equal(LocalizationService.GetTranslation("ServerSuccessSaveMent"), cloud.Toast);
        var basic = JsonNode.Parse(await server.DbAsync(HttpMethod.Get, "basicInfo/" + uid, token))!.AsObject();
        Assert.Equal(1, (int)basic["saveCnt"]!);
        Assert.Equal(1, (int)basic[FireBaseManager.DetailCntMember]!);
    }

    // The basic and detail records go in one write: a first save whose write gets no answer leaves no record at all.
    [Fact]
    public async Task A_save_whose_write_gets_no_answer_says_so_writes_why_in_the_log_and_leaves_nothing_half_written()
    {
        string email = AccountServerTests.Unique("held");
        var (uid, token) = await server.SignUpAsync(email);
        // The handler gets no release task here, so the write stays unanswered until the request
        // limit ends it.
        using var cloud = new CloudHome(new RecordingHandler(new HeldSaveWriteHandler(new SocketsHttpHandler())), SaveLoadRun.SignedIn(email, token, 300), server.Url);

        SaveLoadRun.Tap(cloud, SaveLoadRun.SaveBt);

        Assert.Equal(LocalizationService.GetTranslation("ServerSaveFailMent"), cloud.Toast);
        Assert.Contains(new Zorvs.Engine.Diagnostics.LogEntry(Zorvs.Engine.Diagnostics.LogLevel.Warning,
            "Cloud save failed writing the basic and detail records: no answer within the request limit."), cloud.Home.World.Log.Entries);
        // The database answers a path that holds nothing with the JSON text null.
        Assert.Equal("null", await server.DbAsync(HttpMethod.Get, "basicInfo/" + uid, token));
        Assert.Equal(0, cloud.Home.Run.Stores.Base.GetInt(FireBaseManager.SavedServerKey, 0));
    }

    // A game killed while its save's write is out: the next game on the server loads the save before it, whole.
    [Fact]
    public async Task A_game_torn_down_during_a_save_leaves_the_earlier_save_whole_for_the_next_load()
    {
        string email = AccountServerTests.Unique("torn");
        var (_, token) = await server.SignUpAsync(email);
        var first = SaveLoadRun.SignedIn(email, token, 300);
        first.Base.SetInt("PlayerLevel", 30);
        using (var saving = SaveLoadRun.Open(first, server.Url))
        {
            SaveLoadRun.Tap(saving, SaveLoadRun.SaveBt);
            Assert.Equal(LocalizationService.GetTranslation("ServerSuccessSaveMent"), saving.Toast);
        }

        var release = new TaskCompletionSource();
        var held = new HeldSaveWriteHandler(new SocketsHttpHandler(), release.Task);
        var further = SaveLoadRun.SignedIn(email, token, 900);
        further.Base.SetInt("PlayerLevel", 90);
        using (var saving = new CloudHome(new RecordingHandler(held), further, server.Url))
        {
            saving.OpenServerPanel();
            saving.Home.Ui.Tap(SaveLoadRun.SaveBt);
            // Leaving the block once the write is held disposes the game in the middle of its
            // save.
            Assert.True(saving.Home.Run.StepUntil(() => held.Held, 600));
        }

        // Released after the teardown, so the held write gets no answer while its game still runs.
        release.SetResult();
        var stores = SaveLoadRun.SignedIn(email, token, 10);
        stores.Base.SetInt("PlayerLevel", 77);
        using var loading = SaveLoadRun.Open(stores, server.Url);
        SaveLoadRun.Tap(loading, SaveLoadRun.LoadBt);
        loading.Settle(1);

        // Level 30 comes from the first save: 90 would mean that the interrupted save had landed,
        // 77 that the load had changed nothing.
        Assert.Equal((30, 301), (stores.Base.GetInt("PlayerLevel", 0), stores.Base.GetInt(TimeCounter.PlayCountKey, 0)));
        Assert.Equal(30, loading.Home.Player.level);
    }

    [Fact]
    public async Task A_first_save_from_a_device_bound_elsewhere_is_refused()
    {
        string email = AccountServerTests.Unique("bound");
        var (uid, token) = await server.SignUpAsync(email);
        var stores = SaveLoadRun.SignedIn(email, token, 300);
        // A device that already carries a SavedServerKey meets an account without a record; the
        // save must be refused before it creates one.
        stores.Base.SetInt(FireBaseManager.SavedServerKey, 500);
        using var cloud = SaveLoadRun.Open(stores, server.Url);
        SaveLoadRun.Tap(cloud, SaveLoadRun.SaveBt);

        Assert.Equal(LocalizationService.GetTranslation("ServerSameDataErrorMent"), cloud.Toast);
        Assert.Equal("null", await server.DbAsync(HttpMethod.Get, "basicInfo/" + uid, token));
    }
}
