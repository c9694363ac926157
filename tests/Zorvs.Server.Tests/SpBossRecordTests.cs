/*
 * Tests a weekly contest between two teams: joining, counting plays, ranking and claiming a
 * reward, with the server keeping the totals. Records live under SpBoss0, keyed by the Sunday that
 * begins the week, with Users, Teams and Ranks below it. Joining and playing belong to the current
 * week, ranking and rewards to the week just ended, so tests move the SharedRecords clock between
 * the two. Operations go through /spboss/ and the results are read back through /db/.
 */
using System.Text.Json.Nodes;
using Zorvs.Server.Records;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class SpBossRecordTests
{
    /// <summary>
    /// Week contains the Wednesday on which the SharedRecords clock starts. NextWeek begins seven
    /// days later.
    /// </summary>
    private const string Week = "2024-01-07";
    private const string NextWeek = "2024-01-14";

    /// <summary>
    /// Covers the first and last minute of a week, a day inside it, and a Saturday whose Sunday
    /// lies in the previous year.
    /// </summary>
    [Theory]
    [InlineData("2024-01-07 00:00", "2024-01-07")]
    [InlineData("2024-01-13 23:59", "2024-01-07")]
    [InlineData("2024-01-10 12:00", "2024-01-07")]
    [InlineData("2024-01-06 23:59", "2023-12-31")]
    public void The_week_key_is_the_date_of_the_sunday_that_begins_the_week(string gameTime, string week)
    {
        var time = DateTime.ParseExact(gameTime, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(week, ServerDay.WeekOf(time));
        // Goes the other way round: the game time is turned back into UTC for the clock, and
        // ServerDay.Now must restore it. Sunday 00:00 is still Saturday 15:00 in UTC, so a key
        // taken from the UTC date would be a week off.
        Assert.Equal(week, ServerDay.WeekOf(ServerDay.Now(new FixedClock(new DateTimeOffset(time.AddHours(-ServerDay.HoursAhead), TimeSpan.Zero)))));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_player_joins_one_team_a_week_and_the_server_counts_the_member(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine);
        var red = await records.Server.SignUpAsync();
        var blue = await records.Server.SignUpAsync();

        var (status, joined) = await SharedRecords.PostAsync(red.Client, $"/spboss/{Week}/join", """{"team":1}""");
        Assert.Equal(200, status);
        Json.Equal("""{"latestDay":"2024-01-10","cNum":0,"team":1,"score":0,"reward":0,"playNum":0}""", joined!["entry"]!.ToJsonString());
        Assert.Equal(409, (await SharedRecords.PostAsync(red.Client, $"/spboss/{Week}/join", """{"team":2}""")).Status);
        Assert.Equal(200, (await SharedRecords.PostAsync(blue.Client, $"/spboss/{Week}/join", """{"team":2}""")).Status);

        var other = await records.Server.SignUpAsync();
        // This player has joined nothing, so the 409 is about the week not having begun and not
        // about an earlier join. An unknown team and a missing one are both 400.
        foreach (var (week, body, refused) in new[] { (NextWeek, """{"team":1}""", 409), (Week, """{"team":3}""", 400), (Week, "{}", 400) })
            Assert.Equal(refused, (await SharedRecords.PostAsync(other.Client, $"/spboss/{week}/join", body)).Status);
        Assert.Equal(401, (await SharedRecords.PostAsync(records.Server.Client, $"/spboss/{Week}/join", """{"team":1}""")).Status);
        // A player may not write even their own entry directly, as that would bypass the daily
        // limit and the team totals.
        Assert.Equal(403, await red.Client.StatusAsync(HttpMethod.Patch, $"/db/SpBoss0/{Week}/Users/{red.Uid}", """{"score":99999}"""));
        // Exactly one per team: the refused joins above have not been counted.
        Json.Equal("""{"redTeamNums":1,"blueTeamNums":1}""", (await SharedRecords.GetAsync(red.Client, $"SpBoss0/{Week}/Teams"))!.ToJsonString());
        Assert.Equal(1, (int)(await SharedRecords.GetAsync(red.Client, $"SpBoss0/{Week}/Users/{red.Uid}"))!["team"]!);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Three_plays_of_a_server_day_count_and_a_fourth_counts_nothing(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine);
        var player = await records.Server.SignUpAsync();
        // There is no entry to add to before joining, hence 404 and not a refusal for the day.
        Assert.Equal(404, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/play", """{"score":5}""")).Status);
        await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/join", """{"team":2}""");

        // Plays add up: 100 + 20 + 3 = 123 for the player and for the team, and the fourth play's
        // 1000 must not appear in either.
        foreach (int score in new[] { 100, 20, 3 })
            Assert.Equal(200, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/play", $$"""{"score":{{score}}}""")).Status);
        var (fourth, refusal) = await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/play", """{"score":1000}""");
        Assert.Equal((409, "day-limit"), (fourth, (string?)refusal!["error"]));
        Json.Equal("""{"latestDay":"2024-01-10","cNum":3,"team":2,"score":123,"reward":0,"playNum":3}""",
            (await SharedRecords.GetAsync(player.Client, $"SpBoss0/{Week}/Users/{player.Uid}"))!.ToJsonString());
        // The red team has no keys at all, not zeros, because nobody has joined it.
        Json.Equal("""{"blueTeamNums":1,"blueTeamScore":123}""", (await SharedRecords.GetAsync(player.Client, $"SpBoss0/{Week}/Teams"))!.ToJsonString());

        // The next server day begins at 15:00 UTC; a score above the cap adds the cap; bad scores are refused.
        records.Clock.Now = new DateTimeOffset(2024, 1, 10, 15, 0, 0, TimeSpan.Zero);
        Assert.Equal(400, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/play", """{"score":-1}""")).Status);
        Assert.Equal(400, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/play", """{"score":"7"}""")).Status);
        // The new day sets cNum back to 1 while score and playNum carry on. That it is 1 also
        // shows that the two bad scores did not use up a play.
        var (next, answer) = await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/play", """{"score":2147483647}""");
        Assert.Equal(200, next);
        Json.Equal($$"""{"latestDay":"2024-01-11","cNum":1,"team":2,"score":{{123 + SpBossRecords.PlayScoreCap}},"reward":0,"playNum":4}""", answer!["entry"]!.ToJsonString());
        Assert.Equal(123 + SpBossRecords.PlayScoreCap, (int)answer["teams"]!["blueTeamScore"]!);

        // Once the week is over, a run that began in it is not counted in either week.
        records.Clock.Now = new DateTimeOffset(2024, 1, 13, 15, 0, 0, TimeSpan.Zero);
        // This is Sunday 00:00 in game time. The old week answers 409 because it is over, the new
        // one 404 because the player has not joined it.
        Assert.Equal(409, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/play", """{"score":5}""")).Status);
        Assert.Equal(404, (await SharedRecords.PostAsync(player.Client, $"/spboss/{NextWeek}/play", """{"score":5}""")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Last_weeks_best_hundred_are_ranked_once_and_each_reward_is_claimed_once(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine);
        var player = await records.Server.SignUpAsync();
        // Builds 101 entries, one more than can be ranked. The others score 0, 2, 4 up to 198, so
        // other000 with 0 is the single lowest and must be the one left out.
        var entries = new JsonObject { [player.Uid] = Entry(score: 150) };
        for (int i = 0; i < 100; i++)
            entries[$"other{i:D3}"] = Entry(score: i * 2);
        await records.SetAsync($"SpBoss0/{Week}/Users", entries.ToJsonString());
        // While the week is still running, both ranking it and claiming its reward are refused.
        Assert.Equal(409, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/ranks")).Status);
        Assert.Equal(409, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/reward")).Status);

        records.Clock.Now = records.Clock.Now.AddDays(7);
        Assert.Equal(204, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/ranks")).Status);
        var ranks = (await SharedRecords.GetAsync(player.Client, $"SpBoss0/{Week}/Ranks"))!.AsObject();
        Assert.Equal(100, ranks.Count);
        Assert.False(ranks.ContainsKey("other000"));
        Assert.Equal(150, (int)ranks[player.Uid]!["score"]!);
        // A rank holds the score alone, without the other fields of the player's entry.
        Assert.Single(ranks[player.Uid]!.AsObject());

        // Gives the unranked player the top score after the ranking. Asking again still answers
        // 204, but the ranks already stored are kept.
        await records.SetAsync($"SpBoss0/{Week}/Users/other000/score", "100000");
        Assert.Equal(204, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/ranks")).Status);
        Assert.False((await SharedRecords.GetAsync(player.Client, $"SpBoss0/{Week}/Ranks"))!.AsObject().ContainsKey("other000"));

        var (claimed, entry) = await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/reward");
        Assert.Equal((200, 1), (claimed, (int)entry!["reward"]!));
        Assert.Equal(409, (await SharedRecords.PostAsync(player.Client, $"/spboss/{Week}/reward")).Status);
        Assert.Equal(404, (await SharedRecords.PostAsync((await records.Server.SignUpAsync()).Client, $"/spboss/{Week}/reward")).Status);
        // The clock is now in the week of 2024-01-14, so this week lies two back, and only the one
        // just ended can be claimed.
        Assert.Equal(409, (await SharedRecords.PostAsync(player.Client, "/spboss/2023-12-31/reward")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Two_sessions_of_one_player_at_once_never_count_twice(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine);
        var (first, second) = await records.TwoSessionsAsync();
        // Alternates the two sessions, so that parallel requests of the same account arrive
        // through both.
        HttpClient Session(int i) => i % 2 == 0 ? first : second;

        // The first session asks for team 1 and the second for team 2. Either may win, so the sums
        // below add both teams and read a missing key as 0.
        var joins = await Task.WhenAll(Enumerable.Range(0, 6).Select(i => SharedRecords.PostAsync(Session(i), $"/spboss/{Week}/join", $$"""{"team":{{1 + i % 2}}}""")));
        Assert.Single(joins, j => j.Status == 200);
        var plays = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => SharedRecords.PostAsync(Session(i), $"/spboss/{Week}/play", """{"score":10}""")));
        Assert.Equal(3, plays.Count(p => p.Status == 200));
        var teams = (await SharedRecords.GetAsync(first, $"SpBoss0/{Week}/Teams"))!;
        Assert.Equal(1, ((int?)teams["redTeamNums"] ?? 0) + ((int?)teams["blueTeamNums"] ?? 0));
        // Three counted plays of 10 make 30. A lost or doubled update to the team's score would
        // show here even if the statuses were right.
        Assert.Equal(30, ((int?)teams["redTeamScore"] ?? 0) + ((int?)teams["blueTeamScore"] ?? 0));

        records.Clock.Now = records.Clock.Now.AddDays(7);
        var claims = await Task.WhenAll(Enumerable.Range(0, 6).Select(i => SharedRecords.PostAsync(Session(i), $"/spboss/{Week}/reward")));
        Assert.Single(claims, c => c.Status == 200);
        Assert.All(claims.Where(c => c.Status != 200), c => Assert.Equal(409, c.Status));
    }

    /// <summary>
    /// An entry as it stands after one play with the reward unclaimed. Only the score varies, since
    /// the ranking test depends on it.
    /// </summary>
    private static JsonObject Entry(int score) =>
        new() { ["latestDay"] = "2024-01-10", ["cNum"] = 1, ["team"] = 1, ["score"] = score, ["reward"] = 0, ["playNum"] = 1 };
}
