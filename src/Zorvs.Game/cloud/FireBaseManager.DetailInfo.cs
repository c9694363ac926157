using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvs;

// The detail record: nearly every stored key of the game in 27 members, replaced whole by every save.
public partial class FireBaseManager
{
    /// <summary>The basic record's child that names the save whose detail record is on the server.</summary>
    public const string DetailCntMember = "detailCnt";

    /// <summary>The base-store key that is nonzero once this device's data was saved to or loaded from an account.</summary>
    public const string SavedServerKey = "SavedServer";

    private const int SavedMarkerMin = 100;
    private const int SavedMarkerMax = 11111111;
    private const double AutoSaveHour = 3600;
    private const double AutoSaveThreeHours = 10800;

    private static readonly JsonSerializerOptions recordJson = new() { IncludeFields = true };

    /// <summary>The last save wrote its detail record; read and cleared by <see cref="ActiveSaveLoadBts"/>.</summary>
    public bool saveServerDataOk;

    // The running save's basic record, as root-write members by path, which goes out with the detail record.
    private JsonObject? pendingBasicInfo;

    /// <summary>
    /// Uploads the detail record together with the basic record the save's basic writer built, in one root
    /// write, which the server commits whole or not at all: a save stopped at any point leaves the earlier save
    /// whole, and the basic record's <see cref="DetailCntMember"/> always names the save of the detail record.
    /// </summary>
    public IEnumerator WriteUserDetailInfo()
    {
        var basic = pendingBasicInfo;
        pendingBasicInfo = null;
        if (!nowUseTempLoadData || basic is null)
        {
            ShowTerm("ServerDataSameFailErrorMent");
            ActiveSaveLoadBts();
            yield break;
        }

        EnsureFirstPlayDate();
        tempJsonStr = DetailInfoJson(DetailRecordTable.Ddgm<EnvironmentSet>(World) is not null);
        if (auth?.CurrentUser is not { } current || databaseReference is null)
        {
            tempJsonStr = "";
            nowUseTempLoadData = false;
            ActiveSaveLoadBts();
            yield break;
        }

        basic["detailInfo/" + current.UserId] = JsonNode.Parse(tempJsonStr);
        var write = databaseReference.UpdateChildrenAsync(basic);
        yield return write.YieldWait();
        tempJsonStr = "";
        if (write.IsCompletedSuccessfully)
        {
            serverPlayTime = Math.Max(serverPlayTime, LocalPlayCount());
            DetailInfoWritten();
        }
        else
        {
            LogCloudFailure("save", "writing the basic and detail records", write);
            ShowTerm("ServerSaveFailMent");
        }

        ActiveSaveLoadBts();
        nowUseTempLoadData = false;
    }

    /// <summary>The record's text: members 1 to 26, then the options while the option store exists.</summary>
    public string DetailInfoJson(bool withOptions)
    {
        tempJsonStr = "{";
        bool first = true;
        foreach (var member in DetailRecordTable.Members)
        {
            if (member.Name == DetailRecordTable.OptionsMember && !withOptions)
            {
                continue;
            }

            tempJsonStr += first ? "" : ", ";
            first = false;
            if (member.IsList)
            {
                SetJsonStr(member.Name, RecordItems(member));
            }
            else
            {
                SetJsonStr(member.Name, RecordOf(member));
            }
        }

        return tempJsonStr += "}";
    }

    /// <summary>Appends a text member.</summary>
    public void SetJsonStr(string key, string data) => tempJsonStr += JsonMember(key, data);

    /// <summary>Appends a 32-bit member.</summary>
    public void SetJsonStr(string key, int data) => tempJsonStr += JsonMember(key, data);

    /// <summary>Appends a 64-bit member.</summary>
    public void SetJsonStr(string key, long data) => tempJsonStr += JsonSerializer.Serialize(key) + ": " + data.ToString(CultureInfo.InvariantCulture);

    /// <summary>Appends one record.</summary>
    public void SetJsonStr(string key, JsonObject data) => tempJsonStr += JsonSerializer.Serialize(key) + ": " + data.ToJsonString();

    /// <summary>Appends a list of records as an object keyed "0", "1", ….</summary>
    public void SetJsonStr(string key, IReadOnlyList<JsonObject> data)
    {
        var text = new StringBuilder(JsonSerializer.Serialize(key)).Append(": {");
        for (int i = 0; i < data.Count; i++)
        {
            text.Append(i == 0 ? "" : ",").Append('"').Append(i.ToString(CultureInfo.InvariantCulture)).Append("\": ").Append(data[i].ToJsonString());
        }

        tempJsonStr += text.Append('}').ToString();
    }

    private JsonObject RecordOf(DetailMember member) =>
        member.Producer?.Invoke(World) is { } record ? RecordJson(record) : KeyRecord(member, 0);

    private List<JsonObject> RecordItems(DetailMember member)
    {
        if (member.Producer?.Invoke(World) is IEnumerable produced)
        {
            return [.. produced.Cast<object>().Select(RecordJson)];
        }

        return [.. Enumerable.Range(0, member.Count).Select(i => KeyRecord(member, i))];
    }

    private static JsonObject RecordJson(object record) => JsonSerializer.SerializeToNode(record, record.GetType(), recordJson)!.AsObject();

    // A record read from the keys, for members the upload builds itself and managers that give none.
    private JsonObject KeyRecord(DetailMember member, int index)
    {
        var record = new JsonObject();
        foreach (var field in member.Fields)
        {
            string? key = field.SaveOnly && field.Key.Length == 0 ? null : member.KeyOf(World, field, index);
            var store = field.Layered ? World.Stores.Layered : World.Stores.Base;
            record[field.Name] = field.Kind == DetailFieldKind.Int
                ? (key is null ? int.Parse(field.SaveDefault, CultureInfo.InvariantCulture) : store.GetInt(key, int.Parse(field.SaveDefault, CultureInfo.InvariantCulture)))
                : (key is null ? field.SaveDefault : store.GetText(key, field.SaveDefault));
        }

        return record;
    }

    private void EnsureFirstPlayDate()
    {
        const string key = "FirstPlayDate";
        var store = World.Stores.Base;
        if (store.GetDate(key) == DateTime.MinValue)
        {
            store.SetDate(key, timeCounter?.GetServerTime() ?? DateTime.MinValue);
        }
    }

    private void DetailInfoWritten()
    {
        ShowTerm("ServerSuccessSaveMent");
        using var scope = World.Stores.BeginTransaction();
        World.Stores.Base.SetInt(SavedServerKey, NewSavedMarker());
        saveServerDataOk = true;
        if (DetailRecordTable.Ddgm<EnvironmentSet>(World) is { } options)
        {
            nextSaveTimeDate = World.Device.LocalNow.AddSeconds(options.autoSaveTerm == 1 ? AutoSaveThreeHours : AutoSaveHour);
            World.Stores.Base.SetDate(NextSaveTimeKey, nextSaveTimeDate);
            firstPlay = false;
        }
    }

    private int NewSavedMarker() => Random.Range(SavedMarkerMin, SavedMarkerMax);
}
