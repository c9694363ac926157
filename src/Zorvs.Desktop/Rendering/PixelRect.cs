namespace Zorvs.Desktop.Rendering;

/// <summary>A rectangle of whole surface pixels, right and bottom edges outside; what a scissor can clip to.</summary>
internal readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    /// <summary>The rectangle that covers nothing.</summary>
    public static PixelRect Empty => default;

    /// <summary>Width in pixels.</summary>
    public int Width => Right - Left;

    /// <summary>Height in pixels.</summary>
    public int Height => Bottom - Top;

    /// <summary>Whether the rectangle covers no pixel.</summary>
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>Pixels covered.</summary>
    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The rectangle of <paramref name="width"/> × <paramref name="height"/> at <paramref name="x"/>, <paramref name="y"/>.</summary>
    public static PixelRect At(int x, int y, int width, int height) => new(x, y, x + width, y + height);

    /// <summary>Whole pixels a shape spanning these coordinates may touch, with a pixel to spare on each side.</summary>
    public static PixelRect Around(float minX, float minY, float maxX, float maxY) =>
        new((int)MathF.Floor(minX) - 1, (int)MathF.Floor(minY) - 1, (int)MathF.Ceiling(maxX) + 1, (int)MathF.Ceiling(maxY) + 1);

    /// <summary>The pixels both cover (empty when none).</summary>
    public PixelRect Intersect(PixelRect other)
    {
        var r = new PixelRect(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
        return r.IsEmpty ? Empty : r;
    }

    /// <summary>The smallest rectangle covering both; an empty one adds nothing.</summary>
    public PixelRect Union(PixelRect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    /// <summary>Whether every pixel of <paramref name="other"/> is one of these.</summary>
    public bool Contains(PixelRect other) =>
        other.Left >= Left && other.Top >= Top && other.Right <= Right && other.Bottom <= Bottom;

    /// <summary>Whether the two share a pixel.</summary>
    public bool Intersects(PixelRect other) =>
        !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
}
