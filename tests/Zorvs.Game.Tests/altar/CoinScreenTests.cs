/*
 * Drives the coin upgrade popup on a simulated home screen and checks tickets, levels, texts and
 * button markers. A test credits tickets on the coin manager, opens the popup by tapping its
 * button, works its controls, then reads both the shown text and the manager. Steps taken in the
 * popup stay temporary until confirm commits them, and the back key drops them.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Altar;

public sealed class CoinScreenTests : IDisposable
{
    private const string Box = CoinUpgradeUI.PanelPath + "/Popup/";

    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so tickets and levels do not
    /// carry over from one case to the next.
    /// </summary>
    private readonly HomeRun home = new();

    public void Dispose() => home.Dispose();

    private CoinManager Coins => home.Run.DataManagers.GetComponent<CoinManager>()!;

    private CoinUpgradeUI Screen => home.Managers.GetComponent<CoinUpgradeUI>()!;

    /// <summary>
    /// The gaps between steps shrink by 0.05 s, from 0.40 s down to a floor of 0.10 s. The first
    /// step falls at 0 because the call itself makes it, before a frame has run.
    /// </summary>
    [Fact]
    public void Holding_up_with_ten_tickets_steps_at_a_quickening_pace_and_stops_when_they_run_out()
    {
        Coins.GetAttendTicket(10);
        home.Ui.Tap("Canvas/CoinUpBt");
        const float frame = 0.01f;
        var times = new List<double>();
        double t = 0;
        int last = 0;

        Screen.PlusPowerMulStat(1);
        // The level is read before the next frame runs, so a step is logged at the end of the
        // frame that made it. The cap of 300 frames, 3 s, ends the loop if auto stays on.
        for (int i = 0; i < 300 && (Screen.auto || i == 0); i++)
        {
            if (Coins.GetTempStatLv(1) != last)
            {
                last = Coins.GetTempStatLv(1);
                times.Add(Math.Round(t, 2));
            }

            home.Run.Host.StepFrame(frame);
            t += frame;
        }

        Assert.Equal([0, 0.4, 0.75, 1.05, 1.3, 1.5, 1.65, 1.75, 1.85, 1.95], times.Select(x => Math.Round(x, 2)).ToArray());
        Assert.False(Screen.auto);
        Assert.Equal("0", home.Ui.TextOf(Box + "CoinBox/NumTx"));
        Assert.Equal("Lv.10", home.Ui.TextOf(Box + "PowerMulBox/LvTx"));
    }

    [Fact]
    public void Pressing_up_without_the_price_shows_the_stats_toast_and_starts_nothing()
    {
        home.Ui.Tap("Canvas/CoinUpBt");

        home.Ui.Tap(Box + "ManaPlusBox/PlusBt");

        Assert.False(Screen.auto);
        Assert.Equal(ScriptLocalization.CoinManaPerUpgrade!.Replace("{num}", "1", StringComparison.Ordinal), home.Ui.TextOf("Canvas/CountPopup/Ment"));
        Assert.Equal(0, Coins.GetTempStatLv(2));
    }

    [Fact]
    public void Closing_without_confirm_changes_nothing_and_reopening_shows_the_committed_values()
    {
        Coins.GetAttendTicket(5);
        home.Ui.Tap("Canvas/CoinUpBt");
        home.Ui.Tap(Box + "PowerPlusBox/PlusBt");
        home.Ui.Tap(Box + "PowerPlusBox/PlusBt");
        Assert.Equal("Lv.2", home.Ui.TextOf(Box + "PowerPlusBox/LvTx"));
        var power = home.Player.coinPower;

        // The two steps are dropped without a charge: the balance is 5, not 3, and reopening
        // starts again from the committed level 0.
        home.PressBack();

        Assert.False(home.IsShown(CoinUpgradeUI.PanelPath));
        Assert.Equal(5, Coins.GetHaveAttendTicket());
        Assert.Equal(0.0, Coins.GetPlusPowerPer());
        Assert.Equal(power, home.Player.coinPower);
        home.Ui.Tap("Canvas/CoinUpBt");
        Assert.Equal("Lv.0", home.Ui.TextOf(Box + "PowerPlusBox/LvTx"));
        Assert.Equal("5", home.Ui.TextOf(Box + "CoinBox/NumTx"));
    }

    [Fact]
    public void Confirm_commits_the_steps_and_reset_then_confirm_returns_every_ticket()
    {
        Coins.GetAttendTicket(3);
        home.Ui.Tap("Canvas/CoinUpBt");
        home.Ui.Tap(Box + "ManaMulBox/PlusBt");
        home.Ui.Tap(Box + "OkBt");

        Assert.False(home.IsShown(CoinUpgradeUI.PanelPath));
        Assert.Equal(2, Coins.GetHaveAttendTicket());
        Assert.Equal(1.005, home.Player.coinManaMul, 1e-12);

        home.Ui.Tap("Canvas/CoinUpBt");
        Assert.Equal("x1.0050", home.Ui.TextOf(Box + "ManaMulBox/ValueTx"));
        // Reset and confirm together refund the committed step: the 2 tickets left plus the 1
        // spent make 3.
        home.Ui.Tap(Box + "ResetBt");
        home.Ui.Tap(Box + "OkBt");
        Assert.Equal(3, Coins.GetHaveAttendTicket());
        Assert.Equal(1.0, home.Player.coinManaMul);
    }

    [Theory]
    [InlineData(300, 30, false)]
    [InlineData(300, 31, true)]
    [InlineData(299, 30, true)]
    public void Closing_the_popup_lights_the_attendance_coin_button_by_the_next_steps_price_even_at_the_top_level(int level, int tickets, bool lit)
    {
        using var stored = new HomeRun(run =>
        {
            foreach (var key in new[] { "CoinPowerPlusLv", "CoinPowerMulLv", "CoinManaPlusLv", "CoinManaMulLv" })
            {
                run.Stores.Base.SetInt(key, level);
            }

            run.Stores.Base.SetInt("HaveAttendTicket", tickets);
            // 18,600 is the price of four stats at level 300 if every ten levels cost one ticket
            // more than the ten before: 10 x (1 + 2 + ... + 30) = 4,650 each. By the same rule the
            // next step costs 30 at level 299 and 31 at level 300.
            run.Stores.Base.SetInt("TotalAttendTicket", tickets + 18_600);
        });
        stored.Ui.Tap("Canvas/CoinUpBt");

        stored.PressBack();

        Assert.False(stored.IsShown(CoinUpgradeUI.PanelPath));
        Assert.Equal(lit ? UpgradePossibleInHomeUI.UpPossibleMatPath : null, stored.Ui.Get<Image>(AttendanceUI.PopupPath + "/CoinUpBt").Material);
    }

    /// <summary>
    /// Steps compound: 1.005 to the power of 20 is about 1.1049, while adding 0.005 twenty times
    /// would show x1.1000.
    /// </summary>
    [Fact]
    public void A_multiplier_box_shows_four_decimals() =>
        Assert.Equal("x1.1049", CoinUpgradeUI.ValueText(1, 20));

    [Fact]
    public void The_info_control_toggles_the_explanation()
    {
        home.Ui.Tap("Canvas/CoinUpBt");
        home.Ui.Tap(Box + "InfoBt");
        Assert.True(home.IsShown(CoinUpgradeUI.PanelPath + "/InfoPopup"));
        home.Ui.Tap(CoinUpgradeUI.PanelPath + "/InfoPopup");
        Assert.False(home.IsShown(CoinUpgradeUI.PanelPath + "/InfoPopup"));
    }
}
