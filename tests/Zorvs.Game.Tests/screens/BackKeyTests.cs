/*
 * Exercises the stack behind the back key, both by pushing ids directly and by opening panels in a
 * running home or battle and pressing the key. A panel that has an id pushes it when it opens;
 * nowNum is the index of the top entry in nowStatus, and -1 means the stack is empty. A press
 * closes the top panel first, and only when nothing is left to close does it turn to the exit
 * panel at home or the stage panel in battle. ChangeScene empties the stack, and after
 * ChangeScene(2) battle's close operations apply. The helpers at the end list the visible panels
 * by path, so that a test can tell what a tap has opened.
 */
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Status = Zorvs.AndroidBackButton.Status;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The back key's stack and what a press closes at home and in battle.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void The_stack_holds_eleven_ids_and_pops_nothing_when_empty()
    {
        using var home = new HomeRun();
        var back = home.Back;
        // Cancelling on an empty stack must leave the index at -1 and not count further down.
        back.CancelStatus();
        Assert.Equal(-1, back.nowNum);

        for (int i = 0; i < 12; i++)
        {
            // Pushes ids 1 to 12. Id 11 lands at index 10, the last place; id 12 finds no room and
            // is dropped, neither replacing the top nor raising nowNum.
            back.SetStatus((Status)(i + 1));
        }

        Assert.Equal(10, back.nowNum);
        Assert.Equal((Status)11, back.nowStatus[10]);
        back.ChangeScene(1);
        Assert.Equal(-1, back.nowNum);
        Assert.All(back.nowStatus, s => Assert.Equal(Status.None, s));
    }

    [Fact]
    public void At_home_an_empty_stack_toggles_the_exit_panel_without_pushing()
    {
        using var home = new HomeRun();

        // The exit panel never enters the stack, so the second press finds the stack empty again
        // and takes the same branch, which now hides the panel.
        home.PressBack();
        Assert.True(home.IsShown("Canvas/ExitPanel"));
        Assert.Equal(-1, home.Back.nowNum);

        home.PressBack();
        Assert.False(home.IsShown("Canvas/ExitPanel"));
    }

    [Fact]
    public void The_exit_panel_cancels_or_quits_the_game()
    {
        using var home = new HomeRun();
        home.PressBack();
        home.Ui.Tap("Canvas/ExitPanel/Popup/NoBt");
        Assert.False(home.IsShown("Canvas/ExitPanel"));
        Assert.False(home.Run.Device.QuitRequested);

        home.PressBack();
        home.Ui.Tap("Canvas/ExitPanel/Popup/YesBt");
        Assert.True(home.Run.Device.QuitRequested);
    }

    [Fact]
    public void Panels_close_in_reverse_order_and_an_open_panel_pushes_nothing_more()
    {
        using var home = new HomeRun();
        home.Ui.Tap("Canvas/MenuPanel/SettingBt");
        // Opens the panel that is already open. A second push would put nowNum at 1, and the
        // player would need two presses to close one panel.
        home.Home.ClickSettingButton(true);
        Assert.Equal(0, home.Back.nowNum);

        home.Ui.Tap("Canvas/Panel/SettingPanel/Popup/RankingBt");
        // The arena page's entry shows disabled until the leaderboards come; its panel still stacks.
        home.Home.ArenaRankingButtonInRanking(true);
        Assert.Equal([Status.Setting, Status.Ranking, Status.ArenaRanking], home.Back.nowStatus[..3]);

        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/ArenaRankingPanel"));
        Assert.True(home.IsShown("Canvas/Panel/RankingPanel"));
        home.PressBack();
        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/SettingPanel"));
        Assert.Equal(-1, home.Back.nowNum);
        // Three panels take exactly three presses; the last one must not also run on into the
        // question whether to quit.
        Assert.False(home.IsShown("Canvas/ExitPanel"));
    }

    [Fact]
    public void Each_home_panel_closes_on_the_back_key()
    {
        using var home = new HomeRun();
        var panels = new (Action Open, string Path)[]
        {
            (() => home.Home.SetAdsZorvRewardPanel(true), "Canvas/AdsZorvRewardPanel"),
            (() => home.Managers.GetComponent<PopupMentManager>()!.SetPopup("hello"), "Canvas/PopupPanelInHome"),
            (() => home.Home.RankingButton(true), "Canvas/Panel/RankingPanel"),
        };

        foreach (var (open, path) in panels)
        {
            // Opened twice on purpose: nowNum must stay 0, so that a single press both hides the
            // panel and empties the stack. The rounds share one home, so each has to end at -1 for
            // the next to start clean.
            open();
            open();
            Assert.True(home.IsShown(path));
            Assert.Equal(0, home.Back.nowNum);
            home.PressBack();
            Assert.False(home.IsShown(path), path);
            Assert.Equal(-1, home.Back.nowNum);
        }
    }

    [Fact]
    public void Escape_closes_whatever_a_home_button_opened_before_it_asks_to_quit()
    {
        List<string> buttons;
        // The buttons are collected as paths and not as objects, because each one is tapped in a
        // fresh home of its own, where the probe's objects do not exist.
        using (var probe = StartedHome())
        {
            buttons = probe.World.FindObjectsOfType<Button>().Where(b => b.GameObject.ActiveInHierarchy).Select(b => PathOf(b.GameObject)).ToList();
        }

        var faults = new List<string>();
        foreach (var button in buttons)
        {
            using var home = StartedHome();
            var before = ShownPanels(home);
            home.Ui.Tap(button);
            home.Run.StepSeconds(1);
            // Only what the tap itself brought up counts; panels that were visible before it are
            // taken out.
            var opened = ShownPanels(home).Except(before).ToList();
            // A button that leaves home or opens no panel gives Escape nothing to close, so it is
            // passed over.
            if (home.World.Scenes.ActiveSceneName != HomeSceneBuilder.SceneName || opened.Count == 0)
            {
                continue;
            }

            // One press has to clear all that the tap opened, and must not bring up the exit panel
            // as well.
            home.PressBack();
            var left = opened.Where(home.IsShown).ToList();
            if (left.Count > 0 || home.IsShown("Canvas/ExitPanel"))
            {
                faults.Add($"{button}: left {string.Join(", ", left)}{(home.IsShown("Canvas/ExitPanel") ? ", asked to quit" : "")}");
            }
        }

        // Without this check an empty list of buttons would leave faults empty and let the test
        // pass untested.
        Assert.True(buttons.Count > 20, "the walk found too few home buttons");
        Assert.Empty(faults);
    }

    [Fact]
    public void A_panel_with_an_id_opened_over_the_inventory_closes_before_it()
    {
        using var home = StartedHome();
        // The inventory comes first, so it lies beneath the popup. The presses must take the
        // popup, then the inventory, and only the third may ask to quit.
        home.Ui.Tap("Canvas/InvenBt");
        home.Managers.GetComponent<PopupMentManager>()!.SetPopup("hello");

        home.PressBack();
        Assert.False(home.IsShown("Canvas/PopupPanelInHome"));
        Assert.True(home.IsShown("Canvas/Panel/InventoryPanel"));
        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/InventoryPanel"));
        Assert.False(home.IsShown("Canvas/ExitPanel"));
        home.PressBack();
        Assert.True(home.IsShown("Canvas/ExitPanel"));
    }

    [Fact]
    public void In_battle_an_empty_stack_opens_the_stage_panel_unless_the_run_failed()
    {
        using var home = new HomeRun();
        home.World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
        home.Run.Host.StepFrame();
        // Switches the key to battle's operations and starts from an empty stack, so the first
        // press below falls through to the stage panel.
        home.Back.ChangeScene(2);
        var managers = home.World.Find("GameManager")!;
        var screen = managers.GetComponent<InGameUI>()!;

        home.PressBack();
        Assert.True(screen.IsStagePanelOn);
        Assert.Equal(Status.StagePanel, home.Back.nowStatus[home.Back.nowNum]);
        // The open stage panel holds game time still.
        Assert.Equal(0f, home.World.Time.TimeScale);

        home.PressBack();
        Assert.False(screen.IsStagePanelOn);
        Assert.Equal(-1, home.Back.nowNum);

        // After a failed run the press on an empty stack must do nothing, where it opened the
        // stage panel before.
        managers.GetComponent<StageManager>()!.isFail = true;
        home.PressBack();
        Assert.False(screen.IsStagePanelOn);
    }

    [Fact]
    public void A_home_only_id_does_nothing_in_battle()
    {
        using var home = new HomeRun();
        home.Back.ChangeScene(2);
        home.Back.SetStatus(Status.Setting);

        home.PressBack();

        // Battle has no operation for this id, so the press closes nothing and leaves the entry on
        // the stack.
        Assert.Equal(0, home.Back.nowNum);
    }

    /// <summary>
    /// The last value chooses the table: true for home's operations, false for battle's.
    /// PopupPanelInHidden is listed with both because either table must hold it.
    /// </summary>
    [Theory]
    [InlineData(Status.Setting, "HomeUI", true)]
    [InlineData(Status.Ranking, "HomeUI", true)]
    [InlineData(Status.ArenaRanking, "HomeUI", true)]
    [InlineData(Status.AdsZorvRewardPanel, "HomeUI", true)]
    [InlineData(Status.PopupPanelInHome, "PopupMentManager", true)]
    [InlineData(Status.PopupPanelInHidden, "HiddenPopup", true)]
    [InlineData(Status.PopupPanelInHidden, "HiddenPopup", false)]
    [InlineData(Status.StagePanel, "InGameUI", false)]
    public void The_close_operations_of_the_built_panels_exist(Status status, string component, bool atHome)
    {
        var action = (atHome ? BackKeyActions.Home : BackKeyActions.Battle)[status];
        var type = typeof(HomeUI).Assembly.GetTypes().Single(t => t.Name == component);

        Assert.Equal(component, action.ComponentName);
        Assert.NotNull(action.Find(type));
        // Pins the size of the enum and the number of one late member, so adding, removing or
        // renumbering ids shows up here.
        Assert.Equal(92, Enum.GetValues<Status>().Length);
        Assert.Equal(90, (int)Status.ClearBoss);
    }

    // Home with the start popups gone; the relay popup leaves the buttons usable and Escape leaves it alone, as the
    // short notice does, so neither counts as opened.
    private static HomeRun StartedHome()
    {
        var home = new HomeRun();
        home.CloseStartPopups();
        return home;
    }

    /// <summary>
    /// Looks only at the direct children of the two roots. "Panel" is left out because it is the
    /// second root itself and not a panel a player opens.
    /// </summary>
    private static List<string> ShownPanels(HomeRun home) =>
        new[] { "Canvas", "Canvas/Panel" }
            .SelectMany(root => home.World.Find(root)!.Transform.Children)
            .Select(child => child.GameObject)
            .Where(panel => panel.ActiveInHierarchy && panel.Name is not ("Panel" or "RelayPopup" or "CountPopup"))
            .Select(PathOf)
            .ToList();

    /// <summary>
    /// Climbs to the root and joins the names on the way back, as in "Canvas/Panel/SettingPanel",
    /// the form that Find and Tap take.
    /// </summary>
    private static string PathOf(GameObject obj) =>
        obj.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + obj.Name : obj.Name;
}
