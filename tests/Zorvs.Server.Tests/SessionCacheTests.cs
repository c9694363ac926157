/*
 * Checks when a signed-out session stops being accepted, on the instance that handled the sign-out
 * and on another one sharing its database. Each test signs players up on a server driven by a
 * StepClock, signs one out over HTTP and then expects 401 for that token. A final read straight
 * from the store shows that the refused write left the record unchanged.
 */
using Zorvs.Server.Endpoints;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class SessionCacheTests
{
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_session_signed_out_on_another_instance_stops_working_here_once_the_cache_lifetime_has_passed(string engine)
    {
        var clock = new StepClock(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero));
        await using var first = await TestServer.StartAsync(engine, clock);
        await using var second = await TestServer.StartAsync(engine, clock, first.Database);
        var player = await first.SignUpAsync();
        var other = await first.SignUpAsync();
        string path = $"/db/basicInfo/{player.Uid}";
        await player.Client.SendAsync(HttpMethod.Put, path, """{"saveCnt":1}""");
        await other.Client.SendAsync(HttpMethod.Put, $"/db/basicInfo/{other.Uid}", """{"saveCnt":1}""");

        using var elsewhere = second.Authorized(player.Token);
        Assert.Equal(204, await elsewhere.StatusAsync(HttpMethod.Post, "/auth/signout"));
        // Both servers share this clock. The step is exactly the lifetime, so the boundary itself
        // must already refuse the token.
        clock.Now += SessionCache.Lifetime;

        Assert.Equal(401, await player.Client.StatusAsync(HttpMethod.Put, path, """{"saveCnt":2}"""));
        Assert.Equal(401, await player.Client.StatusAsync(HttpMethod.Post, "/attendance/claim"));
        Assert.Equal(401, await elsewhere.StatusAsync(HttpMethod.Get, path));
        // The other player's token has aged just as much, so its 200 ties the 401s above to the
        // sign-out and not to the clock step.
        Assert.Equal(200, await other.Client.StatusAsync(HttpMethod.Put, $"/db/basicInfo/{other.Uid}", """{"saveCnt":2}"""));
        Json.Equal("""{"saveCnt":1}""", await first.Store.InTransactionAsync(false, tx => Zorvs.Server.Tree.TreeStore.ReadAsync(tx, Zorvs.Server.Tree.DbPath.Parse(path[4..])!)));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_session_signed_out_on_this_instance_stops_working_here_at_once(string engine)
    {
        var clock = new StepClock(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero));
        await using var server = await TestServer.StartAsync(engine, clock);
        var player = await server.SignUpAsync();
        string path = $"/db/basicInfo/{player.Uid}";
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, path, """{"saveCnt":1}"""));

        // The clock stands still from here on, so no lapse of time can explain the 401 that
        // follows.
        Assert.Equal(204, await player.Client.StatusAsync(HttpMethod.Post, "/auth/signout"));

        Assert.Equal(401, await player.Client.StatusAsync(HttpMethod.Put, path, """{"saveCnt":2}"""));
        Json.Equal("""{"saveCnt":1}""", await server.Store.InTransactionAsync(false, tx => Zorvs.Server.Tree.TreeStore.ReadAsync(tx, Zorvs.Server.Tree.DbPath.Parse(path[4..])!)));
    }
}
