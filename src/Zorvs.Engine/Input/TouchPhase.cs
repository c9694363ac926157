namespace Zorvs.Engine.Input;

/// <summary>Where a touch is in its life this frame.</summary>
public enum TouchPhase
{
    /// <summary>Put down this frame.</summary>
    Began,

    /// <summary>Held and moved since the last frame.</summary>
    Moved,

    /// <summary>Held in place since the last frame.</summary>
    Stationary,

    /// <summary>Lifted this frame; the last frame the touch is reported.</summary>
    Ended,
}
