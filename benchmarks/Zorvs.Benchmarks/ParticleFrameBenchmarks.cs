using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// A main-stage frame with <see cref="Monsters"/> monsters on the field and about 2,000 live particles: the ten spells'
/// flights, ends and hits and the game's blasts and fires, looping, spread over the wave, and the ten spells cast in turn
/// on top of the usual casts. Measured apart: the step (the
/// particles' flight with the rest of the game), the recording of the frame's draw list, and the whole frame as the
/// window shows it, wall time including the software renderer's rasterising. A frame rate of 60 needs under 16.7 ms.
/// Needs a display (run under xvfb-run).
/// </summary>
public class ParticleFrameBenchmarks
{
    // About 20 particles live in each looping effect.
    private const int ParticlesPerEffect = 20;

    private ShownBattle shown = null!;
    private int frame;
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
    public int ShownFrame()
    {
        // Every tenth frame one of the ten spells, over the wave.
        if (++frame % 10 == 0)
            shown.Skills.UseSkill(frame / 10 % 10, new Vector3((frame * 29 % 90 / 10f) - 4.5f, (frame * 47 % 80 / 10f) - 1f, 0f));
        return shown.ShownFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => shown.Dispose();

    // The spells' looks and the game's blasts and fires in turn over the field, each looping so the count holds steady.
    internal static List<ParticleEffect> Spread(World world, int count)
    {
        var looks = new List<(ParticleLook Look, float Radius)>();
        foreach (var spell in SpellLooks.All)
        {
            var motion = SpellEffectLooks.Of(spell.Name, spell.Name);
            looks.Add((motion.Flight, motion.FlightRadius));
            looks.Add((motion.Hit, motion.HitRadius));
            if (motion.End is { } end)
                looks.Add((end, motion.EndRadius));
        }
        looks.AddRange([(EffectLooks.Explosion, 1.2f), (EffectLooks.Fire, 0.7f), (EffectLooks.Puff, 0.7f)]);
        var list = new List<ParticleEffect>();
        for (int i = 0; i < count; i++)
        {
            var obj = new GameObject(world, "BenchEffect" + i);
            obj.Transform.Position = new Vector3((i % 10) - 4.5f, (i / 10 % 10) - 2f, 0f);
            var (look, radius) = looks[i % looks.Count];
            list.Add(EffectParticles.Add(obj, look, radius, 0.6f + (i % 5) * 0.1f, ParticlesPerEffect, loop: true));
        }
        return list;
    }
}
