using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Physics;

/// <summary>
/// Moves its object (and carries the colliders on it and below it) by velocity, forces and gravity each fixed step.
/// A step does, in order: velocity += (world gravity × <see cref="GravityScale"/> + forces / <see cref="Mass"/>) × dt;
/// velocity ×= 1 / (1 + <see cref="Drag"/> × dt); position += velocity × dt. Nothing of it runs at time scale 0.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float MinimumMass = 1e-4f;

    private float mass = 1f;
    private float drag;
    private Vector2 pendingForce;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Divides forces and impulses; kept above zero.</summary>
    public float Mass
    {
        get => mass;
        set => mass = MathF.Max(MinimumMass, value);
    }

    /// <summary>Linear drag: each step divides the velocity by 1 + drag × dt. Never negative.</summary>
    public float Drag
    {
        get => drag;
        set => drag = MathF.Max(0f, value);
    }

    /// <summary>How much of the world's gravity acts on the body; 0 floats.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>
    /// Off: the body neither moves nor touches anything (its colliders leave the simulation and their contacts end),
    /// and forces are dropped. Velocity is kept for when it is switched back on.
    /// </summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Whether the body is moved and its colliders take part in contacts.</summary>
    internal bool IsSimulating => Simulated && IsActiveAndEnabled;

    /// <summary>Pushes the body: a force acts over the next fixed step, an impulse changes the velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!IsSimulating)
            return;
        if (mode == ForceMode2D.Impulse)
            Velocity += force / mass;
        else
            pendingForce += force;
    }

    /// <summary>Advances the body by one fixed step of <paramref name="dt"/> seconds.</summary>
    internal void Step(Vector2 gravity, float dt)
    {
        var force = pendingForce;
        pendingForce = Vector2.Zero;
        if (!IsSimulating)
            return;
        var velocity = Velocity + (gravity * GravityScale + force / mass) * dt;
        velocity *= 1f / (1f + drag * dt);
        Velocity = velocity;
        Transform.Position += new Vector3(velocity * dt, 0f);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => PhysicsWorld2D.Of(World).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => PhysicsWorld2D.Of(World).Remove(this);
}
