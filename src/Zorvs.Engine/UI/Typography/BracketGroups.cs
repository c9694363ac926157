namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// The bracketed groups of a paragraph's units, which read as one piece: a counter "( 20 / 180 )", a note "(one on
/// each page)". A forced line break ends every open group.
/// </summary>
internal static class BracketGroups
{
    private const string Opening = "([\uFF08\uFF3B";
    private const string Closing = ")]\uFF09\uFF3D";

    /// <summary>
    /// For each unit an outermost group opens in, the unit it closes in and where in the opening unit's text the
    /// bracket stands (a word may run up to it: "monsters(").
    /// </summary>
    public static Dictionary<int, (int End, int Offset)> Of(List<TextUnit> units)
    {
        var groups = new Dictionary<int, (int End, int Offset)>();
        int depth = 0, start = 0, offset = 0;
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].Kind == TextUnitKind.Break)
            {
                depth = 0;
                continue;
            }
            int at = 0;
            foreach (var piece in units[i].Pieces)
                foreach (char c in piece.Text)
                {
                    if (Opening.Contains(c))
                    {
                        if (depth++ == 0)
                            (start, offset) = (i, at);
                    }
                    else if (Closing.Contains(c) && depth > 0 && --depth == 0 && i > start)
                    {
                        groups[start] = (i, offset);
                    }
                    at++;
                }
        }
        return groups;
    }
}
