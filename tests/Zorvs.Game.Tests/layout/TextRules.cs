using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// How one text's own lines read: a bracketed group such as "( 20 / 180 )" stays on one line while it fits one, and
/// two pieces of a line set in two sizes have a space between them, so "Ready!(26:24)" does not read as one word.
/// </summary>
internal static class TextRules
{
    /// <summary>The brackets that open a group.</summary>
    internal const string Opening = "([（［";
    private const string Closing = ")]）］";

    // Sizes this close are one size: rounding of a shrunk text.
    private const float SizeTolerance = 0.5f;

    /// <summary>The problems of <paramref name="text"/>'s lines, one line each.</summary>
    public static IEnumerable<string> Problems(Text text, float unit)
    {
        var lines = text.Layout.Lines;
        foreach (var line in lines)
        {
            for (int i = 1; i < line.Runs.Count; i++)
            {
                var (before, after) = (line.Runs[i - 1], line.Runs[i]);
                if (Math.Abs(before.FontSize - after.FontSize) > SizeTolerance && !char.IsWhiteSpace(before.Text[^1]) && !char.IsWhiteSpace(after.Text[0]))
                    yield return $"'{LayoutCheck.Path(text.GameObject)}' sets \"{before.Text}\" and \"{after.Text}\" in two sizes with no space between: \"{text.PlainText}\"";
            }
        }
        if (lines.Count < 2)
            yield break;
        float width = text.ScreenRect.Width / unit;
        float size = lines[0].Runs.Count > 0 ? lines[0].Runs[0].FontSize : text.FontSize;
        foreach (string group in Groups(text.PlainText))
        {
            bool whole = lines.Any(l => l.Text.Contains(group, StringComparison.Ordinal));
            if (!whole && ScreenWalk.Fonts.MeasureWidth(group, size, bold: false) <= width)
                yield return $"'{LayoutCheck.Path(text.GameObject)}' breaks its line inside \"{group}\", which fits one line: \"{text.PlainText}\"";
        }
    }

    // The outermost bracketed groups of one paragraph each (a group a forced break runs through is left as written).
    private static IEnumerable<string> Groups(string plain)
    {
        int depth = 0, start = 0;
        for (int i = 0; i < plain.Length; i++)
        {
            if (Opening.Contains(plain[i]))
            {
                if (depth++ == 0)
                    start = i;
            }
            else if (Closing.Contains(plain[i]) && depth > 0 && --depth == 0)
            {
                string group = plain[start..(i + 1)];
                if (!group.Contains('\n'))
                    yield return group;
            }
        }
    }
}
