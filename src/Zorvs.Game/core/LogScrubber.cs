using System.Text.RegularExpressions;

namespace Zorvs;

/// <summary>
/// Masks what must never reach a log: addresses (they carry tokens and ids in their queries), e-mail
/// addresses and long token-like runs of letters and digits.
/// </summary>
public static partial class LogScrubber
{
    /// <summary>The text with every address, e-mail address and token replaced by a marker.</summary>
    public static string Scrub(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        string masked = Address().Replace(text, "<address>");
        masked = Mail().Replace(masked, "<e-mail>");
        return Token().Replace(masked, "<token>");
    }

    [GeneratedRegex(@"\b[A-Za-z][A-Za-z0-9+.\-]*://\S+")]
    private static partial Regex Address();

    [GeneratedRegex(@"[^\s@<>""']+@[^\s@<>""']+\.[^\s@<>""']+")]
    private static partial Regex Mail();

    [GeneratedRegex(@"[A-Za-z0-9_\-+/=.]{24,}")]
    private static partial Regex Token();
}
