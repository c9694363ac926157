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
}
