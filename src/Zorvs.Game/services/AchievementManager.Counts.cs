namespace Zorvs;

public partial class AchievementManager
{
    /// <summary>Sets line <paramref name="type"/>'s count to <paramref name="num"/> (99,999,999 above that) and stores it.</summary>
    public void SaveArchivement(ArchiveType type, BigLong num)
    {
        if (type is < ArchiveType.PlayTime or >= ArchiveType.max)
        {
            return;
        }

        int count = num > BigLong.intMax ? BigLong.ToInt(BigLong.intMax) : BigLong.ToInt(num);
        World.Stores.Base.SetInt(type + "Count", count);
    }

    /// <summary>Line <paramref name="type"/>'s current count; 0 for no line.</summary>
    public int GetArchiveNowNum(ArchiveType type) =>
        type is < ArchiveType.PlayTime or >= ArchiveType.max ? 0 : System.Math.Max(0, World.Stores.Base.GetInt(type + "Count"));
}
