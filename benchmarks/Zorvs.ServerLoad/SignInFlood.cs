using System.Diagnostics;
using System.Net.Http.Json;
using Zorvs.Server.Testing;

namespace Zorvs.ServerLoad;

/// <summary>
/// Wrong sign-ins from <see cref="Addresses"/> source addresses, <see cref="Senders"/> at a time back to back for
/// <see cref="Flooding"/>, with the default hashing rounds and limits, while the owner signs in from the device it
/// has signed in from before and from addresses it never used, and new players sign up, each from an address of
/// its own network. Each source address is a loopback address of its own (127.x.y.z), so the server sees the
/// address each request really comes from: <see cref="Layout.FewNetworks"/> puts the thousand in four /24
/// networks, as one holder's block of addresses, <see cref="Layout.ManyNetworks"/> each in a /24 of its own, as a
/// thousand holders'. The flood guesses the owner's password or tries e-mails at random. A player answered 503
/// sends again a second later, as the answer's Retry-After says; the figures are how many of each kind of player
/// got in (200) within <see cref="Within"/> of their first request, and the slowest.
/// </summary>
internal static class SignInFlood
{
    /// <summary>Clients flooding at once.</summary>
    public const int Senders = 48;

    /// <summary>Source addresses of the flood.</summary>
    public const int Addresses = 1000;

    /// <summary>How long the flood lasts.</summary>
    public static TimeSpan Flooding { get; } = TimeSpan.FromSeconds(60);

    /// <summary>The time a real player's try (its sends again included) must get in within.</summary>
    public static TimeSpan Within { get; } = TimeSpan.FromSeconds(5);

    private const int Tries = 10;
    private const string OwnerEmail = "owner@example.com";
    private const string Password = "secret1";
    private static readonly TimeSpan retryAfter = TimeSpan.FromSeconds(1);

    /// <summary>Where the flood's addresses lie.</summary>
    public enum Layout
    {
        FewNetworks,
        ManyNetworks,
    }

    /// <summary>Which accounts the flood signs in to.</summary>
    public enum Target
    {
        OwnersAccount,
        RandomAccounts,
    }

    /// <summary>The floods measured: on the owner's account from few and from many networks, on random accounts from many.</summary>
    public static IReadOnlyList<(Layout Layout, Target Target)> Cases { get; } =
        [(Layout.FewNetworks, Target.OwnersAccount), (Layout.ManyNetworks, Target.OwnersAccount), (Layout.ManyNetworks, Target.RandomAccounts)];

    /// <summary>Runs the flood against a server of its own built from <paramref name="dll"/>.</summary>
    public static async Task<string> RunAsync(string dll, string? database, Layout layout, Target target)
    {
        int rounds = new Zorvs.Server.ServerSettings().PasswordIterations;
        await using var server = await ServerProcess.StartAsync(dll, database, $"--PasswordIterations={rounds}", "--SignUpsPerAddress=10");
        using var owner = LoopbackClient.From(server.Address, "127.0.0.1", TimeSpan.FromSeconds(30));
        (await owner.PostAsJsonAsync("/auth/signup", new { email = OwnerEmail, password = Password })).EnsureSuccessStatusCode();
        (await owner.PostAsJsonAsync("/auth/signin", new { email = OwnerEmail, password = Password })).EnsureSuccessStatusCode();

        var sources = Enumerable.Range(0, Addresses).Select(i => LoopbackClient.From(server.Address, SourceAddress(layout, i), TimeSpan.FromSeconds(30))).ToArray();
        using var stop = new CancellationTokenSource();
        var answers = new int[600];
        var flood = Enumerable.Range(0, Senders).Select(sender => Task.Run(async () =>
        {
            var random = new Random(sender);
            for (int n = 0; !stop.IsCancellationRequested; n++)
            {
                var source = sources[(sender + (n * Senders)) % Addresses];
                string email = target == Target.OwnersAccount ? OwnerEmail : $"player{random.Next(1_000_000)}@example.com";
                Interlocked.Increment(ref answers[await StatusAsync(source, "/auth/signin", new { email, password = $"guess-{sender}-{n}" })]);
            }
        })).ToArray();

        // The players start once the line has filled, and each of their tries waits for the one before.
        await Task.Delay(TimeSpan.FromSeconds(1));
        var spacing = (Flooding - TimeSpan.FromSeconds(1) - Within) / (Tries - 1);
        var newAddresses = Enumerable.Range(0, Tries).Select(i => LoopbackClient.From(server.Address, $"127.201.{i}.1", TimeSpan.FromSeconds(30))).ToArray();
        var newcomers = Enumerable.Range(0, Tries).Select(i => LoopbackClient.From(server.Address, $"127.200.{i}.1", TimeSpan.FromSeconds(30))).ToArray();
        var known = TriesAsync(spacing, _ => (owner, "/auth/signin", new { email = OwnerEmail, password = Password }));
        var fromNew = TriesAsync(spacing, i => (newAddresses[i], "/auth/signin", new { email = OwnerEmail, password = Password }));
        var signUps = TriesAsync(spacing, i => (newcomers[i], "/auth/signup", new { email = $"new{i}@example.com", password = Password }));
        var (knownFigures, newFigures, signUpFigures) = (await known, await fromNew, await signUps);
        stop.Cancel();
        await Task.WhenAll(flood);
        foreach (var client in sources.Concat(newAddresses).Concat(newcomers))
            client.Dispose();

        string answered = string.Join(", ", answers.Select((count, status) => (count, status)).Where(a => a.count > 0).Select(a => $"{a.count} × {(a.status == 599 ? "failed" : a.status)}"));
        return $"owner from its device {knownFigures}; owner from new addresses {newFigures}; new players sign up {signUpFigures}; flood: {answered}";
    }

    private static string SourceAddress(Layout layout, int i) => layout == Layout.FewNetworks
        ? $"127.1.{(i + 1) / 256}.{(i + 1) % 256}"
        : $"127.{10 + (i / 256)}.{i % 256}.1";

    // Tries one after the other, each started a spacing after the one before (or when it ended, if later); a try
    // answered 503 sends again a second later until it gets another answer or its time is up.
    private static async Task<string> TriesAsync(TimeSpan spacing, Func<int, (HttpClient Client, string Path, object Body)> request)
    {
        var clock = Stopwatch.StartNew();
        var times = new List<double>();
        var last = new SortedDictionary<int, int>();
        int good = 0;
        int sends = 0;
        for (int i = 0; i < Tries; i++)
        {
            var due = spacing * i;
            if (due > clock.Elapsed)
                await Task.Delay(due - clock.Elapsed);
            var (client, path, body) = request(i);
            var started = clock.Elapsed;
            int status;
            while ((status = await StatusAsync(client, path, body)) == 503 && clock.Elapsed - started + retryAfter < Within)
            {
                sends++;
                await Task.Delay(retryAfter);
            }
            sends++;
            var took = clock.Elapsed - started;
            times.Add(took.TotalMilliseconds);
            last[status] = last.GetValueOrDefault(status) + 1;
            if (status == 200 && took <= Within)
                good++;
        }
        string answers = string.Join(", ", last.Select(a => $"{a.Value} × {(a.Key == 599 ? "failed" : a.Key)}"));
        return FormattableString.Invariant($"{good}/{Tries} within {Within.TotalSeconds:F0} s (slowest {times.Max():F0} ms, {sends} sends, last answers {answers})");
    }

    private static async Task<int> StatusAsync(HttpClient client, string path, object body)
    {
        try
        {
            using var response = await client.PostAsJsonAsync(path, body);
            return (int)response.StatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return 599;
        }
    }
}
