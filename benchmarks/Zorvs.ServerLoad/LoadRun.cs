using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;

namespace Zorvs.ServerLoad;

/// <summary>
/// One measured run: <see cref="Sessions"/> signed-in players each saving their basic record back to back for
/// a fixed time against one server; counts the writes and keeps every latency.
/// </summary>
internal sealed class LoadRun(Uri address, int sessions, TimeSpan warmUp, TimeSpan measured)
{
    public int Sessions => sessions;

    public async Task<LoadResult> RunAsync()
    {
        using var handler = new SocketsHttpHandler { MaxConnectionsPerServer = sessions, PooledConnectionLifetime = Timeout.InfiniteTimeSpan };
        using var client = new HttpClient(handler) { BaseAddress = address, Timeout = TimeSpan.FromMinutes(2) };
        var players = await SignUpAsync(client);
        var latencies = new List<double>[sessions];
        var clock = Stopwatch.StartNew();
        var measureFrom = warmUp;
        var measureTo = warmUp + measured;
        await Task.WhenAll(players.Select((player, i) => Task.Run(async () => latencies[i] = await SaveLoopAsync(client, player, clock, measureFrom, measureTo))));
        var all = latencies.SelectMany(l => l).Order().ToArray();
        return new LoadResult(sessions, all.Length / measured.TotalSeconds, Percentile(all, 0.50), Percentile(all, 0.99));
    }

    private async Task<(string Uid, string Token)[]> SignUpAsync(HttpClient client)
    {
        using var gate = new SemaphoreSlim(32);
        return await Task.WhenAll(Enumerable.Range(0, sessions).Select(async _ =>
        {
            await gate.WaitAsync();
            try
            {
                var response = await client.PostAsJsonAsync("/auth/signup", new { email = $"load{Guid.NewGuid():N}@example.com", password = "secret1" });
                response.EnsureSuccessStatusCode();
                var body = await response.Content.ReadFromJsonAsync<JsonElement>();
                return (body.GetProperty("uid").GetString()!, body.GetProperty("token").GetString()!);
            }
            finally
            {
                gate.Release();
            }
        }));
    }

    private static async Task<List<double>> SaveLoopAsync(HttpClient client, (string Uid, string Token) player, Stopwatch clock, TimeSpan from, TimeSpan to)
    {
        var latencies = new List<double>();
        for (int save = 1; clock.Elapsed < to; save++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Patch, $"/db/basicInfo/{player.Uid}")
            {
                Content = new StringContent(
                    $$$"""{"ver":304,"playCount":{{{save}}},"reLoadTime":"0","lastSaveTime":"2024-01-01 00:00:00","saveCnt":{".sv":{"increment":1}},"attendCount":3}""",
                    Encoding.UTF8, "application/json"),
            };
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Token);
            var started = clock.Elapsed;
            using var response = await client.SendAsync(request);
            response.EnsureSuccessStatusCode();
            var ended = clock.Elapsed;
            if (started >= from && ended <= to)
                latencies.Add((ended - started).TotalMilliseconds);
        }
        return latencies;
    }

    private static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
}

/// <summary>The figures of one run.</summary>
internal sealed record LoadResult(int Sessions, double WritesPerSecond, double P50Milliseconds, double P99Milliseconds);
