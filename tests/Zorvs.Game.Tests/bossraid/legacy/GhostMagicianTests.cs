/*
 * Checks how the ghost magicians pick a spell, how long the channel lasts and what it does to the
 * next call. The parts meet in two flags: callMonster, once raised, lets the channel end, and the
 * ending channel sets doubleCreate, which the call then spends on extra juniors. The tests set
 * these flags by hand, so channel and call are each watched alone.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The ghost magician pair: the channel that lasts until a call falls due and the call it enlarges.
public sealed class GhostMagicianTests
{
    /// <summary>
    /// Nine lines is the threshold: a roll of 30 would channel at 8 lines, where spells reach 42,
    /// but wait at 9, where they stop at 22.
    /// </summary>
    [Theory]
    [InlineData("GhostMagician", 8, 42, "DoubleMonsterPattern")]
    [InlineData("GhostMagician", 8, 43, "WaitPattern")]
    [InlineData("GhostMagician", 9, 22, "DoubleMonsterPattern")]
    [InlineData("GhostMagician", 9, 23, "WaitPattern")]
    [InlineData("GhostMagician", 9, 50, "MovePattern")]
    public void The_ghost_magician_channels_more_often_below_nine_lines(string boss, int lines, int roll, string started)
    {
        using var lab = new LegacyBossLab(boss);
        lab.Choose(lines, -1, roll);
        Assert.True(lab.Running(started));
    }

    /// <summary>
    /// Each first roll is the highest that still casts at its lines, 44 below 30 and 37 from 30 on;
    /// the second roll then steals up to 60.
    /// </summary>
    [Theory]
    [InlineData(29, 44, 60, "ManaStealPattern")]
    [InlineData(29, 44, 61, "TripleMonsterPattern")]
    [InlineData(30, 37, 61, "TripleMonsterPattern")]
    public void The_hell_ghost_magician_settles_a_spell_by_a_second_roll(int lines, int roll, int second, string started)
    {
        using var lab = new LegacyBossLab("HellGhostMagician");
        lab.Choose(lines, -1, roll, second);
        Assert.True(lab.Running(started));
    }

    [Fact]
    public void The_channel_pulses_until_the_flag_is_up_and_ends_a_pulse_later_marking_the_call()
    {
        using var lab = new LegacyBossLab("GhostMagician");
        var ghost = lab.Action<GhostMagicianMonsterAction>();
        lab.Start("DoubleMonsterPattern");
        lab.Step(0.9);
        Assert.True(lab.Shown("SkillEffect"));
        // Start stopped the call timer, so nothing raises the flag in these 6.9 s, though the
        // timer's period is 6.4 s.
        lab.Step(6);
        Assert.True(lab.Running("DoubleMonsterPattern"));
        ghost.callMonster = true;
        // The raised flag does not cut the channel at once; 3 s leave room for the pulse that
        // still follows.
        lab.Step(1.5 + 1.5);
        Assert.False(lab.Shown("SkillEffect"));
        Assert.True(ghost.doubleCreate);
        Assert.False(ghost.spelling);
    }

    /// <summary>
    /// Each row ends at ten juniors, such as 7 + 3 or 9 + 1.
    /// </summary>
    [Theory]
    [InlineData("GhostMagician", 8, 2)]
    [InlineData("GhostMagician", 9, 1)]
    [InlineData("HellGhostMagician", 7, 3)]
    [InlineData("HellGhostMagician", 8, 2)]
    [InlineData("HellGhostMagician", 9, 1)]
    public void A_call_after_the_channel_brings_more_juniors_while_fewer_than_nine_live(string boss, int alive, int brought)
    {
        using var lab = new LegacyBossLab(boss);
        var ghost = lab.Action<GhostChannelMonsterAction>();
        lab.Raid.Stage.clear = true;
        lab.FillJuniors(alive);
        ghost.doubleCreate = true;
        ghost.callMonster = true;
        lab.Start("CallMonsterPattern");
        lab.Step(1.45);
        Assert.Equal(alive + brought, lab.Juniors);
        // The mark is spent by the time the juniors are there, while callMonster is checked only
        // after the call's end at 2.01 s.
        Assert.False(ghost.doubleCreate);
        lab.Step(0.6);
        Assert.False(ghost.callMonster);
    }
}
