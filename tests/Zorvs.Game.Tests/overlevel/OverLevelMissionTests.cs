/*
 * Checks how reported missions become over-level experience and how their counts reach the store.
 * Most tests call CountMissionPoint on the manager of a simulated home screen and compare memory
 * with the stored keys; one casts a real spell in battle. Others store progress in the older
 * four-slot layout through StorePast and check that the manager turns it into experience at start
 * and removes the old keys.
 */
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.OverLevel;

public sealed class OverLevelMissionTests
{
    /// <summary>
    /// Without the bonus mission 16 pays 20, so 20 * 1.2 = 24. Mission 0 pays 10 a unit, so five
    /// units give 60. Mission 1 pays 1, and 1.2 is cut to 1. Each result stays below the first
    /// level's need of 38,000, so no level-up takes experience away.
    /// </summary>
    [Theory]
    [InlineData(16, 1, 24)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 5, 60)]
    [InlineData(10, 1, 30_000)]
    public void With_the_titles_bonus_of_1_2_each_mission_pays_its_truncated_share(int mission, int units, int exp)
    {
        using var home = new OverLevelHome(0, 0);
        home.Home.Run.DataManagers.GetComponent<TitleManager>()!.amountExpDia = 200;
        // The manager works with a stored multiplier, so it has to be recalculated after the title
        // bonus changes.
        home.Manager.SetOverExpDiameter();

        home.Manager.CountMissionPoint(mission, units);

        Assert.Equal(exp, home.Manager.curExp);
        Assert.Equal(exp, home.Base.GetInt("OverLevelExp"));
        Assert.Equal(units, home.Manager.missionList[mission].accumCnt);
    }

    [Fact]
    public void Reports_below_player_level_3000_change_nothing_not_even_the_counts()
    {
        using var home = new OverLevelHome(0, 0, playerLevel: 2_999);
        home.Manager.CountMissionPoint(3, 1);
        home.Manager.CountMissionPoint(17, 1);
        // Longer than the ten-second save interval, so a count kept only in memory would have
        // reached the store by now.
        home.Home.Run.StepSeconds(11);

        Assert.Equal((0, 0), (home.Manager.curExp, home.Manager.missionList[3].accumCnt));
        Assert.False(home.Base.HasKey("OverLevelExp"));
        Assert.False(home.Base.HasKey("OverMissionAccumCnt3"));
    }

    // The save routine's first pass compares with the store, so the count that starts it is written then and there.
    [Fact]
    public void Counts_are_stored_at_once_when_saving_starts_and_then_every_ten_seconds_and_the_total_wraps_at_two_billion()
    {
        using var home = new OverLevelHome(0, 0);
        var over = home.Manager;
        // Stopping the routine and clearing its flag brings back the state in which the next count
        // starts the saving anew.
        over.StopAllRoutines();
        over.nowCountSaving = false;

        over.CountMissionPoint(15, 1);
        Assert.Equal(1, home.Base.GetInt("OverMissionAccumCnt15"));
        over.CountMissionPoint(15, 1);
        over.amountCnt = 2_000_000_000;
        over.CountMissionPoint(15, 1);
        // The second and third counts are still only in memory; the stored value waits for the
        // next pass.
        Assert.Equal(1, home.Base.GetInt("OverMissionAccumCnt15"));
        // The count that goes past 2,000,000,000 sets the running total to 0 and carries one into
        // the second counter. Both totals are stored at once, without waiting for the ten-second
        // pass.
        Assert.Equal((0, 1, 0), (over.amountCnt, home.Base.GetInt("OverMissionAmountCnt2"), home.Base.GetInt("OverMissionAmountCnt")));

        home.Home.Run.StepSeconds(10.1);
        Assert.Equal(3, home.Base.GetInt("OverMissionAccumCnt15"));
        Assert.Equal(1, over.GetOverLevelData().AmountCnt2);
    }

    [Fact]
    public void The_earlier_missions_progress_becomes_experience_once_leaving_out_the_least_slot()
    {
        using var home = new OverLevelHome(0, 0, (_, b) => StorePast(b, (0, 300), (1, 9000), (2, 0)));

        Assert.Equal(18_998, home.Manager.curExp);
        Assert.Equal(18_998, home.Base.GetInt("OverLevelExp"));
        // With the old keys gone, a later start finds nothing to convert and cannot pay the same
        // progress twice.
        Assert.All(pastKeys, key => Assert.False(home.Base.HasKey(key)));
    }

    // A slot naming no earlier mission counts as no progress instead of failing every start.
    [Theory]
    [InlineData(true, 99, 1_234)]
    [InlineData(false, 99, 18_998)]
    public void Stored_experience_is_kept_and_a_slot_naming_no_mission_counts_as_nothing(bool expStored, int badMission, int exp)
    {
        using var home = new OverLevelHome(0, 0, (_, b) =>
        {
            // Mission 99 does not exist. Its slot adds nothing, so the result matches the 18,998
            // of the same progress without it.
            StorePast(b, (0, 300), (1, 9000), (badMission, 5), (2, 0));
            // Experience that is already stored wins: the old progress is not added to 1,234, yet
            // its keys are still removed.
            if (expStored)
            {
                b.SetInt("OverLevelExp", 1_234);
            }
        });

        Assert.Equal(exp, home.Manager.curExp);
        Assert.All(pastKeys, key => Assert.False(home.Base.HasKey(key)));
    }

    [Fact]
    public void A_spell_cast_in_battle_counts_as_a_mission_and_moves_the_over_level_experience()
    {
        using var battle = new BattleRun().Enter(b =>
        {
            b.Base.SetInt("PlayerLevel", 3000);
            b.Run.DataManagers.GetComponent<OverLevelManager>()!.GetSetPPDatas();
        });
        var over = battle.Run.DataManagers.GetComponent<OverLevelManager>()!;
        int before = over.missionList[12].accumCnt;
        // Full mana makes sure that the cast is not refused for its cost.
        battle.Player.curMP = battle.Player.maxMP;

        battle.TapWorld(new System.Numerics.Vector2(0f, 4f));

        Assert.Equal(before + 1, over.missionList[12].accumCnt);
        Assert.Equal(over.curExp, battle.Base.GetInt("OverLevelExp"));
        Assert.True(over.curExp >= 1);
    }

    /// <summary>
    /// Nine keys in total: the marker and a mission and progress pair for each of the four slots.
    /// </summary>
    private static readonly string[] pastKeys =
        ["LastMissionIng", .. Enumerable.Range(0, 4).SelectMany(i => new[] { "OverMissionIngMission" + i, "OverMissionIngNumber" + i })];

    private static void StorePast(Engine.Storage.IKeyValueStore b, params (int Mission, int Progress)[] slots)
    {
        b.SetInt("LastMissionIng", 1);
        for (int i = 0; i < slots.Length; i++)
        {
            b.SetInt("OverMissionIngMission" + i, slots[i].Mission);
            b.SetInt("OverMissionIngNumber" + i, slots[i].Progress);
        }

        // Slots that the caller leaves out are stored as -1, which marks them as empty.
        for (int i = slots.Length; i < 4; i++)
        {
            b.SetInt("OverMissionIngMission" + i, -1);
        }
    }
}
