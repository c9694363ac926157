namespace Zorvs;

/// <summary>The bonus spell levels each special staff gives: a base by staff plus one per five staff levels.</summary>
public static class SpecialStaffSkillUpTable
{
    // By special staff 0 to 10; -1 for a staff that gives none.
    private static readonly int[] bases = [1, 1, 1, -1, -1, -1, 4, 8, 12, 16, 20];

    // The first three staffs give their base only once they have a level.
    private const int LastLevelledBaseStaff = 2;

    /// <summary>Special staff <paramref name="staff"/>'s bonus at <paramref name="level"/>; 0 for a staff that gives none, and for staffs 0 to 2 before level 1.</summary>
    public static int Of(int staff, int level)
    {
        if (staff < 0 || staff >= bases.Length || bases[staff] < 0 || (staff <= LastLevelledBaseStaff && level < 1))
        {
            return 0;
        }

        return level / 5 + bases[staff];
    }
}
