/*
 * Keeps one entry per unlocked achievement under the user's path, with the id as key and the
 * unlock time in milliseconds as value. Both endpoints run through SessionWork and answer with the
 * same sorted list of ids, so an unlock also returns the state it left.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Endpoints;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Games;

/// <summary>The games service's achievements, kept by our server for the session's user: unlocked once, read back as a list.</summary>
public static class AchievementEndpoints
{
    /// <summary>The number of achievements, numbered from 0.</summary>
    public const int Count = 27;

    /// <summary>Maps the endpoints.</summary>
    public static void Map(WebApplication app)
    {
        // NumberStyles.None refuses signs, so only the upper bound needs a check: "26" passes,
        // while "27" and "-1" get 400.
        app.MapPost("/games/achievements/{id}", (string id, HttpRequest request, SessionWork work) =>
            !int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n >= Count
                ? Task.FromResult(Requests.Error(StatusCodes.Status400BadRequest, "invalid-achievement"))
                : work.RunAsync(request, write: true, (tx, uid) => UnlockAsync(tx, uid, n, work.Clock)));
        app.MapGet("/games/achievements", (HttpRequest request, SessionWork work) =>
            work.RunAsync(request, write: false, async (tx, uid) => Results.Json(await ListAsync(tx, uid))));
    }

    private static DbPath UserPath(string uid) => GameRecords.PathOf("Games", "Achievements", uid);

    private static async Task<IResult> UnlockAsync(StoreTransaction tx, string uid, int id, TimeProvider clock)
    {
        // The key is written from the parsed number, so "07" and "7" reach the same entry.
        var path = UserPath(uid).Child(id.ToString(CultureInfo.InvariantCulture))!;
        // The lock comes before the read, so the check and the write act on the same state.
        await GameRecords.LockAsync(tx, path);
        // Only an absent entry is written, so repeating an unlock keeps the first time.
        if (await TreeStore.ReadAsync(tx, path) == "null")
            await GameRecords.WriteAsync(tx, path, JsonValue.Create(clock.GetUtcNow().ToUnixTimeMilliseconds()), 0);
        return Results.Json(await ListAsync(tx, uid));
    }

    private static async Task<JsonObject> ListAsync(StoreTransaction tx, string uid)
    {
        var unlocked = await GameRecords.ReadObjectAsync(tx, UserPath(uid));
        // Keys that are not numbers become -1 and drop out with those past the range; sorting as
        // numbers puts 2 before 10.
        var ids = unlocked.Select(e => int.TryParse(e.Key, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1)
            .Where(n => n is >= 0 and < Count).Order().Select(n => (JsonNode?)n);
        return new JsonObject { ["unlocked"] = new JsonArray([.. ids]) };
    }
}
