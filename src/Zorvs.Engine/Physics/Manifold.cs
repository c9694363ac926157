using System.Numerics;

namespace Zorvs.Engine.Physics;

/// <summary>How two overlapping shapes overlap: the unit direction from the first to the second and the depth along it.</summary>
internal readonly record struct Manifold(Vector2 Normal, float Depth);
