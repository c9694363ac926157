using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Storage;

namespace Zorvs.Benchmarks;

/// <summary>
/// Store writes on a profile file as a busy battle makes them: a cast count and its save, an achievement
/// count, the mana, each committed on its own; and a save point (a scene or stage change) after a write.
/// </summary>
[MemoryDiagnoser]
public class StoreWriteBenchmarks
{
    private const int Burst = 100;
    private string folder = null!;
    private ProfileStores stores = null!;
    private int round;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "zorvs-bench-" + Guid.NewGuid().ToString("N"));
        stores = new StoreProfile(folder, "bench").Open();
    }

    /// <summary>One hundred single writes, each committed on its own; the time is per write.</summary>
    [Benchmark(OperationsPerInvoke = Burst)]
    public void WriteBurst()
    {
        round++;
        for (int i = 0; i < Burst; i++)
        {
            stores.Layered.SetInt("SkillUseCount" + (i % 10), round + i);
            stores.Layered.Save();
        }
    }

    /// <summary>A write and the save point that follows it.</summary>
    [Benchmark]
    public void WriteAndSavePoint()
    {
        round++;
        stores.Base.SetInt("NowLevel", round);
        stores.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        stores.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
