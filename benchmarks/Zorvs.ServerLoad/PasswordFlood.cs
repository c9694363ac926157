using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;

namespace Zorvs.ServerLoad;

/// <summary>
/// Password hashing under a flood: a server with the default hashing rounds gets sign-ups (or sign-ins) from
/// <see cref="Senders"/> clients back to back, while one signed-in player writes one value again and again. The
/// player's latencies are the figure; the flood's answers say how the server held it off. The sign-up limit per
/// address stays lifted as for every run, so the flood measures the hashing and not that limit; but for
/// <see cref="Refused"/>: sign-ups from one address of its own under the default limit, refused once it is used up.
/// </summary>
internal static class PasswordFlood
{
    /// <summary>How many clients flood at once.</summary>
    public const int Senders = 32;

    /// <summary>The flood of sign-ups past their address's limit.</summary>
    public const string Refused = "refused-signup";

    private const string Password = "secret1";

    /// <summary>
    /// Runs the flood of <paramref name="kind"/> ("signup", "signin" or <see cref="Refused"/>) against a server of its
    /// own built from <paramref name="dll"/>: back to back, or with <paramref name="perSecond"/> each sender keeps to
    /// its share of that rate (sending late, never early, when its answers are slower), so builds that answer at
    /// different speeds get the same flood.
    /// </summary>
    public static async Task<string> RunAsync(string dll, string? database, string kind, TimeSpan warmUp, TimeSpan measured, double perSecond = 0)
    {
        int rounds = new Zorvs.Server.ServerSettings().PasswordIterations;
        await using var server = await ServerProcess.StartAsync(dll, database, [$"--PasswordIterations={rounds}", .. kind == Refused ? new[] { "--SignUpsPerAddress=10" } : []]);
        using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 1000 }) { BaseAddress = server.Address, Timeout = TimeSpan.FromSeconds(30) };
        using var flooder = kind == Refused ? Zorvs.Server.Testing.LoopbackClient.From(server.Address, "127.0.0.3", TimeSpan.FromSeconds(30)) : client;
        var (uid, token) = await SignUpAsync(client, "writer@example.com");
        if (kind == "signin")
            await SignUpAsync(client, "flooded@example.com");
        for (int i = 0; i < 20; i++)
            await WriteAsync(client, uid, token);

        using var stop = new CancellationTokenSource();
        var answers = new int[600];
        var paced = Stopwatch.StartNew();
        var interval = perSecond > 0 ? TimeSpan.FromSeconds(Senders / perSecond) : TimeSpan.Zero;
        var flood = Enumerable.Range(0, Senders).Select(sender => Task.Run(async () =>
        {
            for (int n = 0; !stop.IsCancellationRequested; n++)
            {
                var due = (interval * n) + (interval * sender / Senders);
                if (due > paced.Elapsed)
                    await Task.Delay(due - paced.Elapsed);
                var body = kind == "signin"
                    ? new { email = "flooded@example.com", password = Password }
                    : new { email = $"flood{sender}-{n}-{Guid.NewGuid():N}@example.com", password = Password };
                int status;
                try
                {
                    using var response = await flooder.PostAsJsonAsync(kind == "signin" ? "/auth/signin" : "/auth/signup", body);
                    status = (int)response.StatusCode;
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
                {
                    status = 599;
                }
                Interlocked.Increment(ref answers[status]);
            }
        })).ToArray();

        var clock = Stopwatch.StartNew();
        var latencies = new List<double>();
        while (clock.Elapsed < warmUp + measured)
        {
            var started = clock.Elapsed;
            bool ok = await WriteAsync(client, uid, token);
            if (started >= warmUp)
                latencies.Add(ok ? (clock.Elapsed - started).TotalMilliseconds : double.NaN);
        }
        stop.Cancel();
        await Task.WhenAll(flood);

        var writes = LoadResult.Of([latencies], measured);
        double max = latencies.Where(double.IsFinite).DefaultIfEmpty(double.NaN).Max();
        string answered = string.Join(", ", answers.Select((count, status) => (count, status)).Where(a => a.count > 0).Select(a => $"{a.count} × {(a.status == 599 ? "failed" : a.status)}"));
        return FormattableString.Invariant(
            $"one-value write p50 {writes.P50Milliseconds:F1} p99 {writes.P99Milliseconds:F1} max {max:F0} ms ({writes.Writes} writes{(writes.Errors > 0 ? $", {writes.Errors} failed" : "")}); {kind}s: {answered}");
    }

    private static async Task<(string Uid, string Token)> SignUpAsync(HttpClient client, string email)
    {
        using var response = await client.PostAsJsonAsync("/auth/signup", new { email, password = Password });
        response.EnsureSuccessStatusCode();
        var body = await response.Content.ReadFromJsonAsync<JsonElement>();
        return (body.GetProperty("uid").GetString()!, body.GetProperty("token").GetString()!);
    }

    private static async Task<bool> WriteAsync(HttpClient client, string uid, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Put, $"/db/basicInfo/{uid}/ver") { Content = new StringContent("304", Encoding.UTF8, "application/json") };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        try
        {
            using var response = await client.SendAsync(request);
            return response.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
