using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Tree;
using Operation = Zorvs.Server.Records.RecordRequests.Operation;

namespace Zorvs.Server.Records;

/// <summary>
/// The world boss's week records, changed only here: a player joins one team a week, at most three plays of a
/// server day count, each adds at most <see cref="PlayScoreCap"/> to the entry and the team at once, and the
/// week's reward is claimed once. The entries of a past week no longer change, so its ranking is built from them.
/// </summary>
public static class SpBossRecords
{
    /// <summary>The most one play adds to the scores: far above an honest run, so a forged one cannot run the totals up.</summary>
    public const int PlayScoreCap = 10_000;

    /// <summary>Plays counted per server day.</summary>
    public const int PlaysPerDay = 3;

    /// <summary>Entries in a week's ranking.</summary>
    public const int RankSize = 100;

    private static readonly string[] teamMembers = ["redTeamScore", "blueTeamScore", "redTeamNums", "blueTeamNums"];

    /// <summary>Creates this week's entry in team 1 (red) or 2 (blue) and counts the member.</summary>
    public static async Task<RecordAnswer> JoinAsync(Operation op, string week)
    {
        if (week != ServerDay.WeekOf(op.GameNow))
            return RecordAnswer.WrongWeek;
        if (op.Whole("team") is not { } team || team is not (1 or 2))
            return RecordAnswer.Invalid;
        var (entryPath, teamsPath) = await LockAsync(op, week);
        if ((await RecordNode.ReadAsync(op.Tx, entryPath)).Count > 0)
            return RecordAnswer.Refused(StatusCodes.Status409Conflict, "joined");
        var entry = new JsonObject
        {
            ["latestDay"] = ServerDay.DayText(op.GameNow),
            ["cNum"] = 0,
            ["team"] = (int)team,
            ["score"] = 0,
            ["reward"] = 0,
            ["playNum"] = 0,
        };
        await RecordNode.SetAsync(op.Tx, entryPath, entry, op.NowMs);
        var teams = await AddToTeamAsync(op, teamsPath, team == 1 ? "redTeamNums" : "blueTeamNums", 1);
        return RecordAnswer.Ok(new JsonObject { ["entry"] = entry.DeepClone(), ["teams"] = teams });
    }

    /// <summary>Counts one play of this week's entry with its score, on the entry and on the entry's team together.</summary>
    public static async Task<RecordAnswer> PlayAsync(Operation op, string week)
    {
        if (week != ServerDay.WeekOf(op.GameNow))
            return RecordAnswer.WrongWeek;
        if (op.Whole("score") is not { } score || score < 0)
            return RecordAnswer.Invalid;
        var (entryPath, teamsPath) = await LockAsync(op, week);
        var entry = await RecordNode.ReadAsync(op.Tx, entryPath);
        if (entry.Count == 0)
            return RecordAnswer.Refused(StatusCodes.Status404NotFound, "no-entry");
        string today = ServerDay.DayText(op.GameNow);
        int plays = RecordNode.Text(entry, "latestDay") == today ? RecordNode.Int(entry, "cNum") : 0;
        if (plays >= PlaysPerDay)
            return RecordAnswer.Refused(StatusCodes.Status409Conflict, "day-limit");
        int add = (int)Math.Min(score, PlayScoreCap);
        var changed = new JsonObject
        {
            ["latestDay"] = today,
            ["cNum"] = plays + 1,
            ["playNum"] = RecordNode.SaturatedAdd(RecordNode.Int(entry, "playNum"), 1),
            ["score"] = RecordNode.SaturatedAdd(RecordNode.Int(entry, "score"), add),
        };
        await RecordNode.WriteAsync(op.Tx, entryPath, changed, op.NowMs);
        var teams = await AddToTeamAsync(op, teamsPath, RecordNode.Int(entry, "team") == 1 ? "redTeamScore" : "blueTeamScore", add);
        foreach (var (name, value) in changed)
            entry[name] = value!.DeepClone();
        return RecordAnswer.Ok(new JsonObject { ["entry"] = entry, ["teams"] = teams });
    }

    /// <summary>Marks the reward of last week's entry paid, once; the player's device then pays it.</summary>
    public static async Task<RecordAnswer> ClaimRewardAsync(Operation op, string week)
    {
        if (week != ServerDay.WeekBefore(op.GameNow))
            return RecordAnswer.WrongWeek;
        var entryPath = RecordNode.PathOf("SpBoss0", week, "Users", op.Uid);
        await TreeStore.LockAsync(op.Tx, [entryPath]);
        var entry = await RecordNode.ReadAsync(op.Tx, entryPath);
        if (entry.Count == 0)
            return RecordAnswer.Refused(StatusCodes.Status404NotFound, "no-entry");
        if (RecordNode.Int(entry, "reward") != 0)
            return RecordAnswer.Refused(StatusCodes.Status409Conflict, "paid");
        await RecordNode.WriteAsync(op.Tx, entryPath, new JsonObject { ["reward"] = 1 }, op.NowMs);
        entry["reward"] = 1;
        return RecordAnswer.Ok(entry);
    }

    /// <summary>Writes last week's ranking of the best scores when it has none yet; a written ranking stays as it is.</summary>
    public static async Task<RecordAnswer> RankAsync(Operation op, string week)
    {
        if (week != ServerDay.WeekBefore(op.GameNow))
            return RecordAnswer.WrongWeek;
        var ranksPath = RecordNode.PathOf("SpBoss0", week, "Ranks");
        await TreeStore.LockAsync(op.Tx, [ranksPath]);
        if ((await RecordNode.ReadAsync(op.Tx, ranksPath)).Count > 0)
            return RecordAnswer.Done;
        var best = JsonNode.Parse(await TreeStore.QueryLastAsync(op.Tx, RecordNode.PathOf("SpBoss0", week, "Users"), "score", RankSize))!.AsObject();
        var ranks = new JsonObject();
        foreach (var (uid, entry) in best)
            ranks[uid] = new JsonObject { ["score"] = entry is JsonObject record ? RecordNode.Int(record, "score") : 0 };
        if (ranks.Count > 0)
            await RecordNode.SetAsync(op.Tx, ranksPath, ranks, op.NowMs);
        return RecordAnswer.Done;
    }

    private static async Task<(DbPath Entry, DbPath Teams)> LockAsync(Operation op, string week)
    {
        var entryPath = RecordNode.PathOf("SpBoss0", week, "Users", op.Uid);
        var teamsPath = RecordNode.PathOf("SpBoss0", week, "Teams");
        await TreeStore.LockAsync(op.Tx, [entryPath, teamsPath]);
        return (entryPath, teamsPath);
    }

    private static async Task<JsonObject> AddToTeamAsync(Operation op, DbPath teamsPath, string member, int add)
    {
        var stored = await RecordNode.ReadAsync(op.Tx, teamsPath);
        var teams = new JsonObject();
        foreach (var name in teamMembers)
            teams[name] = RecordNode.Int(stored, name);
        teams[member] = RecordNode.SaturatedAdd(RecordNode.Int(stored, member), add);
        await RecordNode.WriteAsync(op.Tx, teamsPath, new JsonObject { [member] = (int)teams[member]! }, op.NowMs);
        return teams;
    }
}
