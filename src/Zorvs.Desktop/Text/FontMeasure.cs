using System.Numerics;
using System.Text;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Desktop.Text;

/// <summary>
/// Text measures from the fonts' own metrics, with the same glyph-by-glyph fallback between fonts that drawing
/// uses. It needs no window, so headless layout checks measure exactly as the window does.
/// </summary>
internal sealed class FontMeasure : ITextMeasurer
{
    /// <summary>Distance between the tops of two lines, as a multiple of the text size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>How far bold text is drawn a second time to the right, as a share of the size.</summary>
    public const float BoldShift = 1f / 24f;

    /// <summary>Advance of a code point no font has.</summary>
    private const float MissingAdvance = 0.5f;

    private readonly IReadOnlyList<TrueTypeFont> fonts;
    private readonly Func<int, float>? builtInAdvance;
    private readonly Dictionary<int, float> advances = new();
    private readonly Dictionary<int, int> fontOfCodePoint = new();

    /// <summary>Measures with <paramref name="fonts"/>, or with <paramref name="builtInAdvance"/> when there are none.</summary>
    public FontMeasure(IReadOnlyList<TrueTypeFont> fonts, Func<int, float>? builtInAdvance = null)
    {
        this.fonts = fonts;
        this.builtInAdvance = fonts.Count == 0 ? builtInAdvance : null;
    }

    /// <summary>The fonts the game finds installed; null when there is none.</summary>
    public static FontMeasure? Installed()
    {
        var fonts = FontFiles.Read().Fonts;
        return fonts.Count == 0 ? null : new FontMeasure(fonts);
    }

    /// <summary>The size of a text: the widest line, and the height from the first line's top to the last line's bottom.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0f, line = 0f;
        int lines = 1;
        for (int i = 0; i < text.Length;)
        {
            int codePoint = Next(text, ref i);
            if (codePoint == '\n')
            {
                width = MathF.Max(width, line);
                line = 0f;
                lines++;
                continue;
            }
            line += AdvanceOf(codePoint) * size;
        }
        return new Vector2(MathF.Max(width, line), size + (lines - 1) * size * LineSpacing);
    }

    /// <inheritdoc />
    public float MeasureWidth(string text, float fontSize, bool bold) => Measure(text, fontSize).X + (bold ? fontSize * BoldShift : 0f);

    /// <inheritdoc />
    public float LineHeight(float fontSize) => fontSize * LineSpacing;

    /// <summary>The next code point of <paramref name="text"/> from <paramref name="index"/>, which it moves past it.</summary>
    public static int Next(ReadOnlySpan<char> text, ref int index)
    {
        if (Rune.DecodeFromUtf16(text[index..], out var rune, out int consumed) != System.Buffers.OperationStatus.Done)
            rune = Rune.ReplacementChar;
        index += Math.Max(consumed, 1);
        return rune.Value;
    }

    /// <summary>The advance of a code point for a text size of 1.</summary>
    public float AdvanceOf(int codePoint)
    {
        if (advances.TryGetValue(codePoint, out float advance))
            return advance;
        int font = builtInAdvance is null ? FontOf(codePoint) : -1;
        advance = builtInAdvance?.Invoke(codePoint) ?? (font >= 0 ? fonts[font].Advance(codePoint) : MissingAdvance);
        advances[codePoint] = advance;
        return advance;
    }

    /// <summary>The index of the font that draws a code point; -1 when none has it.</summary>
    public int FontOf(int codePoint)
    {
        if (fontOfCodePoint.TryGetValue(codePoint, out int index))
            return index;
        // Korean fonts carry kana and kanji too, but Japanese text reads better in a Japanese font.
        bool japanese = JapaneseScript.Prefers(codePoint);
        index = IndexOf(f => f.IsJapanese == japanese && f.Has(codePoint));
        if (index < 0)
            index = IndexOf(f => f.Has(codePoint));
        fontOfCodePoint[codePoint] = index;
        return index;
    }

    private int IndexOf(Func<TrueTypeFont, bool> match)
    {
        for (int i = 0; i < fonts.Count; i++)
            if (match(fonts[i]))
                return i;
        return -1;
    }
}
