/*
 * Checks how the localization service maps option numbers to languages, switches its current
 * language and answers lookups. The service is shared by the whole process, so the constructor
 * puts in a small table with one term and Dispose brings back the built-in table and the earlier
 * language. xUnit creates a new instance for each test case, so this happens around every case,
 * and the collection keeps these tests from running beside others that use the service.
 */
namespace Zorvs.Game.Tests.Localization;

[Collection(LocalizationCollection.Name)]
public sealed class LocalizationServiceTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so this holds the language from before
    /// the test touched anything.
    /// </summary>
    private readonly string languageBefore = LocalizationService.CurrentLanguage;

    public LocalizationServiceTests()
    {
        // The three texts stand in the order of the option numbers: Korean 0, English 1, Japanese
        // 2. They all differ, so an answer shows which language it came from.
        var table = new TermTable();
        table.Add("Hello", ["안녕", "Hello", "こんにちは"], "test");
        LocalizationService.UseTable(table);
    }

    /// <summary>
    /// Runs after each case, also after a failed one, so neither the one-term table nor a changed
    /// language reaches the next test.
    /// </summary>
    public void Dispose()
    {
        LocalizationService.UseBuiltInTable();
        LocalizationService.CurrentLanguage = languageBefore;
    }

    [Theory]
    [InlineData(0, "Korean", "안녕")]
    [InlineData(1, "English", "Hello")]
    [InlineData(2, "Japanese", "こんにちは")]
    public void The_option_number_names_the_language_the_lookup_answers_in(int option, string language, string text)
    {
        // The number leads only to a name; it is the name that the setter below takes and the
        // lookup then follows.
        Assert.Equal(language, LocalizationService.LanguageNameOf(option));
        Assert.True(LocalizationService.HasLanguage(language));

        LocalizationService.CurrentLanguage = language;

        Assert.Equal(language, LocalizationService.CurrentLanguage);
        Assert.Equal(text, LocalizationService.GetTranslation("Hello"));
    }

    /// <summary>
    /// Tries a number on each side of the valid range 0 to 2; both fall back to the language that
    /// option 2 names.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void An_option_number_outside_the_three_names_Japanese(int option) =>
        Assert.Equal(LocalizationService.Japanese, LocalizationService.LanguageNameOf(option));

    /// <summary>
    /// "english" is among the refused names because language names must match in case.
    /// </summary>
    [Theory]
    [InlineData("French")]
    [InlineData("english")]
    [InlineData("")]
    public void An_unknown_language_is_not_held_and_cannot_be_made_current(string language)
    {
        // Sets a known language first, so the last assertion can show that the refused assignment
        // left it in place.
        LocalizationService.CurrentLanguage = LocalizationService.English;

        Assert.False(LocalizationService.HasLanguage(language));
        Assert.Throws<ArgumentException>(() => LocalizationService.CurrentLanguage = language);
        Assert.Equal(LocalizationService.English, LocalizationService.CurrentLanguage);
    }

    [Fact]
    public void A_language_override_answers_in_that_language_without_changing_the_current_one()
    {
        // Differs from the override below, so an answer taken from the current language would be
        // the Korean text and fail the test.
        LocalizationService.CurrentLanguage = LocalizationService.Korean;

        Assert.Equal("こんにちは", LocalizationService.GetTranslation("Hello", overrideLanguage: LocalizationService.Japanese));
        // An unknown override gives null, whereas setting an unknown current language throws.
        Assert.Null(LocalizationService.GetTranslation("Hello", overrideLanguage: "French"));
        Assert.Equal(LocalizationService.Korean, LocalizationService.CurrentLanguage);
    }
}
