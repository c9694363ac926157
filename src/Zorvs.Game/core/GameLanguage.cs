namespace Zorvs;

/// <summary>
/// The interface language as the option store keeps it (0 Korean, 1 English, 2 Japanese) and the text
/// service it is applied to. Until the text service is bound, no language is available and nothing switches.
/// </summary>
public static class GameLanguage
{
    /// <summary>The language option's name for Korean.</summary>
    public const string Korean = "Korean";

    /// <summary>The language option's name for English.</summary>
    public const string English = "English";

    /// <summary>The language option's name for Japanese.</summary>
    public const string Japanese = "Japanese";

    /// <summary>The text service's switch, bound once at start-up; null before.</summary>
    public static ILanguageSwitch? Switch { get; set; }

    /// <summary>The language name of an option value: 0 Korean, 1 English, any other value Japanese.</summary>
    public static string NameOf(int languageSetNum) => languageSetNum switch
    {
        0 => Korean,
        1 => English,
        _ => Japanese,
    };

    /// <summary>Whether the text service has the language.</summary>
    public static bool Has(string language) => Switch?.HasLanguage(language) == true;

    /// <summary>Switches the text service to the language when it has it; otherwise the current language stays.</summary>
    public static bool TryUse(string language)
    {
        if (!Has(language))
        {
            return false;
        }

        Switch!.UseLanguage(language);
        return true;
    }
}
