/*
 * Guards the shipped term data in both directions: the key list and the loaded table must hold the
 * same keys, and the placeholders in the texts must match those that callers fill. Each test gets
 * a freshly loaded table and collects its faults before asserting, so that a failure names them.
 * PlaceholderTable is the main record of what callers fill, and filledBeyondTheTable adds the
 * exceptions.
 */
using System.Text.RegularExpressions;

namespace Zorvs.Game.Tests.Localization;

/// <summary>Checks the built-in term files against the key list and the placeholders callers fill in.</summary>
public sealed partial class TermDataTests
{
    private readonly TermTable data = TermResources.Load();

    [Fact]
    public void The_key_list_has_1463_distinct_keys()
    {
        Assert.Equal(1463, TermKeys.All.Count);
        Assert.Equal(TermKeys.All.Count, TermKeys.All.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Every_key_has_a_text_in_every_language()
    {
        // Looking up language 0 is enough to show that a row exists, because TermFileReader
        // refuses a row with a missing or empty text.
        var missing = TermKeys.All.Where(k => data.Find(k, 0) is null).ToList();

        Assert.True(missing.Count == 0, $"{missing.Count} keys have no texts, among them: {string.Join(", ", missing.Take(20))}");
    }

    [Fact]
    public void Every_term_in_the_data_is_in_the_key_list()
    {
        var unknown = data.Keys.Except(TermKeys.All, StringComparer.Ordinal).Order(StringComparer.Ordinal).ToList();

        Assert.Empty(unknown);
    }

    [Fact]
    public void The_placeholder_table_names_only_known_keys()
    {
        var unknown = PlaceholderTable.Rows.SelectMany(r => r.Terms).Except(TermKeys.All, StringComparer.Ordinal);

        Assert.Empty(unknown);
    }

    [Fact]
    public void Every_listed_placeholder_is_in_every_language_of_its_terms()
    {
        // A term without a text is passed over here, since the test for missing texts reports it.
        // The comparison is ordinal, so {Level} does not count as {level}.
        var faults =
            from row in PlaceholderTable.Rows
            from term in row.Terms
            from language in Enumerable.Range(0, LocalizationService.Languages.Count)
            let text = data.Find(term, language)
            where text is not null && !text.Contains(row.Placeholder, StringComparison.Ordinal)
            select $"{term} ({LocalizationService.Languages[language]}) lacks {row.Placeholder}";

        Assert.Empty(faults);
    }

    [Fact]
    public void No_text_carries_a_placeholder_its_callers_do_not_fill()
    {
        // Tuples compare by value, so a placeholder is accepted only for the term it is listed
        // with, not for other terms.
        var filled = PlaceholderTable.Rows
            .SelectMany(r => r.Terms.Select(t => (Term: t, r.Placeholder)))
            .Concat(filledBeyondTheTable)
            .ToHashSet();
        var faults =
            from term in data.Keys
            from language in Enumerable.Range(0, LocalizationService.Languages.Count)
            from Match match in PlaceholderPattern().Matches(data.Find(term, language)!)
            where !filled.Contains((term, match.Value))
            select $"{term} ({LocalizationService.Languages[language]}) has {match.Value}";

        Assert.Empty(faults);
    }

    /// <summary>Placeholders a calling screen fills although the placeholder table does not list them.</summary>
    private static readonly (string Term, string Placeholder)[] filledBeyondTheTable =
    [
        // The magic-power reset row fills the stat's name.
        ("ResetOneStatMent_Over", "{type}"),
    ];

    /// <summary>
    /// Matches letters and digits between braces; a name with an underscore, space or hyphen would
    /// go unnoticed.
    /// </summary>
    [GeneratedRegex(@"\{[A-Za-z0-9]+\}")]
    private static partial Regex PlaceholderPattern();
}
