namespace Zorvs;

/// <summary>The magic power of the ten normal staffs.</summary>
public static class StaffPowerTable
{
    /// <summary>The highest normal staff number.</summary>
    public const int LastNormalStaff = 9;

    /// <summary>The staff number of the special staff.</summary>
    public const int SpecialStaff = 10;

    private static readonly long[] powers = [20, 50, 150, 330, 700, 1_500, 3_300, 7_600, 19_000, 44_000];

    /// <summary>The power of normal staff <paramref name="sn"/> (0 to 9).</summary>
    public static BigLong Of(int sn) => BigCount.Of(powers[sn]);
}
