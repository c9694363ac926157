/*
 * Checks how placeholders in a term's text are filled. Fill is an extension method that accepts a
 * null text and returns the empty string for it, so a missing translation can go through a chain
 * of fills without a null check. Placeholder names are case-sensitive.
 */
namespace Zorvs.Game.Tests.Localization;

public class TermTextTests
{
    [Theory]
    [InlineData("Lv.{level} → Lv.{level}", "{level}", "3", "Lv.3 → Lv.3")]
    [InlineData("{Level} stays", "{level}", "3", "{Level} stays")]
    [InlineData(null, "{level}", "3", "")]
    [InlineData("{item} x", "{item}", null, " x")]
    public void Filling_replaces_every_occurrence_and_a_missing_term_gives_the_empty_text(string? text, string placeholder, string? value, string expected) =>
        Assert.Equal(expected, text.Fill(placeholder, value));

    [Fact]
    public void A_missing_key_reads_as_null_and_can_still_be_filled()
    {
        var missing = LocalizationService.GetTranslation("NoSuchTerm");
        Assert.Null(missing);
        Assert.Equal(string.Empty, missing.Fill("{level}", "1").Fill("{stage}", "2"));
    }
}
