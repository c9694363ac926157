/*
 * Covers how gold and experience earned in battle reach the player's holdings and the stores. A
 * gain too small to change the stored digits of a large holding waits in a batch, which
 * SavePPInfo, LastAccumSave or the TryGet methods later try to merge. For gold, what is still too
 * small after a merge moves on to a second batch, stageAcumGoldDetail. The run total
 * sData.accumGolds follows the merged gold, not the gold still waiting.
 */
namespace Zorvs.Game.Tests.Player;

public sealed class StageBatchTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_stage_change_writes_the_stage_values_so_a_crash_loses_only_what_came_after()
    {
        var player = InBattle();
        player.GetGolds(BigCount.Of(500));
        player.GetZorvs();
        player.GetExp(BigCount.Of(7));
        player.titleGetGoldCnt = 3;
        player.curMP = BigLong.zero;

        // This is the save point: the 500 gold and 7 experience before it are stored, times
        // 10,000, while the 200 gold and 2 experience after it exist only in memory. It also
        // refills the mana emptied above.
        player.SetStageChange();
        player.GetGolds(BigCount.Of(200));
        player.GetExp(BigCount.Of(2));

        // Every write is durable, so these keys are what a crash now would leave.
        Assert.Equal(("5000000", 0), (run.Layered.GetText("HaveGolds"), run.Layered.GetInt("HaveGoldsLv")));
        Assert.Equal(11, run.Layered.GetInt("HaveZorvs"));
        Assert.Equal("70000", run.Base.GetText("PlayerExp"));
        Assert.Equal(3, run.Layered.GetInt("GetGoldCnt"));
        Assert.Equal(player.maxMP, player.curMP);
        BigAssert.Equal(7_000_000, 0, player.haveGolds);
    }

    [Fact]
    public void A_batch_that_grows_a_level_below_the_holdings_merges_all_but_its_last_digits()
    {
        var player = InBattle();
        // One stored digit at level 3 is worth 10^8, and each gain is only 6 × 10^7, so neither
        // can be added directly. Together they make 1.2 × 10^8, enough for one digit.
        player.haveGolds = new BigLong(10_000_000, 3);
        player.GetGolds(new BigLong(60_000_000, 1));
        player.GetGolds(new BigLong(60_000_000, 1));
        BigAssert.Equal(12_000, 2, player.stageAcumGold);

        player.SavePPInfo();

        // One digit is merged and the other 2 × 10^7 go to the detail batch, written as 20,000,000
        // at level 1.
        BigAssert.Equal(10_000_001, 3, player.haveGolds);
        BigAssert.Equal(20_000_000, 1, player.stageAcumGoldDetail);
        BigAssert.Equal(0, 0, player.stageAcumGold);
        Assert.Equal("10000001", run.Layered.GetText("HaveGolds"));
        // Adding zero puts the expected value through BigLong's own addition, since the run total
        // is itself a sum that starts from zero.
        Assert.Equal(new BigLong(1, 3) + BigLong.zero, player.sData.accumGolds);
    }

    [Fact]
    public void An_empty_batch_changes_neither_the_holdings_nor_the_run_total()
    {
        var player = InBattle();
        player.haveGolds = BigCount.Of(777);

        player.TryGetStageAcumGold();

        BigAssert.Equal(7_770_000, 0, player.haveGolds);
        BigAssert.Equal(0, 0, player.sData.accumGolds);
    }

    [Fact]
    public void At_the_end_of_a_run_the_second_batch_above_the_holdings_is_credited_and_counted()
    {
        var player = InBattle();
        player.haveGolds = BigCount.Of(100);
        player.stageAcumGoldDetail = new BigLong(20_000_000, 1);

        player.LastAccumSave();

        // 100 gold plus 2 × 10^7 is 20,000,100, which at level 1 is written with exactly those
        // digits.
        BigAssert.Equal(20_000_100, 1, player.haveGolds);
        BigAssert.Equal(20_000_000, 1, player.sData.accumGolds);
        BigAssert.Equal(0, 0, player.stageAcumGoldDetail);
    }

    [Fact]
    public void At_the_end_of_a_run_a_second_batch_too_small_for_the_holdings_still_counts_in_the_run_total()
    {
        var player = InBattle();
        player.haveGolds = new BigLong(10_000_000, 3);
        // At 2 × 10^7 this is below the 10^8 that one digit of the holdings is worth, so the
        // holdings cannot show it. The run total takes it anyway, and the batch is emptied.
        player.stageAcumGoldDetail = new BigLong(20_000_000, 1);

        player.LastAccumSave();

        BigAssert.Equal(10_000_000, 3, player.haveGolds);
        BigAssert.Equal(20_000_000, 1, player.sData.accumGolds);
        BigAssert.Equal(0, 0, player.stageAcumGoldDetail);
    }

    [Fact]
    public void The_experience_batch_merges_a_level_below_and_waits_when_it_is_above()
    {
        var player = InBattle();
        player.curEXP = new BigLong(10_000, 2);
        // One digit of the total is worth 10,000, so 12,345,678 adds 1,234 digits. The last 5,678
        // do not fit, yet the batch still ends at zero.
        player.stageAcumExp = new BigLong(12_345_678, 1);

        player.LastAccumSave();

        BigAssert.Equal(11_234, 2, player.curEXP);
        BigAssert.Equal(0, 0, player.stageAcumExp);

        // With the levels swapped, the batch is 10^8 against a total of 10^4, and the merge leaves
        // both untouched.
        player.curEXP = new BigLong(10_000, 1);
        player.stageAcumExp = new BigLong(10_000, 2);
        player.TryGetStageAcumExp();

        BigAssert.Equal(10_000, 2, player.stageAcumExp);
        BigAssert.Equal(10_000, 1, player.curEXP);
    }

    [Fact]
    public void Experience_too_small_for_the_total_waits_in_the_batch()
    {
        run.StoreExistingPlayer(2500);
        var player = InBattle();
        player.curEXP = new BigLong(10_000, 2);

        // Five points are far below the 10,000 that one digit of the total is worth, so they stay
        // in the batch.
        player.GetExp(BigCount.Of(5));

        BigAssert.Equal(10_000, 2, player.curEXP);
        BigAssert.Equal(50_000, 0, player.stageAcumExp);
    }

    /// <summary>
    /// nowSceneNum is static, not part of the player, so it is set again for each test once loading
    /// is done.
    /// </summary>
    private PlayerInfo InBattle()
    {
        var player = run.Load();
        PlayerInfo.nowSceneNum = 2;
        return player;
    }
}
