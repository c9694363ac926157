/*
 * Checks the heal ball in a raid fight, each test building its own RaidRun and getting a launched
 * ball from Ball. One test calls OnContactEnter by hand, the other only lets the host clock run.
 * The boss starts at half health in both, so a heal has room to show.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>The heal ball: it heals the boss it touches, ignores anything else, and fades unhealed after 6 s.</summary>
public sealed class BossHealBallTests
{
    [Fact]
    public void Touching_the_boss_heals_it_and_the_ball_puts_itself_away_a_second_later()
    {
        using var raid = new RaidRun();
        raid.Still();
        var ball = Ball(raid);
        var boss = raid.Boss;
        boss.curHealth = boss.maxHealth * 0.5;
        var other = new GameObject(raid.World, "Stone").AddComponent<CircleCollider2D>();

        // The stone must come first, because the contact with the boss ends the flight.
        ball.OnContactEnter(other);
        Assert.True(ball.moveOn);
        ball.OnContactEnter(boss.GetComponent<Collider2D>()!);
        Assert.False(ball.moveOn);
        // Starting from 0.5, this asks for a gain above 0.05 of full health without fixing the
        // exact amount.
        Assert.True(boss.curHealth > boss.maxHealth * 0.55);
        Assert.Equal(boss.Transform.Position, ball.Transform.Position);

        raid.Run.Host.StepSeconds(1.1);
        Assert.False(ball.GameObject.ActiveSelf);
        Assert.True(ball.properEnd);
    }

    [Fact]
    public void A_ball_that_never_reaches_the_boss_ends_after_six_seconds_without_healing()
    {
        using var raid = new RaidRun();
        raid.Still();
        var ball = Ball(raid);
        var boss = raid.Boss;
        boss.curHealth = boss.maxHealth * 0.5;
        var before = boss.curHealth;

        raid.Run.Host.StepSeconds(5.9);
        Assert.True(ball.moveOn);
        // 5.9 + 0.2 = 6.1 s, just past the six-second limit.
        raid.Run.Host.StepSeconds(0.2);
        Assert.False(ball.moveOn);
        raid.Run.Host.StepSeconds(1.1);
        Assert.False(ball.GameObject.ActiveSelf);
        Assert.Equal(before, boss.curHealth);
    }

    // Far from the boss and weightless, so nothing but the test decides whether it touches.
    private static BossHealBallItem Ball(RaidRun raid)
    {
        var obj = new GameObject(raid.World, "HealBall");
        obj.Transform.Position = new Vector3(50f, 50f, 0f);
        obj.AddComponent<Rigidbody2D>().GravityScale = 0f;
        obj.AddComponent<CircleCollider2D>().IsTrigger = true;
        var ball = obj.AddComponent<BossHealBallItem>();
        ball.SetBaseInfo(raid.Boss.GameObject, 0.1);
        obj.SetActive(true);
        // The launch comes last, once the target and share are set and the object is active.
        ball.SetBall();
        return ball;
    }
}
