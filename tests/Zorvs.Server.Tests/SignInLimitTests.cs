/*
 * Tests how failed sign-ins and repeated reset requests are throttled, by client address, by
 * e-mail and by the two together. Clients come from ClientFrom with chosen loopback addresses, and
 * a StepClock moves time to the exact second a wait ends. SignInAsync reduces each answer to
 * status, error and seconds to wait, so a whole outcome fits one comparison. A 401 means the try
 * was taken and judged, a 429 that it was refused. Some tests lower a limit through settings to
 * reach it in a few tries.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Zorvs.Server.Accounts;
using Zorvs.Server.Endpoints;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class SignInLimitTests
{
    private static readonly DateTimeOffset start = new(2025, 3, 4, 5, 6, 7, TimeSpan.Zero);

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_failing_address_is_slowed_then_refused_while_the_owner_signs_in_from_another_at_once(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await StartWithAccountAsync(engine, "owner@example.com", clock);
        using var stranger = server.ClientFrom("127.0.0.2");
        using var owner = server.ClientFrom("127.0.0.3");

        // Five failures are free and carry no wait. The sixth try at the same instant is refused
        // with 30 seconds, while the owner's address is not held back at all.
        for (int i = 0; i < 5; i++)
            Assert.Equal((401, "wrong-credentials", null), await SignInAsync(stranger, "owner@example.com", "wrong-1"));
        Assert.Equal((429, "too-many-attempts", 30L), await SignInAsync(stranger, "owner@example.com", "wrong-1"));
        Assert.Equal(200, (await SignInAsync(owner, "owner@example.com", "secret1")).Status);

        // Each try past the free five is taken later than the one before; refused ones do not count.
        foreach (var (at, wait) in new[] { (30, 30L), (60, 60L), (120, 120L), (240, 240L), (480, 420L) })
        {
            // Tries one second early, then on time. The waits chain: 30 s leads to the try at 60,
            // 60 s to 120, 120 s to 240 and 240 s to 480. Doubling again would give 480 s, but the
            // 15-minute window ends at 900 s, which leaves 420.
            clock.Now = start.AddSeconds(at - 1);
            Assert.Equal(429, (await SignInAsync(stranger, "owner@example.com", "wrong-1")).Status);
            clock.Now = start.AddSeconds(at);
            Assert.Equal(401, (await SignInAsync(stranger, "owner@example.com", "wrong-1")).Status);
            Assert.Equal((429, "too-many-attempts", wait), await SignInAsync(stranger, "owner@example.com", "wrong-1"));
        }
        // Even with the right password and another address in the header, the request is refused:
        // here the limit follows the connection's address, not what the client says about itself.
        using var forwarded = new HttpRequestMessage(HttpMethod.Post, "/auth/signin") { Content = JsonContent.Create(new { email = "owner@example.com", password = "secret1" }) };
        forwarded.Headers.Add("X-Forwarded-For", "127.0.0.9");
        Assert.Equal(429, (int)(await stranger.SendAsync(forwarded)).StatusCode);
        Assert.Equal(200, (await SignInAsync(owner, "owner@example.com", "secret1")).Status);

        // One second before the window ends the right password is still refused, with a wait of 1.
        // On the end itself it is accepted.
        clock.Now = start.AddMinutes(15).AddSeconds(-1);
        Assert.Equal((429, "too-many-attempts", 1L), await SignInAsync(stranger, "owner@example.com", "secret1"));
        clock.Now = start.AddMinutes(15);
        Assert.Equal(200, (await SignInAsync(stranger, "owner@example.com", "secret1")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_failing_address_trying_many_emails_is_limited_across_them(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await StartWithAccountAsync(engine, "known@example.com", clock);
        using var sprayer = server.ClientFrom("127.0.0.2");
        using var other = server.ClientFrom("127.0.0.3");

        // 19 unknown e-mails and one wrong password for a known one make 20 failures, none
        // repeated on the same e-mail. The address is then refused for a fresh e-mail and for
        // correct credentials alike.
        for (int i = 0; i < 19; i++)
            Assert.Equal(401, (await SignInAsync(sprayer, $"guess{i}@example.com", "secret1")).Status);
        Assert.Equal(401, (await SignInAsync(sprayer, "known@example.com", "wrong-1")).Status);
        Assert.Equal((429, "too-many-attempts", 30L), await SignInAsync(sprayer, "fresh@example.com", "secret1"));
        Assert.Equal(429, (await SignInAsync(sprayer, "known@example.com", "secret1")).Status);
        Assert.Equal(401, (await SignInAsync(other, "fresh@example.com", "secret1")).Status);
        Assert.Equal(200, (await SignInAsync(other, "known@example.com", "secret1")).Status);

        // After 30 seconds one try is taken, and its failure brings the next wait at once, even
        // though the e-mail differs again.
        clock.Now = start.AddSeconds(30);
        Assert.Equal(401, (await SignInAsync(sprayer, "fresh@example.com", "secret1")).Status);
        Assert.Equal((429, "too-many-attempts", 30L), await SignInAsync(sprayer, "fresh2@example.com", "secret1"));
        clock.Now = start.AddHours(1);
        Assert.Equal(401, (await SignInAsync(sprayer, "fresh2@example.com", "secret1")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Unknown_and_known_emails_get_the_same_answers_under_the_limits(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await StartWithAccountAsync(engine, "known@example.com", clock);
        // Makes seven tries at one instant, two more than the free five. Each call uses its own
        // address, so that one series does not use up the tries of the next.
        async Task<List<(int, string?, long?)>> AnswersAsync(string address, string email)
        {
            using var client = server.ClientFrom(address);
            var answers = new List<(int, string?, long?)>();
            for (int i = 0; i < 7; i++)
                answers.Add(await SignInAsync(client, email, "wrong-1"));
            return answers;
        }

        var known = await AnswersAsync("127.0.0.2", "known@example.com");
        var unknown = await AnswersAsync("127.0.0.3", "nobody@example.com");
        // 150 ids of 32 characters give an address of more than 4800 characters, which must be
        // answered just as an ordinary one is.
        var overlong = await AnswersAsync("127.0.0.4", string.Concat(Enumerable.Range(0, 150).Select(i => Guid.NewGuid().ToString("N"))) + "@example.com");

        Assert.Equal(known, unknown);
        Assert.Equal(known, overlong);
        // Equal lists alone would also pass if no limit had applied, so this checks that the
        // series did run into it.
        Assert.Equal((429, "too-many-attempts", 30L), known[^1]);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Many_addresses_failing_on_one_email_hold_back_only_those_that_failed(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await StartWithAccountAsync(engine, "target@example.com", clock, "--SignInEmailAttempts=3");
        // ToArray keeps one set of clients. Without it each loop below would create new ones, and
        // the last loop would dispose clients that were not the ones used.
        var strangers = new[] { "127.0.0.2", "127.0.0.4", "127.0.0.5", "127.0.0.6" }.Select(server.ClientFrom).ToArray();
        using var owner = server.ClientFrom("127.0.0.3");

        // The fourth stranger comes when three failures already fill the e-mail's ceiling, yet it
        // is judged, because it has not failed on this e-mail before.
        foreach (var stranger in strangers)
            Assert.Equal(401, (await SignInAsync(stranger, "target@example.com", "wrong-1")).Status);
        // One earlier failure is far below the address's own five, so this refusal comes from the
        // e-mail's ceiling and lasts the full 15 minutes (900 s). The owner, with no failure
        // behind it, still gets in.
        Assert.Equal((429, "too-many-attempts", 900L), await SignInAsync(strangers[0], "target@example.com", "wrong-1"));
        Assert.Equal(200, (await SignInAsync(owner, "target@example.com", "secret1")).Status);

        // When the 15 minutes end, one try is taken, and failing it costs another full 900
        // seconds.
        clock.Now = start.AddMinutes(15);
        Assert.Equal(401, (await SignInAsync(strangers[0], "target@example.com", "wrong-1")).Status);
        Assert.Equal((429, "too-many-attempts", 900L), await SignInAsync(strangers[0], "target@example.com", "wrong-1"));
        foreach (var stranger in strangers)
            stranger.Dispose();
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Tries_sent_all_at_once_get_no_more_than_the_free_ones_and_the_rest_count_nothing(string engine)
    {
        var clock = new StepClock(start);
        // Each limit the tries count in lets five through at once and a sixth from 30 s on, so one try counted too many holds that one back.
        await using var server = await StartWithAccountAsync(engine, "burst@example.com", clock, "--SignInAddressAttempts=5", "--SignInEmailAttempts=6");
        using var stranger = server.ClientFrom("127.0.0.2");

        var answers = await Task.WhenAll(Enumerable.Range(0, 24).Select(_ => SignInAsync(stranger, "burst@example.com", "wrong-1")));

        // 5 and 19 add up to the 24 tries sent, so none of them ended in any other status.
        Assert.Equal(5, answers.Count(a => a.Status == 401));
        Assert.Equal(19, answers.Count(a => a.Status == 429));
        clock.Now = start.AddSeconds(30);
        Assert.Equal(401, (await SignInAsync(stranger, "burst@example.com", "wrong-1")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task An_address_told_to_wait_is_told_the_same_wait_while_it_keeps_trying(string engine)
    {
        // With one free try per address and a ceiling of two per e-mail, three strangers failing
        // once each pass both limits.
        await using var server = await StartWithAccountAsync(engine, "owner@example.com", new StepClock(start), "--SignInAddressAttempts=1", "--SignInEmailAttempts=2");
        var strangers = new[] { "127.0.0.2", "127.0.0.4", "127.0.0.5" }.Select(server.ClientFrom).ToArray();
        foreach (var stranger in strangers)
            Assert.Equal(401, (await SignInAsync(stranger, "owner@example.com", "wrong-1")).Status);

        // The last is over its own limit (30 s) and past the e-mail's ceiling (until its 15 minutes end); the second
        // answer comes from what the instance kept of the first.
        var answers = new[]
        {
            await SignInAsync(strangers[2], "owner@example.com", "wrong-1"),
            await SignInAsync(strangers[2], "owner@example.com", "wrong-1"),
            await SignInAsync(strangers[2], "other@example.com", "wrong-1"),
        };

        // When both limits apply, the longer wait is told: 900 s rather than 30. For another
        // e-mail only the address's own limit is left, hence 30.
        Assert.Equal([(429, "too-many-attempts", 900L), (429, "too-many-attempts", 900L), (429, "too-many-attempts", 30L)], answers);
        foreach (var stranger in strangers)
            stranger.Dispose();
    }

    [Fact]
    public void An_address_and_an_email_that_run_together_alike_are_other_sources()
    {
        Assert.NotEqual(SourceLimits.SourceOf("127.0.0.3", "1a@example.com"), SourceLimits.SourceOf("127.0.0.31", "a@example.com"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Two_servers_on_one_database_count_the_same_failures(string engine)
    {
        var clock = new StepClock(start);
        await using var first = await TestServer.StartAsync(engine, clock);
        await using var second = await TestServer.StartAsync(engine, clock, first.Database);
        await first.SignUpAsync("shared@example.com");
        using var toFirst = first.ClientFrom("127.0.0.2");
        using var toSecond = second.ClientFrom("127.0.0.2");

        // The first server sees three of the failures and the second two, so neither reaches five
        // alone. Both refuse the next try because they count in the shared database.
        for (int i = 0; i < 5; i++)
            Assert.Equal(401, (await SignInAsync(i % 2 == 0 ? toFirst : toSecond, "shared@example.com", "wrong-1")).Status);

        Assert.Equal(429, (await SignInAsync(toSecond, "shared@example.com", "wrong-1")).Status);
        Assert.Equal(429, (await SignInAsync(toFirst, "shared@example.com", "wrong-1")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Past_the_soft_ceiling_per_email_an_address_new_to_it_still_gets_its_first_reset(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await StartWithAccountAsync(engine, "owner@example.com", clock, "--ResetMailsPerEmailPerHour=4", "--ResetMailsPerAccountPerHour=10");
        using var stranger = server.ClientFrom("127.0.0.2");
        using var another = server.ClientFrom("127.0.0.4");
        using var owner = server.ClientFrom("127.0.0.3");
        // Returns how many mails the server has written so far, over all callers. The endpoint
        // answers 202 whether or not a mail goes out, so the files are what shows it. The folder
        // may not exist yet, which counts as 0.
        async Task<int> ResetAsync(HttpClient client)
        {
            int status = (int)(await client.PostAsJsonAsync("/auth/reset", new { email = "owner@example.com" })).StatusCode;
            Assert.Equal(202, status);
            return Directory.Exists(Path.Combine(server.DataFolder, "mail")) ? Directory.GetFiles(Path.Combine(server.DataFolder, "mail"), "*.eml").Length : 0;
        }

        for (int i = 0; i < 5; i++)
            await ResetAsync(stranger);
        // Six requests from one address yield three mails, one short of the e-mail's ceiling of 4,
        // so a single address cannot use it up.
        Assert.Equal(3, await ResetAsync(stranger));
        // The second address brings the total to the ceiling of 4 and gets nothing more. The
        // owner, new to the e-mail, still gets a fifth. An hour after the start the stranger is
        // served again.
        Assert.Equal(4, await ResetAsync(another));
        Assert.Equal(4, await ResetAsync(another));
        Assert.Equal(5, await ResetAsync(owner));
        clock.Now = start.AddHours(1);
        Assert.Equal(6, await ResetAsync(stranger));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Only_failing_sources_leave_counters_and_those_go_once_their_windows_end(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await StartWithAccountAsync(engine, "owner@example.com", clock);
        using var stranger = server.ClientFrom("127.0.0.2");
        using var owner = server.ClientFrom("127.0.0.3");
        // Counts the sign-in rows of the throttles table directly, since no answer to a client
        // would show leftovers.
        Task<long> CountersAsync() => server.Store.InTransactionAsync(false, async tx => Convert.ToInt64(await tx.ScalarAsync("SELECT COUNT(*) FROM throttles WHERE kind LIKE 'signin-%'")));

        for (int i = 0; i < 3; i++)
            await SignInAsync(stranger, "owner@example.com", "wrong-1");
        // A successful sign-in from another address comes before the count, so the 3 rows also
        // show that success adds none.
        Assert.Equal(200, (await SignInAsync(owner, "owner@example.com", "secret1")).Status);
        Assert.Equal(3, await CountersAsync());

        // The test calls no clean-up of its own: after the hour, one more successful sign-in is
        // all that happens before the rows are gone.
        clock.Now = start.AddHours(1);
        Assert.Equal(200, (await SignInAsync(owner, "owner@example.com", "secret1")).Status);
        Assert.Equal(0, await CountersAsync());
    }

    /// <summary>
    /// An IPv4 address counts by itself and belongs to its /24, also when written as an IPv6-mapped
    /// one. IPv6 counts by its /64, so the two 2001:db8:1:2 rows share a key, and belongs to its
    /// /48.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7", "203.0.113.0/24")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7", "203.0.113.0/24")]
    [InlineData("203.0.114.7", "203.0.114.7", "203.0.114.0/24")]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2::/64", "2001:db8:1::/48")]
    [InlineData("2001:db8:1:2:bbbb:cccc:dddd:9", "2001:db8:1:2::/64", "2001:db8:1::/48")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::/64", "2001:db8:1::/48")]
    [InlineData("2001:db8:2:3::1", "2001:db8:2:3::/64", "2001:db8:2::/48")]
    public void A_client_counts_as_its_address_or_ipv6_subnet_and_shares_the_line_with_its_network(string address, string key, string network)
    {
        Assert.Equal(key, ClientAddress.KeyOf(IPAddress.Parse(address)));
        Assert.Equal(network, ClientAddress.NetworkOf(IPAddress.Parse(address)));
    }

    /// <summary>
    /// The account is signed up before any failures, at the clock's starting time. The caller owns
    /// the returned server and must dispose it.
    /// </summary>
    private static async Task<TestServer> StartWithAccountAsync(string engine, string email, StepClock clock, params string[] settings)
    {
        var server = await TestServer.StartAsync(engine, clock, settings: settings);
        await server.SignUpAsync(email);
        return server;
    }

    private static async Task<(int Status, string? Error, long? RetryAfter)> SignInAsync(HttpClient client, string email, string password) =>
        await Json.OutcomeAsync(await client.PostAsJsonAsync("/auth/signin", new { email, password }));
}
