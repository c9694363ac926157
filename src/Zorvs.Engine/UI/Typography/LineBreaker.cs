namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Fills lines greedily with units: a unit that does not fit starts a new line, a space that does not fit is dropped,
/// a wrapped line does not start with a space, a bracketed group that fits a line ("( 20 / 180 )") starts a new line
/// whole rather than break inside, and a word wider than the whole box is split between characters (where the closing
/// and opening rules allow, when they allow it anywhere on the line).
/// </summary>
internal sealed class LineBreaker
{
    private const float Slack = 0.01f;
    private readonly ITextMeasurer measurer;
    private readonly bool wrap;
    private readonly float limit;
    private readonly List<List<TextPiece>> lines = new();
    private List<TextPiece> line = new();
    private float x;
    private bool afterWrap;
    private TextUnitKind? last;

    public LineBreaker(in TextLayoutSettings settings, ITextMeasurer measurer)
    {
        this.measurer = measurer;
        wrap = settings.Wrap;
        limit = settings.Width + Slack;
    }

    /// <summary>Whether a word wider than the box had to be split between characters.</summary>
    public bool SplitWord { get; private set; }

    /// <summary>Whether a line was wrapped between two characters with no space between them (in CJK text).</summary>
    public bool BrokeWithoutSpace { get; private set; }

    public List<List<TextPiece>> Run(List<TextUnit> units)
    {
        var groups = wrap ? BracketGroups.Of(units) : [];
        for (int i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (groups.TryGetValue(i, out var group))
                unit = KeepTogether(units, i, group.End, group.Offset);
            Place(unit);
        }
        lines.Add(line);
        return lines;
    }

    /// <summary>
    /// Keeps a group that fits a line from breaking inside: it moves to the next line whole, with the word that runs up
    /// to its bracket when both fit there, else the word stays and the line breaks at the bracket. Returns what is left
    /// to place of the group's first unit.
    /// </summary>
    private TextUnit KeepTogether(List<TextUnit> units, int start, int end, int offset)
    {
        var (head, rest) = units[start].SplitAt(offset);
        float group = rest.Width(measurer);
        for (int i = start + 1; i <= end; i++)
            group += units[i].Width(measurer);
        float whole = head.Width(measurer) + group;
        if (x + whole <= limit || group > limit)
            return units[start];
        if (whole <= limit || head.Pieces.Count == 0)
        {
            if (line.Any(p => !p.IsSpace))
            {
                BrokeWithoutSpace |= last == TextUnitKind.Word;
                NewLine(byWrap: true);
            }
            return units[start];
        }
        Place(head);
        BrokeWithoutSpace = true;
        NewLine(byWrap: true);
        return rest;
    }

    private void Place(TextUnit unit)
    {
        var before = last;
        last = unit.Kind;
        if (unit.Kind == TextUnitKind.Break)
        {
            NewLine(byWrap: false);
            return;
        }
        float width = unit.Width(measurer);
        bool overflows = wrap && x + width > limit && line.Any(p => !p.IsSpace);
        if (unit.Kind == TextUnitKind.Space)
        {
            if (overflows)
                NewLine(byWrap: true);
            else if (!(afterWrap && line.Count == 0))
                Add(unit.Pieces[0]);
            return;
        }
        if (overflows)
        {
            BrokeWithoutSpace |= before == TextUnitKind.Word;
            NewLine(byWrap: true);
        }

        if (wrap && width > limit && unit.Kind == TextUnitKind.Word)
            AddByCharacters(unit);
        else
            unit.Pieces.ForEach(Add);
    }

    private void AddByCharacters(TextUnit unit)
    {
        SplitWord = true;
        var parts = new List<TextPiece>();
        foreach (var piece in unit.Pieces)
        {
            for (int i = 0; i < piece.Text.Length; i++)
            {
                int length = char.IsHighSurrogate(piece.Text[i]) && i + 1 < piece.Text.Length ? 2 : 1;
                parts.Add(piece with { Text = piece.Text.Substring(i, length) });
                i += length - 1;
            }
        }
        var classes = parts.Select(p => LineClasses.Of(p.Text[0])).ToList();
        int first = 0;
        for (int i = 0; i < parts.Count; i++)
        {
            if (x + Measure(parts[i]) > limit && line.Count > 0)
            {
                // Even a forced split keeps closing marks and small kana off a line's start and opening brackets
                // off its end: it moves back to the last place on this line the rules allow, if there is one.
                int at = i;
                if (i > 0 && !LineClasses.MayBreakBefore(classes, i))
                {
                    for (int j = i - 1; j > first; j--)
                    {
                        if (LineClasses.MayBreakBefore(classes, j))
                        {
                            at = j;
                            break;
                        }
                    }
                }
                var carried = parts.GetRange(at, i - at);
                line.RemoveRange(line.Count - carried.Count, carried.Count);
                NewLine(byWrap: true);
                carried.ForEach(Add);
                first = at;
            }
            Add(parts[i]);
        }
    }

    private void Add(TextPiece piece)
    {
        line.Add(piece);
        x += Measure(piece);
    }

    private void NewLine(bool byWrap)
    {
        lines.Add(line);
        line = new List<TextPiece>();
        x = 0f;
        afterWrap = byWrap;
    }

    private float Measure(TextPiece piece) => measurer.MeasureWidth(piece.Text, piece.Style.Size, piece.Style.Bold);
}
