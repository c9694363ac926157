using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Engine.Tests.UI;

// The headless measurer: Latin characters are 0.5 × size wide, CJK 1 × size, a line 1.2 × size high.
public class TextLayoutTests
{
    private readonly UiScene ui = new();

    private Text Label(float width, string value, int fontSize = 20, float height = 200) =>
        ui.Label("Label", ui.Canvas(), width, height, value, fontSize);

    /// <summary>
    /// A break drops the space it replaces and trailing spaces go, but inner ones stay. In the
    /// first case "hello world" is 110 wide against 100, so it breaks early; a 12-letter word at
    /// width 50 is cut after every 5 letters.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 100f, new[] { "hello", "world foo" })]
    [InlineData("가나다라마바", 70f, new[] { "가나다", "라마바" })]
    [InlineData("골드 1,234,567 획득", 150f, new[] { "골드 1,234,567", "획득" })]
    [InlineData("abcdefghijkl", 50f, new[] { "abcde", "fghij", "kl" })]
    [InlineData("one\n\ntwo", 500f, new[] { "one", "", "two" })]
    [InlineData("a  b   ", 500f, new[] { "a  b" })]
    public void Lines_wrap_at_spaces_around_cjk_characters_and_inside_overlong_words(string value, float width, string[] lines)
    {
        var text = Label(width, value);
        text.BestFit = false;
        Assert.Equal(lines, text.Layout.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// あいうえお fills 100 exactly, but 。 may not start a line, so お moves down with it. A bracketed
    /// group stays whole while it fits a line; "(one two three four)" is 200 wide against 100, so
    /// it breaks at its spaces.
    /// </summary>
    [Theory]
    [InlineData("Stage clear, well done", 100f, new[] { "Stage", "clear,", "well done" })]
    [InlineData("마법사의 지팡이", 130f, new[] { "마법사의", "지팡이" })]
    [InlineData("あいうえお。", 100f, new[] { "あいうえ", "お。" })]
    [InlineData("あいう「えお」", 80f, new[] { "あいう", "「えお」" })]
    [InlineData("あいうえきょ", 100f, new[] { "あいうえ", "きょ" })]
    [InlineData("あいうえオレンジ", 100f, new[] { "あいうえ", "オレンジ" })]
    [InlineData("あいうゴールド", 100f, new[] { "あいう", "ゴールド" })]
    [InlineData("金貨1,000枚", 80f, new[] { "金貨", "1,000枚" })]
    [InlineData("Defeat monsters( 20 / 180 )", 250f, new[] { "Defeat", "monsters( 20 / 180 )" })]
    [InlineData("처치 수 ( 20 / 180 ) 달성", 150f, new[] { "처치 수", "( 20 / 180 )", "달성" })]
    [InlineData("Mana( 20 / 180 )", 130f, new[] { "Mana", "( 20 / 180 )" })]
    [InlineData("(one two three four)", 100f, new[] { "(one two", "three", "four)" })]
    public void Lines_break_by_the_rules_of_each_script(string value, float width, string[] lines)
    {
        var text = Label(width, value);
        text.BestFit = false;
        Assert.Equal(lines, text.Layout.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// "Power Surge" fits on two lines at size 16 (5 × 8 = 40); one line would need about 7.3,
    /// below the smallest size of 8. Mana at 30 and Burst at 20 make 120 together, so both halve to
    /// fit 60.
    /// </summary>
    [Theory]
    [InlineData("Achievements", 100f, 40f, 1)]
    [InlineData("Power Surge", 40f, 60f, 2)]
    [InlineData("<size=30>Mana</size> Burst", 60f, 20f, 1)]
    public void A_text_too_big_for_its_box_shrinks_whole_until_it_fits_without_breaking_a_word(string value, float width, float height, int lineCount)
    {
        var text = Label(width, value, 20, height);
        var layout = text.Layout;

        Assert.Equal(lineCount, layout.Lines.Count);
        Assert.Equal(text.PlainText.Replace(" ", ""), string.Concat(layout.Lines.Select(l => l.Text)).Replace(" ", ""));
        Assert.True(layout.Fits(width, height));
        // The lower bound fails a shrink that goes much further than the box demands.
        Assert.InRange(layout.Width, width * 0.9f, width);
    }

    // Each wraps inside a word when a line may break between any two Japanese characters.
    [Theory]
    [InlineData("火球を放ち、最初に当たった敵の周りを爆発させる。", 200f, new[] { "火球を放ち、最初に", "当たった敵の周りを", "爆発させる。" })]
    [InlineData("メインステージで冒険を始めましょう。", 240f, new[] { "メインステージで冒険を", "始めましょう。" })]
    [InlineData("(レベルに応じて増加・1日5回)", 200f, new[] { "(レベルに応じて", "増加・1日5回)" })]
    [InlineData("毎日出席すると報酬と出席チケットがもらえます。", 160f, new[] { "毎日出席すると", "報酬と", "出席チケットが", "もらえます。" })]
    public void Japanese_lines_break_only_between_phrases(string value, float width, string[] lines)
    {
        var text = Label(width, value);
        text.BestFit = false;
        Assert.Equal(lines, text.Layout.Lines.Select(l => l.Text));
    }

    // The model puts a phrase boundary before the closing bracket and inside the katakana word; the rules keep them.
    [Theory]
    [InlineData("(ステージジャンプを含む)", 230f, new[] { "(ステージジャンプを", "含む)" })]
    [InlineData("神獣の確認に失敗しました..", 230f, new[] { "神獣の確認に", "失敗しました.." })]
    [InlineData("魔法ダメージ", 80f, new[] { "魔法", "ダメージ" })]
    public void The_closing_and_opening_rules_hold_on_top_of_the_phrases(string value, float width, string[] lines)
    {
        var text = Label(width, value);
        text.BestFit = false;
        Assert.Equal(lines, text.Layout.Lines.Select(l => l.Text));
    }

    [Fact]
    public void A_phrase_wider_than_its_box_shrinks_the_text_rather_than_break_inside()
    {
        // 爆発させる。 is six characters, 120 wide at size 20, so the size must drop to 110 / 6, about
        // 18.3, or less. Four lines at that size are 88 high, inside 100.
        var text = Label(110f, "最初に当たった敵の周りを爆発させる。", 20, 100f);
        var layout = text.Layout;

        Assert.Equal(new[] { "最初に", "当たった敵の", "周りを", "爆発させる。" }, layout.Lines.Select(l => l.Text));
        Assert.True(layout.Fits(110f, 100f));
        Assert.All(layout.Runs, r => Assert.InRange(r.FontSize, 8f, 110f / 6f));
    }

    /// <summary>
    /// The third and last captions are both seven characters, 140 wide, and either would fit one
    /// line at size 10. Only the single phrase is shrunk that far; the other wraps at a phrase
    /// boundary instead.
    /// </summary>
    [Theory]
    [InlineData("出席", 25f, true)]
    [InlineData("インベントリ", 70f, true)]
    [InlineData("ゾルブストーン", 70f, true)]
    [InlineData("毎日出席すると報酬がもらえます。", 100f, false)]
    [InlineData("マナの泉の聖杯", 70f, false)]
    public void A_short_japanese_caption_of_one_phrase_shrinks_to_one_line_and_longer_ones_wrap_between_phrases(string value, float width, bool oneLine)
    {
        var text = Label(width, value, 20, 60f);
        var layout = text.Layout;

        Assert.Equal(oneLine, layout.Lines.Count == 1);
        Assert.True(layout.Fits(width, 60f));
    }

    [Fact]
    public void A_text_that_fits_keeps_its_size_and_one_that_cannot_fit_stops_at_the_smallest_share()
    {
        var fits = Label(200, "Gold", 20, 40);
        Assert.Equal(20f, Assert.Single(fits.Layout.Runs).FontSize);

        // Fitting would need size 20 / 6, about 3.3, but shrinking stops at 0.4 of the font size,
        // which is 8.
        var tooLong = Label(20, "Achievements", 20, 40);
        Assert.All(tooLong.Layout.Runs, r => Assert.Equal(8f, r.FontSize, 3));

        // A new colour must reach the runs without undoing the shrink.
        tooLong.Color = new Rgba(1f, 1f, 1f, 0.5f);
        Assert.All(tooLong.Layout.Runs, r => Assert.Equal((8f, 0.5f), (r.FontSize, r.Color.A)));

        tooLong.BestFit = false;
        Assert.All(tooLong.Layout.Runs, r => Assert.Equal(20f, r.FontSize));
    }

    [Fact]
    public void With_wrapping_off_only_line_breaks_split_lines()
    {
        var text = Label(50, "hello world\nagain");
        text.BestFit = false;
        text.Wrap = false;
        Assert.Equal(new[] { "hello world", "again" }, text.Layout.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// The block is 50 × 24 in a 200 × 100 rect, so the space left is (150, 76): centring takes
    /// half of it and the lower right all of it.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 75f, 38f)]
    [InlineData(TextAnchor.LowerRight, 150f, 76f)]
    public void Alignment_places_the_block_in_the_rect(TextAnchor alignment, float x, float y)
    {
        var text = Label(200, "abcde", 20, 100);
        text.Alignment = alignment;
        var run = Assert.Single(text.Layout.Runs);
        Assert.Equal(new Vector2(x, y), run.Position, new Vector2Comparer());
    }

    /// <summary>
    /// The tall run sets the line height to 48, and the small one starts 24 lower to share its
    /// bottom. Spacing multiplies the step to the next line, 48 × 1.5 = 72, but adds nothing after
    /// the last one.
    /// </summary>
    [Fact]
    public void Runs_of_a_line_share_its_bottom_and_line_spacing_spreads_the_lines()
    {
        var text = Label(500, "a<size=40>B</size>\nc");
        text.LineSpacing = 1.5f;
        var lines = text.Layout.Lines;

        Assert.Equal(48f, lines[0].Height, 3);
        Assert.Equal(new Vector2(0, 24), lines[0].Runs[0].Position, new Vector2Comparer());
        Assert.Equal(new Vector2(10, 0), lines[0].Runs[1].Position, new Vector2Comparer());
        Assert.Equal(72f, lines[1].Top, 3);
        Assert.Equal(72f + 24f, text.Layout.Height, 3);
    }

    /// <summary>
    /// The 360 × 640 window halves everything: size 20 becomes 10, the offset (40, -20) becomes
    /// (20, 10), and "ab" is 10 pixels wide. A colour tag replaces the text's hue, but its alpha is
    /// multiplied by the text's and the group's.
    /// </summary>
    [Fact]
    public void Screen_runs_carry_pixel_sizes_positions_and_final_colours()
    {
        var small = new UiScene(360, 640);
        var canvas = small.Canvas();
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var text = small.Label("Label", canvas, 300, 100, "ab<color=#FF000080>cd</color>");
        text.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(40, -20);
        text.Color = new Rgba(0, 0, 1, 0.8f);

        var runs = text.ScreenRuns;

        Assert.Equal(2, runs.Count);
        Assert.Equal(10f, runs[0].FontSize);
        Assert.Equal(new Vector2(20, 10), runs[0].Position, new Vector2Comparer());
        Assert.Equal(new Vector2(30, 10), runs[1].Position, new Vector2Comparer());
        Assert.Equal(new Rgba(0, 0, 1, 0.4f), runs[0].Color);
        Assert.Equal(1f, runs[1].Color.R);
        Assert.Equal(128 / 255f * 0.8f * 0.5f, runs[1].Color.A, 4);
    }

    [Fact]
    public void Screen_runs_kept_from_an_earlier_frame_follow_a_fade_a_move_and_a_new_colour()
    {
        var small = new UiScene(360, 640);
        var canvas = small.Canvas();
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        var text = small.Label("Label", canvas, 300, 100, "ab");
        var rect = text.GetComponent<RectTransform>()!;
        // Two reads in a row return the same list, so the runs are cached; a change to the group,
        // the rect or the text must refresh them without a frame step.
        var first = text.ScreenRuns;
        Assert.Same(first, text.ScreenRuns);

        group.Alpha = 0.5f;
        Assert.Equal(0.5f, text.ScreenRuns[0].Color.A);
        rect.AnchoredPosition = new Vector2(40, -20);
        Assert.Equal(new Vector2(20, 10), text.ScreenRuns[0].Position, new Vector2Comparer());
        text.Color = new Rgba(0, 1, 0, 1);
        Assert.Equal(new Rgba(0, 1, 0, 0.5f), text.ScreenRuns[0].Color);
        // The earlier list keeps its old values, so a refresh has to build a new one.
        Assert.Equal(new Vector2(0, 0), first[0].Position, new Vector2Comparer());
    }

    [Fact]
    public void The_window_measurer_replaces_the_headless_one()
    {
        var text = Label(100, "abc def");
        // This read lays the text out with the headless widths, so the swap below must discard
        // that result. The line grows from 70 to 140 wide against 100.
        Assert.Single(text.Layout.Lines);
        ui.Kit.Ui.TextMeasurer = new WideMeasurer();
        Assert.Equal(new[] { "abc", "def" }, text.Layout.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Texts_with_rich_text_off_show_their_tags()
    {
        var text = Label(500, "<b>x</b>");
        text.RichText = false;
        Assert.Equal("<b>x</b>", text.PlainText);
        Assert.False(Assert.Single(text.Runs).Bold);
    }

    private sealed class WideMeasurer : ITextMeasurer
    {
        public float MeasureWidth(string text, float fontSize, bool bold) => text.Length * fontSize;

        public float LineHeight(float fontSize) => fontSize;
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Equality within a tolerance gives no usable hash, so a constant keeps equal vectors on
        /// equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
