/*
 * Sets title levels directly in a throwaway TitleHome and compares the texts that its title code
 * then builds. The theory pins effect lines for single levels, and the fact takes title 5 up to
 * level 15, reading its name or hint again after each change.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Titles;

/// <summary>The names, effect lines and hints the title screen and toast show.</summary>
[Collection(LanguageCollection.Name)]
public sealed class TitleTextTests
{
    /// <summary>
    /// Title 20's rows fit 0.7 and 7 per level: level 3 gives 2.1 and 21, level 10 gives 7 and 70.
    /// Every string ends with an empty one, so rows with an empty second value check the first
    /// number alone.
    /// </summary>
    [Theory]
    [InlineData(20, 3, "+2.1%\n", "+21%")]
    [InlineData(20, 10, "+7%\n", "+70%")]
    [InlineData(27, 4, " -0.4", "")]
    [InlineData(6, 2, "+80%\n", "+8%")]
    [InlineData(28, 2, " +2", "")]
    public void Effect_lines_show_their_numbers(int title, int level, string first, string second)
    {
        using var home = new TitleHome();
        home.Titles.titles[title].tLv = level;

        string text = home.Titles.GetAdvancedTx(title);

        Assert.Contains(first, text, StringComparison.Ordinal);
        Assert.EndsWith(second, text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_name_carries_the_level_from_level_1_and_the_hint_the_counter_with_separators()
    {
        using var home = new TitleHome(TitleHome.With(("GetGoldCnt", 1234)));
        var titles = home.Titles;
        string name = titles.titles[5].tName;

        Assert.Equal(name, titles.GetTitleNameTx(5));
        Assert.EndsWith("( 1,234 / 5,000 )", titles.GetTitleHintTx(5), StringComparison.Ordinal);
        titles.titles[5].tLv = 2;
        Assert.Equal(name + " <size=30>(Lv.2)</size>", titles.GetTitleNameTx(5));
        // At level 15 there is no further goal to show, so the counter stands on both sides, 1,234
        // / 1,234.
        titles.titles[5].tLv = 15;
        Assert.StartsWith("'" + ScriptLocalization.HighLevelOk + "'\n( ", titles.GetTitleHintTx(5), StringComparison.Ordinal);
        Assert.EndsWith("( 1,234 / 1,234 )", titles.GetTitleUIHintTx(5), StringComparison.Ordinal);
    }
}
