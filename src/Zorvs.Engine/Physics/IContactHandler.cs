namespace Zorvs.Engine.Physics;

/// <summary>
/// Receives the contacts of the colliders on its object, and of child colliders when the object carries their
/// <see cref="Rigidbody2D"/>. Calls come during the fixed step. A handler is called while its own component is
/// disabled, so a contact can switch it back on, but never while its object is inactive or destroyed.
/// </summary>
public interface IContactHandler
{
    /// <summary>The collider started touching <paramref name="other"/>; read its tag now, it may change later.</summary>
    void OnContactEnter(Collider2D other);

    /// <summary>The collider still touches <paramref name="other"/> at a later fixed step.</summary>
    void OnContactStay(Collider2D other);

    /// <summary>
    /// The collider stopped touching <paramref name="other"/>: they moved apart, or one was disabled, deactivated,
    /// destroyed or taken out of the simulation.
    /// </summary>
    void OnContactExit(Collider2D other);
}
