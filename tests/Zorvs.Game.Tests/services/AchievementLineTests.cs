/*
 * Drives the achievement manager directly, without opening a panel, and checks the counts, needs,
 * levels and gems it reports. The tests seed stored keys through Lines, which makes the manager
 * reload them, then call its claim and count methods and compare its memory and the store. Lines
 * also seeds the panel tests. A line's number is its ArchiveType value, so 0 is PlayTime and 4 is
 * MagicPower; some manager methods take the number, others the enum.
 */
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;
using static Zorvs.AchievementManager;

namespace Zorvs.Game.Tests.Services;

/// <summary>The achievement lines: counts, needs by level, claims and what they pay.</summary>
[Collection(LanguageCollection.Name)]
public sealed class AchievementLineTests
{
    /// <summary>
    /// At top level 3 a claim needs 9,000, so 27,000 holds 27,000 / 9,000 = 3 claims. Asking for
    /// four is refused as a whole instead of paying the three that are covered, and three pay 3 x
    /// 50 = 150 gems without raising the level.
    /// </summary>
    [Fact]
    public void Play_time_at_its_top_with_27000_pays_three_claims_of_50_and_uses_up_the_count()
    {
        using var home = new HomeRun();
        var lines = Lines(home, ("PlayTimeLv", 3), ("PlayTimeCount", 27_000));
        long gems = home.Player.haveZorvs;

        Assert.Equal(3, lines.GetAchievementRewardNum(ArchiveType.PlayTime));
        Assert.True(lines.CheckArchiveRewardPossible(ArchiveType.PlayTime, 3));
        Assert.False(lines.CheckArchiveRewardPossible(ArchiveType.PlayTime, 4));
        Assert.False(lines.GetArchivementReward(ArchiveType.PlayTime, 4));
        Assert.Equal(gems, home.Player.haveZorvs);
        Assert.True(lines.GetArchivementReward(ArchiveType.PlayTime, 3));

        Assert.Equal(gems + 150, home.Player.haveZorvs);
        Assert.Equal(0, lines.GetArchiveNowNum(ArchiveType.PlayTime));
        Assert.Equal(3, lines.GetNowLevelArchivement(0));
        // The spent count must reach the store too, or the next reload would bring the claims
        // back.
        Assert.Equal(0, home.Run.Stores.Base.GetInt("PlayTimeCount"));
        Assert.Equal(ScriptLocalization.Achievement0.Fill("{num}", "9,000"), lines.ArchivementMainMent(ArchiveType.PlayTime));
    }

    [Fact]
    public void A_claim_below_the_top_raises_the_level_and_a_threshold_line_keeps_its_count()
    {
        using var home = new HomeRun();
        var lines = Lines(home, ("PlayTimeCount", 3_500), ("MagicPowerCount", 4_000));
        long gems = home.Player.haveZorvs;

        // The check answers false below the top level although 3,500 covers the need of 3,000, and
        // the claim still succeeds. A false here does not mean that nothing can be claimed.
        Assert.False(lines.CheckArchiveRewardPossible(ArchiveType.PlayTime, 1));
        Assert.True(lines.GetArchivementReward(ArchiveType.PlayTime, 1));
        // The claim takes its need from the count, 3,500 - 3,000 = 500, and level 1 then needs
        // 6,000.
        Assert.Equal((500, 1, 6_000, 35), Line(lines, 0));
        Assert.Equal(1, home.Run.Stores.Base.GetInt("PlayTimeLv"));

        Assert.True(lines.GetArchivementReward(ArchiveType.MagicPower, 1));
        // Magic power is held against a threshold and not used up: 4,000 stays after the claim for
        // 500, so it already meets the next need of 3,000.
        Assert.Equal((4_000, 1, 3_000, 35), Line(lines, 4));
        Assert.True(lines.CheckFinishedArchivement(4));
        Assert.Equal(gems + 40, home.Player.haveZorvs);
        Assert.Equal("Lv.2 - " + ScriptLocalization.Achievement4.Fill("{num}", "3,000"), lines.ArchivementMainMent(ArchiveType.MagicPower));
    }

    // The first and last need of every line, the steps of the stage line, and stored levels above a line's top.
    [Theory]
    [InlineData(0, 0, 3_000, 0)]
    [InlineData(0, 2, 9_000, 2)]
    [InlineData(0, 7, 9_000, 3)]
    [InlineData(1, 0, 500, 0)]
    [InlineData(1, 2, 4_000, 2)]
    [InlineData(2, 0, 1_200, 0)]
    [InlineData(2, 2, 5_000, 2)]
    [InlineData(3, 1, 2_400, 1)]
    [InlineData(3, 2, 3_600, 2)]
    [InlineData(4, 0, 500, 0)]
    [InlineData(4, 9, 50_000_000, 9)]
    [InlineData(5, 0, 30, 0)]
    [InlineData(5, 3, 3_500, 3)]
    [InlineData(5, 4, 7_000, 4)]
    [InlineData(5, 10, 49_000, 10)]
    [InlineData(5, 18, 105_000, 18)]
    [InlineData(5, 19, 114_000, 19)]
    [InlineData(5, 20, 114_000, 20)]
    [InlineData(6, 0, 10, 0)]
    [InlineData(6, 4, 300, 4)]
    [InlineData(6, 9, 300, 5)]
    [InlineData(7, 0, 10, 0)]
    [InlineData(7, 19, 18_000, 19)]
    [InlineData(8, 0, 3, 0)]
    [InlineData(8, 2, 10, 2)]
    [InlineData(9, 0, 5, 0)]
    [InlineData(9, 2, 50, 2)]
    public void The_needs_follow_the_table_and_a_stored_level_above_the_top_is_lowered(int line, int storedLevel, int needs, int level)
    {
        using var home = new HomeRun();
        var name = ((ArchiveType)line).ToString();
        var lines = Lines(home, (name + "Lv", storedLevel));

        Assert.Equal(needs, lines.GetArchiveNeedsNum((ArchiveType)line));
        Assert.Equal(level, lines.GetNowLevelArchivement(line));
    }

    [Fact]
    public void A_finished_line_pays_nothing_and_shows_its_finished_title()
    {
        using var home = new HomeRun();
        // Level 5 finishes this line. Unlike play time, which goes on paying at its top, it offers
        // nothing for the 900 counted.
        var lines = Lines(home, ("AdsRewardLv", 5), ("AdsRewardCount", 900));

        Assert.Equal(0, lines.GetAchievementRewardNum(ArchiveType.AdsReward));
        Assert.False(lines.GetArchivementReward(ArchiveType.AdsReward, 1));
        Assert.False(lines.PossibleClear(ArchiveType.AdsReward));
        Assert.Equal(0, lines.GetNextLevelClearPossible(6));
        Assert.Equal(ScriptLocalization.SuccessAchievement, lines.ArchivementMainMent(ArchiveType.AdsReward));
    }

    [Fact]
    public void Counts_stop_at_the_cap_big_numbers_at_99999999_and_claims_of_more_than_500_pay_nothing()
    {
        using var home = new HomeRun();
        var lines = Lines(home, ("KilledMonsterLv", 3), ("KilledMonsterCount", 999_999_990));
        long gems = home.Player.haveZorvs;

        lines.CountArchivement(ArchiveType.KilledMonster, 20);
        // max is not a line, so counting on it must neither throw nor change the count checked
        // next.
        lines.CountArchivement(ArchiveType.max, 5);
        Assert.Equal(999_999_999, home.Run.Stores.Base.GetInt("KilledMonsterCount"));
        // One call accepts at most 500 claims. 501 is refused whole although the count covers it,
        // while 500 pays 500 x 50 = 25,000 gems and takes 500 x 4,000 from the count.
        Assert.False(lines.GetArchivementReward(ArchiveType.KilledMonster, 501));
        Assert.Equal(gems, home.Player.haveZorvs);
        Assert.True(lines.GetArchivementReward(ArchiveType.KilledMonster, 500));
        Assert.Equal(gems + 25_000, home.Player.haveZorvs);
        Assert.Equal(999_999_999 - (500 * 4_000), lines.GetArchiveNowNum(ArchiveType.KilledMonster));

        lines.SaveArchivement(ArchiveType.MagicPower, new BigLong(150_000_000, 1));
        Assert.Equal(99_999_999, lines.GetArchiveNowNum(ArchiveType.MagicPower));
        // Saving replaces the count, even with a lower one, where CountArchivement adds to it.
        lines.SaveArchivement(ArchiveType.MagicPower, new BigLong(7_000_000, 1));
        Assert.Equal(7_000_000, home.Run.Stores.Base.GetInt("MagicPowerCount"));
    }

    [Fact]
    public void The_cloud_record_carries_every_line_and_a_reload_reads_the_keys_again()
    {
        using var home = new HomeRun();
        var lines = Lines(home, ("HighStageLv", 4), ("HighStageCount", 8_000));

        var data = lines.GetAchievementDatas();
        Assert.Equal(10, data.Length);
        Assert.Equal((4, 8_000), (data[5].level, data[5].count));
        // The key changes without the manager knowing, so it goes on holding 8,000 until
        // GetSetPPDatas runs.
        home.Run.Stores.Base.SetInt("HighStageCount", 9_000);
        lines.GetSetPPDatas();
        Assert.Equal(9_000, lines.GetArchiveNowNum(ArchiveType.HighStage));
    }

    internal static AchievementManager Lines(HomeRun home, params (string Key, int Value)[] keys)
    {
        foreach (var (key, value) in keys)
        {
            home.Run.Stores.Base.SetInt(key, value);
        }

        var lines = home.Run.DataManagers.GetComponent<AchievementManager>()!;
        // The manager keeps its own copy of the keys, so values written to the store count only
        // after this call.
        lines.GetSetPPDatas();
        return lines;
    }

    private static (int Count, int Level, int Needs, int Reward) Line(AchievementManager lines, int i) =>
        (lines.acheivements[i].nowCount, lines.acheivements[i].level, lines.acheivements[i].needsNum, lines.acheivements[i].rewardZorv);
}
