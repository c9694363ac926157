using System.Globalization;

namespace Zorvs;

/// <summary>The stored keys of the gem stones; indices are decimal without leading zeros.</summary>
internal static class ZorvStoneKeys
{
    /// <summary>Weighted count of discarded stones (layered), the counter of the discard title.</summary>
    public const string DumpCount = "DumpZorvStoneCnt";

    /// <summary>Ledger of all unidentified stones held (base).</summary>
    public const string LedgerAmount = "UZSNAmount";

    /// <summary>The just-identified stone, kept until the player keeps or discards it (layered).</summary>
    public const string TempGrade = "TempZorvStoneGrade";

    public static string Unidentified(int r) => "UnidentifiedZorvStone" + N(r);

    public static string Ledger(int r) => "UZSN" + N(r);

    public static string InventoryGrade(int n) => "InventoryGrade" + N(n);

    public static string InventoryType(int n, int i) => "InventoryType" + N(n) + "-" + N(i);

    public static string InventoryValue(int n, int i) => "InventoryValue" + N(n) + "-" + N(i);

    public static string SlotNum(int s) => "StaffSlotNum" + N(s);

    public static string SlotGrade(int s, int k) => N(s) + "StaffSlotGrade" + N(k);

    public static string SlotType(int s, int k, int i) => N(s) + "StaffSlotType" + N(k) + "-" + N(i);

    public static string SlotValue(int s, int k, int i) => N(s) + "StaffSlotValue" + N(k) + "-" + N(i);

    public static string Collected(int c) => "CollectedZorvStone" + N(c);

    public static string TempType(int i) => "TempZorvStoneType" + N(i);

    public static string TempValue(int i) => "TempZorvStoneValue" + N(i);

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);
}
