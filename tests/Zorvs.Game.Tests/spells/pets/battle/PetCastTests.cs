/*
 * Checks a placed pet's cast from charge to result: a charge waits in the pet, a living monster
 * starts the cast, and after a short wait a pooled skill object is switched on and the charge is
 * spent. PetField supplies the field, the pet and the charges, and stepping moves the time. Casts
 * are also counted towards the pet's next level, with the count kept in the base store.
 */
using System.Numerics;
using Xunit;

namespace Zorvs.Game.Tests.Pets;

public class PetCastTests
{
    [Fact]
    public void A_cast_spends_the_oldest_charge_and_hits_with_its_damage_unpushed()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        var monster = field.AddMonster(new Vector3(0f, 3f, 0f));
        PetField.Charge(pet, 2, 40f);
        // The two charges get different levels, so the asserts can tell which was used: 40 goes,
        // 12 moves to the front and the freed place becomes 0.
        pet.averCostLv[1] = 12f;

        field.StepSeconds(1.2);

        Assert.Equal(1, pet.attCnt);
        Assert.Equal([12f, 0f], pet.averCostLv.Take(2));
        Assert.Equal(1, pet.skillCnt);
        Assert.Equal(1, field.Field.World.Stores.Base.GetInt("0PetSkillCnt", -1));
        var hit = Assert.Single(monster.Journal);
        Assert.Equal(pet.GetDamage(40), hit.Damage);
        Assert.Equal(PetSkillBase.NoPushSource, hit.Px);
    }

    [Fact]
    public void With_every_skill_object_busy_a_due_cast_spends_nothing()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        foreach (var obj in pet.skillPools)
        {
            // An active object counts as busy, so the pool has none to give and the charge must
            // survive.
            obj!.SetActive(true);
        }

        PetField.Charge(pet, 1);
        field.StepSeconds(2.0);

        Assert.Equal(1, pet.attCnt);
        Assert.Equal(0, pet.skillCnt);
    }

    [Fact]
    public void Without_a_living_monster_nothing_starts_and_a_target_lost_in_the_wait_costs_nothing()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        PetField.Charge(pet, 1);
        field.StepSeconds(1.0);
        Assert.False(pet.magicing);
        Assert.Equal(1, pet.attCnt);

        field.AddMonster(new Vector3(0f, 3f, 0f));
        field.StepSeconds(0.3);
        Assert.True(pet.magicing);
        var monsters = field.Field.Managers.GetComponent<MonsterManager>()!;
        // The pet is 0.3 seconds into its wait here; losing the target now must end the cast with
        // the charge and the count unchanged.
        Array.Fill(monsters.monAlive, false);
        field.StepSeconds(0.7);

        Assert.False(pet.magicing);
        Assert.Equal(1, pet.attCnt);
        Assert.Equal(0, pet.skillCnt);
    }

    [Theory]
    [InlineData(30.9996f, 31)]
    [InlineData(30.998f, 30)]
    public void The_charge_level_is_rounded_up_only_within_a_thousandth(float level, int expected)
    {
        using var field = new PetField();
        var pet = (Pet0Class)field.Place(0);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        PetField.Charge(pet, 1, level);

        field.StepSeconds(1.0);

        // 30.9996 is 0.0004 short of 31 and counts as 31; 30.998 is 0.002 short and drops to 30.
        Assert.Equal(expected, pet.skillCss.Single(s => s!.GameObject.ActiveSelf)!.costLv);
    }

    [Fact]
    public void A_full_count_gains_a_level_and_carries_the_casts_over()
    {
        using var field = new PetField();
        // One cast short of the first need of 500, so a single charge completes the level and
        // leaves 0 to carry over.
        field.Field.World.Stores.Base.SetInt("0PetSkillCnt", 499);
        var pet = field.Place(0, level: 10);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        PetField.Charge(pet, 1);

        field.StepSeconds(1.2);

        Assert.Equal(11, pet.petLevel);
        Assert.Equal(11, field.Pets.GetPetLevel(0));
        Assert.Equal(0, pet.skillCnt);
        Assert.Equal(520, pet.maxExpCnt);
        Assert.Equal(0f, pet.skillCntPer);
    }

    [Fact]
    public void A_pet_at_the_top_level_keeps_its_count_one_short_of_the_need()
    {
        using var field = new PetField();
        field.Field.World.Stores.Base.SetInt("0PetSkillCnt", 499);
        var pet = field.Place(0, level: 100);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        PetField.Charge(pet, 2);

        field.StepSeconds(3.2);

        // Both charges were spent, so the count stays at 499 because it is held there and not
        // because no cast took place.
        Assert.Equal(0, pet.attCnt);
        Assert.Equal(100, pet.petLevel);
        Assert.Equal(499, pet.skillCnt);
        Assert.Equal(499, field.Field.World.Stores.Base.GetInt("0PetSkillCnt", -1));
        Assert.Equal(499f / 500f, pet.expScroll?.Size ?? pet.skillCntPer, 4);
    }

    [Fact]
    public void A_stage_clear_switches_the_skill_objects_off_early()
    {
        using var field = new PetField();
        var pet = (Pet0Class)field.Place(0);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        PetField.Charge(pet, 1);
        // Stops while the skill object is still active, as the next line needs exactly one.
        field.StepSeconds(0.95);
        var skill = pet.skillCss.Single(s => s!.GameObject.ActiveSelf)!;
        Assert.True(field.Player.CheckActivePetSkill());

        field.Player.DisablePetSkill();

        // No time is stepped after the call, so object and collider must be off at once.
        Assert.False(skill.GameObject.ActiveSelf);
        Assert.False(skill.myCollider!.Enabled);
        Assert.False(field.Player.CheckActivePetSkill());
    }
}
