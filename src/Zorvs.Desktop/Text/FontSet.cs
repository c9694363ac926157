using System.Globalization;
using System.Numerics;
using System.Text;
using Raylib_cs;
using Zorvs.Desktop.Rendering;
using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Desktop.Text;

/// <summary>
/// The window's texts: glyphs come from the first font that has them (Hangul and Latin from the Korean font,
/// kana and kanji from the Japanese one), are rasterised when a text first uses them at one of a few fixed
/// sizes, and are drawn scaled from the atlas. Advances come from the fonts' metrics, so measures are exactly
/// proportional to the size. With no font files it falls back to raylib's built-in Latin font.
/// </summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    /// <summary>Distance between the tops of two lines, as a multiple of the text size.</summary>
    public const float LineSpacing = FontMeasure.LineSpacing;

    /// <summary>How far bold text is drawn a second time to the right, as a share of the size.</summary>
    public const float BoldShift = FontMeasure.BoldShift;

    private static readonly int[] pixelSizes = [12, 16, 22, 30, 40, 54, 72, 96, 128];

    private readonly List<TrueTypeFont> fonts = new();
    private readonly Dictionary<long, Glyph> glyphs = new();
    private readonly FontMeasure measure;
    private readonly HashSet<int> reported = new();
    private readonly List<int> pending = new();
    private readonly EngineLog log;
    private readonly BuiltInFont? builtIn;

    /// <summary>Finds and reads the fonts; says once in the log what is missing.</summary>
    public FontSet(EngineLog log)
        : this(log, FontFiles.Read())
    {
    }

    /// <summary>Draws with the fonts already read in <paramref name="files"/>; says once in the log what is missing.</summary>
    public FontSet(EngineLog log, FontFiles files)
    {
        this.log = log;
        Atlas = new GlyphAtlas();
        foreach (string path in files.Unreadable)
            log.Warning($"Font file '{path}' cannot be read; it is skipped.");
        fonts.AddRange(files.Fonts);
        if (fonts.Count == 0)
        {
            builtIn = new BuiltInFont();
            log.Warning($"No font files found (wanted {string.Join(", ", files.Missing)}): texts use raylib's built-in font, Latin letters only.");
        }
        else if (files.Missing.Count > 0)
        {
            log.Info($"Fonts not found: {string.Join(", ", files.Missing)}; using {string.Join(", ", fonts.Select(f => Path.GetFileName(f.Path)))}.");
        }
        measure = new FontMeasure(fonts, builtIn is null ? null : builtIn.Advance);
    }

    /// <summary>The atlas the glyphs live in; its first page also holds the white texel shapes draw with.</summary>
    public GlyphAtlas Atlas { get; }

    /// <summary>The size of a text: the widest line, and the height from the first line's top to the last line's bottom.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size) => measure.Measure(text, size);

    /// <inheritdoc />
    public float MeasureWidth(string text, float fontSize, bool bold) => measure.MeasureWidth(text, fontSize, bold);

    /// <inheritdoc />
    public float LineHeight(float fontSize) => measure.LineHeight(fontSize);

    /// <summary>
    /// Draws a text whose first line's top left is at the local origin (x right, y down);
    /// <paramref name="toScreen"/> places it (position, rotation, scale).
    /// </summary>
    public void Draw(QuadBatch batch, ReadOnlySpan<char> text, float size, Color color, Matrix3x2 toScreen, bool bold = false)
    {
        int bucket = BucketFor(size);
        Prepare(text, bucket);
        float x = 0f, y = 0f, boldShift = MathF.Max(1f, size * BoldShift);
        for (int i = 0; i < text.Length;)
        {
            int codePoint = FontMeasure.Next(text, ref i);
            if (codePoint == '\n')
            {
                x = 0f;
                y += size * LineSpacing;
                continue;
            }
            var glyph = glyphs.GetValueOrDefault(Key(codePoint, bucket));
            DrawGlyph(batch, glyph, new Vector2(x, y), size, color, toScreen);
            if (bold)
                DrawGlyph(batch, glyph, new Vector2(x + boldShift, y), size, color, toScreen);
            x += measure.AdvanceOf(codePoint) * size;
        }
    }

    /// <inheritdoc />
    public void Dispose() => Atlas.Dispose();

    private static void DrawGlyph(QuadBatch batch, in Glyph glyph, Vector2 pen, float size, Color color, Matrix3x2 toScreen)
    {
        if (glyph.Texture == 0)
            return;
        var topLeft = pen + glyph.Offset * size;
        var bottomRight = topLeft + glyph.QuadSize * size;
        batch.Textured(glyph.Texture, glyph.TextureSize, glyph.Source,
            Vector2.Transform(topLeft, toScreen),
            Vector2.Transform(new Vector2(topLeft.X, bottomRight.Y), toScreen),
            Vector2.Transform(bottomRight, toScreen),
            Vector2.Transform(new Vector2(bottomRight.X, topLeft.Y), toScreen),
            color);
    }

    private static int BucketFor(float size)
    {
        for (int i = 0; i < pixelSizes.Length; i++)
            if (pixelSizes[i] >= size * 0.95f)
                return i;
        return pixelSizes.Length - 1;
    }

    private static long Key(int codePoint, int bucket) => ((long)codePoint << 8) | (uint)bucket;

    /// <summary>Rasterises the glyphs of <paramref name="text"/> that this size has not seen yet.</summary>
    private void Prepare(ReadOnlySpan<char> text, int bucket)
    {
        pending.Clear();
        for (int i = 0; i < text.Length;)
        {
            int codePoint = FontMeasure.Next(text, ref i);
            if (codePoint != '\n' && !glyphs.ContainsKey(Key(codePoint, bucket)) && !pending.Contains(codePoint))
                pending.Add(codePoint);
        }
        if (pending.Count == 0)
            return;
        if (builtIn is not null)
        {
            foreach (int codePoint in pending)
                glyphs[Key(codePoint, bucket)] = builtIn.GlyphOf(codePoint);
            return;
        }
        Load(bucket);
    }

    private void Load(int bucket)
    {
        for (int f = -1; f < fonts.Count; f++)
        {
            var points = pending.Where(cp => measure.FontOf(cp) == f).ToArray();
            if (points.Length == 0)
                continue;
            var loaded = new Glyph[points.Length];
            if (f >= 0)
                fonts[f].Rasterise(points, pixelSizes[bucket], Atlas, loaded);
            else
                ReportMissing(points);
            for (int i = 0; i < points.Length; i++)
                glyphs[Key(points[i], bucket)] = loaded[i];
        }
    }

    private void ReportMissing(int[] codePoints)
    {
        var names = codePoints.Where(cp => !Rune.IsControl(new Rune(cp)) && reported.Add(cp))
            .Select(cp => "U+" + cp.ToString("X4", CultureInfo.InvariantCulture)).ToList();
        if (names.Count > 0)
            log.Warning($"No font has glyphs for {string.Join(" ", names)}; they are left blank.");
    }
}
