using BenchmarkDotNet.Attributes;

namespace Zorvs.Benchmarks;

/// <summary>
/// A battle frame as the window shows it, wall time of a whole frame including the wait for the software
/// renderer's rasterising at the present: the game's pictures, the field filled with look-alikes up to <see cref="Monsters"/>,
/// spells cast, every frame drawn whole as a moving crowd would be. A frame rate of 60 needs under 16.7 ms.
/// Needs a display (run under xvfb-run).
/// </summary>
public class ShownFrameBenchmarks
{
    private ShownBattle shown = null!;

    /// <summary>Monsters drawn on the field; a wave is 13.</summary>
    [Params(13, 500)]
    public int Monsters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        shown = new ShownBattle(Monsters);
        for (int i = 0; i < 60; i++)
            ShownFrame();
    }

    /// <summary>
    /// One main-stage frame as the window runs it: stepped, recorded, the frame drawn last time shown, this one drawn
    /// on the surface (the GPU rasterises it while the next frame steps and records).
    /// </summary>
    [Benchmark]
    public int ShownFrame() => shown.ShownFrame();

    [GlobalCleanup]
    public void Cleanup() => shown.Dispose();
}
