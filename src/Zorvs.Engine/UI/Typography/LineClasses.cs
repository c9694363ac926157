using System.Collections.Frozen;

namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// The line-breaking class of a character, and where a line may break between two characters that no space
/// separates: around ideographs and kana, but never before closing punctuation or small kana, after an opening
/// bracket, or inside a word of letters, digits, Hangul or katakana.
/// </summary>
internal static class LineClasses
{
    private const string ClosingChars =
        ")]}!?,.:;%\u2019\u201D" +
        "\u3001\u3002\u3009\u300B\u300D\u300F\u3011\u3015\u3017\u3019\u301B\u301C\u301E\u301F\u30FB" +
        "\uFF01\uFF09\uFF0C\uFF0E\uFF1A\uFF1B\uFF1F\uFF3D\uFF5D\uFF60\uFF61\uFF63\uFF64\uFF05\uFF1E";

    private const string KanaMarkChars =
        "\u3005\u303B\u309D\u309E\u30FC\u30FD\u30FE\uFF70" +
        "\u3041\u3043\u3045\u3047\u3049\u3063\u3083\u3085\u3087\u308E\u3095\u3096" +
        "\u30A1\u30A3\u30A5\u30A7\u30A9\u30C3\u30E3\u30E5\u30E7\u30EE\u30F5\u30F6";

    private const string OpeningChars =
        "([{\u2018\u201C" +
        "\u3008\u300A\u300C\u300E\u3010\u3014\u3016\u3018\u301A\u301D" +
        "\uFF08\uFF3B\uFF5B\uFF5F\uFF62\uFF1C";

    private static readonly FrozenDictionary<char, LineClass> marks =
        ClosingChars.Select(c => (c, LineClass.Closing))
            .Concat(KanaMarkChars.Select(c => (c, LineClass.KanaMark)))
            .Concat(OpeningChars.Select(c => (c, LineClass.Opening)))
            .ToFrozenDictionary(p => p.c, p => p.Item2);

    public static LineClass Of(char c)
    {
        if (c == '\n')
            return LineClass.Break;
        if (char.IsWhiteSpace(c))
            return LineClass.Space;
        if (marks.TryGetValue(c, out var mark))
            return mark;
        if (c is >= '\u31F0' and <= '\u31FF')
            return LineClass.KanaMark;
        if (c is >= '\u30A0' and <= '\u30FF' or >= '\uFF66' and <= '\uFF9F')
            return LineClass.Katakana;
        if (IsHangul(c) || !CjkText.IsWide(c))
            return LineClass.Alphabetic;
        return LineClass.Ideographic;
    }

    /// <summary>
    /// Whether a line may break between cells <paramref name="i"/> − 1 and <paramref name="i"/> of a run of cells
    /// with no space in it; <paramref name="classes"/> holds the run's classes.
    /// </summary>
    public static bool MayBreakBefore(IReadOnlyList<LineClass> classes, int i)
    {
        var before = classes[i - 1];
        var after = classes[i];
        if (after is LineClass.Closing or LineClass.KanaMark || before == LineClass.Opening)
            return false;
        if (after == LineClass.Katakana && InKatakanaWord(before))
            return false;
        if (before == LineClass.Closing)
            return after is LineClass.Ideographic or LineClass.Katakana or LineClass.Opening;
        return before is LineClass.Ideographic or LineClass.Katakana or LineClass.KanaMark
            || after is LineClass.Ideographic or LineClass.Katakana;
    }

    private static bool IsHangul(char c) =>
        c is (>= '\u1100' and <= '\u11FF') or (>= '\u3130' and <= '\u318F') or (>= '\uA960' and <= '\uA97F') or (>= '\uAC00' and <= '\uD7FF');

    // A katakana word runs on through its small kana and prolonged sound marks.
    private static bool InKatakanaWord(LineClass c) => c is LineClass.Katakana or LineClass.KanaMark;
}
