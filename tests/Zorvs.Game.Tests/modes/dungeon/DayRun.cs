using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Modes.Dungeon;

/// <summary>
/// A headless game taken home and into a daily dungeon of the given kind at the given highest stage, as the dungeon
/// selection would send it: a daily run started and "InDayDungeonScene" loaded and stepped until the boss stands.
/// </summary>
internal sealed class DayRun : IDisposable
{
    /// <param name="kind">The daily kind; with <paramref name="eventRuns"/> set, the event dungeon instead.</param>
    /// <param name="eventRuns">Event runs already completed today; null for the daily dungeon.</param>
    /// <param name="atHome">A game already at home (a signed-in one); null starts a fresh one.</param>
    public DayRun(int kind = 0, int highLevel = 1_000, int? eventRuns = null, GameRun? atHome = null)
    {
        owned = atHome is null;
        Run = atHome ?? new GameRun();
        Run.Stores.Base.SetInt(FireBaseManager.DayDungeonNumKey, kind);
        Run.Stores.Base.SetInt(StageManager.HighLevelKey, highLevel);
        string scene = InDayDungeonSceneBuilder.SceneName;
        if (eventRuns is { } runs)
        {
            Run.Stores.Base.SetInt(EventMonsterManager.EventNumKey, GameEventChecker.ChristmasEventType);
            Run.Stores.Base.SetInt(EventRewardBoxManager.EventEnterNumKey, runs);
            scene = InEventDungeonSceneBuilder.SceneName;
        }

        if (owned)
        {
            Run.Start();
            Assert.True(Run.RunToHome(), "start-up never reached the home scene");
        }

        InputSystem.Of(Run.World).Source = Pointer;
        Run.World.Random = new SeededRandom(3);
        var record = Run.DataManagers.GetComponent<TempSaveData>()!;
        record.indunType = eventRuns is null ? 3 : 4;
        record.Init();
        GameEventChecker.eventType = eventRuns is null ? -1 : GameEventChecker.ChristmasEventType;
        World.Scenes.LoadScene(scene);
        Assert.True(Run.StepUntil(() => World.Scenes.ActiveSceneName == scene, 5));
        Run.Host.StepFrames(1);
        SetUpAt = World.Time.GameTimeAsDouble;
    }

    private readonly bool owned;

    public GameRun Run { get; }

    public ScriptedInput Pointer { get; } = new();

    public World World => Run.World;

    public double SetUpAt { get; }

    public GameObject Managers => World.Find(InGameSceneBuilder.ManagersName)!;

    public DayStageManager Stage => Managers.GetComponent<DayStageManager>()!;

    public DayMonsterManager Wave => Managers.GetComponent<DayMonsterManager>()!;

    public DropDayItemManager Balls => Managers.GetComponent<DropDayItemManager>()!;

    public DayRewardBoxManager Box => Managers.GetComponent<DayRewardBoxManager>()!;

    public HeadMonsterInfo Boss => Wave.GetMonsterObj(0)!.GetComponent<HeadMonsterInfo>()!;

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    public TempSaveData Record => Run.DataManagers.GetComponent<TempSaveData>()!;

    /// <summary>Hits the boss with more than a line each time until it dies.</summary>
    public void KillBoss()
    {
        var hit = Boss.GetMaxHealth() * 10;
        for (int i = 0; i < 200 && !Boss.isDead; i++)
        {
            Boss.TakenDamage(hit, 999f);
        }

        Assert.True(Boss.isDead);
    }

    /// <summary>Taps the battlefield at <paramref name="worldPoint"/> as the player would.</summary>
    public void TapWorld(Vector2 worldPoint)
    {
        Pointer.PressAt(Camera.Main(World)!.WorldToScreen(worldPoint, World.Screen.Size));
        Run.Host.StepFrame();
        Pointer.Release();
        Run.Host.StepFrame();
    }

    /// <summary>Keeps the player's mana full, so only the boss or the clock can end the fight.</summary>
    public void KeepMana() => Player.curMP = Player.maxMP * 1.0;

    /// <summary>A player signed in on the server's day <paramref name="day"/>, with no daily entry used yet.</summary>
    public static async Task<RecordsHome> SignedInOnAsync(CloudServerFixture server, DateTimeOffset day)
    {
        server.Clock.Now = day;
        var device = await RecordsHome.SignUpAsync(server);
        device.Base.SetDate("LatestDayDungeonDate", day.DateTime.AddHours(9));
        device.Base.SetInt(DayRewardBoxManager.DayEnterNumKey, 0);
        return device;
    }

    public void Dispose()
    {
        GameEventChecker.eventType = -1;
        if (owned)
        {
            Run.Dispose();
        }
    }
}
