/*
 * Checks how gold and gems are earned, spent and saved, and the prices and critical values read
 * from the same record. The scene number decides what an income does: 0 is before any scene, 1 is
 * home and 2 is a battle. Income goes to the holdings and, in a battle, also to running totals in
 * the record's sData and stageAcumGold, which the tests read beside the store. Tests therefore
 * load first, then set the scene and the holdings, and only then call the method under test.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class GoldAndGemsTests : IDisposable
{
    /// <summary>
    /// At level 2 one mantissa unit stands for 10,000, so 50,000,000 of them make 500 billion.
    /// </summary>
    private static readonly BigLong fiveHundredBillion = new(50_000_000, 2);

    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    private TempSaveData Run => run.Player.sData;

    [Fact]
    public void A_battle_gain_a_level_below_the_holdings_keeps_its_last_digits_in_the_batch()
    {
        var player = InBattleHolding(fiveHundredBillion);

        player.GetGolds(new BigLong(12_345_678, 1));

        // One unit at level 2 equals 10,000 units at level 1, so 12,345,678 adds 1,234 to the
        // holdings. The remaining 5,678 cannot be shown there and waits in stageAcumGold, written
        // one level lower as 56,780,000.
        BigAssert.Equal(50_001_234, 2, player.haveGolds);
        BigAssert.Equal(12_340_000, 1, Run.accumGolds);
        BigAssert.Equal(56_780_000, 0, player.stageAcumGold);
        Assert.Equal(1, player.titleGetGoldCnt);
        // The store still has the first load's zero, because a battle gain is not saved at once.
        Assert.Equal("0", run.Layered.GetText("HaveGolds"));
    }

    [Fact]
    public void A_battle_gain_two_levels_below_waits_whole_in_the_batch()
    {
        var player = InBattleHolding(fiveHundredBillion);

        player.GetGolds(BigCount.Of(3));

        // One unit of these holdings is 100,000,000 at level 0, so a gain of 30,000 cannot move
        // them and stays whole in stageAcumGold. The income is still counted for the title.
        BigAssert.Equal(50_000_000, 2, player.haveGolds);
        BigAssert.Equal(0, 0, Run.accumGolds);
        BigAssert.Equal(30_000, 0, player.stageAcumGold);
        Assert.Equal(1, player.titleGetGoldCnt);
    }

    [Fact]
    public void At_home_gold_income_is_scaled_and_saved_at_once()
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = 1;
        player.goldDia = 1.5;

        player.GetGolds(BigCount.Of(100));

        // 100 × 1.5 = 150 gold, which reads 1,500,000 at level 0.
        BigAssert.Equal(1_500_000, 0, player.haveGolds);
        Assert.Equal(("1500000", 0), (run.Layered.GetText("HaveGolds"), run.Layered.GetInt("HaveGoldsLv")));
    }

    [Fact]
    public void Gold_income_before_the_first_scene_adds_nothing_and_the_title_count_stops_at_a_billion()
    {
        var player = run.Load();
        player.titleGetGoldCnt = PlayerInfo.MaxGoldIncomeCount;

        player.GetGolds(BigCount.Of(100));

        BigAssert.Equal(0, 0, player.haveGolds);
        Assert.Equal(PlayerInfo.MaxGoldIncomeCount, player.titleGetGoldCnt);
    }

    [Theory]
    [InlineData(1_000, 1_001, false, 10_000_000)]
    [InlineData(1_000, 0, false, 10_000_000)]
    [InlineData(1_000, -5, false, 10_000_000)]
    [InlineData(1_000, 1_000, true, 0)]
    [InlineData(1_000, 400, true, 6_000_000)]
    public void A_gold_spend_takes_all_of_a_held_positive_price_or_nothing(long held, long price, bool paid, long left)
    {
        var player = run.Load();
        player.haveGolds = BigCount.Of(held);

        Assert.Equal(paid, player.UseGolds(new BigLong(price * 10_000, 0)));

        BigAssert.Equal(left, 0, player.haveGolds);
        // The holdings were set in memory only, so the stored text matches what is left just when
        // the spend went through and saved it. A refused spend leaves the stored "0".
        Assert.Equal(paid, run.Layered.GetText("HaveGolds") == left.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_spend_below_a_hundred_millionth_of_the_holdings_is_paid_without_a_visible_change()
    {
        var player = run.Load();
        // One unit at level 4 stands for 10^12 gold, so a price of 1 is lost in the subtraction
        // although the spend succeeds.
        player.haveGolds = new BigLong(10_000, 4);

        Assert.True(player.UseGolds(BigCount.Of(1)));

        BigAssert.Equal(10_000, 4, player.haveGolds);
    }

    [Theory]
    [InlineData(11, false, 10)]
    [InlineData(0, false, 10)]
    [InlineData(-5, false, 10)]
    [InlineData(10, true, 0)]
    public void A_gem_spend_takes_all_of_a_held_positive_price_or_nothing(int price, bool paid, int left)
    {
        var player = run.Load();
        // With the key removed, its return shows that the spend saved the gems, and its absence
        // that a refused spend wrote nothing.
        run.Layered.DeleteKey("HaveZorvs");

        Assert.Equal(paid, player.UseZorvs(price));

        Assert.Equal(left, player.haveZorvs);
        Assert.Equal(paid, run.Layered.HasKey("HaveZorvs"));
    }

    /// <summary>
    /// The 10 gems are those of a new player. A reward with an amount is stored at once even in a
    /// battle, and the same amount is added to accumZorvs.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10)]
    [InlineData(1, 100, 110)]
    [InlineData(2, 100, 110)]
    [InlineData(1, 0, 10)]
    [InlineData(1, -100, 10)]
    public void A_gem_reward_is_granted_and_saved_only_at_home_or_in_a_battle(int scene, int reward, int held)
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = scene;

        player.GetZorvs(reward);

        Assert.Equal(held, player.haveZorvs);
        Assert.Equal(held, run.Layered.GetInt("HaveZorvs"));
        Assert.Equal(held - 10, Run.accumZorvs);
    }

    [Fact]
    public void Gems_saturate_at_the_largest_count()
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = 1;
        player.haveZorvs = int.MaxValue - 1;

        // The first call would overflow an int by 99 and stops at the maximum; the single gem
        // after it must not wrap either.
        player.GetZorvs(100);
        player.GetZorvs();

        Assert.Equal(int.MaxValue, player.haveZorvs);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    public void Arena_gems_are_paid_only_in_a_mode_other_than_the_main_stage(int mode, int held)
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = 2;
        Run.indunType = mode;

        player.GetArenaZorvs(10);

        Assert.Equal(held, player.haveZorvs);
    }

    [Fact]
    public void A_single_gem_in_battle_waits_for_the_stage_save()
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = 2;

        player.GetZorvs();

        // Held and accumulated gems rise by one, but the store keeps 10, unlike a reward given
        // with an amount.
        Assert.Equal((11, 1, 10), (player.haveZorvs, Run.accumZorvs, run.Layered.GetInt("HaveZorvs")));
    }

    [Fact]
    public void Prices_outside_the_spell_table_are_out_of_reach()
    {
        var player = run.Load();

        // The spells have indexes 0 to 9. Outside that range both lookups return a price so high
        // that the affordability check refuses it, instead of failing on the index.
        BigAssert.Equal(99_999_999, 99, player.GetCost(10));
        Assert.Equal(999_999_999, player.GetZorvCost(-1));
        Assert.False(player.CheckHaveGold(player.GetCost(10)));
    }

    [Fact]
    public void A_new_player_has_the_neutral_critical_values()
    {
        var player = run.Load();

        Assert.Equal((100, 150, 1.5f, 100), (player.GetAmountCriticalPer(), player.GetAmountCriticalDiameter(), player.GetCriticalDiameter(), player.GetCriticalChance()));
        Assert.Equal((10, 150), (player.GetAdvCriticalPer(), player.GetAdvCriticalDiameter()));

        // Setting the level alone changes no total; the two calls below recompute them. Level 3
        // raises the chance from 100 to 110 and the critical diameter from 150 to 162.
        player.advCriticalLevel = 3;
        player.SetAmountCriticalPer();
        player.SetAmountCriticalDiameter();

        Assert.Equal((110, 162), (player.GetAmountCriticalPer(), player.GetAmountCriticalDiameter()));
    }

    /// <summary>
    /// Sets the gold in memory only, so the store keeps the zero written by the first load.
    /// </summary>
    private PlayerInfo InBattleHolding(BigLong gold)
    {
        var player = run.Load();
        player.haveGolds = gold;
        PlayerInfo.nowSceneNum = 2;
        return player;
    }
}
