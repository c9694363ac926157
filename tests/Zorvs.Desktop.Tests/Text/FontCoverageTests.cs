using System.Buffers.Binary;
using Zorvs.Desktop.Text;

namespace Zorvs.Desktop.Tests.Text;

public class FontCoverageTests
{
    [Theory]
    [InlineData(0x41, true)]
    [InlineData(0x43, true)]
    [InlineData(0x40, false)]
    [InlineData(0x44, false)] // the delta maps it to glyph 0
    [InlineData(0x100, true)]
    [InlineData(0x101, false)] // glyph array entry 0
    [InlineData(0x102, true)]
    [InlineData(0x103, false)]
    [InlineData(0x1F600, false)]
    public void A_segment_map_tells_real_glyphs_from_missing_ones(int codePoint, bool expected)
    {
        var coverage = FontCoverage.TryRead(Font(SegmentMap()));

        Assert.NotNull(coverage);
        Assert.Equal(expected, coverage.Has(codePoint));
    }

    [Theory]
    [InlineData(0x1F600, true)]
    [InlineData(0x1F602, true)]
    [InlineData(0x1F603, false)]
    [InlineData(0x20000, false)] // mapped to glyph 0
    [InlineData(0x41, false)]
    public void A_group_map_covers_code_points_beyond_the_basic_plane(int codePoint, bool expected)
    {
        var coverage = FontCoverage.TryRead(Font(GroupMap()));

        Assert.NotNull(coverage);
        Assert.Equal(expected, coverage.Has(codePoint));
    }

    [Fact]
    public void Collections_and_files_without_a_character_map_are_refused()
    {
        var collection = new byte[64];
        "ttcf"u8.CopyTo(collection);

        Assert.Null(FontCoverage.TryRead(collection));
        Assert.Null(FontCoverage.TryRead(new byte[12]));
        Assert.Null(FontCoverage.TryRead(Font(SegmentMap())[..40]));
    }

    /// <summary>A font file with only a character map: one Unicode (3,1) or (3,10) subtable.</summary>
    private static byte[] Font(byte[] subtable)
    {
        bool full = BinaryPrimitives.ReadUInt16BigEndian(subtable) == 12;
        var cmap = Concat(U16(0), U16(1), U16(3), U16(full ? 10 : 1), U32(12), subtable);
        return Concat(U32(0x00010000), U16(1), U16(16), U16(0), U16(0), "cmap"u8.ToArray(), U32(0), U32(28), U32((uint)cmap.Length), cmap);
    }

    private static byte[] SegmentMap()
    {
        ushort[] ends = [0x43, 0x44, 0x102, 0xFFFF];
        ushort[] starts = [0x41, 0x44, 0x100, 0xFFFF];
        ushort[] deltas = [10, unchecked((ushort)-0x44), 0, 1];
        ushort[] rangeOffsets = [0, 0, 4, 0]; // from its own slot to the glyph array, two slots on
        ushort[] glyphArray = [5, 0, 7];
        var body = Concat(U16(8), U16(8), U16(2), U16(0), U16s(ends), U16(0), U16s(starts), U16s(deltas), U16s(rangeOffsets), U16s(glyphArray));
        return Concat(U16(4), U16((ushort)(body.Length + 6)), U16(0), body);
    }

    private static byte[] GroupMap() =>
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
