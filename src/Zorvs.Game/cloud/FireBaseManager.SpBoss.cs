using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvs;

// The world boss's week records: the team totals, the player's entry, the join and the run update. The
// server joins, counts the plays and adds the scores; the device reads the records by path.
public partial class FireBaseManager
{
    /// <summary>The base-store key of the entry's day.</summary>
    public const string LeviathanLatestDayKey = "LeviathanLatestDay";

    /// <summary>The base-store key of the entry's runs on that day.</summary>
    public const string LeviathanLatestCNumKey = "LeviathanLatestCNum";

    private const string DayFormat = "yyyy-MM-dd";

    /// <summary>The week's totals as last read; zero when none exist yet.</summary>
    public SpTeamInfo spTeamInfo = new();

    /// <summary>True once the last read of the totals has been made and processed.</summary>
    public bool tryGetSpBossTeamInfo;

    /// <summary>The Sunday beginning the week of the latest read or join.</summary>
    public DateTime standDate;

    /// <summary>The result of the last join.</summary>
    public bool setSpBossUserInfoAndTeamOk;

    /// <summary>The finished run's score waiting to be added.</summary>
    public int pScore;

    /// <summary>True from the start of a run update until it has succeeded.</summary>
    public bool leviathanUpdating;

    /// <summary>The result of the last run or dungeon update.</summary>
    public bool saveSuccess;

    /// <summary>A copy of the totals.</summary>
    public SpTeamInfo GetSpBossTeamInfo() => spTeamInfo.Copy();

    /// <summary>A copy of the entry.</summary>
    public SpUserInfo GetSpBossUserInfo() => spUserInfo.Copy();

    /// <summary>The result of the last run or dungeon update.</summary>
    public bool SaveSuccess() => saveSuccess;

    /// <summary>Keeps the finished run's score for <see cref="LeviathanUpdateDatas"/>.</summary>
    public bool ClearLeviathanBossAndUpdate(int ps)
    {
        pScore = ps;
        return true;
    }

    /// <summary>Reads the week's team totals.</summary>
    public IEnumerator TryGetSpBossTeamInfoRoutine()
    {
        spTeamInfo = new SpTeamInfo();
        tryGetSpBossTeamInfo = false;
        if (!CanUseWeekRecords())
        {
            yield break;
        }

        standDate = WeekStart(ServerNow);
        var read = databaseReference!.Child(WeekPath(standDate, "Teams")).GetValueAsync();
        yield return read.YieldWait();
        if (read.IsCompletedSuccessfully)
        {
            spTeamInfo = SpTeamInfo.Of(read.Result);
            tryGetSpBossTeamInfo = true;
        }
    }

    /// <summary>Reads the player's entry of the week; the entry's day and count go into their keys.</summary>
    public IEnumerator TryGetSpBossUserInfoRoutine()
    {
        spUserInfo = new SpUserInfo();
        if (!CanUseWeekRecords())
        {
            yield break;
        }

        standDate = WeekStart(ServerNow);
        var read = databaseReference!.Child(EntryPath(standDate)).GetValueAsync();
        yield return read.YieldWait();
        if (read.IsCompletedSuccessfully && read.Result.Children.Any())
        {
            spUserInfo = SpUserInfo.Of(read.Result);
            StoreEntryDay();
        }
    }

    /// <summary>Moves the day's run count to today when the server day has changed; the next run update writes it.</summary>
    public void ChangeSpUserDate()
    {
        string today = ServerNow.ToString(DayFormat, CultureInfo.InvariantCulture);
        if (today != spUserInfo.latestDay)
        {
            spUserInfo.latestDay = today;
            spUserInfo.cNum = 0;
            StoreEntryDay();
        }
    }

    /// <summary>Joins this week's team <paramref name="teamNum"/> (1 red, 2 blue); the result is in <see cref="setSpBossUserInfoAndTeamOk"/>.</summary>
    public IEnumerator TrySetSpBossUserInfoAndTeam(int teamNum)
    {
        setSpBossUserInfoAndTeamOk = false;
        if (!CanUseWeekRecords())
        {
            yield break;
        }

        standDate = WeekStart(ServerNow);
        var read = databaseReference!.Child(EntryPath(standDate)).GetValueAsync();
        yield return read.YieldWait();
        if (!read.IsCompletedSuccessfully)
        {
            yield break;
        }

        if (read.Result.Children.Any())
        {
            TeamSetError(1);
            yield break;
        }

        spUserInfo.latestDay = ServerNow.ToString(DayFormat, CultureInfo.InvariantCulture);
        spUserInfo.team = teamNum;
        StoreEntryDay();
        var join = PostRecord(WeekOperation(standDate, "join"), new JsonObject { ["team"] = teamNum });
        yield return join.YieldWait();
        if (!join.IsCompletedSuccessfully || !join.Result.IsSuccess)
        {
            // Another session of this player may have joined in between: that is the existing entry again.
            TeamSetError(RefusedAs(join, "joined") ? 1 : 2);
            yield break;
        }

        TakeWeekAnswer(join.Result);
        setSpBossUserInfoAndTeamOk = true;
    }

    /// <summary>Has the server count the finished run with <see cref="pScore"/>; success when <see cref="SaveSuccess"/> is true at the end.</summary>
    public IEnumerator LeviathanUpdateDatas()
    {
        leviathanUpdating = true;
        saveSuccess = false;
        if (spUserInfo.cNum > 2 || auth?.CurrentUser is null || databaseReference is null)
        {
            yield break;
        }

        var play = PostRecord(WeekOperation(standDate, "play"), new JsonObject { ["score"] = pScore });
        yield return play.YieldWait();
        if (!play.IsCompletedSuccessfully || !play.Result.IsSuccess)
        {
            yield break;
        }

        TakeWeekAnswer(play.Result);
        leviathanUpdating = false;
        saveSuccess = true;
    }

    /// <summary>The Sunday that begins the week of <paramref name="time"/>, its time of day kept.</summary>
    public static DateTime WeekStart(DateTime time) => time.AddDays(-(int)time.DayOfWeek);

    /// <summary>A week's key "yyyy-MM-dd".</summary>
    public static string WeekKey(DateTime week) => week.ToString(DayFormat, CultureInfo.InvariantCulture);

    private DateTime ServerNow => timeCounter?.GetServerTime() ?? DateTime.MinValue;

    // Every week record is addressed by the server time; before the time endpoint has answered there is no week.
    private bool CanUseWeekRecords() =>
        NetworkChecker.networkOn && auth?.CurrentUser is not null && databaseReference is not null && ServerNow > DateTime.MinValue.AddDays(7);

    private string EntryPath(DateTime week) => WeekPath(week, "Users/" + auth!.CurrentUser!.UserId);

    private static string WeekPath(DateTime week, string record) => "SpBoss0/" + WeekKey(week) + "/" + record;

    private static string WeekOperation(DateTime week, string operation) => "/spboss/" + WeekKey(week) + "/" + operation;

    // Whether the server refused the operation with the error code <paramref name="code"/>.
    private static bool RefusedAs(Task<CloudAnswer> request, string code) =>
        request.IsCompletedSuccessfully && new DataSnapshot("", request.Result.Body).Child("error").Text == code;

    private Task<CloudAnswer> PostRecord(string path, JsonObject body) => Cloud.SendAsync(HttpMethod.Post, path, body.ToJsonString());

    private void TakeWeekAnswer(CloudAnswer answer)
    {
        var body = new DataSnapshot("", answer.Body);
        spUserInfo = SpUserInfo.Of(body.Child("entry"));
        spTeamInfo = SpTeamInfo.Of(body.Child("teams"));
        tryGetSpBossTeamInfo = true;
        StoreEntryDay();
    }

    private void StoreEntryDay()
    {
        World.Stores.Base.SetText(LeviathanLatestDayKey, spUserInfo.latestDay);
        World.Stores.Base.SetInt(LeviathanLatestCNumKey, spUserInfo.cNum);
    }

    private void TeamSetError(int code) =>
        UseTryHomeCountPopup(LocalizationService.GetTranslation("ServerJormungandTeamSetErrorMent") + " (-" + code.ToString(CultureInfo.InvariantCulture) + ")");
}
