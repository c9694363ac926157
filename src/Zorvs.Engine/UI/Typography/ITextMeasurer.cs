namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Glyph metrics for text layout. Sizes are in the layout's units (reference pixels); the window supplies one that
/// reads its real fonts, scaled linearly from the pixel size it loaded.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of <paramref name="text"/> set at <paramref name="fontSize"/>.</summary>
    float MeasureWidth(string text, float fontSize, bool bold);

    /// <summary>The height of one line of text at <paramref name="fontSize"/>.</summary>
    float LineHeight(float fontSize);
}
