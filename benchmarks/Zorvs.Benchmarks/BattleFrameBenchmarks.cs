using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs.Benchmarks;

/// <summary>
/// One simulated frame of a busy main stage: a wave of monsters, fire balls and fire bounces in flight, their
/// hit and vanish effects and the pickup balls homing to their receivers; <see cref="Monsters"/> sets how many
/// live objects the field holds.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmarks
{
    private const string SceneName = "BenchField";

    private EngineHost host = null!;
    private EffectManager effects = null!;
    private SkillManager skills = null!;
    private int frame;

    /// <summary>Monsters on the field; a full wave is 13.</summary>
    [Params(13, 156, 500, 2000)]
    public int Monsters { get; set; }

    /// <summary>Never hurt, so the wave stays whole.</summary>
    private sealed class Dummy : MonsterInfo
    {
        public override void TakenDamage(BigLong d, float px)
        {
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        host = new EngineHost(new SeededRandom(11));
        var world = host.World;
        world.Stores = ProfileStores.OpenInMemory();
        GameSetup.Configure(world);
        world.Scenes.Register(SceneName, w => Build(w, Monsters));
        host.StartScene(SceneName);
        var managers = world.Find("GameManager")!;
        effects = managers.GetComponent<EffectManager>()!;
        skills = managers.GetComponent<SkillManager>()!;
        skills.CreatePool(0);
        skills.CreatePool(7);
        for (int i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public void Frame()
    {
        // Keep every pool in use: a cast of each spell, a hit, a vanish and balls of each kind every few frames.
        frame++;
        var target = new Vector3(((frame * 37) % 120 / 10f) - 6f, (frame * 53) % 140 / 10f - 5f, 0f);
        skills.UseSkill(frame % 2 == 0 ? 0 : 7, target);
        effects.UseHitEffect(target, 0);
        if (frame % 3 == 0)
        {
            effects.CreateDisableMonsterEffect(target);
            effects.CreateGoldBall(target, new BigLong(10_000));
            effects.CreateManaBall(target, 1);
            effects.CreateZorvBall(target);
        }

        host.StepFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.World.Stores.Dispose();

    private static void Build(World world, int monsters)
    {
        new GameObject(world, "Main Camera").AddComponent<Camera>().Transform.Position = new Vector3(0f, 1.7f, -10f);
        var managers = new GameObject(world, "GameManager");
        managers.AddComponent<EffectManager>();
        managers.AddComponent<SkillManager>();
        _ = new GameObject(world, "Effects");
        Receiver(world, "ManaPoint", new Vector3(0f, -6.6f, 3f));
        Receiver(world, "ZorvPoint", new Vector3(4f, 10.4f, 0f));
        Receiver(world, "GoldPoint", new Vector3(-4f, 10.4f, -3f));
        var parent = new GameObject(world, "Monsters");
        for (int i = 0; i < monsters; i++)
        {
            var monster = new GameObject(world, "Monster") { Tag = "Monster" };
            monster.Transform.SetParent(parent.Transform, worldPositionStays: false);
            monster.Transform.Position = new Vector3((i % 13) - 6f, (i / 13 % 12) - 4f, 0f);
            monster.AddComponent<Rigidbody2D>().GravityScale = 0f;
            var circle = monster.AddComponent<CircleCollider2D>();
            circle.IsTrigger = true;
            circle.Radius = 0.45f;
            monster.AddComponent<Dummy>();
        }
    }

    private static void Receiver(World world, string name, Vector3 pos)
    {
        var receiver = new GameObject(world, name) { Tag = "Player" };
        receiver.Transform.Position = pos;
        var circle = receiver.AddComponent<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = 0.4f;
    }
}
