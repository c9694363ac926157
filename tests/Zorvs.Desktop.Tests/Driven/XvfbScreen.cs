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
    public (byte R, byte G, byte B) At(int x, int y)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[100];
        file.ReadExactly(header);
        int Word(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(index * 4));
        int headerSize = Word(0), width = Word(4), height = Word(5), bitsPerPixel = Word(11), bytesPerLine = Word(12), colours = Word(19);
        Assert.True(bitsPerPixel == 32 && x >= 0 && y >= 0 && x < width && y < height, $"({x}, {y}) is off the {width}x{height} screen, or the screen is not 32-bit");
        file.Position = headerSize + (colours * 12L) + (y * (long)bytesPerLine) + (x * 4L);
        Span<byte> pixel = stackalloc byte[4];
        file.ReadExactly(pixel);
        return (pixel[2], pixel[1], pixel[0]);
    }
}
