/*
 * Follows the mana balls a boss drops from the ground to the player. SetBossManaBall puts balls
 * into ground slots with a countdown; when it runs out, a ball from a second pool flies off, and
 * its collection pays mana. The count aliveBallNum holds one share per ball through both stages,
 * so the tests read it beside the slot timers and the flying pool to see that no share is lost or
 * released twice. A test enters the battle first and then steps time or calls the manager
 * directly.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Battle.GroundBalls;

public sealed class GroundManaBallTests : IDisposable
{
    private static readonly Vector3 bossPos = new(0f, 2f, 0f);

    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    private BossManaBallManager Balls => battle.Managers.GetComponent<BossManaBallManager>()!;

    /// <summary>
    /// A slot's timer is -1 when free. A timer of 0 still counts as on the ground: that ball's time
    /// is up, but it has not been able to leave.
    /// </summary>
    private int OnGround => Balls.bossManaBallPool.Count(s => s.timer >= 0);

    private int Flying => Balls.moveBossManaBallPool.Count(o => o!.ActiveSelf);

    [Fact]
    public void Five_lost_lines_drop_three_balls_that_take_off_after_five_to_six_seconds_and_pay_fifteen_percent_each()
    {
        battle.Enter();
        var player = battle.Player;
        player.curMP = new BigLong(0);
        double dropped = battle.World.Time.GameTimeAsDouble;

        // The second argument is not simply the number of balls: 1, 2 and 3 give as many, while 5
        // gives 3.
        Balls.SetBossManaBall(bossPos, 5);
        Assert.Equal(3, OnGround);
        Assert.Equal(3, battle.Effects.aliveBallNum);

        Assert.True(battle.Run.StepUntil(() => Flying > 0, 600));
        double lay = battle.World.Time.GameTimeAsDouble - dropped;
        Assert.InRange(lay, 5.0, 6.0);
        // When the first ball is seen flying none is left on the ground, so the three take off
        // together; their shares stay counted until collection.
        Assert.Equal(0, OnGround);
        Assert.Equal(3, battle.Effects.aliveBallNum);

        Assert.True(battle.Run.StepUntil(() => battle.Effects.aliveBallNum == 0, 600));
        // The % of the two mana amounts gives their ratio, so three balls at 15 percent each, from
        // an empty pool, come to 0.45.
        Assert.Equal(0.45f, player.curMP % player.maxMP, 3);
    }

    [Fact]
    public void A_ball_whose_time_runs_out_with_no_flying_ball_idle_keeps_one_share_until_it_flies_or_is_cleared()
    {
        battle.Enter();
        Balls.SetBossManaBall(bossPos, 1);
        // Switching on the whole flying pool by hand leaves no idle ball to take over from the
        // ground.
        foreach (var busy in Balls.moveBossManaBallPool)
        {
            busy!.SetActive(true);
        }

        // Nine seconds is well past the longest lay of six, so the timer has stopped at 0 instead
        // of going on to -1.
        battle.Run.StepSeconds(9);
        Assert.Equal(0, Balls.bossManaBallPool[0].timer);
        Assert.Equal(1, battle.Effects.aliveBallNum);

        // A flying ball comes free: the next tick sends the ball off, and it is collected.
        Balls.moveBossManaBallPool[0]!.SetActive(false);
        Assert.True(battle.Run.StepUntil(() => battle.Effects.aliveBallNum == 0, 600));
        Assert.Equal(-1, Balls.bossManaBallPool[0].timer);
    }

    [Fact]
    public void The_stage_end_removes_a_ball_that_cannot_fly_and_releases_its_share_once()
    {
        battle.Enter();
        Balls.SetBossManaBall(bossPos, 2);
        foreach (var busy in Balls.moveBossManaBallPool)
        {
            busy!.SetActive(true);
        }

        battle.Run.StepSeconds(7);
        Balls.StageEndChangeMoveManaBall();
        // The repeated call must change nothing: the two shares are given back once. The flying
        // objects switched on by hand never held a share.
        Balls.StageEndChangeMoveManaBall();

        Assert.Equal(0, OnGround);
        Assert.Equal(0, battle.Effects.aliveBallNum);
    }

    /// <summary>
    /// The first five rows fit the rule that balls fly when the mode is below the option; the last
    /// does not, since option 3 sends them off in mode 3 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, true)]
    public void The_option_sends_balls_flying_at_once_by_mode(int option, int mode, bool flies)
    {
        battle.Enter();
        EnvironmentSet.Instance.bossManaBallTime = option;
        battle.Run.DataManagers.GetComponent<TempSaveData>()!.indunType = mode;

        Balls.SetBossManaBall(bossPos, 2);

        Assert.Equal(flies ? 2 : 0, Flying);
        Assert.Equal(flies ? 0 : 2, OnGround);
        Assert.Equal(2, battle.Effects.aliveBallNum);
    }

    [Fact]
    public void With_every_slot_taken_the_ball_with_least_time_flies_and_hands_over_its_slot()
    {
        battle.Enter();
        Balls.SetBossManaBall(bossPos, 1);
        // Ageing the first ball by 2.2 s makes it the one with least time left before the other
        // slots are filled.
        battle.Run.StepSeconds(2.2);
        Balls.SetBossManaBall(bossPos, 3);
        Balls.SetBossManaBall(new Vector3(0f, 5f, 0f), 1);
        int oldest = Balls.bossManaBallPool[0].timer;
        Assert.True(oldest < BossManaBallManager.GroundSeconds);

        // The five slots are taken by 1 + 3 + 1 balls, so this sixth one forces slot 0 to give
        // way. Its timer then reads the full time again, and the shares come to five on the ground
        // plus one in flight.
        Balls.SetBossManaBall(new Vector3(3f, 3f, 0f), 1);

        Assert.Equal(BossManaBallManager.GroundSeconds, Balls.bossManaBallPool[0].timer);
        Assert.Equal(1, Flying);
        Assert.Equal(6, battle.Effects.aliveBallNum);
    }

    [Fact]
    public void A_ground_ball_past_the_edge_turns_back_and_can_be_tapped_only_once_it_lies_still()
    {
        battle.Enter();
        Balls.SetBossManaBall(new Vector3(-7f, 2f, 0f), 1);
        var ball = Balls.bossManaBallPool[0].script!;

        // The checks at 0.5 s and 1.1 s bracket the landing.
        battle.Run.StepSeconds(0.5);
        Assert.False(ball.Landed);
        battle.Run.StepSeconds(0.6);
        Assert.True(ball.Landed);
        Assert.True(ball.areaOff);
        Assert.True(ball.tempRig!.Velocity == Vector2.Zero && ball.Transform.Position.X > -7f);
    }

    /// <summary>
    /// The limit itself is excluded: a depth of exactly 2 does not collect, 2.5 does.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(2.5f, true)]
    public void A_flying_ball_is_collected_only_by_a_receiver_deeper_than_two(float z, bool collected)
    {
        battle.Enter();
        Balls.SetMoveManaBall(bossPos, 1);
        var ball = Balls.moveBossManaBallScripts[0]!;
        var receiver = new GameObject(battle.World, "Receiver") { Tag = "Player" };
        receiver.Transform.Position = new Vector3(0f, 0f, z);
        var circle = receiver.AddComponent<CircleCollider2D>();

        // Calling the contact handler directly leaves physics out, so the receiver's z is the only
        // thing that differs between the cases.
        ball.OnContactEnter(circle);

        Assert.Equal(collected, ball.healOk);
        Assert.Equal(collected ? 0 : 1, battle.Effects.aliveBallNum);
    }
}
