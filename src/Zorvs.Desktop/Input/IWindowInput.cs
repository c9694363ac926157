using System.Numerics;

namespace Zorvs.Desktop.Input;

/// <summary>
/// The window's mouse and Escape key as raylib reports them for the current frame. The seam lets the input layer
/// run without a window in tests.
/// </summary>
internal interface IWindowInput
{
    /// <summary>The mouse in window pixels.</summary>
    Vector2 MousePosition { get; }

    /// <summary>Whether the left button is down now.</summary>
    bool IsLeftButtonDown { get; }

    /// <summary>Whether the left button went down since the last frame.</summary>
    bool LeftButtonPressed { get; }

    /// <summary>Whether the left button came up since the last frame.</summary>
    bool LeftButtonReleased { get; }

    /// <summary>Whether Escape went down since the last frame, however briefly; it takes the frame's key presses.</summary>
    bool TakeEscapePress();
}
