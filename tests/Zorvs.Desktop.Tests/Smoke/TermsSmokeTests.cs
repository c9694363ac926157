using System.Numerics;
using System.Text;
using Zorvs.Desktop.Demo;
using UiText = Zorvs.Engine.UI.Text;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>Reads the real program's screenshot of the terms demo: every sample text must be drawn in all three languages.</summary>
public class TermsSmokeTests(TermsScreenshot shot) : IClassFixture<TermsScreenshot>
{
    // Latin letters at the sample size ink about 40 pixels each, Hangul and kanji more; a line with half of that
    // lost glyphs or was not drawn.
    private const int MinimumInkPerGlyph = 20;

    [SkippableFact]
    public void No_glyph_is_missing_and_the_fonts_were_found()
    {
        shot.RequirePicture();

        Assert.Contains("Screenshot written", shot.Output);
        Assert.DoesNotContain("No font has glyphs", shot.Output);
        Assert.DoesNotContain("No font files found", shot.Output);
    }

    [SkippableFact]
    public void Every_title_and_sample_text_is_inked_on_its_block()
    {
        var picture = shot.RequirePicture();

        for (int b = 0; b < TermsDemoScene.Blocks.Count; b++)
        {
            var paths = Enumerable.Range(0, TermsDemoScene.Samples.Count).Select(s => TermsDemoScene.TextPath(b, s)).Prepend(TermsDemoScene.TitlePath(b));
            foreach (string path in paths)
            {
                string shown = shot.Layout.Find(path)!.GetComponent<UiText>()!.PlainText;
                int glyphs = shown.EnumerateRunes().Count(r => !Rune.IsWhiteSpace(r));
                Assert.True(glyphs > 0 && !shown.Contains('?') && !shown.Contains('\uFFFD'), $"{path}: the scene shows \"{shown}\"");
                var rect = shot.RectOf(path);
                int inked = picture.CountDifferent(rect.Position, rect.Position + rect.Size, TermsDemoScene.Blocks[b].Fill);
                Assert.True(inked >= MinimumInkPerGlyph * glyphs,
                    $"{path}: only {inked} pixels differ from the block for the {glyphs} glyphs of \"{shown}\" in {shot.ShotPath}");
            }
        }
    }
}
