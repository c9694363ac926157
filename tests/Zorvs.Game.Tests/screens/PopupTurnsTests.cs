/*
 * Drives the home screen, a world-boss run and a battle through simulated time to pin down which
 * popups may be on screen together. The welcome, the sign-in reminder and the title toast wait for
 * their turn, while an answer raised by SetCountPopup comes up beside an open popup. The tests
 * raise a popup, step frames so that the turns are worked out, then read visibility, text and
 * rectangles. Showing times count from the moment of showing, so waits sit just under and just
 * over five or ten seconds. The static helpers at the end do the shared checking.
 */
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Layout;
using Zorvs.Game.Tests.WorldBoss;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The popups and toasts that come up by themselves take turns and never lie over each other.</summary>
public sealed class PopupTurnsTests
{
    private const string Results = "Canvas/ClearNoticePanel";
    private const string Relay = "Canvas/RelayPopup";
    private const string Welcome = "Canvas/FirstPlayPopup";

    [Fact]
    public void After_a_world_boss_run_the_joined_result_the_welcome_and_the_sign_in_reminder_come_in_turn_each_with_its_own_time()
    {
        using var run = HomeAfterWorldBoss();
        var ui = new UiTestKit(run.Run.Host);
        var relay = run.World.Find("GameManager")!.GetComponent<RelayPopupUI>()!;

        // Eight seconds is longer than the reminder's own five, so a reminder whose time ran while
        // it waited would be used up by now.
        run.Run.StepSeconds(8.0);
        Assert.True(Shown(run.World, Results));
        Assert.Equal(ScriptLocalization.BossRaidJormungandJoinMent, ui.RawTextOf(Results + "/Popup/Ment0"));
        Assert.False(Shown(run.World, Relay));

        Assert.False(Shown(run.World, Welcome));

        // The new player's welcome was asked for after the results and before the reminders.
        ui.Tap(Results + "/Popup/CloseBt");
        // One frame after the tap is enough for the handover: the results are gone and the next in
        // line is up.
        run.Run.Host.StepFrame();
        Assert.False(Shown(run.World, Results));
        Assert.True(Shown(run.World, Welcome));
        Assert.False(Shown(run.World, Relay));
        run.Run.StepSeconds(3.0);
        ui.Tap(Welcome + "/Popup/CloseBt");
        run.Run.Host.StepFrame();
        Assert.False(Shown(run.World, Welcome));
        Assert.True(Shown(run.World, Relay));
        Assert.Equal(ScriptLocalization.RelayServerLogInMent, relay.mentTx!.Value);

        // Its five seconds count from when it showed, not from when it was asked for.
        run.Run.StepSeconds(4.9);
        Assert.True(Shown(run.World, Relay));
        // 4.9 and 0.7 make 5.6 seconds, so the two checks close in on the five-second limit from
        // both sides.
        run.Run.StepSeconds(0.7);
        Assert.False(Shown(run.World, Relay));
    }

    // A panel the player opens before the reminder's time, with an id on the back-key stack and without one.
    [Theory]
    [InlineData("Canvas/StartBt", SelectDungeonUI.PanelPath, "/Popup/CloseBt")]
    [InlineData("Canvas/InvenBt", "Canvas/Panel/" + InventoryUI.PanelName, "/CloseBt")]
    public void The_sign_in_reminder_waits_for_a_panel_opened_at_home_and_shows_with_its_own_time_once_it_closes(string open, string panel, string close)
    {
        // The close path is appended to the panel path because the two panels keep their close
        // button at different depths: under Popup for the dungeon panel, directly under the panel
        // for the inventory.
        using var home = new HomeRun();
        var relay = home.Managers.GetComponent<RelayPopupUI>()!;
        home.Ui.Tap(open);

        // Three seconds is past the reminder's usual moment, since on an undisturbed home screen
        // it is already up after 1.5 seconds. Its absence here therefore means it is being held
        // back.
        home.Run.StepSeconds(3.0);
        Assert.True(home.IsShown(panel));
        Assert.False(home.IsShown(Relay));

        home.Ui.Tap(panel + close);
        home.Run.Host.StepFrame();
        Assert.False(home.IsShown(panel));
        Assert.True(home.IsShown(Relay));
        Assert.Equal(ScriptLocalization.RelayServerLogInMent, relay.mentTx!.Value);
        home.Run.StepSeconds(4.9);
        Assert.True(home.IsShown(Relay));
        home.Run.StepSeconds(0.7);
        Assert.False(home.IsShown(Relay));
    }

    [Fact]
    public void A_reminder_already_up_steps_aside_for_a_panel_tapped_under_it_and_comes_back_with_the_same_text()
    {
        using var home = new HomeRun();
        var relay = home.Managers.GetComponent<RelayPopupUI>()!;
        home.Run.StepSeconds(1.5);
        Assert.True(home.IsShown(Relay));

        home.Ui.Tap("Canvas/StartBt");
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown(SelectDungeonUI.PanelPath));
        Assert.False(home.IsShown(Relay));
        // Ten seconds is twice the reminder's showing time. It is still up 4.9 seconds after it
        // returns, so the time spent hidden under the panel is not charged to it.
        home.Run.StepSeconds(10.0);
        Assert.False(home.IsShown(Relay));

        home.Ui.Tap(SelectDungeonUI.PanelPath + "/Popup/CloseBt");
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown(Relay));
        Assert.Equal(ScriptLocalization.RelayServerLogInMent, relay.mentTx!.Value);
        home.Run.StepSeconds(4.9);
        Assert.True(home.IsShown(Relay));
    }

    [Fact]
    public void Toasts_over_an_open_popup_stack_clear_of_it_and_each_other_and_what_comes_by_itself_waits_for_them()
    {
        using var run = HomeAfterWorldBoss();
        var home = run.World.Find("GameManager")!.GetComponent<HomeUI>()!;
        var toast = run.World.Find("Canvas/CountPopup")!;
        run.Run.StepSeconds(1.5);

        // The title and the answer are raised with no frame between them, over the open results,
        // so a single step has to find a place for both.
        run.World.Find("GameManager")!.GetComponent<TitleInformPopup>()!.SetTitle("Title", "Hint");
        run.Run.DataManagers.GetComponent<FireBaseManager>()!.UseTryHomeCountPopup("Saved");
        run.Run.Host.StepFrame();

        // The filter keeps the order of this list, so the comparison states both what is up and
        // what is not: three entries remain and the reminder must drop out.
        string[] up = [Results + "/Popup", Relay, TitleInformPopup.InformPath, "Canvas/CountPopup"];
        var shown = up.Where(path => Shown(run.World, path)).ToArray();
        Assert.Equal([Results + "/Popup", TitleInformPopup.InformPath, "Canvas/CountPopup"], shown);
        AssertNoOverlap(run.World, shown);
        Assert.True(UiLayout.ScreenRectOf(toast).Bottom <= run.World.Screen.Height);

        // A new answer while the old one is up must leave the layout valid, so the same three
        // rectangles are compared again.
        home.SetCountPopup("Again");
        run.Run.Host.StepFrame();
        AssertNoOverlap(run.World, shown);

        // The results close: the answer keeps clear of every home button, and the welcome waits for the toasts to pass.
        run.World.Find("GameManager")!.GetComponent<HomeSetting>()!.SetClearNoticePanel(false);
        run.Run.Host.StepFrame();
        Assert.False(Shown(run.World, Welcome));
        // While the results were open the toast had only the other popups to avoid. With them
        // closed the home buttons matter, so the answer is now measured against the whole canvas.
        AssertCoversNoButton(run.World, ["Canvas/CountPopup"], "Canvas");
        Assert.True(run.Until(() => Shown(run.World, Welcome), 12), "the welcome never came");
        // Both toasts are checked in the same frame that ended the wait, which shows that the
        // welcome did not come up beside either of them.
        Assert.False(Shown(run.World, TitleInformPopup.InformPath) || Shown(run.World, "Canvas/CountPopup"));

        // The reminder waits for the welcome, then takes a place clear of the buttons.
        Assert.False(Shown(run.World, Relay));
        // Deactivating the welcome object directly, without a tap on its close button, is enough
        // to let the reminder take its turn.
        run.World.Find(Welcome)!.SetActive(false);
        Assert.True(run.Until(() => Shown(run.World, Relay), 2), "the reminder never came");
        AssertCoversNoButton(run.World, [Relay], "Canvas");
    }

    [Fact]
    public void A_toast_over_the_open_cloud_panel_covers_none_of_its_buttons()
    {
        using var home = new HomeRun();
        home.Managers.GetComponent<FireBaseUI>()!.ServerBt(true);
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown("Canvas/Panel/ServerPanel"));

        home.Home.SetCountPopup(ScriptLocalization.ServerSuccessSaveMent);
        home.Run.Host.StepFrame();

        Assert.True(home.IsShown("Canvas/CountPopup"));
        AssertCoversNoButton(home.World, ["Canvas/CountPopup"], "Canvas/Panel/ServerPanel");
        // Where the toast was built, it lay over the panel's middle row of buttons.
        home.World.Find("Canvas/CountPopup")!.GetComponent<RectTransform>()!.AnchoredPosition = new(0f, -60f);
        // This proves that the check above can fail. With the toast moved to the old place the
        // helper's Assert.True must throw, so a helper that skipped the buttons by mistake would
        // be noticed here.
        Assert.Throws<Xunit.Sdk.TrueException>(() => AssertCoversNoButton(home.World, ["Canvas/CountPopup"], "Canvas/Panel/ServerPanel"));
    }

    [Fact]
    public void The_sign_in_reminder_keeps_clear_of_the_pet_slots_and_the_other_home_buttons()
    {
        // The high player level goes into the store through the constructor's callback so that the
        // pet slots are part of the home screen under test.
        using var home = new HomeRun(run => run.Stores.Base.SetInt(PlayerKeys.PlayerLevel, 3000));
        home.CloseStartPopups();
        var relay = home.Managers.GetComponent<RelayPopupUI>()!;
        relay.AddMent("Sign in to keep your progress in the cloud.");
        relay.ViewRelayPopup();
        home.Run.Host.StepFrame();

        Assert.True(home.IsShown(Relay));
        // The button check passes over hidden buttons, so a pet slot has to be seen on screen
        // first or the result would say nothing about it.
        Assert.True(home.IsShown("Canvas/Panel/StatusPanelPos/PetBt1"));
        AssertCoversNoButton(home.World, [Relay], "Canvas");
    }

    [Fact]
    public void A_title_toast_waits_for_the_toast_up_and_shows_once_it_has_gone()
    {
        using var home = new HomeRun();
        home.CloseStartPopups();
        home.Home.SetCountPopup("Bought.");
        // The title is asked for while the answer is already up. The order matters: a title that
        // is up first stays beside a later answer, as another test here shows.
        home.Managers.GetComponent<TitleInformPopup>()!.SetTitle("Title", "Hint");
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown("Canvas/CountPopup"));
        Assert.False(home.IsShown(TitleInformPopup.InformPath));

        home.Home.DisablePopup();
        // Two frames are stepped before looking, so the title has one more frame to appear than in
        // the tests that check after a single step.
        home.Run.Host.StepFrame();
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown(TitleInformPopup.InformPath));
        Assert.Equal("Title", home.Ui.RawTextOf(TitleInformPopup.InformPath + "/NameTx"));
    }

    [Fact]
    public void A_title_won_in_the_frame_the_toast_before_it_goes_waits_behind_the_title_already_waiting()
    {
        using var home = new HomeRun();
        home.CloseStartPopups();
        var titles = home.Managers.GetComponent<TitleInformPopup>()!;
        home.Home.SetCountPopup("Bought.");
        titles.SetTitle("First", "Hint one");
        home.Run.Host.StepFrame();
        // The first title must really be waiting at this point, otherwise the rest of the test
        // would not exercise the order of the queue.
        Assert.False(home.IsShown(TitleInformPopup.InformPath));

        // The toast is touched away and a second title is won before the frame's turns come round.
        home.Home.DisablePopup();
        // At this moment the toast has been dismissed, one title is waiting and no frame has run.
        // The newcomer must not slip into the free place ahead of the earlier request.
        titles.SetTitle("Second", "Hint two");
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown(TitleInformPopup.InformPath));
        Assert.Equal("First", home.Ui.RawTextOf(TitleInformPopup.InformPath + "/NameTx"));

        // The first keeps its ten seconds; the second follows it (after the sign-in reminder that waited for it).
        home.Run.StepSeconds(9.9);
        Assert.Equal("First", home.Ui.RawTextOf(TitleInformPopup.InformPath + "/NameTx"));
        // Visibility and text are tested together, because the first title has to leave and the
        // panel has to come back with the new name. The limit of 480 leaves room for the
        // reminder's turn in between.
        Assert.True(home.Run.StepUntil(() => home.IsShown(TitleInformPopup.InformPath) && home.Ui.RawTextOf(TitleInformPopup.InformPath + "/NameTx") == "Second", 60 * 8), "the second title never came");
        Assert.Equal("Hint two", home.Ui.RawTextOf(TitleInformPopup.InformPath + "/HintTx"));
    }

    [Fact]
    public void A_title_won_while_the_title_toast_is_up_beside_an_answer_changes_it_in_place()
    {
        using var home = new HomeRun();
        home.CloseStartPopups();
        var titles = home.Managers.GetComponent<TitleInformPopup>()!;
        // Here the title comes up first and the answer joins it, the reverse of the waiting case,
        // so both are on screen when the second title arrives.
        titles.SetTitle("First", "Hint one");
        home.Run.Host.StepFrame();
        home.Home.SetCountPopup("Bought.");
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown("Canvas/CountPopup") && home.IsShown(TitleInformPopup.InformPath));

        titles.SetTitle("Second", "Hint two");
        home.Run.Host.StepFrame();
        // Name and hint are compared as one pair, so a toast that changed its name but kept the
        // old hint would fail.
        Assert.Equal(("Second", "Hint two"), (home.Ui.RawTextOf(TitleInformPopup.InformPath + "/NameTx"), home.Ui.RawTextOf(TitleInformPopup.InformPath + "/HintTx")));
        AssertNoOverlap(home.World, ["Canvas/CountPopup", TitleInformPopup.InformPath]);
    }

    [Fact]
    public void A_second_home_message_replaces_the_first_and_one_back_key_closes_the_panel()
    {
        using var home = new HomeRun();
        home.CloseStartPopups();
        var messages = home.Managers.GetComponent<PopupMentManager>()!;
        var camera = home.World.Find("AdvancedCamera")!;
        // The back-key depth and the trigger count are taken as starting values, so the checks
        // below measure only what the two messages add.
        int depth = home.Back.nowNum;
        int played = messages.popupAni!.TriggerHistory.Count;
        messages.SetPopup("First");
        messages.SetPopup("Second");
        home.Run.Host.StepFrame();
        Assert.Equal("Second", home.Ui.RawTextOf("Canvas/PopupPanelInHome/Popup/Ment"));
        // Both messages fire the popup animation, hence two more triggers, but they share one
        // entry on the back-key stack, hence a depth of only one more. Two entries would make the
        // player press back twice for one panel.
        Assert.Equal(played + 2, messages.popupAni.TriggerHistory.Count);
        Assert.Equal(depth + 1, home.Back.nowNum);
        Assert.False(camera.ActiveSelf);

        // One press undoes everything the messages did: the panel closes, the depth returns to its
        // start and the camera object is active again. The exit panel staying shut shows that the
        // same press was not also taken as a wish to leave.
        home.PressBack();
        home.Run.Host.StepFrame();
        Assert.False(home.IsShown("Canvas/PopupPanelInHome"));
        Assert.Equal(depth, home.Back.nowNum);
        Assert.True(camera.ActiveSelf);
        Assert.False(home.IsShown("Canvas/ExitPanel"));
    }

    [Fact]
    public void In_a_battle_the_title_toast_shows_under_the_top_bar_clear_of_the_fight_and_the_buttons()
    {
        using var battle = new BattleRun().Enter();
        battle.Managers.GetComponent<TitleInformPopup>()!.SetTitle("Title", "Hint");
        battle.Run.Host.StepFrame();

        var rect = UiLayout.ScreenRectOf(battle.World.Find(TitleInformPopup.InformPath)!);
        // Screen positions grow downwards, so the bottom edge must stay within the top 40 percent.
        // With a height of 1280, for example, the toast may reach down to 512 at most.
        Assert.True(rect.Bottom <= battle.World.Screen.Height * 0.4f, $"the toast reaches down to {rect.Bottom} of {battle.World.Screen.Height}");
        AssertCoversNoButton(battle.World, [TitleInformPopup.InformPath], "Canvas");
    }

    [Fact]
    public void A_toast_up_when_the_back_key_opens_the_exit_panel_moves_clear_of_its_buttons()
    {
        using var home = new HomeRun();
        // The tap serves only to bring up an answer toast. That it did so is checked next, since
        // the overlap check further down compares rectangles without looking at visibility.
        home.Ui.Tap("Canvas/MenuPanel/PetBt");
        Assert.True(home.IsShown("Canvas/CountPopup"));

        home.PressBack();
        Assert.True(home.IsShown("Canvas/ExitPanel"));
        // The toast was placed before the exit panel existed on screen, and no frame is stepped
        // after the key press, so it must already have moved by now.
        AssertNoOverlap(home.World, ["Canvas/ExitPanel/Popup", "Canvas/CountPopup"]);
    }

    [Fact]
    public void A_title_toast_under_the_chest_reward_panel_waits_for_it_and_keeps_its_ten_seconds()
    {
        using var battle = new BattleRun().Enter();
        // The search includes inactive objects because the chest need not be active at this point;
        // it is switched on and filled in by hand before its reward panel is opened.
        var chest = battle.World.FindObjectsOfType<TreasureChest>(includeInactive: true).Single();
        chest.GameObject.SetActive(true);
        chest.InfoSetter();
        battle.Screen.TreasureChestRewardSetUI();
        var kit = new UiTestKit(battle.Run.Host);

        battle.Managers.GetComponent<TitleInformPopup>()!.SetTitle("Title", "Hint");
        battle.Run.Host.StepFrame();
        // The reward panel holds the title back even though the title was asked for after the
        // panel opened.
        Assert.False(Shown(battle.World, TitleInformPopup.InformPath));

        kit.Tap(InGameUI.RewardPanelPath + "/Popup/GetBt");
        battle.Run.Host.StepFrame();
        Assert.False(Shown(battle.World, InGameUI.RewardPanelPath));
        Assert.True(Shown(battle.World, TitleInformPopup.InformPath));
        Assert.Equal("Title", kit.RawTextOf(TitleInformPopup.InformPath + "/NameTx"));

        battle.Run.StepSeconds(9.9);
        Assert.True(Shown(battle.World, TitleInformPopup.InformPath));
        // 9.9 and 0.2 make 10.1 seconds after the panel closed, just over the limit. Time spent
        // waiting under the panel is not deducted.
        battle.Run.StepSeconds(0.2);
        Assert.False(Shown(battle.World, TitleInformPopup.InformPath));
    }

    [Fact]
    public void In_a_battle_the_title_toast_gives_way_to_the_battle_popup_and_comes_back_once_it_has_gone()
    {
        using var battle = new BattleRun().Enter();
        var kit = new UiTestKit(battle.Run.Host);
        battle.Managers.GetComponent<TitleInformPopup>()!.SetTitle("Title", "Hint");
        battle.Run.Host.StepFrame();
        Assert.True(Shown(battle.World, TitleInformPopup.InformPath));

        battle.Screen.SetPopup("Stage event", 3);
        battle.Run.Host.StepFrame();

        // Visibility is read from the popup object itself rather than through a path, and the same
        // reference is watched until it goes.
        var popup = battle.Screen.popupObj!;
        Assert.True(popup.ActiveInHierarchy);
        Assert.False(Shown(battle.World, TitleInformPopup.InformPath));

        Assert.True(battle.Run.StepUntil(() => !popup.ActiveInHierarchy, 60 * 15), "the battle popup never went");
        // The title gets one more frame after the popup has gone, since its turn is worked out
        // during a step.
        battle.Run.Host.StepFrame();
        Assert.True(Shown(battle.World, TitleInformPopup.InformPath));
        Assert.Equal(("Title", "Hint"), (kit.RawTextOf(TitleInformPopup.InformPath + "/NameTx"), kit.RawTextOf(TitleInformPopup.InformPath + "/HintTx")));
    }

    // A world-boss run given up at once, which leads home with its result line.
    private static SpBossRun HomeAfterWorldBoss()
    {
        var run = new SpBossRun();
        run.Controller.BossAttackSuccess();
        run.Controller.BossAttackSuccess();
        Assert.True(run.Until(() => run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 15), "the run never went home");
        // One extra frame runs in the new scene before a test looks for its objects.
        run.Run.Host.StepFrame();
        return run;
    }

    /// <summary>
    /// An object that is missing counts as not shown, the same as one that is inactive or has an
    /// inactive parent. A false result therefore does not prove that the path exists.
    /// </summary>
    private static bool Shown(World world, string path) => world.Find(path) is { ActiveInHierarchy: true };

    // No shown, interactable button under the canvas at canvasPath lies under one of the toasts.
    private static void AssertCoversNoButton(World world, string[] toasts, string canvasPath)
    {
        // Toasts are looked up once and must exist; whether they are visible is not checked here,
        // so callers make sure of that themselves.
        var toastObjects = toasts.Select(path => world.Find(path)!).ToList();
        foreach (var button in world.Find(canvasPath)!.GetComponentsInChildren<Button>())
        {
            // A button is skipped when it cannot be pressed: hidden, not interactable, or without
            // a graphic that receives touches. Buttons that are the toast itself or sit inside it
            // are skipped too, as a toast naturally lies over its own parts.
            if (!button.IsActiveAndEnabled || !button.IsInteractable || button.GetComponent<Graphic>() is not { RaycastTarget: true } face
                || toastObjects.Any(t => button.GameObject == t || button.GameObject.Transform.IsChildOf(t.Transform)))
                continue;
            // The touch area is taken from the button's own graphic, and the message names both
            // paths so that a failure points at the exact pair.
            foreach (var toast in toastObjects)
                Assert.True(face.ScreenRect.Intersect(UiLayout.ScreenRectOf(toast)).IsEmpty, $"'{LayoutCheck.Path(toast)}' lies over the button '{LayoutCheck.Path(button.GameObject)}'");
        }
    }

    private static void AssertNoOverlap(World world, string[] paths)
    {
        // The ordinal comparison takes each pair of different paths once and never pairs a path
        // with itself. For A, B and C it checks A with B, A with C and B with C.
        foreach (string a in paths)
            foreach (string b in paths.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(UiLayout.ScreenRectOf(world.Find(a)!).Intersect(UiLayout.ScreenRectOf(world.Find(b)!)).IsEmpty, $"'{a}' lies over '{b}'");
    }
}
