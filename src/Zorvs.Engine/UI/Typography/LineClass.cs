namespace Zorvs.Engine.UI.Typography;

/// <summary>How a character takes part in line breaking: a small subset of the Unicode line-breaking classes.</summary>
internal enum LineClass
{
    /// <summary>Letters, digits and Hangul: no break between two of them (Korean wraps at spaces).</summary>
    Alphabetic,

    /// <summary>Kanji, hiragana, full-width forms: a line may break on either side.</summary>
    Ideographic,

    /// <summary>Katakana: breaks like ideographs, but never leaves one character of a word alone.</summary>
    Katakana,

    /// <summary>Closing punctuation: never at a line's start.</summary>
    Closing,

    /// <summary>Small kana, the prolonged sound mark and iteration marks: never at a line's start, part of a kana word.</summary>
    KanaMark,

    /// <summary>Opening brackets and quotes: never at a line's end.</summary>
    Opening,

    /// <summary>A space: a line may break there and drops it.</summary>
    Space,

    /// <summary>A forced line break.</summary>
    Break,
}
