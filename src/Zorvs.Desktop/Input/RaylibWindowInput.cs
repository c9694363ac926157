using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Input;

/// <summary>
/// Raylib's mouse and keyboard. Escape is read from raylib's queue of key presses, which keeps a press and release
/// that both came before the frame's poll; the held state alone misses those. A click whose press and release both
/// came within one poll shows in neither of raylib's edges; the sticky button (<see cref="StickyMouseButtons"/>) still
/// tells it, and a click that came and went between two frames is reported with both edges and the button up, as a
/// whole click where the mouse is.
/// </summary>
internal sealed class RaylibWindowInput : IWindowInput
{
    private readonly StickyMouseButtons? sticky = StickyMouseButtons.Enable();
    private bool downLastFrame;
    private bool wholeClick;

    /// <summary>Whether a click inside one poll can be seen in this window.</summary>
    public bool SeesClicksWithinPoll => sticky is not null;

    /// <inheritdoc />
    public Vector2 MousePosition => Raylib.GetMousePosition();

    /// <inheritdoc />
    public bool IsLeftButtonDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    /// <inheritdoc />
    public bool LeftButtonPressed => Raylib.IsMouseButtonPressed(MouseButton.Left) || wholeClick;

    /// <inheritdoc />
    public bool LeftButtonReleased => Raylib.IsMouseButtonReleased(MouseButton.Left) || wholeClick;

    /// <summary>
    /// Takes what the polls since the last frame brought, once a frame before the frame reads the input: the button
    /// was up at the last frame and is up now, yet went down in between, so a whole click came and went.
    /// </summary>
    public void BeginFrame()
    {
        bool downSinceLastFrame = sticky?.LeftDownSinceLastAsked() ?? false;
        bool downNow = Raylib.IsMouseButtonDown(MouseButton.Left);
        wholeClick = downSinceLastFrame && !downNow && !downLastFrame;
        downLastFrame = downNow;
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
