/*
 * Copies the gem-stone state held in memory into fresh record arrays for the cloud save; the
 * stores are not read, so the records show what FirstSetting loaded and the setters have changed
 * since. A record carries no index of its own: its position in the array is the rank, inventory
 * place, slot set or collection entry, so the order must be kept.
 */
namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>The unidentified counts by rank, for the cloud save.</summary>
    public FireBaseManager.UnidentifiedZorvStone[] GetUnidentifiedZorvStoneDatas() =>
        unidentifiedZorvStone.Select(count => new FireBaseManager.UnidentifiedZorvStone { count = count }).ToArray();

    /// <summary>The inventory places in order, for the cloud save.</summary>
    public FireBaseManager.InventoryZorvStone[] GetInventoryZorvStoneDatas() => inventory.Select(s => new FireBaseManager.InventoryZorvStone
    {
        grade = s.grade,
        type0 = s.abilityType[0],
        value0 = s.abilityValue[0],
        type1 = s.abilityType[1],
        value1 = s.abilityValue[1],
        type2 = s.abilityType[2],
        value2 = s.abilityValue[2],
    }).ToArray();

    /// <summary>The eleven slot sets, for the cloud save.</summary>
    public FireBaseManager.StaffSlotZorvStone[] GetStaffSlotZorvStoneDatas() => staffSlots.Select(SlotRecord).ToArray();

    /// <summary>The collection counts, for the cloud save.</summary>
    public FireBaseManager.CollectZorvStone[] GetCollectZorvStoneDatas() =>
        collectedZorvStones.Select(count => new FireBaseManager.CollectZorvStone { count = count }).ToArray();

    private static FireBaseManager.StaffSlotZorvStone SlotRecord(StaffSlot set)
    {
        var z = set.zorvStones;
        return new FireBaseManager.StaffSlotZorvStone
        {
            slotNum = set.slotNum,
            grade0 = z[0].grade, type00 = z[0].abilityType[0], value00 = z[0].abilityValue[0], type01 = z[0].abilityType[1], value01 = z[0].abilityValue[1], type02 = z[0].abilityType[2], value02 = z[0].abilityValue[2],
            grade1 = z[1].grade, type10 = z[1].abilityType[0], value10 = z[1].abilityValue[0], type11 = z[1].abilityType[1], value11 = z[1].abilityValue[1], type12 = z[1].abilityType[2], value12 = z[1].abilityValue[2],
            grade2 = z[2].grade, type20 = z[2].abilityType[0], value20 = z[2].abilityValue[0], type21 = z[2].abilityType[1], value21 = z[2].abilityValue[1], type22 = z[2].abilityType[2], value22 = z[2].abilityValue[2],
            grade3 = z[3].grade, type30 = z[3].abilityType[0], value30 = z[3].abilityValue[0], type31 = z[3].abilityType[1], value31 = z[3].abilityValue[1], type32 = z[3].abilityType[2], value32 = z[3].abilityValue[2],
        };
    }
}
