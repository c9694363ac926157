/*
 * Drives the panel that a failed run opens, through its arrows, options, countdown and range
 * editor, and checks both the text shown and the values stored. Each test starts from FailedRun,
 * which enters a battle, stops game time and opens the panel directly instead of waiting for a
 * defeat. The tests then step the host's clock, since the panel has to keep working while the time
 * scale is 0.
 */
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;

namespace Zorvs.Game.Tests.Battle;

public class RetryPanelTests
{
    private const string Panel = InGameUI.RetryPanelPath;

    /// <summary>
    /// The levels and the option are written in Enter's callback because the battle scene loads
    /// right after it. The 1.5 seconds stepped at the end already count towards the 20-second
    /// countdown, so later waits start from there. The caller owns the returned battle and must
    /// dispose it.
    /// </summary>
    private static BattleRun FailedRun(int highLevel, int artifactLevel, int storedOption = 0)
    {
        var battle = new BattleRun().Enter(b =>
        {
            b.Base.SetInt(StageManager.HighLevelKey, highLevel);
            b.Base.SetInt(InGameUI.PastRetryOptionKey, storedOption);
            b.Run.DataManagers.GetComponent<EpicArtifactManager>()!.artifacts[InGameUI.RetryArtifactNum].lv = artifactLevel;
        });
        battle.World.Time.TimeScale = 0f;
        battle.Screen.SetRetryPanel();
        battle.Run.Host.StepSeconds(1.5);
        return battle;
    }

    [Theory]
    [InlineData(57, 51)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void The_picker_opens_at_the_best_restart_stage(int highLevel, int expected)
    {
        using var battle = FailedRun(highLevel, 0);
        Assert.Equal(expected, battle.Screen.bestClearStageTerm);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), new UiTestKit(battle.Run.Host).TextOf(Panel + "/Popup/LevelTx"));
        // With the artifact at level 0 no countdown is running; the countdown tests pass level 3
        // or 5.
        Assert.False(battle.Screen.retryCountOn);
    }

    [Fact]
    public void A_failed_run_opens_its_picker_and_options_framed_like_every_other_panel()
    {
        using var battle = FailedRun(57, 1);

        foreach (string popup in new[] { "/Popup", "/Popup2" })
        {
            var box = new UiTestKit(battle.Run.Host).Get<Image>(Panel + popup);
            Assert.True(box.IsActiveAndEnabled, popup);
            // The null-conditional access turns a missing sprite into a failed assertion instead
            // of an exception.
            Assert.NotNull(box.Sprite?.Outline);
            Assert.NotNull(box.Sprite?.Backdrop);
        }
    }

    [Fact]
    public void A_held_arrow_steps_once_then_repeats_faster_and_stops_at_the_best_stage()
    {
        using var battle = FailedRun(57, 0);
        var ui = battle.Screen;
        var kit = new UiTestKit(battle.Run.Host);
        ui.nowSelectedLevel = 1;

        // Stage 1 is the lowest choice, so a left step changes nothing and leaves no repeat
        // running.
        kit.Tap(Panel + "/Popup/LeftBt");
        Assert.Equal(1, ui.nowSelectedLevel);
        Assert.False(ui.chainging);

        kit.PressAt(UiLayout.ScreenRectOf(kit.Find(Panel + "/Popup/RightBt")).Center);
        Assert.Equal(11, ui.nowSelectedLevel);
        // The first step comes with the press itself. The first repeat comes between 0.45 and 0.55
        // seconds later.
        battle.Run.Host.StepSeconds(0.45);
        Assert.Equal(11, ui.nowSelectedLevel);
        battle.Run.Host.StepSeconds(0.1);
        Assert.Equal(21, ui.nowSelectedLevel);
        // One more second covers the three steps 31, 41 and 51. The repeat then ends by itself at
        // the best stage, with the pointer still down.
        battle.Run.Host.StepSeconds(1);
        Assert.Equal(51, ui.nowSelectedLevel);
        Assert.False(ui.chainging);
        kit.Release();

        kit.PressAt(UiLayout.ScreenRectOf(kit.Find(Panel + "/Popup/LeftBt")).Center);
        kit.Release();
        // Releasing at once must cancel the repeat: a full second later only the single step from
        // 51 to 41 has happened.
        battle.Run.Host.StepSeconds(1);
        Assert.Equal(41, ui.nowSelectedLevel);
    }

    [Fact]
    public void The_countdown_runs_20_seconds_of_real_time_and_restarts_at_the_option_with_auto_kept()
    {
        using var battle = FailedRun(2_005, 3, storedOption: 1);
        battle.Control.autoOn = true;
        var run = battle.Run.Host.World.Find(LoadingSceneBuilder.DataManagersName)!.GetComponent<TempSaveData>()!;
        Assert.Equal(0f, battle.World.Time.TimeScale);

        // Together with the 1.5 seconds in FailedRun this makes 18.4 seconds, so 1.6 remain and
        // the count reads 2.
        battle.Run.Host.StepSeconds(16.9);
        Assert.True(battle.Screen.retryCountOn);
        Assert.Equal(2, battle.Screen.retryCount);
        Assert.NotEqual(1_501, battle.Base.GetInt(StageManager.NowLevelKey, 0));

        // The total is now 20.1 seconds, just past the end. Best stage 2,001 under option 1 gives
        // restart stage 1,501.
        battle.Run.Host.StepSeconds(1.7);
        Assert.False(battle.Screen.retryCountOn);
        Assert.Equal(1_501, battle.Base.GetInt(StageManager.NowLevelKey, 0));
        Assert.True(run.nowAuto);
        Assert.True(battle.Run.StepUntil(() => battle.Stage.nowLevel == 1_501, 300));
        Assert.Equal(1f, battle.World.Time.TimeScale);
    }

    [Fact]
    public void The_range_editor_holds_the_count_and_its_end_selects_option_4()
    {
        using var battle = FailedRun(2_005, 5, storedOption: 0);
        var ui = battle.Screen;
        ui.RetryLevelSetOption4();
        int held = ui.retryCount;
        // Thirty seconds would outlast the whole countdown, so an unchanged count shows that the
        // open editor holds it.
        battle.Run.Host.StepSeconds(30);
        Assert.True(ui.retryCountOn);
        Assert.Equal(held, ui.retryCount);

        ui.TouchRetryFailEndBt();
        Assert.Equal(4, battle.Base.GetInt(InGameUI.PastRetryOptionKey, 0));
        Assert.Contains(ScriptLocalization.FailLevel!, new UiTestKit(battle.Run.Host).TextOf(Panel + "/Popup2/Option4/Tx"));
        // Closing the editor lets the count run on. No range start was typed, so the restart falls
        // on the best block's first stage, 2,001.
        battle.Run.Host.StepSeconds(20.5);
        Assert.Equal(2_001, battle.Base.GetInt(StageManager.NowLevelKey, 0));
    }

    [Fact]
    public void Options_beyond_the_artifact_level_are_empty_and_cannot_be_chosen()
    {
        using var battle = FailedRun(2_005, 3, storedOption: 0);
        var kit = new UiTestKit(battle.Run.Host);
        // Artifact level 3 opens options 0 to 2, so option 3 is the first one left blank.
        Assert.Equal(string.Empty, kit.TextOf(Panel + "/Popup2/Option3/Tx"));
        Assert.NotEqual(string.Empty, kit.TextOf(Panel + "/Popup2/Option2/Tx"));

        kit.Tap(Panel + "/Popup2/Option3");
        // The fallback of -9 is no valid option, so a missing key cannot pass for a stored 0.
        Assert.Equal(0, battle.Base.GetInt(InGameUI.PastRetryOptionKey, -9));
        kit.Tap(Panel + "/Popup2/Option2");
        Assert.Equal(2, battle.Base.GetInt(InGameUI.PastRetryOptionKey, -9));
    }

    /// <summary>
    /// The best stage here is 2,001. 999999 lies beyond it, so the input is emptied and 0 is
    /// stored.
    /// </summary>
    [Theory]
    [InlineData("37", "31")]
    [InlineData("7", "1")]
    [InlineData("999999", "")]
    public void A_typed_range_start_is_corrected_in_the_input(string typed, string shown)
    {
        using var battle = FailedRun(2_005, 5);
        var kit = new UiTestKit(battle.Run.Host);
        battle.Screen.RetryLevelSetOption4();
        battle.Run.Host.StepFrame();

        kit.Type(Panel + "/Popup3/StartInput", typed);
        Assert.Equal(shown, kit.Get<InputField>(Panel + "/Popup3/StartInput").Text);
        Assert.Equal(shown.Length == 0 ? 0 : int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), battle.Base.GetInt(InGameUI.PastRetryFiveStartKey, 0));
    }
}
