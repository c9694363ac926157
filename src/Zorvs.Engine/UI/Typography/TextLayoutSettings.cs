using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI.Typography;

/// <summary>What a layout depends on besides its runs: the box, the defaults of unstyled runs and the paragraph options.</summary>
public readonly record struct TextLayoutSettings(
    float Width,
    float Height,
    int FontSize,
    Rgba Color,
    TextAnchor Alignment,
    float LineSpacing,
    bool Wrap);
