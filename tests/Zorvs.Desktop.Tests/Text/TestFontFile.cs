using System.Buffers.Binary;

namespace Zorvs.Desktop.Tests.Text;

/// <summary>Builds tiny font files: a character map and, when asked, horizontal metrics.</summary>
internal static class TestFontFile
{
    /// <summary>
    /// A font with one Unicode character map subtable and, with <paramref name="advances"/>, an "hhea" of
    /// ascender 800 and descender -200 and an "hmtx" with those advances.
    /// </summary>
    public static byte[] Build(byte[] subtable, ushort[]? advances = null)
    {
        bool full = BinaryPrimitives.ReadUInt16BigEndian(subtable) == 12;
        var tables = new List<(string Tag, byte[] Body)>
        {
            ("cmap", Concat(U16(0), U16(1), U16(3), U16(full ? 10 : 1), U32(12), subtable)),
        };
        if (advances is not null)
        {
            var header = new byte[36];
            BinaryPrimitives.WriteInt16BigEndian(header.AsSpan(4), 800);
            BinaryPrimitives.WriteInt16BigEndian(header.AsSpan(6), -200);
            BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(34), (ushort)advances.Length);
            tables.Add(("hhea", header));
            tables.Add(("hmtx", Concat(advances.Select(a => Concat(U16(a), U16(0))).ToArray())));
        }
        int offset = 12 + 16 * tables.Count;
        var directory = new List<byte[]> { U32(0x00010000), U16(tables.Count), U16(16), U16(0), U16(0) };
        foreach (var (tag, body) in tables)
        {
            directory.Add(Concat(System.Text.Encoding.ASCII.GetBytes(tag), U32(0), U32((uint)offset), U32((uint)body.Length)));
            offset += body.Length;
        }
        return Concat(directory.Concat(tables.Select(t => t.Body)).ToArray());
    }

    /// <summary>
    /// A segment map: 0x41–0x43 to glyphs 75–77 by delta, 0x44 to glyph 0 by delta, 0x100–0x102 through the
    /// glyph array to 5, 0 and 7, and the closing 0xFFFF segment.
    /// </summary>
    public static byte[] SegmentMap()
    {
        ushort[] ends = [0x43, 0x44, 0x102, 0xFFFF];
        ushort[] starts = [0x41, 0x44, 0x100, 0xFFFF];
        ushort[] deltas = [10, unchecked((ushort)-0x44), 0, 1];
        ushort[] rangeOffsets = [0, 0, 4, 0]; // from its own slot to the glyph array, two slots on
        ushort[] glyphArray = [5, 0, 7];
        var body = Concat(U16(8), U16(8), U16(2), U16(0), U16s(ends), U16(0), U16s(starts), U16s(deltas), U16s(rangeOffsets), U16s(glyphArray));
        return Concat(U16(4), U16((ushort)(body.Length + 6)), U16(0), body);
    }

    /// <summary>A group map: 0x1F600–0x1F602 to glyphs 3–5, and 0x20000 to glyph 0.</summary>
    public static byte[] GroupMap() =>
        Concat(U16(12), U16(0), U32(16 + 24), U32(0), U32(2), U32(0x1F600), U32(0x1F602), U32(3), U32(0x20000), U32(0x20000), U32(0));

    private static byte[] U16(int value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, (ushort)value);
        return bytes;
    }

    private static byte[] U16s(ushort[] values) => Concat(values.Select(v => U16(v)).ToArray());

    private static byte[] U32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] Concat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();
}
