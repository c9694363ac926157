/*
 * Checks that the static properties of ScriptLocalization return the text of their own term key in
 * the language current at the time of the call. xUnit builds a new instance for each test, so the
 * constructor installs the marked table and Dispose puts back the built-in table and the earlier
 * language. Both are static state in LocalizationService, so a test that left them changed would
 * affect later ones; classes in one xUnit collection do not run in parallel.
 */
using System.Reflection;

namespace Zorvs.Game.Tests.Localization;

/// <summary>
/// Runs the accessors over a table whose every text names its key and language, so each accessor
/// shows which term it reads.
/// </summary>
[Collection(LocalizationCollection.Name)]
public sealed class ScriptLocalizationTests : IDisposable
{
    /// <summary>
    /// This key is in the key list but gets no row in the test table, so its accessor has to return
    /// null. Comparisons of marked texts must leave it out.
    /// </summary>
    private const string AbsentKey = "Material";

    private static readonly Dictionary<string, PropertyInfo> accessors = typeof(ScriptLocalization)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(p => p.Name, StringComparer.Ordinal);

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the language from before
    /// the test.
    /// </summary>
    private readonly string languageBefore = LocalizationService.CurrentLanguage;

    public ScriptLocalizationTests()
    {
        var table = new TermTable();
        foreach (var key in TermKeys.All.Where(k => k != AbsentKey))
        {
            table.Add(key, LocalizationService.Languages.Select(l => $"{l}:{key}").ToArray(), "test");
        }

        LocalizationService.UseTable(table);
    }

    public void Dispose()
    {
        LocalizationService.UseBuiltInTable();
        LocalizationService.CurrentLanguage = languageBefore;
    }

    [Fact]
    public void There_is_one_accessor_for_each_key_and_no_other()
    {
        Assert.Equal(
            TermKeys.All.Select(TermKeys.AccessorName).Order(StringComparer.Ordinal),
            accessors.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_accessor_reads_its_own_key_in_the_current_language()
    {
        foreach (var language in LocalizationService.Languages)
        {
            LocalizationService.CurrentLanguage = language;
            // Gathers the wrong keys before asserting, so one failure shows them together.
            var wrong = TermKeys.All
                .Where(k => k != AbsentKey)
                .Where(k => Read(k) != $"{language}:{k}")
                .ToList();

            Assert.Empty(wrong);
        }
    }

    [Fact]
    public void The_two_renamed_accessors_read_the_keys_they_stand_for()
    {
        LocalizationService.CurrentLanguage = LocalizationService.English;

        Assert.Equal("English:TIP18-2", ScriptLocalization.TIP18_2);
        Assert.Equal("English:60Second", ScriptLocalization._60Second);
    }

    [Fact]
    public void An_accessor_follows_a_language_switch_between_two_calls()
    {
        LocalizationService.CurrentLanguage = LocalizationService.Korean;
        var before = ScriptLocalization.FireBall;
        LocalizationService.CurrentLanguage = LocalizationService.Japanese;

        Assert.Equal("Korean:FireBall", before);
        Assert.Equal("Japanese:FireBall", ScriptLocalization.FireBall);
    }

    [Fact]
    public void A_term_missing_from_the_data_reads_as_null()
    {
        // Material has an accessor but no row, while the other two names have no accessor either;
        // all three give null rather than throw.
        Assert.Null(ScriptLocalization.Material);
        Assert.Null(LocalizationService.GetTranslation("NoSuchTerm"));
        Assert.Null(LocalizationService.GetTranslation(""));
    }

    private static string? Read(string key) => (string?)accessors[TermKeys.AccessorName(key)].GetValue(null);
}
