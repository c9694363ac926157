using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;

namespace Zorvs;

// Over-level experience comes from 17 missions that the game reports as they happen; their counts are saved every 10 s.
public partial class OverLevelManager
{
    /// <summary>The number of missions.</summary>
    public static readonly int missionNum = 17;

    /// <summary>The stem of the per-mission count keys (base store), followed by the mission number.</summary>
    public const string AccumCntKey = "OverMissionAccumCnt";

    /// <summary>The units of all missions together (base store).</summary>
    public const string AmountCntKey = "OverMissionAmountCnt";

    /// <summary>How many times the total has wrapped (base store).</summary>
    public const string AmountCnt2Key = "OverMissionAmountCnt2";

    private const int AmountCntWrap = 2_000_000_000;
    private const float SaveSeconds = 10f;
    private const string SaveRoutineName = nameof(SaveMissionDataPP);

    // Experience per unit, by mission number.
    private static readonly int[] missionExp = [10, 1, 30, 1, 700, 1000, 1000, 1000, 400, 120, 25000, 100, 1, 5, 700, 5, 20];

    /// <summary>The missions, by mission number.</summary>
    public Missions[] missionList = [];

    /// <summary>Units counted over all missions.</summary>
    public int amountCnt;

    /// <summary>The titles' multiplier on mission experience.</summary>
    public double expOverDia = 1;

    /// <summary>The counter save routine is running.</summary>
    public bool nowCountSaving;

    /// <summary>
    /// Reports <paramref name="p"/> units of mission <paramref name="mn"/>: the experience goes in at once (at most one
    /// level per report), the counts are saved by the routine. Nothing counts while the over-level is closed.
    /// </summary>
    public void CountMissionPoint(int mn, int p)
    {
        if (mn < 0 || mn >= missionNum || !overPossible)
        {
            return;
        }

        var mission = missionList[mn];
        mission.accumCnt = ClockMath.Saturate((long)mission.accumCnt + p);
        CountTotal(p);
        long gain = (long)(expOverDia * ClockMath.Saturate((long)p * mission.exp));
        curExp = ClockMath.Saturate(curExp + gain);
        Base.SetInt(OverLevelExpKey, curExp);
        if (overLevel < overMaxLevel)
        {
            if (maxExp < 1)
            {
                Log.Warning($"? (over level {overLevel} needs no experience; nothing is counted)");
            }
            else
            {
                OverLevelUpCheck();
            }
        }

        if (PlayerInfo.GetNowScene() == 2)
        {
            pInfo?.OverExpPercent();
        }

        if (!nowCountSaving)
        {
            StartSaving();
        }
    }

    /// <summary>Takes the titles' experience bonus into the mission multiplier.</summary>
    public void SetOverExpDiameter() => expOverDia = 1 + (GetComponent<TitleManager>()?.GetAmountOverExpDia() ?? 0);

    /// <summary>Mission <paramref name="n"/>'s experience per unit with thousands separators; "?" for no mission.</summary>
    public string GetOverQuestExpStr(int n) =>
        n >= 0 && n < missionNum ? missionList[n].exp.ToString("N0", CultureInfo.InvariantCulture) : "?";

    /// <summary>Loads the mission counters once the player record has loaded, then keeps saving them.</summary>
    public IEnumerator LaterSetter()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);
        if (!overPossible)
        {
            yield break;
        }

        for (int i = 0; i < missionNum; i++)
        {
            missionList[i].accumCnt = Math.Max(0, Base.GetInt(AccumCntKey + Number(i), 0));
        }

        amountCnt = Math.Max(0, Base.GetInt(AmountCntKey, 0));
        StartSaving();
    }

    /// <summary>
    /// Writes every count that differs from its stored value, and the total, every 10 s of game time while the
    /// over-level is open. It compares with the store, so a count made as the routine starts is written at once.
    /// </summary>
    public IEnumerator SaveMissionDataPP()
    {
        nowCountSaving = true;
        var written = new int[missionNum];
        for (int i = 0; i < missionNum; i++)
        {
            written[i] = Base.GetInt(AccumCntKey + Number(i), 0);
        }

        while (overPossible)
        {
            for (int i = 0; i < missionNum; i++)
            {
                if (missionList[i].accumCnt != written[i])
                {
                    written[i] = missionList[i].accumCnt;
                    Base.SetInt(AccumCntKey + Number(i), written[i]);
                }
            }

            Base.SetInt(AmountCntKey, amountCnt);
            yield return new WaitSeconds(SaveSeconds);
        }

        nowCountSaving = false;
    }

    private void SetUpMissions() =>
        missionList = [.. missionExp.Select(e => new Missions { exp = e })];

    private void StartSaving()
    {
        StopRoutine(SaveRoutineName);
        StartRoutine(SaveRoutineName);
    }

    // The total wraps to 0 at two billion and counts the wrap.
    private void CountTotal(int p)
    {
        if (amountCnt < AmountCntWrap)
        {
            amountCnt = ClockMath.Saturate((long)amountCnt + p);
            return;
        }

        Base.SetInt(AmountCnt2Key, ClockMath.Saturate((long)Base.GetInt(AmountCnt2Key, 0) + 1));
        amountCnt = 0;
        Base.SetInt(AmountCntKey, 0);
    }

    // After a cloud load: a count whose key is missing stays as it is.
    private void ReloadMissionCounters()
    {
        for (int i = 0; i < missionNum; i++)
        {
            string key = AccumCntKey + Number(i);
            if (Base.HasKey(key))
            {
                missionList[i].accumCnt = Math.Max(0, Base.GetInt(key, 0));
            }
        }

        if (Base.HasKey(AmountCntKey))
        {
            amountCnt = Math.Max(0, Base.GetInt(AmountCntKey, 0));
        }
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
