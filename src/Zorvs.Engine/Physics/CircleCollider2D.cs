using System.Numerics;

namespace Zorvs.Engine.Physics;

/// <summary>A circle; the radius scales with the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    /// <summary>Radius in local units; never negative.</summary>
    public float Radius
    {
        get => radius;
        set => radius = MathF.Max(0f, value);
    }

    internal override WorldShape ComputeShape()
    {
        var scale = Transform.LossyScale;
        return WorldShape.Circle(WorldCentre(), radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
