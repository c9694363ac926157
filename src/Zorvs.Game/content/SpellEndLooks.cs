using System.Numerics;
using Zorvs.Engine.Rendering;
using static Zorvs.SpellLookParts;

namespace Zorvs;

/// <summary>What each spell shows as it ends, in one palette: its blast, its impact, its fire dying out.</summary>
internal static class SpellEndLooks
{
    private static readonly Rgba dust = new(0.45f, 0.36f, 0.28f, 0.65f);

    /// <summary>The ball bursting: a small ball of fire, flames thrown out, sparks and a little smoke.</summary>
    public static ParticleLook FireBall(EffectPalette c) => new("FireBallBurst",
    [
        Smoke(0.4f, 0.35f),
        Fireball(c, 0.3f, 0.6f, 0.7f),
        FlameBurst(c, 1f, (2f, 4f), 0.45f),
        Flash(c.Hot, c.Ember with { A = 0.4f }, 0.25f, 0.45f, 0.45f),
        Sparks(c, 1f, (3f, 6f)),
    ]);

    /// <summary>The jet dying out along its line, smoke left where it burned.</summary>
    public static ParticleLook FireBreath(EffectPalette c) => new("FireBreathFade",
    [
        new() { Texture = ParticleTexture.Smoke, Burst = 0.6f, Shape = EmitterShape.Cone, Spread = 18f, Speed = (4f, 12f), Drag = 2f, Life = (0.7f, 1f), Size = ParticleCurve.Line(0.4f, 0.9f), StartColor = Soot, EndColor = Ash, Alpha = ParticleCurve.Swell(0.8f, 0.3f), Spin = (-90f, 90f) },
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 1.5f, Shape = EmitterShape.Cone, Spread = 16f, Speed = (8f, 14f), Drag = 2f, Life = (0.5f, 1f), Size = ParticleCurve.Line(0.6f, 0.9f), StartColor = c.Main, EndColor = c.Tip, Alpha = ParticleCurve.Line(0.8f, 0f) },
    ]);

    /// <summary>
    /// The blast: a ball of fire swelling out of a hot flash, flames thrown from it, a shockwave ring racing out, sparks
    /// flung and falling, and dark smoke rising where it burned.
    /// </summary>
    public static ParticleLook Explosion(EffectPalette c) => new("ExplosionBlast",
    [
        Smoke(0.7f, 0.3f) with { Speed = (0.2f, 0.7f), Life = (0.85f, 1f), Alpha = new(0f, 1f, 0.45f, 0f) },
        Fireball(c, 0.3f, 0.72f, 0.6f),
        FlameBurst(c, 1f, (0.8f, 1.8f), 0.3f) with { Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f) },
        Flash(c.Hot, c.Ember with { A = 0.5f }, 0.2f, 0.42f, 0.35f),
        Ring(c.Hot, c.Ember, 0.25f, 1.25f, 0.5f),
        Sparks(c, 1.4f, (2f, 5f)),
    ]);

    /// <summary>What is left after a second blast: smoke rolling up and thinning, a few embers drifting down through it.</summary>
    public static ParticleLook ExplosionSmoke(EffectPalette c) => new("ExplosionSmoke",
    [
        Smoke(0.7f, 0.4f) with { Speed = (0.2f, 0.6f), Life = (0.8f, 1f), Alpha = new(0.8f, 1f, 0.3f, 0f) },
        Sparks(c, 0.5f, (0.5f, 1.5f), fall: 1f, size: 0.06f),
    ]);

    /// <summary>The stone striking: a ball of fire, a ring of dust, shards of rock flying and falling, flames and dust.</summary>
    public static ParticleLook Meteor(EffectPalette c) => new("MeteorImpact",
    [
        Smoke(0.5f, 0.35f, dust),
        new() { Texture = ParticleTexture.Rock, Burst = 0.8f, Shape = EmitterShape.Circle, ShapeSize = new(0.2f, 0f), Direction = 90f, Spread = 160f, Speed = (2f, 4.5f), Gravity = new(0f, -8f), Life = (0.8f, 1f), Size = ParticleCurve.Constant(0.12f), SizeJitter = (0.6f, 1.4f), StartColor = SpellFlightLooks.Stone, EndColor = SpellFlightLooks.Stone, Alpha = new(1f, 1f, 0.8f, 0f), Spin = (-500f, 500f) },
        Fireball(c, 0.25f, 0.55f, 0.6f),
        FlameBurst(c, 1f, (1f, 2.5f), 0.35f),
        Flash(c.Hot, c.Ember with { A = 0.4f }, 0.2f, 0.4f, 0.35f),
        Ring(c.Hot, c.Tip, 0.2f, 1.2f, 0.8f, 0.5f),
        Sparks(c, 0.8f, (2f, 4f)),
    ]);

    /// <summary>The spark fizzling out: a last flash and a scatter of sparks.</summary>
    public static ParticleLook ChainSpark(EffectPalette c) => new("ChainSparkFizzle",
    [
        new() { Texture = ParticleTexture.Glow, Blend = ParticleBlend.Alpha, Count = 1, Speed = (0f, 0f), Life = (0.5f, 0.5f), Size = ParticleCurve.Line(0.5f, 0.7f), StartColor = c.Main with { A = 0.6f }, EndColor = c.Main with { A = 0f } },
        new() { Texture = ParticleTexture.Star, Count = 2, Speed = (0f, 0f), Life = (0.5f, 0.8f), Size = ParticleCurve.Swell(0.8f, 0.2f), StartColor = c.Hot, EndColor = c.Ember, Alpha = ParticleCurve.Constant(1f), Spin = (-200f, 200f) },
        Sparks(c, 1f, (3f, 6f), fall: 0f),
    ]);

    /// <summary>The whirl flinging its flames out as it breaks up.</summary>
    public static ParticleLook FireTornado(EffectPalette c) => new("FireTornadoBreak",
    [
        Smoke(0.3f, 0.3f),
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 1f, Shape = EmitterShape.Ring, ShapeSize = new(0.5f, 0f), Speed = (1.5f, 3f), Drag = 3f, Orbit = 400f, Life = (0.6f, 1f), Size = ParticleCurve.Line(0.4f, 0.15f), StartColor = c.Main, EndColor = c.Tip },
        Sparks(c, 0.8f, (2f, 4f)),
    ]);

    /// <summary>The last of the rain flaring up across the field, smoke rising from it.</summary>
    public static ParticleLook FireRain(EffectPalette c) => new("FireRainFlare",
    [
        new() { Texture = ParticleTexture.Smoke, Burst = 0.6f, Shape = EmitterShape.Box, ShapeSize = new(9f, 6f), Offset = new(0f, 2.5f), Speed = (0.3f, 1f), Gravity = new(0f, 1f), Life = (0.7f, 1f), Size = ParticleCurve.Line(0.4f, 0.7f), StartColor = Soot, EndColor = Ash, Alpha = ParticleCurve.Swell(0.7f, 0.3f), Spin = (-90f, 90f) },
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 2f, Shape = EmitterShape.Box, ShapeSize = new(10f, 7f), Offset = new(0f, 2.5f), Spread = 30f, Speed = (1f, 3f), Gravity = new(0f, 2f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.6f, 0.2f), SizeJitter = (0.7f, 1.2f), StartColor = c.Main, EndColor = c.Tip },
    ]);

    /// <summary>The ball going out in a puff: a pop of its rim, flames and smoke.</summary>
    public static ParticleLook FireBounce(EffectPalette c) => new("FireBounceOut",
    [
        Smoke(0.4f, 0.3f),
        Ring(c.Hot, c.Ember, 0.3f, 1.2f, 0.7f),
        FlameBurst(c, 0.8f, (1.5f, 3f), 0.4f),
    ]);

    /// <summary>The pillar collapsing: flames spilling out low, dark smoke and sparks.</summary>
    public static ParticleLook HellFire(EffectPalette c) => new("HellFireCollapse",
    [
        Smoke(0.5f, 0.4f, new Rgba(0.12f, 0.03f, 0.05f, 0.75f)),
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 1.2f, Shape = EmitterShape.Box, ShapeSize = new(1.4f, 0.3f), Offset = new(0f, -0.3f), Direction = 90f, Spread = 120f, Speed = (1f, 2.5f), Drag = 3f, Gravity = new(0f, 1.5f), Life = (0.6f, 1f), Size = ParticleCurve.Line(0.45f, 0.15f), StartColor = c.Main, EndColor = c.Tip },
        Sparks(c, 0.8f, (2f, 4f)),
    ]);

    /// <summary>A bounce: the rim ringing out and a splash of sparks.</summary>
    public static ParticleLook Bounce(EffectPalette c) => new("FireBounceRebound",
    [
        Ring(c.Hot, c.Ember, 0.2f, 0.9f, 0.8f),
        Sparks(c, 0.6f, (2f, 4f)),
    ]);

    /// <summary>A flat shape left where something burns on: the ground's glow under licking flames.</summary>
    public static ParticleLook GroundFire(EffectPalette c) => new("GroundFire",
    [
        Body(c.Main with { A = 0.4f }, 1f, 0.45f, new Vector2(0f, -0.3f)),
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 0.4f, Rate = 1.6f, Shape = EmitterShape.Box, ShapeSize = new(1.6f, 0.3f), Offset = new(0f, -0.3f), Spread = 20f, Speed = (0.6f, 1.2f), Gravity = new(0f, 1.5f), Life = (0.4f, 0.8f), Size = ParticleCurve.Line(0.45f, 0.12f), SizeJitter = (0.7f, 1.2f), StartColor = c.Main, EndColor = c.Tip, Alpha = new(0f, 1f, 0.15f, 0f) },
        EmberTrail(c, 0f) with { Rate = 0.3f, InWorld = false, Gravity = new(0f, 1f) },
    ]);

    /// <summary>
    /// A burning ring at the foot of a tornado that rose where it was cast: flames whirling round it low and flat, over
    /// a glow of the ground.
    /// </summary>
    public static ParticleLook TornadoFoot(EffectPalette c) => new("FireTornadoFoot",
    [
        Body(c.Main with { A = 0.45f }, 1.1f, 0.35f, new Vector2(0f, -0.75f)),
        Ring(c.Hot, c.Ember, 0.4f, 1.1f, 0.5f, 0.35f) with { Offset = new(0f, -0.75f) },
        new() { Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = 0.6f, Rate = 2f, Shape = EmitterShape.Ring, ShapeSize = new(0.9f, 0f), Offset = new(0f, -0.8f), Spread = 0f, Speed = (0.3f, 0.7f), Orbit = 200f, OrbitSideOn = 0.3f, Life = (0.4f, 0.8f), Size = ParticleCurve.Line(0.3f, 0.1f), SizeJitter = (0.8f, 1.2f), StartColor = c.Main, EndColor = c.Tip, Alpha = new(0f, 1f, 0.2f, 0f) },
        EmberTrail(c, 0f) with { Rate = 0.6f, InWorld = false, Shape = EmitterShape.Box, ShapeSize = new(1.8f, 0.3f), Offset = new(0f, -0.8f), Direction = 90f, Spread = 30f, Gravity = new(0f, 1.5f) },
    ]);
}
