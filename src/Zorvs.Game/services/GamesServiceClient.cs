using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvs;

/// <summary>
/// The games service's requests to our server, with the cloud account's session: the server keeps the boards and
/// the unlocked achievements for the signed-in player.
/// </summary>
internal static class GamesServiceClient
{
    /// <summary>The most entries a board screen shows.</summary>
    public const int BoardRows = 10;

    /// <summary>Posts <paramref name="score"/> to board <paramref name="board"/>; the board keeps the best.</summary>
    public static Task<CloudAnswer> PostScoreAsync(FireBaseManager cloud, int board, int score) =>
        cloud.Cloud.SendAsync(HttpMethod.Post, "/games/leaderboard/" + Text(board), new JsonObject { ["score"] = score }.ToJsonString());

    /// <summary>Reports achievement <paramref name="id"/> (line × 3 + tier) as unlocked.</summary>
    public static Task<CloudAnswer> UnlockAsync(FireBaseManager cloud, int id) =>
        cloud.Cloud.SendAsync(HttpMethod.Post, "/games/achievements/" + Text(id));

    /// <summary>The unlocked achievements.</summary>
    public static Task<CloudAnswer> AchievementsAsync(FireBaseManager cloud) =>
        cloud.Cloud.SendAsync(HttpMethod.Get, "/games/achievements");

    /// <summary>The top of board <paramref name="board"/> and the player's own place.</summary>
    public static Task<CloudAnswer> BoardAsync(FireBaseManager cloud, int board) =>
        cloud.Cloud.SendAsync(HttpMethod.Get, "/games/leaderboard/" + Text(board) + "?limit=" + Text(BoardRows));

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
