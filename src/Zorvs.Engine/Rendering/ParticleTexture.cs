namespace Zorvs.Engine.Rendering;

/// <summary>The soft pictures a particle can wear; each is drawn with the blending of <see cref="ParticleTextures.BlendOf"/>.</summary>
public enum ParticleTexture
{
    /// <summary>A round glow, bright in the middle and fading to nothing at the rim.</summary>
    Glow,

    /// <summary>A thin streak with a hot head, stretched along the particle's flight.</summary>
    Spark,

    /// <summary>A flame's lick: round and bright at the foot, tapering upwards.</summary>
    Flame,

    /// <summary>A lumpy, soft puff of smoke.</summary>
    Smoke,

    /// <summary>A four-pointed twinkle with a glowing core.</summary>
    Star,

    /// <summary>A soft ring, open in the middle.</summary>
    Ring,

    /// <summary>A thin line of even light that fades only at its very ends, so lines laid end to end join up.</summary>
    Beam,

    /// <summary>A long blade pointing up, its edges brighter than its middle.</summary>
    Blade,

    /// <summary>A lumpy stone, lit from above; it covers what is behind it.</summary>
    Rock,
}
