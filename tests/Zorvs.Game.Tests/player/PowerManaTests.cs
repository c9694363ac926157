/*
 * Checks how total power and mana are put together from their parts, and which spell steps the
 * totals unlock. The work runs in two stages: SetBasePower and SetBaseMana gather the base values,
 * then SetAmountPower and SetAmountMana combine them into totals and check the spell thresholds. A
 * test that changes an input of the base must run the base method first, while one that writes
 * basePower or baseMP directly must skip it, or its value is overwritten. Spell steps also need a
 * scene, which LoadInScene sets after the load.
 */
using Zorvs.Game.Tests.Core;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Player;

public sealed class PowerManaTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Artifact_flat_power_counts_flat_and_inside_the_percentage_base_once_the_base_is_recomputed()
    {
        var player = run.Load();
        player.aManager.mPowerPlusAmount = BigCount.Of(100);
        player.aManager.mPowerDiameterAmount = 0.1;

        // Without a new base the artifact values have no effect yet, so the total is still 35.
        player.SetAmountPower();
        BigAssert.Equal(350_000, 0, player.amountPower);

        player.SetBasePower();
        player.SetAmountPower();

        // 100 + (100 + 20 + 0 + 15) × 0.1, on top of level 15 and staff 20.
        BigAssert.Equal(1_135_000, 0, player.artPower);
        BigAssert.Equal(1_485_000, 0, player.amountPower);
    }

    [Fact]
    public void The_final_factors_multiply_the_sum_of_the_parts()
    {
        var player = run.Load();
        player.epicArtifactManager.mPowerMulAmount = 2.0;
        player.epicArtifactManager.manaMulAmount = 1.5;

        player.SetBasePower();
        player.SetBaseMana();
        player.SetAmountPower();
        player.SetAmountMana();

        // The factors apply to the whole sum: 35 × 2 = 70 power and 93.1472 × 1.5 = 139.7208 mana.
        BigAssert.Equal(700_000, 0, player.amountPower);
        BigAssert.Equal(1_397_208, 0, player.maxMP);
    }

    /// <summary>
    /// Classes 1 to 74 count, and the neighbours 0 and 75 give nothing. On the base of 35, class 1
    /// adds 35 × 0.03 = 1.05 and class 74 adds 35 × 36.5 = 1,277.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(75, 0, 0)]
    [InlineData(1, 10_500, 0)]
    [InlineData(74, 12_775_000, 0)]
    public void The_arena_class_adds_its_factor_of_the_base(int arenaClass, long num, int lv)
    {
        var player = run.Load();
        player.arenaManager.arenaClass = arenaClass;

        player.SetAmountPower();

        BigAssert.Equal(num, lv, player.arenaPower);
    }

    [Fact]
    public void Grades_add_their_proportional_part_then_flat_amounts_and_from_grade_8_a_factor()
    {
        var player = run.Load();

        player.gradeLevel = 0;
        player.SetGradePower();
        player.SetGradeMP();
        BigAssert.Equal(0, 0, player.gradePower);
        BigAssert.Equal(0, 0, player.gradeMP);

        // 35 × 0.455 + 26,000, no factor.
        player.gradeLevel = 7;
        player.SetGradePower();
        // The sum is 26,015.925, but at level 1 the mantissa holds whole counts, so the fraction
        // is dropped.
        BigAssert.Equal(26_015, 1, player.gradePower);

        // (10,000 × 0.648 + 260 × 64) × 1.1, no flat amount yet.
        player.gradeLevel = 8;
        player.baseMP = BigCount.Of(10_000);
        player.SetGradeMP();
        // 6,480 + 16,640 = 23,120, and × 1.1 gives 25,432.
        BigAssert.Equal(25_432, 1, player.gradeMP);

        // (10,000 × 1.053 + 260 × 169 + 9,000,000 + 50,000,000) × 1.3.
        player.gradeLevel = 13;
        player.SetGradeMP();
        // 10,530 + 43,940 + 59,000,000 = 59,054,470, and × 1.3 gives 76,770,811.
        BigAssert.Equal(76_770_811, 1, player.gradeMP);
    }

    [Fact]
    public void Staff_texts_and_mana_by_staff_number()
    {
        var player = run.Load();

        Assert.Equal(BigCount.Of(25_000).ToString(), player.GetNextStaffPowerGap(8));
        // Staff 9 is followed by the special staff, so a placeholder text stands in for the gap.
        Assert.Equal("??", player.GetNextStaffPowerGap(9));
        BigAssert.Equal(0, 0, player.GetStaffMana(9));
        // A number past the last staff, 10, does not fail but reads as 20, the power of the first
        // staff.
        BigAssert.Equal(200_000, 0, player.GetStaffPower(12));
        Assert.True(run.Run.World.Log.Said("?"));
    }

    /// <summary>
    /// The two rows sit on both sides of the threshold. A granted step sets the flag, stores 3
    /// under the hidden key and adds 1 to the spell's upgrade count.
    /// </summary>
    [Theory]
    [InlineData(99_999, false)]
    [InlineData(100_000, true)]
    public void Explosion_gains_its_power_step_above_99_999_in_a_scene(long power, bool granted)
    {
        var player = LoadInScene();
        player.spells[(int)PlayerInfo.Skill.Explosion].lv = 1;

        SetTotalPower(player, power);

        Assert.Equal(granted, player.explosion3);
        Assert.Equal(granted ? 3 : 0, run.Base.GetInt("ExplosionHidden3"));
        Assert.Equal(granted ? 1 : 0, run.Layered.GetInt("ExplosionUp"));
    }

    [Fact]
    public void A_power_step_waits_for_the_spell_to_be_owned()
    {
        var player = LoadInScene();

        SetTotalPower(player, 300_000);
        Assert.False(player.explosion3);
        Assert.False(player.flameSword2);

        // The power title reached on the way has recomputed the base from its parts, so the total is set again.
        player.spells[(int)PlayerInfo.Skill.FlameSword].lv = 1;
        SetTotalPower(player, 300_000);

        Assert.True(player.flameSword2);
        Assert.Equal(2, run.Base.GetInt("FlameSwordHidden2"));
        // Explosion is still not owned, so its step stays closed although 300,000 is far above its
        // threshold.
        Assert.False(player.explosion3);
    }

    [Fact]
    public void A_step_already_stored_is_only_marked_done()
    {
        run.StoreExistingPlayer();
        run.Base.SetInt("ExplosionHidden3", 3);
        run.Layered.SetInt("ExplosionUp", 1);
        var player = LoadInScene();
        player.spells[(int)PlayerInfo.Skill.Explosion].lv = 1;

        SetTotalPower(player, 100_000);

        Assert.True(player.explosion3);
        // Granting the step a second time would have raised the count to 2.
        Assert.Equal(1, run.Layered.GetInt("ExplosionUp"));
    }

    [Fact]
    public void Before_the_first_scene_no_step_is_granted()
    {
        var player = run.Load();
        player.spells[(int)PlayerInfo.Skill.FireBall].lv = 1;

        // 500,000 is above FireBall's threshold and the spell is owned, so only the missing scene
        // holds the step back.
        player.baseMP = BigCount.Of(500_000);
        player.SetAmountMana();

        Assert.False(player.fireBall3);
        Assert.Equal(0, run.Base.GetInt("FireBallHidden3"));
    }

    [Fact]
    public void FireBall_gains_its_mana_step_above_399_999()
    {
        var player = LoadInScene();

        player.baseMP = BigCount.Of(400_000);
        player.SetAmountMana();

        Assert.True(player.fireBall3);
        Assert.Equal((3, 1), (run.Base.GetInt("FireBallHidden3"), run.Layered.GetInt("FireBallUp")));
        Assert.False(player.fireTornado3);
    }

    [Fact]
    public void A_mana_recomputation_in_battle_redraws_the_mana_and_keeps_current_mana_above_a_lower_maximum()
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = 2;
        // The text must be in place before the recomputation, which redraws it in a battle.
        player.manaTx = new GameObject(run.Run.World, "ManaTx").AddComponent<Text>();
        player.curMP = BigCount.Of(500);

        player.SetAmountMana();

        // The maximum is about 93, yet the 500 held is not cut down to it.
        BigAssert.Equal(5_000_000, 0, player.curMP);
        Assert.Equal(BigCount.Of(500) + " / " + player.maxMP, player.manaTx.Value);
        Assert.Equal(1, player.manaLerpCnt);
    }

    /// <summary>
    /// The scene is set after the load, so the steps are checked by the test's own recomputation.
    /// </summary>
    private PlayerInfo LoadInScene()
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = 1;
        return player;
    }

    /// <summary>
    /// Replaces the gathered base, so the total equals the given power as long as the other parts
    /// are zero, as they are for a new player. A later SetBasePower would undo it.
    /// </summary>
    private static void SetTotalPower(PlayerInfo player, long power)
    {
        player.basePower = BigCount.Of(power);
        player.SetAmountPower();
    }
}
