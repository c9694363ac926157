using System.Numerics;

namespace Zorvs.Engine.Input;

/// <summary>The pointer as the device saw it this frame: its screen position (pixels, origin top left) and button.</summary>
public readonly record struct PointerSample(Vector2 ScreenPosition, bool IsDown);
