/*
 * Drives the password hashing line with its one worker kept busy or its places taken, then checks
 * who gets in, who is turned away and who loses a place. Sign-ins and sign-ups arrive over HTTP
 * from loopback addresses, while other places are taken straight from the server's PasswordWork
 * with a PlaceClaim. Both count against the same network when the claim's /24 covers the client's
 * address, and that is how a test ties a history of refusals to a waiting place. Time moves by
 * setting the clock, and the last test builds a PasswordWork without a server.
 */
using System.Net.Http.Json;
using Zorvs.Server.Accounts;

namespace Zorvs.Server.Tests;

/// <summary>The hashing line under a flood from many networks: refusals weigh on a network for a while.</summary>
[Collection(ServerCollection.Name)]
public class HashingLineTests
{
    /// <summary>
    /// Tests that need refusals to fade or a session to age set their clock to an offset from this
    /// instant, so nothing has to wait in real time.
    /// </summary>
    private static readonly DateTimeOffset start = new(2025, 3, 4, 5, 6, 7, TimeSpan.Zero);

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Networks_refused_over_and_over_give_their_waiting_places_to_a_new_player_and_the_owner_on_a_new_device(string engine)
    {
        // One worker and a queue of three make four places, which networks 1 to 4 fill exactly;
        // with a larger queue the later sign-ins would wait instead of being refused.
        await using var server = await TestServer.StartAsync(engine, new StepClock(start), settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=3"]);
        await server.SignUpAsync("owner@example.com");
        var line = server.Service<PasswordWork>();
        // Four networks that never hashed fill the line: one hashing, three waiting.
        var running = await HeldHash.StartAsync(line.Enter(FloodClaim(1))!);
        // Range(2, 3) yields 2, 3 and 4, so waiting[0] belongs to network 2 and waiting[2] to
        // network 4. ToList starts the runs now, in that order; a lazy query would leave the line
        // unfilled.
        var waiting = Enumerable.Range(2, 3).Select(n => line.Enter(FloodClaim(n))!.RunAsync(() => 0, CancellationToken.None)).ToList();

        // The flood's networks send again in turn and are turned away, each as often: none stands lighter than another's place.
        var flooders = Enumerable.Range(1, 4).Select(n => server.ClientFrom($"127.1{n}.0.9")).ToList();
        // Two rounds over four networks give each of them two refusals. Taking turns matters: if
        // one network sent all its guesses first, it would stand heavier than the others and could
        // lose its place to them.
        for (int i = 0; i < 2; i++)
        {
            foreach (var flooder in flooders)
                Assert.Equal((503, "busy", 1L), await SignInAsync(flooder, $"guess{i}@example.com", "wrong-1"));
        }
        using var newPlayer = server.ClientFrom("127.9.0.1");
        using var newDevice = server.ClientFrom("127.8.0.1");
        // Not awaited yet, because the sign-up has to wait behind the held hash and is answered
        // only after the release further down.
        var signUp = PostAsync(newPlayer, "/auth/signup", "new@example.com", "secret1");
        // Among equally refused networks the place that came last gives way first: network 4 loses
        // its place here, then network 3 to the owner's sign-in.
        Assert.True(await TookOverAsync(signUp, waiting[2]));
        var signIn = PostAsync(newDevice, "/auth/signin", "owner@example.com", "secret1");
        Assert.True(await TookOverAsync(signIn, waiting[1]));

        // Released only after both takeovers were seen, since a free worker would empty the queue
        // and leave nothing to take over. Network 2 keeps its place and still runs.
        Assert.True((await running.ReleaseAsync()).Ran);
        Assert.Equal(200, (await signUp).Status);
        Assert.Equal(200, (await signIn).Status);
        Assert.True((await waiting[0]).Ran);
        flooders.ForEach(flooder => flooder.Dispose());
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Turns_go_to_networks_that_signed_in_signed_up_or_stayed_quiet_in_their_order_and_last_to_one_that_failed(string engine)
    {
        // Five queue places hold the five networks below behind the held hash, so nobody is
        // refused and only the order of turns is tested.
        await using var server = await TestServer.StartAsync(engine, new StepClock(start), settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=5"]);
        await server.SignUpAsync("owner@example.com");
        using var failing = server.ClientFrom("127.21.0.1");
        using var signingIn = server.ClientFrom("127.22.0.1");
        using var signingUp = server.ClientFrom("127.23.0.1");
        // These three requests run while the line is empty and leave the history that orders the
        // turns: one failure for 127.21, a sign-in for 127.22 and a sign-up for 127.23.
        Assert.Equal(401, (await SignInAsync(failing, "owner@example.com", "wrong-1")).Status);
        Assert.Equal(200, (await SignInAsync(signingIn, "owner@example.com", "secret1")).Status);
        Assert.Equal(200, (await PostAsync(signingUp, "/auth/signup", "player@example.com", "secret1")).Status);
        var line = server.Service<PasswordWork>();
        var running = await HeldHash.StartAsync(line.Enter(new PlaceClaim("127.30.0.0/24", "held", Known: false))!);

        // They wait in the worst order; one worker takes them one at a time.
        var turns = new List<string>();
        var waiting = new[] { "127.21", "127.22", "127.23", "127.24", "127.25" }
            .Select(network => line.Enter(new PlaceClaim($"{network}.0.0/24", $"account of {network}", Known: false))!
                .RunAsync(() => { turns.Add(network); return 0; }, CancellationToken.None))
            .ToList();
        await running.ReleaseAsync();
        await Task.WhenAll(waiting);

        // Entered as 21 to 25, they run with the two that succeeded first, then the two without
        // history in order of arrival, and the failed one last although it came first.
        Assert.Equal(["127.22", "127.23", "127.24", "127.25", "127.21"], turns);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_network_refused_in_a_flood_gives_way_to_new_players_until_its_refusals_fade(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await TestServer.StartAsync(engine, clock, settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=1"]);
        var line = server.Service<PasswordWork>();
        using var flooder = server.ClientFrom("127.11.0.9");
        // Entered but never run, this claim takes one of the two places (one worker, one queued)
        // without hashing. The worker stays free, so the sign-up below can be awaited directly.
        using var other = line.Enter(new PlaceClaim("127.30.0.0/24", "other", Known: false));
        var waiting = line.Enter(FloodClaim(1))!;
        for (int i = 0; i < 3; i++)
            Assert.Equal(503, (await SignInAsync(flooder, $"guess{i}@example.com", "wrong-1")).Status);

        using var first = server.ClientFrom("127.9.0.1");
        Assert.Equal(200, (await PostAsync(first, "/auth/signup", "first@example.com", "secret1")).Status);
        // A place that was taken over reports this when it is run: the callback is skipped and Ran
        // is false.
        Assert.False((await waiting.RunAsync(() => 0, CancellationToken.None)).Ran);

        // Three refusals halve each minute; ten minutes on the network stands like any other.
        clock.Now = start.AddMinutes(10);
        waiting = line.Enter(FloodClaim(1))!;
        using var later = server.ClientFrom("127.9.1.1");
        // The line is full again with the other claim and the new flood claim. Neither now stands
        // heavier than a newcomer, so the sign-up is refused and the waiting place runs.
        Assert.Equal(503, (await PostAsync(later, "/auth/signup", "later@example.com", "secret1")).Status);
        Assert.True((await waiting.RunAsync(() => 0, CancellationToken.None)).Ran);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Wrong_guesses_on_one_account_from_many_networks_make_its_waiting_places_give_way(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, new StepClock(start), settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=1"]);
        await server.SignUpAsync("owner@example.com");
        // One wrong guess from each of three networks leaves a single failure on any one network
        // but three on the account, so the account's own count is what is tested.
        foreach (int n in Enumerable.Range(1, 3))
        {
            using var guesser = server.ClientFrom($"127.4{n}.0.1");
            Assert.Equal(401, (await SignInAsync(guesser, "owner@example.com", "wrong-1")).Status);
        }
        var line = server.Service<PasswordWork>();
        // One more guess, from a network that has not failed, waits beside a quiet player's request.
        using var other = line.Enter(new PlaceClaim("127.30.0.0/24", "other", Known: false));
        // The account is named by the hash of its address, and must match the key the server files
        // the failed sign-ins under; otherwise this place would carry no history and keep its
        // turn.
        var guess = line.Enter(new PlaceClaim("127.44.0.0/24", Secrets.HashOf("owner@example.com"), Known: false))!;

        using var newPlayer = server.ClientFrom("127.9.0.1");
        Assert.Equal(200, (await PostAsync(newPlayer, "/auth/signup", "new@example.com", "secret1")).Status);
        Assert.False((await guess.RunAsync(() => 0, CancellationToken.None)).Ran);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task The_owner_s_device_stays_known_while_its_session_may_live_so_it_gets_a_place_in_a_full_line(string engine)
    {
        var clock = new StepClock(start);
        await using var server = await TestServer.StartAsync(engine, clock, settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=1"]);
        await server.SignUpAsync("owner@example.com");
        using var device = server.ClientFrom("127.40.0.1");
        // This sign-in sets the device's network apart from the stranger's: both later send the
        // same account and the right password.
        Assert.Equal(200, (await SignInAsync(device, "owner@example.com", "secret1")).Status);

        // Kept signed in by use for most of a year, then the cap ends the session: the device signs in again.
        clock.Now = start.AddDays(364);
        var line = server.Service<PasswordWork>();
        var running = await HeldHash.StartAsync(line.Enter(new PlaceClaim("127.30.0.0/24", "held", Known: false))!);
        var quiet = line.Enter(new PlaceClaim("127.31.0.0/24", "quiet", Known: false))!.RunAsync(() => 0, CancellationToken.None);
        using var stranger = server.ClientFrom("127.41.0.1");
        // The right password does not help a stranger, because checking it takes a hash and so a
        // place in the line.
        Assert.Equal(503, (await SignInAsync(stranger, "owner@example.com", "secret1")).Status);

        var signIn = SignInAsync(device, "owner@example.com", "secret1");
        // The quiet place has nothing against its network, yet it gives way to a device that has
        // signed in to this account before.
        Assert.True(await TookOverAsync(signIn, quiet));
        await running.ReleaseAsync();
        Assert.Equal(200, (await signIn).Status);
    }

    [Fact]
    public void The_networks_remembered_stay_bounded_in_a_flood_and_are_forgotten_once_their_refusals_fade()
    {
        var clock = new FixedClock(start);
        // With no queue there is a single place. The claim below holds it to the end of the test,
        // so Enter returns null for all that follow.
        var line = new PasswordWork(workers: 1, queue: 0, clock);
        using var held = line.Enter(new PlaceClaim("198.51.100.0/24", "held", Known: false));
        for (int i = 0; i < 120_000; i++)
            Assert.Null(line.Enter(new PlaceClaim($"10.{i / 256}.{i % 256}.0/24", $"account{i}", Known: false)));

        Assert.Equal(100_000, line.RememberedNetworks);
        clock.Now = start.AddMinutes(10);
        Assert.Null(line.Enter(new PlaceClaim("203.0.113.0/24", "late", Known: false)));
        // The flood's networks have faded out of the count, which leaves the one holding the place
        // and the one just refused.
        Assert.Equal(2, line.RememberedNetworks);
    }

    private static PlaceClaim FloodClaim(int n) => new($"127.1{n}.0.0/24", $"flood account {n}", Known: false);

    // Whether the request took over the waiting place, rather than being answered while the line is held.
    private static async Task<bool> TookOverAsync(Task answer, Task<(bool Ran, int Result)> place) =>
        await Task.WhenAny(answer, place) == place && !(await place).Ran;

    private static Task<(int Status, string? Error, long? RetryAfter)> SignInAsync(HttpClient client, string email, string password) =>
        PostAsync(client, "/auth/signin", email, password);

    /// <summary>
    /// A refusal comes back as a value instead of an exception, so a test can compare status, error
    /// and wait in one go.
    /// </summary>
    private static async Task<(int Status, string? Error, long? RetryAfter)> PostAsync(HttpClient client, string path, string email, string password) =>
        await Json.OutcomeAsync(await client.PostAsJsonAsync(path, new { email, password }));
}
