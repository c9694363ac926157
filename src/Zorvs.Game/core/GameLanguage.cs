namespace Zorvs;

/// <summary>
/// The interface language as the option store keeps it (0 Korean, 1 English, 2 Japanese) and the text
/// service it is applied to. Tests may put a switch of their own in place of the text service.
/// </summary>
public static class GameLanguage
{
    /// <summary>The language option's name for Korean.</summary>
    public const string Korean = LocalizationService.Korean;

    /// <summary>The language option's name for English.</summary>
    public const string English = LocalizationService.English;

    /// <summary>The language option's name for Japanese.</summary>
    public const string Japanese = LocalizationService.Japanese;

    /// <summary>The text service's switch; null switches nothing.</summary>
    public static ILanguageSwitch? Switch { get; set; } = new LocalizationLanguageSwitch();

    /// <summary>The language name of an option value: 0 Korean, 1 English, any other value Japanese.</summary>
    public static string NameOf(int languageSetNum) => LocalizationService.LanguageNameOf(languageSetNum);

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
