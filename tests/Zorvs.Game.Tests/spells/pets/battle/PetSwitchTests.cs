/*
 * Checks which equipped pets enter a battle and where they stand, and how the soul staff recasts a
 * spell. SetPetCheck reads the player level, the over-level and the equipped slots, then fills the
 * player's places from the left. The staff needs epic artifact 13 and SetEpicSoulMagic before
 * CountSoulMagicCast counts anything; the fifth counted cast starts a short wait, after which the
 * recast happens.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Xunit;

namespace Zorvs.Game.Tests.Pets;

public class PetSwitchTests
{
    [Theory]
    [InlineData(1999, 0)]
    [InlineData(2000, 1)]
    public void No_pet_enters_below_player_level_2000(int level, int placed)
    {
        using var field = new PetField();
        // PetField starts the player at level 2000, so the level is overwritten before SetPetCheck
        // runs. Pet 2 is owned and equipped in both cases, which leaves the level to decide.
        field.Player.level = level;
        field.Pets.pets[2].level = 10;
        field.Pets.equipedPets[0] = 2;

        field.Player.SetPetCheck();

        Assert.Equal(placed, field.Player.havePet);
        Assert.Equal(placed, field.Field.World.FindObjectsOfType<PetClass>().Count);
        if (placed > 0)
        {
            var pet = field.Player.pets[0]!;
            Assert.IsType<Pet2Class>(pet);
            Assert.Equal(new Vector3(-4.3f, -4.9f, 0f), pet.Transform.Position);
            Assert.Equal(2, pet.petNum);
        }
    }

    /// <summary>
    /// The first slot needs player level 2000 and the second needs over-level 100, each without the
    /// other. At level 1500 and over-level 120 only the second slot is open, so its pet 1 takes the
    /// first place; at over-level 99 only the first slot's pet 2 enters.
    /// </summary>
    [Theory]
    [InlineData(3000, 150, 2, 3, new[] { 2, 3 })]
    [InlineData(3000, 120, -1, 1, new[] { 1 })]
    [InlineData(1500, 120, 0, 1, new[] { 1 })]
    [InlineData(3000, 99, 2, 3, new[] { 2 })]
    public void The_slots_open_on_their_own_and_fill_the_places_from_the_left(int level, int overLevel, int slot0, int slot1, int[] placed)
    {
        using var field = new PetField();
        field.Player.level = level;
        field.Field.Run.DataManagers.GetComponent<OverLevelManager>()!.overLevel = overLevel;
        // -1 stands for an empty slot and must not be used as an index into the pets.
        foreach (int pn in new[] { slot0, slot1 }.Where(pn => pn >= 0))
        {
            field.Pets.pets[pn].level = 10;
        }

        field.Pets.equipedPets[0] = slot0;
        field.Pets.equipedPets[1] = slot1;
        field.Player.SetPetCheck();

        Assert.Equal(placed.Length, field.Player.havePet);
        for (int place = 0; place < placed.Length; place++)
        {
            var pet = field.Player.pets[place]!;
            Assert.Equal(placed[place], pet.petNum);
            // The position follows the place, not the slot, so a lone pet from the second slot
            // stands on the left.
            Assert.Equal(new Vector3(place == 0 ? -4.3f : 4.3f, -4.9f, 0f), pet.Transform.Position);
        }
    }

    [Fact]
    public void A_second_placement_keeps_the_pet_already_there()
    {
        using var field = new PetField();
        var pet = field.Place(0);

        field.Player.SetPetCheck();

        Assert.Same(pet, field.Player.pets[0]);
        Assert.Single(field.Field.World.FindObjectsOfType<PetClass>());
    }

    /// <summary>
    /// The path ends in the pet number and a look digit: level 19 gives look 0, 39 gives look 1,
    /// and 40 and 100 give look 2.
    /// </summary>
    [Theory]
    [InlineData(0, 19, "Prefabs/Pets/Pet00")]
    [InlineData(1, 39, "Prefabs/Pets/Pet11")]
    [InlineData(3, 40, "Prefabs/Pets/Pet32")]
    [InlineData(2, 100, "Prefabs/Pets/Pet22")]
    public void The_look_follows_the_pet_level(int pn, int level, string path) =>
        Assert.Equal(path, PlayerInfo.PetTemplatePath(pn, level));

    [Fact]
    public void Five_casts_recast_the_highest_spell_cast_three_times_for_free()
    {
        using var field = new PetField();
        field.AddMonster(new Vector3(1f, 2f, 0f));
        var staff = StaffOn(field);

        // Spell 0 is cast three times and spell 3 twice, so at the fifth cast only spell 0 has
        // reached three.
        foreach (int sn in new[] { 0, 0, 3, 0, 3 })
        {
            field.Player.CountSoulMagicCast(sn);
        }

        Assert.True(field.Player.delayMagicing);
        Assert.Equal(0, field.Player.lastSelectSkillNum);
        field.StepSeconds(0.3);

        Assert.Equal(0, field.Player.useSkillCntAmount);
        Assert.Equal(0, field.Player.useSkillCnts![0]);
        // The recast clears the total and the count of the spell it used. Spell 3 keeps its 2
        // towards a later recast.
        Assert.Equal(2, field.Player.useSkillCnts[3]);
        Assert.Contains("Magic", staff.GetComponentInChildren<Animator>(true)!.TriggerHistory);
        // One active object in the pool of spell 0 shows that the recast really took place.
        Assert.Equal(1, field.Field.ActiveInPool(0));
        field.StepSeconds(0.6);
        Assert.False(field.Player.delayMagicing);
    }

    [Fact]
    public void Leaving_during_the_recast_wait_casts_nothing()
    {
        using var field = new PetField();
        field.AddMonster(new Vector3(1f, 2f, 0f));
        StaffOn(field);
        foreach (int sn in new[] { 4, 4, 4, 1, 1 })
        {
            field.Player.CountSoulMagicCast(sn);
        }

        // The recast above is done within 0.3 seconds, so 0.1 is still inside the wait.
        field.StepSeconds(0.1);
        field.Player.SoulMagicOffChecker();
        field.StepSeconds(1.0);

        Assert.False(field.Player.delayMagicing);
        Assert.False(field.Player.soulMagicOn);
        // A pool that was never built shows that spell 4, which had its three casts, was not
        // launched.
        Assert.Null(field.Field.Skills.skills[4].pool);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void Without_epic_artifact_13_there_is_no_soul_staff()
    {
        using var field = new PetField();
        // The artifact is not raised here as StaffOn does, so the staff stays off and the cast
        // below isn't counted.
        field.Player.SetEpicSoulMagic(StaffPicture(field.Field.World));

        field.Player.CountSoulMagicCast(0);

        Assert.False(field.Player.soulMagicOn);
        Assert.Equal(0, field.Player.useSkillCntAmount);
    }

    [Fact]
    public void A_staff_change_replaces_the_soul_staff_instead_of_adding_a_copy()
    {
        using var field = new PetField();
        var first = StaffOn(field);

        field.Player.SetEpicSoulMagic(StaffPicture(field.Field.World));
        field.Player.SetEpicSoulMagic(StaffPicture(field.Field.World));
        // The step gives the replaced staffs time to be removed before the objects are counted.
        field.StepSeconds(0.1);

        Assert.False(first.IsAlive());
        // Inactive objects are included because the staff is switched off while it waits for a
        // recast.
        Assert.Single(field.Field.World.FindObjectsOfType<Animator>(includeInactive: true), a => a.Transform.Parent?.GameObject.Name == "SoulMagicStaff");
    }

    private static GameObject StaffOn(PetField field)
    {
        // The artifact level must be set before SetEpicSoulMagic, which leaves the staff off
        // without it.
        field.Field.Run.DataManagers.GetComponent<EpicArtifactManager>()!.artifacts[13].lv = 1;
        field.Player.SetEpicSoulMagic(StaffPicture(field.Field.World));
        Assert.True(field.Player.soulMagicOn);
        Assert.False(field.Player.soulMagicStaffObj!.ActiveSelf);
        return field.Player.soulMagicStaffObj;
    }

    /// <summary>
    /// Builds the staff that SetEpicSoulMagic takes as its model. Its Animator is what the tests
    /// above use to read the cast trigger and to count the copies.
    /// </summary>
    private static GameObject StaffPicture(World world) => world.Construct(() =>
    {
        var staff = new GameObject(world, "Staff");
        staff.AddComponent<SpriteRenderer>();
        staff.AddComponent<Animator>();
        new GameObject(world, "Red").Transform.SetParent(staff.Transform, worldPositionStays: false);
        return staff;
    });
}
