using System.Globalization;
using Zorvs.Server.Testing;
using Zorvs.ServerLoad;

// A bounded load run of cloud server builds on loopback, SQLite and a durable PostgreSQL (fsync and synchronous
// commit on), every build measured by the same client in the same minutes:
//   small: closed loop (back-to-back writes) of the basic record's update at 1, 50 and 500 sessions;
//   save: the save-sized root update alone at 50 sessions, with nothing, three families, a tenth or all of the
//   values changed from one save to the next (each player's own seeded values);
//   game: the game's whole save (read the basic record, update it, then the root update) as one operation from
//   500 players, with nothing, a tenth or all of the values changed;
//   open: open loop, small writes offered at 5,000/s over 500 sessions;
//   gameopen: open loop, the game's whole save offered by 500 players at 1,000/s with a tenth of the values
//   changed and at 300/s with all of them;
//   fairness: a one-value write of another player while a 1 MB body of 60,000 members is refused, then while 8
//   players PUT bodies of 1,999 members (about 1 MB, every value changed) back to back; then 1 and 8 such
//   senders beside 200 players writing one value back to back, the large bodies' latencies as well;
//   flood: 32 clients signing up (then signing in) back to back with the default hashing rounds, and one player writing;
//   refused: 32 clients signing up back to back from one address past its sign-up limit, and one player writing;
//   then the same at 1,000 sign-ups a second, so builds that refuse at different speeds get the same flood;
//   limits: 48 clients signing in wrongly from 1,000 addresses for 60 s (to the owner's account from four /24
//   networks, then from a thousand; to random accounts from a thousand), while the owner signs in from its device
//   and from new addresses and new players sign up, ten times each, sending again a second after a 503;
//   migration (only when asked for, with --older): the store of --players players' first saves made by the older
//   build given (one before family rows), opened by each build; the time until it serves and the most log it kept.
// Usage (benchmarks/Zorvs.ServerLoad/run.sh builds the servers and passes them):
//   dotnet run -c Release --project benchmarks/Zorvs.ServerLoad -- [--seconds 5]
//     [--cases small,save,game,open,gameopen,fairness,flood,refused,limits,migration]
//     [--engines sqlite,postgresql] [--older path/to/Zorvs.Server.dll --players 2000] --server NAME=path/to/Zorvs.Server.dll ...
double seconds = 5;
var servers = new List<(string Name, string Dll)>();
string[] cases = ["small", "save", "game", "open", "gameopen", "fairness", "flood", "refused", "limits"];
string[] engines = ["sqlite", "postgresql"];
string? older = null;
int migrationPlayers = 2000;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--seconds")
        seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture);
    else if (args[i] == "--cases")
        cases = args[i + 1].Split(',');
    else if (args[i] == "--engines")
        engines = args[i + 1].Split(',');
    else if (args[i] == "--older")
        older = Path.GetFullPath(args[i + 1]);
    else if (args[i] == "--players")
        migrationPlayers = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    else if (args[i] == "--server" && args[i + 1].Split('=', 2) is [var name, var dll])
        servers.Add((name, Path.GetFullPath(dll)));
}
if (servers.Count == 0)
{
    Console.Error.WriteLine("usage: -- [--seconds 5] --server NAME=path/to/Zorvs.Server.dll [--server NAME=...]");
    return 2;
}

Console.WriteLine(FormattableString.Invariant($"load average at the start: {File.ReadAllText("/proc/loadavg").Trim()}; {Environment.ProcessorCount} cores"));
var (postgres, reason) = engines.Contains("postgresql") ? PostgresServer.Start(durable: true) : (null, null);
if (postgres is null && reason is not null)
    Console.WriteLine($"postgresql skipped: {reason}");
var rows = new List<(string Engine, string Case, string Server, string Figures)>();
(SaveChange Change, string Label)[] changes =
[
    (SaveChange.None, "0 %"),
    (SaveChange.ThreeFamilies, "3 families"),
    (SaveChange.TenPercent, "10 %"),
    (SaveChange.All, "100 %"),
];
try
{
    foreach (var engine in engines.Where(e => e == "sqlite" || (e == "postgresql" && postgres is not null)))
    {
        if (cases.Contains("migration") && older is not null)
        {
            await using var migration = await MigrationRun.MakeAsync(older, engine == "sqlite" ? null : postgres, migrationPlayers);
            foreach (var (name, dll) in servers)
            {
                string figures = await migration.MeasureAsync(dll);
                Console.WriteLine($"{engine,-10} {name,-8} {"migration " + migrationPlayers + " players",-28} {figures}");
                rows.Add((engine, $"migration of {migrationPlayers} players' saves", name, figures));
            }
        }
        foreach (var (name, dll) in cases.Any(kase => kase != "migration") ? servers : [])
        {
            string? database = engine == "sqlite" ? null : postgres!.NewDatabase();
            // The database goes once the server has stopped, so the next build starts on a quiet cluster.
            await using var dropped = new Dropped(() => { if (database is not null) postgres!.DropDatabase(database); });
            await using var server = await ServerProcess.StartAsync(dll, database);
            using var run = new LoadRun(server.Address, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(seconds));
            void Add(string kase, string figures)
            {
                Console.WriteLine($"{engine,-10} {name,-8} {kase,-28} {figures}");
                rows.Add((engine, kase, name, figures));
            }
            if (cases.Contains("small"))
            {
                foreach (int sessions in new[] { 1, 50, 500 })
                    Add($"small closed {sessions}", Figures(await run.ClosedAsync(sessions, LoadRun.Operation.Small)));
            }
            foreach (var (change, label) in cases.Contains("save") ? changes : [])
                Add($"save write closed 50, {label} changed", Figures(await run.ClosedAsync(50, LoadRun.Operation.SaveWrite, change)));
            foreach (var (change, label) in cases.Contains("game") ? changes.Where(c => c.Change != SaveChange.ThreeFamilies) : [])
                Add($"game save closed 500, {label} changed", Figures(await run.ClosedAsync(500, LoadRun.Operation.GameSave, change)));
            if (cases.Contains("open"))
                Add("small open 5000/s over 500", Figures(await run.OpenAsync(500, 5000)));
            foreach (var (perSecond, change, label) in cases.Contains("gameopen") ? new[] { (1000, SaveChange.TenPercent, "10 %"), (300, SaveChange.All, "100 %") } : [])
                Add($"game save open {perSecond}/s over 500, {label} changed", Figures(await run.OpenGameSavesAsync(500, perSecond, change), withMax: true));
            if (cases.Contains("fairness"))
            {
                var f = await run.FairnessAsync(60_000);
                Add("fairness 60000 members", FormattableString.Invariant(
                    $"one-value write waited at most {f.LongestSmallMilliseconds:F0} ms ({f.SmallWrites} writes) while {f.Bytes / 1024} KB took {f.LargeMilliseconds:F0} ms → {f.Status}"));
                foreach (var (writers, senders, label) in new[] { (1, 8, "fairness 8 × 1999 members"), (200, 1, "fairness 1 × 1999 beside 200 writers"), (200, 8, "fairness 8 × 1999 beside 200 writers") })
                {
                    var (small, large) = await run.FairnessManyAsync(writers, senders, 1_999);
                    Add(label, FormattableString.Invariant(
                        $"one-value write p50 {small.P50Milliseconds:F1} p99 {small.P99Milliseconds:F1} max {small.MaxMilliseconds:F0} ms ({small.Writes} writes); 1 MB PUT p50 {large.P50Milliseconds:F0} p99 {large.P99Milliseconds:F0} max {large.MaxMilliseconds:F0} ms ({large.Writes} PUTs{(large.Errors > 0 ? $", {large.Errors} failed" : "")})"));
                }
            }
            string? FloodDatabase() => engine == "sqlite" ? null : postgres!.NewDatabase();
            foreach (var kind in (cases.Contains("flood") ? new[] { "signup", "signin" } : []).Concat(cases.Contains("refused") ? [PasswordFlood.Refused] : []))
                Add($"{kind} flood {PasswordFlood.Senders}", await PasswordFlood.RunAsync(dll, FloodDatabase(), kind, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(seconds)));
            if (cases.Contains("refused"))
                Add($"{PasswordFlood.Refused} flood {PasswordFlood.Senders} at 1000/s", await PasswordFlood.RunAsync(dll, FloodDatabase(), PasswordFlood.Refused, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(seconds), perSecond: 1000));
            foreach (var (layout, target) in cases.Contains("limits") ? SignInFlood.Cases : [])
                Add($"sign-in flood {SignInFlood.Senders} × {SignInFlood.Addresses} addresses, {layout}, {target}", await SignInFlood.RunAsync(dll, FloodDatabase(), layout, target));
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

static string Figures(LoadResult r, bool withMax = false) => FormattableString.Invariant(
    $"{r.WritesPerSecond:F0}/s p50 {r.P50Milliseconds:F1} p99 {r.P99Milliseconds:F1}{(withMax ? $" max {r.MaxMilliseconds:F0}" : "")} ms{(r.Errors > 0 ? $", {r.Errors} failed" : "")}");

/// <summary>Runs an action when disposed.</summary>
internal sealed class Dropped(Action action) : IAsyncDisposable
{
    public ValueTask DisposeAsync()
    {
        action();
        return ValueTask.CompletedTask;
    }
}
