/*
 * Checks how much sign-up, reset mail and password hashing one address, account or network may
 * use, and who gives way when the hashing line is full. The first six tests start a TestServer for
 * each database engine and talk to it over HTTP; the others build a PasswordWork directly and need
 * no server. There a caller first asks Enter for a place, null when refused, and then spends it
 * with RunAsync, VerifyAsync or Dispose. A place lost to someone else shows up as Ran being false.
 * Tests about hours set the clock's Now by hand.
 */
using System.Net.Http.Json;
using Microsoft.Extensions.DependencyInjection;
using Zorvs.Server.Accounts;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class AccountLimitTests
{
    /// <summary>
    /// Lies at 05:06:07, off the whole hour: a limit counted by calendar hour would reopen at
    /// 06:00:00 and fail the checks made 59 minutes in.
    /// </summary>
    private static readonly DateTimeOffset start = new(2025, 3, 4, 5, 6, 7, TimeSpan.Zero);

    /// <summary>
    /// The ten are a new account, a taken e-mail, seven accounts from the loop (3 to 9) and one
    /// made just before the hour ends. The eleventh is refused until a full hour after the first.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task An_address_gets_ten_sign_ups_an_hour_and_other_addresses_are_not_held_back(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await TestServer.StartAsync(engine, clock);
        using var busy = server.ClientFrom("127.0.0.2");
        using var other = server.ClientFrom("127.0.0.3");
        Task<long> AccountsAsync() => server.Store.InTransactionAsync(false, async tx => Convert.ToInt64(await tx.ScalarAsync("SELECT COUNT(*) FROM accounts")));

        // A taken e-mail counts as a sign-up; a malformed one is refused before it is counted.
        Assert.Equal(200, (await SignUpAsync(busy, "first@example.com")).Status);
        Assert.Equal(409, (await SignUpAsync(busy, "first@example.com")).Status);
        Assert.Equal(400, (await SignUpAsync(busy, "no-at.example.com")).Status);
        for (int i = 3; i <= 9; i++)
            Assert.Equal(200, (await SignUpAsync(busy, $"more{i}@example.com")).Status);
        // Two seconds short of the hour, which is the wait of 2 that the refusal reports.
        clock.Now = start.AddMinutes(59).AddSeconds(58);
        Assert.Equal(200, (await SignUpAsync(busy, "tenth@example.com")).Status);
        Assert.Equal((429, "too-many-attempts", 2L), await SignUpAsync(busy, "eleventh@example.com"));
        Assert.Equal(200, (await SignUpAsync(other, "elsewhere@example.com")).Status);
        // Nine accounts from the busy address, its ten counted sign-ups less the 409, and one from
        // the other address.
        Assert.Equal(10, await AccountsAsync());

        clock.Now = start.AddMinutes(59).AddSeconds(59);
        Assert.Equal((429, "too-many-attempts", 1L), await SignUpAsync(busy, "eleventh@example.com"));
        // The limit opens at exactly one hour, and the refused tries in between have not pushed
        // that back.
        clock.Now = start.AddHours(1);
        Assert.Equal(200, (await SignUpAsync(busy, "eleventh@example.com")).Status);
        Assert.Equal(11, await AccountsAsync());
    }

    /// <summary>
    /// The ceiling belongs to the account, so forty addresses asking once cause three mails between
    /// them. The answer is 202 whether or not a mail goes out, so the tests count files in the mail
    /// folder.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task An_account_gets_three_reset_mails_an_hour_however_many_addresses_ask(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await TestServer.StartAsync(engine, clock);
        await server.SignUpAsync("victim@example.com");
        await server.SignUpAsync("bystander@example.com");
        var askers = Enumerable.Range(2, 40).Select(i => server.ClientFrom($"127.0.1.{i}")).ToList();
        string mailFolder = Path.Combine(server.DataFolder, "mail");
        int MailsTo(string email) => Directory.Exists(mailFolder)
            ? Directory.GetFiles(mailFolder, "*.eml").Count(file => File.ReadAllText(file).Contains($"To: {email}"))
            : 0;
        async Task<int> ResetAsync(HttpClient client, string email) => (int)(await client.PostAsJsonAsync("/auth/reset", new { email })).StatusCode;

        foreach (var asker in askers)
            Assert.Equal(202, await ResetAsync(asker, "victim@example.com"));
        Assert.Equal(3, MailsTo("victim@example.com"));
        // Past the ceiling the asker hears what it hears for an address nobody has.
        Assert.Equal(202, await ResetAsync(askers[0], "nobody@example.com"));
        // This address already asked for the victim, yet the bystander's mail goes out: accounts
        // do not share a ceiling.
        Assert.Equal(202, await ResetAsync(askers[1], "bystander@example.com"));
        Assert.Equal(1, MailsTo("bystander@example.com"));

        clock.Now = start.AddMinutes(59);
        Assert.Equal(202, await ResetAsync(server.Client, "victim@example.com"));
        Assert.Equal(3, MailsTo("victim@example.com"));
        clock.Now = start.AddHours(1);
        Assert.Equal(202, await ResetAsync(server.Client, "victim@example.com"));
        Assert.Equal(4, MailsTo("victim@example.com"));
        foreach (var asker in askers)
            asker.Dispose();
    }

    /// <summary>
    /// The second server gets the first one's database, so a count kept in one server's memory
    /// would let each accept two. With a limit of 2, one sign-up through each uses it up.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Two_servers_on_one_database_count_one_address_sign_ups_together(string engine)
    {
        var clock = new StepClock(start);
        await using var first = await TestServer.StartAsync(engine, clock, settings: "--SignUpsPerAddress=2");
        await using var second = await TestServer.StartAsync(engine, clock, first.Database, "--SignUpsPerAddress=2");
        using var toFirst = first.ClientFrom("127.0.0.2");
        using var toSecond = second.ClientFrom("127.0.0.2");

        Assert.Equal(200, (await SignUpAsync(toFirst, "one@example.com")).Status);
        Assert.Equal(200, (await SignUpAsync(toSecond, "two@example.com")).Status);
        Assert.Equal(429, (await SignUpAsync(toFirst, "three@example.com")).Status);
        Assert.Equal(429, (await SignUpAsync(toSecond, "three@example.com")).Status);
    }

    /// <summary>
    /// One worker and no queue leave a single place to hold. Requests over a limit must get 429
    /// without trying for it, and a 503 for the full line must not write either.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_request_refused_by_its_limits_takes_no_place_in_line_and_writes_nothing(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await TestServer.StartAsync(engine, builder =>
        {
            builder.Services.AddSingleton<TimeProvider>(clock);
            CountingStore.Install(builder);
        }, settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=0", "--SignUpsPerAddress=1"]);
        var store = (CountingStore)server.Store;
        using var flooder = server.ClientFrom("127.0.0.2");
        using var neighbour = server.ClientFrom("127.0.0.3");
        Assert.Equal(200, (await SignUpAsync(flooder, "mine@example.com")).Status);
        // Five wrong passwords use up the tries, so the sixth below is 429 and not 401.
        for (int i = 0; i < 5; i++)
            Assert.Equal(401, (await SignInAsync(flooder, "mine@example.com", "wrong-1")).Status);

        // The line's one place is held, by the flooder's own network.
        using var held = server.Service<PasswordWork>().Enter(new PlaceClaim(LoopbackNetwork, "held", Known: false));
        int writes = store.Writes;
        var refused = new[]
        {
            await SignUpAsync(flooder, "more@example.com"),
            await SignInAsync(flooder, "mine@example.com", "wrong-1"),
            await SignUpAsync(neighbour, "busy@example.com"),
        };

        // In order: over the sign-up limit, over the sign-in limit, and within its limits but
        // facing a full line. Were the line tried first, all three would be 503.
        Assert.Equal([429, 429, 503], refused.Select(r => r.Status));
        Assert.Equal(writes, store.Writes);
        // The neighbour then succeeds under a limit of one sign-up per address, so its 503 did not
        // use that one up.
        held!.Dispose();
        Assert.Equal(200, (await SignUpAsync(neighbour, "later@example.com")).Status);
    }

    /// <summary>
    /// One worker and a queue of one make two places, both taken here, the first by a hash that
    /// runs until released. Password requests get 503 while record writes still answer 200, so
    /// those writes do not depend on the line.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_full_hashing_line_refuses_password_requests_at_once_while_writes_go_on(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=1"]);
        var player = await server.SignUpAsync("player@example.com");
        string path = $"/db/basicInfo/{player.Uid}/ver";
        var line = server.Service<PasswordWork>();
        // Both places go to the requests' own network, so they cannot take them over.
        var hashing = line.Enter(new PlaceClaim(LoopbackNetwork, "held", Known: false))!;
        var waiting = line.Enter(new PlaceClaim(LoopbackNetwork, "held", Known: false))!;
        var holding = await HeldHash.StartAsync(hashing);

        using var refused = await server.Client.PostAsJsonAsync("/auth/signup", new { email = "flood@example.com", password = "secret1" });
        Assert.Equal((503, "1"), ((int)refused.StatusCode, refused.Headers.RetryAfter?.ToString()));
        Assert.Equal(503, (await SignInAsync(server.Client, "player@example.com")).Status);
        // A code that was never mailed is turned away before it would need a place.
        Assert.Equal(400, await server.Client.StatusAsync(HttpMethod.Post, "/auth/reset/confirm", """{"code":"x","password":"secret2"}"""));
        using var form = await server.Client.PostAsync("/auth/reset/confirm", new FormUrlEncodedContent([new("code", "x"), new("password", "secret2")]));
        Assert.Equal(400, (int)form.StatusCode);
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, path, "305"));

        // A place freed lets one request wait for the turn the held hash has; writes still pass it.
        waiting.Dispose();
        var queued = SignUpAsync(server.Client, "queued@example.com");
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, path, "306"));
        Assert.False(queued.IsCompleted);
        await holding.ReleaseAsync();
        Assert.Equal(200, (await queued).Status);
        Assert.Equal(200, (await SignInAsync(server.Client, "player@example.com")).Status);
        // The sign-up refused with 503 left no account behind.
        Assert.Equal(401, (await SignInAsync(server.Client, "flood@example.com")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task The_owner_and_a_new_player_get_places_while_another_network_fills_the_line(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=3"]);
        using var owner = server.ClientFrom("127.0.0.1");
        await server.SignUpAsync("owner@example.com");
        Assert.Equal(200, (await SignInAsync(owner, "owner@example.com")).Status);
        var line = server.Service<PasswordWork>();
        var floodClaim = new PlaceClaim("127.5.0.0/24", "owner", Known: false);
        var flood = Enumerable.Range(0, 4).Select(_ => line.Enter(floodClaim)!).ToList();
        using var flooder = server.ClientFrom("127.5.0.9");
        using var newcomer = server.ClientFrom("127.9.0.1");

        Assert.Equal(503, (await SignInAsync(flooder, "owner@example.com", "wrong-1")).Status);
        Assert.Equal(200, (await SignInAsync(owner, "owner@example.com")).Status);
        // The flood takes the place the owner's hash has freed, as a flood does at once.
        flood.Add(line.Enter(floodClaim)!);
        Assert.Equal(200, (await SignUpAsync(newcomer, "new@example.com")).Status);

        // The newest waiting place goes first: the owner's sign-in cost index 3 and the newcomer's
        // sign-up cost index 4, which was added in between.
        var ran = await Task.WhenAll(flood.Select(place => place.RunAsync(() => 0, CancellationToken.None)));
        Assert.Equal([true, true, true, false, false], ran.Select(r => r.Ran));
    }

    // The network turned away keeps weighing on itself, so it keeps one place; turned-away requests on one account
    // from many networks weigh only on those networks, so the account keeps an even share.
    [Theory]
    [InlineData(true, new[] { true, true, true }, new[] { true, false, false, false })]
    [InlineData(false, new[] { true, true, false }, new[] { true, true, false, false })]
    public async Task A_flood_from_one_network_or_on_one_account_gives_waiting_places_to_others(bool fromOneNetwork, bool[] othersIn, bool[] floodRan)
    {
        var line = new PasswordWork(workers: 1, queue: 3, new FixedClock(start));
        // Either one network with a new account for each i, or one account with a new network for
        // each i, so a single trait ties the flood together.
        PlaceClaim Flood(int i) => fromOneNetwork ? new("203.0.113.0/24", $"account{i}", Known: false) : new($"203.0.{i}.0/24", "owner", Known: false);
        var flood = Enumerable.Range(0, 4).Select(i => line.Enter(Flood(i))).ToList();
        Assert.Null(line.Enter(Flood(4)));

        // These share a network but not an account. Against one network they end three to one;
        // against one account the third is refused, as both sides then hold two.
        var other = Enumerable.Range(0, 3).Select(i => line.Enter(new PlaceClaim("198.51.100.0/24", $"player{i}", Known: false))).ToList();

        // A place taken over stays a non-null object in its holder's hands; the loss is seen when
        // RunAsync reports Ran as false.
        Assert.All(flood, Assert.NotNull);
        Assert.Equal(othersIn, other.Select(place => place is not null));
        Assert.Null(line.Enter(Flood(5)));
        var ran = await Task.WhenAll(flood.Select(place => place!.RunAsync(() => 0, CancellationToken.None)));
        Assert.Equal(floodRan, ran.Select(r => r.Ran));
    }

    /// <summary>
    /// Three places: one hash held running and two waiting. The known claim pushes out the newer
    /// waiting one, flood 2, and is then served before flood 1, which came earlier.
    /// </summary>
    [Fact]
    public async Task A_known_source_takes_a_place_from_a_full_line_and_the_next_turn()
    {
        var line = new PasswordWork(workers: 1, queue: 2, new FixedClock(start));
        var flood = new PlaceClaim("203.0.113.0/24", "owner", Known: false);
        var turns = new List<string>();
        var running = await HeldHash.StartAsync(line.Enter(flood)!);
        // Not awaited here, since neither gets a turn until the held hash is released.
        var first = line.Enter(flood)!.RunAsync(() => { turns.Add("flood 1"); return 0; }, CancellationToken.None);
        var second = line.Enter(flood)!.RunAsync(() => { turns.Add("flood 2"); return 0; }, CancellationToken.None);

        // Even from the flood's own network, an address that signed in before stands ahead.
        var owner = line.Enter(new PlaceClaim("203.0.113.0/24", "owner", Known: true))!.RunAsync(() => { turns.Add("owner"); return 0; }, CancellationToken.None);
        Assert.Null(line.Enter(flood));
        await running.ReleaseAsync();

        Assert.Equal([true, true, false, true], (await Task.WhenAll(running.Running, first, second, owner)).Select(r => r.Ran));
        Assert.Equal(["owner", "flood 1"], turns);
    }

    /// <summary>
    /// The heaviest waiting claim is the known owner's. Stopping at it would refuse the newcomer;
    /// the flood's newest place has to go instead, so second does not run.
    /// </summary>
    [Fact]
    public async Task A_newcomer_takes_a_flood_s_waiting_place_rather_than_be_refused_for_a_known_source_s_heavier_one()
    {
        var line = new PasswordWork(workers: 1, queue: 2, new FixedClock(start));
        // Each wrong guess ends before the next and frees its place, leaving its failure on the
        // account. Networks 203.0.0 to 203.0.2 are not the newcomer's 203.0.113.
        for (int i = 0; i < 3; i++)
            await line.Enter(new PlaceClaim($"203.0.{i}.0/24", "owner", Known: false))!.VerifyAsync(() => false, CancellationToken.None);
        var flood = new PlaceClaim("198.51.100.0/24", "guess", Known: false);
        using var first = line.Enter(flood);
        using var second = line.Enter(flood);
        // The owner's device waits too, standing by an account that wrong guesses made heavier than the flood.
        using var owner = line.Enter(new PlaceClaim("192.0.2.0/24", "owner", Known: true));

        Assert.NotNull(line.Enter(new PlaceClaim("203.0.113.0/24", "newcomer", Known: false)));
        Assert.False((await second!.RunAsync(() => 0, CancellationToken.None)).Ran);
    }

    /// <summary>
    /// With no queue, the one place is the running hash. Neither a network without failures nor a
    /// known source can take it, though both win waiting places in the tests above.
    /// </summary>
    [Fact]
    public async Task A_hash_under_way_keeps_its_place_against_any_newcomer()
    {
        var line = new PasswordWork(workers: 1, queue: 0, new FixedClock(start));
        var failing = new PlaceClaim("203.0.113.0/24", "guess", Known: false);
        await line.Enter(failing)!.VerifyAsync(() => false, CancellationToken.None);
        var running = await HeldHash.StartAsync(line.Enter(failing)!);

        var refused = new[] { line.Enter(new PlaceClaim("198.51.100.0/24", "newcomer", Known: false)), line.Enter(new PlaceClaim("192.0.2.0/24", "owner", Known: true)) };

        Assert.Equal([null, null], refused);
        Assert.True((await running.ReleaseAsync()).Ran);
    }

    /// <summary>
    /// Of two places, one belongs to a network with a failed check. That makes it heavier than the
    /// newcomer, who gets in; an hour later the three weigh the same and the newcomer is refused.
    /// </summary>
    [Fact]
    public async Task A_network_that_failed_a_sign_in_lately_gives_way_to_a_new_one_until_that_fades()
    {
        var clock = new FixedClock(start);
        var line = new PasswordWork(workers: 1, queue: 1, clock);
        var busy = new PlaceClaim("203.0.113.0/24", "busy", Known: false);
        var quiet = new PlaceClaim("198.51.100.0/24", "quiet", Known: false);
        var newcomer = new PlaceClaim("192.0.2.0/24", "newcomer", Known: false);
        await line.Enter(busy)!.VerifyAsync(() => false, CancellationToken.None);

        using (line.Enter(busy))
        using (line.Enter(quiet))
        using (var taken = line.Enter(newcomer))
        {
            Assert.NotNull(taken);
        }
        clock.Now = start.AddHours(1);
        using (line.Enter(busy))
        using (line.Enter(quiet))
        {
            Assert.Null(line.Enter(newcomer));
        }
    }

    /// <summary>
    /// Finishing a hash returns its place by itself, so the Dispose that follows must return
    /// nothing, or the line would take three claims with room for two.
    /// </summary>
    [Fact]
    public async Task A_place_in_the_hashing_line_is_given_back_once_when_its_hash_is_done()
    {
        var line = new PasswordWork(workers: 1, queue: 1, TimeProvider.System);
        var claim = new PlaceClaim("203.0.113.0/24", "player", Known: false);
        var first = line.Enter(claim)!;
        var second = line.Enter(claim)!;
        Assert.Null(line.Enter(claim));

        Assert.Equal((true, 7), await first.RunAsync(() => 7, CancellationToken.None));
        first.Dispose();
        var third = line.Enter(claim);
        Assert.NotNull(third);
        Assert.Null(line.Enter(claim));
        // Two calls give back one place: with third still held, one Enter succeeds and the next is
        // null.
        second.Dispose();
        second.Dispose();
        Assert.NotNull(line.Enter(claim));
        Assert.Null(line.Enter(claim));
    }

    /// <summary>
    /// Worked out by the server's own NetworkOf, so a held place belongs to the network the
    /// loopback clients come from. Under another network, the very request that should be refused
    /// could push it out.
    /// </summary>
    private static string LoopbackNetwork => Endpoints.ClientAddress.NetworkOf(System.Net.IPAddress.Loopback);

    /// <summary>
    /// Hands back a refusal as values: status, error word and seconds to wait. The fixed password
    /// is also SignInAsync's default, so accounts made here sign in without naming it.
    /// </summary>
    private static async Task<(int Status, string? Error, long? RetryAfter)> SignUpAsync(HttpClient client, string email) =>
        await Json.OutcomeAsync(await client.PostAsJsonAsync("/auth/signup", new { email, password = "secret1" }));

    private static async Task<(int Status, string? Error, long? RetryAfter)> SignInAsync(HttpClient client, string email, string password = "secret1") =>
        await Json.OutcomeAsync(await client.PostAsJsonAsync("/auth/signin", new { email, password }));
}
