using System.Numerics;

namespace Zorvs.Engine.Physics;

/// <summary>The first collider a ray meets, where, and how far along the ray.</summary>
/// <param name="Collider">The collider hit.</param>
/// <param name="Point">The world point where the ray enters it (the ray's origin when it starts inside).</param>
/// <param name="Distance">World units from the origin to <paramref name="Point"/>.</param>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, float Distance);
