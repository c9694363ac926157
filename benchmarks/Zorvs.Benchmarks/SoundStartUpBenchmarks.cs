using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// The sounds at start-up, each measured once in a fresh process (clips are made once a process, so a warm
/// repeat would measure nothing): what the loading scene's sound manager costs the start-up, how long after the
/// home scene opens its music can come in (the device never waits for it), and what rendering every sound the
/// game has costs in all.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 12, warmupCount: 0, iterationCount: 1)]
public class SoundStartUpBenchmarks
{
    private static readonly string[] spellSounds = ["Explosion", "HellFire", "FireRain", "Pet2Strike", "ChainSpark", "LeviathanPowerUp", "LeviathanMagic"];

    private static readonly int[] tracks = [0, 1, 2, 3, 4, 5, 6, 7, 100, 9999, 10000, 10001, 10002, 100000, 100001, 100002, 1000, 1001, 1002];

    /// <summary>The sound manager's clips loaded when it is made, and the home scene's track: the start-up's share.</summary>
    [Benchmark]
    public float StartUpLoads()
    {
        var clips = Configured();
        float length = SoundEffects.AllResources().Take(9).Concat(SoundEffects.PlayerAttackResources())
            .Sum(name => clips.Load(SoundEffects.Folder + name)!.Length);
        return length + clips.Load("Sounds/BGMs/BGM100")!.Length;
    }

    /// <summary>The home scene's track down to its samples, as the device needs them when its music starts.</summary>
    [Benchmark]
    public int HomeTrackPlayable() => Configured().Load("Sounds/BGMs/BGM100")!.Samples.Length;

    private AudioClipRegistry started = null!;

    /// <summary>The start-up's clips loaded and made, as they are by the time the home scene opens.</summary>
    [IterationSetup(Target = nameof(HomeTrackAfterStartUp))]
    public void StartUp()
    {
        started = Configured();
        foreach (string name in SoundEffects.AllResources().Take(9).Concat(SoundEffects.PlayerAttackResources()))
            _ = started.Load(SoundEffects.Folder + name)!.Samples;
    }

    /// <summary>The home scene's track down to its samples after the start-up's sounds: how late the home music comes in.</summary>
    [Benchmark]
    public int HomeTrackAfterStartUp() => started.Load("Sounds/BGMs/BGM100")!.Samples.Length;

    /// <summary>Every sound effect, spell sound and music track, down to its samples.</summary>
    [Benchmark]
    public int EverySoundRendered()
    {
        var clips = Configured();
        var paths = SoundEffects.AllResources().Select(name => SoundEffects.Folder + name)
            .Concat(spellSounds.Select(name => "Sounds/Spells/" + name))
            .Concat(tracks.Select(n => "Sounds/BGMs/BGM" + n));
        return paths.Sum(path => clips.Load(path)!.Samples.Length);
    }

    /// <summary>The game's set-up alone, the part of the others that is not sound.</summary>
    [Benchmark]
    public object ConfigureOnly() => Configured();

    private static AudioClipRegistry Configured()
    {
        var world = new World();
        GameSetup.Configure(world);
        return AudioSystem.For(world).Clips;
    }
}
