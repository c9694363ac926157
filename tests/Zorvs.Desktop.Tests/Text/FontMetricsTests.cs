/*
 * Checks glyph advances in two ways: exact values from fonts built in memory by TestFontFile, and
 * plausible ranges from a Korean font found on the machine. The second check is skipped when that
 * font is absent.
 */
using Zorvs.Desktop.Text;

namespace Zorvs.Desktop.Tests.Text;

public class FontMetricsTests
{
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(2, 0.25f)]
    [InlineData(3, 0.6f)]
    [InlineData(9, 0.6f)] // past the table: the last advance
    public void Advances_are_shares_of_the_ascender_to_descender_height(int glyph, float expected)
    {
        // Ascender 800 and descender -200 give a height of 1000, so glyph 2's advance of 250
        // becomes 0.25.
        var metrics = FontMetrics.TryRead(TestFontFile.Build(TestFontFile.GroupMap(), advances: [500, 700, 250, 600]));

        Assert.NotNull(metrics);
        Assert.Equal(expected, metrics.Advance(glyph), 4);
    }

    [Fact]
    public void A_font_without_horizontal_metrics_is_refused()
    {
        Assert.Null(FontMetrics.TryRead(TestFontFile.Build(TestFontFile.GroupMap())));
    }

    [SkippableFact]
    public void Installed_fonts_measure_in_proportion_and_fall_back_by_script()
    {
        var files = FontLocator.Locate(out _);
        Skip.If(files.Count == 0, "no font of the game's three languages is installed (fonts-nanum, fonts-ipafont-gothic, fonts-vlgothic)");
        // The property pattern also rejects null, so a file that fails to load is passed over.
        var korean = files.Select(TrueTypeFont.TryLoad).FirstOrDefault(f => f is { IsJapanese: false });
        Skip.If(korean is null, "NanumGothic (fonts-nanum) is not installed");

        Assert.True(korean.Has('파') && korean.Has('F'));
        Assert.InRange(korean.Advance('파'), 0.8f, 1.1f);
        Assert.InRange(korean.Advance('i'), 0.1f, korean.Advance('W'));
    }
}
