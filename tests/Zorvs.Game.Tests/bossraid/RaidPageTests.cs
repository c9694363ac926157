/*
 * Drives the home scene's raid page without a display and checks what it shows and stores. Most
 * tests begin with Opened, which starts a game, sets the level, gives place 0 two entries and taps
 * the home button; they then act by taps, the back key or calls on BossRaidUI, and read object
 * paths, stores and the back-key stack. Bosses count from 0, nine to a page in three sets of
 * three, and bosses with the same number modulo nine share one place and its entries. Text that
 * refreshes with time needs the run stepped before it is read.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.BossRaid;

/// <summary>The home raid page: pages, the set panel, the difficulty chooser, and the way into a raid fight.</summary>
[Collection(Zorvs.Game.Tests.Core.LanguageCollection.Name)]
public sealed class RaidPageTests
{
    private const string Page = BossRaidUI.PagePath;
    /// <summary>
    /// Stops just short of the entry number: a test appends 0, 1 or 2 and the rest, so Set +
    /// "0/Title/Text" is the title of the open set's first boss.
    /// </summary>
    private const string Set = Page + "/SelectPanel/Popup/BossList/InPanel/Boss";

    /// <summary>
    /// Levels 0 to 2 have a term each and no short label; from 3 up the term stays Extreme and the
    /// number shown is the level less one, so 4 reads Lv.3.
    /// </summary>
    [Theory]
    [InlineData(0, "Normal", "", "")]
    [InlineData(1, "Difficult", "", "")]
    [InlineData(2, "Extreme", "", "")]
    [InlineData(3, "Extreme", " Lv.2", "Lv.2")]
    [InlineData(4, "Extreme", " Lv.3", "Lv.3")]
    public void Difficulties_read_extreme_with_a_level_from_three(int level, string term, string suffix, string shortLabel)
    {
        using var home = new HomeRun();
        Assert.Equal(Term(term) + suffix, BossRaidLabels.Full(level));
        Assert.Equal(shortLabel, BossRaidLabels.Short(level));
        Assert.Equal("Images/UIs/Icons/BossLevel" + Math.Min(level, 2), BossRaidLabels.Icon(level));
    }

    [Fact]
    public void The_home_button_opens_the_page_and_a_set_shows_its_three_bosses()
    {
        using var home = Opened(level: 60);
        Assert.True(home.IsShown(Page + "/Popup"));
        Assert.Equal(AndroidBackButton.Status.BossRaid, home.Back.nowStatus[home.Back.nowNum]);

        home.Ui.Tap(Page + "/Popup/BossList/InPanel/Set0/UndeadBt");
        Assert.True(home.IsShown(Page + "/SelectPanel"));
        Assert.Equal(ScriptLocalization.BossName0, TextAt(home, Set + "0/Title/Text"));
        Assert.Equal("Images/UIs/BossIllust0", home.World.Find(Set + "0")!.GetComponent<Image>()!.SpritePath);
        // At level 60 the second boss is still locked, so its title carries the level it needs,
        // 200, and its difficulty mark stays hidden.
        Assert.Contains("200", TextAt(home, Set + "1/Title/Text"), StringComparison.Ordinal);
        Assert.False(home.IsShown(Set + "1/HardLevel"));

        home.PressBack();
        Assert.False(home.IsShown(Page + "/SelectPanel"));
        home.PressBack();
        Assert.False(home.IsShown(Page));
    }

    // The first boss opens at player level 25, the last at 3,000: one level below, its entry is locked and names the level.
    [Theory]
    [InlineData(0, 0, 0, 24, null)]
    [InlineData(0, 0, 0, 25, "BossName0")]
    [InlineData(3, 2, 2, 2999, null)]
    [InlineData(3, 2, 2, 3000, "BossName35")]
    public void A_set_entry_names_its_boss_from_the_level_it_needs(int page, int set, int entry, int level, string? name)
    {
        using var home = Opened(level);
        var ui = home.Managers.GetComponent<BossRaidUI>()!;
        // ChangeBossPopup moves by a step, not to a page, so page 3 takes three calls from page 0,
        // where a fresh run opens.
        for (int p = 0; p < page; p++)
        {
            ui.ChangeBossPopup(1);
        }

        ui.SelectBossButton(set);

        string title = TextAt(home, Set + entry + "/Title/Text");
        // Page 3, set 2, entry 2 gives 27 + 6 + 2 = 35. The picture goes by that number, while the
        // number in the title starts again at 1 on each page, so boss 35 shows 9.
        int boss = (9 * page) + (3 * set) + entry;
        Assert.Equal("Images/UIs/BossIllust" + boss, home.World.Find(Set + entry)!.GetComponent<Image>()!.SpritePath);
        Assert.Equal(((boss % 9) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TextAt(home, Set + entry + "/Title/BossNumTx"));
        if (name is null)
        {
            // Only bosses 0 and 35 have locked rows; a locked row for another boss needs its level
            // added here.
            string needs = boss == 0 ? "25" : "3000";
            Assert.Equal("<color='#841210'>" + ScriptLocalization.LimitLevel.Fill("{level}", needs) + "</color>", title);
            Assert.False(home.IsShown(Set + entry + "/HardLevel"));
        }
        else
        {
            Assert.Equal(Term(name), title);
            Assert.True(home.IsShown(Set + entry + "/HardLevel"));
        }
    }

    [Fact]
    public void Pages_stop_at_both_ends_and_are_remembered()
    {
        using var home = Opened(level: 60);
        var ui = home.Managers.GetComponent<BossRaidUI>()!;
        ui.ChangeBossPopup(-1);
        // The fallback of -1 is no page, so this also proves that the page number was stored.
        Assert.Equal(0, home.World.Stores.Layered.GetInt(RunKeys.BossMode, -1));
        // Five steps from page 0 would reach 5, but the page must hold at 3. Its object is Popup4,
        // since the objects count from one and the first carries no number.
        for (int i = 0; i < 5; i++)
        {
            ui.ChangeBossPopup(1);
        }

        Assert.Equal(3, home.World.Stores.Layered.GetInt(RunKeys.BossMode, -1));
        Assert.True(home.IsShown(Page + "/Popup4"));
        Assert.False(home.IsShown(Page + "/Popup"));
        ui.ChangeBossPopup(-1);
        Assert.Equal("BossPopup3P4", home.World.Find(Page)!.GetComponent<Animator>()!.LastTrigger);
    }

    [Fact]
    public void The_chooser_stays_between_zero_and_one_above_the_highest_beaten()
    {
        using var home = Opened(level: 60);
        var ui = home.Managers.GetComponent<BossRaidUI>()!;
        ui.SelectBossButton(0);
        ui.TouchChangeBossLevelIcon(0);
        // With nothing beaten, level 0 is the only choice, so a step either way is refused: each
        // adds a "shake" after the "change" that the touch played.
        ui.ChangeBossLevel(1);
        ui.ChangeBossLevel(-1);
        Assert.Equal(0, home.World.Stores.Base.GetInt("LevelOfBoss0", 0));
        Assert.Equal(["change", "shake", "shake"], home.World.Find(Set + "0/SelectLevelUI")!.GetComponent<Animator>()!.TriggerHistory);

        // The stored value is itself the highest level on offer: with 4, levels 0 to 3 count as
        // beaten and six steps up from 0 stop at 4.
        home.World.Stores.Base.SetInt("ClearLevelOfBoss0", 4);
        for (int i = 0; i < 6; i++)
        {
            ui.ChangeBossLevel(1);
        }

        Assert.Equal(4, home.World.Stores.Base.GetInt("LevelOfBoss0", -1));
        Assert.Equal(Term("Extreme") + " Lv.3", TextAt(home, Set + "0/SelectLevelUI/LevelBox/Text"));
        Assert.Equal("Lv.3", TextAt(home, Set + "0/HardLevel/Tx"));
    }

    [Fact]
    public void Entering_spends_the_place_entry_only_once_the_fade_ends()
    {
        using var home = Opened(level: 60);
        var timer = home.Run.DataManagers.GetComponent<TimeCounter>()!;
        int before = timer.GetBossEnterNum(0);
        home.Ui.Tap(Page + "/Popup/BossList/InPanel/Set0/UndeadBt");
        home.Ui.Tap(Set + "0/EnterBt");
        // This second tap falls within the fade. Place 0 began with two entries, so if both taps
        // counted, the total would end two lower instead of one.
        home.Ui.Tap(Set + "0/EnterBt");
        Assert.Equal(before, timer.GetBossEnterNum(0));
        Assert.Equal(ScriptLocalization.EnterTheBossRaidMent.Fill("{boss}", ScriptLocalization.BossName0), home.Home.countPopupMent!.Value);

        home.Run.StepSeconds(3);
        Assert.Equal(InBossSceneBuilder.SceneName, home.World.Scenes.ActiveSceneName);
        Assert.Equal(before - 1, timer.GetBossEnterNum(0));
        Assert.Equal(0, home.World.Stores.Layered.GetInt(RunKeys.BossNum, -1));
        Assert.Equal(2, home.Run.DataManagers.GetComponent<TempSaveData>()!.indunType);
    }

    [Fact]
    public void Four_bosses_share_a_place_entry_and_a_low_level_is_refused()
    {
        using var home = Opened(level: 3000);
        var timer = home.Run.DataManagers.GetComponent<TimeCounter>()!;
        // BossRaidEnterOk spends an entry each time it says yes, which is what ends this loop and
        // leaves place 4 with none.
        while (timer.BossRaidEnterOk(4))
        {
        }

        var ui = home.Managers.GetComponent<BossRaidUI>()!;
        ui.ChangeBossPopup(1);
        ui.SelectBossButton(1);
        // Page 1, set 1, entry 1 is boss 9 + 3 + 1 = 13, and 13 modulo 9 is the emptied place 4.
        // Level 3000 is enough even for the last boss, so the refusal comes from the missing
        // entry.
        ui.BossEnterButton(1);
        Assert.Equal(ScriptLocalization.BossTimeErrorMent.Fill("{time}", timer.GetNeedsBossRaidEnterTimeStr(4)), home.Home.countPopupMent!.Value);

        home.Player.level = 100;
        // Entry 0 of the same set is boss 12, which needs level 2400, so the message now names a
        // level instead of a time.
        ui.BossEnterButton(0);
        Assert.Equal(ScriptLocalization.LevelErrorMent.Fill("{level}", "2400"), home.Home.countPopupMent!.Value);
        Assert.False(home.World.Find(BossRaidUI.DelayPanelPath)!.ActiveSelf);
    }

    [Fact]
    public void Opening_the_page_raises_a_recommended_boss_to_its_first_unbeaten_difficulty()
    {
        // Opened is not used here, because the clear level, the entry and the next-boss values
        // must be in place before the page opens.
        using var home = new HomeRun();
        home.Player.level = 60;
        EnvironmentSet.current!.setAutoChangeBossLv = 0;
        home.World.Stores.Base.SetInt("ClearLevelOfBoss0", 3);
        home.Run.DataManagers.GetComponent<TimeCounter>()!.accumBossRaidEnterNum[0] = 1;
        var raid = home.Run.DataManagers.GetComponent<BossRaidManager>()!;
        raid.bossNextHealths[0] = BigLong.zero;
        raid.bossNextSets[0] = 0;
        var ui = home.Managers.GetComponent<BossRaidUI>()!;
        ui.BossRaidButton(true);
        home.Run.StepSeconds(0.2);

        // A clear level of 3 makes 3 the first unbeaten difficulty, and it is stored on opening,
        // before a set is selected.
        Assert.Equal(3, home.World.Stores.Base.GetInt("LevelOfBoss0", -1));
        Assert.Equal(BossRaidUI.UpMatPath, home.World.Find(Page + "/Popup/BossList/InPanel/Set0/GameObject")!.GetComponent<Image>()!.Material);
        ui.SelectBossButton(0);
        Assert.StartsWith(ScriptLocalization.Recommend!, TextAt(home, Set + "0/Recommend"), StringComparison.Ordinal);
    }

    [Fact]
    public void At_its_last_second_an_entry_line_reads_no_time_left_never_empty_brackets()
    {
        using var home = Opened(level: 2300);
        var timer = home.Run.DataManagers.GetComponent<TimeCounter>()!;
        // With the routines stopped and the time and count written by hand, both texts depend on
        // these values alone. Zero seconds must still read 00:00, with an entry in hand or
        // without.
        timer.StopAllRoutines();
        timer.connectedServer = false;
        timer.remainBossRaidEnterTime[0] = 0;

        timer.accumBossRaidEnterNum[0] = 0;
        Assert.Equal(ScriptLocalization.Enter + " (00:00)", PastBossCountViewerUI.EntryText(timer, 0));
        timer.accumBossRaidEnterNum[0] = 1;
        Assert.Equal(ScriptLocalization.EntranceOk + "! <size=26>(00:00)</size>", PastBossCountViewerUI.EntryText(timer, 0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void In_every_language_an_entry_line_spaces_its_count_its_word_and_its_countdown(int language)
    {
        // The language is stored before the run starts, so the game comes up in it and
        // ScriptLocalization supplies matching words.
        using var home = new HomeRun(run => run.Stores.Base.SetInt(EnvironmentSet.LanguageKey, language));
        var timer = home.Run.DataManagers.GetComponent<TimeCounter>()!;
        timer.StopAllRoutines();
        timer.remainBossRaidEnterTime[0] = (27 * 60) + 40;
        string ready = ScriptLocalization.EntranceOk + "!";

        // A full count has nothing to wait for and shows no countdown; one below it, the countdown
        // is back.
        timer.accumBossRaidEnterNum[0] = timer.accumBossRaidEnterMax;
        Assert.Equal("<b>(" + timer.accumBossRaidEnterMax + ")</b> " + ready, PastBossCountViewerUI.EntryText(timer, 0));
        timer.accumBossRaidEnterNum[0] = timer.accumBossRaidEnterMax - 1;
        Assert.Equal("<b>(" + (timer.accumBossRaidEnterMax - 1) + ")</b> " + ready + " <size=26>(27:40)</size>", PastBossCountViewerUI.EntryText(timer, 0));
    }

    [Fact]
    public void The_entry_strip_warns_of_unreached_bosses_and_the_set_panel_counts_entries()
    {
        using var home = Opened(level: 2300);
        var timer = home.Run.DataManagers.GetComponent<TimeCounter>()!;
        timer.accumBossRaidEnterNum[0] = 1;
        var ui = home.Managers.GetComponent<BossRaidUI>()!;
        // Page 1 starts at boss 9, which shares place 0 with boss 0, so its strip shows the count
        // written above. Level 2300 reaches boss 9 but neither 10 nor 12.
        ui.ChangeBossPopup(1);
        // More than a second is stepped after each change so that the strip redraws; the timer is
        // asked only afterwards, so both tell the same time.
        home.Run.StepSeconds(1.1);
        string strip = Page + "/Popup2/BossList/InPanel/Set0/UndeadBt/Place";
        Assert.Equal(ScriptLocalization.EntranceOk + "! <size=26>(" + timer.GetNeedsBossRaidEnterTimeStr(0) + ")</size>", TextAt(home, strip + "0/Tx"));
        Assert.Equal(ScriptLocalization.LevelLimitFail, TextAt(home, strip + "1/Tx"));
        Assert.Equal(ScriptLocalization.LevelLimitFail, TextAt(home, Page + "/Popup2/BossList/InPanel/Set1/DemonBt/Place0/Tx"));
        timer.accumBossRaidEnterNum[0] = 0;
        home.Run.StepSeconds(1.1);
        Assert.Equal(ScriptLocalization.Enter + " (" + timer.GetNeedsBossRaidEnterTimeStr(0) + ")", TextAt(home, strip + "0/Tx"));
        // The comparison above takes both sides from the same timer call and would also hold for
        // empty brackets, so the time is checked on its own.
        Assert.NotEmpty(timer.GetNeedsBossRaidEnterTimeStr(0));
        timer.accumBossRaidEnterNum[0] = 1;

        ui.SelectBossButton(0);
        home.Run.StepSeconds(1.1);
        Assert.Equal("1", TextAt(home, Set + "0/NumIcon/NumTx"));
        Assert.Equal(timer.GetNeedsBossRaidEnterTimeStr(0), TextAt(home, Set + "0/NumIcon/TimeTx"));
    }

    [Fact]
    public void The_help_button_shows_the_raids_rules_and_the_back_key_closes_the_help_before_the_page()
    {
        using var home = Opened(level: 60);
        home.Ui.Tap(Page + "/Popup/InfoBt");

        Assert.True(home.IsShown(Page + "/InfoPopup"));
        Assert.Equal(ScriptLocalization.BossRaid_Home, TextAt(home, Page + "/InfoPopup/Popup/Title"));
        Assert.Equal(ScriptLocalization.BossRaidInfoMent, TextAt(home, Page + "/InfoPopup/Popup/Ment"));
        Assert.Equal(AndroidBackButton.Status.BossInfo, home.Back.nowStatus[home.Back.nowNum]);
        home.PressBack();
        Assert.False(home.IsShown(Page + "/InfoPopup"));
        Assert.True(home.IsShown(Page));

        home.Ui.Tap(Page + "/Popup/InfoBt");
        home.Ui.Tap(Page + "/InfoPopup/Popup/CloseBt");
        Assert.False(home.IsShown(Page + "/InfoPopup"));
        // nowNum is the index of the top of the back-key stack, so 0 with BossRaid means the
        // help's entry is gone and the page's remains.
        Assert.Equal((0, AndroidBackButton.Status.BossRaid), (home.Back.nowNum, home.Back.nowStatus[0]));
    }

    [Theory]
    [InlineData("Popup", false)]
    [InlineData("Popup2", true)]
    public void The_artifact_button_shows_the_boss_artifacts_in_place_of_the_page_which_returns_when_they_close(string popup, bool byBackKey)
    {
        using var home = Opened(level: 60);
        if (popup != "Popup")
        {
            home.Managers.GetComponent<BossRaidUI>()!.ChangeBossPopup(1);
        }

        home.Ui.Tap(Page + "/" + popup + "/BossArtifactBt");

        Assert.True(home.IsShown(BossArtifactUI.PanelPath));
        Assert.False(home.IsShown(Page));
        Assert.Equal(ScriptLocalization.BossArtifact, home.Ui.TextOf(BossArtifactUI.PanelPath + "/Popup/TitleBox/TitleTx"));
        // The panel takes over the page's slot 0 in the back-key stack instead of adding one above
        // it; closing must put BossRaid back there.
        Assert.Equal((0, AndroidBackButton.Status.BossArtifact), (home.Back.nowNum, home.Back.nowStatus[0]));
        if (byBackKey)
        {
            home.PressBack();
        }
        else
        {
            home.Ui.Tap(BossArtifactUI.PanelPath + "/Popup/CloseBt");
        }

        Assert.False(home.IsShown(BossArtifactUI.PanelPath));
        Assert.True(home.IsShown(Page + "/" + popup));
        Assert.Equal((0, AndroidBackButton.Status.BossRaid), (home.Back.nowNum, home.Back.nowStatus[0]));
        Assert.False(home.Managers.GetComponent<BossArtifactUI>()!.switching);
        // One more back key closes the page itself and leaves the stack empty, which reads as -1.
        home.PressBack();
        Assert.False(home.IsShown(Page));
        Assert.Equal(-1, home.Back.nowNum);
    }

    // Each place of the page shows its boss: under a lock below the level it needs, with a check once cleared.
    [Theory]
    [InlineData(24, false, false, false)]
    [InlineData(25, false, true, false)]
    [InlineData(25, true, true, true)]
    public void A_place_shows_its_boss_locked_below_its_level_and_checked_once_cleared(int level, bool cleared, bool open, bool check)
    {
        using var home = Opened(level, cleared ? run => run.Stores.Base.SetInt(BossRaidManager.ClearLevelKey + "0", 1) : null);
        const string place = Page + "/Popup/BossList/InPanel/Set0/UndeadBt/Place0/BossImg";
        var picture = home.World.Find(place)!.GetComponent<Image>()!;

        Assert.Equal("Images/UIs/InBossScene/BossBt0", picture.SpritePath);
        Assert.Equal(!open, home.IsShown(place + "/Lock"));
        Assert.Equal(check, home.IsShown(place + "/Clear"));
        // An open boss is drawn in plain white, so a locked one must have some other colour.
        Assert.Equal(open, picture.Color == Rgba.White);
        Assert.False(home.IsShown(Page + "/Popup/BossList/InPanel/Set0/UndeadBt/Place1/BossImg/Clear"));
    }

    /// <summary>
    /// Level and entries are set before the tap so that the page opens with them. The start popups
    /// are closed first, and tests rely on the page then holding slot 0 of the back-key stack. The
    /// caller disposes the run.
    /// </summary>
    private static HomeRun Opened(int level, Action<GameRun>? beforeStart = null)
    {
        var home = new HomeRun(beforeStart);
        home.Player.level = level;
        home.Run.DataManagers.GetComponent<TimeCounter>()!.accumBossRaidEnterNum[0] = 2;
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/MenuPanel/BossRaidBt");
        return home;
    }

    /// <summary>
    /// A wrong path or an object without a Text throws here instead of giving an empty string.
    /// </summary>
    private static string TextAt(HomeRun home, string path) => home.World.Find(path)!.GetComponent<Text>()!.Value;

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();
}
