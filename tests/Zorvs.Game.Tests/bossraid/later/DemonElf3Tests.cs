/*
 * Covers three rules of boss 23: how far its self-heal goes, when a due call is dropped, and which
 * pool ball opens the big spell. The heal and big spell tests start their routines directly and
 * read the state after a summed time. The call test runs SetPattern with scripted draws and
 * compares the style chosen. The sums in the steps spell out the phases of a routine, with a small
 * margin at the end.
 */
namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 23: the twenty-step self-heal, the call barred after troops, and the big spell's first ball.
public sealed class DemonElf3Tests
{
    [Fact]
    public void The_self_heal_gives_nine_tenths_of_a_line_in_twenty_steps_then_closes_the_heals()
    {
        using var lab = new LaterBossLab(23);
        var record = lab.Record;
        record.hpLine -= 2;
        int line = record.hpLine;
        // The heal of 0.9 ends at 0.95, just short of a full line, so hpLine must not change.
        record.curHealth = record.maxHealth * 0.05;
        lab.Start("SelfHealPattern");
        // The wait is 0.7 s of lead-in, twenty steps of 0.05 s and a margin of 0.2 s, 1.9 s in
        // all.
        lab.Step(0.7 + (20 * 0.05) + 0.2);
        Assert.Equal(line, record.hpLine);
        Assert.Equal(0.95f, record.curHealth % record.maxHealth, 3);
        Assert.Equal(line, record.healthLineWithHeal);
        Assert.True(((DemonElf3MonsterAction)lab.Boss).allwaysBallEffects.All(g => g.ActiveSelf));
    }

    [Theory]
    [InlineData(DemonElf3MonsterAction.TroopsStyle, RaidBossMonsterAction.StyleWait)]
    [InlineData(RaidBossMonsterAction.StyleWait, RaidBossMonsterAction.StyleCall)]
    public void A_call_due_right_after_troops_is_dropped(int lastStyle, int style)
    {
        using var lab = new LaterBossLab(23);
        lab.Boss.callMonster = true;
        // These draws lose the spell roll and then pick a wait, so a dropped call shows up as
        // StyleWait.
        lab.Script.Enqueue(60, 2);
        lab.Start("SetPattern", lastStyle);
        lab.Step(1.01);
        Assert.Equal(style, lab.Boss.patternStyle);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_big_spells_first_ball_falls_only_from_the_pools_first_ball(bool firstBusy, bool falls)
    {
        using var lab = new LaterBossLab(23);
        var balls = lab.Boss.manaStealBallEffects;
        if (firstBusy)
        {
            // An active ball counts as busy, so the spell must leave it where it is.
            balls[0].SetActive(true);
        }

        lab.Start("FiveTermManaStealPattern");
        lab.Step(3 + 0.3 + 1.6 + 0.02);
        Assert.False(lab.Record.attackable);
        Assert.True(balls[0].ActiveSelf);
        // A height above 10 marks a ball that the spell has lifted to fall. A busy first ball
        // stays low.
        Assert.Equal(falls, balls[0].Transform.Position.Y > 10f);
        // No other ball of the pool may step in for the first one, even when that one is busy.
        Assert.All(balls.Skip(1), b => Assert.False(b.ActiveSelf));
    }
}
