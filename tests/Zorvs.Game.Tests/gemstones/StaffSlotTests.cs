/*
 * Covers moving stones between the inventory and a staff's four slots, the gem prices of doing so,
 * opening further slots, and carrying a stone over to a newly bought staff. SetEquipZorvStoneInfo
 * first chooses the inventory place; the equip calls then act on that choice. EquipStaffSlot is
 * free and needs an empty open slot, EquipStaffSlotLower destroys the stone it replaces, and
 * EquipStaffSlotAndSaveZorvStone puts it back in the inventory. A refused call must leave gems and
 * stones as they were, so tests set the gem count just before each call.
 */
using static Zorvs.Game.Tests.Gemstones.IdentifyAndFuseTests;

namespace Zorvs.Game.Tests.Gemstones;

public sealed class StaffSlotTests : IDisposable
{
    /// <summary>
    /// Common start: staff 0 has slots 0 to 2 open, with a grade 5 stone in slot 1 only, and
    /// inventory place 4 holds a grade 2 stone. The store is filled before the manager loads it.
    /// </summary>
    private readonly GemRun run = new(store =>
    {
        store.SetInt("StaffSlotNum0", 3);
        GemRun.StoreSlot(store, 0, 1, 5, (0, 690), (1, 345), (4, 460));
        GemRun.StoreInventory(store, 4, 2, (0, 230), (1, 115), (4, 170));
    });

    public void Dispose() => run.Dispose();

    private ZorvStoneManager Stones => run.Stones;

    [Fact]
    public void A_free_equip_fills_only_the_first_empty_open_slot_and_empties_the_place()
    {
        Stones.SetEquipZorvStoneInfo(4);
        // With no gems at all, a success proves that this equip costs nothing.
        run.Player.haveZorvs = 0;

        Assert.True(Stones.EquipStaffSlot());

        Assert.Equal([2, 5, -1], Stones.staffSlots[0].zorvStones.Take(3).Select(z => z.grade));
        Assert.Equal((2, 230), (run.Layered.GetInt("0StaffSlotGrade0"), run.Layered.GetInt("0StaffSlotValue0-0")));
        // Emptying a place must also reset its saved lines to 0, not just its grade.
        Assert.Equal((-1, 0, 0), (run.Layered.GetInt("InventoryGrade4"), run.Layered.GetInt("InventoryType4-2"), run.Layered.GetInt("InventoryValue4-2")));
        // Slot 2 is still open and empty, so this refusal comes from having no stone left to
        // equip.
        Assert.False(Stones.EquipStaffSlot());
    }

    /// <summary>
    /// Slot 1 gives back its grade 5 stone for 30000. Slot 2 is open but empty: that swap takes
    /// 80000 and leaves inventory place 4 empty.
    /// </summary>
    [Theory]
    [InlineData(1, 30000, 5)]
    [InlineData(2, 80000, -1)]
    public void A_swap_costs_by_the_leaving_stone_and_puts_it_where_the_new_one_was(int slot, int price, int backGrade)
    {
        Stones.SetEquipZorvStoneInfo(4);
        run.Player.haveZorvs = price;

        Assert.True(Stones.EquipStaffSlotAndSaveZorvStone(slot));

        Assert.Equal(0, run.Player.haveZorvs);
        Assert.Equal(2, Stones.GetStaffEquipZorvStoneGrade(slot));
        Assert.Equal(backGrade, Stones.GetInvenGrade(4));
        Assert.Equal(backGrade, run.Layered.GetInt("InventoryGrade4"));
    }

    // The swap prices by the leaving stone's grade: the first, a middle and the last row, one gem short and exact.
    [Theory]
    [InlineData(0, 600)]
    [InlineData(3, 5000)]
    [InlineData(6, 50_000)]
    public void A_swap_is_refused_one_gem_short_of_its_grades_price(int grade, int price)
    {
        // This run stores no slot count, so it relies on the first slot being open by default.
        using var own = new GemRun(store =>
        {
            GemRun.StoreSlot(store, 0, 0, grade, (0, 100), (1, 100), (2, 100));
            GemRun.StoreInventory(store, 4, 2, (0, 230), (1, 115), (4, 170));
        });
        own.Stones.SetEquipZorvStoneInfo(4);
        own.Player.haveZorvs = price - 1;

        Assert.False(own.Stones.EquipStaffSlotAndSaveZorvStone(0));
        // The refusal must come before anything moves: gems, slot and inventory place are all
        // unchanged, and the same call succeeds once the last gem is added.
        Assert.Equal((price - 1, grade, 2), (own.Player.haveZorvs, own.Stones.GetStaffEquipZorvStoneGrade(0), own.Stones.GetInvenGrade(4)));

        own.Player.haveZorvs = price;
        Assert.True(own.Stones.EquipStaffSlotAndSaveZorvStone(0));
        Assert.Equal((0, 2, grade), (own.Player.haveZorvs, own.Stones.GetStaffEquipZorvStoneGrade(0), own.Stones.GetInvenGrade(4)));
    }

    [Fact]
    public void With_every_open_slot_full_a_free_equip_is_refused_and_the_closed_slot_stays_empty()
    {
        Stones.SetEquipZorvStoneInfo(4);
        Assert.True(Stones.EquipStaffSlot());
        // The first equip went to slot 0. This stone must skip the occupied slot 1 and land in
        // slot 2, which fills the last open slot.
        Stones.inventory[6] = Stone(3, (0, 330), (0, 165), (1, 160));
        Stones.SetEquipZorvStoneInfo(6);
        Assert.True(Stones.EquipStaffSlot());
        Stones.inventory[7] = Stone(1, (0, 150), (1, 75), (1, 75));
        Stones.SetEquipZorvStoneInfo(7);

        Assert.False(Stones.CheckEquipStaffSlot());
        Assert.False(Stones.EquipStaffSlot());

        // The fourth slot is empty but closed, so it must not be taken, and the stone at place 7
        // stays where it is.
        Assert.Equal([2, 5, 3, -1], Stones.staffSlots[0].zorvStones.Select(z => z.grade));
        Assert.Equal(1, Stones.GetInvenGrade(7));
    }

    /// <summary>
    /// Here no slot is closed, so the refusal rests on the slots being full, and the search for an
    /// empty one has to end after the fourth.
    /// </summary>
    [Fact]
    public void A_staff_with_all_four_slots_filled_takes_no_free_stone()
    {
        using var own = new GemRun(store =>
        {
            store.SetInt("StaffSlotNum0", 4);
            for (int k = 0; k < 4; k++)
            {
                GemRun.StoreSlot(store, 0, k, 1, (0, 150), (1, 75), (1, 75));
            }

            GemRun.StoreInventory(store, 4, 2, (0, 230), (1, 115), (4, 170));
        });
        own.Stones.SetEquipZorvStoneInfo(4);

        Assert.Equal(4, own.Stones.GetNowStaffEquipSlotNum());
        Assert.False(own.Stones.CheckEquipStaffSlot());
        Assert.False(own.Stones.EquipStaffSlot());
        Assert.Equal(2, own.Stones.GetInvenGrade(4));
    }

    [Fact]
    public void A_replace_takes_its_price_only_when_held_and_the_old_stone_is_gone()
    {
        Stones.SetEquipZorvStoneInfo(4);
        run.Player.haveZorvs = 99;
        Assert.False(Stones.EquipStaffSlotLower(1));
        Assert.Equal((99, 5), (run.Player.haveZorvs, Stones.GetStaffEquipZorvStoneGrade(1)));

        run.Player.haveZorvs = 100;
        Assert.True(Stones.EquipStaffSlotLower(1));
        // Place 4 ends up empty instead of receiving the grade 5 stone, which is what sets a
        // replace apart from a swap.
        Assert.Equal((0, 2, -1), (run.Player.haveZorvs, Stones.GetStaffEquipZorvStoneGrade(1), Stones.GetInvenGrade(4)));

        run.Player.haveZorvs = 500;
        // The chosen place was emptied by the replace, so this equip is refused, and the 500 gems
        // must survive.
        Assert.False(Stones.EquipStaffSlot(1));
        Assert.Equal(500, run.Player.haveZorvs);
    }

    /// <summary>
    /// In order: no place chosen, a closed slot, a slot number below the range, and an inventory
    /// place without a stone. With 100000 gems held, a lack of money cannot be the reason for a
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 3)]
    [InlineData(4, -1)]
    [InlineData(5, 0)]
    public void Equips_from_no_stone_or_into_a_closed_slot_are_refused_unpaid(int place, int slot)
    {
        Stones.SetEquipZorvStoneInfo(place);
        run.Player.haveZorvs = 100_000;

        Assert.False(Stones.EquipStaffSlot(slot));
        Assert.False(Stones.EquipStaffSlotLower(slot));
        Assert.False(Stones.EquipStaffSlotAndSaveZorvStone(slot));

        Assert.Equal(100_000, run.Player.haveZorvs);
        Assert.Equal(5, Stones.GetStaffEquipZorvStoneGrade(1));
    }

    [Fact]
    public void Slots_open_for_five_twenty_five_and_a_hundred_thousand_gems_only_on_a_special_staff()
    {
        // The run starts on a normal staff, where even ample gems open no slot.
        run.Player.haveZorvs = 200_000;
        Assert.False(Stones.ExpansionStaffSlot());
        Assert.Equal(200_000, run.Player.haveZorvs);

        run.EquipSpecialStaff(3);
        Assert.True(Stones.ExpansionStaffSlot());
        Assert.Equal((195_000, 2), (run.Player.haveZorvs, run.Layered.GetInt("StaffSlotNum3")));
        Assert.True(Stones.ExpansionStaffSlot());
        Assert.True(Stones.ExpansionStaffSlot());
        // From 200000 the three openings take 5000, 25000 and 100000, leaving 70000, while the
        // open count goes from 1 to 4, its maximum.
        Assert.Equal((70_000, 4, 4), (run.Player.haveZorvs, run.Layered.GetInt("StaffSlotNum3"), Stones.GetStaffEquipSlotAmountNum()));

        Assert.False(Stones.ExpansionStaffSlot());
        Assert.Equal(70_000, run.Player.haveZorvs);
    }

    /// <summary>
    /// The number of slots already open sets the price, and the staff does not change it: 5000 from
    /// one open slot, on staff 3 as on staff 0. The count is kept per staff.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 3)]
    [InlineData(2, 25_000, 3)]
    [InlineData(3, 100_000, 3)]
    [InlineData(1, 5000, 0)]
    [InlineData(3, 100_000, 10)]
    public void Each_slot_opens_only_for_its_whole_price(int open, int price, int staff)
    {
        using var own = new GemRun(store => store.SetInt("StaffSlotNum" + staff, open));
        own.EquipSpecialStaff(staff);
        own.Player.haveZorvs = price - 1;

        Assert.False(own.Stones.ExpansionStaffSlot());
        Assert.Equal((price - 1, open), (own.Player.haveZorvs, own.Layered.GetInt("StaffSlotNum" + staff)));

        own.Player.haveZorvs = price;
        Assert.True(own.Stones.ExpansionStaffSlot());
        Assert.Equal((0, open + 1), (own.Player.haveZorvs, own.Layered.GetInt("StaffSlotNum" + staff)));
    }

    [Fact]
    public void A_special_staff_bought_from_a_normal_one_takes_the_first_stone_without_losing_one()
    {
        Stones.staffSlots[0].zorvStones[0] = Stone(3, (0, 330), (3, 180), (4, 240));
        Stones.staffSlots[5].zorvStones[0] = Stone(1, (0, 150), (1, 75), (1, 75));

        Stones.ChangeStaffLevelHelper(0);
        Stones.ChangeStaffLevelHelper(11);
        // Staff 5 already has a stone in its first slot, so moving one there would destroy it;
        // both stones must stay. The calls with 0 and 11 move nothing either.
        Stones.ChangeStaffLevelHelper(5);
        Assert.Equal((3, 1), (Stones.staffSlots[0].zorvStones[0].grade, Stones.staffSlots[5].zorvStones[0].grade));

        Stones.ChangeStaffLevelHelper(4);
        Assert.Equal((-1, 3), (Stones.staffSlots[0].zorvStones[0].grade, Stones.staffSlots[4].zorvStones[0].grade));
        // Both ends of the move are saved. If the old slot were not, a restart would show the
        // stone on both staffs.
        Assert.Equal((-1, 3, 240), (run.Layered.GetInt("0StaffSlotGrade0"), run.Layered.GetInt("4StaffSlotGrade0"), run.Layered.GetInt("4StaffSlotValue0-2")));
        Assert.Equal(0, Stones.staffSlots[0].zorvStones[0].abilityValue[2]);

        Stones.staffSlots[0].zorvStones[0] = Stone(2, (0, 230), (1, 115), (4, 170));
        Stones.ChangeStaffLevelHelper(1);
        Assert.Equal((-1, 2), (Stones.staffSlots[0].zorvStones[0].grade, Stones.staffSlots[1].zorvStones[0].grade));
    }

    [Fact]
    public void The_slot_views_read_the_current_staff()
    {
        Stones.staffSlots[0].zorvStones[0] = Stone(4, (0, 105), (3, 50), (4, 1234));

        // Each line starts with a line break because the text is placed under the title. Values
        // are tenths of a percent, so 1234 reads +123.4%.
        Assert.Equal($"\n{Term("MagicPower")} +10.5%\n{Term("CriticalDamage")} +5.0%\n{Term("Gold")} +123.4%", Stones.ViewStaffEquipZorvStoneAbility(0));
        Assert.Equal("-", Stones.ViewStaffEquipZorvStoneAbility(2));
        Assert.Equal(Term("GOD") + " " + Term("PowerZorvStone"), Stones.GetTitleStaffEquipZorvStoneMainType(1));
        // This counts the stones fitted, in slots 0 and 1, not the open slots. Slot 2 is open and
        // empty, so a free equip is still possible.
        Assert.Equal(2, Stones.GetNowStaffEquipSlotNum());
        Assert.True(Stones.CheckEquipStaffSlot());
    }
}
