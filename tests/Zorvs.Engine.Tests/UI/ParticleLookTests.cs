/*
 * Checks how a ParticleLayer shapes the particles of an effect: their curves over life, their
 * births by burst and rate, their random draws, their blending and the emitter's shape. The Effect
 * helper builds a one-layer look on a hidden object and shows it once everything is set, so the
 * first particles are there when it returns. The tests read them at birth, then step the host at
 * 60 frames a second and read them again.
 */
using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.UI;

public class ParticleLookTests
{
    /// <summary>
    /// The script is empty, so an effect that drew from the game's own random source would make its
    /// test fail.
    /// </summary>
    private readonly EngineHost host = new(new ScriptedRandom());

    private ParticleEffect Effect(ParticleLayer layer, int count = 20, float lifetime = 1f, float radius = 2f, bool loop = false, IRandomSource? random = null)
    {
        var obj = new GameObject(host.World, "Look");
        // Showing the object starts the burst, so it stays hidden until the look, count, lifetime,
        // radius and random source are in place; set later, they would miss the first births.
        obj.SetActive(false);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.Look = new ParticleLook("Test", [layer]);
        effect.ParticleCount = count;
        effect.Lifetime = lifetime;
        effect.Radius = radius;
        effect.Loop = loop;
        effect.ParticleRandom = random;
        obj.SetActive(true);
        return effect;
    }

    /// <summary>
    /// The curve climbs from 0.2 to its peak of 1 at 0.25 and then falls to 0 at 1. The point 0.625
    /// is halfway down: (0.625 - 0.25) / 0.75 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.625f, 0.5f)]
    [InlineData(1f, 0f)]
    public void A_curve_runs_from_its_start_through_its_peak_to_its_end(float t, float expected) =>
        Assert.Equal(expected, new ParticleCurve(0.2f, 1f, 0.25f, 0f).At(t), 0.0001f);

    [Fact]
    public void Size_colour_and_alpha_follow_each_particle_over_its_life_from_birth_to_death()
    {
        var effect = Effect(new ParticleLayer
        {
            Burst = 1f,
            Speed = (0f, 0f),
            Size = ParticleCurve.Line(0.1f, 0.5f),
            Alpha = ParticleCurve.Swell(1f, 0.5f),
            StartColor = new Rgba(1f, 1f, 0f),
            EndColor = new Rgba(1f, 0f, 0f),
        });
        // Set after the birth and still expected to count, so the tint is applied to living
        // particles as well.
        effect.StartColor = new Rgba(1f, 1f, 1f, 0.5f);
        var born = effect.Particles[0];
        // Sizes are scaled by the radius of 2: 0.1 x 2 = 0.2 at birth, 0.3 x 2 = 0.6 halfway and
        // 0.5 x 2 = 1 at the end.
        Assert.Equal(0.2f, born.Size, 0.0001f);
        Assert.Equal(0f, born.Color.A);
        Assert.Equal(new Rgba(1f, 1f, 0f, 0f), born.Color);

        // Thirty of 60 frames are half the life. The alpha curve is then at its peak of 1, which
        // the tint's alpha halves to 0.5, and green is halfway from 1 to 0.
        host.StepFrames(30);
        var middle = effect.Particles[0];
        Assert.Equal(0.6f, middle.Size, 0.01f);
        Assert.Equal(0.5f, middle.Color.A, 0.01f);
        Assert.Equal(0.5f, middle.Color.G, 0.01f);

        // Frame 59 is the last with particles to look at; the sixtieth ends the effect.
        host.StepFrames(29);
        var last = effect.Particles[0];
        Assert.Equal(1f, last.Size, 0.02f);
        Assert.Equal(0f, last.Color.A, 0.02f);
        Assert.Equal(0f, last.Color.G, 0.02f);
        host.StepFrames(1);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Bursts_birth_their_share_at_once_and_rates_spread_theirs_over_the_emitting_part_of_each_cycle()
    {
        var burst = Effect(new ParticleLayer { Burst = 0.5f, Life = (0.1f, 0.1f) }, count: 30);
        // Sixty particles over a cycle of 60 frames are one a frame, and emission stops halfway,
        // so about 30 are born in a cycle. A life of 0.05 is three frames, which keeps at most
        // three alive.
        var steady = Effect(new ParticleLayer { Burst = 0f, Rate = 1f, EmitUntil = 0.5f, Life = (0.05f, 0.05f) }, count: 60, loop: true);
        Assert.Equal(15, burst.LiveCount);
        Assert.Equal(0, steady.LiveCount);

        int born = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            int before = steady.LiveCount;
            // With three alive before and three after, one has left, so 3 - (3 - 1) = 1 was born.
            // When emission is over the count drops by one a frame and the sum adds 0.
            host.StepFrame();
            // Particles live three frames, so the newborn are those above the count after the oldest left.
            born += Math.Max(0, steady.LiveCount - Math.Max(0, before - (frame >= 3 ? 1 : 0)));
        }

        // 60 a cycle, emitted over its first half only: 30 a second of frames, and none in the second half.
        Assert.InRange(born, 29, 31);
        // These frames reach the 85th, which lies in the emitting half of the second cycle, so
        // particles are alive again.
        host.StepFrames(25);
        Assert.InRange(steady.LiveCount, 1, 3);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void The_same_seed_births_the_same_particles_and_the_games_own_draws_stay_untouched()
    {
        // Place, speed and size are all given ranges, so the random source has something to decide
        // for each particle.
        var layer = new ParticleLayer { Burst = 1f, Shape = EmitterShape.Circle, ShapeSize = new Vector2(1f, 0f), Speed = (0.5f, 2f), SizeJitter = (0.5f, 1.5f), Rate = 2f };
        var first = Effect(layer, random: new SeededRandom(7), loop: true);
        var second = Effect(layer, random: new SeededRandom(7), loop: true);
        // Differs from the other two by its seed alone, as the helper gives each effect the same
        // name and settings.
        var other = Effect(layer, random: new SeededRandom(8), loop: true);
        host.StepFrames(45);

        Assert.Equal(first.Particles, second.Particles);
        Assert.NotEqual(first.Particles, other.Particles);
    }

    [Theory]
    [InlineData(ParticleTexture.Glow, ParticleBlend.Additive)]
    [InlineData(ParticleTexture.Spark, ParticleBlend.Additive)]
    [InlineData(ParticleTexture.Flame, ParticleBlend.Additive)]
    [InlineData(ParticleTexture.Star, ParticleBlend.Additive)]
    [InlineData(ParticleTexture.Ring, ParticleBlend.Additive)]
    [InlineData(ParticleTexture.Smoke, ParticleBlend.Alpha)]
    public void Light_adds_up_and_smoke_covers(ParticleTexture texture, ParticleBlend blend)
    {
        Assert.Equal(blend, ParticleTextures.BlendOf(texture));
        // A particle built without a blend takes the one that belongs to its texture.
        Assert.Equal(blend, new Particle(Vector2.Zero, 1f, Rgba.White, texture).Blend);
    }

    [Theory]
    [InlineData(ParticleTexture.Flame, ParticleBlend.Alpha)]
    [InlineData(ParticleTexture.Smoke, ParticleBlend.Additive)]
    public void A_layer_can_blend_its_pictures_in_the_other_way(ParticleTexture texture, ParticleBlend blend)
    {
        var effect = Effect(new ParticleLayer { Texture = texture, Blend = blend, Burst = 1f });
        Assert.All(effect.Particles, p => Assert.Equal(blend, p.Blend));
    }

    [Fact]
    public void Emitter_shapes_place_and_aim_their_particles()
    {
        var box = Effect(new ParticleLayer { Burst = 1f, Shape = EmitterShape.Box, ShapeSize = new Vector2(2f, 0.5f), Speed = (0f, 0f) }, radius: 2f);
        Assert.All(box.Particles, p => Assert.True(MathF.Abs(p.Offset.X) <= 2f && MathF.Abs(p.Offset.Y) <= 0.5f));
        // The bounds above would also hold if each particle were born in the centre, so at least
        // one has to lie further out.
        Assert.Contains(box.Particles, p => MathF.Abs(p.Offset.X) > 1f);

        var ring = Effect(new ParticleLayer { Burst = 1f, Shape = EmitterShape.Ring, ShapeSize = new Vector2(1f, 0f), Speed = (1f, 1f) }, radius: 2f);
        // A ring size of 1 times the radius of 2 puts each birth at a distance of exactly 2.
        Assert.All(ring.Particles, p => Assert.Equal(2f, p.Offset.Length(), 0.001f));
        host.StepFrame();
        // A ring that flies every way flies outwards.
        Assert.All(ring.Particles, p => Assert.True(p.Offset.Length() > 2f));

        // A spread of 40 degrees around straight up is 20 to each side, so headings run from 70 to
        // 110; the limits below add 0.1 for rounding.
        var cone = Effect(new ParticleLayer { Burst = 1f, Texture = ParticleTexture.Spark, Shape = EmitterShape.Cone, Direction = 90f, Spread = 40f, Speed = (1f, 1f), Stretch = 1f }, radius: 2f);
        host.StepFrame();
        Assert.All(cone.Particles, p =>
        {
            // After one frame the offset from the centre gives the direction of flight, in
            // degrees.
            float heading = MathF.Atan2(p.Offset.Y, p.Offset.X) * 180f / MathF.PI;
            Assert.InRange(heading, 69.9f, 110.1f);
            // A streak lies along its flight and draws longer than wide.
            Assert.Equal(heading, p.Angle * 180f / MathF.PI, 0.1f);
            Assert.True(p.Stretch > 1.5f);
        });
    }
}
