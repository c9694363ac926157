/*
 * Checks the numbers behind the boss artifacts in three stages: the value of one artifact at one
 * level, the totals summed over the owned ones, and the multipliers that arrive in the player
 * record. GetLevelAbilityValue is the table; loading a store or calling UpgradeArtifact turns its
 * values into totals. The tests read the player fields without any call in between, so the
 * manager's changes have to reach them unaided.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>Boss artifact effects: the value table, the slots they fill and the totals the player record pulls.</summary>
[Collection(LanguageCollection.Name)]
public sealed class BossArtifactEffectTests
{
    /// <summary>
    /// The columns are artifact, level, option and value, where option 1 picks an artifact's second
    /// effect. Growth changes with level: artifact 9 gives 12 a level up to 5 (60), 20 a level up
    /// to 10 (60 + 100 = 160), then 50 a level (160 + 250 = 410 at 15). Level 0 and an index past
    /// 35 give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 125)]
    [InlineData(0, 1, 0, 10)]
    [InlineData(0, 5, 0, 50)]
    [InlineData(0, 6, 0, 65)]
    [InlineData(9, 5, 0, 60)]
    [InlineData(9, 6, 0, 80)]
    [InlineData(9, 10, 0, 160)]
    [InlineData(9, 11, 0, 210)]
    [InlineData(32, 6, 0, 455)]
    [InlineData(32, 11, 0, 1240)]
    [InlineData(15, 11, 1, 1)]
    [InlineData(9, 15, 0, 410)]
    [InlineData(1, 10, 0, 3_500_000)]
    [InlineData(2, 5, 0, 35)]
    [InlineData(3, 1, 0, 2800)]
    [InlineData(4, 10, 0, 80)]
    [InlineData(5, 10, 1, 60)]
    [InlineData(6, 10, 0, 10)]
    [InlineData(7, 10, 0, 150)]
    [InlineData(8, 10, 0, 50)]
    [InlineData(15, 15, 0, 20)]
    [InlineData(15, 15, 1, 5)]
    [InlineData(15, 10, 1, 0)]
    [InlineData(17, 15, 0, 160)]
    [InlineData(20, 15, 0, 205)]
    [InlineData(22, 15, 1, 675)]
    [InlineData(26, 11, 0, 12)]
    [InlineData(33, 15, 0, 2775)]
    [InlineData(12, 15, 0, 470_000_000)]
    [InlineData(4, 0, 0, 0)]
    [InlineData(36, 5, 0, 0)]
    public void Each_kind_gives_its_value_at_its_sample_level(int n, int lv, int option, long expected)
    {
        using var home = BossArtifactRun.Home();

        Assert.Equal(new BigLong(expected * 10_000).ToString(), home.Boss().GetLevelAbilityValue(n, lv, option).ToString());
    }

    [Fact]
    public void Owned_artifacts_fill_their_slots_and_the_totals_reach_the_player_record()
    {
        using var home = BossArtifactRun.Home((0, 10, 0), (9, 15, 0), (15, 12, 0), (8, 10, 0), (17, 15, 0), (10, 15, 0), (22, 15, 0), (20, 5, 0), (7, 5, 0));
        var boss = home.Boss();

        // Artifact 0 gives 125 and artifact 9 gives 410, together 535%, or 5.35 as a factor.
        Assert.Equal((5.35f, 535), (boss.GetGoldPlus(), boss.GetPlusGoldInt()));
        // Both guard totals are in tenths of a second: 20 is 2.0 seconds of delay and 2 is 0.2
        // seconds of duration.
        Assert.Equal((20.0, 2.0), (boss.GetAmountGuardDelay(), boss.GetAmountGuardDuration()));
        // Mana cost is counted in tenths of a percent: 50 from artifact 8 plus 160 from artifact
        // 17 is 210, a factor of 0.21.
        Assert.Equal((210, 0.21), (boss.GetDecreaseSkillManaIntX(), boss.GetDecreaseSkillManaPer()));
        Assert.Equal(new BigLong(21_000_000_000L * 10_000).ToString(), boss.manaPlus[1].ToString());
        Assert.Equal((675, 675), (boss.mPowerDiameterAmountInt, boss.manaDiameterAmountInt));
        Assert.Equal((20, 0.2), (boss.GetSkillDamMulInt(), boss.GetSkillDamMul()));
        Assert.Equal(75, boss.GetCriticalDiameterPlus());
        Assert.Equal(0.2, home.Player.bossArtSkillDamMul, 6);
    }

    [Fact]
    public void An_upgrade_in_place_recomputes_only_its_own_group()
    {
        using var home = BossArtifactRun.Home((26, 10, 0));
        var boss = home.Boss();
        Assert.Equal(0.10, boss.GetBossDamMul(), 6);

        boss.UpgradeArtifact(26, 10);

        // The step from level 10 to 11 lifts the bonus from 10 to 12. Rounding lets the double be
        // compared exactly inside the tuple.
        Assert.Equal((12, 0.12), (boss.GetBossDamMulInt(), Math.Round(boss.GetBossDamMul(), 6)));
        // The player field holds the whole multiplier, 1 + 0.12, not the bonus alone.
        Assert.Equal(1.12, home.Player.amountBossDamMul, 6);
    }
}
