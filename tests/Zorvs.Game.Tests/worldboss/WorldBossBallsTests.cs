/*
 * Runs world-boss fights headless and checks where the mission balls stand, when they show or
 * hide, and where they burst. Some tests let the boss's routines reach a mission by themselves;
 * the others go through Quiet, which stops those routines and queues the coming draws, and then
 * call the layout or shield methods directly. Balls are broken through TakenDamage, or through
 * real taps in the last test. The results are read from the boss's ball pools and counters, where
 * matching indexes tie a ball to its turn number and its look-alike.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>
/// What the player sees of the world boss's missions: the orbiting balls that open them, the formations and turn balls
/// with their bursts and look-alikes, and the shield losing its rim balls.
/// </summary>
public sealed class WorldBossBallsTests
{
    /// <summary>
    /// The greatest straight-line distance from its place at which a bobbing ball still counts as
    /// being there.
    /// </summary>
    private const float Hover = 0.3f;

    [Fact]
    public void The_lone_ball_hovers_low_opens_the_shield_at_the_casting_point_twice_its_size_and_returns_when_it_breaks()
    {
        using var run = new SpBossRun();
        var ball = Balls(run).leviathanBallCss[0]!;
        Assert.True(run.Until(() => ball.state == LeviathanBall.State.upDown, 1));
        Near(new Vector3(-4.2f, 2.6f, 0f), ball.Transform.Position, Hover);
        Assert.False(Balls(run).ballTfs[1]!.GameObject.ActiveSelf);

        var shield = run.Boss.shieldInfo!;
        Assert.True(run.Until(() => shield.GameObject.ActiveSelf, 9));
        // Compared exactly, without the Hover margin: while it casts, the ball must rest on the
        // point itself.
        Assert.Equal(LeviathanBall.skillOnPos, ball.Transform.Position);
        Assert.Equal(2f * ball.normalScale.X, ball.Transform.LocalScale.X);
        Assert.True(ball.attackEffect!.ActiveSelf && Balls(run).skilling);

        // The shield counts hits, not damage, so one hit of the smallest size per needed hit
        // breaks it: 32 calls at level 0.
        for (int i = 0; i < shield.maxNeedsHit; i++)
        {
            shield.TakenDamage(BigLong.one, 0f);
        }

        Assert.True(run.Until(() => !Balls(run).skilling, 2), "the ball never came back");
        // Until stops at the step where the flag drops, so the ball is still exactly on its
        // resting point; once it hovers again, only a margin would hold.
        Assert.Equal(ball.stanPos, ball.Transform.Position);
        Assert.Equal(ball.normalScale, ball.Transform.LocalScale);
        Assert.False(ball.attackEffect.ActiveSelf);
        Assert.Equal(1, run.Boss.GetDefenceNum());
    }

    [Fact]
    public void Balls_added_while_one_performs_both_drop_in_once_it_is_back_and_the_formation_widens()
    {
        using var run = new SpBossRun();
        // With the boss's routines stopped, no mission starts and changes the skilling flag that
        // this test sets by hand.
        run.Boss.StopAllRoutines();
        var balls = Balls(run);
        balls.skilling = true;
        balls.CreateBall(1);
        balls.CreateBall(2);
        // Half a second of frames gives the new balls time to appear wrongly; checked at once, the
        // next line would prove nothing.
        run.Run.Host.StepFrames(30);
        Assert.False(balls.ballTfs[1]!.GameObject.ActiveSelf || balls.ballTfs[2]!.GameObject.ActiveSelf);

        balls.skilling = false;
        Assert.True(run.Until(() => balls.leviathanBallCss.Take(3).All(b => b!.state == LeviathanBall.State.upDown), 2));
        for (int i = 0; i < 3; i++)
        {
            // The places are asked for a formation of three, so ball 0 too is checked at its place
            // in the wider formation and not at its lone one.
            Near(LeviathanBallManager.FormationPos(3, i), balls.ballTfs[i]!.Position, Hover);
        }

        Assert.False(balls.ballTfs[3]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_fight_from_level_14_forms_all_five_balls_at_once_and_each_bobs_gently_at_its_place()
    {
        // Only the boss's own routines are stopped; the ball manager still brings the balls to
        // their places.
        using var run = Quiet(14, []);
        var balls = Balls(run);
        Assert.True(run.Until(() => balls.leviathanBallCss.All(b => b!.state == LeviathanBall.State.upDown), 1));
        // Checked on each of 120 frames, two seconds at 60 a second, so a ball that strays for a
        // single frame fails the test.
        for (int frame = 0; frame < 120; frame++)
        {
            run.Run.Host.StepFrame();
            for (int i = 0; i < LeviathanBallManager.MaxNum; i++)
            {
                Near(LeviathanBallManager.FormationPos(5, i), balls.ballTfs[i]!.Position, Hover);
            }
        }
    }

    /// <summary>
    /// The columns are the layout drawn, the level, the tilt in degrees (used by layout 2 alone)
    /// and the number of balls expected.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0, 7)]    // a cluster around its drawn centre
    [InlineData(1, 5, 0, 12)]   // the quartered scatter
    [InlineData(2, 7, 12f, 13)] // a column tilted by the drawn angle, its balls upright
    [InlineData(2, 8, -20f, 19)]
    public void A_formation_lays_its_balls_where_its_layout_puts_them_and_each_bursts_where_it_breaks(int layout, int level, float tilt, int balls)
    {
        // The first draw picks the layout. Layout 0 then draws its centre, here x 1 and y 2, and
        // layout 2 its tilt; whatever else is drawn comes from the seeded source.
        using var run = Quiet(level, layout == 0 ? [layout, 1f, 2f] : layout == 2 ? [layout, tilt] : [layout]);
        var boss = run.Boss;
        boss.CreateManyBalls();
        var shown = boss.skill2BallInfos.Where(b => b!.GameObject.ActiveSelf).ToList();
        Assert.Equal((balls, balls), (shown.Count, boss.nowManyBallNum));
        var parent = boss.skillBallParentTf!;
        if (layout == 0)
        {
            Assert.Equal(new Vector3(1f, 2f, 0f), parent.Position);
            Near(new Vector3(1f - 1.2388f, 2f, 0f), shown[0]!.Transform.Position, 1e-4f);
        }
        else if (layout == 2)
        {
            // The first ball lies 2 above the point (0, -5), turned about it by the tilt: 12
            // degrees puts it near (-0.416, -3.044), and -20 degrees near (0.684, -3.121).
            float rad = tilt * MathF.PI / 180f;
            Near(new Vector3(-2f * MathF.Sin(rad), -5f + (2f * MathF.Cos(rad)), 0f), shown[0]!.Transform.Position, 1e-3f);
            Assert.All(shown, b => Assert.Equal(0f, b!.Transform.Rotation, 3));
        }

        // Kept before the hits, because the burst must appear at exactly this point after the ball
        // is hidden.
        var first = shown[0]!.Transform.Position;
        for (int hit = 0; hit < LeviathanSkillBallInfo.FormationHits(level); hit++)
        {
            shown[0]!.TakenDamage(BigLong.one, 0f);
        }

        Assert.False(shown[0]!.GameObject.ActiveSelf);
        Assert.Equal(balls - 1, boss.nowManyBallNum);
        Assert.Contains(boss.brokenSkill2BallEffects, e => e!.ActiveSelf && e.Transform.Position == first);
    }

    /// <summary>
    /// The columns are the layout, the level, the number of turns, and the physics steps between
    /// the last break of one turn and the opening of the next.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 10, 4)] // a column opens row by row
    [InlineData(1, 8, 19, 1)] // a shuffled scatter opens one ball at a time
    [InlineData(2, 0, 11, 4)] // a bouncing path, one ball per turn
    public void Turn_balls_open_turn_by_turn_after_the_layouts_physics_steps_while_the_rest_wait_as_look_alikes(int layout, int level, int turns, int steps)
    {
        using var run = Quiet(level, layout == 2 ? [layout, 0, 1.3f] : [layout]);
        var boss = run.Boss;
        boss.CreateManyActiveBalls();
        // Taken before any ball breaks, since the counter falls to 0 by the end; pool entries from
        // this index on are not part of the mission.
        int laid = boss.nowManyActiveBallNum;
        for (int turn = 0; turn < turns; turn++)
        {
            // Indexes are collected, not balls, because the turn numbers and look-alikes are
            // looked up by the same index. ToList fixes the set before the hits below hide the
            // balls.
            var open = Enumerable.Range(0, laid).Where(i => boss.skill3BallInfos[i]!.GameObject.ActiveSelf).ToList();
            Assert.NotEmpty(open);
            Assert.All(open, i => Assert.Equal(turn, boss.skill3BallTernNums[i]));
            Assert.All(Enumerable.Range(0, laid).Where(i => boss.skill3BallTernNums[i] > turn), i =>
            {
                Assert.True(boss.skill3BallDisables[i]!.ActiveSelf);
                Assert.Equal(boss.skill3BallInfos[i]!.Transform.Position, boss.skill3BallDisables[i]!.Transform.Position);
            });

            foreach (int i in open)
            {
                boss.skill3BallInfos[i]!.TakenDamage(BigLong.one, 0f);
            }

            if (turn + 1 < turns)
            {
                // Steps of 0.02 s, one short of the wait: for 4 steps, nothing may be open after
                // 0.06 s and the step to 0.08 s opens the turn. For 1 step this advances nothing,
                // and the check follows the break directly.
                run.Run.Host.StepFrames(steps - 1, 0.02f);
                Assert.DoesNotContain(boss.skill3BallInfos, b => b!.GameObject.ActiveSelf);
                run.Run.Host.StepFrame(0.02f);
            }
        }

        Assert.Equal(0, boss.nowManyActiveBallNum);
        Assert.DoesNotContain(boss.skill3BallDisables, d => d!.ActiveSelf);
    }

    [Fact]
    public void A_failed_turn_mission_bursts_the_waiting_balls_too_and_leaves_nothing_on_the_field()
    {
        using var run = new SpBossRun(startLevel: 7);
        var boss = run.Boss;
        // Each unmet mission costs a spare life, so 99 keep the run going until the drawn mission
        // is the turn mission.
        run.Controller.cntInfinite = 99;
        // The pattern alone is not enough to wait for: the count must be above 0, or laid would be
        // read before the balls are out.
        Assert.True(run.Until(() => boss.nowPattern == LeviathanMonsterAction.Pattern.Spell3 && boss.nowManyActiveBallNum > 0, 120), "no turn mission came");
        int laid = boss.nowManyActiveBallNum;
        Assert.True(run.Until(() => boss.nowPattern == LeviathanMonsterAction.Pattern.None, 12));

        // Open and waiting balls burst alike, so the count is that of the balls laid, with
        // MaxBalls as its ceiling.
        Assert.Equal(Math.Min(laid, LeviathanLayouts.MaxBalls), boss.brokenSkill3BallEffects.Count(e => e!.ActiveSelf));
        Assert.DoesNotContain(boss.skill3BallInfos, b => b!.GameObject.ActiveSelf);
        Assert.DoesNotContain(boss.skill3BallDisables, d => d!.ActiveSelf);
        Assert.False(boss.ballViewEffect!.ActiveSelf);
    }

    [Fact]
    public void A_steal_ball_getting_through_bursts_the_burn_balls_still_shown_and_calls_off_the_steal_balls()
    {
        using var run = new SpBossRun(startLevel: 14);
        var boss = run.Boss;
        run.Controller.cntInfinite = 99;
        Assert.True(run.Until(() => boss.skill4Balls.Any(b => b!.ActiveSelf), 12), "no burn ball came");
        // Noted while the ball is shown, as the failure hides it and the burst is then looked up
        // by this position.
        var burn = boss.skill4Balls.First(b => b!.ActiveSelf)!.Transform.Position;

        boss.BeAttackedManaBurnAndFail();
        Assert.True(run.Until(() => boss.nowPattern == LeviathanMonsterAction.Pattern.None, 1));
        Assert.Contains(boss.brokenSkill4BallEffects, e => e!.ActiveSelf && e.Transform.Position == burn);
        Assert.DoesNotContain(boss.skill4Balls, b => b!.ActiveSelf);
        Assert.DoesNotContain(boss.manaSteals, s => s!.GameObject.ActiveSelf);
        // One failure takes one life, 99 to 98, however many balls were still out.
        Assert.Equal(98, run.Controller.cntInfinite);
    }

    /// <summary>
    /// Each row lists the hits at which a rim ball goes. Level 0 needs 32 hits and loses one at
    /// every fourth up to 28, leaving the first ball for the last four; at levels 1 and 9 the first
    /// gap is longer than the others.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 4, 8, 12, 16, 20, 24, 28 })]
    [InlineData(1, new[] { 10, 14, 18, 22, 26, 30, 34 })]
    [InlineData(9, new[] { 12, 19, 26, 33, 40, 47, 54 })]
    public void The_shield_loses_its_rim_balls_from_the_last_one_down_and_keeps_the_first_to_the_break(int level, int[] lossHits)
    {
        using var run = Quiet(level, []);
        var shield = run.Boss.shieldInfo!;
        shield.GameObject.SetActive(true);
        shield.SetMonsterInfo(0);
        var losses = new List<int>();
        // Stops one hit short of the break, so the rim, colour and bar can be read on a shield
        // that still stands.
        for (int hit = 1; hit < shield.maxNeedsHit; hit++)
        {
            int before = shield.miniBalls.Count(b => b!.ActiveSelf);
            shield.TakenDamage(BigLong.one, 0f);
            if (shield.miniBalls.Count(b => b!.ActiveSelf) < before)
            {
                losses.Add(hit);
            }
        }

        Assert.Equal(lossHits, losses);
        Assert.True(shield.miniBalls[0]!.ActiveSelf);
        Assert.Equal(LeviathanShieldInfo.BurstCount, shield.brokenEffects.Count(e => e!.ActiveSelf));
        run.Run.Host.StepFrames(10);
        Assert.Equal(shield.normalColor.A - (7 * LeviathanShieldInfo.FadePerBall), shield.nowColor.A, 4);
        var bar = shield.Transform.Find("Health")!;
        Assert.True(bar.GameObject.ActiveSelf);
        // One hit is left, so the bar shows one part of the whole: 1/32 at level 0.
        Assert.Equal(1f / shield.maxNeedsHit, bar.Find("Current")!.LocalScale.X, 4);

        shield.TakenDamage(BigLong.one, 0f);
        Assert.True(shield.broken);
        Assert.False(bar.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2, LeviathanMonsterAction.Pattern.Spell1)]
    [InlineData(4, LeviathanMonsterAction.Pattern.Spell2)]
    [InlineData(6, LeviathanMonsterAction.Pattern.Spell3)]
    public void A_fire_ball_tapped_onto_a_shown_ball_breaks_it_and_counts_for_the_mission(int level, LeviathanMonsterAction.Pattern mission)
    {
        using var run = new SpBossRun(startLevel: level);
        const int fireBall = (int)PlayerInfo.Skill.FireBall;
        var player = run.Player;
        // At a cost of 10 against 100,000 mana, no cast in this test fails for want of mana.
        player.spells[fireBall].lv = 1;
        player.spells[fireBall].realUseMana = BigCount.Of(10);
        (player.maxMP, player.curMP) = (BigCount.Of(100_000), BigCount.Of(100_000));
        player.ResetLeastMana();
        Assert.Equal(1, run.Controller.Setmagic(fireBall));
        run.Controller.cntInfinite = 99;
        var boss = run.Boss;
        LeviathanSkillBallInfo?[] pool = mission switch
        {
            LeviathanMonsterAction.Pattern.Spell1 => [boss.skill1BallInfo],
            LeviathanMonsterAction.Pattern.Spell2 => boss.skill2BallInfos,
            _ => boss.skill3BallInfos,
        };
        // The boss keeps a separate count for each mission; this reads the one that belongs to the
        // pool chosen above.
        int Left() => mission switch
        {
            LeviathanMonsterAction.Pattern.Spell1 => boss.randomBallNums,
            LeviathanMonsterAction.Pattern.Spell2 => boss.nowManyBallNum,
            _ => boss.nowManyActiveBallNum,
        };

        // The lowest ball: the fire ball flies up from the caster and bursts on the first ball in its way.
        LeviathanSkillBallInfo? Shown() => pool.Where(b => b!.GameObject.ActiveSelf).MinBy(b => b!.Transform.Position.Y);
        Assert.True(run.Until(() => boss.nowPattern == mission && run.Controller.useMagicPossible && Shown() is not null, 120), "the mission never came");
        int left = Left();
        var target = Shown()!;
        int casts = boss.skillCntNum;

        // Every pass must land a hit, so the ball has to be gone after at most maxNeedsHit casts.
        for (int hit = 0; hit < target.maxNeedsHit && target.GameObject.ActiveSelf; hit++)
        {
            Assert.True(run.Until(() => run.Controller.skillReady, 1));
            int before = target.curNeedsHit;
            run.TapWorld(new Vector2(target.Transform.Position.X, target.Transform.Position.Y));
            // The breaking hit may show only as the ball being hidden, so either sign counts as a
            // hit.
            Assert.True(run.Until(() => target.curNeedsHit > before || !target.GameObject.ActiveSelf, 2), "the fire ball never reached the ball");
        }

        Assert.False(target.GameObject.ActiveSelf);
        Assert.True(Left() < left, "the break did not count for the mission");
        Assert.True(boss.skillCntNum < casts);
    }

    // A fight at the level whose boss runs no missions of its own, with the next draws scripted.
    private static SpBossRun Quiet(int level, object[] draws)
    {
        var run = new SpBossRun(startLevel: level);
        run.Boss.StopAllRoutines();
        // Queued last, after the scene is entered and the routines are stopped, so that the first
        // value goes to the first draw the test itself causes.
        run.Random.Enqueue(draws);
        return run;
    }

    private static LeviathanBallManager Balls(SpBossRun run) => run.Managers.GetComponent<LeviathanBallManager>()!;

    private static void Near(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected near {expected}, was {actual}");
}
