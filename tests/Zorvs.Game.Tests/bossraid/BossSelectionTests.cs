/*
 * Drives the panel that follows a lost fight in the raid scene, where the player picks the next
 * boss, changes difficulty or spends boss passes. Lost plays a real fight to its defeat and
 * returns once the panel is up. From there the tests call SelectBossInBossSceneUI and step the
 * host's time, since the countdown, the re-check of entries and the fade all depend on it. Passes
 * work as a mode of this panel: while it is on the countdown stands still, and use-all moves on
 * each time the result popup is closed.
 */
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>The raid scene's next-boss panel after a fight: its count, the page arrows, re-enabling, difficulty mode and the next entry.</summary>
public sealed class BossSelectionTests
{
    private const string Panel = BossStageManager.SelectPanelPath;

    [Fact]
    public void Left_alone_for_60_seconds_the_panel_goes_home_and_difficulty_mode_holds_the_count()
    {
        using var raid = Lost();
        var ui = Ui(raid);
        Assert.Equal(ScriptLocalization.CountGoToTheHomeMent.Fill("{count}", "60"), TextAt(raid, Panel + "/Popup/CountTx"));

        // The first call enters difficulty mode and the second leaves it. The 10 seconds between
        // must not be counted, so the full 60 are still left afterwards.
        ui.ChangeLevelBt();
        raid.Run.Host.StepSeconds(10);
        Assert.Equal(60, ui.countTime);
        ui.ChangeLevelBt();
        // Stopping at 59.5 seconds shows that the panel does not leave early; one more second
        // passes the end of the count and loads the home scene.
        raid.Run.Host.StepSeconds(59.5);
        Assert.Equal(InBossSceneBuilder.SceneName, raid.World.Scenes.ActiveSceneName);
        raid.Run.Host.StepSeconds(1);
        Assert.Equal(HomeSceneBuilder.SceneName, raid.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_page_arrows_wrap_and_a_regained_entry_opens_its_button_within_five_seconds()
    {
        using var raid = Lost();
        var ui = Ui(raid);
        // Going back from page 0 wraps to page 3, and the title shows the page plus one, hence 4.
        // Going forward from 3 returns to 0.
        ui.TouchHellBt(-1);
        Assert.Equal(3, raid.World.Stores.Layered.GetInt(RunKeys.BossMode, -1));
        Assert.Equal(ScriptLocalization.BossRaid_Home + "-4", TextAt(raid, Panel + "/Popup/TitleBox/TitleTx"));
        ui.TouchHellBt(1);
        Assert.Equal(0, ui.hellMode);

        Assert.False(ui.enterOk[1]);
        // The button is not refreshed at once: the panel looks at entries again at intervals, and
        // 5.1 seconds leaves time for one such check.
        raid.Run.DataManagers.GetComponent<TimeCounter>()!.accumBossRaidEnterNum[1] = 1;
        raid.Player.level = 250;
        raid.Run.Host.StepSeconds(5.1);
        Assert.True(ui.enterOk[1]);
    }

    [Fact]
    public void Choosing_a_place_fades_out_spends_its_entry_and_starts_the_next_fight()
    {
        using var raid = Lost();
        var timer = raid.Run.DataManagers.GetComponent<TimeCounter>()!;
        Assert.Equal("X3", TextAt(raid, Panel + "/Popup/BSBts/BS0/Num"));
        var ui = Ui(raid);
        // Place 1 has no entry, so choosing it must not start the delay panel.
        ui.SelectBossBt(1);
        Assert.False(raid.World.Find(BossSelectPanelPathDelay)!.ActiveSelf);

        ui.SelectBossBt(0);
        // The second press during the fade must not count: in the end one entry is spent, from 3
        // to 2. It is taken when the fade has run, so the count is still 3 right after the
        // presses.
        ui.SelectBossBt(0);
        Assert.Equal(3, timer.GetBossEnterNum(0));
        raid.Run.Host.StepSeconds(3);
        Assert.Equal(2, timer.GetBossEnterNum(0));
        Assert.Equal(InBossSceneBuilder.SceneName, raid.World.Scenes.ActiveSceneName);
        // The next fight uses the same scene name, so the hidden panel is what shows that the
        // selection is over.
        Assert.False(raid.World.Find(Panel)!.ActiveSelf);
    }

    [Fact]
    public void Difficulty_mode_changes_a_place_within_its_beaten_range()
    {
        using var raid = Lost(stored: (b, _) => b.SetInt("ClearLevelOfBoss0", 2));
        var ui = Ui(raid);
        ui.ChangeLevelBt();
        Assert.True(raid.World.Find(Panel + "/Popup/BSBts/BS0/CLV")!.ActiveSelf);
        // With a clear level of 2 the choice runs from 0 to 2. Four steps up from 0 stay at 2;
        // wrapping round would have ended at 1.
        for (int i = 0; i < 4; i++)
        {
            ui.BossRaidNextLevel(0);
        }

        Assert.Equal(2, raid.Run.Stores.Base.GetInt("LevelOfBoss0", 0));
        Assert.Equal(ScriptLocalization.Extreme, TextAt(raid, Panel + "/Popup/BSBts/BS0/HardLevel/Tx"));
        ui.ChangeLevelBt();
        Assert.Equal(string.Empty, TextAt(raid, Panel + "/Popup/BSBts/BS0/HardLevel/Tx"));
    }

    [Fact]
    public void Use_all_in_the_raid_scene_passes_each_listed_entry_and_ends_pass_mode_when_none_is_left()
    {
        // Clear level 3 makes difficulty 2, Extreme, the best beaten for boss 0. Clear level 1
        // leaves boss 2 at difficulty 0, which the list prints without a difficulty name.
        using var raid = Lost(stored: (b, _) =>
        {
            b.SetInt("ClearLevelOfBoss0", 3);
            b.SetInt("ClearLevelOfBoss2", 1);
        });
        raid.Run.DataManagers.GetComponent<ItemManager>()!.haveBossPasss = 10;
        var timer = raid.Run.DataManagers.GetComponent<TimeCounter>()!;
        timer.accumBossRaidEnterNum[0] = 2;
        timer.accumBossRaidEnterNum[2] = 1;
        var ui = Ui(raid);
        ui.ClickUseBossPassBt();
        raid.Run.Host.StepSeconds(10);
        Assert.Equal(60, ui.countTime);
        ui.SetUseAllBossPassPopupAndMent();
        Assert.StartsWith(ScriptLocalization.BossName0 + "(" + ScriptLocalization.Extreme + ") X 2\n" + ScriptLocalization.BossName2 + " X 1\n", TextAt(raid, Panel + "/UseAllBossPassPanel/Popup/Ment"), StringComparison.Ordinal);

        int popups = 0;
        ui.FirstTryUseAllBossPassBt();
        // Each close starts the next pass, as on the home page. The limit of 10 ends the loop if
        // the popup never stays closed, so the count of 3 fails instead of the test hanging.
        while (raid.World.Find(Panel + "/BossPassPopup")!.ActiveSelf && popups < 10)
        {
            popups++;
            ui.SetBossPassPopup(false);
        }

        Assert.Equal(3, popups);
        Assert.Equal(7, raid.Run.DataManagers.GetComponent<ItemManager>()!.haveBossPasss);
        Assert.True(raid.World.Find(Panel + "/HaveBossPoint")!.ActiveSelf);
        // The invariant culture fixes the thousands separator, so the expected text does not
        // depend on the machine's settings.
        Assert.Equal(raid.Raid.bossPoints.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " BP", TextAt(raid, Panel + "/HaveBossPoint/Text"));
        Assert.False(ui.nowBossPassSet);
        Assert.False(ui.enterOk[0]);
    }

    [Fact]
    public void Use_all_in_the_raid_scene_stops_where_an_entry_is_gone_and_goes_on_once_it_is_back()
    {
        using var raid = Lost(stored: (b, _) =>
        {
            b.SetInt("ClearLevelOfBoss0", 1);
            b.SetInt("ClearLevelOfBoss2", 1);
        });
        var items = raid.Run.DataManagers.GetComponent<ItemManager>()!;
        items.haveBossPasss = 10;
        var timer = raid.Run.DataManagers.GetComponent<TimeCounter>()!;
        timer.accumBossRaidEnterNum[0] = 1;
        timer.accumBossRaidEnterNum[2] = 2;
        var ui = Ui(raid);
        ui.ClickUseBossPassBt();
        ui.SetUseAllBossPassPopupAndMent();
        ui.FirstTryUseAllBossPassBt();
        var popup = raid.World.Find(Panel + "/BossPassPopup")!;
        Assert.True(popup.ActiveSelf);
        // One pass is done and two are planned for place 2, whose entries are now taken away.
        timer.accumBossRaidEnterNum[2] = 0;

        // Both calls try place 2 again and fail. Mode and sequence stay on, with 2 passes
        // outstanding and 9 of 10 left.
        ui.SetBossPassPopup(false);
        ui.SetBossPassPopup(false);
        Assert.False(popup.ActiveSelf);
        Assert.Equal((true, true, 2, 9), (ui.nowBossPassSet, ui.useAllBossPassFunc, ui.needsBossPass, items.haveBossPasss));

        // Only one entry comes back, so one pass goes through and one stays outstanding.
        timer.accumBossRaidEnterNum[2] = 1;
        ui.SetBossPassPopup(false);
        Assert.True(popup.ActiveSelf);
        Assert.Equal((1, 8, 0), (ui.needsBossPass, items.haveBossPasss, timer.GetBossEnterNum(2)));
    }

    private const string BossSelectPanelPathDelay = SelectBossInBossSceneUI.DelayPanelPath;

    // A fight lost to ten juniors with place 0 reached and three entries left opens the panel.
    private static RaidRun Lost(Action<Engine.Storage.IKeyValueStore, Engine.Storage.IKeyValueStore>? stored = null)
    {
        var raid = new RaidRun(stored, quickStart: 0);
        raid.Player.level = 60;
        raid.Run.DataManagers.GetComponent<TimeCounter>()!.accumBossRaidEnterNum[0] = 3;
        raid.Still();
        for (int i = 0; i < 10; i++)
        {
            raid.CallJunior();
        }

        // The pattern also fails on null, so waiting works whether the panel is missing or only
        // hidden. Asserting the result stops a test whose fight was not lost in time.
        Assert.True(raid.Run.StepUntil(() => raid.World.Find(Panel) is { ActiveSelf: true }, 60 * 5));
        return raid;
    }

    private static SelectBossInBossSceneUI Ui(RaidRun raid) => raid.World.Find(Panel)!.GetComponent<SelectBossInBossSceneUI>()!;

    private static string TextAt(RaidRun raid, string path) => raid.World.Find(path)!.GetComponent<Text>()!.Value;
}
