namespace Zorvs.Desktop.Text;

/// <summary>A row of an atlas page that glyphs of one height are placed along, left to right.</summary>
internal sealed class GlyphShelf(int page, int y)
{
    /// <summary>The page index.</summary>
    public int Page { get; } = page;

    /// <summary>The row's top in pixels.</summary>
    public int Y { get; } = y;

    /// <summary>The next free column.</summary>
    public int X { get; set; }
}
