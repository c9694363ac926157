using Zorvs.Engine.Scene;

namespace Zorvs;

// Feeding the counters; no count ever changes a level or pays.
public partial class AchievementManager
{
    /// <summary>Adds <paramref name="num"/> to line <paramref name="type"/>'s count, up to 999,999,999, stores it and refreshes the panel line.</summary>
    public void CountArchivement(ArchiveType type, int num)
    {
        if (!IsLine(type))
        {
            Log.Error($"? (achievement line {type} does not exist; nothing is counted)");
            return;
        }

        tNum = (int)type;
        ref var line = ref acheivements[tNum];
        line.nowCount = (int)System.Math.Clamp((long)line.nowCount + num, 0, CountCap);
        StoreCount(tNum);
        RefreshPanelLine(tNum);
    }

    /// <summary>Sets line <paramref name="type"/>'s count to <paramref name="num"/>, stores it and refreshes the panel line.</summary>
    public void SaveArchivement(ArchiveType type, int num)
    {
        if (!IsLine(type))
        {
            return;
        }

        tNum = (int)type;
        acheivements[tNum].nowCount = num;
        StoreCount(tNum);
        RefreshPanelLine(tNum);
    }

    /// <summary>Sets line <paramref name="type"/>'s count to <paramref name="num"/> (99,999,999 above that) and stores it; the caller refreshes the panel.</summary>
    public void SaveArchivement(ArchiveType type, BigLong num)
    {
        if (!IsLine(type))
        {
            return;
        }

        tNum = (int)type;
        acheivements[tNum].nowCount = num > BigLong.intMax ? BigLong.ToInt(BigLong.intMax) : BigLong.ToInt(num);
        StoreCount(tNum);
    }

    /// <summary>Line <paramref name="type"/>'s counter.</summary>
    public int GetArchiveNowNum(ArchiveType type) => IsLine(type) ? acheivements[(int)type].nowCount : 0;

    /// <summary>What line <paramref name="type"/>'s next claim needs.</summary>
    public int GetArchiveNeedsNum(ArchiveType type) => IsLine(type) ? acheivements[(int)type].needsNum : 0;

    /// <summary>Claims made on line <paramref name="i"/>.</summary>
    public int GetNowLevelArchivement(int i) => InRange(i) ? acheivements[i].level : 0;

    /// <summary>Gems one claim on line <paramref name="i"/> pays now.</summary>
    public int GetNowLevelGetZorv(int i) => InRange(i) ? acheivements[i].rewardZorv : 0;

    /// <summary>The name of line <paramref name="an"/>, the stem of its keys.</summary>
    public string GetAcheiveName(int an) => InRange(an) ? acheivements[an].name : string.Empty;

    private static bool InRange(int i) => i is >= 0 and < (int)ArchiveType.max;

    private void StoreCount(int i) => World.Stores.Base.SetInt(acheivements[i].name + "Count", acheivements[i].nowCount);

    private void RefreshPanelLine(int i)
    {
        if (!archivementUI.IsAlive())
        {
            archivementUI = World.Find("GameManager")?.GetComponent<ArchivementUI>();
        }

        archivementUI?.ResetTargetArchivement(i);
    }
}
