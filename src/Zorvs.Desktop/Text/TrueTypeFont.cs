using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Text;

/// <summary>A font file kept in memory with its character map, rasterised on demand into the atlas.</summary>
internal sealed class TrueTypeFont
{
    private readonly byte[] data;
    private readonly FontCoverage coverage;
    private readonly FontMetrics metrics;

    private TrueTypeFont(LocatedFont file, byte[] data, FontCoverage coverage, FontMetrics metrics)
    {
        this.metrics = metrics;
        Path = file.Path;
        IsJapanese = file.IsJapanese;
        this.data = data;
        this.coverage = coverage;
    }

    /// <summary>The file the font came from.</summary>
    public string Path { get; }

    /// <summary>Whether the font is drawn first for Japanese kana and kanji.</summary>
    public bool IsJapanese { get; }

    /// <summary>Reads a font file; null when it cannot be read or has no Unicode character map.</summary>
    public static TrueTypeFont? TryLoad(LocatedFont file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file.Path);
            var coverage = FontCoverage.TryRead(bytes);
            var metrics = FontMetrics.TryRead(bytes);
            return coverage is null || metrics is null ? null : new TrueTypeFont(file, bytes, coverage, metrics);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether the font has a glyph for the code point.</summary>
    public bool Has(int codePoint) => coverage.Has(codePoint);

    /// <summary>The code point's advance for a text size of 1.</summary>
    public float Advance(int codePoint) => metrics.Advance(coverage.GlyphIndex(codePoint));

    /// <summary>Rasterises the code points at <paramref name="pixelSize"/> into the atlas, writing one glyph per code point.</summary>
    public unsafe void Rasterise(int[] codePoints, int pixelSize, GlyphAtlas atlas, Span<Glyph> glyphs)
    {
        GlyphInfo* infos;
        fixed (byte* file = data)
        fixed (int* points = codePoints)
            infos = Raylib.LoadFontData(file, data.Length, pixelSize, points, codePoints.Length, FontType.Default);
        if (infos is null)
        {
            glyphs.Clear();
            return;
        }
        try
        {
            for (int i = 0; i < codePoints.Length; i++)
                glyphs[i] = Place(codePoints[i], infos[i], pixelSize, atlas);
        }
        finally
        {
            Raylib.UnloadFontData(infos, codePoints.Length);
        }
    }

    private static unsafe Glyph Place(int codePoint, GlyphInfo info, int pixelSize, GlyphAtlas atlas)
    {
        float unit = 1f / pixelSize;
        var image = info.Image;
        if (image.Data is null || image.Width <= 0 || image.Height <= 0 || System.Text.Rune.IsWhiteSpace(new System.Text.Rune(codePoint)))
            return default;
        var bitmap = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
        var (page, source) = atlas.Add(bitmap, image.Width, image.Height, pixelSize + pixelSize / 3 + 2 * GlyphAtlas.Padding);
        var offset = new Vector2(info.OffsetX - GlyphAtlas.Padding, info.OffsetY - GlyphAtlas.Padding) * unit;
        return new Glyph(page.Id, new Vector2(page.Width, page.Height), source, offset, new Vector2(source.Width, source.Height) * unit);
    }
}
