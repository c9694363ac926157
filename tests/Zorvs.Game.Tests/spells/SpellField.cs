using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Spells;

/// <summary>
/// A headless battlefield with only what spells, effects and pickups need: the loaded player record, the
/// effect and spell managers on "GameManager", "Effects", the three pickup receivers and a camera. The
/// random source is scripted; draws beyond the script come from a seeded source.
/// </summary>
internal sealed class SpellField : IDisposable
{
    public const string SceneName = "SpellField";

    public SpellField()
    {
        Run.Start();
        Run.RunToHome();
        World.Random = Random;

        // Gains stay in the battle's memory, as in any battle scene.
        PlayerInfo.nowSceneNum = 2;
        World.Scenes.Register(SceneName, Build);
        World.Scenes.LoadSceneNow(SceneName);
    }

    public GameRun Run { get; } = new();

    public World World => Run.World;

    public ScriptedRandom Random { get; } = new(new SeededRandom(5));

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    public GameObject Managers => World.Find("GameManager")!;

    public EffectManager Effects => Managers.GetComponent<EffectManager>()!;

    public SkillManager Skills => Managers.GetComponent<SkillManager>()!;

    public void Step(int frames = 1) => Run.Host.StepFrames(frames);

    public void StepSeconds(double seconds) => Run.Host.StepSeconds(seconds);

    /// <summary>Loads the battle scene again, as the next battle does: fresh managers, pools built anew at the first casts.</summary>
    public void NewBattle() => World.Scenes.LoadSceneNow(SceneName);

    /// <summary>Casts and lets the first cast's one-frame wait pass.</summary>
    public void CastAndSettle(int sn, Vector3 target)
    {
        Skills.UseSkill(sn, target);
        Step();
    }

    /// <summary>A "Monster"-tagged target at <paramref name="pos"/> that records the hits it takes.</summary>
    public HitRecorder AddMonster(Vector3 pos, float radius = 0.45f)
    {
        var monster = World.Construct(() =>
        {
            var obj = new GameObject(World, "Monster") { Tag = "Monster" };
            obj.Transform.Position = pos;
            obj.AddComponent<Rigidbody2D>().GravityScale = 0f;
            obj.AddComponent<CircleCollider2D>().IsTrigger = true;
            obj.GetComponent<CircleCollider2D>()!.Radius = radius;
            return obj.AddComponent<HitRecorder>();
        });
        return monster;
    }

    /// <summary>The objects of spell <paramref name="sn"/>'s pool that are switched on.</summary>
    public int ActiveInPool(int sn) => Skills.skills[sn].pool?.Count(o => o!.ActiveSelf) ?? 0;

    public void Dispose() => Run.Dispose();

    private static void Build(World world)
    {
        var camera = new GameObject(world, "Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 1.7f, -10f);
        var managers = new GameObject(world, "GameManager");
        managers.AddComponent<MonsterManager>();
        managers.AddComponent<EffectManager>();
        managers.AddComponent<SkillManager>();
        managers.AddComponent<GameContoroller>();
        managers.AddComponent<HiddenPopup>();
        _ = new GameObject(world, "Effects");
        Receiver(world, "ManaPoint", new Vector3(0f, -6.6f, 3f));
        Receiver(world, "ZorvPoint", new Vector3(4f, 10.4f, 0f));
        Receiver(world, "GoldPoint", new Vector3(-4f, 10.4f, -3f));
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
