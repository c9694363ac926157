/*
 * Exercises the list of detail options, which DetailOptionUI serves both at home and under the
 * battle's pause panel. A touch on a row moves its option to the next value, stores it, updates
 * the live EnvironmentSet field where there is one, and rewrites the row's value text. Some tests
 * tap the rows through the interface, after ScrollToRow has brought them into view, while others
 * call the operation directly. The remaining tests cover options with effects beyond their row,
 * such as the language, the tips, the resolution and the weekly reward reset.
 */
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The options list at home and under the battle's pause panel.</summary>
[Collection(LanguageCollection.Name)]
public sealed class OptionsScreenTests
{
    private const string Settings = "Canvas/Panel/SettingPanel/Popup/";
    /// <summary>
    /// Both prefixes end in a slash so that a row's object name can follow, and the two differ in
    /// the panel that holds the list.
    /// </summary>
    private const string HomeRows = DetailOptionUI.HomePanelPath + "/" + DetailOptionUI.ListPath + "/";
    private const string BattleRows = DetailOptionUI.BattlePanelPath + "/" + DetailOptionUI.ListPath + "/";

    [Fact]
    public void The_settings_panel_opens_the_filled_list_and_the_back_key_closes_it_first()
    {
        using var home = new HomeRun();
        // The stored choice counts from zero and the row from one, so 2 appears as "(3)".
        home.Run.Stores.Base.SetInt("BuyBossPassOthers", 2);
        home.Ui.Tap("Canvas/MenuPanel/SettingBt");
        home.Ui.Tap(Settings + "DetailOptionBt");

        Assert.True(home.IsShown(DetailOptionUI.HomePanelPath));
        Assert.Equal(AndroidBackButton.Status.DetailOption, home.Back.nowStatus[home.Back.nowNum]);
        Assert.Equal(ScriptLocalization.OptionLanguage, home.Ui.TextOf(HomeRows + "LanguageBt/LabelTx"));
        Assert.Equal("English", home.Ui.TextOf(HomeRows + "LanguageBt/ValueTx"));
        Assert.Equal(ScriptLocalization.Type + "1", home.Ui.TextOf(HomeRows + "DamageExTypeBt/ValueTx"));
        Assert.Equal("4", home.Ui.TextOf(HomeRows + "GetInformNumBt/ValueTx"));
        Assert.Equal("(3)", home.Ui.TextOf(HomeRows + "ChangeBossPassBt/ValueTx"));
        Assert.Equal("<color='#3E3E3EFF'>" + ScriptLocalization.Inactive + "</color>", home.Ui.RawTextOf(HomeRows + "LowPowerModeBt/ValueTx"));
        Assert.Equal(ScriptLocalization.OptionSpBossReward, home.Ui.TextOf(HomeRows + DetailOptionUI.SpBossRewardRowName + "/LabelTx"));

        // The list lies over the settings panel, so one back press must take away the list alone.
        home.PressBack();
        Assert.False(home.IsShown(DetailOptionUI.HomePanelPath));
        Assert.True(home.IsShown("Canvas/Panel/SettingPanel"));
    }

    /// <summary>
    /// The arrays hold what is expected after each touch, starting from the stored number, or from
    /// the fresh value where that is null. The order need not be numeric: low power goes from 1 to
    /// 3 and 0, then on to 2, 4 and 0, and both 3 and 4 read "On(2)". The inform count has a lowest
    /// value of 3, so 6 is followed by 3.
    /// </summary>
    [Theory]
    [InlineData("GetInformNumBt", "GetInformNum", null, new[] { 5, 6, 3, 4 }, new[] { "5", "6", "3", "4" })]
    [InlineData("LowPowerModeBt", "LowPowerMode", 1, new[] { 3, 0, 2, 4, 0 }, new[] { "On(2)", "Off", "On", "On(2)", "Off" })]
    [InlineData("ChangeLevelZorvBt", "BuyZorvOthers", null, new[] { 1, 2, 0 }, new[] { "(2)", "(3)", "(1)" })]
    [InlineData("BossManaBallTimeBt", "BossManaBallTime", null, new[] { 1, 2, 3, 0 }, new[] { "Except Dungeons", "Boss Raid Only", "Off", "All" })]
    [InlineData("BossRecommendBt", "SetBossRecommend", null, new[] { 2, 3, 4, 0, 1 }, new[] { "Hard", "Very Hard", "Off", "Easy", "Normal" })]
    [InlineData("JumpingBt", "JumpingNew", 2, new[] { 3, 0 }, new[] { "Off", "On (350)" })]
    [InlineData("SkillAlphaBt", "SkillAlphaLv", 3, new[] { 4, 0, 1 }, new[] { "-4", "Off", "-1" })]
    [InlineData("GetInformStyleBt", "GetInformStyle", null, new[] { 2, 0, 1 }, new[] { "Always", "Off", "On" })]
    public void Each_touch_steps_the_option_stores_it_and_rewrites_its_row(string row, string key, int? stored, int[] values, string[] texts)
    {
        using var home = new HomeRun(run =>
        {
            // Null leaves the key unwritten, so the option starts from its own default.
            if (stored is { } s)
            {
                run.Stores.Base.SetInt(key, s);
            }
        });
        var options = home.Managers.GetComponent<DetailOptionUI>()!;
        options.DetailOptionButton(true);

        for (int i = 0; i < values.Length; i++)
        {
            // The operation is called through the row table without a tap, so the row need not be
            // scrolled into view.
            DetailOptionUI.RowOperations[row](options);

            Assert.Equal(values[i], home.World.Stores.Base.GetInt(key));
            Assert.Equal(texts[i], home.Ui.TextOf(HomeRows + row + "/ValueTx"));
            // A key with no entry among the options has no live field to compare, so its store and
            // row text are enough. For the others the field must follow the store, as running code
            // reads the option from there.
            if (EnvironmentSet.FindOption(key) is { } option)
            {
                Assert.Equal(values[i], option.Field(EnvironmentSet.Instance));
            }
        }
    }

    // From each option's fresh value, one tap at a time round to where it began: the last value wraps to the first.
    [Theory]
    [InlineData("DamageExTypeBt", "DamageExpressionType", new[] { 1, 2, 0 }, new[] { "Type2", "None", "Type1" })]
    [InlineData("DamageScaleTypeBt", "DamageScaleType", new[] { 1, 0 }, new[] { "Fixed", "Auto" })]
    [InlineData("MonsterHealthBt", "ViewHealthBarType", new[] { 1, 2, 0 }, new[] { "Always", "None", "When Hit" })]
    [InlineData("DungeonSetBt", "StartAuto", new[] { 1, 0 }, new[] { "Auto", "Manual" })]
    [InlineData("BossRaidSetBt", "StartAutoBoss", new[] { 1, 0 }, new[] { "Auto", "Manual" })]
    [InlineData("ShakeOnBt", "ShakeType", new[] { 1, 2, 0 }, new[] { "Light", "None", "Normal" })]
    [InlineData("AutoSaveBt", "AutoSaveTerm", new[] { 1, 2, 0 }, new[] { "Every 3h", "Off", "Every 1h" })]
    [InlineData("QuickStartModeBt", "QuickStartModeNew", new[] { 2, 0, 1 }, new[] { "Off", "60 sec", "On" })]
    [InlineData("HealthOrderBt", "HealthOrder", new[] { 1, 0 }, new[] { "On Top", "Normal" })]
    [InlineData("ChangeBossPassBt", "BuyBossPassOthers", new[] { 1, 2, 0 }, new[] { "(2)", "(3)", "(1)" })]
    [InlineData("FixResolutionBt", "FixResolution", new[] { 1, 2, 0 }, new[] { "Mid", "Low", "High" })]
    [InlineData("ViewInformOptionBt", "ViewInformOption", new[] { 1, 0 }, new[] { "Off", "On" })]
    [InlineData("AutoChangeSkillBt", "AutoSkillChnageType", new[] { 1, 0 }, new[] { "Manual", "Auto" })]
    [InlineData("VibrateBt", "Vibrate", new[] { 1, 2, 0 }, new[] { "Dungeons Only", "Off", "On" })]
    [InlineData("OverExpViewTypeBt", "OverExpViewType", new[] { 1, 0 }, new[] { "Remaining EXP", "Percent(%)" })]
    [InlineData("InGamePopupStyleBt", "InGamePopupType", new[] { 1, 0 }, new[] { "Type 2", "Type 1" })]
    [InlineData("HomeSkillMentBt", "HomeSkillContentsType", new[] { 1, 0 }, new[] { "With Bonuses", "Base Values" })]
    [InlineData("BossIconChangeBt", "SelectBossIconChange", new[] { 1, 0 }, new[] { "On", "Off" })]
    [InlineData("BossLvChangeBt", "SetAutoChangeBossLv", new[] { 0, 1 }, new[] { "On", "Off" })]
    public void A_tap_on_each_row_steps_it_round_its_values_from_the_fresh_one(string row, string key, int[] values, string[] texts)
    {
        using var home = new HomeRun();
        home.Ui.Tap("Canvas/MenuPanel/SettingBt");
        home.Ui.Tap(Settings + "DetailOptionBt");

        // One scroll serves the whole loop, because the taps rewrite the row's text and leave the
        // list where it is.
        ScrollToRow(home, row);

        for (int i = 0; i < values.Length; i++)
        {
            home.Ui.Tap(HomeRows + row);

            // The fallback of -1 makes a missing key fail where 0 is expected. The last number in
            // each array is the fresh value: QuickStartModeNew begins at 1 and goes through 2 and
            // 0 back to 1.
            Assert.Equal(values[i], home.World.Stores.Base.GetInt(key, -1));
            Assert.Equal(texts[i], home.Ui.TextOf(HomeRows + row + "/ValueTx"));
        }
    }

    [Fact]
    public void The_tip_row_turns_the_runs_tips_off_and_on_again()
    {
        using var home = new HomeRun();
        var run = home.Run.DataManagers.GetComponent<TempSaveData>()!;
        var options = home.Managers.GetComponent<DetailOptionUI>()!;
        options.DetailOptionButton(true);

        options.ChangeTIPOption();
        // The stored number runs opposite to the flag: 1 means tips off and 0 means tips on. The
        // flag of the current run has to change at once, not at the next start.
        Assert.Equal((1, false, "Off"), (home.World.Stores.Base.GetInt("TipOption"), run.tipOn, home.Ui.TextOf(HomeRows + "TipBt/ValueTx")));

        options.ChangeTIPOption();
        Assert.Equal((0, true, "On"), (home.World.Stores.Base.GetInt("TipOption"), run.tipOn, home.Ui.TextOf(HomeRows + "TipBt/ValueTx")));
    }

    [Fact]
    public void Without_the_option_store_a_tap_stores_nothing_while_the_purchase_choice_still_steps()
    {
        using var home = new HomeRun();
        var options = home.Managers.GetComponent<DetailOptionUI>()!;
        options.DetailOptionButton(true);
        home.World.Destroy(EnvironmentSet.Instance);
        // A frame is stepped so that the destruction has taken effect before the options are
        // touched.
        home.Run.Host.StepFrame();

        options.ChangeShakeType();
        options.ChangeLevelZorvs();

        // The shake option steps through the destroyed object, so nothing is stored and the row
        // keeps "Normal". The purchase choice goes to the base store without it, from 0 to 1, and
        // reads "(2)".
        Assert.False(home.World.Stores.Base.HasKey("ShakeType"));
        Assert.Equal("Normal", home.Ui.TextOf(HomeRows + "ShakeOnBt/ValueTx"));
        Assert.Equal(1, home.World.Stores.Base.GetInt("BuyZorvOthers"));
        Assert.Equal("(2)", home.Ui.TextOf(HomeRows + "ChangeLevelZorvBt/ValueTx"));
    }

    [Fact]
    public void A_new_language_switches_the_list_at_once_and_the_other_screens_when_they_next_write_their_texts()
    {
        using var home = new HomeRun();
        home.Home.ClickSettingButton(true);
        home.Ui.Tap(Settings + "DetailOptionBt");

        home.Ui.Tap(HomeRows + "LanguageBt");

        Assert.Equal(2, home.World.Stores.Base.GetInt("LanguageSetNum"));
        Assert.Equal(LocalizationService.Japanese, LocalizationService.CurrentLanguage);
        Assert.Equal("日本語", home.Ui.TextOf(HomeRows + "LanguageBt/ValueTx"));
        Assert.Equal("言語", home.Ui.TextOf(HomeRows + "LanguageBt/LabelTx"));
        // The settings title was written before the change and keeps its English text, while the
        // list rewrites its rows on the tap.
        Assert.Equal("Settings", home.Ui.TextOf(Settings + "Title"));

        // Loading the home scene again makes its screens write their texts anew, this time in
        // Japanese.
        home.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
        home.Run.Host.StepFrames(2);
        Assert.Equal("設定", home.Ui.TextOf(Settings + "Title"));
    }

    [Fact]
    public void A_language_the_text_service_lacks_is_stored_and_named_while_the_texts_stay()
    {
        using var home = new HomeRun();
        var language = new FakeLanguageSwitch(GameLanguage.English);
        // The switch is static and shared by the whole process. xUnit does not run tests of one
        // collection in parallel, so tests in the language collection cannot replace it under each
        // other. This fake offers English alone, which makes the step to Japanese one it cannot
        // serve.
        GameLanguage.Switch = language;
        var options = home.Managers.GetComponent<DetailOptionUI>()!;
        options.DetailOptionButton(true);

        options.ChangeLanguageOption();

        Assert.Equal(2, EnvironmentSet.Instance.languageSetNum);
        Assert.Equal("日本語", home.Ui.TextOf(HomeRows + "LanguageBt/ValueTx"));
        // Null shows that no switch took place: the choice is stored and named in its row, but the
        // labels remain English.
        Assert.Null(language.Current);
        Assert.Equal("Language", home.Ui.TextOf(HomeRows + "LanguageBt/LabelTx"));
    }

    [Fact]
    public void The_resolution_shows_its_toast_at_home_and_the_spell_text_choice_clears_the_selected_spell()
    {
        using var home = new HomeRun();
        var options = home.Managers.GetComponent<DetailOptionUI>()!;
        // A spell is selected first, so that the -1 checked below, which stands for no selection,
        // can come from the option change alone.
        home.Home.nowSelectSkill = 3;

        options.ChangeFixResolutionOption();
        options.ChangeHomeSkillContentsTypeOption();

        Assert.Equal(1, home.World.Stores.Base.GetInt("FixResolution"));
        Assert.Equal(ScriptLocalization.FixResolutionMent, home.Ui.TextOf("Canvas/CountPopup/Ment"));
        Assert.Equal(1, EnvironmentSet.Instance.homeSkillContentsType);
        Assert.Equal(-1, home.Home.nowSelectSkill);
    }

    /// <summary>
    /// Weeks begin on Sunday. 10 March 2024 is itself a Sunday, so last week began on 3 March, and
    /// Saturday the 16th still belongs to the same week. Friday 1 March lies in the week of 25
    /// February, which puts last week's Sunday at 18 February, in the month before.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 10, "0SpBoss2024-03-03")]
    [InlineData(2024, 3, 16, "0SpBoss2024-03-03")]
    [InlineData(2024, 3, 1, "0SpBoss2024-02-18")]
    public void The_reward_marker_is_last_weeks_sunday(int year, int month, int day, string key)
    {
        // One minute before midnight shows that the time of day does not push the date into the
        // next day or week.
        Assert.Equal(key, DetailOptionUI.LastWeekRewardKey(new DateTime(year, month, day, 23, 59, 0)));
    }

    [Fact]
    public void Without_the_server_time_the_reward_reset_does_nothing()
    {
        // The time request fails, so GetServerTime has no answer and the key built from it is
        // null. The reset must then leave the marker in place and show no toast, as it cannot tell
        // which week is meant.
        using var home = new HomeRun(run: new GameRun(http: new FakeTimeHandler().Fail()));
        home.World.Stores.Base.SetInt("0SpBoss2024-03-03", 1);

        home.Managers.GetComponent<DetailOptionUI>()!.ChangeSpBossRewardSetOption();

        Assert.Null(DetailOptionUI.LastWeekRewardKey(home.Run.Timer.GetServerTime()));
        Assert.True(home.World.Stores.Base.HasKey("0SpBoss2024-03-03"));
        Assert.False(home.IsShown("Canvas/CountPopup"));
    }

    // On 13 March 2024 last week began on 3 March: a tap on the reset row clears that week's marker and the world-boss
    // record the panel keeps, so the next opening asks the server again; without the marker it keeps both.
    [Theory]
    [InlineData("0SpBoss2024-03-03", true)]
    [InlineData("0SpBoss2024-02-25", false)]
    public void The_reward_reset_clears_last_weeks_marker_and_the_kept_world_boss_record_with_a_toast(string stored, bool cleared)
    {
        // The answer reads as year, month, day and time, here noon on 13 March 2024, a Wednesday.
        using var home = new HomeRun(run: new GameRun(http: new FakeTimeHandler().Answer("20240313120000")));
        home.World.Stores.Base.SetInt(stored, 1);
        var panel = home.Managers.GetComponent<SpBossPanel>()!;
        // Each field gets a value other than its cleared one, so that a field left out of the
        // reset would show up below.
        panel.spUser = new FireBaseManager.SpUserInfo { team = 2, latestDay = "2024-03-13", cNum = 2, score = 500, reward = 1, playNum = 7 };
        home.Ui.Tap("Canvas/MenuPanel/SettingBt");
        home.Ui.Tap(Settings + "DetailOptionBt");

        ScrollToRow(home, DetailOptionUI.SpBossRewardRowName);
        home.Ui.Tap(HomeRows + DetailOptionUI.SpBossRewardRowName);

        var user = panel.spUser;
        Assert.Equal(cleared ? (0, "", 0, 0, 0, 0) : (2, "2024-03-13", 2, 500, 1, 7), (user.team, user.latestDay, user.cNum, user.score, user.reward, user.playNum));
        Assert.Equal(!cleared, home.World.Stores.Base.HasKey(stored));
        // The toast belongs to a reset that took place; a marker from another week, such as 25
        // February, brings none.
        Assert.Equal(cleared, home.IsShown("Canvas/CountPopup"));
        if (cleared)
        {
            Assert.Equal(ScriptLocalization.ChangeSpBossRewardMent, home.Ui.TextOf("Canvas/CountPopup/Ment"));
        }
    }

    [Fact]
    public void Under_the_pause_panel_the_list_refreshes_the_battle_and_leaves_out_the_home_rows()
    {
        using var battle = new BattleRun().Enter();
        // A battle has no HomeRun to tap through, so a test kit is put on the battle's own host.
        var kit = new UiTestKit(battle.Run.Host);
        var informs = battle.Managers.GetComponent<GetInformManager>()!;
        kit.Tap("Canvas/PauseBt");
        kit.Tap(InGameUI.PausePanelPath + "/Popup/DetailOptionBt");

        Assert.True(battle.World.Find(DetailOptionUI.BattlePanelPath)!.ActiveSelf);
        // The purchase choice and the resolution have no row here, so the list under the pause
        // panel is shorter than the one at home.
        Assert.Null(battle.World.Find(BattleRows + "ChangeLevelZorvBt"));
        Assert.Null(battle.World.Find(BattleRows + "FixResolutionBt"));
        Assert.Equal("4", kit.TextOf(BattleRows + "GetInformNumBt/ValueTx"));

        var options = battle.Managers.GetComponent<DetailOptionUI>()!;
        options.ChangeGetInformNumOption();
        // The notice manager resizes its slots on the touch, from the fresh 4 to 5, without
        // waiting for the next battle.
        Assert.Equal(5, informs.informs.Length);
        // The operation does not depend on its row: it must still store the value although the
        // battle list has no such row to rewrite.
        options.ChangeFixResolutionOption();
        Assert.Equal(1, battle.Base.GetInt("FixResolution"));

        kit.Tap(DetailOptionUI.BattlePanelPath + "/Popup/CloseBt");
        Assert.False(battle.World.Find(DetailOptionUI.BattlePanelPath)!.ActiveSelf);
        Assert.True(battle.World.Find(InGameUI.PausePanelPath)!.ActiveSelf);
        // Closing the list returns to the pause panel and must not resume the battle, so the time
        // scale remains zero.
        Assert.Equal(0f, battle.World.Time.TimeScale);
    }

    // The list is taller than its window: bring the row wholly into view, as a player's swipe would.
    private static void ScrollToRow(HomeRun home, string row)
    {
        var list = home.Ui.Get<ScrollRect>(DetailOptionUI.HomePanelPath + "/Popup/DetailList");
        var target = home.Ui.Find(HomeRows + row);
        // Goes from the top, where the normalized position is 1, down to 0 in steps of 0.05. The
        // steps must be small enough for a row to fit wholly inside the window at one of them.
        for (int step = 20; step >= 0; step--)
        {
            list.VerticalNormalizedPosition = step / 20f;
            var rect = UiLayout.ScreenRectOf(target);
            // A row counts as visible when clipping takes nothing from it, that is when the
            // intersection equals its own rectangle. If nothing clips the row, the first position
            // is accepted.
            if (UiLayout.ClipRectOf(target) is not { } clip || clip.Intersect(rect) == rect)
            {
                return;
            }
        }

        // Failing here names the row that could not be reached, instead of leaving a later tap to
        // fail for an unclear reason.
        Assert.Fail($"The row {row} never comes into view.");
    }
}
