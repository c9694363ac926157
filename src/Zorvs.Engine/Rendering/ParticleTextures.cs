namespace Zorvs.Engine.Rendering;

/// <summary>Facts about the particle pictures that do not depend on how they are drawn.</summary>
public static class ParticleTextures
{
    /// <summary>Every picture, in the order renderers lay them out.</summary>
    public static IReadOnlyList<ParticleTexture> All { get; } = Enum.GetValues<ParticleTexture>();

    /// <summary>Smoke and stone cover what is behind them; everything else is light and adds up.</summary>
    public static ParticleBlend BlendOf(ParticleTexture texture) =>
        texture is ParticleTexture.Smoke or ParticleTexture.Rock ? ParticleBlend.Alpha : ParticleBlend.Additive;

    /// <summary>Whether the picture runs along its x (a streak, a beam), drawn thin across; the others stand upright.</summary>
    public static bool RunsAlong(ParticleTexture texture) => texture is ParticleTexture.Spark or ParticleTexture.Beam;
}
