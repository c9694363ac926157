using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Endpoints;
using Zorvs.Server.Games;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Posts;

/// <summary>
/// Claiming a mailbox post: the check and the claim mark happen in one locked transaction for the session's user,
/// so a post is paid once per account whatever the number of devices asking at the same moment.
/// </summary>
public static class PostClaimEndpoints
{
    /// <summary>Everyone's posts are numbered from here up; a player's own posts below.</summary>
    public const int FirstEveryPost = 100000;

    /// <summary>Maps the endpoint.</summary>
    public static void Map(WebApplication app)
    {
        app.MapPost("/post/{num}/claim", (string num, HttpRequest request, SessionWork work) =>
            int.TryParse(num, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int number) && number > 0
                ? work.RunAsync(request, write: true, (tx, uid) => ClaimAsync(tx, uid, number, work.Clock))
                : Task.FromResult(Requests.Error(StatusCodes.Status400BadRequest, "invalid")));
    }

    private static async Task<IResult> ClaimAsync(StoreTransaction tx, string uid, int num, TimeProvider clock)
    {
        string key = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bool every = num >= FirstEveryPost;
        var markPath = GameRecords.PathOf("Post", "UserCheckList", uid, key);
        await GameRecords.LockAsync(tx, markPath);
        var mark = await GameRecords.ReadObjectAsync(tx, markPath);
        var check = every ? await GameRecords.ReadObjectAsync(tx, GameRecords.PathOf("Post", "EveryCheckList", key)) : mark;
        var contentsPath = every ? GameRecords.PathOf("Post", "EveryContents", key) : GameRecords.PathOf("Post", "UserContents", uid, key);
        var contents = await GameRecords.ReadObjectAsync(tx, contentsPath);
        if (check.Count == 0 || PostReward.Of(contents) is not { } reward)
            return Requests.Error(StatusCodes.Status404NotFound, "no-post");
        if (GameRecords.Long(check, "getItem") != 0 || GameRecords.Long(mark, "getItem") != 0)
            return Requests.Error(StatusCodes.Status409Conflict, "claimed");
        long date = GameRecords.Long(check, "date");
        if (!PostDates.IsOpen(date, AttendanceEndpoints.Today(clock)))
            return Requests.Error(StatusCodes.Status409Conflict, "expired");

        mark["getItem"] = 1;
        mark["date"] = date;
        await GameRecords.WriteAsync(tx, markPath, mark, 0);
        return Results.Json(new JsonObject { ["num"] = num, ["date"] = date, ["itemType"] = reward.Type, ["itemNum"] = reward.Num });
    }
}
