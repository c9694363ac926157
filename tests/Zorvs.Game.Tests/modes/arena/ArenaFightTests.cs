/*
 * Plays arena fights from entry to exit and checks what each outcome leaves behind: points,
 * levels, gold, kills, the selector panel and the active scene. A test enters through EnterFight,
 * then wins with KillAll or a blow to the dark magician, or lets the forty-second clock run out.
 * Results are read from the run's Record, Arena, Fight and Wave and from texts on the canvas.
 * Chest, rewards and selector appear some time after the fight ends, so tests step the game until
 * they show before using them.
 */
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Modes.Arena;

public sealed class ArenaFightTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each fight starts from its own ArenaRun
    /// and Dispose ends it.
    /// </summary>
    private readonly ArenaRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Starting_from_the_home_panel_writes_the_selection_spends_an_entry_and_builds_a_wave_at_the_stage_level()
    {
        run.EnterFight(entries: 3);

        var store = run.World.Stores.Base;
        Assert.Equal(1, store.GetInt(StageManager.NowLevelKey));
        Assert.Equal(1, store.GetInt(ArenaStageManager.HighArenaLevelKey));
        // Three entries less the one this fight spends.
        Assert.Equal(2, run.Home.Run.Timer.accumArenaEnterNum);
        Assert.Equal((1, 0, 1), (run.Record.indunType, run.Record.arenaType, run.Record.startArenaLevel));
        Assert.Equal(71, run.Fight.nowLevel);
        Assert.Equal(11, run.Wave.monObj.Count(m => m.IsAlive()));
        Assert.InRange(run.Wave.monObj.Count(m => m!.GetComponent<MonsterInfo>()!.GetGrade() == 2), 2, 3);
    }

    [Fact]
    public void Beating_the_wave_of_beginner_level_one_credits_a_point_and_the_chest_pays_once()
    {
        run.EnterFight();
        run.Home.Run.StepSeconds(2);

        run.KillAll();

        Assert.True(run.Record.arenaClear);
        Assert.Equal(2, run.Arena.GetArenaLevel(0));
        Assert.Equal(1, run.Arena.GetArenaAmountPoint());
        Assert.Equal(1, run.Record.getVictoryPoint);
        var chest = run.Fight.clearTreasureChest!.GetComponent<ArenaTreasureChest>()!;
        Assert.True(run.Home.Run.StepUntil(() => chest.set, 600));
        Assert.Equal(15, chest.GetHaveZorvs());
        // The balance is read before the two calls, and the second must add nothing: the total
        // rise is 5, although the chest reads 15.
        int gems = run.Home.Player.GetPlayerHaveZorvs();
        chest.GetTreasureChestReward();
        chest.GetTreasureChestReward();
        Assert.Equal(gems + 5, run.Home.Player.GetPlayerHaveZorvs());
        Assert.True(run.Home.Run.StepUntil(() => run.World.Find(ArenaStageManager.SelectPanelPath) is { ActiveSelf: true }, 1200));
    }

    [Fact]
    public void With_every_gold_ball_in_flight_the_chest_still_pays_its_whole_gold()
    {
        run.EnterFight();
        run.Home.Run.StepSeconds(2);
        run.KillAll();
        var chest = run.Fight.clearTreasureChest!.GetComponent<ArenaTreasureChest>()!;
        Assert.True(run.Home.Run.StepUntil(() => chest.set, 600));
        var effects = run.Fight.eManager!;
        // Creates as many balls as the array has places, each worth 1, so that none is idle when
        // the chest comes to pay.
        for (int i = 0; i < effects.goldBalls.Length; i++)
        {
            effects.CreateGoldBall(new System.Numerics.Vector3(50f, 50f, 0f), new BigLong(1));
        }

        var tenth = chest.GetHaveGolds() * 0.1;
        var expected = run.Home.Player.haveGolds;
        // Added up ball by ball, because the comparison below is exact and a single multiplication
        // could round differently.
        for (int i = 0; i < TreasureChest.GoldBalls; i++)
        {
            expected += tenth * run.Home.Player.GetGoldDiameter();
        }

        chest.GetTreasureChestReward();

        // No frame is stepped after the call, so the whole sum has to be credited within it, not
        // when balls land.
        Assert.Equal(expected, run.Home.Player.haveGolds);
    }

    [Fact]
    public void A_paused_game_holds_the_forty_second_timer()
    {
        run.EnterFight();
        run.Home.Run.StepSeconds(5);
        string shown = run.Text("Canvas/NormalPanel/StageBt/Text")!;

        run.World.Time.TimeScale = 0f;
        // Sixty seconds is more than the 35 left on the clock, so a timer that ignored TimeScale
        // would have ended the fight here.
        run.Home.Run.StepSeconds(60);

        Assert.False(run.Fight.clear);
        Assert.Equal(shown, run.Text("Canvas/NormalPanel/StageBt/Text"));
        run.World.Time.TimeScale = 1f;
        // With the five seconds played before the pause this makes 45, past the limit of forty;
        // nobody was killed, so the fight ends as a loss.
        run.Home.Run.StepSeconds(40);
        Assert.True(run.Fight.clear);
        Assert.False(run.Record.arenaClear);
        Assert.Equal("00.00", run.Text("Canvas/NormalPanel/StageBt/Text"));
    }

    [Fact]
    public void The_last_kill_in_the_frame_the_time_runs_out_ends_the_fight_once_as_a_win()
    {
        run.EnterFight();
        // Stops when less than one frame of a sixtieth of a second is left, so the clock would run
        // out in the next frame. The text has a decimal point whatever the language, hence the
        // invariant culture.
        Assert.True(run.Home.Run.StepUntil(() => float.Parse(run.Text("Canvas/NormalPanel/StageBt/Text")!, System.Globalization.CultureInfo.InvariantCulture) < 0.016f, 60 * 50));
        // The kill has to happen inside a frame's Update, together with the clock's last tick;
        // calling KillAll from here would place it between two frames.
        run.World.Find(InGameSceneBuilder.ManagersName)!.AddComponent<KillerOnUpdate>().run = run;

        run.Home.Run.Host.StepFrames(2);

        Assert.True(run.Record.arenaClear);
        Assert.Equal(2, run.Arena.GetArenaLevel(0));
        // Ten more seconds give a wrongly started second ending time to show itself. The clock
        // must have stopped short of zero.
        run.Home.Run.StepSeconds(10);
        Assert.NotEqual("00.00", run.Text("Canvas/NormalPanel/StageBt/Text"));
        Assert.False(run.World.Find("Canvas2/ClearPanel")!.ActiveSelf);
    }

    // Option 0 counts down and leaves; option 1 waits for the player.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void After_a_lost_fight_the_selector_leaves_for_home_by_itself_after_sixty_seconds_unless_told_to_wait(int option, bool leaves)
    {
        EnvironmentSet.Instance.quickStartModeNew = option;
        run.EnterFight();
        run.Home.Run.StepSeconds(41);
        Assert.True(run.Home.Run.StepUntil(() => run.World.Find(ArenaStageManager.SelectPanelPath) is { ActiveSelf: true }, 300));

        // The selector has been up for 59 seconds, so both options are still in the arena; the
        // next step brings it to 60.5, where only option 0 has left.
        run.Home.Run.StepSeconds(59);
        Assert.Equal(InArenaSceneBuilder.SceneName, run.World.Scenes.ActiveSceneName);
        run.Home.Run.StepSeconds(1.5);

        Assert.Equal(leaves ? HomeSceneBuilder.SceneName : InArenaSceneBuilder.SceneName, run.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_challenge_dark_magician_falling_first_wins_the_fight_and_takes_every_opponent_with_it()
    {
        run.EnterFight(challenge: true);
        Assert.Equal(140, run.Fight.nowLevel);
        int dark = run.Wave.darkMagicianNum;
        Assert.Equal(3, run.Wave.monObj[dark]!.GetComponent<MonsterInfo>()!.GetGrade());

        run.Wave.monObj[dark]!.GetComponent<MonsterInfo>()!.TakenDamage(new BigLong(99_999_999, 100), 0f);

        // Read straight after the blow with no frame between, so the win, the points and the fall
        // of the other opponents all belong to the same call.
        Assert.True(run.Record.arenaClear);
        Assert.Equal(6, run.Arena.GetArenaPoint(3));
        Assert.All(run.Wave.monAlive, Assert.False);
        // The reward item may be missing or merely hidden at this moment; it has to appear only
        // later, as the wait below checks.
        Assert.True(run.World.Find("Canvas2/RewardPanel/Popup/Item1") is null or { ActiveSelf: false });
        Assert.True(run.Home.Run.StepUntil(() => run.World.Find("Canvas2/RewardPanel/Popup/Item1") is { ActiveSelf: true }, 300));
    }

    // Each opponent the fall takes pays its arena kill at the standard gold of stage 140, a multiple of ten: an
    // ordinary one 1 ×, a strong one 1.48 ×, a magician three balls of 2 × 4.1 ×; the dark magician's own death six
    // balls of 5.2 × and, one time in ten, a seventh.
    [Fact]
    public void The_challenge_dark_magician_falling_after_a_lost_fight_still_takes_and_pays_every_opponent()
    {
        run.EnterFight(challenge: true);
        // One second past the clock with the wave untouched: the fight is already lost when the
        // dark magician falls.
        run.Home.Run.StepSeconds(41);
        Assert.True(run.Fight.clear);
        Assert.False(run.Record.arenaClear);
        Assert.Equal(140, run.Fight.nowLevel);
        int kills = run.Record.killMonsters;
        var player = run.Home.Run.DataManagers.GetComponent<PlayerInfo>()!;
        long before = BigLong.ToLong(player.GetPlayerHaveGolds());
        double standard = BigLong.ToLong(MonsterInfo.GetGradeLevelInfo(140, 1, 0));
        int dark = run.Wave.darkMagicianNum;
        // Summed before the blow, since monAlive is false for all of them afterwards. A magician,
        // grade 2, counts 3 × 2 × 4.1 = 24.6 times the standard gold.
        double swept = Enumerable.Range(0, run.Wave.monObj.Length).Where(i => i != dark && run.Wave.monAlive[i])
            .Sum(i => run.Wave.monObj[i]!.GetComponent<MonsterInfo>()!.GetGrade() switch { 1 => 1.48, 2 => 3 * 2 * 4.1, _ => 1.0 }) * standard;
        Assert.True(swept > 0);

        run.Wave.monObj[dark]!.GetComponent<MonsterInfo>()!.TakenDamage(new BigLong(99_999_999, 100), 0f);

        Assert.All(run.Wave.monAlive, Assert.False);
        Assert.Equal(kills + 11, run.Record.killMonsters);
        Assert.False(run.Record.arenaClear);
        var effects = run.Fight.eManager!;
        // Gold still in flight may not be in the balance yet, so the reading waits until no ball
        // is active.
        Assert.True(run.Home.Run.StepUntil(() => effects.goldBalls.All(b => !b!.ActiveSelf), 1200), "the opponents' gold never came");
        // Dividing by goldDia takes the player's gold multiplier out again, which puts the gain in
        // the same units as swept.
        double gained = (BigLong.ToLong(player.GetPlayerHaveGolds()) - before) / player.goldDia;
        // The seventh ball is a matter of chance, so the count is worked out from the gold left
        // over: 31.2 times the standard gives 6 and 36.4 times gives 7.
        double darkBalls = Math.Round((gained - swept) / (5.2 * standard));
        Assert.InRange(darkBalls, 6, 7);
        // Rounding could hide a wrong payment in the ball count, so the total is rebuilt from it
        // and must match the gain within a thousandth.
        Assert.Equal(swept + (darkBalls * 5.2 * standard), gained, gained * 0.001);
    }

    [Fact]
    public void Leaving_for_the_main_stage_after_a_fight_entered_from_there_resumes_at_the_start_of_its_block_of_five()
    {
        run.EnterFight();
        // Set by hand after entering, these two values stand for a player who came from main stage
        // 1234.
        run.Record.changeToDungeon = true;
        run.Record.tempSaveStage = 1234;
        run.Home.Run.StepSeconds(41);
        Assert.True(run.Home.Run.StepUntil(() => run.World.Find(ArenaStageManager.SelectPanelPath) is { ActiveSelf: true }, 300));
        Assert.Equal(ScriptLocalization.GoToTheDungeon, run.Text(ArenaStageManager.SelectPanelPath + "/HomeBt/Text"));

        run.Home.Ui.Tap(ArenaStageManager.SelectPanelPath + "/HomeBt");
        run.Home.Run.Host.StepFrames(2);

        Assert.Equal(InGameSceneBuilder.SceneName, run.World.Scenes.ActiveSceneName);
        // Blocks of five start at 1, 6, 11 and so on; 1234 lies in 1231 to 1235, so play resumes
        // at 1231.
        Assert.Equal(1231, run.World.Stores.Base.GetInt(StageManager.NowLevelKey));
        Assert.Equal((0, false), (run.Record.indunType, run.Record.changeToDungeon));
    }

    [Fact]
    public void The_selectors_level_moves_one_down_or_up_and_any_other_step_keeps_it()
    {
        var selector = SelectorAfterAWin();
        // The play counts of all sound objects are summed, so a refused step that still made a
        // click would show as well as one that moved the level.
        int plays = SoundEffectManager.Instance!.seObjs.Sum(s => s.PlayCount);

        selector.NextArenaLevelBt(-2);
        selector.NextArenaLevelBt(3);
        Assert.Equal(("2", plays), (run.Text(ArenaStageManager.SelectPanelPath + "/Popup/LevelTx"), SoundEffectManager.Instance.seObjs.Sum(s => s.PlayCount)));

        run.Home.Ui.Tap(ArenaStageManager.SelectPanelPath + "/Popup/LevelLeftBt");
        Assert.Equal("1", run.Text(ArenaStageManager.SelectPanelPath + "/Popup/LevelTx"));
    }

    [Fact]
    public void The_selector_starts_the_next_fight_in_the_same_run_with_a_fresh_entry_spent()
    {
        SelectorAfterAWin();
        Assert.Equal("2", run.Text(ArenaStageManager.SelectPanelPath + "/Popup/LevelTx"));
        int kills = run.Record.killMonsters;

        run.Home.Ui.Tap(ArenaStageManager.SelectPanelPath + "/StartBt");
        // The finished fight's manager may still be found while the scene changes, and for a
        // moment there may be none; only one at level 2 and not yet clear is the new fight.
        Assert.True(run.Home.Run.StepUntil(() => run.World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<ArenaStageManager>() is { arenaLevel: 2, clear: false }, 300));

        // Of three entries, the first fight took one and this one a second.
        Assert.Equal(1, run.Home.Run.Timer.accumArenaEnterNum);
        Assert.Equal(96, run.Fight.nowLevel);
        // The kill count carries over from the first fight, which shows that the record was kept
        // and not started afresh.
        Assert.Equal(kills, run.Record.killMonsters);
    }

    // A fight of beginner level 1 won with entries left: the selector is shown.
    // Lost by its clock with the inventory open: the reason reads in front of it, and still in front of the selector that comes 1.8 s later.
    [Fact]
    public void A_fight_lost_by_its_clock_says_why_in_front_of_the_open_inventory_and_of_the_selector_that_follows()
    {
        run.EnterFight(entries: 3);
        run.Home.Ui.Tap(InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt0");
        Assert.True(run.World.Find(InventoryUI.BattlePanelPath) is { ActiveInHierarchy: true });
        var screen = run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<InGameUI>()!;
        var selector = run.World.Find(ArenaStageManager.SelectPanelPath)!;
        Assert.True(run.Home.Run.StepUntil(() => run.Fight.clear, 60 * 45));

        // The selector comes 1.8 seconds after the loss: at 1.7 only the message may show, and the
        // further 0.2 brings both up.
        run.Home.Run.StepSeconds(1.7);
        Assert.Equal((ScriptLocalization.FailTimeLimitMent, true, false), (screen.popupTx!.Value, screen.popupObj!.ActiveInHierarchy, selector.ActiveSelf));
        Assert.Empty(Layout.LayoutCheck.DrawnOver(screen.popupTx));

        run.Home.Run.StepSeconds(0.2);
        Assert.True(selector.ActiveSelf);
        Assert.True(screen.popupObj.ActiveInHierarchy);
        Assert.Empty(Layout.LayoutCheck.DrawnOver(screen.popupTx));
    }

    /// <summary>
    /// Enters with three entries, wins after two seconds and returns the selector once it is
    /// visible. Callers rely on what this leaves: two entries unspent and level 2 preselected.
    /// </summary>
    private SelectArenaInArenaSceneUI SelectorAfterAWin()
    {
        run.EnterFight(entries: 3);
        run.Home.Run.StepSeconds(2);
        run.KillAll();
        Assert.True(run.Home.Run.StepUntil(() => run.World.Find(ArenaStageManager.SelectPanelPath) is { ActiveSelf: true }, 1200));
        return run.World.Find(ArenaStageManager.SelectPanelPath)!.GetComponent<SelectArenaInArenaSceneUI>()!;
    }

    private sealed class KillerOnUpdate : Component
    {
        public ArenaRun? run;

        protected override void Update()
        {
            run?.KillAll();
            // Cleared after the first kill so that later frames do nothing; the null check also
            // covers an Update before the field is set.
            run = null;
        }
    }
}
