/*
 * Drives the game against a server whose clock jumps past a session's life, and follows the
 * refusal from the request to the toast, the dropped token and the panel's sign-in side. The tests
 * start with SignedUpDevice, which sets the server clock back and signs up, and then move the
 * clock to Lapsed before the game opens, while it runs at home, or in a battle through
 * LapsingInBattle. That order matters because the fixture and its clock are shared by the whole
 * class, so an earlier test may have left the clock at Lapsed. AssertSignedOut and
 * AssertNotToldAgain then check the state the refusal leaves behind; one theory covers failures
 * that must not end the session.
 */
using System.Net;
using System.Text.Json.Nodes;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// A kept session the server refuses once its days have run out, with the server's clock moved past them: at the
/// start's check and in a running game the player is told once to sign in again, the server panel offers the
/// sign-in, and signing in again works. A failed request that is no refusal keeps the session.
/// </summary>
public sealed class SessionRefusalTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private const string LogOutStatus = CloudHome.ServerPanel + "/Popup/LogOutStatus";
    private const string LogInStatus = CloudHome.ServerPanel + "/Popup/LogInStatus";
    private const string CloudLine = "Canvas/Panel/SettingPanel/Popup/CloudBt/DetailStatTx";

    /// <summary>
    /// Lapsed lies exactly 90 days after this moment, so the tests also pin that the limit itself
    /// already counts as run out.
    /// </summary>
    private static readonly DateTimeOffset signedUp = new(2024, 1, 2, 3, 4, 5, TimeSpan.Zero);

    // The auto save's time has come on the device.
    private static readonly DateTime saveDue = new(2024, 3, 4, 13, 0, 0, DateTimeKind.Local);

    // Past the 90 days a session lives unused.
    private static DateTimeOffset Lapsed => signedUp.AddDays(90);

    [Fact]
    public async Task A_session_lapsed_before_the_start_is_said_once_the_panel_offers_the_sign_in_and_signing_in_again_saves()
    {
        var (email, stores) = await SignedUpDevice("lapsed");
        server.Clock.Now = Lapsed;

        using var cloud = SaveLoadRun.Open(stores, server.Url);

        Assert.Equal(ScriptLocalization.ServerLogInExpiredMent, cloud.Toast);
        // The order of these three calls matters: AssertSignedOut leaves the server panel open on
        // its sign-in side, AssertNotToldAgain closes the message, and SignInAgainAndSave taps the
        // sign-in button of that open panel.
        AssertSignedOut(cloud.Home.World, cloud.Home.Ui, stores, email, cloud.Manager);
        AssertNotToldAgain(cloud.Home.Run, cloud.Home.World, cloud.Home.Ui, cloud.Manager);
        await SignInAgainAndSave(cloud, email);
    }

    [Fact]
    public async Task A_session_that_lapses_in_a_battle_is_said_once_when_the_auto_save_back_home_is_refused()
    {
        var (email, stores) = await SignedUpDevice("battle");
        using var battle = LapsingInBattle(stores, out var manager);

        // Back home the high stage goes to the leaderboard and the auto save starts: both are refused.
        battle.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
        Assert.True(battle.Run.StepUntil(() => battle.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 60));
        Assert.True(battle.Run.StepUntil(() => ToastOf(battle.World) == ScriptLocalization.ServerLogInExpiredMent, 60 * 5));

        var ui = new UiTestKit(battle.Run.Host);
        AssertSignedOut(battle.World, ui, stores, email, manager);
        AssertNotToldAgain(battle.Run, battle.World, ui, manager);
    }

    [Fact]
    public async Task A_save_tapped_after_the_session_lapsed_turns_the_open_panel_to_the_sign_in()
    {
        var (email, stores) = await SignedUpDevice("tapped");
        using var cloud = SaveLoadRun.Open(stores, server.Url);
        // Proves that the session was good after the start, so the refusal below can come from
        // nothing but the tapped save.
        Assert.True(cloud.Manager.LogInCheck());
        server.Clock.Now = Lapsed;

        SaveLoadRun.Tap(cloud, SaveLoadRun.SaveBt);
        // Tap returns as soon as the save's flag falls; one more frame is stepped before the panel
        // is read.
        cloud.Home.Run.Host.StepFrame();

        Assert.Equal(ScriptLocalization.ServerLogInExpiredMent, cloud.Toast);
        Assert.True(cloud.Home.IsShown(LogOutStatus));
        Assert.False(cloud.Home.IsShown(LogInStatus));
        Assert.Equal(ScriptLocalization.ServerNeadLogInMent + "\n<size=35>( " + AccountId.StoredShown(email) + " )</size>", cloud.StatusLine);
        Assert.Equal(ScriptLocalization.LogOutState, cloud.Home.Ui.TextOf(CloudLine));
    }

    [Fact]
    public async Task A_session_refused_by_an_auto_save_in_a_battle_is_said_in_the_battle_popup_after_the_saves_own_message()
    {
        var (_, stores) = await SignedUpDevice("stage");
        using var battle = LapsingInBattle(stores, out var manager);

        // The routine is started by hand and not from within a step, so the current world is first
        // set to the battle's for whatever looks it up there.
        World.Current = battle.World;
        manager.StartRoutine(nameof(FireBaseManager.TryAutoSave));
        // Two waits in a row check the order: the popup must show the save's failure first and the
        // expired session after it. Were the messages swapped, the second wait would run out.
        Assert.True(battle.Run.StepUntil(() => battle.Screen.nowPopupMent == LocalizationService.GetTranslation("ServerSaveFailMent"), 60 * 3));
        Assert.True(battle.Run.StepUntil(() => battle.Screen.nowPopupMent == ScriptLocalization.ServerLogInExpiredMent, 60 * 3));

        Assert.False(manager.LogInCheck());
        Assert.False(stores.Layered.HasKey(StoreSessionKeeper.Key));
    }

    /// <summary>
    /// Two server errors and a failure without a status. They hit the read of basicInfo, so the
    /// save ends with the read error, and the session must survive because none of them is a
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(503)]
    [InlineData(null)]
    public async Task A_save_that_fails_without_a_refusal_keeps_the_session_and_says_nothing_of_signing_in(int? status)
    {
        var (_, stores) = await SignedUpDevice("kept");
        // Kept from before the save, to show afterwards that the very same token is still stored
        // and not just any token.
        string token = stores.Layered.GetText(StoreSessionKeeper.Key);
        var http = new RecordingHandler(new FailingReadHandler(new SocketsHttpHandler(), "basicInfo/", (HttpStatusCode?)status));
        using var cloud = new CloudHome(http, stores, server.Url);

        SaveLoadRun.Tap(cloud, SaveLoadRun.SaveBt);

        Assert.Equal(ScriptLocalization.ServerReadDataErrorMent, cloud.Toast);
        Assert.True(cloud.Manager.LogInCheck());
        Assert.Equal(token, stores.Layered.GetText(StoreSessionKeeper.Key));
        Assert.True(cloud.Home.IsShown(LogInStatus));
        Assert.False(AppearsWithin(cloud.Home.Run, cloud.Home.World, 5));
    }

    // A device signed up on the server at the fixture's first day, holding the account's session.
    private async Task<(string Email, ProfileStores Stores)> SignedUpDevice(string name)
    {
        // Set before the sign-up so that the session's 90 days count from signedUp, whatever time
        // the previous test left on the shared clock.
        server.Clock.Now = signedUp;
        string email = AccountServerTests.Unique(name);
        var (_, token) = await server.SignUpAsync(email);
        return (email, SaveLoadRun.SignedIn(email, token, 300));
    }

    // The main stage entered signed in, with the auto save due; then the session's days run out.
    private BattleRun LapsingInBattle(ProfileStores stores, out FireBaseManager manager)
    {
        var settings = GameSettings.Default with { ServerUrl = server.Url };
        var battle = new BattleRun(run: new GameRun(stores, new SocketsHttpHandler(), settings)).Enter();
        manager = battle.Run.DataManagers.GetComponent<FireBaseManager>()!;
        // The kept session has to be accepted while the server's clock is still inside its life.
        // Moved earlier, the clock would have the session refused at the start and not in the
        // battle.
        Assert.True(battle.Run.StepUntil(manager.LogInCheck, 600));
        // Device and server have separate clocks. The device's goes to the very time
        // SaveLoadRun.SignedIn stored under NextSaveTimeKey, which makes the auto save due; the
        // server's alone decides whether the session has lapsed.
        battle.Run.Device.LocalNow = saveDue;
        server.Clock.Now = Lapsed;
        return battle;
    }

    /// <summary>
    /// Expects the home scene with its menu in reach, and leaves the server panel open. The token
    /// must be gone while the e-mail stays stored, since the status line shows it beside the
    /// request to sign in.
    /// </summary>
    private static void AssertSignedOut(World world, UiTestKit ui, ProfileStores stores, string email, FireBaseManager manager)
    {
        Assert.False(manager.LogInCheck());
        Assert.False(stores.Layered.HasKey(StoreSessionKeeper.Key));
        Assert.Equal(email, stores.Layered.GetText(FireBaseManager.LogIdKey));

        ui.Tap("Canvas/MenuPanel/SettingBt");
        Assert.Equal(ScriptLocalization.LogOutState, ui.TextOf(CloudLine));
        ui.Tap("Canvas/Panel/SettingPanel/Popup/CloudBt");
        Assert.True(IsShown(world, LogOutStatus));
        Assert.False(IsShown(world, LogInStatus));
        Assert.Equal(
            ScriptLocalization.ServerNeadLogInMent + "\n<size=35>( " + AccountId.StoredShown(email) + " )</size>",
            world.Find(CloudHome.ServerPanel + "/Popup/StatusTx")!.GetComponent<Text>()!.Value);
    }

    // Once the player has closed the message, the next requests that need the session (an auto save, a dungeon's
    // record) find none, and the message does not come back.
    private static void AssertNotToldAgain(GameRun run, World world, UiTestKit ui, FireBaseManager manager)
    {
        // The message has to be closed first: AppearsWithin would take one still on screen for a
        // new one.
        if (IsShown(world, "Canvas/CountPopup"))
        {
            ui.Tap("Canvas/CountPopup");
        }

        World.Current = world;
        manager.StartRoutine(nameof(FireBaseManager.TryAutoSave));
        manager.StartRoutine(manager.TryGetDayDungeonUserInfoRoutine());
        Assert.False(AppearsWithin(run, world, 5));
    }

    /// <summary>
    /// Needs the server panel open on its sign-in side, as AssertSignedOut leaves it.
    /// </summary>
    private async Task SignInAgainAndSave(CloudHome cloud, string email)
    {
        cloud.Home.Ui.Tap(LogOutStatus + "/LogInBt");
        cloud.Submit(CloudHome.LogInPanel, "LogInBt", ("InputEmail", email), ("InputPass", "secret1"));
        Assert.True(cloud.Home.Run.StepUntil(cloud.Manager.LogInCheck, 60 * 3));
        cloud.Settle();
        Assert.Equal(ScriptLocalization.ServerLogInSuccessMent, cloud.Toast);
        Assert.True(cloud.Home.IsShown(LogInStatus));

        SaveLoadRun.Tap(cloud, SaveLoadRun.SaveBt);
        // Read again after the sign-in, because the token the device held before was refused and
        // removed.
        string token = cloud.Home.Run.Stores.Layered.GetText(StoreSessionKeeper.Key);
        var saved = JsonNode.Parse(await server.DbAsync(HttpMethod.Get, "basicInfo/" + cloud.Manager.auth!.CurrentUser!.UserId, token));
        Assert.Equal(email, (string?)saved!["email"]);
    }

    /// <summary>
    /// Steps until the message shows or the given seconds of the world's real time have passed.
    /// Both end the wait with true, so the toast is checked once more to tell which it was.
    /// </summary>
    private static bool AppearsWithin(GameRun run, World world, double seconds)
    {
        double end = world.Time.RealTimeAsDouble + seconds;
        return run.StepUntil(() => ToastOf(world) == ScriptLocalization.ServerLogInExpiredMent || world.Time.RealTimeAsDouble >= end)
            && ToastOf(world) == ScriptLocalization.ServerLogInExpiredMent;
    }

    /// <summary>
    /// Null while the popup is hidden, so that text left in a closed popup does not count as a
    /// message.
    /// </summary>
    private static string? ToastOf(World world) =>
        IsShown(world, "Canvas/CountPopup") ? world.Find("Canvas/CountPopup/Ment")!.GetComponent<Text>()!.Value : null;

    private static bool IsShown(World world, string path) => world.Find(path) is { ActiveInHierarchy: true };
}
