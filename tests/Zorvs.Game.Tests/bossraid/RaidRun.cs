using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>
/// A headless game taken home and into a raid fight of the stored page and place, as the raid page would send it:
/// a boss-raid run started, "InBossScene" loaded and stepped until the boss stands. Draws come from a script over a seeded source.
/// </summary>
internal sealed class RaidRun : IDisposable
{
    /// <param name="stored">Writes the base and layered keys before start-up reads them.</param>
    /// <param name="quickStart">The option that, at 2, sends every ending straight out of the scene.</param>
    /// <param name="setUpDraws">Answers the draws of the fight's set-up in place of the script.</param>
    /// <param name="beforeFight">Runs at home, just before the fight is loaded.</param>
    public RaidRun(Action<IKeyValueStore, IKeyValueStore>? stored = null, int quickStart = 1, IRandomSource? setUpDraws = null, Action<GameRun>? beforeFight = null)
    {
        stored?.Invoke(Run.Stores.Base, Run.Stores.Layered);
        Run.Start();
        Assert.True(Run.RunToHome(), "start-up never reached the home scene");
        EnvironmentSet.current!.quickStartModeNew = quickStart;
        Run.World.Random = setUpDraws ?? Random;
        var record = Run.DataManagers.GetComponent<TempSaveData>()!;
        record.indunType = 2;
        record.Init();
        beforeFight?.Invoke(Run);
        World.Scenes.LoadScene(InBossSceneBuilder.SceneName);
        Assert.True(Run.StepUntil(() => World.Scenes.ActiveSceneName == InBossSceneBuilder.SceneName, 5));
        Run.Host.StepFrames(2);
        Run.World.Random = Random;
    }

    public GameRun Run { get; } = new();

    public ScriptedRandom Random { get; } = new(new SeededRandom(5));

    public World World => Run.World;

    public GameObject Managers => World.Find(InGameSceneBuilder.ManagersName)!;

    public BossStageManager Stage => Managers.GetComponent<BossStageManager>()!;

    public BossMonsterManager Monsters => Managers.GetComponent<BossMonsterManager>()!;

    public BossMonsterInfo Boss => Monsters.GetMonsterObj(0)!.GetComponent<BossMonsterInfo>()!;

    public RaidBossMonsterAction Behaviour => Monsters.GetMonsterObj(0)!.GetComponent<RaidBossMonsterAction>()!;

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    public BossRaidManager Raid => Run.DataManagers.GetComponent<BossRaidManager>()!;

    public InGameUI Screen => Managers.GetComponent<InGameUI>()!;

    /// <summary>Stops the boss's own patterns, so a test alone decides what happens on the field.</summary>
    public void Still() => Behaviour.StopAllRoutines();

    /// <summary>Calls one junior onto the field in front of the boss.</summary>
    public void CallJunior() => Monsters.CallMonster(new System.Numerics.Vector3(0f, -1f, 0f), 0);

    public void Dispose() => Run.Dispose();
}
