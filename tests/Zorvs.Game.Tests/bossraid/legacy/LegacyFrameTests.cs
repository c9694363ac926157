/*
 * Follows the frame the legacy bosses share, from set-up through choice and call to death. A
 * choice waits a second, looks at the call flag, then rolls, and rolls again if the result repeats
 * the last style. CallMonsterCounter only raises callMonster; a choice or a running call lowers
 * it. Most checks use the queen of evil, with the sauro pair added for the roll bounds.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The legacy frame, watched on the queen of evil and its Hell variant: the roll by health lines, no repeats, the call timer and the call.
public sealed class LegacyFrameTests
{
    [Theory]
    [InlineData("QueenOfEvil", 30, 66, "ManaStealPattern")]
    [InlineData("QueenOfEvil", 30, 67, "WaitPattern")]
    [InlineData("QueenOfEvil", 30, 85, "MovePattern")]
    [InlineData("QueenOfEvil", 31, 39, "ManaStealPattern")]
    [InlineData("QueenOfEvil", 31, 40, "WaitPattern")]
    [InlineData("QueenOfEvil", 31, 78, "MovePattern")]
    [InlineData("HellQueenOfEvil", 50, 70, "ManaStealPattern")]
    [InlineData("HellQueenOfEvil", 51, 42, "ManaStealPattern")]
    [InlineData("HellQueenOfEvil", 51, 43, "WaitPattern")]
    [InlineData("HellQueenOfEvil", 51, 73, "MovePattern")]
    [InlineData("DemonSauro", 15, 32, "MirrorImagePattern")]
    [InlineData("DemonSauro", 15, 33, "WaitPattern")]
    [InlineData("HellDemonSauro", 16, 12, "MirrorImagePattern")]
    [InlineData("HellDemonSauro", 16, 48, "MovePattern")]
    public void The_first_roll_reads_the_lines_left_and_the_threshold_takes_the_upper_rows(string boss, int lines, int roll, string started)
    {
        using var lab = new LegacyBossLab(boss);
        // A steal is settled by a second roll, and 0 lies in its band; the other rows need just
        // the first.
        lab.Choose(lines, -1, started == "ManaStealPattern" ? [roll, 0] : [roll]);
        Assert.True(lab.Running(started));
    }

    [Fact]
    public void A_pattern_of_the_last_style_restarts_the_whole_choice_with_both_rolls()
    {
        using var lab = new LegacyBossLab("QueenOfEvil");
        // The pair 0, 10 gives a steal, which was the last style and is thrown away; 5, 60 then
        // gives the heal phase. An empty script proves that both rolls were drawn anew.
        lab.Choose(31, EvilQueenMonsterAction.StealStyle, 0, 10, 5, 60);
        Assert.Equal(EvilQueenMonsterAction.HealPhaseStyle, lab.Boss.patternStyle);
        Assert.True(lab.Running("ChangeDamageToHealth"));
        Assert.Equal(0, lab.Script.Remaining);
    }

    [Fact]
    public void A_wait_never_follows_a_wait()
    {
        using var lab = new LegacyBossLab("QueenOfEvil");
        lab.Choose(31, LegacyBossMonsterAction.StyleWait, 50, 90);
        Assert.True(lab.Running("MovePattern"));
    }

    [Fact]
    public void A_due_call_brings_one_junior_lowers_the_flag_and_chooses_again_a_second_later()
    {
        using var lab = new LegacyBossLab("QueenOfEvil");
        lab.Boss.callMonster = true;
        // No roll is queued: the two floats are for the junior's place, since a due call is taken
        // ahead of the roll.
        lab.Choose(31, LegacyBossMonsterAction.StyleWait, 0f, 0.05f);
        Assert.Equal(LegacyBossMonsterAction.StyleCall, lab.Boss.patternStyle);
        Assert.True(lab.Boss.spelling);
        // This lands 1.44 s into the call, just past the junior's arrival at 1.42 s. The queen's
        // flag is already down here, while spelling lasts until 1.72 s.
        lab.Step(1.12 + 0.31);
        Assert.Equal(1, lab.Juniors);
        Assert.False(lab.Boss.callMonster);
        // Must come before the next roll is queued, or the junior's own patterns could draw it.
        lab.StillJuniors();
        lab.Script.Enqueue(50);
        lab.Step(0.3 + 1.1);
        Assert.False(lab.Boss.spelling);
        Assert.True(lab.Running("WaitPattern"));
    }

    [Fact]
    public void A_flag_raised_right_after_a_call_is_dropped_and_the_roll_picks()
    {
        using var lab = new LegacyBossLab("QueenOfEvil");
        lab.Boss.callMonster = true;
        // The last style is a call, so a second one may not follow directly; 50 then falls in the
        // wait band.
        lab.Choose(31, LegacyBossMonsterAction.StyleCall, 50);
        Assert.False(lab.Boss.callMonster);
        Assert.True(lab.Running("WaitPattern"));
        Assert.Equal(0, lab.Juniors);
    }

    [Fact]
    public void The_timer_raises_the_flag_every_interval_and_two_raises_make_one_call()
    {
        using var lab = new LegacyBossLab("QueenOfEvil");
        lab.Start("CallMonsterCounter");
        lab.Step(8.05);
        Assert.False(lab.Boss.callMonster);
        lab.Step(0.1);
        Assert.True(lab.Boss.callMonster);
        lab.Step(8.1);
        // StartRoutine, unlike the lab's Start, leaves the timer running. Raises at 8.1 s and 16.2
        // s set the same boolean, so one call uses up both.
        lab.Boss.StartRoutine("CallMonsterPattern");
        lab.Step(2);
        Assert.Equal(1, lab.Juniors);
        Assert.False(lab.Boss.callMonster);
    }

    [Fact]
    public void The_set_up_makes_the_first_choice_a_second_later_and_a_dead_boss_chooses_nothing()
    {
        using var lab = new LegacyBossLab("QueenOfEvil");
        Assert.True(lab.Running("SetPattern"));
        Assert.True(lab.Running("CallMonsterCounter"));
        lab.Record.DeathBoss();
        Assert.True(lab.Boss.death);
        Assert.False(lab.Running("CallMonsterCounter"));
        // Started by hand after death, the routine may run, but past its one-second wait it must
        // pick neither wait nor walk.
        lab.Boss.StartRoutine("SetPattern");
        lab.Step(1.01);
        Assert.False(lab.Running("WaitPattern") || lab.Running("MovePattern"));
    }
}
