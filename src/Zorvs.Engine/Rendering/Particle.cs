using System.Numerics;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// One particle of an effect's burst: its offset from the effect's origin and its size, in the effect's units
/// (world units, or reference pixels on a canvas), and its colour with the fade applied.
/// </summary>
public readonly record struct Particle(Vector2 Offset, float Size, Rgba Color);
