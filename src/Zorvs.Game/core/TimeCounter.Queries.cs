namespace Zorvs;

// Questions the screens ask before they let the player act.
public partial class TimeCounter
{
    /// <summary>Whether the advert gem reward may be taken.</summary>
    public bool GetRewardable() => rewardable;

    /// <summary>Whether a cloud load is allowed.</summary>
    public bool GetSaveLoadable() => saveLoadable;

    /// <summary>Whether an arena entry is held.</summary>
    public bool GetArenaEnterable() => accumArenaEnterNum > 0;

    /// <summary>The arena entries held.</summary>
    public int GetArenaEnterNum() => accumArenaEnterNum;

    /// <summary>Whether the arena holds its maximum.</summary>
    public bool GetArenaEnterNowMax() => accumArenaEnterMax - accumArenaEnterNum < 1;

    /// <summary>Whether the slot of boss <paramref name="i"/> holds an entry (world boss from 100 on).</summary>
    public bool GetBossRaidEnterable(int i) => GetBossEnterNum(i) > 0;

    /// <summary>The entries held in the slot of boss <paramref name="i"/>; 0 for a number that has no slot.</summary>
    public int GetBossEnterNum(int i)
    {
        if (!TryGetSlot(i, out bool world, out int k))
        {
            return 0;
        }

        return world ? accumSpBossRaidEnterNum[k] : accumBossRaidEnterNum[k];
    }

    /// <summary>Whether the slot of boss <paramref name="i"/> holds its maximum; false for a number that has no slot.</summary>
    public bool GetBossEnterNowMax(int i)
    {
        if (!TryGetSlot(i, out bool world, out _))
        {
            return false;
        }

        int max = world ? accumSpBossRaidEnterMax : accumBossRaidEnterMax;
        return max - GetBossEnterNum(i) < 1;
    }

    /// <summary>Whether some raid slot holds an entry for a raid boss whose level the player has reached.</summary>
    public bool GetAllBossRaidEnterable() => GetHighBossEnterNum() > 0;

    /// <summary>The most entries held by a raid slot whose raid boss (0 to 8) the player's level allows; 0 when none does.</summary>
    public int GetHighBossEnterNum()
    {
        if (pInfo is null || bossRaidManager is null)
        {
            return 0;
        }

        int level = pInfo.GetPlayerLevel();
        int high = 0;
        for (int k = 0; k < bossRaidNum; k++)
        {
            if (level >= bossRaidManager.GetBosLevelInt(k))
            {
                high = Math.Max(high, accumBossRaidEnterNum[k]);
            }
        }

        return high;
    }

    /// <summary>The player's total play time in seconds.</summary>
    public int GetNowCount() => amountCountTime;
}
