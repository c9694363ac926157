using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// Layers the spells' looks share, in one palette: a flash, a fireball, sparks thrown out, smoke left to thin, a trail
/// of fire, a shockwave ring. Fire's body covers what is behind it, so it stays orange (or its tier's colour) over the
/// bright field; only its small hot core, glows, sparks and rings add light. Counts are shares of
/// <see cref="SpellEffectLooks.Count"/>, lengths of the effect's radius.
/// </summary>
internal static class SpellLookParts
{
    /// <summary>Soot for fire's smoke.</summary>
    public static Rgba Soot { get; } = new(0.16f, 0.13f, 0.12f, 0.7f);

    /// <summary>What soot thins to.</summary>
    public static Rgba Ash { get; } = new(0.42f, 0.39f, 0.37f, 0.45f);

    /// <summary>One soft glow of light swelling from <paramref name="from"/> to <paramref name="to"/> radii as it fades: a hot core, kept small.</summary>
    public static ParticleLayer Flash(Rgba start, Rgba end, float from, float to, float life = 0.6f) => new()
    {
        Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (life, life),
        Size = ParticleCurve.Line(from, to), StartColor = start, EndColor = end,
    };

    /// <summary>A glow of light that stays as long as the cycle: a core or a halo.</summary>
    public static ParticleLayer Core(Rgba color, float size, float aspect = 1f, Vector2 offset = default) => new()
    {
        Texture = ParticleTexture.Glow, Count = 1, Offset = offset, Speed = (0f, 0f), Life = (1f, 1f),
        Size = ParticleCurve.Constant(size), Aspect = aspect, StartColor = color, EndColor = color, Alpha = ParticleCurve.Constant(1f),
    };

    /// <summary>The body of a ball of fire that stays as long as the cycle, covering what is behind it.</summary>
    public static ParticleLayer Body(Rgba color, float size, float aspect = 1f, Vector2 offset = default) =>
        Core(color, size, aspect, offset) with { Blend = ParticleBlend.Alpha };

    /// <summary>
    /// A ball of fire swelling from <paramref name="from"/> to <paramref name="peak"/> radii by a third of its life and
    /// burning out from its body's colour to its tips': the heart of a blast.
    /// </summary>
    public static ParticleLayer Fireball(EffectPalette c, float from, float peak, float life) => new()
    {
        Texture = ParticleTexture.Glow, Blend = ParticleBlend.Alpha, Count = 1, Speed = (0f, 0f), Life = (life, life),
        Size = new(from, peak, 0.35f, peak * 0.9f), StartColor = c.Main with { A = 0.95f }, EndColor = c.Tip, Alpha = new(1f, 1f, 0.45f, 0f),
    };

    /// <summary>A burst of <paramref name="share"/> streaks thrown every way at <paramref name="speed"/>, falling as they cool.</summary>
    public static ParticleLayer Sparks(EffectPalette c, float share, (float, float) speed, float fall = 3f, float size = 0.09f) => new()
    {
        Texture = ParticleTexture.Spark, Burst = share, Speed = speed, Drag = 2.5f, Gravity = new(0f, -fall), Life = (0.5f, 1f),
        Size = ParticleCurve.Line(size, size * 0.4f), Stretch = 0.3f, StartColor = c.Hot, EndColor = c.Ember,
    };

    /// <summary>A burst of flames thrown out from a small circle, licking up as they slow.</summary>
    public static ParticleLayer FlameBurst(EffectPalette c, float share, (float, float) speed, float size) => new()
    {
        Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Burst = share, Shape = EmitterShape.Circle, ShapeSize = new(0.25f, 0f),
        Speed = speed, Drag = 4f, Gravity = new(0f, 1.5f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(size, size * 0.35f),
        SizeJitter = (0.7f, 1.2f), StartColor = c.Main, EndColor = c.Tip,
    };

    /// <summary>Smoke spreading and rising from where a blast was, thinning out by the end of its life.</summary>
    public static ParticleLayer Smoke(float share, float size, Rgba? color = null) => new()
    {
        Texture = ParticleTexture.Smoke, Burst = share, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f), Speed = (0.3f, 1f), Drag = 2f,
        Gravity = new(0f, 1f), Life = (0.7f, 1f), Size = ParticleCurve.Line(size, size * 1.8f), SizeJitter = (0.8f, 1.2f),
        StartColor = color ?? Soot, EndColor = Ash, Alpha = new(0.5f, 1f, 0.25f, 0f), Spin = (-90f, 90f),
    };

    /// <summary>A shockwave: one ring of light spreading from <paramref name="from"/> to <paramref name="to"/> radii and fading.</summary>
    public static ParticleLayer Ring(Rgba start, Rgba end, float from, float to, float life = 0.8f, float aspect = 1f) => new()
    {
        Texture = ParticleTexture.Ring, Count = 1, Speed = (0f, 0f), Life = (life, life), Aspect = aspect,
        Size = ParticleCurve.Line(from, to), StartColor = start, EndColor = end, Alpha = new(1f, 1f, 0.2f, 0f),
    };

    /// <summary>Fire left behind in the world where the effect passed, <paramref name="perRadius"/> a radius flown.</summary>
    public static ParticleLayer FireTrail(EffectPalette c, float perRadius, float size, (float, float) life) => new()
    {
        Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, PerRadius = perRadius, InWorld = true, Shape = EmitterShape.Circle,
        ShapeSize = new(0.25f, 0f), Speed = (0f, 0.4f), Gravity = new(0f, 1.5f), Life = life, Size = ParticleCurve.Line(size, size * 0.25f),
        SizeJitter = (0.7f, 1.2f), StartColor = c.Main, EndColor = c.Tip, Alpha = ParticleCurve.Line(0.9f, 0f),
    };

    /// <summary>Embers shed in the world along the way, drifting down as they cool.</summary>
    public static ParticleLayer EmberTrail(EffectPalette c, float perRadius) => new()
    {
        Texture = ParticleTexture.Spark, PerRadius = perRadius, InWorld = true, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f),
        Speed = (0.5f, 1.5f), Gravity = new(0f, -2f), Life = (0.4f, 0.9f), Size = ParticleCurve.Line(0.07f, 0.03f), Stretch = 0.2f,
        StartColor = c.Hot, EndColor = c.Ember,
    };

    /// <summary>Flames licking about a moving body, born steadily in a small circle.</summary>
    public static ParticleLayer Licks(EffectPalette c, float rate, float circle, float size) => new()
    {
        Texture = ParticleTexture.Flame, Blend = ParticleBlend.Alpha, Rate = rate, Shape = EmitterShape.Circle, ShapeSize = new(circle, 0f),
        Direction = 90f, Spread = 60f, Speed = (0.3f, 1f), Gravity = new(0f, 2f), Life = (0.3f, 0.6f), Size = ParticleCurve.Line(size, size * 0.3f),
        SizeJitter = (0.8f, 1.2f), StartColor = c.Main, EndColor = c.Tip, Alpha = new(0.4f, 1f, 0.2f, 0f),
    };

    /// <summary>The hot heart of licking flames: smaller licks of light inside the body's.</summary>
    public static ParticleLayer HotLicks(EffectPalette c, float rate, float circle, float size) =>
        Licks(c, rate, circle, size) with { Blend = null, StartColor = c.Hot, EndColor = c.Ember with { A = 0.4f } };
}
