using System.Text;

namespace Zorvs.ServerLoad;

/// <summary>The bodies the load run writes: the game's basic record, its whole detail save, and the fairness case's huge body.</summary>
internal static class Bodies
{
    /// <summary>A small write: the basic record's update with its save counter increment.</summary>
    public static (string Path, string Json) Small(string uid, int save) =>
        ($"/db/basicInfo/{uid}",
         $$$"""{"ver":304,"playCount":{{{save}}},"reLoadTime":"0","lastSaveTime":"2024-01-01 00:00:00","saveCnt":{".sv":{"increment":1}},"attendCount":3}""");

    /// <summary>The basic record's members a later save of the game writes, with its new save count.</summary>
    public static string BasicSave(int saveCnt, int playCount) =>
        $$$"""{"ver":304,"playCount":{{{playCount}}},"reLoadTime":"0","lastSaveTime":"2024-01-01 00:00:00","saveCnt":{{{saveCnt}}},"firstAttendTime":"0","attendTime":"0","attendCount":3}""";

    /// <summary>
    /// A save-sized write as the game sends it: the whole detail record (about 20 KB and 1,520 values in 20
    /// families of items, the shape of a strong player's record) with the basic record's detail counter, in one
    /// root update. The values are the player's own, changed by <see cref="SaveValues.Change"/> before each save.
    /// </summary>
    public static (string Path, string Json) Save(string uid, int save, SaveValues values)
    {
        var json = new StringBuilder(24_000);
        json.Append("{\"detailInfo/").Append(uid).Append("\":{\"playerInfo\":{\"level\":3000,\"haveGolds\":\"900000\",\"saves\":").Append(save).Append('}');
        for (int family = 0; family < SaveValues.Families; family++)
        {
            json.Append(",\"family").Append(family).Append("\":{");
            for (int item = 0; item < SaveValues.Items; item++)
            {
                json.Append(item == 0 ? "" : ",").Append('"').Append(item).Append("\":{");
                for (int field = 0; field < SaveValues.Fields; field++)
                    json.Append(field == 0 ? "" : ",").Append("\"field").Append(field).Append("\":").Append(values[family, item, field]);
                json.Append('}');
            }
            json.Append('}');
        }
        json.Append("},\"basicInfo/").Append(uid).Append("/detailCnt\":").Append(save).Append('}');
        return ("/db/", json.ToString());
    }

    /// <summary>
    /// The fairness case: about 1 MB in <paramref name="members"/> one-value members, every value differing from
    /// the body of the previous <paramref name="round"/>, so a body sent again replaces every row.
    /// </summary>
    public static string Huge(int members, int round)
    {
        int pad = Math.Max(1, (1_000_000 / members) - 12);
        var json = new StringBuilder(1_050_000).Append('{');
        string value = new((char)('a' + (round % 26)), pad);
        for (int i = 0; i < members; i++)
            json.Append(i == 0 ? "" : ",").Append("\"m").Append(i).Append("\":\"").Append(value).Append('"');
        return json.Append('}').ToString();
    }
}
