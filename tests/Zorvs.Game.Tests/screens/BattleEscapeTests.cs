/*
 * Taps the usable buttons of the battle screen and of its side menu, each in a battle of its own,
 * presses Escape once and gathers what stayed open or closed too early. Buttons collects the paths
 * from a probe battle, and Started sets up the battle for each of them. Shown is read before and
 * after the tap, and the difference is what the press has to close. A second test covers the retry
 * panel of a failed run, which Escape must leave standing.
 */
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.Screens;

/// <summary>Escape in the main stage as the desktop player meets it: whatever a button opened closes first, the side menu's screens before the menu.</summary>
public sealed class BattleEscapeTests
{
    [Fact]
    public void Escape_closes_whatever_a_battle_button_or_a_side_menu_entry_opened_before_it_offers_to_leave()
    {
        // Faults are gathered and not asserted one by one, so a single run names all the buttons
        // that misbehave.
        var faults = new List<string>();
        foreach (var (menu, button) in Buttons())
        {
            using var battle = Started();
            var ui = new UiTestKit(battle.Run.Host);
            if (menu)
            {
                // The menu is opened before the first reading of Shown, so it does not count as
                // something the entry opened.
                ui.Tap(MenuButton);
            }

            var before = Shown(battle);
            ui.Tap(button);
            battle.Run.StepSeconds(1);
            var opened = Shown(battle).Except(before).ToList();
            if (battle.World.Scenes.ActiveSceneName != InGameSceneBuilder.SceneName || opened.Count == 0)
            {
                continue;
            }

            Press(battle);
            // A panel that can no longer be found counts as closed, just like a hidden one.
            var left = opened.Where(p => battle.World.Find(p) is { ActiveInHierarchy: true }).ToList();
            // The stage panel is the offer to leave. It is a fault only if the press brought it
            // up, not if the tapped button had opened it itself.
            bool asked = battle.Screen.IsStagePanelOn && !opened.Contains(InGameUI.StagePanelPath);
            // For a menu entry, the press may close the entry's screen but not the menu list
            // beneath it. The list is exempt when the tap itself opened it, since the press then
            // has to close it.
            bool menuGone = menu && battle.World.Find(InGameQuickButtonSet.MenuListPath) is not { ActiveSelf: true } && !opened.Contains(InGameQuickButtonSet.MenuListPath);
            if (left.Count > 0 || asked || menuGone)
            {
                faults.Add($"{(menu ? "menu " : "")}{button}: left {string.Join(", ", left)}{(asked ? ", asked to leave" : "")}{(menuGone ? ", closed the menu first" : "")}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A failed run's retry panel waits for the player's choice: Escape closes its range editor, and nothing hidden under it.
    [Fact]
    public void Over_a_failed_runs_retry_panel_escape_closes_only_its_range_editor()
    {
        using var battle = Started();
        var ui = new UiTestKit(battle.Run.Host);
        battle.Run.DataManagers.GetComponent<EpicArtifactManager>()!.artifacts[InGameUI.RetryArtifactNum].lv = 1;
        // Opens a panel before the run fails, so that the retry panel later covers it; the end of
        // the test checks that Escape did not reach it.
        ui.Tap(InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt0");
        battle.Player.curMP = BigLong.zero;
        // With curMP at zero the run fails; the wait allows up to 600 steps for the retry popup to
        // show.
        Assert.True(battle.Run.StepUntil(() => battle.World.Find(InGameUI.RetryPanelPath + "/Popup2") is { ActiveInHierarchy: true }, 60 * 10));
        ui.Tap(InGameUI.RetryPanelPath + "/Popup2/Option4EditBt");
        var editor = battle.World.Find(InGameUI.RetryPanelPath + "/Popup3")!;
        Assert.True(editor.ActiveSelf);

        Press(battle);
        Assert.False(editor.ActiveSelf);
        // With the editor closed, this press has nothing it may close: the retry panel and the
        // inventory below it stay, and no stage panel appears.
        Press(battle);

        Assert.True(battle.Screen.IsRetryPanelOn);
        Assert.True(battle.World.Find(InventoryUI.BattlePanelPath)!.ActiveSelf);
        Assert.False(battle.Screen.IsStagePanelOn);
    }

    private const string MenuButton = "Canvas/NormalPanel/MenuBt";

    // The buttons of the battle screen as it starts, then those of the opened side menu.
    private static List<(bool Menu, string Path)> Buttons()
    {
        using var probe = Started();
        var screen = ActiveButtons(probe).Select(p => (false, p)).ToList();
        new UiTestKit(probe.Run.Host).Tap(MenuButton);
        // Buttons of the main screen that stay usable beside the open menu are listed again here,
        // so they are also tried with the menu open. The menu button is left out, as it already
        // serves to open the menu in that case.
        var menu = ActiveButtons(probe).Where(p => p != MenuButton).Select(p => (true, p));
        return [.. screen, .. menu];
    }

    private static IEnumerable<string> ActiveButtons(BattleRun battle) =>
        battle.World.FindObjectsOfType<Button>().Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable).Select(b => LayoutPath(b.GameObject)).ToList();

    private static BattleRun Started()
    {
        var battle = new BattleRun().Enter(b => b.Player.level = 3000);
        battle.Run.StepSeconds(1);
        return battle;
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the game sees the key go down and come
    /// up again before the caller looks at the result.
    /// </summary>
    private static void Press(BattleRun battle)
    {
        battle.Pointer.PressBackKey();
        battle.Run.Host.StepFrame();
        battle.Pointer.ReleaseBackKey();
        battle.Run.Host.StepFrame();
    }

    // The battle's panels: the overlay's own and those of its panel holder, and the side menu.
    private static List<string> Shown(BattleRun battle) =>
        new[] { "Canvas2", "Canvas2/NormalPanel/Popups", "Canvas/NormalPanel" }
            .SelectMany(root => battle.World.Find(root)!.Transform.Children)
            .Select(child => child.GameObject)
            .Where(panel => panel.ActiveInHierarchy && panel.Name is not ("NormalPanel" or "Popups" or "PopupPanelInGame" or "PopupPanelInGame2") && panel.GetComponentsInChildren<Button>().Count > 0)
            .Select(LayoutPath)
            .ToList();

    private static string LayoutPath(GameObject obj) => Layout.LayoutCheck.Path(obj);
}
