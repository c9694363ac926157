/*
 * Tests the character screen of the home scene through its buttons and raw texts, and at times
 * through CharacterInfoUI itself. Home writes the saved values into the stores before the scene
 * starts, and Open closes the start popups and taps the info button, which fills the tabs. Changes
 * to live managers or to the player therefore come after Home and, unless a test redraws the tab
 * itself, before Open. Purchases run through the popup inside the panel, and the tests then check
 * level, gems, grade, messages and what was stored.
 */
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;
using Zorvs.Game.Tests.Staffs;

namespace Zorvs.Game.Tests.Character;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters here because
/// the language is read through the static LocalizationService.
/// </summary>
[Collection(LanguageCollection.Name)]
public class CharacterScreenTests
{
    private const string Panel = "Canvas/Panel/InfoPanel/";
    private const string Tabs = Panel + "Popup/InfoList/InPanel/";

    /// <summary>
    /// The level is written first and the test's own values after it, so a test can replace it, as
    /// the level line test does with 2999 and 3000.
    /// </summary>
    private static HomeRun Home(Action<Zorvs.Engine.Storage.ProfileStores>? stored = null) => new(run =>
    {
        run.Stores.Base.SetInt("PlayerLevel", 1);
        stored?.Invoke(run.Stores);
    });

    private static CharacterInfoUI Screen(HomeRun home) => home.Managers.GetComponent<CharacterInfoUI>()!;

    private static string Text(HomeRun home, string path) => home.Ui.RawTextOf(path);

    /// <summary>
    /// The start popups are closed before the tap on the menu button; every test that looks at
    /// freshly written tabs passes through here.
    /// </summary>
    private static void Open(HomeRun home)
    {
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/MenuPanel/InfoBt");
    }

    /// <summary>
    /// Expected texts are built from the same translation keys, so they follow whichever language
    /// is active.
    /// </summary>
    private static string T(string key) => LocalizationService.GetTranslation(key)!;

    /// <summary>
    /// The same saved numbers are read in language 1 and language 0. Counts carry thousands
    /// separators, and only the unit and the names change.
    /// </summary>
    [Theory]
    [InlineData(1, "Fire Rain", "5,007 times cast", "Monsters Defeated", "Play Time", "472s")]
    [InlineData(0, "파이어 레인", "5,007회 시전", "몬스터 처치", "플레이 시간", "472초")]
    public void The_use_counts_and_the_play_time_tab_name_what_they_count(int language, string spell, string uses, string kills, string time, string played)
    {
        using var home = Home(s =>
        {
            s.Base.SetInt(EnvironmentSet.LanguageKey, language);
            s.Base.SetInt("FireRainCnt", 5_007);
            s.Base.SetInt("KilledMonster", 1_234);
            s.Base.SetInt(TimeCounter.PlayCountKey, 472);
        });

        Open(home);

        Assert.Equal((spell, uses), (Text(home, Tabs + "SkillUseTab/FireRainNameTx"), Text(home, Tabs + "SkillUseTab/FireRainTx")));
        Assert.Equal((kills, "1,234"), (Text(home, Tabs + "EtcTab/KilledMonsterNameTx"), Text(home, Tabs + "EtcTab/KilledMonsterTx")));
        Assert.Equal((time, played), (Text(home, Tabs + "EtcTab/PlayTimeNameTx"), Text(home, Tabs + "EtcTab/PlayTimeTx")));
    }

    /// <summary>
    /// Level 3000 alone is not enough: with an over level of 0 the plain line stays, and only a
    /// stored over level such as 12 replaces it, in colour.
    /// </summary>
    [Theory]
    [InlineData(2999, 0, "Lv. 2999")]
    [InlineData(3000, 0, "Lv. 3000")]
    [InlineData(3000, 12, "<color='#C644FFFF'>Lv. 12</color>")]
    public void The_level_line_gives_way_to_the_over_level_at_the_top(int level, int over, string line)
    {
        using var home = Home(s =>
        {
            s.Base.SetInt("PlayerLevel", level);
            s.Layered.SetInt(OverLevelManager.OverPlayerLevelKey, over);
        });
        // The text is read without opening the screen, so the level line must already be written
        // at the start of the scene.
        Assert.Equal(line, Text(home, Panel + "Popup/LevelTx"));
    }

    [Fact]
    public void Opening_writes_the_tabs_with_each_source_in_its_colour()
    {
        using var home = Home(s =>
        {
            s.Layered.SetInt(PlayerKeys.EquipStaff, 10);
            foreach (int sn in Enumerable.Range(0, 6))
            {
                StaffRun.Own(s.Layered, sn, 19);
            }

            StaffRun.Own(s.Layered, 6, 5);
            s.Layered.SetInt(SpecialStaffManager.EquipedKey, 6);
        });
        home.Run.DataManagers.GetComponent<TitleManager>()!.amountProtect = 3;
        // Set in the running manager before the screen opens, so staff 3 counts with level 4 in
        // the gold sum rather than with the 19 stored above.
        home.Run.DataManagers.GetComponent<SpecialStaffManager>()!.staffs[3].level = 4;
        Open(home);
        Assert.True(home.IsShown(Panel + "Popup"));
        Assert.Equal("+350%", Text(home, Tabs + "GoldTab/InfoTx")); // 200 + 20 × 5 + 30 for staff 6, 5 × 4 for staff 3
        Assert.Equal("+3%", Text(home, Tabs + "ProtectTab/InfoTx"));
        Assert.Equal("5", Text(home, Tabs + "SkillUpTab/InfoTx"));
        // The total comes first and its parts follow, each in the colour of its source: 10 + 17 =
        // 27. Only the start is compared, as the line goes on after it.
        Assert.StartsWith("+27% ( <color='#EF6C00FF'>10%</color>  + <color='#BC2B00FF'>17%</color>)", Text(home, Tabs + "ManaHealTab/InfoTx"), StringComparison.Ordinal);
        var p = home.Player;
        Assert.StartsWith(p.amountPower + " (" + p.GetAdvPower() + " + <color='#BC2B00FF'>", Text(home, Tabs + "PowerTab/InfoTx"), StringComparison.Ordinal);
    }

    /// <summary>
    /// With nothing but a player level stored, percentages fall back to 0% without a plus sign, the
    /// spell level to a dash, and the magic term tab to two lines of zero.
    /// </summary>
    [Fact]
    public void Empty_tabs_read_zero_and_the_spell_level_a_dash()
    {
        using var home = Home();
        Open(home);
        Assert.Equal("0%", Text(home, Tabs + "GoldTab/InfoTx"));
        Assert.Equal("0%", Text(home, Tabs + "ProtectTab/InfoTx"));
        Assert.Equal("0%", Text(home, Tabs + "DecreaseTab/InfoTx"));
        Assert.Equal("-", Text(home, Tabs + "SkillUpTab/InfoTx"));
        Assert.Equal("0%\n0%", Text(home, Tabs + "MagicTermTab/InfoTx"));
    }

    [Fact]
    public void The_gold_staffs_own_share_alone_is_no_source_and_reads_zero()
    {
        using var home = Home(s =>
        {
            s.Layered.SetInt(PlayerKeys.EquipStaff, 10);
            // Staff 3 at level 4 is worth 5 × 4 = 20 in the gold sum of the test above, yet with
            // no other gold source the tab must read 0%.
            StaffRun.Own(s.Layered, 3, 4);
            StaffRun.Own(s.Layered, 0, 9);
            s.Layered.SetInt(SpecialStaffManager.EquipedKey, 0);
        });
        Open(home);
        Assert.Equal("0%", Text(home, Tabs + "GoldTab/InfoTx"));
    }

    [Theory]
    [InlineData(157, 15, "15%")] // the tenths are dropped when the whole part matches the bought one
    [InlineData(150, 15, "15%")]
    [InlineData(165, 15, "16.5% (15%")]
    public void The_critical_chance_shows_its_tenths_only_beside_a_breakdown(int total, int bought, string start)
    {
        // The stored level is worked back from the bought percentage, with a base of 10 and half a
        // percent for each level: 15 needs level (15 - 10) × 2 = 10.
        using var home = Home(s => s.Base.SetInt(PlayerKeys.AdvCriticalLevel, (bought - 10) * 2));
        Open(home);
        // The total is held in tenths of a percent, so 165 reads 16.5%. It is set after the screen
        // opens, so SetCriticalStr has to redraw the tab.
        home.Player.criPerAmount = total;
        Screen(home).SetCriticalStr();
        Assert.StartsWith(start, Text(home, Tabs + "CriticalTab/InfoTx"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The rows fit three bands: 30 + 5 × level below 200, 1100 + 15 × (level - 200) up to 500, and
    /// 5600 + 10 × (level - 500) from there. For 499 that is 1100 + 15 × 299 = 5585. The rows on
    /// either side of 200 and 500 catch a band that starts one level off.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(199, 1025)]
    [InlineData(200, 1100)]
    [InlineData(201, 1115)]
    [InlineData(499, 5585)]
    [InlineData(500, 5600)]
    [InlineData(899, 9590)]
    public void Power_and_mana_levels_cost_by_band(int level, int gems) => Assert.Equal(gems, StatLevelCost.Of(false, level));

    [Fact]
    public void A_purchase_of_two_power_levels_can_raise_two_grades()
    {
        using var home = Home(s =>
        {
            s.Base.SetInt(PlayerKeys.AdvPowerLevel, 4);
            s.Base.SetInt(PlayerKeys.AdvManaLevel, 3);
        });
        home.Player.haveZorvs = 1_000;
        // Level 1 makes the spell owned, without which the grade would grant it no hidden
        // condition and the last two checks would fail.
        home.Player.spells[(int)PlayerInfo.Skill.FireBall].lv = 1;
        Open(home);
        var messages = home.Managers.GetComponent<PopupMentManager>()!;
        // The triggers so far are counted before the purchase, so that only the messages it causes
        // are measured later.
        int shown = messages.popupAni!.TriggerHistory.Count;
        home.Ui.Tap(Tabs + "PowerTab/BuyBt");
        // The popup opens with one level chosen and this press adds the second. Release follows
        // with no time step between, so the repeat of a held button adds no more.
        home.Ui.PressAt(home.Ui.Get<Zorvs.Engine.UI.RectTransform>(Panel + "PopupInInfo/Popup/PlusBt").ScreenRect.Center);
        home.Ui.Release();
        // The price is the sum of both levels, reckoned from the level before each: 30 + 5 × 4 =
        // 50 and 30 + 5 × 5 = 55, together 105.
        Assert.Equal("Lv.4  ->  Lv.6\n\n" + T("MagicPowerUpgradeMent").Replace("{zorv}", "105", StringComparison.Ordinal), Text(home, Panel + "PopupInInfo/Popup/Ment"));
        home.Ui.Tap(Panel + "PopupInInfo/Popup/OkBt");

        Assert.Equal(6, home.Player.GetAdvPowerLevel());
        Assert.Equal(1_000 - 105, home.Player.haveZorvs);
        Assert.Equal(2, home.Player.GetGradeLevel());
        Assert.Equal(2, Screen(home).saveGradeLevel);
        // The bought level, then each grade, takes the panel in turn: it ends on the last grade and one close ends it.
        home.Run.Host.StepFrame();
        Assert.Equal(shown + 3, messages.popupAni.TriggerHistory.Count);
        Assert.Equal(T("MagicianGradeUpMent").Replace("{magician}", "<size=54><color='#FF4A0DFF'>'" + T("MagicianGrade2") + "'</color></size>", StringComparison.Ordinal), messages.popupMent!.Value);
        messages.SetPopupPanel(false);
        home.Run.Host.StepFrame();
        Assert.False(home.IsShown("Canvas/PopupPanelInHome"));
        Assert.Equal(2, home.Run.Stores.Base.GetInt("FireBallHidden2"));
        Assert.Equal(1, home.Run.Stores.Layered.GetInt("FireBallUp"));
    }

    // The second hidden condition goes only to an owned spell whose condition is still open.
    [Theory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(true, 2, 2, 0)]
    public void A_grade_grants_no_hidden_condition_to_a_spell_not_owned_or_already_granted(bool owned, int storedHidden, int hidden, int up)
    {
        using var home = Home(s =>
        {
            s.Base.SetInt(PlayerKeys.AdvPowerLevel, 4);
            s.Base.SetInt(PlayerKeys.AdvManaLevel, 3);
            s.Base.SetInt("FireBallHidden2", storedHidden);
        });
        home.Player.haveZorvs = 1_000;
        home.Player.spells[(int)PlayerInfo.Skill.FireBall].lv = owned ? 1 : 0;
        Open(home);
        home.Ui.Tap(Tabs + "PowerTab/BuyBt");
        home.Ui.PressAt(home.Ui.Get<Zorvs.Engine.UI.RectTransform>(Panel + "PopupInInfo/Popup/PlusBt").ScreenRect.Center);
        home.Ui.Release();
        home.Ui.Tap(Panel + "PopupInInfo/Popup/OkBt");

        // The grade rises to 2 in both rows, so an unchanged hidden condition comes from the
        // spell's state and not from a purchase that failed.
        Assert.Equal(2, home.Player.GetGradeLevel());
        Assert.Equal(hidden, home.Run.Stores.Base.GetInt("FireBallHidden2"));
        Assert.Equal(up, home.Run.Stores.Layered.GetInt("FireBallUp", 0));
    }

    [Fact]
    public void Holding_plus_steps_at_once_then_after_seven_tenths_then_faster_until_the_gems_run_out()
    {
        using var home = Home();
        home.Player.haveZorvs = 30 + 35 + 40 + 45; // exactly three more levels after the first
        Open(home);
        var ui = Screen(home);
        home.Ui.Tap(Tabs + "PowerTab/BuyBt");
        // The first step is taken inside the call itself, so the count goes from 1 to 2 before any
        // time passes.
        ui.StatAccumPlusBt(1);
        Assert.Equal(2, ui.buyPlusAccum);
        // Measured from the press, the count is still 2 at 0.65 s, 3 at 0.75 s and 4 at 0.95 s:
        // the second repeat comes much sooner than the first.
        home.Run.StepSeconds(0.65);
        Assert.Equal(2, ui.buyPlusAccum);
        home.Run.StepSeconds(0.1);
        Assert.Equal(3, ui.buyPlusAccum);
        home.Run.StepSeconds(0.2);
        Assert.Equal(4, ui.buyPlusAccum);
        Assert.True(ui.changing);
        // The four levels cost all 150 gems, so the next repeat cannot add a fifth; it ends the
        // hold and clears changing.
        home.Run.StepSeconds(0.2);
        Assert.Equal(4, ui.buyPlusAccum);
        Assert.False(ui.changing);
        Assert.Equal(150, ui.buyTempCost);
    }

    /// <summary>
    /// The 10,000 gems are far more than the 165 asked, so it is the cap at level 30 that refuses a
    /// second step. Once the cap is reached, the buy button no longer opens the popup.
    /// </summary>
    [Fact]
    public void Critical_stops_at_thirty()
    {
        using var home = Home(s => s.Base.SetInt(PlayerKeys.AdvCriticalLevel, 29));
        home.Player.haveZorvs = 10_000;
        Open(home);
        var ui = Screen(home);
        home.Ui.Tap(Tabs + "CriticalTab/BuyBt");
        Assert.Equal(165, ui.buyTempCost);
        Assert.Equal(0, ui.StatAccumPlusFunc());
        home.Ui.Tap(Panel + "PopupInInfo/Popup/OkBt");
        Assert.Equal(30, home.Player.GetAdvCriticalLevel());
        home.Ui.Tap(Tabs + "CriticalTab/BuyBt");
        Assert.False(home.IsShown(Panel + "PopupInInfo"));
    }

    [Fact]
    public void The_back_key_closes_only_the_detail_panel_and_the_same_button_toggles_it()
    {
        using var home = Home();
        Open(home);
        home.Ui.Tap(Tabs + "GoldTab/DetailBt");
        Assert.True(home.IsShown(Panel + "DetailInInfo"));
        Assert.Equal("<color='#FFB300FF'>0%</color>", Text(home, Panel + "DetailInInfo/Popup/MainTx"));
        home.PressBack();
        Assert.False(home.IsShown(Panel + "DetailInInfo"));
        Assert.True(home.IsShown(Panel + "Popup"));

        // Asking for another stat switches the open detail panel, and asking for the same one
        // again closes it: 0 opens, the first 3 switches, the second 3 closes. With no detail left
        // open, the back key then closes the whole screen.
        var ui = Screen(home);
        ui.SetDetailInInfo(0);
        ui.SetDetailInInfo(3);
        ui.SetDetailInInfo(3);
        Assert.False(home.IsShown(Panel + "DetailInInfo"));
        home.PressBack();
        Assert.False(home.IsShown(Panel + "Popup"));
    }

    /// <summary>
    /// The clothes value is set before the screen opens, and both views must still read zero, with
    /// no source line under the details.
    /// </summary>
    [Fact]
    public void A_reduction_from_clothes_alone_reads_zero_on_the_tab_and_in_the_details()
    {
        using var home = Home();
        home.Run.DataManagers.GetComponent<ClothesManager>()!.decreaseSkillMana = 50;
        Open(home);
        Assert.Equal("0%", Text(home, Tabs + "DecreaseTab/InfoTx"));
        home.Ui.Tap(Tabs + "DecreaseTab/DetailBt");
        Assert.Equal("<color='#2979FFFF'>0%</color>", Text(home, Panel + "DetailInInfo/Popup/MainTx"));
        Assert.Equal("", Text(home, Panel + "DetailInInfo/Popup/SubTx"));
    }

    [Fact]
    public void Details_list_each_source_and_a_stat_without_any_reads_zero()
    {
        using var home = Home(s => s.Layered.SetInt(PlayerKeys.Grade, 3));
        // Stat 10 is left without any source by clearing this value, so its details must show a
        // bare 0 and an empty list.
        home.Run.DataManagers.GetComponent<ClothesManager>()!.skillDamageDiameter = 0;
        Open(home);
        var ui = Screen(home);
        ui.SetDetailInInfo(10);
        Assert.Equal("<color='#B71C1CFF'>0</color>", Text(home, Panel + "DetailInInfo/Popup/MainTx"));
        Assert.Equal("", Text(home, Panel + "DetailInInfo/Popup/SubTx"));
        ui.SetDetailInInfo(6);
        int grade = (int)(home.Player.GetGradeSkillDamMul() * 100);
        // Makes sure the grade really adds something; with 0 the source line below would prove
        // nothing.
        Assert.True(grade > 0);
        Assert.Equal("= <color='#F700BDFF'>" + grade + "% " + T("CharInfoMagician") + "</color>", Text(home, Panel + "DetailInInfo/Popup/SubTx"));
        ui.SetDetailInInfo(0);
        Assert.StartsWith("= " + home.Player.GetAdvPower() + " " + T("CharInfoBasic"), Text(home, Panel + "DetailInInfo/Popup/SubTx"), StringComparison.Ordinal);
        // A blank before a closing bracket would mean that the list wrote a gap where a source is
        // absent.
        Assert.DoesNotContain(" )", Text(home, Panel + "DetailInInfo/Popup/SubTx"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Both levels must reach a grade's demand: 220 power with 160 mana lifts grade 8 to 9, while
    /// 219 or 159 leaves it at 8. Several grades can be gained at once, as 8 goes to 16 at 900 and
    /// 900, and grade 16 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(13, 700, 690, 14)] // the catch-up asks only 680 mana for grade 14
    [InlineData(13, 900, 899, 15)]
    [InlineData(7, 900, 900, 7)] // a low grade waits for the next purchase
    [InlineData(8, 220, 160, 9)]
    [InlineData(8, 219, 160, 8)]
    [InlineData(8, 220, 159, 8)]
    [InlineData(8, 900, 900, 16)]
    [InlineData(13, 700, 679, 13)]
    [InlineData(15, 900, 900, 16)]
    [InlineData(16, 900, 900, 16)]
    public void The_start_up_catch_up_raises_a_high_grade_to_what_the_levels_reach(int grade, int power, int mana, int reached)
    {
        using var home = Home(s =>
        {
            s.Layered.SetInt(PlayerKeys.Grade, grade);
            s.Base.SetInt(PlayerKeys.AdvPowerLevel, power);
            s.Base.SetInt(PlayerKeys.AdvManaLevel, mana);
        });
        Assert.Equal(reached, home.Player.GetGradeLevel());
        // The screen was never opened here, yet its saved grade must already match the player's
        // after the catch-up.
        Assert.Equal(reached, Screen(home).saveGradeLevel);
    }
}
