/*
 * Flies mana-stealing balls through a headless spell field and checks their homing, launch,
 * contact and retirement. xUnit builds the class anew for each case, so no case sees another's
 * SpellField, and Dispose ends it. Fire creates a ball from a template and launches it; the test
 * then steps the bench clock and reads the ball's own state, such as moveOn, goalPos and
 * properEnd, along with the player's mana.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Spells;

namespace Zorvs.Game.Tests.Battle.StealBalls;

public sealed class ManaStealBallTests : IDisposable
{
    private readonly SpellField bench = new();

    public void Dispose() => bench.Dispose();

    private PlayerInfo Player => bench.Player;

    [Fact]
    public void The_homing_pull_grows_by_15_to_180_and_stays_there()
    {
        // The mana point goes before the launch, so the ball cannot arrive there and end while its
        // pull is still growing.
        bench.World.Destroy(bench.World.Find("ManaPoint"));
        bench.Step();
        var ball = Fire(new Vector3(0f, 3f, 0f), direc: 1, speed: 1f);
        var pulls = new List<float>();
        for (int i = 0; i < 120; i++)
        {
            bench.Step();
            float pull = ball.tempVec.Length();
            // Only a change of more than 0.01 is recorded, so 120 steps shrink to one entry for
            // each plateau and the list shows the order of values, not how long each lasted.
            if (pulls.Count == 0 || MathF.Abs(pulls[^1] - pull) > 0.01f)
            {
                pulls.Add(pull);
            }
        }

        // The first entry is the launch push.
        Assert.Equal([60f, 75f, 90f, 105f, 120f, 135f, 150f, 165f, 180f], pulls.Skip(1).Select(p => MathF.Round(p)));
        Assert.Equal(180f, ball.plusValue);
    }

    [Fact]
    public void The_aim_point_follows_the_mana_point_once_a_second()
    {
        var manaPoint = bench.World.Find("ManaPoint")!.Transform;
        var start = manaPoint.Position;
        var ball = Fire(new Vector3(0f, 3f, 0f), direc: 1, speed: 1f);
        var moved = new Vector3(60f, 60f, start.Z);
        manaPoint.Position = moved;

        // The two waits bracket the one-second refresh: at 0.9 s the old aim still holds, at 1.2 s
        // the new one must be in.
        bench.StepSeconds(0.9);
        Assert.Equal(start, ball.goalPos);
        bench.StepSeconds(0.3);
        Assert.Equal(moved, ball.goalPos);
    }

    [Fact]
    public void Direction_zero_launches_straight_up_and_the_world_bosss_ball_starts_from_rest()
    {
        var ball = Fire(new Vector3(0f, 3f, 0f), direc: 0, speed: 1f);
        var boss = Fire(new Vector3(2f, 3f, 0f), direc: 1, speed: 1f, "Prefabs/MonstersEffect/JormungandManaStealBall");
        bench.Step(3);

        var velocity = ball.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.Equal(0f, velocity.X);
        Assert.True(velocity.Y > 0f);
        Assert.Equal(Vector2.Zero, boss.GetComponent<Rigidbody2D>()!.Velocity);
    }

    [Theory]
    [InlineData(0, 0.1)]
    [InlineData(100, 0.0)]
    public void A_ball_at_the_mana_point_takes_the_protected_share_plays_the_hurt_cue_and_ends(int protect, double taken)
    {
        var frame = HurtCue();
        bench.Run.DataManagers.GetComponent<EpicArtifactManager>()!.amountProtect = protect;
        Player.curMP = Player.maxMP;
        var full = Player.curMP;
        var ball = Fire(new Vector3(0f, 0f, 0f), direc: 1, speed: 1f, percent: 0.1f);

        Assert.True(bench.Run.Host.StepUntil(() => !ball.moveOn, 600));
        // With protect 0 the loss is maxMP × 0.1, the percent given to Fire; with protect 100 it
        // is zero, though the hurt cue still plays.
        Assert.Equal(full - (Player.maxMP * taken), Player.curMP);
        Assert.Equal("hurt", frame.LastTrigger);
        Assert.False(ball.GetStealPossible());
        bench.StepSeconds(1.3);
        Assert.False(ball.GameObject.ActiveSelf);
        Assert.True(ball.properEnd);
    }

    // The gold and gem receivers are "Player" colliders as well; a ball crossing them must not be spent there.
    [Theory]
    [InlineData("ZorvPoint")]
    [InlineData("GoldPoint")]
    public void A_ball_crossing_the_gold_or_gem_receiver_keeps_flying_and_still_steals(string receiver)
    {
        // Mana starts full so that a later drop can be read as the steal.
        Player.curMP = Player.maxMP;
        var full = Player.curMP;
        var ball = Fire(bench.World.Find(receiver)!.Transform.Position, direc: 1, speed: 1f, percent: 0.1f);
        bench.Step(2);

        Assert.True(ball.GetStealPossible());
        Assert.True(ball.moveOn);
        Assert.True(bench.Run.Host.StepUntil(() => !ball.moveOn, 900));
        Assert.True(Player.curMP < full);
    }

    [Fact]
    public void A_guard_stops_the_ball_which_then_takes_nothing()
    {
        Player.curMP = Player.maxMP;
        var full = Player.curMP;
        var guard = new GameObject(bench.World, "ManaGuard") { Tag = "ManaGuard" };
        guard.Transform.Position = new Vector3(0f, 3f, 0f);
        TemplateParts.TriggerCircle(guard, 2.4f);
        guard.AddComponent<ManaGuard>();
        // The ball starts at the guard's own position, so they overlap from the launch. Half the
        // mana is at stake, which would make a steal plain to see.
        var ball = Fire(new Vector3(0f, 3f, 0f), direc: 1, speed: 1f, percent: 0.5f);
        bench.Step(2);

        Assert.False(ball.GetStealPossible());
        Assert.Equal(Vector2.Zero, ball.GetComponent<Rigidbody2D>()!.Velocity);
        Assert.True(ball.beAttackedEffObj!.ActiveSelf);
        // Destroying the guard first shows that the stopped ball still puts itself away and takes
        // nothing once its blocker is gone.
        bench.World.Destroy(guard);
        bench.StepSeconds(1.3);
        Assert.False(ball.GameObject.ActiveSelf);
        Assert.Equal(full, Player.curMP);
    }

    [Fact]
    public void A_ball_switched_off_while_ending_is_pooled_with_its_flight_look()
    {
        var ball = Fire(new Vector3(0f, 3f, 0f), direc: 1, speed: 1f);
        ball.SetStealImpossible();
        Assert.True(ball.beAttackedEffObj!.ActiveSelf);

        // Switching off in the middle of the ending must swap the effects back, or the next launch
        // from the pool would begin with the ending look.
        ball.GameObject.SetActive(false);

        Assert.False(ball.beAttackedEffObj.ActiveSelf);
        Assert.True(ball.attackedEffObj!.ActiveSelf);
    }

    /// <summary>
    /// Puts a bare Animator where the hurt cue is played, so LastTrigger can be read. Call it
    /// before the ball arrives.
    /// </summary>
    private Animator HurtCue()
    {
        var frame = new GameObject(bench.World, "CharOver").AddComponent<Animator>();
        bench.Managers.AddComponent<CharSpellInGame>().charOverAni = frame;
        return frame;
    }

    /// <summary>
    /// Places and activates the object before SetBall, so the launch runs on an active ball at its
    /// final position.
    /// </summary>
    private ManaStealBall Fire(Vector3 at, int direc, float speed, string template = "Prefabs/MonstersEffect/ManaStealBall", float percent = 0.1f)
    {
        var obj = bench.World.Templates.Instantiate(template);
        obj.Transform.Position = at;
        obj.SetActive(true);
        var ball = obj.GetComponent<ManaStealBall>()!;
        ball.SetBall(direc, percent, speed);
        return ball;
    }
}
