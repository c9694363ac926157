using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Text;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;

namespace Zorvs.Benchmarks;

/// <summary>
/// Five minutes of the main stage stepped and drawn as the window draws it (pictures from the icon set, small sprites
/// kept), both spells cast in turn: the Gen2 column shows whether a long battle on screen reaches a full collection.
/// Needs a display (run under xvfb-run); the window stays hidden.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 1)]
public class LongDrawnBattleBenchmarks
{
    private const int Frames = 5 * 60 * 60;

    private EngineHost host = null!;
    private SkillManager skills = null!;
    private FontSet fonts = null!;
    private FrameRenderer renderer = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        BenchScenes.OpenHiddenWindow();
        host = BenchScenes.StartBattle(seed: 3);
        skills = BenchScenes.Skills(host.World)!;
        fonts = new FontSet(host.World.Log);
        renderer = new FrameRenderer(fonts, IconAtlas.StartLoading(host.World.Log));
        renderer.Surface.Resize(450, 800);
        for (int i = 0; i < 120; i++)
            StepAndDraw();
    }

    /// <summary>Five minutes of battle on screen.</summary>
    [Benchmark]
    public void FiveMinutesDrawn()
    {
        for (int i = 0; i < Frames; i++)
            StepAndDraw();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        renderer.Dispose();
        fonts.Dispose();
        host.World.Stores.Dispose();
        Raylib.CloseWindow();
    }

    private void StepAndDraw()
    {
        SpellRotation.CastOn(skills, ++frame);
        host.StepFrame();
        renderer.DrawSurface(host.World);
    }
}
