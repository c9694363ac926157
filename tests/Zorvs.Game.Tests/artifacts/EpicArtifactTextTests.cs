/*
 * Checks the texts EpicArtifactManager builds from the value table: descriptions for a given level
 * and previews of the next step. A preview is a flat list of three entries per line, namely label,
 * value after the step and change, with "(-)" where nothing changes. Expected labels come from the
 * localization service, so the tests do not depend on the wording.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>The epic artifacts' descriptions in their line forms and the next-step previews.</summary>
[Collection(LanguageCollection.Name)]
public sealed class EpicArtifactTextTests
{
    private static string T(string key) => LocalizationService.GetTranslation(key)!;

    [Fact]
    public void Percent_and_mana_cost_lines_describe_and_preview_artifact_five()
    {
        using var home = EpicRun.Home((5, 3));
        var epics = home.Epics();

        Assert.Equal(T("EpicArtifactMent5") + "\n" + T("Mana") + " +110%\n" + T("UseMana") + " -1.8%\n" + T("ResistMagic") + " +5%", epics.ArtifactMent(5));
        // Mana rises from 110 to 150 and resistance from 5 to 6, while the mana cost stays at 1.8.
        Assert.Equal([T("Mana"), "150%", "(40% ▲)", T("UseMana"), "-1.8%", "(-)", T("ResistMagic"), "6%", "(1% ▲)"], epics.GetLevelUpArtifactGapList(5));
    }

    [Fact]
    public void Interval_lines_leave_out_a_value_below_one_and_use_their_own_terms()
    {
        using var home = EpicRun.Home();
        var epics = home.Epics();

        // Level 0 is described with the level-one values, so an unmade artifact shows what
        // crafting it would give.
        Assert.Equal(T("DecreaseMagicTerm") + " -10%\n" + T("DecreaseAutoMagicTerm") + " -10%", epics.GetArtifectDetailInfos(8, 0));
        Assert.Equal([T("MagicTerm"), "-10%", "(10% ▼)", T("AutoMagicTerm"), "-10%", "(10% ▼)"], epics.GetLevelUpArtifactGapList(8));
    }

    [Fact]
    public void Factor_and_spell_level_lines_show_multipliers_and_levels()
    {
        using var home = EpicRun.Home((29, 3), (16, 5));
        var epics = home.Epics();

        Assert.Contains("\n" + T("MagicPower") + " x1.16\n", epics.GetArtifectDetailInfos(29, 3));
        // Changed in memory only; the preview reads this record, not the store. From level 4 the
        // factor goes from 1.23 to 1.30.
        epics.artifacts[29].lv = 4;
        Assert.Equal([T("MagicPower"), "x1.30", "(0.07 ▲)"], epics.GetLevelUpArtifactGapList(29).Skip(3).Take(3));
        Assert.StartsWith(T("AllSkillLevel") + " +3\n", epics.GetArtifectDetailInfos(16, 5));
        Assert.Equal([T("AllSkillLevel"), "3", "(-)"], epics.GetLevelUpArtifactGapList(16).Take(3));
        // The third entry of each group is the change; at the top level none is left.
        Assert.All(epics.GetLevelUpArtifactGapList(16).Skip(2).Where((_, i) => i % 3 == 0), c => Assert.Equal("(-)", c));
    }

    /// <summary>
    /// An expected change other than "-" stands for the translated option text. Level 3 previews 4,
    /// and level 5 keeps 5.
    /// </summary>
    [Theory]
    [InlineData(0, "", "(+)")]
    [InlineData(3, " + 4", "(+)")]
    [InlineData(5, " +5", "-")]
    public void The_retry_artifact_previews_its_option_count(int level, string labelTail, string change)
    {
        using var home = EpicRun.Home((28, level));
        var epics = home.Epics();

        string expectedChange = change == "-" ? "-" : "(" + T("PlusOptionSelect") + " ▲)";
        Assert.Equal([T("DungeonAutoRestartOption") + labelTail, string.Empty, expectedChange], epics.GetLevelUpArtifactGapList(28));
        Assert.EndsWith(" +" + Math.Max(level, 1) + " *", epics.GetArtifectDetailInfos(28, level));
    }

    [Fact]
    public void The_attack_chance_artifact_starts_with_its_special_line_and_unknown_numbers_have_no_text()
    {
        using var home = EpicRun.Home();
        var epics = home.Epics();

        Assert.Equal("* " + T("PlusAttackChance") + " *\n" + T("UseMana") + " -1.0%", epics.GetArtifectDetailInfos(13, 0));
        Assert.Equal([T("PlusAttackChance"), string.Empty, "-", T("UseMana"), "-1.0%", "(1.0% ▼)"], epics.GetLevelUpArtifactGapList(13));
        // Unknown numbers give a placeholder title and an empty list instead of an exception.
        Assert.Equal(("???", 0), (epics.ArtifactTitle(40), epics.GetLevelUpArtifactGapList(37).Count));
        Assert.Equal(T("EpicArtifact36"), epics.ArtifactTitle(36));
    }
}
