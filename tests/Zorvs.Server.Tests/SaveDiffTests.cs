/*
 * Checks that saving a player's record leaves exactly the saved value, whatever happened to the
 * record since the previous save. The tests store a generated save, disturb it, save again and
 * compare what is read back. The disturbance is another request, a second server on the same
 * database, a race between the two, or a save that is refused part way. Many cases run on both
 * engines, and both with the save as the whole detail record and with it below a "slot" key. Save
 * and ManyFamilies build the JSON, and the theory data methods list the cases.
 */
using Zorvs.Server.Tree;

namespace Zorvs.Server.Tests;

/// <summary>
/// A save writes only the families that changed since the writer last stored them; whatever else changed a
/// family in between, the save that follows must still leave exactly its own value.
/// </summary>
[Collection(ServerCollection.Name)]
public class SaveDiffTests
{
    /// <summary>
    /// Only the level varies, so Save(1) and Save(2) differ in playerInfo alone. Family 1, for
    /// example, is {"0":{"a":1,"b":"x1"},"1":{"a":11}}.
    /// </summary>
    private static string Save(int level) =>
        "{\"playerInfo\":{\"level\":" + level + ",\"golds\":\"900\"},"
        + string.Join(",", Enumerable.Range(0, 4).Select(f => $"\"family{f}\":{{\"0\":{{\"a\":{f},\"b\":\"x{f}\"}},\"1\":{{\"a\":{f + 10}}}}}")) + "}";

    // The save at a path below the player's detail record, then another write at a path below that record.
    public static TheoryData<string, string, string, string, string?> Between()
    {
        // The cases change a value, add one, remove a family, turn a family into a plain number,
        // replace a family while dropping its "b", increment 11 to 16, and replace or delete the
        // whole record. In the "slot" cases the other write lands above the save, at the record
        // that contains it.
        var data = new TheoryData<string, string, string, string, string?>();
        foreach (var engine in new[] { "sqlite", "postgresql" })
        {
            data.Add(engine, "", "PATCH", "family1/0", """{"a":99}""");
            data.Add(engine, "", "PUT", "family2/1/c", "true");
            data.Add(engine, "", "DELETE", "family3", null);
            data.Add(engine, "", "PUT", "family0", "7");
            data.Add(engine, "", "PUT", "family1", """{"0":{"a":5},"1":{"a":11}}""");
            data.Add(engine, "", "PATCH", "family1/1", """{"a":{".sv":{"increment":5}}}""");
            data.Add(engine, "", "PUT", "", """{"other":1}""");
            data.Add(engine, "", "DELETE", "", null);
            data.Add(engine, "slot", "PUT", "", """{"slot":{"family0":1}}""");
            data.Add(engine, "slot", "DELETE", "", null);
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Between))]
    public async Task A_save_after_another_write_into_its_families_stores_the_save(string engine, string at, string method, string below, string? body)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string detail = $"detailInfo/{player.Uid}";
        // With an empty place the trailing slash goes, leaving the record's own path.
        string saved = $"{detail}/{at}".TrimEnd('/');
        // A PATCH at the root whose key is itself a path, so the value at that path is replaced as
        // a whole instead of being merged.
        await player.Client.SendAsync(HttpMethod.Patch, "/db/", $$"""{"{{saved}}":{{Save(1)}}}""");

        await player.Client.SendAsync(new HttpMethod(method), $"/db/{detail}/{below}".TrimEnd('/'), body);
        // The same save as before, on purpose: a writer that compared it only with its own last
        // save would find nothing to write and leave the other request's change in place.
        await player.Client.SendAsync(HttpMethod.Patch, "/db/", $$"""{"{{saved}}":{{Save(1)}}}""");

        Json.Equal(Save(1), await player.Client.SendAsync(HttpMethod.Get, $"/db/{saved}"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_save_stores_its_changed_families_and_drops_those_it_leaves_out(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}";
        await player.Client.SendAsync(HttpMethod.Put, path, Save(1));
        // Against Save(1), playerInfo changes its level, family0 and family2 stay the same,
        // family1 loses "b" and its "1", and family3 is missing.
        const string next = """{"playerInfo":{"level":2,"golds":"900"},"family0":{"0":{"a":0,"b":"x0"},"1":{"a":10}},"family1":{"0":{"a":5}},"family2":{"0":{"a":2,"b":"x2"},"1":{"a":12}}}""";

        await player.Client.SendAsync(HttpMethod.Put, path, next);

        Json.Equal(next, await player.Client.SendAsync(HttpMethod.Get, path));
        // Asks for a value deep inside the dropped family, so a row left behind below it would
        // show even if the family's own entry were gone.
        Assert.Equal("null", await player.Client.SendAsync(HttpMethod.Get, path + "/family3/0/a"));
    }

    // Families 0 to 99 at first; then 0 to 9 kept, 10 to 89 changed, 90 to 99 dropped and 100 to 104 added.
    private static string ManyFamilies(bool later) =>
        "{" + string.Join(",", (later ? Enumerable.Range(0, 105).Where(f => f < 90 || f >= 100) : Enumerable.Range(0, 100))
            .Select(f => $"\"f{f}\":{{\"a\":{(later && f >= 10 ? f + 1000 : f)},\"b\":\"s{f}\"}}")) + "}";

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_save_changing_most_of_many_families_stores_exactly_the_new_value_and_back_again(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}";
        await player.Client.SendAsync(HttpMethod.Put, path, ManyFamilies(later: false));

        // Of the 100 stored families 80 change, 10 go and 10 stay, while 5 are new; f10, for
        // example, goes from 10 to 1010.
        await player.Client.SendAsync(HttpMethod.Put, path, ManyFamilies(later: true));
        Json.Equal(ManyFamilies(later: true), await player.Client.SendAsync(HttpMethod.Get, path));

        // The way back drops f100 to f104, restores f90 to f99 and returns the 80 changed families
        // to their first values.
        await player.Client.SendAsync(HttpMethod.Put, path, ManyFamilies(later: false));
        Json.Equal(ManyFamilies(later: false), await player.Client.SendAsync(HttpMethod.Get, path));
    }

    // A family left out goes as one range of rows: keys that begin with its name ("f-1", "f0") and the other
    // record of the same player stay.
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_family_left_out_goes_whole_and_alone(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}";
        // In byte order "-" comes just before "/" and "0" just after it, so these two names sit on
        // either side of the paths below "f/". A range one step too wide at either end would take
        // one of them along.
        const string rest = "\"f-1\":{\"a\":{\"b\":2}},\"f0\":{\"a\":3},\"g\":4";
        // The basic record has a family of the same name, which shows that the removal is confined
        // to the detail record.
        await player.Client.SendAsync(HttpMethod.Put, $"/db/basicInfo/{player.Uid}", """{"f":{"a":5}}""");
        await player.Client.SendAsync(HttpMethod.Put, path, """{"f":{"a":{"b":1},"c":1},""" + rest + "}");

        await player.Client.SendAsync(HttpMethod.Put, path, "{" + rest + "}");

        Json.Equal("{" + rest + "}", await player.Client.SendAsync(HttpMethod.Get, path));
        Json.Equal("""{"f":{"a":5}}""", await player.Client.SendAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}"));
    }

    // The save as the whole detail record, and inside one of its families, where SQLite's writer keeps what it stored.
    public static TheoryData<string, string> SavePlaces()
    {
        // The place carries its own leading slash because it is appended straight to the record's
        // path.
        var data = new TheoryData<string, string>();
        foreach (var engine in new[] { "sqlite", "postgresql" })
        {
            data.Add(engine, "");
            data.Add(engine, "/slot");
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(SavePlaces))]
    public async Task A_save_after_another_server_changed_it_on_the_same_database_stores_the_save(string engine, string at)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}{at}";
        await player.Client.SendAsync(HttpMethod.Put, path, Save(1));
        // A second server on the first one's database, accepting the same player's token. What it
        // writes does not pass through the first server, whose memory of its last save is then out
        // of date.
        await using var other = await TestServer.StartAsync(engine, database: server.Database);
        using var elsewhere = other.Authorized(player.Token);

        await elsewhere.SendAsync(HttpMethod.Patch, path + "/family1/0", """{"a":99}""");
        // Equal to the first save, so only the state of the database can reveal that family1 has
        // to be written again.
        await player.Client.SendAsync(HttpMethod.Put, path, Save(1));

        Json.Equal(Save(1), await elsewhere.SendAsync(HttpMethod.Get, path));
    }

    [SkippableTheory]
    [MemberData(nameof(SavePlaces))]
    public async Task Saves_racing_writes_into_their_families_from_another_server_end_with_the_last_save(string engine, string at)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string path = $"/db/detailInfo/{player.Uid}{at}";
        await using var other = await TestServer.StartAsync(engine, database: server.Database);
        using var elsewhere = other.Authorized(player.Token);

        // The three requests of a round may land in any order, so nothing is asserted about the
        // state between rounds.
        for (int round = 0; round < 20; round++)
        {
            await Task.WhenAll(
                player.Client.SendAsync(HttpMethod.Put, path, Save(round)),
                elsewhere.SendAsync(HttpMethod.Patch, path + "/family1/0", $$"""{"a":{{round + 100}}}"""),
                elsewhere.SendAsync(HttpMethod.Put, path + "/family2", "true"));
        }
        // Sent only after every racing request has finished, which makes it the last write and its
        // value the one expected result.
        await player.Client.SendAsync(HttpMethod.Put, path, Save(99));

        Json.Equal(Save(99), await elsewhere.SendAsync(HttpMethod.Get, path));
    }

    // The game's save form: the detail save and the basic record's counter in one root update, with the save
    // either the whole detail record or inside one of its families (where SQLite's writer keeps what it stored).
    public static TheoryData<string, string, string> Refusals()
    {
        // Two engines, two places and five kinds of refusal make 20 cases.
        var data = new TheoryData<string, string, string>();
        foreach (var engine in new[] { "sqlite", "postgresql" })
        {
            foreach (var at in new[] { "", "slot" })
            {
                foreach (var refusal in new[] { "rolled back", "transaction lost", "record bound", "overflow", "rule" })
                    data.Add(engine, at, refusal);
            }
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Refusals))]
    public async Task A_save_refused_part_way_stores_none_of_it_and_the_same_save_then_is_stored(string engine, string at, string refusal)
    {
        // A save holds 14 values, well under the bound of 100, so only the case that adds 120 more
        // can exceed it.
        await using var server = await TestServer.StartAsync(engine, settings: "--MaxRecordValues=100");
        var player = await server.SignUpAsync();
        var other = await server.SignUpAsync();
        string basic = $"basicInfo/{player.Uid}";
        string saved = $"detailInfo/{player.Uid}/{at}".TrimEnd('/');
        // The breaker is inserted just before the closing brace, so it must begin with a comma.
        // Left empty, it gives the valid save that is sent at the end.
        string SecondSave(string breaker = "") => $$"""{"{{saved}}":{{Save(2)}},"{{basic}}/detailCnt":2{{breaker}}}""";
        // The counter starts at the largest 64-bit integer, so adding 1 in the overflow case
        // cannot fit.
        await player.Client.SendAsync(HttpMethod.Put, $"/db/{basic}", """{"detailCnt":1,"counter":9223372036854775807}""");
        await player.Client.SendAsync(HttpMethod.Patch, "/db/", $$"""{"{{saved}}":{{Save(1)}},"{{basic}}/detailCnt":1}""");

        // Each breaks the write after its save has been written in the transaction, or before it starts.
        int status = 0;
        switch (refusal)
        {
            case "rolled back" or "transaction lost":
                // These two cases call the store directly instead of sending a request, so status
                // keeps its 0.
                using (var body = System.Text.Json.JsonDocument.Parse(SecondSave()))
                {
                    // A transaction that fails after the write, or one already gone by its commit (as a full disk
                    // can end one).
                    await Assert.ThrowsAnyAsync<Exception>(() => server.Store.InTransactionAsync<int>(write: true, async tx =>
                    {
                        await TreeStore.UpdateAsync(tx, DbPath.Root, body.RootElement, 0);
                        if (refusal == "rolled back")
                            throw new InvalidOperationException("refused after the write");
                        // Ends the transaction with plain SQL behind the store's back. The
                        // delegate then returns normally, and the failure has to come from the
                        // store's own commit.
                        await tx.ExecuteAsync("ROLLBACK");
                        return 0;
                    }));
                }
                break;
            case "record bound":
                var many = string.Join(",", Enumerable.Range(0, 120).Select(i => $"\"v{i}\":{i}"));
                status = await player.Client.StatusAsync(HttpMethod.Patch, "/db/", SecondSave($$""","{{basic}}/many":{{{many}}}"""));
                break;
            case "overflow":
                // Three dollar signs let the literal hold the double closing braces of the
                // increment.
                status = await player.Client.StatusAsync(HttpMethod.Patch, "/db/", SecondSave($$$""","{{{basic}}}/counter":{".sv":{"increment":1}}"""));
                break;
            default:
                // The extra path belongs to another player, so the access rules refuse the update
                // as a whole, including the paths the player may write.
                status = await player.Client.StatusAsync(HttpMethod.Patch, "/db/", SecondSave($$""","detailInfo/{{other.Uid}}/x":1"""));
                break;
        }
        Assert.Equal(refusal switch { "rolled back" or "transaction lost" => 0, "record bound" => 413, "overflow" => 400, _ => 403 }, status);
        // Both halves of the update must be untouched: the save still at level 1 and, below, the
        // counter in the basic record still at 1.
        Json.Equal(Save(1), await player.Client.SendAsync(HttpMethod.Get, $"/db/{saved}"));
        Json.Equal("""{"detailCnt":1,"counter":9223372036854775807}""", await player.Client.SendAsync(HttpMethod.Get, $"/db/{basic}"));

        // The same content as the refused save. If the writer had remembered that one as stored,
        // it would skip families here that never reached the database.
        await player.Client.SendAsync(HttpMethod.Patch, "/db/", SecondSave());

        // A server started only now has no memory of earlier saves, so its answers come from the
        // database, while the first server's client shows that its own view agrees.
        await using var fresh = await TestServer.StartAsync(engine, database: server.Database);
        using var elsewhere = fresh.Authorized(player.Token);
        foreach (var client in new[] { player.Client, elsewhere })
        {
            Json.Equal(Save(2), await client.SendAsync(HttpMethod.Get, $"/db/{saved}"));
            Assert.Equal("2", await client.SendAsync(HttpMethod.Get, $"/db/{basic}/detailCnt"));
        }
    }
}
