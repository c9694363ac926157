/*
 * Drives the altar panels through taps and checks what they show against AltarManager. AltarUI
 * serves two panels, one at home and one in battle, and the two path constants pick the panel
 * under test. Materials are granted through the manager, then a tap opens the panel and further
 * taps upgrade. The row status follows the material: 0 is short, 1 is ready to rise, and 2 has
 * risen and waits for the altar.
 */
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Altar;

public sealed class AltarScreenTests
{
    private const string Home = AltarUI.HomePanelPath + "/Popup/";
    private const string Battle = AltarUI.BattlePanelPath + "/";

    [Fact]
    public void At_home_a_ready_row_lights_and_its_button_raises_the_material_and_the_power_text()
    {
        using var home = new HomeRun();
        var altar = home.Run.DataManagers.GetComponent<AltarManager>()!;
        var screen = home.Managers.GetComponent<AltarUI>()!;
        // Level 0 needs 3, so material 0 is ready, while material 1 with 2 shows a bar filled to
        // two thirds.
        altar.GetAltarMaterial(0, 3);
        altar.GetAltarMaterial(1, 2);

        home.Ui.Tap("Canvas/AltarBt");

        Assert.True(home.IsShown(AltarUI.HomePanelPath));
        Assert.Equal("0%", Text(home.World, Home + "PowerPerTx"));
        Assert.Equal("0.0000", Text(home.World, Home + "PowerMulTx"));
        Assert.Equal(1, screen.altarInfos[0].status);
        Assert.Equal(screen.upgradeColor, screen.altarInfos[0].BtImg1!.Color);
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, screen.altarInfos[0].BtImg0!.Material);
        Assert.Equal(0, screen.altarInfos[1].status);
        Assert.Equal(2f / 3f, screen.altarInfos[1].scroll!.Size, 1e-5f);

        home.Ui.Tap(Home + "List/List/Material0/Bt");

        Assert.Equal(1, altar.GetAltarMaterialLevel(0));
        Assert.NotNull(home.World.Find(Home + "List/List/Material0/Bt/AltarMatUpEffect(Clone)"));
        Assert.Equal("+1%", Text(home.World, Home + "PowerPerTx"));
        // The multiplier is 1.00075, shown with three decimals as 1.001.
        Assert.Equal("x1.001", Text(home.World, Home + "PowerMulTx"));
        Assert.Equal("( " + ScriptLocalization.AltarNeadsUpgrade + " )", Text(home.World, Home + "List/List/Material0/ConditionTx"));
        Assert.Equal(screen.endColor, screen.altarInfos[0].BtImg1!.Color);
        Assert.Equal(2, screen.altarInfos[0].status);

        // Only one of the eight materials stands above the altar, so the button opens the notice
        // instead of the gold confirmation.
        home.Ui.Tap(Home + "AltarUpBt");
        Assert.True(home.IsShown(Home + "UpAltarNotice"));
        home.Ui.Tap(Home + "CloseBt");
        Assert.False(home.IsShown(AltarUI.HomePanelPath));
    }

    [Fact]
    public void At_home_the_gold_confirmation_raises_the_altar_once_every_material_stands_above_it()
    {
        // The callback seeds the store before the game loads it. An altar at 799 with all
        // materials at 800 is one gold payment away from the top level.
        using var home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt("AltarLevel", 799);
            for (int i = 0; i < 8; i++)
            {
                run.Stores.Base.SetInt("AltarMaterial" + i + "Level", 800);
            }
        });
        var altar = home.Run.DataManagers.GetComponent<AltarManager>()!;
        // Gold equal to the price is enough, so the confirmation must not show the DB2121 mark in
        // the gold text.
        home.Player.haveGolds = altar.AltarUpgradeNeedsGold();
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/AltarBt");

        home.Ui.Tap(Home + "AltarUpBt");
        Assert.True(home.IsShown(Home + "UpPanel"));
        Assert.DoesNotContain("DB2121", Text(home.World, Home + "UpPanel/GoldTx"), StringComparison.Ordinal);
        home.Ui.Tap(Home + "UpPanel/UpBt");

        Assert.Equal(800, altar.GetAltarLevel());
        Assert.False(home.IsShown(Home + "UpPanel"));
        Assert.NotNull(home.World.Find(Home + "AltarUpBt/AltarUpEffect(Clone)"));
        // The effect object is temporary: it is there right after the upgrade and gone once a
        // second of game time has passed.
        home.Run.Host.StepSeconds(1.0);
        Assert.Null(home.World.Find(Home + "AltarUpBt/AltarUpEffect(Clone)"));
        // The top level gives 800 * 8 = 6400 points, written with a thousands separator.
        Assert.Equal("+6,400%", Text(home.World, Home + "PowerPerTx"));
        Assert.Equal("Images/UIs/Icons/AltarNormal", home.World.Find(Home + "AltarUpBt")!.GetComponent<Image>()!.SpritePath);
    }

    [Fact]
    public void In_battle_the_quick_button_opens_the_panel_and_a_closed_panels_shortcut_lights_when_a_material_is_ready()
    {
        using var battle = new BattleRun().Enter();
        var ui = new UiTestKit(battle.Run.Host);
        var altar = battle.Run.DataManagers.GetComponent<AltarManager>()!;
        var quick = battle.World.Find(InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt1")!.GetComponent<Image>()!;

        // The shortcut lights on the grant itself while the panel is closed, and opening the panel
        // clears it.
        altar.GetAltarMaterial(4, 3);
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, quick.Material);

        ui.Tap(InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt1");
        Assert.True(battle.World.Find(AltarUI.BattlePanelPath)!.ActiveSelf);
        Assert.Null(quick.Material);
        // The trailing spaces are part of the text. Once a mana material stands above the altar,
        // an arrow follows the value instead.
        Assert.Equal("0%    ", Text(battle.World, Battle + "ManaPerTx"));

        ui.Tap(Battle + "List/List/Material4/Bt");
        Assert.Equal("+1%<color='#E01D0D'>▲</color>", Text(battle.World, Battle + "ManaPerTx"));
        ui.Tap(Battle + "CloseBt");
        Assert.False(battle.World.Find(AltarUI.BattlePanelPath)!.ActiveSelf);
    }

    /// <summary>
    /// A wrong path or an object without a Text component throws here, which fails the test at that
    /// line.
    /// </summary>
    private static string Text(Engine.Scene.World world, string path) => world.Find(path)!.GetComponent<Text>()!.Value;
}
