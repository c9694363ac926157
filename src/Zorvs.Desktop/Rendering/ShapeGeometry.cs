using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// The outline of each <see cref="SpriteShape"/> as points around its centre (y up, anticlockwise), spanning
/// a given size. Every shape is star-shaped about its centre, so it fills as a fan from there. Curves get
/// fewer points when they are small on screen. The triangle points along +x: an unflipped sprite faces right.
/// </summary>
internal static class ShapeGeometry
{
    /// <summary>The most points an outline has.</summary>
    public const int MaxPoints = FineCircleSegments;

    private const int FineCircleSegments = 48;
    private const int FineCornerSegments = 8;
    private const int StarPoints = 5;
    private const float StarInnerRadius = 0.45f;

    private static readonly Vector2[] unitCircle = BuildArc(FineCircleSegments, 2f * MathF.PI, closed: false);
    private static readonly Vector2[] quarterCircle = BuildArc(FineCornerSegments, MathF.PI / 2f, closed: true);
    private static readonly Vector2[] unitStar = BuildStar();

    /// <summary>
    /// Writes the outline of <paramref name="shape"/> over <paramref name="size"/> into <paramref name="points"/>;
    /// <paramref name="screenRadius"/> (pixels) sets how finely curves are cut. Returns the count.
    /// </summary>
    public static int Outline(SpriteShape shape, Vector2 size, float screenRadius, Span<Vector2> points)
    {
        var half = size / 2f;
        int stride = screenRadius < 12f ? 4 : screenRadius < 48f ? 2 : 1;
        switch (shape)
        {
            case SpriteShape.Circle:
                return Scaled(unitCircle, stride, half, points);
            case SpriteShape.Star:
                return Scaled(unitStar, 1, half, points);
            case SpriteShape.Triangle:
                points[0] = new(half.X, 0);
                points[1] = new(-half.X, half.Y);
                points[2] = new(-half.X, -half.Y);
                return 3;
            case SpriteShape.Diamond:
                points[0] = new(half.X, 0);
                points[1] = new(0, half.Y);
                points[2] = new(-half.X, 0);
                points[3] = new(0, -half.Y);
                return 4;
            case SpriteShape.RoundedRectangle:
                return RoundedRectangle(half, stride, points);
            default:
                points[0] = new(half.X, -half.Y);
                points[1] = new(half.X, half.Y);
                points[2] = new(-half.X, half.Y);
                points[3] = new(-half.X, -half.Y);
                return 4;
        }
    }

    private static int Scaled(Vector2[] unit, int stride, Vector2 half, Span<Vector2> points)
    {
        int count = 0;
        for (int i = 0; i < unit.Length; i += stride)
            points[count++] = unit[i] * half;
        return count;
    }

    private static int RoundedRectangle(Vector2 half, int stride, Span<Vector2> points)
    {
        // Round like a button, but keep a big panel's corners from swallowing its sides.
        float radius = MathF.Min(MathF.Min(half.X, half.Y) * 0.5f, MathF.Max(half.X, half.Y) * 0.16f);
        var inner = half - new Vector2(radius);
        int count = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            var centre = new Vector2(corner is 0 or 3 ? inner.X : -inner.X, corner < 2 ? inner.Y : -inner.Y);
            for (int step = 0; step < quarterCircle.Length; step += stride)
            {
                var p = quarterCircle[step];
                // Turn the first quarter to this corner's quarter.
                var turned = corner switch { 0 => p, 1 => new(-p.Y, p.X), 2 => -p, _ => new(p.Y, -p.X) };
                points[count++] = centre + turned * radius;
            }
        }
        return count;
    }

    private static Vector2[] BuildArc(int segments, float sweep, bool closed)
    {
        var points = new Vector2[closed ? segments + 1 : segments];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = i * sweep / segments;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }

    private static Vector2[] BuildStar()
    {
        var points = new Vector2[StarPoints * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = MathF.PI / 2f + i * MathF.PI / StarPoints;
            float radius = i % 2 == 0 ? 1f : StarInnerRadius;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }
}
