using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Modes.Arena;

/// <summary>A game run at home whose arena panel starts a fight as the player does: open, pick, press start.</summary>
internal sealed class ArenaRun : IDisposable
{
    public ArenaRun(Action<Core.GameRun>? beforeStart = null) => Home = new HomeRun(beforeStart);

    public HomeRun Home { get; }

    public World World => Home.World;

    public ArenaManager Arena => Home.Run.DataManagers.GetComponent<ArenaManager>()!;

    public TempSaveData Record => Home.Run.DataManagers.GetComponent<TempSaveData>()!;

    public ArenaStageManager Fight => World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<ArenaStageManager>()!;

    public ArenaMonsterManager Wave => World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<ArenaMonsterManager>()!;

    public string? Text(string path) => World.Find(path)?.GetComponent<Text>()?.Value;

    /// <summary>Taps the home arena button and the panel's start, then steps until the fight has built its wave.</summary>
    public ArenaRun EnterFight(int levelSteps = 0, int entries = 3, bool challenge = false, int typeSteps = 0)
    {
        Home.CloseStartPopups();
        Home.Run.Timer.accumArenaEnterNum = entries;
        Home.Ui.Tap("Canvas/MenuPanel/ArenaBt");
        if (challenge)
        {
            Home.Ui.Tap(ArenaUI.PanelPath + "/Popup/TypeLeftBt");
        }

        for (int i = 0; i < typeSteps; i++)
        {
            Home.Ui.Tap(ArenaUI.PanelPath + "/Popup/TypeRightBt");
        }

        for (int i = 0; i < levelSteps; i++)
        {
            Home.Ui.Tap(ArenaUI.PanelPath + "/Popup/LevelRightBt");
        }

        Home.Ui.Tap(ArenaUI.PanelPath + "/Popup/InArenaBt");
        Assert.True(Home.Run.StepUntil(() => World.Scenes.ActiveSceneName == InArenaSceneBuilder.SceneName, 600), "the arena scene never loaded");
        Home.Run.Host.StepFrames(3);
        return this;
    }

    /// <summary>Every opponent still standing takes a blow far above its health.</summary>
    public void KillAll()
    {
        foreach (var monster in Wave.monObj)
        {
            if (monster?.GetComponent<MonsterInfo>() is { } record && !record.IsDead())
            {
                record.TakenDamage(new BigLong(99_999_999, 100), 0f);
            }
        }
    }

    public void Dispose() => Home.Dispose();
}
