using System.Numerics;

namespace Zorvs.Engine.Physics;

/// <summary>A rectangle that scales with the object and turns with its rotation about the view axis.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    /// <summary>Width and height in local units; never negative.</summary>
    public Vector2 Size
    {
        get => size;
        set => size = Vector2.Max(Vector2.Zero, value);
    }

    internal override WorldShape ComputeShape()
    {
        var scale = Transform.LossyScale;
        var half = size / 2f * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return WorldShape.Box(WorldCentre(), half, Transform.Rotation);
    }
}
