using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Storage;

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
        host = new EngineHost(new SeededRandom(5));
        host.World.Stores = ProfileStores.OpenInMemory();
        host.World.Screen.Width = 450;
        host.World.Screen.Height = 800;
        GameSetup.Configure(host.World);
        host.StartScene(InGameSceneBuilder.FromStartSceneName);
        for (int i = 0; i < 3600 && host.World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<MonsterManager>() is null; i++)
            host.StepFrame();
        monsters = host.World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<MonsterManager>()
            ?? throw new InvalidOperationException("the main stage never came up");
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
