namespace Zorvs.Engine.UI.Typography;

/// <summary>Characters that are set a full size wide.</summary>
internal static class CjkText
{
    /// <summary>Hangul, kana, CJK ideographs and punctuation, full-width forms: set a full size wide.</summary>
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
