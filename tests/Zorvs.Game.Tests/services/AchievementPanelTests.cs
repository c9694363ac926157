/*
 * Plays the home achievement panel through taps and reads back its texts, materials and messages.
 * Each test first seeds the achievement manager with AchievementLineTests.Lines, then opens the
 * panel with the home button, because the panel draws the manager's state. Claims go from a line's
 * button to the manager and come back as a changed balance, a message and a redrawn line.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;
using static Zorvs.AchievementManager;

namespace Zorvs.Game.Tests.Services;

/// <summary>The home achievement panel: its lines, claims, messages and the home markers.</summary>
[Collection(LanguageCollection.Name)]
public sealed class AchievementPanelTests
{
    private const string Lines = "Canvas/Panel/ArchivePanel/Popup/ArchivementList/InPanel/";

    [Fact]
    public void The_home_button_is_marked_while_a_claim_waits_and_opening_shows_the_lines()
    {
        using var home = new HomeRun();
        AchievementLineTests.Lines(home, ("PlayTimeLv", 3), ("PlayTimeCount", 27_000), ("MagicPowerCount", 100));
        // The marker is not expected at once after seeding; simulated time has to pass before the
        // home screen shows it.
        home.Run.StepSeconds(1.2);
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, home.Ui.Get<Image>("Canvas/Panel/ArchiveBt/Edge").Material);

        home.Ui.Tap("Canvas/Panel/ArchiveBt");

        Assert.True(home.IsShown("Canvas/Panel/ArchivePanel"));
        Assert.Equal(AndroidBackButton.Status.Archivement, home.Back.nowStatus[home.Back.nowNum]);
        // Opening the panel clears the home marker although the three claims are still waiting;
        // the mark moves to the line's own button.
        Assert.Null(home.Ui.Get<Image>("Canvas/Panel/ArchiveBt/Edge").Material);
        Assert.Equal("27,000 / 9,000", home.Ui.TextOf(Lines + "PlayTime/CountTx"));
        Assert.Equal(ScriptLocalization.Reward, home.Ui.TextOf(Lines + "PlayTime/GetBt/Text"));
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, home.Ui.Get<Image>(Lines + "PlayTime/GetBt").Material);
        Assert.Equal(ScriptLocalization.Proceeding, home.Ui.TextOf(Lines + "MagicPower/GetBt/Text"));
        Assert.Equal("Lv.1 - " + ScriptLocalization.Achievement4.Fill("{num}", "500"), home.Ui.TextOf(Lines + "MagicPower/MainMentTx"));
        // The gauge is scaled by count over need, here 100 / 500 = 0.2.
        Assert.Equal(0.2f, home.World.Find(Lines + "MagicPower/Gauge")!.Transform.LocalScale.X, 3);
        Assert.Equal(ScriptLocalization.AchievementSocialMent.Fill("{store}", "PlayStore"), home.Ui.TextOf(Lines + "ArchiveSocial/TitleTx"));
        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/ArchivePanel"));
    }

    [Fact]
    public void Claiming_the_top_level_of_play_time_pays_three_rewards_with_the_two_line_message()
    {
        using var home = new HomeRun();
        AchievementLineTests.Lines(home, ("PlayTimeLv", 3), ("PlayTimeCount", 27_000));
        int before = home.Player.GetPlayerHaveZorvs();
        home.Ui.Tap("Canvas/Panel/ArchiveBt");

        // At the top level one tap takes all the waiting claims, 27,000 / 9,000 = 3, so the
        // message names the number of rewards, their sum and the balance before and after.
        home.Ui.Tap(Lines + "PlayTime/GetBt");

        int after = home.Player.GetPlayerHaveZorvs();
        Assert.Equal(before + 150, after);
        string expected = ScriptLocalization.SuccessAchieveMent1.Fill("{num}", "3").Fill("{zorv}", "150")
            + "\n" + before.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " Z > " + after.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " Z";
        Assert.Equal(expected, home.Home.countPopupMent!.Value);
        // The claims used up the whole count, so the button falls back to its in-progress text and
        // loses its mark.
        Assert.Equal(ScriptLocalization.Proceeding, home.Ui.TextOf(Lines + "PlayTime/GetBt/Text"));
        Assert.Null(home.Ui.Get<Image>(Lines + "PlayTime/GetBt").Material);
        Assert.True(home.Managers.GetComponent<ArchivementUI>()!.isGetZrovs);
    }

    [Fact]
    public void A_line_with_1200_rewards_pays_500_in_one_tap_and_a_claim_below_the_top_says_so()
    {
        using var home = new HomeRun();
        // 1,200 x 4,000 is worth 1,200 claims, above the limit of 500 for one claim. The tap pays
        // 500 and leaves 700 for later taps. UseMagic starts at level 0, where 1,300 covers its
        // need of 1,200.
        var lines = AchievementLineTests.Lines(home, ("KilledMonsterLv", 3), ("KilledMonsterCount", 1_200 * 4_000), ("UseMagicCount", 1_300));
        home.Ui.Tap("Canvas/Panel/ArchiveBt");

        home.Ui.Tap(Lines + "KilledMonster/GetBt");
        Assert.Equal(700, lines.GetAchievementRewardNum(ArchiveType.KilledMonster));

        home.Ui.Tap(Lines + "UseMagic/GetBt");
        Assert.Equal(ScriptLocalization.SuccessAchieveMent0.Fill("{zorv}", "20"), home.Home.countPopupMent!.Value);
        Assert.Equal(1, lines.GetNowLevelArchivement(2));
    }

    [Fact]
    public void A_count_while_the_panel_shows_refreshes_its_line()
    {
        using var home = new HomeRun();
        var lines = AchievementLineTests.Lines(home);
        home.Ui.Tap("Canvas/Panel/ArchiveBt");

        // The count goes to the manager and not to the panel, so the open line must be redrawn
        // without reopening. Reaching the need exactly is enough for a reward.
        lines.CountArchivement(ArchiveType.UseMagic, 1_200);

        Assert.Equal("1,200 / 1,200", home.Ui.TextOf(Lines + "UseMagic/CountTx"));
        Assert.Equal(ScriptLocalization.Reward, home.Ui.TextOf(Lines + "UseMagic/GetBt/Text"));
    }
}
