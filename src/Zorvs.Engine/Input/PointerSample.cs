using System.Numerics;

namespace Zorvs.Engine.Input;

/// <summary>
/// The pointer as the device saw it this frame: its screen position (pixels, origin top left), whether the button is
/// down now, and whether it went down or up since the last frame. A press and release within one frame has both
/// edges set and the button up, so a source that sees edges never loses a quick tap.
/// </summary>
public readonly record struct PointerSample(Vector2 ScreenPosition, bool IsDown, bool Pressed = false, bool Released = false);
