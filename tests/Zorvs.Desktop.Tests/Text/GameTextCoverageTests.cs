/*
 * Joins the game's text list to the machine's fonts: FontLocator finds the files, TrueTypeFont
 * loads them, and each code point from GameTexts must have a glyph in at least one of them.
 * Characters left over are reported with the first text that uses them.
 */
using Zorvs.Desktop.Text;

namespace Zorvs.Desktop.Tests.Text;

/// <summary>The installed fonts, read as the window reads them, have a glyph for every character of every game text.</summary>
public class GameTextCoverageTests
{
    [SkippableFact]
    public void Every_character_of_every_text_has_a_glyph_in_the_installed_fonts()
    {
        var fonts = FontLocator.Locate(out var missingFamilies).Select(TrueTypeFont.TryLoad).OfType<TrueTypeFont>().ToList();
        if (fonts.Count == 0)
        {
            string none = $"no font files found (wanted {string.Join(", ", missingFamilies)})";
            // Under CI missing fonts fail the test; elsewhere this assertion passes and the skip
            // below ends it.
            Assert.True(Environment.GetEnvironmentVariable("CI") is null, none + "; .ci/run installs them.");
            Skip.If(true, none + ".");
        }
        var codePoints = GameTexts.DrawnCodePoints();

        var missing = codePoints.Where(entry => !fonts.Exists(font => font.Has(entry.Key)))
            .Select(entry => $"{GameTexts.Name(entry.Key)} first in {entry.Value.Origin}: \"{entry.Value.Text}\"").ToList();

        // With no texts read, nothing could be missing and the next assertion would pass on an
        // empty set.
        Assert.True(codePoints.Count > 1000, $"only {codePoints.Count} distinct characters in the game's texts: the terms were not read");
        Assert.True(missing.Count == 0,
            $"{missing.Count} of {codePoints.Count} characters have no glyph in {string.Join(", ", fonts.Select(f => Path.GetFileName(f.Path)))}:\n{string.Join("\n", missing)}");
    }
}
