using System.Numerics;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// One particle as drawn now: its offset from the effect's origin and its size (half its width), in the effect's units
/// (world units, or reference pixels on a canvas), its colour with the fade applied, its picture, the way its picture is turned
/// (radians, 0 as drawn), how many times longer it draws along its run (a streak's x, any other picture's height) and,
/// when its layer says so, how it meets what is under it in place of its picture's own way.
/// </summary>
public readonly record struct Particle(Vector2 Offset, float Size, Rgba Color, ParticleTexture Texture = ParticleTexture.Glow, float Angle = 0f, float Stretch = 1f, ParticleBlend? BlendAs = null)
{
    /// <summary>How the particle's picture meets what is under it.</summary>
    public ParticleBlend Blend => BlendAs ?? ParticleTextures.BlendOf(Texture);
}
