/*
 * Moves gem stones between the layered store and memory. FirstSetting fills the state through
 * ReadSlotSet and ReadStone, and has to run before code that uses the inventory or the counts.
 * Afterwards SetInventory, SetSlot and SetTemp change a stone in memory and write it through
 * WriteStone in the same step, so both sides agree.
 */
namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>
    /// Loads every gem-stone value from the stores. A record the game could not have written (an unknown
    /// grade or line type) loads as empty, and counts below zero load as zero, so no index runs out of range.
    /// </summary>
    public void FirstSetting()
    {
        unidentifiedZorvStone = new int[zorvsStoneTypeMaxNum];
        for (int r = 0; r < zorvsStoneTypeMaxNum; r++)
        {
            unidentifiedZorvStone[r] = Math.Max(0, Layered.GetInt(ZorvStoneKeys.Unidentified(r)));
        }

        inventory = NewStones(inventoryNum);
        // Holds zeros, not a usable display order, until ResetInventoryVirtualNumber rebuilds it.
        invenVirNum = new int[inventoryNum];
        for (int n = 0; n < inventoryNum; n++)
        {
            inventory[n] = ReadStone(StoneKeys.Inventory(n));
        }

        tempZorvStone = ReadStone(StoneKeys.Temp);
        // Slot sets and collection counts are filled in place, so their arrays must already exist
        // at full size.
        for (int s = 0; s < StaffSetCount; s++)
        {
            staffSlots[s] = ReadSlotSet(s);
        }

        for (int c = 0; c < zorvStoneStyleNum; c++)
        {
            collectedZorvStones[c] = Math.Max(0, Layered.GetInt(ZorvStoneKeys.Collected(c)));
        }
    }

    private StaffSlot ReadSlotSet(int s)
    {
        string key = ZorvStoneKeys.SlotNum(s);
        int open = Layered.HasKey(key) ? Layered.GetInt(key) : 0;
        // A missing key counts as 0 and opens one slot; a number over the maximum drops to it.
        // ExpansionStaffSlot indexes its prices with slotNum - 1, so 0 must not get through.
        if (open < 1 || open > maxSlotNum)
        {
            open = Math.Clamp(open, 1, maxSlotNum);
            Layered.SetInt(key, open);
        }

        var set = StaffSlot.Empty();
        set.slotNum = open;
        for (int k = 0; k < open; k++)
        {
            set.zorvStones[k] = ReadStone(StoneKeys.Slot(s, k));
        }

        return set;
    }

    private ZorvStone ReadStone(StoneKeys keys)
    {
        var stone = ZorvStone.Empty();
        // Grade 0 is a real grade, so a missing stone is told by its key; a negative grade is how
        // an empty stone is stored, and loads without a warning.
        if (!Layered.HasKey(keys.Grade) || Layered.GetInt(keys.Grade) < 0)
        {
            return stone;
        }

        stone.grade = Layered.GetInt(keys.Grade);
        for (int i = 0; i < zorvStoneAbilNum; i++)
        {
            if (Layered.HasKey(keys.Type(i)))
            {
                stone.abilityType[i] = Layered.GetInt(keys.Type(i));
                stone.abilityValue[i] = Layered.GetInt(keys.Value(i));
            }
        }

        // One bad line rejects the whole stone. The store is left as it was, so the warning
        // returns at each load until the place is written again.
        if (stone.IsValid())
        {
            return stone;
        }

        Log.Warning("A stored gem stone with an unknown grade or line loads as empty: " + keys.Grade);
        return ZorvStone.Empty();
    }

    /// <summary>Writes a stone's grade and its six line keys.</summary>
    private void WriteStone(StoneKeys keys, in ZorvStone stone)
    {
        // An empty stone is written in full too, which overwrites the old stone's lines.
        Layered.SetInt(keys.Grade, stone.grade);
        for (int i = 0; i < zorvStoneAbilNum; i++)
        {
            Layered.SetInt(keys.Type(i), stone.abilityType[i]);
            Layered.SetInt(keys.Value(i), stone.abilityValue[i]);
        }
    }

    /// <summary>
    /// Keeps the line arrays it is given, so callers pass a copy when the source stone stays in
    /// use.
    /// </summary>
    private void SetInventory(int n, ZorvStone stone)
    {
        inventory[n] = stone;
        WriteStone(StoneKeys.Inventory(n), stone);
    }

    private void SetSlot(int s, int k, ZorvStone stone)
    {
        staffSlots[s].zorvStones[k] = stone;
        WriteStone(StoneKeys.Slot(s, k), stone);
    }

    private void SetTemp(ZorvStone stone)
    {
        tempZorvStone = stone;
        WriteStone(StoneKeys.Temp, stone);
    }
}
