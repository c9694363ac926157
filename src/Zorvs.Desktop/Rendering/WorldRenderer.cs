using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Draws the world through the main camera: its sprites and sorted particle effects back to front, then the effects
/// without a sorting order: all their smoke, then all their light. Light adds up in any order, so the effects over the
/// play cost two draws however many there are, not one each time a picture changes.
/// </summary>
internal sealed class WorldRenderer(SpritePainter painter, ParticlePainter particles)
{
    private readonly SpriteCollector collector = new();

    /// <summary>Draws the world onto a surface of <paramref name="surfaceSize"/> pixels; nothing without a camera.</summary>
    public void Draw(World world, Vector2 surfaceSize)
    {
        var camera = Camera.Main(world);
        if (camera is null)
            return;
        var worldToSurface = WorldView.WorldToSurface(camera, surfaceSize);
        painter.OutlineWidth = MathF.Max(1.5f, surfaceSize.Y / 400f);
        foreach (var drawn in collector.Collect(world))
        {
            if (drawn is SpriteRenderer renderer)
                painter.Draw(renderer, worldToSurface);
            else if (drawn is ParticleEffect effect)
                particles.DrawInWorld(effect, worldToSurface);
        }
        foreach (var effect in collector.Effects)
            particles.DrawInWorld(effect, worldToSurface, ParticleBlend.Alpha);
        foreach (var effect in collector.Effects)
            particles.DrawInWorld(effect, worldToSurface, ParticleBlend.Additive);
    }
}
