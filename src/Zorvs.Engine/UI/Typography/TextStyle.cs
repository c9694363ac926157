using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI.Typography;

/// <summary>A run's style with the text component's defaults filled in.</summary>
internal readonly record struct TextStyle(Rgba Color, float Size, bool Bold)
{
    /// <summary>A tag colour keeps its own alpha times the component's, so fading the component fades all of it.</summary>
    public static TextStyle Of(TextRun run, in TextLayoutSettings settings) => new(
        run.Color is { } c ? c with { A = c.A * settings.Color.A } : settings.Color,
        (run.Size ?? settings.FontSize) * settings.Scale,
        run.Bold);
}
