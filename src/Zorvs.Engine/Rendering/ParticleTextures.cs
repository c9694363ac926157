namespace Zorvs.Engine.Rendering;

/// <summary>Facts about the particle pictures that do not depend on how they are drawn.</summary>
public static class ParticleTextures
{
    /// <summary>Every picture, in the order renderers lay them out.</summary>
    public static IReadOnlyList<ParticleTexture> All { get; } = Enum.GetValues<ParticleTexture>();

    /// <summary>Smoke covers what is behind it; everything else is light and adds up.</summary>
    public static ParticleBlend BlendOf(ParticleTexture texture) => texture == ParticleTexture.Smoke ? ParticleBlend.Alpha : ParticleBlend.Additive;
}
