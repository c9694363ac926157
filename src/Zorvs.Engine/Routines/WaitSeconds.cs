namespace Zorvs.Engine.Routines;

/// <summary>
/// Waits game seconds (scaled; frozen at time scale 0). The routine resumes on the first frame whose game
/// time has reached the wait. One instance may be yielded again and again.
/// </summary>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>The game seconds to wait.</summary>
    public float Seconds { get; } = seconds;
}
