using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Zorvs.Engine.Hosting;

namespace Zorvs.Benchmarks;

/// <summary>
/// Five minutes of the main stage (18,000 frames) with both spells cast in turn, waves dying and coming: the
/// Gen2 column shows whether a long battle ever reaches a full collection (1,000 there is one a run).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 3)]
public class LongBattleBenchmarks
{
    private const int Frames = 5 * 60 * 60;

    private EngineHost host = null!;
    private SkillManager skills = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchScenes.StartBattle(seed: 3);
        skills = BenchScenes.Skills(host.World)!;
        host.StepFrames(120);
    }

    /// <summary>Five minutes of battle.</summary>
    [Benchmark]
    public void FiveMinutes()
    {
        for (int i = 0; i < Frames; i++)
        {
            SpellRotation.CastOn(skills, ++frame);
            host.StepFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.World.Stores.Dispose();
}
