namespace Zorvs.Engine.Rendering;

/// <summary>What a look's shares are shares of: an effect's particle count, radius and lifetime.</summary>
public readonly record struct ParticleScale(int Count, float Radius, float Lifetime)
{
    /// <summary>One radius a lifetime: the unit of a layer's speeds.</summary>
    public float Speed => Lifetime > 0f ? Radius / Lifetime : 0f;
}
