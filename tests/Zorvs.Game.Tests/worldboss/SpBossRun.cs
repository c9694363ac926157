using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>
/// A headless game taken home and into a world-boss run as the panel sends it, with the start level given; no player
/// is signed in, so the server never takes the score. Draws come from a script over a seeded source.
/// </summary>
internal sealed class SpBossRun : IDisposable
{
    public SpBossRun(int startLevel = 0, Action<IKeyValueStore, IKeyValueStore>? stored = null)
    {
        stored?.Invoke(Run.Stores.Base, Run.Stores.Layered);
        Run.Stores.Layered.SetInt(LeviathanMonsterAction.NowLevelKey, startLevel);
        Run.Start();
        Assert.True(Run.RunToHome(), "start-up never reached the home scene");
        Run.World.Random = Random;
        SpBossPanel.EnterScene(World);
        Assert.True(Run.StepUntil(() => World.Scenes.ActiveSceneName == InSpBossSceneBuilder.SceneName, 5));
        Run.Host.StepFrames(2);
        InputSystem.Of(World).Source = Pointer;
    }

    public ScriptedInput Pointer { get; } = new();

    public GameRun Run { get; } = new();

    public ScriptedRandom Random { get; } = new(new SeededRandom(7));

    public World World => Run.World;

    public GameObject Managers => World.Find(InGameSceneBuilder.ManagersName)!;

    public SpBossStageManager Stage => Managers.GetComponent<SpBossStageManager>()!;

    public SpBossGameController Controller => Managers.GetComponent<SpBossGameController>()!;

    public LeviathanMonsterAction Boss => World.Find(InSpBossSceneBuilder.BossName)!.GetComponent<LeviathanMonsterAction>()!;

    public UnLimitBossMonsterInfo Record => World.Find(InSpBossSceneBuilder.BossName)!.GetComponent<UnLimitBossMonsterInfo>()!;

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    /// <summary>Steps until <paramref name="condition"/> holds within <paramref name="seconds"/> of game time.</summary>
    public bool Until(Func<bool> condition, double seconds) => Run.StepUntil(condition, (int)(seconds * 60) + 1);

    /// <summary>A tap on the field at <paramref name="worldPoint"/>.</summary>
    public void TapWorld(Vector2 worldPoint)
    {
        Pointer.PressAt(Camera.Main(World)!.WorldToScreen(worldPoint, World.Screen.Size));
        Run.Host.StepFrame();
        Pointer.Release();
        Run.Host.StepFrame();
    }

    public void Dispose() => Run.Dispose();
}
