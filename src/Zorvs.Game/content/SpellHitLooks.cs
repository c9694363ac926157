using System.Numerics;
using Zorvs.Engine.Rendering;
using static Zorvs.SpellLookParts;

namespace Zorvs;

/// <summary>
/// What each spell shows where it strikes a monster, in one palette: each spell's element in its own way, bright but in
/// its colour: the fire covers, and only a small core of light is added over the monster.
/// </summary>
internal static class SpellHitLooks
{
    private static readonly Rgba dust = new(0.45f, 0.36f, 0.28f, 0.6f);

    /// <summary>A little fireball bursting.</summary>
    public static ParticleLook FireBall(EffectPalette c) => new("FireBallHit",
    [
        Fireball(c, 0.25f, 0.5f, 0.6f),
        FlameBurst(c, 0.8f, (1.5f, 3f), 0.45f),
        Flash(c.Hot, c.Ember with { A = 0.3f }, 0.2f, 0.35f, 0.4f),
        Sparks(c, 0.6f, (2f, 4f)),
    ]);

    /// <summary>Scorching: flames licking up the monster, a wisp of smoke.</summary>
    public static ParticleLook FireBreath(EffectPalette c) => new("FireBreathHit",
    [
        Smoke(0.3f, 0.3f),
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 0.8f, Shape = EmitterShape.Box, ShapeSize = new(1f, 0.3f), Offset = new(0f, -0.2f), Spread = 20f, Speed = (1f, 2.5f), Gravity = new(0f, 2f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.55f, 0.15f), SizeJitter = (0.7f, 1.2f), StartColor = c.Main, EndColor = c.Tip, Alpha = new(0.5f, 1f, 0.2f, 0f) },
        new() { Texture = ParticleTexture.Flame, Burst = 0.3f, Shape = EmitterShape.Box, ShapeSize = new(0.6f, 0.2f), Offset = new(0f, -0.25f), Spread = 15f, Speed = (1f, 2f), Gravity = new(0f, 2f), Life = (0.4f, 0.7f), Size = ParticleCurve.Line(0.3f, 0.08f), StartColor = c.Hot, EndColor = c.Ember with { A = 0.3f }, Alpha = new(0.5f, 1f, 0.2f, 0f) },
    ]);

    /// <summary>A pop: a small ball of fire inside a shockwave, sparks flying out.</summary>
    public static ParticleLook Explosion(EffectPalette c) => new("ExplosionHit",
    [
        Fireball(c, 0.2f, 0.45f, 0.5f),
        Ring(c.Hot, c.Ember, 0.2f, 0.9f, 0.7f),
        Flash(c.Hot, c.Ember with { A = 0.3f }, 0.15f, 0.3f, 0.35f),
        Sparks(c, 1f, (2.5f, 5f)),
    ]);

    /// <summary>Debris: chips of stone knocked up and falling, dust, a dull glow of fire.</summary>
    public static ParticleLook Meteor(EffectPalette c) => new("MeteorHit",
    [
        Smoke(0.4f, 0.35f, dust),
        new() { Texture = ParticleTexture.Rock, Burst = 0.6f, Direction = 90f, Spread = 140f, Speed = (2f, 4f), Gravity = new(0f, -6f), Life = (0.7f, 1f), Size = ParticleCurve.Constant(0.18f), SizeJitter = (0.6f, 1.3f), StartColor = SpellFlightLooks.Stone, EndColor = SpellFlightLooks.Stone, Alpha = new(1f, 1f, 0.8f, 0f), Spin = (-400f, 400f) },
        Flash(c.Main with { A = 0.6f }, c.Tip, 0.3f, 0.5f, 0.4f) with { Blend = ParticleBlend.Alpha },
    ]);

    /// <summary>A zap: a crackling star over a glow of the spell's colour, a short fork of lightning, sparks shooting off straight.</summary>
    public static ParticleLook ChainSpark(EffectPalette c) => new("ChainSparkHit",
    [
        new() { Texture = ParticleTexture.Glow, Blend = ParticleBlend.Alpha, Count = 1, Speed = (0f, 0f), Life = (0.6f, 0.6f), Size = ParticleCurve.Line(0.5f, 0.7f), StartColor = c.Main with { A = 0.75f }, EndColor = c.Main with { A = 0f } },
        new() { Texture = ParticleTexture.Star, Count = 2, Speed = (0f, 0f), Life = (0.5f, 0.8f), Size = ParticleCurve.Swell(0.65f, 0.2f), StartColor = SpriteKit.Mix(c.Hot, c.Ember, 0.5f), EndColor = c.Ember, Alpha = ParticleCurve.Constant(1f), Spin = (-200f, 200f) },
        new() { Texture = ParticleTexture.Beam, Count = 4, Shape = EmitterShape.Bolt, Offset = new(-0.5f, -0.6f), ShapeSize = new(0f, 0.3f), Speed = (0f, 0f), Life = (0.4f, 0.6f), Size = ParticleCurve.Constant(0.3f), StartColor = c.Hot, EndColor = c.Ember, Alpha = ParticleCurve.Line(1f, 0f) },
        new() { Texture = ParticleTexture.Spark, Burst = 1f, Speed = (4f, 7f), Drag = 4f, Life = (0.3f, 0.6f), Size = ParticleCurve.Line(0.1f, 0.04f), Stretch = 0.35f, StartColor = c.Hot, EndColor = c.Ember },
    ]);

    /// <summary>Embers caught in a swirl and flung round the monster.</summary>
    public static ParticleLook FireTornado(EffectPalette c) => new("FireTornadoHit",
    [
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 0.6f, Shape = EmitterShape.Ring, ShapeSize = new(0.35f, 0f), Spread = 0f, Speed = (0.5f, 1f), Orbit = 500f, Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.35f, 0.1f), StartColor = c.Main, EndColor = c.Tip },
        Flash(c.Hot, c.Ember with { A = 0.3f }, 0.2f, 0.35f, 0.4f),
        new() { Texture = ParticleTexture.Spark, Burst = 1f, Shape = EmitterShape.Ring, ShapeSize = new(0.3f, 0f), Speed = (0.5f, 1.5f), Drag = 2f, Orbit = 600f, Life = (0.6f, 1f), Size = ParticleCurve.Line(0.1f, 0.04f), Stretch = 0.3f, StartColor = c.Hot, EndColor = c.Ember },
    ]);

    /// <summary>A splash of flame: drops thrown up and falling back.</summary>
    public static ParticleLook FireRain(EffectPalette c) => new("FireRainHit",
    [
        Flash(c.Hot, c.Ember with { A = 0.3f }, 0.2f, 0.4f, 0.4f),
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 0.8f, Direction = 90f, Spread = 100f, Speed = (2f, 4f), Gravity = new(0f, -6f), Life = (0.6f, 1f), Size = ParticleCurve.Line(0.35f, 0.15f), SizeJitter = (0.7f, 1.2f), StartColor = c.Main, EndColor = c.Tip },
    ]);

    /// <summary>A ring popping round a small ball of fire, a few sparks.</summary>
    public static ParticleLook FireBounce(EffectPalette c) => new("FireBounceHit",
    [
        Body(c.Main with { A = 0.8f }, 0.4f) with { Life = (0.5f, 0.5f), Alpha = ParticleCurve.Line(1f, 0f) },
        Ring(c.Hot, c.Ember, 0.2f, 0.9f, 0.6f),
        Sparks(c, 0.5f, (2f, 3.5f)),
    ]);

    /// <summary>A slash: a bright cut across the monster over a glow of its fire, sparks thrown along it.</summary>
    public static ParticleLook FlameSword(EffectPalette c) => new("FlameSwordHit",
    [
        new() { Texture = ParticleTexture.Beam, Blend = ParticleBlend.Alpha, Count = 1, Shape = EmitterShape.Bolt, Offset = new(-0.7f, -0.5f), Speed = (0f, 0f), Life = (0.7f, 0.7f), Size = ParticleCurve.Constant(0.9f), StartColor = c.Main with { A = 0.7f }, EndColor = c.Main with { A = 0.7f }, Alpha = ParticleCurve.Line(1f, 0f) },
        new() { Texture = ParticleTexture.Beam, Count = 1, Shape = EmitterShape.Bolt, Offset = new(-0.7f, -0.5f), Speed = (0f, 0f), Life = (0.6f, 0.6f), Size = ParticleCurve.Line(0.35f, 0.1f), StartColor = c.Hot, EndColor = c.Hot, Alpha = ParticleCurve.Line(1f, 0f) },
        new() { Texture = ParticleTexture.Spark, Burst = 0.8f, Direction = 35f, Spread = 50f, Speed = (2f, 4f), Drag = 3f, Gravity = new(0f, -2f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.08f, 0.03f), Stretch = 0.3f, StartColor = c.Hot, EndColor = c.Ember },
    ]);

    /// <summary>Hell's fire swallowing the monster: flames roaring up it, dark smoke.</summary>
    public static ParticleLook HellFire(EffectPalette c) => new("HellFireHit",
    [
        Smoke(0.3f, 0.3f, new Rgba(0.12f, 0.03f, 0.05f, 0.75f)),
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 1f, Shape = EmitterShape.Box, ShapeSize = new(0.9f, 0.3f), Offset = new(0f, -0.3f), Spread = 15f, Speed = (2f, 4f), Drag = 1f, Gravity = new(0f, 2f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.5f, 0.2f), Stretch = 0.05f, StartColor = c.Main, EndColor = c.Tip },
    ]);

    /// <summary>Where a hit look's bolts end (the sword's cut, the spark's fork), or nothing.</summary>
    public static Vector2 ReachOf(string spell) => spell switch
    {
        "FlameSword" => new(0.7f, 0.5f),
        "ChainSpark" => new(0.5f, 0.6f),
        _ => Vector2.Zero,
    };
}
