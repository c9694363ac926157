using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Endpoints;
using Zorvs.Server.Storage;

namespace Zorvs.Server.Games;

/// <summary>
/// The daily attendance claim, once per server day for the session's user. The server day is the date of the
/// server's clock moved on by the game's nine hours, so it turns when the game's day does.
/// </summary>
public static class AttendanceEndpoints
{
    /// <summary>The game's time is the server's UTC time plus these hours.</summary>
    public const int GameHoursAhead = 9;

    /// <summary>Maps the endpoints.</summary>
    public static void Map(WebApplication app)
    {
        app.MapPost("/attendance/claim", (HttpRequest request, SessionWork work) =>
            work.RunAsync(request, write: true, (tx, uid) => ClaimAsync(tx, uid, work.Clock)));
    }

    /// <summary>The server day of <paramref name="clock"/>'s now, "yyyy-MM-dd".</summary>
    public static string Today(TimeProvider clock) =>
        clock.GetUtcNow().UtcDateTime.AddHours(GameHoursAhead).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static Zorvs.Server.Tree.DbPath PathOf(string uid) => GameRecords.PathOf("Attendance", uid);

    private static async Task<IResult> ClaimAsync(StoreTransaction tx, string uid, TimeProvider clock)
    {
        var path = PathOf(uid);
        await GameRecords.LockAsync(tx, path);
        var record = await GameRecords.ReadObjectAsync(tx, path);
        string today = Today(clock);
        if ((record["day"] as JsonValue)?.ToString() == today)
        {
            var refused = Answer(record, today);
            refused["error"] = "already-claimed";
            return Results.Json(refused, statusCode: StatusCodes.Status409Conflict);
        }

        var claimed = new JsonObject { ["day"] = today, ["count"] = GameRecords.Long(record, "count") + 1 };
        await GameRecords.WriteAsync(tx, path, claimed, 0);
        return Results.Json(Answer(claimed, today));
    }

    private static JsonObject Answer(JsonObject record, string today) => new()
    {
        ["day"] = (record["day"] as JsonValue)?.ToString(),
        ["count"] = GameRecords.Long(record, "count"),
        ["today"] = today,
    };
}
