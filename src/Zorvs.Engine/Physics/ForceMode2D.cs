namespace Zorvs.Engine.Physics;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> applies a force.</summary>
public enum ForceMode2D
{
    /// <summary>A force acting over the next fixed step: the velocity changes by force / mass × step.</summary>
    Force,

    /// <summary>A push at once: the velocity changes by force / mass.</summary>
    Impulse,
}
