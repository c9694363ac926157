/*
 * Checks which start stages the dungeon panel offers, by tapping through a simulated home screen
 * and reading back labels, colours and scene state. Tests that depend on the player's highest
 * stage go through Open, which swaps the fixture's shared run for one with that value already
 * stored and brings the panel up. From there they drive the arrow buttons, the advanced range, the
 * daily dungeon button or the start button. The run field is replaced along the way, so helpers
 * such as Panel and Level look it up afresh on each use, and Dispose releases whichever run is
 * current.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Modes.Dungeon;

/// <summary>The dungeon panel's start-stage picker, reached from the home screen's start button.</summary>
public sealed class SelectStageTests : IDisposable
{
    private const string Popup = SelectDungeonUI.PanelPath + "/Popup/";

    private HomeRun run = new();

    public void Dispose() => run.Dispose();

    private SelectDungeonUI Panel => run.Managers.GetComponent<SelectDungeonUI>()!;

    private string Level => run.Ui.TextOf(Popup + "LevelTx");

    /// <summary>
    /// The order is left single, left double, right single, right double; assertions on the whole
    /// array rely on it.
    /// </summary>
    private Rgba[] Arrows =>
    [
        run.Ui.Get<Image>(Popup + "LeftBt/Img").Color, run.Ui.Get<Text>(Popup + "DLeftBt/Text").Color,
        run.Ui.Get<Image>(Popup + "RightBt/Img").Color, run.Ui.Get<Text>(Popup + "DRightBt/Text").Color,
    ];

    /// <summary>
    /// The highest stage has to be in the store before the home screen is built, so the run made by
    /// the field initializer is disposed and a new one started. Start popups are closed first so
    /// that the tap on the start button opens the panel.
    /// </summary>
    private void Open(int highLevel)
    {
        run.Dispose();
        run = new HomeRun(r => r.Stores.Base.SetInt(StageManager.HighLevelKey, highLevel));
        run.CloseStartPopups();
        run.Ui.Tap("Canvas/StartBt");
        Assert.True(run.IsShown(SelectDungeonUI.PanelPath));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_player_below_stage_eleven_can_only_start_at_one(int highLevel)
    {
        Open(highLevel);
        run.Ui.Tap(Popup + "RightBt");
        run.Ui.Tap(Popup + "LeftBt");

        Assert.Equal("1", Level);
        Assert.All(Arrows, c => Assert.Equal(SelectDungeonUI.impossibleColor, c));
    }

    /// <summary>
    /// The offered limit is the first stage of the ten that holds the highest one: 25 gives (25 -
    /// 1) / 10 * 10 + 1 = 21.
    /// </summary>
    [Fact]
    public void Single_arrows_step_by_five_within_the_offered_stages()
    {
        Open(25);
        Assert.Equal("21", Level);

        // The right tap at the limit leaves 21. The left taps then go down by five, and the last
        // one stays at 1 instead of going below it.
        string[] seen = [.. new[] { "RightBt", "LeftBt", "LeftBt", "LeftBt", "LeftBt", "LeftBt" }.Select(bt =>
        {
            run.Ui.Tap(Popup + bt);
            return Level;
        })];

        Assert.Equal(["21", "16", "11", "6", "1", "1"], seen);
        Assert.Equal([SelectDungeonUI.impossibleColor, SelectDungeonUI.impossibleColor, SelectDungeonUI.possibleColor, SelectDungeonUI.possibleColor], Arrows);
    }

    [Fact]
    public void A_held_double_arrow_steps_at_once_then_after_half_a_second_then_faster_and_stops_at_the_limit()
    {
        Open(31);
        // Opening selects the top stage, 31, so the selection is put back to 1 to leave room for
        // three steps of ten.
        Panel.nowSelectedLevel = 1;
        var arrow = UiLayout.ScreenRectOf(run.Ui.Find(Popup + "DRightBt")).Center;

        run.Ui.PressAt(arrow);
        var seen = new List<(double, string)> { (0, Level) };
        foreach (double t in new[] { 0.45, 0.1, 0.1, 0.1 })
        {
            run.Run.Host.StepSeconds(t);
            seen.Add((t, Level));
        }

        // The press itself steps from 1 to 11. At 0.45 s the half-second wait is still running; at
        // 0.55 s the first repeat gives 21, at 0.65 s the next gives 31, and the limit holds it
        // there.
        Assert.Equal([(0, "11"), (0.45, "11"), (0.1, "21"), (0.1, "31"), (0.1, "31")], seen);
        // The repeat has ended although the arrow is still pressed, because the limit was reached.
        Assert.False(Panel.chainging);
        run.Ui.Release();

        // Held downwards and let go before the first repeat: one step only.
        run.Ui.PressAt(UiLayout.ScreenRectOf(run.Ui.Find(Popup + "DLeftBt")).Center);
        run.Ui.Release();
        run.Run.Host.StepSeconds(1);
        Assert.Equal("21", Level);
        Assert.False(Panel.chainging);
    }

    [Theory]
    [InlineData(2000, false, false)]
    [InlineData(2001, true, false)]
    [InlineData(20001, true, true)]
    public void The_advanced_range_opens_for_strong_players(int highLevel, bool offered, bool widest)
    {
        Open(highLevel);
        Assert.Equal(offered, run.IsShown(Popup + "StageRangeUpBt"));
        if (!offered)
        {
            return;
        }

        run.Ui.Tap(Popup + "StageRangeUpBt");

        Assert.True(run.IsShown(Popup + "StageRangeUpBt/FRightBt") && run.IsShown(Popup + "StageRangeUpBt/FLeftBt"));
        Assert.Equal(widest, run.IsShown(Popup + "StageRangeUpBt/FRightBt2"));
        Assert.Equal(widest, run.IsShown(Popup + "StageRangeUpBt/FLeftBt2"));
        run.Ui.PressAt(UiLayout.ScreenRectOf(run.Ui.Find(Popup + "StageRangeUpBt/FLeftBt")).Center);
        run.Ui.Release();
        // One press of this arrow moves down by 100 from the top stage: 2001 gives 1901 and 20001
        // gives 19901.
        Assert.Equal((highLevel - 1) / 10 * 10 + 1 - 100, Panel.nowSelectedLevel);
    }

    [Fact]
    public void Signed_out_the_daily_dungeon_is_drawn_locked_and_asks_for_a_sign_in()
    {
        run.Dispose();
        run = new HomeRun(run: new GameRun(http: new FakeTimeHandler().Answer("20240110030000")));
        run.CloseStartPopups();
        run.Ui.Tap("Canvas/StartBt");
        var button = run.Ui.Get<Image>(Popup + "OtherDayBt");
        // A locked button is shown by its colour alone; it carries no material.
        Assert.Equal((SelectDungeonUI.lockedColor, (string?)null), (button.Color, button.Material));

        run.Ui.Tap(Popup + "OtherDayBt");

        Assert.Equal(ScriptLocalization.ServerLoginError_Dungeon, run.Home.countPopupMent!.Value);
        Assert.False(run.IsShown(SelectDungeonUI.PanelPath + "/DayPopup"));
    }

    [Fact]
    public void Start_runs_the_main_stage_from_the_chosen_stage_and_the_back_key_closes_the_panel()
    {
        Open(25);
        run.PressBack();
        Assert.False(run.IsShown(SelectDungeonUI.PanelPath));
        run.Ui.Tap("Canvas/StartBt");
        // The reopened panel starts from 21 again, so one left tap selects 16, the stage expected
        // after the scene change.
        run.Ui.Tap(Popup + "LeftBt");

        run.Ui.Tap(Popup + "StartBt");
        Assert.Equal(ScriptLocalization.EnterDungeonMent, run.Home.countPopupMent!.Value);
        Assert.True(run.IsShown(ArenaUI.DelayPanelPath));
        // Entering the stage takes a delay panel and a scene load, so the run is stepped until the
        // battle scene is active, then a few frames more before its managers are read.
        Assert.True(run.Run.StepUntil(() => run.World.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, 600));
        run.Run.Host.StepFrames(3);

        Assert.Equal(0, run.Run.DataManagers.GetComponent<TempSaveData>()!.indunType);
        Assert.Equal(16, run.Managers.GetComponent<StageManager>()!.nowLevel);
    }
}
