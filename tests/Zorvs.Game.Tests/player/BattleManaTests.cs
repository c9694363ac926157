/*
 * Exercises the player's mana: paying for casts, steals, refills, mana-ball settings, the
 * automatic spell choice and the animated bar. xUnit builds a new instance of the class for each
 * test case, so each one gets its own PlayerRun, which Dispose ends. WithMana loads a player with
 * a chosen bar and no owned spell; SetCost and Own then price or grant the spells a test names.
 * Nested fakes replace the effect and staff managers. One unit of BigCount shows as 10,000 in the
 * mantissa at level 0, so 1,000 mana reads as 10,000,000.
 */
using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Player;

public sealed class BattleManaTests : IDisposable
{
    private const int FireBall = (int)PlayerInfo.Skill.FireBall;
    private const int Meteor = (int)PlayerInfo.Skill.Meteor;

    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_cast_that_costs_all_the_mana_leaves_none_and_no_further_cast()
    {
        // Cost and mana are equal here, so the first cast sits exactly on the limit: it is paid,
        // and the second is refused at zero.
        var player = WithMana(max: 1_000, current: 10);
        SetCost(player, FireBall, 10);

        Assert.True(player.UseMana(FireBall));

        BigAssert.Equal(0, 0, player.curMP);
        Assert.False(player.CheckOverZeroMana());
        Assert.False(player.UseMana(FireBall));
    }

    [Fact]
    public void A_cast_the_mana_does_not_cover_changes_nothing()
    {
        var player = WithMana(max: 1_000, current: 9);
        SetCost(player, FireBall, 10);

        Assert.False(player.UseMana(FireBall));
        // skillNum is one past the last spell index, so this checks that a number outside the
        // spell table is refused instead of being used as an index.
        Assert.False(player.UseMana(PlayerInfo.skillNum));

        BigAssert.Equal(90_000, 0, player.curMP);
        Assert.Equal(0, player.manaLerpCnt);
        // A refused cast must not start the bar animation either, so no unfinished ManaLerp
        // routine may belong to the player.
        Assert.DoesNotContain(run.Run.World.Routines.Of(player), r => r.Name == "ManaLerp" && !r.IsDone);
    }

    /// <summary>
    /// Two pets heal 0.07 each, 0.14 together, while a lone pet heals 0.1. In the row without pets
    /// only the count has force, because Assert.All passes on an empty list.
    /// </summary>
    [Theory]
    [InlineData(2, 0.07f)]
    [InlineData(1, 0.1f)]
    [InlineData(0, 0f)]
    public void Placed_pets_share_a_paid_cast_as_mana_heals(int placed, float each)
    {
        var player = WithMana(max: 1_000, current: 1_000);
        SetCost(player, FireBall, 100);
        player.spells[FireBall].costLv = 6;
        var effects = new GameObject(run.Run.World, "GameManager").AddComponent<RecordingEffects>();
        player.eManager = effects;
        // Both pets exist in every row; havePet decides how many of them heal, counted from the
        // front of the array.
        player.havePet = placed;
        player.pets = [Pet(new Vector3(-4.3f, -4.9f, 0)), Pet(new Vector3(4.3f, -4.9f, 0))];

        Assert.True(player.UseMana(FireBall));

        Assert.Equal(placed, effects.Heals.Count);
        Assert.All(effects.Heals, h => Assert.Equal(each, h.Share, 6));
        Assert.All(effects.Heals, h => Assert.Equal(6, h.CostLevel));
        Assert.Equal(player.pets.Take(placed).Select(p => p!.nowPos), effects.Heals.Select(h => h.Position));
    }

    /// <summary>
    /// The two protections add up to 30 + 20 = 50 percent, so a steal of 0.2 shrinks to 0.1 and
    /// takes 1,000,000 of the 10,000,000.
    /// </summary>
    [Fact]
    public void A_steal_is_cut_by_the_titles_and_epic_artifacts_protection_and_counted()
    {
        var player = WithMana(max: 1_000, current: 1_000);
        player.titleManager.amountProtect = 30;
        player.epicArtifactManager.amountProtect = 20;

        player.StealedMana(0.2f);

        BigAssert.Equal(9_000_000, 0, player.curMP);
        Assert.Equal(1, run.Layered.GetInt("DamagedMagicCnt"));
    }

    [Fact]
    public void Full_protection_blocks_the_steal_and_its_count()
    {
        var player = WithMana(max: 1_000, current: 1_000);
        player.titleManager.amountProtect = 60;
        player.epicArtifactManager.amountProtect = 40;

        player.StealedMana(0.2f);

        BigAssert.Equal(10_000_000, 0, player.curMP);
        // The key must be absent, not merely 0: a fully blocked steal writes no count.
        Assert.False(run.Layered.HasKey("DamagedMagicCnt"));
    }

    [Fact]
    public void A_steal_larger_than_the_mana_leaves_none()
    {
        var player = WithMana(max: 1_000, current: 100);

        // The share is taken of the maximum: 0.5 of 1,000 is 500, more than the 100 held, so the
        // result stops at 0. Half of the current mana would have left 50.
        player.StealedMana(0.5f);

        BigAssert.Equal(0, 0, player.curMP);
    }

    [Fact]
    public void Refills_stop_at_the_maximum()
    {
        var player = WithMana(max: 1_000, current: 0);
        // One mantissa step below the maximum of 10,000,000, so the refill has to be cut to fit.
        player.curMP = new BigLong(9_999_999, 0);

        player.GetManas();
        Assert.Equal(player.maxMP, player.curMP);

        player.curMP = BigCount.Of(100);
        player.GetBossManaBallManas();
        // From 1,000,000 the boss ball adds 1,500,000, which equals 15 percent of the maximum.
        BigAssert.Equal(2_500_000, 0, player.curMP);

        player.ManaFull();
        Assert.Equal(player.maxMP, player.curMP);
    }

    /// <summary>
    /// The first row wears staff 9, so the special staff's levels count for nothing and the base of
    /// 10 and 0.05 remains. With 10 worn, staff 5's level raises the refill even when staff 7 or 3
    /// is the chosen one: level 6 gives 0.07, level 11 gives 0.08.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 11, 10, 0.05f)]
    [InlineData(10, 5, 11, 40, 0.08f)]
    [InlineData(10, 7, 6, 42, 0.07f)]
    [InlineData(10, 3, 6, 10, 0.07f)]
    public void A_special_staff_raises_the_mana_ball_chance_and_staff_5_its_refill(int equiped, int staff, int staff5Level, int chance, float refill)
    {
        var player = run.Load();
        var staffs = run.Run.DataManagers.AddComponent<StaffLevels>();
        staffs.levels[staff] = 1;
        // Written after the line above on purpose of order: when staff is 5, this level replaces
        // the 1.
        staffs.levels[5] = staff5Level;
        staffs.nowEquipedSpecialStaff = staff;
        player.staffManager = staffs;
        player.equipedStaff = equiped;

        player.SetManaballInfo();

        Assert.Equal(chance, player.manaGetChance);
        Assert.Equal(refill, player.GetManaRecursiveValue(), 6);
    }

    [Fact]
    public void The_artifacts_add_their_mana_ball_bonuses_and_the_epic_ones_the_other_chances()
    {
        var player = run.Load();
        player.aManager.manaBallGetPercent = 3;
        player.aManager.manaBallRecursivePlus = 0.01f;
        player.epicArtifactManager.manaBallGetPercentAmount = 2;
        player.epicArtifactManager.darkMagicianPerAmount = 4;
        player.epicArtifactManager.magicTermMinusPerAmount = 7;
        player.epicArtifactManager.autoMagicTermMinusAmount = 9;

        player.SetManaballInfo();
        player.SetDarkMagicianInfo();
        player.SetMagicTermMinusPer();
        player.SetAutoMagicTermMinusPer();

        // 10 as the base, plus 3 from the artifacts and 2 from the epic ones; the refill is
        // likewise 0.05 + 0.01.
        Assert.Equal(15, player.manaGetChance);
        Assert.Equal(0.06f, player.manaRecursiveVal, 6);
        // The dark magician amount of 4 comes out as 9, so 5 is added to it; the other two amounts
        // come back unchanged.
        Assert.Equal((9, 7, 9), (player.GetDarkMagicianInfo(), player.GetMagicTermMinusPer(), player.GetAutoMagicTermMinusPer()));
    }

    [Fact]
    public void The_auto_choice_falls_back_to_the_dearest_castable_spell_when_no_heavy_spell_fits()
    {
        var player = WithMana(max: 1_000, current: 1_000);
        // 90 is below a tenth of 1,000, so Meteor does not count as a heavy choice and the dearer
        // FireBall wins.
        Own(player, Meteor, 90);
        Own(player, FireBall, 500);

        Assert.Equal(FireBall, player.GetPossibleManaUseSkill());
    }

    [Fact]
    public void The_auto_choice_prefers_the_dearest_heavy_spell_between_a_tenth_and_all_of_the_mana()
    {
        // FireBall at 900 loses although it costs more, as it is not among the heavy spells.
        // Meteor beats Explosion by 200 to 150, and HellFire, which would take the whole bar, is
        // passed over.
        var player = WithMana(max: 1_000, current: 1_000);
        Own(player, FireBall, 900);
        Own(player, (int)PlayerInfo.Skill.Explosion, 150);
        Own(player, Meteor, 200);
        Own(player, (int)PlayerInfo.Skill.HellFire, 1_000);

        Assert.Equal(Meteor, player.GetPossibleManaUseSkill());
        Assert.Equal(Meteor, player.possibleManaSkillNum);
    }

    [Fact]
    public void The_auto_choice_skips_sealed_and_unaffordable_spells()
    {
        var player = WithMana(max: 1_000, current: 100);
        Own(player, FireBall, 90);
        Own(player, Meteor, 500);
        player.spells[FireBall].locked = true;

        // FireBall is affordable but sealed and Meteor costs too much; -1 means that no spell can
        // be chosen.
        Assert.Equal(-1, player.GetPossibleManaUseSkill());
    }

    [Fact]
    public void Enough_mana_holds_at_exactly_the_cheapest_cost_of_an_owned_unsealed_spell()
    {
        var player = WithMana(max: 1_000, current: 90);
        Own(player, FireBall, 90);
        Own(player, Meteor, 50);
        player.spells[Meteor].locked = true;

        player.ResetLeastMana();

        // leastMana is kept one mantissa step under the cheapest cost, 900,000 - 1, so that
        // exactly 900,000 is enough and 899,999 is not. The sealed Meteor at 50 is ignored.
        BigAssert.Equal(899_999, 0, player.leastMana);
        Assert.True(player.CheckEnoughMana());
        player.curMP = new BigLong(899_999, 0);
        Assert.False(player.CheckEnoughMana());

        player.spells[FireBall].locked = true;
        player.ResetLeastMana();
        // With no usable spell left, leastMana becomes a huge number that ordinary mana cannot
        // reach.
        BigAssert.Equal(99_999_990, 100, player.leastMana);
    }

    [Fact]
    public void The_mana_bar_eases_in_24_steps_and_lands_on_the_new_fill_at_the_25th()
    {
        var player = WithMana(max: 1_000, current: 1_000);
        var bar = new GameObject(run.Run.World, "ManaBar").AddComponent<Scrollbar>();
        bar.Size = 1f;
        player.manaBar = bar;
        // The animation starts from pastManaLerp, so it has to match the full bar set above.
        player.pastManaLerp = 1f;
        SetCost(player, FireBall, 500);

        Assert.True(player.UseMana(FireBall));
        var fills = new List<float>();
        run.Run.Host.StepUntil(
            () =>
            {
                // Frames that leave the bar unmoved are skipped, so the list holds one entry per
                // visible step.
                if (fills.Count == 0 || fills[^1] != bar.Size)
                {
                    fills.Add(bar.Size);
                }

                return player.manaLerpCnt == 0;
            },
            maxFrames: 200);

        Assert.Equal(0.5f, player.nowManaLerp);
        Assert.Equal(0.5f, bar.Size);
        // The first step covers 16 percent of the way from 1 to 0.5, which gives 0.92.
        Assert.Equal(1f + (0.5f - 1f) * 0.16f, fills[1], 6);
        // The starting fill, 24 eased steps and the landing make 26 values.
        Assert.Equal(26, fills.Count);
        Assert.True(fills.Zip(fills.Skip(1)).All(p => p.First > p.Second));
    }

    [Fact]
    public void A_change_during_the_animation_restarts_it_from_the_fill_shown()
    {
        var player = WithMana(max: 1_000, current: 1_000);
        player.pastManaLerp = 1f;
        SetCost(player, FireBall, 500);
        player.UseMana(FireBall);
        run.Run.Host.StepSeconds(0.2f);
        // The fill reached part way; the restarted animation must begin here to avoid a jump.
        float shown = player.pastManaLerp;

        player.ManaFull();

        Assert.Equal(1, player.manaLerpCnt);
        Assert.Equal(1f, player.nowManaLerp);
        Assert.Equal(shown, player.pastManaLerp);
        // The old routine has to end when the new one starts, or two would move the same bar.
        Assert.Single(run.Run.World.Routines.Of(player), r => r.Name == "ManaLerp" && !r.IsDone);
    }

    private PlayerInfo WithMana(long max, long current)
    {
        // No spell owned, so each test owns the ones it names.
        var player = run.Load();
        player.maxMP = BigCount.Of(max);
        player.curMP = BigCount.Of(current);
        for (int sn = 0; sn < PlayerInfo.skillNum; sn++)
        {
            player.spells[sn].lv = 0;
        }

        return player;
    }

    /// <summary>
    /// Sets the price directly and leaves lv alone, so the UseMana tests pay for a spell whose lv
    /// is 0.
    /// </summary>
    private static void SetCost(PlayerInfo player, int sn, long cost) => player.spells[sn].realUseMana = BigCount.Of(cost);

    private static void Own(PlayerInfo player, int sn, long cost)
    {
        player.spells[sn].lv = 1;
        SetCost(player, sn, cost);
    }

    private PetClass Pet(Vector3 position)
    {
        var pet = new GameObject(run.Run.World, "Pet").AddComponent<PetClass>();
        pet.nowPos = position;
        return pet;
    }

    private sealed class RecordingEffects : EffectManager
    {
        public List<(Vector3 Position, float Share, int CostLevel)> Heals { get; } = [];

        public override void UsePetManaHeal(Vector3 ePos, float um, int lvInfo) => Heals.Add((ePos, um, lvInfo));
    }

    private sealed class StaffLevels : SpecialStaffManager
    {
        public readonly int[] levels = new int[LastStaff + 1];

        /// <summary>
        /// Numbers outside the array give level 0 instead of throwing.
        /// </summary>
        public override int GetStaffLevel(int sn) => sn is >= 0 and <= LastStaff ? levels[sn] : 0;
    }
}
