/*
 * Pins down how JSON values survive a round trip through the database paths: their shape, exact
 * numbers, server-filled values, ordered queries and the order of children. Each test starts a
 * server on one storage engine, signs up a player, writes under that player's own record and
 * compares the answers. Json.Equal is used where only the content matters, and plain string or
 * name-sequence comparison where the order of members is the point. Refused requests are checked
 * by status, and in one case by reading the record again.
 */
namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class DatabaseValueTests
{
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Values_come_back_as_written_with_lists_as_keyed_objects_and_exact_64_bit_integers(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}";

        // The sample covers the edges: big is the largest signed 64-bit integer, and neg is one
        // past 2^53 in size, the first integer a double cannot hold. The null and the empty object
        // are sent to show that they are not stored, while the empty string is.
        var stored = await player.Client.SendAsync(HttpMethod.Put, path,
            """{"big":9223372036854775807,"neg":-9007199254740993,"real":1.5,"text":"a \"q\" é","blank":"","yes":true,"no":false,"gone":null,"empty":{},"list":[3,[4,5],{"x":"y"}]}""");
        // Both gone and empty have disappeared, and each list has become an object keyed by index,
        // nested ones too: [3,[4,5]] turns into {"0":3,"1":{"0":4,"1":5}}.
        const string expected = """{"big":9223372036854775807,"neg":-9007199254740993,"real":1.5,"text":"a \"q\" é","blank":"","yes":true,"no":false,"list":{"0":3,"1":{"0":4,"1":5},"2":{"x":"y"}}}""";
        Json.Equal(expected, stored);
        var read = await player.Client.SendAsync(HttpMethod.Get, path);
        Json.Equal(expected, read);
        // Looks for the digits in the raw text, because a value that passed through a double would
        // come back as 9223372036854775808 or in exponent form.
        Assert.Contains("9223372036854775807", read);
        // List elements are addressed by index as path segments, so /list/1 reaches the inner
        // list.
        Json.Equal("""{"0":4,"1":5}""", await player.Client.SendAsync(HttpMethod.Get, path + "/list/1"));
        Assert.Equal("null", await player.Client.SendAsync(HttpMethod.Get, path + "/missing"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Set_replaces_the_subtree_update_changes_only_the_named_children_and_delete_removes(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/basicInfo/{player.Uid}";
        await player.Client.SendAsync(HttpMethod.Put, path, """{"ver":304,"loadLv":0,"deep":{"a":1,"b":2}}""");

        // A slash in a key reaches below the record, so deep/b is removed and deep/c added while
        // deep/a stays. A null deletes: loadLv goes, although its value was 0.
        var answer = await player.Client.SendAsync(HttpMethod.Patch, path, """{"ver":305,"deep/b":null,"deep/c":{"d":"e"},"loadLv":null}""");

        // The answer repeats the update with its keys as sent, deep/c unsplit, and leaves out the
        // deleted ones. The full record has to be read separately.
        Json.Equal("""{"ver":305,"deep/c":{"d":"e"}}""", answer);
        Json.Equal("""{"ver":305,"deep":{"a":1,"c":{"d":"e"}}}""", await player.Client.SendAsync(HttpMethod.Get, path));
        await player.Client.SendAsync(HttpMethod.Put, path + "/deep", "7");
        Json.Equal("""{"ver":305,"deep":7}""", await player.Client.SendAsync(HttpMethod.Get, path));
        // Writing below a plain value replaces it: deep was 7, and becomes an object holding only
        // x.
        await player.Client.SendAsync(HttpMethod.Put, path + "/deep/x", "8");
        Json.Equal("""{"ver":305,"deep":{"x":8}}""", await player.Client.SendAsync(HttpMethod.Get, path));
        Assert.Equal(204, await player.Client.StatusAsync(HttpMethod.Delete, path + "/deep"));
        Json.Equal("""{"ver":305}""", await player.Client.SendAsync(HttpMethod.Get, path));
        // The update names a and also a path inside a, so its outcome would depend on the order of
        // the keys. It is refused, and the read after it shows that neither part was written.
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Patch, path, """{"a":1,"a/b":2}"""));
        Json.Equal("""{"ver":305}""", await player.Client.SendAsync(HttpMethod.Get, path));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task The_timestamp_is_the_server_clock_and_concurrent_increments_all_count(string engine)
    {
        // A clock that stands still makes the expected timestamp an exact number of milliseconds.
        var now = new DateTimeOffset(2024, 3, 4, 5, 6, 7, TimeSpan.Zero);
        await using var server = await TestServer.StartAsync(engine, new FixedClock(now));
        var player = await server.SignUpAsync();
        string path = $"/db/basicInfo/{player.Uid}";

        // The increment starts from nothing because score does not exist yet, so it stores 5.
        var stored = await player.Client.SendAsync(HttpMethod.Put, path, """{"createTime":{".sv":"timestamp"},"score":{".sv":{"increment":5}}}""");
        // Forty updates run at once on one record. A lost update would show in the totals: score
        // must be 5 + 40 × 3 = 125 and playNum 40 × 1 = 40.
        await Task.WhenAll(Enumerable.Range(0, 40).Select(_ =>
            player.Client.SendAsync(HttpMethod.Patch, path, """{"score":{".sv":{"increment":3}},"playNum":{".sv":{"increment":1}}}""")));

        Json.Equal($$"""{"createTime":{{now.ToUnixTimeMilliseconds()}},"score":5}""", stored);
        Json.Equal($$"""{"createTime":{{now.ToUnixTimeMilliseconds()}},"score":125,"playNum":40}""", await player.Client.SendAsync(HttpMethod.Get, path));
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Put, path, """{"x":{".sv":"tomorrow"}}"""));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task An_ordered_query_gives_the_last_children_by_a_child_value_in_ascending_order(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}/scores";
        // The children cover each rank of the ordering: u4 has no score, u1 and u5 tie on 30, u3
        // exceeds 32 bits and u6 has text in place of a number.
        await player.Client.SendAsync(HttpMethod.Put, path,
            """{"u1":{"score":30},"u2":{"score":5,"team":1},"u3":{"score":1000000000000},"u4":{"team":2},"u5":{"score":30},"u6":{"score":"text"}}""");

        // The full order is u4 (missing), u2 (5), u1 and u5 (30, tie broken by key), u3, u6 (text
        // after numbers). The last three are therefore u5, u3 and u6, still ascending, with u1 cut
        // off by the tie.
        var last3 = await player.Client.SendAsync(HttpMethod.Get, path + "?orderBy=score&limitToLast=3");
        var all = await player.Client.SendAsync(HttpMethod.Get, path + "?orderBy=score");

        // Compared as text, since the order of the members is what is being tested.
        Assert.Equal("""{"u5":{"score":30},"u3":{"score":1000000000000},"u6":{"score":"text"}}""", last3);
        Assert.Equal(["u4", "u2", "u1", "u5", "u3", "u6"], System.Text.Json.JsonDocument.Parse(all).RootElement.EnumerateObject().Select(m => m.Name));
        // A limit has no meaning without an order, so it is refused alone, and a limit of 0 is
        // refused as well.
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Get, path + "?limitToLast=3"));
        Assert.Equal(400, await player.Client.StatusAsync(HttpMethod.Get, path + "?orderBy=score&limitToLast=0"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Children_come_back_integer_keys_first_by_value_then_the_rest_by_code_unit(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}";
        // Only a key written exactly as a 32-bit integer prints counts as an integer. "2147483648"
        // is one too large, and "01", "-0", "+3", " 4" and the Arabic digit are not in that form,
        // so these sort as text by code unit, after 10.
        string[] shuffled = ["b", "10", "٣", "-1", "Z", "2", "01", "a", "2147483648", "-0", "-2147483648", "+3", " 4", "0"];
        string[] expected = ["-2147483648", "-1", "0", "2", "10", " 4", "+3", "-0", "01", "2147483648", "Z", "a", "b", "٣"];
        // Twelve elements are enough to tell numeric order from text order, where 10 and 11 would
        // come before 2.
        var body = new Dictionary<string, object> { ["keys"] = shuffled.ToDictionary(key => key, _ => 1), ["list"] = Enumerable.Range(0, 12).ToArray() };

        var stored = await player.Client.SendAsync(HttpMethod.Put, path, System.Text.Json.JsonSerializer.Serialize(body));
        var read = await player.Client.SendAsync(HttpMethod.Get, path);

        // The answer to the PUT and the later read must agree on the order, so both go through the
        // same checks.
        foreach (var answer in new[] { stored, read })
        {
            var root = System.Text.Json.JsonDocument.Parse(answer).RootElement;
            Assert.Equal(["keys", "list"], root.EnumerateObject().Select(m => m.Name));
            Assert.Equal(expected, root.GetProperty("keys").EnumerateObject().Select(m => m.Name));
            Assert.Equal(Enumerable.Range(0, 12).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), root.GetProperty("list").EnumerateObject().Select(m => m.Name));
        }
    }
}
