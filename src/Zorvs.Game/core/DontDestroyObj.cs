using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Keeps its object alive across scene loads.</summary>
public class DontDestroyObj : Component
{
    /// <inheritdoc />
    protected override void Awake() => World.DontDestroyOnLoad(GameObject);
}
