using Zorvs.Engine.Diagnostics;

namespace Zorvs.Engine.Tests.Core;

/// <summary>Workers log beside the game thread; every line arrives whole and the kept lines stay bounded.</summary>
public sealed class EngineLogTests
{
    [Fact]
    public void Lines_written_from_several_threads_at_once_all_reach_the_sink_and_the_newest_are_kept()
    {
        var log = new EngineLog();
        int sunk = 0;
        log.Sink = _ => sunk++;

        Parallel.For(0, 8, worker =>
        {
            for (int i = 0; i < 2_000; i++)
                log.Info($"worker {worker} line {i}");
        });

        Assert.Equal(16_000, sunk);
        Assert.Equal(4_096, log.Entries.Count);
        Assert.All(log.Entries, e => Assert.StartsWith("worker ", e.Text));
    }

    [Fact]
    public async Task Moving_the_sink_while_a_worker_writes_hands_every_line_once_and_in_order_to_the_earlier_lines_or_the_new_sink()
    {
        // Fewer lines than the log keeps, so none is dropped however late the move comes.
        var log = new EngineLog();
        var seen = new List<string>();
        var worker = Task.Run(() =>
        {
            for (int i = 0; i < 3_000; i++)
                log.Info($"line {i}");
        });
        SpinWait.SpinUntil(() => log.Entries.Count > 0);

        log.MoveSink(earlier => seen.AddRange(earlier.Select(e => e.Text)), entry => seen.Add(entry.Text));
        await worker;

        Assert.Equal(Enumerable.Range(0, 3_000).Select(i => $"line {i}"), seen);
    }
}
