using System.Numerics;
using Raylib_cs;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Input;

namespace Zorvs.Desktop.Input;

/// <summary>
/// The mouse as the touch (left button) and Escape as the back key. Positions are surface pixels:
/// window pixels with the letterbox taken off, the coordinates of <see cref="Zorvs.Engine.Device.ScreenInfo"/>.
/// </summary>
internal sealed class MouseInput : IInputSource
{
    /// <summary>Where the surface sits in the window; the window updates it when resized.</summary>
    public Letterbox Box { get; set; }

    /// <inheritdoc />
    public PointerSample ReadPointer() => new(Box.WindowToSurface(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));

    /// <inheritdoc />
    public bool ReadBackKey() => Raylib.IsKeyDown(KeyboardKey.Escape);

    /// <summary>The pointer on the 720×1280 reference surface, for layout in reference pixels.</summary>
    public Vector2 ReadReferencePointer() => Box.WindowToReference(Raylib.GetMousePosition());
}
