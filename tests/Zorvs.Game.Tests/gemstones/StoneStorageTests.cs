/*
 * Checks what the stone manager holds after a start, given what was in the store, without opening
 * the stone screen. GemRun runs the setup action before loading, so a test writes raw keys first
 * and then reads the loaded fields, the getters or the store itself. The rule throughout is that
 * -1 marks an empty place, and that a value which cannot be valid loads as empty, zero or one open
 * slot.
 */
namespace Zorvs.Game.Tests.Gemstones;

public sealed class StoneStorageTests
{
    [Fact]
    public void A_first_start_writes_one_open_slot_per_staff_and_holds_nothing()
    {
        using var run = new GemRun();
        var stones = run.Stones;

        for (int s = 0; s <= 10; s++)
        {
            Assert.Equal(1, run.Layered.GetInt($"StaffSlotNum{s}"));
            Assert.All(stones.staffSlots[s].zorvStones, z => Assert.Equal(-1, z.grade));
        }

        Assert.All(stones.inventory, z => Assert.Equal(-1, z.grade));
        Assert.All(stones.collectedZorvStones, c => Assert.Equal(0, c));
        // Ranks run from 0 to 6. A valid rank with no stones gives 0, while a rank outside the
        // range gives -1, so callers can tell the two apart.
        Assert.Equal(0, stones.GetNowHaveZovrStones(6));
        Assert.Equal(-1, stones.GetNowHaveZovrStones(7));
        Assert.Equal(-1, stones.GetNowHaveZovrStones(-1));
        Assert.Equal(-1, stones.GetTempzorvStoneGrade());
    }

    [Fact]
    public void Loading_reads_present_lines_only_the_open_slots_and_repairs_a_zero_slot_count()
    {
        using var run = new GemRun(store =>
        {
            store.SetInt("InventoryGrade3", 5);
            // Only the first ability line is stored; the missing ones must load as type 0 and
            // value 0.
            store.SetInt("InventoryType3-0", 2);
            store.SetInt("InventoryValue3-0", 72);
            store.SetInt("StaffSlotNum2", 2);
            GemRun.StoreSlot(store, 2, 1, 1, (0, 150), (1, 75), (4, 110));
            // Staff 2 has two open slots, so slot 1 loads but this stone in slot 3 is ignored.
            GemRun.StoreSlot(store, 2, 3, 2, (0, 230), (1, 115), (4, 170));
            store.SetInt("StaffSlotNum4", 0);
            store.SetInt("InventoryGrade5", -3);
        });
        var stones = run.Stones;

        Assert.Equal(5, stones.GetInvenGrade(3));
        Assert.Equal((2, 72), (stones.inventory[3].abilityType[0], stones.inventory[3].abilityValue[0]));
        Assert.Equal((0, 0), (stones.inventory[3].abilityType[1], stones.inventory[3].abilityValue[1]));
        Assert.Equal(-1, stones.GetInvenGrade(5));
        Assert.Equal(1, stones.staffSlots[2].zorvStones[1].grade);
        Assert.Equal(-1, stones.staffSlots[2].zorvStones[3].grade);
        Assert.Equal(1, stones.staffSlots[4].slotNum);
        // The repaired count is written back to the store and not just held in memory.
        Assert.Equal(1, run.Layered.GetInt("StaffSlotNum4"));
    }

    /// <summary>
    /// The rows fail for a grade above 6, a main type above 5, main type 5 on a grade too low for
    /// it, and a negative type. Main type 5 itself is valid on grade 4, as the cloud test shows.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(5, 7)]
    [InlineData(2, 5)]
    [InlineData(4, -1)]
    public void A_stored_stone_the_game_could_not_have_made_loads_as_empty(int grade, int mainType)
    {
        using var run = new GemRun(store =>
        {
            GemRun.StoreInventory(store, 0, grade, (mainType, 100), (0, 40), (1, 40));
            GemRun.StoreSlot(store, 0, 0, grade, (mainType, 100), (0, 40), (1, 40));
            store.SetInt("UnidentifiedZorvStone2", -5);
        });

        Assert.Equal(-1, run.Stones.GetInvenGrade(0));
        Assert.Equal(-1, run.Stones.GetStaffEquipZorvStoneGrade(0));
        Assert.Equal("-", run.Stones.ViewStaffEquipZorvStoneAbility(0));
        Assert.Equal(0, run.Stones.GetNowHaveZovrStones(2));
        // The rejected stone must not reach the collection either.
        Assert.False(run.Stones.CollectInvenZorvStone(0));
    }

    [Fact]
    public void The_cloud_lists_carry_every_rank_place_set_and_entry()
    {
        using var run = new GemRun(store =>
        {
            store.SetInt("StaffSlotNum3", 3);
            GemRun.StoreSlot(store, 3, 2, 4, (5, 0), (0, 245), (3, 260));
            store.SetInt("CollectedZorvStone17", 12);
            store.SetInt("UnidentifiedZorvStone4", 8);
        });

        Assert.Equal(8, run.Stones.GetUnidentifiedZorvStoneDatas()[4].count);
        Assert.Equal(10, run.Stones.GetInventoryZorvStoneDatas().Length);
        var sets = run.Stones.GetStaffSlotZorvStoneDatas();
        Assert.Equal(11, sets.Length);
        // The digits in the field names are the slot and then the ability line, so type21 is the
        // second line of slot 2.
        Assert.Equal((3, 4, 5, 0, 0, 245, 3, 260), (sets[3].slotNum, sets[3].grade2, sets[3].type20, sets[3].value20, sets[3].type21, sets[3].value21, sets[3].type22, sets[3].value22));
        Assert.Equal((-1, 0, 0), (sets[3].grade0, sets[3].type00, sets[3].value02));
        Assert.Equal(12, run.Stones.GetCollectZorvStoneDatas()[17].count);
        // One slot count plus four slots of one grade, three types and three values: 1 + 4 * 7 =
        // 29.
        Assert.Equal(29, typeof(FireBaseManager.StaffSlotZorvStone).GetFields().Length);
    }
}
