/*
 * Checks the ways a pet gains levels and what those levels are worth. PetRun stores the pet's
 * starting state before the load; the test then calls one of PetManager's level-up methods, which
 * pay in eggs, gold and gems, or casts, and compares the manager's values with the stored keys.
 * Reincarnation moves the normal level into an accumulated level with its own cap. The last test
 * reads the bonuses that follow from these numbers.
 */
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Spells.Pets;

/// <summary>The pets' levels: eggs, gold and gems, battle experience, reincarnation and the strength they give.</summary>
public sealed class PetLevelTests : IDisposable
{
    private readonly PetRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(10, 1, 15, 0)]
    [InlineData(97, 1, 100, 0)]
    [InlineData(100, 1, 100, 1)]
    public void An_egg_hatches_or_adds_five_levels_up_to_one_hundred_and_is_kept_at_one_hundred(int level, int type, int want, int eggsLeft)
    {
        // Level 0 hatches to 1 and 10 rises to 15, while 97 stops at 100 instead of 102. At 100
        // the egg would bring nothing, so it is not used up.
        var pets = run.Load(r => r.StorePet(0, level, eggs: 1));

        pets.LevelUpPetWithEgg(0, type);

        Assert.Equal((want, eggsLeft), (pets.GetPetLevel(0), pets.GetHavePetEgg(0)));
        Assert.Equal((want, eggsLeft), (run.Layered.GetInt("LvPet0"), run.Layered.GetInt("HaveEgg0")));
    }

    [Fact]
    public void Hatching_a_power_pet_raises_the_players_magic_power_at_once()
    {
        var pets = run.Load(r => r.StorePet(2, 0, eggs: 1));
        // Read before hatching, so the later comparison shows that the player's power is
        // recalculated by the call itself, without a reload.
        var before = run.Player.amountPower;

        pets.LevelUpPetWithEgg(2, 0);

        Assert.Equal(0.05, pets.GetPetPowerPer(), 6);
        Assert.True(run.Player.amountPower > before);
        Assert.True(run.Player.petPower > BigLong.zero);
    }

    [Theory]
    [InlineData(0, 1_000_000, 200)]
    [InlineData(1, 4_000_000, 400)]
    [InlineData(49, 0, 10000)]
    [InlineData(60, 0, 10000)]
    public void Gold_level_prices(int g, long goldMantissa, int gems)
    {
        var pets = run.Load();

        // Gems fit 200 times (g + 1): 200, 400, and 10000 at g = 49. From there the price stays
        // flat, as g = 60 would otherwise give 12200.
        Assert.Equal(gems, pets.GetGoldLevelNeedZorvs(g));
        // A mantissa of 0 in a row means that the gold price is not checked there.
        if (goldMantissa > 0)
        {
            BigAssert.Equal(goldMantissa, 2, pets.GetGoldLevelNeedGolds(g));
        }
    }

    [Fact]
    public void A_gold_level_takes_both_prices_and_raises_the_level()
    {
        var pets = run.Load(r => r.StorePet(0, 30));
        run.Layered.SetInt("GoldLvPet0", 1);
        // The gold level was written after the load, so the manager has to read the stores again
        // before it can price level 1.
        pets.GetSetPPDatas();
        run.Player.haveGolds = new BigLong(5_000_000, 2);
        run.Player.haveZorvs = 450;

        Assert.True(pets.PossibleUpgradeGoldPet(0));
        Assert.True(pets.LevelUpPetWithGolds(0));

        // Gold level 1 costs 4,000,000 at lv 2 and 400 gems, which leaves 1,000,000 of 5,000,000
        // and 50 of 450.
        BigAssert.Equal(1_000_000, 2, run.Player.haveGolds);
        Assert.Equal(50, run.Player.haveZorvs);
        Assert.Equal((31, 2), (pets.GetPetLevel(0), pets.GetGoldLevel(0)));
        Assert.Equal((31, 2), (run.Layered.GetInt("LvPet0"), run.Layered.GetInt("GoldLvPet0")));
    }

    [Theory]
    [InlineData(2_000_000, 199)]
    [InlineData(999_999, 500)]
    public void A_gold_level_missing_either_price_takes_nothing(long goldMantissa, int gems)
    {
        var pets = run.Load(r => r.StorePet(0, 30));
        run.Player.haveGolds = new BigLong(goldMantissa, 2);
        run.Player.haveZorvs = gems;

        // At gold level 0 the prices are 1,000,000 and 200. The first row is one gem short and the
        // second one unit of gold, and neither balance may be touched.
        Assert.False(pets.PossibleUpgradeGoldPet(0));
        Assert.False(pets.LevelUpPetWithGolds(0));

        BigAssert.Equal(goldMantissa, 2, run.Player.haveGolds);
        Assert.Equal(gems, run.Player.haveZorvs);
        Assert.Equal((30, 0), (pets.GetPetLevel(0), pets.GetGoldLevel(0)));
    }

    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 520)]
    [InlineData(50, 1500)]
    [InlineData(80, 1500)]
    public void The_experience_need_grows_by_twenty_up_to_fifteen_hundred(int expLevel, int need)
    {
        var pets = run.Load(r => r.Layered.SetInt("ExpLvPet3", expLevel));

        // The need is 500 + 20 x expLevel: 520 at 1 and 1500 at 50. Level 80 would give 2100 but
        // is held at 1500.
        Assert.Equal(need, pets.GetMaxExpCnt(3));
    }

    [Fact]
    public void An_experience_level_carries_the_casts_beyond_the_need()
    {
        var pets = run.Load(r => r.StorePet(1, 20));

        Assert.False(pets.LevelUpPetWithExps(1, 499));
        Assert.True(pets.LevelUpPetWithExps(1, 503));

        // 503 casts less the need of 500 leave 3, which count towards the next need of 520.
        Assert.Equal(3, run.Base.GetInt("1PetSkillCnt"));
        Assert.Equal((21, 1, 520), (pets.GetPetLevel(1), pets.GetExpLevel(1), pets.GetMaxExpCnt(1)));
        Assert.Equal((21, 1), (run.Layered.GetInt("LvPet1"), run.Layered.GetInt("ExpLvPet1")));
    }

    [Theory]
    [InlineData(100, 19950, 50, 20000, 1)]
    [InlineData(60, 40, 1, 100, 1)]
    [InlineData(49, 0, 49, 0, 0)]
    [InlineData(100, 20000, 100, 20000, 0)]
    public void Reincarnation_folds_the_level_into_the_accumulated_level_up_to_the_cap(int level, int exLevel, int wantLevel, int wantEx, int wantAc)
    {
        var pets = run.Load(r => r.StorePet(3, level, exLevel));

        // 60 + 40 gives 100 and a restart at level 1. With 19950 only 50 levels fit under 20000,
        // so the other 50 remain as the pet's level. Level 49 is too low, and a full accumulated
        // level refuses.
        pets.ReincarnationPet(3);

        Assert.Equal((wantLevel, wantEx, wantAc), (pets.GetPetLevel(3), pets.GetPetExLevel(3), pets.GetPetAcCount(3)));
        Assert.Equal((wantLevel, wantEx, wantAc), (run.Layered.GetInt("LvPet3"), run.Layered.GetInt("ExLvPet3"), run.Layered.GetInt("AcCountPet3")));
        if (wantEx == 20000)
        {
            // Once the cap is reached, a repeated call must not raise the reincarnation count.
            pets.ReincarnationPet(3);
            Assert.Equal(wantAc, pets.GetPetAcCount(3));
        }
    }

    [Fact]
    public void Strength_bonus_and_mana_share_follow_level_accumulated_level_and_reincarnations()
    {
        var pets = run.Load(r =>
        {
            r.StorePet(0, 100, 1000);
            r.Layered.SetInt("AcCountPet0", 7);
            r.StorePet(1, 21);
        });

        Assert.Equal(300, pets.GetPetNeedManaPerX10Int(0));
        Assert.Equal(6.45, pets.GetPetPowerPer(), 6);
        Assert.Equal(1400, pets.GetPetAttDiaIntX10(0));
        Assert.Equal(1103, pets.GetPetAttDiaIntX10WithReincarnation(0));
        // IntX10 values are tenths of a percent: 1400 is 140%, which on top of 1 gives 2.4.
        Assert.Equal(2.4f, pets.GetPetAttDia(0), 4);
        Assert.Equal(113, pets.GetPetAttDiaIntX10(1));
        Assert.Equal(0.13, pets.GetPetManaPer(), 6);
        // Accumulated levels count too: 100 + 1000 + 21.
        Assert.Equal(1121, pets.GetPetsAmountLevel());
        Assert.Contains(" : 11.3%\n", pets.GetPetMent(1));
        Assert.Contains(" : 27%\n", pets.GetPetMent(1));
        Assert.Contains(" +5%", pets.GetPetMent(2));
        Assert.EndsWith(" Lv.100 <size=34>(AcLv.1000)</size>", pets.GetNameInfo(0));
        Assert.EndsWith(" Lv.21", pets.GetNameInfo(1));
    }
}
