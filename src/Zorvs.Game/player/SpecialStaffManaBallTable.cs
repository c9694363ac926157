namespace Zorvs;

/// <summary>The percent points the equipped special staff adds to the mana-ball chance, by staff and level.</summary>
public static class SpecialStaffManaBallTable
{
    /// <summary>Staff <paramref name="staff"/>'s raise at <paramref name="level"/>; 0 for a staff that gives none.</summary>
    public static int Of(int staff, int level) => staff switch
    {
        5 => 2 * level + 8,
        6 => level + 12,
        7 => 32,
        8 => 34,
        9 or 10 => 35,
        _ => 0,
    };
}
