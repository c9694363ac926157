using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Text;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// The window's drawing with the pictures from the icon set (<see cref="Art"/> true) next to the code-built shapes
/// alone (false): the renderer's start-up to its first home-screen frame, and one frame of the main stage with a full
/// wave and spells in flight, the field filled with look-alikes up to <see cref="Monsters"/>. Needs a display (run
/// under xvfb-run); the window stays hidden.
/// </summary>
[MemoryDiagnoser]
public class ArtDrawBenchmarks
{
    private EngineHost home = null!;
    private EngineHost battle = null!;
    private FontSet fonts = null!;
    private FrameRenderer renderer = null!;
    private SkillManager skills = null!;
    private int frame;

    /// <summary>Whether the pictures are drawn from the icon set.</summary>
    [Params(false, true)]
    public bool Art { get; set; }

    /// <summary>Whether small sprites are drawn from their kept pictures (false: from their parts every frame).</summary>
    [Params(false, true)]
    public bool Pictures { get; set; }

    /// <summary>Monsters drawn on the field; a wave is 13.</summary>
    [Params(13, 500)]
    public int Monsters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        BenchScenes.OpenHiddenWindow();
        home = BenchScenes.StartHome();
        battle = BenchScenes.StartCrowdedBattle(Monsters);
        skills = BenchScenes.Skills(battle.World)!;
        fonts = new FontSet(battle.World.Log);
        // Whole frames: a real crowd moves, so its frames are drawn whole.
        renderer = new FrameRenderer(fonts, Art ? IconAtlas.StartLoading(home.World.Log) : null, Pictures, partialRedraws: false);
        renderer.Surface.Resize(450, 800);
        for (int i = 0; i < 60; i++)
            BattleFrame();
    }

    /// <summary>Fonts, renderer and the first frame of the home screen, every picture on it rasterised.</summary>
    [Benchmark]
    public int StartUpToFirstFrame()
    {
        // As the window does: the icons parse on a worker while the fonts load.
        var icons = Art ? IconAtlas.StartLoading(home.World.Log) : null;
        using var startFonts = new FontSet(home.World.Log);
        using var first = new FrameRenderer(startFonts, icons, Pictures);
        first.Surface.Resize(450, 800);
        first.DrawSurface(home.World);
        return first.LastQuadCount;
    }

    /// <summary>One frame of the main stage drawn: a full wave, spells and their hits in flight.</summary>
    [Benchmark]
    public int BattleFrame()
    {
        SpellRotation.CastOn(skills, ++frame);
        battle.StepFrame();
        renderer.DrawSurface(battle.World);
        return renderer.LastQuadCount;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        renderer.Dispose();
        fonts.Dispose();
        home.World.Stores.Dispose();
        battle.World.Stores.Dispose();
        Raylib.CloseWindow();
    }
}
