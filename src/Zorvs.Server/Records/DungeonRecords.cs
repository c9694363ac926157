using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Tree;
using Operation = Zorvs.Server.Records.RecordRequests.Operation;

namespace Zorvs.Server.Records;

/// <summary>
/// The daily and event dungeons' entry records, counted only here: two entries a server day, and the daily
/// dungeon only on its own weekday or at the weekend. The day is the server's, stored the way the game stores dates.
/// </summary>
public static class DungeonRecords
{
    /// <summary>The daily dungeon's record.</summary>
    public const string Daily = "DayDungeon";

    /// <summary>The event dungeon's record.</summary>
    public const string Event = "EventDungeon";

    /// <summary>Entries counted per server day.</summary>
    public const int EntriesPerDay = 2;

    /// <summary>The daily dungeon kinds, one for each weekday from Monday to Friday.</summary>
    public const int DailyKinds = 5;

    /// <summary>Counts one entry of <paramref name="kind"/> on the server's day.</summary>
    public static async Task<RecordAnswer> EnterAsync(Operation op, string kind)
    {
        if (kind is not (Daily or Event))
            return RecordAnswer.Refused(StatusCodes.Status404NotFound, "unknown");
        if (kind == Daily)
        {
            if (op.Whole("DayDungeonNum") is not { } dungeon || dungeon is < 0 or >= DailyKinds)
                return RecordAnswer.Invalid;
            if (!IsOpen(op.GameNow.DayOfWeek, (int)dungeon))
                return RecordAnswer.Refused(StatusCodes.Status409Conflict, "wrong-day");
        }

        var path = RecordNode.PathOf(kind, op.Uid);
        await TreeStore.LockAsync(op.Tx, [path]);
        var record = await RecordNode.ReadAsync(op.Tx, path);
        int entries = DayOf(RecordNode.Text(record, "latestDay")) == op.GameNow.Date ? RecordNode.Int(record, "enterNum") : 0;
        if (entries >= EntriesPerDay)
            return RecordAnswer.Refused(StatusCodes.Status409Conflict, "day-limit");
        var counted = new JsonObject
        {
            ["latestDay"] = op.GameNow.ToBinary().ToString(CultureInfo.InvariantCulture),
            ["enterNum"] = entries + 1,
            ["accomNum"] = RecordNode.SaturatedAdd(RecordNode.Int(record, "accomNum"), 1),
        };
        await RecordNode.WriteAsync(op.Tx, path, counted, op.NowMs);
        return RecordAnswer.Ok(counted);
    }

    /// <summary>Saturday and Sunday open every kind; a weekday opens its own (Monday 0 to Friday 4).</summary>
    public static bool IsOpen(DayOfWeek day, int dungeon) =>
        day is DayOfWeek.Saturday or DayOfWeek.Sunday || (int)day - 1 == dungeon;

    // The stored day is a packed date; anything else is no day, so the record counts from a new one.
    private static DateTime? DayOf(string packed)
    {
        if (!long.TryParse(packed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
            return null;
        try
        {
            return DateTime.FromBinary(value).Date;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
