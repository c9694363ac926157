using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Battle;

public sealed class BattleEntryTests
{
    [Fact]
    public void Starting_on_the_battle_runs_start_up_first_then_plays_the_first_wave()
    {
        using var run = new GameRun();
        run.Host.StartScene(InGameSceneBuilder.FromStartSceneName);

        Assert.NotNull(run.World.Find(LoadingSceneBuilder.DataManagersName));
        Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, 600));
        run.Host.StepFrames(3);

        var stage = run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<StageManager>()!;
        Assert.Equal(1, stage.nowLevel);
        Assert.Equal(13, run.World.Find("Monsters")!.Transform.Children.Count);
        Assert.Equal(13, run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<GameContoroller>()!.monNum);
        Assert.Null(run.World.Find(nameof(BattleEntry)));
    }
}
