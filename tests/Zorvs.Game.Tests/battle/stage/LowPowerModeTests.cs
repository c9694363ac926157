/*
 * Checks the dimmed view that covers the battle after thirty seconds without activity. Enter
 * stores the option, sound and shake settings before the battle loads, and the tests then let time
 * pass and read the manager, the audio and the shared settings. The view overwrites the player's
 * sound and shake while it is up, so it must give them back whether it ends by its button or by a
 * change of scene.
 */
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;

namespace Zorvs.Game.Tests.Battle;

public class LowPowerModeTests
{
    private static BattleRun Enter(int option, int fx = 1, int bgm = 2, int shake = 0) => new BattleRun().Enter(b =>
    {
        var options = EnvironmentSet.Instance;
        options.lowPowerMode = option;
        options.shakeType = shake;
        var audio = Audio(b);
        audio.soundEffectLv = fx;
        audio.BGMLv = bgm;
    });

    private static AudioManager Audio(BattleRun b) => b.World.FindObjectOfType<AudioManager>()!;

    private static LowPowerModeManager Manager(BattleRun b) => b.Managers.GetComponent<LowPowerModeManager>()!;

    /// <summary>
    /// A missing object counts as inactive, so a test expecting false should first make sure that
    /// the object exists.
    /// </summary>
    private static bool Active(GameObject? obj) => obj is { ActiveSelf: true };

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void Thirty_idle_seconds_show_the_panel_and_silence_the_battle_until_its_button(int option, bool mainCameraStays)
    {
        // Music is already off at -1 and shake is not at its default, so giving back fixed
        // defaults instead of the saved values would fail.
        using var battle = Enter(option, fx: 3, bgm: -1, shake: 1);
        var manager = Manager(battle);
        // Without this check the later assertions that a camera is off would also pass for one
        // that was never found.
        Assert.All([manager.advancedCamObj, manager.mainCamObj, manager.lowPowerPanelObj], Assert.NotNull);
        battle.Run.Host.StepSeconds(29.5);
        Assert.False(manager.lowPowerModeOn);

        battle.Run.Host.StepSeconds(1);
        Assert.True(manager.lowPowerModeOn);
        Assert.True(Active(manager.lowPowerPanelObj));
        Assert.False(Active(manager.advancedCamObj));
        // Option 2 leaves the main camera on under the panel; option 4 turns it off as well.
        Assert.Equal(mainCameraStays, Active(manager.mainCamObj));
        Assert.Equal((-1, -1), (Audio(battle).soundEffectLv, Audio(battle).BGMLv));
        Assert.Equal(0f, Audio(battle).soundEffectVolume);
        Assert.Equal(2, EnvironmentSet.Instance.shakeType);
        Assert.Equal(battle.World.Find(InGameUI.StageTextPath)!.GetComponent<Text>()!.Value, manager.viewStageTx!.Value);

        new UiTestKit(battle.Run.Host).Tap(LowPowerModeManager.PanelPath);
        Assert.False(manager.lowPowerModeOn);
        Assert.False(Active(manager.lowPowerPanelObj));
        Assert.True(Active(manager.advancedCamObj));
        Assert.True(Active(manager.mainCamObj));
        Assert.Equal((3, -1), (Audio(battle).soundEffectLv, Audio(battle).BGMLv));
        Assert.Equal(1, EnvironmentSet.Instance.shakeType);
    }

    [Fact]
    public void A_tap_before_the_thirtieth_second_restarts_the_count_and_option_zero_never_dims()
    {
        using (var battle = Enter(2))
        {
            var manager = Manager(battle);
            battle.Run.Host.StepSeconds(28.5);
            // The change in useMagicCnt is what counts as activity; no tap is sent. The count
            // begins again shortly after the change, so 30 more seconds are not quite enough and
            // 30.6 are.
            manager.useMagicCnt++;
            battle.Run.Host.StepSeconds(30);
            Assert.False(manager.lowPowerModeOn);
            battle.Run.Host.StepSeconds(0.6);
            Assert.True(manager.lowPowerModeOn);
        }

        // Ten seconds past the limit, option 0 still leaves the view off.
        using (var battle = Enter(0))
        {
            battle.Run.Host.StepSeconds(40);
            Assert.False(Manager(battle).lowPowerModeOn);
        }
    }

    [Fact]
    public void Leaving_the_battle_under_the_view_gives_back_sound_and_shake()
    {
        using var battle = Enter(2, fx: 4, bgm: 3, shake: 0);
        battle.Run.Host.StepSeconds(30.5);
        Assert.True(Manager(battle).lowPowerModeOn);

        // The scene is left with the view still up, so its button never gets to restore anything.
        // The audio and the settings are read afterwards because they outlive the battle scene.
        battle.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
        battle.Run.Host.StepFrames(3);

        Assert.Equal((4, 3), (Audio(battle).soundEffectLv, Audio(battle).BGMLv));
        Assert.Equal(0, EnvironmentSet.Instance.shakeType);
    }
}
