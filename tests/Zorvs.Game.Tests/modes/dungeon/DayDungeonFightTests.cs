/*
 * Plays whole daily dungeon fights in a headless game and reads the outcome from the stage, the
 * wave, the balls and the reward box. Each test builds its own DayRun, which returns with the boss
 * standing, and then steps frames until a condition holds or a step limit runs out. Mana matters
 * throughout: a fight with none left fails by itself, so tests about the boss, the balls or the
 * clock refill it with KeepMana. Reward flows from the boss to balls, from balls to the box, and
 * is paid or refused only in the ending. Time windows are in game seconds unless the real clock is
 * read.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Modes.Dungeon;

// The daily dungeon from the scene's start: summons, the boss's lines and reward balls, the endings and the box.
public sealed class DayDungeonFightTests
{
    [Fact]
    public void The_boss_summons_at_one_sixty_five_seconds_then_every_eighty_five_hundredths_until_six_stand()
    {
        using var run = new DayRun();
        run.KeepMana();
        // Steps on from wherever the run stands, so the calls must go in rising order of n; asking
        // for an earlier summon later would return the current time.
        double At(int n)
        {
            Assert.True(run.Run.StepUntil(() => run.Wave.juniorMons >= n, 600));
            return run.World.Time.GameTimeAsDouble - run.SetUpAt;
        }

        // The sixth summon is due at 1.65 + 5 × 0.85 = 5.9 s. The windows leave room for the frame
        // on which each one is noticed.
        Assert.InRange(At(1), 1.6, 1.72);
        Assert.InRange(At(2), 2.45, 2.6);
        Assert.InRange(At(6), 5.85, 6.0);
        // Three more seconds cover three further periods of 0.85 s, so a seventh summon would show
        // if the limit failed.
        run.Run.StepSeconds(3);
        Assert.Equal(6, run.Wave.juniorMons);
    }

    [Fact]
    public void A_hit_takes_at_most_a_quarter_line_and_the_gold_boss_pays_eight_hundred_units_into_the_box()
    {
        using var run = new DayRun(kind: 0);
        run.KeepMana();
        var boss = run.Boss;
        // The blow is worth a hundred lines, yet only a quarter of one may go, which leaves 0.75
        // of the current line.
        boss.TakenDamage(boss.GetMaxHealth() * 100, 999f);
        Assert.Equal(20, boss.GetHpLine());
        Assert.Equal(0.75f, boss.GetCurHealth() % boss.GetMaxHealth(), 3);

        run.KillBoss();
        // Gold reaches the box only as balls land, so the amount is read after the last one is
        // down.
        Assert.True(run.Run.StepUntil(() => !run.Balls.CheckActiveBall(), 60 * 10));
        // The % of these big numbers gives a ratio here, not a remainder: equal amounts yield 1.
        // The 800 is the total of the gold reward plan.
        Assert.Equal(1f, run.Box.amountNumBL % (boss.haveGold * 800), 3);
    }

    [Fact]
    public void The_eighty_first_ball_in_flight_is_an_extra_that_lands_and_goes_while_the_pool_keeps_eighty()
    {
        using var run = new DayRun(kind: 1);
        run.KeepMana();
        run.Run.Host.StepFrames(1);
        int before = run.Box.amountNum[0];
        for (int i = 0; i < 81; i++)
        {
            // All 81 are launched without a step between them, so none can land and free its place
            // in the pool.
            run.Balls.SetBallItem(Vector3.Zero, 1, new Vector3(0f, -1f, 0f));
        }

        Assert.Equal(81, run.Balls.aliveBallNum);
        Assert.Equal(81, Flying(run));
        Assert.True(run.Run.StepUntil(() => !run.Balls.CheckActiveBall(), 60 * 10));
        // Landed balls stay visible for about a second, so the extra one needs this time to go
        // before the pool is counted.
        run.Run.StepSeconds(1.5);
        Assert.Equal(before + 81, run.Box.amountNum[0]);
        Assert.Equal(80, run.Balls.balls.Length);
        // Pooled balls are inactive after landing, so they must be included, or the count would
        // miss them.
        Assert.Equal(80, run.World.Find("Effects")!.GetComponentsInChildren<DayDungeonItem>(includeInactive: true).Count);
    }

    [Fact]
    public void A_ball_lands_only_on_touching_the_box_however_long_it_flies()
    {
        using var run = new DayRun(kind: 1);
        run.KeepMana();
        run.Run.Host.StepFrames(1);
        var target = run.World.Find(DropDayItemManager.TargetName)!;
        var reach = target.GetComponent<Engine.Physics.CircleCollider2D>()!;
        Assert.Equal(DayDungeonItem.RewardBoxTag, target.Tag);
        int before = run.Box.amountNum[0];

        // With its collider off the box cannot be touched, so a ball that landed by time or
        // distance would show up here.
        reach.Enabled = false;
        run.Balls.SetBallItem(Vector3.Zero, 3, new Vector3(0f, -1f, 0f));
        // Single also fails the test if a second ball is in flight.
        var ball = run.World.Find("Effects")!.GetComponentsInChildren<DayDungeonItem>().Single(b => b.moveOn);
        run.Run.StepSeconds(5);
        Assert.Equal((1, before), (run.Balls.aliveBallNum, run.Box.amountNum[0]));

        reach.Enabled = true;
        Assert.True(run.Run.StepUntil(() => run.Box.amountNum[0] != before, 60 * 3));
        Assert.InRange(Vector2.Distance(new Vector2(ball.Transform.Position.X, ball.Transform.Position.Y), new Vector2(target.Transform.Position.X, target.Transform.Position.Y)), 0f, 1.5f);
        // The ball leaves the alive count and its three units enter the box together; neither may
        // happen without the other.
        Assert.Equal((0, before + 3), (run.Balls.aliveBallNum, run.Box.amountNum[0]));
        Assert.Equal((before + 3).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " Z", BoxText(run));
        Assert.True(ball.GameObject.ActiveSelf);
        // A landed ball must still be visible after 1.05 s and gone by 1.15 s.
        run.Run.StepSeconds(1.05);
        Assert.True(ball.GameObject.ActiveSelf);
        run.Run.StepSeconds(0.1);
        Assert.False(ball.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_ball_that_never_reaches_the_box_is_credited_when_the_ending_stops_waiting_for_it()
    {
        using var run = new DayRun(kind: 1);
        run.Run.Host.StepFrames(1);
        // The box can never be touched in this run, so only the ending can credit the ball.
        run.World.Find(DropDayItemManager.TargetName)!.GetComponent<Engine.Physics.CircleCollider2D>()!.Enabled = false;
        int before = run.Box.amountNum[0];
        run.Balls.SetBallItem(Vector3.Zero, 2, new Vector3(1f, 0f, 0f));
        Assert.True(run.Run.StepUntil(() => { run.KeepMana(); return run.Stage.clear; }, 60 * 70));
        double ended = run.World.Time.GameTimeAsDouble;

        // The failed ending waits 0.4 + 1.2 + 0.5 s, then at most six seconds for the balls.
        Assert.True(run.Run.StepUntil(() => run.Box.amountNum[0] != before, 60 * 12));
        // 0.4 + 1.2 + 0.5 + 6 = 8.1 s after the fight ended, with a little room for frames.
        Assert.InRange(run.World.Time.GameTimeAsDouble - ended, 8.05, 8.2);
        Assert.Equal((0, before + 2), (run.Balls.aliveBallNum, run.Box.amountNum[0]));
    }

    [Fact]
    public void A_boss_killed_with_half_a_second_left_clears_the_fight_and_no_failure_follows()
    {
        using var run = new DayRun(kind: 2);
        run.KeepMana();
        Assert.True(run.Run.StepUntil(() => { run.KeepMana(); return run.Stage.timeLeft <= 0.5f; }, 60 * 70));
        // The text is kept to prove that the countdown stops at the kill instead of running down
        // to zero.
        string last = run.Stage.countTx!.Value;
        run.KillBoss();
        run.Run.StepSeconds(0.2);
        Assert.True(run.Stage.clear);
        Assert.Equal(last, run.Stage.countTx.Value);
        run.Run.StepSeconds(1);
        Assert.Equal(run.Stage.dayName, run.Stage.countTx.Value);
        Assert.Equal(-1, Failure(run));

    }

    [Fact]
    public void A_boss_dying_in_the_frame_the_time_runs_out_starts_no_second_ending()
    {
        using var run = new DayRun(kind: 2);
        run.KeepMana();
        Assert.True(run.Run.StepUntil(() => { run.KeepMana(); return run.Stage.timeLeft < 0.05f; }, 60 * 70));
        // Setting the time by hand makes the next frame the one that runs out, so the kill below
        // always comes after the failure has begun.
        run.Stage.timeLeft = 0f;
        run.Run.Host.StepFrames(1);
        run.KillBoss();
        // Reason 0 is the time running out. The kill must neither stop this ending nor start the
        // other one beside it.
        Assert.Equal(0, Failure(run));
        Assert.DoesNotContain(run.World.Routines.Of(run.Stage), r => r.Name == nameof(DayStageManager.DelayStageChange) && !r.IsDone);
    }

    [Theory]
    [InlineData(true, 20.5, 22.5)]
    [InlineData(false, 0.7, 1.85)]
    public void Out_of_mana_the_fight_fails_on_the_twelfth_judgement_with_a_character_spell_else_on_the_first(bool charSpell, double from, double to)
    {
        // Both cases empty the mana at the same point. The first judgement comes within 1.85 s,
        // and waiting for the twelfth adds about twenty seconds.
        using var run = new DayRun(kind: 3);
        run.Run.StepSeconds(1.5);
        if (charSpell)
        {
            run.Run.DataManagers.GetComponent<CharSpellManager>()!.haveStack = 3;
        }

        run.Player.curMP = BigLong.zero;
        double emptied = run.World.Time.GameTimeAsDouble;
        Assert.True(run.Run.StepUntil(() => run.Stage.clear, 60 * 40));
        Assert.InRange(run.World.Time.GameTimeAsDouble - emptied, from, to);
        // Reason 1 is mana, as against 0 for time.
        Assert.Equal(1, run.Stage.failReason);
    }

    [Fact]
    public void The_time_running_out_with_mana_left_fails_the_fight_on_time_and_a_pause_holds_the_countdown()
    {
        using var run = new DayRun(kind: 4);
        double realStart = run.World.Time.RealTimeAsDouble;
        run.Run.StepSeconds(3);
        float shown = run.Stage.timeLeft;
        // A time scale of zero stops game time while real time goes on, so the five seconds
        // stepped here must not touch the countdown.
        run.World.Time.TimeScale = 0f;
        run.Run.StepSeconds(5);
        Assert.Equal(shown, run.Stage.timeLeft);
        run.World.Time.TimeScale = 1f;
        Assert.True(run.Run.StepUntil(() => { run.KeepMana(); return run.Stage.clear; }, 60 * 70));
        Assert.Equal(0, run.Stage.failReason);
        Assert.Equal("0.00", run.Stage.countTx!.Value);
        Assert.InRange(run.World.Time.GameTimeAsDouble - run.SetUpAt, 60.9, 61.1);
        // The real clock shows the 61 s of the fight plus the 5 s of the pause.
        Assert.InRange(run.World.Time.RealTimeAsDouble - realStart, 66, 66.3);
        var seen = new List<string?>();
        // The condition never holds on purpose: every frame's popup is collected, so a short-lived
        // message is not missed.
        run.Run.StepUntil(() => { seen.Add(Shown(run)); return false; }, 60 * 8);
        Assert.Contains(ScriptLocalization.DayDungeonProceedErrorMent!, string.Join("|", seen.Distinct()));
    }

    [Fact]
    public void Too_little_gathered_the_refusal_follows_the_failure_popup_a_second_later_and_stands_until_the_way_out()
    {
        using var run = new DayRun(kind: 4);
        Assert.True(run.Run.StepUntil(() => { run.KeepMana(); return Shown(run) == ScriptLocalization.DayFailMent; }, 60 * 70));
        double failed = run.World.Time.GameTimeAsDouble;

        Assert.True(run.Run.StepUntil(() => Shown(run) == ScriptLocalization.DayDungeonProceedErrorMent, 60 * 2));
        Assert.InRange(run.World.Time.GameTimeAsDouble - failed, 0.98, 1.03);
        Assert.Equal(2, run.Managers.GetComponent<InGameUI>()!.nowPopupImportant);
        double refused = run.World.Time.GameTimeAsDouble;

        // 2.8 s of the refusal, then the ending's 0.2 s and 0.3 s before the way home is told.
        Assert.True(run.Run.StepUntil(() => Shown(run) == ScriptLocalization.DayGoHomeMent, 60 * 5));
        // 2.8 + 0.2 + 0.3 = 3.3 s, so the refusal stays readable before the next message replaces
        // it.
        Assert.InRange(run.World.Time.GameTimeAsDouble - refused, 3.28, 3.35);
        Assert.False(run.Record.arenaClear);
        // A refused run must not use up a daily entry.
        Assert.Equal(0, run.Run.Stores.Base.GetInt(DayRewardBoxManager.DayEnterNumKey, 0));
    }

    [Fact]
    public void Refused_by_the_server_record_the_box_pays_nothing_and_the_run_is_not_cleared()
    {
        using var run = new DayRun(kind: 1);
        run.KeepMana();
        int gems = run.Player.GetPlayerHaveZorvs();
        run.KillBoss();
        Assert.True(run.Run.StepUntil(() => Shown(run) == ScriptLocalization.DayDungeonUnmatchDataErrorMent, 60 * 20));
        double refused = run.World.Time.GameTimeAsDouble;

        // No wait of its own: the ending's 0.2 s and 0.3 s, and the way home is told.
        Assert.True(run.Run.StepUntil(() => Shown(run) == ScriptLocalization.DayGoHomeMent, 60 * 5));
        Assert.InRange(run.World.Time.GameTimeAsDouble - refused, 0.48, 0.55);
        // Gems are compared only back at home, so a payment made late in the ending would still be
        // caught.
        Assert.True(run.Run.StepUntil(() => run.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 60 * 10));
        Assert.Equal(gems, run.Player.GetPlayerHaveZorvs());
        Assert.Equal(0, run.Run.Stores.Base.GetInt(DayRewardBoxManager.DayEnterNumKey, 0));
        Assert.False(run.Record.arenaClear);
    }

    [Fact]
    public void A_gold_box_with_no_gold_is_refused_before_anything_is_recorded()
    {
        using var run = new DayRun(kind: 0);
        run.Box.maxNumBL = BigLong.zero;
        run.Run.Host.StepFrames(1);
        // The reward routine is started directly, without a kill, so that the empty maximum set
        // above is what it meets.
        var routine = run.Box.StartRoutine(nameof(DayRewardBoxManager.EndRewardRoutine));
        Assert.True(run.Run.StepUntil(() => routine.IsDone, 600));
        Assert.Equal(0, run.Run.Stores.Base.GetInt(DayRewardBoxManager.DayEnterNumKey, 0));
        Assert.False(run.Record.arenaClear);
    }

    private static string BoxText(DayRun run) =>
        run.World.Find(DayRewardBoxManager.BoxPath + "0/Text")!.GetComponent<Engine.UI.Text>()!.Value;

    /// <summary>
    /// Gives null while the popup is hidden, because its last text stays set and would otherwise
    /// pass for a message on screen.
    /// </summary>
    private static string? Shown(DayRun run) =>
        run.Managers.GetComponent<InGameUI>() is { popupObj.ActiveSelf: true } ui ? ui.nowPopupMent : null;

    /// <summary>
    /// Counts only active balls that are still moving, so landed ones waiting to vanish are left
    /// out.
    /// </summary>
    private static int Flying(DayRun run) =>
        run.World.Find("Effects")!.GetComponentsInChildren<DayDungeonItem>().Count(b => b.moveOn);

    // -1 while no failure ending has begun: the failed ending sets the run's clear mark to false at once and starts the mana warning.
    private static int Failure(DayRun run) => run.World.Routines.Of(run.Stage).Any(r => r.Name == nameof(DayStageManager.DelayStageEnd) && !r.IsDone) ? run.Stage.failReason : -1;
}
