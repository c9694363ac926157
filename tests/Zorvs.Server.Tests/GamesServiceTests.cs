/*
 * Exercises leaderboards, achievements and the daily attendance claim through their HTTP routes,
 * on each storage engine. A test starts a server, signs up its players and reads the JSON answers
 * through Node, or just the status where a refusal is expected. The attendance tests use
 * TwoDevicesAsync to hold two sessions of one account, because a claim belongs to the account and
 * not to the device. Time matters only for the day change, where a clock set by the test decides
 * which day the server sees.
 */
using System.Text.Json.Nodes;

namespace Zorvs.Server.Tests;

/// <summary>What the server keeps for the games service and the attendance claim, for the session's user only.</summary>
[Collection(ServerCollection.Name)]
public class GamesServiceTests
{
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_board_keeps_each_players_best_and_ranks_them(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var first = await server.SignUpAsync();
        var second = await server.SignUpAsync();

        Assert.Equal(50, (int)Node(await first.Client.SendAsync(HttpMethod.Post, "/games/leaderboard/2", """{"score":50}"""))["best"]!);
        // A lower score is accepted but does not replace the best: after 50, posting 20 still
        // answers 50.
        Assert.Equal(50, (int)Node(await first.Client.SendAsync(HttpMethod.Post, "/games/leaderboard/2", """{"score":20}"""))["best"]!);
        await second.Client.SendAsync(HttpMethod.Post, "/games/leaderboard/2", """{"score":70}""");

        // The limit cuts the list to the top entry, the other player's 70. The caller's own place
        // is given separately under me, so rank 2 is reported although it is not in the list.
        var board = Node(await first.Client.SendAsync(HttpMethod.Get, "/games/leaderboard/2?limit=1"));
        var entries = board["entries"]!.AsArray();
        Assert.Single(entries);
        Assert.Equal(70, (int)entries[0]!["score"]!);
        Assert.False((bool)entries[0]!["mine"]!);
        Assert.Equal(2, (int)board["me"]!["rank"]!);
        Assert.Equal(50, (int)board["me"]!["score"]!);
        // Players sign up with an email address, and none may show up in a board that others can
        // read.
        Assert.DoesNotContain("@", board.ToJsonString(), StringComparison.Ordinal);
        // Nobody has posted to board 5. JsonNode gives a C# null for a JSON null, hence the
        // fallback text, which also lets a missing me pass.
        Assert.Equal("null", Node(await first.Client.SendAsync(HttpMethod.Get, "/games/leaderboard/5"))["me"]?.ToJsonString() ?? "null");
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Boards_and_achievements_refuse_bad_numbers_and_requests_without_a_session(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();

        // Board 5 is readable in the test above and 6 is refused, so the number is checked against
        // an upper bound. A negative score is refused too.
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Post, "/games/leaderboard/6", """{"score":1}"""));
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Post, "/games/leaderboard/0", """{"score":-1}"""));
        // Each body is valid JSON of the wrong shape: not an object, or a score that is text or a
        // fraction. They must give 400 and not a server error or a silent conversion.
        foreach (var body in new[] { "[1]", "5", """{"score":"5"}""", """{"score":1.5}""" })
            Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Post, "/games/leaderboard/0", body));
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Get, "/games/leaderboard/0?limit=0"));
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Post, "/games/achievements/27"));
        Assert.Equal(401, await server.Client.StatusAsync(HttpMethod.Post, "/games/leaderboard/0", """{"score":1}"""));
        Assert.Equal(401, await server.Client.StatusAsync(HttpMethod.Get, "/games/achievements"));
        Assert.Equal(401, await server.Client.StatusAsync(HttpMethod.Post, "/attendance/claim"));
        // The claims and scores cannot be set through the general database route either, even
        // under the player's own id, or the checks of the other routes could be skipped.
        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Put, $"/db/Attendance/{player.Uid}", """{"day":"2099-01-01"}"""));
        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Put, $"/db/Games/Boards/0/{player.Uid}", """{"score":999}"""));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Achievements_unlock_once_and_read_back_in_order(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        var other = await server.SignUpAsync();

        // Unlocked out of order and with 5 repeated, so the answer [0,5] shows both the sorting
        // and that a second unlock adds nothing.
        await player.Client.SendAsync(HttpMethod.Post, "/games/achievements/5");
        await player.Client.SendAsync(HttpMethod.Post, "/games/achievements/0");
        var list = Node(await player.Client.SendAsync(HttpMethod.Post, "/games/achievements/5"));

        Assert.Equal("[0,5]", list["unlocked"]!.ToJsonString());
        // The other player's list is empty, so unlocks are kept per user.
        Assert.Equal("[]", Node(await other.Client.SendAsync(HttpMethod.Get, "/games/achievements"))["unlocked"]!.ToJsonString());
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Attendance_is_claimed_once_per_server_day_whatever_the_device(string engine)
    {
        // 14:59 UTC is 23:59 of the game's day; two minutes later it is 00:01 of the next.
        var clock = new StepClock(new DateTimeOffset(2024, 1, 31, 14, 59, 0, TimeSpan.Zero));
        await using var server = await TestServer.StartAsync(engine, clock);
        var (player, secondDevice) = await TwoDevicesAsync(server);
        using var _ = secondDevice;

        var first = Node(await player.Client.SendAsync(HttpMethod.Post, "/attendance/claim"));
        Assert.Equal("2024-01-31", (string)first["day"]!);
        Assert.Equal(1, (int)first["count"]!);
        // The second device is refused after the first has claimed, and then the first device on
        // its own second try: one claim per account and day.
        Assert.Equal(409, await secondDevice.StatusAsync(HttpMethod.Post, "/attendance/claim"));
        Assert.Equal(409, await player.Client.StatusAsync(HttpMethod.Post, "/attendance/claim"));

        // Moves the server from 14:59 to 15:01 UTC. The claim's day becomes 2024-02-01 and the
        // count goes from 1 to 2, so it carries on over the end of the month.
        clock.Now = clock.Now.AddMinutes(2);
        var next = Node(await secondDevice.SendAsync(HttpMethod.Post, "/attendance/claim"));
        Assert.Equal("2024-02-01", (string)next["day"]!);
        Assert.Equal(2, (int)next["count"]!);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Two_devices_claiming_at_once_get_one_claim(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var (player, secondDevice) = await TwoDevicesAsync(server);
        using var _ = secondDevice;

        // Three claims from each device are sent together. Exactly one may succeed and the other
        // five must see it, so checking and recording the claim have to be one step.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 6).Select(i =>
            (i % 2 == 0 ? player.Client : secondDevice).StatusAsync(HttpMethod.Post, "/attendance/claim")));

        Assert.Equal(1, statuses.Count(s => s == 200));
        Assert.Equal(5, statuses.Count(s => s == 409));
    }

    /// <summary>
    /// Throws when the text is not JSON or not an object, so an unexpected answer fails the test
    /// here.
    /// </summary>
    private static JsonObject Node(string json) => JsonNode.Parse(json)!.AsObject();

    // The same account signed in again: a second session, as a second device holds.
    private static async Task<((string Uid, string Token, HttpClient Client) Player, HttpClient SecondDevice)> TwoDevicesAsync(TestServer server)
    {
        // A new address for each call keeps the sign-up from meeting an account that already
        // exists.
        string email = $"player{Guid.NewGuid():N}@example.com";
        var player = await server.SignUpAsync(email);
        // Signing in works only while SignUpAsync gives the account this same password.
        var answer = Node(await server.Client.SendAsync(HttpMethod.Post, "/auth/signin", $$"""{"email":"{{email}}","password":"secret1"}"""));
        // The caller owns the second client and has to dispose of it.
        return ((player.Uid, player.Token, player.Client), server.Authorized((string)answer["token"]!));
    }
}
