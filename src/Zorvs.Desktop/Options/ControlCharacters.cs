using System.Globalization;
using System.Text;

namespace Zorvs.Desktop.Options;

/// <summary>
/// Line breaks and other control characters in a value given to the program: a value holding one is refused, since it
/// would split the log line that shows it, and the refusal shows it escaped, so the refusal itself is one line.
/// </summary>
internal static class ControlCharacters
{
    /// <summary>Whether <paramref name="text"/> holds a control character or a Unicode line or paragraph separator.</summary>
    public static bool In(string text) => text.Any(IsControl);

    /// <summary>The refusal of <paramref name="value"/>, given as <paramref name="name"/>, on one line.</summary>
    public static string Refusal(string name, string value) =>
        $"{name} \"{Escaped(value)}\" holds a line break or another control character; give the value on one line, without them.";

    private static bool IsControl(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';

    private static string Escaped(string text)
    {
        var shown = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            shown.Append(c switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when IsControl(c) => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)c:X4}"),
                _ => c.ToString(),
            });
        }
        return shown.ToString();
    }
}
