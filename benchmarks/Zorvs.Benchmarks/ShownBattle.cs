using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Text;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;

namespace Zorvs.Benchmarks;

/// <summary>
/// A crowded main stage drawn as the window shows it, in a hidden 450×800 window: the game's pictures, every frame
/// drawn whole as a moving crowd would be. Needs a display (run under xvfb-run).
/// </summary>
internal sealed class ShownBattle : IDisposable
{
    private readonly FontSet fonts;
    private int frame;

    /// <summary>Opens the window and starts the battle with <paramref name="monsters"/> on the field.</summary>
    public ShownBattle(int monsters)
    {
        BenchScenes.OpenHiddenWindow();
        var home = BenchScenes.StartHome();
        Battle = BenchScenes.StartCrowdedBattle(monsters);
        Skills = BenchScenes.Skills(Battle.World)!;
        fonts = new FontSet(Battle.World.Log);
        Renderer = new FrameRenderer(fonts, IconAtlas.StartLoading(home.World.Log), keepPictures: true, partialRedraws: false);
        home.World.Stores.Dispose();
        Renderer.Surface.Resize(450, 800);
    }

    /// <summary>The battle's host.</summary>
    public EngineHost Battle { get; }

    /// <summary>The battle's spell caster.</summary>
    public SkillManager Skills { get; }

    /// <summary>The renderer drawing the battle.</summary>
    public FrameRenderer Renderer { get; }

    /// <summary>Casts on the rotation's frames and steps the battle one frame.</summary>
    public void Step()
    {
        SpellRotation.CastOn(Skills, ++frame);
        Battle.StepFrame();
    }

    /// <summary>
    /// One frame as the window runs it: stepped, recorded, the frame drawn last time shown, this one drawn on the surface
    /// (the GPU rasterises it while the next frame steps and records); returns the frame's quads.
    /// </summary>
    public int ShownFrame()
    {
        Step();
        Renderer.Record(Battle.World);
        Renderer.Present(new Letterbox(0, 0, 450, 800));
        Renderer.DrawRecording();
        return Renderer.LastQuadCount;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Renderer.Dispose();
        fonts.Dispose();
        Battle.World.Stores.Dispose();
        Raylib.CloseWindow();
    }
}
