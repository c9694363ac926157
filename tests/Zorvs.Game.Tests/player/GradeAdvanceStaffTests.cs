/*
 * Checks the upgrades of advance levels, grade and staff on a loaded player. The caller passes the
 * level or staff number it last saw, and the record refuses the step when that no longer matches
 * its own. An accepted step changes the level, saves it and recomputes the totals that depend on
 * it, so the tests compare the field, the stored key and the totals. The returned bool tells the
 * caller whether the step was taken.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class GradeAdvanceStaffTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_advance_power_step_from_the_seen_level_computes_the_new_level_directly_and_saves_it()
    {
        var player = run.Load();
        player.advPowerLevel = 5;
        var before = player.amountPower;

        // The caller saw level 5 and asks for 3 steps, which leads to 8. The result must equal the
        // curve's value at 8.
        Assert.True(player.UpgradeAdvPower(5, 3));

        Assert.Equal(8, player.GetAdvPowerLevel());
        BigAssert.Equal(AdvanceCurve.Power(8).num, AdvanceCurve.Power(8).lv, player.advPower);
        Assert.Equal(8, run.Base.GetInt("AdvPowerLevel"));
        Assert.True(player.amountPower > before);
    }

    [Fact]
    public void Stale_levels_zero_counts_and_steps_past_the_caps_change_nothing_so_the_caller_keeps_its_price()
    {
        var player = run.Load();
        player.advPowerLevel = 5;
        player.advManaLevel = 899;
        player.advCriticalLevel = 30;
        player.gradeLevel = 4;

        // The record is at 5, so a caller that still sees 4 is refused even though its step would
        // fit under the cap.
        Assert.False(player.UpgradeAdvPower(4, 3));
        Assert.False(player.UpgradeAdvPower(5, 0));
        Assert.False(player.UpgradeAdvPower(5, -2));
        // 899 + 2 would pass the cap of 900, and the step is refused as a whole instead of being
        // cut to one level. The single step further down is accepted, so 900 itself can be
        // reached.
        Assert.False(player.UpgradeAdvMana(899, 2));
        Assert.False(player.UpgradeAdvCritical(30, 1));
        Assert.False(player.UpgradeGrade(3));

        Assert.Equal((5, 899, 30, 4), (player.advPowerLevel, player.advManaLevel, player.advCriticalLevel, player.gradeLevel));
        Assert.False(run.Base.HasKey("AdvPowerLevel"));
        Assert.True(player.UpgradeAdvMana(899, 1));
        BigAssert.Equal(AdvanceCurve.Mana(900).num, AdvanceCurve.Mana(900).lv, player.advMP);
    }

    [Fact]
    public void The_grade_rises_one_step_raising_power_mana_and_spell_damage_and_stays_at_16()
    {
        var player = run.Load();
        var power = player.amountPower;
        var mana = player.maxMP;

        Assert.True(player.UpgradeGrade(0));

        Assert.Equal(1, run.Layered.GetInt("Grade"));
        Assert.True(player.amountPower > power);
        Assert.True(player.maxMP > mana);
        Assert.Equal(1.01, player.amountSkillDamMul, 6);

        player.gradeLevel = 16;
        // At the top grade the call still reports success while the grade stays at 16, unlike the
        // advance levels, which refuse a step past their cap.
        Assert.True(player.UpgradeGrade(16));
        Assert.Equal(16, player.GetGradeLevel());
    }

    [Fact]
    public void The_advance_critical_step_recomputes_the_critical_values()
    {
        var player = run.Load();
        int chance = player.criPerAmount;

        Assert.True(player.UpgradeAdvCritical(0, 2));

        Assert.Equal(2, run.Base.GetInt("AdvCriticalLevel"));
        Assert.NotEqual(chance, player.criPerAmount);
    }

    [Fact]
    public void The_next_staff_adds_its_power_and_a_stale_staff_number_equips_nothing()
    {
        var player = run.Load();
        var power = player.amountPower;

        // Staff 0 is equipped, so a caller that believes it is 1 gets nothing.
        Assert.False(player.UpgradeStaff(1));
        Assert.True(player.UpgradeStaff(0));

        Assert.Equal(1, player.GetNowEquipStaff());
        Assert.Equal(1, run.Layered.GetInt("EquipStaff"));
        // The total rises by 30, which reads 300,000 at level 0.
        BigAssert.Equal(300_000, 0, player.amountPower - power);
    }

    [Fact]
    public void The_staff_after_the_ninth_is_the_special_staff_and_nothing_follows_it()
    {
        var player = run.Load();
        player.equipedStaff = 9;

        Assert.True(player.UpgradeStaff(9));
        Assert.False(player.UpgradeStaff(10));

        Assert.Equal(10, player.GetNowEquipStaff());
    }

    [Fact]
    public void Changing_to_the_special_staff_without_the_character_screen_stores_it_and_recomputes_the_totals()
    {
        var player = run.Load();
        // Recomputed first, so the difference measured below comes from the staff change alone.
        player.SetAmountPower();
        var power = player.amountPower;

        player.ChangeSpecialStaff();

        Assert.Equal(10, run.Layered.GetInt("EquipStaff"));

        // The stand-in special staff gives nothing, so the first staff's 20 power is gone.
        BigAssert.Equal(200_000, 0, power - player.amountPower);
    }
}
