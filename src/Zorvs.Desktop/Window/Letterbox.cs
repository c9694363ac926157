using System.Numerics;
using Zorvs.Engine.Device;

namespace Zorvs.Desktop.Window;

/// <summary>
/// Where the portrait surface sits inside the window: the largest rectangle of the reference aspect,
/// centred, with bars on the other two sides. All points are pixels with the origin at the top left.
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The surface fitted into a window of <paramref name="windowWidth"/> × <paramref name="windowHeight"/>.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var reference = ScreenInfo.ReferenceResolution;
        float scale = MathF.Min(windowWidth / reference.X, windowHeight / reference.Y);
        int width = Math.Max(1, (int)MathF.Round(reference.X * scale));
        int height = Math.Max(1, (int)MathF.Round(reference.Y * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The surface size in pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>Surface pixels per reference pixel.</summary>
    public float ReferenceScale => Height / ScreenInfo.ReferenceResolution.Y;

    /// <summary>A window point as a point of the surface (outside the surface when over a bar).</summary>
    public Vector2 WindowToSurface(Vector2 windowPoint) => windowPoint - new Vector2(X, Y);

    /// <summary>A window point as a point of the 720×1280 reference surface.</summary>
    public Vector2 WindowToReference(Vector2 windowPoint) => WindowToSurface(windowPoint) / ReferenceScale;
}
