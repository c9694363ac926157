namespace Zorvs.Engine.Physics;

/// <summary>Two colliders found overlapping in a step; <see cref="A"/> is the older of the two.</summary>
internal readonly record struct FoundContact(Collider2D A, Collider2D B, Rigidbody2D? BodyA, Rigidbody2D? BodyB, Manifold Manifold)
{
    public long Key => ContactPair.KeyOf(A, B);

    /// <summary>Orders a pair so the older collider comes first (the manifold turned to match).</summary>
    public static FoundContact Ordered(in ShapeProxy first, in ShapeProxy second, Manifold manifold) =>
        first.Collider.Order < second.Collider.Order
            ? new FoundContact(first.Collider, second.Collider, first.Body, second.Body, manifold)
            : new FoundContact(second.Collider, first.Collider, second.Body, first.Body, manifold with { Normal = -manifold.Normal });
}
