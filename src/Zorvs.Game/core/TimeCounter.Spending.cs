namespace Zorvs;

// Spending entries, starting cooldowns and the world boss's bought entry.
public partial class TimeCounter
{
    /// <summary>The world-boss purchase was made.</summary>
    public const int LeviathanResetBought = 100;

    /// <summary>Refused: an entry is still held, or the day's world-boss plays are used up.</summary>
    public const int LeviathanResetRefusedHeld = 4;

    /// <summary>Refused: the server time is not known.</summary>
    public const int LeviathanResetRefusedNoTime = 2;

    /// <summary>Refused: the boss points do not suffice.</summary>
    public const int LeviathanResetRefusedPoints = 1;

    /// <summary>World-boss plays a day, counted by the cloud; a purchase needs fewer than this many.</summary>
    public const int SpBossPlaysPerDay = 3;

    /// <summary>Boss points of the day's first, second and every later world-boss entry purchase.</summary>
    public static readonly int[] leviathanResetPrices = [500, 1500, 2500];

    /// <summary>Spends one arena entry; false, changing nothing, when none is held.</summary>
    public bool ArenaEnterOk()
    {
        var slot = ArenaSlot;
        return slot.Spend(GetServerTime(), connectedServer);
    }

    /// <summary>
    /// Spends one entry of the slot of boss <paramref name="i"/>: raid bosses 0 to 35 by their slot (number
    /// modulo 9), the world boss from 100 on. False, changing nothing, when no entry is held or no such slot exists.
    /// </summary>
    public bool BossRaidEnterOk(int i)
    {
        if (!TryGetSlot(i, out bool world, out int k))
        {
            return false;
        }

        var slot = world ? SpBossRaidSlot(k) : BossRaidSlot(k);
        return slot.Spend(GetServerTime(), connectedServer);
    }

    /// <summary>The advert gem reward was paid: its cooldown starts and the home button counts it down.</summary>
    public void RewardOk()
    {
        var slot = RewardZorvSlot;
        slot.Start(GetServerTime(), connectedServer);
        StartHomeCount();
    }

    /// <summary>A cloud load has completed: the next one waits for the cooldown.</summary>
    public void SaveLoadOk()
    {
        var slot = SaveLoadSlot;
        slot.Start(GetServerTime(), connectedServer);
    }

    /// <summary>The cloud refused a load and stored the account's next allowed load date: the cooldown follows it.</summary>
    public void ResetSaveLoadTime()
    {
        var slot = SaveLoadSlot;
        slot.ResetFromStoredDate(GetServerTime());
    }

    /// <summary>
    /// Buys an immediate world-boss entry with boss points: 500 for the day's first purchase, 1500 for the
    /// second, 2500 for each later one. Returns <see cref="LeviathanResetBought"/> or the reason it refused.
    /// </summary>
    public int ResetLeviathanBossTimer()
    {
        if (accumSpBossRaidEnterNum[0] > 0 || WorldBossPlaysToday() >= SpBossPlaysPerDay)
        {
            return LeviathanResetRefusedHeld;
        }

        var now = GetServerTime();
        if (now == DateTime.MinValue || leviathanTimeResetDate == DateTime.MinValue)
        {
            return LeviathanResetRefusedNoTime;
        }

        // The same calendar day, not merely the same day of the month.
        if (leviathanTimeResetDate.Date == now.Date)
        {
            leviathanTimeResetNum = Math.Max(0, Stores.Base.GetInt(LeviathanResetNumKey));
        }
        else
        {
            leviathanTimeResetNum = 0;
            leviathanTimeResetDate = now;
        }

        int price = leviathanResetPrices[Math.Min(leviathanTimeResetNum, leviathanResetPrices.Length - 1)];
        if (bossRaidManager is null || !bossRaidManager.UseBossPointsInt(price))
        {
            return LeviathanResetRefusedPoints;
        }

        leviathanTimeResetNum = ClockMath.Saturate((long)leviathanTimeResetNum + 1);
        Stores.Base.SetDate(LeviathanResetDateKey, leviathanTimeResetDate);
        Stores.Base.SetInt(LeviathanResetNumKey, leviathanTimeResetNum);

        // A passed date: the next tick grants the entry.
        var keys = spBossRaidKeys[0];
        remainSpBossRaidEnterTime[0] = 0;
        Stores.Base.SetRemainSeconds(keys.Remain, 0);
        spBossRaidEnterTimer[0] = now;
        Stores.Base.SetDate(keys.Date, now);
        return LeviathanResetBought;
    }

    private int WorldBossPlaysToday() => fireBaseManager?.spUserInfo.cNum ?? 0;

    /// <summary>The slot of boss number <paramref name="i"/>: a raid slot for 0 to 35, a world-boss slot from 100 on.</summary>
    private static bool TryGetSlot(int i, out bool world, out int k)
    {
        world = i >= SpBossFirstNumber;
        k = world ? i - SpBossFirstNumber : i % bossRaidNum;
        return world ? k < spBossRaidNum : i is >= 0 and <= 35;
    }
}
