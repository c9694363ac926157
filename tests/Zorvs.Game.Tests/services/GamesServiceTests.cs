/*
 * Drives the games service from both ends: a home screen signed in to the fixture's server taps
 * its way to the achievement and ranking screens, and the server is then asked with the same
 * account's token what it stored. OpenAsync makes the account and the signed-in home for the two
 * tests that need the server; the other two use a bare HomeRun with no account. Requests run while
 * the game is stepped, so Settle has to come between a tap or a post and the check on its result.
 */
using System.Text.Json.Nodes;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Services;

/// <summary>The games service over our server: tiers reported, scores posted, and our own screens showing them.</summary>
[Collection(LanguageCollection.Name)]
public sealed class GamesServiceTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    /// <summary>
    /// Ends in a slash, so child paths are appended without one.
    /// </summary>
    private const string Screen = GamesServiceScreen.ObjectName + "/Popup/";

    [Fact]
    public async Task The_achievement_entry_reports_every_tier_reached_and_shows_them_lit()
    {
        var (cloud, token) = await OpenAsync("tiers");
        // A variable declared by deconstruction cannot carry using, so this second name is what
        // disposes the home.
        using var home = cloud;
        AchievementLineTests.Lines(cloud.Home, ("UseMagicLv", 2), ("HighStageLv", 20), ("PerfectMagicGuardLv", 3));

        cloud.OpenSettings();
        cloud.Home.Ui.Tap("Canvas/Panel/SettingPanel/Popup/ArchivementBt");
        cloud.Settle(0.5);

        var unlocked = JsonNode.Parse(await server.GamesAsync(HttpMethod.Get, "/games/achievements", token))!["unlocked"]!.ToJsonString();
        Assert.Equal("[6,7,15,16,17]", unlocked);
        var center = cloud.Home.Run.DataManagers.GetComponent<MainGameCenter>()!;
        Assert.NotEqual(string.Empty, center.userID);
        Assert.Equal(center.userID, cloud.Home.Run.Stores.Layered.GetText("UserID"));
        Assert.True(Rgba.FromBytes(255, 200, 60) == cloud.Home.Ui.Get<Image>(Screen + "Lines/Line5/Tier2").Color, "status: " + cloud.Home.Ui.TextOf(Screen + "StatusTx"));
        Assert.NotEqual(Rgba.FromBytes(255, 200, 60), cloud.Home.Ui.Get<Image>(Screen + "Lines/Line2/Tier2").Color);
        Assert.Equal("", cloud.Home.Ui.TextOf(Screen + "StatusTx"));
        cloud.Home.Ui.Tap(Screen + "CloseBt");
        Assert.Null(cloud.Home.World.Find(GamesServiceScreen.ObjectName));
    }

    [Fact]
    public async Task A_score_for_an_unknown_board_goes_to_board_5_and_the_ranking_entries_show_the_boards()
    {
        var (cloud, token) = await OpenAsync("board");
        using var home = cloud;
        var center = cloud.Home.Run.DataManagers.GetComponent<MainGameCenter>()!;

        // Board 7 is the unknown one, and its score is looked up on board 5 below. The 12 on board
        // 2 is kept for the beginner arena check at the end.
        center.SetRanking(7, 4_321);
        center.SetRanking(2, 12);
        cloud.Settle(0.2);
        Assert.Equal(4_321, (int)JsonNode.Parse(await server.GamesAsync(HttpMethod.Get, "/games/leaderboard/5", token))!["me"]!["score"]!);

        cloud.OpenSettings();
        cloud.Home.Ui.Tap("Canvas/Panel/SettingPanel/Popup/RankingBt");
        cloud.Home.Ui.Tap("Canvas/Panel/RankingPanel/Popup/AllRankingBt");
        cloud.Settle(0.5);
        var screen = cloud.Home.World.Find(GamesServiceScreen.ObjectName)!.GetComponent<GamesServiceScreen>()!;
        Assert.Equal(0, screen.shownBoard);

        cloud.Home.Ui.Tap(Screen + "CloseBt");
        cloud.Home.Ui.Tap("Canvas/Panel/RankingPanel/Popup/ArenaRankingBt");
        cloud.Home.Ui.Tap("Canvas/Panel/ArenaRankingPanel/Popup/BeginnerBt");
        cloud.Settle(0.5);
        // Looked up again because CloseBt removes the screen's object from the world, so the
        // earlier reference belongs to a closed screen.
        screen = cloud.Home.World.Find(GamesServiceScreen.ObjectName)!.GetComponent<GamesServiceScreen>()!;
        Assert.Equal(2, screen.shownBoard);
        // The spaces before 12 are part of the check: a score such as 112 would otherwise pass.
        Assert.EndsWith("   12", cloud.Home.Ui.TextOf(Screen + "Rows/MeTx"), StringComparison.Ordinal);
        Assert.StartsWith("1.  ", cloud.Home.Ui.TextOf(Screen + "Rows/Row0"), StringComparison.Ordinal);
    }

    [Fact]
    public void Signed_out_the_screens_open_on_the_signed_out_line_and_nothing_is_posted()
    {
        using var home = new Screens.HomeRun();
        var center = home.Run.DataManagers.GetComponent<MainGameCenter>()!;

        center.SetRanking(0, 5);
        center.ShowRanking(6);

        Assert.Equal(ScriptLocalization.LogOutState, home.Ui.TextOf(Screen + "StatusTx"));
        Assert.Equal(string.Empty, center.userID);
    }

    [Fact]
    public void Escape_closes_the_achievement_and_leaderboard_screens_before_the_panels_they_were_opened_from()
    {
        const string settings = "Canvas/Panel/SettingPanel";
        const string ranking = "Canvas/Panel/RankingPanel";
        using var home = new Screens.HomeRun();
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/MenuPanel/SettingBt");

        // (the button that opens the screen, the panel it lies over)
        foreach (var (button, beneath) in new[] { (settings + "/Popup/ArchivementBt", settings), (ranking + "/Popup/AllRankingBt", ranking) })
        {
            // The first round leaves the settings panel open, and the ranking panel is reached
            // from there.
            if (beneath == ranking)
            {
                home.Ui.Tap(settings + "/Popup/RankingBt");
            }

            home.Ui.Tap(button);
            Assert.NotNull(home.World.Find(GamesServiceScreen.ObjectName));
            home.PressBack();
            Assert.Null(home.World.Find(GamesServiceScreen.ObjectName));
            Assert.True(home.IsShown(beneath));
        }

        // A screen closed by its own button leaves nothing behind for the next press.
        home.Ui.Tap(ranking + "/Popup/HighLevelBt");
        home.Ui.Tap(Screen + "CloseBt");
        home.Run.Host.StepFrame();
        home.PressBack();
        Assert.False(home.IsShown(ranking));
        Assert.True(home.IsShown(settings));
        // Each press takes away one layer: ranking, then settings. The exit panel must not appear
        // with the press that closes settings.
        home.PressBack();
        Assert.False(home.IsShown(settings));
        Assert.False(home.IsShown("Canvas/ExitPanel"));
    }

    /// <summary>
    /// The caller owns the returned home and must dispose it. The unique address keeps accounts
    /// apart on the server that the tests of this class share.
    /// </summary>
    private async Task<(CloudHome Cloud, string Token)> OpenAsync(string name)
    {
        string email = AccountServerTests.Unique(name);
        var (_, token) = await server.SignUpAsync(email);
        return (SignedInHome.Open(server, SignedInHome.Profile(email, token)), token);
    }
}
