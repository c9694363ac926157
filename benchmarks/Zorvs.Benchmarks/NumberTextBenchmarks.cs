using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.UI;

namespace Zorvs.Benchmarks;

/// <summary>
/// A number text refreshed every frame: formatted each time (the reference), kept while the value holds, and
/// rebuilt on every call; then one headless home frame, whose status bar refreshes its three numbers.
/// </summary>
[MemoryDiagnoser]
public class NumberTextBenchmarks
{
    private readonly CachedText<(long Num, int Lv)> cached = new(v => new BigLong { num = v.Num, lv = v.Lv }.ToDotThreeStringSize() + " G");
    private readonly BigLong gold = new(12_345_678, 3);
    private EngineHost home = null!;
    private long tick;

    [GlobalSetup]
    public void Setup()
    {
        home = BenchScenes.Start(GameSetup.FirstSceneName, w => w.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName);
        home.StepFrames(120);
    }

    /// <summary>The gold text formatted anew, as a refresh without a cache does.</summary>
    [Benchmark(Baseline = true)]
    public string FormatEveryFrame() => gold.ToDotThreeStringSize() + " G";

    /// <summary>The same refresh through the cache, the gold unchanged.</summary>
    [Benchmark]
    public string CachedUnchanged()
    {
        cached.Refresh((gold.num, gold.lv));
        return cached.Current;
    }

    /// <summary>The refresh through the cache with the gold changing every call.</summary>
    [Benchmark]
    public string CachedChanging()
    {
        cached.Refresh((gold.num + (++tick % 1000), gold.lv));
        return cached.Current;
    }

    /// <summary>One frame of the still home screen, headless.</summary>
    [Benchmark]
    public void HomeFrame() => home.StepFrame();

    [GlobalCleanup]
    public void Cleanup() => home.World.Stores.Dispose();
}
