/*
 * Checks boss 35 by running its routines in a LaterBossLab and stepping time to just before and
 * just after the moments that matter. The timing tests start a routine by name and then read the
 * guard flag or the pool of viking balls, where a ball's ManaStealMonsterAction tells whether it
 * hovers or flies. The table test goes through LastBossDecision.Decide instead, which plays a
 * whole decision from scripted draws. Times add up over the steps of one test, so changing one
 * step moves the later checks too.
 */
using System.Numerics;
using Zorvs.Game.Tests.BossRaid.Later;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 35: its guard windows, the bigger counter-attack, the volley that hovers and its spell table.
public sealed class LegendBerserkerTests
{
    // (routine, seconds to the guard, guard window)
    [Theory]
    [InlineData("StealGuardPattern", 1.43, 5.57)]
    [InlineData("StealGuardAndAttackPattern", 1.76, 2.47)]
    public void The_guard_window_lasts_its_own_time(string routine, double before, double window)
    {
        using var lab = new LaterBossLab(35);
        var boss = (LegendBerserkerMonsterAction)lab.Boss;
        Assert.IsType<LegendBerserkerMonsterInfo>(lab.Record);
        lab.Start(routine);
        lab.Step(before + 0.05);
        Assert.True(boss.guardOn);
        // A hit as large as the boss's maximum health, taken while the guard is up, must put
        // exactly one ball in the air.
        lab.Record.TakenDamage(lab.Record.GetMaxHealth(), 0f);
        Assert.Equal(1, boss.ActiveVikingBalls());
        // The steps land 0.05 s on either side of the end of the guard. For StealGuardPattern the
        // guard ends at 1.43 + 5.57 = 7.00 s, so it is read at 6.95 s and again at 7.05 s.
        lab.Step(window - 0.1);
        Assert.True(boss.guardOn);
        lab.Step(0.1);
        Assert.False(boss.guardOn);
    }

    /// <summary>
    /// The second number counts only the balls added to those already hovering, so the totals are
    /// 4, 6, 8 and 7. The number launched grows with the hovering balls up to two and is back at
    /// four with three.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    [InlineData(3, 4)]
    public void The_counter_attack_sends_up_at_least_four(int hovering, int launched)
    {
        using var lab = new LaterBossLab(35);
        var boss = (LegendBerserkerMonsterAction)lab.Boss;
        lab.Start("StealGuardAndAttackPattern", RaidBossMonsterAction.StyleWait);
        // The guard of this routine ends at 1.76 + 2.47 = 4.23 s. The balls are set at 4.1 s,
        // before the launch, and the count is taken at 4.3 s, after it.
        lab.Step(4.1);
        for (int i = 0; i < hovering; i++)
        {
            boss.SetVikingManaStealBall(new Vector3(0f, 7f, 0f), 0.2f, 1.8f);
        }

        lab.Step(0.2);
        Assert.Equal(hovering + launched, boss.ActiveVikingBalls());
        // This covers the balls set by hand as well, so the counter-attack must also send off
        // those that were hovering.
        Assert.All(boss.vikingManaStealBalls.Where(b => b.ActiveSelf), b => Assert.True(b.GetComponent<ManaStealMonsterAction>()!.IsMove()));
    }

    [Fact]
    public void The_volley_sends_up_four_balls_that_hover_for_the_player_to_shoot()
    {
        using var lab = new LaterBossLab(35);
        var boss = (LegendBerserkerMonsterAction)lab.Boss;
        lab.Start("SetVikingManaStealBallPattern");
        lab.Step(2.9);
        Assert.Equal(0, boss.ActiveVikingBalls());
        lab.Step(0.1);
        Assert.Equal(4, boss.ActiveVikingBalls());
        Assert.All(boss.vikingManaStealBalls.Where(b => b.ActiveSelf), b =>
        {
            Assert.False(b.GetComponent<ManaStealMonsterAction>()!.IsMove());
            Assert.Equal("Monster", b.Tag);
        });
    }

    // Draws: the spell roll, the boss's own roll, then the fallback's roll where one is taken.
    [Theory]
    [InlineData(-1, 0, new[] { 10, 34 }, LegendBerserkerMonsterAction.StealStyle, "ManaStealPattern")]
    [InlineData(-1, 0, new[] { 10, 44 }, LegendBerserkerMonsterAction.BigStealStyle, "BigManaStealPattern")]
    [InlineData(-1, 0, new[] { 10, 64 }, LegendBerserkerMonsterAction.VolleyStyle, "SetVikingManaStealBallPattern")]
    [InlineData(-1, 0, new[] { 10, 65, 9 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(-1, 21, new[] { 10, 65 }, LegendBerserkerMonsterAction.GuardAttackStyle, "StealGuardAndAttackPattern")]
    [InlineData(LegendBerserkerMonsterAction.GuardStyle, 0, new[] { 10, 99, 7 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    public void The_spell_table_starts_each_spell_or_falls_back(int lastStyle, int decisions, int[] draws, int style, string started)
    {
        // Roll 65 shows the gate: after 0 decisions it falls back and needs a third draw, while
        // after 21 it starts the guard attack with two.
        using var lab = LastBossDecision.Decide(35, lastStyle, decisions, draws, style, started);
        // A started spell has style 3 or higher and must leave a junior call due; the fallback's
        // wait must not.
        Assert.Equal(style >= 3, lab.Boss.callMonster);
    }
}
