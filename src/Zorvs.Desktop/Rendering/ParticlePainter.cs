using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs.Desktop.Rendering;

/// <summary>Draws the particles of effect stand-ins as small discs, in the world or on a canvas.</summary>
internal sealed class ParticlePainter(QuadBatch batch)
{
    private const int Segments = 10;
    private static readonly Vector2[] unitDisc = BuildDisc();

    /// <summary>Draws a world effect: offsets and sizes are in the effect's local units.</summary>
    public void DrawInWorld(ParticleEffect effect, Matrix3x2 worldToSurface)
    {
        var toSurface = WorldView.To2D(effect.Transform.LocalToWorld) * worldToSurface;
        float unit = Vector2.TransformNormal(Vector2.UnitY, toSurface).Length();
        foreach (var particle in effect.Particles)
            Disc(Vector2.Transform(particle.Offset, toSurface), particle.Size * unit, particle);
    }

    /// <summary>Draws a UI effect: offsets and sizes are in reference pixels about the element's pivot, y up.</summary>
    public void DrawOnCanvas(ParticleEffect effect)
    {
        var centre = UiLayout.PivotScreenPositionOf(effect.GameObject);
        var scale = UiLayout.ScreenScaleOf(effect.GameObject);
        foreach (var particle in effect.Particles)
            Disc(centre + new Vector2(particle.Offset.X * scale.X, -particle.Offset.Y * scale.Y), particle.Size * MathF.Abs(scale.Y), particle);
    }

    private void Disc(Vector2 centre, float radius, Particle particle)
    {
        if (radius <= 0f)
            return;
        Span<Vector2> points = stackalloc Vector2[Segments];
        for (int i = 0; i < Segments; i++)
            points[i] = centre + unitDisc[i] * radius;
        ShapePainter.Fill(batch, points, centre, particle.Color.ToRaylib());
    }

    private static Vector2[] BuildDisc()
    {
        var points = new Vector2[Segments];
        for (int i = 0; i < Segments; i++)
            points[i] = new Vector2(MathF.Cos(i * MathF.Tau / Segments), MathF.Sin(i * MathF.Tau / Segments));
        return points;
    }
}
