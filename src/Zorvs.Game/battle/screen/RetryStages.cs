using System.Globalization;

namespace Zorvs;

/// <summary>The stage arithmetic of the retry panel: restart stages end in 1, range ends in 0.</summary>
public static class RetryStages
{
    /// <summary>The best restart stage for the highest stage reached: the first stage of its block of ten, at least 1.</summary>
    public static int BestClearStageTerm(int highLevel) => Math.Max(0, highLevel - 1) / 10 * 10 + 1;

    /// <summary>The restart stage of automatic option 0 to 3 for best restart stage <paramref name="b"/>.</summary>
    public static int OptionStage(int option, int b) => option switch
    {
        0 => Stage(b, 100_000, 0.1f, 1_000, 0.9f, 1_000),
        1 => Stage(b, 50_000, 0.05f, 500, 0.95f, 500),
        2 => Stage(b, 20_000, 0.01f, 200, 0.99f, 200),
        _ => Math.Max(1, b - 80),
    };

    /// <summary>A typed range start: 0 (best) for nothing valid, else the stage ending in 1 of its block, 0 again beyond <paramref name="best"/>.</summary>
    public static int NormalizeStart(string? text, int best)
    {
        int v = ParseOrZero(text);
        if (v < 1)
        {
            return 0;
        }

        if (v % 10 != 1)
        {
            v = v - (v % 10) + 1;
        }

        return v > best ? 0 : v;
    }

    /// <summary>A range end: 0 (until failing) unless past the start's block; raised to a multiple of 10; 0 beyond <paramref name="best"/>.</summary>
    public static int NormalizeEnd(int v, int start, int best)
    {
        if (v < MinEnd(start))
        {
            return 0;
        }

        if (v % 10 != 0)
        {
            v = (int)Math.Min(int.MaxValue / 10 * 10L, (v / 10 * 10L) + 10);
        }

        return v > best ? 0 : v;
    }

    /// <summary>Whole-number text in invariant form; anything else, including overflow, counts as 0.</summary>
    public static int ParseOrZero(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    private static int MinEnd(int start) => start / 10 * 10 + 10;

    // Products in single precision, cut to an integer before the step down to a stage ending in 1.
    private static int Stage(int b, int bigStep, float share, int shareLimit, float factor, int smallStep)
    {
        if (b * 0.1f > bigStep)
        {
            return b - bigStep;
        }

        if (b * share > shareLimit)
        {
            return (int)(b * factor) / 10 * 10 + 1;
        }

        return Math.Max(1, b - smallStep);
    }
}
