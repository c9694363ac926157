using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>The world-to-surface mapping of a camera: world y up, surface y down, centred on the view.</summary>
internal static class WorldView
{
    /// <summary>The matrix taking world points to surface pixels, the same mapping as <see cref="Camera.WorldToScreen"/>.</summary>
    public static Matrix3x2 WorldToSurface(Camera camera, Vector2 surfaceSize)
    {
        float pixelsPerUnit = 1f / camera.UnitsPerPixel(surfaceSize);
        return Matrix3x2.CreateTranslation(-camera.ViewCentre)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(surfaceSize / 2f);
    }

    /// <summary>The 2D part of a transform's local-to-world matrix.</summary>
    public static Matrix3x2 To2D(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
