using System.Buffers.Binary;

namespace Zorvs.Desktop.Text;

/// <summary>
/// Which glyph a TrueType/OpenType font has for each code point, read from its character map, so that text can
/// fall back glyph by glyph to the next font before anything is rasterised.
/// </summary>
internal sealed class FontCoverage
{
    private readonly byte[] data;
    private readonly int subtable;
    private readonly int format;

    private FontCoverage(byte[] data, int subtable, int format)
    {
        this.data = data;
        this.subtable = subtable;
        this.format = format;
    }

    /// <summary>Reads the character map of a font file's bytes; null for collections and files without a Unicode map.</summary>
    public static FontCoverage? TryRead(byte[] data)
    {
        try
        {
            if (data.Length < 12 || ReadUInt32(data, 0) == 0x74746366) // "ttcf": raylib cannot read collections
                return null;
            int cmap = FindTable(data, 0x636D6170); // "cmap"
            if (cmap < 0)
                return null;
            int best = -1, bestFormat = 0;
            int count = ReadUInt16(data, cmap + 2);
            for (int i = 0; i < count; i++)
            {
                int record = cmap + 4 + i * 8;
                int platform = ReadUInt16(data, record), encoding = ReadUInt16(data, record + 2);
                bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
                int offset = cmap + (int)ReadUInt32(data, record + 4);
                int tableFormat = ReadUInt16(data, offset);
                if (unicode && tableFormat is 4 or 12 && tableFormat > bestFormat)
                    (best, bestFormat) = (offset, tableFormat);
            }
            return best < 0 ? null : new FontCoverage(data, best, bestFormat);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Whether the font maps the code point to a real glyph.</summary>
    public bool Has(int codePoint) => GlyphIndex(codePoint) != 0;

    /// <summary>The glyph the code point maps to; 0 (the missing glyph) when the font has none.</summary>
    public int GlyphIndex(int codePoint)
    {
        try
        {
            return format == 12 ? InGroups(codePoint) : InSegments(codePoint);
        }
        catch (ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    private int InGroups(int codePoint)
    {
        int groups = (int)ReadUInt32(data, subtable + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            int group = subtable + 16 + mid * 12;
            if (codePoint < ReadUInt32(data, group))
                hi = mid - 1;
            else if (codePoint > ReadUInt32(data, group + 4))
                lo = mid + 1;
            else
                return (int)(ReadUInt32(data, group + 8) + (uint)(codePoint - ReadUInt32(data, group)));
        }
        return 0;
    }

    private int InSegments(int codePoint)
    {
        if (codePoint > 0xFFFF)
            return 0;
        int segments = ReadUInt16(data, subtable + 6) / 2;
        int ends = subtable + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
        int lo = 0, hi = segments - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (ReadUInt16(data, ends + mid * 2) < codePoint)
                lo = mid + 1;
            else
                hi = mid;
        }
        int start = ReadUInt16(data, starts + lo * 2);
        if (ReadUInt16(data, ends + lo * 2) < codePoint || start > codePoint)
            return 0;
        int delta = ReadUInt16(data, deltas + lo * 2);
        int rangeOffset = ReadUInt16(data, ranges + lo * 2);
        if (rangeOffset == 0)
            return (codePoint + delta) & 0xFFFF;
        int glyph = ReadUInt16(data, ranges + lo * 2 + rangeOffset + (codePoint - start) * 2);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>The offset of the table with <paramref name="tag"/>, or -1.</summary>
    internal static int FindTable(byte[] data, uint tag)
    {
        int tables = ReadUInt16(data, 4);
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + i * 16;
            if (ReadUInt32(data, record) == tag)
                return (int)ReadUInt32(data, record + 8);
        }
        return -1;
    }

    /// <summary>A big-endian 16-bit value.</summary>
    internal static int ReadUInt16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    private static uint ReadUInt32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
