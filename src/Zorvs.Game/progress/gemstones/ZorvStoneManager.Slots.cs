namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>Gems to replace a slot's stone while a normal staff is in use.</summary>
    public const int ReplaceLowerPrice = 100;

    /// <summary>Gems to replace a slot's stone while a special staff is in use.</summary>
    public const int ReplacePrice = 500;

    // Swap price by the grade of the stone leaving the slot; an empty slot costs the most.
    private static readonly int[] swapPrices = [600, 1000, 1500, 5000, 10000, 30000, 50000];
    private const int SwapEmptyPrice = 80000;

    /// <summary>The gems a swap with slot <paramref name="selSlot"/> of the current staff costs now.</summary>
    public int GetSwapPrice(int selSlot)
    {
        int g = GetStaffEquipZorvStoneGrade(selSlot);
        return g is >= 0 and <= FireGodGrade ? swapPrices[g] : SwapEmptyPrice;
    }

    /// <summary>Chooses the inventory place the next equip takes its stone from.</summary>
    public void SetEquipZorvStoneInfo(int selectZorvStone) => selectEquipNum = selectZorvStone;

    /// <summary>Whether an open slot of the current staff is empty.</summary>
    public bool CheckEquipStaffSlot() => GetNowStaffEquipSlotNum() < GetStaffEquipSlotAmountNum();

    /// <summary>Sets the chosen inventory stone into the first empty open slot, free; false when there is no stone or no empty slot.</summary>
    public bool EquipStaffSlot()
    {
        int k = GetNowStaffEquipSlotNum();
        if (!HasChosenStone() || k >= GetStaffEquipSlotAmountNum())
        {
            return false;
        }

        MoveChosenInto(CurrentSet(), k);
        return true;
    }

    /// <summary>For 500 gems sets the chosen stone into open slot <paramref name="selSlot"/>; the stone that was there is gone. False, and nothing paid, when refused.</summary>
    public bool EquipStaffSlot(int selSlot) => Replace(selSlot, ReplacePrice);

    /// <summary>The same replace for 100 gems, used while a normal staff is in use.</summary>
    public bool EquipStaffSlotLower(int selSlot) => Replace(selSlot, ReplaceLowerPrice);

    /// <summary>For the swap price exchanges the chosen stone with the stone in open slot <paramref name="selSlot"/>; false, and nothing paid, when refused.</summary>
    public bool EquipStaffSlotAndSaveZorvStone(int selSlot)
    {
        if (!CanTake(selSlot) || Player?.UseZorvs(GetSwapPrice(selSlot)) != true)
        {
            return false;
        }

        int s = CurrentSet();
        var old = staffSlots[s].zorvStones[selSlot].Copy();
        SetSlot(s, selSlot, inventory[selectEquipNum].Copy());
        SetInventory(selectEquipNum, old);
        return true;
    }

    /// <summary>Opens the next slot of the special staff in use for gems; false, and nothing paid, without a special staff or with all four open.</summary>
    public bool ExpansionStaffSlot()
    {
        int s = specialStaff?.GetNowSpecialStaffNum() ?? -1;
        if (s is < 0 or >= StaffSetCount || staffSlots[s].slotNum >= maxSlotNum
            || Player?.UseZorvs(expansionZorv[staffSlots[s].slotNum - 1]) != true)
        {
            return false;
        }

        staffSlots[s].slotNum++;
        Layered.SetInt(ZorvStoneKeys.SlotNum(s), staffSlots[s].slotNum);
        Layered.Save();
        return true;
    }

    /// <summary>
    /// Carries the stone of set 0's first slot into special staff <paramref name="staffNum"/>'s first slot when that
    /// staff replaces a normal one. A stone already there stays, and so does set 0's, so no stone is lost.
    /// </summary>
    public void ChangeStaffLevelHelper(int staffNum)
    {
        if (staffNum is < 1 or >= StaffSetCount || !staffSlots[0].zorvStones[0].HasStone || staffSlots[staffNum].zorvStones[0].HasStone)
        {
            return;
        }

        SetSlot(staffNum, 0, staffSlots[0].zorvStones[0].Copy());
        SetSlot(0, 0, ZorvStone.Empty());
        SetAmountAbilitys();
    }

    /// <summary>Grade of slot <paramref name="slotN"/> of the current staff; -1 when empty.</summary>
    public int GetStaffEquipZorvStoneGrade(int slotN) => IsSlot(slotN) ? CurrentStone(slotN).grade : -1;

    /// <summary>Main type of the stone in slot <paramref name="slotN"/> of the current staff.</summary>
    public int GetStaffEquipZorvStoneMainType(int slotN) => IsSlot(slotN) ? CurrentStone(slotN).MainType : 0;

    /// <summary>Title of the stone in slot <paramref name="slotN"/> of the current staff.</summary>
    public string GetTitleStaffEquipZorvStoneMainType(int slotN) => IsSlot(slotN) ? ZorvStoneTexts.Title(CurrentStone(slotN)) : "?";

    /// <summary>Ability text of the stone in slot <paramref name="slotN"/>, each line after a line break; "-" when empty.</summary>
    public string ViewStaffEquipZorvStoneAbility(int slotN) => IsSlot(slotN) ? ZorvStoneTexts.SlotAbility(CurrentStone(slotN), Log) : "-";

    /// <summary>The first empty open slot of the current staff, or the open count when all hold stones.</summary>
    public int GetNowStaffEquipSlotNum()
    {
        var set = staffSlots[CurrentSet()];
        for (int k = 0; k < set.slotNum; k++)
        {
            if (!set.zorvStones[k].HasStone)
            {
                return k;
            }
        }

        return set.slotNum;
    }

    /// <summary>Open slots of the current staff, 1 to 4.</summary>
    public int GetStaffEquipSlotAmountNum() => staffSlots[CurrentSet()].slotNum;

    private bool Replace(int selSlot, int price)
    {
        if (!CanTake(selSlot) || Player?.UseZorvs(price) != true)
        {
            return false;
        }

        MoveChosenInto(CurrentSet(), selSlot);
        return true;
    }

    private bool CanTake(int selSlot) => HasChosenStone() && selSlot >= 0 && selSlot < GetStaffEquipSlotAmountNum();

    private bool HasChosenStone() => IsPlace(selectEquipNum) && inventory[selectEquipNum].HasStone;

    private void MoveChosenInto(int s, int k)
    {
        SetSlot(s, k, inventory[selectEquipNum].Copy());
        SetInventory(selectEquipNum, ZorvStone.Empty());
    }

    private ZorvStone CurrentStone(int slotN) => staffSlots[CurrentSet()].zorvStones[slotN];

    private static bool IsSlot(int slotN) => slotN >= 0 && slotN < maxSlotNum;
}
