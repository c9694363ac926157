using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// A steady main-stage frame, headless, with the title toast up (asked for again whenever its seconds run out, as
/// a battle's titles keep coming) against the same frame without it: what keeping a toast clear of the controls costs.
/// </summary>
[MemoryDiagnoser]
public class ToastFrameBenchmarks
{
    private EngineHost host = null!;
    private TitleInformPopup titles = null!;
    private GameObject banner = null!;

    /// <summary>Whether the title toast is up.</summary>
    [Params(false, true)]
    public bool ToastUp { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = BenchScenes.StartBattle(seed: 5);
        var managers = host.World.Find(InGameSceneBuilder.ManagersName)!;
        titles = managers.GetComponent<TitleInformPopup>()!;
        banner = host.World.Find(TitleInformPopup.InformPath)!;
        host.StepFrames(120);
        KeepToast();
        host.StepFrames(60);
        if (banner.ActiveInHierarchy != ToastUp)
            throw new InvalidOperationException("The title toast is not as asked.");
    }

    /// <summary>One frame of the standing wave.</summary>
    [Benchmark]
    public void SteadyFrame()
    {
        KeepToast();
        host.StepFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.World.Stores.Dispose();

    private void KeepToast()
    {
        if (ToastUp && !banner.ActiveInHierarchy)
            titles.SetTitle("Title", "Hint");
    }
}
