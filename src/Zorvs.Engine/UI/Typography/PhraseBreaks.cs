namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Where the Japanese lines of a text may break: only where a phrase starts, so a word is never cut between two
/// of its characters. Lines without kana or kanji are left to their characters' rules alone.
/// </summary>
internal static class PhraseBreaks
{
    // Fitting a text lays it out several times at different sizes; its phrases are found once.
    [ThreadStatic]
    private static (string Text, bool[]? Allowed)? last;

    /// <summary>
    /// For each UTF-16 unit of <paramref name="text"/>, whether a line may break before it as far as phrases go;
    /// null when no line of the text is Japanese.
    /// </summary>
    public static bool[]? Of(string text)
    {
        if (last is { } kept && string.Equals(kept.Text, text, StringComparison.Ordinal))
            return kept.Allowed;
        var allowed = Find(text);
        last = (text, allowed);
        return allowed;
    }

    private static bool[]? Find(string text)
    {
        bool[]? allowed = null;
        int start = 0;
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0)
                end = text.Length;
            if (IsJapanese(text.AsSpan(start, end - start)))
            {
                if (allowed is null)
                {
                    allowed = new bool[text.Length];
                    Array.Fill(allowed, true);
                }
                Array.Fill(allowed, false, start, end - start);
                foreach (int boundary in PhraseSegmenter.Japanese.Boundaries(text[start..end]))
                    allowed[start + boundary] = true;
            }
            start = end + 1;
        }
        return allowed;
    }

    private static bool IsJapanese(ReadOnlySpan<char> line)
    {
        foreach (char c in line)
            if (c is (>= '\u3040' and <= '\u30FF') or (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF'))
                return true;
        return false;
    }
}
