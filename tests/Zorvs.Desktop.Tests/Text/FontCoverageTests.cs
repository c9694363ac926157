/*
 * Checks which code points FontCoverage reports as having a glyph, using tiny fonts that
 * TestFontFile assembles in memory, so the results don't depend on what is installed. Each font
 * goes through TryRead and the result is queried with Has; data without a usable character map
 * must give null.
 */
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
        var coverage = FontCoverage.TryRead(TestFontFile.Build(TestFontFile.SegmentMap()));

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
        var coverage = FontCoverage.TryRead(TestFontFile.Build(TestFontFile.GroupMap()));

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
        // The file header and single directory entry take 28 bytes and the character map's header
        // 12, so the cut at 40 drops exactly the subtable while the directory still announces it.
        Assert.Null(FontCoverage.TryRead(TestFontFile.Build(TestFontFile.SegmentMap())[..40]));
    }
}
