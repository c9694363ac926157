using System.Numerics;

namespace Zorvs.Engine.UI;

/// <summary>A rectangle in screen pixels: origin at the top left of the surface, y down.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    /// <summary>The right edge.</summary>
    public float Right => X + Width;

    /// <summary>The bottom edge.</summary>
    public float Bottom => Y + Height;

    /// <summary>The top-left corner.</summary>
    public Vector2 Position => new(X, Y);

    /// <summary>Width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The centre point.</summary>
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>Whether the rectangle covers no area.</summary>
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>The rectangle spanned by two opposite corners, in any order.</summary>
    public static ScreenRect FromCorners(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Whether a point lies inside; the left and top edges are inside, the right and bottom edges are not.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>The overlap of two rectangles (empty when they do not meet).</summary>
    public ScreenRect Intersect(ScreenRect other)
    {
        var min = Vector2.Max(Position, other.Position);
        var max = Vector2.Max(min, Vector2.Min(new Vector2(Right, Bottom), new Vector2(other.Right, other.Bottom)));
        return FromCorners(min, max);
    }
}
