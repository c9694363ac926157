using System.Numerics;

namespace Zorvs.Engine.Input;

/// <summary>
/// Follows the pointer from frame to frame for the touches and the UI alike. A press and release that came within
/// one frame shows as down for that frame and up for the next, so every tap has its frame down and its frame up.
/// </summary>
internal sealed class PointerFrames
{
    private bool releaseNext;

    /// <summary>Whether the pointer counts as down this frame.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Whether it counted as down the frame before.</summary>
    public bool WasDown { get; private set; }

    /// <summary>Where it is this frame.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Where it was the frame before.</summary>
    public Vector2 LastPosition { get; private set; }

    /// <summary>Whether the pointer went down this frame.</summary>
    public bool Began => IsDown && !WasDown;

    /// <summary>Whether the pointer came up this frame.</summary>
    public bool Ended => !IsDown && WasDown;

    /// <summary>Takes this frame's sample.</summary>
    public void Step(PointerSample sample)
    {
        WasDown = IsDown;
        LastPosition = Position;
        Position = sample.ScreenPosition;
        if (releaseNext)
        {
            releaseNext = false;
            IsDown = false;
        }
        else if (sample.Pressed && !sample.IsDown && !WasDown)
        {
            releaseNext = true;
            IsDown = true;
        }
        else
        {
            IsDown = sample.IsDown;
        }
    }
}
