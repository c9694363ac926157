using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Input;

/// <summary>
/// Raylib's mouse and keyboard. Escape is read from raylib's queue of key presses, which keeps a press and release
/// that both came before the frame's poll; the held state alone misses those.
/// </summary>
internal sealed class RaylibWindowInput : IWindowInput
{
    /// <inheritdoc />
    public Vector2 MousePosition => Raylib.GetMousePosition();

    /// <inheritdoc />
    public bool IsLeftButtonDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    /// <inheritdoc />
    public bool LeftButtonPressed => Raylib.IsMouseButtonPressed(MouseButton.Left);

    /// <inheritdoc />
    public bool LeftButtonReleased => Raylib.IsMouseButtonReleased(MouseButton.Left);

    /// <inheritdoc />
    public bool TakeEscapePress()
    {
        bool pressed = false;
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            pressed |= key == (int)KeyboardKey.Escape;
        return pressed;
    }
}
