/*
 * Checks the run record, TempSaveData: what it counts in memory, when it writes to the stores and
 * what Init resets. Kills gather through CountKilledMonster and reach the stored KilledMonster by
 * a timed flush or by TempSaveEnd. Started loads the player and then calls Init, so values that
 * loading or Init should see are stored before it, and later changes count as part of the run.
 */
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Core;

public sealed class RunRecordTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    private TempSaveData Record => run.Player.sData;

    [Fact]
    public void The_kill_flush_passing_15000_grants_FireBreath_its_step_once()
    {
        run.StoreExistingPlayer();
        run.Layered.SetInt("FireBreathLv", 1);
        // 14,998 plus the 5 kills below makes 15,003, so a single flush steps over 15,000 without
        // landing on it.
        run.Base.SetInt("KilledMonster", 14_998);
        run.Base.SetInt("FireBreathHidden3", 2);
        run.Layered.SetInt("FireBreathUp", 1);
        var record = Started();
        Kill(record, 5);

        // Long enough for one flush; the next test shows that 4 seconds are not.
        run.Run.Host.StepSeconds(5.1);

        Assert.Equal(15_003, run.Base.GetInt("KilledMonster"));
        Assert.Equal((3, 2), (run.Base.GetInt("FireBreathHidden3"), run.Layered.GetInt("FireBreathUp")));
        Assert.True(record.chkOne);
        // The run's own total stays at 5, while addMonster is back at 0 once its kills are stored,
        // so the write at the end of the run does not add them twice.
        Assert.Equal((5, 0), (record.killMonsters, record.addMonster));
    }

    [Fact]
    public void Kills_of_a_run_shorter_than_a_flush_are_written_by_its_end()
    {
        var record = Started();
        Kill(record, 3);
        run.Run.Host.StepSeconds(4);
        Assert.False(run.Base.HasKey("KilledMonster"));

        record.TempSaveEnd();

        Assert.Equal(3, run.Base.GetInt("KilledMonster"));
    }

    [Fact]
    public void A_second_start_without_an_end_counts_play_time_once()
    {
        var record = Started();
        record.Init();

        // Two counters running side by side would reach 6 here. The extra 0.05 s carries the clock
        // past the third second.
        run.Run.Host.StepSeconds(3.05);

        Assert.Equal(3, record.playCount);
    }

    [Theory]
    [InlineData(35, 40)]
    [InlineData(41, 41)]
    public void The_most_stages_in_one_run_only_rises(int advance, int stored)
    {
        run.Layered.SetInt("OneTermMove", 40);
        run.Base.SetInt("NowLevel", 100);
        var record = Started();
        // The distance is measured from the level at Init, 100. An advance of 35 leaves the stored
        // 40 alone, and 41 replaces it.
        run.Base.SetInt("NowLevel", 100 + advance);

        record.CheckOneTermMove();

        Assert.Equal(stored, run.Layered.GetInt("OneTermMove"));
    }

    [Fact]
    public void A_run_records_its_start_and_gains_and_a_new_start_clears_them()
    {
        var record = Started();
        PlayerInfo.nowSceneNum = 2;
        run.Player.GetGolds(BigCount.Of(1_234));
        run.Player.GetZorvs();
        record.getAltarMats[7] = 2;
        record.getZorvStone6 = 1;

        Assert.Equal((1, 10, 1), (record.startLv, record.startZorvs, record.accumZorvs));
        BigAssert.Equal(12_340_000, 0, record.accumGolds);

        record.Init();

        Assert.Equal((0, 0, 0), (record.accumZorvs, record.getAltarMats[7], record.getZorvStone6));
        BigAssert.Equal(0, 0, record.accumGolds);
        // The 10 held at first plus the one gained: Init takes the present holding as the new
        // starting point.
        Assert.Equal(11, record.startZorvs);
    }

    private TempSaveData Started()
    {
        run.Load();
        var record = Record;
        record.Init();
        return record;
    }

    private static void Kill(TempSaveData record, int count)
    {
        for (int i = 0; i < count; i++)
        {
            record.CountKilledMonster();
        }
    }
}
