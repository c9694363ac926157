/*
 * Covers boss 18's steal strength by level, its junior call behind a shield and its scattered
 * steal. The first test only sets a level and reads the share. The other two step through running
 * routines, and their times add up from the start of the test. The last one lets the boss go on to
 * its next decision, to show that the steal's callMonster flag really leads to a call.
 */
namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 18: its steal strength, the shielded chain call and the scattered steal.
public sealed class GhostMagician3Tests
{
    /// <summary>
    /// A level below zero counts as zero. Growth slows toward the top: the first ten levels add
    /// 0.104, the next six 0.0604 and the last four 0.0136.
    /// </summary>
    [Theory]
    [InlineData(0, 0.17f)]
    [InlineData(10, 0.274f)]
    [InlineData(16, 0.3344f)]
    [InlineData(20, 0.348f)]
    [InlineData(-4, 0.17f)]
    public void The_steal_strength_grows_with_the_level_up_to_the_cap(int level, float share)
    {
        using var lab = new LaterBossLab(18);
        lab.Boss.SetStealStrength(level);
        Assert.Equal(share, lab.Boss.manaStealStand, 4);
    }

    [Theory]
    [InlineData(3, 10, 7)]
    [InlineData(9, 10, 1)]
    public void The_chain_call_fills_the_field_behind_a_shield_and_lasts_twelve_seconds(int alive, int after, int called)
    {
        using var lab = new LaterBossLab(18);
        lab.FillJuniors(alive);
        lab.Boss.callMonster = true;
        lab.Start("ChainCallMonsterPattern");
        // The checks fall at 2.25 s, still open to hits, at 2.35 s, shielded, and at 7.95 s, with
        // the field full and the shield gone.
        lab.Step(2.25);
        Assert.True(lab.Record.attackable);
        lab.Step(0.1);
        Assert.False(lab.Record.attackable);
        Assert.True(lab.Boss.Transform.Find("ShieldEffect")!.GameObject.ActiveSelf);
        lab.Step(5.6);
        Assert.Equal(after, lab.Juniors);
        Assert.Equal(called, after - alive);
        Assert.True(lab.Record.attackable);
        // This stops at 11.95 s with the boss still casting; the next step, to 12.05 s, must see
        // the routine finished.
        lab.Step(12 - 7.95 - 0.05);
        Assert.True(lab.Boss.spelling);
        lab.Step(0.1);
        Assert.False(lab.Running("ChainCallMonsterPattern"));
    }

    [Fact]
    public void The_scattered_steal_throws_the_whole_pool_and_makes_the_next_decision_a_call()
    {
        using var lab = new LaterBossLab(18);
        // The 10 wins the spell roll and 90 picks the scattered steal.
        lab.Script.Enqueue(10, 90);
        lab.Start("SetPattern", RaidBossMonsterAction.StyleWait);
        lab.Step(1.01);
        // The flag is already set when the spell is chosen, before any ball is thrown.
        Assert.True(lab.Boss.callMonster);
        lab.Step(2.1);
        Assert.All(lab.Boss.manaStealBallEffects, b => Assert.True(b.ActiveSelf));
        Assert.Equal(3, lab.Boss.manaStealBallEffects.Count);
        // About 5.5 s after the start the steal is over and the next decision has been made, with
        // the due call taken.
        lab.Step(2.4);
        Assert.Equal(RaidBossMonsterAction.StyleCall, lab.Boss.patternStyle);
    }
}
