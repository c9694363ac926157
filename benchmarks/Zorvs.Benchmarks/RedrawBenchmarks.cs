using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Text;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;

namespace Zorvs.Benchmarks;

/// <summary>
/// A frame stepped and drawn on the kept surface only where it changed, against the same frame drawn whole: the
/// home screen (one looping effect), the main stage with spells, and the stage with a still crowd of look-alikes
/// around a moving wave. Needs a display (run under xvfb-run); the window stays hidden.
/// </summary>
[MemoryDiagnoser]
public class RedrawBenchmarks
{
    private EngineHost host = null!;
    private FontSet fonts = null!;
    private FrameRenderer whole = null!;
    private FrameRenderer inPart = null!;
    private SkillManager? skills;
    private int frame;

    /// <summary>The screen drawn.</summary>
    [Params("home", "battle", "crowd")]
    public string Screen { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        BenchScenes.OpenHiddenWindow();
        host = Screen == "home"
            ? BenchScenes.StartHome()
            : BenchScenes.StartBattle();
        skills = BenchScenes.Skills(host.World);
        // The first wave walks in before the crowd copies it.
        for (int i = 0; i < 120; i++)
            host.StepFrame();
        if (Screen == "crowd")
            MonsterCrowd.Fill(host.World, 500);
        fonts = new FontSet(host.World.Log);
        whole = new FrameRenderer(fonts, IconAtlas.StartLoading(host.World.Log), partialRedraws: false);
        inPart = new FrameRenderer(fonts, IconAtlas.StartLoading(host.World.Log));
        whole.Surface.Resize(450, 800);
        inPart.Surface.Resize(450, 800);
        for (int i = 0; i < 60; i++)
        {
            Whole();
            InPart();
        }
    }

    /// <summary>Every changed frame drawn whole.</summary>
    [Benchmark(Baseline = true)]
    public int Whole() => Frame(whole);

    /// <summary>Only the changed parts drawn again.</summary>
    [Benchmark]
    public int InPart() => Frame(inPart);

    private int Frame(FrameRenderer renderer)
    {
        frame++;
        if (skills is not null && frame % 30 == 0)
            skills.UseSkill(frame / 30 % 2, new Vector3(((frame * 37) % 100 / 10f) - 5f, (frame * 53) % 100 / 10f, 0f));
        host.StepFrame();
        renderer.DrawSurface(host.World);
        return renderer.LastQuadCount;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        whole.Dispose();
        inPart.Dispose();
        fonts.Dispose();
        host.World.Stores.Dispose();
        Raylib.CloseWindow();
    }
}
