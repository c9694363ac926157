using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Battle;

/// <summary>
/// A headless game run taken through the loading scene and into the main stage, with a scripted pointer.
/// <see cref="Before"/> lets a test write stored values once the stores exist and before the battle reads them.
/// </summary>
internal sealed class BattleRun : IDisposable
{
    public BattleRun(ProfileStores? stores = null, GameRun? run = null) => Run = run ?? new GameRun(stores);

    public GameRun Run { get; }

    public ScriptedInput Pointer { get; } = new();

    public World World => Run.World;

    public IKeyValueStore Base => Run.Stores.Base;

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    public GameObject Managers => World.Find(InGameSceneBuilder.ManagersName)!;

    public StageManager Stage => Managers.GetComponent<StageManager>()!;

    public GameContoroller Control => Managers.GetComponent<GameContoroller>()!;

    public EffectManager Effects => Managers.GetComponent<EffectManager>()!;

    public InGameUI Screen => Managers.GetComponent<InGameUI>()!;

    /// <summary>Runs start-up to the home scene, then loads the main stage and steps until its first wave is read.</summary>
    public BattleRun Enter(Action<BattleRun>? before = null)
    {
        InputSystem.Of(World).Source = Pointer;
        Run.Start();
        Assert.True(Run.RunToHome(), "start-up never reached the home scene");
        before?.Invoke(this);
        World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
        Assert.True(Run.StepUntil(() => World.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, 5));
        Run.Host.StepFrames(5);
        return this;
    }

    /// <summary>Presses at a world point for one frame and lets go on the next.</summary>
    public void TapWorld(Vector2 worldPoint)
    {
        var camera = Camera.Main(World)!;
        Pointer.PressAt(camera.WorldToScreen(worldPoint, World.Screen.Size));
        Run.Host.StepFrame();
        Pointer.Release();
        Run.Host.StepFrame();
    }

    /// <summary>Selects spell <paramref name="sn"/> on the bar as the player would, unless it is selected already.</summary>
    public void Select(int sn)
    {
        if (Control.magicNum != sn)
        {
            Screen.TouchSkillIcon(Player.ScanSortSkillNum(sn));
        }
    }

    public void Dispose() => Run.Dispose();
}
