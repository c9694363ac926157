namespace Zorvs.Game.Tests.Core;

/// <summary>A text service that has the given languages and remembers the one switched to.</summary>
internal sealed class FakeLanguageSwitch(params string[] languages) : ILanguageSwitch
{
    public string? Current { get; private set; }

    public bool HasLanguage(string language) => languages.Contains(language);

    public void UseLanguage(string language) => Current = language;

    /// <summary>A service with all three languages, bound as the game's switch.</summary>
    public static FakeLanguageSwitch BindAll()
    {
        var fake = new FakeLanguageSwitch(GameLanguage.Korean, GameLanguage.English, GameLanguage.Japanese);
        GameLanguage.Switch = fake;
        return fake;
    }
}
