/*
 * Drives sessions through HTTP requests while a StepClock jumps by days, to pin down when a token
 * stops working. A session ends 90 days after its last use or at a cap counted from sign-in,
 * whichever comes first. Most boundaries are tested twice, just before the limit with 200 expected
 * and exactly on it with 401. Other tests count the store's writes while a session is in constant
 * use, and insert a session row by hand to check its fixed end.
 */
using Microsoft.Extensions.DependencyInjection;
using Zorvs.Server.Accounts;

namespace Zorvs.Server.Tests;

/// <summary>How long a session lives through the real endpoints, with the server's clock moved over months.</summary>
[Collection(ServerCollection.Name)]
public class SessionLifetimeTests
{
    private static readonly DateTimeOffset signedIn = new(2024, 5, 6, 7, 8, 9, TimeSpan.Zero);

    /// <summary>
    /// Gives engine, hours since the last use and expected status. 0.01 h is 36 seconds, so the
    /// first gap ends just short of 90 days (2160 h) and the second falls exactly on it, where the
    /// session has already lapsed.
    /// </summary>
    public static TheoryData<string, double, int> LastUseGaps => new()
    {
        { "sqlite", 90 * 24 - 0.01, 200 },
        { "sqlite", 90 * 24, 401 },
        { "postgresql", 90 * 24 - 0.01, 200 },
        { "postgresql", 90 * 24, 401 },
    };

    [SkippableTheory]
    [MemberData(nameof(LastUseGaps))]
    public async Task A_session_used_on_day_89_still_works_on_day_120_and_lapses_90_days_after_its_last_use(string engine, double hoursUnused, int status)
    {
        var clock = new StepClock(signedIn);
        await using var first = await TestServer.StartAsync(engine, clock);
        await using var second = await TestServer.StartAsync(engine, clock, first.Database);
        var player = await first.SignUpAsync();
        using var elsewhere = second.Authorized(player.Token);
        string path = $"/db/basicInfo/{player.Uid}";

        // This use goes through the second server. The first one can accept the token on day 120,
        // 31 days later, only if it learns of that use through the shared database.
        clock.Now = signedIn.AddDays(89);
        Assert.Equal(200, await elsewhere.StatusAsync(HttpMethod.Put, path, """{"saveCnt":1}"""));
        clock.Now = signedIn.AddDays(120);
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Get, "/auth/me"));
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, path, """{"saveCnt":2}"""));

        clock.Now = signedIn.AddDays(120).AddHours(hoursUnused);
        Assert.Equal(status, await elsewhere.StatusAsync(HttpMethod.Post, "/attendance/claim"));
        Assert.Equal(status, await player.Client.StatusAsync(HttpMethod.Get, path));
    }

    /// <summary>
    /// Without settings the cap is 365 days. The last row lowers it to 30, below the 90 unused
    /// days, to show that the setting is obeyed.
    /// </summary>
    public static TheoryData<string, string[], int> Caps => new()
    {
        { "sqlite", [], 365 },
        { "postgresql", [], 365 },
        { "sqlite", ["--SessionMaxDays=30"], 30 },
    };

    [SkippableTheory]
    [MemberData(nameof(Caps))]
    public async Task A_session_used_every_day_ends_at_its_cap_and_signing_in_again_starts_a_new_one(string engine, string[] settings, int capDays)
    {
        var clock = new StepClock(signedIn);
        await using var server = await TestServer.StartAsync(engine, clock, settings: settings);
        var player = await server.SignUpAsync("daily@example.com");
        string path = $"/db/basicInfo/{player.Uid}";

        // Writes on days 1 to capDays - 1, so the session is not left unused for more than a day
        // and only the cap can end it.
        for (int day = 1; day < capDays; day++)
        {
            clock.Now = signedIn.AddDays(day);
            Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, path, $$"""{"saveCnt":{{day}}}"""));
        }

        clock.Now = signedIn.AddDays(capDays).AddMilliseconds(-1);
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Get, "/auth/me"));
        clock.Now = signedIn.AddDays(capDays);
        Assert.Equal(401, await player.Client.StatusAsync(HttpMethod.Get, "/auth/me"));
        Assert.Equal(401, await player.Client.StatusAsync(HttpMethod.Put, path, """{"saveCnt":0}"""));

        // The clock still stands at the cap, so the new session counts from there. Its check 29
        // days later fits inside even the 30-day cap.
        using var signIn = await server.Client.PostAsync("/auth/signin", Json.Body("""{"email":"daily@example.com","password":"secret1"}"""));
        string token = System.Text.Json.JsonDocument.Parse(await signIn.Content.ReadAsStringAsync()).RootElement.GetProperty("token").GetString()!;
        using var again = server.Authorized(token);
        clock.Now = signedIn.AddDays(capDays + 29);
        Assert.Equal(200, await again.StatusAsync(HttpMethod.Put, path, """{"saveCnt":0}"""));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Requests_all_day_long_write_the_session_once_a_day_at_most(string engine)
    {
        var clock = new StepClock(signedIn);
        // This start takes a builder callback, so the test registers the clock itself and also
        // installs the counting store, which the cast below relies on.
        await using var server = await TestServer.StartAsync(engine, builder =>
        {
            builder.Services.AddSingleton<TimeProvider>(clock);
            CountingStore.Install(builder);
        });
        var player = await server.SignUpAsync();
        var store = (CountingStore)server.Store;
        // Taken after sign-up, so that the writes of creating the account and its session are left
        // out of the difference.
        int writes = store.Writes;

        // Makes 432 requests, one per ten minutes for three days. Two or three writes are accepted
        // for them: fewer would mean that use is not recorded, more that it is recorded too often.
        for (int minutes = 10; minutes <= 3 * 24 * 60; minutes += 10)
        {
            clock.Now = signedIn.AddMinutes(minutes);
            Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}"));
        }

        Assert.InRange(store.Writes - writes, 2, 3);
        // Day 92 is past 90 days from sign-in but only 89 from the last request, so this passes
        // only if those few writes moved the session's end.
        clock.Now = signedIn.AddDays(3 + 89);
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Get, "/auth/me"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_session_stored_by_an_older_build_works_to_its_end_and_not_a_moment_past_it(string engine)
    {
        var clock = new StepClock(signedIn);
        await using var server = await TestServer.StartAsync(engine, clock);
        var player = await server.SignUpAsync();
        // Older builds made tokens of random bits alone, each ending 90 days after its sign-in.
        string token = Secrets.NewToken();
        // The row holds the token's hash and not the token, and sets only the owner and the end
        // besides.
        await server.Store.InTransactionAsync(write: true, tx => tx.ExecuteAsync(
            "INSERT INTO sessions (token_hash, uid, expires_ms) VALUES (@hash, @uid, @expires)",
            ("hash", Secrets.HashOf(token)), ("uid", player.Uid), ("expires", signedIn.AddDays(90).ToUnixTimeMilliseconds())));
        using var kept = server.Authorized(token);

        // Using this session on day 89 does not extend it: it still ends at the stored time, 90
        // days after signedIn.
        clock.Now = signedIn.AddDays(89);
        Assert.Equal(200, await kept.StatusAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}"));
        clock.Now = signedIn.AddDays(90).AddMilliseconds(-500);
        Assert.Equal(200, await kept.StatusAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}"));
        clock.Now = signedIn.AddDays(90);
        Assert.Equal(401, await kept.StatusAsync(HttpMethod.Get, $"/db/basicInfo/{player.Uid}"));
        Assert.Equal(401, await kept.StatusAsync(HttpMethod.Get, "/auth/me"));
    }
}
