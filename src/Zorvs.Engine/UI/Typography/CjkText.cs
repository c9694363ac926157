namespace Zorvs.Engine.UI.Typography;

/// <summary>Character classes that matter to line breaking and width.</summary>
internal static class CjkText
{
    /// <summary>Hangul, kana, CJK ideographs and punctuation, full-width forms: wide, and a line may break on either side.</summary>
    public static bool IsWide(char c) =>
        c is (>= '\u1100' and <= '\u11FF')
            or (>= '\u2E80' and <= '\u9FFF')
            or (>= '\uA960' and <= '\uA97F')
            or (>= '\uAC00' and <= '\uD7FF')
            or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFE30' and <= '\uFE4F')
            or (>= '\uFF00' and <= '\uFF60')
            or (>= '\uFFE0' and <= '\uFFE6');
}
