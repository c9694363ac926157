/*
 * Drives the client's TryAutoSave routine against the in-process server and checks when it writes
 * and what the player is told. The tests share one server but sign up an account of their own, so
 * save counts start from nothing. Time is the device clock, which a test sets by hand before it
 * starts the routine. Trigger does that start on the home screen and waits for the save to end,
 * and only then is the server's record read back.
 */
using System.Text.Json.Nodes;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>The automatic save: at most once per chosen period after the last successful save.</summary>
public sealed class AutoSaveTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    /// <summary>
    /// Term 0 stands for 3600 seconds and term 1 for 10800; term 2, used by the next test, turns
    /// the option off.
    /// </summary>
    [Theory]
    [InlineData(0, 3600)]
    [InlineData(1, 10800)]
    public async Task A_trigger_saves_only_once_the_period_since_the_last_save_has_passed(int term, int period)
    {
        string email = AccountServerTests.Unique("auto");
        var (uid, token) = await server.SignUpAsync(email);
        var stores = SaveLoadRun.SignedIn(email, token, 300);
        stores.Base.SetInt("AutoSaveTerm", term);
        using var cloud = SaveLoadRun.Open(stores, server.Url);
        var device = cloud.Home.Run.Device;
        var saved = new DateTime(2024, 5, 6, 10, 0, 0, DateTimeKind.Local);
        device.LocalNow = saved;
        // A save by button also starts the period: with term 0, a save at 10:00:00 puts the next
        // one at 11:00:00. The clock has to be set before this tap.
        SaveLoadRun.Tap(cloud, SaveLoadRun.SaveBt);
        Assert.Equal(saved.AddSeconds(period), stores.Base.GetDate(FireBaseManager.NextSaveTimeKey));

        // One second short, at 10:59:59 for term 0, the count stays at the button's 1. At exactly
        // 11:00:00 it becomes 2, so the end of the period is inclusive.
        device.LocalNow = saved.AddSeconds(period - 1);
        Trigger(cloud);
        Assert.Equal(1, await SaveCount(uid, token));

        device.LocalNow = saved.AddSeconds(period);
        Trigger(cloud);
        Assert.Equal(2, await SaveCount(uid, token));
    }

    [Fact]
    public async Task The_option_off_never_saves()
    {
        string email = AccountServerTests.Unique("off");
        var (uid, token) = await server.SignUpAsync(email);
        var stores = SaveLoadRun.SignedIn(email, token, 300);
        stores.Base.SetInt("AutoSaveTerm", 2);
        using var cloud = SaveLoadRun.Open(stores, server.Url);
        Trigger(cloud);
        // The account has never saved, so its record does not exist and the database answers with
        // the JSON text null.
        Assert.Equal("null", await server.DbAsync(HttpMethod.Get, "basicInfo/" + uid, token));
    }

    [Fact]
    public async Task An_automatic_save_in_a_battle_reports_in_the_battle_popup()
    {
        string email = AccountServerTests.Unique("battle");
        var (_, token) = await server.SignUpAsync(email);
        var stores = SaveLoadRun.SignedIn(email, token, 300);
        var settings = GameSettings.Default with { ServerUrl = server.Url };
        using var battle = new Zorvs.Game.Tests.Battle.BattleRun(run: new Zorvs.Game.Tests.Core.GameRun(stores, new SocketsHttpHandler(), settings)).Enter();
        var manager = battle.Run.DataManagers.GetComponent<FireBaseManager>()!;
        // The routine is started only once the battle's manager reports the sign-in done.
        Assert.True(battle.Run.StepUntil(manager.LogInCheck, 600));

        battle.Run.Device.LocalNow = new DateTime(2024, 3, 4, 13, 0, 0, DateTimeKind.Local);
        Zorvs.Engine.Scene.World.Current = battle.World;
        manager.StartRoutine(nameof(FireBaseManager.TryAutoSave));
        Assert.Equal(LocalizationService.GetTranslation("ServerAutoSaveMent"), battle.Screen.nowPopupMent);
        battle.Run.StepSeconds(0.5);
        Assert.True(battle.Run.StepUntil(() => !manager.nowUseTempLoadData, 3000));

        Assert.Equal(LocalizationService.GetTranslation("ServerSuccessSaveMent"), battle.Screen.nowPopupMent);
        Assert.False(manager.saveServerDataOk);
    }

    /// <summary>
    /// The busy flag is down before the routine raises it, and a wait begun then would end at once.
    /// Half a second of frames therefore runs first. A trigger that saves nothing passes the wait
    /// too, so callers must check the server.
    /// </summary>
    private static void Trigger(CloudHome cloud)
    {
        Zorvs.Engine.Scene.World.Current = cloud.Home.World;
        cloud.Manager.StartRoutine(nameof(FireBaseManager.TryAutoSave));
        cloud.Settle(0.5);
        Assert.True(cloud.Home.Run.StepUntil(() => !cloud.Manager.nowUseTempLoadData, 3000));
    }

    /// <summary>
    /// Needs an account that has saved: for a missing record the parse gives null and the cast
    /// throws.
    /// </summary>
    private async Task<int> SaveCount(string uid, string token) =>
        (int)JsonNode.Parse(await server.DbAsync(HttpMethod.Get, "basicInfo/" + uid + "/saveCnt", token))!;
}
