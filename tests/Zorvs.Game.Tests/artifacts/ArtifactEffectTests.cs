/*
 * Checks artifact values at three stages: the value for one artifact, level and option, the totals
 * summed over the owned artifacts, and the player's stats after a load or a level-up. The value
 * tests need just a started game, while the totals need a home run whose stored levels have been
 * loaded. Sharing the language collection keeps xUnit from running these tests in parallel with
 * other classes of that collection.
 */
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>What each level gives, the slots and totals it fills, and how the totals reach the player record.</summary>
[Collection(LanguageCollection.Name)]
public sealed class ArtifactEffectTests
{
    /// <summary>
    /// Several rows sit on both sides of a change in the curve. Artifact 8 gives 150 at level 10,
    /// then 20 a level up to 350 at level 20, and 27 more at level 21. Artifact 9 goes from 100 to
    /// 112 after level 10 and from 160 to 175 after level 15.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 130L)]
    [InlineData(3, 1, 0, 160L)]
    [InlineData(0, 0, 0, 0L)]
    [InlineData(1, 10, 0, 12_000L)]
    [InlineData(1, 13, 1, 68L)]
    [InlineData(2, 10, 1, 70L)]
    [InlineData(9, 100, 0, 11_830L)]
    [InlineData(15, 110, 0, 16_555L)]
    [InlineData(8, 45, 0, 1_300L)]
    [InlineData(8, 110, 0, 15_100L)]
    [InlineData(6, 10, 0, 200L)]
    [InlineData(7, 10, 0, 300L)]
    [InlineData(10, 10, 0, 20L)]
    [InlineData(11, 7, 0, 7L)]
    [InlineData(9, 10, 0, 100L)]
    [InlineData(9, 11, 0, 112L)]
    [InlineData(9, 15, 0, 160L)]
    [InlineData(9, 16, 0, 175L)]
    [InlineData(1, 10, 1, 50L)]
    [InlineData(1, 11, 1, 56L)]
    [InlineData(4, 105, 0, 13_685L)]
    [InlineData(4, 106, 0, 14_185L)]
    [InlineData(8, 10, 0, 150L)]
    [InlineData(8, 11, 0, 170L)]
    [InlineData(8, 20, 0, 350L)]
    [InlineData(8, 21, 0, 377L)]
    public void Levels_give_their_table_and_curve_values(int artifact, int level, int option, long value)
    {
        using var run = new GameRun();
        run.Start();
        var artifacts = run.Artifacts();

        // A BigLong built from one number counts in ten-thousandths, so 130 is written as
        // 1,300,000.
        Assert.Equal(new BigLong(value * 10_000), artifacts.GetLevelAbilityValue(artifact, level, option));
    }

    [Fact]
    public void Big_flat_values_keep_their_level_and_the_table_ends_and_outside_numbers_give_zero()
    {
        using var run = new GameRun();
        run.Start();
        var artifacts = run.Artifacts();

        // The second number is a power of 10,000: 288,430 with 3 means 28.843 x 10^12.
        BigAssert.Equal(288_430, 3, artifacts.GetLevelAbilityValue(1, 69, 0));
        BigAssert.Equal(46_069_000, 4, artifacts.GetLevelAbilityValue(0, 110, 0));
        BigAssert.Equal(61_456, 5, artifacts.GetLevelAbilityValue(13, 110, 0));
        // Level 110 is the last table entry and 15 the last artifact number, so one past either
        // end gives zero instead of throwing.
        Assert.Equal(BigLong.zero, artifacts.GetLevelAbilityValue(0, 111, 0));
        Assert.Equal(BigLong.zero, artifacts.GetLevelAbilityValue(16, 5, 0));
    }

    [Fact]
    public void The_flat_tables_hold_a_rising_value_for_every_level()
    {
        using var run = new GameRun();
        run.Start();
        var artifacts = run.Artifacts();
        foreach (int artifact in new[] { 0, 1, 2, 3 })
        {
            for (int level = 2; level <= 110; level++)
            {
                Assert.True(artifacts.GetLevelAbilityValue(artifact, level, 0) > artifacts.GetLevelAbilityValue(artifact, level - 1, 0), $"artifact {artifact} level {level}");
            }
        }
    }

    [Fact]
    public void RedPearl_and_CrystalOfSpirit_fill_their_own_slots_with_the_same_values()
    {
        using var home = ArtifactRun.Home((1, 10), (12, 10));
        var artifacts = home.Artifacts();

        Assert.Equal(new BigLong(120_000_000), artifacts.mPowerPlus[1]);
        Assert.Equal(artifacts.mPowerPlus[1], artifacts.mPowerPlus[3]);
        // The two bonuses of 50 are percentages that add up: (50 + 0 + 50) / 100 gives the 1.0
        // below. The flat bonuses add in the same way, 12,000 + 12,000 = 24,000.
        Assert.Equal((50, 0, 50), (artifacts.mPowerDiameterInt[0], artifacts.mPowerDiameterInt[1], artifacts.mPowerDiameterInt[2]));
        Assert.Equal(1.0, artifacts.GetMPowerDiameter(), 9);
        Assert.Equal(new BigLong(240_000_000), artifacts.GetMPowerPlus());
    }

    [Fact]
    public void The_loaded_totals_reach_every_stat_of_the_player_record()
    {
        using var bare = ArtifactRun.Home();
        var before = Snapshot(bare.Player);
        // The first run ends before the second is built. The using declaration disposes it again
        // when the test returns, so Dispose has to tolerate a second call.
        bare.Dispose();

        using var home = ArtifactRun.Home((0, 1), (3, 1), (6, 10), (7, 10), (8, 10), (9, 10), (10, 10), (11, 10));
        var artifacts = home.Artifacts();
        var player = home.Player;

        // Critical chance adds two artifacts, 200 from number 6 and 300 from number 7. Gold is a
        // factor, 1 + 100 / 100 = 2, which is why the player's gold stat rises by 1.0 below.
        Assert.Equal((500, 150, 2f, 20, 10), (artifacts.GetCriticalPer(), artifacts.GetCriticalDiameterPlus(), artifacts.GetGoldPlus(), artifacts.GetManaBallGetPer(), artifacts.GetManaBallRecurcivePerInt()));
        Assert.Equal(0.10f, artifacts.GetManaBallRecurcivePer(), 6);
        Assert.Equal(100, artifacts.GetPlusGoldInt());
        var after = Snapshot(player);
        Assert.True(after.Power > before.Power);
        Assert.True(after.Mana > before.Mana);
        Assert.Equal(before.Critical + 500, after.Critical);
        Assert.Equal(before.CriticalDamage + 150, after.CriticalDamage);
        Assert.Equal(before.Gold + 1.0, after.Gold, 5);
        Assert.Equal(before.ManaBallChance + 20, after.ManaBallChance);
        Assert.Equal(before.ManaBallShare + 0.10, after.ManaBallShare, 5);
    }

    [Fact]
    public void A_level_up_at_home_pushes_its_stat_at_once()
    {
        using var home = ArtifactRun.Home((9, 9), (8, 1));
        var player = home.Player;
        double gold = player.goldDia;
        int criticalDamage = player.criDiameterAmountInt;

        // The second argument is the level the artifact has now, not the one it is going to. The
        // stats are compared with no reload or frame in between, so the call itself must push
        // them.
        home.Artifacts().UpgradeArtifact(9, 9);
        home.Artifacts().UpgradeArtifact(8, 1);

        Assert.Equal(gold + 0.10, player.goldDia, 5);
        Assert.Equal(criticalDamage + 15, player.criDiameterAmountInt);
    }

    private static (BigLong Power, BigLong Mana, int Critical, int CriticalDamage, double Gold, int ManaBallChance, double ManaBallShare) Snapshot(PlayerInfo p) =>
        (p.amountPower, p.maxMP, p.criPerAmount, p.criDiameterAmountInt, p.goldDia, p.manaGetChance, p.manaRecursiveVal);
}
