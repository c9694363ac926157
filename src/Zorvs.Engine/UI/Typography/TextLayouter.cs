using System.Numerics;

namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Lays styled runs out in a box: forced breaks at "\n"; with wrapping, lines break at spaces and where
/// <see cref="LineClasses"/> allows between CJK characters, in Japanese only between phrases (see
/// <see cref="PhraseBreaks"/> and <see cref="LineBreaker"/>). Lines stack by the tallest run's line
/// height times the line spacing; the block is aligned in the box, and runs of a line share its bottom.
/// Lines that overflow the box are kept.
/// </summary>
internal static class TextLayouter
{
    public static TextLayout Build(IReadOnlyList<TextRun> runs, in TextLayoutSettings settings, ITextMeasurer measurer)
    {
        var breaker = new LineBreaker(settings, measurer);
        var phrases = PhraseBreaks.Of(string.Concat(runs.Select(r => r.Text)));
        var lines = breaker.Run(Segment(runs, settings, phrases));
        // A Japanese line breaks between phrases, as another language at a space; only other breaks split a word.
        return Place(lines, settings, measurer) with { SplitsWord = breaker.SplitWord, BreaksWithoutSpace = breaker.BrokeWithoutSpace && phrases is null };
    }

    // phrases: for each unit of the runs' text, whether a Japanese phrase allows a break before it; null when no line is Japanese.
    private static List<TextUnit> Segment(IReadOnlyList<TextRun> runs, in TextLayoutSettings settings, bool[]? phrases)
    {
        var units = new List<TextUnit>();
        var cells = new List<(string Text, TextStyle Style, bool PhraseStart)>();
        var classes = new List<LineClass>();
        int offset = 0;
        foreach (var run in runs)
        {
            var style = TextStyle.Of(run, settings);
            var text = run.Text;
            for (int i = 0; i < text.Length; i++)
            {
                char c = text[i];
                if (c == '\r')
                    continue;
                var kind = LineClasses.Of(c);
                if (kind is LineClass.Space or LineClass.Break)
                {
                    Flush(cells, classes, units);
                    var unit = new TextUnit(kind == LineClass.Space ? TextUnitKind.Space : TextUnitKind.Break);
                    if (kind == LineClass.Space)
                        unit.Append(c.ToString(), style);
                    units.Add(unit);
                    continue;
                }
                bool phraseStart = phrases is null || phrases[offset + i];
                cells.Add((char.IsHighSurrogate(c) && i + 1 < text.Length ? text.Substring(i++, 2) : c.ToString(), style, phraseStart));
                classes.Add(kind);
            }
            offset += text.Length;
        }
        Flush(cells, classes, units);
        return units;
    }

    /// <summary>
    /// Turns a run of characters without spaces into words, split where a line may break: where the characters'
    /// rules allow it and, in Japanese, a phrase starts.
    /// </summary>
    private static void Flush(List<(string Text, TextStyle Style, bool PhraseStart)> cells, List<LineClass> classes, List<TextUnit> units)
    {
        TextUnit? word = null;
        for (int i = 0; i < cells.Count; i++)
        {
            if (word is null || (cells[i].PhraseStart && LineClasses.MayBreakBefore(classes, i)))
                units.Add(word = new TextUnit(TextUnitKind.Word));
            word.Append(cells[i].Text, cells[i].Style);
        }
        cells.Clear();
        classes.Clear();
    }

    private static TextLayout Place(List<List<TextPiece>> pieceLines, in TextLayoutSettings settings, ITextMeasurer measurer)
    {
        float defaultHeight = measurer.LineHeight(settings.FontSize * settings.Scale);
        var heights = pieceLines.Select(l => l.Count == 0 ? defaultHeight : l.Max(p => measurer.LineHeight(p.Style.Size))).ToList();
        float total = heights.Take(heights.Count - 1).Sum() * settings.LineSpacing + heights[^1];
        float y = VerticalStart(settings, total);

        var lines = new List<TextLine>(pieceLines.Count);
        for (int i = 0; i < pieceLines.Count; i++)
        {
            var merged = Merge(pieceLines[i], measurer);
            float width = merged.Sum(m => m.Width);
            float x = HorizontalStart(settings, width);
            var runs = new List<PlacedRun>(merged.Count);
            foreach (var (text, style, runWidth) in merged)
            {
                float top = y + heights[i] - measurer.LineHeight(style.Size);
                runs.Add(new PlacedRun(text, style.Color, style.Size, style.Bold, new Vector2(x, top), runWidth));
                x += runWidth;
            }
            lines.Add(new TextLine(runs, y, heights[i], width));
            y += heights[i] * settings.LineSpacing;
        }
        return new TextLayout(lines, total);
    }

    /// <summary>Drops the line's trailing spaces and joins neighbouring pieces of one style.</summary>
    private static List<(string Text, TextStyle Style, float Width)> Merge(List<TextPiece> pieces, ITextMeasurer measurer)
    {
        int end = pieces.Count;
        while (end > 0 && pieces[end - 1].IsSpace)
            end--;
        var merged = new List<(string Text, TextStyle Style)>();
        for (int i = 0; i < end; i++)
        {
            if (merged.Count > 0 && merged[^1].Style == pieces[i].Style)
                merged[^1] = (merged[^1].Text + pieces[i].Text, pieces[i].Style);
            else
                merged.Add((pieces[i].Text, pieces[i].Style));
        }
        return merged.Select(m => (m.Text, m.Style, measurer.MeasureWidth(m.Text, m.Style.Size, m.Style.Bold))).ToList();
    }

    private static float VerticalStart(in TextLayoutSettings settings, float total) => settings.Alignment switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (settings.Height - total) / 2f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => settings.Height - total,
        _ => 0f,
    };

    private static float HorizontalStart(in TextLayoutSettings settings, float width) => settings.Alignment switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (settings.Width - width) / 2f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => settings.Width - width,
        _ => 0f,
    };
}
