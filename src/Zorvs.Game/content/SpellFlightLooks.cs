using System.Numerics;
using Zorvs.Engine.Rendering;
using static Zorvs.SpellLookParts;

namespace Zorvs;

/// <summary>
/// What each spell shows while it acts, in one palette: the element moving. Balls and rocks leave their fire in the
/// world as they fly, the breath is a widening jet, the tornado a funnel of flame whirling round its upright axis, the
/// rain falls and the pillar roars upward.
/// </summary>
internal static class SpellFlightLooks
{
    /// <summary>The stone of a meteor.</summary>
    public static Rgba Stone { get; } = new(0.5f, 0.4f, 0.35f);

    /// <summary>A ball of flame round a hot core, its fire and embers left behind as a trail.</summary>
    public static ParticleLook FireBall(EffectPalette c) => new("FireBallFlight",
    [
        FireTrail(c, 0.25f, 1f, (0.15f, 0.3f)),
        EmberTrail(c, 0.05f),
        Body(c.Main with { A = 0.35f }, 1.5f),
        Body(c.Main with { A = 0.95f }, 0.75f),
        Licks(c, 3f, 0.5f, 1.1f),
        Core(c.Hot, 0.45f),
    ]);

    /// <summary>A jet of flame from the caster's hand, widening as it flies, smoking at its far end.</summary>
    public static ParticleLook FireBreath(EffectPalette c) => new("FireBreathFlight",
    [
        new() { Texture = ParticleTexture.Smoke, Rate = 0.8f, Shape = EmitterShape.Cone, Spread = 20f, Speed = (12f, 16f), Drag = 1.5f, Life = (0.6f, 1f), Size = ParticleCurve.Line(0.3f, 0.9f), StartColor = Soot, EndColor = Ash, Alpha = new(0f, 0.8f, 0.6f, 0f), Spin = (-90f, 90f) },
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Rate = 5f, Shape = EmitterShape.Cone, Spread = 16f, Speed = (16f, 20f), Drag = 1f, Life = (0.6f, 0.9f), Size = ParticleCurve.Line(0.25f, 1.1f), SizeJitter = (0.8f, 1.2f), Stretch = 0.015f, StartColor = c.Main, EndColor = c.Tip, Alpha = new(0.6f, 1f, 0.15f, 0f) },
        Core(c.Hot with { A = 0.8f }, 0.45f),
        new() { Texture = ParticleTexture.Flame, Rate = 1.5f, Shape = EmitterShape.Cone, Spread = 10f, Speed = (14f, 18f), Drag = 1.2f, Life = (0.3f, 0.55f), Size = ParticleCurve.Line(0.2f, 0.5f), Stretch = 0.015f, StartColor = c.Hot, EndColor = c.Ember with { A = 0.3f }, Alpha = new(0.6f, 1f, 0.2f, 0f) },
        new() { Texture = ParticleTexture.Spark, Rate = 1.5f, Shape = EmitterShape.Cone, Spread = 24f, Speed = (18f, 26f), Life = (0.3f, 0.6f), Size = ParticleCurve.Line(0.1f, 0.04f), Stretch = 0.05f, StartColor = c.Hot, EndColor = c.Ember },
    ]);

    /// <summary>A bomb kindling: a ball of fire swelling round a hot core, sparks drawn in to it from a ring.</summary>
    public static ParticleLook Explosion(EffectPalette c) => new("ExplosionCharge",
    [
        new() { Texture = ParticleTexture.Glow, Blend = ParticleBlend.Alpha, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Line(0.15f, 0.55f), StartColor = c.Main with { A = 0.7f }, EndColor = c.Main, Alpha = ParticleCurve.Line(0.5f, 1f) },
        Licks(c, 2f, 0.25f, 0.6f),
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Line(0.1f, 0.3f), StartColor = c.Hot with { A = 0.6f }, EndColor = c.Hot },
        // Flying every way with a speed below zero draws them inwards.
        new() { Texture = ParticleTexture.Spark, Rate = 3f, Shape = EmitterShape.Ring, ShapeSize = new(1f, 0f), Speed = (-3f, -2f), Life = (0.25f, 0.35f), Size = ParticleCurve.Line(0.08f, 0.05f), Stretch = 0.2f, StartColor = c.Hot, EndColor = c.Ember },
    ]);

    /// <summary>A stone falling in flames, leaving fire and a long smoke trail across the sky.</summary>
    public static ParticleLook Meteor(EffectPalette c) => new("MeteorFlight",
    [
        new() { Texture = ParticleTexture.Smoke, PerRadius = 0.12f, InWorld = true, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f), Speed = (0f, 0.3f), Life = (0.4f, 0.6f), Size = ParticleCurve.Line(0.35f, 0.7f), StartColor = Soot, EndColor = Ash, Alpha = ParticleCurve.Line(0.6f, 0f), Spin = (-90f, 90f) },
        FireTrail(c, 0.25f, 0.7f, (0.2f, 0.45f)),
        Body(c.Main with { A = 0.3f }, 1f),
        Licks(c, 3f, 0.35f, 0.7f),
        Core(c.Hot with { A = 0.7f }, 0.5f),
        // Drawn in its layers' order (the effect is sorted), the stone lies over its own fire.
        new() { Texture = ParticleTexture.Rock, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(0.55f), StartColor = Stone, EndColor = Stone, Alpha = ParticleCurve.Constant(1f), Spin = (150f, 250f) },
    ]);

    /// <summary>A crackling ball of light where the spark stands, throwing short sparks.</summary>
    public static ParticleLook ChainSpark(EffectPalette c) => new("ChainSparkHead",
    [
        Body(c.Main with { A = 0.75f }, 1.1f),
        new() { Texture = ParticleTexture.Star, Rate = 2.5f, Speed = (0f, 0f), Life = (0.2f, 0.4f), Size = ParticleCurve.Swell(0.7f, 0.3f), StartColor = c.Hot, EndColor = c.Ember, Alpha = ParticleCurve.Constant(1f), Spin = (-300f, 300f) },
        new() { Texture = ParticleTexture.Spark, Rate = 3f, Speed = (2f, 4f), Life = (0.15f, 0.3f), Size = ParticleCurve.Line(0.12f, 0.05f), Stretch = 0.3f, StartColor = c.Hot, EndColor = c.Ember },
    ]);

    /// <summary>
    /// The bolt from one strike to the next: a broad glow of the spell's colour along it, a jagged fork of its light
    /// and a thick bright core.
    /// </summary>
    public static ParticleLook Bolt(EffectPalette c) => new("ChainSparkBolt",
    [
        new() { Texture = ParticleTexture.Beam, Blend = ParticleBlend.Alpha, Count = 5, Shape = EmitterShape.Bolt, ShapeSize = new(0f, 0.2f), Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(1.4f), StartColor = c.Main with { A = 0.55f }, EndColor = c.Main with { A = 0.55f }, Alpha = new(1f, 1f, 0.5f, 0f) },
        new() { Texture = ParticleTexture.Beam, Count = 10, Shape = EmitterShape.Bolt, ShapeSize = new(0f, 0.8f), Speed = (0f, 0f), Life = (0.5f, 0.8f), Size = ParticleCurve.Line(0.4f, 0.25f), StartColor = c.Ember, EndColor = c.Ember, Alpha = ParticleCurve.Line(0.9f, 0f) },
        new() { Texture = ParticleTexture.Beam, Count = 8, Shape = EmitterShape.Bolt, ShapeSize = new(0f, 0.5f), Speed = (0f, 0f), Life = (0.7f, 1f), Size = ParticleCurve.Line(0.7f, 0.5f), StartColor = c.Hot, EndColor = c.Hot, Alpha = new(1f, 1f, 0.6f, 0f) },
    ]);

    /// <summary>
    /// A fire tornado: a funnel of flames whirling up round its axis from a glowing foot, widening as they rise, a hot
    /// heart of light inside it and embers flung round it, a scorched trail left where it went.
    /// </summary>
    public static ParticleLook FireTornado(EffectPalette c) => new("FireTornadoWhirl",
    [
        FireTrail(c, 0.15f, 0.45f, (0.4f, 0.8f)),
        Body(c.Main with { A = 0.4f }, 0.8f, 0.4f, new Vector2(0f, -0.75f)),
        Whirl(c.Main, c.Tip, 4f, 0.18f, (0.25f, 0.45f)) with { Blend = ParticleBlend.Alpha },
        Whirl(c.Hot, c.Ember with { A = 0.3f }, 1.5f, 0.1f, (0.16f, 0.3f)) with { Speed = (1.8f, 2.6f), OrbitWiden = 0.2f },
        new() { Texture = ParticleTexture.Spark, Rate = 2f, Shape = EmitterShape.Ring, ShapeSize = new(0.3f, 0f), Offset = new(0f, -0.8f), Spread = 0f, Speed = (1.5f, 2.8f), Orbit = 720f, OrbitSideOn = 0.3f, OrbitWiden = 0.5f, Life = (0.4f, 0.8f), Size = ParticleCurve.Line(0.12f, 0.05f), Stretch = 0.25f, StartColor = c.Hot, EndColor = c.Ember },
    ]);

    /// <summary>Flames falling slantwise over the field, fire springing up where they land.</summary>
    public static ParticleLook FireRain(EffectPalette c) => new("FireRainFall",
    [
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Rate = 3f, Shape = EmitterShape.Box, ShapeSize = new(10f, 7f), Offset = new(0f, 2.5f), Spread = 30f, Speed = (0.3f, 1f), Gravity = new(0f, 1.5f), Life = (0.25f, 0.45f), Size = ParticleCurve.Line(0.5f, 0.15f), SizeJitter = (0.7f, 1.2f), StartColor = c.Main, EndColor = c.Tip, Alpha = ParticleCurve.Swell(1f, 0.2f) },
        new() { Texture = ParticleTexture.Spark, Blend = ParticleBlend.Alpha, Rate = 4f, Shape = EmitterShape.Box, ShapeSize = new(12f, 1f), Offset = new(1.5f, 8.5f), Direction = -105f, Spread = 8f, Speed = (18f, 24f), Life = (0.1f, 0.5f), Size = ParticleCurve.Constant(0.5f), Stretch = 0.12f, StartColor = c.Main, EndColor = c.Tip, Alpha = new(1f, 1f, 0.8f, 0f) },
        new() { Texture = ParticleTexture.Spark, Rate = 2f, Shape = EmitterShape.Box, ShapeSize = new(12f, 1f), Offset = new(1.5f, 8.5f), Direction = -105f, Spread = 8f, Speed = (18f, 24f), Life = (0.1f, 0.5f), Size = ParticleCurve.Constant(0.3f), Stretch = 0.12f, StartColor = c.Hot, EndColor = c.Ember, Alpha = new(1f, 1f, 0.8f, 0f) },
    ]);

    /// <summary>A ball of flame inside a bright rim, leaving a ribbon of fire where it bounces.</summary>
    public static ParticleLook FireBounce(EffectPalette c) => new("FireBounceFlight",
    [
        new() { Texture = ParticleTexture.Glow, Blend = ParticleBlend.Alpha, PerRadius = 0.3f, InWorld = true, Speed = (0f, 0f), Life = (0.2f, 0.4f), Size = ParticleCurve.Line(0.8f, 0.2f), StartColor = c.Main with { A = 0.8f }, EndColor = c.Tip, Alpha = ParticleCurve.Line(0.7f, 0f) },
        EmberTrail(c, 0.05f),
        new() { Texture = ParticleTexture.Ring, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(1.2f), StartColor = c.Ember with { A = 0.7f }, EndColor = c.Ember with { A = 0.7f }, Alpha = ParticleCurve.Constant(1f) },
        Body(c.Main with { A = 0.95f }, 0.8f),
        Licks(c, 3.5f, 0.4f, 1.3f) with { Gravity = new(0f, 3f) },
        Core(c.Hot, 0.5f),
    ]);

    /// <summary>
    /// A flaming sword: a glowing blade of the spell's fire round an edge of light, flames streaming back off it, and a
    /// sweep of fire and sparks left across the field behind it.
    /// </summary>
    public static ParticleLook FlameSword(EffectPalette c) => new("FlameSwordBlade",
    [
        FireTrail(c, 0.12f, 0.5f, (0.3f, 0.6f)),
        EmberTrail(c, 0.06f),
        Body(c.Main with { A = 0.35f }, 0.65f, 2.3f),
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Rate = 2f, Shape = EmitterShape.Box, ShapeSize = new(0.25f, 1.8f), Direction = -90f, Spread = 20f, Speed = (0.5f, 1f), Life = (0.3f, 0.6f), Size = ParticleCurve.Line(0.22f, 0.08f), StartColor = c.Main, EndColor = c.Tip },
        new() { Texture = ParticleTexture.Blade, Blend = ParticleBlend.Alpha, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(0.6f), Aspect = 2.2f, StartColor = c.Main, EndColor = c.Main, Alpha = ParticleCurve.Constant(1f) },
        new() { Texture = ParticleTexture.Blade, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(0.42f), Aspect = 2.8f, StartColor = c.Hot, EndColor = c.Hot, Alpha = ParticleCurve.Constant(1f) },
    ]);

    /// <summary>A roaring pillar of fire from a glowing ground, dark smoke and sparks rising out of it.</summary>
    public static ParticleLook HellFire(EffectPalette c) => new("HellFirePillar",
    [
        Body(c.Main with { A = 0.35f }, 1.1f, 0.45f, new Vector2(0f, -0.35f)),
        new() { Texture = ParticleTexture.Smoke, Rate = 1.2f, Shape = EmitterShape.Box, ShapeSize = new(1.2f, 0.2f), Offset = new(0f, 0.2f), Spread = 20f, Speed = (1.5f, 3f), Gravity = new(0f, 1f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.3f, 0.7f), StartColor = new(0.12f, 0.03f, 0.05f, 0.75f), EndColor = new(0.25f, 0.15f, 0.18f, 0.3f), Alpha = ParticleCurve.Swell(1f, 0.3f), Spin = (-90f, 90f) },
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 0.6f, Rate = 5f, Shape = EmitterShape.Box, ShapeSize = new(1.3f, 0.25f), Offset = new(0f, -0.35f), Spread = 12f, Speed = (3f, 6f), Drag = 1f, Gravity = new(0f, 2f), Life = (0.35f, 0.7f), Size = ParticleCurve.Line(0.55f, 0.2f), SizeJitter = (0.8f, 1.2f), Stretch = 0.04f, StartColor = c.Main, EndColor = c.Tip },
        new() { Texture = ParticleTexture.Flame, Rate = 1.5f, Shape = EmitterShape.Box, ShapeSize = new(0.8f, 0.2f), Offset = new(0f, -0.35f), Spread = 10f, Speed = (2.5f, 4.5f), Drag = 1f, Gravity = new(0f, 2f), Life = (0.3f, 0.55f), Size = ParticleCurve.Line(0.35f, 0.1f), Stretch = 0.04f, StartColor = c.Hot, EndColor = c.Ember with { A = 0.3f } },
        new() { Texture = ParticleTexture.Spark, Rate = 1.5f, Shape = EmitterShape.Box, ShapeSize = new(1.2f, 0.2f), Spread = 30f, Speed = (4f, 8f), Life = (0.3f, 0.6f), Size = ParticleCurve.Line(0.08f, 0.03f), Stretch = 0.2f, StartColor = c.Hot, EndColor = c.Ember },
    ]);

    // Flames rising round the tornado's axis from a ring at its foot, the funnel widening as they climb.
    private static ParticleLayer Whirl(Rgba start, Rgba end, float rate, float foot, (float From, float Peak) size) => new()
    {
        Texture = ParticleTexture.Flame, Rate = rate, Shape = EmitterShape.Ring, ShapeSize = new(foot, 0f), Offset = new(0f, -0.8f), Spread = 0f,
        Speed = (2.2f, 3.2f), Orbit = 540f, OrbitSideOn = 0.3f, OrbitWiden = 0.3f, Life = (0.5f, 0.9f), Stretch = 0.08f,
        Size = new(size.From, size.Peak, 0.5f, size.Peak * 0.7f), SizeJitter = (0.8f, 1.2f), StartColor = start, EndColor = end, Alpha = new(0f, 1f, 0.15f, 0f),
    };
}
