using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Rendering;

/// <summary>Particles run on the game clock: paused with it, sped and slowed with it, and restartable while they fade.</summary>
public class ParticleTimeTests
{
    // Flying straight and unpulled, a particle's place depends on the time passed, not on the steps it came in.
    private static readonly ParticleLook straight = new("Straight",
    [
        new ParticleLayer { Burst = 1f, Speed = (0.5f, 1f), Life = (0.6f, 1f), Size = ParticleCurve.Line(0.2f, 0.1f) },
        new ParticleLayer { Texture = ParticleTexture.Spark, Rate = 2f, Speed = (1f, 1f), Life = (0.3f, 0.3f), Stretch = 1f },
    ]);

    private static ParticleEffect Effect(EngineHost host, bool loop = false)
    {
        var obj = new GameObject(host.World, "TimedEffect");
        obj.SetActive(false);
        var effect = obj.AddComponent<ParticleEffect>();
        (effect.Look, effect.Lifetime, effect.ParticleCount, effect.Loop, effect.DisableAfterLifetime) = (straight, 1f, 12, loop, !loop);
        obj.SetActive(true);
        return effect;
    }

    [Fact]
    public void At_time_scale_zero_particles_hold_still_none_are_born_and_the_effect_stays_on_past_its_lifetime()
    {
        // An empty script throws on any draw: a frozen effect must not take the game's draws either.
        var host = new EngineHost(new ScriptedRandom());
        var effect = Effect(host);
        host.StepFrames(15);
        Particle[] paused = [.. effect.Particles];
        host.Time.TimeScale = 0f;

        host.StepFrames(120);
        Assert.Equal(paused, effect.Particles);
        Assert.True(effect.IsPlaying && effect.GameObject.ActiveSelf);

        host.Time.TimeScale = 1f;
        host.StepFrames(45);
        Assert.False(effect.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0.5f, 40)]
    [InlineData(2f, 10)]
    [InlineData(3f, 12)]
    public void At_any_other_time_scale_an_effect_is_as_far_on_as_the_game_time_that_passed(float scale, int frames)
    {
        var scaled = new EngineHost(new ScriptedRandom());
        var normal = new EngineHost(new ScriptedRandom());
        var fast = Effect(scaled);
        var plain = Effect(normal);
        scaled.Time.TimeScale = scale;

        scaled.StepFrames(frames);
        normal.StepFrames((int)MathF.Round(frames * scale));

        Assert.Equal(plain.Age, fast.Age, 0.001f);
        Assert.Equal(plain.Particles.Count, fast.Particles.Count);
        // The burst was born at the start on both; steady births fall on frames, so only their count is compared.
        static IEnumerable<Particle> Burst(ParticleEffect e) => e.Particles.Where(p => p.Texture == ParticleTexture.Glow);
        Assert.All(Burst(plain).Zip(Burst(fast)), pair =>
        {
            Assert.Equal(pair.First.Offset.X, pair.Second.Offset.X, 0.001f);
            Assert.Equal(pair.First.Offset.Y, pair.Second.Offset.Y, 0.001f);
            Assert.Equal(pair.First.Color.A, pair.Second.Color.A, 0.001f);
        });
        // Its lifetime is game time too: a second of it, in frames of this scale.
        scaled.StepFrames((int)MathF.Ceiling((60f - frames * scale) / scale) + 1);
        Assert.False(fast.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void An_effect_stopped_and_played_again_while_it_fades_comes_back_and_keeps_going(float scale)
    {
        var host = new EngineHost(new ScriptedRandom());
        host.Time.TimeScale = scale;
        var effect = Effect(host, loop: true);
        host.StepSeconds(0.5 / scale);
        effect.Stop();
        host.StepSeconds(0.1 / scale);
        Assert.True(effect.IsPlaying && !effect.IsEmitting);

        effect.Play();
        Assert.True(effect.IsEmitting);
        // Long past what the stopped cycle would have shown: a fresh burst, then steady births, cycle after cycle.
        host.StepSeconds(2.5 / scale);
        Assert.True(effect.IsPlaying && effect.IsEmitting);
        Assert.Contains(effect.Particles, p => p.Texture == ParticleTexture.Spark);
        Assert.InRange(effect.Age, 0f, 1f);
    }

    [Fact]
    public void An_object_hidden_and_shown_again_while_its_effect_fades_plays_it_afresh()
    {
        var host = new EngineHost(new ScriptedRandom());
        var effect = Effect(host, loop: true);
        host.StepFrames(20);
        effect.Stop();
        host.StepFrames(10);

        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
        Assert.True(effect.IsPlaying && effect.IsEmitting);
        Assert.Equal((0f, 12), (effect.Age, effect.Particles.Count(p => p.Texture == ParticleTexture.Glow)));
        host.StepFrames(150);
        Assert.True(effect.IsPlaying);
        Assert.Contains(effect.Particles, p => p.Texture == ParticleTexture.Spark);
    }
}
