/*
 * Checks how stored epic artifact levels turn into effect values. The levels go into the store
 * before start-up, EpicArtifactManager loads them, and the tests read its totals, its value table
 * or the player record. Additive effects are whole percents summed over the artifacts, while the
 * spell power and mana factors are multiplied. The class belongs to the language collection, whose
 * tests xUnit runs one after another.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>Epic artifact effects: the value table, the totals over all slots, the two products and the rune allowance.</summary>
[Collection(LanguageCollection.Name)]
public sealed class EpicArtifactEffectTests
{
    [Fact]
    public void All_artifacts_at_level_five_give_the_table_sums()
    {
        // Numbers 0 to 36 are the whole table, so the sums below must be worked out anew when a
        // level-five value changes.
        using var home = EpicRun.Home(Enumerable.Range(0, 37).Select(n => (n, 5)).ToArray());
        var e = home.Epics();

        Assert.Equal(
            (11780, 13840, 8370, 6150, 685, 113, 7, 8, 30, 37, 1135, 15, 11, 7),
            (e.mPowerDiameterAmountInt, e.manaDiameterAmountInt, e.criticalDiameterPlusAmount, e.GetPlusGoldInt(), e.GetSkillDamMulInt(),
                e.GetDecreaseSkillManaIntX(), e.GetAmountProtect(), e.GetAmountDarkMagicianPer(), e.GetAmountMagicTermMinusPerr(),
                e.GetAmountAutoMagicTermMinus(), e.GetPetDamMulInt(), e.GetSkillUpInt(), e.GetManaBallGetPer(), e.GetManaBallRecurcivePerInt()));
        Assert.Equal(1.3 * 1.3 * 1.15 * 1.12, e.GetMPowerMul(), 9);
        Assert.Equal(1.3 * 1.3 * 1.4 * 1.3 * 1.6, e.GetManaMul(), 9);
        Assert.True(home.Player.epicUp > 0);
    }

    [Fact]
    public void One_artifact_gives_its_fractions_and_leaves_the_rest_neutral()
    {
        using var home = EpicRun.Home((29, 5));
        var e = home.Epics();

        // The integer totals are percents and the fractions are a hundredth of them: 1500 becomes
        // 15.0. The factor is rounded because tuple equality has no tolerance.
        Assert.Equal((15.0, 1.3, 1500, 1500, 15f), (e.GetMPowerDiameter(), Math.Round(e.GetMPowerMul(), 9), e.GetCriticalDiameterPlus(), e.GetPlusGoldInt(), e.GetGoldPlus()));
        // Neutral means 0 for a sum but 1.0 for a product.
        Assert.Equal((0, 1.0, 0), (e.manaDiameterAmountInt, e.GetManaMul(), e.GetSkillUpInt()));
    }

    // Artifact 1 adds 2 % (level 1) to 4 % (level 5) of the maximum mana to what a mana ball refills, artifact 23 at
    // level 5 another 3 %, over the 5 % every ball refills.
    [Theory]
    [InlineData(1, 1, 0, 0, 7)]
    [InlineData(1, 5, 23, 5, 12)]
    public void The_epic_refill_shares_reach_what_a_mana_ball_gives_back(int first, int firstLevel, int second, int secondLevel, int percent)
    {
        using var home = EpicRun.Home((first, firstLevel), (second, secondLevel));
        var player = home.Player;
        // With this maximum one percent is 10,000, so 7 % lifts the mana from 100,000 to 170,000
        // and 12 % to 220,000.
        player.maxMP = BigCount.Of(1_000_000);
        player.curMP = BigCount.Of(100_000);

        player.GetManas();

        Assert.Equal(percent * 0.01f, player.manaRecursiveVal, 6);
        Assert.Equal(BigCount.Of(100_000 + (percent * 10_000)).ToString(), player.curMP.ToString());
    }

    /// <summary>
    /// Levels 0 and 6 and artifact 37 lie just outside the table and give 0, as does an option the
    /// artifact has no value for. No artifact is made here, so the answer depends on the arguments
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 6, 0, 0)]
    [InlineData(0, 4, 1, 65)]
    [InlineData(28, 3, 0, 3)]
    [InlineData(28, 3, 1, 0)]
    [InlineData(37, 1, 0, 0)]
    [InlineData(13, 1, 0, 0)]
    [InlineData(8, 1, 2, 0)]
    [InlineData(16, 2, 2, 15)]
    [InlineData(36, 5, 0, 60)]
    [InlineData(36, 5, 1, 0)]
    public void The_value_table_answers_by_artifact_level_and_option(int n, int lv, int option, int expected)
    {
        using var home = EpicRun.Home();

        Assert.Equal(expected, home.Epics().GetLevelAbilityValue(n, lv, option));
    }

    [Fact]
    public void A_step_reaches_the_player_record_at_once()
    {
        using var home = EpicRun.Home((22, 2));
        home.HoldEpicCosts(99, 9999, 999_999);
        // Read after start-up, so both values already contain the level-two effects and the
        // comparison isolates the single step to level three.
        double before = home.Player.artifactManaMul;
        int spellsBefore = home.Player.epicUp;

        Assert.True(home.Epics().UpgradeArtifact(22, 2));

        Assert.Equal(spellsBefore + 1, home.Player.epicUp);
        Assert.Equal(before, home.Player.artifactManaMul);
        Assert.Equal(350, home.Epics().manaDiameterAmountInt);
    }

    /// <summary>
    /// The shares add up: for type 3, artifact 4 gives 10 and artifact 13 gives 3, together 13. The
    /// neighbouring types 2 and 29 stay at 0 with the same artifacts made.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 13 }, 3, 13)]
    [InlineData(new[] { 13 }, 3, 3)]
    [InlineData(new[] { 4 }, 3, 10)]
    [InlineData(new int[0], 3, 0)]
    [InlineData(new[] { 23, 13 }, 18, 10)]
    [InlineData(new[] { 13 }, 18, 0)]
    [InlineData(new[] { 35, 13 }, 28, 10)]
    [InlineData(new[] { 13, 4 }, 2, 0)]
    [InlineData(new[] { 13, 35 }, 29, 0)]
    public void The_made_artifacts_lower_the_rune_allowance(int[] made, int type, int expected)
    {
        using var home = EpicRun.Home(made.Select(n => (n, 1)).ToArray());

        Assert.Equal(expected, home.Epics().GetRuneValue(type));
    }
}
