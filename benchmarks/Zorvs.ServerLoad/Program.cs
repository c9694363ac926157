using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Zorvs.Server;
using Zorvs.Server.Testing;
using Zorvs.ServerLoad;

// A bounded load run of the cloud server on loopback: saves per second and latency at 1, 50 and 500 concurrent
// sessions, SQLite and PostgreSQL side by side. Usage: dotnet run -c Release --project benchmarks/Zorvs.ServerLoad -- [seconds]
double seconds = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 5;
int[] sessionCounts = [1, 50, 500];
var results = new List<(string Engine, LoadResult Result)>();
foreach (var engine in new[] { "sqlite", "postgresql" })
{
    string folder = Path.Combine(Path.GetTempPath(), $"zorvs-load-{Guid.NewGuid():N}");
    string? database = engine == "sqlite" ? null : PostgresServer.Shared.Server?.NewDatabase();
    if (engine == "postgresql" && database is null)
    {
        Console.WriteLine($"postgresql skipped: {PostgresServer.Shared.Reason}");
        continue;
    }
    var app = ServerApp.Build(["--urls", "http://127.0.0.1:0", $"--DataFolder={folder}", "--PasswordIterations=1000", .. database is null ? Array.Empty<string>() : [$"--Database={database}"]]);
    await app.StartAsync();
    try
    {
        foreach (int sessions in sessionCounts)
        {
            var result = await new LoadRun(new Uri(app.Urls.First()), sessions, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(seconds)).RunAsync();
            Console.WriteLine(FormattableString.Invariant($"{engine,-10} {sessions,4} sessions: {result.WritesPerSecond,8:F0} writes/s  p50 {result.P50Milliseconds,7:F2} ms  p99 {result.P99Milliseconds,7:F2} ms"));
            results.Add((engine, result));
        }
    }
    finally
    {
        await app.StopAsync();
        await app.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
PostgresServer.StopShared();

Console.WriteLine();
Console.WriteLine("| engine | sessions | writes/s | p50 ms | p99 ms |");
Console.WriteLine("|---|---:|---:|---:|---:|");
foreach (var (engine, r) in results)
    Console.WriteLine(FormattableString.Invariant($"| {engine} | {r.Sessions} | {r.WritesPerSecond:F0} | {r.P50Milliseconds:F2} | {r.P99Milliseconds:F2} |"));
