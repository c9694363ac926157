namespace Zorvs;

/// <summary>
/// The game's texts in Korean, English and Japanese. The term data is read from the built-in term
/// files on the first lookup; the current language is chosen by the start-up and option code.
/// </summary>
public static class LocalizationService
{
    [ThreadStatic]
    private static List<string>? asked;

    /// <summary>The name of the Korean language.</summary>
    public const string Korean = "Korean";

    /// <summary>The name of the English language.</summary>
    public const string English = "English";

    /// <summary>The name of the Japanese language.</summary>
    public const string Japanese = "Japanese";

    private static readonly string[] names = [Korean, English, Japanese];
    private static Lazy<TermTable> table = new(TermResources.Load);
    private static int currentIndex;

    /// <summary>The languages the service holds, in the order of the language option (0, 1, 2).</summary>
    public static IReadOnlyList<string> Languages { get; } = Array.AsReadOnly(names);

    /// <summary>The name of the language lookups answer in; Korean until the game sets it.</summary>
    /// <exception cref="ArgumentException">The name is not one of <see cref="Languages"/>.</exception>
    public static string CurrentLanguage
    {
        get => Languages[currentIndex];
        set => currentIndex = IndexOf(value) is var index and >= 0
            ? index
            : throw new ArgumentException($"Unknown language \"{value}\".", nameof(value));
    }

    /// <summary>Whether the service holds the language of that name.</summary>
    public static bool HasLanguage(string language) => IndexOf(language) >= 0;

    /// <summary>
    /// The language name for the language option: 0 Korean, 1 English, and any other value Japanese,
    /// as the option store applies it.
    /// </summary>
    public static string LanguageNameOf(int languageSetNum) => languageSetNum switch
    {
        0 => Korean,
        1 => English,
        _ => Japanese,
    };

    /// <summary>
    /// The text of a term, or null when the key is empty or no term file holds it. Placeholders are
    /// returned untouched for the caller to fill. The right-to-left settings and the parameter
    /// settings are accepted for the callers' sake and change nothing: none of the three languages
    /// runs right to left and the service keeps no parameter sources.
    /// </summary>
    /// <param name="term">The term key.</param>
    /// <param name="fixForRtl">Whether right-to-left text would be reordered for display.</param>
    /// <param name="maxLineLengthForRtl">Line length at which right-to-left text would be broken; 0 for none.</param>
    /// <param name="ignoreRtlNumbers">Whether numbers inside right-to-left text would stay unreversed.</param>
    /// <param name="applyParameters">Whether registered parameters would be filled in.</param>
    /// <param name="localParametersRoot">The object whose local parameters would apply.</param>
    /// <param name="overrideLanguage">A language to answer in instead of the current one; null for the current one.</param>
    /// <param name="allowLocalizedParameters">Whether parameter values would themselves be looked up as terms.</param>
    public static string? GetTranslation(
        string term,
        bool fixForRtl = true,
        int maxLineLengthForRtl = 0,
        bool ignoreRtlNumbers = true,
        bool applyParameters = false,
        object? localParametersRoot = null,
        string? overrideLanguage = null,
        bool allowLocalizedParameters = true)
    {
        if (string.IsNullOrEmpty(term))
        {
            return null;
        }

        asked?.Add(term);
        var languageIndex = overrideLanguage is null ? currentIndex : IndexOf(overrideLanguage);
        return languageIndex < 0 ? null : table.Value.Find(term, languageIndex);
    }

    /// <summary>Collects every key asked for on this thread into <paramref name="into"/> until the result is disposed; tests use it.</summary>
    internal static IDisposable RecordAsked(List<string> into)
    {
        asked = into;
        return new AskedRecording();
    }

    /// <summary>Replaces the term data for the rest of the process; tests use it to look up known texts.</summary>
    internal static void UseTable(TermTable replacement) => table = new Lazy<TermTable>(replacement);

    /// <summary>Goes back to the built-in term files, read again on the next lookup.</summary>
    internal static void UseBuiltInTable() => table = new Lazy<TermTable>(TermResources.Load);

    private static int IndexOf(string language) => Array.IndexOf(names, language);

    private sealed class AskedRecording : IDisposable
    {
        public void Dispose() => asked = null;
    }
}
