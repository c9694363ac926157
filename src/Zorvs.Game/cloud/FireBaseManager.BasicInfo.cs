using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvs;

// The account's basic record: written at every save, read before every save and load.
public partial class FireBaseManager
{
    /// <summary>The save version written when the layered store holds none.</summary>
    public const int DefaultSaveVersion = 304;

    private const int PlayCountWrittenAbove = 100;

    /// <summary>The last basic record read.</summary>
    public BasicInfoStr? tempLoadData;

    /// <summary>The <see cref="BasicInfoStr.saveCnt"/> of the last read.</summary>
    public int latestSaveCnt;

    /// <summary>The new record's text while it is built and written.</summary>
    public string tempJsonStr = "";

    /// <summary>Whether the last read found a record with members.</summary>
    public bool basicInfoFound;

    /// <summary>Set while a save or load owns the records.</summary>
    public bool nowUseTempLoadData;

    /// <summary>Builds the account's record at its first save; the detail writer sends it with the detail record.</summary>
    public IEnumerator WriteNewUserBasicInfo()
    {
        if (!nowUseTempLoadData)
        {
            ShowTerm("ServerReadDataErrorMent");
            ActiveSaveLoadBts();
            yield break;
        }

        tempJsonStr = NewUserBasicInfoJson();
        if (auth?.CurrentUser is not { } current || databaseReference is null)
        {
            tempJsonStr = "";
            nowUseTempLoadData = false;
            ActiveSaveLoadBts();
            yield break;
        }

        var record = JsonNode.Parse(tempJsonStr)!.AsObject();
        tempJsonStr = "";
        record[DetailCntMember] = 1;
        pendingBasicInfo = new JsonObject { [BasicInfoPath(current)] = record };
        StartRoutine(nameof(WriteUserDetailInfo));
    }

    /// <summary>Builds a later save's update of the account's record, leaving its creation members alone; the detail writer sends it.</summary>
    public IEnumerator WriteOldUserBasicInfo()
    {
        if (!nowUseTempLoadData)
        {
            ShowTerm("ServerReadDataErrorMent");
            ActiveSaveLoadBts();
            yield break;
        }

        if (auth?.CurrentUser is not { } current || databaseReference is null)
        {
            nowUseTempLoadData = false;
            ActiveSaveLoadBts();
            yield break;
        }

        var children = OldUserBasicInfoChildren();
        children[DetailCntMember] = latestSaveCnt + 1;
        pendingBasicInfo = [];
        foreach (var (name, value) in children)
        {
            pendingBasicInfo[BasicInfoPath(current) + "/" + name] = value?.DeepClone();
        }

        StartRoutine(nameof(WriteUserDetailInfo));
    }

    /// <summary>Reads the account's whole record into <see cref="tempLoadData"/>; false when the read failed.</summary>
    public IEnumerator ReadBasicInfo(Action<bool> done)
    {
        if (auth?.CurrentUser is not { } current || databaseReference is null)
        {
            done(false);
            yield break;
        }

        WatchLoadLv(current);
        var read = databaseReference.Child(BasicInfoPath(current)).GetValueAsync();
        yield return read.YieldWait();
        if (read.IsCompletedSuccessfully)
        {
            tempLoadData = BasicInfoOf(read.Result);
            basicInfoFound = read.Result.Children.Any();
            latestSaveCnt = tempLoadData.saveCnt;
        }
        else
        {
            LogCloudFailure(state == TargetState.Save ? "save" : "load", "reading the basic record", read);
        }

        done(read.IsCompletedSuccessfully);
    }

    /// <summary>The record's members from a read: numbers keep their low 32 bits, unknown children are ignored.</summary>
    public static BasicInfoStr BasicInfoOf(DataSnapshot snapshot)
    {
        var record = new BasicInfoStr();
        foreach (var child in snapshot.Children)
        {
            child.TryGetInt(out int number);
            child.TryGetLong(out long wide);
            switch (child.Key)
            {
                case "ver": record.ver = number; break;
                case "loadLv": record.loadLv = number; break;
                case "playCount": record.playCount = number; break;
                case "saveCnt": record.saveCnt = number; break;
                case "attendCount": record.attendCount = number; break;
                case DetailCntMember: record.detailCnt = number; break;
                case "createTime": record.createTime = wide; break;
                case "email": record.email = child.Text; break;
                case "reLoadTime": record.reLoadTime = child.Text; break;
                case "lastSaveTime": record.lastSaveTime = child.Text; break;
                case "firstAttendTime": record.firstAttendTime = child.Text; break;
                case "attendTime": record.attendTime = child.Text; break;
            }
        }

        return record;
    }

    /// <summary>The new record as one JSON object: the creation members, then what every save writes.</summary>
    public string NewUserBasicInfoJson()
    {
        var members = new List<string>
        {
            JsonMember("email", email ?? ""),
            "\"createTime\": " + ServerValue.Timestamp.ToJsonString(),
            JsonMember("ver", SaveVersion()),
            JsonMember("playCount", LocalPlayCount()),
            JsonMember("reLoadTime", BaseText(TimeCounter.SaveLoadTimeKey)),
            JsonMember("lastSaveTime", LastSaveTime()),
            JsonMember("saveCnt", 1),
            JsonMember("loadLv", 0),
            JsonMember("firstAttendTime", BaseText("FirstAttendTime")),
            JsonMember("attendTime", BaseText("AttendTime")),
            JsonMember("attendCount", World.Stores.Base.GetInt("AttendCount", 0)),
        };
        return new StringBuilder("{").AppendJoin(", ", members).Append('}').ToString();
    }

    /// <summary>The children a later save writes; the play time only past the first hundred seconds.</summary>
    public JsonObject OldUserBasicInfoChildren()
    {
        var children = new JsonObject { ["ver"] = SaveVersion() };
        if (LocalPlayCount() > PlayCountWrittenAbove)
        {
            children["playCount"] = LocalPlayCount();
        }

        children["reLoadTime"] = BaseText(TimeCounter.SaveLoadTimeKey);
        children["lastSaveTime"] = LastSaveTime();
        children["saveCnt"] = latestSaveCnt + 1;
        children["firstAttendTime"] = BaseText("FirstAttendTime");
        children["attendTime"] = BaseText("AttendTime");
        children["attendCount"] = World.Stores.Base.GetInt("AttendCount", 0);
        return children;
    }

    internal static string BasicInfoPath(CloudUser current) => "basicInfo/" + current.UserId;

    private static string JsonMember(string key, string value) => JsonSerializer.Serialize(key) + ": " + JsonSerializer.Serialize(value);

    private static string JsonMember(string key, int value) => JsonSerializer.Serialize(key) + ": " + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Says in the log which request of a cloud save or load failed and why: the player sees only the short
    /// message. A request that ran out of time ends canceled and carries no exception.
    /// </summary>
    private void LogCloudFailure(string operation, string request, Task task)
    {
        var cause = task.Exception?.GetBaseException();
        string why = cause is null or TimeoutException or OperationCanceledException ? "no answer within the request limit" : LogScrubber.Scrub(cause.Message);
        Log.Warning($"Cloud {operation} failed {request}: {why}.");
    }

    private int SaveVersion() => World.Stores.Layered.GetInt(PlayerKeys.VersionNumber, DefaultSaveVersion);

    private int LocalPlayCount() => World.Stores.Base.GetInt(TimeCounter.PlayCountKey, 0);

    private string BaseText(string key) => World.Stores.Base.GetText(key, "0");

    private string LastSaveTime() => (timeCounter?.GetServerTime() ?? DateTime.MinValue).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
