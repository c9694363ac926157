/*
 * Plays the boss artifact panel through its scene paths, as a player would: open it from the menu,
 * tap a list entry to select it, then tap the buy button. A purchase takes gems, boss points,
 * parts and dark souls together, and one missing price shows a message and takes nothing. Results
 * are read both from the screen and from the managers, so a panel that draws the right thing over
 * wrong data still fails. The Open helpers do the navigation, and Hold sets the currencies.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>The boss-artifact panel: opening from the selection panel, texts, the four-price purchase and its refusals.</summary>
[Collection(LanguageCollection.Name)]
public sealed class BossArtifactPanelTests
{
    private const string Panel = BossArtifactUI.PanelPath;
    private const string Box = Panel + "/Popup/";
    /// <summary>
    /// Ends before the artifact number; tests append the index and then a child name, such as
    /// "0/Lock".
    /// </summary>
    private const string List = Box + "ArtifactList/InPanel/BossArtifact";
    private const string Message = "Canvas/PopupPanelInHome/Popup/Ment";

    [Fact]
    public void The_selection_panel_opens_the_boss_panel_and_the_back_key_closes_it()
    {
        using var home = Open();

        Assert.True(home.IsShown(Panel));
        Assert.Equal(AndroidBackButton.Status.BossArtifact, home.Back.nowStatus[home.Back.nowNum]);
        Assert.Equal(ScriptLocalization.BossArtifact, home.Ui.TextOf(Box + "TitleBox/TitleTx"));
        // No artifact has been selected yet, so there is nothing to buy and the button stays
        // hidden.
        Assert.False(home.IsShown(Box + "BuyBt"));

        home.PressBack();
        Assert.False(home.IsShown(Panel));
        // One press closes only the top panel and leaves the selection panel beneath it open.
        Assert.True(home.IsShown("Canvas/Panel/SelectArtifactPanel"));
    }

    [Fact]
    public void A_create_takes_all_four_prices_counts_the_boss_points_and_toasts()
    {
        using var home = Open((0, 0, 7));
        // The first step of artifact 0 costs 100 gems, 10 boss points and 5 parts, so 50, 15 and 2
        // remain.
        home.Hold(150, 25, 0);
        // Not owned yet: greyed, not blacked out, under its lock.
        Assert.Equal(ArtifactPanelBuilder.unownedIconColor, home.Ui.Get<Zorvs.Engine.UI.Image>(List + "0/Image").Color);
        Assert.True(home.IsShown(List + "0/Lock"));

        home.Ui.Tap(List + "0");
        Assert.Equal(ScriptLocalization.Create, home.Ui.TextOf(Box + "BuyBt/Text"));
        // Held parts come first, then the parts needed.
        Assert.Contains("(7/5)", home.Ui.Get<Zorvs.Engine.UI.Text>(Box + "CostTx").Value);
        home.Ui.Tap(Box + "BuyBt");

        var boss = home.Boss();
        Assert.Equal((1, 2, 50, 15), (boss.GetArtifactLevel(0), boss.GetBossArtifactPartNum(0), home.Player.haveZorvs, home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints));
        // BPUArt adds up the boss points spent on artifacts, not those left; a refused purchase
        // keeps it at 0.
        Assert.Equal(10, home.Run.Stores.Base.GetInt("BPUArt"));
        Assert.Equal(Rgba.White, home.Ui.Get<Zorvs.Engine.UI.Image>(List + "0/Image").Color);
        Assert.False(home.IsShown(List + "0/Lock"));
        Assert.True(home.Run.DataManagers.GetComponent<BossArtifactManager>()!.HaveArtifact(0));
        Assert.True(home.World.Find("GameManager")!.GetComponent<BossArtifactUI>()!.isArtifactUpgrade);
    }

    [Fact]
    public void A_create_with_exactly_its_prices_held_leaves_none_of_them()
    {
        using var home = Open((0, 0, 5));
        // Exactly the price: a check that demanded more than the price would refuse here.
        home.Hold(100, 10, 0);

        home.Ui.Tap(List + "0");
        home.Ui.Tap(Box + "BuyBt");

        var boss = home.Boss();
        Assert.Equal((1, 0, 0, 0), (boss.GetArtifactLevel(0), boss.GetBossArtifactPartNum(0), home.Player.haveZorvs, home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints));
        Assert.Equal(0, home.Run.Stores.Base.GetInt("BossArtifact0PartNum"));
    }

    [Theory]
    [InlineData(99, 25, 7, 0, "ZorvErrorMent")]
    [InlineData(150, 9, 7, 0, "BossPointErrorMent")]
    [InlineData(150, 25, 4, 0, "Parts")]
    [InlineData(100, 10, 4, 0, "Parts")]
    public void A_missing_price_refuses_and_takes_nothing(int gems, int bp, int parts, int souls, string expected)
    {
        using var home = Open((0, 0, parts));
        // The prices are 100, 10 and 5. The first three rows each miss one of them, and the last
        // holds gems and boss points exactly but one part too few.
        home.Hold(gems, bp, souls);

        home.Ui.Tap(List + "0");
        home.Ui.Tap(Box + "BuyBt");

        // The parts message names the item, and item 39 is the part of artifact 0. The colour tags
        // belong to the expected text because the raw Value is compared.
        string ment = expected == "Parts"
            ? ScriptLocalization.ItemErrorMent.Fill("{item}", "<color='#2962FFFF'>" + InventoryUI.GetItemName(39) + "</color>")
            : LocalizationService.GetTranslation(expected)!;
        Assert.Equal(ment, home.Ui.Get<Zorvs.Engine.UI.Text>(Message).Value);
        Assert.Equal((0, parts, gems, bp), (home.Boss().GetArtifactLevel(0), home.Boss().GetBossArtifactPartNum(0), home.Player.haveZorvs, home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints));
        Assert.Equal(0, home.Run.Stores.Base.GetInt("BPUArt"));
    }

    [Fact]
    public void The_over_step_needs_dark_souls_and_marks_the_list_item()
    {
        using var home = Open((20, 10, 750));
        // Leaving level 10 costs 1000 dark souls, so 999 is one short while the other prices are
        // covered.
        home.Hold(200_000, 50_000, 999);

        home.Ui.Tap(List + "20");
        Assert.EndsWith(ScriptLocalization.Over + "</color>", home.Ui.Get<Zorvs.Engine.UI.Text>(Box + "BuyBt/Text").Value);
        home.Ui.Tap(Box + "BuyBt");
        Assert.Equal(ScriptLocalization.DarkSoulErrorMent, home.Ui.Get<Zorvs.Engine.UI.Text>(Message).Value);

        // Closes the message only. The panel and its selection remain, so the button can be tapped
        // again without choosing the artifact anew.
        home.PressBack();
        home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls = 1000;
        home.Ui.Tap(Box + "BuyBt");

        Assert.Equal(11, home.Boss().GetArtifactLevel(20));
        Assert.Equal((0, 50), (home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls, home.Boss().GetBossArtifactPartNum(20)));
        Assert.True(home.IsShown(List + "20/OverImg"));
        // The badge counts levels above 10, so level 11 shows +1.
        Assert.Equal("<color='#C75BE8'>+1</color>", home.Ui.Get<Zorvs.Engine.UI.Text>(Box + "TitleBox/PlusImg/Text").Value);
    }

    [Fact]
    public void Opening_marks_the_newly_affordable_artifacts_and_the_purchase_clears_the_mark_it_spent()
    {
        using var home = BossArtifactRun.Home((0, 0, 7), (1, 0, 7));
        home.Hold(150, 25, 0);
        // Artifact 1's affordable step was already shown in a battle.
        home.Boss().PossibleUpgradeArtifact(1);
        // Works only after the check above, because just a flag of 1 can be marked seen.
        home.Boss().SetUpgradePossibleCheck(1);
        Open(home);

        // Artifact 0 is affordable and new, artifact 1 is affordable but seen, and artifact 2 has
        // no parts, so only the first carries the mark.
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, Mark(home, 0));
        Assert.Null(Mark(home, 1));
        Assert.Null(Mark(home, 2));

        home.Ui.Tap(List + "0");
        home.Ui.Tap(Box + "BuyBt");

        // Level 1 needs 10 parts; two are left.
        Assert.Equal(1, home.Boss().GetArtifactLevel(0));
        Assert.Null(Mark(home, 0));
    }

    /// <summary>
    /// The mark is a material on the icon; null means that none is set.
    /// </summary>
    private static string? Mark(HomeRun home, int n) => home.Ui.Get<Zorvs.Engine.UI.Image>(List + n + "/Image").Material;

    private static HomeRun Open(params (int Artifact, int Level, int Parts)[] records) => Open(BossArtifactRun.Home(records));

    /// <summary>
    /// Takes a run that is already started, so a test can change currencies or flags before the
    /// panel is first drawn.
    /// </summary>
    private static HomeRun Open(HomeRun home)
    {
        home.Ui.Tap("Canvas/MenuPanel/ArtifactBt");
        home.Ui.Tap("Canvas/Panel/SelectArtifactPanel/Popup/BossArtifact");
        return home;
    }
}
