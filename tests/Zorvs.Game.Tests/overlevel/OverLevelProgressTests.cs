/*
 * Covers the rules of over-level progress: the experience curve, level-ups, point allocation with
 * its caps, paid resets, and reading stored values back. Each test seeds an OverLevelHome, calls
 * the manager directly and compares its fields with the stores and the player record. The seeds
 * follow one rule, that spent and unspent points together make two per level. A seed that breaks
 * it is reset when it is read, which one test does on purpose.
 */
using Zorvs.Game.Tests.Core;
namespace Zorvs.Game.Tests.OverLevel;

public sealed class OverLevelProgressTests
{
    /// <summary>
    /// The need grows by 20 a level up to 500 (38,000 to 48,000), then by 8 on average up to 2,500
    /// (64,000), and by 4 on average up to 9,998 (93,992). Level 9,999 has a fixed need of 100,000.
    /// </summary>
    [Theory]
    [InlineData(0, 38_000)]
    [InlineData(499, 47_980)]
    [InlineData(500, 48_000)]
    [InlineData(2_500, 64_000)]
    [InlineData(9_998, 93_992)]
    [InlineData(9_999, 100_000)]
    public void The_need_rises_without_a_step_to_the_fixed_need_of_the_last_level(int level, int need) =>
        Assert.Equal(need, OverLevelCurve.MaxExp(level));

    [Fact]
    public void A_count_that_reaches_the_need_takes_one_level_and_two_points_and_2_5_times_the_need_takes_them_one_count_at_a_time()
    {
        using var home = new OverLevelHome(0, 0, (_, b) => b.SetInt("OverLevelExp", 37_990));
        var over = home.Manager;

        // Mission 0 pays 10, which brings 37,990 to exactly 38,000; reaching the need is enough,
        // it need not be exceeded.
        over.CountMissionPoint(0, 1);
        Assert.Equal((1, 0, 2), (over.overLevel, over.curExp, over.haveOverPoint));
        Assert.Equal((1, 2, 0), (home.Layered.GetInt("OverPlayerLevel"), home.Layered.GetInt("HaveOverPoint"), home.Base.GetInt("OverLevelExp")));
        Assert.Equal(38_020, over.GetMaxExp());
        Assert.True(home.Home.World.Find(UpgradePossibleInHomeUI.OverGlowPath)!.Transform.ChildCount > 0);

        // About 2.5 times the need of 38,020. Each report takes a single level: 95,041 - 38,020 =
        // 57,021, then 57,022 - 38,040 = 18,982.
        over.curExp = 95_040;
        over.CountMissionPoint(12, 1);
        Assert.Equal((2, 57_021), (over.overLevel, over.curExp));
        over.CountMissionPoint(12, 1);
        Assert.Equal((3, 18_982), (over.overLevel, over.curExp));
    }

    // Stored or restored experience above three levels' worth would otherwise refuse every level from then on.
    [Fact]
    public void Experience_above_three_levels_worth_is_cut_to_three_and_the_count_still_takes_its_level()
    {
        using var home = new OverLevelHome(0, 0, (_, b) => b.SetInt("OverLevelExp", 500_000));
        var over = home.Manager;

        over.CountMissionPoint(12, 1);
        // The report makes 500,001, which is cut to 3 * 38,000 = 114,000 before the level takes
        // 38,000, leaving 76,000.
        Assert.Equal((1, 76_000), (over.overLevel, over.curExp));
        Assert.True(home.Home.World.Log.Said("??"));
        over.CountMissionPoint(12, 1);
        // No cut is needed now: 76,001 - 38,020 = 37,981.
        Assert.Equal((2, 37_981), (over.overLevel, over.curExp));
    }

    [Fact]
    public void The_last_level_is_dated_once_and_experience_after_it_stops_at_the_32_bit_limit()
    {
        // One short of the 93,992 needed at level 9,998; the 19,996 unspent points are two for
        // each level.
        using var home = new OverLevelHome(9_998, 19_996, (_, b) => b.SetInt("OverLevelExp", 93_991));
        var over = home.Manager;

        over.CountMissionPoint(12, 1);
        Assert.Equal((9_999, 0, 100_000), (over.overLevel, over.curExp, over.GetMaxExp()));
        string reached = home.Base.GetText("OverMaxStr", "");
        Assert.StartsWith("9999=", reached, StringComparison.Ordinal);

        // Both values sit just under the 32-bit limit. A thousand units of mission 10 would
        // overflow them, so the sums must stop at the limit rather than turn negative.
        over.curExp = int.MaxValue - 10;
        over.missionList[10].accumCnt = int.MaxValue - 1;
        over.CountMissionPoint(10, 1000);
        Assert.Equal(int.MaxValue, over.curExp);
        Assert.Equal(int.MaxValue, over.missionList[10].accumCnt);
        Assert.Equal(9_999, over.overLevel);
        // The text written on reaching the last level keeps its first value, even though
        // experience is again far above the need.
        Assert.Equal(reached, home.Base.GetText("OverMaxStr", ""));
        // The share is not limited to 1 after the last level.
        Assert.True(over.GetOverExpPer() > 1f);
    }

    [Fact]
    public void Points_past_a_cap_stay_unspent_and_the_player_record_takes_the_new_power()
    {
        using var home = new OverLevelHome(7_500, 5, (l, _) => { l.SetInt("OverPowerPoint", 9_995); l.SetInt("OverManaPoint", 4_000); l.SetInt("OverGoldPoint", 1_000); });
        var over = home.Manager;
        Assert.Equal(9_995, over.GetPowerStatPoint());

        // Four of the five points fit under the cap of 9,999 and the fifth stays unspent. The next
        // call finds no room and changes nothing.
        over.SetOverStat(0, 5);
        over.SetOverStat(0, 1);
        Assert.Equal((9_999, 1), (over.GetPowerStatPoint(), over.GetHaveOverPoint()));
        Assert.Equal((9_999, 1), (home.Layered.GetInt("OverPowerPoint"), home.Layered.GetInt("HaveOverPoint")));

        // Three requests that must leave everything as it was: two points with one held, a stat
        // number that does not exist, and a negative amount.
        over.SetOverStat(3, 2);
        over.SetOverStat(7, 1);
        over.SetOverStat(1, -3);
        Assert.Equal((1_000, 4_000, 1), (over.GetGoldStatPoint(), over.GetManaStatPoint(), over.GetHaveOverPoint()));
        over.SetOverStat(4, 1);
        // One point of spell damage adds 0.3 %, held as the fraction 0.003.
        Assert.Equal(0.003, home.Home.Player.overSkillDamMul, 9);
    }

    // The two small caps: a point onto 199 is taken, the next one stays unspent; all the points held may be spent, one more may not.
    [Theory]
    [InlineData(2, "OverDecreasePoint")]
    [InlineData(4, "OverSkillDamPoint")]
    public void Mana_cost_and_spell_damage_stop_at_200(int stat, string key)
    {
        using var home = new OverLevelHome(1_000, 1_801, (l, _) => l.SetInt(key, 199));
        var over = home.Manager;

        // One more than the 1,801 held. The request is refused as a whole instead of being cut to
        // what is available.
        over.SetOverStat(stat, 1_802);
        Assert.Equal((199, 1_801), (home.Layered.GetInt(key), over.GetHaveOverPoint()));

        over.SetOverStat(stat, 1);
        Assert.Equal((200, 1_800), (home.Layered.GetInt(key), over.GetHaveOverPoint()));

        // This amount equals the points held, so it passes that check, but the stat is full and
        // the points come back.
        over.SetOverStat(stat, 1_800);
        Assert.Equal((200, 1_800), (home.Layered.GetInt(key), over.GetHaveOverPoint()));
        Assert.Equal(1_800, home.Layered.GetInt("HaveOverPoint"));
    }

    // A single stat is bought back at 200 gems a point; the other stat and the unspent points keep the levels' sum.
    [Theory]
    [InlineData(1, "OverPowerPoint")]
    [InlineData(5, "OverDecreasePoint")]
    public void A_single_stat_reset_costs_200_gems_a_point_and_one_gem_short_changes_nothing(int reset, string key)
    {
        // Level 10 gives 20 points: 10 in the stat to be reset, 5 in gold and 5 unspent. The reset
        // types have their own numbering, which differs from the stat numbers of SetOverStat; the
        // mana cost stat is 5 here and 2 there.
        using var home = new OverLevelHome(10, 5, (l, _) => { l.SetInt(key, 10); l.SetInt("OverGoldPoint", 5); });
        var over = home.Manager;
        home.Home.Player.haveZorvs = 1_999;

        Assert.False(over.OverPointReset(reset));
        Assert.Equal((1_999, 10, 5), (home.Home.Player.haveZorvs, home.Layered.GetInt(key), over.GetHaveOverPoint()));

        home.Home.Player.haveZorvs = 2_000;
        Assert.True(over.OverPointReset(reset));
        // Ten points at 200 gems use up the 2,000 exactly, and the points join the 5 unspent ones.
        Assert.Equal((0, 0, 15, 5), (home.Home.Player.haveZorvs, home.Layered.GetInt(key), home.Layered.GetInt("HaveOverPoint"), home.Layered.GetInt("OverGoldPoint")));
    }

    [Fact]
    public void The_bar_shows_the_share_of_the_need_and_the_gap_left()
    {
        using var home = new OverLevelHome(0, 0, (_, b) => b.SetInt("OverLevelExp", 19_000));

        // 19,000 is half of the 38,000 needed at level 0.
        Assert.Equal(0.5f, home.Manager.GetOverExpPer(), 6);
        Assert.Equal(19_000, home.Manager.GetExpGap());
    }

    [Fact]
    public void An_over_level_rise_reaches_the_players_stats_at_once()
    {
        using var home = new OverLevelHome(0, 0, (_, b) => b.SetInt("OverLevelExp", 37_999));
        var player = home.Home.Player;
        var before = (player.amountPower, player.maxMP);

        // This reaches the need exactly. The two new points stay unspent, so the higher power and
        // mana come from the level itself.
        home.Manager.CountMissionPoint(12, 1);

        Assert.Equal(1, home.Manager.overLevel);
        Assert.True(player.amountPower > before.amountPower);
        Assert.True(player.maxMP > before.maxMP);
    }

    // Each allocation is pulled into the player record at once, and a reset takes it out again.
    [Fact]
    public void Allocated_points_and_their_reset_reach_the_player_record_at_once()
    {
        using var home = new OverLevelHome(100, 200);
        var over = home.Manager;
        var player = home.Home.Player;
        var before = (player.amountPower, player.maxMP, player.goldDia);

        over.SetOverStat(0, 10);
        over.SetOverStat(1, 10);
        over.SetOverStat(3, 10);
        // Stat numbers end at 4, so this call takes no point: 200 - 30 = 170 are left.
        over.SetOverStat(5, 1);

        Assert.True(player.amountPower > before.amountPower);
        Assert.True(player.maxMP > before.maxMP);
        // Each gold point adds 0.04.
        Assert.Equal(before.goldDia + 0.4, player.goldDia, 6);
        Assert.Equal(170, over.GetHaveOverPoint());

        // Type 0 resets everything, at 200 gems for each of the 30 spent points.
        home.Home.Player.haveZorvs = 6_000;
        Assert.True(over.OverPointReset(0));
        Assert.Equal((before.amountPower, before.maxMP), (player.amountPower, player.maxMP));
        Assert.Equal(before.goldDia, player.goldDia, 6);
    }

    [Fact]
    public void Ten_points_onto_9995_leave_9999_and_give_six_back()
    {
        using var home = new OverLevelHome(5_005, 10, (l, _) => { l.SetInt("OverPowerPoint", 9_995); l.SetInt("OverManaPoint", 5); });
        // Only four points fit between 9,995 and the cap of 9,999.
        home.Manager.SetOverStat(0, 10);
        Assert.Equal((9_999, 6), (home.Manager.GetPowerStatPoint(), home.Manager.GetHaveOverPoint()));
    }

    [Fact]
    public void A_full_reset_at_level_100_with_50_unspent_costs_30000_gems_and_is_refused_when_short_or_in_battle()
    {
        // Of the 200 points 150 are spent, and only those are charged: 150 * 200 = 30,000 gems.
        using var home = new OverLevelHome(100, 50, (l, _) => { l.SetInt("OverPowerPoint", 100); l.SetInt("OverSkillDamPoint", 50); });
        var over = home.Manager;
        home.Home.Player.haveZorvs = 29_999;
        Assert.False(over.OverPointReset(0));
        Assert.Equal((50, 100), (over.GetHaveOverPoint(), over.GetPowerStatPoint()));

        home.Home.Player.haveZorvs = 30_000;
        Assert.True(over.OverPointReset(0));
        Assert.Equal(0, home.Home.Player.haveZorvs);
        Assert.Equal((200, 0, 0), (over.GetHaveOverPoint(), over.GetPowerStatPoint(), over.GetSkillDamStatPoint()));
        Assert.Equal((200, 0, 0), (home.Layered.GetInt("HaveOverPoint"), home.Layered.GetInt("OverPowerPoint"), home.Layered.GetInt("OverSkillDamPoint")));

        over.SetOverStat(1, 10);
        home.Home.Player.haveZorvs = 100_000;
        home.Home.World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
        // The refusal depends on the current scene, so the battle scene has to be active before
        // the reset is tried. There are gems enough, which leaves the scene as the reason.
        Assert.True(home.Home.Run.StepUntil(() => PlayerInfo.GetNowScene() == 2, 30));
        Assert.False(over.OverPointReset(2));
        Assert.Equal(10, over.GetManaStatPoint());
    }

    [Fact]
    public void Stored_points_that_break_two_per_level_all_become_unspent()
    {
        // 120 unspent and 90 spent make 210, while level 100 allows 200.
        using var home = new OverLevelHome(100, 120, (l, _) => l.SetInt("OverPowerPoint", 90));
        Assert.Equal((200, 0), (home.Manager.GetHaveOverPoint(), home.Manager.GetPowerStatPoint()));
        // The default of -1 tells a stored zero from a missing key: the repaired values are really
        // written back.
        Assert.Equal((200, 0), (home.Layered.GetInt("HaveOverPoint"), home.Layered.GetInt("OverPowerPoint", -1)));
        Assert.True(home.Home.World.Log.Said("???"));
    }

    [Fact]
    public void A_cloud_record_below_level_3000_closes_the_over_level_and_one_at_3000_reads_its_keys()
    {
        using var home = new OverLevelHome(100, 200);
        var over = home.Manager;
        home.Base.SetInt("PlayerLevel", 2_999);
        // The manager picks up changed keys when it reads them again. Below level 3000 it shows
        // level 0 and no points, whatever the layered store still holds.
        over.GetSetPPDatas();
        Assert.Equal((false, 0, 0), (over.overPossible, over.overLevel, over.haveOverPoint));

        home.Base.SetInt("PlayerLevel", 3_000);
        home.Layered.SetInt("OverPlayerLevel", 7);
        // Level 7 with 14 points keeps the rule of two per level, so the values are taken as they
        // are.
        home.Layered.SetInt("HaveOverPoint", 14);
        home.Base.SetInt("OverMissionAccumCnt5", 3);
        over.GetSetPPDatas();
        Assert.Equal((true, 7, 14, 3), (over.overPossible, over.overLevel, over.haveOverPoint, over.missionList[5].accumCnt));
        Assert.Equal(7, over.GetOverLevelData().level);
        Assert.Equal(3, over.GetOverLevelData().accumCnt5);
    }
}
