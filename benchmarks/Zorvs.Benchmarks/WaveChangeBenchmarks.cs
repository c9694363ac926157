using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Hosting;

namespace Zorvs.Benchmarks;

/// <summary>
/// A wave change on the main stage: the old wave torn down and the next one built, and the frame that follows
/// (its end-of-frame destroys included); then a steady frame of the full wave for comparison.
/// </summary>
[MemoryDiagnoser]
public class WaveChangeBenchmarks
{
    private EngineHost host = null!;
    private MonsterManager monsters = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchScenes.Start(InGameSceneBuilder.FromStartSceneName, w => w.Find(InGameSceneBuilder.ManagersName)?.GetComponent<MonsterManager>() is not null, seed: 5);
        monsters = host.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<MonsterManager>()!;
        host.StepFrames(120);
    }

    /// <summary>The next wave built and its first frame run.</summary>
    [Benchmark]
    public void WaveChange()
    {
        monsters.StageSetter();
        host.StepFrame();
    }

    /// <summary>One frame of the standing wave.</summary>
    [Benchmark(Baseline = true)]
    public void SteadyFrame() => host.StepFrame();

    [GlobalCleanup]
    public void Cleanup() => host.World.Stores.Dispose();
}
