namespace Zorvs.Engine.Rendering;

/// <summary>How a particle's picture meets what is under it.</summary>
public enum ParticleBlend
{
    /// <summary>Adds its light: fire, sparks and glows brighten what they cross and never darken it.</summary>
    Additive,

    /// <summary>Covers by its alpha: smoke dims what is behind it.</summary>
    Alpha,
}
