namespace Zorvs.Engine.Routines;

/// <summary>Waits for the end of the current frame, after destroys and scene loads.</summary>
public sealed class WaitEndOfFrame
{
    /// <summary>A shared instance; the wait has no state.</summary>
    public static WaitEndOfFrame Instance { get; } = new();
}
