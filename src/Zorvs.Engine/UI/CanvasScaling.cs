using System.Numerics;
using Zorvs.Engine.Device;

namespace Zorvs.Engine.UI;

/// <summary>
/// Maps the UI's reference resolution onto the surface. The reference area is scaled uniformly to the largest
/// size that fits the surface and centred, so the layout never changes shape; the rest of the surface is letterbox.
/// Canvas space is in reference units with its origin at the bottom left of the reference area and y up.
/// </summary>
public static class CanvasScaling
{
    /// <summary>Pixels per reference unit.</summary>
    public static float Factor(ScreenInfo screen)
    {
        var reference = ScreenInfo.ReferenceResolution;
        return MathF.Max(0f, MathF.Min(screen.Width / reference.X, screen.Height / reference.Y));
    }

    /// <summary>The part of the surface the reference area covers.</summary>
    public static ScreenRect Area(ScreenInfo screen)
    {
        var size = ScreenInfo.ReferenceResolution * Factor(screen);
        return new ScreenRect((screen.Width - size.X) / 2f, (screen.Height - size.Y) / 2f, size.X, size.Y);
    }

    /// <summary>Turns a canvas point into a screen point.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvasPoint, ScreenInfo screen)
    {
        var area = Area(screen);
        float factor = Factor(screen);
        return new Vector2(area.X + canvasPoint.X * factor, area.Y + (ScreenInfo.ReferenceResolution.Y - canvasPoint.Y) * factor);
    }

    /// <summary>Turns a screen point into a canvas point (the origin when the surface has no size).</summary>
    public static Vector2 ScreenToCanvas(Vector2 screenPoint, ScreenInfo screen)
    {
        float factor = Factor(screen);
        if (factor <= 0f)
            return Vector2.Zero;
        var area = Area(screen);
        return new Vector2((screenPoint.X - area.X) / factor, ScreenInfo.ReferenceResolution.Y - (screenPoint.Y - area.Y) / factor);
    }

    /// <summary>Turns a movement on the screen into a movement in canvas space (y flips).</summary>
    public static Vector2 ScreenDeltaToCanvas(Vector2 screenDelta, ScreenInfo screen)
    {
        float factor = Factor(screen);
        return factor <= 0f ? Vector2.Zero : new Vector2(screenDelta.X / factor, -screenDelta.Y / factor);
    }
}
