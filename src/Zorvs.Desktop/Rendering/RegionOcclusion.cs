using System.Numerics;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// What a region redraw may leave out: a quad whose pixels in the region all lie inside an opaque rectangle drawn after
/// it, which paints over each of them whatever was there. Opaque rectangles are solid shapes (the white texel) at full
/// alpha with axis-aligned corners, such as the backgrounds and panels that screens are built on.
/// </summary>
internal sealed class RegionOcclusion
{
    // The covers looked for, from the top of the frame down; a screen has a few large ones.
    private const int MaxCovers = 32;

    private readonly List<PixelRect> covers = [];
    private bool[] hidden = new bool[1024];
    private uint solidTexture;
    private Vector2 solidUv;

    /// <summary>Names the texel solid shapes sample: <paramref name="texture"/> at <paramref name="uv"/>, opaque white.</summary>
    public void UseSolidTexel(uint texture, Vector2 uv) => (solidTexture, solidUv) = (texture, uv);

    /// <summary>
    /// Marks, for each of <paramref name="entries"/> (the quads of a frame over <paramref name="vertices"/>), whether it is
    /// hidden in <paramref name="region"/>; quads outside the region are not hidden.
    /// </summary>
    public ReadOnlySpan<bool> Mark(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<QuadEntry> entries, PixelRect region)
    {
        if (hidden.Length < entries.Length)
            hidden = new bool[entries.Length * 2];
        covers.Clear();
        for (int quad = entries.Length - 1; quad >= 0; quad--)
        {
            var entry = entries[quad];
            var inRegion = entry.Bounds.Intersect(region);
            hidden[quad] = !inRegion.IsEmpty && Covers(inRegion);
            if (!hidden[quad] && !inRegion.IsEmpty && covers.Count < MaxCovers && OpaqueArea(vertices.Slice(entry.Vertex, 4), entry) is { IsEmpty: false } cover)
                covers.Add(cover.Intersect(region));
        }
        return hidden.AsSpan(0, entries.Length);
    }

    /// <summary>Whether, after <see cref="Mark"/>, every pixel of <paramref name="pixels"/> is painted by one opaque rectangle.</summary>
    public bool Covers(PixelRect pixels)
    {
        foreach (var cover in covers)
        {
            if (cover.Contains(pixels))
                return true;
        }
        return false;
    }

    // The pixels whose centres lie in a solid, fully opaque, axis-aligned rectangle, within its clip; empty for any other quad.
    private PixelRect OpaqueArea(ReadOnlySpan<DrawVertex> quad, in QuadEntry entry)
    {
        if (solidTexture == 0 || entry.Texture != solidTexture)
            return PixelRect.Empty;
        float minX = quad[0].X, maxX = minX, minY = quad[0].Y, maxY = minY;
        foreach (var v in quad)
        {
            if (v.Rgba >> 24 != 255 || v.U != solidUv.X || v.V != solidUv.Y)
                return PixelRect.Empty;
            minX = MathF.Min(minX, v.X);
            maxX = MathF.Max(maxX, v.X);
            minY = MathF.Min(minY, v.Y);
            maxY = MathF.Max(maxY, v.Y);
        }
        // Corners in perimeter order, each step along one axis only: the quad's two triangles fill the rectangle.
        for (int i = 0; i < 4; i++)
        {
            var (a, b) = (quad[i], quad[(i + 1) % 4]);
            bool onCorner = (a.X == minX || a.X == maxX) && (a.Y == minY || a.Y == maxY);
            if (!onCorner || (a.X != b.X) == (a.Y != b.Y))
                return PixelRect.Empty;
        }
        var inner = new PixelRect((int)MathF.Ceiling(minX - 0.5f), (int)MathF.Ceiling(minY - 0.5f), (int)MathF.Ceiling(maxX - 0.5f), (int)MathF.Ceiling(maxY - 0.5f));
        return inner.Intersect(entry.Clip);
    }
}
