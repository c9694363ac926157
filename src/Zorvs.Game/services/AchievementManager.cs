using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The ten achievement lines on the persistent object: counters fed from everywhere, levels raised by claims that
/// pay gems. Every change is stored at once in "&lt;name&gt;Lv" and "&lt;name&gt;Count".
/// </summary>
public partial class AchievementManager : Component
{
    private const int CountCap = 999_999_999;

    /// <summary>The lines, indexed by <see cref="ArchiveType"/>.</summary>
    public Acheivement[] acheivements = new Acheivement[(int)ArchiveType.max];

    /// <summary>The achievement panel of the current scene, looked up again when the one held is gone.</summary>
    public ArchivementUI? archivementUI;

    /// <summary>The line the last per-line operation addressed.</summary>
    public int tNum;

    /// <inheritdoc />
    protected override void Awake()
    {
        for (int i = 0; i < acheivements.Length; i++)
        {
            acheivements[i] = new Acheivement { tpye = (ArchiveType)i, name = ((ArchiveType)i).ToString() };
        }

        StartRoutine(DelayLoadAwake());
    }

    /// <summary>Re-reads every line from its keys; a cloud load calls it after writing them back.</summary>
    public void GetSetPPDatas() => DelayInfoSet();

    /// <summary>Loads every line from its keys, its needs from the table and its level capped at the top.</summary>
    public void DelayInfoSet()
    {
        for (int i = 0; i < acheivements.Length; i++)
        {
            ref var line = ref acheivements[i];
            line.level = System.Math.Max(0, World.Stores.Base.GetInt(line.name + "Lv"));
            line.nowCount = System.Math.Clamp(World.Stores.Base.GetInt(line.name + "Count"), 0, CountCap);
            SetNeedsNum(i);
            line.level = System.Math.Min(line.level, line.maxLevel);
        }
    }

    /// <summary>Sets line <paramref name="i"/>'s reward from its level and its mode, top level and needs from the table.</summary>
    public void SetNeedsNum(int i)
    {
        ref var line = ref acheivements[i];
        line.rewardZorv = AchievementNeeds.RewardAt(line.level);
        line.overClear = AchievementNeeds.Repeats(i);
        line.maxLevel = AchievementNeeds.TopLevel(i);
        line.needsNum = AchievementNeeds.At(i, line.level);
    }

    /// <summary>The cloud record of every line, in line order.</summary>
    public FireBaseManager.AchievementData[] GetAchievementDatas() =>
        [.. acheivements.Select(line => new FireBaseManager.AchievementData { level = line.level, count = line.nowCount })];

    private IEnumerator DelayLoadAwake()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime1);
        DelayInfoSet();
    }

    private static bool IsLine(ArchiveType type) => type is >= ArchiveType.PlayTime and < ArchiveType.max;
}
