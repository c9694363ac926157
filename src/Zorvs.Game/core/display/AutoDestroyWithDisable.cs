using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Destroys its object when the object is switched off.</summary>
public class AutoDestroyWithDisable : Component
{
    /// <inheritdoc />
    protected override void OnDisable() => Destroy(GameObject);
}
