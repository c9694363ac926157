/*
 * Tests the corrupt magician and its Hell form through a LegacyBossLab. The first test gives the
 * boss a number of lines and scripted rolls and looks at which pattern runs. The others start one
 * pattern by name and sample it on both sides of the moment when its state should change, so the
 * step lengths are part of what is tested.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The corrupt magician pair: the shield's hold by lines with the choice starting as it breaks, and the Hell clearing of the ground.
public sealed class CorruptMagicianTests
{
    /// <summary>
    /// The rows sit on the edges. At 10 lines a roll of 49 is a spell and 50 a wait. For the Hell
    /// form a second roll of 34 clears the ground at 15 lines but raises the shield at 16.
    /// </summary>
    [Theory]
    [InlineData("CorruptMagician", 10, 49, 0, "DivinePattern")]
    [InlineData("CorruptMagician", 10, 50, 0, "WaitPattern")]
    [InlineData("CorruptMagician", 11, 33, 0, "WaitPattern")]
    [InlineData("HellCorruptMagician", 15, 57, 34, "DeleteManaBallPattern")]
    [InlineData("HellCorruptMagician", 16, 57, 34, "DivinePattern")]
    [InlineData("HellCorruptMagician", 34, 35, 24, "DeleteManaBallPattern")]
    [InlineData("HellCorruptMagician", 34, 36, 0, "WaitPattern")]
    public void The_spell_and_the_clearings_share_follow_the_lines_left(string boss, int lines, int roll, int second, string started)
    {
        using var lab = new LegacyBossLab(boss);
        // A second draw is queued only where the Hell form has cast a spell and must choose
        // between shield and clearing.
        lab.Choose(lines, -1, started == "WaitPattern" || boss == "CorruptMagician" ? [roll] : [roll, second]);
        Assert.True(lab.Running(started));
    }

    [Theory]
    [InlineData(10, 4.2)]
    [InlineData(11, 3.0)]
    public void The_shield_holds_longer_at_ten_lines_or_fewer_and_the_next_choice_starts_as_it_breaks(int lines, double hold)
    {
        using var lab = new LegacyBossLab("CorruptMagician");
        lab.Record.hpLine = lines;
        lab.Start("DivinePattern");
        lab.Step(1.95);
        Assert.False(lab.Record.attackable);
        // The checks fall 0.1 s before and 0.05 s after the expected break: at ten lines, 6.05 s
        // and 6.2 s from the start.
        lab.Step(hold - 0.1);
        Assert.False(lab.Record.attackable);
        lab.Step(0.15);
        Assert.True(lab.Record.attackable);
        Assert.True(lab.Running("SetPattern"));
        // The next choice overlaps the end of the shield: spelling is still set when SetPattern
        // starts and clears within the next 0.8 s.
        Assert.True(lab.Boss.spelling);
        lab.Step(0.8);
        Assert.False(lab.Boss.spelling);
        Assert.False(lab.Shown("ShieldEndEffect"));
    }

    [Fact]
    public void The_clearing_sends_every_ground_mana_ball_to_the_player()
    {
        using var lab = new LegacyBossLab("HellCorruptMagician");
        var balls = lab.Raid.Managers.GetComponent<BossManaBallManager>()!;
        balls.SetBossManaBall(new System.Numerics.Vector3(1f, -2f, 0f), 3);
        // A ball counts as lying on the ground while its timer is zero or more.
        int Lying() => balls.bossManaBallPool.Count(s => s.timer >= 0);
        Assert.Equal(3, Lying());
        lab.Start("DeleteManaBallPattern");
        lab.Step(1.9);
        Assert.Equal(3, Lying());
        lab.Step(0.2);
        Assert.Equal(0, Lying());
        Assert.True(lab.Shown("CallMonsterEffect"));
    }
}
