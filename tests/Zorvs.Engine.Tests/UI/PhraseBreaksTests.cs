/*
 * Checks where text may break into lines: whether a line counts as Japanese and is held to its
 * phrases, which characters are wide, and which line class a character has. Some tests lay out
 * real labels through the Lines helper and compare the wrapped lines, while others ask
 * PhraseBreaks, CjkText and LineClasses directly. The range tests take the first and last
 * character of a range and its neighbours outside, where a bound that is off by one would show.
 */
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Engine.Tests.UI;

// Japanese texts of several lines, and the characters at the edges of the ranges the line rules treat apart.
public class PhraseBreaksTests
{
    /// <summary>
    /// These texts have to be constants, because they are joined inside attribute arguments.
    /// </summary>
    private const string Spell = "火球を放ち、最初に当たった敵の周りを爆発させる。";
    private const string Attendance = "毎日出席すると報酬と出席チケットがもらえます。";
    private const string English = "Stage clear, well done";

    private readonly UiScene ui = new();

    [Theory]
    [InlineData(Spell + "\n" + Attendance, 200f)]
    [InlineData(Attendance + "\n" + Spell, 160f)]
    [InlineData(English + "\n" + Spell, 100f)]
    [InlineData(Spell + "\n" + English, 200f)]
    [InlineData(Spell + "\n\n" + Attendance + "\n" + English, 180f)]
    public void Each_line_of_a_text_wraps_as_it_does_alone(string value, float width)
    {
        var whole = Lines(value, width);

        // An empty line still takes up one line in the layout, so it is expected as an empty
        // string.
        var alone = value.Split('\n').SelectMany(line => line.Length == 0 ? [""] : Lines(line, width));
        Assert.Equal(alone, whole);
        // Without this check a width too large to wrap anything would let the comparison pass
        // without testing a break.
        Assert.True(whole.Length > value.Split('\n').Length, "no line wrapped");
    }

    [Fact]
    public void The_second_japanese_line_breaks_between_its_own_phrases()
    {
        // Several phrases share a line as long as they fit. The second sentence must break by its
        // own phrases and not by positions counted in the first.
        Assert.Equal(
            ["火球を放ち、", "最初に当たった", "敵の周りを", "爆発させる。", "毎日出席すると", "報酬と", "出席チケットが", "もらえます。"],
            Lines(Spell + "\n" + Attendance, 160f));
        Assert.Equal(["Stage clear,", "well done", "毎日出席すると", "報酬と", "出席チケットが", "もらえます。"], Lines(English + "\n" + Attendance, 160f));
    }

    // A line of only this character is Japanese (its breaks come from the phrases) or is left to the character rules.
    [Theory]
    [InlineData('\u3040', true)]
    [InlineData('\u30FF', true)]
    [InlineData('\u3400', true)]
    [InlineData('\u4DBF', true)]
    [InlineData('\u4E00', true)]
    [InlineData('\u9FFF', true)]
    [InlineData('\u303F', false)]
    [InlineData('\u3100', false)]
    [InlineData('\u33FF', false)]
    [InlineData('\u4DC0', false)]
    [InlineData('\u4DFF', false)]
    [InlineData('\uA000', false)]
    [InlineData('\uFF10', false)]
    [InlineData('\uAC00', false)]
    public void A_line_is_japanese_from_the_first_kana_to_the_last_ideograph(char c, bool japanese)
    {
        // The other line is plain Latin, so the character alone decides the result, which is null
        // when no line is Japanese. Both orders are tried so that neither the first nor the last
        // line is skipped.
        Assert.Equal(japanese, PhraseBreaks.Of("ab\n" + c) is not null);
        Assert.Equal(japanese, PhraseBreaks.Of(c + "\nab") is not null);
    }

    [Fact]
    public void Only_the_japanese_lines_are_held_to_their_phrases()
    {
        var breaks = PhraseBreaks.Of("ab cd\n今日は雨です")!;

        // The first six entries are "ab cd" and the line break. They are all true, which leaves
        // those places to the character rules.
        Assert.All(breaks[..6], Assert.True);
        // Each entry tells whether a break may come before that character. The only true one is at
        // index 3, between 今日は and 雨です.
        Assert.Equal([false, false, false, true, false, false], breaks[6..]);

        // The text asked before is not answered for the next one.
        Assert.Null(PhraseBreaks.Of("ab cd"));
        Assert.Equal([false, false, false, true, false, false], PhraseBreaks.Of("今日は雨です")!);
    }

    [Theory]
    [InlineData('\u1100', true)]
    [InlineData('\u11FF', true)]
    [InlineData('\u2E80', true)]
    [InlineData('\u9FFF', true)]
    [InlineData('\uA960', true)]
    [InlineData('\uA97F', true)]
    [InlineData('\uAC00', true)]
    [InlineData('\uD7FF', true)]
    [InlineData('\uF900', true)]
    [InlineData('\uFAFF', true)]
    [InlineData('\uFE30', true)]
    [InlineData('\uFE4F', true)]
    [InlineData('\uFF00', true)]
    [InlineData('\uFF60', true)]
    [InlineData('\uFFE0', true)]
    [InlineData('\uFFE6', true)]
    [InlineData('\u10FF', false)]
    [InlineData('\u1200', false)]
    [InlineData('\u2E7F', false)]
    [InlineData('\uA000', false)]
    [InlineData('\uA95F', false)]
    [InlineData('\uA980', false)]
    [InlineData('\uABFF', false)]
    [InlineData('\uF8FF', false)]
    [InlineData('\uFB00', false)]
    [InlineData('\uFE2F', false)]
    [InlineData('\uFE50', false)]
    [InlineData('\uFF61', false)]
    [InlineData('\uFFDF', false)]
    [InlineData('\uFFE7', false)]
    public void Wide_characters_run_from_the_first_to_the_last_code_point_of_each_range(char c, bool wide) =>
        Assert.Equal(wide, CjkText.IsWide(c));

    [Theory]
    [InlineData('\u309F', nameof(LineClass.Ideographic))]
    [InlineData('\u30A0', nameof(LineClass.Katakana))]
    [InlineData('\u30FF', nameof(LineClass.Katakana))]
    [InlineData('\u30FB', nameof(LineClass.Closing))]
    [InlineData('\u30FC', nameof(LineClass.KanaMark))]
    [InlineData('\u31EF', nameof(LineClass.Ideographic))]
    [InlineData('\u31F0', nameof(LineClass.KanaMark))]
    [InlineData('\u31FF', nameof(LineClass.KanaMark))]
    [InlineData('\u3200', nameof(LineClass.Ideographic))]
    [InlineData('\uFF65', nameof(LineClass.Alphabetic))]
    [InlineData('\uFF66', nameof(LineClass.Katakana))]
    [InlineData('\uFF70', nameof(LineClass.KanaMark))]
    [InlineData('\uFF9F', nameof(LineClass.Katakana))]
    [InlineData('\uFFA0', nameof(LineClass.Alphabetic))]
    [InlineData('\uFF10', nameof(LineClass.Ideographic))]
    [InlineData('\u3001', nameof(LineClass.Closing))]
    [InlineData('\u301F', nameof(LineClass.Closing))]
    [InlineData('\uFF01', nameof(LineClass.Closing))]
    [InlineData('\uFF63', nameof(LineClass.Closing))]
    [InlineData('\u3008', nameof(LineClass.Opening))]
    [InlineData('\u301D', nameof(LineClass.Opening))]
    [InlineData('\uFF08', nameof(LineClass.Opening))]
    [InlineData('\uFF62', nameof(LineClass.Opening))]
    [InlineData('\u3131', nameof(LineClass.Alphabetic))]
    public void Characters_at_the_edges_of_the_kana_and_full_width_ranges_take_their_line_class(char c, string expected) =>
        Assert.Equal(Enum.Parse<LineClass>(expected), LineClasses.Of(c));

    /// <summary>
    /// Lays out the value in a new label of the given width and returns the text of each line. The
    /// height of 1000 leaves room for all the lines used here.
    /// </summary>
    private string[] Lines(string value, float width)
    {
        var text = ui.Label("Label", ui.Canvas(), width, 1000f, value);
        // Switched off so that the width alone settles where the lines break.
        text.BestFit = false;
        return [.. text.Layout.Lines.Select(l => l.Text)];
    }
}
