using System.Collections;
using System.Globalization;

namespace Zorvs;

// The two counters on the device's local clock. A running counter's target is stored packed as
// month·10⁸ + day·10⁶ + hour·10⁴ + minute·100 + second, so a restart resumes or ends it.
public partial class TimeManager
{
    /// <summary>The stem of the counters' stored targets, "TimerSet0" and "TimerSet1"; 0 while idle.</summary>
    public const string TimerSetKey = "TimerSet";

    /// <summary>Set to 1 when the free-gem offer's count ends.</summary>
    public const string AdsZorvsOkKey = "PossibleGetAdsZorvsOk";

    /// <summary>Set to 1 when the ticket's count ends.</summary>
    public const string TicketKey = "TimeGetTicket";

    /// <summary>The tickets held; the ticket count runs only below 5.</summary>
    public const string HaveTicketKey = "HaveTicket";

    private const int AdsCounter = 0;
    private const int TicketCounter = 1;

    /// <summary>Number of counters.</summary>
    public int countListNum = 2;

    /// <summary>The device's local time, packed.</summary>
    public int tempNowTime;

    /// <summary>Local second, minute and hour at the last clock reading.</summary>
    public int[] nTime = new int[3];

    /// <summary>Per counter the remaining seconds, minutes and hours.</summary>
    public int[][] nowCount = [];

    /// <summary>The counters.</summary>
    public CounterStr[] countArr = [];

    /// <summary>Whether counter <paramref name="typeNum"/> is counting.</summary>
    public bool GetCountingStatus(int typeNum) => countArr[typeNum].countingOn;

    /// <summary>Stops counter <paramref name="typeNum"/> without its reward, then lets it start again if it may.</summary>
    public void StopCounting(int typeNum)
    {
        if (!countArr[typeNum].countingOn)
        {
            return;
        }

        countArr[typeNum].countingOn = false;
        Store.SetInt(TargetKey(typeNum), 0);
        StartTest(typeNum);
    }

    /// <summary>Reads the device's local time into <see cref="tempNowTime"/>.</summary>
    public void GetNowDateTime() => tempNowTime = Pack(World.Device.LocalNow);

    /// <summary>The packed form of a local time.</summary>
    public static int Pack(DateTime t) =>
        (t.Month * 100_000_000) + (t.Day * 1_000_000) + (t.Hour * 10_000) + (t.Minute * 100) + t.Second;

    private Zorvs.Engine.Storage.IKeyValueStore Store => World.Stores.Base;

    private static string TargetKey(int p) => TimerSetKey + p.ToString(CultureInfo.InvariantCulture);

    private IEnumerator CountSetting()
    {
        ReadClock();
        nowCount = [new int[3], new int[3]];
        countArr = [new CounterStr(20), new CounterStr(25)];
        yield return null;
        yield return null;
        for (int p = 0; p < countListNum; p++)
        {
            Restore(p);
        }
    }

    private void ReadClock()
    {
        var now = World.Device.LocalNow;
        nTime = [now.Second, now.Minute, now.Hour];
    }

    private void Restore(int p)
    {
        int b = Store.GetInt(TargetKey(p), 0);
        GetNowDateTime();
        int now = tempNowTime;
        if (b < 1)
        {
            StartTest(p);
        }
        else if (b / 100_000_000 != now / 100_000_000 || b < now)
        {
            EndCount(p);
        }
        else
        {
            var counter = countArr[p];
            counter.cTime = [b % 100, b / 100 % 100, b / 10_000 % 100];
            if (b / 1_000_000 != now / 1_000_000 && counter.cTime[2] == 0)
            {
                counter.hourOverflow = true;
                World.Log.Error("오버플로우.");
            }

            counter.countingOn = true;
        }
    }

    private bool MayStart(int p)
    {
        if (countArr[p].countingOn || Store.GetInt(TargetKey(p), 0) != 0)
        {
            return false;
        }

        return p == AdsCounter ? Store.GetInt(AdsZorvsOkKey, 0) != 1 : Store.GetInt(HaveTicketKey, 0) < 5;
    }

    private void StartTest(int p)
    {
        if (MayStart(p))
        {
            StartCount(p);
        }
    }

    private void StartCount(int p)
    {
        var counter = countArr[p];
        int minute = nTime[1] + counter.countTargetMinute;
        int hour = nTime[2];
        if (minute > 59)
        {
            minute -= 60;
            hour++;
        }

        if (hour > 23)
        {
            hour -= 24;
        }

        counter.cTime = [nTime[0], minute, hour];
        GetNowDateTime();
        int target = tempNowTime + (counter.countTargetMinute * 100);
        if (target % 10_000 > 5_999)
        {
            target += 4_000;
        }

        counter.hourOverflow = target % 1_000_000 > 239_999;
        if (counter.hourOverflow)
        {
            target += 760_000;
        }

        tempNowTime = target;
        counter.countingOn = true;
        Store.SetInt(TargetKey(p), target);
    }

    private void EndCount(int p)
    {
        countArr[p].countingOn = false;
        Store.SetInt(TargetKey(p), 0);
        if (p == TicketCounter)
        {
            Store.SetInt(TicketKey, 1);
            StartTest(p);
        }
        else
        {
            Store.SetInt(AdsZorvsOkKey, 1);
        }
    }

    private void ClockTick()
    {
        if (countArr.Length == 0)
        {
            return;
        }

        ReadClock();
        for (int a = 0; a < countListNum; a++)
        {
            if (countArr[a].countingOn)
            {
                TickCounter(a);
            }
        }
    }

    private void TickCounter(int a)
    {
        var counter = countArr[a];
        var left = nowCount[a];
        left[0] = counter.cTime[0] - nTime[0];
        left[1] = counter.cTime[1] - nTime[1];
        left[2] = counter.cTime[2] - nTime[2];
        if (counter.hourOverflow && left[2] < 0)
        {
            left[2] += 24;
        }

        for (int unit = 0; unit < 2; unit++)
        {
            if (left[unit] < 0)
            {
                left[unit] += 60;
                left[unit + 1]--;
            }
        }

        if (left[2] < 0)
        {
            World.Log.Error("시간을 완전히 벗어나 클리어" + a.ToString(CultureInfo.InvariantCulture) + ",, .." + left[2].ToString(CultureInfo.InvariantCulture));
            World.Log.Error(string.Join(",", counter.cTime[2], counter.cTime[1], counter.cTime[0]));
            EndCount(a);
        }
        else if (left[2] == 0 && left[1] >= counter.countTargetMinute)
        {
            EndCount(a);
        }
    }
}
