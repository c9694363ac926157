using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Battle.Monsters;

/// <summary>
/// A headless game at home with a battle's managers added to its "GameManager": a stage manager that only
/// records its calls, the real monster manager and the battle's least-form services. Draws come from a script
/// queued just before the call under test, falling back to a seeded source.
/// </summary>
internal sealed class MonsterField : IDisposable
{
    public MonsterField(int stage = 1)
    {
        Run = new GameRun();
        Run.Start();
        Assert.True(Run.RunToHome());
        Random = new ScriptedRandom(new SeededRandom(7));
        World.Random = Random;
        _ = new GameObject(World, "Monsters");
        _ = new GameObject(World, "Effects");
        new GameObject(World, "Background").AddComponent<SpriteRenderer>();
        var managers = World.Find("GameManager")!;
        Stage = managers.AddComponent<RecordingStageManager>();
        Stage.nowLevel = stage;
        Monsters = managers.AddComponent<MonsterManager>();
        Effects = managers.AddComponent<EffectManager>();
        managers.AddComponent<DamageExpression>();
        managers.AddComponent<BossManaBallManager>();
        managers.AddComponent<DropItemManager>();
        managers.AddComponent<GetInformManager>();
        MonsterInfo.SetNowStandardNum();
    }

    public GameRun Run { get; }

    public World World => Run.World;

    public ScriptedRandom Random { get; }

    public RecordingStageManager Stage { get; }

    public MonsterManager Monsters { get; }

    public EffectManager Effects { get; }

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    /// <summary>An ordinary monster of <paramref name="grade"/> set up at <paramref name="x"/>, alone in a one-monster wave.</summary>
    public MonsterInfo Single(float x = 0f, int grade = 0, string template = "Prefabs/Monsters/MonType1")
    {
        var obj = World.Templates.Instantiate(template);
        obj.Transform.Position = new Vector3(x, 0f, 0f);
        var record = obj.GetComponent<MonsterInfo>()!;
        record.SetMonsterInfo(grade);
        Monsters.monsNum = 1;
        Monsters.monObj = [obj];
        Monsters.monTf = [obj.Transform];
        Monsters.monAlive = [true];
        Monsters.nowCount = 1;
        return record;
    }

    /// <summary>Queues draws for the next call.</summary>
    public void Script(params object[] draws) => Random.Enqueue(draws);

    public int StoredCount(AchievementManager.ArchiveType type) => World.Stores.Base.GetInt(type + "Count");

    public void Dispose() => Run.Dispose();
}
