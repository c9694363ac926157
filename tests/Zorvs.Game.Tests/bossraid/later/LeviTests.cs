/*
 * Tests boss 25 through a LaterBossLab: which spell SetPattern picks from scripted rolls, then two
 * of its routines started by name and sampled at set times. Heals depend on the record's limit
 * line, which a heal moves to the current line, so the tests read both health and that limit.
 */
namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 25: the three-ball steal that is not gated and heals first, and the gated heal with healers.
public sealed class LeviTests
{
    private const string Healer = "Prefabs/HealGhostMagician3";

    [Theory]
    [InlineData(50, 0, true, LeviMonsterAction.BigStealStyle)]
    [InlineData(90, 14, true, RaidBossMonsterAction.StyleWait)]
    [InlineData(90, 15, true, LeviMonsterAction.HealersStyle)]
    [InlineData(90, 15, false, RaidBossMonsterAction.StyleWait)]
    public void Only_the_heal_with_healers_waits_for_the_gate_and_the_heal_limit(int roll, int decisions, bool healOpen, int style)
    {
        using var lab = new LaterBossLab(25);
        lab.WithOwnMonsters(Healer);
        // The draws are the spell roll, the boss's own roll and a fallback roll that gives a wait.
        // At a roll of 90 the gate is shut after 14 decisions and open after 15; a closed heal
        // limit still turns the spell into a wait.
        lab.Decide([0, roll, 7], healOpen: healOpen, decisions: decisions);
        Assert.Equal(style, lab.Boss.patternStyle);
        Assert.Equal(style == LeviMonsterAction.BigStealStyle, lab.Boss.callMonster);
    }

    [Fact]
    public void The_three_ball_steal_heals_four_fifths_of_a_line_and_closes_the_gated_heal()
    {
        using var lab = new LaterBossLab(25);
        var record = lab.Record;
        record.hpLine -= 2;
        int line = record.hpLine;
        record.curHealth = record.maxHealth * 0.1;
        lab.Start("BigManaStealPattern");
        lab.Step(2.3 + 0.3);
        // The remainder is the share of the current line: 0.1 + 0.8 = 0.9, so the heal stays
        // inside the line.
        Assert.Equal(0.9f, record.curHealth % record.maxHealth, 3);
        Assert.Equal(line, record.healthLineWithHeal);
        lab.Step(0.5);
        Assert.Equal(3, lab.Boss.manaStealBallEffects.Count(b => b.ActiveSelf));
    }

    [Theory]
    [InlineData(8, 10)]
    [InlineData(9, 10)]
    [InlineData(10, 10)]
    public void The_call_brings_two_or_fills_the_field(int alive, int after)
    {
        using var lab = new LaterBossLab(25);
        lab.FillJuniors(alive);
        lab.Start("CallMonsterPattern");
        lab.Step(1.46 + 0.47);
        Assert.Equal(after, lab.Juniors);
        // With ten alive no junior comes, yet the ball is still thrown.
        Assert.Single(lab.Boss.manaStealBallEffects, b => b.ActiveSelf);
    }
}
