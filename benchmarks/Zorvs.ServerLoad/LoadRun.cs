using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;

namespace Zorvs.ServerLoad;

/// <summary>
/// The measured runs against one server: signed-in players writing back to back (closed loop) or on a fixed
/// schedule (open loop), and the fairness case. Every latency is kept; an open-loop latency counts from the
/// moment the write was due, so a server that falls behind shows it.
/// </summary>
internal sealed class LoadRun(Uri address, TimeSpan warmUp, TimeSpan measured) : IDisposable
{
    private readonly HttpClient client = new(new SocketsHttpHandler { MaxConnectionsPerServer = 1000, PooledConnectionLifetime = Timeout.InfiniteTimeSpan })
    {
        BaseAddress = address,
        Timeout = TimeSpan.FromSeconds(30),
    };

    private readonly List<Player> players = [];

    public void Dispose() => client.Dispose();

    /// <summary>What one closed-loop operation is: a small write, one save-sized write, or the game's whole save.</summary>
    public enum Operation
    {
        Small,
        SaveWrite,
        GameSave,
    }

    /// <summary>
    /// <paramref name="sessions"/> players each writing back to back. The measured time starts once every player
    /// has had a write answered (and not before the warm-up), and counts the writes answered within it.
    /// </summary>
    public async Task<LoadResult> ClosedAsync(int sessions, Operation operation, SaveChange change = SaveChange.None)
    {
        var team = await PlayersAsync(sessions);
        var clock = Stopwatch.StartNew();
        int waiting = sessions;
        long windowStartTicks = long.MaxValue;
        TimeSpan WindowStart() => TimeSpan.FromTicks(Interlocked.Read(ref windowStartTicks));
        var answers = await Task.WhenAll(team.Select(player => Task.Run(async () =>
        {
            var kept = new List<(TimeSpan Ended, double Milliseconds)>();
            for (int n = 1; Interlocked.Read(ref windowStartTicks) == long.MaxValue || clock.Elapsed < WindowStart() + measured; n++)
            {
                var started = clock.Elapsed;
                bool ok = operation switch
                {
                    Operation.Small => await WriteAsync(player, HttpMethod.Patch, Bodies.Small(player.Uid, n)),
                    Operation.SaveWrite => await WriteAsync(player, HttpMethod.Patch, NextSave(player, change)),
                    _ => await GameSaveAsync(player, change),
                };
                var ended = clock.Elapsed;
                kept.Add((ended, ok ? (ended - started).TotalMilliseconds : double.NaN));
                if (n == 1 && Interlocked.Decrement(ref waiting) == 0)
                    Interlocked.Exchange(ref windowStartTicks, (ended > warmUp ? ended : warmUp).Ticks);
            }
            return kept;
        })));
        var from = WindowStart();
        return LoadResult.Of(answers.Select(a => a.Where(x => x.Ended >= from && x.Ended <= from + measured).Select(x => x.Milliseconds).ToList()), measured);
    }

    /// <summary>
    /// <paramref name="sessions"/> players writing small records at <paramref name="perSecond"/> in all, each on
    /// its own schedule: a write goes out when it is due, whether or not the one before was answered.
    /// </summary>
    public Task<LoadResult> OpenAsync(int sessions, double perSecond) =>
        OpenAsync(sessions, perSecond, overlap: true, (player, n) => WriteAsync(player, HttpMethod.Patch, Bodies.Small(player.Uid, n)));

    /// <summary>
    /// <paramref name="sessions"/> players making the game's whole save at <paramref name="perSecond"/> in all,
    /// each on its own schedule. A player's save that falls due while its last one is still running starts once
    /// that one is answered, as the game's own client does; its time still counts from when it was due.
    /// Every player has saved before, as players coming back have: two saves each (the first writes every value)
    /// run before the clock starts, so a server that has just started runs its save code compiled as it is once
    /// it has run for a while.
    /// </summary>
    public async Task<LoadResult> OpenGameSavesAsync(int sessions, double perSecond, SaveChange change)
    {
        var team = await PlayersAsync(sessions);
        for (int round = 0; round < 2; round++)
        {
            if ((await Task.WhenAll(team.Select(player => GameSaveAsync(player, change)))).Contains(false))
                throw new InvalidOperationException("a save before the clock failed");
        }
        return await OpenAsync(sessions, perSecond, overlap: false, (player, _) => GameSaveAsync(player, change));
    }

    // Every operation's latency counts from when it was due; the rate is the operations due after the warm-up
    // over the time until the last of them was answered.
    private async Task<LoadResult> OpenAsync(int sessions, double perSecond, bool overlap, Func<Player, int, Task<bool>> operation)
    {
        var team = await PlayersAsync(sessions);
        var interval = TimeSpan.FromSeconds(sessions / perSecond);
        var clock = Stopwatch.StartNew();
        var writes = await Task.WhenAll(team.Select((player, i) => Task.Run(async () =>
        {
            using var turn = new SemaphoreSlim(1);
            var sent = new List<Task<(bool Ok, TimeSpan Due, TimeSpan Ended)>>();
            var due = interval * i / sessions;
            for (int n = 1; due < warmUp + measured; n++, due += interval)
            {
                if (due > clock.Elapsed)
                    await Task.Delay(due - clock.Elapsed);
                var at = due;
                int number = n;
                sent.Add(Task.Run(async () =>
                {
                    if (!overlap)
                        await turn.WaitAsync();
                    try
                    {
                        return (await operation(player, number), at, clock.Elapsed);
                    }
                    finally
                    {
                        if (!overlap)
                            turn.Release();
                    }
                }));
            }
            return await Task.WhenAll(sent);
        })));
        var measuredWrites = writes.SelectMany(w => w).Where(w => w.Due >= warmUp).ToList();
        var last = measuredWrites.Max(w => w.Ended);
        var latencies = measuredWrites.Select(w => w.Ok ? (w.Ended - w.Due).TotalMilliseconds : double.NaN).ToList();
        return LoadResult.Of([latencies], last > warmUp + measured ? last - warmUp : measured);
    }

    private int fairnessRounds;

    /// <summary>
    /// One player sends a body of <paramref name="members"/> members (about 1 MB) while another writes one value
    /// again and again: the longest of those one-value writes, and what the large body was answered.
    /// </summary>
    public async Task<FairnessResult> FairnessAsync(int members)
    {
        var team = await PlayersAsync(2);
        string huge = Bodies.Huge(members, ++fairnessRounds);
        await WarmAsync(team[1]);
        var clock = Stopwatch.StartNew();
        var large = Task.Run(async () =>
        {
            using var request = Request(team[0], HttpMethod.Put, $"/db/detailInfo/{team[0].Uid}", huge);
            using var response = await client.SendAsync(request);
            return ((int)response.StatusCode, clock.Elapsed);
        });
        double longest = 0;
        int writes = 0;
        do
        {
            var started = clock.Elapsed;
            await OneValueAsync(team[1]);
            longest = Math.Max(longest, (clock.Elapsed - started).TotalMilliseconds);
            writes++;
        }
        while (!large.IsCompleted);
        var (status, took) = await large;
        return new FairnessResult(members, Encoding.UTF8.GetByteCount(huge), status, took.TotalMilliseconds, writes, longest);
    }

    /// <summary>
    /// <paramref name="senders"/> players each PUT bodies of <paramref name="members"/> members (about 1 MB) into
    /// their detail record back to back, every body replacing every value of the one before, while
    /// <paramref name="writers"/> other players each write one value again and again: the latencies of both
    /// kinds over the measured time (a large body refused counts as failed).
    /// </summary>
    public async Task<(LoadResult Small, LoadResult Large)> FairnessManyAsync(int writers, int senders, int members)
    {
        var team = await PlayersAsync(senders + writers);
        var bodies = new[] { Bodies.Huge(members, ++fairnessRounds), Bodies.Huge(members, ++fairnessRounds) };
        await Task.WhenAll(team.Skip(senders).Select(WarmAsync));
        var clock = Stopwatch.StartNew();
        var end = warmUp + measured;
        async Task<List<double>> BackToBack(Func<int, Task<bool>> write)
        {
            var latencies = new List<double>();
            for (int n = 0; clock.Elapsed < end; n++)
            {
                var started = clock.Elapsed;
                bool ok = await write(n);
                if (started >= warmUp)
                    latencies.Add(ok ? (clock.Elapsed - started).TotalMilliseconds : double.NaN);
            }
            return latencies;
        }
        var large = team.Take(senders).Select(player => Task.Run(() => BackToBack(n =>
            WriteAsync(player, HttpMethod.Put, ($"/db/detailInfo/{player.Uid}", bodies[n % 2]))))).ToList();
        var small = team.Skip(senders).Select(player => Task.Run(() => BackToBack(_ => OneValueAsync(player)))).ToList();
        return (LoadResult.Of(await Task.WhenAll(small), measured), LoadResult.Of(await Task.WhenAll(large), measured));
    }

    /// <summary>Signs up <paramref name="count"/> players and makes each one's first whole save, 32 at a time.</summary>
    public async Task SaveEachOnceAsync(int count)
    {
        using var gate = new SemaphoreSlim(32);
        var saved = await Task.WhenAll((await PlayersAsync(count)).Select(async player =>
        {
            await gate.WaitAsync();
            try
            {
                return await GameSaveAsync(player, SaveChange.None);
            }
            finally
            {
                gate.Release();
            }
        }));
        if (saved.Contains(false))
            throw new InvalidOperationException("a save failed");
    }

    // One untimed write first, so the longest one measures the wait and not the first use of the session.
    private async Task WarmAsync(Player player)
    {
        if (!await OneValueAsync(player))
            throw new InvalidOperationException("the one-value write failed");
    }

    private async Task<bool> OneValueAsync(Player player)
    {
        using var request = Request(player, HttpMethod.Put, $"/db/basicInfo/{player.Uid}/ver", "304");
        using var response = await client.SendAsync(request);
        return response.IsSuccessStatusCode;
    }

    private static (string Path, string Json) NextSave(Player player, SaveChange change)
    {
        player.Values.Change(change);
        return Bodies.Save(player.Uid, ++player.Saves, player.Values);
    }

    // The game's whole save, as its cloud client makes it: the basic record read, its members written with the
    // next save count, then the detail record with the basic record's detail counter in one root update.
    private async Task<bool> GameSaveAsync(Player player, SaveChange change)
    {
        try
        {
            int saveCnt;
            using (var read = Request(player, HttpMethod.Get, $"/db/basicInfo/{player.Uid}", null))
            using (var response = await client.SendAsync(read))
            {
                if (!response.IsSuccessStatusCode)
                    return false;
                using var stored = JsonDocument.Parse(await response.Content.ReadAsStreamAsync());
                saveCnt = stored.RootElement.ValueKind == JsonValueKind.Object && stored.RootElement.TryGetProperty("saveCnt", out var count)
                    && count.TryGetInt32(out int n) ? n : 0;
            }
            player.Saves = saveCnt + 1;
            if (!await WriteAsync(player, HttpMethod.Patch, ($"/db/basicInfo/{player.Uid}", Bodies.BasicSave(player.Saves, 100 + player.Saves))))
                return false;
            player.Values.Change(change);
            return await WriteAsync(player, HttpMethod.Patch, Bodies.Save(player.Uid, player.Saves, player.Values));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    // A write that fails or times out counts as an error, not as a latency.
    private async Task<bool> WriteAsync(Player player, HttpMethod method, (string Path, string Json) write)
    {
        using var request = Request(player, method, write.Path, write.Json);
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

    private static HttpRequestMessage Request(Player player, HttpMethod method, string path, string? json)
    {
        var request = new HttpRequestMessage(method, path);
        if (json is not null)
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Token);
        return request;
    }

    // Players are signed up once per server and reused by the later runs; each has its own seeded values.
    private async Task<List<Player>> PlayersAsync(int count)
    {
        using var gate = new SemaphoreSlim(32);
        int first = players.Count;
        var added = await Task.WhenAll(Enumerable.Range(first, Math.Max(0, count - players.Count)).Select(async seed =>
        {
            await gate.WaitAsync();
            try
            {
                var response = await client.PostAsJsonAsync("/auth/signup", new { email = $"load{Guid.NewGuid():N}@example.com", password = "secret1" });
                response.EnsureSuccessStatusCode();
                var body = await response.Content.ReadFromJsonAsync<JsonElement>();
                return new Player(body.GetProperty("uid").GetString()!, body.GetProperty("token").GetString()!, new SaveValues(seed));
            }
            finally
            {
                gate.Release();
            }
        }));
        players.AddRange(added);
        return players.Take(count).ToList();
    }

    private sealed class Player(string uid, string token, SaveValues values)
    {
        public string Uid { get; } = uid;

        public string Token { get; } = token;

        public SaveValues Values { get; } = values;

        public int Saves { get; set; }
    }
}

/// <summary>The figures of one run: answered writes, their rate and latencies, and the writes that failed or timed out.</summary>
internal sealed record LoadResult(int Writes, double WritesPerSecond, double P50Milliseconds, double P99Milliseconds, double MaxMilliseconds, int Errors)
{
    public static LoadResult Of(IEnumerable<List<double>> latencies, TimeSpan measured)
    {
        var kept = latencies.SelectMany(l => l).ToList();
        var all = kept.Where(double.IsFinite).Order().ToArray();
        return new LoadResult(all.Length, all.Length / measured.TotalSeconds, Percentile(all, 0.50), Percentile(all, 0.99), all.Length == 0 ? double.NaN : all[^1], kept.Count - all.Length);
    }

    private static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
}

/// <summary>The fairness case: the large body's size, answer and time, and the longest one-value write meanwhile.</summary>
internal sealed record FairnessResult(int Members, int Bytes, int Status, double LargeMilliseconds, int SmallWrites, double LongestSmallMilliseconds);
