namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Metrics without a font: Latin and other narrow characters are half the font size wide, CJK characters the full
/// size; a line is 1.2 font sizes high. Enough for layout and tests to behave like a real font in proportion.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    /// <summary>The shared instance.</summary>
    public static HeadlessTextMeasurer Instance { get; } = new();

    /// <inheritdoc />
    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        float width = 0f;
        foreach (char c in text)
            if (!char.IsLowSurrogate(c))
                width += CjkText.IsWide(c) ? fontSize : fontSize * 0.5f;
        return width;
    }

    /// <inheritdoc />
    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
