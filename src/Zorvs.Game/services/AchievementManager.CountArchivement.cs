namespace Zorvs;

public partial class AchievementManager
{
    private const int CountCap = 999_999_999;

    /// <summary>Adds <paramref name="num"/> to line <paramref name="type"/>'s count, up to 999,999,999, and stores it.</summary>
    public void CountArchivement(ArchiveType type, int num)
    {
        if (type is < ArchiveType.PlayTime or >= ArchiveType.max || num <= 0)
        {
            return;
        }

        string key = type + "Count";
        long count = (long)System.Math.Max(0, World.Stores.Base.GetInt(key)) + num;
        World.Stores.Base.SetInt(key, (int)System.Math.Min(count, CountCap));
    }
}
