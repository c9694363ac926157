/*
 * Drives the title screen through taps and the back key and compares what it shows with
 * TitleManager. The screen lists titles by level, so a box number equals a title index only while
 * the levels leave the index order alone; arrNum tells which title stands in which box. Levels
 * come either from counters stored before the start or from live calls while the panel is open.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;
using Status = Zorvs.AndroidBackButton.Status;

namespace Zorvs.Game.Tests.Titles;

/// <summary>The title screen from the home menu: order, colours, the info popup and the back key.</summary>
[Collection(LanguageCollection.Name)]
public sealed class TitleScreenTests
{
    private static readonly Rgba levelZero = new(0.4549f, 0.2078f, 0f, 1f);
    /// <summary>
    /// Also expected at level 9, the highest level checked here.
    /// </summary>
    private static readonly Rgba levelSeven = new(0.5961f, 0f, 0f, 1f);

    [Fact]
    public void The_menu_opens_the_panel_with_every_title_in_index_order_and_the_back_key_closes_it()
    {
        using var home = new TitleHome();

        home.Ui.Tap("Canvas/MenuPanel/TitleBt");

        // The language is picked after the titles are created; the names follow it all the same.
        Assert.Equal(LocalizationService.English, LocalizationService.CurrentLanguage);
        Assert.Equal(ScriptLocalization.TitleSage, home.Titles.titles[0].tName);

        Assert.True(home.IsShown(TitleHome.Panel));
        Assert.Equal(Status.Title, home.Home.Back.nowStatus[home.Home.Back.nowNum]);
        for (int s = 0; s <= TitleManager.LastTitle; s++)
        {
            // With no counters stored, all titles are at level 0, so box s holds title s and its
            // effect text is a dash.
            var name = home.Ui.Get<Text>(TitleHome.List + "Box" + s + "/TitleTx");
            Assert.Equal(home.Titles.titles[s].tName, name.Value);
            Assert.Equal("-", home.Ui.RawTextOf(TitleHome.List + "Box" + s + "/ContentsTx"));
            Assert.Equal(levelZero, name.Color);
        }

        home.Home.PressBack();
        Assert.False(home.IsShown(TitleHome.Panel));
    }

    [Fact]
    public void Higher_levels_come_first_and_level_9_takes_the_last_colour()
    {
        using var home = new TitleHome(TitleHome.With(("GetGoldCnt", 5000)), TitleHome.With(("HighLevel", 8400)));
        home.Screen.SetTitlePanel(true);

        // Title 12 stands before 5, so it has the higher level; titles of equal level keep their
        // index order.
        Assert.Equal([12, 5, 0, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 13], home.Screen.arrNum[..14]);
        Assert.Equal(home.Titles.GetAdvancedTx(12), home.Ui.RawTextOf(TitleHome.List + "Box0/ContentsTx"));

        home.Count(7, "YesterdayAndTodayCnt", 70);
        // One call raises one level, so Count and these eight calls make 9.
        for (int i = 0; i < 8; i++)
        {
            home.Titles.ChangeCheckTitle(7, 0);
        }

        // The open list takes up the new order in the next frame.
        home.Home.Run.Host.StepFrame();
        Assert.Equal((9, 7), (home.Titles.GetLevel(7), home.Screen.arrNum[0]));
        Assert.Equal(levelSeven, home.Ui.Get<Text>(TitleHome.List + "Box0/TitleTx").Color);
    }

    [Theory]
    [InlineData(120, false)]
    [InlineData(180, true)]
    public void The_info_popup_shows_the_hint_only_past_half_way(int stages, bool hinted)
    {
        using var home = new TitleHome(TitleHome.With(("OneTermMove", stages)));
        home.Screen.SetTitlePanel(true);

        home.Ui.Tap(TitleHome.List + "Box1");

        string text = home.Ui.RawTextOf(TitleHome.Popup + "Popup/Ment");
        Assert.StartsWith(home.Titles.GetTitleNameTx(1) + "\n\n<size=36>" + home.Titles.GetTitleMentTx(1), text, StringComparison.Ordinal);
        Assert.Equal(hinted, text.Contains(home.Titles.GetTitleHintTx(1), StringComparison.Ordinal));
        // The back key closes one layer at a time: first the popup, then the panel beneath it.
        home.Home.PressBack();
        Assert.False(home.IsShown(TitleHome.Popup));
        Assert.True(home.IsShown(TitleHome.Panel));
        home.Home.PressBack();
        Assert.False(home.IsShown(TitleHome.Panel));
    }
}
