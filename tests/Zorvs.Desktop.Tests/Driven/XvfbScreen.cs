using System.Buffers.Binary;

namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// The virtual display's screen as Xvfb keeps it in its screen file (started with -fbdir): an X window dump, a header
/// of big-endian words and a colour map, then rows of 32-bit pixels in blue, green, red order.
/// </summary>
internal sealed class XvfbScreen(string folder)
{
    private readonly string path = Path.Combine(folder, "Xvfb_screen0");

    /// <summary>The colour of the screen pixel at (<paramref name="x"/>, <paramref name="y"/>) now.</summary>
    public (byte R, byte G, byte B) At(int x, int y) => Read(x, y, 1, 1)[0, 0];

    /// <summary>The colours of a rectangle of the screen now, by row and column.</summary>
    public (byte R, byte G, byte B)[,] Read(int x, int y, int width, int height)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[100];
        file.ReadExactly(header);
        int Word(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(index * 4));
        int headerSize = Word(0), screenWidth = Word(4), screenHeight = Word(5), bitsPerPixel = Word(11), bytesPerLine = Word(12), colours = Word(19);
        Assert.True(bitsPerPixel == 32 && x >= 0 && y >= 0 && x + width <= screenWidth && y + height <= screenHeight,
            $"{width}x{height} at ({x}, {y}) is off the {screenWidth}x{screenHeight} screen, or the screen is not 32-bit");
        var pixels = new (byte R, byte G, byte B)[height, width];
        var row = new byte[width * 4];
        for (int r = 0; r < height; r++)
        {
            file.Position = headerSize + (colours * 12L) + ((y + r) * (long)bytesPerLine) + (x * 4L);
            file.ReadExactly(row);
            for (int c = 0; c < width; c++)
                pixels[r, c] = (row[(c * 4) + 2], row[(c * 4) + 1], row[c * 4]);
        }
        return pixels;
    }
}
