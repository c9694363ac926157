/*
 * Runs the game as a child process in --play mode, waits for it to announce its first battle on
 * standard output, and kills it after a seeded random delay. Run drives the loop: PlayAndKill
 * hands back the gold the game reported for each stage, and Check opens the same profile in this
 * process and holds it against that gold and the previous check. The state Check returns becomes
 * the baseline for the next kill. PlayAndKill returns only once the child has exited, so Check
 * reads what a dead process left. The counters change only in Check and decide the exit code.
 */
using System.Diagnostics;
using System.Globalization;
using Zorvs.Engine.Storage;

namespace Zorvs.FaultRun;

/// <summary>
/// Starts the game, lets it play an auto battle for a random moment, kills it, and checks the profile;
/// again and again on the same profile, so every kill lands on what the kills before it left.
/// </summary>
internal sealed class KillRun(RunOptions options)
{
    /// <summary>
    /// Given to the child as an argument and used again in Check, so both sides open the same
    /// profile.
    /// </summary>
    private const string ProfileName = "killrun";
    /// <summary>
    /// Exclusive upper bound of the delay: Next(3000) gives 0 to 2999.
    /// </summary>
    private const int LongestPlayMilliseconds = 3000;
    /// <summary>
    /// Real time allowed between starting to listen and the "battle" line, which covers start-up
    /// and entering the first battle.
    /// </summary>
    private static readonly TimeSpan startLimit = TimeSpan.FromSeconds(120);

    /// <summary>
    /// Seeded, so the same seed gives the same series of delays; one is drawn for each kill.
    /// </summary>
    private readonly Random moments = new(options.Seed);
    /// <summary>
    /// Counts the kills whose check found no loss at all. A store that fails to open adds to
    /// neither counter.
    /// </summary>
    private int survived;
    /// <summary>
    /// Counts single losses, not kills: one check can add up to four, for gold, level, best stage
    /// and missing pay.
    /// </summary>
    private int lost;

    /// <summary>
    /// Returns 0 only when every requested kill was survived with nothing lost. Leaving the loop
    /// early keeps survived below Kills, so that ends in 1 as well.
    /// </summary>
    public int Run()
    {
        // The GUID gives each default run a folder of its own. Nothing here deletes it, and its
        // path is printed, so the profile can be inspected or passed back with --data.
        string data = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "zorvs-killrun-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        Console.WriteLine($"Kill run: {options.Kills} kills (seed {options.Seed}) on profile \"{ProfileName}\" in {data}");
        // Stays null until a check succeeds, so the first check has no baseline, even when --data
        // names a folder that already holds a profile.
        StoredProgress? last = null;
        for (int kill = 1; kill <= options.Kills; kill++)
        {
            int moment = moments.Next(LongestPlayMilliseconds);
            // Null means no battle began within the limit; the loop then stops instead of counting
            // a kill that never happened.
            if (PlayAndKill(data, kill, moment) is not { } pay)
                break;
            // When the store does not open, Check returns the old baseline, so a later kill is
            // still compared with the last state that could be read.
            last = Check(data, kill, moment, last, pay);
        }

        Console.WriteLine($"Kills survived: {survived} of {options.Kills}; values lost: {lost}; last state: {last?.ToString() ?? "none"}");
        return survived == options.Kills && lost == 0 ? 0 : 1;
    }

    /// <summary>Returns the pay the game reported for each stage it reached, or null when it never reached a battle.</summary>
    private Dictionary<int, BigLong>? PlayAndKill(string data, int kill, int moment)
    {
        using var game = Process.Start(GameStart(data, kill)) ?? throw new InvalidOperationException("the game did not start");
        var errors = new System.Text.StringBuilder();
        // Standard error is drained all the time because a full pipe would block the child. The
        // handler runs on another thread, hence the lock; the null that marks the end of the
        // stream adds just a blank line, which Trim removes later.
        game.ErrorDataReceived += (_, line) => { lock (errors) errors.AppendLine(line.Data); };
        game.BeginErrorReadLine();
        var reported = new Dictionary<int, BigLong>();
        using var ready = new ManualResetEventSlim();
        // Understands the two lines BattlePlayer prints. "battle" releases the wait below; "stage
        // 8 250 1" stores new BigLong(250, 1) under 8. A stage reported twice keeps the later
        // gold, and lines of another shape are ignored.
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data == "battle")
                ready.Set();
            else if (line.Data?.Split(' ') is ["stage", var stage, var num, var lv])
                lock (reported)
                    reported[int.Parse(stage, CultureInfo.InvariantCulture)] = new BigLong(long.Parse(num, CultureInfo.InvariantCulture), int.Parse(lv, CultureInfo.InvariantCulture));
        };
        // Reading starts after the handler is attached, so no line can slip by unheard.
        game.BeginOutputReadLine();
        if (!ready.Wait(startLimit))
        {
            game.Kill(entireProcessTree: true);
            // Without a timeout, WaitForExit also waits until the redirected output has been
            // handled to its end, so the error text is complete when it is printed.
            game.WaitForExit();
            lock (errors)
                Console.WriteLine($"kill {kill}: the game never reached a battle: {errors.ToString().Trim()}");
            return null;
        }

        // The delay counts from the "battle" line, so the kill falls in play and not in start-up.
        // A moment of 0 kills at once.
        Thread.Sleep(moment);
        game.Kill(entireProcessTree: true);
        // Waits for the exit and for the last output lines, so a stage reported just before the
        // kill is in the map before it is copied.
        game.WaitForExit();
        lock (reported)
            return new Dictionary<int, BigLong>(reported);
    }

    /// <summary>
    /// Reads the profile after a kill and returns the state to compare the next one with, or the
    /// old baseline when the store does not open.
    /// </summary>
    private StoredProgress? Check(string data, int kill, int moment, StoredProgress? before, Dictionary<int, BigLong> pay)
    {
        if (!ProfileOpener.TryOpen(new StoreProfile(data, ProfileName), out var stores, out string? message))
        {
            Console.WriteLine($"kill {kill} at {moment} ms: the store does not open whole: {message}");
            return before;
        }

        using (stores)
        {
            var now = StoredProgress.Read(stores);
            // ToList runs the lazy LossesSince once and gives a list that the pay check can add
            // to. Without a baseline it starts empty.
            var losses = (before is null ? [] : now.LossesSince(before)).ToList();
            // The game reports the gold held at the start of the frame in which the stage moved
            // on, so a profile that stores that stage must hold at least as much. If 250/1 was
            // reported for stage 8 and the store has stage 8 with 240/1, the pay is missing. A
            // stored stage with no report from this launch is not judged.
            if (pay.TryGetValue(now.Stage, out var owed) && now.Gold < owed)
                losses.Add($"stage {now.Stage} was stored without its pay (gold {now.Gold.num}/{now.Gold.lv}, owed {owed.num}/{owed.lv})");
            lost += losses.Count;
            if (losses.Count == 0)
                survived++;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"kill {kill} at {moment} ms: {now}{(pay.TryGetValue(now.Stage, out var o) ? $", stored with {o.num}/{o.lv} held" : "")}{(losses.Count == 0 ? "" : "; LOST: " + string.Join("; ", losses))}"));
            // Returned even after a loss, so the next kill is measured from the lower state and
            // the same loss is not counted twice.
            return now;
        }
    }

    /// <summary>
    /// Builds the command line that Program routes to BattlePlayer.Play.
    /// </summary>
    private ProcessStartInfo GameStart(string data, int kill)
    {
        // The child reads its input to the end and then exits, so the redirected input ties its
        // life to this process: if this one dies, the pipe closes and the game stops too.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Under the dotnet host the process path is the host itself, so the assembly must come
        // first, before the game's own arguments.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(KillRun).Assembly.Location);
        // Program matches exactly these four arguments in this order. The seed differs for each
        // kill: seed 1 and kill 3 give 1003.
        foreach (var argument in new[] { "--play", data, ProfileName, (options.Seed * 1000 + kill).ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(argument);
        return start;
    }
}
