/*
 * Covers BossRaidManager without its screens: the level tables, the recommended next boss, the
 * repair of stored progress on load, and the boss-point wallet. RaidRun writes the given values
 * into a store before the run starts, so each test sees what loading makes of them. Results are
 * read from the manager and, where saving matters, from the base and layered stores as well.
 */
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.BossRaid;

// The raid's stored progress: stage levels by difficulty, the recommendation, the old-save fold and the wallet.
public sealed class BossRaidRecordTests
{
    /// <summary>
    /// Difficulties run from 0 to 41: -5 gives the level of 0, and 99 that of the last one. Steps
    /// are not even: for boss 27, 7 to 8 adds 270000, while the 33 steps from 8 to 41 add 300000
    /// each. A boss number past the last, 36, gives 99999999.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 206)]
    [InlineData(8, 11, 773122)]
    [InlineData(9, 14, 2462919)]
    [InlineData(9, 21, 4562919)]
    [InlineData(18, 31, 9562919)]
    [InlineData(27, 7, 4642919)]
    [InlineData(27, 8, 4912919)]
    [InlineData(27, 41, 14812919)]
    [InlineData(35, 8, 5405417)]
    [InlineData(35, 41, 15275417)]
    [InlineData(0, -5, 206)]
    [InlineData(0, 99, 295001)]
    [InlineData(36, 0, 99999999)]
    public void Stage_levels_follow_the_grids_and_a_difficulty_out_of_range_is_held_to_the_page(int bn, int difficulty, int level)
    {
        using var run = new RaidRun();
        Assert.Equal(level, run.Raid.GetBossLevel(bn, difficulty));
    }

    [Fact]
    public void A_stored_difficulty_past_the_page_reads_as_the_last_one()
    {
        using var run = new RaidRun(b => b.SetInt("LevelOfBoss30", 500));
        // A difficulty of -1 asks for the stored one, and the stored 500 is held to 41.
        Assert.Equal(run.Raid.GetBossLevel(30, 41), run.Raid.GetBossLevel(30, -1));
    }

    [Fact]
    public void A_fresh_player_is_recommended_the_first_difficulty_of_page_zero()
    {
        using var run = new RaidRun();
        Assert.Equal((0, 0), (run.Raid.GetNextBossSet(0), run.Raid.GetNextBossLevel(0)));
        Assert.Equal(MonsterInfo.GetGradeLevelInfo(206, 0, 0) * 1.1, run.Raid.GetNextBossHealth(0));
        // With nothing beaten there is no highest boss, which is reported as -1.
        Assert.Equal(-1, run.Raid.GetNowHighLevelBossSet(0));
    }

    [Fact]
    public void After_difficulty_five_of_boss_zero_the_easier_boss_of_page_one_is_recommended()
    {
        // A clear level of 6 means difficulties 0 to 5 are beaten. The recommendation then moves
        // to boss 1 at difficulty 1, level 23351, while boss 0 becomes the highest one beaten.
        using var run = new RaidRun(b => b.SetInt("ClearLevelOfBoss0", 6));
        Assert.Equal((1, 1, 23351, 0), (run.Raid.GetNextBossSet(0), run.Raid.GetNextBossLevel(0), run.Raid.nowBossRealLevels[0], run.Raid.GetNowHighLevelBossSet(0)));
    }

    [Fact]
    public void The_load_holds_the_selection_to_the_clears_and_caps_an_old_page_zero()
    {
        using var run = new RaidRun(b =>
        {
            b.SetInt("LevelOfBoss3", 9);
            b.SetInt("ClearLevelOfBoss3", 4);
            b.SetInt("ClearNormalLevelOfBoss5", 10);
            b.SetInt("LevelOfBoss5", 9);
        });
        // Boss 3's selection of 9 is cut to its clear level of 4. Boss 5's old clear value of 10
        // moves to the current key capped at 7, the old key is reset to 0, and the selection
        // follows down to 7.
        Assert.Equal((4, 7, 7, 0, 301), (run.Base.GetInt("LevelOfBoss3"), run.Base.GetInt("ClearLevelOfBoss5"), run.Base.GetInt("LevelOfBoss5"), run.Base.GetInt("ClearNormalLevelOfBoss5"), run.Base.GetInt("BossSetVer")));
    }

    [Fact]
    public void Spending_refuses_a_negative_or_unheld_amount_and_zero_is_a_free_spend()
    {
        using var run = new RaidRun();
        run.Raid.PlusBossPoint(5);
        Assert.False(run.Raid.UseBossPointsInt(-1));
        Assert.False(run.Raid.UseBossPointsInt(6));
        Assert.True(run.Raid.UseBossPointsInt(0));
        Assert.True(run.Raid.UseBossPointsInt(5));
        // Spending empties the balance but not the lifetime total, which stays at 5. The zero
        // spend succeeds without adding to the spent amount.
        Assert.Equal((0, 5, 5, 5), (run.Raid.bossPoints, run.Raid.acBossPoints, run.Base.GetInt("BPUAmount"), run.Base.GetInt("BPAmount")));
        Assert.Equal((0, 5), (run.Layered.GetInt("BossPoints"), run.Layered.GetInt("AcBossPoints")));
    }

    [Fact]
    public void The_lifetime_total_of_500_grants_hell_fire_once_and_only_to_its_owner()
    {
        using var run = new RaidRun(b => b.SetInt("AcBossPoints", 499), layered: true);
        // This point brings the total to 500, but the spell is still at level 0, so reaching the
        // total grants nothing yet.
        run.Raid.PlusBossPoint(1);
        Assert.False(run.Layered.HasKey("HellFireUp"));
        Assert.False(run.Raid.hellFire3);

        run.Player.spells[9].lv = 1;
        run.Raid.PlusBossPoint(1);
        // A further point after the grant must leave the stored values at 1 and 3, so the grant
        // does not pile up.
        run.Raid.PlusBossPoint(1);
        Assert.Equal((1, 3, true), (run.Layered.GetInt("HellFireUp"), run.Base.GetInt("HellFireHidden3"), run.Raid.hellFire3));
    }

    private sealed class RaidRun : StoredHomeRun
    {
        /// <summary>
        /// The values go into the layered store or the base store depending on the flag, before the
        /// run loads. The fixed seed makes runs repeatable.
        /// </summary>
        public RaidRun(Action<Zorvs.Engine.Storage.IKeyValueStore>? stored = null, bool layered = false)
            : base(null, seed: 3, before: run => stored?.Invoke(layered ? run.Stores.Layered : run.Stores.Base))
        {
        }

        public BossRaidManager Raid => Run.DataManagers.GetComponent<BossRaidManager>()!;
    }
}
