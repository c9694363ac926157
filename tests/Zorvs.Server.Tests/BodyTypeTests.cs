/*
 * Checks that the server takes request bodies by their declared Content-Type. One test sends
 * well-formed JSON under wrong types or none to ten routes, expects 415 and then looks for traces
 * of each request; the other sends accepted spellings of the JSON type and reads the value back.
 * Both set the header by hand, because the usual JSON helpers would declare the right type
 * themselves.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class BodyTypeTests
{
    /// <summary>
    /// Nine routes are tried with four types and the confirm route with two, 38 requests in all.
    /// The record is first set to kept 1 and the bodies say 2, so a write that slipped through
    /// before the refusal would show.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_body_not_declared_json_is_refused_with_415_and_changes_nothing(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine);
        var server = records.Server;
        var player = await server.SignUpAsync("player@example.com");
        string record = $"/db/detailInfo/{player.Uid}";
        await player.Client.SendAsync(HttpMethod.Put, record, """{"kept":1}""");
        (HttpMethod Method, string Path, string Json)[] bodies =
        [
            (HttpMethod.Put, record, """{"kept":2}"""),
            (HttpMethod.Patch, record, """{"kept":2}"""),
            (HttpMethod.Patch, "/db/", $$"""{"detailInfo/{{player.Uid}}/kept":2}"""),
            (HttpMethod.Post, "/spboss/2024-01-07/join", """{"team":1}"""),
            (HttpMethod.Post, "/dungeon/EventDungeon/enter", "{}"),
            (HttpMethod.Post, "/games/leaderboard/0", """{"score":5}"""),
            (HttpMethod.Post, "/auth/signup", """{"email":"new@example.com","password":"secret1"}"""),
            (HttpMethod.Post, "/auth/signin", """{"email":"player@example.com","password":"secret1"}"""),
            (HttpMethod.Post, "/auth/reset", """{"email":"player@example.com"}"""),
            (HttpMethod.Post, "/auth/reset/confirm", """{"code":"x","password":"secret2"}"""),
        ];

        foreach (var (method, path, json) in bodies)
        {
            // The reset page's own form posts as a form; every other type is refused there too.
            string?[] types = path.EndsWith("/confirm", StringComparison.Ordinal)
                ? ["text/plain", null]
                : ["text/plain", "application/x-www-form-urlencoded", "multipart/form-data; boundary=x", null];
            foreach (string? type in types)
            {
                // ByteArrayContent adds no Content-Type of its own, so the null case really goes
                // out without the header. A message cannot be sent twice, hence a new one for each
                // type.
                using var request = new HttpRequestMessage(method, path) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) };
                request.Content.Headers.ContentType = type is null ? null : MediaTypeHeaderValue.Parse(type);
                // Carries the player's token, so that a missing sign-in cannot be the reason for
                // the refusal.
                request.Headers.Authorization = player.Client.DefaultRequestHeaders.Authorization;
                Assert.Equal((415, "unsupported-media-type", null), await Json.OutcomeAsync(await server.Client.SendAsync(request)));
            }
        }

        // From here on each check matches routes above: the record, the boss join, the dungeon
        // entry, the leaderboard score, the sign-up and the reset mail. This sign-in is sent as
        // proper JSON, so its 401 means that the account was never made.
        Json.Equal("""{"kept":1}""", await player.Client.SendAsync(HttpMethod.Get, record));
        Assert.Equal("null", await player.Client.SendAsync(HttpMethod.Get, $"/db/SpBoss0/2024-01-07/Users/{player.Uid}"));
        Assert.Equal("null", await player.Client.SendAsync(HttpMethod.Get, $"/db/EventDungeon/{player.Uid}"));
        Assert.Null(JsonNode.Parse(await player.Client.SendAsync(HttpMethod.Get, "/games/leaderboard/0"))!["me"]);
        Assert.Equal(401, (int)(await server.Client.PostAsJsonAsync("/auth/signin", new { email = "new@example.com", password = "secret1" })).StatusCode);
        Assert.False(Directory.Exists(Path.Combine(server.DataFolder, "mail")));
    }

    /// <summary>
    /// The type is matched without regard to case, and a charset may follow it. Each round writes
    /// another number, so reading it back cannot succeed on what an earlier round left.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Json_with_or_without_a_charset_is_taken(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync();
        string record = $"/db/detailInfo/{player.Uid}";

        foreach (var (type, value) in new[] { ("application/json", 1), ("application/json; charset=utf-8", 2), ("APPLICATION/JSON;charset=UTF-8", 3) })
        {
            using var request = new HttpRequestMessage(HttpMethod.Put, record) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes($$"""{"kept":{{value}}}""")) };
            request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
            using var answer = await player.Client.SendAsync(request);
            Assert.Equal(200, (int)answer.StatusCode);
            Json.Equal($$"""{"kept":{{value}}}""", await player.Client.SendAsync(HttpMethod.Get, record));
        }
    }
}
