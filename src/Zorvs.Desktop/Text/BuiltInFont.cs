using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Text;

/// <summary>raylib's own small bitmap font, used when no font file is installed.</summary>
internal sealed class BuiltInFont
{
    private const float Spacing = 1f;
    private readonly Font font = Raylib.GetFontDefault();

    /// <summary>The glyph of a code point ('?' for those the font lacks), scaled to a size of 1.</summary>
    public Glyph GlyphOf(int codePoint)
    {
        float unit = 1f / font.BaseSize;
        var info = Raylib.GetGlyphInfo(font, codePoint);
        var source = Raylib.GetGlyphAtlasRec(font, codePoint);
        var textureSize = new Vector2(font.Texture.Width, font.Texture.Height);
        return new Glyph(font.Texture.Id, textureSize, source, new Vector2(info.OffsetX, info.OffsetY) * unit, new Vector2(source.Width, source.Height) * unit);
    }

    /// <summary>The code point's advance for a text size of 1.</summary>
    public float Advance(int codePoint)
    {
        var info = Raylib.GetGlyphInfo(font, codePoint);
        float advance = info.AdvanceX > 0 ? info.AdvanceX : Raylib.GetGlyphAtlasRec(font, codePoint).Width;
        return (advance + Spacing) / font.BaseSize;
    }
}
