/*
 * Checks how bodies take up forces, impulses, gravity and drag, and what pausing, switching off
 * simulation and solid floors do to them. Each test places colliders through the fixture, advances
 * by fixed steps and compares velocity and position with values worked out beside it. The
 * fixture's circles are triggers and its bodies weightless unless a test asks otherwise, which
 * keeps other effects out of the numbers.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Time;

namespace Zorvs.Engine.Tests.Physics;

public class BodyTests
{
    private const float Dt = EngineTime.FixedDeltaTime;
    private readonly PhysicsFixture f = new();

    /// <summary>Adds the same force before every physics step, as a steering script would.</summary>
    private sealed class SteadyPush : Component
    {
        public Vector2 force;

        /// <summary>
        /// A force is used up by one step, so a steady push has to be added again before each.
        /// </summary>
        protected internal override void FixedUpdate() => GetComponent<Rigidbody2D>()!.AddForce(force);
    }

    [Fact]
    public void A_body_under_force_with_drag_reaches_the_speed_the_drag_formula_gives()
    {
        var body = f.Body(f.Circle("Ball", 0f, 0f));
        body.Mass = 2f;
        body.Drag = 3f;
        body.GameObject.AddComponent(new SteadyPush { force = new Vector2(12f, 0f) });

        float v = 0f, x = 0f;
        // Repeats the body's integration by hand: add the force, divide by 1 + drag * Dt, then
        // move by the new velocity. Moving by the old velocity would give another x. The speed
        // settles where v * (1 + 3 * Dt) = v + 6 * Dt, that is at v = 2, the 12 / (2 * 3) of the
        // last check.
        for (int i = 0; i < 300; i++)
        {
            v = (v + 12f / 2f * Dt) / (1f + 3f * Dt);
            x += v * Dt;
        }
        f.Step(300);

        Assert.Equal(v, body.Velocity.X, 5);
        Assert.Equal(x, body.Transform.Position.X, 4);
        Assert.Equal(12f / (2f * 3f), body.Velocity.X, 2);
    }

    /// <summary>
    /// With mass 2, an impulse of 10 adds 10 / 2 = 5 at once, while a force of 10 adds 5 * 0.02 =
    /// 0.1 during the step. The second step must change neither, which shows that the force was
    /// cleared.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Force, 0f, 0.1f)]
    [InlineData(ForceMode2D.Impulse, 5f, 5f)]
    public void A_force_acts_over_the_next_step_and_an_impulse_at_once(ForceMode2D mode, float speedAtOnce, float speedAfterAStep)
    {
        var body = f.Body(f.Circle("Ball", 0f, 0f));
        body.Mass = 2f;
        body.AddForce(new Vector2(10f, 0f), mode);
        Assert.Equal(speedAtOnce, body.Velocity.X, 5);
        f.Step();
        Assert.Equal(speedAfterAStep, body.Velocity.X, 5);
        f.Step();
        Assert.Equal(speedAfterAStep, body.Velocity.X, 5);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void Gravity_pulls_by_the_body_gravity_scale(float scale)
    {
        var body = f.Body(f.Circle("Ball", 0f, 0f), gravityScale: scale);
        f.Step(10);
        Assert.Equal(-9.81f * scale * 10 * Dt, body.Velocity.Y, 4);
        Assert.Equal(0f, body.Velocity.X);
    }

    [Fact]
    public void Nothing_moves_or_touches_at_time_scale_0_and_everything_goes_on_when_time_runs_again()
    {
        f.Circle("Monster", 3f, 0f);
        var body = f.Body(f.Circle("Ball", 0f, 0f), gravityScale: 1f);
        body.Velocity = new Vector2(2f, 0f);
        var mover = f.Circle("Mover", 10f, 0f);
        f.Host.Time.TimeScale = 0f;

        body.AddForce(new Vector2(50f, 0f));
        // Now 0.5 from the monster, with radii that add up to 1: the two overlap all through the
        // pause, yet the contact is reported once a fixed step runs.
        mover.Transform.Position = new Vector3(3.5f, 0f, 0f);
        f.Step(30);
        Assert.Equal(Vector3.Zero, body.Transform.Position);
        Assert.Equal(new Vector2(2f, 0f), body.Velocity);
        Assert.Empty(f.Log);

        f.Host.Time.TimeScale = 1f;
        f.Step();
        Assert.True(body.Transform.Position.X > 0f);
        Assert.Contains("Monster enter Mover:Untagged", f.Log);
    }

    [Fact]
    public void A_body_that_does_not_simulate_stays_put_and_drops_its_forces()
    {
        var body = f.Body(f.Circle("Ball", 0f, 0f), gravityScale: 1f);
        body.Velocity = new Vector2(1f, 0f);
        body.Simulated = false;
        body.AddForce(new Vector2(100f, 0f));
        body.AddForce(new Vector2(100f, 0f), ForceMode2D.Impulse);
        f.Step(5);
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        // Had the force or the impulse been kept, it would show in X now. Gravity is on as well
        // but changes Y alone.
        body.Simulated = true;
        f.Step();
        Assert.Equal(1f, body.Velocity.X, 5);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_solid_ball_comes_to_rest_on_a_solid_floor_and_a_trigger_floor_lets_it_through(bool floorIsTrigger, bool rests)
    {
        f.Box("Floor", 0f, 0f, 10f, 1f, trigger: floorIsTrigger);
        var body = f.Body(f.Circle("Ball", 0f, 3f, trigger: false), gravityScale: 1f);
        f.Step(150);

        float y = body.Transform.Position.Y;
        // The floor's top is at 0.5 and the ball's radius is 0.5, so it rests at y = 1, give or
        // take a little sinking. Through a trigger floor it falls for three seconds and ends far
        // below the range.
        Assert.Equal(rests, y > 0.95f && y <= 1.0001f);
        if (rests)
            Assert.True(MathF.Abs(body.Velocity.Y) < 0.25f);
    }
}
