using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The table of what the game's effects look like, by kind. Lengths are shares of an effect's radius, times of its
/// lifetime and counts of its particle count, so a kind reads the same on a small hit and a wide blast. Fire and light
/// are additive pictures; smoke alone covers. Big soft glows are kept to one or two a burst: under a software renderer
/// every pixel a quad covers costs.
/// </summary>
internal static class EffectLooks
{
    private static readonly Rgba hot = new(1f, 0.95f, 0.75f);
    private static readonly Rgba ember = new(1f, 0.35f, 0.05f);
    private static readonly Rgba flameFoot = new(1f, 0.8f, 0.35f);
    private static readonly Rgba flameTip = new(0.85f, 0.15f, 0.02f, 0.6f);
    private static readonly Rgba soot = new(0.16f, 0.14f, 0.13f, 0.75f);
    private static readonly Rgba ash = new(0.4f, 0.38f, 0.36f, 0.5f);
    private static readonly Rgba gold = new(1f, 0.88f, 0.45f);
    private static readonly Rgba paleGold = new(1f, 0.97f, 0.8f);
    private static readonly Rgba mint = new(0.7f, 1f, 0.7f);
    private static readonly Rgba green = new(0.3f, 1f, 0.45f);

    /// <summary>A blast: a flash, a ball of fire, sparks thrown out and falling, and smoke left to rise and thin.</summary>
    public static ParticleLook Explosion { get; } = new("Explosion",
    [
        new() { Texture = ParticleTexture.Smoke, Burst = 0.2f, Shape = EmitterShape.Circle, ShapeSize = new(0.35f, 0f), Speed = (0.3f, 0.9f), Drag = 2f, Gravity = new(0f, 0.8f), Life = (0.8f, 1f), Size = ParticleCurve.Line(0.2f, 0.42f), SizeJitter = (0.7f, 1.2f), StartColor = soot, EndColor = ash, Alpha = new(0.6f, 1f, 0.2f, 0f), Spin = (-90f, 90f) },
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (0.4f, 0.4f), Size = ParticleCurve.Line(0.5f, 0.75f), StartColor = hot, EndColor = ember with { A = 0.6f } },
        new() { Texture = ParticleTexture.Flame, Burst = 0.3f, Shape = EmitterShape.Circle, ShapeSize = new(0.2f, 0f), Speed = (1f, 2.2f), Drag = 4f, Gravity = new(0f, 1f), Life = (0.4f, 0.7f), Size = ParticleCurve.Line(0.26f, 0.1f), SizeJitter = (0.7f, 1.2f), StartColor = flameFoot, EndColor = flameTip, Alpha = ParticleCurve.Line(1f, 0f) },
        new() { Texture = ParticleTexture.Spark, Burst = 1f, Speed = (2f, 4.5f), Drag = 2.5f, Gravity = new(0f, -3f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.09f, 0.04f), Stretch = 0.45f, StartColor = hot, EndColor = ember },
    ]);

    /// <summary>A hit: a small flash and a spray of short sparks.</summary>
    public static ParticleLook Hit { get; } = new("Hit",
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (0.5f, 0.5f), Size = ParticleCurve.Line(0.45f, 0.7f), StartColor = hot, EndColor = ember },
        new() { Texture = ParticleTexture.Spark, Burst = 1f, Speed = (2f, 4f), Drag = 3f, Gravity = new(0f, -2f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.1f, 0.04f), Stretch = 0.45f, StartColor = hot, EndColor = ember },
    ]);

    /// <summary>Fire that keeps burning: flames licking up from a low base, embers rising out of them.</summary>
    public static ParticleLook Fire { get; } = new("Fire",
    [
        new() { Texture = ParticleTexture.Flame, Burst = 0.3f, Rate = 1.2f, Shape = EmitterShape.Circle, ShapeSize = new(0.35f, 0f), Direction = 90f, Spread = 25f, Speed = (0.4f, 0.9f), Gravity = new(0f, 1.5f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.36f, 0.08f), SizeJitter = (0.7f, 1.1f), StartColor = flameFoot, EndColor = flameTip, Alpha = new(0f, 1f, 0.15f, 0f) },
        new() { Texture = ParticleTexture.Spark, Rate = 0.25f, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f), Direction = 90f, Spread = 50f, Speed = (1f, 2f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.06f, 0.02f), Stretch = 0.1f, StartColor = hot, EndColor = ember },
    ]);

    /// <summary>A whirl of fire: flames born round a ring, rising and spinning out.</summary>
    public static ParticleLook Whirl { get; } = new("Whirl",
    [
        new() { Texture = ParticleTexture.Flame, Burst = 0.4f, Rate = 1.2f, Shape = EmitterShape.Ring, ShapeSize = new(0.5f, 0f), Speed = (0.3f, 0.7f), Gravity = new(0f, 2f), Life = (0.6f, 1f), Size = ParticleCurve.Line(0.4f, 0.12f), StartColor = flameFoot, EndColor = flameTip, Alpha = new(0f, 1f, 0.2f, 0f) },
        new() { Texture = ParticleTexture.Spark, Rate = 0.4f, Shape = EmitterShape.Ring, ShapeSize = new(0.4f, 0f), Speed = (1f, 2f), Gravity = new(0f, 1f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.06f, 0.02f), Stretch = 0.1f, StartColor = hot, EndColor = ember },
    ]);

    /// <summary>A small flame that stays in place, as over the staff at home.</summary>
    public static ParticleLook Flame { get; } = new("Flame",
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(1.1f), StartColor = new(1f, 0.55f, 0.2f, 0.35f), EndColor = new(1f, 0.55f, 0.2f, 0.35f), Alpha = ParticleCurve.Constant(1f) },
        new() { Texture = ParticleTexture.Flame, Burst = 0.2f, Rate = 0.6f, Shape = EmitterShape.Circle, ShapeSize = new(0.25f, 0f), Spread = 20f, Speed = (0.4f, 0.8f), Gravity = new(0f, 1f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.7f, 0.2f), StartColor = hot, EndColor = flameTip, Alpha = new(0.3f, 1f, 0.2f, 0f) },
    ]);

    /// <summary>A heal: green motes rising from the ground with a few twinkles, over a soft green glow.</summary>
    public static ParticleLook Heal { get; } = new("Heal",
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Swell(0.9f, 0.3f), StartColor = green with { A = 0.45f }, EndColor = green with { A = 0.45f }, Alpha = ParticleCurve.Constant(1f) },
        new() { Texture = ParticleTexture.Glow, Burst = 0.4f, Rate = 0.8f, EmitUntil = 0.5f, Shape = EmitterShape.Box, ShapeSize = new(1.4f, 0.4f), Offset = new(0f, -0.3f), Spread = 20f, Speed = (0.5f, 1.1f), Life = (0.5f, 0.8f), Size = ParticleCurve.Line(0.09f, 0.05f), SizeJitter = (0.7f, 1.3f), StartColor = mint, EndColor = green, Alpha = ParticleCurve.Swell(1f, 0.25f) },
        new() { Texture = ParticleTexture.Star, Burst = 0.15f, Rate = 0.2f, EmitUntil = 0.5f, Shape = EmitterShape.Box, ShapeSize = new(1.2f, 0.6f), Spread = 20f, Speed = (0.3f, 0.7f), Life = (0.4f, 0.7f), Size = ParticleCurve.Swell(0.16f, 0.4f), StartColor = mint, EndColor = green, Alpha = ParticleCurve.Constant(1f), Spin = (-90f, 90f) },
    ]);

    /// <summary>A level-up or an upgrade: a gold ring spreading out, a flash, and stars thrown out to twinkle and fade.</summary>
    public static ParticleLook Upgrade { get; } = new("Upgrade",
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (0.4f, 0.4f), Size = ParticleCurve.Line(0.55f, 0.8f), StartColor = paleGold, EndColor = gold },
        new() { Texture = ParticleTexture.Ring, Count = 1, Speed = (0f, 0f), Life = (0.7f, 0.7f), Size = ParticleCurve.Line(0.25f, 1.1f), StartColor = paleGold, EndColor = gold, Alpha = ParticleCurve.Line(1f, 0f) },
        new() { Texture = ParticleTexture.Star, Burst = 0.6f, Shape = EmitterShape.Circle, ShapeSize = new(0.2f, 0f), Speed = (0.8f, 2f), Drag = 2.5f, Gravity = new(0f, -0.6f), Life = (0.6f, 1f), Size = new(0.05f, 0.16f, 0.3f, 0.04f), SizeJitter = (0.7f, 1.3f), StartColor = paleGold, EndColor = gold, Alpha = new(1f, 1f, 0.6f, 0f), Spin = (-180f, 180f) },
        new() { Texture = ParticleTexture.Glow, Burst = 0.4f, Speed = (1f, 2.5f), Drag = 3f, Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.05f, 0.02f), StartColor = paleGold, EndColor = gold },
    ]);

    /// <summary>A steady aura: a ring pulsing out and motes circling, as a shield or a ready glow.</summary>
    public static ParticleLook Aura { get; } = new("Aura",
    [
        new() { Texture = ParticleTexture.Ring, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Line(0.5f, 1f), Alpha = new(0f, 0.7f, 0.3f, 0f) },
        new() { Texture = ParticleTexture.Glow, Burst = 0.3f, Rate = 0.6f, Shape = EmitterShape.Ring, ShapeSize = new(0.8f, 0f), Direction = 90f, Spread = 30f, Speed = (0.2f, 0.5f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.07f, 0.03f), Alpha = ParticleCurve.Swell(1f, 0.3f) },
    ]);

    /// <summary>A twinkle of light: a few stars and motes about a point, as on a staff's tip.</summary>
    public static ParticleLook Sparkle { get; } = new("Sparkle",
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(0.9f), Alpha = ParticleCurve.Constant(0.55f) },
        new() { Texture = ParticleTexture.Star, Burst = 0.15f, Rate = 0.4f, Shape = EmitterShape.Circle, ShapeSize = new(0.6f, 0f), Speed = (0.1f, 0.4f), Life = (0.4f, 0.8f), Size = ParticleCurve.Swell(0.35f, 0.4f), Alpha = ParticleCurve.Constant(1f), Spin = (-120f, 120f) },
        new() { Texture = ParticleTexture.Spark, Rate = 0.4f, Speed = (1f, 2f), Drag = 2f, Life = (0.4f, 0.8f), Size = ParticleCurve.Line(0.1f, 0.03f), Stretch = 0.1f },
    ]);

    /// <summary>A rising buff: motes in the buff's colour lifting off the magician, with streaks shooting up.</summary>
    public static ParticleLook Rise { get; } = new("Rise",
    [
        new() { Texture = ParticleTexture.Glow, Burst = 0.3f, Rate = 0.7f, Shape = EmitterShape.Box, ShapeSize = new(1.2f, 0.3f), Offset = new(0f, -0.4f), Spread = 15f, Speed = (0.5f, 1.2f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.07f, 0.03f), SizeJitter = (0.7f, 1.3f), Alpha = ParticleCurve.Swell(1f, 0.2f) },
        new() { Texture = ParticleTexture.Spark, Rate = 0.3f, Shape = EmitterShape.Box, ShapeSize = new(1.2f, 0.3f), Offset = new(0f, -0.4f), Spread = 5f, Speed = (1.2f, 2f), Life = (0.4f, 0.7f), Size = ParticleCurve.Line(0.06f, 0.03f), Stretch = 0.15f },
    ]);

    /// <summary>A slow drift behind the play: soft motes of light rising and swaying across a wide field, thin enough to read through.</summary>
    public static ParticleLook Drift { get; } = new("Drift",
    [
        new() { Texture = ParticleTexture.Glow, Burst = 0.5f, Rate = 0.5f, Shape = EmitterShape.Box, ShapeSize = new(1.8f, 1.6f), Direction = 90f, Spread = 70f, Speed = (0.15f, 0.4f), Life = (0.6f, 1f), Size = ParticleCurve.Line(0.03f, 0.05f), SizeJitter = (0.6f, 1.4f), Alpha = ParticleCurve.Swell(1f, 0.4f) },
        new() { Texture = ParticleTexture.Star, Burst = 0.1f, Rate = 0.1f, Shape = EmitterShape.Box, ShapeSize = new(1.6f, 1.4f), Direction = 90f, Spread = 70f, Speed = (0.1f, 0.25f), Life = (0.4f, 0.8f), Size = ParticleCurve.Swell(0.05f, 0.5f), Alpha = ParticleCurve.Constant(1f), Spin = (-30f, 30f) },
    ]);

    /// <summary>A trail left by something moving fast: glows fading where it passed.</summary>
    public static ParticleLook Trail { get; } = new("Trail",
    [
        new() { Texture = ParticleTexture.Glow, Rate = 1.5f, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f), Speed = (0.1f, 0.4f), Life = (0.3f, 0.6f), Size = ParticleCurve.Line(0.2f, 0.05f) },
        new() { Texture = ParticleTexture.Smoke, Rate = 0.3f, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f), Speed = (0.1f, 0.3f), Gravity = new(0f, 0.5f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.15f, 0.35f), StartColor = soot, EndColor = ash, Alpha = ParticleCurve.Swell(0.6f, 0.3f), Spin = (-60f, 60f) },
    ]);

    /// <summary>Something gone in a puff: a grey cloud spreading and a few motes of light escaping it.</summary>
    public static ParticleLook Puff { get; } = new("Puff",
    [
        new() { Texture = ParticleTexture.Smoke, Burst = 0.4f, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f), Speed = (0.4f, 1f), Drag = 3f, Gravity = new(0f, 0.6f), Life = (0.7f, 1f), Size = ParticleCurve.Line(0.28f, 0.5f), SizeJitter = (0.8f, 1.2f), StartColor = new(0.55f, 0.5f, 0.6f, 0.8f), EndColor = new(0.7f, 0.7f, 0.75f, 0.4f), Alpha = ParticleCurve.Swell(1f, 0.2f), Spin = (-90f, 90f) },
        new() { Texture = ParticleTexture.Glow, Burst = 0.5f, Speed = (1f, 2.5f), Drag = 2f, Gravity = new(0f, 1f), Life = (0.5f, 1f), Size = ParticleCurve.Line(0.08f, 0.03f), StartColor = paleGold, EndColor = new(0.8f, 0.7f, 1f) },
    ]);

    /// <summary>The home's own drift: one soft glow behind the magician, and the drift of motes round him.</summary>
    public static ParticleLook HomeDrift { get; } = new("HomeDrift",
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Offset = new(0f, -0.45f), Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(0.45f), Alpha = ParticleCurve.Constant(1f) },
        .. Drift.Layers.Select(layer => layer with { Alpha = new(0f, 0.65f, 0.4f, 0f) }),
    ]);

    private static readonly Rgba manaRim = new(0.75f, 0.9f, 1f);
    private static readonly Rgba manaGlow = new(0.4f, 0.65f, 1f);
    private static readonly Rgba darkViolet = new(0.2f, 0.05f, 0.3f, 0.85f);
    private static readonly Rgba violetLight = new(0.75f, 0.4f, 1f);

    /// <summary>
    /// The guard's shield: a bright rim round a faint glow, sparkles and motes running along it. Drawn on a squashed
    /// object it is an oval that keeps clear of what lies above it.
    /// </summary>
    public static ParticleLook Shield { get; } = new("Shield",
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(1f), StartColor = manaGlow with { A = 0.22f }, EndColor = manaGlow with { A = 0.22f }, Alpha = ParticleCurve.Constant(1f) },
        // The ring's band lies at 0.72 of its picture, so the rim runs at about 0.86 of a radius, inside its quad.
        new() { Texture = ParticleTexture.Ring, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = new(1.17f, 1.2f, 0.5f, 1.17f), StartColor = manaRim, EndColor = manaRim, Alpha = new(0.8f, 1f, 0.5f, 0.8f) },
        new() { Texture = ParticleTexture.Glow, Rate = 1.5f, Shape = EmitterShape.Ring, ShapeSize = new(0.86f, 0f), Spread = 0f, Speed = (0f, 0f), Orbit = -60f, Life = (0.4f, 0.8f), Size = ParticleCurve.Line(0.07f, 0.03f), StartColor = manaRim, EndColor = manaGlow, Alpha = ParticleCurve.Swell(1f, 0.3f) },
        new() { Texture = ParticleTexture.Star, Rate = 1.2f, Shape = EmitterShape.Ring, ShapeSize = new(0.86f, 0f), Spread = 0f, Speed = (0f, 0f), Orbit = 90f, Life = (0.3f, 0.6f), Size = ParticleCurve.Swell(0.16f, 0.4f), StartColor = Rgba.White, EndColor = manaRim, Alpha = ParticleCurve.Constant(1f), Spin = (-90f, 90f) },
    ]);

    /// <summary>The shield giving way: its rim flaring a little wider as it fades, sparkles thrown off it.</summary>
    public static ParticleLook ShieldFade { get; } = new("ShieldFade",
    [
        new() { Texture = ParticleTexture.Ring, Count = 1, Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Line(1.17f, 1.2f), StartColor = Rgba.White, EndColor = manaRim, Alpha = ParticleCurve.Line(1f, 0f) },
        new() { Texture = ParticleTexture.Star, Burst = 0.5f, Shape = EmitterShape.Ring, ShapeSize = new(0.86f, 0f), Speed = (0.05f, 0.15f), Drag = 2f, Life = (0.5f, 1f), Size = ParticleCurve.Line(0.15f, 0.04f), StartColor = Rgba.White, EndColor = manaRim, Spin = (-180f, 180f) },
    ]);

    /// <summary>A dark revive: a dark pool and ring at the feet, dark wisps rising out of it with violet motes.</summary>
    public static ParticleLook DarkRise { get; } = new("DarkRise",
    [
        new() { Texture = ParticleTexture.Smoke, Count = 2, Offset = new(0f, -0.5f), Speed = (0f, 0f), Life = (1f, 1f), Size = ParticleCurve.Constant(0.6f), Aspect = 0.4f, StartColor = darkViolet, EndColor = darkViolet, Alpha = ParticleCurve.Swell(1f, 0.3f), Spin = (-20f, 20f) },
        new() { Texture = ParticleTexture.Ring, Count = 1, Offset = new(0f, -0.5f), Speed = (0f, 0f), Life = (0.8f, 0.8f), Size = ParticleCurve.Line(0.4f, 1f), Aspect = 0.4f, StartColor = violetLight, EndColor = darkViolet, Alpha = ParticleCurve.Line(0.9f, 0f) },
        new() { Texture = ParticleTexture.Smoke, Burst = 0.3f, Rate = 1f, EmitUntil = 0.6f, Shape = EmitterShape.Box, ShapeSize = new(1f, 0.2f), Offset = new(0f, -0.5f), Spread = 15f, Speed = (0.8f, 1.5f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.25f, 0.45f), StartColor = darkViolet, EndColor = new(0.1f, 0.02f, 0.15f, 0f), Alpha = ParticleCurve.Swell(1f, 0.25f), Spin = (-60f, 60f) },
        new() { Texture = ParticleTexture.Glow, Rate = 0.8f, EmitUntil = 0.7f, Shape = EmitterShape.Box, ShapeSize = new(1f, 0.2f), Offset = new(0f, -0.4f), Spread = 15f, Speed = (1f, 2f), Life = (0.4f, 0.8f), Size = ParticleCurve.Line(0.08f, 0.03f), StartColor = violetLight, EndColor = darkViolet, Alpha = ParticleCurve.Swell(1f, 0.2f) },
    ]);

    private static readonly Dictionary<string, ParticleLook> byName = new[] { Explosion, Hit, Fire, Whirl, Flame, Heal, Upgrade, Aura, Sparkle, Rise, Drift, HomeDrift, Trail, Puff, Shield, ShieldFade, DarkRise }
        .ToDictionary(look => look.Name, StringComparer.Ordinal);

    /// <summary>Every look, by name.</summary>
    public static IReadOnlyDictionary<string, ParticleLook> All => byName;
}
