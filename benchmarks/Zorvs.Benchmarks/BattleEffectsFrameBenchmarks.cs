using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zorvs.Desktop.Demo;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Benchmarks;

/// <summary>
/// The particle frame of <see cref="ParticleFrameBenchmarks"/> (150 monsters, about 2,000 looping particles, the ten
/// spells cast in turn) with the battle's other effects up on top (<see cref="BattleEffects"/>) or not: the guard raised
/// again and again with a perfect guard and blocks on it, a stage jump's two flares taking turns all along, two pets
/// placed and casting with every charge held, and each of the four pets' hits on the wave twice a second. The whole frame
/// as the window shows it, wall time including the software renderer's rasterising; 60 frames a second need under
/// 16.7 ms. Needs a display (run under xvfb-run).
/// </summary>
public class BattleEffectsFrameBenchmarks
{
    private const int Particles = 2000;
    private const int ParticlesPerEffect = 20;
    private const int JumpEvery = 9;
    private const int GuardEvery = 90;
    private const int PetHitEvery = 30;

    private static readonly Vector3[] blows = [new(-1.2f, -2.4f, 0f), new(0.6f, -2.2f, 0f), new(1.6f, -2.6f, 0f)];

    private ShownBattle shown = null!;
    private List<ParticleEffect> effects = null!;
    private readonly GameObject?[] jumps = new GameObject?[2];
    private int frame;

    /// <summary>Whether the guard, the jump and the pets' effects are up.</summary>
    [Params(false, true)]
    public bool BattleEffects { get; set; }

    private World World => shown.Battle.World;

    private GameObject Managers => World.Find(InGameSceneBuilder.ManagersName)!;

    private PlayerInfo Player => World.Find(LoadingSceneBuilder.DataManagersName)!.GetComponent<PlayerInfo>()!;

    [GlobalSetup]
    public void Setup()
    {
        shown = new ShownBattle(150);
        effects = ParticleFrameBenchmarks.Spread(World, Particles / ParticlesPerEffect);
        if (BattleEffects)
            DemoPets.Place(Player);
        for (int i = 0; i < 90; i++)
            ShownFrame();
        int extra = World.FindObjectsOfType<ParticleEffect>().Sum(e => e.LiveCount) - effects.Sum(e => e.LiveCount);
        Console.WriteLine($"// looping particles: {effects.Sum(e => e.LiveCount)}, the battle's own: {extra}, quads: {shown.Renderer.LastQuadCount}");
    }

    /// <summary>One frame as the window runs it, with the spells of the particle frame and, when asked, the battle's effects.</summary>
    [Benchmark]
    public int ShownFrame()
    {
        if (++frame % 10 == 0)
            shown.Skills.UseSkill(frame / 10 % 10, new Vector3((frame * 29 % 90 / 10f) - 4.5f, (frame * 47 % 80 / 10f) - 1f, 0f));
        if (BattleEffects)
            PlayEffects();
        return shown.ShownFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => shown.Dispose();

    private void PlayEffects()
    {
        var fx = Managers.GetComponent<EffectManager>()!;
        if (frame % JumpEvery == 0)
            PlayJump();
        int inGuard = frame % GuardEvery;
        if (inGuard == 0)
            Managers.GetComponent<CharSpellInGame>()?.TouchGuardBt();
        else if (inGuard == 3)
            fx.UsePerfectGuardEffect(blows[0]);
        else if (inGuard % 20 == 0)
            fx.UseNormalGuardEffect(blows[inGuard / 20 % blows.Length]);
        DemoPets.Charge(Player);
        if (frame % PetHitEvery == 0)
            HitWave(fx);
    }

    private void PlayJump()
    {
        int now = frame / JumpEvery % 2;
        var effect = jumps[now] ??= World.Templates.Instantiate("Prefabs/Systems/JumpingEffect");
        effect.SetActive(false);
        effect.SetActive(true);
    }

    // Each pet's hit over a monster of the wave, as a beam or a burst over a row shows them.
    private void HitWave(EffectManager fx)
    {
        var monsters = World.Find("Monsters")!.Transform.Children.Where(c => c.GameObject.ActiveSelf).ToList();
        for (int pn = 0; pn < 4 && monsters.Count > 0; pn++)
            fx.UsePetHitEffect(monsters[(frame / PetHitEvery + pn) % monsters.Count].Position + new Vector3(0f, 0.7f, 0f), pn);
    }
}
