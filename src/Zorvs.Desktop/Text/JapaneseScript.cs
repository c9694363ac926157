namespace Zorvs.Desktop.Text;

/// <summary>The code points drawn from a Japanese font first: kana, kanji, CJK punctuation and full-width forms.</summary>
internal static class JapaneseScript
{
    /// <summary>Whether a Japanese font is preferred for the code point.</summary>
    public static bool Prefers(int codePoint) => codePoint switch
    {
        >= 0x3000 and <= 0x30FF => true, // CJK punctuation, hiragana, katakana
        >= 0x31F0 and <= 0x31FF => true, // katakana extensions
        >= 0x3400 and <= 0x4DBF => true, // kanji extension A
        >= 0x4E00 and <= 0x9FFF => true, // kanji
        >= 0xF900 and <= 0xFAFF => true, // compatibility kanji
        >= 0xFF00 and <= 0xFFEF => true, // full-width and half-width forms
        _ => false,
    };
}
