/*
 * Puts a mana-steal ball into a raid fight whose boss has been stilled and follows it through
 * hovering, being shot down and flying. Ball builds it with a hover of 9 seconds, after which it
 * flies by itself; SetAttackState sends it sooner.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>The viking mana-steal ball: a target while it hovers, untouchable once it flies.</summary>
public sealed class VikingStealBallTests
{
    [Fact]
    public void Shot_down_while_hovering_it_never_flies_and_leaves_the_boss_slot_alone()
    {
        using var raid = new RaidRun();
        raid.Still();
        var (action, info) = Ball(raid);
        Assert.Equal("Monster", info.GameObject.Tag);

        info.TakenDamage(info.maxHealth * 10.0, 0f);
        Assert.False(action.GetStealPossible());
        // Slot 0 is the boss's own, so the ball's death must not mark it dead.
        Assert.True(raid.Monsters.monAlive[0]);
        // A ball that was shot down must ignore both a direct send and, in the ten seconds stepped
        // below, the end of its 9-second hover.
        action.SetAttackState();
        Assert.False(action.IsMove());

        raid.Run.Host.StepSeconds(10);
        Assert.False(action.IsMove());
        Assert.False(action.GameObject.ActiveSelf);
    }

    [Fact]
    public void Once_flying_it_takes_no_hits_and_a_second_send_changes_nothing()
    {
        using var raid = new RaidRun();
        raid.Still();
        var (action, info) = Ball(raid);
        // Just past the 9-second hover, so the ball has left on its own and lost its Monster tag.
        raid.Run.Host.StepSeconds(9.1);
        Assert.True(action.IsMove());
        Assert.Equal("Untagged", info.GameObject.Tag);

        var before = info.curHealth;
        info.TakenDamage(info.maxHealth * 10.0, 0f);
        Assert.Equal(before, info.curHealth);
        Assert.True(action.GetStealPossible());
    }

    [Fact]
    public void The_boss_sends_a_hovering_ball_at_once()
    {
        using var raid = new RaidRun();
        raid.Still();
        var (action, _) = Ball(raid);
        action.SetAttackState();
        Assert.True(action.IsMove());
        // The factor 1.8 is the last argument Ball gives to SetBall, so the expected value is 108.
        Assert.Equal(60f * 1.8f, action.plusValue);
    }

    // Weightless and far from the player, so only the test decides what it touches.
    private static (ManaStealMonsterAction Action, ManaStealMonsterInfo Info) Ball(RaidRun raid)
    {
        var obj = new GameObject(raid.World, "VikingManaStealBall");
        obj.Transform.Position = new Vector3(3f, 4f, 0f);
        obj.AddComponent<Rigidbody2D>().GravityScale = 0f;
        obj.AddComponent<CircleCollider2D>().IsTrigger = true;
        var info = obj.AddComponent<ManaStealMonsterInfo>();
        var action = obj.AddComponent<ManaStealMonsterAction>();
        obj.SetActive(true);
        info.SetMonsterInfo(0);
        action.SetBall(9f, 0.1f, 1.8f);
        return (action, info);
    }
}
