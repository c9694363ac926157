namespace Zorvs;

/// <summary>
/// Filling placeholders ("{level}") into term texts. A term missing from the data comes as null;
/// filling it gives the empty text instead of failing, so a screen shows nothing rather than crashing.
/// </summary>
public static class TermText
{
    /// <summary>Replaces every occurrence of <paramref name="placeholder"/> (case-sensitive) with the value.</summary>
    public static string Fill(this string? text, string placeholder, string? value) =>
        text is null ? string.Empty : text.Replace(placeholder, value ?? string.Empty, StringComparison.Ordinal);

    /// <summary>The text itself, or the empty text for a missing term.</summary>
    public static string OrEmpty(this string? text) => text ?? string.Empty;
}
