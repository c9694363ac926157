using System.Net.Http.Json;
using Zorvs.Server.Accounts;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public class AccountLimitTests
{
    private static readonly DateTimeOffset start = new(2025, 3, 4, 5, 6, 7, TimeSpan.Zero);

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
        clock.Now = start.AddMinutes(59).AddSeconds(58);
        Assert.Equal(200, (await SignUpAsync(busy, "tenth@example.com")).Status);
        Assert.Equal((429, "too-many-attempts", 2L), await SignUpAsync(busy, "eleventh@example.com"));
        Assert.Equal(200, (await SignUpAsync(other, "elsewhere@example.com")).Status);
        Assert.Equal(10, await AccountsAsync());

        clock.Now = start.AddMinutes(59).AddSeconds(59);
        Assert.Equal((429, "too-many-attempts", 1L), await SignUpAsync(busy, "eleventh@example.com"));
        clock.Now = start.AddHours(1);
        Assert.Equal(200, (await SignUpAsync(busy, "eleventh@example.com")).Status);
        Assert.Equal(11, await AccountsAsync());
    }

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

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_full_hashing_line_refuses_password_requests_at_once_while_writes_go_on(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, settings: ["--PasswordHashWorkers=1", "--PasswordHashQueue=1"]);
        var player = await server.SignUpAsync("player@example.com");
        string path = $"/db/basicInfo/{player.Uid}/ver";
        var line = server.Service<PasswordWork>();
        using var held = new ManualResetEventSlim();
        var inHash = new TaskCompletionSource();
        var hashing = line.Enter()!;
        var waiting = line.Enter()!;
        var holding = Task.Run(() => hashing.RunAsync(() =>
        {
            inHash.SetResult();
            held.Wait();
            return 0;
        }, CancellationToken.None));
        await inHash.Task;

        using var refused = await server.Client.PostAsJsonAsync("/auth/signup", new { email = "flood@example.com", password = "secret1" });
        Assert.Equal((503, "1"), ((int)refused.StatusCode, refused.Headers.RetryAfter?.ToString()));
        Assert.Equal(503, (await SignInAsync(server.Client, "player@example.com")).Status);
        Assert.Equal(503, await server.Client.StatusAsync(HttpMethod.Post, "/auth/reset/confirm", """{"code":"x","password":"secret2"}"""));
        using var form = await server.Client.PostAsync("/auth/reset/confirm", new FormUrlEncodedContent([new("code", "x"), new("password", "secret2")]));
        Assert.Equal((503, "1"), ((int)form.StatusCode, form.Headers.RetryAfter?.ToString()));
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, path, "305"));

        // A place freed lets one request wait for the turn the held hash has; writes still pass it.
        waiting.Dispose();
        var queued = SignUpAsync(server.Client, "queued@example.com");
        Assert.Equal(200, await player.Client.StatusAsync(HttpMethod.Put, path, "306"));
        Assert.False(queued.IsCompleted);
        held.Set();
        await holding;
        Assert.Equal(200, (await queued).Status);
        Assert.Equal(200, (await SignInAsync(server.Client, "player@example.com")).Status);
        Assert.Equal(401, (await SignInAsync(server.Client, "flood@example.com")).Status);
    }

    [Fact]
    public async Task A_place_in_the_hashing_line_is_given_back_once_when_its_hash_is_done()
    {
        var line = new PasswordWork(workers: 1, queue: 1);
        var first = line.Enter()!;
        var second = line.Enter()!;
        Assert.Null(line.Enter());

        Assert.Equal(7, await first.RunAsync(() => 7, CancellationToken.None));
        first.Dispose();
        var third = line.Enter();
        Assert.NotNull(third);
        Assert.Null(line.Enter());
        second.Dispose();
        second.Dispose();
        Assert.NotNull(line.Enter());
        Assert.Null(line.Enter());
    }

    private static async Task<(int Status, string? Error, long? RetryAfter)> SignUpAsync(HttpClient client, string email) =>
        await Json.OutcomeAsync(await client.PostAsJsonAsync("/auth/signup", new { email, password = "secret1" }));

    private static async Task<(int Status, string? Error, long? RetryAfter)> SignInAsync(HttpClient client, string email) =>
        await Json.OutcomeAsync(await client.PostAsJsonAsync("/auth/signin", new { email, password = "secret1" }));
}
