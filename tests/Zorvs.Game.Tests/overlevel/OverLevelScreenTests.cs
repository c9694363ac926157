/*
 * Drives the over-level panel of the home screen through taps and checks what the player sees
 * against what the manager holds. Plus buttons build a plan that changes only the row texts; the
 * confirm button hands it to the manager, and the cancel button drops it. The reset popup, the
 * info popup and the notice for players below level 3000 are covered too, along with how the back
 * key treats each popup.
 */
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.OverLevel;

public sealed class OverLevelScreenTests
{
    private const string Ten = OverLevelHome.Box + "10PlusBt";
    private const string Hundred = OverLevelHome.Box + "100PlusBt";
    private const string Ok = OverLevelHome.Box + "OverStatOk";
    private const string Reset = OverLevelHome.Panel + "/PopupInOver";

    /// <summary>
    /// A point is worth 0.25 % of mana cost (stat 2), 0.3 % of spell damage (stat 4), 2 % of power
    /// (stat 0) or 4 % of gold (stat 3). Trailing zeros are dropped, so four points of mana cost
    /// read -1% and not -1.00%.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "-0.25%")]
    [InlineData(2, 2, "-0.5%")]
    [InlineData(2, 4, "-1%")]
    [InlineData(4, 5, "+1.5%")]
    [InlineData(4, 10, "+3%")]
    [InlineData(0, 7, "+14%")]
    [InlineData(3, 7, "+28%")]
    public void Row_figures_use_as_few_decimals_as_they_need(int stat, int points, string text) =>
        Assert.Equal(text, OverStatTexts.Per(stat, points));

    [Fact]
    public void The_shrine_opens_the_panel_where_plus_buttons_plan_points_the_hundred_button_adds_what_is_left_and_confirming_applies_them()
    {
        using var home = new OverLevelHome(30, 60, (_, b) => b.SetInt("OverLevelExp", 1_234));
        home.Home.Run.StepSeconds(1.1);
        home.Open();
        Assert.True(home.IsShown(OverLevelHome.Panel));
        Assert.Equal("Lv.30", home.Ui.RawTextOf(OverLevelHome.Box + "LvTx"));
        // The need at level 30 is 38,000 + 30 * 20 = 38,600.
        Assert.Equal("1,234 / 38,600", home.Ui.RawTextOf(OverLevelHome.Box + "ExpTx"));
        Assert.True(home.Home.World.Find(UpgradePossibleInHomeUI.OverGlowPath)!.Transform.ChildCount > 0);
        // The ten and hundred buttons appear only once a plus button has begun a plan, as they add
        // to the stat chosen there.
        Assert.False(home.IsShown(Ten));

        home.Ui.Tap(OverLevelHome.Stats + "ManaStat/PlusBt");
        Assert.True(home.IsShown(Ten) && home.IsShown(Hundred) && home.IsShown(Ok));
        // One of the 60 points is planned already, so the hundred button adds the remaining 59.
        home.Ui.Tap(Hundred);
        Assert.Equal("Lv.60", home.Row("ManaStat", "LvTx"));
        Assert.Equal(ScriptLocalization.Mana + " +120%", home.Row("ManaStat", "PerTx"));
        Assert.False(home.IsShown(Ten) || home.IsShown(Hundred));
        home.Ui.Tap(OverLevelHome.Stats + "PowerStat/PlusBt");
        Assert.Equal(ScriptLocalization.HaveStatError_Over, home.Toast);
        // Nothing has reached the manager before the plan is confirmed.
        Assert.Equal(0, home.Manager.GetManaStatPoint());

        home.Ui.Tap(Ok);
        Assert.Equal((60, 0), (home.Manager.GetManaStatPoint(), home.Manager.GetHaveOverPoint()));
        Assert.Equal(ScriptLocalization.SuccessSetOk, home.Toast);
        // With the last point spent, the glow on the shrine is taken away.
        Assert.Equal(0, home.Home.World.Find(UpgradePossibleInHomeUI.OverGlowPath)!.Transform.ChildCount);
        Assert.False(home.IsShown(Ok));
    }

    [Fact]
    public void Power_at_9990_takes_a_single_point_then_the_hundred_button_clips_at_the_cap_and_the_next_plus_is_refused()
    {
        // Level 5,095 gives 10,190 points: 9,990 in power and 200 unspent.
        using var home = new OverLevelHome(5_095, 200, (l, _) => l.SetInt("OverPowerPoint", 9_990));
        home.Open();
        home.Ui.Tap(OverLevelHome.Stats + "PowerStat/PlusBt");
        Assert.Equal("Lv.9991", home.Row("PowerStat", "LvTx"));
        home.Ui.Tap(Hundred);
        // After the single point there is room for eight more, so nine are planned in total and
        // 200 - 9 = 191 remain.
        Assert.Equal("Lv.9999", home.Row("PowerStat", "LvTx"));
        // The buttons hide because the stat is full, although points are still left.
        Assert.False(home.IsShown(Ten) || home.IsShown(Hundred));
        Assert.Equal(ScriptLocalization.HavePoint + " : 191", home.Ui.RawTextOf(OverLevelHome.Stats + "PointTx"));

        home.Ui.Tap(OverLevelHome.Stats + "PowerStat/PlusBt");
        Assert.Equal(ScriptLocalization.MagicPowerLevelError_Over!.Replace("{level}", "9999", StringComparison.Ordinal), home.Toast);
    }

    // The cancel button had nothing behind it: it now drops the plan.
    [Fact]
    public void Cancel_drops_the_plan_and_the_rows_show_the_stored_points_again()
    {
        using var home = new OverLevelHome(10, 20);
        home.Open();
        home.Ui.Tap(OverLevelHome.Stats + "GoldStat/PlusBt");
        home.Ui.Tap(OverLevelHome.Stats + "GoldStat/PlusBt");
        Assert.Equal("Lv.2", home.Row("GoldStat", "LvTx"));

        home.Ui.Tap(OverLevelHome.Box + "OverStatCancel");

        Assert.Equal("Lv.0", home.Row("GoldStat", "LvTx"));
        Assert.Equal(ScriptLocalization.HavePoint + " : 20", home.Ui.RawTextOf(OverLevelHome.Stats + "PointTx"));
        Assert.False(home.IsShown(Ok) || home.IsShown(Ten));
        // The path becomes that of the reset button in the same box. No point is spent once the
        // plan is dropped, so there is nothing to reset and a message appears instead of the
        // popup.
        home.Ui.Tap(Ok.Replace("OverStatOk", "ResetBt", StringComparison.Ordinal));
        Assert.Equal(ScriptLocalization.ResetError_Over, home.Toast);
        Assert.Equal(0, home.Manager.GetGoldStatPoint());
    }

    [Fact]
    public void The_reset_popup_prices_everything_steps_back_to_mana_cost_and_buys_the_reset_with_the_glow_back()
    {
        // Level 100 gives 200 points, 150 of them spent, which prices the full reset at 150 * 200
        // = 30,000 gems.
        using var home = new OverLevelHome(100, 50, (l, _) => { l.SetInt("OverPowerPoint", 140); l.SetInt("OverDecreasePoint", 10); });
        home.Home.Player.haveZorvs = 40_000;
        home.Open();
        home.Ui.Tap(OverLevelHome.Box + "ResetBt");
        Assert.True(home.IsShown(Reset));
        string ment = home.Ui.RawTextOf(Reset + "/Popup/Ment");
        Assert.Contains("200", ment, StringComparison.Ordinal);
        Assert.Contains("30,000", ment, StringComparison.Ordinal);
        // A brace left in the text would mean that a placeholder was not filled in.
        Assert.DoesNotContain("{", ment, StringComparison.Ordinal);

        // The first press of the back key closes the popup and leaves the panel beneath it open.
        home.Home.PressBack();
        Assert.False(home.IsShown(Reset));
        Assert.True(home.IsShown(OverLevelHome.Panel));
        home.Ui.Tap(OverLevelHome.Box + "ResetBt");
        // The popup opens on type 0, everything, and stepping back from there wraps round to type
        // 5, mana cost.
        home.Ui.Tap(Reset + "/Popup/PrevBt");
        Assert.Equal(5, home.Screen.nowSelectResetType);
        Assert.Equal(ScriptLocalization.DecreaseMana, home.Ui.RawTextOf(Reset + "/Popup/NowTypeTx"));
        // Ten points at 200 gems each.
        Assert.Contains("2,000", home.Ui.RawTextOf(Reset + "/Popup/Ment"), StringComparison.Ordinal);

        home.Ui.Tap(Reset + "/Popup/OkBt");
        Assert.Equal(ScriptLocalization.SuccessReset, home.Toast);
        // The ten points join the 50 unspent ones, while the 140 in power stay in place.
        Assert.Equal((60, 0, 140), (home.Manager.GetHaveOverPoint(), home.Manager.GetDecreaseStatPoint(), home.Manager.GetPowerStatPoint()));
        Assert.Equal(38_000, home.Home.Player.haveZorvs);
        Assert.True(home.IsShown(OverLevelHome.Panel));
        Assert.False(home.IsShown(Reset));
        Assert.True(home.Home.World.Find(UpgradePossibleInHomeUI.OverGlowPath)!.Transform.ChildCount > 0);

        home.Home.PressBack();
        Assert.False(home.IsShown(OverLevelHome.Panel));
    }

    [Fact]
    public void The_info_popup_offers_each_missions_description_with_the_experience_it_pays()
    {
        using var home = new OverLevelHome(1, 2);
        home.Open();
        home.Ui.Tap(OverLevelHome.Box + "InfoBt");
        Assert.Equal(ScriptLocalization.OverExp + " +25,000", home.Ui.RawTextOf(OverLevelHome.Panel + "/InfoPopup/Quest5/Text"));

        home.Ui.Tap(OverLevelHome.Panel + "/InfoPopup/Quest5");
        Assert.Equal(ScriptLocalization.JormungandMent_Over, home.Ui.RawTextOf("Canvas/PopupPanelInHome/Popup/Ment"));
        home.Ui.Tap("Canvas/PopupPanelInHome/Popup/CloseBt");
        home.Ui.Tap(OverLevelHome.Panel + "/InfoPopup/CloseBt");
        // Tapping the experience text switches it from the two amounts to a percentage.
        home.Ui.Tap(OverLevelHome.Box + "ExpTx");
        Assert.Equal("0.00%", home.Ui.RawTextOf(OverLevelHome.Box + "ExpTx"));

        home.Ui.Tap(OverLevelHome.Box + "InfoBt");
        // Unlike the reset popup, the info popup does not take the back key for itself: the whole
        // panel closes. Opening the panel again must not bring the popup back.
        home.Home.PressBack();
        Assert.False(home.IsShown(OverLevelHome.Panel));
        home.Open();
        Assert.False(home.IsShown(OverLevelHome.Panel + "/InfoPopup"));
    }

    [Fact]
    public void Below_level_3000_the_shrine_only_says_when_the_over_level_opens()
    {
        // The shrine can still be tapped at level 10, but the answer is a home popup with the
        // level requirement instead of the panel.
        using var home = new OverLevelHome(0, 0, playerLevel: 10);
        home.Open();
        Assert.False(home.IsShown(OverLevelHome.Panel));
        Assert.Equal(ScriptLocalization.NormalLevelErrorMent_Over, home.Ui.RawTextOf("Canvas/PopupPanelInHome/Popup/Ment"));
    }
}
