using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Input;

/// <summary>
/// Raylib's mouse and keyboard. Escape is read from raylib's queue of key presses, which keeps a press and release
/// that both came before the frame's poll; the held state alone misses those. A click whose press and release both
/// came within one poll shows in neither of raylib's edges; the sticky button (<see cref="StickyMouseButtons"/>) still
/// tells it, and it is reported with both edges and the button up, as a whole click where the mouse is.
/// </summary>
internal sealed class RaylibWindowInput : IWindowInput
{
    private readonly StickyMouseButtons? sticky = StickyMouseButtons.Enable();
    private bool clickWithinPoll;

    /// <summary>Whether a click inside one poll can be seen in this window.</summary>
    public bool SeesClicksWithinPoll => sticky is not null;

    /// <inheritdoc />
    public Vector2 MousePosition => Raylib.GetMousePosition();

    /// <inheritdoc />
    public bool IsLeftButtonDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    /// <inheritdoc />
    public bool LeftButtonPressed => Raylib.IsMouseButtonPressed(MouseButton.Left) || clickWithinPoll;

    /// <inheritdoc />
    public bool LeftButtonReleased => Raylib.IsMouseButtonReleased(MouseButton.Left) || clickWithinPoll;

    /// <summary>
    /// Takes what the last poll brought, once a frame before the frame reads the input: the button was down since the
    /// last frame and is up now, yet raylib saw no release, so it went down and up within the poll.
    /// </summary>
    public void BeginFrame()
    {
        bool downSinceLastFrame = sticky?.LeftDownSinceLastAsked() ?? false;
        clickWithinPoll = downSinceLastFrame && !Raylib.IsMouseButtonDown(MouseButton.Left) && !Raylib.IsMouseButtonReleased(MouseButton.Left);
    }

    /// <inheritdoc />
    public bool TakeEscapePress()
    {
        bool pressed = false;
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            pressed |= key == (int)KeyboardKey.Escape;
        return pressed;
    }
}
