namespace Zorvs;

/// <summary>The part of the text service that start-up and the option store use: which languages it has, and switching.</summary>
public interface ILanguageSwitch
{
    /// <summary>Whether the service has texts in the language of that name.</summary>
    bool HasLanguage(string language);

    /// <summary>Makes the language of that name the one texts are given in.</summary>
    void UseLanguage(string language);
}
