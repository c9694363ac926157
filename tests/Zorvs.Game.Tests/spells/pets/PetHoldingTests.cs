/*
 * Checks what a player holds in PetManager: unidentified eggs, eggs identified as a certain pet,
 * and the two equip slots. Tests preset keys through PetRun.Load, which writes them before the
 * game starts, or change the stores later and call GetSetPPDatas to have them read again. Asserts
 * often compare the manager's answer with the stored key, because a change must reach both. Pet
 * numbers run from 0 to 3, and -1 stands for an empty slot.
 */
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Spells.Pets;

/// <summary>The pets' holdings: eggs, the first egg, equip slots and what the load accepts.</summary>
public sealed class PetHoldingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no stores or pets carry over
    /// from one case to the next.
    /// </summary>
    private readonly PetRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_fresh_player_has_no_pet_and_gets_the_free_egg_once_even_when_the_marker_draw_is_zero()
    {
        var pets = run.Load();
        Assert.False(pets.HasPet());
        Assert.Equal([-1, -1], new[] { pets.GetEquipPet(0), pets.GetEquipPet(1) });
        Assert.False(pets.GetPetEgg());
        Assert.Equal(0, pets.GetHavePetEgg());

        // The first draw, 0, goes to the marker that FirstGetEgg stores; the second, 2, decides
        // which pet GachaPetEgg finds.
        run.Script(0, 2);
        pets.FirstGetEgg();
        Assert.Equal(1, pets.GetHavePetEgg());
        // The marker is what shows the gift as spent, so it must not be zero even when the draw
        // is.
        Assert.NotEqual(0, run.Base.GetInt("FirstPet"));

        // Identified and still unhatched: no pet and no unidentified egg, yet the gift is spent.
        Assert.Equal(2, pets.GachaPetEgg());
        pets.GetSetPPDatas();
        pets.FirstGetEgg();
        Assert.Equal(0, pets.GetHavePetEgg());
        Assert.Equal(1, pets.GetHavePetEgg(2));
        Assert.Equal((0, 1), (run.Layered.GetInt("HaveEggs"), run.Layered.GetInt("HaveEgg2")));
    }

    [Fact]
    public void Eggs_drop_only_for_an_owner_and_identifying_needs_an_unidentified_egg()
    {
        var pets = run.Load(r => r.StorePet(1, 3));

        Assert.Equal(-1, pets.GachaPetEgg());
        Assert.True(pets.GetPetEgg());
        Assert.True(pets.GetPetEgg(4));
        Assert.False(pets.GetPetEgg(-2));
        // The accepted calls add 1 and 4; the refused -2 leaves the total alone.
        Assert.Equal(5, pets.GetHavePetEgg());
        Assert.Equal(5, run.Layered.GetInt("HaveEggs"));
    }

    [Fact]
    public void Equip_slots_take_owned_pets_and_minus_one_empties_but_answers_false()
    {
        var pets = run.Load(r => r.StorePet(2, 10));

        // Pet 1 is not owned, and slot 2 does not exist, as the slots are 0 and 1.
        Assert.False(pets.SetEquipPet(0, 1));
        Assert.False(pets.SetEquipPet(2, 2));
        Assert.True(pets.SetEquipPet(0, 2));
        Assert.True(pets.NowEquipedThisPet(2));
        Assert.False(pets.NowEquipedThisPet(-1));
        Assert.Equal(2, run.Layered.GetInt("EquipedPet0"));
        // False does not mean that nothing happened here: the slot is emptied and stored, so
        // callers cannot read the result as plain failure.
        Assert.False(pets.SetEquipPet(0, -1));
        Assert.Equal(-1, pets.GetEquipPet(0));
        Assert.Equal(-1, run.Layered.GetInt("EquipedPet0"));
    }

    [Theory]
    [InlineData(2000, 100, 1, 1, 1, 1)]
    [InlineData(1999, 100, 1, 1, -1, 1)]
    [InlineData(2500, 99, 1, 1, 1, -1)]
    [InlineData(2500, 100, 0, 7, -1, -1)]
    public void The_load_empties_closed_slots_unowned_pets_and_numbers_that_name_no_pet(
        int playerLevel, int overLevel, int slot0, int slot1, int want0, int want1)
    {
        // Slot 0 needs player level 2000 and slot 1 over level 100. Only pet 1 is owned, so in the
        // last row 0 is refused as unowned and 7 as no pet at all.
        var pets = run.Load(r =>
        {
            r.Base.SetInt("PlayerLevel", playerLevel);
            r.Layered.SetInt("OverPlayerLevel", overLevel);
            r.StorePet(1, 5);
            r.Layered.SetInt("EquipedPet0", slot0);
            r.Layered.SetInt("EquipedPet1", slot1);
        });

        Assert.Equal((want0, want1), (pets.GetEquipPet(0), pets.GetEquipPet(1)));
        // The correction is written back, so the stores do not keep the refused number.
        Assert.Equal((want0, want1), (run.Layered.GetInt("EquipedPet0"), run.Layered.GetInt("EquipedPet1")));
    }

    [Fact]
    public void A_cloud_restore_with_values_no_save_could_hold_is_brought_into_range()
    {
        var pets = run.Load(r => r.StorePet(0, 40, 300, 2));
        var saved = pets.GetPetDatas();
        Assert.Equal((40, 300, 2), (saved[0].level, saved[0].exLevel, saved[0].haveEggs));

        run.Layered.SetInt("LvPet0", 5000);
        run.Layered.SetInt("ExLvPet0", 999_999);
        run.Layered.SetInt("GoldLvPet0", 900);
        run.Layered.SetInt("ExpLvPet0", -4);
        run.Layered.SetInt("AcCountPet0", -1);
        run.Layered.SetInt("HaveEgg0", -9);
        run.Layered.SetInt("HaveEggs", -3);
        run.Base.SetInt("0PetSkillCnt", -50);
        pets.GetSetPPDatas();

        var pet = pets.GetPetDatas()[0];
        // Values above the range drop to its top (level 5000 to 100, accumulated level 999,999 to
        // 20000, gold level 900 to 200), and negative ones rise to 0.
        Assert.Equal((100, 20000, 200, 0, 0, 0, 0), (pet.level, pet.exLevel, pet.goldLevel, pet.expLevel, pet.acCount, pet.haveEggs, pet.skillCnt));
        Assert.Equal(0, pets.GetHavePetEgg());
        Assert.Equal(500, pets.GetMaxExpCnt(0));
    }

    [Fact]
    public void Numbers_that_name_no_pet_get_the_neutral_answers()
    {
        var pets = run.Load();

        Assert.Equal((0, 200, 99999, 400, 0f), (pets.GetPetLevel(4), pets.GetGoldLevel(-1), pets.GetMaxExpCnt(9), pets.GetPetNeedManaPerX10Int(4), pets.GetPetAttDia(-1)));
        Assert.Equal(("?", "?", "?"), (pets.GetOnlyName(4), pets.GetNameInfo(-1), pets.GetPetMent(7)));
        Assert.False(pets.PossibleUpgradeGoldPet(5));
        // The argument is a gold level and not a pet number, so 0 gets the ordinary first price.
        BigAssert.Equal(1_000_000, 2, pets.GetGoldLevelNeedGolds(0));
    }
}
