using Zorvs.Game.Tests.Core;
using Mission = Zorvs.LeviathanMonsterAction.Pattern;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>What each ball mission asks at its level: the balls to break, the countdown and the casts allowed.</summary>
public sealed class WorldBossMissionTests
{
    // The wandering ball: (level − 1) / 2 + 6 breaks up to level 6, level + 2 after; the countdown falls 0.1 s every
    // second level from 10.1 s at level 2 to 9.0 s; the casts are max(1, 9 − level) more than the breaks.
    [Theory]
    [InlineData(2, 6, "10.1", 13)]
    [InlineData(3, 7, "10.0", 13)]
    [InlineData(4, 7, "10.0", 12)]
    [InlineData(6, 8, "9.9", 11)]
    [InlineData(7, 9, "9.9", 11)]
    [InlineData(8, 10, "9.8", 11)]
    [InlineData(9, 11, "9.8", 12)]
    [InlineData(22, 24, "9.1", 25)]
    [InlineData(24, 26, "9.0", 27)]
    [InlineData(30, 32, "9.0", 33)]
    public void The_wandering_ball_asks_more_breaks_in_less_time_as_the_level_rises(int level, int breaks, string seconds, int casts) =>
        AssertMission(level, Mission.Spell1, b => b.randomBallNums, breaks, seconds, casts);

    // The formation: 10 s; 6 casts up to level 7, then 5, 4 and 3 plus (level − 8) / 2 from levels 8, 14 and 20.
    [Theory]
    [InlineData(4, 6)]
    [InlineData(7, 6)]
    [InlineData(8, 5)]
    [InlineData(9, 5)]
    [InlineData(13, 7)]
    [InlineData(14, 7)]
    [InlineData(19, 9)]
    [InlineData(20, 9)]
    [InlineData(22, 10)]
    public void The_formation_allows_fewer_casts_at_each_band_edge(int level, int casts) =>
        AssertMission(level, Mission.Spell2, b => b.nowManyBallNum, -1, "10.0", casts);

    // The turn balls: 9.0 s at level 6, 0.1 s less each level down to 8.0 s from level 16; 10 casts at 6–7, one
    // fewer every second level, never below 4.
    [Theory]
    [InlineData(6, "9.0", 10)]
    [InlineData(7, "8.9", 10)]
    [InlineData(8, "8.8", 9)]
    [InlineData(15, "8.1", 6)]
    [InlineData(16, "8.0", 5)]
    [InlineData(17, "8.0", 5)]
    [InlineData(18, "8.0", 4)]
    [InlineData(25, "8.0", 4)]
    public void The_turn_balls_shorten_the_countdown_and_the_casts_down_to_their_floors(int level, string seconds, int casts) =>
        AssertMission(level, Mission.Spell3, b => b.nowManyActiveBallNum, -1, seconds, casts);

    [Fact]
    public void A_guard_after_a_steal_ball_got_through_counts_nothing_and_the_mission_costs_the_spare_life()
    {
        using var run = new SpBossRun(startLevel: 14);
        var boss = run.Boss;
        Assert.True(run.Until(() => boss.nowPattern == Mission.Spell4 && boss.manaBurnDefence, 10), "the mana steal never started");
        Assert.Equal(1, run.Controller.cntInfinite);

        boss.BeAttackedManaBurnAndFail();
        boss.SuccessGuardManaSteal();

        // Level 14 sends four steal balls; the late guard takes none of them off.
        Assert.Equal(4, boss.manaStealNum);
        Assert.True(run.World.Log.Said("??"));
        Assert.True(run.Until(() => boss.nowPattern == Mission.None, 1), "the failed mission never closed");
        Assert.Equal((0, 0), (boss.GetDefenceNum(), run.Controller.cntInfinite));
    }

    [Fact]
    public void The_wandering_ball_mission_is_met_only_by_its_last_break_and_costs_no_life()
    {
        using var run = OpenMission(2, Mission.Spell1);
        var boss = run.Boss;
        var ball = boss.skill1BallInfo!;

        // Level 2 asks six breaks; with one left the mission goes on.
        for (int n = 0; n < 5; n++)
        {
            Assert.True(run.Until(() => ball.GameObject.ActiveSelf, 1), "the ball never came back");
            ball.TakenDamage(BigLong.one, 0f);
        }

        run.Run.StepSeconds(0.3);
        Assert.Equal((Mission.Spell1, 1), (boss.nowPattern, boss.randomBallNums));

        Assert.True(run.Until(() => ball.GameObject.ActiveSelf, 1), "the last ball never came");
        ball.TakenDamage(BigLong.one, 0f);
        Assert.True(run.Until(() => boss.nowPattern == Mission.None, 1), "the met mission never closed");
        Assert.Equal((1, 1), (boss.GetDefenceNum(), run.Controller.cntInfinite));
        Assert.Equal("<b>" + ScriptLocalization.JormungandMissionSuccessMent + "</b>", boss.informTx!.Value);
    }

    // With no casts left and nothing of the player's in flight, the third such tick fails the mission; a tick with a
    // spell still flying does not count but does not start the count again either.
    [Theory]
    [InlineData(0, 0.3)]
    [InlineData(2, 0.4)]
    public void Out_of_casts_the_mission_fails_on_the_third_idle_tick_and_costs_the_spare_life(int busyTick, double failsAt)
    {
        using var run = OpenMission(2, Mission.Spell1);
        var boss = run.Boss;
        var effects = run.Managers.GetComponent<EffectManager>()!;
        // Level 2 allows 13 casts; the controller counts each cast the player taps.
        for (int i = 0; i < 13; i++)
        {
            boss.CountOkSkill();
        }

        Assert.Equal(0, boss.skillCntNum);
        Assert.False(run.Controller.useMagicPossible);
        double from = run.World.Time.GameTimeAsDouble;
        if (busyTick > 0)
        {
            run.Run.StepSeconds((0.1 * busyTick) - 0.05);
            effects.activeSkillNum = 1;
            run.Run.StepSeconds(0.1);
            effects.activeSkillNum = 0;
        }

        run.Run.StepSeconds(failsAt - 0.02 - (run.World.Time.GameTimeAsDouble - from));
        Assert.Equal((Mission.Spell1, 1), (boss.nowPattern, run.Controller.cntInfinite));
        Assert.True(run.Until(() => boss.nowPattern == Mission.None, 0.1), "the mission never failed");

        Assert.InRange(run.World.Time.GameTimeAsDouble - from, failsAt - 0.01, failsAt + 0.01);
        Assert.Equal((0f, 0, 0, true), (boss.timer, boss.GetDefenceNum(), run.Controller.cntInfinite, run.Controller.useMagicPossible));
        Assert.False(boss.skill1BallInfo!.GameObject.ActiveSelf);
    }

    // Each ball mission takes the boss out of the fight a tick after casting goes off, for the whole set-up.
    [Theory]
    [InlineData(2, Mission.Spell1)]
    [InlineData(4, Mission.Spell2)]
    [InlineData(6, Mission.Spell3)]
    public void A_ball_mission_keeps_the_boss_out_of_reach_from_a_tick_after_casting_goes_off(int level, Mission mission)
    {
        using var run = DrawMission(level, mission);
        var wave = run.Managers.GetComponent<SpBossMonsterManager>()!;
        var col = run.Boss.GetComponent<Engine.Physics.CircleCollider2D>()!;
        bool In() => !run.Record.isDead && col.Enabled && wave.monAlive[0];
        Assert.True(run.Until(() => !run.Controller.useMagicPossible, 10), "casting never went off for the set-up");
        double from = run.World.Time.GameTimeAsDouble;
        Assert.True(In());

        run.Run.StepSeconds(0.08);
        Assert.True(In());
        Assert.True(run.Until(() => !In(), 0.05), "the boss stayed in the fight");
        Assert.InRange(run.World.Time.GameTimeAsDouble - from, 0.09, 0.11);
        Assert.False(run.Controller.useMagicPossible);

        Assert.True(run.Until(() => run.Controller.useMagicPossible || In(), 1));
        Assert.Equal((true, false, false), (run.Record.isDead, col.Enabled, wave.monAlive[0]));
    }

    // A previous ball performance that never ends holds the next mission's opening 51 ticks of 0.1 s, then it goes on.
    [Fact]
    public void A_ball_still_performing_holds_the_next_opening_for_at_most_five_point_one_seconds()
    {
        using var run = DrawMission(2, Mission.Spell1, r => r.Managers.GetComponent<LeviathanBallManager>()!.skilling = true);
        var anim = run.Boss.GetComponent<Engine.Rendering.Animator>()!;
        int before = anim.TriggerHistory.Count(t => t == "skill1");
        double from = run.World.Time.GameTimeAsDouble;

        run.Run.StepSeconds(5.08);
        Assert.Equal(before, anim.TriggerHistory.Count(t => t == "skill1"));
        Assert.True(run.Controller.useMagicPossible);
        Assert.True(run.Until(() => anim.TriggerHistory.Count(t => t == "skill1") > before, 0.1), "the opening never went on");

        Assert.InRange(run.World.Time.GameTimeAsDouble - from, 5.09, 5.11);
        Assert.Equal(1, run.Managers.GetComponent<LeviathanBallManager>()!.setBallNum);
    }

    private static void AssertMission(int level, Mission mission, Func<LeviathanMonsterAction, int> goal, int breaks, string seconds, int casts)
    {
        using var run = OpenMission(level, mission);
        var boss = run.Boss;
        int left = goal(boss);
        if (breaks >= 0)
        {
            Assert.Equal(breaks, left);
        }

        Assert.Equal(ScriptLocalization.JormungandOrbCountMent.Fill("{sec}", seconds).Fill("{num}", left.ToString(System.Globalization.CultureInfo.InvariantCulture)), boss.informTx!.Value);
        Assert.Equal(casts, boss.skillCntNum);
        Assert.Equal(casts <= 5, boss.skillInformTx!.Value.Contains("<color='red'>", StringComparison.Ordinal));
    }

    // The mission is drawn from the pattern loop at the start level; the run is handed back on the frame its casting
    // opens, which still shows the set-up.
    private static SpBossRun OpenMission(int level, Mission mission)
    {
        var run = DrawMission(level, mission);
        Assert.True(run.Until(() => !run.Controller.useMagicPossible, 10), "casting never went off for the set-up");
        Assert.True(run.Until(() => run.Controller.useMagicPossible, 2), "casting never came back");
        return run;
    }

    // The run handed back on the frame the pattern loop draws <mission>.
    private static SpBossRun DrawMission(int level, Mission mission, Action<SpBossRun>? beforeDraw = null)
    {
        var run = new SpBossRun(startLevel: level);
        var boss = run.Boss;
        // The boss's own loop starts once the fight is set up; it is replaced by one with a scripted draw.
        Assert.True(run.Until(() => boss.randFloat > 0f, 5), "the fight never started");
        boss.StopAllRoutines();
        // Three missions open, so the draw picks among the four ball missions and never the mana steal.
        boss.nowHighSpellNum = 3;
        run.Random.Enqueue(5.3f);
        boss.StartRoutine(boss.SetPattern());
        Assert.Equal(5.3f, boss.randFloat);

        // Other parts of the field draw while the loop waits: the choice is put in just before it is drawn.
        run.Run.StepSeconds(5.25);
        Assert.Equal(Mission.None, boss.nowPattern);
        beforeDraw?.Invoke(run);
        run.Random.Enqueue((int)mission);
        Assert.True(run.Until(() => boss.nowPattern == mission, 1), "another mission was drawn");
        return run;
    }
}
