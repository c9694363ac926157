namespace Zorvs;

/// <summary>Where one stone is stored: its grade key and the keys of its line types and values.</summary>
internal readonly record struct StoneKeys(string Grade, Func<int, string> Type, Func<int, string> Value)
{
    public static StoneKeys Inventory(int n) => new(ZorvStoneKeys.InventoryGrade(n), i => ZorvStoneKeys.InventoryType(n, i), i => ZorvStoneKeys.InventoryValue(n, i));

    public static StoneKeys Slot(int s, int k) => new(ZorvStoneKeys.SlotGrade(s, k), i => ZorvStoneKeys.SlotType(s, k, i), i => ZorvStoneKeys.SlotValue(s, k, i));

    public static StoneKeys Temp => new(ZorvStoneKeys.TempGrade, ZorvStoneKeys.TempType, ZorvStoneKeys.TempValue);
}
