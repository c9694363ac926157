/*
 * Exercises boss passes on the home raid page: a pass used from one boss's button, use-all over
 * several places, and the reward calculation by itself. Ready builds a home run holding a chosen
 * number of passes and entries per place, then opens the raid page and selects a boss. The tests
 * drive BossRaidUI by direct calls and taps, then read passes from ItemManager, entries from
 * TimeCounter and text from the result popup. A use-all run advances through that popup: closing
 * one result attempts the next pass, so the tests step the sequence by closing it.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>Boss passes on the home raid page and what one pass pays.</summary>
public sealed class BossPassTests
{
    private const string Popup = BossRaidUI.PagePath + "/BossPassPopup";

    /// <summary>
    /// The stored clear level is one past the last beaten difficulty, so 5 means difficulties 0 to
    /// 4 are beaten. The pass takes number 4, shown as Extreme Lv.3, and ignores the selected
    /// difficulty of 1.
    /// </summary>
    [Fact]
    public void A_pass_from_a_boss_button_pays_its_highest_beaten_difficulty()
    {
        using var home = Ready(passes: 3, entries: [2, 0, 0]);
        home.World.Stores.Base.SetInt("ClearLevelOfBoss0", 5);
        home.World.Stores.Base.SetInt("LevelOfBoss0", 1);
        var ui = Ui(home);
        ui.ClickUseBossPassBt();
        ui.BossEnterButton(0);

        Assert.True(home.IsShown(Popup));
        Assert.StartsWith("<size=48>'" + ScriptLocalization.BossName0 + " (" + ScriptLocalization.Extreme + " Lv.3)' ", Ment(home), StringComparison.Ordinal);
        // One pass and one entry go together: 3 passes become 2, and place 0's 2 entries become 1.
        Assert.Equal(2, Items(home).haveBossPasss);
        Assert.Equal(1, Timer(home).GetBossEnterNum(0));
        // The default of -1 makes a missing key fail, so the boss number 0 must really have been
        // stored.
        Assert.Equal(0, home.World.Stores.Base.GetInt(BossRewardSet.RewardBossNumKey, -1));
    }

    [Fact]
    public void A_boss_set_at_its_clear_level_is_refused_from_its_button()
    {
        // With both values at 1 only difficulty 0 is beaten, so the selected difficulty 1 is still
        // open and the button is refused without spending a pass.
        using var home = Ready(passes: 3, entries: [2, 0, 0]);
        home.World.Stores.Base.SetInt("ClearLevelOfBoss0", 1);
        home.World.Stores.Base.SetInt("LevelOfBoss0", 1);
        var ui = Ui(home);
        ui.ClickUseBossPassBt();
        ui.BossEnterButton(0);

        Assert.Equal(ScriptLocalization.BossPassNeadsClearErrorMent, home.Home.countPopupMent!.Value);
        Assert.Equal(3, Items(home).haveBossPasss);
    }

    [Fact]
    public void Use_all_over_two_none_and_one_entries_runs_three_popups_one_per_close()
    {
        // Two, none and one entries need 2 + 0 + 1 = 3 passes, the number filled into the
        // confirmation text; 5 - 3 leaves 2.
        using var home = Ready(passes: 5, entries: [2, 0, 1]);
        for (int b = 0; b < 3; b++)
        {
            home.World.Stores.Base.SetInt("ClearLevelOfBoss" + b, 1);
        }

        var ui = Ui(home);
        ui.ClickUseBossPassBt();
        Assert.True(home.IsShown(BossRaidUI.PagePath + "/SelectPanel/Popup/UseAllBossPass"));
        ui.SetUseAllBossPassPopupAndMent();
        Assert.EndsWith(ScriptLocalization.AllBossPassMent.Fill("{num}", "3"), home.World.Find(BossRaidUI.PagePath + "/UseAllBossPassPanel/Popup/Ment")!.GetComponent<Text>()!.Value, StringComparison.Ordinal);

        var shown = new List<string>();
        home.Ui.Tap(BossRaidUI.PagePath + "/UseAllBossPassPanel/Popup/OkBt");
        // The tap on OK shows the first result and each close brings up the next, so the loop ends
        // by itself when the list is used up. The text is read before closing because the next
        // pass replaces it.
        while (home.IsShown(Popup))
        {
            shown.Add(Ment(home));
            home.Ui.Tap(Popup + "/Popup/CloseBt");
        }

        Assert.Equal(3, shown.Count);
        // Places are worked through in order: both entries of place 0 come first, then place 2,
        // which makes boss 2 the third popup.
        Assert.Contains(ScriptLocalization.BossName2!, shown[2], StringComparison.Ordinal);
        Assert.Equal(2, Items(home).haveBossPasss);
        Assert.Equal([0, 0, 0], new[] { Timer(home).GetBossEnterNum(0), Timer(home).GetBossEnterNum(1), Timer(home).GetBossEnterNum(2) });
        Assert.False(ui.useAllBossPassFunc);
    }

    [Fact]
    public void Every_pass_replays_one_burst_over_the_result_popup_which_switches_itself_off()
    {
        using var home = Ready(passes: 5, entries: [2, 0, 0]);
        home.World.Stores.Base.SetInt("ClearLevelOfBoss0", 1);
        var ui = Ui(home);
        ui.ClickUseBossPassBt();
        ui.SetUseAllBossPassPopupAndMent();
        home.Ui.Tap(BossRaidUI.PagePath + "/UseAllBossPassPanel/Popup/OkBt");

        var burst = home.World.Find(Popup + "/BossPassEffect(Clone)")!;
        // The popup's child must be the very object held by the UI, since later passes switch that
        // instance back on.
        Assert.Same(ui.bossPassEffect, burst);
        Assert.True(burst.GetComponent<Engine.Rendering.ParticleEffect>()!.IsPlaying);
        home.Run.Host.StepSeconds(1.0);
        Assert.False(burst.ActiveSelf);

        home.Ui.Tap(Popup + "/Popup/CloseBt");

        Assert.Equal(3, Items(home).haveBossPasss);
        Assert.True(burst.ActiveSelf);
        Assert.True(burst.GetComponent<Engine.Rendering.ParticleEffect>()!.IsPlaying);
        // The second pass must reuse the existing burst. A fresh clone per pass would leave two
        // children with this name and fail here.
        Assert.Single(home.World.Find(Popup)!.Transform.Children, c => c.GameObject.Name == "BossPassEffect(Clone)");
    }

    [Fact]
    public void An_entry_gone_during_use_all_stops_the_sequence_where_it_stands_until_the_entry_is_back()
    {
        using var home = Ready(passes: 5, entries: [1, 0, 2]);
        home.World.Stores.Base.SetInt("ClearLevelOfBoss0", 1);
        home.World.Stores.Base.SetInt("ClearLevelOfBoss2", 1);
        var ui = Ui(home);
        ui.ClickUseBossPassBt();
        ui.SetUseAllBossPassPopupAndMent();
        home.Ui.Tap(BossRaidUI.PagePath + "/UseAllBossPassPanel/Popup/OkBt");
        // The first pass has already used place 0's only entry. Emptying place 2 now makes the
        // remaining list outdated while the sequence is running.
        Timer(home).accumBossRaidEnterNum[2] = 0;

        // Each close of the result popup tries the place again: the error sound, no pass and no popup.
        home.Ui.Tap(Popup + "/Popup/CloseBt");
        ui.SetBossPassPopup(false);
        Assert.False(home.IsShown(Popup));
        // The sequence stays active with 2 of its 3 passes outstanding, and only the first pass
        // has been spent: 5 - 1 = 4. The failed attempts change none of these numbers.
        Assert.Equal((true, 2, 4), (ui.useAllBossPassFunc, ui.needsBossPass, Items(home).haveBossPasss));

        // A single returned entry is enough for one more pass: outstanding goes from 2 to 1,
        // passes from 4 to 3 and the entry back to 0.
        Timer(home).accumBossRaidEnterNum[2] = 1;
        ui.SetBossPassPopup(false);
        Assert.True(home.IsShown(Popup));
        Assert.Contains(ScriptLocalization.BossName2!, Ment(home), StringComparison.Ordinal);
        Assert.Equal((1, 3, 0), (ui.needsBossPass, Items(home).haveBossPasss, Timer(home).GetBossEnterNum(2)));
    }

    [Fact]
    public void Too_few_passes_for_the_list_spend_nothing()
    {
        // The list needs 3 passes and only 2 are held. The whole run is refused up front, instead
        // of spending 2 and stopping, so passes and entries keep their counts.
        using var home = Ready(passes: 2, entries: [3, 0, 0]);
        home.World.Stores.Base.SetInt("ClearLevelOfBoss0", 1);
        var ui = Ui(home);
        ui.ClickUseBossPassBt();
        ui.SetUseAllBossPassPopupAndMent();
        ui.FirstTryUseAllBossPassBt();

        Assert.Equal(ScriptLocalization.BossPassNeadsTicketErrorMent, home.Home.countPopupMent!.Value);
        Assert.Equal(2, Items(home).haveBossPasss);
        Assert.Equal(3, Timer(home).GetBossEnterNum(0));
        Assert.False(home.IsShown(Popup));
    }

    [Theory]
    [InlineData(0, 0, 0, 50, 1)]
    [InlineData(35, 41, 41, 1674, 412)]
    [InlineData(7, 1, 1, 270, 14)]
    public void One_pass_pays_the_gems_and_boss_points_of_its_difficulty(int bn, int e, int stored, int gems, int points)
    {
        // No entries are needed because the reward method is called directly, past the page's own
        // entry handling. The boss it pays for comes from the stored boss number.
        using var home = Ready(passes: 1, entries: [0, 0, 0]);
        home.World.Stores.Base.SetInt("LevelOfBoss" + bn, stored);
        home.World.Stores.Base.SetInt(BossRewardSet.RewardBossNumKey, bn);
        var raid = home.Run.DataManagers.GetComponent<BossRaidManager>()!;
        int bp = raid.bossPoints;
        var reward = home.Managers.GetComponent<BossRewardSet>()!;

        Assert.True(reward.GetSetBossRewards(e));
        Assert.Equal(gems, reward.bossZorv);
        Assert.Equal(points, reward.getBossPoint);
        Assert.Equal(bp + points, raid.bossPoints);
        // Dark souls are drawn at random, so only the inclusive range is checked: 7 to 12 for boss
        // 35, 1 to 2 for the other rows.
        Assert.InRange(reward.getDarkSoul, bn == 35 ? 7 : 1, bn == 35 ? 12 : 2);
        // With the single pass gone through, a repeated call must return false.
        Assert.False(reward.GetSetBossRewards(e));
    }

    /// <summary>
    /// Passes and entries are set before the raid page opens, so the page is built from them. The
    /// entries array is indexed by place. The caller owns the returned run and disposes it.
    /// </summary>
    private static HomeRun Ready(int passes, int[] entries)
    {
        var home = new HomeRun();
        home.Player.level = 60;
        Items(home).haveBossPasss = passes;
        for (int q = 0; q < entries.Length; q++)
        {
            Timer(home).accumBossRaidEnterNum[q] = entries[q];
        }

        var ui = Ui(home);
        ui.BossRaidButton(true);
        ui.SelectBossButton(0);
        return home;
    }

    private static BossRaidUI Ui(HomeRun home) => home.Managers.GetComponent<BossRaidUI>()!;

    private static ItemManager Items(HomeRun home) => home.Run.DataManagers.GetComponent<ItemManager>()!;

    private static TimeCounter Timer(HomeRun home) => home.Run.DataManagers.GetComponent<TimeCounter>()!;

    private static string Ment(HomeRun home) => home.World.Find(Popup + "/Popup/Ment")!.GetComponent<Text>()!.Value;
}
