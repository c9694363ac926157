namespace Zorvs.Engine.Physics;

/// <summary>The two collider shapes.</summary>
internal enum ShapeKind
{
    Circle,
    Box,
}
