using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Time;

namespace Zorvs.Engine.Physics;

/// <summary>
/// The 2D physics of a world. Each fixed step it moves the rigid bodies, finds the colliders that overlap, pushes
/// solids apart and reports contacts to their handlers; it also answers ray casts and point queries. The first
/// collider or body of a world creates it (<see cref="Of"/>), so a world with colliders always has one.
/// Nothing happens at time scale 0.
/// </summary>
public sealed partial class PhysicsWorld2D : IEngineSystem
{
    private readonly List<Collider2D> colliders = new();
    private readonly List<Rigidbody2D> bodies = new();
    private readonly GridBroadPhase broadPhase = new();
    private readonly List<FoundContact> found = new();
    private readonly List<ContactEvent> events = new();
    private readonly ContactTracker tracker = new();
    private readonly ContactDispatcher dispatcher = new();
    private int lastColliderOrder;

    /// <summary>World gravity in units per second squared, scaled per body by <see cref="Rigidbody2D.GravityScale"/>.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>The world's physics, created and plugged into the frame on first use.</summary>
    public static PhysicsWorld2D Of(World world) => world.GetSystem<PhysicsWorld2D>() ?? world.AddSystem(new PhysicsWorld2D());

    /// <inheritdoc />
    public void FixedStep(World world)
    {
        if (world.Time.TimeScale <= 0f)
            return;
        foreach (var body in bodies)
            body.Step(Gravity, EngineTime.FixedDeltaTime);
        FindContacts();
        SolidResolver.Resolve(found);
        tracker.Update(found, events);
        dispatcher.Dispatch(world, events, tracker);
    }

    internal int NextColliderOrder() => ++lastColliderOrder;

    internal void Add(Collider2D collider)
    {
        if (!colliders.Contains(collider))
            colliders.Add(collider);
    }

    internal void Remove(Collider2D collider)
    {
        if (colliders.Remove(collider))
            tracker.RemoveCollider(collider);
    }

    internal void Add(Rigidbody2D body)
    {
        if (!bodies.Contains(body))
            bodies.Add(body);
    }

    internal void Remove(Rigidbody2D body) => bodies.Remove(body);

    /// <summary>Whether a registered collider takes part now: its body, if any, simulates.</summary>
    private static bool Participates(Collider2D collider, out Rigidbody2D? body)
    {
        body = collider.AttachedRigidbody;
        return body is null || body.IsSimulating;
    }

    private void FindContacts()
    {
        found.Clear();
        broadPhase.Clear();
        foreach (var collider in colliders)
            if (Participates(collider, out var body))
                broadPhase.Add(new ShapeProxy(collider, body, collider.ComputeShape()));
        broadPhase.FindOverlaps(found);
        found.Sort(static (x, y) => x.Key.CompareTo(y.Key));
    }
}
