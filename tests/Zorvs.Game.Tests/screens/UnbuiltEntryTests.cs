/*
 * Opens the home settings panel with a given language number and forum address and checks whether
 * CafeBt can be pressed; of the three cases, only language 0 without an address disables it.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens;

/// <summary>Home entries that have nothing to open yet are shown disabled.</summary>
[Collection(LanguageCollection.Name)]
public sealed class UnbuiltEntryTests
{
    private const string Settings = "Canvas/Panel/SettingPanel/Popup/";

    [Theory]
    [InlineData(0, null, false)]
    [InlineData(0, "https://forum.example/zorvs", true)]
    [InlineData(1, null, true)]
    public void The_forum_entry_is_disabled_in_korean_without_a_page_address(int language, string? forum, bool usable)
    {
        var settings = GameSettings.Default with { ForumPageUrl = forum is null ? null : new Uri(forum) };
        using var home = new HomeRun(settings: settings);
        // Set before the panel is opened, so the button's state is checked for this language.
        EnvironmentSet.current!.languageSetNum = language;

        home.Home.ClickSettingButton(true);

        Assert.Equal(usable, home.Ui.Get<Button>(Settings + "CafeBt").Interactable);
    }
}
