using System.Numerics;

namespace Zorvs.Engine.Physics;

/// <summary>
/// A collider's shape in world space at one moment: a circle, or a box with its own axes.
/// Tests count a point on the edge as inside, with a little slack for rounding.
/// </summary>
internal readonly struct WorldShape
{
    /// <summary>Slack for points on an edge, which rounding may put a hair outside.</summary>
    public const float EdgeTolerance = 1e-5f;

    private WorldShape(ShapeKind kind, Vector2 centre, float radius, Vector2 halfSize, float degrees)
    {
        Kind = kind;
        Centre = centre;
        Radius = radius;
        HalfSize = halfSize;
        float radians = degrees * MathF.PI / 180f;
        AxisX = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        AxisY = new Vector2(-AxisX.Y, AxisX.X);
        var reach = kind == ShapeKind.Circle
            ? new Vector2(radius)
            : new Vector2(
                halfSize.X * MathF.Abs(AxisX.X) + halfSize.Y * MathF.Abs(AxisY.X),
                halfSize.X * MathF.Abs(AxisX.Y) + halfSize.Y * MathF.Abs(AxisY.Y));
        Min = centre - reach;
        Max = centre + reach;
    }

    public ShapeKind Kind { get; }

    public Vector2 Centre { get; }

    public float Radius { get; }

    public Vector2 HalfSize { get; }

    /// <summary>The box's local x axis in world space.</summary>
    public Vector2 AxisX { get; }

    /// <summary>The box's local y axis in world space.</summary>
    public Vector2 AxisY { get; }

    /// <summary>Lower corner of the axis-aligned bounds.</summary>
    public Vector2 Min { get; }

    /// <summary>Upper corner of the axis-aligned bounds.</summary>
    public Vector2 Max { get; }

    public static WorldShape Circle(Vector2 centre, float radius) => new(ShapeKind.Circle, centre, radius, Vector2.Zero, 0f);

    public static WorldShape Box(Vector2 centre, Vector2 halfSize, float degrees) => new(ShapeKind.Box, centre, 0f, halfSize, degrees);

    /// <summary>A world point in the box's frame.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        var d = point - Centre;
        return new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    }

    /// <summary>A direction of the box's frame in world space.</summary>
    public Vector2 ToWorldDirection(Vector2 local) => AxisX * local.X + AxisY * local.Y;

    public bool Contains(Vector2 point)
    {
        if (Kind == ShapeKind.Circle)
        {
            float reach = Radius + EdgeTolerance;
            return Vector2.DistanceSquared(point, Centre) <= reach * reach;
        }
        var local = ToLocal(point);
        return MathF.Abs(local.X) <= HalfSize.X + EdgeTolerance && MathF.Abs(local.Y) <= HalfSize.Y + EdgeTolerance;
    }

    /// <summary>
    /// Where a ray from <paramref name="origin"/> along the unit <paramref name="direction"/> first meets the shape,
    /// as a distance; 0 when the origin is inside.
    /// </summary>
    public bool Raycast(Vector2 origin, Vector2 direction, out float distance)
    {
        distance = 0f;
        if (Contains(origin))
            return true;
        return Kind == ShapeKind.Circle ? RaycastCircle(origin, direction, out distance) : RaycastBox(origin, direction, out distance);
    }

    private bool RaycastCircle(Vector2 origin, Vector2 direction, out float distance)
    {
        distance = 0f;
        var m = origin - Centre;
        float b = Vector2.Dot(m, direction);
        float c = m.LengthSquared() - Radius * Radius;
        float discriminant = b * b - c;
        if (b > 0f || discriminant < 0f)
            return false;
        distance = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        return true;
    }

    private bool RaycastBox(Vector2 origin, Vector2 direction, out float distance)
    {
        distance = 0f;
        var o = ToLocal(origin);
        var d = new Vector2(Vector2.Dot(direction, AxisX), Vector2.Dot(direction, AxisY));
        float near = 0f;
        float far = float.PositiveInfinity;
        if (!ClipSlab(o.X, d.X, HalfSize.X, ref near, ref far) || !ClipSlab(o.Y, d.Y, HalfSize.Y, ref near, ref far))
            return false;
        distance = near;
        return true;
    }

    private static bool ClipSlab(float origin, float direction, float half, ref float near, ref float far)
    {
        if (MathF.Abs(direction) < 1e-9f)
            return MathF.Abs(origin) <= half;
        float t1 = (-half - origin) / direction;
        float t2 = (half - origin) / direction;
        near = MathF.Max(near, MathF.Min(t1, t2));
        far = MathF.Min(far, MathF.Max(t1, t2));
        return near <= far;
    }
}
