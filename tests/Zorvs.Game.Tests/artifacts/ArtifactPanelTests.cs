/*
 * Works the artifact panels by tapping controls on a simulated home screen and compares texts,
 * colours and markers with the manager, the player and the store. The Open helpers go through the
 * menu and the selection panel to the normal panel, as a player would. With nothing selected, the
 * buy button draws a random unowned artifact for 200 gems; with one selected, it buys or
 * reinforces that one at its own price. The back key closes one panel at a time, and closing the
 * selection panel may refresh the marker on the main menu.
 */
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Artifacts;

/// <summary>The artifact selection panel and the normal-artifact panel: draw, buy, reinforce, refusals and markers.</summary>
[Collection(LanguageCollection.Name)]
public sealed class ArtifactPanelTests
{
    private const string Select = "Canvas/Panel/SelectArtifactPanel/Popup/";
    private const string Box = "Canvas/Panel/ArtifactPanel/Popup/";
    /// <summary>
    /// The artifact number is appended directly, as in Artifact9, and a child such as /Image or
    /// /Text may follow it.
    /// </summary>
    private const string List = Box + "ArtifactList/InPanel/Artifact";
    private const string Message = "Canvas/PopupPanelInHome/Popup/Ment";

    [Fact]
    public void The_menu_opens_the_selection_then_the_normal_panel_and_the_back_key_closes_them_in_turn()
    {
        using var home = Open();

        Assert.True(home.Ui.Get<Button>(Select + "BossArtifact").Interactable);
        Assert.True(home.Ui.Get<Button>(Select + "EpicArtifact").Interactable);
        // nowNum points at the top of the stack of open panels, and the selection panel waits one
        // place below it.
        Assert.Equal(AndroidBackButton.Status.Artifact, home.Back.nowStatus[home.Back.nowNum]);
        Assert.Equal(AndroidBackButton.Status.SelectArtifact, home.Back.nowStatus[home.Back.nowNum - 1]);
        Assert.Equal(ScriptLocalization.Artifact_Home, home.Ui.TextOf(Box + "TitleBox/TitleTx"));
        Assert.Equal(ScriptLocalization.RandomGacha, home.Ui.TextOf(Box + "BuyBt/Text"));
        Assert.Equal(ScriptLocalization.Cost + " : <color='#D500F9FF'>200Z</color>", Raw(home, Box + "CostTx"));

        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/ArtifactPanel"));
        Assert.True(home.IsShown("Canvas/Panel/SelectArtifactPanel"));
        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/SelectArtifactPanel"));
    }

    [Fact]
    public void The_draw_takes_200_gems_and_raises_the_one_unowned_artifact()
    {
        // With the other fifteen owned, the random draw has one possible outcome, so no seed is
        // needed.
        using var home = Open(Owned(except: [9]));
        home.Hold(250, BigLong.zero);

        home.Ui.Tap(Box + "BuyBt");

        Assert.Equal(1, home.Artifacts().GetArtifactLevel(9));
        Assert.Equal(50, home.Player.haveZorvs);
        Assert.Equal(9, home.Home.selectedArtifact);
        Assert.Equal(ScriptLocalization.SuccessBuyArtifactMent.Fill("{artifact}", ScriptLocalization.Artifact9), home.Ui.TextOf("Canvas/CountPopup/Ment"));
        Assert.Equal(Rgba.White, home.Ui.Get<Image>(List + "9/Image").Color);
        Assert.True(home.Home.isArtifactUpgrade);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_draw_never_yields_an_owned_artifact(int seed)
    {
        // Eleven artifacts are left to draw. The loop asks for a number without buying, so the
        // owned set stays the same through all 50 draws.
        using var home = ArtifactRun.Home((0, 1), (4, 3), (7, 10), (12, 110), (15, 2));
        home.World.Random = new SeededRandom(seed);

        for (int i = 0; i < 50; i++)
        {
            Assert.Equal(0, home.Artifacts().GetArtifactLevel(home.Home.GetRandomArtifactNum()));
        }
    }

    [Fact]
    public void Too_few_gems_for_the_draw_take_nothing_and_raise_nothing()
    {
        using var home = Open();
        home.Hold(199, BigLong.zero);

        home.Ui.Tap(Box + "BuyBt");

        Assert.Equal(199, home.Player.haveZorvs);
        Assert.All(Enumerable.Range(0, 16), n => Assert.Equal(0, home.Artifacts().GetArtifactLevel(n)));
        Assert.Equal(ScriptLocalization.ZorvErrorMent, home.Ui.TextOf(Message));
    }

    [Fact]
    public void With_every_artifact_owned_there_is_no_draw_and_asking_for_one_is_refused()
    {
        using var home = Open(Owned(except: []));
        home.Hold(500, BigLong.zero);

        Assert.False(home.IsShown(Box + "BuyBt"));
        Assert.Equal("", Raw(home, Box + "CostTx"));
        // The button is hidden once everything is owned, so the click handler is called directly.
        // The 500 gems rule out a refusal over price.
        home.Home.ClickArtifactBuyBt();

        Assert.Equal(500, home.Player.haveZorvs);
        Assert.Equal(ScriptLocalization.ArtifactFullErrorMent, home.Ui.TextOf(Message));
    }

    // Gold shows in the big-number text of the test language; the effect line is the level's value.
    [Theory]
    [InlineData(0, 0, "Buy", "<color='#D500F9FF'>150Z</color>", "")]
    [InlineData(0, 1, "Reinforce", "<color='#FFB300'>3.000e+4 G</color>", "MagicPower +130")]
    [InlineData(0, 2, "Reinforce", "<color='#D500F9FF'>30Z</color>, <color='#FFB300'>6.000e+6 G</color>", "MagicPower +260")]
    [InlineData(9, 109, "Reinforce", "<color='#D500F9FF'>128000Z</color>, <color='#FFB300'>3.700e+214 G</color>", "Gold +16055%")]
    [InlineData(6, 9, "Reinforce", "<color='#D500F9FF'>1200Z</color>, <color='#FFB300'>1.500e+16 G</color>", "CriticalPer +18%")]
    [InlineData(6, 10, "HighLevel", "", "CriticalPer +20%")]
    public void The_selected_artifact_shows_its_button_price_and_effect_by_level(int artifact, int level, string label, string cost, string effect)
    {
        // Level 0 is priced in gems, level 1 in gold and the later levels in both, while the
        // maximum shows no price. Critical chance is stored in tenths of a percent, so 180 at
        // level 9 shows as +18%.
        using var home = Open((artifact, level));

        home.Ui.Tap(List + artifact);

        Assert.Equal(LocalizationService.GetTranslation(label), home.Ui.TextOf(Box + "BuyBt/Text"));
        Assert.Equal(cost == "" ? "" : ScriptLocalization.Cost + " : " + cost, Raw(home, Box + "CostTx"));
        string ment = LocalizationService.GetTranslation("ArtifactMent" + artifact)!;
        // An unowned artifact has no effect line. The empty string must be skipped here because it
        // has no space to split at.
        if (effect != "")
        {
            int space = effect.IndexOf(' ', StringComparison.Ordinal);
            // The first word is a translation key and the rest is kept as written: "Gold +16055%"
            // becomes the translated word for Gold followed by " +16055%".
            ment += "\n" + LocalizationService.GetTranslation(effect[..space]) + effect[space..];
        }

        Assert.Equal(ment, home.Ui.TextOf(Box + "ContentsTx"));
        // The plus badge starts at level 2, so level 1 counts as owned without a badge.
        Assert.Equal(level > 1, home.IsShown(Box + "TitleBox/PlusImg"));
    }

    [Fact]
    public void Buying_a_selected_artifact_pays_its_own_price()
    {
        using var home = Open();
        home.Hold(300, BigLong.zero);
        home.Ui.Tap(List + "2");

        home.Ui.Tap(Box + "BuyBt");

        // 50 gems left means that the artifact's own price of 250 was taken; the draw price of 200
        // would have left 100.
        Assert.Equal((1, 50), (home.Artifacts().GetArtifactLevel(2), home.Player.haveZorvs));
        Assert.Equal(ScriptLocalization.Reinforce, home.Ui.TextOf(Box + "BuyBt/Text"));
    }

    [Fact]
    public void Reinforcing_level_one_pays_gold_only_and_shows_the_new_level()
    {
        using var home = Open((3, 1));
        // 40,000 with power 1 is 4 x 10,000 gold. The step costs 30,000, which leaves 10,000, and
        // the 7 gems are untouched because level 1 has no gem price.
        home.Hold(7, new BigLong(40_000, 1));
        home.Ui.Tap(List + "3");

        home.Ui.Tap(Box + "BuyBt");

        Assert.Equal(2, home.Artifacts().GetArtifactLevel(3));
        Assert.Equal(7, home.Player.haveZorvs);
        Assert.Equal(new BigLong(10_000, 1), home.Player.haveGolds);
        Assert.Equal("+2", home.Ui.TextOf(List + "3/Text"));
        Assert.Equal("+2", home.Ui.TextOf(Box + "TitleBox/PlusImg/Text"));
        // The price line has already moved on to level 2, the first level that also costs gems.
        Assert.StartsWith(ScriptLocalization.Cost + " : <color='#D500F9FF'>30Z</color>", Raw(home, Box + "CostTx"));
        Assert.Equal(2, home.Run.Stores.Base.GetInt("ManaCrystalLevel"));
    }

    /// <summary>
    /// Each row is one unit short in one currency: 29,999 of 30,000 gold at level 1, or 29 of 30
    /// gems at level 2 with enough gold. Neither currency may be taken when the other falls short.
    /// </summary>
    [Theory]
    [InlineData(29_999, 30, "GoldErrorMent")]
    [InlineData(6_000_000, 29, "ZorvErrorMent")]
    public void A_short_reinforcement_takes_nothing(long gold, int gems, string term)
    {
        int level = term == "GoldErrorMent" ? 1 : 2;
        using var home = Open((3, level));
        home.Hold(gems, new BigLong(gold * 10_000));
        home.Ui.Tap(List + "3");

        home.Ui.Tap(Box + "BuyBt");

        Assert.Equal(level, home.Artifacts().GetArtifactLevel(3));
        Assert.Equal((gems, new BigLong(gold * 10_000)), (home.Player.haveZorvs, home.Player.haveGolds));
        Assert.Equal(LocalizationService.GetTranslation(term), home.Ui.TextOf(Message));
    }

    [Fact]
    public void At_the_maximum_the_button_refuses()
    {
        using var home = Open((11, 10));
        home.Ui.Tap(List + "11");

        home.Ui.Tap(Box + "BuyBt");

        Assert.Equal(ScriptLocalization.HighLevelErrorMent, home.Ui.TextOf(Message));
    }

    [Fact]
    public void Touching_the_selected_artifact_again_brings_back_the_draw()
    {
        using var home = Open((3, 1));
        home.Ui.Tap(List + "3");
        // The second tap clears the selection to -1, and the button goes back to offering the
        // draw.
        home.Ui.Tap(List + "3");

        Assert.Equal(-1, home.Home.selectedArtifact);
        Assert.Equal(ScriptLocalization.RandomGacha, home.Ui.TextOf(Box + "BuyBt/Text"));
        Assert.Equal(home.Home.unselectColor, home.Ui.Get<Image>(List + "3").Color);
    }

    [Fact]
    public void The_home_screen_colours_the_list_by_ownership_and_labels_levels_past_the_first()
    {
        // The panel is not opened here: the list is already coloured and labelled when the home
        // screen has loaded. An owned artifact at level 1 has an empty label.
        using var home = ArtifactRun.Home((6, 5), (3, 1));

        Assert.Equal((home.Home.unselectColor, Rgba.White, "+5"), (home.Ui.Get<Image>(List + "6").Color, home.Ui.Get<Image>(List + "6/Image").Color, home.Ui.TextOf(List + "6/Text")));
        Assert.Equal("", home.Ui.TextOf(List + "3/Text"));
        Assert.Equal(home.Home.emptyColor, home.Ui.Get<Image>(List + "0").Color);
        Assert.Equal(ArtifactPanelBuilder.unownedIconColor, home.Ui.Get<Image>(List + "0/Image").Color);
    }

    [Fact]
    public void Opening_marks_the_icons_whose_next_level_is_newly_affordable()
    {
        using var home = ArtifactRun.Home();
        // The gems are set before the panel opens because opening it scans for affordable levels.
        // 150 gems cover the first purchase of artifacts 0, 3, 6 and 13.
        home.Hold(150, BigLong.zero);
        Open(home);

        var marked = Enumerable.Range(0, 16).Where(n => home.Ui.Get<Image>(List + n + "/Image").Material == UpgradePossibleInHomeUI.UpPossibleMatPath);
        Assert.Equal([0, 3, 6, 13], marked);
    }

    [Fact]
    public void Closing_the_selection_after_an_upgrade_refreshes_the_main_marker_and_without_one_does_not()
    {
        using var home = Open();
        var markers = home.Managers.GetComponent<UpgradePossibleInHomeUI>()!;
        home.Hold(150, BigLong.zero);
        home.Ui.Tap(List + "0");
        home.Ui.Tap(Box + "BuyBt");
        // The purchase used up all 150 gems, so new ones are needed for the main marker to have
        // something to show.
        home.Hold(200, BigLong.zero);

        home.PressBack();
        // The value 2 records that an upgrade took place. Closing the selection panel then
        // refreshes the marker and sets the value back to 0.
        Assert.Equal(2, markers.callSelectArtifactSet);
        home.PressBack();

        Assert.Equal(0, markers.callSelectArtifactSet);
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, home.Ui.Get<Image>("Canvas/MenuPanel/ArtifactBt/Edge").Material);

        using var idle = Open();
        // The same 200 gems would light the marker, but with no upgrade the value stays at 1 and
        // closing does not refresh it.
        idle.Hold(200, BigLong.zero);
        idle.PressBack();
        idle.PressBack();
        Assert.Equal(1, idle.Managers.GetComponent<UpgradePossibleInHomeUI>()!.callSelectArtifactSet);
        Assert.Null(idle.Ui.Get<Image>("Canvas/MenuPanel/ArtifactBt/Edge").Material);
    }

    /// <summary>
    /// Reads the stored value of the text component, where the colour tags of the price line can be
    /// compared.
    /// </summary>
    private static string Raw(HomeRun home, string path) => home.Ui.Get<Text>(path).Value;

    private static HomeRun Open(params (int Artifact, int Level)[] levels) => Open(ArtifactRun.Home(levels));

    /// <summary>
    /// Returns the run it was given, so the caller's using declaration still owns it and disposes
    /// it.
    /// </summary>
    private static HomeRun Open(HomeRun home)
    {
        home.Ui.Tap("Canvas/MenuPanel/ArtifactBt");
        home.Ui.Tap(Select + "NormalArtifact");
        return home;
    }

    /// <summary>
    /// Pairs each artifact number that is not excluded with level 1; an empty list gives all
    /// sixteen.
    /// </summary>
    private static (int, int)[] Owned(int[] except) =>
        Enumerable.Range(0, 16).Where(n => !except.Contains(n)).Select(n => (n, 1)).ToArray();
}
