namespace Zorvs.Engine.UI.Typography;

/// <summary>The kinds of units a paragraph is broken into.</summary>
internal enum TextUnitKind
{
    /// <summary>Characters that stay together (a word, a number, a kana with its closing mark).</summary>
    Word,

    /// <summary>One space: a line may break on it, and the space is dropped there.</summary>
    Space,

    /// <summary>A forced line break.</summary>
    Break,
}
