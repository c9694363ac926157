namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Shrinks a text until it fits its box: the largest scale between the minimum and 1 at which
/// <see cref="TextLayout.Fits"/> holds, found by halving the interval a few times (well under a pixel). A short
/// caption that would wrap between two CJK characters (not where a Japanese phrase starts) shrinks to one line first.
/// </summary>
internal static class TextFitter
{
    private const int Steps = 7;

    // A caption this short reads as one word: it shrinks to one line before it wraps between its characters.
    private const int CaptionLength = 12;

    /// <summary>The layout at the largest scale that fits, and that scale.</summary>
    public static (TextLayout Layout, float Scale) Fit(IReadOnlyList<TextRun> runs, in TextLayoutSettings settings, ITextMeasurer measurer, float minScale)
    {
        var full = TextLayouter.Build(runs, settings, measurer);
        if (minScale >= 1f || settings.Width <= 0f || settings.Height <= 0f)
            return (full, 1f);
        if (full.BreaksWithoutSpace && IsCaption(runs))
        {
            var oneLine = Shrink(runs, settings with { Wrap = false }, measurer, minScale, TextLayouter.Build(runs, settings with { Wrap = false }, measurer));
            if (oneLine.Layout.Fits(settings.Width, settings.Height))
                return oneLine;
        }
        return full.Fits(settings.Width, settings.Height) ? (full, 1f) : Shrink(runs, settings, measurer, minScale, full);
    }

    private static bool IsCaption(IReadOnlyList<TextRun> runs)
    {
        int length = 0;
        foreach (var run in runs)
        {
            if (run.Text.Contains('\n'))
                return false;
            length += run.Text.Count(c => !char.IsWhiteSpace(c));
        }
        return length <= CaptionLength;
    }

    private static (TextLayout Layout, float Scale) Shrink(IReadOnlyList<TextRun> runs, in TextLayoutSettings settings, ITextMeasurer measurer, float minScale, TextLayout full)
    {
        if (full.Fits(settings.Width, settings.Height))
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
