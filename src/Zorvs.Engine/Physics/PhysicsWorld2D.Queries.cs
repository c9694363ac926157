using System.Numerics;

namespace Zorvs.Engine.Physics;

public sealed partial class PhysicsWorld2D
{
    /// <summary>
    /// The first collider on a layer of <paramref name="layerMask"/> that a ray meets within <paramref name="distance"/>,
    /// triggers included; one the ray starts in is met at distance 0. A zero direction asks what contains the origin.
    /// Ties go to the older collider.
    /// </summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Layers.AllLayers)
    {
        if (direction.LengthSquared() < 1e-12f)
            return OverlapPoint(origin, layerMask) is { } inside ? new RaycastHit2D(inside, origin, 0f) : null;
        var unit = Vector2.Normalize(direction);
        Collider2D? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if (!Sees(collider, layerMask) || !collider.ComputeShape().Raycast(origin, unit, out float d) || d > distance)
                continue;
            if (d < bestDistance || (d == bestDistance && collider.Order < best!.Order))
            {
                best = collider;
                bestDistance = d;
            }
        }
        return best is null ? null : new RaycastHit2D(best, origin + unit * bestDistance, bestDistance);
    }

    /// <summary>The oldest collider on a layer of <paramref name="layerMask"/> that contains the point (its edge included), or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Layers.AllLayers)
    {
        Collider2D? first = null;
        foreach (var collider in colliders)
            if ((first is null || collider.Order < first.Order) && Sees(collider, layerMask) && collider.ComputeShape().Contains(point))
                first = collider;
        return first;
    }

    /// <summary>Every collider on a layer of <paramref name="layerMask"/> that contains the point (its edge included), oldest first.</summary>
    public List<Collider2D> OverlapPointAll(Vector2 point, int layerMask = Layers.AllLayers)
    {
        var result = new List<Collider2D>();
        foreach (var collider in colliders)
            if (Sees(collider, layerMask) && collider.ComputeShape().Contains(point))
                result.Add(collider);
        result.Sort(static (x, y) => x.Order.CompareTo(y.Order));
        return result;
    }

    private static bool Sees(Collider2D collider, int layerMask) =>
        Layers.Contains(layerMask, collider.GameObject.Layer) && Participates(collider, out _);
}
