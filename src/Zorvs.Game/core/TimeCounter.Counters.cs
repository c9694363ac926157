namespace Zorvs;

// The entry counters and cooldowns: their fields, keys and the restore from the stores.
public partial class TimeCounter
{
    /// <summary>The raid slots: the 36 raid bosses share them by boss number modulo 9.</summary>
    public static readonly int bossRaidNum = 9;

    /// <summary>The world-boss slots.</summary>
    public static readonly int spBossRaidNum = 1;

    /// <summary>Boss numbers from this one on name world-boss slots (boss number minus this).</summary>
    public const int SpBossFirstNumber = 100;

    /// <summary>The advert gem reward's cooldown, in seconds.</summary>
    public const int RewardZorvPeriod = 600;

    /// <summary>The cooldown between cloud loads, in seconds.</summary>
    public const int SaveLoadPeriod = 7200;

    /// <summary>Seconds per arena entry.</summary>
    public const int ArenaEnterPeriod = 600;

    /// <summary>Seconds per raid-slot entry.</summary>
    public const int BossRaidEnterPeriod = 1800;

    /// <summary>Seconds per world-boss entry.</summary>
    public const int SpBossRaidEnterPeriod = 3600;

    public const string RewardZorvTimeKey = "RewardZorvTimeNew";
    public const string RewardZorvRemainKey = "LatestRemainRewardZorvTime";
    public const string SaveLoadTimeKey = "SaveLoadTimeNew";
    public const string SaveLoadRemainKey = "LatestRemainSaveLoadTime";
    public const string LeviathanResetDateKey = "LeviathanResetDate";
    public const string LeviathanResetNumKey = "LeviathanResetNum";

    /// <summary>The arena's keys.</summary>
    public static readonly EntryKeys arenaKeys = EntryKeys.Of("Arena");

    /// <summary>Each raid slot's keys, by slot.</summary>
    public static readonly EntryKeys[] bossRaidKeys = Enumerable.Range(0, 9).Select(k => EntryKeys.Of("BossRaid", k.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToArray();

    /// <summary>The world boss's keys, by slot.</summary>
    public static readonly EntryKeys[] spBossRaidKeys = [EntryKeys.Of("SpBossRaid", "0")];

    /// <summary>Whether the advert gem reward may be taken.</summary>
    public bool rewardable;

    /// <summary>The end of the advert gem cooldown.</summary>
    public DateTime rewardZorvTimer;

    /// <summary>The advert gem cooldown's remaining seconds.</summary>
    public int remainRewardZorvTime;

    /// <summary>Whether a cloud load is allowed.</summary>
    public bool saveLoadable;

    /// <summary>The end of the cloud-load cooldown.</summary>
    public DateTime saveLoadTimer;

    /// <summary>The cloud-load cooldown's remaining seconds.</summary>
    public int remainSaveLoadTime;

    public int accumArenaEnterNum;
    public DateTime arenaEnterTimer;
    public int remainArenaEnterTime;
    public int accumArenaEnterMax = 10;

    public int[] accumBossRaidEnterNum = new int[bossRaidNum];
    public DateTime[] bossRaidEnterTimer = new DateTime[bossRaidNum];
    public int[] remainBossRaidEnterTime = new int[bossRaidNum];
    public int accumBossRaidEnterMax = 6;

    public int[] accumSpBossRaidEnterNum = new int[spBossRaidNum];
    public DateTime[] spBossRaidEnterTimer = new DateTime[spBossRaidNum];
    public int[] remainSpBossRaidEnterTime = new int[spBossRaidNum];
    public int accumSpBossRaidEnterMax = 1;

    /// <summary>The server date of the current day's world-boss entry purchases.</summary>
    public DateTime leviathanTimeResetDate;

    /// <summary>The world-boss entry purchases of that day.</summary>
    public int leviathanTimeResetNum;

    /// <summary>Restores every counter from the stores and the server time; with <paramref name="count"/>, then starts the tick.</summary>
    public void SetInitTimeStatus(bool count)
    {
        SetAccumNumber();
        if (connectedServer)
        {
            RestoreOnline(nowServerTime);
        }
        else
        {
            RestoreOffline();
        }

        if (count)
        {
            amountCountTime = Math.Max(amountCountTime, Stores.Base.GetInt(PlayCountKey));
            StopRoutine(nameof(StartPlayCount));
            StartRoutine(StartPlayCount());
        }
    }

    /// <summary>Re-reads every counter after a cloud load; the caller restarts the clock afterwards.</summary>
    public void GetSetPPDatas() => SetInitTimeStatus(false);

    /// <summary>Sets the maxima: arena 10, raid slots 6, world boss 1.</summary>
    public void SetAccumNumber()
    {
        accumArenaEnterMax = 10;
        accumBossRaidEnterMax = 6;
        accumSpBossRaidEnterMax = 1;
    }

    private CooldownSlot RewardZorvSlot => new(ref rewardable, ref rewardZorvTimer, ref remainRewardZorvTime, RewardZorvPeriod, RewardZorvTimeKey, RewardZorvRemainKey, Stores.Base);

    private CooldownSlot SaveLoadSlot => new(ref saveLoadable, ref saveLoadTimer, ref remainSaveLoadTime, SaveLoadPeriod, SaveLoadTimeKey, SaveLoadRemainKey, Stores.Base);

    private EntrySlot ArenaSlot => new(ref accumArenaEnterNum, ref arenaEnterTimer, ref remainArenaEnterTime, accumArenaEnterMax, ArenaEnterPeriod, arenaKeys, Stores);

    private EntrySlot BossRaidSlot(int k) =>
        new(ref accumBossRaidEnterNum[k], ref bossRaidEnterTimer[k], ref remainBossRaidEnterTime[k], accumBossRaidEnterMax, BossRaidEnterPeriod, bossRaidKeys[k], Stores);

    private EntrySlot SpBossRaidSlot(int k) =>
        new(ref accumSpBossRaidEnterNum[k], ref spBossRaidEnterTimer[k], ref remainSpBossRaidEnterTime[k], accumSpBossRaidEnterMax, SpBossRaidEnterPeriod, spBossRaidKeys[k], Stores);

    private void RestoreOnline(DateTime now)
    {
        var arena = ArenaSlot;
        arena.RestoreOnline(now, absentDateStartsPeriod: false);
        for (int k = 0; k < bossRaidNum; k++)
        {
            var slot = BossRaidSlot(k);
            slot.RestoreOnline(now, absentDateStartsPeriod: true);
        }

        for (int k = 0; k < spBossRaidNum; k++)
        {
            var slot = SpBossRaidSlot(k);
            slot.RestoreOnline(now, absentDateStartsPeriod: true);
        }

        RestorePurchasesOfTheDay(now);
        var reward = RewardZorvSlot;
        reward.RestoreOnline(now);
        var saveLoad = SaveLoadSlot;
        saveLoad.RestoreOnline(now);
    }

    private void RestoreOffline()
    {
        var reward = RewardZorvSlot;
        reward.RestoreOffline();
        var saveLoad = SaveLoadSlot;
        saveLoad.RestoreOffline();
        var arena = ArenaSlot;
        arena.RestoreOffline();
        for (int k = 0; k < bossRaidNum; k++)
        {
            var slot = BossRaidSlot(k);
            slot.RestoreOffline();
        }

        for (int k = 0; k < spBossRaidNum; k++)
        {
            var slot = SpBossRaidSlot(k);
            slot.RestoreOffline();
        }

        leviathanTimeResetDate = DateTime.MinValue;
        leviathanTimeResetNum = Math.Max(0, Stores.Base.GetInt(LeviathanResetNumKey));
    }

    /// <summary>The purchase count belongs to one server day; a stored day other than today's starts it again.</summary>
    private void RestorePurchasesOfTheDay(DateTime now)
    {
        var baseStore = Stores.Base;
        var stored = baseStore.GetDate(LeviathanResetDateKey);
        if (StoredDates.IsUnset(baseStore, LeviathanResetDateKey) || stored.Date != now.Date)
        {
            StartPurchasesOfTheDay(now);
        }
        else
        {
            leviathanTimeResetDate = stored;
        }

        leviathanTimeResetNum = Math.Max(0, baseStore.GetInt(LeviathanResetNumKey));
    }

    private void StartPurchasesOfTheDay(DateTime now)
    {
        leviathanTimeResetDate = now;
        leviathanTimeResetNum = 0;
        Stores.Base.SetDate(LeviathanResetDateKey, now);
        Stores.Base.SetInt(LeviathanResetNumKey, 0);
    }

    /// <summary>On the first start every missing date key is created: from the server time when known, else as the minimum date.</summary>
    private void CreateMissingDateKeys()
    {
        var now = GetServerTime();
        bool known = now != DateTime.MinValue;
        AddDateIfMissing(RewardZorvTimeKey, known ? startServerTime : DateTime.MinValue);
        AddDateIfMissing(SaveLoadTimeKey, known ? startServerTime : DateTime.MinValue);
        AddDateIfMissing(arenaKeys.Date, known ? startServerTime : DateTime.MinValue);
        foreach (var keys in bossRaidKeys)
        {
            AddDateIfMissing(keys.Date, known ? ClockMath.AddSeconds(now, BossRaidEnterPeriod) : DateTime.MinValue);
        }

        foreach (var keys in spBossRaidKeys)
        {
            AddDateIfMissing(keys.Date, known ? ClockMath.AddSeconds(now, SpBossRaidEnterPeriod) : DateTime.MinValue);
        }
    }

    private void AddDateIfMissing(string key, DateTime date)
    {
        if (!Stores.Base.HasKey(key))
        {
            Stores.Base.SetDate(key, date);
        }
    }

    /// <summary>What a pause and every tenth tick keep: the remaining seconds of everything that runs.</summary>
    private void StoreRunningRemains()
    {
        RewardZorvSlot.StoreRemainIfRunning();
        SaveLoadSlot.StoreRemainIfRunning();
        ArenaSlot.StoreRemainIfRegenerating();
        for (int k = 0; k < bossRaidNum; k++)
        {
            BossRaidSlot(k).StoreRemainIfRegenerating();
        }

        for (int k = 0; k < spBossRaidNum; k++)
        {
            SpBossRaidSlot(k).StoreRemainIfRegenerating();
        }
    }
}
