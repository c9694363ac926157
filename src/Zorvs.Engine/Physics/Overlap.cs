/*
 * Decides whether two circles or rotated boxes overlap, and gives the normal and depth that
 * SolidResolver uses to separate them. Test picks a routine by the kinds of the pair: circles
 * compare squared distances, a circle meets a box in the box's own frame, and two boxes are
 * checked for a separating axis. A miss leaves a zero manifold, so read it only after a true
 * result.
 */
using System.Numerics;

namespace Zorvs.Engine.Physics;

/// <summary>
/// Exact overlap tests between world shapes, with the least-penetration direction for pushing solids apart.
/// Shapes that only touch count as overlapping, so a pushed-apart pair keeps its contact.
/// </summary>
internal static class Overlap
{
    /// <summary>Whether <paramref name="a"/> and <paramref name="b"/> overlap; the manifold points from a to b.</summary>
    public static bool Test(in WorldShape a, in WorldShape b, out Manifold manifold)
    {
        if (a.Kind == ShapeKind.Circle && b.Kind == ShapeKind.Circle)
            return Circles(a, b, out manifold);
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box)
            return Boxes(a, b, out manifold);
        if (a.Kind == ShapeKind.Circle)
            return CircleBox(a, b, out manifold);
        // CircleBox takes the circle first, so the pair is swapped and the normal, which then
        // points from b to a, is flipped back.
        bool hit = CircleBox(b, a, out var reversed);
        manifold = reversed with { Normal = -reversed.Normal };
        return hit;
    }

    private static bool Circles(in WorldShape a, in WorldShape b, out Manifold manifold)
    {
        manifold = default;
        var d = b.Centre - a.Centre;
        // The slack widens the hit test but not the depth: radii 1 and 1 at distance 2.000005
        // still hit, with depth 0.
        float reach = a.Radius + b.Radius + WorldShape.EdgeTolerance;
        float distanceSquared = d.LengthSquared();
        if (distanceSquared > reach * reach)
            return false;
        float distance = MathF.Sqrt(distanceSquared);
        // Nearly coincident centres give no usable direction, and dividing by zero would yield
        // NaN, so up is chosen.
        var normal = distance > 1e-6f ? d / distance : Vector2.UnitY;
        manifold = new Manifold(normal, MathF.Max(0f, a.Radius + b.Radius - distance));
        return true;
    }

    private static bool CircleBox(in WorldShape circle, in WorldShape box, out Manifold manifold)
    {
        manifold = default;
        var local = box.ToLocal(circle.Centre);
        var h = box.HalfSize;
        if (MathF.Abs(local.X) <= h.X && MathF.Abs(local.Y) <= h.Y)
        {
            // Centre inside the box: leave through the nearest side.
            float dx = h.X - MathF.Abs(local.X);
            float dy = h.Y - MathF.Abs(local.Y);
            // With h (2, 1), local (1.5, 0) and radius 0.5, dx 0.5 beats dy 1: outward is +x and
            // the depth 0.5 + 0.5 = 1. Outward runs from box to circle, hence the negation below.
            var outward = dx < dy ? new Vector2(Sign(local.X), 0f) : new Vector2(0f, Sign(local.Y));
            manifold = new Manifold(-box.ToWorldDirection(outward), MathF.Min(dx, dy) + circle.Radius);
            return true;
        }
        var closest = Vector2.Clamp(local, -h, h);
        var gap = local - closest;
        float reach = circle.Radius + WorldShape.EdgeTolerance;
        float distanceSquared = gap.LengthSquared();
        if (distanceSquared > reach * reach)
            return false;
        float distance = MathF.Sqrt(distanceSquared);
        var away = distance > 1e-6f ? gap / distance : Vector2.UnitY;
        manifold = new Manifold(-box.ToWorldDirection(away), MathF.Max(0f, circle.Radius - distance));
        return true;
    }

    private static bool Boxes(in WorldShape a, in WorldShape b, out Manifold manifold)
    {
        manifold = default;
        var d = b.Centre - a.Centre;
        float bestDepth = float.PositiveInfinity;
        var bestAxis = Vector2.UnitY;
        // Two rectangles are apart exactly when a gap shows along one of their edge directions, so
        // these four axes suffice.
        Span<Vector2> axes = stackalloc Vector2[] { a.AxisX, a.AxisY, b.AxisX, b.AxisY };
        foreach (var axis in axes)
        {
            float depth = Reach(a, axis) + Reach(b, axis) - MathF.Abs(Vector2.Dot(d, axis));
            if (depth < -WorldShape.EdgeTolerance)
                return false;
            if (depth < bestDepth)
            {
                bestDepth = depth;
                // Turned to point from a to b; on equal depths the earlier axis stays.
                bestAxis = Vector2.Dot(d, axis) < 0f ? -axis : axis;
            }
        }
        manifold = new Manifold(bestAxis, MathF.Max(0f, bestDepth));
        return true;
    }

    /// <summary>Half the length of a box's shadow on an axis.</summary>
    private static float Reach(in WorldShape box, Vector2 axis) =>
        box.HalfSize.X * MathF.Abs(Vector2.Dot(box.AxisX, axis)) + box.HalfSize.Y * MathF.Abs(Vector2.Dot(box.AxisY, axis));

    /// <summary>
    /// Zero counts as positive, so a circle centred on the box still gets a unit direction.
    /// </summary>
    private static float Sign(float value) => value < 0f ? -1f : 1f;
}
