/*
 * Plays the world-boss panel and its run scene in a simulated game against a test server whose
 * clock the tests set. A test sets the clock, signs up a new account, then either opens the panel
 * by taps, which joins a side, or joins through the manager and enters the run scene directly.
 * Checks read three places: the texts and objects on screen, the device's own stores and managers,
 * and the server's records under the Sunday that starts the week. The server fixture and its clock
 * are shared by the class, so the clock must be set before each sign-up.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>The world-boss panel at home against our server: the join of a newcomer, the shown figures and the week's end.</summary>
public sealed class SpBossPanelTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    /// <summary>
    /// Full path from the canvas, as taps and world lookups need it. The Text helper instead takes
    /// paths below the panel object itself, so the two kinds cannot be swapped.
    /// </summary>
    private const string Page = "Canvas/Panel/BossRaidPanel/";

    [Fact]
    public async Task A_newcomer_joins_a_side_the_server_counts_and_sees_a_zero_share_of_an_empty_side()
    {
        // Game time (UTC + 9 h) Wednesday 2024-03-13 12:00, in the week of Sunday 2024-03-10.
        server.Clock.Now = new DateTimeOffset(2024, 3, 13, 3, 0, 0, TimeSpan.Zero);
        using var device = await RecordsHome.SignUpAsync(server);
        // Language 0 makes DateTx show the week's two dates instead of a countdown; it is set
        // before opening because the text is checked straight afterwards.
        EnvironmentSet.current!.languageSetNum = 0;
        var panel = Open(device);

        Assert.True(panel.leviathanBossPanelObj!.ActiveSelf);
        Assert.Contains(panel.spUser.team, new[] { 1, 2 });
        Assert.Equal("2024-03-13", panel.spUser.latestDay);
        // The newcomer may land on either side, so the counter to read follows from the team that
        // was given: 1 is red, otherwise blue.
        string side = panel.spUser.team == 1 ? "redTeamNums" : "blueTeamNums";
        Assert.Equal(1, (int)(await device.ReadAsync("SpBoss0/2024-03-10/Teams/" + side))!);
        Assert.True(panel.setTeamPopupObj!.ActiveSelf);
        Assert.Equal("(0/3)", Text(panel, "CountTx"));
        // With no score on the side, the share has nothing to divide by and must read as a plain
        // 0%, without the two decimals a real share has.
        Assert.EndsWith("<b>0 ( 0% )</b></color>", Text(panel, "StatusPanel/MyTotal"));
        Assert.Equal("2024.03.10 - 2024.03.16", Text(panel, "Popup/LeviathanImg/DateTx"));
    }

    [Fact]
    public async Task The_loading_toast_of_a_newcomers_opening_lies_clear_of_the_panel_and_the_new_sides_popup()
    {
        server.Clock.Now = new DateTimeOffset(2024, 3, 13, 3, 0, 0, TimeSpan.Zero);
        using var device = await RecordsHome.SignUpAsync(server);
        var panel = Open(device);
        var home = device.Cloud.Home;
        home.Run.Host.StepFrame();

        Assert.Equal(ScriptLocalization.JormungandMoveTabMent, home.Ui.RawTextOf("Canvas/CountPopup/Ment"));
        Assert.True(panel.setTeamPopupObj!.ActiveSelf);
        // Compares rectangles on the screen, since the toast and the panel's boxes hang under
        // different parents. An empty intersection with both boxes means that neither is covered,
        // and the last check keeps the toast from escaping over the screen's edge.
        var toast = UiLayout.ScreenRectOf(home.World.Find("Canvas/CountPopup")!);
        foreach (string box in new[] { "SetTeamPopup/Popup", "LeviathanPanel/Popup" })
            Assert.True(toast.Intersect(UiLayout.ScreenRectOf(home.World.Find(Page + box)!)).IsEmpty, $"the toast lies over '{box}'");
        Assert.True(toast.Y >= 0f && toast.Bottom <= home.World.Screen.Height);
    }

    [Fact]
    public async Task Team_scores_the_own_score_and_its_share_keep_their_separators_on_a_comma_decimal_machine()
    {
        // Game time Wednesday 2024-04-10 12:00: two plays of the week on the red side, 549 and 5,051.
        server.Clock.Now = new DateTimeOffset(2024, 4, 10, 3, 0, 0, TimeSpan.Zero);
        using var device = await RecordsHome.SignUpAsync(server);
        device.Run(device.Manager.TrySetSpBossUserInfoAndTeam(SpBossRules.Red));
        // Each pass is one play: the first call takes the score and the routine run after it
        // brings it to the server. The plays add up, 549 + 5,051 = 5,600, and as the only score on
        // the red side they are 100.00% of it.
        foreach (int score in new[] { 549, 5_051 })
        {
            device.Manager.ClearLeviathanBossAndUpdate(score);
            device.Run(device.Manager.LeviathanUpdateDatas());
        }

        // Set before the panel opens and writes its texts. Formatting by the machine's culture
        // would swap the separators, giving 5.600 and 100,00 instead of the expected 5,600 and
        // 100.00.
        using var culture = CultureScope.CommaDecimals();
        var panel = Open(device);

        Assert.Equal("<size=68>5,600</size>", Text(panel, "StatusPanel/RedScore"));
        Assert.Equal("0", Text(panel, "StatusPanel/BlueScore"));
        Assert.EndsWith("<b>5,600 ( 100.00% )</b></color>", Text(panel, "StatusPanel/MyTotal"));
    }

    [Fact]
    public async Task The_end_of_a_run_writes_the_best_stage_with_a_comma_on_a_comma_decimal_machine()
    {
        server.Clock.Now = new DateTimeOffset(2024, 4, 17, 3, 0, 0, TimeSpan.Zero);
        using var device = await RecordsHome.SignUpAsync(server);
        device.Run(device.Manager.TrySetSpBossUserInfoAndTeam(SpBossRules.Blue));
        var run = device.Cloud.Home.Run;
        // The best stage is a number of four digits so that its text needs a thousands separator;
        // a smaller one would read the same in either culture.
        run.Stores.Base.SetInt(StageManager.HighLevelKey, 1_234);
        using var culture = CultureScope.CommaDecimals();
        SpBossPanel.EnterScene(run.World);
        Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == InSpBossSceneBuilder.SceneName, 5));
        run.Host.StepFrames(2);

        // Giving up ends the run at once, without a fight to play through; the reward panel comes
        // up later, so the test steps until it is active.
        run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<SpBossStageManager>()!.StageFailOnGiveUp();
        Assert.True(run.StepUntil(() => run.World.Find(InSpBossSceneBuilder.RewardPanelPath)!.ActiveSelf, 600), "no reward panel");

        string summary = run.World.Find(InSpBossSceneBuilder.RewardPanelPath + "/Popup/RewardsBox2/Tx")!.GetComponent<Text>()!.Value;
        Assert.Contains("( " + ScriptLocalization.JormungandRewardStage.Fill("{stage}", "1,234") + ")", summary);
    }

    [Fact]
    public async Task The_start_level_rises_to_ten_below_the_best_and_no_lower_than_the_first()
    {
        server.Clock.Now = new DateTimeOffset(2024, 3, 27, 3, 0, 0, TimeSpan.Zero);
        using var device = await RecordsHome.SignUpAsync(server);
        // A best of 12 allows a start level of up to 12 - 10 = 2.
        device.Cloud.Home.Run.Stores.Layered.SetInt(LeviathanMonsterAction.HighLevelKey, 12);
        var panel = Open(device);
        var ui = device.Cloud.Home.Ui;
        ui.Tap(Page + "SetTeamPopup/Popup/OkBt");

        // Already at 0, the minus button must change nothing. Of the three plus taps that follow,
        // the third has no effect, as the level stops at 2.
        ui.Tap(Page + "LeviathanPanel/MinusLv");
        Assert.Equal(0, panel.nowSpBossLv);
        for (int i = 0; i < 3; i++)
        {
            ui.Tap(Page + "LeviathanPanel/PlusLv");
        }

        Assert.Equal(2, panel.nowSpBossLv);
        // The choice must also reach the store, from which the run takes its start level. The
        // default of -1 makes a missing value fail. Levels count from 0 but are shown from 1,
        // hence Lv.3 below.
        Assert.Equal(2, device.Cloud.Home.Run.Stores.Layered.GetInt(LeviathanMonsterAction.NowLevelKey, -1));
        Assert.EndsWith("Lv.3", Text(panel, "StartLevelTx"));
    }

    [Fact]
    public async Task Sunday_midnight_closes_the_open_panel_and_opens_it_again_on_a_side_of_the_new_week()
    {
        // Game time Saturday 2024-03-16 23:59; Korean shows the week's dates, so only the server day change acts.
        using var device = await JoinedAsync(new DateTimeOffset(2024, 3, 16, 14, 59, 0, TimeSpan.Zero), language: 0);
        var (home, panel) = (device.Cloud.Home, Panel(device));
        Assert.Equal("2024.03.10 - 2024.03.16", Text(panel, "Popup/LeviathanImg/DateTx"));
        // 15:00:30 UTC is 00:00:30 on Sunday in game time, so the server is in the new week when
        // the device passes its own midnight and asks again.
        server.Clock.Now = new DateTimeOffset(2024, 3, 16, 15, 0, 30, TimeSpan.Zero);

        // At sixty frames a second the limit is 65 seconds, a little more than the minute left
        // before midnight. The closing must be seen first: the panel is open at the start, so
        // waiting only for an open panel would succeed at once.
        Assert.True(home.Run.StepUntil(() => !panel.leviathanBossPanelObj!.ActiveSelf, 65 * 60), "the panel stayed open into the new week");
        Assert.True(home.Run.StepUntil(() => panel.leviathanBossPanelObj!.ActiveSelf && !panel.leviathanBossButtonIng, 600), "the panel did not open again");

        // The forced exit has its own toast; not seeing it shows that the day change closed the
        // panel, not a countdown that ran out.
        Assert.NotEqual(ScriptLocalization.JormungandForceExitTabMent, device.Cloud.Toast);
        Assert.Equal("2024.03.17 - 2024.03.23", Text(panel, "Popup/LeviathanImg/DateTx"));
        Assert.Equal("2024-03-17", panel.spUser.latestDay);
        // Once on the stack each: the new week's reward message may lie between them.
        var stack = home.Back.nowStatus.Take(home.Back.nowNum + 1).ToArray();
        Assert.Equal(AndroidBackButton.Status.LeviathanBoss, stack[^1]);
        // Closing must take the panel's entry off the stack before opening puts it back. A second
        // LeviathanBoss or BossRaid entry would cost the player an extra press of the back key.
        Assert.Equal((1, 1), (stack.Count(s => s == AndroidBackButton.Status.LeviathanBoss), stack.Count(s => s == AndroidBackButton.Status.BossRaid)));
        // The side is stored per week, so the player needs a record under the new Sunday; the old
        // week's does not carry over.
        Assert.NotNull(await device.ReadAsync("SpBoss0/2024-03-17/Users/" + device.Uid + "/team"));
    }

    [Fact]
    public async Task The_english_countdown_closes_the_panel_for_good_with_a_toast_when_it_runs_out()
    {
        // Game time Wednesday 2024-03-13 12:00: the countdown is brought to its end inside the day, with no day change.
        using var device = await JoinedAsync(new DateTimeOffset(2024, 3, 13, 3, 0, 0, TimeSpan.Zero), language: 1);
        var (home, panel) = (device.Cloud.Home, Panel(device));
        // From Wednesday noon to the end of Saturday is three and a half days, of which the
        // countdown shows the 3 whole ones first.
        Assert.StartsWith("D - 3 ", Text(panel, "Popup/LeviathanImg/DateTx"));
        // Moves only the panel's target, to 30 seconds ahead, and leaves the clock alone. The
        // limit of 60 seconds of frames below is twice that.
        panel.jormungandTargetDate = home.Run.Timer.GetServerTime().AddSeconds(30);

        Assert.True(home.Run.StepUntil(() => !panel.leviathanBossPanelObj!.ActiveSelf, 60 * 60), "the countdown left the panel open");
        Assert.Equal(ScriptLocalization.JormungandForceExitTabMent, device.Cloud.Toast);
        // Five more seconds give a reopening the chance to show itself, as happens after a day
        // change. Here the panel must stay closed, its timer must be off and the raid page must be
        // on top of the back stack.
        home.Run.StepSeconds(5);
        Assert.False(panel.leviathanBossPanelObj!.ActiveSelf);
        Assert.False(panel.jormungandTimerOn);
        Assert.Equal(AndroidBackButton.Status.BossRaid, home.Back.nowStatus[home.Back.nowNum]);
    }

    [Fact]
    public async Task Midnight_inside_the_week_opens_the_panel_again_with_the_new_days_plays()
    {
        // Game time Wednesday 2024-03-13 23:59, one play made that day.
        server.Clock.Now = new DateTimeOffset(2024, 3, 13, 14, 59, 0, TimeSpan.Zero);
        using var device = await RecordsHome.SignUpAsync(server);
        // The side and the play are settled through the manager before the panel opens, so the
        // opening finds a member with one play, (1/3), and not a newcomer.
        device.Run(device.Manager.TrySetSpBossUserInfoAndTeam(1));
        device.Manager.ClearLeviathanBossAndUpdate(10);
        device.Run(device.Manager.LeviathanUpdateDatas());
        EnvironmentSet.current!.languageSetNum = 0;
        var panel = Open(device);
        Assert.Equal("(1/3)", Text(panel, "CountTx"));

        var run = device.Cloud.Home.Run;
        Assert.True(run.StepUntil(() => !panel.leviathanBossPanelObj!.ActiveSelf, 65 * 60), "the day change left the panel as it was");
        Assert.True(run.StepUntil(() => panel.leviathanBossPanelObj!.ActiveSelf && !panel.leviathanBossButtonIng, 600), "the panel did not open again");

        Assert.Equal(("2024-03-14", "(0/3)"), (panel.spUser.latestDay, Text(panel, "CountTx")));
        // Plays are counted per day but the side holds for the week, so midnight from Wednesday to
        // Thursday resets the count and keeps team 1.
        Assert.Equal(1, panel.spUser.team);
    }

    [Fact]
    public async Task The_help_opens_from_its_button_and_the_back_key_closes_it_before_the_panel()
    {
        server.Clock.Now = new DateTimeOffset(2024, 3, 27, 3, 0, 0, TimeSpan.Zero);
        using var device = await RecordsHome.SignUpAsync(server);
        var panel = Open(device);
        var home = device.Cloud.Home;
        home.Ui.Tap(Page + "SetTeamPopup/Popup/OkBt");

        home.Ui.Tap(Page + "LeviathanPanel/InfoBt");
        Assert.True(panel.leviathanInfoObj!.ActiveSelf);
        Assert.Equal(ScriptLocalization.JormungandInfoMent, Text(panel, "InfoPopup/Popup/Ment"));
        Assert.Equal(SpBossRewardRoll.MiraclePiecePicture, panel.leviathanInfoObj.Transform.Find("Popup/Rewards/MiraclePiece/Img")!.GameObject.GetComponent<Image>()!.SpritePath);

        // The back key takes one layer at a time: this press closes the help and leaves the panel
        // open. After the close button has shut the help the second time, the next press must
        // reach the panel, which shows that the button also cleared the help's place on the stack.
        home.PressBack();
        Assert.False(panel.leviathanInfoObj.ActiveSelf);
        Assert.True(panel.leviathanBossPanelObj!.ActiveSelf);
        home.Ui.Tap(Page + "LeviathanPanel/InfoBt");
        home.Ui.Tap(Page + "LeviathanPanel/InfoPopup/Popup/CloseBt");
        Assert.False(panel.leviathanInfoObj.ActiveSelf);
        home.PressBack();
        Assert.False(panel.leviathanBossPanelObj.ActiveSelf);
    }

    [Fact]
    public async Task A_run_given_up_twice_reaches_the_server_once_and_pays_its_gold_and_the_pictured_rewards()
    {
        using var device = await OnTeam(new DateTimeOffset(2024, 3, 20, 3, 0, 0, TimeSpan.Zero), 1);
        var run = device.Cloud.Home.Run;
        // Read before the run so that the payout can be seen as a difference; a later reading,
        // after another give-up, must equal the first paid amount.
        var gold = run.DataManagers.GetComponent<PlayerInfo>()!.GetPlayerHaveGolds();

        // From start level 3 the time counter is past 60: one miracle piece.
        var stage = EnterAtLevel3(run);

        stage.StageFailOnGiveUp();
        // One frame between the two calls puts the second give-up into the time when the first is
        // still being settled, before the reward panel is up.
        run.Host.StepFrame();
        stage.StageFailOnGiveUp();
        Assert.True(run.StepUntil(() => run.World.Find(InSpBossSceneBuilder.RewardPanelPath)!.ActiveSelf, 600), "no reward panel");
        run.Host.StepFrames(120);
        var paid = run.DataManagers.GetComponent<PlayerInfo>()!.GetPlayerHaveGolds();

        // Once the score has gone to the server, a give-up starts nothing again.
        stage.StageFailOnGiveUp();
        run.Host.StepFrames(180);

        // One play on the server is the proof that repeated give-ups are not sent again; the gold,
        // panel and scene checks below show the same for the device.
        Assert.Equal(1, (int)(await device.ReadAsync("SpBoss0/2024-03-17/Users/" + device.Uid + "/playNum"))!);
        Assert.True(paid > gold);
        Assert.Equal(paid, run.DataManagers.GetComponent<PlayerInfo>()!.GetPlayerHaveGolds());
        Assert.True(run.World.Find(InSpBossSceneBuilder.RewardPanelPath)!.ActiveSelf);
        Assert.Equal(InSpBossSceneBuilder.SceneName, run.World.Scenes.ActiveSceneName);

        Assert.Equal("Sounds/BGMs/BGM1001", run.World.Find("BGM")!.GetComponent<BackgroundMusicManager>()!.Source.Clip?.Path);
        var back = run.World.Find("AndroidBackButton")!.GetComponent<AndroidBackButton>()!;
        Assert.Equal(AndroidBackButton.Status.ClearBoss, back.nowStatus[back.nowNum]);
        string summary = run.World.Find(InSpBossSceneBuilder.RewardPanelPath + "/Popup/RewardsBox2/Tx")!.GetComponent<Text>()!.Value;
        Assert.EndsWith(" G</color>", summary);

        // The box pictures what was granted: the piece, and the extra reward side by side with its count.
        var record = run.DataManagers.GetComponent<TempSaveData>()!;
        var pieces = Slot(run, "Item0");
        Assert.Equal((true, SpBossRewardRoll.MiraclePiecePicture), (pieces.Shown, pieces.Picture));
        Assert.Equal(1, record.getMiraclePiece);
        var extra = Slot(run, "Item1");
        var granted = Granted(record);
        Assert.Equal(granted is not null, extra.Shown);
        // A lone piece stands in the middle at x = 0; with an extra reward next to it, it moves to
        // -100.
        Assert.Equal(granted is null ? 0f : -100f, pieces.X);
        if (granted is { } g)
        {
            // The count is written only from two upward, as in x2; a single item has an empty
            // text.
            Assert.Equal((g.Picture, g.Count > 1 ? "x" + g.Count : ""), (extra.Picture, extra.Count));
        }
    }

    [Fact]
    public async Task A_player_without_a_pet_who_rolls_an_egg_sees_it_in_the_reward_box_and_receives_none()
    {
        using var device = await OnTeam(new DateTimeOffset(2024, 3, 20, 3, 0, 0, TimeSpan.Zero), 1);
        var run = device.Cloud.Home.Run;
        var pets = run.DataManagers.GetComponent<PetManager>()!;
        Assert.False(pets.HasPet());
        int eggs = pets.haveEggNum;

        // From start level 3 the time counter is 75: a roll of 99 is the band's one egg.
        var stage = EnterAtLevel3(run);
        // The boss's routines are stopped before the source is swapped, so that none of them can
        // use up the set roll ahead of the reward.
        run.World.Find(InSpBossSceneBuilder.BossName)!.GetComponent<LeviathanMonsterAction>()!.StopAllRoutines();
        var draws = new FirstRollOf(99, new Engine.Random.SeededRandom(1));
        run.World.Random = draws;
        stage.StageFailOnGiveUp();
        Assert.True(run.StepUntil(() => run.World.Find(InSpBossSceneBuilder.RewardPanelPath)!.ActiveSelf, 600), "no reward panel");

        // Confirms that the set roll was really taken; without it the egg below could be the
        // result of chance.
        Assert.True(draws.Rolled);
        var extra = Slot(run, "Item1");
        Assert.Equal((true, "Images/DropItems/UnknownEgg", ""), (extra.Shown, extra.Picture, extra.Count));
        Assert.Equal(-100f, Slot(run, "Item0").X);
        // The egg is pictured but not granted: neither the pet manager's number nor the run
        // record's count goes up.
        Assert.Equal(eggs, pets.haveEggNum);
        Assert.Equal(0, run.DataManagers.GetComponent<TempSaveData>()!.getEgg);
    }

    [Fact]
    public async Task A_fourth_run_of_the_day_refused_by_the_server_pays_nothing_says_so_and_leads_home()
    {
        using var device = await OnTeam(new DateTimeOffset(2024, 3, 21, 3, 0, 0, TimeSpan.Zero), 2);

        // The day's three runs were made on another device of the account: this one still counts none of them.
        using var other = await device.SecondDeviceAsync();
        // The second device loads the account's world-boss record first, so that its plays are
        // made as the member of the side that the first device joined.
        other.Run(other.Manager.TryGetSpBossUserInfoRoutine());
        foreach (int score in new[] { 10, 20, 30 })
        {
            other.Manager.ClearLeviathanBossAndUpdate(score);
            other.Run(other.Manager.LeviathanUpdateDatas());
        }

        // The precondition of the test: the first device still believes it has plays left, so it
        // lets the run start and only the server can refuse it.
        Assert.Equal(0, device.Manager.spUserInfo.cNum);
        var run = device.Cloud.Home.Run;
        var player = run.DataManagers.GetComponent<PlayerInfo>()!;
        var items = run.DataManagers.GetComponent<ItemManager>()!;
        var (gold, pieces) = (player.GetPlayerHaveGolds(), items.haveMiraclePieces);
        var stage = EnterAtLevel3(run);
        var ui = stage.GetComponent<InGameUI>()!;

        stage.StageFailOnGiveUp();
        // The refusal is caught through the popup's text while the run scene is still there; the
        // test looks at the reward panel now, because the way home comes next.
        Assert.True(run.StepUntil(() => ui.nowPopupMent == ScriptLocalization.JormungandRewardFailMent, 600), "the refusal was never said");
        Assert.False(run.World.Find(InSpBossSceneBuilder.RewardPanelPath)!.ActiveSelf);
        Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 600), "the run never went home");

        Assert.Equal((gold, pieces), (player.GetPlayerHaveGolds(), items.haveMiraclePieces));
        // Only the other device's scores count, 10 + 20 + 30 = 60; the refused run adds neither
        // score nor a fourth play.
        Assert.Equal(60, (int)(await device.ReadAsync("SpBoss0/2024-03-17/Teams/blueTeamScore"))!);
        Assert.Equal(3, (int)(await device.ReadAsync("SpBoss0/2024-03-17/Users/" + device.Uid + "/playNum"))!);
    }

    // No entry left and no play made: the count reads the day's plays, (0/3), before and after an entry bought with
    // boss points; once the entry lands the button to buy one goes and the enter button takes the player in.
    [Fact]
    public async Task An_entry_bought_with_boss_points_takes_the_offer_away_and_lets_the_player_in_with_the_days_plays_unchanged()
    {
        using var device = await JoinedAsync(new DateTimeOffset(2024, 3, 20, 3, 0, 0, TimeSpan.Zero), 1);
        var home = device.Cloud.Home;
        var timer = home.Run.Timer;
        // Uses up the entries one by one until none is left, however many the timer starts with.
        // This spends entries without making a play, so the day's count stays at 0.
        while (timer.GetBossRaidEnterable(SpBossPanel.WorldBossNum))
        {
            timer.BossRaidEnterOk(SpBossPanel.WorldBossNum);
        }

        home.Run.DataManagers.GetComponent<BossRaidManager>()!.PlusBossPoint(600);
        var panel = Panel(device);
        // The panel was opened while entries were left, so the button has to be refreshed after
        // they are spent before the offer shows.
        panel.SetResetLeviathanTimeBt();
        var offer = panel.leviathanBossPanelObj!.Transform.Find("ResetBt")!.GameObject;
        Assert.True(offer.ActiveSelf);
        // The message holds the waiting time, so it is built right before the tap; built earlier,
        // it could differ from the one shown.
        string noEntry = ScriptLocalization.BossTimeErrorMent.Fill("{time}", timer.GetNeedsBossRaidEnterTimeStr(SpBossPanel.WorldBossNum));
        home.Ui.Tap(Page + "LeviathanPanel/EnterBt");
        Assert.Equal(noEntry, home.Ui.RawTextOf("Canvas/CountPopup/Ment"));
        Assert.Equal("(0/3)", Text(panel, "CountTx"));

        home.Ui.Tap(Page + "LeviathanPanel/ResetBt");
        Assert.Equal(ScriptLocalization.JormungandResetOkMent, home.Ui.RawTextOf("Canvas/CountPopup/Ment"));
        // Bought, but not yet granted by the tick: the wait reads as no time left, never as an empty time.
        home.Ui.Tap(Page + "LeviathanPanel/EnterBt");
        Assert.Equal(ScriptLocalization.BossTimeErrorMent.Fill("{time}", "00:00"), home.Ui.RawTextOf("Canvas/CountPopup/Ment"));
        // Gives the timer's tick time to turn the purchase into an entry; only then does the offer
        // go and the timer allow entering.
        home.Run.StepSeconds(1.5);

        Assert.False(offer.ActiveSelf);
        Assert.Equal("(0/3)", Text(panel, "CountTx"));
        Assert.True(timer.GetBossRaidEnterable(SpBossPanel.WorldBossNum));
        home.Ui.Tap(Page + "LeviathanPanel/EnterBt");
        Assert.NotEqual(noEntry, home.Ui.RawTextOf("Canvas/CountPopup/Ment"));
    }

    // A new player, signed in at the given server time, who has joined the given team.
    private async Task<RecordsHome> OnTeam(DateTimeOffset now, int team)
    {
        server.Clock.Now = now;
        var device = await RecordsHome.SignUpAsync(server);
        // Joins through the manager, without opening the panel, so no popup is left to close. The
        // caller owns the returned device and must dispose of it.
        device.Run(device.Manager.TrySetSpBossUserInfoAndTeam(team));
        return device;
    }

    // Into a world-boss run from start level 3, as the panel sends it.
    private static SpBossStageManager EnterAtLevel3(GameRun run)
    {
        // The start level is passed through the store and not as an argument, so it must be
        // written before the scene is entered.
        run.Stores.Layered.SetInt(LeviathanMonsterAction.NowLevelKey, 3);
        SpBossPanel.EnterScene(run.World);
        Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == InSpBossSceneBuilder.SceneName, 5));
        run.Host.StepFrames(2);
        return run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<SpBossStageManager>()!;
    }

    /// <summary>
    /// Reads one reward slot of the box, active or not. The picture and count are returned even for
    /// a hidden slot, so callers must look at Shown before they trust the rest.
    /// </summary>
    private static (bool Shown, string? Picture, string Count, float X) Slot(GameRun run, string name)
    {
        var slot = run.World.Find(InSpBossSceneBuilder.RewardPanelPath + "/Popup/RewardsBox2")!.Transform.Find(name)!.GameObject;
        return (slot.ActiveSelf, slot.Transform.Find("Img")!.GameObject.GetComponent<Image>()!.SpritePath,
            slot.Transform.Find("Tx")!.GameObject.GetComponent<Text>()!.Value, slot.GetComponent<RectTransform>()!.AnchoredPosition.X);
    }

    // The extra reward the run record counted, as its picture and count; eggs need a pet, which a new player lacks.
    private static (string Picture, int Count)? Granted(TempSaveData record)
    {
        int[] stones = [record.getZorvStone1, record.getZorvStone2, record.getZorvStone3, record.getZorvStone4, record.getZorvStone5];
        // FindIndex gives -1 when no stone was counted, so rank 0 means none. With counts 0, 0, 2,
        // 0, 0 the index is 2, the rank 3 and the result two stones of rank 3. A dark soul is
        // looked at first and wins over stones.
        int rank = Array.FindIndex(stones, n => n > 0) + 1;
        return record.getDarkSoul > 0 ? ("Images/DropItems/DarkSoul", record.getDarkSoul)
            : rank > 0 ? (ZorvStoneLooks.Picture(rank), stones[rank - 1])
            : null;
    }

    // A new account at server time now: the panel opened in the language and the new side's popup closed.
    private async Task<RecordsHome> JoinedAsync(DateTimeOffset now, int language)
    {
        server.Clock.Now = now;
        var device = await RecordsHome.SignUpAsync(server);
        // Set between sign-up and opening, since the panel's date line depends on the language: 0
        // for dates, 1 for the countdown.
        EnvironmentSet.current!.languageSetNum = language;
        Open(device);
        device.Cloud.Home.Ui.Tap(Page + "SetTeamPopup/Popup/OkBt");
        return device;
    }

    /// <summary>
    /// Fetches the panel again for tests that got only the device back from JoinedAsync.
    /// </summary>
    private static SpBossPanel Panel(RecordsHome device) => device.Cloud.Home.Managers.GetComponent<SpBossPanel>()!;

    // From home: the raid page, then its world-boss button.
    private static SpBossPanel Open(RecordsHome device)
    {
        var home = device.Cloud.Home;
        // The lowest level that the world boss asks for; it is set before the taps so that the
        // button leads on to the panel.
        home.Run.DataManagers.GetComponent<PlayerInfo>()!.level = SpBossPanel.MinPlayerLevel;
        var panel = home.Managers.GetComponent<SpBossPanel>()!;
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/MenuPanel/BossRaidBt");
        home.Ui.Tap(Page + "Popup/LeviathanBt");
        // The flag stays up while the opening is still at work, which includes a newcomer's
        // joining. Returning earlier would let tests read figures that are not filled in yet.
        Assert.True(home.Run.StepUntil(() => !panel.leviathanBossButtonIng, 600));
        return panel;
    }

    /// <summary>
    /// The path starts below the panel object, so "CountTx" here is Page + "LeviathanPanel/CountTx"
    /// in a tap. A wrong path ends in an exception, not an empty text.
    /// </summary>
    private static string Text(SpBossPanel panel, string path) =>
        panel.leviathanBossPanelObj!.Transform.Find(path)!.GameObject.GetComponent<Text>()!.Value;

    // Answers the first draw from 0 to 99 with a set value, every other draw from the fallback.
    private sealed class FirstRollOf(int value, Engine.Random.IRandomSource fallback) : Engine.Random.IRandomSource
    {
        /// <summary>
        /// Lets the test tell whether the set value was handed out; it also keeps it from being
        /// given a second time.
        /// </summary>
        public bool Rolled { get; private set; }

        public float Value => fallback.Value;

        public System.Numerics.Vector2 InsideUnitCircle => fallback.InsideUnitCircle;

        public int Range(int min, int maxExclusive)
        {
            // Only the exact range 0 to 100 takes the set value. A draw such as Range(0, 5) goes
            // to the fallback and leaves it waiting.
            if (Rolled || (min, maxExclusive) != (0, 100))
            {
                return fallback.Range(min, maxExclusive);
            }

            Rolled = true;
            return value;
        }

        public float Range(float min, float max) => fallback.Range(min, max);
    }
}
