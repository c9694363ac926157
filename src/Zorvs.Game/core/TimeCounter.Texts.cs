using System.Globalization;

namespace Zorvs;

// The countdown texts of the entry buttons and the cloud-load cooldown.
public partial class TimeCounter
{
    private const string MinutesSeconds = "{0:D2}:{1:D2}";
    private const string HoursMinutesSeconds = "{0:D2}:{1:D2}:{2:D2}";
    private const int SecondsPerHour = 3600;

    /// <summary>" (time)" to follow a caption, or nothing for an empty time.</summary>
    public static string InBrackets(string time) => time.Length == 0 ? "" : " (" + time + ")";

    /// <summary>The time to the next arena entry, "mm:ss"; "00:00" once the period has run out, until the tick grants the entry.</summary>
    public string GetNeedsArenaEnterTimeStr() => EntryTimeStr(remainArenaEnterTime, arenaEnterTimer, withHours: false);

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
            return EntryTimeStr(remainSpBossRaidEnterTime[0], spBossRaidEnterTimer[0], withHours: true);
        }

        return TryGetSlot(i, out _, out int k) ? EntryTimeStr(remainBossRaidEnterTime[k], bossRaidEnterTimer[k], withHours: false) : "";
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
        return r <= SecondsPerHour
            ? D2(r / 60) + minute + " " + D2(r % 60) + second
            : D2(r / SecondsPerHour) + hour + " " + D2(r % SecondsPerHour / 60) + minute + " " + D2(r % 60) + second;
    }

    // With the server time the wait is read from the period's end date: the remaining seconds are renewed only every
    // tenth tick. A period that has run out reads as no time left until the tick grants its entry, never as an empty time.
    private string EntryTimeStr(int remain, DateTime date, bool withHours)
    {
        int left = Math.Max(0, connectedServer && date != DateTime.MinValue ? ClockMath.WholeSecondsUntil(nowServerTime, date) : remain);
        return withHours && left >= SecondsPerHour
            ? Format(HoursMinutesSeconds, left / SecondsPerHour, left % SecondsPerHour / 60, left % 60)
            : Format(MinutesSeconds, left / 60, left % 60);
    }

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    private static string D2(int value) => value.ToString("D2", CultureInfo.InvariantCulture);
}
