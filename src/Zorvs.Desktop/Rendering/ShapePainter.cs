/*
 * Turns a closed ring of screen points into batch geometry: a fan from the centre, or a band
 * between the edge and an inset copy of it.
 */
using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Rendering;

/// <summary>Fills and outlines star-shaped polygons given in screen points.</summary>
internal static class ShapePainter
{
    /// <summary>
    /// Caps a sharp corner's inset at thickness / 0.35, about 2.9 times the thickness.
    /// </summary>
    private const float MinimumMiter = 0.35f;

    /// <summary>Fills the polygon as a fan from <paramref name="centre"/>, two fan triangles to a quad.</summary>
    public static void Fill(QuadBatch batch, ReadOnlySpan<Vector2> points, Vector2 centre, Color color)
    {
        int n = points.Length;
        // Five points give quads over 0-1-2 and 2-3-4, leaving wedge 4-0 to the triangle below;
        // with four, the modulo closes the ring.
        for (int i = 0; i + 1 < n; i += 2)
            batch.SolidQuad(centre, points[i], points[i + 1], points[(i + 2) % n], color);
        if (n % 2 == 1)
            batch.Triangle(centre, points[n - 1], points[0], color);
    }

    /// <summary>Draws a band of <paramref name="thickness"/> pixels just inside the polygon's edge.</summary>
    public static void Outline(QuadBatch batch, ReadOnlySpan<Vector2> points, Vector2 centre, float thickness, Color color)
    {
        int n = points.Length;
        Span<Vector2> inner = stackalloc Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var before = InwardNormal(points[(i + n - 1) % n], points[i], centre);
            var after = InwardNormal(points[i], points[(i + 1) % n], centre);
            var miter = before + after;
            // Opposed normals cancel, and normalising a zero sum would give NaN.
            miter = miter.LengthSquared() < 1e-6f ? after : Vector2.Normalize(miter);
            // At a square corner the dot is 0.707, so the point moves 1.41 times the thickness and
            // both edges keep full width.
            inner[i] = points[i] + miter * (thickness / MathF.Max(Vector2.Dot(miter, after), MinimumMiter));
        }
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            batch.SolidQuad(points[i], points[j], inner[j], inner[i], color);
        }
    }

    private static Vector2 InwardNormal(Vector2 from, Vector2 to, Vector2 centre)
    {
        var edge = to - from;
        if (edge.LengthSquared() < 1e-8f)
            return Vector2.Zero;
        var normal = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
        // Turning the normal towards the centre lets either winding work, as when a mirroring
        // matrix reverses the points.
        return Vector2.Dot(normal, centre - (from + to) / 2f) >= 0f ? normal : -normal;
    }
}
