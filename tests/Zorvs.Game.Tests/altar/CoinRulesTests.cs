/*
 * Checks how CoinManager turns attendance tickets into levels of four stats, numbered 0 to 3 and
 * capped at 300. Steps change only working copies of the levels and tickets; SetOkTempStats checks
 * these and commits them to the store and the player, while SetTempCoinLevels resets them to the
 * committed state. Stored values must be written before Loaded. The store keeps both the tickets
 * on hand and the total ever gained, and a reset relies on that total.
 */
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Altar;

public sealed class CoinRulesTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    private CoinManager Loaded(int tickets = 0)
    {
        run.StoreExistingPlayer();
        run.Load();
        var coins = run.Run.DataManagers.GetComponent<CoinManager>()!;
        coins.GetAttendTicket(tickets);
        // The tickets are granted after the load, so the working copies have to be taken again to
        // include them.
        coins.SetTempCoinLevels();
        return coins;
    }

    /// <summary>
    /// Ten levels share one price, starting at 1. Level 25 costs 10 * 1 + 10 * 2 + 5 * 3 = 45, and
    /// level 300 costs 10 * (1 + ... + 30) = 4650.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(10, 10)]
    [InlineData(15, 20)]
    [InlineData(25, 45)]
    [InlineData(300, 4650)]
    public void The_tickets_of_a_level_sum_its_steps(int lv, int total) => Assert.Equal(total, CoinManager.GetLevelNeedsTickets(lv));

    [Fact]
    public void A_step_costs_a_ticket_per_started_ten_levels_and_a_step_down_returns_it()
    {
        var coins = Loaded(12);

        // Ten steps at 1 ticket leave 2 of the 12. The step from level 10 costs those 2, and the
        // next one, also priced at 2, is refused.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.True(coins.SetTempStatPlus(1, 1)));
        Assert.Equal(2, coins.GetTempTicket());
        Assert.True(coins.SetTempStatPlus(1, 1));
        Assert.Equal(0, coins.GetTempTicket());
        Assert.False(coins.SetTempStatPlus(1, 1));
        Assert.Equal(2, coins.GetNowUpgradeNeedsCoin(1));

        Assert.True(coins.SetTempStatPlus(1, -1));
        Assert.Equal(2, coins.GetTempTicket());
        // Refused in turn: going below level 0, a stat index past 3, and a step of zero.
        Assert.False(coins.SetTempStatPlus(0, -1));
        Assert.False(coins.SetTempStatPlus(4, 1));
        Assert.False(coins.SetTempStatPlus(1, 0));
    }

    [Fact]
    public void All_stats_at_300_cost_18600_tickets_and_give_the_top_bonuses()
    {
        var coins = Loaded(18_600 + 40);
        for (int s = 0; s < 4; s++)
        {
            // Steps up until one is refused. The 40 spare tickets would pay the 31 that a step
            // from level 300 would cost, so it is the cap that ends the loop.
            while (coins.SetTempStatPlus(s, 1))
            {
            }
        }

        Assert.Equal(40, coins.GetTempTicket());
        Assert.True(coins.SetOkTempStats());

        // Each level of a plus stat adds 0.05, so 300 levels give 15. A multiplier stat gives
        // 1.005^300.
        Assert.Equal(15.0, coins.GetPlusPowerPer(), 1e-12);
        Assert.Equal(15.0, coins.GetPlusManaPer(), 1e-12);
        Assert.Equal(4.46496981216216, coins.GetMulPowerPer(), 1e-12);
        Assert.Equal(4.46496981216216, run.Player.coinManaMul, 1e-12);
        Assert.Equal(300, run.Base.GetInt("CoinManaMulLv", 0));
        Assert.Equal(40, run.Base.GetInt("HaveAttendTicket", 0));
        // The hint weighs the owned tickets against the price only: at the top, more than 30 tickets still light it.
        Assert.True(coins.CheckPossibleUpgrade());
    }

    [Fact]
    public void A_commit_of_working_copies_the_steps_cannot_reach_is_refused_and_changes_nothing()
    {
        var coins = Loaded(10);
        // Writes the working copies directly, past the step checks. Levels 6 and 5 cost 11 tickets
        // while 10 are owned, so the commit must refuse them even though the ticket count reads 0.
        coins.tempLevels[0] = 6;
        coins.tempLevels[2] = 5;
        coins.tempTicket = 0;
        Assert.False(coins.SetOkTempStats());

        coins.SetTempCoinLevels();
        coins.tempLevels[3] = 301;
        Assert.False(coins.SetOkTempStats());

        coins.SetTempCoinLevels();
        coins.tempTicket = -1;
        Assert.False(coins.SetOkTempStats());

        Assert.Equal(10, coins.GetHaveAttendTicket());
        Assert.Equal(1.0, coins.GetMulManaPer());
        Assert.Equal(0, run.Base.GetInt("CoinManaMulLv", 0));
    }

    [Fact]
    public void Reset_hands_back_every_ticket_ever_gained_and_stored_levels_are_clamped_on_load()
    {
        // The 10 power levels cost 10 tickets, which matches 30 gained and 20 left. The multiplier
        // level of 5000 has no tickets behind it and is cut to 300.
        run.Base.SetInt("TotalAttendTicket", 30);
        run.Base.SetInt("HaveAttendTicket", 20);
        run.Base.SetInt("CoinPowerPlusLv", 10);
        run.Base.SetInt("CoinPowerMulLv", 5000);
        var coins = Loaded();

        Assert.Equal(0.5, coins.GetPlusPowerPer(), 1e-12);
        Assert.Equal(4.46496981216216, coins.GetMulPowerPer(), 1e-12);

        coins.ResetAllTempStats();
        // The reset returns the 30 tickets ever gained, not the price of the levels, so the
        // clamped 300 levels bring in no extra tickets.
        Assert.Equal(30, coins.GetTempTicket());
        Assert.All(Enumerable.Range(0, 4), s => Assert.Equal(0, coins.GetTempStatLv(s)));
        Assert.True(coins.SetOkTempStats());
        Assert.Equal(30, coins.GetHaveAttendTicket());
        Assert.Equal(1.0, run.Player.coinPowerMul);
        Assert.False(coins.GetAttendTicket(-3));
        Assert.Equal(30, run.Base.GetInt("TotalAttendTicket", 0));
    }

    [Fact]
    public void Tickets_granted_are_stored_at_once()
    {
        var coins = Loaded(3);

        Assert.True(coins.GetAttendTicket(4));

        Assert.Equal((7, 7), (run.Base.GetInt("HaveAttendTicket", 0), run.Base.GetInt("TotalAttendTicket", 0)));
    }

    // The price of the step from level L is L / 10 + 1; a step down gives back what its step up cost.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(21, 3)]
    public void A_step_down_returns_the_price_of_the_step_it_undoes(int level, int returned)
    {
        run.Base.SetInt("TotalAttendTicket", 100);
        // Keeps the store consistent: level 21 costs 10 + 20 + 3 = 33, which leaves 67. The step
        // down undoes the step from level 20, priced 20 / 10 + 1 = 3, and brings the count to 70.
        run.Base.SetInt("HaveAttendTicket", 100 - CoinManager.GetLevelNeedsTickets(level));
        run.Base.SetInt("CoinManaPlusLv", level);
        var coins = Loaded();
        int before = coins.GetTempTicket();

        Assert.True(coins.SetTempStatPlus(2, -1));

        Assert.Equal((before + returned, level - 1), (coins.GetTempTicket(), coins.GetTempStatLv(2)));
    }

    [Fact]
    public void The_hint_lights_when_any_stats_next_step_is_affordable()
    {
        // 4620 tickets raised power to 299; the one left pays a first step of another stat, not power's 30.
        run.Base.SetInt("TotalAttendTicket", 4621);
        run.Base.SetInt("HaveAttendTicket", 1);
        run.Base.SetInt("CoinPowerPlusLv", 299);
        var coins = Loaded();

        Assert.True(coins.CheckPossibleUpgrade());
    }
}
