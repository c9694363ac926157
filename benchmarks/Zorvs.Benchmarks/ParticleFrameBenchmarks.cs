using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// A main-stage frame with <see cref="Monsters"/> monsters on the field and about 2,000 live particles: looping blasts,
/// fires and hits of the game's own looks spread over the wave, spells cast as usual. Measured apart: the step (the
/// particles' flight with the rest of the game), the recording of the frame's draw list, and the whole frame as the
/// window shows it, wall time including the software renderer's rasterising. A frame rate of 60 needs under 16.7 ms.
/// Needs a display (run under xvfb-run).
/// </summary>
public class ParticleFrameBenchmarks
{
    // About 20 particles live in each looping effect.
    private const int ParticlesPerEffect = 20;

    private ShownBattle shown = null!;
    private List<ParticleEffect> effects = null!;

    /// <summary>Monsters drawn on the field; a wave is 13.</summary>
    [Params(150)]
    public int Monsters { get; set; }

    /// <summary>Particles aimed for over the field; 0 measures the same battle without the added effects.</summary>
    [Params(0, 2000)]
    public int Particles { get; set; }

    /// <summary>Particles alive over the field, counted after the setup's warm-up.</summary>
    public int LiveParticles => effects.Sum(e => e.LiveCount);

    [GlobalSetup]
    public void Setup()
    {
        shown = new ShownBattle(Monsters);
        effects = Spread(shown.Battle.World, Particles / ParticlesPerEffect);
        for (int i = 0; i < 90; i++)
            ShownFrame();
        Console.WriteLine($"// live particles: {LiveParticles}, quads: {shown.Renderer.LastQuadCount}");
    }

    /// <summary>The game's step with the particles' flight.</summary>
    [Benchmark]
    public void Step() => shown.Step();

    /// <summary>Recording the frame's draw list: every sprite, text and particle quad.</summary>
    [Benchmark]
    public int Record()
    {
        shown.Renderer.Record(shown.Battle.World);
        return shown.Renderer.LastQuadCount;
    }

    /// <summary>One frame as the window runs it: stepped, recorded, the last frame shown, this one drawn on the surface.</summary>
    [Benchmark]
    public int ShownFrame() => shown.ShownFrame();

    [GlobalCleanup]
    public void Cleanup() => shown.Dispose();

    // Blasts, fires and hits in turn over the field, each looping so the count holds steady.
    private static List<ParticleEffect> Spread(World world, int count)
    {
        ParticleLook[] looks = [EffectLooks.Explosion, EffectLooks.Fire, EffectLooks.Hit, EffectLooks.Puff];
        var list = new List<ParticleEffect>();
        for (int i = 0; i < count; i++)
        {
            var obj = new GameObject(world, "BenchEffect" + i);
            obj.Transform.Position = new Vector3((i % 10) - 4.5f, (i / 10 % 10) - 2f, 0f);
            var look = looks[i % looks.Length];
            bool blast = look == EffectLooks.Explosion;
            list.Add(EffectParticles.Add(obj, look, blast ? 1.2f : 0.7f, 0.6f + (i % 5) * 0.1f, blast ? 22 : 18, loop: true));
        }
        return list;
    }
}
