using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvs.Desktop.Text;

/// <summary>
/// Glyph bitmaps packed into shelves of large grey-alpha textures, added as new code points appear. The
/// first page starts with a white block that shapes draw with, so shapes and text share that page.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    /// <summary>Width and height of a page in pixels.</summary>
    public const int PageSize = 2048;

    /// <summary>Empty pixels around each glyph, so filtering never reads a neighbour.</summary>
    public const int Padding = 1;

    private const int WhiteSize = 4;

    // A grey-alpha pixel of white at no coverage, so filtering at glyph edges does not darken them.
    private static readonly ushort transparentWhite = BitConverter.IsLittleEndian ? (ushort)0x00FF : (ushort)0xFF00;

    private readonly List<Texture2D> pages = new();
    private readonly Dictionary<int, GlyphShelf> shelves = new();
    private byte[] scratch = new byte[4096];
    private int nextRowY;

    /// <summary>Creates the first page with its white block.</summary>
    public GlyphAtlas()
    {
        AddPage();
        var white = new byte[WhiteSize * WhiteSize * 2];
        Array.Fill(white, (byte)255);
        Raylib.UpdateTextureRec(pages[0], new Rectangle(0, 0, WhiteSize, WhiteSize), white);
        nextRowY = WhiteSize + Padding;
    }

    /// <summary>The page holding the white block.</summary>
    public Texture2D FirstPage => pages[0];

    /// <summary>The white block on <see cref="FirstPage"/>.</summary>
    public Rectangle WhiteTexel => new(1, 1, WhiteSize - 2, WhiteSize - 2);

    /// <summary>Counts the bitmaps copied into the pages, so a renderer knows when a page's picture changed.</summary>
    public int Uploads { get; private set; }

    /// <summary>Number of pages in use.</summary>
    public int PageCount => pages.Count;

    /// <summary>
    /// Copies a 1-byte coverage bitmap into the atlas with its padding; returns the page texture and the
    /// padded rectangle. <paramref name="rowHeight"/> groups glyphs of one size on the same shelves.
    /// </summary>
    public (Texture2D Page, Rectangle Source) Add(ReadOnlySpan<byte> coverage, int width, int height, int rowHeight)
    {
        int paddedWidth = width + 2 * Padding, paddedHeight = height + 2 * Padding;
        var shelf = Reserve(paddedWidth, Math.Max(rowHeight, paddedHeight));
        var source = new Rectangle(shelf.X, shelf.Y, paddedWidth, paddedHeight);
        Raylib.UpdateTextureRec(pages[shelf.Page], source, Expand(coverage, width, height));
        shelf.X += paddedWidth;
        Uploads++;
        return (pages[shelf.Page], source);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var page in pages)
            Raylib.UnloadTexture(page);
        pages.Clear();
    }

    private GlyphShelf Reserve(int width, int height)
    {
        if (shelves.TryGetValue(height, out var shelf) && shelf.X + width <= PageSize)
            return shelf;
        if (nextRowY + height > PageSize)
        {
            AddPage();
            nextRowY = 0;
        }
        shelf = new GlyphShelf(pages.Count - 1, nextRowY);
        nextRowY += height;
        shelves[height] = shelf;
        return shelf;
    }

    private ReadOnlySpan<byte> Expand(ReadOnlySpan<byte> coverage, int width, int height)
    {
        int paddedWidth = width + 2 * Padding, paddedHeight = height + 2 * Padding;
        int size = paddedWidth * paddedHeight * 2;
        if (scratch.Length < size)
            scratch = new byte[size];
        var target = scratch.AsSpan(0, size);
        MemoryMarshal.Cast<byte, ushort>(target).Fill(transparentWhite);
        for (int y = 0; y < height; y++)
        {
            int row = ((y + Padding) * paddedWidth + Padding) * 2;
            for (int x = 0; x < width; x++)
            {
                target[row + x * 2] = 255;
                target[row + x * 2 + 1] = coverage[y * width + x];
            }
        }
        return target;
    }

    // The page is filled in grey-alpha here: raylib's own conversion of a colour image goes through floats pixel
    // by pixel and cost a few hundred milliseconds of the first frame.
    private unsafe void AddPage()
    {
        var pixels = new ushort[PageSize * PageSize];
        pixels.AsSpan().Fill(transparentWhite);
        Texture2D texture;
        fixed (ushort* data = pixels)
        {
            var image = new Image { Data = data, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        pages.Add(texture);
    }

}
