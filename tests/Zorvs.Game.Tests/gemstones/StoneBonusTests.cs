/*
 * Checks what stones give the player: percentages and skill levels from the staff slots, and
 * bonuses from the collection of high-grade stones. Collection entries run in groups of six, one
 * entry per main type, with grade 4 at 0, grade 5 at 6 and grade 6 at 12. Tests put stones or
 * counts into the store before the run starts, then read the manager's totals or compare the
 * player record before and after a call. The legend tests check which held stones
 * CheckLegendZorvStone accepts.
 */
using static Zorvs.Game.Tests.Gemstones.IdentifyAndFuseTests;

namespace Zorvs.Game.Tests.Gemstones;

public sealed class StoneBonusTests
{
    [Fact]
    public void An_equipped_top_grade_stone_feeds_the_player_record_from_start_up()
    {
        using var run = new GemRun(store => GemRun.StoreSlot(store, 0, 0, 6, (5, 0), (0, 120), (3, 80)));
        var stones = run.Stones;

        Assert.Equal(0.12, stones.GetAmountPowerPlusPer(), 9);
        Assert.Equal(0.08, stones.GetAmountCriDiaPlusPer(), 9);
        Assert.Equal(0, stones.GetAmountManaPlusPer());
        // One level comes from the stone being grade 6 and one from its type 5 main line, which is
        // why the view below lists the level twice.
        Assert.Equal(2, stones.GetNowStaffSkillUpNum(0));
        Assert.Equal(8, run.Player.GetZorvStoneCriticalDiameter());
        Assert.Equal(run.Player.basePower * 0.12, run.Player.GetZorvStonePower());
        Assert.Equal($"\n{Term("AllSkillLevel")} +1\n{Term("AllSkillLevel")} +1\n{Term("MagicPower")} +12.0%\n{Term("CriticalDamage")} +8.0%", stones.ViewStaffEquipZorvStoneAbility(0));
    }

    [Fact]
    public void Stones_of_another_staff_give_levels_to_that_staff_only()
    {
        using var run = new GemRun(store => GemRun.StoreSlot(store, 2, 0, 6, (0, 990), (1, 495), (4, 600)));

        // Percentages come from the staff in use alone, here staff 0, while levels are asked for
        // by staff number. The grade 6 stone gives staff 2 one level without a type 5 line.
        Assert.Equal(0, run.Stones.GetAmountPowerPlusPer());
        Assert.Equal((0, 1, 0), (run.Stones.GetNowStaffSkillUpNum(0), run.Stones.GetNowStaffSkillUpNum(2), run.Stones.GetNowStaffSkillUpNum(11)));
    }

    /// <summary>
    /// The count is capped at 100 in entries 0 to 5 and at 200 above, so 150 stones in entry 0 pay
    /// for 100. Types 0 and 5 both add power, each entry at its own rate per stone.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 99 * 0.07)]
    [InlineData(0, 100, 100 * 0.07)]
    [InlineData(0, 150, 100 * 0.07)]
    [InlineData(5, 101, 100 * 0.05)]
    [InlineData(6, 199, 199 * 0.15)]
    [InlineData(6, 201, 200 * 0.15)]
    [InlineData(12, 200, 200 * 0.4)]
    [InlineData(17, 250, 200 * 0.25)]
    public void A_collection_entry_grows_its_power_bonus_up_to_its_cap(int entry, int count, double power)
    {
        using var run = new GemRun(store => store.SetInt($"CollectedZorvStone{entry}", count));

        // There is no tolerance here, so the bonus has to be the capped count times the rate;
        // adding the rate up stone by stone could round differently.
        Assert.Equal(power, run.Stones.GetCollectionPowerPer());
    }

    [Fact]
    public void The_whole_percent_forms_match_the_fractions()
    {
        using var run = new GemRun(store =>
        {
            store.SetInt("CollectedZorvStone16", 250);
            store.SetInt("CollectedZorvStone2", 30);
            store.SetInt("CollectedZorvStone15", 1);
        });

        // Entry 16 holds 250 but counts 200, at 0.45 each. The whole-number form is in hundredths
        // of a percent, hence 9000.
        Assert.Equal(90.0, run.Stones.GetCollectionGoldPer(), 9);
        Assert.Equal(9000, run.Stones.GetCollectionGoldInt());
        // Critical damage sums two main types: entry 2 gives 8 hundredths per stone and entry 15
        // gives 35.
        Assert.Equal((30 * 8) + 35, run.Stones.GetCollectionCriInt());
        Assert.Equal((30 * 0.08) + 0.35, run.Stones.GetCollectionCriDiaPer(), 9);
    }

    [Fact]
    public void Collecting_and_upgrading_move_stones_between_entries()
    {
        using var run = new GemRun(store =>
        {
            GemRun.StoreInventory(store, 1, 5, (3, 700), (0, 345), (2, 36));
            GemRun.StoreInventory(store, 2, 3, (3, 350), (0, 165), (2, 24));
            store.SetInt("CollectedZorvStone2", 109);
        });
        var stones = run.Stones;

        Assert.True(stones.CollectInvenZorvStone(1));
        Assert.Equal((1, -1), (run.Layered.GetInt("CollectedZorvStone9"), run.Layered.GetInt("InventoryGrade1")));
        // Entry 2 counts 100 of its 109 stones; the stone just collected in entry 9 adds 0.16.
        Assert.Equal((100 * 0.08) + 0.16, stones.GetCollectionCriDiaPer(), 9);
        // Grade 3 is too low for the collection, and place 10 lies past the last of the ten
        // inventory places.
        Assert.False(stones.CollectInvenZorvStone(2));
        Assert.False(stones.CollectInvenZorvStone(10));

        Assert.False(stones.UpgradeCollection(2));
        // An upgrade takes ten stones from above the cap, so 109 is one short. At 110 it leaves
        // 100 and adds one stone to the entry six further on.
        stones.collectedZorvStones[2] = 110;
        Assert.True(stones.UpgradeCollection(2));
        Assert.Equal((100, 1), (run.Layered.GetInt("CollectedZorvStone2"), run.Layered.GetInt("CollectedZorvStone8")));

        stones.collectedZorvStones[12] = 500;
        // Entry 12 belongs to the top grade, with no entry six further on, so even 500 stones do
        // not upgrade.
        Assert.False(stones.UpgradeCollection(12));
        Assert.False(stones.UpgradeCollection(-1));
    }

    [Theory]
    [InlineData("unidentified", 4, true)]
    [InlineData("unidentified", 3, false)]
    [InlineData("inventory", 4, true)]
    [InlineData("inventory", 3, false)]
    public void A_legend_stone_held_unidentified_or_in_the_inventory_counts_from_grade_four(string where, int grade, bool legend)
    {
        using var run = new GemRun(store =>
        {
            if (where == "unidentified")
            {
                store.SetInt("UnidentifiedZorvStone" + grade, 1);
            }
            else
            {
                GemRun.StoreInventory(store, 2, grade, (0, 400), (0, 200), (1, 200));
            }
        });

        Assert.Equal(legend, run.Stones.CheckLegendZorvStone());
    }

    [Fact]
    public void A_legend_stone_collected_from_the_inventory_fills_entry_0_and_the_first_entry_upgrades()
    {
        // The stone brings the count from 109 to 110, just the number an upgrade needs.
        using var run = new GemRun(store =>
        {
            GemRun.StoreInventory(store, 3, 4, (0, 450), (0, 230), (1, 220));
            store.SetInt("CollectedZorvStone0", 109);
        });

        Assert.True(run.Stones.CollectInvenZorvStone(3));
        Assert.Equal(110, run.Layered.GetInt("CollectedZorvStone0"));
        Assert.True(run.Stones.UpgradeCollection(0));
        Assert.Equal((100, 1), (run.Layered.GetInt("CollectedZorvStone0"), run.Layered.GetInt("CollectedZorvStone6")));
    }

    // An entry counts up to its cap (100 for grade 4, 200 for grade 5); ten over it make one stone of the entry six
    // on, of the same type, which counts on its own.
    [Theory]
    [InlineData(0, 110, 0)]
    [InlineData(7, 210, 1)]
    public void Upgrading_a_full_entry_raises_its_stat_in_the_player_record_at_once(int entry, int held, int type)
    {
        using var run = new GemRun(store => store.SetInt("CollectedZorvStone" + entry, held));
        var player = run.Player;
        var before = (player.amountPower, player.maxMP);

        Assert.True(run.Stones.UpgradeCollection(entry));

        // The entry still counts its full cap after giving up ten stones, so the gain comes wholly
        // from the new entry. The other stat must not rise.
        Assert.Equal(type == 0, player.amountPower > before.amountPower);
        Assert.Equal(type == 1, player.maxMP > before.maxMP);
    }

    // The player record takes the new collection bonus at once, not at its next recompute.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Collecting_a_stone_raises_its_stat_in_the_player_record_at_once(int type)
    {
        // The second and third lines are of types 0 and 1, yet only the stat of the main type may
        // rise: the collection goes by the main line alone.
        using var run = new GemRun(store => GemRun.StoreInventory(store, 3, 5, (type, 700), (0, 345), (1, 350)));
        var player = run.Player;
        var before = (player.amountPower, player.maxMP, player.criDiameterAmountInt, player.goldDia);

        Assert.True(run.Stones.CollectInvenZorvStone(3));

        var after = (player.amountPower, player.maxMP, player.criDiameterAmountInt, player.goldDia);
        Assert.Equal(type == 0, after.amountPower > before.amountPower);
        Assert.Equal(type == 1, after.maxMP > before.maxMP);
        Assert.Equal(type == 2, after.criDiameterAmountInt > before.criDiameterAmountInt);
        Assert.Equal(type == 4, after.goldDia > before.goldDia);
    }

    [Fact]
    public void Only_high_stones_held_count_as_legend_and_unidentified_ones_only_at_rank_four()
    {
        using var run = new GemRun(store =>
        {
            store.SetInt("UnidentifiedZorvStone5", 3);
            store.SetInt("UnidentifiedZorvStone6", 1);
        });
        // Unidentified stones of ranks 5 and 6 do not count towards legend; among those, rank 4
        // alone does.
        Assert.False(run.Stones.CheckLegendZorvStone());

        // Staff 7 is not the staff in use, so fitted stones count on other staffs as well.
        run.Stones.staffSlots[7].zorvStones[3] = Stone(4, (1, 490));
        Assert.True(run.Stones.CheckLegendZorvStone());
    }
}
