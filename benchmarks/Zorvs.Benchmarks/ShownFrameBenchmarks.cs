using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Text;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// A battle frame as the window shows it, wall time of a whole frame including the wait for the software
/// renderer's rasterising at the present: the game's pictures, the field filled with look-alikes up to <see cref="Monsters"/>,
/// spells cast, every frame drawn whole as a moving crowd would be. A frame rate of 60 needs under 16.7 ms.
/// Needs a display (run under xvfb-run).
/// </summary>
public class ShownFrameBenchmarks
{
    private EngineHost battle = null!;
    private FontSet fonts = null!;
    private FrameRenderer renderer = null!;
    private SkillManager skills = null!;
    private int frame;

    /// <summary>Monsters drawn on the field; a wave is 13.</summary>
    [Params(13, 500)]
    public int Monsters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        BenchScenes.OpenHiddenWindow();
        var home = BenchScenes.StartHome();
        battle = BenchScenes.StartCrowdedBattle(Monsters);
        skills = BenchScenes.Skills(battle.World)!;
        fonts = new FontSet(battle.World.Log);
        renderer = new FrameRenderer(fonts, IconAtlas.StartLoading(home.World.Log), keepPictures: true, partialRedraws: false);
        home.World.Stores.Dispose();
        renderer.Surface.Resize(450, 800);
        for (int i = 0; i < 60; i++)
            ShownFrame();
    }

    /// <summary>
    /// One main-stage frame as the window runs it: stepped, recorded, the frame drawn last time shown, this one drawn
    /// on the surface (the GPU rasterises it while the next frame steps and records).
    /// </summary>
    [Benchmark]
    public int ShownFrame()
    {
        SpellRotation.CastOn(skills, ++frame);
        battle.StepFrame();
        renderer.Record(battle.World);
        renderer.Present(new Letterbox(0, 0, 450, 800));
        renderer.DrawRecording();
        return renderer.LastQuadCount;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        renderer.Dispose();
        fonts.Dispose();
        battle.World.Stores.Dispose();
        Raylib.CloseWindow();
    }
}
