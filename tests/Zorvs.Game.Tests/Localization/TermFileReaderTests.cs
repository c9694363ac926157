/*
 * Pins down the tab-separated term format: a fixed header, then one key and three non-empty texts
 * on each line. TermFileReader adds the rows to a table the caller passes in, so several files can
 * fill one table and a duplicate is caught across them. Bad input raises TermDataException with
 * the file name, line and reason.
 */
namespace Zorvs.Game.Tests.Localization;

public sealed class TermFileReaderTests
{
    private const string Header = "key\tKorean\tEnglish\tJapanese\n";

    [Fact]
    public void Reads_each_term_with_its_escapes_resolved()
    {
        // Escapes resolve from left to right: backslash-n becomes a line break and a doubled
        // backslash becomes one. In the last text the doubled backslash is used up first, so the n
        // after it stays a letter.
        var table = Read(Header +
            "Plain\t가\tA\tあ\n" +
            "Escaped\t줄\\n바꿈\tC:\\\\{item}\\n2\t\\\\n\n");

        Assert.Equal(["Escaped", "Plain"], table.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("A", table.Find("Plain", 1));
        Assert.Equal("줄\n바꿈", table.Find("Escaped", 0));
        Assert.Equal("C:\\{item}\n2", table.Find("Escaped", 1));
        Assert.Equal("\\n", table.Find("Escaped", 2));
        Assert.Null(table.Find("Other", 0));
    }

    [Theory]
    [InlineData("key\tEnglish\tKorean\tJapanese\nA\ta\tb\tc\n", "line 1: the header")]
    [InlineData(Header + "A\ta\tb\n", "line 2: expected a key and 3 texts")]
    [InlineData(Header + "A\ta\tb\tc\td\n", "line 2: expected a key and 3 texts")]
    [InlineData(Header + "A\ta\tb\tc\n\n", "line 3: expected a key and 3 texts")]
    [InlineData(Header + "A\ta\t\tc\n", "line 2: the English text of \"A\" is empty")]
    [InlineData(Header + "A B\ta\tb\tc\n", "line 2: \"A B\" is not a term key")]
    [InlineData(Header + "A\ta\tb\\t\tc\n", "line 2: the English text of \"A\" has a backslash")]
    [InlineData(Header + "A\ta\tb\tc\\\n", "line 2: the Japanese text of \"A\" has a backslash")]
    [InlineData(Header + "A\ta\tb\tc\nB\ta\tb\tc\nA\tx\ty\tz\n", "line 4: term \"A\" is already defined at one.tsv line 2")]
    public void A_malformed_file_fails_with_the_place_and_the_reason(string content, string expected)
    {
        var error = Assert.Throws<TermDataException>(() => Read(content));

        Assert.Contains("one.tsv " + expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_key_given_in_two_files_fails_naming_both()
    {
        // The same table must go to both reads, as it remembers where each key was first defined.
        var table = Read(Header + "A\ta\tb\tc\n");

        var error = Assert.Throws<TermDataException>(
            () => TermFileReader.Read(new StringReader(Header + "A\tx\ty\tz\n"), "two.tsv", table));

        Assert.Equal("two.tsv line 2: term \"A\" is already defined at one.tsv line 2.", error.Message);
    }

    private static TermTable Read(string content)
    {
        var table = new TermTable();
        TermFileReader.Read(new StringReader(content), "one.tsv", table);
        return table;
    }
}
