/*
 * Covers the vampires bosses: which rolls lead to the bat heal, how much it gives and when, and
 * the Hell steal that heals as well. Choices go through Choose, while the heals are started
 * directly and stepped past their key moments. Health is read as hpLine plus the fraction of the
 * current line.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The vampires pair: the bat heal by whole lines and the Hell steal with its four quick heals.
public sealed class VampiresTests
{
    /// <summary>
    /// At 10 lines Vampires heals on 31 but not on 32, and at 11 lines a 14 still heals.
    /// HellVampires changes its range between 30 and 31 lines.
    /// </summary>
    [Theory]
    [InlineData("Vampires", 10, 31, "BatHealPattern")]
    [InlineData("Vampires", 10, 32, "WaitPattern")]
    [InlineData("Vampires", 11, 14, "BatHealPattern")]
    [InlineData("Vampires", 11, 50, "MovePattern")]
    [InlineData("Vampires", 10, 59, "WaitPattern")]
    [InlineData("HellVampires", 30, 34, "BatHealPattern")]
    [InlineData("HellVampires", 31, 23, "WaitPattern")]
    public void The_bat_heal_comes_more_often_below_the_threshold(string boss, int lines, int roll, string started)
    {
        using var lab = new LegacyBossLab(boss);
        // HellVampires needs a second roll, 49, once the first falls in the heal range, which ends
        // at 34 up to 30 lines and at 22 above. Of the rows here, only 30 lines with 34 does so.
        lab.Choose(lines, -1, boss == "HellVampires" && roll <= (lines <= 30 ? 34 : 22) ? [roll, 49] : [roll]);
        Assert.True(lab.Running(started));
    }

    /// <summary>
    /// From 10 lines and 0.4, Vampires gains exactly 2 lines and keeps its 0.4; HellVampires gains
    /// 3.3 and ends at 13 lines and 0.7.
    /// </summary>
    [Theory]
    [InlineData("Vampires", 12, 0.4f)]
    [InlineData("HellVampires", 13, 0.7f)]
    public void The_bat_heal_adds_whole_lines_at_3_3_s(string boss, int lines, float left)
    {
        using var lab = new LegacyBossLab(boss);
        lab.Record.hpLine = 10;
        lab.Record.curHealth = lab.Record.maxHealth * 0.4;
        lab.Start("BatHealPattern");
        lab.Step(3.2);
        Assert.Equal(10, lab.Record.hpLine);
        lab.Step(0.15);
        Assert.Equal(lines, lab.Record.hpLine);
        Assert.Equal(left, lab.Record.curHealth % lab.Record.maxHealth, 3);
        Assert.True(lab.Shown("BatHeal/HealEffect"));
        lab.Step(0.8);
        Assert.False(lab.Shown("BatHeal"));
        Assert.False(lab.Boss.spelling);
    }

    [Fact]
    public void The_hell_steal_throws_one_ball_and_heals_1_36_lines_in_four_steps()
    {
        using var lab = new LegacyBossLab("HellVampires");
        lab.Record.hpLine = 10;
        lab.Record.curHealth = lab.Record.maxHealth * 0.5;
        lab.Start("ManaStealAndHealPattern");
        lab.Step(1.05);
        Assert.True(lab.Boss.manaStealBallEffects.Single().ActiveSelf);
        lab.Step(1.0);
        // One quarter of the heal has landed: 1.36 / 4 = 0.34, and 0.5 + 0.34 = 0.84.
        Assert.Equal(0.84f, lab.Record.curHealth % lab.Record.maxHealth, 3);
        lab.Step(0.35);
        // After all four quarters, 10.5 + 1.36 = 11.86, which is 11 lines and 0.86.
        Assert.Equal(11, lab.Record.hpLine);
        Assert.Equal(0.86f, lab.Record.curHealth % lab.Record.maxHealth, 3);
    }
}
