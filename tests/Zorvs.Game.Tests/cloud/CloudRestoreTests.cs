using System.Globalization;
using System.Text.Json.Nodes;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// The end of a cloud load from the server panel's load button: the guard on the two records' save counts, what the
/// basic record brings back, the spells' cast counts, and which list items of the detail record are taken.
/// </summary>
public sealed class CloudRestoreTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private static readonly string firstDay = new DateTime(2024, 1, 1, 9, 0, 0, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);
    private static readonly string lastDay = new DateTime(2024, 1, 17, 9, 0, 0, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);

    private static readonly Action[] fillCounts =
    [
        () => SkillFireBall.skillCnt = 40, () => SkillFireBreath.skillCnt = 40, () => SkillFireBounce.skillCnt = 40,
        () => SkillExplosion.skillCnt = 40, () => SkillMeteor.skillCnt = 40, () => SkillChainSpark.skillCnt = 40,
        () => SkillFlameSword.skillCnt = 40, () => SkillFireTornado.skillCnt = 40, () => SkillFireRain.skillCnt = 40,
        () => SkillHellFire.skillCnt = 40,
    ];

    private static int[] Counts() =>
    [
        SkillFireBall.skillCnt, SkillFireBreath.skillCnt, SkillFireBounce.skillCnt, SkillExplosion.skillCnt, SkillMeteor.skillCnt,
        SkillChainSpark.skillCnt, SkillFlameSword.skillCnt, SkillFireTornado.skillCnt, SkillFireRain.skillCnt, SkillHellFire.skillCnt,
    ];

    // A save of an older build that stopped between its two records left a detail record of another save: the
    // load refuses it whole and says the last save did not finish.
    [Theory]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(3, true)]
    public async Task A_load_takes_the_detail_record_only_when_it_belongs_to_the_basic_records_save(int detailCnt, bool loads)
    {
        var (b, stores) = await Load("guard", detailCnt, "{\"playerInfo\":{\"level\":444}}");
        using (b)
        {
            Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
            if (!loads)
            {
                Assert.Equal(ScriptLocalization.ServerLoadUnfinishedSaveMent, b.Toast);
                Assert.Equal(7, stores.Base.GetInt("PlayerLevel", 0));
                Assert.False(stores.Base.HasKey(FireBaseManager.SavedServerKey));
                Assert.Equal(3, stores.Base.GetInt(AttendanceUI.AttendCountKey));
                Assert.True(b.Home.IsShown(SaveLoadRun.LoadBt));
                Assert.False(b.Home.IsShown("Canvas/DontTouch"));
                return;
            }

            b.Settle(1);
            Assert.Equal(444, stores.Base.GetInt("PlayerLevel", 0));
            Assert.NotEqual(0, stores.Base.GetInt(FireBaseManager.SavedServerKey, 0));
        }
    }

    [Fact]
    public async Task A_load_brings_the_attendance_streak_of_the_account_and_empties_every_spells_cast_count()
    {
        var (b, stores) = await Load("attend", 3, "{\"skills\":{\"0\":{\"level\":5,\"cnt\":300}}}", before: () =>
        {
            foreach (var set in fillCounts)
            {
                set();
            }
        });
        using (b)
        {
            Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
            b.Settle(1);

            Assert.Equal(17, stores.Base.GetInt(AttendanceUI.AttendCountKey));
            Assert.Equal(lastDay, stores.Base.GetText(AttendanceUI.AttendTimeKey));
            Assert.Equal(firstDay, stores.Base.GetText(AttendanceUI.FirstAttendTimeKey));
            Assert.Equal(new int[10], Counts());
            Assert.Equal(300, stores.Base.GetInt("FireBallCnt"));
        }
    }

    // The restore stores the account's cooldown end with the other keys of the load; the reload then starts this
    // device's own two-hour cooldown from the server time.
    [Fact]
    public async Task A_load_stores_the_accounts_cooldown_with_its_keys_and_the_reload_starts_two_hours_from_now()
    {
        var (b, stores) = await Load("cooldown", 3, "{\"playerInfo\":{\"level\":444}}", basic: r => r.Replace("\"reLoadTime\":\"0\"", "\"reLoadTime\":\"" + firstDay + "\""));
        using (b)
        {
            Assert.NotEqual(firstDay, stores.Base.GetText(TimeCounter.SaveLoadTimeKey));
            Assert.True(b.Home.Run.StepUntil(() => stores.Base.HasKey(FireBaseManager.SavedServerKey), 600));
            Assert.Equal((444, firstDay), (stores.Base.GetInt("PlayerLevel", 0), stores.Base.GetText(TimeCounter.SaveLoadTimeKey)));

            Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
            var now = b.Home.Run.DataManagers.GetComponent<TimeCounter>()!.GetServerTime();
            double left = (stores.Base.GetDate(TimeCounter.SaveLoadTimeKey) - now).TotalSeconds;
            Assert.InRange(left, 7200 - 5, 7200 + 5);
        }
    }

    // Attendance values of the basic record that are no date or a negative count are stored as none.
    [Fact]
    public async Task A_load_stores_an_attendance_date_that_is_no_date_as_none()
    {
        var (b, stores) = await Load("nodate", 3, "{\"playerInfo\":{\"level\":444}}", basic: r => r.Replace(lastDay, "yesterday").Replace("\"attendCount\":17", "\"attendCount\":-5"));
        using (b)
        {
            Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
            Assert.Equal(("0", firstDay, 0), (stores.Base.GetText(AttendanceUI.AttendTimeKey), stores.Base.GetText(AttendanceUI.FirstAttendTimeKey), stores.Base.GetInt(AttendanceUI.AttendCountKey)));
        }
    }

    // The device's play time is kept when it is further on, the load level is never lowered; the timers stand still
    // from the restore until the reload, which counts one more second.
    [Theory]
    [InlineData(7500, 0, 7501, 1)]
    [InlineData(10, 3, 7001, 3)]
    public async Task A_load_keeps_the_larger_play_time_and_load_level(int devicePlay, int deviceLoadLv, int play, int loadLv)
    {
        var (b, stores) = await Load("larger", 3, "{\"playerInfo\":{\"level\":444}}", stores =>
        {
            stores.Base.SetInt(TimeCounter.PlayCountKey, devicePlay);
            stores.Base.SetInt(FireBaseManager.LoadLvKey, deviceLoadLv);
        });
        using (b)
        {
            // The restore has written the keys; the reload follows 2.6 s later, the busy flag holds until the scene reload.
            Assert.True(b.Home.Run.StepUntil(() => stores.Base.GetInt("PlayerLevel", 0) == 444, 3000));
            Assert.Equal(play - 1, b.Manager.serverPlayTime);
            Assert.Equal(300, stores.Layered.GetInt(PlayerKeys.VersionNumber, 0));
            b.Home.Run.StepSeconds(2.3);
            Assert.Equal(play - 1, stores.Base.GetInt(TimeCounter.PlayCountKey, 0));
            Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
            Assert.Equal(play, stores.Base.GetInt(TimeCounter.PlayCountKey, 0));
            Assert.Equal(loadLv, stores.Base.GetInt(FireBaseManager.LoadLvKey, 0));
        }
    }

    // An account whose detail record is missing: the load says so, writes nothing and gives the buttons back.
    [Fact]
    public async Task A_load_without_a_detail_record_on_the_server_writes_nothing()
    {
        var (b, stores) = await Load("nodetail", 3, null);
        using (b)
        {
            Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
            Assert.Equal(LocalizationService.GetTranslation("ServerFailLoadMent"), b.Toast);
            Assert.Equal((7, 3), (stores.Base.GetInt("PlayerLevel", 0), stores.Base.GetInt(AttendanceUI.AttendCountKey)));
            Assert.False(stores.Base.HasKey(FireBaseManager.SavedServerKey));
            Assert.True(b.Home.IsShown(SaveLoadRun.LoadBt));
        }
    }

    // The result of the run the player came home from was shown before the load; the reloaded home does not show it again.
    [Fact]
    public async Task The_home_reloaded_by_a_load_does_not_show_the_last_runs_result_again()
    {
        var (b, _) = await Load("result", 3, "{\"playerInfo\":{\"level\":444}}");
        using (b)
        {
            var run = b.Home.Run.DataManagers.GetComponent<TempSaveData>()!;
            (run.clearMents, run.clearMentLength, run.showClearView) = (["L0"], 1, true);
            Assert.True(b.Home.Run.StepUntil(() => !b.Manager.nowUseTempLoadData, 3000));
            b.Settle(1);

            Assert.False(run.showClearView);
            Assert.False(b.Home.IsShown("Canvas/ClearNoticePanel"));
        }
    }

    // Runes have 29 kinds and raid bosses 36 numbers: an index past the last, or not written as the database writes one, is ignored.
    [Fact]
    public void List_items_past_a_familys_size_or_under_another_name_are_ignored()
    {
        using var home = new HomeRun();
        var bosses = new JsonArray([.. Enumerable.Range(0, 37).Select(i => (JsonNode)new JsonObject { ["levelOfBoss"] = 100 + i })]);
        var record = JsonNode.Parse(new JsonObject
        {
            ["runes"] = new JsonObject
            {
                ["28"] = new JsonObject { ["num"] = 5 },
                ["29"] = new JsonObject { ["num"] = 6 },
                ["-1"] = new JsonObject { ["num"] = 7 },
                ["01"] = new JsonObject { ["num"] = 8 },
                ["0"] = new JsonObject { ["num"] = 9 },
            },
            ["bossOverLevelData"] = bosses,
        }.ToJsonString())!.AsObject();

        var writes = new DetailRestore(home.World).Plan(record).Writes;

        Assert.Equal(
            [new KeyWrite("HaveRunes0", true, 9, null), new KeyWrite("HaveRunes28", true, 5, null)],
            writes.Where(w => w.Key.StartsWith("HaveRunes", StringComparison.Ordinal)));
        var levels = writes.Where(w => w.Key.StartsWith("LevelOfBoss", StringComparison.Ordinal)).ToList();
        Assert.Equal(36, levels.Count);
        Assert.Equal((new KeyWrite("LevelOfBoss0", false, 100, null), new KeyWrite("LevelOfBoss35", false, 135, null)), (levels[0], levels[^1]));
    }

    // A second profile of a fresh account whose server records the test writes; its load button is tapped.
    private async Task<(CloudHome Home, ProfileStores Stores)> Load(string name, int detailCnt, string? detail, Action<ProfileStores>? prepare = null, Action? before = null, Func<string, string>? basic = null)
    {
        string email = AccountServerTests.Unique(name);
        var (uid, token) = await server.SignUpAsync(email);
        string record = "{\"email\":\"" + email + "\",\"ver\":300,\"playCount\":7000,\"reLoadTime\":\"0\",\"saveCnt\":3,\"detailCnt\":" + detailCnt
            + ",\"loadLv\":1,\"firstAttendTime\":\"" + firstDay + "\",\"attendTime\":\"" + lastDay + "\",\"attendCount\":17}";
        await server.DbAsync(HttpMethod.Put, "basicInfo/" + uid, token, basic?.Invoke(record) ?? record);
        if (detail is not null)
        {
            await server.DbAsync(HttpMethod.Put, "detailInfo/" + uid, token, detail);
        }

        var stores = SaveLoadRun.SignedIn(email, token, 10);
        stores.Base.SetInt("PlayerLevel", 7);
        stores.Base.SetInt(AttendanceUI.AttendCountKey, 3);
        prepare?.Invoke(stores);
        var b = SaveLoadRun.Open(stores, server.Url);
        b.OpenServerPanel();
        before?.Invoke();
        b.Home.Ui.Tap(SaveLoadRun.LoadBt);
        return (b, stores);
    }
}
