/*
 * Checks the description and preview texts of BossArtifactManager, whose stored whole numbers
 * become seconds or percents on the way out. ArtifactMent adds the current effect under the
 * translated description, and GetLevelUpArtifactGapList returns three entries for each effect:
 * label, next value and gain. Levels are seeded before start-up, and labels go through T, so
 * expectations follow the active language.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>Boss artifact descriptions with the applied effect, and the next-level previews.</summary>
[Collection(LanguageCollection.Name)]
public sealed class BossArtifactTextTests
{
    private static string T(string key) => LocalizationService.GetTranslation(key)!;

    [Fact]
    public void The_guard_and_mana_cost_lines_write_tenths()
    {
        using var home = BossArtifactRun.Home((6, 5, 0), (15, 12, 0), (8, 5, 0), (17, 3, 0), (3, 0, 0));
        var boss = home.Boss();
        string second = T("Second");

        // Artifact 6 holds 5 tenths of a second, written as 0.5.
        Assert.Equal(T("BossArtifactMent6") + "\n" + T("MagicGuardDelay") + " -0.5" + second, boss.ArtifactMent(6));
        Assert.Equal(T("BossArtifactMent15") + "\n" + T("MagicGuardDelay") + " -2.0" + second + "\n" + T("MagicGuardTime") + " +0.2" + second, boss.ArtifactMent(15));
        // Artifact 8 holds tenths of a percent, so 25 reads 2.5%, while artifact 17's whole 3% is
        // written without a decimal.
        Assert.Equal(T("BossArtifactMent8") + "\n" + T("UseMana") + " -2.5%", boss.ArtifactMent(8));
        Assert.Equal(T("BossArtifactMent17") + "\n" + T("UseMana") + " -3%", boss.ArtifactMent(17));
        // At level 0 there is no effect line, only the description.
        Assert.Equal(T("BossArtifactMent3"), boss.ArtifactMent(3));
        // The arrow points down because this effect lowers a cost: 2.5% becomes 3%, a difference
        // of 0.5%.
        Assert.Equal([T("UseMana"), "-3%", "(0.5% ▼)"], boss.GetLevelUpArtifactGapList(8));
    }

    [Theory]
    [InlineData(8, 3)]
    [InlineData(9, 6)]
    public void Artifact_15_previews_its_guard_time_from_level_9(int level, int entries)
    {
        using var home = BossArtifactRun.Home((15, level, 0));

        // Three entries are the guard delay alone; six mean that the guard time has joined as a
        // second triple.
        Assert.Equal(entries, home.Boss().GetLevelUpArtifactGapList(15).Count);
    }

    [Fact]
    public void Two_line_kinds_join_with_an_ampersand_and_the_maximum_shows_no_gain()
    {
        using var home = BossArtifactRun.Home((22, 15, 0), (5, 2, 0));
        var boss = home.Boss();

        Assert.Equal(T("BossArtifactMent22") + "\n" + T("MagicPower") + " +675% & " + T("Mana") + " +675%", boss.ArtifactMent(22));
        // At level 15 there is no next level, so the preview repeats the current value with a dash
        // for the gain.
        Assert.Equal([T("MagicPower"), "675%", "(-)", T("Mana"), "675%", "(-)"], boss.GetLevelUpArtifactGapList(22));
        // Going from level 2 to 3 gives a flat 6,000, up 2,600, held as ten-thousandths, and 15%,
        // up 5.
        Assert.Equal([T("MagicPower"), new BigLong(60_000_000).ToString(), "(" + new BigLong(26_000_000) + " ▲)", T("MagicPower"), "15%", "(5% ▲)"], boss.GetLevelUpArtifactGapList(5));
        Assert.Equal(("???", "???"), (BossArtifactManager.ArtifactTitle(36), BossArtifactManager.ArtifactTitle(-1)));
        Assert.Empty(boss.GetLevelUpArtifactGapList(36));
    }

    [Fact]
    public void An_unowned_artifact_previews_its_whole_first_level_as_the_gain()
    {
        using var home = BossArtifactRun.Home();

        // Level 0 counts as 0%, so the first level's 10% is both the value and the gain.
        Assert.Equal([T("Gold"), "10%", "(10% ▲)"], home.Boss().GetLevelUpArtifactGapList(0));
    }
}
