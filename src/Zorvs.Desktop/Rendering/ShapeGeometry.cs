using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// The outline of each <see cref="SpriteShape"/> as points around its centre (y up, anticlockwise), spanning
/// a given size. Every shape is star-shaped about its centre, so it fills as a fan from there.
/// The triangle points along +x: an unflipped sprite faces right.
/// </summary>
internal static class ShapeGeometry
{
    /// <summary>The most points an outline has.</summary>
    public const int MaxPoints = CircleSegments;

    private const int CircleSegments = 40;
    private const int CornerSegments = 6;
    private const int StarPoints = 5;
    private const float StarInnerRadius = 0.45f;

    private static readonly Vector2[] unitCircle = BuildCircle(CircleSegments);
    private static readonly Vector2[] unitStar = BuildStar();

    /// <summary>Writes the outline of <paramref name="shape"/> over <paramref name="size"/> into <paramref name="points"/>; returns the count.</summary>
    public static int Outline(SpriteShape shape, Vector2 size, Span<Vector2> points)
    {
        var half = size / 2f;
        switch (shape)
        {
            case SpriteShape.Circle:
                return Scaled(unitCircle, half, points);
            case SpriteShape.Star:
                return Scaled(unitStar, half, points);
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
                return RoundedRectangle(half, points);
            default:
                points[0] = new(half.X, -half.Y);
                points[1] = new(half.X, half.Y);
                points[2] = new(-half.X, half.Y);
                points[3] = new(-half.X, -half.Y);
                return 4;
        }
    }

    private static int Scaled(Vector2[] unit, Vector2 half, Span<Vector2> points)
    {
        for (int i = 0; i < unit.Length; i++)
            points[i] = unit[i] * half;
        return unit.Length;
    }

    private static int RoundedRectangle(Vector2 half, Span<Vector2> points)
    {
        float radius = MathF.Min(half.X, half.Y) * 0.5f;
        var inner = half - new Vector2(radius);
        int count = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            var centre = new Vector2(corner is 0 or 3 ? inner.X : -inner.X, corner < 2 ? inner.Y : -inner.Y);
            for (int step = 0; step <= CornerSegments; step++)
            {
                float angle = (corner + step / (float)CornerSegments) * MathF.PI / 2f;
                points[count++] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
        }
        return count;
    }

    private static Vector2[] BuildCircle(int segments)
    {
        var points = new Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            float angle = i * 2f * MathF.PI / segments;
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
