using System.Numerics;

namespace Zorvs.Engine.Device;

/// <summary>
/// The size of the drawing surface in pixels and the reference resolution the UI is laid out in.
/// Screen points have their origin at the top left, y down.
/// </summary>
public sealed class ScreenInfo
{
    /// <summary>The portrait reference resolution.</summary>
    public static Vector2 ReferenceResolution { get; } = new(720, 1280);

    /// <summary>Surface width in pixels.</summary>
    public int Width { get; set; } = 720;

    /// <summary>Surface height in pixels.</summary>
    public int Height { get; set; } = 1280;

    /// <summary>The surface size as a vector.</summary>
    public Vector2 Size => new(Width, Height);
}
