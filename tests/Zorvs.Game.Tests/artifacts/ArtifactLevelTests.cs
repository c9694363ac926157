/*
 * Checks how normal artifact levels are loaded, raised, priced and flagged as affordable. Most
 * tests build a home run from pairs of artifact number and stored level, set gems and gold with
 * Hold, then call the manager directly without the panel. A level lives both in the manager and
 * under a named key in the base store, and the tests check that the two agree. The affordability
 * flag is 0 for not possible, 1 for newly possible and 2 for seen, and it is brought up to date
 * when an artifact is checked.
 */
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>Normal artifact levels: the start-up load, the level-up and its key, the prices, the flags and the reload.</summary>
[Collection(LanguageCollection.Name)]
public sealed class ArtifactLevelTests
{
    [Fact]
    public void A_fresh_store_loads_sixteen_unowned_artifacts_and_pushes_neutral_totals()
    {
        using var home = ArtifactRun.Home();
        var artifacts = home.Artifacts();

        Assert.All(Enumerable.Range(0, 16), n => Assert.Equal((0, false), (artifacts.GetArtifactLevel(n), artifacts.HaveArtifact(n))));
        Assert.False(artifacts.firstSet);
        Assert.Equal(BigLong.zero, artifacts.GetMPowerPlus());
        // Neutral is 0 for the bonuses that are added, but 1 for gold, because its total is used
        // as a factor.
        Assert.Equal((0.0, 0.0, 0, 0), (artifacts.GetMPowerDiameter(), artifacts.GetManaDiameter(), artifacts.GetCriticalPer(), artifacts.GetCriticalDiameterPlus()));
        Assert.Equal(1f, artifacts.GetGoldPlus());
        Assert.Equal(16, artifacts.GetArtDatas().Length);
        Assert.All(artifacts.GetArtDatas(), d => Assert.Equal(0, d.level));
    }

    [Fact]
    public void The_artifact_loads_that_end_together_are_started_normal_then_boss_then_epic()
    {
        using var run = new GameRun();
        run.Start();
        // Loads that fall due at the same moment depend on the order they were started in, and the
        // position in this component list stands for that order.
        var order = run.DataManagers.Components.Select(c => c.GetType()).ToList();

        Assert.True(order.IndexOf(typeof(ArtifactManager)) < order.IndexOf(typeof(BossArtifactManager)));
        Assert.True(order.IndexOf(typeof(BossArtifactManager)) < order.IndexOf(typeof(EpicArtifactManager)));
    }

    [Fact]
    public void The_three_artifact_families_load_their_levels_after_2_2_seconds_of_game_time()
    {
        using var run = new GameRun();
        run.Stores.Base.SetInt("ShinyStoneLevel", 3);
        run.Stores.Base.SetInt("BossArtifact9Level", 2);
        run.Stores.Base.SetInt("EpicArtifact4Level", 1);
        run.Start();

        // Stops two frames short of 2.2 s, at about 2.167 s, where the stored levels must still
        // read 0. The two remaining frames leave room for rounding in the summed frame times.
        run.StepSeconds(2.2 - (2 / 60.0));
        Assert.Equal((0, 0, 0), Levels(run));

        run.StepSeconds(2 / 60.0);
        Assert.Equal((3, 2, 1), Levels(run));

        static (int, int, int) Levels(GameRun run) =>
            (run.Artifacts().GetArtifactLevel(0), run.Boss().GetArtifactLevel(9), run.DataManagers.GetComponent<EpicArtifactManager>()!.GetArtifactLevel(4));
    }

    [Fact]
    public void A_level_up_from_the_current_level_writes_its_key_and_a_stale_one_changes_nothing()
    {
        using var home = ArtifactRun.Home((7, 6));
        var artifacts = home.Artifacts();

        artifacts.UpgradeArtifact(0, 0);
        // Artifact 7 is at level 6, so a request made from level 5 is stale and is ignored.
        // Without that check a repeated request could raise the level twice.
        artifacts.UpgradeArtifact(7, 5);

        Assert.Equal(1, home.Run.Stores.Base.GetInt("ShinyStoneLevel"));
        Assert.True(artifacts.HaveArtifact(0));
        Assert.Equal(6, artifacts.GetArtifactLevel(7));
        Assert.Equal(6, home.Run.Stores.Base.GetInt("LeafOfDeathLevel"));
        Assert.Equal(1, artifacts.GetArtDatas()[0].level);
    }

    [Fact]
    public void The_maximum_stops_the_level_and_the_upgrade_check()
    {
        using var home = ArtifactRun.Home((6, 10));
        var artifacts = home.Artifacts();
        // Gems and gold far above any price make the level limit the one reason left for refusing.
        home.Hold(999_999, new BigLong(99_999_999, 60));

        artifacts.UpgradeArtifact(6, 10);

        Assert.Equal(10, artifacts.GetArtifactLevel(6));
        Assert.Equal(10, artifacts.GetMaxLevel(6));
        // Artifact numbers end at 15, and a number outside the range reports a maximum of 10.
        Assert.Equal(10, artifacts.GetMaxLevel(16));
        Assert.False(artifacts.PossibleUpgradeArtifact(6));
        Assert.Equal(0, artifacts.artifacts[6].upgradePossible);
    }

    /// <summary>
    /// Gold is a number in ten-thousandths and a power of 10,000: 6,000,000 with 1 is 600 x 10,000
    /// = 6 million. Level 1 needs no gems. From level 17 to 30 the gem price rises by 26,000 over
    /// 13 levels, and from 31 to 109 by 78,000 over 78 levels.
    /// </summary>
    [Theory]
    [InlineData(1, 30_000L, 1, 0)]
    [InlineData(2, 6_000_000L, 1, 30)]
    [InlineData(8, 12_000_000L, 3, 1000)]
    [InlineData(9, 15_000L, 4, 1200)]
    [InlineData(16, 2_200_000L, 7, 21_000)]
    [InlineData(17, 19_000L, 8, 23_000)]
    [InlineData(30, 420_000L, 14, 49_000)]
    [InlineData(31, 40_000_000L, 14, 50_000)]
    [InlineData(109, 3_700_000L, 53, 128_000)]
    public void The_next_level_is_priced_from_the_two_tables(int level, long goldNum, int goldLv, int gems)
    {
        using var home = ArtifactRun.Home((0, level));

        BigAssert.Equal(goldNum, goldLv, ArtifactManager.NextGoldCost(level));
        Assert.Equal(gems, home.Artifacts().NextGemCost(0));
    }

    [Fact]
    public void Every_level_up_to_the_maximum_costs_more_gold_than_the_one_before_and_no_fewer_gems()
    {
        using var home = ArtifactRun.Home();
        var artifacts = home.Artifacts();
        // Level 109 is the last one with a next level, so the loop stops before 110.
        for (int level = 2; level < 110; level++)
        {
            // The gem price is looked up by artifact number and follows its current level, so the
            // level is set by hand and the lower price read before the level moves on. The gold
            // price takes the level directly.
            artifacts.artifacts[0].lv = level - 1;
            int before = artifacts.NextGemCost(0);
            artifacts.artifacts[0].lv = level;
            Assert.True(ArtifactManager.NextGoldCost(level) > ArtifactManager.NextGoldCost(level - 1), $"gold at level {level}");
            Assert.True(artifacts.NextGemCost(0) >= before, $"gems at level {level}");
        }

        // Level 0 has no gold price, as a first purchase is paid in gems.
        Assert.Equal(BigLong.zero, ArtifactManager.NextGoldCost(0));
    }

    [Fact]
    public void The_upgrade_flag_goes_newly_possible_then_seen_then_unaffordable_then_newly_possible_again()
    {
        using var home = ArtifactRun.Home();
        var artifacts = home.Artifacts();
        // Artifact 4 costs 200 gems to buy, so 200 is just enough and 199 is one short.
        home.Hold(200, BigLong.zero);

        Assert.True(artifacts.PossibleUpgradeArtifact(4));
        Assert.Equal(1, artifacts.artifacts[4].upgradePossible);
        artifacts.SetUpgradePossibleCheck(4);
        // A seen level is still affordable but returns false, since true is kept for newly
        // possible ones.
        Assert.False(artifacts.PossibleUpgradeArtifact(4));
        Assert.Equal(2, artifacts.artifacts[4].upgradePossible);
        home.Player.haveZorvs = 199;
        // This check also resets the flag from 2 to 0. Without the reset, the level would not
        // count as new when the gems return.
        Assert.False(artifacts.PossibleUpgradeArtifact(4));
        Assert.Equal(0, artifacts.artifacts[4].upgradePossible);
        home.Player.haveZorvs = 200;
        Assert.True(artifacts.PossibleUpgradeArtifact(4));
        Assert.Equal(1, artifacts.artifacts[4].upgradePossible);
        Assert.False(artifacts.PossibleUpgradeArtifact(16));
    }

    [Fact]
    public void A_scan_reports_only_newly_possible_levels()
    {
        using var home = ArtifactRun.Home();
        var artifacts = home.Artifacts();
        home.Hold(150, BigLong.zero);

        // The argument -1 scans all the artifacts and updates their flags, where a number from 0
        // to 15 checks one.
        Assert.True(artifacts.PossibleUpgradeArtifact(-1));
        int[] affordable = [0, 3, 6, 13];
        Assert.Equal(affordable, Enumerable.Range(0, 16).Where(n => artifacts.artifacts[n].upgradePossible == 1));
        foreach (int n in affordable)
        {
            artifacts.SetUpgradePossibleCheck(n);
        }

        Assert.False(artifacts.PossibleUpgradeArtifact(-1));
        // No flag is 1 any more, and -1 stands for none found.
        Assert.Equal(-1, artifacts.GetUpgradePossibleArtNum());
    }

    [Fact]
    public void An_unaffordable_flag_is_not_marked_seen_and_is_announced_once_affordable()
    {
        using var home = ArtifactRun.Home();
        var artifacts = home.Artifacts();

        // Marking as seen moves a flag from 1 to 2 and leaves 0 alone. If 0 became 2 here, the
        // level would count as already seen and the check below would return false.
        artifacts.SetUpgradePossibleCheck(2);
        Assert.Equal(0, artifacts.artifacts[2].upgradePossible);

        home.Hold(250, BigLong.zero);
        Assert.True(artifacts.PossibleUpgradeArtifact(2));
    }

    [Fact]
    public void A_seen_flag_stays_seen_while_affordable_and_the_lowest_new_one_is_reported()
    {
        using var home = ArtifactRun.Home();
        var artifacts = home.Artifacts();
        // The flags are set by hand because the lookup reads them as they stand: of 3 and 9 it
        // returns the lower, and 9 once 3 has been seen.
        artifacts.artifacts[3].upgradePossible = 1;
        artifacts.artifacts[9].upgradePossible = 1;
        Assert.Equal(3, artifacts.GetUpgradePossibleArtNum());

        home.Hold(1_000, BigLong.zero);
        artifacts.SetUpgradePossibleCheck(3);
        Assert.False(artifacts.PossibleUpgradeArtifact(3));
        Assert.Equal(2, artifacts.artifacts[3].upgradePossible);
        Assert.Equal(9, artifacts.GetUpgradePossibleArtNum());
    }

    [Fact]
    public void A_stored_level_above_the_maximum_is_clamped_written_back_and_owned()
    {
        // Stored levels are forced into the range from 0 to the artifact's own maximum, which is
        // 10 for number 6 and 110 for number 0. The corrected level goes back to the store, and
        // the effect is worked out from it: level 10 gives 200.
        using var home = ArtifactRun.Home((6, 50), (0, 500), (1, -3));
        var artifacts = home.Artifacts();

        Assert.Equal((10, 110, 0), (artifacts.GetArtifactLevel(6), artifacts.GetArtifactLevel(0), artifacts.GetArtifactLevel(1)));
        Assert.Equal((10, 110, 0), (home.Run.Stores.Base.GetInt("BrokenPickaxLevel"), home.Run.Stores.Base.GetInt("ShinyStoneLevel"), home.Run.Stores.Base.GetInt("RedPearlLevel")));
        Assert.True(artifacts.HaveArtifact(6));
        Assert.Equal(200, artifacts.GetCriticalPer());
    }

    [Fact]
    public void A_reload_that_brings_an_artifact_back_to_level_zero_takes_its_effect_away()
    {
        using var home = ArtifactRun.Home((9, 10), (3, 5));
        var artifacts = home.Artifacts();
        Assert.Equal(2f, artifacts.GetGoldPlus());

        home.Run.Stores.Base.SetInt("GoldScarabLevel", 0);
        // A reload must build the totals afresh instead of adding to them. Gold falls from 2 to 1,
        // and the mana of artifact 3, which did not change, stays at 4,200 and does not double to
        // 8,400.
        artifacts.GetSetPPDatas();

        Assert.False(artifacts.HaveArtifact(9));
        Assert.Equal(1f, artifacts.GetGoldPlus());
        Assert.Equal(0, artifacts.GetPlusGoldInt());
        Assert.True(artifacts.HaveArtifact(3));
        Assert.Equal(new BigLong(42_000_000), artifacts.GetManaPlus());
        Assert.False(artifacts.firstSet);
    }
}
