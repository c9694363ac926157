using System.Text;

namespace Zorvs;

/// <summary>
/// Reads a term file: a header line, then one line per term with its key and a text per language,
/// separated by tabs. In a text, "\n" stands for a line break and "\\" for a backslash.
/// </summary>
public static class TermFileReader
{
    /// <summary>The header every term file starts with.</summary>
    public const string Header = "key\tKorean\tEnglish\tJapanese";

    /// <summary>Reads every term of the file into the table; sourceName names the file in error messages.</summary>
    public static void Read(TextReader reader, string sourceName, TermTable table)
    {
        var header = reader.ReadLine();
        if (header != Header)
        {
            throw new TermDataException($"{sourceName} line 1: the header must be \"{Header.Replace("\t", "<TAB>", StringComparison.Ordinal)}\".");
        }

        var lineNumber = 1;
        while (reader.ReadLine() is { } line)
        {
            lineNumber++;
            var origin = $"{sourceName} line {lineNumber}";
            var fields = line.Split('\t');
            if (fields.Length != LocalizationService.Languages.Count + 1)
            {
                throw new TermDataException($"{origin}: expected a key and {LocalizationService.Languages.Count} texts separated by tabs, found {fields.Length} fields.");
            }

            var key = fields[0];
            if (!IsValidKey(key))
            {
                throw new TermDataException($"{origin}: \"{key}\" is not a term key (letters, digits, '_' and '-' only).");
            }

            var texts = new string[fields.Length - 1];
            for (var i = 0; i < texts.Length; i++)
            {
                var language = LocalizationService.Languages[i];
                if (fields[i + 1].Length == 0)
                {
                    throw new TermDataException($"{origin}: the {language} text of \"{key}\" is empty.");
                }

                texts[i] = Unescape(fields[i + 1]) ?? throw new TermDataException(
                    $"{origin}: the {language} text of \"{key}\" has a backslash that is neither \\n nor \\\\.");
            }

            table.Add(key, texts, origin);
        }
    }

    private static bool IsValidKey(string key) =>
        key.Length > 0 && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>Returns the text with its escapes resolved, or null when it holds an unknown escape.</summary>
    private static string? Unescape(string text)
    {
        if (!text.Contains('\\', StringComparison.Ordinal))
        {
            return text;
        }

        var result = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\')
            {
                result.Append(text[i]);
                continue;
            }

            var next = i + 1 < text.Length ? text[i + 1] : '\0';
            if (next is not ('n' or '\\'))
            {
                return null;
            }

            result.Append(next == 'n' ? '\n' : '\\');
            i++;
        }

        return result.ToString();
    }
}
