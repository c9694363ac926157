/*
 * Checks the texts ArtifactManager builds for a normal artifact: ArtifactMent gives the
 * description plus the effect at the current level, and GetLevelUpArtifactGapList gives the next
 * level as triples of label, value and gain. Levels are written to the store through
 * ArtifactRun.Home before start-up, so the manager loads them instead of being upgraded to them.
 * Labels are read from ScriptLocalization, which ties the expected strings to the active language.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>The normal artifacts' descriptions with the applied effect and the next-level previews.</summary>
[Collection(LanguageCollection.Name)]
public sealed class ArtifactTextTests
{
    [Fact]
    public void BrokenPickax_at_level_three_describes_six_percent_and_previews_eight_with_a_gain_of_two()
    {
        // Level 3 applies 6% and level 4 would apply 8%, so the preview's gain is 8 - 6 = 2.
        using var home = ArtifactRun.Home((6, 3));
        var artifacts = home.Artifacts();

        Assert.Equal(ScriptLocalization.ArtifactMent6 + "\n" + ScriptLocalization.CriticalPer + " +6%", artifacts.ArtifactMent(6));
        Assert.Equal([ScriptLocalization.CriticalPer!, "8%", "(2% ▲)"], artifacts.GetLevelUpArtifactGapList(6));
    }

    [Fact]
    public void RedPearl_gives_a_flat_and_a_percent_line()
    {
        using var home = ArtifactRun.Home((1, 9));
        var artifacts = home.Artifacts();
        string power = ScriptLocalization.MagicPower!;

        // Level 10 against level 9: two triples, one flat and one percent. BigLong counts in
        // ten-thousandths, so 120,000,000 stands for 12,000.
        Assert.Equal([power, new BigLong(120_000_000).ToString(), "(" + new BigLong(48_000_000) + " ▲)", power, "50%", "(5% ▲)"], artifacts.GetLevelUpArtifactGapList(1));
        // The second argument is the level held before the step. Afterwards the description must
        // show the values the preview announced.
        artifacts.UpgradeArtifact(1, 9);
        Assert.EndsWith("\n" + power + " +" + new BigLong(120_000_000) + " & " + power + " +50%", artifacts.ArtifactMent(1));
    }

    [Theory]
    [InlineData(9, 10, 1_120_000L, "(12% ▲)")]
    [InlineData(9, 110, 165_550_000L, "(-)")]
    [InlineData(10, 10, 200_000L, "(-)")]
    public void Percent_previews_show_the_next_value_or_at_the_maximum_the_current_one(int artifact, int level, long shown, string gain)
    {
        using var home = ArtifactRun.Home((artifact, level));

        var preview = home.Artifacts().GetLevelUpArtifactGapList(artifact);

        Assert.Equal(new BigLong(shown) + "%", preview[1]);
        Assert.Equal(gain, preview[2]);
    }

    [Fact]
    public void The_description_writes_the_applied_percent_in_plain_digits_and_the_preview_as_a_big_number()
    {
        // Level 105 applies 14,055% and level 106 gives 14,555%, held as 145,550,000
        // ten-thousandths.
        using var home = ArtifactRun.Home((9, 105));
        var artifacts = home.Artifacts();

        Assert.EndsWith(" +14055%", artifacts.ArtifactMent(9));
        Assert.Equal(new BigLong(145_550_000) + "%", artifacts.GetLevelUpArtifactGapList(9)[1]);
    }

    [Fact]
    public void An_unowned_artifact_previews_its_first_level_whole_and_has_no_effect_line()
    {
        // With nothing stored the level is 0, so the gain equals the full first value. Indexes run
        // from 0 to 15; 16 and -1 give the placeholder title and an empty list instead of
        // throwing.
        using var home = ArtifactRun.Home();
        var artifacts = home.Artifacts();

        Assert.Equal([ScriptLocalization.MagicPower!, "130", "(130 ▲)"], artifacts.GetLevelUpArtifactGapList(0));
        Assert.Equal(ScriptLocalization.ArtifactMent0, artifacts.ArtifactMent(0));
        Assert.Equal(("???", "???"), (artifacts.ArtifactTitle(16), artifacts.ArtifactTitle(-1)));
        Assert.Empty(artifacts.GetLevelUpArtifactGapList(16));
        Assert.Empty(artifacts.GetLevelUpArtifactGapList(-1));
        Assert.Equal(ScriptLocalization.Artifact15, artifacts.ArtifactTitle(15));
    }
}
