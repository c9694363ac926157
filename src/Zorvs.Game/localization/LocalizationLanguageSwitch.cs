namespace Zorvs;

/// <summary>Start-up's and the option store's language switch over the text service.</summary>
public sealed class LocalizationLanguageSwitch : ILanguageSwitch
{
    /// <inheritdoc />
    public bool HasLanguage(string language) => LocalizationService.HasLanguage(language);

    /// <inheritdoc />
    public void UseLanguage(string language) => LocalizationService.CurrentLanguage = language;
}
