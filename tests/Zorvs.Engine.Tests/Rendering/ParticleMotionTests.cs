using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Rendering;

/// <summary>Particles that follow how their effect moves: trails left in the world, whirls, bolts laid to a point.</summary>
public class ParticleMotionTests
{
    private readonly EngineHost host = new(new ScriptedRandom());

    private ParticleEffect Effect(ParticleLayer layer, float radius = 1f, Vector2 reach = default)
    {
        var obj = new GameObject(host.World, "Moving");
        obj.SetActive(false);
        var effect = obj.AddComponent<ParticleEffect>();
        (effect.Look, effect.Lifetime, effect.ParticleCount, effect.Radius, effect.Loop, effect.Reach) = (new ParticleLook("Test", [layer]), 1f, 10, radius, true, reach);
        obj.SetActive(true);
        return effect;
    }

    private static Vector2 InWorld(ParticleEffect effect, Particle p) =>
        new Vector2(effect.Transform.Position.X, effect.Transform.Position.Y) + p.Offset;

    [Fact]
    public void A_trail_is_born_by_the_way_flown_along_it_unbroken_and_stays_where_it_was_born()
    {
        var trail = Effect(new ParticleLayer { PerRadius = 1f, InWorld = true, Speed = (0f, 0f), Life = (1f, 1f) }, radius: 0.5f);
        host.StepFrames(10);
        Assert.Equal(0, trail.LiveCount);

        // Ten units to the right in ten frames: 20 radii, ten particles a radius.
        for (int frame = 1; frame <= 10; frame++)
        {
            trail.Transform.Position = new Vector3(frame, 0f, 0f);
            host.StepFrame();
        }
        var placed = trail.Particles.Select(p => InWorld(trail, p)).ToList();
        Assert.InRange(placed.Count, 195, 205);
        Assert.All(placed, at => Assert.InRange(at.X, -0.01f, 10.01f));
        // No gap of a whole frame's flight: births fall along each step, not at its end.
        var xs = placed.Select(at => at.X).Order().ToList();
        Assert.True(xs.Zip(xs.Skip(1)).Max(pair => pair.Second - pair.First) < 0.5f);

        host.StepFrames(5);
        Assert.Equal(placed.Take(50), trail.Particles.Take(50).Select(p => InWorld(trail, p)));
    }

    [Fact]
    public void Without_the_world_hold_particles_move_with_their_effect()
    {
        var carried = Effect(new ParticleLayer { Burst = 1f, Speed = (0f, 0f) });
        var before = carried.Particles.Select(p => p.Offset).ToList();
        carried.Transform.Position = new Vector3(3f, 0f, 0f);
        host.StepFrame();
        Assert.Equal(before, carried.Particles.Select(p => p.Offset));
    }

    [Fact]
    public void A_whirl_circles_its_centre_at_its_rate_and_streaks_along_its_turn()
    {
        var whirl = Effect(new ParticleLayer { Burst = 1f, Texture = ParticleTexture.Spark, Shape = EmitterShape.Ring, ShapeSize = new(1f, 0f), Speed = (0f, 0f), Orbit = 90f, Stretch = 0.5f });
        var born = whirl.Particles.Select(p => p.Offset).ToList();
        host.StepFrames(30);

        // An eighth of a turn in half a second, anticlockwise, at the same distance.
        var turn = Matrix3x2.CreateRotation(MathF.PI / 4f);
        Assert.All(born.Zip(whirl.Particles), pair =>
        {
            var turned = Vector2.Transform(pair.First, turn);
            Assert.Equal(turned.X, pair.Second.Offset.X, 0.01f);
            Assert.Equal(turned.Y, pair.Second.Offset.Y, 0.01f);
            float along = MathF.Atan2(pair.Second.Offset.Y, pair.Second.Offset.X) + MathF.PI / 2f;
            Assert.Equal(MathF.Cos(along), MathF.Cos(pair.Second.Angle), 0.01f);
            Assert.True(pair.Second.Stretch > 1.5f);
        });
    }

    [Fact]
    public void A_side_on_whirl_circles_an_upright_axis_on_a_flat_ellipse_widening_as_it_rises()
    {
        // Half a radius round, rising two radii a second and widening half a unit for each unit risen.
        var whirl = Effect(new ParticleLayer { Burst = 1f, Shape = EmitterShape.Ring, ShapeSize = new(0.5f, 0f), Spread = 0f, Speed = (2f, 2f), Orbit = 180f, OrbitSideOn = 0.2f, OrbitWiden = 0.5f });
        var born = whirl.Particles.Select(p => p.Offset).ToList();
        Assert.All(born, at => Assert.InRange(at.Y, -0.1f - 1e-4f, 0.1f + 1e-4f));
        host.StepFrames(30);

        // Half a second on: a unit up, a quarter turn round the axis, on a circle twice as wide.
        var quarter = Matrix3x2.CreateRotation(MathF.PI / 2f);
        Assert.All(born.Zip(whirl.Particles), pair =>
        {
            var round = Vector2.Transform(new Vector2(pair.First.X, pair.First.Y / 0.2f) * 2f, quarter);
            Assert.Equal(round.X, pair.Second.Offset.X, 0.02f);
            Assert.Equal(1f + 0.2f * round.Y, pair.Second.Offset.Y, 0.02f);
        });
    }

    [Fact]
    public void A_bolt_lays_its_legs_end_to_end_from_its_centre_to_its_reach_each_along_its_own_leg()
    {
        var reach = new Vector2(6f, 8f);
        var bolt = Effect(new ParticleLayer { Texture = ParticleTexture.Beam, Count = 5, Shape = EmitterShape.Bolt, ShapeSize = new(0f, 0.5f), Speed = (0f, 0f), Size = ParticleCurve.Constant(0.1f) }, reach: reach);
        var legs = bolt.Particles.Select(p =>
        {
            var half = new Vector2(MathF.Cos(p.Angle), MathF.Sin(p.Angle)) * (p.Size * p.Stretch);
            return (From: p.Offset - half, To: p.Offset + half);
        }).ToList();

        Assert.Equal(5, legs.Count);
        Assert.Equal(0f, legs[0].From.Length(), 0.001f);
        Assert.Equal(reach.X, legs[^1].To.X, 0.001f);
        Assert.Equal(reach.Y, legs[^1].To.Y, 0.001f);
        Assert.All(legs.Zip(legs.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First.To, pair.Second.From) < 0.001f));
        // It bends: its legs run longer than the straight line, but never stray past the zig-zag.
        Assert.True(legs.Sum(l => Vector2.Distance(l.From, l.To)) > reach.Length() + 0.1f);
        var line = Vector2.Normalize(reach);
        Assert.All(legs, l => Assert.True(MathF.Abs(l.To.X * line.Y - l.To.Y * line.X) <= 0.5f + 0.001f));
    }

    [Fact]
    public void A_still_picture_keeps_the_aspect_it_is_given()
    {
        var blade = Effect(new ParticleLayer { Burst = 1f, Texture = ParticleTexture.Blade, Speed = (0f, 0f), Aspect = 3f });
        Assert.All(blade.Particles, p => Assert.Equal(3f, p.Stretch));
    }
}
