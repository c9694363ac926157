namespace Zorvs;

/// <summary>The eleven special staffs' fixed names and base stats, by staff number.</summary>
public static class SpecialStaffTable
{
    /// <summary>Each staff's name, the stem of its keys and images.</summary>
    public static readonly string[] names =
    [
        "AgniStaff", "StaffOfBlaze", "StaffOfFireDragon", "GaneshaStaff", "StaffOfADaze", "StaffOfDemon",
        "AllInOneStaff", "StaffOfCreation", "StaffOfHeaven", "StaffOfAbyss", "StaffOfVajra",
    ];

    private static readonly (long Num, int Lv)[] basePowers =
    [
        (100000, 1), (132000, 1), (115000, 1), (105000, 1), (128000, 1), (105000, 1),
        (6600000, 1), (295000, 2), (20000, 3), (12800000, 3), (819000, 4),
    ];

    private static readonly (long Num, int Lv)[] baseManas =
    [
        (1360000, 1), (800000, 1), (1100000, 1), (1100000, 1), (1300000, 1), (1100000, 1),
        (19000, 2), (15800000, 2), (770000, 3), (36000, 4), (16900000, 4),
    ];

    /// <summary>Staff <paramref name="sn"/>'s power at level 1 before its rating.</summary>
    public static BigLong BasePower(int sn) => new(basePowers[sn].Num, basePowers[sn].Lv);

    /// <summary>Staff <paramref name="sn"/>'s mana at level 1 before its rating.</summary>
    public static BigLong BaseMana(int sn) => new(baseManas[sn].Num, baseManas[sn].Lv);
}
