using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// What a layout depends on besides its runs: the box, the defaults of unstyled runs and the paragraph options;
/// <see cref="Scale"/> multiplies every size, tagged or not, so a text can be shrunk whole to fit its box.
/// </summary>
public readonly record struct TextLayoutSettings(
    float Width,
    float Height,
    int FontSize,
    Rgba Color,
    TextAnchor Alignment,
    float LineSpacing,
    bool Wrap,
    float Scale = 1f)
{
    /// <summary>The same settings with every size multiplied by <paramref name="scale"/>.</summary>
    public TextLayoutSettings Scaled(float scale) => this with { Scale = scale };
}
