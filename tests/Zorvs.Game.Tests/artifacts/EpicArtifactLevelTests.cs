/*
 * Follows an epic artifact's level through its life: loaded from the "EpicArtifact<n>Level" keys,
 * raised by paid steps, lowered by consumption and given back. Most tests change a level through
 * EpicArtifactManager and then compare the stored key, the manager's level and the effect totals,
 * which have to agree after each change. Level 0 means not made and 5 is the top. A refused call
 * returns false and leaves holdings and levels as they were.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>Epic artifact levels: the load, the free first level, the paid steps, consumption, flags and the reload.</summary>
[Collection(LanguageCollection.Name)]
public sealed class EpicArtifactLevelTests
{
    [Fact]
    public void A_fresh_store_loads_37_unmade_artifacts()
    {
        using var home = EpicRun.Home();
        var epics = home.Epics();

        Assert.All(Enumerable.Range(0, 37), n => Assert.Equal((0, false), (epics.GetArtifactLevel(n), epics.HaveArtifact(n))));
        Assert.Equal(37, epics.GetArtDatas().Length);
        Assert.All(epics.GetArtDatas(), d => Assert.Equal(0, d.level));
        // Number 37 is the first past the table: it answers with level 0 and a maximum of 1
        // instead of throwing, while a real artifact has a maximum of 5.
        Assert.Equal((1, 0, 5), (epics.GetMaxLevel(37), epics.GetArtifactLevel(37), epics.GetMaxLevel(0)));
        Assert.Equal((1.0, 1.0), (epics.GetMPowerMul(), epics.GetManaMul()));
    }

    [Fact]
    public void The_cloud_record_carries_each_artifacts_level()
    {
        using var home = EpicRun.Home((0, 2), (36, 5));

        var data = home.Epics().GetArtDatas();

        // The array index is the artifact number, so an unmade artifact keeps its place with level
        // 0 and is not skipped.
        Assert.Equal((2, 0, 5), (data[0].level, data[1].level, data[36].level));
    }

    [Fact]
    public void Crafting_makes_the_first_level_for_free()
    {
        using var home = EpicRun.Home();
        // Nothing is held, so the step from level 0 to 1 can only succeed if it asks for no
        // payment.
        home.HoldEpicCosts(0, 0, 0);

        Assert.True(home.Epics().UpgradeArtifact(7, 0));

        Assert.Equal(1, home.Run.Stores.Base.GetInt("EpicArtifact7Level"));
        Assert.True(home.Epics().HaveArtifact(7));
        Assert.Equal(40, home.Epics().manaDiameterAmountInt);
    }

    /// <summary>
    /// Artifact 7 at level 2 costs 16 miracle pieces, 380 dark souls and 28,000 gems. Each refused
    /// row is one short in a single holding, which shows that all three are checked before any is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(16, 380, 28000, true)]
    [InlineData(15, 380, 28000, false)]
    [InlineData(16, 379, 28000, false)]
    [InlineData(16, 380, 27999, false)]
    public void A_step_spends_exactly_its_three_costs_or_nothing(int miracle, int darkSouls, int gems, bool paid)
    {
        using var home = EpicRun.Home((7, 2));
        home.HoldEpicCosts(miracle, darkSouls, gems);

        Assert.Equal(paid, home.Epics().UpgradeArtifact(7, 2));

        Assert.Equal(paid ? (0, 0, 0) : (miracle, darkSouls, gems), home.Held());
        // The level is read from the store, so a paid step must have been saved, not just raised
        // in memory.
        Assert.Equal(paid ? 3 : 2, home.Run.Stores.Base.GetInt("EpicArtifact7Level"));
    }

    // The first and the last row of the price table, at the first and the last paid step.
    [Theory]
    [InlineData(0, 1, 55, 6000, 6)]
    [InlineData(0, 4, 55, 6000, 18)]
    [InlineData(36, 1, 2500, 350_000, 50)]
    [InlineData(36, 4, 2500, 350_000, 105)]
    [InlineData(35, 3, 2700, 400_000, 110)]
    public void A_step_costs_its_row_of_the_table_and_one_piece_short_is_refused(int artifact, int level, int souls, int gems, int miracle)
    {
        // Only the miracle pieces grow with the level in these rows: artifact 0 asks for 6 at
        // level 1 and 18 at level 4, with souls and gems unchanged. The refused attempt must leave
        // the level alone, since the second attempt passes the same level.
        using var home = EpicRun.Home((artifact, level));
        home.HoldEpicCosts(miracle - 1, souls, gems);
        Assert.False(home.Epics().UpgradeArtifact(artifact, level));
        Assert.Equal((miracle - 1, souls, gems), home.Held());

        home.HoldEpicCosts(miracle, souls, gems);
        Assert.True(home.Epics().UpgradeArtifact(artifact, level));

        Assert.Equal((0, 0, 0), home.Held());
        Assert.Equal(level + 1, home.Run.Stores.Base.GetInt("EpicArtifact" + artifact + "Level"));
    }

    /// <summary>
    /// The level passed in must be the stored one, so a second tap with an outdated level cannot
    /// pay twice. The row (5, 5) matches but is already at the top.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    public void A_stale_or_maximum_level_is_refused_without_paying(int stored, int asked)
    {
        using var home = EpicRun.Home((3, stored));
        // More than enough of everything is held, so the refusal can only come from the level.
        home.HoldEpicCosts(999, 9999, 999_999);

        Assert.False(home.Epics().UpgradeArtifact(3, asked));

        Assert.Equal((999, 9999, 999_999), home.Held());
        Assert.Equal(stored, home.Epics().GetArtifactLevel(3));
    }

    [Fact]
    public void Consumption_takes_one_level_and_the_last_one_removes_its_effects()
    {
        using var home = EpicRun.Home((10, 1), (0, 3));
        var epics = home.Epics();
        // Artifact 10 gives 25 at level 1 and artifact 0 gives 45 at level 3.
        Assert.Equal(25 + 45, epics.mPowerDiameterAmountInt);

        Assert.True(epics.UseEpicArtifact(10));
        Assert.True(epics.UseEpicArtifact(0));

        Assert.Equal(0, home.Run.Stores.Base.GetInt("EpicArtifact10Level"));
        // An unmade artifact and a negative number are both refused, so the level cannot drop
        // below 0.
        Assert.False(epics.UseEpicArtifact(10));
        Assert.False(epics.UseEpicArtifact(-1));
        // Artifact 0 at level 2 leaves 30 of the former 70; the 25 of artifact 10 are gone
        // entirely.
        Assert.Equal((30, 30, 0), (epics.mPowerDiameterAmountInt, epics.manaDiameterAmountInt, epics.goldPlusPerAmount));
        Assert.Equal(2, epics.GetArtifactLevel(0));
    }

    [Fact]
    public void A_level_given_back_after_a_failed_craft_restores_the_key_the_effect_and_the_icon()
    {
        using var home = EpicRun.Home((10, 1), (0, 3));
        var epics = home.Epics();
        // The panel is opened before the consumption so that its list is drawn and the icon and
        // label have to be put back, not just drawn for the first time.
        home.Ui.Tap("Canvas/MenuPanel/ArtifactBt");
        home.Ui.Tap("Canvas/Panel/SelectArtifactPanel/Popup/EpicArtifact");
        epics.UseEpicArtifact(10);
        epics.UseEpicArtifact(0);

        Assert.True(epics.ReturnEpicArtifact(10));
        Assert.True(epics.ReturnEpicArtifact(0));

        Assert.Equal((1, 3), (home.Run.Stores.Base.GetInt("EpicArtifact10Level"), home.Run.Stores.Base.GetInt("EpicArtifact0Level")));
        Assert.True(epics.HaveArtifact(10));
        Assert.Equal(25 + 45, epics.mPowerDiameterAmountInt);
        const string list = "Canvas/Panel/EpicArtifactPanel/Popup/ArtifactList/InPanel/EpicArtifact";
        Assert.Equal(Zorvs.Engine.Rendering.Rgba.White, home.Ui.Get<Zorvs.Engine.UI.Image>(list + "10/Image").Color);
        Assert.Equal("3", home.Ui.TextOf(list + "0/Text"));
    }

    [Fact]
    public void Nothing_is_given_back_past_the_top_level_or_outside_the_table()
    {
        // Artifact 4 is at the top level, 37 is the first number past the table and -1 lies before
        // it.
        using var home = EpicRun.Home((4, 5));
        var epics = home.Epics();

        Assert.False(epics.ReturnEpicArtifact(4));
        Assert.False(epics.ReturnEpicArtifact(37));
        Assert.False(epics.ReturnEpicArtifact(-1));

        Assert.Equal(5, home.Run.Stores.Base.GetInt("EpicArtifact4Level"));
    }

    [Fact]
    public void A_stored_level_out_of_range_is_clamped_and_written_back()
    {
        using var home = EpicRun.Home((29, 9), (1, -4));

        Assert.Equal((5, 0), (home.Epics().GetArtifactLevel(29), home.Epics().GetArtifactLevel(1)));
        Assert.Equal(5, home.Run.Stores.Base.GetInt("EpicArtifact29Level"));
        // Artifact 29 gives 1500 at level 5, so the total was built from the clamped level and not
        // from the stored 9.
        Assert.Equal(1500, home.Epics().mPowerDiameterAmountInt);
    }

    [Fact]
    public void A_reload_to_level_zero_leaves_none_of_the_effects()
    {
        using var home = EpicRun.Home((18, 4), (22, 2));
        // The keys are changed behind the manager's back, so its totals are out of date until
        // GetSetPPDatas reads the store again.
        home.Run.Stores.Base.SetInt("EpicArtifact18Level", 0);
        home.Run.Stores.Base.SetInt("EpicArtifact22Level", 5);

        home.Epics().GetSetPPDatas();

        Assert.False(home.Epics().HaveArtifact(18));
        // The reload rebuilds the totals from zero: only artifact 22 at level 5 remains, with 900
        // mana and 3 spell levels. Adding to the old totals would leave the effects of artifact 18
        // in place.
        Assert.Equal((900, 0, 0, 3), (home.Epics().manaDiameterAmountInt, home.Epics().criticalDiameterPlusAmount, home.Epics().GetAmountAutoMagicTermMinus(), home.Epics().GetSkillUpInt()));
    }

    [Fact]
    public void The_upgrade_flags_follow_the_holdings_and_keep_what_was_shown()
    {
        using var home = EpicRun.Home((5, 1), (20, 2), (3, 5));
        var epics = home.Epics();
        epics.artifacts[3].upgradePossible = 2;
        home.HoldEpicCosts(999, 9999, 999_999);

        // As an argument -1 asks about all artifacts, and as a result of GetUpgradePossibleArtNum
        // it means none.
        Assert.True(epics.PossibleUpgradeArtifact(-1));
        Assert.False(epics.PossibleUpgradeArtifact(3));
        Assert.Equal(2, epics.artifacts[3].upgradePossible);
        // Artifacts 0 to 2 and 4 are unmade and 3 is at its top level, so 5 is the first one
        // reported. A free first level does not count as a possible upgrade.
        Assert.Equal(5, epics.GetUpgradePossibleArtNum());
        epics.SetUpgradePossibleCheck(5);
        Assert.Equal(20, epics.GetUpgradePossibleArtNum());
        // The step is still affordable, but once marked as shown it is no longer announced.
        Assert.False(epics.PossibleUpgradeArtifact(5));

        home.HoldEpicCosts(0, 0, 0);
        Assert.False(epics.PossibleUpgradeArtifact(-1));
        Assert.Equal(-1, epics.GetUpgradePossibleArtNum());
    }
}
