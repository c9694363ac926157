/*
 * Serves a POST and a GET on one board route. Each handler checks its input first, then hands its
 * work to SessionWork, which authenticates the caller and supplies the uid and one transaction.
 * Posting keeps a single score-and-time record per uid beneath the board's path in the tree;
 * reading loads the whole board, ranks it in memory and returns the top part plus the caller's own
 * place.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zorvs.Server.Endpoints;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Games;

/// <summary>
/// The games service's six leaderboards, kept by our server: a signed-in player posts a score and the board keeps
/// their best; anyone signed in reads the top of a board and their own place.
/// </summary>
public static class LeaderboardEndpoints
{
    /// <summary>The number of boards, numbered from 0.</summary>
    public const int Boards = 6;

    /// <summary>The most entries one read returns.</summary>
    public const int MaxLimit = 100;

    private const string Route = "/games/leaderboard/{board}";

    /// <summary>Maps the endpoints.</summary>
    public static void Map(WebApplication app)
    {
        app.MapPost(Route, async (string board, HttpRequest request, SessionWork work, ServerSettings settings) =>
        {
            if (BoardOf(board) is not { } b)
                return Requests.Error(StatusCodes.Status400BadRequest, "invalid-board");
            var (document, refusal) = await Requests.ReadJsonAsync(request, settings.MaxBodyBytes);
            using (document)
            {
                // The refusal must be tested before the document is used, since the document can
                // be null.
                if (refusal is not null)
                    return refusal;
                var body = document!.RootElement;
                // The order matters: TryGetProperty throws on a non-object and TryGetInt32 on a
                // non-number. Fractions such as 1.5 and values beyond 32 bits are refused too.
                if (body.ValueKind != JsonValueKind.Object || !body.TryGetProperty("score", out var member) || member.ValueKind != JsonValueKind.Number
                    || !member.TryGetInt32(out int score) || score < 0)
                    return Requests.Error(StatusCodes.Status400BadRequest, "invalid-score");
                return await work.RunAsync(request, write: true, (tx, uid) => KeepBestAsync(tx, b, uid, score, work.Clock));
            }
        });
        app.MapGet(Route, (string board, string? limit, HttpRequest request, SessionWork work) =>
        {
            if (BoardOf(board) is not { } b)
                return Task.FromResult(Requests.Error(StatusCodes.Status400BadRequest, "invalid-board"));
            int count = 10;
            // The default of 10 stands only when no limit is given, because TryParse overwrites
            // count.
            if (limit is not null && (!int.TryParse(limit, NumberStyles.None, CultureInfo.InvariantCulture, out count) || count is < 1 or > MaxLimit))
                return Task.FromResult(Requests.Error(StatusCodes.Status400BadRequest, "invalid-query"));
            return work.RunAsync(request, write: false, (tx, uid) => TopAsync(tx, b, uid, count));
        });
    }

    /// <summary>
    /// NumberStyles.None refuses signs and spaces, so "-1" and "6" both give null, while "05" gives
    /// 5 and reaches the same board as "5".
    /// </summary>
    private static int? BoardOf(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int b) && b is >= 0 and < Boards ? b : null;

    private static DbPath BoardPath(int board) => GameRecords.PathOf("Games", "Boards", board.ToString(CultureInfo.InvariantCulture));

    private static async Task<IResult> KeepBestAsync(StoreTransaction tx, int board, string uid, int score, TimeProvider clock)
    {
        var path = BoardPath(board).Child(uid)!;
        // Locking before the read stops two posts by one player from both comparing with the same
        // old best.
        await GameRecords.LockAsync(tx, path);
        var entry = await GameRecords.ReadObjectAsync(tx, path);
        long best = GameRecords.Long(entry, "score");
        // A missing score reads as 0, so the empty-record test is what lets a first score of 0 be
        // stored. An equal score writes nothing, which keeps the earlier time that decides ties.
        if (entry.Count == 0 || score > best)
        {
            best = score;
            await GameRecords.WriteAsync(tx, path, new JsonObject { ["score"] = score, ["time"] = clock.GetUtcNow().ToUnixTimeMilliseconds() }, 0);
        }
        return Results.Json(new JsonObject { ["board"] = board, ["best"] = best });
    }

    // Ties keep the earlier score above the later one.
    private static async Task<IResult> TopAsync(StoreTransaction tx, int board, string uid, int count)
    {
        var all = await GameRecords.ReadObjectAsync(tx, BoardPath(board));
        // The full board is sorted before the cut so that a caller below the limit still gets a
        // rank. With equal scores, time 100 comes before time 200; equal times fall back to uid
        // order, so the ranking is repeatable.
        var ranked = all.Select(e => (Uid: e.Key, Entry: e.Value as JsonObject ?? []))
            .OrderByDescending(e => GameRecords.Long(e.Entry, "score")).ThenBy(e => GameRecords.Long(e.Entry, "time")).ThenBy(e => e.Uid, StringComparer.Ordinal)
            .ToList();
        var entries = new JsonArray();
        foreach (var (entry, i) in ranked.Take(count).Select((e, i) => (e, i)))
            entries.Add(EntryOf(entry.Uid, entry.Entry, i + 1, uid));
        // FindIndex gives -1 for a player without an entry, who then gets a null "me"; index 0
        // becomes rank 1.
        int mine = ranked.FindIndex(e => e.Uid == uid);
        return Results.Json(new JsonObject
        {
            ["board"] = board,
            ["entries"] = entries,
            ["me"] = mine < 0 ? null : EntryOf(uid, ranked[mine].Entry, mine + 1, uid),
        });
    }

    // Players are shown by the start of their uid, never by their e-mail.
    private static JsonObject EntryOf(string uid, JsonObject entry, int rank, string me) => new()
    {
        ["rank"] = rank,
        ["name"] = uid.Length > 6 ? uid[..6] : uid,
        ["score"] = GameRecords.Long(entry, "score"),
        ["mine"] = uid == me,
    };
}
