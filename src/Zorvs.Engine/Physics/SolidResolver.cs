using System.Numerics;

namespace Zorvs.Engine.Physics;

/// <summary>
/// Keeps solids out of each other: each overlapping solid pair is pushed apart along its least-penetration
/// direction, shared by inverse mass between the bodies that simulate, and loses the velocity that drives it in.
/// A solid without a body stays where it is.
/// </summary>
internal static class SolidResolver
{
    public static void Resolve(List<FoundContact> found)
    {
        foreach (var contact in found)
            if (!contact.A.IsTrigger && !contact.B.IsTrigger)
                Separate(contact);
    }

    private static void Separate(in FoundContact contact)
    {
        float inverseA = InverseMass(contact.BodyA);
        float inverseB = InverseMass(contact.BodyB);
        float total = inverseA + inverseB;
        if (total <= 0f)
            return;
        var normal = contact.Manifold.Normal;
        float depth = contact.Manifold.Depth;
        if (contact.BodyA is { } a)
            Push(a, -normal, depth * inverseA / total);
        if (contact.BodyB is { } b)
            Push(b, normal, depth * inverseB / total);
    }

    /// <summary>Moves a body by <paramref name="distance"/> along <paramref name="away"/> and drops its velocity against it.</summary>
    private static void Push(Rigidbody2D body, Vector2 away, float distance)
    {
        body.Transform.Position += new Vector3(away * distance, 0f);
        float inward = Vector2.Dot(body.Velocity, away);
        if (inward < 0f)
            body.Velocity -= away * inward;
    }

    private static float InverseMass(Rigidbody2D? body) => body is null ? 0f : 1f / body.Mass;
}
