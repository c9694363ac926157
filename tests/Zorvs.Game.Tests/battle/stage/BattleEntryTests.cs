/*
 * Starts the game directly on the battle's own start scene instead of going through the home scene
 * as BattleRun does. One test checks that start-up still comes first and that a normal first wave
 * follows. The other checks what a quit from such a battle writes to the stores.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Battle;

public sealed class BattleEntryTests
{
    [Fact]
    public void Starting_on_the_battle_runs_start_up_first_then_plays_the_first_wave()
    {
        using var run = new GameRun();
        run.Host.StartScene(InGameSceneBuilder.FromStartSceneName);

        // The data managers must exist as soon as the scene starts, before the battle scene
        // becomes active, because the battle reads them.
        Assert.NotNull(run.World.Find(LoadingSceneBuilder.DataManagersName));
        Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, 600));
        run.Host.StepFrames(3);

        var stage = run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<StageManager>()!;
        Assert.Equal(1, stage.nowLevel);
        Assert.Equal(13, run.World.Find("Monsters")!.Transform.Children.Count);
        Assert.Equal(13, run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<GameContoroller>()!.monNum);
        // The object that led into the battle must not outlive the change of scene.
        Assert.Null(run.World.Find(nameof(BattleEntry)));
    }

    [Fact]
    public void A_quit_from_a_battle_started_on_it_adds_its_kills_to_the_profiles_total_and_counts_no_stage_advance()
    {
        using var run = new GameRun();
        // These values go in before the scene starts, so that start-up loads them as the profile's
        // earlier progress.
        run.Stores.Base.SetInt(RunKeys.KilledMonster, 38);
        run.Stores.Base.SetInt(RunKeys.HighLevel, 30);
        run.Stores.Base.SetInt(RunKeys.NowLevel, 12);
        run.Host.StartScene(InGameSceneBuilder.FromStartSceneName);
        Assert.True(run.StepUntil(() => run.World.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, 600));
        run.Host.StepFrames(3);
        var record = run.DataManagers.GetComponent<TempSaveData>()!;
        for (int kill = 0; kill < 3; kill++)
        {
            record.CountKilledMonster();
        }

        Assert.True(GameSetup.SaveForQuit(run.World));

        Assert.Equal(0, record.indunType);
        // The 38 stored kills plus the 3 counted here make 41; the quit adds to the total and does
        // not replace it.
        Assert.Equal(41, run.Stores.Base.GetInt(RunKeys.KilledMonster));
        Assert.Equal(0, run.Stores.Layered.GetInt(RunKeys.OneTermMove));
    }
}
