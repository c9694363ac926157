using System.Globalization;
using Zorvs.Server.Testing;
using Zorvs.ServerLoad;

// A bounded load run of cloud server builds on loopback, SQLite and a durable PostgreSQL (fsync and synchronous
// commit on), every build measured by the same client in the same minutes:
//   closed loop (back-to-back writes) at 1, 50 and 500 sessions, small and save-sized writes;
//   open loop: small writes offered at 5,000/s over 500 sessions;
//   fairness: a one-value write of another player while a 1 MB body of 60,000 members (then 9,500, under the
//   earlier member limit, and twice 1,999, under today's, the second replacing every value of the first) is in flight;
//   flood: 32 clients signing up (then signing in) back to back with the default hashing rounds, and one player writing.
// Usage (benchmarks/Zorvs.ServerLoad/run.sh builds the servers and passes them):
//   dotnet run -c Release --project benchmarks/Zorvs.ServerLoad -- [--seconds 5] [--cases small,save,open,fairness,flood]
//     [--engines sqlite,postgresql] --server NAME=path/to/Zorvs.Server.dll ...
double seconds = 5;
var servers = new List<(string Name, string Dll)>();
string[] cases = ["small", "save", "open", "fairness", "flood"];
string[] engines = ["sqlite", "postgresql"];
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--seconds")
        seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture);
    else if (args[i] == "--cases")
        cases = args[i + 1].Split(',');
    else if (args[i] == "--engines")
        engines = args[i + 1].Split(',');
    else if (args[i] == "--server" && args[i + 1].Split('=', 2) is [var name, var dll])
        servers.Add((name, Path.GetFullPath(dll)));
}
if (servers.Count == 0)
{
    Console.Error.WriteLine("usage: -- [--seconds 5] --server NAME=path/to/Zorvs.Server.dll [--server NAME=...]");
    return 2;
}

var (postgres, reason) = engines.Contains("postgresql") ? PostgresServer.Start(durable: true) : (null, null);
if (postgres is null && reason is not null)
    Console.WriteLine($"postgresql skipped: {reason}");
var rows = new List<(string Engine, string Case, string Server, string Figures)>();
(int Members, string Label)[] fairnessBodies =
[
    (60_000, "60000 members"),
    (9_500, "9500 members"),
    (1_999, "1999 members"),
    (1_999, "1999 members again"),
];
try
{
    foreach (var engine in engines.Where(e => e == "sqlite" || (e == "postgresql" && postgres is not null)))
    {
        foreach (var (name, dll) in servers)
        {
            await using var server = await ServerProcess.StartAsync(dll, engine == "sqlite" ? null : postgres!.NewDatabase());
            using var run = new LoadRun(server.Address, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(seconds));
            void Add(string kase, string figures)
            {
                Console.WriteLine($"{engine,-10} {name,-8} {kase,-28} {figures}");
                rows.Add((engine, kase, name, figures));
            }
            foreach (bool save in new[] { false, true }.Where(save => cases.Contains(save ? "save" : "small")))
            {
                foreach (int sessions in new[] { 1, 50, 500 })
                    Add($"{(save ? "save" : "small")} closed {sessions}", Figures(await run.ClosedAsync(sessions, save)));
            }
            if (cases.Contains("open"))
                Add("small open 5000/s over 500", Figures(await run.OpenAsync(500, 5000)));
            // The large bodies go to one player's record one after another, each replacing what the one before stored.
            foreach (var (members, label) in cases.Contains("fairness") ? fairnessBodies : [])
            {
                var f = await run.FairnessAsync(members);
                Add($"fairness {label}", FormattableString.Invariant(
                    $"one-value write waited at most {f.LongestSmallMilliseconds:F0} ms ({f.SmallWrites} writes) while {f.Bytes / 1024} KB took {f.LargeMilliseconds:F0} ms → {f.Status}"));
            }
            foreach (var kind in cases.Contains("flood") ? new[] { "signup", "signin" } : [])
                Add($"{kind} flood {PasswordFlood.Senders}", await PasswordFlood.RunAsync(dll, engine == "sqlite" ? null : postgres!.NewDatabase(), kind, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(seconds)));
        }
    }
}
finally
{
    postgres?.Stop();
}

Console.WriteLine();
Console.WriteLine(FormattableString.Invariant($"load average at the end: {File.ReadAllText("/proc/loadavg").Trim()}; {Environment.ProcessorCount} cores"));
Console.WriteLine();
Console.WriteLine("| engine | case | " + string.Join(" | ", servers.Select(s => s.Name)) + " |");
Console.WriteLine("|---|---|" + string.Concat(servers.Select(_ => "---|")));
foreach (var group in rows.GroupBy(r => (r.Engine, r.Case)))
    Console.WriteLine($"| {group.Key.Engine} | {group.Key.Case} | " + string.Join(" | ", servers.Select(s => group.FirstOrDefault(r => r.Server == s.Name).Figures ?? "")) + " |");
return 0;

static string Figures(LoadResult r) => FormattableString.Invariant(
    $"{r.WritesPerSecond:F0}/s p50 {r.P50Milliseconds:F1} p99 {r.P99Milliseconds:F1} ms{(r.Errors > 0 ? $", {r.Errors} failed" : "")}");
