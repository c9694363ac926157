namespace Zorvs;

// Claims: what can be claimed, and paying a claim in gems.
public partial class AchievementManager
{
    /// <summary>The most rewards one claim may ask for.</summary>
    public const int MaxClaim = 500;

    /// <summary>Whether line <paramref name="type"/> can still pay: below its top level, or repeating.</summary>
    public bool PossibleClear(ArchiveType type) => IsLine(type) && CanPay(acheivements[(int)type]);

    /// <summary>Whether line <paramref name="t"/> can be claimed now; for <paramref name="t"/> below 0, whether any line can.</summary>
    public bool CheckFinishedArchivement(int t)
    {
        if (t < 0)
        {
            return acheivements.Any(Claimable);
        }

        return InRange(t) && Claimable(acheivements[t]);
    }

    /// <summary>1 while line <paramref name="i"/> has levels left; at the top 2 for a repeating line, 0 for a finished one.</summary>
    public int GetNextLevelClearPossible(int i)
    {
        if (!InRange(i))
        {
            return 0;
        }

        var line = acheivements[i];
        return line.level < line.maxLevel ? 1 : line.overClear ? 2 : 0;
    }

    /// <summary>The rewards line <paramref name="type"/> can pay now: one below the top level, as many as the count holds at the top of a repeating line.</summary>
    public int GetAchievementRewardNum(ArchiveType type)
    {
        if (!IsLine(type))
        {
            return 0;
        }

        var line = acheivements[(int)type];
        if (line.level < line.maxLevel)
        {
            return line.nowCount >= line.needsNum ? 1 : 0;
        }

        return line.overClear && line.needsNum > 0 ? line.nowCount / line.needsNum : 0;
    }

    /// <summary>Whether line <paramref name="type"/> is a repeating line at its top level whose count holds <paramref name="n"/> rewards.</summary>
    public bool CheckArchiveRewardPossible(ArchiveType type, int n)
    {
        if (!IsLine(type))
        {
            return false;
        }

        var line = acheivements[(int)type];
        return line.level >= line.maxLevel && line.overClear && line.nowCount >= (long)n * line.needsNum;
    }

    /// <summary>Pays a claim of up to <paramref name="n"/> rewards on line <paramref name="type"/>; false when it pays nothing.</summary>
    public bool GetArchivementReward(ArchiveType type, int n)
    {
        if (!IsLine(type) || n is < 1 or > MaxClaim)
        {
            return false;
        }

        tNum = (int)type;
        ref var line = ref acheivements[tNum];
        bool atTop = line.level >= line.maxLevel;
        if (atTop && !line.overClear)
        {
            return false;
        }

        int k = atTop ? n : 1;
        long used = (long)k * line.needsNum;
        bool covered = atTop ? CheckArchiveRewardPossible(type, k) : line.nowCount >= used;
        if (!covered || GetComponent<PlayerInfo>() is not { } pInfo)
        {
            return false;
        }

        if (line.overClear)
        {
            line.nowCount -= (int)used;
            StoreCount(tNum);
        }

        pInfo.GetZorvs(k * line.rewardZorv);
        if (!atTop)
        {
            line.level++;
            World.Stores.Base.SetInt(line.name + "Lv", line.level);
        }

        SetNeedsNum(tNum);
        return true;
    }

    private static bool CanPay(Acheivement line) => line.level < line.maxLevel || line.overClear;

    private static bool Claimable(Acheivement line) => line.maxLevel > 0 && line.nowCount >= line.needsNum && CanPay(line);
}
