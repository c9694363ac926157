using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The one-second tick: the clock between synchronisations, play time, the countdowns and the server day.
public partial class TimeCounter
{
    /// <summary>The base-store key of the total play time in seconds.</summary>
    public const string PlayCountKey = "PlayCount";

    /// <summary>The base-store key that holds 2 once Meteor's play-time condition is met.</summary>
    public const string MeteorHidden2Key = "MeteorHidden2";

    /// <summary>The layered-store key of Meteor's met hidden conditions.</summary>
    public const string MeteorUpKey = "MeteorUp";

    /// <summary>The layered-store key of the server day changes seen while playing.</summary>
    public const string DayChangeCountKey = "YesterdayAndTodayCnt";

    /// <summary>Play seconds that meet Meteor's play-time condition: 20 hours.</summary>
    public const int MeteorPlaySeconds = 72000;

    /// <summary>The spell number of Meteor.</summary>
    public const int MeteorSkillNum = 3;

    /// <summary>The hidden-condition mark of the met play-time condition.</summary>
    public const int MeteorHidden2Mark = 2;

    // The real-time wait may end this much early, after frame times were summed; it is still a whole second.
    private const double RealSecondTolerance = 1e-6;

    private int tickCount;

    /// <summary>The player's total play time in seconds; kept under <see cref="PlayCountKey"/>.</summary>
    public int amountCountTime;

    /// <summary>Set once Meteor's play-time condition has been looked at in this run of the program.</summary>
    public bool meteor2;

    /// <summary>Every fifth tick, with the play seconds just counted: achievements and titles take them from here.</summary>
    public event Action<int>? PlayTimeCounted;

    /// <summary>The server day changed while playing; true when the day's world-boss purchases started again.</summary>
    public event Action<bool>? ServerDayChanged;

    /// <summary>A spell met a hidden condition: the popup's text, the spell's new count of met conditions and the spell number.</summary>
    public event Action<string, int, int>? HiddenStepReached;

    /// <summary>The tick: once a second of real time, for as long as the clock runs.</summary>
    public IEnumerator StartPlayCount()
    {
        tickCount = 0;
        while (true)
        {
            yield return new WaitRealSeconds(1f);
            Tick();
        }
    }

    private void Tick()
    {
        double r = RealNow();
        realTime = r;
        double elapsed = Math.Max(0, r - pastCount);
        long seconds = (long)Math.Floor(elapsed + RealSecondTolerance);
        amountCountTime = ClockMath.Saturate(amountCountTime + seconds);
        if (connectedServer)
        {
            nowServerTime = ClockMath.AddSeconds(nowServerTime, elapsed);
        }

        // Online or not, so offline seconds are counted once each.
        pastCount = r;
        CountDown(seconds);
        tickCount++;
        if (tickCount % 5 == 0)
        {
            FiveSecondWork();
        }
    }

    private void CountDown(long seconds)
    {
        var reward = RewardZorvSlot;
        reward.Tick(seconds);
        var saveLoad = SaveLoadSlot;
        saveLoad.Tick(seconds);
        var arena = ArenaSlot;
        TickEntry(ref arena, seconds);
        for (int k = 0; k < bossRaidNum; k++)
        {
            var slot = BossRaidSlot(k);
            TickEntry(ref slot, seconds);
        }

        for (int k = 0; k < spBossRaidNum; k++)
        {
            var slot = SpBossRaidSlot(k);
            TickEntry(ref slot, seconds);
        }
    }

    private void TickEntry(ref EntrySlot slot, long seconds)
    {
        if (connectedServer)
        {
            slot.TickOnline(nowServerTime);
        }
        else
        {
            slot.TickOffline(seconds);
        }
    }

    private void FiveSecondWork()
    {
        KeepPlayCount();
        PlayTimeCounted?.Invoke(5);
        CheckMeteorPlayTime();
        if (connectedServer)
        {
            CheckServerDay();
        }

        if (tickCount % 10 == 0)
        {
            if (connectedServer)
            {
                RecomputeRemains();
            }

            StoreRunningRemains();
            tickCount = 0;
        }
    }

    /// <summary>The stored play time only grows: a larger stored value (from a cloud load) wins over the counted one.</summary>
    private void KeepPlayCount()
    {
        int stored = Stores.Base.GetInt(PlayCountKey);
        if (stored < amountCountTime)
        {
            Stores.Base.SetInt(PlayCountKey, amountCountTime);
        }
        else
        {
            amountCountTime = stored;
        }
    }

    private void CheckMeteorPlayTime()
    {
        if (meteor2 || amountCountTime <= MeteorPlaySeconds || PlayerInfo.GetNowScene() <= 0 || pInfo is null || !pInfo.HaveSkill(MeteorSkillNum))
        {
            return;
        }

        meteor2 = true;
        if (Stores.Base.GetInt(MeteorHidden2Key) == MeteorHidden2Mark)
        {
            return;
        }

        Stores.Base.SetInt(MeteorHidden2Key, MeteorHidden2Mark);
        int meteorUp = Stores.Layered.CountUp(MeteorUpKey);
        Stores.Layered.Save();
        HiddenStepReached?.Invoke(MeteorPlayTimeText(), meteorUp, MeteorSkillNum);
    }

    private static string MeteorPlayTimeText() =>
        "<size=57>" + ScriptLocalization.Meteor + "</size>\n'" + TermText.Fill(ScriptLocalization.HiddenPlayTimeOption, "{hour}", "20") + "'";

    /// <summary>A new server calendar day since the last look: counted for the title, and the day's purchases start again.</summary>
    private void CheckServerDay()
    {
        if (startServerTime.Date == nowServerTime.Date)
        {
            return;
        }

        if (startServerTime != DateTime.MinValue)
        {
            Stores.Layered.CountUp(DayChangeCountKey);
            bool purchasesReset = leviathanTimeResetDate.Date != nowServerTime.Date;
            if (purchasesReset)
            {
                StartPurchasesOfTheDay(nowServerTime);
            }

            ServerDayChanged?.Invoke(purchasesReset);
        }

        startServerTime = nowServerTime;
    }

    private void RecomputeRemains()
    {
        var now = nowServerTime;
        ArenaSlot.RecomputeRemain(now);
        for (int k = 0; k < bossRaidNum; k++)
        {
            BossRaidSlot(k).RecomputeRemain(now);
        }

        for (int k = 0; k < spBossRaidNum; k++)
        {
            SpBossRaidSlot(k).RecomputeRemain(now);
        }
    }
}
