/*
 * Drives the epic artifact panel by taps and back-key presses on a running home screen. Opening
 * goes through the artifact menu button and the selection panel; tapping an artifact selects it
 * and brings up the upgrade button, which opens the reinforce popup whose OK button pays. The
 * panel and the popup each put a status on the back-key stack, so closing them has to take it off
 * again. The tests compare what is drawn with the holdings, the level and that stack.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>The epic artifact panel: opening from the selection panel, selecting, the reinforce popup and its refusals.</summary>
[Collection(LanguageCollection.Name)]
public sealed class EpicArtifactPanelTests
{
    private const string Panel = "Canvas/Panel/EpicArtifactPanel";
    private const string Box = Panel + "/Popup/";
    /// <summary>
    /// Ends right before the artifact number, so "7" appended gives the entry and "7/Text" its
    /// level label.
    /// </summary>
    private const string List = Box + "ArtifactList/InPanel/EpicArtifact";
    private const string Detail = Box + "UpgradeDetail/Popup/";
    private const string Toast = "Canvas/CountPopup/Ment";

    [Fact]
    public void The_selection_panel_opens_the_epic_panel_and_the_back_key_closes_popup_then_panel()
    {
        using var home = Open((7, 2));
        home.HoldEpicCosts(16, 380, 28000);

        Assert.True(home.IsShown(Panel));
        Assert.Equal(ScriptLocalization.EpicArtifact, home.Ui.TextOf(Box + "TitleBox/TitleTx"));
        // No artifact is selected yet, and without a selection there is nothing to upgrade.
        Assert.False(home.IsShown(Box + "UpgradeBt"));
        Assert.True(home.Ui.Get<Button>(Box + "CreateBt").Interactable);
        Assert.Equal("+2", Raw(home, List + "7/Text"));

        home.Ui.Tap(List + "7");
        Assert.True(home.IsShown(Box + "UpgradeBt"));
        Assert.Equal("+2", Raw(home, Box + "TitleBox/PlusImg/Text"));
        home.Ui.Tap(Box + "UpgradeBt");
        // The entry at nowNum is the top of the stack and decides what the next back press closes.
        Assert.Equal(AndroidBackButton.Status.EpicArtifactUpgrade, home.Back.nowStatus[home.Back.nowNum]);
        Assert.Equal(("+2", "+3"), (Raw(home, Detail + "UpgrdePanel/BeforLvTx"), Raw(home, Detail + "UpgrdePanel/AfterLvTx")));

        // One press takes off one status: the first closes the popup and leaves the panel, the
        // second closes the panel.
        home.PressBack();
        Assert.False(home.IsShown(Box + "UpgradeDetail"));
        Assert.True(home.IsShown(Panel));
        home.PressBack();
        Assert.False(home.IsShown(Panel));
    }

    [Fact]
    public void The_cost_list_shows_exactly_the_short_lines_in_red()
    {
        using var home = Open((7, 2));
        var ui = home.Managers.GetComponent<EpicArtifactUI>()!;
        // Item 30 is the miracle piece and item 0 the dark soul.
        string miracle = InventoryUI.GetItemName(30), souls = InventoryUI.GetItemName(0);

        // Holding exactly the cost counts as enough, so no line is red and the gem line shows the
        // price alone.
        home.HoldEpicCosts(16, 380, 28000);
        Assert.Equal(miracle + " ( 16 / 16 )\n" + souls + " ( 380 / 380 )\n<color='#D500F9FF'>28,000Z</color>", ui.CostList(7, 2));

        // Three of 16 pieces and 900 of 28,000 gems are too few and turn red, and the gem line now
        // also shows what is held. The surplus of souls stays plain.
        home.HoldEpicCosts(3, 1500, 900);
        Assert.Equal("<color='red'>" + miracle + " ( 3 / 16 )</color>\n" + souls + " ( 1,500 / 380 )\n<color='red'>( 900Z / 28,000Z )</color>", ui.CostList(7, 2));
    }

    /// <summary>
    /// Each row is one short in a single holding. Both items share one toast, while gems have their
    /// own.
    /// </summary>
    [Theory]
    [InlineData(15, 380, 28000, "LessItemError")]
    [InlineData(16, 379, 28000, "LessItemError")]
    [InlineData(16, 380, 27999, "ZorvErrorMent")]
    public void A_short_holding_is_refused_with_its_toast_and_nothing_is_spent(int miracle, int souls, int gems, string term)
    {
        using var home = Open((7, 2));
        home.HoldEpicCosts(miracle, souls, gems);
        home.Ui.Tap(List + "7");
        // The popup opens even when the step cannot be paid; the refusal comes with the OK button.
        home.Ui.Tap(Box + "UpgradeBt");

        home.Ui.Tap(Detail + "OkBt");

        Assert.Equal(LocalizationService.GetTranslation(term), home.Ui.TextOf(Toast));
        Assert.Equal((miracle, souls, gems), home.Held());
        Assert.Equal(2, home.Epics().GetArtifactLevel(7));
    }

    [Fact]
    public void Reinforcing_pays_shows_the_new_level_and_at_five_hides_the_button()
    {
        using var home = Open((9, 4));
        home.HoldEpicCosts(40, 600, 80000);
        home.Ui.Tap(List + "9");
        home.Ui.Tap(Box + "UpgradeBt");

        home.Ui.Tap(Detail + "OkBt");

        // The step from 4 to 5 costs 36 pieces, 550 souls and 70,000 gems, which leaves 4, 50 and
        // 10,000.
        Assert.Equal((4, 50, 10000), home.Held());
        Assert.Equal(5, home.Epics().GetArtifactLevel(9));
        Assert.False(home.IsShown(Box + "UpgradeDetail"));
        Assert.False(home.IsShown(Box + "UpgradeBt"));
        Assert.Equal(("+5", "+5"), (Raw(home, Box + "TitleBox/PlusImg/Text"), Raw(home, List + "9/Text")));
        Assert.Equal(ScriptLocalization.EpicArtifactReinforceMent!.Replace("{artifact}", ScriptLocalization.EpicArtifact9, StringComparison.Ordinal), home.Ui.TextOf(Toast));
        // The popup's status is gone from the stack, so the next back press closes the panel and
        // not a popup that is already hidden.
        Assert.Equal(AndroidBackButton.Status.EpicArtifact, home.Back.nowStatus[home.Back.nowNum]);
    }

    [Fact]
    public void Reopening_an_open_panel_resets_it_without_a_second_back_status()
    {
        using var home = Open((3, 1));
        home.Ui.Tap(List + "3");
        int depth = home.Back.nowNum;

        // Called directly because the panel is already open. A second status on the stack would
        // cost the player an extra back press, so the depth must stay the same while the selection
        // returns to -1.
        home.Managers.GetComponent<EpicArtifactUI>()!.ClickArtifactWithSelectArtifactPanel(true);

        Assert.Equal((depth, -1), (home.Back.nowNum, home.Managers.GetComponent<EpicArtifactUI>()!.selectedArtifact));
        Assert.Equal(ScriptLocalization.EpicArtifact, home.Ui.TextOf(Box + "TitleBox/TitleTx"));
        Assert.False(home.IsShown(Box + "UpgradeBt"));
    }

    [Fact]
    public void Consumption_on_the_home_screen_rewrites_the_label_or_dims_the_icon()
    {
        using var home = Open((0, 4), (1, 2), (10, 1));
        var epics = home.Epics();

        epics.UseEpicArtifact(0);
        epics.UseEpicArtifact(1);
        epics.UseEpicArtifact(10);

        // Going from 4 to 3 rewrites the label, going from 2 to 1 empties it. Level 1 shows no
        // number.
        Assert.Equal(("3", ""), (Raw(home, List + "0/Text"), Raw(home, List + "1/Text")));
        // Only artifact 10 drops to level 0 and is dimmed; artifact 1 is still made and stays
        // white.
        Assert.Equal(EpicArtifactUI.consumedIconColor, home.Ui.Get<Image>(List + "10/Image").Color);
        Assert.Equal(Rgba.White, home.Ui.Get<Image>(List + "1/Image").Color);
    }

    [Fact]
    public void The_icon_lights_at_the_opening_after_its_step_became_affordable_and_goes_dark_at_the_top_level()
    {
        using var home = EpicRun.Home((9, 4));
        // One piece short of the 36 that the last step costs, so the icon must start unlit.
        home.HoldEpicCosts(35, 600, 80000);
        Open(home);
        var icon = home.Ui.Get<Image>(List + "9/Image");
        Assert.Null(icon.Material);

        home.PressBack();
        // Setting the field redraws nothing, so the light has to come from the check made when the
        // panel is opened again.
        home.Items().haveMiraclePieces = 36;
        home.Ui.Tap("Canvas/Panel/SelectArtifactPanel/Popup/EpicArtifact");
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, icon.Material);

        home.Ui.Tap(List + "9");
        home.Ui.Tap(Box + "UpgradeBt");
        home.Ui.Tap(Detail + "OkBt");

        Assert.Equal(5, home.Epics().GetArtifactLevel(9));
        Assert.Null(icon.Material);
    }

    [Theory]
    [InlineData(36, true)]
    [InlineData(35, false)]
    public void The_home_artifact_button_lights_when_only_an_epic_step_became_affordable(int miracle, bool lit)
    {
        // The last step of artifact 9 costs 36 pieces, so the two rows differ only in whether that
        // step is affordable.
        using var home = EpicRun.Home((9, 4));
        home.HoldEpicCosts(miracle, 600, 80000);
        // The normal artifacts these gems afford were marked before, and the player has seen them.
        var normal = home.Run.DataManagers.GetComponent<ArtifactManager>()!;
        // The order matters: the first call flags the affordable normal artifacts, and the loop
        // then marks them as seen. An unseen one would light the shared button in the row with 35
        // pieces too.
        normal.PossibleUpgradeArtifact(-1);
        for (int n = 0; n < ArtifactManager.artifactCount; n++)
            normal.SetUpgradePossibleCheck(n);

        // What every spend and grant on the home screen asks for.
        home.Managers.GetComponent<UpgradePossibleInHomeUI>()!.NeedResetAfterUpgrade();

        Assert.Equal(lit ? UpgradePossibleInHomeUI.UpPossibleMatPath : null, home.Ui.Get<Image>("Canvas/MenuPanel/ArtifactBt/Edge").Material);
    }

    private static string Raw(HomeRun home, string path) => home.Ui.Get<Text>(path).Value;

    private static HomeRun Open(params (int Artifact, int Level)[] levels) => Open(EpicRun.Home(levels));

    /// <summary>
    /// Takes a run that is already started, so a test can set the holdings before the panel is
    /// drawn. The same run is returned and the caller disposes it.
    /// </summary>
    private static HomeRun Open(HomeRun home)
    {
        home.Ui.Tap("Canvas/MenuPanel/ArtifactBt");
        home.Ui.Tap("Canvas/Panel/SelectArtifactPanel/Popup/EpicArtifact");
        return home;
    }
}
