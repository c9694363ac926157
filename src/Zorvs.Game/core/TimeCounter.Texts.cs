using System.Globalization;

namespace Zorvs;

// The countdown texts of the entry buttons and the cloud-load cooldown.
public partial class TimeCounter
{
    private const string MinutesSeconds = "{0:D2}:{1:D2}";
    private const string HoursMinutesSeconds = "{0:D2}:{1:D2}:{2:D2}";

    /// <summary>" (time)" to follow a caption, or nothing while the countdown has not started.</summary>
    public static string InBrackets(string time) => time.Length == 0 ? "" : " (" + time + ")";

    /// <summary>The time to the next arena entry, "mm:ss"; empty when none is counted.</summary>
    public string GetNeedsArenaEnterTimeStr()
    {
        if (remainArenaEnterTime < 1)
        {
            return "";
        }

        return connectedServer
            ? MinutesAndSecondsTo(arenaEnterTimer)
            : Format(MinutesSeconds, remainArenaEnterTime / 60, remainArenaEnterTime % 60);
    }

    /// <summary>
    /// The time to the next entry of the slot of boss <paramref name="i"/>: "mm:ss" for raid bosses 0 to 35,
    /// for the world boss (100 and above) with hours when an hour or more is left; "?" for a number above 35 and below 100.
    /// </summary>
    public string GetNeedsBossRaidEnterTimeStr(int i)
    {
        if (i is > 35 and < SpBossFirstNumber)
        {
            Log.Error($"? (boss {i} has no entry time)");
            return "?";
        }

        // Every number from 100 on reads the one world-boss counter.
        if (i >= SpBossFirstNumber)
        {
            return SpBossRaidTimeStr(0);
        }

        return TryGetSlot(i, out _, out int k) ? BossRaidTimeStr(k) : "";
    }

    /// <summary>The cloud-load cooldown's remaining time in words, with hours above one hour; empty when it is over.</summary>
    public string GetNeedsSaveLoadTimeStr()
    {
        int r = remainSaveLoadTime;
        if (r < 1)
        {
            return "";
        }

        string hour = ScriptLocalization.Hour ?? "";
        string minute = ScriptLocalization.Minute ?? "";
        string second = ScriptLocalization.Second ?? "";
        return r <= 3600
            ? D2(r / 60) + minute + " " + D2(r % 60) + second
            : D2(r / 3600) + hour + " " + D2(r % 3600 / 60) + minute + " " + D2(r % 60) + second;
    }

    private string BossRaidTimeStr(int k)
    {
        int remain = remainBossRaidEnterTime[k];
        if (remain < 1)
        {
            return "";
        }

        return connectedServer ? MinutesAndSecondsTo(bossRaidEnterTimer[k]) : Format(MinutesSeconds, remain / 60, remain % 60);
    }

    private string SpBossRaidTimeStr(int k)
    {
        int remain = remainSpBossRaidEnterTime[k];
        if (remain < 1)
        {
            return "";
        }

        if (connectedServer)
        {
            var left = spBossRaidEnterTimer[k] - nowServerTime;
            return left.Hours < 1 ? Format(MinutesSeconds, left.Minutes, left.Seconds) : Format(HoursMinutesSeconds, left.Hours, left.Minutes, left.Seconds);
        }

        return remain > 3599
            ? Format(HoursMinutesSeconds, remain / 3600, remain % 3600 / 60, remain % 60)
            : Format(MinutesSeconds, remain / 60, remain % 60);
    }

    private string MinutesAndSecondsTo(DateTime date)
    {
        var left = date - nowServerTime;
        return Format(MinutesSeconds, left.Minutes, left.Seconds);
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    private static string D2(int value) => value.ToString("D2", CultureInfo.InvariantCulture);
}
