namespace Zorvs.Engine.Routines;

/// <summary>Waits real seconds, unaffected by the time scale (panels that pause the game still animate).</summary>
public sealed class WaitRealSeconds(float seconds)
{
    /// <summary>The real seconds to wait.</summary>
    public float Seconds { get; } = seconds;
}
