/*
 * Covers the choices and routines of the evil army's head and its Hell variant. Tests of a choice
 * go through Choose with scripted rolls and ask which routine runs; tests of a routine start it
 * directly and read juniors, health lines or balls at set times. Juniors and healers are separate
 * stocks: the first caps troops and calls, the second decides whether a summon is possible.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The head of the evil army pair: troops by juniors alive, the summon and its fallback, the punches and the Hell self-heal.
public sealed class HeadOfEvilArmyTests
{
    /// <summary>
    /// With the flag up, the roll settles troop or plain call. The normal boss is readier for a
    /// troop at 25 lines than at 26: 50 brings one there, while 25 no longer does here.
    /// </summary>
    [Theory]
    [InlineData("HeadOfEvilArmy", 6, 25, 50, "CallTroopsPattern")]
    [InlineData("HeadOfEvilArmy", 6, 26, 25, "CallMonsterPattern")]
    [InlineData("HellHeadOfEvilArmy", 6, 41, 29, "CallTroopsPattern")]
    public void A_due_call_below_seven_juniors_may_bring_a_troop(string boss, int alive, int lines, int roll, string started)
    {
        using var lab = new LegacyBossLab(boss);
        lab.FillJuniors(alive);
        lab.Boss.callMonster = true;
        lab.Choose(lines, -1, roll);
        Assert.True(lab.Running(started));
    }

    [Theory]
    [InlineData(6, 3)]
    [InlineData(7, 2)]
    [InlineData(8, 1)]
    [InlineData(9, 0)]
    public void A_troop_brings_three_juniors_below_seven_and_never_passes_nine(int alive, int brought)
    {
        using var lab = new LegacyBossLab("HeadOfEvilArmy");
        lab.FillJuniors(alive);
        // Started directly, so the cap is tested even at seven to nine juniors; the number brought
        // is the smaller of 3 and 9 − alive, as 7 gives 2.
        lab.Start("CallTroopsPattern");
        lab.Step(1.3);
        Assert.Equal(alive + brought, lab.Juniors);
    }

    [Theory]
    [InlineData("HeadOfEvilArmy", false, -1, "MakeHeallerPattern")]
    [InlineData("HeadOfEvilArmy", true, -1, "ManaStealPattern")]
    [InlineData("HeadOfEvilArmy", true, EvilArmyMonsterAction.StealStyle, "CallMonsterPattern")]
    [InlineData("HellHeadOfEvilArmy", false, -1, "MakeHeallerPattern")]
    public void A_summon_needs_free_healers_and_falls_back_to_the_steal_or_right_after_one_to_a_call(string boss, bool allOut, int lastStyle, string started)
    {
        using var lab = new LegacyBossLab(boss);
        var army = lab.Action<EvilArmyMonsterAction>();
        if (allOut)
        {
            foreach (var healer in army.monObj)
            {
                // An active healer is not free to be summoned. Its routines are stopped so that it
                // takes no draws meant for the boss.
                healer.SetActive(true);
                healer.GetComponent<OtherNormalMonsterAction>()?.StopAllRoutines();
            }
        }

        // Roll 0 casts and 70 lies in the summon band of both bosses. With no healer free the
        // steal steps in, and where the steal was the last style, a call runs although this test
        // never raised callMonster.
        lab.Choose(30, lastStyle, 0, 70);
        Assert.True(lab.Running(started));
    }

    [Fact]
    public void The_hell_self_heal_adds_five_lines_in_three_steps()
    {
        using var lab = new LegacyBossLab("HellHeadOfEvilArmy");
        lab.Record.hpLine = 10;
        lab.Record.curHealth = lab.Record.maxHealth * 0.5;
        lab.Start("SelfHealPattern");
        lab.Step(1.7);
        Assert.Equal(12, lab.Record.hpLine);
        lab.Step(1.6);
        Assert.Equal(15, lab.Record.hpLine);
        // The remainder drops whole bars and leaves the partly filled line, which the heal must
        // not change. The literal 0.5 matches maxHealth * 0.5 only while maxHealth is 1.
        Assert.Equal(0.5f, lab.Record.curHealth % lab.Record.maxHealth, 2);
    }

    [Theory]
    [InlineData("HeadOfEvilArmy", 0.065f)]
    [InlineData("HellHeadOfEvilArmy", 0.2f)]
    public void Each_punch_throws_one_ball(string boss, float share)
    {
        using var lab = new LegacyBossLab(boss);
        lab.Start("ManaStealPattern");
        lab.Step(0.75);
        // Single fails on a second active ball too, so the next punch must not have thrown by 0.75
        // s; at 1.55 s both balls are out.
        Assert.Single(lab.Boss.manaStealBallEffects, b => b.ActiveSelf);
        lab.Step(0.8);
        var thrown = lab.Boss.manaStealBallEffects.Where(b => b.ActiveSelf).ToList();
        Assert.Equal(2, thrown.Count);
        Assert.All(thrown, b => Assert.Equal(share, b.GetComponent<ManaStealBall>()!.percent, 4));
    }
}
