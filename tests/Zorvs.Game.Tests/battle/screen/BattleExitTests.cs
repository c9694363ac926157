/*
 * Runs a battle, marks it with stacks, guard and two bar animations, leaves it by one named exit
 * and checks what remains. Leave maps the exit name from Exits to the touches or the waiting that
 * trigger it. The bar counters are checked right after Leave, the character spells only once the
 * old managers are destroyed and the expected scene is active.
 */
namespace Zorvs.Game.Tests.Battle;

// Every way out of a battle lets the persistent managers go: no stacks, guard or cooldown counter of the battle
// left on the character spells, no bar animation left on the player record.
public sealed class BattleExitTests : IDisposable
{
    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    private CharSpellManager CharSpells => battle.Run.DataManagers.GetComponent<CharSpellManager>()!;

    public static TheoryData<string, string> Exits() => new()
    {
        { "exit button", HomeSceneBuilder.SceneName },
        { "exit button from a dungeon", InGameSceneBuilder.SceneName },
        { "retry panel home", HomeSceneBuilder.SceneName },
        { "retry panel retry", InGameSceneBuilder.SceneName },
        { "retry countdown", InGameSceneBuilder.SceneName },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void Every_exit_releases_the_character_spells_and_the_bar_animations(string exit, string scene)
    {
        battle.Enter();
        Assert.True(CharSpells.delayOn);
        HoldBattleState();
        // Keeps the managers of the battle being left, because a retry loads the same scene again
        // with managers of its own.
        var battleManagers = battle.Managers;

        Leave(exit);

        Assert.Equal(0, battle.Player.expLerpCnt);
        Assert.Equal(0, battle.Player.manaLerpCnt);
        // The scene name alone proves nothing for a retry, where it is already right before
        // leaving; the destroyed managers show that the change really happened.
        Assert.True(battle.Run.StepUntil(() => battleManagers.IsDestroyed && battle.World.Scenes.ActiveSceneName == scene, 60 * 30), $"{exit} never reached {scene}");
        battle.Run.Host.StepFrames(3);
        Assert.Equal(0, CharSpells.haveStack);
        Assert.False(CharSpells.perfactGuard);
        // Entering a battle switches delayOn on, so it is true again after a retry and must be
        // false at home.
        Assert.Equal(scene == InGameSceneBuilder.SceneName, CharSpells.delayOn);
        if (scene == HomeSceneBuilder.SceneName)
        {
            Assert.DoesNotContain(battle.World.Routines.Of(battle.Player), r => !r.IsDone && r.Name is "ExpLerp" or "ManaLerp");
        }
    }

    private void HoldBattleState()
    {
        CharSpells.haveStack = 3;
        CharSpells.perfactGuard = true;
        battle.Player.StartRoutine("ExpLerp");
        battle.Player.StartRoutine("ManaLerp");
        // Non-zero counters here give the later checks for zero their meaning.
        Assert.NotEqual(0, battle.Player.manaLerpCnt);
        Assert.NotEqual(0, battle.Player.expLerpCnt);
    }

    private void Leave(string exit)
    {
        var screen = battle.Screen;
        var stage = battle.Stage;
        switch (exit)
        {
            case "exit button":
                screen.TouchStageExitBt();
                break;
            case "exit button from a dungeon":
                var run = battle.Run.DataManagers.GetComponent<TempSaveData>()!;
                run.changeToDungeon = true;
                run.indunType = 3;
                screen.TouchStageExitBt();
                break;
            case "retry panel home":
                FailAndOpenRetryPanel(stage);
                // Opening the panel steps the game, which may let the earlier animations run out,
                // so the state is set again just before the touch.
                HoldBattleState();
                screen.TouchRetryBt(false);
                break;
            case "retry panel retry":
                FailAndOpenRetryPanel(stage);
                HoldBattleState();
                screen.TouchRetryBt(true);
                StepUntilFadeEnds();
                break;
            // Stands for "retry countdown", where no button is touched and time alone leaves the
            // battle. A new name in Exits without its own case would land here too.
            default:
                battle.Run.DataManagers.GetComponent<EpicArtifactManager>()!.artifacts[InGameUI.RetryArtifactNum].lv = 1;
                FailAndOpenRetryPanel(stage);
                battle.Run.Host.StepSeconds(19.5);
                HoldBattleState();
                StepUntilFadeEnds();
                break;
        }
    }

    private void FailAndOpenRetryPanel(StageManager stage)
    {
        stage.SetStageFail();
        Assert.True(battle.Run.StepUntil(() => battle.Screen.retryPanelObj is { ActiveSelf: true }, 120));
    }

    // The fade of the retry runs in real time; the bars are checked at the frame that loads the stage again.
    private void StepUntilFadeEnds()
    {
        var managers = battle.Managers;
        Assert.True(battle.Run.StepUntil(() => managers.IsDestroyed || battle.Player.manaLerpCnt == 0, 60 * 30));
    }
}
