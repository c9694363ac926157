/*
 * Wraps a test server and its clock for tests of records that players share. StartAsync builds the
 * pair, after which a test posts operations, reads results under /db/ and seeds records through
 * the admin command. Disposing it disposes the server.
 */
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvs.Server.Admin;

namespace Zorvs.Server.Tests;

/// <summary>A server on a clock the test moves, with helpers for the shared records' operations.</summary>
internal sealed class SharedRecords : IAsyncDisposable
{
    // Game time (UTC + 9 h) Wednesday 2024-01-10 12:00, in the week of Sunday 2024-01-07.
    public static DateTimeOffset Wednesday { get; } = new(2024, 1, 10, 3, 0, 0, TimeSpan.Zero);

    private SharedRecords(TestServer server, FixedClock clock)
    {
        Server = server;
        Clock = clock;
    }

    public TestServer Server { get; }

    public FixedClock Clock { get; }

    /// <summary>
    /// Without a time given, the clock starts at Wednesday, so tests can rely on that day and its
    /// week.
    /// </summary>
    public static async Task<SharedRecords> StartAsync(string engine, DateTimeOffset? now = null)
    {
        var clock = new FixedClock(now ?? Wednesday);
        return new SharedRecords(await TestServer.StartAsync(engine, clock), clock);
    }

    /// <summary>Two sessions of one new account, as on two devices.</summary>
    public async Task<(HttpClient First, HttpClient Second)> TwoSessionsAsync()
    {
        // A random address lets one test call this repeatedly without meeting an account that
        // already exists.
        string email = $"twice{Guid.NewGuid():N}@example.com";
        var first = (await Server.SignUpAsync(email)).Client;
        var answer = await Server.Client.PostAsJsonAsync("/auth/signin", new { email, password = "secret1" });
        answer.EnsureSuccessStatusCode();
        return (first, Server.Authorized((await answer.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("token").GetString()!));
    }

    /// <summary>
    /// Returns the status instead of asserting it, so that refusals can be tested too. An empty
    /// answer, such as a 204, gives a null body, while text that is not JSON throws.
    /// </summary>
    public static async Task<(int Status, JsonNode? Body)> PostAsync(HttpClient client, string path, string json = "{}")
    {
        using var answer = await client.PostAsync(path, Json.Body(json));
        string text = await answer.Content.ReadAsStringAsync();
        return ((int)answer.StatusCode, text.Length == 0 ? null : JsonNode.Parse(text));
    }

    public static async Task<JsonNode?> GetAsync(HttpClient client, string path) =>
        JsonNode.Parse(await client.SendAsync(HttpMethod.Get, "/db/" + path));

    /// <summary>Writes a record as the operator does.</summary>
    public async Task SetAsync(string path, string json) =>
        Assert.Equal(0, await AdminCommand.RunAsync(["admin", "set", path, json, $"--Database={Server.Database}"], TextWriter.Null, TextWriter.Null));

    public ValueTask DisposeAsync() => Server.DisposeAsync();
}
