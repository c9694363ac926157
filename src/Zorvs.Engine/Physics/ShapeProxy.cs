namespace Zorvs.Engine.Physics;

/// <summary>A collider taking part in one step, with its body and its world shape at the step's start.</summary>
internal readonly record struct ShapeProxy(Collider2D Collider, Rigidbody2D? Body, WorldShape Shape);
