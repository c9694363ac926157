/*
 * Checks who may read or write which database paths over HTTP, once for each storage engine that
 * TestServer lists. Each test starts a server of its own, signs up fresh users and sends requests
 * under /db/ as the owner, as another user or with no valid token. The status tells the cases
 * apart: 401 when the token is missing or bad, 403 when the session is good but the path is not
 * open to it. Where a refusal must also leave the data alone, the test reads the record back
 * afterwards.
 */
namespace Zorvs.Server.Tests;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, so these servers are not
/// started beside those of other classes in the same collection.
/// </summary>
[Collection(ServerCollection.Name)]
public class DatabaseRulesTests
{
    private static readonly HttpMethod[] everyMethod = [HttpMethod.Get, HttpMethod.Put, HttpMethod.Patch, HttpMethod.Delete];

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Another_users_record_is_refused_with_a_valid_token_and_every_request_without_one(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var owner = await server.SignUpAsync();
        var other = await server.SignUpAsync();
        // Gives the record a known value, so that the last read can show whether a refused write
        // or delete got through after all.
        await owner.Client.SendAsync(HttpMethod.Put, $"/db/basicInfo/{owner.Uid}", """{"playCount":7}""");
        using var badToken = server.Authorized("not-a-token");

        foreach (var method in everyMethod)
        {
            foreach (var record in new[] { "basicInfo", "detailInfo", "DayDungeon", "EventDungeon", "SpBoss0/2024-01-07/Users" })
            {
                string path = $"/db/{record}/{owner.Uid}";
                string? body = method == HttpMethod.Get || method == HttpMethod.Delete ? null : """{"playCount":1}""";
                // The same request is sent three ways: a good session on a foreign record gets
                // 403, while no token and a malformed token both get 401, so the token is judged
                // before the path.
                Assert.Equal(403, await other.Client.StatusAsync(method, path, body));
                Assert.Equal(401, await server.Client.StatusAsync(method, path, body));
                Assert.Equal(401, await badToken.StatusAsync(method, path, body));
            }
        }
        // The URL names only the collection and the user's id is inside the body's key, so the
        // rule has to be applied to the joined path basicInfo/{uid}/playCount, not to the URL
        // alone.
        Assert.Equal(403, await other.Client.StatusAsync(HttpMethod.Patch, "/db/basicInfo", $$"""{"{{owner.Uid}}/playCount":1}"""));
        Assert.Equal(403, await other.Client.StatusAsync(HttpMethod.Get, "/db/basicInfo"));
        Assert.Equal(403, await other.Client.StatusAsync(HttpMethod.Get, "/db/"));
        // Still 7: no PUT, PATCH or DELETE from the loops or the collection update changed the
        // owner's record.
        Json.Equal("""{"playCount":7}""", await owner.Client.SendAsync(HttpMethod.Get, $"/db/basicInfo/{owner.Uid}"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_root_update_writes_several_own_records_together_or_none(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        var other = await server.SignUpAsync();

        // The keys of a root update are paths themselves. One names a whole record and the other a
        // single field, and both belong to the caller, so both are written by the one request.
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Patch, "/db/",
            $$$"""{"detailInfo/{{{player.Uid}}}":{"playerInfo":{"level":3}},"basicInfo/{{{player.Uid}}}/detailCnt":1}"""));
        Json.Equal("""{"detailCnt":1}""", await player.Client.SendAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}"));
        // The first half would be allowed alone, but the second names another user's record, so
        // the whole update must fail. Level staying at 3 instead of 4 proves the permitted half
        // was not written first.
        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Patch, "/db/",
            $$$"""{"detailInfo/{{{player.Uid}}}":{"playerInfo":{"level":4}},"basicInfo/{{{other.Uid}}}/detailCnt":2}"""));
        Json.Equal("""{"playerInfo":{"level":3}}""", await player.Client.SendAsync(HttpMethod.Get, $"/db/detailInfo/{player.Uid}"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_player_writes_their_own_records_and_only_reads_the_shared_and_counted_ones(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();

        foreach (var record in new[] { "basicInfo", "detailInfo" })
            Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, $"/db/{record}/{player.Uid}", """{"enterNum":1}"""));
        foreach (var counted in new[] { "DayDungeon", "EventDungeon", "SpBoss0/2024-01-07/Users" })
        {
            // Nothing has been written here for this player, yet the read answers 200: an absent
            // record is not an error. The PATCH that follows is refused even though the path ends
            // in the player's own id.
            Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Get, $"/db/{counted}/{player.Uid}"));
            Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Patch, $"/db/{counted}/{player.Uid}", """{"enterNum":0}"""));
        }
        foreach (var shared in new[] { "Version", "Notice", "Post/EveryCheckList", "Post/EveryContents", "SpBoss0/2024-01-07/Teams", "SpBoss0/2024-01-07/Ranks" })
        {
            Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Get, $"/db/{shared}"));
            Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Put, $"/db/{shared}", "1"));
            Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Delete, $"/db/{shared}"));
        }
        // A path outside the known records is refused, not created on demand.
        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Put, "/db/somethingElse", "1"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Only_the_published_version_and_notices_are_read_without_signing_in(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);

        // Without a token the same path is open to GET and closed to PUT, so the exception depends
        // on the method as well as the path. Other shared records, such as Post/EveryCheckList,
        // still ask for a session.
        Assert.Equal(200, await server.Client.StatusAsync(HttpMethod.Get, "/db/Version/android"));
        Assert.Equal(401, await server.Client.StatusAsync(HttpMethod.Put, "/db/Version/android", "305"));
        Assert.Equal(200, await server.Client.StatusAsync(HttpMethod.Get, "/db/Notice"));
        Assert.Equal(401, await server.Client.StatusAsync(HttpMethod.Get, "/db/Post/EveryCheckList"));
        Assert.Equal(401, await server.Client.StatusAsync(HttpMethod.Get, "/db/"));
    }
}
