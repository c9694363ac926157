using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Scene data of a patrol point; nothing reads it.</summary>
public class PatrolWaypoint : Component
{
    /// <summary>The chance of stopping here.</summary>
    public float StopProbability { get; set; } = 0.5f;

    /// <summary>Seconds of a stop.</summary>
    public float StopDuration { get; set; } = 3f;

    /// <summary>How much a stop may vary.</summary>
    public float StopDurationVariation { get; set; } = 2f;
}
