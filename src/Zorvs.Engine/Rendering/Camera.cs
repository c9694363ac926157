using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// An orthographic camera looking down the view axis from its transform's position.
/// <see cref="OrthographicSize"/> is half the visible height in world units; the width follows the screen's aspect.
/// Screen points have their origin at the top left, y down; world y points up.
/// </summary>
public class Camera : Component
{
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The offset the current shake adds to the view, in world units.</summary>
    public Vector2 ShakeOffset { get; protected set; }

    /// <summary>The first enabled camera of the world, or null.</summary>
    public static Camera? Main(World world) => world.FindObjectOfType<Camera>();

    /// <summary>The centre of the view in world space, shake included.</summary>
    public Vector2 ViewCentre => new Vector2(Transform.Position.X, Transform.Position.Y) + ShakeOffset;

    /// <summary>World units per pixel for a surface of <paramref name="screenSize"/>.</summary>
    public float UnitsPerPixel(Vector2 screenSize) => OrthographicSize * 2f / screenSize.Y;

    /// <summary>Turns a screen point into a world point.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint, Vector2 screenSize)
    {
        float scale = UnitsPerPixel(screenSize);
        var fromCentre = screenPoint - screenSize / 2f;
        return ViewCentre + new Vector2(fromCentre.X * scale, -fromCentre.Y * scale);
    }

    /// <summary>Turns a world point into a screen point.</summary>
    public Vector2 WorldToScreen(Vector2 worldPoint, Vector2 screenSize)
    {
        float scale = UnitsPerPixel(screenSize);
        var fromCentre = worldPoint - ViewCentre;
        return screenSize / 2f + new Vector2(fromCentre.X / scale, -fromCentre.Y / scale);
    }
}
