using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Physics;

/// <summary>
/// A shape on an object that touches other colliders and answers ray and point queries. It takes part while it is
/// enabled, its object is active and its <see cref="AttachedRigidbody"/> (if any) simulates. Any two such colliders
/// that overlap are in contact, whether bodies or transforms moved them, unless they share an object or a body.
/// Contacts go to the <see cref="IContactHandler"/> components of the collider's object and of its body's object.
/// </summary>
public abstract class Collider2D : Component
{
    private protected Collider2D()
    {
    }

    /// <summary>A trigger reports contacts but is never pushed apart from anything.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The nearest rigid body on this object or a parent, which moves it and shares its contacts.</summary>
    public Rigidbody2D? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody2D>();

    /// <summary>Creation order in the world; contacts and query ties are ordered by it.</summary>
    internal int Order { get; private set; }

    /// <summary>The shape in world space, from the transform as it is now.</summary>
    internal abstract WorldShape ComputeShape();

    /// <summary>The world position of <see cref="Offset"/>.</summary>
    private protected Vector2 WorldCentre()
    {
        var centre = Transform.TransformPoint(new Vector3(Offset, 0f));
        return new Vector2(centre.X, centre.Y);
    }

    /// <inheritdoc />
    protected internal override void Awake() => Order = PhysicsWorld2D.Of(World).NextColliderOrder();

    /// <inheritdoc />
    protected internal override void OnEnable() => PhysicsWorld2D.Of(World).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => PhysicsWorld2D.Of(World).Remove(this);
}
