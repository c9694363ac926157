/*
 * Checks how mana becomes pet charges, how much damage a charge level gives, and when a charged
 * pet casts or keeps the run waiting. Each test builds its own PetField, places a pet through
 * Place, then feeds it with ManaHeal or sets its charges directly with PetField.Charge. One charge
 * of pet 0 costs targetManaPer, 0.35. Full charges are counted in attCnt with their levels in
 * averCostLv, while manaPer and nowAverCostLv carry the unfinished one.
 */
using System.Numerics;
using Xunit;

namespace Zorvs.Game.Tests.Pets;

public class PetChargeTests
{
    [Fact]
    public void A_small_ball_fills_the_gauge_without_a_charge()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        Assert.Equal(0.35f, pet.targetManaPer, 5);

        pet.ManaHeal(0.1f, 30);
        field.StepSeconds(0.1);

        Assert.Equal(0, pet.attCnt);
        Assert.Equal(0.1f, pet.manaPer, 5);
        Assert.Equal(0.1f / 0.35f, pet.nowManaLerp, 5);
    }

    [Fact]
    public void A_large_ball_completes_two_charges_of_its_level_and_keeps_the_rest()
    {
        using var field = new PetField();
        var pet = field.Place(0);

        pet.ManaHeal(0.8f, 30);

        // 0.8 is 2 x 0.35 + 0.1, so two charges are complete and 0.1 stays in the gauge.
        Assert.Equal(2, pet.attCnt);
        Assert.Equal([30f, 30f, 0f], pet.averCostLv.Take(3));
        Assert.Equal(0.1f, pet.manaPer, 4);
        // The unfinished charge holds a running sum, level times filled share, here 30 x 0.1 /
        // 0.35 = 8.57. It reaches the true average only when the gauge is full.
        Assert.Equal(30f * 0.1f / 0.35f, pet.nowAverCostLv, 3);
    }

    // The pet counts 0.7 of the player's bonus spell levels, cut to a whole level, on top of the mana's own level.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(10, 7)]
    [InlineData(49, 34)]
    public void Charges_stand_for_the_manas_level_plus_the_pets_share_of_the_bonus_levels(int bonus, int share)
    {
        using var field = new PetField();
        field.Player.plusSkillLv = bonus;
        var pet = field.Place(0);

        pet.ManaHeal(0.8f, 30);

        // The share is cut, not rounded: 0.7 x 49 = 34.3 gives 34, and 0.7 x 1 gives 0.
        Assert.Equal(share, pet.petPlusLv);
        Assert.Equal([30f + share, 30f + share, 0f], pet.averCostLv.Take(3));
        Assert.Equal((30f + share) * 0.1f / 0.35f, pet.nowAverCostLv, 3);
    }

    [Fact]
    public void A_charge_level_is_the_share_weighted_average_of_its_mana()
    {
        using var field = new PetField();
        var pet = field.Place(0);

        pet.ManaHeal(0.25f, 10);
        pet.ManaHeal(0.2f, 80);

        // 0.25 of level 10 and 0.1 of level 80 fill the first charge.
        Assert.Equal(1, pet.attCnt);
        // (2.5 + 8) / 0.35 = 30. The other 0.1 of the level 80 mana goes past this charge.
        Assert.Equal(((0.25f * 10f) + (0.1f * 80f)) / 0.35f, pet.averCostLv[0], 3);
    }

    [Fact]
    public void Five_charges_ignore_balls_and_mana_beyond_the_fifth_is_lost()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        PetField.Charge(pet, 4, 7f);
        pet.StopAllRoutines();

        // 0.35 of this completes the fifth charge. The remaining 0.45 is dropped, so gauge and
        // level sum both end at exactly zero.
        pet.ManaHeal(0.8f, 30);
        Assert.Equal(5, pet.attCnt);
        Assert.Equal(0f, pet.manaPer);
        Assert.Equal(0f, pet.nowAverCostLv);

        pet.ManaHeal(0.2f, 30);
        pet.ManaHeal(1.5f, 30);
        Assert.Equal(5, pet.attCnt);
        Assert.Equal(0f, pet.manaPer);
    }

    [Theory]
    [InlineData(513, true)]
    [InlineData(0, true)]
    [InlineData(514, false)]
    [InlineData(-1, false)]
    public void Damage_reads_the_table_only_inside_it(int lv, bool fromTable)
    {
        using var field = new PetField();
        field.Player.amountPower = new BigLong(5_000_000, 2);
        var pet = field.Place(0);

        // The last row is 513. The row is read only for levels inside the table, as -1 and 514
        // have none and must give the plain playerPower.
        var expected = fromTable ? pet.playerPower * pet.DamagePers[lv] : pet.playerPower;
        Assert.Equal(expected, pet.GetDamage(lv));
        Assert.Equal(field.Player.amountPower * (pet.lvDia * 0.01), pet.playerPower);
    }

    [Fact]
    public void The_damage_table_restarts_each_band_from_its_own_base()
    {
        using var field = new PetField();
        var pet = field.Place(1);
        double mul = pet.petPowerDiameter;

        Assert.Equal(new BigLong(44_080_000, 0) * mul, pet.DamagePers[0]);
        Assert.Equal(new BigLong(1_596_000, 1) * mul, pet.DamagePers[25]);
        Assert.Equal(new BigLong(424_080, 2) * mul, pet.DamagePers[60]);
        Assert.Equal(new BigLong(1_300_000, 3) * mul, pet.DamagePers[115]);
        // Besides the band starts, damage must still grow on the last step before row 25 and on
        // the last step of the table.
        Assert.True(pet.DamagePers[24] > pet.DamagePers[23]);
        Assert.True(pet.DamagePers[513] > pet.DamagePers[512]);
    }

    [Fact]
    public void A_stage_change_pauses_casting_for_0_8_seconds_and_keeps_the_charges()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        PetField.Charge(pet, 2, 5f);

        field.Player.SetStageChange();
        // 0.75 is just inside the 0.8 second pause, so both charges remain and the pet still
        // reports itself active.
        field.StepSeconds(0.75);
        Assert.Equal(2, pet.attCnt);
        Assert.True(pet.CheckActivePetSkill());

        // 1.75 seconds have now passed in all, enough for one cast after the pause.
        field.StepSeconds(1.0);
        Assert.Equal(1, pet.attCnt);
    }

    [Fact]
    public void A_pet_switched_off_for_good_does_not_hold_the_run_with_its_charges()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        PetField.Charge(pet, 1);

        pet.DelayMagic(0.8f);
        Assert.True(field.Player.CheckActivePetSkill());

        field.StepSeconds(1.0);
        // The 0.8 second delay is over by now, so the player's check has to turn false through the
        // switch-off.
        field.Player.DontUsePetSkill();
        Assert.False(field.Player.CheckActivePetSkill());
    }
}
