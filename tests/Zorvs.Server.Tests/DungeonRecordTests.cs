/*
 * Tests the daily limit on dungeon entries, which the server counts itself because players cannot
 * write those records. Each test starts SharedRecords on one engine, signs up a player or opens
 * two sessions, and posts to the enter route. The answers carry a status and the updated record,
 * in which enterNum counts the day's entries and accomNum the running total. The server's clock is
 * moved by hand to reach the next day.
 */
using System.Globalization;
using Zorvs.Server.Records;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class DungeonRecordTests
{
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Two_entries_count_on_a_server_day_and_the_next_day_counts_again(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine);
        var player = await records.Server.SignUpAsync();

        Assert.Equal(200, (await SharedRecords.PostAsync(player.Client, "/dungeon/EventDungeon/enter")).Status);
        var (second, record) = await SharedRecords.PostAsync(player.Client, "/dungeon/EventDungeon/enter");
        Assert.Equal((200, 2, 2), (second, (int)record!["enterNum"]!, (int)record["accomNum"]!));
        // latestDay is a string holding the 64-bit form of DateTime.ToBinary, so it is parsed as a
        // long before being unpacked.
        var packed = long.Parse((string)record["latestDay"]!, CultureInfo.InvariantCulture);
        Assert.Equal(new DateTime(2024, 1, 10, 12, 0, 0), DateTime.FromBinary(packed));
        // The third entry of the day is refused with 409, since two are allowed.
        Assert.Equal(409, (await SharedRecords.PostAsync(player.Client, "/dungeon/EventDungeon/enter")).Status);

        // The server's day begins at 15:00 UTC, which is midnight nine hours ahead. So the UTC
        // date is still the 10th, yet enterNum restarts at 1 while accomNum goes on from 2 to 3.
        records.Clock.Now = new DateTimeOffset(2024, 1, 10, 15, 0, 0, TimeSpan.Zero);
        var (nextDay, counted) = await SharedRecords.PostAsync(player.Client, "/dungeon/EventDungeon/enter");
        Assert.Equal((200, 1, 3), (nextDay, (int)counted!["enterNum"]!, (int)counted["accomNum"]!));
        Json.Equal(counted.ToJsonString(), (await SharedRecords.GetAsync(player.Client, $"EventDungeon/{player.Uid}"))!.ToJsonString());
        // Being able to write this record would let a player reset the count, so even its owner
        // gets 403.
        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Put, $"/db/EventDungeon/{player.Uid}", """{"enterNum":0}"""));
        Assert.Equal(404, (await SharedRecords.PostAsync(player.Client, "/dungeon/Other/enter")).Status);
        Assert.Equal(401, (await SharedRecords.PostAsync(records.Server.Client, "/dungeon/EventDungeon/enter")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task The_daily_dungeon_opens_its_own_kind_on_a_weekday_and_every_kind_at_the_weekend(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine);
        var player = await records.Server.SignUpAsync();

        // 10 January 2024 is a Wednesday, when kind 2 is open. A closed kind is a conflict (409),
        // but a kind outside 0 to 4 or a missing body is a bad request (400).
        Assert.Equal(409, (await SharedRecords.PostAsync(player.Client, "/dungeon/DayDungeon/enter", """{"DayDungeonNum":1}""")).Status);
        Assert.Equal(400, (await SharedRecords.PostAsync(player.Client, "/dungeon/DayDungeon/enter", """{"DayDungeonNum":5}""")).Status);
        Assert.Equal(400, (await SharedRecords.PostAsync(player.Client, "/dungeon/DayDungeon/enter")).Status);
        Assert.Equal(200, (await SharedRecords.PostAsync(player.Client, "/dungeon/DayDungeon/enter", """{"DayDungeonNum":2}""")).Status);
        Assert.True(Enumerable.Range(0, 5).All(kind => DungeonRecords.IsOpen(DayOfWeek.Saturday, kind) && DungeonRecords.IsOpen(DayOfWeek.Sunday, kind)));
        // Single throws unless exactly one of the five kinds is open, so this checks both the
        // number and which one: 0 on Monday, 4 on Friday.
        Assert.Equal([0, 4], new[] { DayOfWeek.Monday, DayOfWeek.Friday }.Select(day => Enumerable.Range(0, 5).Single(kind => DungeonRecords.IsOpen(day, kind))));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Two_sessions_of_one_player_at_once_get_two_entries_in_all(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine);
        var (first, second) = await records.TwoSessionsAsync();

        // Eight requests alternate between the two sessions, so the limit must hold for the player
        // and not per session.
        var entries = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => SharedRecords.PostAsync(i % 2 == 0 ? first : second, "/dungeon/EventDungeon/enter")));
        Assert.Equal(2, entries.Count(e => e.Status == 200));
        // The two accepted entries must report 1 and 2. Two answers of 1 would mean that both read
        // the record before either wrote it.
        Assert.Equal([1, 2], entries.Where(e => e.Status == 200).Select(e => (int)e.Body!["enterNum"]!).Order());
    }
}
