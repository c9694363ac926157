using Zorvs.Desktop.Window;
using Zorvs.Engine.Input;

namespace Zorvs.Desktop.Input;

/// <summary>
/// The mouse as the touch (left button) and Escape as the back key. Positions are surface pixels:
/// window pixels with the letterbox taken off, the coordinates of <see cref="Zorvs.Engine.Device.ScreenInfo"/>.
/// The button's press and release edges go with its state, so a click shorter than a frame still taps.
/// </summary>
internal sealed class MouseInput(IWindowInput window) : IInputSource
{
    /// <summary>Where the surface sits in the window; the window updates it when resized.</summary>
    public Letterbox Box { get; set; }

    /// <inheritdoc />
    public PointerSample ReadPointer() =>
        new(Box.WindowToSurface(window.MousePosition), window.IsLeftButtonDown, window.LeftButtonPressed, window.LeftButtonReleased);

    /// <inheritdoc />
    public bool ReadBackKeyPressed() => window.TakeEscapePress();
}
