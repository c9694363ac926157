namespace Zorvs;

/// <summary>
/// The texts of every term in each language, keyed by term. Filled from one or more term files;
/// a key may come from only one place.
/// </summary>
public sealed class TermTable
{
    private readonly Dictionary<string, TermEntry> entries = new(StringComparer.Ordinal);

    /// <summary>The keys of every term in the table.</summary>
    public IReadOnlyCollection<string> Keys => entries.Keys;

    /// <summary>Adds one term; a key already present is a load error naming both places.</summary>
    public void Add(string key, IReadOnlyList<string> texts, string origin)
    {
        if (texts.Count != LocalizationService.Languages.Count)
        {
            throw new ArgumentException($"A term needs {LocalizationService.Languages.Count} texts.", nameof(texts));
        }

        if (entries.TryGetValue(key, out var existing))
        {
            throw new TermDataException($"{origin}: term \"{key}\" is already defined at {existing.Origin}.");
        }

        entries.Add(key, new TermEntry([.. texts], origin));
    }

    /// <summary>The text of the term in the language with the given index, or null when the key is absent.</summary>
    public string? Find(string key, int languageIndex) =>
        entries.TryGetValue(key, out var entry) ? entry.Texts[languageIndex] : null;

    private sealed record TermEntry(string[] Texts, string Origin);
}
