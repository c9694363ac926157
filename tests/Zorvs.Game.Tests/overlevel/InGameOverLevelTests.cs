/*
 * Exercises the over-level panel inside a battle: the lit menu entry, the drawing order, planning
 * points with the plus buttons, and confirming or cancelling the plan. Enter starts a battle with
 * stored over-level values, and the tests then tap the interface or report missions to the
 * OverLevelManager. Planned points live in the screen until they are confirmed, so several tests
 * compare the row texts with the manager's own figures. The stored values keep two points per
 * over-level, spent and unspent together, since the manager turns any other sum into unspent
 * points.
 */
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.OverLevel;

public sealed class InGameOverLevelTests
{
    private const string Panel = InGameOverLevelUI.PanelPath + "/";
    private const string MenuEntry = InGameQuickButtonSet.MenuListPath + "/MenuBt8";
    private const string MenuIcon = "Canvas/NormalPanel/MenuBt/Icon";

    /// <summary>
    /// Player level 3000 is what opens the over-level. GetSetPPDatas comes last so that the manager
    /// reads the keys just written, including those added by the layered callback; keys written
    /// after it would not be seen until the next read.
    /// </summary>
    private static BattleRun Enter(int overLevel, int unspent, Action<Engine.Storage.IKeyValueStore>? layered = null) =>
        new BattleRun().Enter(b =>
        {
            b.Base.SetInt("PlayerLevel", 3000);
            b.Run.Stores.Layered.SetInt("OverPlayerLevel", overLevel);
            b.Run.Stores.Layered.SetInt("HaveOverPoint", unspent);
            layered?.Invoke(b.Run.Stores.Layered);
            b.Run.DataManagers.GetComponent<OverLevelManager>()!.GetSetPPDatas();
        });

    private static OverLevelManager Manager(BattleRun b) => b.Run.DataManagers.GetComponent<OverLevelManager>()!;

    private static string Text(BattleRun b, string path) => b.World.Find(path)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// A null result means the image is drawn without the highlight material.
    /// </summary>
    private static string? Material(BattleRun b, string path) => b.World.Find(path)!.GetComponent<Image>()!.Material;

    [Fact]
    public void The_side_menu_entry_lights_while_points_wait_opening_clears_it_and_a_level_up_lights_it_and_the_closed_menus_button_again()
    {
        using var battle = Enter(2, 4);
        var ui = new UiTestKit(battle.Run.Host);
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, Material(battle, MenuEntry));

        ui.Tap("Canvas/NormalPanel/MenuBt");
        ui.Tap(MenuEntry);
        Assert.True(battle.World.Find(InGameOverLevelUI.PanelPath)!.ActiveSelf);
        Assert.Null(Material(battle, MenuEntry));
        Assert.Equal(ScriptLocalization.HavePoint + " : 4", Text(battle, Panel + "HavePointTx"));
        // The menu list is closed as well, because the menu button's own icon is expected to light
        // while its entries are hidden.
        ui.Tap(Panel + "CloseBt");
        ui.Tap("Canvas/NormalPanel/MenuBt");
        Assert.False(battle.World.Find(InGameQuickButtonSet.MenuListPath)!.ActiveSelf);

        var over = Manager(battle);
        // One experience point short of the need, so a single report of mission 12, which pays at
        // least one, raises level 2 to 3.
        over.curExp = over.GetMaxExp() - 1;
        over.CountMissionPoint(12, 1);

        Assert.Equal(3, over.GetOverLevel());
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, Material(battle, MenuEntry));
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, Material(battle, MenuIcon));
    }

    [Fact]
    public void Opened_over_an_open_upgrade_panel_the_panel_is_drawn_above_it()
    {
        using var battle = Enter(2, 4);
        battle.Managers.GetComponent<PlayAndUpInGameUI>()!.TouchIconType(0);
        var upgrade = battle.World.Find(PlayAndUpInGameUI.PanelPath)!;
        var over = battle.World.Find(InGameOverLevelUI.PanelPath)!;
        Assert.True(upgrade.ActiveSelf);

        battle.Managers.GetComponent<InGameOverLevelUI>()!.OverLevelButton();

        Assert.True(over.ActiveSelf && upgrade.ActiveSelf);
        // Entries later in the collected order are drawn on top. The first element of the
        // over-level panel must therefore come after the last element of the upgrade panel;
        // comparing just the two panel roots would miss children that overlap.
        var order = UiDrawOrder.Collect(battle.World);
        int lastOfUpgrade = order.FindLastIndex(c => c.Transform.IsChildOf(upgrade.Transform) || c.GameObject == upgrade);
        int firstOfOver = order.FindIndex(c => c.Transform.IsChildOf(over.Transform) || c.GameObject == over);
        Assert.True(firstOfOver > lastOfUpgrade, $"over-level panel from {firstOfOver}, upgrade panel up to {lastOfUpgrade}");
    }

    [Fact]
    public void A_level_up_with_the_panel_open_drops_the_pending_points_and_shows_two_more()
    {
        using var battle = Enter(10, 20);
        var screen = battle.Managers.GetComponent<InGameOverLevelUI>()!;
        var ui = new UiTestKit(battle.Run.Host);
        screen.OverLevelButton();
        ui.Tap(Panel + "OverStat1/PlusBt");
        ui.Tap(Panel + "OverStat1/PlusBt");
        Assert.Equal("<color='#E4A4FF'>Lv.2</color>", Text(battle, Panel + "OverStat1/LvTx"));
        // Two of the 20 points are pending, so 18 are shown as free while the manager still holds
        // 20.
        Assert.Equal(ScriptLocalization.HavePoint + " : 18", Text(battle, Panel + "HavePointTx"));

        var over = Manager(battle);
        over.curExp = over.GetMaxExp();
        over.CountMissionPoint(12, 1);

        Assert.Equal("Lv.0", Text(battle, Panel + "OverStat1/LvTx"));
        // The two pending points return and the new level adds two: 20 + 2 = 22. Keeping the old
        // plan would leave the screen counting against a total that has changed.
        Assert.Equal(ScriptLocalization.HavePoint + " : 22", Text(battle, Panel + "HavePointTx"));
        Assert.Equal(0, screen.plan.VirUsePoint);
    }

    [Fact]
    public void With_one_point_the_second_plus_is_refused_and_confirming_applies_the_first()
    {
        // Level 10 allows 20 points: 19 already in power and one free.
        using var battle = Enter(10, 1, l => l.SetInt("OverPowerPoint", 19));
        var ui = new UiTestKit(battle.Run.Host);
        battle.Managers.GetComponent<InGameOverLevelUI>()!.OverLevelButton();
        ui.Tap(Panel + "OverStat4/PlusBt");
        // The pending point on the fourth row has used up the free one, so this row stays at zero.
        ui.Tap(Panel + "OverStat3/PlusBt");
        Assert.Equal("Lv.0", Text(battle, Panel + "OverStat3/LvTx"));

        ui.Tap(Panel + "OverStatOk");

        Assert.Equal((1, 0), (Manager(battle).GetSkillDamStatPoint(), Manager(battle).GetHaveOverPoint()));
        // One point of spell damage is worth 0.3 %.
        Assert.Equal("+0.3%", Text(battle, Panel + "OverStat4/PerTx"));
        Assert.Equal(ScriptLocalization.SuccessSetOk, battle.Screen.nowPopupMent);
        Assert.False(battle.World.Find(Panel + "OverStatOk")!.ActiveSelf);
    }

    [Fact]
    public void Mana_at_9998_with_one_pending_point_shows_the_cap_message_on_the_next_plus()
    {
        // Level 5,000 allows 10,000 points: 9,998 in mana and two free. A point is thus still left
        // at the second tap, and it is the cap that refuses it, not a lack of points.
        using var battle = Enter(5_000, 2, l => l.SetInt("OverManaPoint", 9_998));
        var ui = new UiTestKit(battle.Run.Host);
        battle.Managers.GetComponent<InGameOverLevelUI>()!.OverLevelButton();
        ui.Tap(Panel + "OverStat1/PlusBt");
        // The cap counts pending points too: 9,998 stored plus one planned is already 9,999.
        ui.Tap(Panel + "OverStat1/PlusBt");

        Assert.Equal(ScriptLocalization.ManaLevelError_Over!.Replace("{level}", "9999", StringComparison.Ordinal), battle.Screen.nowPopupMent);
        ui.Tap(Panel + "OverStatCancel");
        Assert.Equal("Lv.9998", Text(battle, Panel + "OverStat1/LvTx"));
        // Neither the planning nor the cancel touched the manager's value.
        Assert.Equal(9_998, Manager(battle).GetManaStatPoint());
    }
}
