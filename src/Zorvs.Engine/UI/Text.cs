using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Engine.UI;

/// <summary>
/// A text in its rect. With <see cref="RichText"/> on, well-formed colour, size and bold tags style it and every
/// other tag shows as written. The renderer draws <see cref="ScreenRuns"/>: each run at its screen position,
/// pixel size and final colour. A text that does not fit its rect, or fits only by breaking a word, is shrunk
/// whole (tagged sizes too) until it fits, down to <see cref="MinFontScale"/>; past that its lines still draw.
/// </summary>
public sealed class Text : Graphic
{
    private string value = "";
    private bool richText = true;
    private RichTextResult? parsed;
    private (RichTextResult Parsed, TextLayoutSettings Settings, ITextMeasurer Measurer, float MinScale)? layoutKey;
    private TextLayout? layout;
    private (RichTextResult Parsed, TextLayoutSettings Settings, ITextMeasurer Measurer, float MinScale)? fitKey;
    private float fitScale = 1f;
    private (TextLayout Layout, ScreenRect Rect, Vector2 Scale, Rgba Tint, Vector2 Offset)? screenRunsKey;
    private List<PlacedRun>? screenRuns;
    private (List<PlacedRun> Runs, TextEffect Effect, Rgba Color, float Distance)? effectRunsKey;
    private List<PlacedRun>? effectRuns;

    /// <summary>The longest text (in characters) that gets the full ring of eight outline copies; a longer one gets four.</summary>
    public const int ShortOutlineLength = 4;

    /// <summary>The text as set, tags included. Setting the text it already has keeps its parse and layout.</summary>
    public string Value
    {
        get => value;
        set
        {
            value ??= "";
            if (string.Equals(this.value, value, StringComparison.Ordinal))
                return;
            this.value = value;
            parsed = null;
        }
    }

    /// <summary>Whether tags style the text; when off they show as written.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            richText = value;
            parsed = null;
        }
    }

    /// <summary>The size of text outside size tags, in reference pixels.</summary>
    public int FontSize { get; set; } = 14;

    /// <summary>Where the block of lines sits in the rect.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Line advance as a multiple of the line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether long lines wrap at the rect's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Whether a text too big for its rect is shrunk to fit it.</summary>
    public bool BestFit { get; set; } = true;

    /// <summary>The smallest share of its sizes a text is shrunk to.</summary>
    public float MinFontScale { get; set; } = 0.4f;

    /// <summary>The styled runs, from the tags that took effect.</summary>
    public IReadOnlyList<TextRun> Runs => Parsed.Runs;

    /// <summary>The text without the tags that took effect.</summary>
    public string PlainText => Parsed.Plain;

    /// <summary>The text laid out in the rect, in local units from the rect's top left, y down.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = UiLayout.Resolve(GameObject)?.LocalSize ?? Vector2.Zero;
            var settings = new TextLayoutSettings(size.X, size.Y, FontSize, Color, Alignment, LineSpacing, Wrap);
            var key = (Parsed: Parsed, Settings: settings, Measurer: Measurer, MinScale: BestFit ? MinFontScale : 1f);
            if (layout is null || layoutKey != key)
            {
                // The colour plays no part in the fit: a text that only fades keeps its scale and lays out once.
                var fit = key with { Settings = settings with { Color = default } };
                if (fit == fitKey)
                    layout = TextLayouter.Build(key.Parsed.Runs, fitScale == 1f ? settings : settings.Scaled(fitScale), key.Measurer);
                else
                    (layout, fitScale) = TextFitter.Fit(key.Parsed.Runs, key.Settings, key.Measurer, key.MinScale);
                fitKey = fit;
                layoutKey = key;
            }
            return layout;
        }
    }

    /// <summary>
    /// The runs to draw, in screen pixels: top-left position (moved with a held control), pixel font size and final
    /// colour. The list is kept while the layout, the rect, the scale, the tint and the offset hold, so a still text
    /// costs nothing a frame.
    /// </summary>
    public IReadOnlyList<PlacedRun> ScreenRuns
    {
        get
        {
            var (tint, offset) = Surroundings;
            var key = (Layout: Layout, Rect: ScreenRect, Scale: Vector2.Abs(UiLayout.ScreenScaleOf(GameObject)), Tint: tint, Offset: offset);
            if (screenRuns is null || screenRunsKey != key)
            {
                screenRuns = Place(key.Layout.Runs, key.Rect.Position + key.Offset, key.Scale, key.Tint);
                screenRunsKey = key;
            }
            return screenRuns;
        }
    }

    // Built apart from the getter: a lambda there would capture the key, and its closure would be made on every read.
    private static List<PlacedRun> Place(IEnumerable<PlacedRun> runs, Vector2 origin, Vector2 scale, Rgba tint)
    {
        var placed = new List<PlacedRun>();
        foreach (var r in runs)
            placed.Add(r with { Color = r.Color * tint, FontSize = r.FontSize * scale.Y, Position = origin + r.Position * scale, Width = r.Width * scale.X });
        return placed;
    }

    /// <summary>What the text draws under its glyphs to read on a picture (a shadow or an outline), or nothing.</summary>
    public TextEffect Effect { get; set; }

    /// <summary>The shadow's or outline's colour; its alpha is multiplied by each run's.</summary>
    public Rgba EffectColor { get; set; } = new(0f, 0f, 0f, 0.8f);

    /// <summary>How far the shadow or outline reaches from the glyphs, in reference pixels.</summary>
    public float EffectDistance { get; set; } = 2f;

    /// <summary>
    /// The copies drawn under <see cref="ScreenRuns"/> for <see cref="Effect"/>, in screen pixels and in drawing order;
    /// empty without an effect. Kept while the runs and the effect hold.
    /// </summary>
    public IReadOnlyList<PlacedRun> EffectRuns
    {
        get
        {
            if (Effect == TextEffect.None)
                return [];
            _ = ScreenRuns;
            var runs = screenRuns!;
            var key = (Runs: runs, Effect, Color: EffectColor, Distance: EffectDistance);
            if (effectRuns is null || effectRunsKey != key)
            {
                effectRuns = BuildEffectRuns(runs, Effect, EffectColor, EffectDistance * MathF.Abs(UiLayout.ScreenScaleOf(GameObject).Y));
                effectRunsKey = key;
            }
            return effectRuns;
        }
    }

    private static List<PlacedRun> BuildEffectRuns(List<PlacedRun> runs, TextEffect effect, Rgba color, float distance)
    {
        ReadOnlySpan<Vector2> shadow = [new(1f, 1f)];
        ReadOnlySpan<Vector2> diagonals = [new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)];
        ReadOnlySpan<Vector2> ring = [new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(0f, 1f), new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f)];
        int length = 0;
        foreach (var run in runs)
            length += run.Text.Length;
        var offsets = effect == TextEffect.Shadow ? shadow : length <= ShortOutlineLength ? ring : diagonals;
        var copies = new List<PlacedRun>(runs.Count * offsets.Length);
        foreach (var offset in offsets)
        {
            foreach (var run in runs)
                copies.Add(run with { Color = color with { A = color.A * run.Color.A }, Position = run.Position + offset * distance });
        }
        return copies;
    }

    private RichTextResult Parsed => parsed ??= richText ? Typography.RichText.Parse(value) : Typography.RichText.Literal(value);

    private ITextMeasurer Measurer => World.GetSystem<UiSystem>()?.TextMeasurer ?? HeadlessTextMeasurer.Instance;
}
