namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Shrinks a text until it fits its box: the largest scale between the minimum and 1 at which
/// <see cref="TextLayout.Fits"/> holds, found by halving the interval a few times (well under a pixel).
/// </summary>
internal static class TextFitter
{
    private const int Steps = 7;

    /// <summary>The layout at the largest scale that fits, and that scale.</summary>
    public static (TextLayout Layout, float Scale) Fit(IReadOnlyList<TextRun> runs, in TextLayoutSettings settings, ITextMeasurer measurer, float minScale)
    {
        var full = TextLayouter.Build(runs, settings, measurer);
        if (minScale >= 1f || settings.Width <= 0f || settings.Height <= 0f || full.Fits(settings.Width, settings.Height))
            return (full, 1f);
        var smallest = TextLayouter.Build(runs, settings.Scaled(minScale), measurer);
        if (!smallest.Fits(settings.Width, settings.Height))
            return (smallest, minScale);
        float low = minScale, high = 1f;
        var best = smallest;
        for (int i = 0; i < Steps; i++)
        {
            float middle = (low + high) / 2f;
            var candidate = TextLayouter.Build(runs, settings.Scaled(middle), measurer);
            if (candidate.Fits(settings.Width, settings.Height))
            {
                (low, best) = (middle, candidate);
            }
            else
            {
                high = middle;
            }
        }
        return (best, low);
    }
}
