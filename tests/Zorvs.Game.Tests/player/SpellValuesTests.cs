/*
 * Pins the numbers behind a spell: damage share, mana, price, and what growth, traits, books and
 * shared reductions do to them. Saved values go into the stores before run.Load(), which derives
 * the spell from them; fields changed after loading need the matching reset call before the
 * getters are read. BigAssert compares a number by its two parts, ten-thousandths and power of
 * 10,000. Expected values are cut, not rounded, at the last stored digit.
 */
using Zorvs.Game.Tests.Core;
namespace Zorvs.Game.Tests.Player;

public sealed class SpellValuesTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;

    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void FireBall_at_level_one_shows_125_percent_and_hits_for_that_share_of_the_power()
    {
        var player = run.Load();

        BigAssert.Equal(1_250_000, 0, player.GetSkillDamagePerInt(FireBall));
        BigAssert.Equal(130_000, 0, player.GetSkillAmountMana(FireBall));
        BigAssert.Equal(66_044_918, 0, player.spells[FireBall].cost);

        // The hit damage is worked out from the player's power and stored by this call, so it runs
        // before GetSkillAmountDamage is read.
        player.SettingSkillRealDamage(FireBall);

        // 35 power × 1.25.
        BigAssert.Equal(437_500, 0, player.GetSkillAmountDamage(FireBall));
    }

    [Fact]
    public void One_growth_step_adds_the_mana_step_from_the_old_damage_then_raises_the_damage()
    {
        run.StoreExistingPlayer();
        // Level 2 means one growth step from the level-one values, 13 mana and 125% damage.
        run.Layered.SetInt("FireBallLv", 2);

        var fireBall = run.Load().spells[FireBall];

        // Mana 13 + 125 × 0.26 × (0.97 × 0.039), damage 125 × 1.26; the price of level 2 from that damage.
        BigAssert.Equal(142_294, 0, fireBall.useMana);
        BigAssert.Equal(1_575_000, 0, fireBall.damagePerBL);
        BigAssert.Equal(69_596_912, 0, fireBall.cost);
    }

    [Fact]
    public void A_spell_not_owned_keeps_no_damage_while_its_mana_is_computed()
    {
        var player = run.Load();

        player.ResetSkillRealDamage();

        var explosion = player.spells[(int)PlayerInfo.Skill.Explosion];
        BigAssert.Equal(0, 0, explosion.realDamage);
        BigAssert.Equal(300_000, 0, explosion.realUseMana);
    }

    [Fact]
    public void Mythic_traits_three_and_four_scale_mana_by_0_91_and_damage_by_1_12()
    {
        run.StoreExistingPlayer();
        run.Layered.SetInt("FireBallLv", 1);
        run.Layered.SetInt("FireBallUp", 7);
        for (int k = 1; k <= 7; k++)
        {
            run.Base.SetInt("FireBallHidden" + k, k);
        }

        // The 3 free points plus trait levels 2 and 5 make 10, the total a level-1 mythic spell
        // has, so the stored points agree with its level. Mana becomes 1 + 2 × 0.03 − 5 × 0.03 =
        // 0.91, and damage 1 + 2 × 0.06 = 1.12.
        run.Base.SetInt("FireBallOver", 6);
        run.Base.SetInt("FireBallCharPoints", 3);
        run.Base.SetInt("FireBallCharLv3", 2);
        run.Base.SetInt("FireBallCharLv4", 5);

        var player = run.Load();

        Assert.Equal(3, player.spells[FireBall].hidden);
        BigAssert.Equal(2_106_650, 2, player.GetSkillAmountMana(FireBall));
        BigAssert.Equal(1_655_920, 3, player.GetSkillDamagePerInt(FireBall));
    }

    [Fact]
    public void Books_compound_two_percent_a_book_and_upgrade_level()
    {
        run.StoreExistingPlayer();
        // Count and upgrade level add up in one exponent, so 3 books at upgrade 2 reduce mana five
        // times over.
        run.Base.SetInt("FireBallDecBook", 3);
        run.Base.SetInt("FireBallDecBookUp", 2);
        run.Base.SetInt("FireBallIncBook", 2);

        var player = run.Load();

        // 13 × 0.98^5 and 125 × 1.02^2.
        BigAssert.Equal(117_509, 0, player.GetSkillAmountMana(FireBall));
        BigAssert.Equal(1_300_500, 0, player.GetSkillDamagePerInt(FireBall));
    }

    [Theory]
    [InlineData(0.00001, 129_998)]
    [InlineData(0.0000099, 130_000)]
    [InlineData(0.5, 65_000)]
    public void The_shared_mana_reduction_counts_from_a_hundred_thousandth(double reduction, long num)
    {
        var player = run.Load();

        player.overLevelDecrease = reduction;
        // At 0.00001 the result is 129,998.7, cut to 129,998. The slightly smaller 0.0000099 would
        // be cut to the same number if applied, so 130,000 shows that it is ignored.
        player.ResetSkillRealUseMana(FireBall);

        BigAssert.Equal(num, 0, player.GetSkillAmountMana(FireBall));
    }

    [Fact]
    public void The_shared_reduction_adds_its_four_sources()
    {
        var player = run.Load();
        // Both artifact amounts count in thousandths, while the clothes' value is already a
        // fraction.
        player.bossArtifactManager.decreaseSkillManaAmount = 100;
        player.epicArtifactManager.decreaseSkillManaAmount = 50;
        player.clothesManager.decreaseSkillManaPer = 0.05f;

        player.SetBossArtifactDecreaseSkillMana();

        // 0.1 + 0.05 + 0.05, the clothes' share in single precision: a hair above 0.2.
        Assert.Equal(0.2, player.overLevelDecrease, 6);
        // An exact 0.2 would leave 104,000; the tiny excess drops the result just below that, and
        // the cut makes it 103,999. No separate mana reset is needed after the call above.
        BigAssert.Equal(103_999, 0, player.GetSkillAmountMana(FireBall));
    }

    [Fact]
    public void The_base_values_of_a_number_outside_the_ten_spells_leave_the_record_but_its_price()
    {
        var player = run.Load();
        var spell = player.spells[FireBall];

        // Ten is one past the last spell index, so no base values are found: damage stays as
        // passed in, the price falls back to standCost and a "?" is logged.
        var copy = player.GetSkillBaseInfo(spell, 10);

        Assert.Equal(spell.standCost, copy.cost);
        Assert.Equal(spell.damagePerBL, copy.damagePerBL);
        Assert.True(run.Run.World.Log.Said("?"));
    }
}
