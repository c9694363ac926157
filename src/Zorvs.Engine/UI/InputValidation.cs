/*
 * Checks one character at a time against the text before it, without state, so a half-typed entry
 * such as "-" passes.
 */
namespace Zorvs.Engine.UI;

/// <summary>Decides whether a character may be added at the end of an input field's text.</summary>
internal static class InputValidation
{
    /// <summary>
    /// The dot is listed here, yet Accepts refuses it straight after another dot.
    /// </summary>
    private const string EmailSymbols = "!#$%&'*+-/=?^_`{|}~.";

    /// <summary>
    /// Standard and Password share the last arm, which refuses only control characters.
    /// </summary>
    public static bool Accepts(InputContentType type, string text, char c) => type switch
    {
        InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && text.Length == 0),
        InputContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && text.Length == 0) || (c == '.' && !text.Contains('.')),
        InputContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
        InputContentType.EmailAddress => char.IsAsciiLetterOrDigit(c) || (c == '@' && !text.Contains('@'))
            || (EmailSymbols.Contains(c) && !(c == '.' && text.EndsWith('.'))),
        _ => !char.IsControl(c),
    };
}
