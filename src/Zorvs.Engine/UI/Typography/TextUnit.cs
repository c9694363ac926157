namespace Zorvs.Engine.UI.Typography;

/// <summary>An unbreakable piece of a paragraph, possibly spanning several styles.</summary>
internal sealed class TextUnit
{
    public TextUnit(TextUnitKind kind) => Kind = kind;

    public TextUnitKind Kind { get; }

    public List<TextPiece> Pieces { get; } = new();

    public void Append(string text, TextStyle style)
    {
        if (Pieces.Count > 0 && Pieces[^1].Style == style)
            Pieces[^1] = Pieces[^1] with { Text = Pieces[^1].Text + text };
        else
            Pieces.Add(new TextPiece(text, style, Kind == TextUnitKind.Space));
    }

    public float Width(ITextMeasurer measurer) => Pieces.Sum(p => measurer.MeasureWidth(p.Text, p.Style.Size, p.Style.Bold));

    /// <summary>The unit cut before its character <paramref name="offset"/>: the part before and the part from there.</summary>
    public (TextUnit Head, TextUnit Tail) SplitAt(int offset)
    {
        var (head, tail) = (new TextUnit(Kind), new TextUnit(Kind));
        foreach (var piece in Pieces)
        {
            int cut = Math.Clamp(offset, 0, piece.Text.Length);
            if (cut > 0)
                head.Append(piece.Text[..cut], piece.Style);
            if (cut < piece.Text.Length)
                tail.Append(piece.Text[cut..], piece.Style);
            offset -= piece.Text.Length;
        }
        return (head, tail);
    }
}
