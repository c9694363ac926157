namespace Zorvs;

public partial class AchievementManager
{
    /// <summary>The most a line's count can reach.</summary>
    public const int MaxCount = 999_999_999;

    /// <summary>Adds <paramref name="num"/> to line <paramref name="type"/>'s count (capped at 999,999,999) and stores it.</summary>
    public void CountArchivement(ArchiveType type, int num)
    {
        if (type is < ArchiveType.PlayTime or >= ArchiveType.max)
        {
            Log.Error("??");
            return;
        }

        var store = World.Stores.Base;
        string key = type + "Count";
        long count = (long)store.GetInt(key, 0) + num;
        store.SetInt(key, (int)Math.Clamp(count, 0, MaxCount));
    }
}
