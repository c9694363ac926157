using System.Numerics;
using Raylib_cs;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Draws effects' particles as quads of their soft pictures, in the world or on a canvas: each turned by its angle and
/// drawn longer along it by its stretch, a streak thinner than it is long. Particles too faint or small to show are left
/// out, since under a software renderer each quad costs the pixels it covers.
/// </summary>
internal sealed class ParticlePainter(QuadBatch batch) : IDisposable
{
    // A streak's width against its length: the picture is thin, so its quad is too.
    private const float StreakWidth = 0.35f;
    private const float SmallestPixels = 0.75f;
    private readonly ParticleSheet sheet = new();

    /// <summary>The texture drawn with additive blending, or 0 before anything was drawn.</summary>
    public uint LightTexture => sheet.LightTexture;

    /// <summary>
    /// Draws a world effect: offsets and sizes are in the effect's local units; with <paramref name="only"/>, only its
    /// particles of that blending.
    /// </summary>
    public void DrawInWorld(ParticleEffect effect, Matrix3x2 worldToSurface, ParticleBlend? only = null)
    {
        var particles = effect.Particles;
        if (particles.Count == 0 || !sheet.Ready())
            return;
        var toSurface = WorldView.To2D(effect.Transform.LocalToWorld) * worldToSurface;
        float unit = Vector2.TransformNormal(Vector2.UnitY, toSurface).Length();
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            if (p.Size * unit >= SmallestPixels && (only is null || p.Blend == only))
                Quad(p, toSurface);
        }
    }

    /// <summary>Draws a UI effect: offsets and sizes are in reference pixels about the element's pivot, y up.</summary>
    public void DrawOnCanvas(ParticleEffect effect)
    {
        var particles = effect.Particles;
        if (particles.Count == 0 || !sheet.Ready())
            return;
        var centre = UiLayout.PivotScreenPositionOf(effect.GameObject);
        var scale = UiLayout.ScreenScaleOf(effect.GameObject);
        // Canvas y runs down the screen: the flip maps the particles' y-up units onto it.
        var toScreen = new Matrix3x2(scale.X, 0f, 0f, -scale.Y, centre.X, centre.Y);
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            if (p.Size * MathF.Abs(scale.Y) >= SmallestPixels)
                Quad(p, toScreen);
        }
    }

    private void Quad(in Particle p, Matrix3x2 toSurface)
    {
        var color = p.Color.ToRaylib();
        if (color.A == 0)
            return;
        bool streak = ParticleTextures.RunsAlong(p.Texture);
        // A streak's or a beam's picture runs along x, the others' upwards: the stretch lengthens each along its run.
        float along = p.Size * (streak ? p.Stretch : 1f);
        float across = p.Size * (streak ? StreakWidth : p.Stretch);
        var u = new Vector2(MathF.Cos(p.Angle), MathF.Sin(p.Angle));
        var v = new Vector2(-u.Y, u.X) * across;
        u *= along;
        var c = p.Offset;
        batch.Textured(sheet.TextureOf(p.Blend), sheet.Size, ParticleSheet.CellOf(p.Texture),
            Vector2.Transform(c - u + v, toSurface), Vector2.Transform(c - u - v, toSurface),
            Vector2.Transform(c + u - v, toSurface), Vector2.Transform(c + u + v, toSurface), color);
    }

    /// <inheritdoc />
    public void Dispose() => sheet.Dispose();
}
