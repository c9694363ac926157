/*
 * Gathers the tab-separated term resources embedded in the game assembly and has TermFileReader
 * add each to one shared TermTable, which the caller gets only if every file loads.
 */
using System.Reflection;
using System.Text;

namespace Zorvs;

/// <summary>The term files built into the game assembly.</summary>
public static class TermResources
{
    private const string Prefix = "Zorvs.localization.terms.";
    private const string Suffix = ".tsv";

    /// <summary>Reads every built-in term file, in name order, into one table.</summary>
    public static TermTable Load()
    {
        var assembly = typeof(TermResources).Assembly;
        var table = new TermTable();
        foreach (var name in FileNames(assembly))
        {
            using var stream = assembly.GetManifestResourceStream(name)
                ?? throw new TermDataException($"{name}: the built-in term file cannot be opened.");
            // This decoder throws on invalid bytes instead of substituting replacement characters,
            // so damaged text ends in the catch below rather than in the table.
            using var reader = new StreamReader(stream, new UTF8Encoding(false, true));
            var fileName = name[Prefix.Length..];
            try
            {
                TermFileReader.Read(reader, fileName, table);
            }
            catch (DecoderFallbackException error)
            {
                throw new TermDataException($"{fileName}: the file is not valid UTF-8 ({error.Message}).");
            }
        }

        return table;
    }

    /// <summary>
    /// Ordinal order does not depend on the machine's culture, so a key defined in two files is
    /// reported against the same earlier file everywhere.
    /// </summary>
    private static IEnumerable<string> FileNames(Assembly assembly) =>
        assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(Prefix, StringComparison.Ordinal) && n.EndsWith(Suffix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
}
