/*
 * Checks RichText.Parse by feeding it tagged strings and comparing both results: Plain, the text
 * with accepted tags taken out, and Runs, the stretches of text with their colour, size and bold.
 * A null colour or size means that no tag set one. A tag counts only when its form is valid and it
 * closes in nested order; otherwise it stays in the text as typed.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Engine.Tests.UI;

public class RichTextTests
{
    [Fact]
    public void A_coloured_and_sized_number_parses_into_its_runs_and_plain_form()
    {
        var result = RichText.Parse("<color='#FF0000'>1.</color><size=30>234</size>만");

        Assert.Equal("1.234만", result.Plain);
        Assert.Equal(
            new[] { new TextRun("1.", Rgba.Red, null, false), new TextRun("234", null, 30, false), new TextRun("만", null, null, false) },
            result.Runs);
        // Null counts as a distinct value here: the colours are red and null, the sizes 30 and
        // null.
        Assert.Equal(2, result.Runs.Select(r => r.Color).Distinct().Count());
        Assert.Equal(2, result.Runs.Select(r => r.Size).Distinct().Count());
    }

    /// <summary>
    /// A two-digit alpha is read as a byte over 255, so 80 gives 128 / 255, and six digits mean
    /// opaque. The colours are compared with no tolerance given, so the parser has to arrive at the
    /// same floats.
    /// </summary>
    [Theory]
    [InlineData("<color=#00FF00>x</color>", 0f, 1f, 0f, 1f)]
    [InlineData("<color=#0000FF80>x</color>", 0f, 0f, 1f, 128 / 255f)]
    [InlineData("<color='#FF000040'>x</color>", 1f, 0f, 0f, 64 / 255f)]
    [InlineData("<color=\"#ffffff\">x</color>", 1f, 1f, 1f, 1f)]
    [InlineData("<color=red>x</color>", 1f, 0f, 0f, 1f)]
    [InlineData("<color='red'>x</color>", 1f, 0f, 0f, 1f)]
    [InlineData("<color=grey>x</color>", 128 / 255f, 128 / 255f, 128 / 255f, 1f)]
    [InlineData("<color=orange>x</color>", 1f, 165 / 255f, 0f, 1f)]
    public void Colour_tags_take_hex_and_named_forms_bare_or_quoted(string source, float r, float g, float b, float a)
    {
        var run = Assert.Single(RichText.Parse(source).Runs);
        Assert.Equal("x", run.Text);
        Assert.Equal(new Rgba(r, g, b, a), run.Color);
    }

    [Fact]
    public void Nested_tags_combine_and_unwind_in_order()
    {
        var result = RichText.Parse("<b>A<color=red>B<size='42'>C</size>D</color></b>E\nF");

        Assert.Equal("ABCDE\nF", result.Plain);
        Assert.Equal(
            new[]
            {
                new TextRun("A", null, null, true),
                new TextRun("B", Rgba.Red, null, true),
                new TextRun("C", Rgba.Red, 42, true),
                new TextRun("D", Rgba.Red, null, true),
                new TextRun("E\nF", null, null, false),
            },
            result.Runs);
    }

    /// <summary>
    /// When an opening tag is refused, its closing tag must stay visible as well, since Plain has
    /// to equal the source.
    /// </summary>
    [Theory]
    [InlineData("<color=#GG0000>x</color>")]
    [InlineData("<color='#FF0000>x</color>")]
    [InlineData("<color=reddish>x</color>")]
    [InlineData("<size=abc>x</size>")]
    [InlineData("<size=0>x</size>")]
    [InlineData("<i>x</i>")]
    [InlineData("<b>never closed")]
    [InlineData("stray </b> close")]
    [InlineData("a < b > c")]
    [InlineData("<script>alert(1)</script>")]
    public void Malformed_and_unknown_tags_stay_visible_as_text(string source)
    {
        var result = RichText.Parse(source);
        Assert.Equal(source, result.Plain);
        Assert.All(result.Runs, r => Assert.True(r.Color is null && r.Size is null && !r.Bold));
    }

    [Fact]
    public void Crossed_tags_keep_only_the_properly_nested_pair()
    {
        // When the closing b arrives, the innermost open tag is the colour, so it becomes text.
        // The colour then closes normally, and the opening b is left without a partner and turns
        // to text too.
        var result = RichText.Parse("<b><color=red>x</b></color>");
        Assert.Equal("<b>x</b>", result.Plain);
        Assert.Equal(new[] { new TextRun("<b>", null, null, false), new TextRun("x</b>", Rgba.Red, null, false) }, result.Runs);
    }

    [Fact]
    public void A_literal_angle_bracket_does_not_hide_a_tag_after_it()
    {
        var result = RichText.Parse("1 < 2 <b>bold</b>");
        Assert.Equal("1 < 2 bold", result.Plain);
        Assert.True(result.Runs[^1].Bold);
    }
}
