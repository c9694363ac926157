namespace Zorvs.Engine.Scene;

/// <summary>
/// Base of everything that lives in a <see cref="World"/> and can be destroyed.
/// A destroyed object stays reachable through old references, so callers test it with <see cref="EngineObjectExtensions.IsAlive"/>.
/// </summary>
public abstract class EngineObject
{
    /// <summary>True once the end of the frame in which it was destroyed has passed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the destroy call until the object is gone.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>A field-by-field copy, for cloning live objects.</summary>
    internal EngineObject ShallowCopy() => (EngineObject)MemberwiseClone();
}
