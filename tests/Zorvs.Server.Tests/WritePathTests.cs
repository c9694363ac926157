/*
 * Drives the server's writes over HTTP and checks both the status and what is stored afterwards.
 * Bad or oversized writes must be refused as a whole, racing writers must neither pass a record's
 * bound nor lose each other's values, and an answered write must be durable. Most tests run on
 * both engines, each against a server of its own with a freshly signed-up player. Several lower a
 * limit through the server's settings so that a few dozen values reach it. HeldContent, at the
 * end, lets a test stop an upload halfway.
 */
using System.Net;
using System.Text;

namespace Zorvs.Server.Tests;

/// <summary>The write path under load: bad bodies refused before anything changes, grouped commits, and one write not held up by another's body.</summary>
[Collection(ServerCollection.Name)]
public class WritePathTests
{
    // Raw bodies, so that bytes no string can hold reach the server as they are.
    public static TheoryData<string, string, byte[], int, string> BadBodies()
    {
        // Each row is the engine, a label for the failure message, the raw body, and the status
        // and error code expected. The overflow cases rely on the record that the test stores
        // first.
        var data = new TheoryData<string, string, byte[], int, string>();
        foreach (var engine in new[] { "sqlite", "postgresql" })
        {
            // 0xC3 opens a two-byte sequence, but 0x28 is "(" and not a continuation byte.
            data.Add(engine, "invalid UTF-8 in a string", [.. "{\"name\":\""u8, 0xC3, 0x28, .. "\"}"u8], 400, "invalid-json");
            // The byte 0xFF does not occur in UTF-8 at all.
            data.Add(engine, "invalid UTF-8 in a key", [.. "{\""u8, 0xFF, .. "\":1}"u8], 400, "invalid-json");
            // In a raw string literal the backslash is kept, so the server receives the escape
            // itself. It names the first half of a surrogate pair with no second half.
            data.Add(engine, "a lone surrogate escape", Encoding.UTF8.GetBytes("""{"name":"\ud800"}"""), 400, "invalid-json");
            data.Add(engine, "a NUL in a string", Encoding.UTF8.GetBytes("""{"name":"a\u0000b"}"""), 400, "invalid-json");
            data.Add(engine, "a NUL in a key", Encoding.UTF8.GetBytes("""{"a\u0000":1}"""), 400, "invalid-json");
            // Refused rather than settled by letting the last value win.
            data.Add(engine, "a repeated key", Encoding.UTF8.GetBytes("""{"kept":2,"kept":3}"""), 400, "invalid-json");
            data.Add(engine, "a repeated key further down", Encoding.UTF8.GetBytes("""{"deep":{"a":1,"a":2}}"""), 400, "invalid-json");
            // "top" is stored as 9223372036854775807, the largest 64-bit integer, so adding 1
            // overflows.
            data.Add(engine, "an integer past 64 bits added", Encoding.UTF8.GetBytes("""{"top":{".sv":{"increment":1}}}"""), 400, "overflow");
            data.Add(engine, "below the 64-bit minimum", Encoding.UTF8.GetBytes("""{"bottom":{".sv":{"increment":-1}}}"""), 400, "overflow");
            // This is 2 to the 64th power. The increment itself does not fit, though the stored
            // value is only 1.
            data.Add(engine, "an increment too big for 64 bits", Encoding.UTF8.GetBytes("""{"kept":{".sv":{"increment":18446744073709551616}}}"""), 400, "overflow");
            // A double ends near 1.8e308.
            data.Add(engine, "a number past the double range", Encoding.UTF8.GetBytes("""{"kept":1e400}"""), 400, "invalid-value");
            // The root object counts as a value too, so 50 members make 51 against the limit of
            // 50.
            data.Add(engine, "more values than the limit", Encoding.UTF8.GetBytes("{" + string.Join(",", Enumerable.Range(0, 50).Select(i => $"\"k{i}\":0")) + "}"), 413, "too-many-members");
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(BadBodies))]
    public async Task A_bad_body_is_refused_with_its_code_and_changes_nothing(string engine, string what, byte[] body, int status, string code)
    {
        await using var server = await TestServer.StartAsync(engine, settings: "--MaxBodyMembers=50");
        var player = await server.SignUpAsync();
        string path = $"/db/basicInfo/{player.Uid}";
        // Holds both 64-bit extremes, so that a step of one in either direction overflows. Each
        // bad body is sent as a PATCH to this record, which must read the same afterwards.
        const string stored = """{"kept":1,"top":9223372036854775807,"bottom":-9223372036854775808}""";
        await player.Client.SendAsync(HttpMethod.Put, path, stored);

        // The body is built by hand from bytes, because passing it through a string would replace
        // the invalid ones.
        using var request = new HttpRequestMessage(HttpMethod.Patch, path) { Content = new ByteArrayContent(body) };
        request.Content.Headers.ContentType = new("application/json");
        using var response = await player.Client.SendAsync(request);

        Assert.True(status == (int)response.StatusCode, $"{what}: {(int)response.StatusCode} {await response.Content.ReadAsStringAsync()}");
        Json.Equal($$"""{"error":"{{code}}"}""", await response.Content.ReadAsStringAsync());
        Json.Equal(stored, await player.Client.SendAsync(HttpMethod.Get, path));
    }

    // A record of 50 values at most: writes may change it and replace it whole, but not grow it past the bound.
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_record_grows_only_up_to_its_bound_and_a_write_past_it_changes_nothing(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, settings: "--MaxRecordValues=50");
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}";
        // Members("a", 2) gives {"a0":0,"a1":1}.
        static string Members(string name, int count) => "{" + string.Join(",", Enumerable.Range(0, count).Select(i => $"\"{name}{i}\":{i}")) + "}";
        // The record's own row and 48 members are 49 values; "b0" then brings it to exactly 50.
        await player.Client.SendAsync(HttpMethod.Put, path, Members("a", 48));
        await player.Client.SendAsync(HttpMethod.Patch, path, """{"b0":1}""");

        // "b1" would be value 51. "a0" alone would be allowed, but it belongs to the same write
        // and must not change either.
        Assert.Equal(413, await player.Client.StatusAsync(HttpMethod.Patch, path, """{"b1":1,"a0":99}"""));
        // "a1" already counts, but making it an object with a member adds one value.
        Assert.Equal(413, await player.Client.StatusAsync(HttpMethod.Put, path + "/a1", """{"x":1}"""));
        // One write across two records: the "level" in basicInfo fits, yet it must be dropped with
        // the part that does not.
        Assert.Equal(413, await player.Client.StatusAsync(HttpMethod.Patch, "/db/", $$"""{"basicInfo/{{player.Uid}}/level":3,"detailInfo/{{player.Uid}}/b1":1}"""));

        Assert.Equal("0", await player.Client.SendAsync(HttpMethod.Get, path + "/a0"));
        Assert.Equal("null", await player.Client.SendAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}/level"));
        // At the bound, changing values that exist is still allowed, as is an increment.
        await player.Client.SendAsync(HttpMethod.Patch, path, """{"b0":2,"a0":{".sv":{"increment":1}}}""");
        // A replacement is measured by what it leaves, not added to what was there: 49 members and
        // the record's row are 50.
        await player.Client.SendAsync(HttpMethod.Put, path, Members("c", 49));
        // The bound holds for each record by itself, so the same player's basicInfo can be filled
        // as well.
        await player.Client.SendAsync(HttpMethod.Put, $"/db/basicInfo/{player.Uid}", Members("d", 49));
        Json.Equal(Members("c", 49), await player.Client.SendAsync(HttpMethod.Get, path));
    }

    // Inside a family, a value that becomes an object counts as that object alone: the record's own row, the
    // family, "a" and "x" are the four values the bound lets in.
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_value_made_an_object_inside_a_family_is_counted_once(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, settings: "--MaxRecordValues=4");
        var player = await server.SignUpAsync();
        string family = $"/db/detailInfo/{player.Uid}/f";
        // Makes three values: the record's row, "f" and "a".
        await player.Client.SendAsync(HttpMethod.Put, family, """{"a":1}""");

        // "a" turns from a number into an object and "x" is added, which makes four. Counting "a"
        // both as the old value and as the object would give five and a refusal.
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, family + "/a/x", "2"));
        // "b" would be the fifth value.
        Assert.Equal(413, await player.Client.StatusAsync(HttpMethod.Put, family + "/b", "3"));
        Json.Equal("""{"a":{"x":2}}""", await player.Client.SendAsync(HttpMethod.Get, family));
    }

    // Answered means on the disk: a write's answer waits for a sync of the log made after its commit.
    [Fact]
    public async Task SQLite_writes_are_synced_to_the_disk_before_they_are_answered()
    {
        await using var server = await TestServer.StartAsync("sqlite");
        var player = await server.SignUpAsync();
        // The sync counter belongs to the SQLite engine's own type, so the store has to be that
        // type.
        var engine = Assert.IsType<Storage.SqliteEngine>(server.Store);
        // Read after the sign-up, so that a sync made during it cannot pass for the write's.
        long synced = engine.LogSyncs;

        await player.Client.SendAsync(HttpMethod.Put, $"/db/basicInfo/{player.Uid}/ver", "304");

        Assert.True(engine.LogSyncs > synced);
        // In write-ahead mode SQLite keeps its log beside the database file, under the same name
        // with "-wal" added.
        Assert.True(File.Exists(Path.Combine(server.DataFolder, "cloud.db-wal")));
        var journal = await server.Store.InTransactionAsync(true, tx => tx.ScalarAsync("PRAGMA journal_mode"));
        Assert.Equal("wal", journal);
    }

    public static TheoryData<string, int> RacingWriters() => new() { { "sqlite", 8 }, { "sqlite", 64 }, { "postgresql", 8 }, { "postgresql", 64 } };

    // Writers that each add 900 values to one record at the same moment: with the record's own row, two fit in
    // the default bound of 2,000 and every other is refused, however the writers interleave.
    [SkippableTheory]
    [MemberData(nameof(RacingWriters))]
    public async Task Writers_racing_into_one_record_never_take_it_past_its_bound(string engine, int writers)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        // 899 members and the object that holds them are 900 values. With the record's row, two
        // such bodies make 1,801, and a third would make 2,701.
        string body = "{" + string.Join(",", Enumerable.Range(0, 899).Select(i => $"\"v{i}\":{i}")) + "}";

        // Each writer has a family of its own, so they compete only for the room left in the
        // record.
        var statuses = await Task.WhenAll(Enumerable.Range(0, writers).Select(i =>
            player.Client.StatusAsync(HttpMethod.Put, $"/db/detailInfo/{player.Uid}/w{i}", body)));

        // Exactly two: more would break the bound, and fewer would mean that a write was refused
        // though it fitted.
        Assert.Equal(2, statuses.Count(status => status == 200));
        Assert.Equal(writers - 2, statuses.Count(status => status == 413));
        using var stored = System.Text.Json.JsonDocument.Parse(await player.Client.SendAsync(HttpMethod.Get, $"/db/detailInfo/{player.Uid}"));
        Assert.Equal(2, stored.RootElement.EnumerateObject().Count());
        // The families that were let in are complete, and the count above shows that refused ones
        // left nothing behind.
        Assert.All(stored.RootElement.EnumerateObject(), family => Assert.Equal(899, family.Value.EnumerateObject().Count()));
    }

    // A family of a record is stored as one row: writers of different paths in it at the same moment must each
    // find the others' values, not write the row back from what they read before.
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Writers_racing_into_one_family_all_keep_their_values(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string family = $"/db/detailInfo/{player.Uid}/items";
        await player.Client.SendAsync(HttpMethod.Put, family, """{"count":0}""");

        // Even numbers put one value at a path of their own; odd ones patch the family, adding a
        // key and raising the shared counter in one write. So both ways of writing meet in the
        // same row.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 32).Select(i => i % 2 == 0
            ? player.Client.StatusAsync(HttpMethod.Put, $"{family}/k{i}/level", $"{i}")
            : player.Client.StatusAsync(HttpMethod.Patch, family, $$$"""{"count":{".sv":{"increment":1}},"k{{{i}}}":{"level":{{{i}}}}}""")));

        Assert.All(statuses, status => Assert.Equal(200, status));
        var expected = string.Join(",", Enumerable.Range(0, 32).Select(i => $"\"k{i}\":{{\"level\":{i}}}"));
        // The 16 odd writers each added 1. A row written back from an old read would show as a
        // lower count or a missing key.
        Json.Equal($$"""{"count":16,{{expected}}}""", await player.Client.SendAsync(HttpMethod.Get, family));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_body_at_the_member_limit_and_sums_within_64_bits_are_stored(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, settings: "--MaxBodyMembers=50");
        var player = await server.SignUpAsync();
        string path = $"/db/basicInfo/{player.Uid}";
        // Each integer is one step short of its 64-bit limit, so the sums below land exactly on
        // it.
        await player.Client.SendAsync(HttpMethod.Put, path, """{"top":9223372036854775806,"bottom":-9223372036854775807,"real":1.5}""");

        // The root object and 49 members: 50 values.
        await player.Client.SendAsync(HttpMethod.Put, path + "/many", "{" + string.Join(",", Enumerable.Range(0, 49).Select(i => $"\"k{i}\":{i}")) + "}");
        // The answer to a PATCH carries the values after the increments. It holds the patched keys
        // only: "many" is in the record but not in it.
        var sums = await player.Client.SendAsync(HttpMethod.Patch, path,
            """{"top":{".sv":{"increment":1}},"bottom":{".sv":{"increment":-1}},"real":{".sv":{"increment":1}}}""");

        Json.Equal("""{"top":9223372036854775807,"bottom":-9223372036854775808,"real":2.5}""", sums);
        // The last of the 49 members, k0 to k48, was stored too.
        Assert.Equal("48", await player.Client.SendAsync(HttpMethod.Get, path + "/many/k48"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Every_write_answered_ok_is_stored_for_a_fresh_server_and_a_refused_one_in_the_same_moment_changes_nothing(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var players = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => server.SignUpAsync()));
        // With "top" at its maximum, each later increment must be refused.
        foreach (var player in players)
            await player.Client.SendAsync(HttpMethod.Put, $"/db/basicInfo/{player.Uid}", """{"top":9223372036854775807}""");

        // Of each player's 12 writes, numbers 2, 5, 8 and 11 are increments that overflow, and the
        // other 8 add a key. For four players that makes 32 accepted and 16 refused. ToList starts
        // them all before the first is awaited.
        var writes = players.SelectMany(player => Enumerable.Range(0, 12).Select(i => i % 3 == 2
            ? player.Client.StatusAsync(HttpMethod.Patch, $"/db/basicInfo/{player.Uid}", """{"top":{".sv":{"increment":1}}}""")
            : player.Client.StatusAsync(HttpMethod.Patch, $"/db/basicInfo/{player.Uid}", $$"""{"k{{i}}":{{i}}}"""))).ToList();
        var statuses = await Task.WhenAll(writes);

        Assert.Equal(32, statuses.Count(s => s == 200));
        Assert.Equal(16, statuses.Count(s => s == 400));
        // A second server on the same database answers from what was stored, not from anything the
        // first one holds in memory. It accepts the tokens that the first one gave out.
        await using var fresh = await TestServer.StartAsync(engine, database: server.Database);
        foreach (var player in players)
        {
            using var client = fresh.Authorized(player.Token);
            var expected = string.Join(",", Enumerable.Range(0, 12).Where(i => i % 3 != 2).Select(i => $"\"k{i}\":{i}"));
            Json.Equal($$"""{"top":9223372036854775807,{{expected}}}""", await client.SendAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}"));
        }
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_small_write_is_answered_while_another_players_large_body_is_still_arriving(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var large = await server.SignUpAsync();
        var small = await server.SignUpAsync();
        // The root and 1,999 members: as many values as a body may hold.
        string body = "{" + string.Join(",", Enumerable.Range(0, 1999).Select(i => $"\"m{i}\":{i}")) + "}";
        // Stops after half the body until Release is called, which keeps the large write open for
        // as long as the test needs.
        var upload = new HeldContent(Encoding.UTF8.GetBytes(body));
        upload.Headers.ContentType = new("application/json");

        // Not awaited here: it cannot finish before Release, so waiting for it now would hang the
        // test.
        var largeWrite = large.Client.PutAsync($"/db/detailInfo/{large.Uid}", upload);
        await upload.HalfSent;
        var smallStatus = await small.Client.StatusAsync(HttpMethod.Put, $"/db/basicInfo/{small.Uid}/ver", "305");

        Assert.Equal(200, smallStatus);
        // Shows that the small write was answered during the upload and not after it.
        Assert.False(largeWrite.IsCompleted);
        upload.Release();
        Assert.Equal(HttpStatusCode.OK, (await largeWrite).StatusCode);
        Assert.Equal("1998", await large.Client.SendAsync(HttpMethod.Get, $"/db/detailInfo/{large.Uid}/m1998"));
        Assert.Equal("305", await small.Client.SendAsync(HttpMethod.Get, $"/db/basicInfo/{small.Uid}/ver"));
    }

    // Sends the first half of its bytes, then waits for the test before sending the rest.
    private sealed class HeldContent(byte[] bytes) : HttpContent
    {
        /// <summary>
        /// Continuations run asynchronously so that completing the task does not run the waiting
        /// test's code inside the upload's own call.
        /// </summary>
        private readonly TaskCompletionSource halfSent = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task HalfSent => halfSent.Task;

        /// <summary>
        /// Calling it again does nothing, as TrySetResult only reports that the task is already
        /// complete.
        /// </summary>
        public void Release() => released.TrySetResult();

        /// <summary>
        /// Runs when the client sends the request. The halves meet at Length / 2, rounded down, so
        /// with an odd length the second half has the extra byte and none is lost.
        /// </summary>
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
            // Without the flush, the first half could still sit in a buffer when the test is told
            // that it was sent.
            await stream.FlushAsync();
            halfSent.TrySetResult();
            await released.Task;
            await stream.WriteAsync(bytes.AsMemory(bytes.Length / 2));
        }

        /// <summary>
        /// With the length known, the request carries a Content-Length header, so the server can
        /// tell that half of the body is still to come.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = bytes.Length;
            return true;
        }
    }
}
